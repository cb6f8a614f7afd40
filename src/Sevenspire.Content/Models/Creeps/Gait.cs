namespace Sevenspire.Content;

/// <summary>A way of getting along. <c>Stride</c> is the ground covered in two steps; angles are degrees.</summary>
internal sealed record Gait(float Stride, float LegSwing, float ArmSwing, float Bounce, float Waddle, float Lean)
{
    public static Gait March { get; } = new(1.15f, 42, 30, 0.08f, 5, 2);

    public static Gait Sprint { get; } = new(1.45f, 58, 25, 0.13f, 3, 8);

    public static Gait Trudge { get; } = new(1.1f, 32, 16, 0.05f, 8, 0);

    public static Gait Toddle { get; } = new(0.95f, 42, 24, 0.13f, 12, 0);

    public static Gait Scuttle { get; } = new(0.6f, 16, 7, 0.02f, 2, 0) { LegsRow = true };

    /// <summary>The arms are wings, and the stride is one beat of them.</summary>
    public static Gait Flight { get; } = new(1, 8, 42, 0.12f, 0, 6) { Flies = true };

    public bool Flies { get; private init; }

    /// <summary>The legs stick out sideways, and swing about the upright like oars.</summary>
    public bool LegsRow { get; private init; }
}
