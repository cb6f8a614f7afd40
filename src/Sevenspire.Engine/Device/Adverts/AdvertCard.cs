namespace Sevenspire.Engine;

/// <summary>The root of an advert's widgets. It takes all input until the player closes it or its time is up.</summary>
public sealed class AdvertCard : Component
{
    private int framesShown;
    private bool isHovered;
    private bool isPressed;

    public required HitArea CloseButton { get; init; }

    /// <summary>After so many real seconds the card has run to its end; without them it waits for the player.</summary>
    public float? Seconds { get; init; }

    /// <summary>Shows how much of that time has passed.</summary>
    public Slider? Progress { get; init; }

    internal bool IsPaused { get; set; }

    /// <summary>Hears, once, whether the card ran to its end.</summary>
    internal Action<bool>? Closed { get; set; }

    private float Played => Seconds is { } seconds ? framesShown / (seconds * Time.FramesPerSecond) : 0;

    protected override void OnEnable() => Input.Modal = this;

    protected override void OnStart() => CloseButton.Clicked += _ => Entity.Destroy();

    protected override void OnFrame()
    {
        RoutePointer(Input.Unfiltered);
        if (!IsPaused)
            framesShown++;
        Progress?.Value = Played;
        if (Played >= 1)
            Entity.Destroy();
    }

    // Reported from here so that a card which goes down with its scene is closed too.
    protected override void OnDestroy() => Closed?.Invoke(Played >= 1);

    private void RoutePointer(InputState input)
    {
        if (isHovered != CloseButton.ScreenRect.Contains(input.Pointer))
            CloseButton.SendHover(isHovered = !isHovered);
        if (isHovered && input.Pressed(MouseButton.Left))
            CloseButton.SendPress(isPressed = true);
        if (!isPressed || !input.Released(MouseButton.Left))
            return;
        CloseButton.SendPress(isPressed = false);
        if (isHovered)
            CloseButton.SendClick();
    }
}
