namespace Sevenspire.Engine;

public enum ButtonState { Normal, Hover, Pressed, Disabled }

/// <summary>Shows the state of its hit area on a sprite; it swells under the pointer and gives when pressed.</summary>
public sealed class Button : Control
{
    private const float HoverScale = 1.06f;
    private const float PressedScale = 0.96f;
    private const float SwellPerFrame = 0.025f;

    [NotCopied] private bool isHovered;
    [NotCopied] private bool isPressed;
    [NotCopied] private float swell = 1;

    /// <summary>The sprite that shows the state.</summary>
    public Sprite? Face { get; set; }

    /// <summary>Also stands in for any state that has no sprite of its own.</summary>
    public string? NormalSprite { get; set { field = value; Refresh(); } }

    public string? HoverSprite { get; set { field = value; Refresh(); } }

    public string? PressedSprite { get; set { field = value; Refresh(); } }

    public string? DisabledSprite { get; set { field = value; Refresh(); } }

    public HitArea Area => Entity.Require<HitArea>();

    /// <summary>A disabled button still hides what is behind it from the pointer.</summary>
    public bool IsEnabled
    {
        get => Area.IsInteractive;
        set
        {
            Area.IsInteractive = value;
            Refresh();
        }
    }

    public ButtonState State => !IsEnabled ? ButtonState.Disabled
        : !isHovered ? ButtonState.Normal
        : isPressed ? ButtonState.Pressed
        : ButtonState.Hover;

    /// <summary>Forgets the pointer and shows the normal state at once.</summary>
    public void ResetState()
    {
        isHovered = isPressed = false;
        SwellTo(1);
        Refresh();
    }

    internal override void OnHover(bool isOver)
    {
        isHovered = isOver;
        Refresh();
    }

    internal override void OnPress(bool isDown)
    {
        isPressed = isDown;
        Refresh();
    }

    internal override void OnAnimate()
    {
        var target = State switch { ButtonState.Hover => HoverScale, ButtonState.Pressed => PressedScale, _ => 1 };
        SwellTo(Math.Clamp(target, swell - SwellPerFrame, swell + SwellPerFrame));
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => ResetState();

    private void SwellTo(float scale)
    {
        if (scale != swell)
            Transform.Pose = Transform.Pose with { Scale = new Vec3(swell = scale) };
    }

    private void Refresh()
    {
        if (Face == null || NormalSprite == null || !IsRunning)
            return;
        Face.SpriteName = State switch
        {
            ButtonState.Hover => HoverSprite,
            ButtonState.Pressed => PressedSprite,
            ButtonState.Disabled => DisabledSprite,
            _ => null,
        } ?? NormalSprite;
    }
}
