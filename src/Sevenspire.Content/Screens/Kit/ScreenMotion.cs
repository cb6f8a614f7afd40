namespace Sevenspire.Content;

/// <summary>The ways in which windows and hints move.</summary>
public static class ScreenMotion
{
    private static readonly Pose shrunk = Pose.Rest.Scaled(0.7f).Faded(0);
    private static readonly Pose sunk = Pose.Rest.Moved(0, -WidgetRoot.Height, 0).Faded(0);

    private static readonly Clip pop =
        Keyed("Pop", 0.24f, (0, shrunk), (0.65f, Pose.Rest.Scaled(1.04f)), (1, Pose.Rest));
    private static readonly Clip shrink = Keyed("Shrink", 0.18f, (0, Pose.Rest), (1, shrunk));
    private static readonly Clip away = Keyed("Away", 0.01f, (0, shrunk));
    private static readonly AnimatorState[] comingAndGoing =
        [new("Away", away), new("Shown", pop), new("Leaving", shrink)];

    /// <summary>Springs up when it is activated.</summary>
    public static AnimatorGraph PopIn { get; } = Playing(pop);

    public static AnimatorGraph FadeIn { get; } = Playing(Keyed("Fade", 0.2f, (0, Pose.Rest.Faded(0)), (1, Pose.Rest)));

    /// <summary>Bobs up and down for ever.</summary>
    public static AnimatorGraph Bob { get; } =
        Playing(Keyed("Bob", 0.9f, (0, Pose.Rest), (0.5f, Pose.Rest.Moved(0, 14, 0)), (1, Pose.Rest)), loops: true);

    /// <summary>Swells and shrinks for ever.</summary>
    public static AnimatorGraph Pulse { get; } =
        Playing(Keyed("Pulse", 1, (0, Pose.Rest), (0.5f, Pose.Rest.Scaled(1.1f)), (1, Pose.Rest)), loops: true);

    /// <summary>An animator that plays one clip from its activation on.</summary>
    public static AnimatorGraph Playing(Clip clip, bool loops = false) => new([new(clip.Name, clip, loops)], []);

    /// <summary>A clip that moves the animator's own entity.</summary>
    public static Clip Keyed(string name, float seconds, params (float At, Pose Pose)[] keys) =>
        new(name, seconds, Track.Keyed("", keys));

    /// <summary>Unseen but while a bool is set.</summary>
    public static AnimatorGraph ShownWhile(string parameter) =>
        new(comingAndGoing, [new(null, "Shown", parameter), new("Shown", "Leaving", parameter, false)]);

    /// <summary>Unseen until one trigger brings it up; another takes it away.</summary>
    public static AnimatorGraph ShownBetween(string show, string hide) =>
        new(comingAndGoing, [new(null, "Shown", show), new("Shown", "Leaving", hide)]);

    /// <summary>Below the window until one bool slides it up; while the other is set it slides down again.</summary>
    public static AnimatorGraph Sliding(string up, string down) => new(
        [
            new("Below", Keyed("Below", 0.01f, (0, sunk))),
            new("Up", Keyed("Up", 0.32f, (0, sunk), (0.7f, Pose.Rest.Moved(0, 16, 0)), (1, Pose.Rest))),
            new("Down", Keyed("Down", 0.25f, (0, Pose.Rest), (1, sunk))),
        ],
        [new("Below", "Up", up), new("Up", "Down", down), new("Down", "Up", down, false)]);

    /// <summary>Gives an entity an interface animator and returns the entity.</summary>
    public static Entity Animated(this Entity entity, AnimatorGraph graph) =>
        entity.Add(new Animator { Graph = graph, IsInterface = true }).Entity;
}
