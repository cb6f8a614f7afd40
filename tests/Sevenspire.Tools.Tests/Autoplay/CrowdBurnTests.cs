namespace Sevenspire.Tests;

public sealed class CrowdBurnTests : AppTest
{
    /// <summary>
    /// The same Fire tower with its burn cut to the time between two shots: in a group each shot then leaves no
    /// creep still burning when the next one is lit, so the longer burn must be worth more, and to a lone boss nothing.
    /// </summary>
    [Fact]
    public void A_burn_that_outlasts_a_shot_counts_on_several_creeps_of_a_group_but_on_a_boss_once()
    {
        GameContent.Install();
        DamageTable.LoadPrefab();
        var fire = Guidebook.Shared.Towers.Select(entry => TowerTemplates.Get(entry.Id)).First(tower => tower.unitName == "Fire");
        var (walker, boss) = (CreepTemplates.Get("walker"), CreepTemplates.Get("bossForest"));
        const float seconds = 10;
        var (groupHarm, bossHarm) = (Harm(walker), Harm(boss));
        var burn = fire.baseStat.dot;
        try
        {
            fire.baseStat.dot = burn.Clone();
            fire.baseStat.dot.duration = fire.baseStat.cooldown;
            Assert.True(groupHarm > 1.2f * Harm(walker), $"{groupHarm} against {Harm(walker)}");
            Assert.Equal(bossHarm, Harm(boss), 3);
        }
        finally
        {
            fire.baseStat.dot = burn;
        }

        float Harm(UnitCreep creep) => new Weapon(fire, 1).HarmInCrowd(creep, seconds, Weapon.GroupSize);
    }
}
