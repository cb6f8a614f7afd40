/*
 * Checks the towers that help others or earn money, and the timed buffs of abilities. The Numbers
 * helper reads damage, range and cooldown as one tuple, compared with the plain or buffed set.
 * Buffs must come and go without leaving a trace, so the tests run past the end of a buff and
 * compare with the plain numbers again.
 */
namespace Sevenspire.Tests;

public sealed class TowerSupportTests : CombatTest
{
    /// <summary>
    /// The support tower adds half to the damage, a fifth to the range and takes a quarter off the
    /// cooldown.
    /// </summary>
    private static readonly (float, float, float) plain = (10, 5, 1), buffed = (15, 6, 0.75f);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_support_tower_buffs_its_neighbours_until_it_is_sold_or_destroyed(bool isSold)
    {
        var support = Place(Tower(_TowerType.SupportTower));
        var (near, far) = (Place(Tower(), At(3)), Place(Tower(), At(9)));
        var fellow = Place(Tower(_TowerType.SupportTower), At(-4));
        StepSeconds(1);
        // The neighbour at 3 is reached and the one at 9 is not; a fellow support tower at 4 is in
        // reach but keeps its plain range.
        Assert.Equal((buffed, plain, 5), (Numbers(near), Numbers(far), fellow.GetRange()));
        if (isSold)
            support.Sell();
        else
            support.Kill();
        StepSeconds(1);
        Assert.Equal(plain, Numbers(near));
    }

    [Fact]
    public void A_buff_counts_once_through_building_and_upgrading()
    {
        var (supportTemplate, slowToBuild) = (Tower(_TowerType.SupportTower), Tower());
        (slowToBuild.baseStat.buildDuration, supportTemplate.upgradeStat[0].buildDuration) = (1, 1);
        supportTemplate.upgradeStat[0].buff.damageBuff = 1;
        var (support, tower) = (Place(supportTemplate), Place(slowToBuild, At(3)));
        StepSeconds(2);
        Assert.Equal(buffed, Numbers(tower));
        tower.Upgrade();
        // Level 2 has 20 damage, and half more makes 30, so the buff carries over once.
        Assert.Equal(30, tower.GetDamageMin());

        support.Upgrade();
        StepSeconds(0.5f);
        // While the support tower is being upgraded its buff is off, which leaves the bare 20.
        Assert.Equal(20, tower.GetDamageMin());
        StepSeconds(1);
        // The new buff of 1 doubles 20 to 40. With the old half still counted it would be 50.
        Assert.Equal(40, tower.GetDamageMin());
    }

    [Theory]
    [InlineData(_TowerType.TurretTower, true)]
    [InlineData(_TowerType.AOETower, false)]
    public void An_ability_buff_changes_what_the_tower_really_does_for_its_time(_TowerType type, bool isShare)
    {
        var tower = Place(Tower(type));
        Step();
        tower.ApplyDamage(50);
        // At 7 the creep is beyond the plain range of 5 and inside the buffed one of 8, so hits
        // can only come while the buff lasts.
        Place(Creep(1000), At(7));
        var hits = WatchHits();
        // Shares and plain amounts are chosen to meet: 5 times 1.6 and 5 plus 3 are both 8, and
        // double damage equals 10 more.
        if (isShare)
            tower.AbilityBuffMod(new() { damageBuff = 1, cooldownBuff = 0.5f, rangeBuff = 0.6f, regenHP = 0.1f }, 2.9f);
        else
            tower.AbilityBuffVal(new() { damageBuff = 10, cooldownBuff = 0.5f, rangeBuff = 3, regenHP = 10 }, 2.9f);
        StepSeconds(6);
        Assert.Equal([20], hits.Distinct());
        Assert.InRange(hits.Count, 4, 6);
        Assert.Equal(plain, Numbers(tower));
        // 50 left, plus 10 a second for 2.9 seconds, makes 79.
        Assert.Equal(79, tower.GetCurrentHP(), 0.01f);
    }

    [Fact]
    public void A_resource_tower_pays_at_every_cooldown_once_the_game_has_started()
    {
        var stat = Stat(cooldown: 2);
        stat.incomes = [5, 1];
        Place(Tower(_TowerType.ResourceTower, stat));
        StepSeconds(3);
        Assert.Equal(StartCoins, Coins);
        GameControl.gameState = _GameState.Started;
        StepSeconds(6);
        // Six seconds at a cooldown of 2 give three payments of 5 coins and 1 gem; the 3 seconds
        // before the start earn nothing.
        Assert.Equal((StartCoins + 15, StartGems + 3), (Coins, Gems));
    }

    private static (float, float, float) Numbers(UnitTower tower) =>
        (tower.GetDamageMin(), tower.GetRange(), tower.GetCooldown());
}
