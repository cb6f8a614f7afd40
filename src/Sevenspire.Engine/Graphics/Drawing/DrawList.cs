namespace Sevenspire.Engine;

/// <summary>Everything that is to be seen now, as plain data. A window draws it and reads nothing else.</summary>
public sealed class DrawList
{
    private readonly List<Camera> cameras = [];
    private readonly List<View> views = [];
    private readonly Stack<View> spareViews = new();
    private readonly StillScenery scenery = new();

    /// <summary>One for each camera, in the order of drawing.</summary>
    public IReadOnlyList<View> Views => views;

    /// <summary>What is drawn flat over all the views.</summary>
    public Canvas Canvas { get; } = new();

    public Atmosphere Atmosphere { get; private set; } = new();

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Real seconds, by which water and lava move.</summary>
    public float Clock { get; private set; }

    /// <summary>Changes with each scene load, after which most meshes and textures are not needed again.</summary>
    public int SceneVersion { get; private set; }

    /// <summary>Changes whenever the still scenery does.</summary>
    public int SceneryVersion => scenery.Version;

    /// <summary>Refills the list from the running scene. It changes nothing that the rules can see.</summary>
    public void Gather()
    {
        (Atmosphere, Clock, SceneVersion) = (Scene.Atmosphere, Time.RealNow, Scene.Loads);
        (Width, Height) = (Screen.Width, Screen.Height);
        for (var i = 0; i < ClipPlayer.All.Count; i++)
            ClipPlayer.All[i].ApplyPose();
        scenery.Refresh();
        GatherViews();
        Painter.PaintAll(Canvas);
    }

    private void GatherViews()
    {
        for (var i = views.Count - 1; i >= 0; i--)
            spareViews.Push(views[i]);
        views.Clear();
        cameras.Clear();
        cameras.AddRange(Camera.All);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var camera in cameras)
        {
            if (camera.PixelRect is not { Width: >= 1, Height: >= 1 })
                continue;
            var view = spareViews.TryPop(out var spare) ? spare : new View();
            view.Gather(camera, scenery, isMain: camera == (Camera.Main ?? cameras[0]));
            views.Add(view);
        }
    }
}
