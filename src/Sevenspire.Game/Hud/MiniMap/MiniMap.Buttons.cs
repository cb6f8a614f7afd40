namespace Sevenspire.Game;

// The frame round the view, and the buttons that zoom it and let it turn.
public sealed partial class MiniMap
{
    private const int GuiDepth = 20;
    private const float ButtonSize = 25, ButtonStep = 30;

    /// <summary>In world units a second of real time, so that zooming works while the game is paused.</summary>
    private const float ZoomSpeed = 25;

    /// <summary>The side of the view on which the buttons stand.</summary>
    public _MapPanelAlignment panelAlignment;

    public enum _MapPanelAlignment { Top, Bottom, Left, Right }

    private Vec2 panelStartPos => panelAlignment switch
    {
        _MapPanelAlignment.Top => new(mapRect.X, mapRect.Y - ButtonSize),
        _MapPanelAlignment.Bottom => new(mapRect.X, mapRect.YMax),
        _MapPanelAlignment.Left => new(mapRect.X - ButtonSize, mapRect.Y),
        _ => new(mapRect.XMax, mapRect.Y),
    };

    private Vec2 panelPadding =>
        panelAlignment is _MapPanelAlignment.Top or _MapPanelAlignment.Bottom ? new(ButtonStep, 0) : new(0, ButtonStep);

    protected override void OnGui()
    {
        Gui.Depth = GuiDepth;
        Gui.Rim(mapRect);
        if (Gui.RepeatButton(ButtonAt(0), "+"))
            Zoom(-1);
        if (Gui.RepeatButton(ButtonAt(1), "-"))
            Zoom(1);
        if (!Gui.Button(ButtonAt(3), "R", trackRotation ? GuiRole.Accept : GuiRole.Plain))
            return;
        trackRotation = !trackRotation;
        if (!trackRotation)
            cam.Transform.Rotation = lookingDown;
    }

    private ScreenRect ButtonAt(int place) =>
        new(Vec2.Truncate(panelStartPos + panelPadding * place), new Vec2(ButtonSize));

    private void Zoom(int outward) =>
        cam.OrthographicSize = Math.Clamp(cam.OrthographicSize + outward * ZoomSpeed * Time.RealDelta, 0, WidestView);
}
