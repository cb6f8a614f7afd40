/*
 * Checks that CreepStrength multiplies the hit points and shield of spawned creeps exactly once.
 * It is installed after the game content and before a level is loaded, and has to go on working in
 * the next level without a second install. Send spawns a creep by kind and hands it back.
 */
namespace Sevenspire.Tests;

public sealed class CreepStrengthTests : AppTest
{
    private const string Level = "Level01_Forest";

    [Fact]
    public void Every_creep_that_spawns_has_its_hit_points_and_shield_multiplied_once_across_levels()
    {
        GameContent.Install();
        CreepStrength.Install(1.5f);
        Scene.LoadNow(Level);
        var warden = Send("shielded");
        // Several steps, so that a factor applied again on a later one would show.
        Step(3);
        Assert.Equal((1.5f * 60, 1.5f * 60, 1.5f * 60, 1.5f * 60),
            (warden.GetFullHP(), warden.GetCurrentHP(), warden.GetFullShield(), warden.GetCurrentShield()));

        // A toadstool's sporelings are creeps too; a second level and a pooled creep's second life count afresh.
        Scene.LoadNow("Level02_Forest");
        var toadstool = Send("splitter");
        Step();
        // Piercing the shield makes sure that the creep dies and splits.
        toadstool.ApplyDamage(1000, shieldPierce: true);
        Step();
        var sporelings = Scene.FindAll<UnitCreep>().FindAll(creep => creep.IsTargetable);
        Assert.Equal(3, sporelings.Count);
        // A sporeling has 28 hit points, so 42 here; 63 would mean that the factor was applied
        // twice.
        Assert.All(sporelings, sporeling => Assert.Equal(1.5f * 28, sporeling.GetCurrentHP()));
    }

    [Fact]
    public void A_strength_of_one_adds_nothing_to_the_scene()
    {
        GameContent.Install();
        CreepStrength.Install(1);
        Scene.LoadNow(Level);
        Assert.Null(Scene.Find<CreepStrength>());
        Step();
        Assert.Equal(40, Send("walker").GetFullHP());
    }

    private static UnitCreep Send(string kind)
    {
        SpawnManager.SpawnIndependentUnit(CreepTemplates.Get(kind).Entity, SpawnManager.spawnManager.defaultPath!);
        // Spawning gives back no creep here, so the last targetable one in the scene is taken for
        // the new one.
        return Scene.FindAll<UnitCreep>().Last(creep => creep.IsTargetable);
    }
}
