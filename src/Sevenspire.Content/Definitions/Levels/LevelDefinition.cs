namespace Sevenspire.Content;

/// <summary>One level file, checked. It never changes: every play builds its scene from it afresh.</summary>
public sealed class LevelDefinition
{
    private LevelDefinition(string sceneName, DataNode file, bool isSample)
    {
        (SceneName, IsSample) = (sceneName, isSample);
        Index = file["index"].Int(min: 1);
        Title = file["title"].Text;
        Summary = file.Optional("summary")?.Text ?? "";
        Rules = new LevelRules(file["rules"]);
        Controls = new LevelControls(file.Optional("controls"));
        Powers = new LevelPowers(file.Optional("powers"));
        Guide = new LevelGuide(file["guide"]);
        Map = new LevelMap(file["map"]);
        Waves = new WavePlan(file["waves"], Map);
        if (Controls.Immediate == null && Map.Towers.Any(tower => tower.IsManned))
            throw file["map"]["towers"].Fault("a manned tower needs the immediate interface");
    }

    public string SceneName { get; }

    public bool IsSample { get; }

    /// <summary>The scene's build index, which in the campaign is the level's number.</summary>
    public int Index { get; }

    public string Title { get; }

    /// <summary>One line for where the level is chosen.</summary>
    public string Summary { get; }

    public Land Land => Map.Plan.Land;

    public LevelRules Rules { get; }

    public LevelControls Controls { get; }

    public LevelPowers Powers { get; }

    public LevelGuide Guide { get; }

    public LevelMap Map { get; }

    public WavePlan Waves { get; }

    /// <exception cref="ContentException">The file is faulty, or has a field that means nothing.</exception>
    public static LevelDefinition Read(string sceneName, DataNode file, bool isSample)
    {
        var level = new LevelDefinition(sceneName, file, isSample);
        file.RefuseUnread();
        return level;
    }
}
