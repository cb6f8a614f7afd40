/*
 * Registers and builds the scene for choosing a sample: a decorated backdrop, a menu with one
 * entry for each sample level, a version label and a plain camera.
 */
namespace Sevenspire.Content;

/// <summary>The scene that lists the samples.</summary>
public static class SampleChooser
{
    public const string SceneName = "Samples";

    private const int Index = 100;

    public static void Install() => Scene.Register(SceneName, Index, Build);

    private static SceneLayout Build()
    {
        var backdrop = WidgetKit.Root();
        backdrop.AddVista();
        backdrop.AddSheet("Sheet", "Samples", 320, 446);
        backdrop.AddIcon("Logo", 0, 296, 220, "Logo");
        var menu = new Entity("Chooser").With(new DemoMainMenu
        {
            skin = ImmediateSkin.Build(),
            samples = [.. Levels.Samples.Select(level => new SampleEntry(level.SceneName, level.Title, level.Summary))],
        });
        var version = typeof(SampleChooser).Assembly.GetName().Version?.ToString(fieldCount: 2);
        var label = new Entity("Version").With(new VersionLabel { version = $"Sevenspire {version} sample scenes" });
        var camera = new Entity("Camera").With(new Camera { IsMain = true });
        return new SceneLayout([camera, backdrop, menu, label], new Atmosphere());
    }
}
