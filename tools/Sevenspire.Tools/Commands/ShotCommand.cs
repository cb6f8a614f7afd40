/*
 * Runs a scene for a given time and saves a picture of it. The action installs the game and sets
 * the screen's size before Shoot creates the snapshot and loads the scene. If the level has a
 * Player, it acts through most of the time, and the snapshot plays out what remains before it
 * saves.
 */
namespace Sevenspire.Tools;

/// <summary><c>shot SCENE --at SECONDS --out FILE.png</c></summary>
internal static class ShotCommand
{
    private const float LongestWait = 24 * 60 * 60;

    /// <summary>The least time that is left for trails and particles to form after the player's last move.</summary>
    private const float Unhurried = 0.5f;

    public static Command Create()
    {
        var scene = new Argument<string>("SCENE");
        var at = new Option<float>("--at")
        {
            Description = "How long the scene runs first. In a campaign level the good player plays meanwhile.",
            HelpName = "SECONDS",
            DefaultValueFactory = _ => 1,
        };
        var file = new Option<string>("--out") { Description = "The picture.", HelpName = "FILE.png", Required = true };
        var (seed, size) = (CommandLine.Seed(standard: 1), CommandLine.Size());
        var command = new Command("shot", "Saves a picture from the real renderer.") { scene, at, file, seed, size };
        command.SetAction(given =>
        {
            Startup.Install(given.GetValue(seed));
            Screen.Resize(given.GetValue(size).Width, given.GetValue(size).Height);
            Shoot(Startup.KnownScene(given.GetRequiredValue(scene)), given.GetValue(at), given.GetRequiredValue(file));
        });
        return command;
    }

    private static void Shoot(string scene, float seconds, string file)
    {
        // Stated as a negated range so that NaN, which fails both comparisons, is refused as well.
        if (seconds is not (>= 0 and <= LongestWait))
            throw new FatalException($"--at must be from 0 to {LongestWait} seconds.");
        using var snapshot = new Snapshot();
        Scene.LoadNow(scene);
        var moment = Time.RealNow + seconds;
        var player = Player.OfLoadedLevel();
        // A new act begins only if even the longest would leave more than Unhurried. If that act
        // took 2 seconds, the player would go on with 3 seconds left and stop at 2.4.
        while (player != null && moment - Time.RealNow > Player.LongestAct + Unhurried)
            player.Act();
        // Nothing has started before the first frame.
        snapshot.Play(MathF.Max(moment - Time.RealNow, Time.RealDelta));
        // Failures to write become a short message, as does whatever an empty name raises. Other
        // exceptions pass through unchanged.
        try
        {
            snapshot.Save(file);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException || file == "")
        {
            throw new FatalException($"\"{file}\" cannot be written: {fault.Message}");
        }
    }
}
