namespace Sevenspire.Game;

/// <summary>A second camera that looks straight down on a picture of the level and on markers over it.</summary>
public sealed partial class MiniMap : Component
{
    private const float Altitude = 10;
    private const float MapDepth = 100, TemplateDepth = 10;
    private const float DepthOverMain = 90;
    private const float PlaneWidth = 10;

    private static readonly Quat lookingDown = Quat.Euler(90, 0, 0);

    /// <summary>Refreshes of the markers in a second of game time; 0 for every frame.</summary>
    public float updateRate = 20;

    /// <summary>The layer of the picture and the markers, which only the mini-map's camera sees.</summary>
    public int minimapLayer;

    /// <summary>In the immediate interface's units.</summary>
    public ScreenRect mapRect = new(5, 5, 50, 50);

    /// <summary>The level's middle and extent in x and z.</summary>
    public Vec2 mapCenter, mapSize;

    /// <summary>It is laid with its top toward -z.</summary>
    public Texture? mapTexture;

    /// <summary>What the view follows; unless set, the main camera.</summary>
    public Transform? trackObj;

    public bool trackPosition = true, trackRotation = true;
    public List<Trackable> trackables = [];
    public Camera cam = null!;

    private float updateInterval;

    private float WidestView => MathF.Max(mapSize.X, mapSize.Y) / 2;

    protected override void OnCreate()
    {
        Transform.Position = mapCenter.AtHeight(Altitude);
        updateInterval = updateRate > 0 ? 1 / updateRate : 0;
    }

    protected override void OnStart()
    {
        var main = Camera.Main!;
        main.CullingMask &= ~Physics.Mask(minimapLayer);
        trackObj ??= main.Transform;
        cam = new Entity("camera_minimap", Transform) { Transform = { Rotation = lookingDown } }.Add(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = WidestView,
            Depth = Math.Clamp(main.Depth + DepthOverMain, 0, DepthOverMain),
            CullingMask = Physics.Mask(minimapLayer),
        });
        if (mapTexture != null)
            AddPlane("map", MapDepth, mapSize, Shading.Unlit, mapTexture).Transform.Rotation = Quat.Euler(0, 180, 0);
        foreach (var kind in trackables)
        {
            var size = new Vec2(kind.blipSizeModifier);
            kind.Stock(AddPlane("blip", TemplateDepth, size, Shading.AlphaBlended, kind.blipTexture));
        }
        Run(Refresh());
    }

    protected override void OnFrame()
    {
        cam.Viewport = Gui.ToViewport(mapRect);
        if (!trackObj.Exists())
            return;
        if (trackPosition)
        {
            var room = Vec2.Max(Vec2.Zero, mapSize / 2 - new Vec2(cam.OrthographicSize));
            // It never sinks so low that markers would be behind it.
            cam.Transform.Position = Vec2.Clamp(trackObj.Position.XZ, mapCenter - room, mapCenter + room)
                .AtHeight(MathF.Max(trackObj.Position.Y, Altitude));
        }
        if (trackRotation)
            cam.Transform.Rotation = Quat.Euler(0, trackObj.Rotation.Angles.Y, 0) * lookingDown;
    }

    private Entity AddPlane(string name, float depth, Vec2 size, Shading shading, Texture? texture)
    {
        var plane = new Entity(name, Transform) { Layer = minimapLayer };
        plane.Transform.LocalPosition = -Vec3.Up * depth;
        plane.Transform.LocalScale = (size / PlaneWidth).AtHeight(1);
        var material = new Material { Shading = shading, Texture = texture };
        plane.Add(new MeshRenderer { Mesh = Mesh.Plane, Material = material });
        return plane;
    }

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            foreach (var kind in trackables)
                kind.Refresh(Transform);
            yield return Wait.Seconds(updateInterval);
        }
    }
}
