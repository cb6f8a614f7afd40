/*
 * Guards the range of the samples: together they must use each feature on a fixed list. The test
 * opens them one by one, lets ItemsInUse name what it finds in the loaded scene, and compares the
 * names found with the list. Names are plain strings, some written out and some taken from enum
 * values, so the two methods must spell them alike.
 */
namespace Sevenspire.Tests;

/// <summary>The samples are there to run what the campaign leaves unused; none of it may drop out of all eight.</summary>
public sealed class SampleRangeTests : SampleTest
{
    [Fact]
    public void Between_them_the_samples_use_all_that_the_campaign_leaves_out()
    {
        var used = new Dictionary<string, string>();
        foreach (var sample in Levels.Samples)
        {
            Open(sample.Title);
            // ItemsInUse is lazy and reads the current scene, so it has to be run through before
            // the next sample is opened.
            foreach (var item in ItemsInUse())
                used.TryAdd(item, sample.Title);
        }

        // To require a new feature, add its name here and yield the same string from ItemsInUse.
        // The spawn modes come from the enum, so a new mode is required at once.
        string[] expected =
        [
            "Pie menu", "Box menu", "Fixed menu", "Drag and drop, immediate", "Drag and drop, widgets", "Perk window",
            .. Enum.GetNames<_SpawnMode>(), "Generated waves", "Endless waves",
            "SupportTower", "ResourceTower", "Mine", "Block", "DirectionalAOETower", "DirectionalCone", "StraightLine",
            "Footprint", "Replaced by its upgrade", "Standing from the start", "Precomputed damage", "Guarded",
            "Looping route", "Branching route", "AOEBoost", "AOERepair", "AOEShield", "Mini-map", "Cursor",
            "First-person shots",
        ];
        // Items not on the list are dropped first, so a sample may use more than is asked. A
        // missing item shows up as a difference between the two sorted lists.
        Assert.Equal(expected.Order(), used.Keys.Where(expected.Contains).Order());
    }

    private static IEnumerable<string> ItemsInUse()
    {
        // A scene with UI.ui has the immediate interface, whose menu name comes from
        // buildMenuType, as in "Pie menu". Without it the widgets are asked.
        if (UI.ui.Exists())
        {
            if (UI.ui.buildMode == _BuildMode.DragNDrop)
                yield return "Drag and drop, immediate";
            else
                yield return $"{UI.ui.buildMenuType} menu";
        }
        else if (WidgetUI.GetBuildMode() == _BuildMode.DragNDrop)
            yield return "Drag and drop, widgets";
        // An enabled window is not enough: with no perks to offer it does not count.
        if (UIPerk.uiPerk is { Enabled: true } && PerkManager.GetTotalPerkCount() > 0)
            yield return "Perk window";

        var waves = SpawnManager.spawnManager;
        yield return $"{waves.spawnMode}";
        if (waves.autoGenWave)
            yield return "Generated waves";
        // An infinite limit counts only together with generated waves.
        if (waves.autoGenWave && waves.spawnLimit == _SpawnLimit.Infinite)
            yield return "Endless waves";
        if (waves.pathLooing)
            yield return "Looping route";
        // A route branches when more than one path follows it; a single next path is a plain
        // continuation.
        if (Scene.FindAll<PathTD>().Any(route => route.nextPath.Count > 1))
            yield return "Branching route";

        foreach (var tower in BuildManager.GetTowerList())
        {
            // Type and targeting area are yielded for each tower, wanted or not, since the test
            // filters them later.
            yield return $"{tower.type}";
            yield return $"{tower.targetingArea}";
            if (tower.GetFootprint() > 0)
                yield return "Footprint";
            if (tower.useNextTowerPrefab && tower.nextLevelTower != null)
                yield return "Replaced by its upgrade";
        }
        // Nothing has been built at this point, so any tower found came with the scene.
        if (Towers.Count > 0)
            yield return "Standing from the start";
        if (GameControl.CalculateDmgBeforeHit())
            yield return "Precomputed damage";
        if (Towers.Any(tower => tower.tieToPlayerLife))
            yield return "Guarded";
        foreach (var effect in AbilityManager.GetActiveAbilityList().SelectMany(ability => ability.effects))
            yield return $"{effect.type}";

        if (Scene.Find<MiniMap>() != null)
            yield return "Mini-map";
        if (Scene.Find<CursorManager>() != null)
            yield return "Cursor";
        if (Scene.Find<FPSControl>() != null)
            yield return "First-person shots";
    }
}
