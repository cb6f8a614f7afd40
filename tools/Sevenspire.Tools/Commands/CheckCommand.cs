/*
 * Makes every asset, sprite, effect, sound and scene by name, and turns what goes wrong into lines
 * on the error stream and an exit code of 1. Run takes the groups through CheckEach, which catches
 * exceptions, while faults that are only logged reach Report through the log's sink; both end in
 * the same set. Restart has to come before the first group, because it connects that sink.
 */
namespace Sevenspire.Tools;

/// <summary><c>check</c>: makes everything that the game would make on demand, and reports each fault once.</summary>
internal sealed class CheckCommand
{
    private const int Seed = 1;
    private const int FramesInEachScene = 2 * Time.FramesPerSecond;

    private readonly HashSet<string> faults = [];

    public static Command Create()
    {
        var command = new Command("check", "Loads every data file, asset, template, sprite, sound and scene.");
        command.SetAction(_ => new CheckCommand().Run());
        return command;
    }

    private static void Synthesise(AudioClip clip)
    {
        // A clip without samples counts as silent. A sample that is not a number fails too, since
        // its comparison with 1 is false.
        if (!clip.Samples.ContainsAnyExcept(0) || !clip.Samples.All(sample => MathF.Abs(sample) <= 1))
            Log.Error($"The sound {clip.Name} is silent or out of range.");
    }

    private static void Play(string scene)
    {
        Scene.LoadNow(scene);
        for (var i = 0; i < FramesInEachScene; i++)
            App.Step();
        var picture = new DrawList();
        picture.Gather();
        if (picture is { Views.Count: 0, Canvas.Quads.Count: 0 })
            Log.Error($"The scene {scene} shows nothing.");
        // The results are dropped, as the names are looked up only to bring out faults.
        foreach (var name in Scene.Roots.SelectMany(SpritesBelow))
            Atlas.Find(name);
    }

    /// <summary>Those of hidden windows and of every state of a button too.</summary>
    private static IEnumerable<string?> SpritesBelow(Entity root) => root.AllBelow<Button>()
        .SelectMany(button => new[] { button.HoverSprite, button.PressedSprite, button.DisabledSprite })
        .Concat(root.AllBelow<Sprite>().Select(sprite => sprite.SpriteName));

    /// <summary>The restart reads the data files, and ends the check at the first that is faulty.</summary>
    private int Run()
    {
        Restart();
        string[] counts =
        [
            CheckEach("assets", Assets.Paths, path => Assets.Load<object>(path)),
            CheckEach("sprites", Sprites.Names, Sprites.RefuseBlank),
            CheckEach("effects", Effects.Names, name => Effects.Get(name)),
            CheckEach("sounds", Sounds.Names, name => Synthesise(Sounds.Get(name))),
            CheckEach("scenes", Scene.Names, scene =>
            {
                // A fresh start with the same seed keeps a scene from depending on those checked
                // before it.
                Restart();
                Play(scene);
            }),
        ];
        // A fault may have kept a file from being read, so unread files mean something only after
        // a clean pass. Report adds to the same set, which is why it is tested again below.
        if (faults.Count == 0)
        {
            foreach (var file in ContentFolder.Unread)
                Report($"content/{file}: nothing reads this file");
        }
        if (faults.Count == 0)
            Console.WriteLine($"No faults in {ContentFolder.Files("").Count()} files, {string.Join(", ", counts)}.");
        return faults.Count == 0 ? 0 : 1;
    }

    private void Restart()
    {
        Startup.Install(Seed);
        Log.IsDebugOn = false;
        Log.Sink = Report;
    }

    private string CheckEach<T>(string kind, IEnumerable<T> items, Action<T> check)
    {
        // The copy lets a lazy source run only once and gives the count for the summary.
        var all = items.ToList();
        foreach (var item in all)
        {
            try
            {
                check(item);
            }
            catch (Exception fault)
            {
                // The innermost exception decides: a FatalException explains itself by its
                // message, while any other is printed in full with the item that raised it.
                Report(fault.GetBaseException() is FatalException known ? known.Message : $"{item}: {fault}");
            }
        }
        return $"{all.Count} {kind}";
    }

    private void Report(string fault)
    {
        if (faults.Add(fault))
            Console.Error.WriteLine(fault);
    }
}
