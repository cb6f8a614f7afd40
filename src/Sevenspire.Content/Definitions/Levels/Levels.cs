namespace Sevenspire.Content;

/// <summary>The campaign's levels and the samples, each a scene named after its file.</summary>
public static class Levels
{
    private const string CampaignFolder = "levels";
    private const string SampleFolder = "samples";

    private static readonly List<LevelDefinition> all = [];

    static Levels() => App.OnReset(all.Clear);

    /// <summary>In the order in which they are played.</summary>
    public static IReadOnlyList<LevelDefinition> Campaign => all.FindAll(level => !level.IsSample);

    public static IReadOnlyList<LevelDefinition> Samples => all.FindAll(level => level.IsSample);

    public static LevelDefinition Get(string scene) => all.Single(level => level.SceneName == scene);

    /// <summary>Reads every level file and registers its scene.</summary>
    public static void Install()
    {
        AddFolder(CampaignFolder);
        RefuseGaps();
        AddFolder(SampleFolder);
    }

    /// <summary>Reads one level and registers its scene.</summary>
    public static LevelDefinition Add(string sceneName, DataNode file, bool isSample)
    {
        var level = LevelDefinition.Read(sceneName, file, isSample);
        if (all.Find(other => other.Index == level.Index || other.SceneName == sceneName) is { } rival)
            throw file["index"].Fault($"the index or the name is already that of {rival.SceneName}");
        all.Add(level);
        all.Sort((a, b) => a.Index.CompareTo(b.Index));
        Scene.Register(sceneName, level.Index, () => LevelScene.Build(level));
        return level;
    }

    /// <summary>The level of the campaign, or the sample, that comes after this one.</summary>
    public static LevelDefinition? After(LevelDefinition level) =>
        all.Find(other => other.IsSample == level.IsSample && other.Index > level.Index);

    /// <summary>Each level is reached from the one before, and the screens know some by name.</summary>
    private static void RefuseGaps()
    {
        string[] named = [SceneNames.FirstLevel, SceneNames.SecondLevel, SceneNames.ThirdLevel, SceneNames.LastLevel];
        foreach (var name in named.Except(Campaign.Select(level => level.SceneName)))
            throw new ContentException($"content/{CampaignFolder}/{name}.yaml: the file is missing");
        foreach (var index in Enumerable.Range(1, Campaign.Count).Except(Campaign.Select(level => level.Index)))
            throw new ContentException($"content/{CampaignFolder}: no level has the index {index}");
    }

    private static void AddFolder(string folder)
    {
        foreach (var file in ContentFolder.Files(folder))
            Add(Path.GetFileNameWithoutExtension(file), ContentFolder.Yaml(file), isSample: folder == SampleFolder);
    }
}
