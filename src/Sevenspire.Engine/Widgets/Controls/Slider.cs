namespace Sevenspire.Engine;

/// <summary>A level bar from 0 to 1, centred on its entity. With a hit area the player can set it.</summary>
public sealed class Slider : Control
{
    /// <summary>The player has moved it; setting <see cref="Value"/> raises nothing.</summary>
    [field: NotCopied] public event Action? Changed;

    /// <summary>The width of the full bar.</summary>
    public float Length { get; set; } = 100;

    /// <summary>Grows from its pivot, which should be on the bar's left end.</summary>
    public TexturedWidget? Fill { get; set; }

    public Transform? Thumb { get; set; }

    public float Value
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            Fill?.Width = field * Length;
            Thumb?.LocalPosition = Thumb.LocalPosition with { X = (field - 0.5f) * Length };
        }
    }

    internal override bool TakesDrags => true;

    internal override void OnPress(bool isDown)
    {
        if (isDown)
            FollowPointer();
    }

    internal override void OnDrag(Vec2 delta) => FollowPointer();

    private void FollowPointer()
    {
        var bar = Widget.Project(Transform, new Vec2(Length, 0), Align.Center);
        Value = Scalar.Ratio(Input.Pointer.X - bar.X, bar.Width);
        Changed?.Invoke();
    }
}
