namespace Sevenspire.Desktop;

/// <summary>Takes the game's left-handed space to OpenGL's clip space, whose depth runs from -1 to 1.</summary>
internal static class Projection
{
    private static readonly Mat4 widenDepth = Mat4.CreateScale(1, 1, 2) * Mat4.CreateTranslation(0, 0, -1);

    public static Mat4 WorldToClip(in Lens lens)
    {
        var toEye = Mat4.CreateTranslation(-lens.Position) * Mat4.CreateFromQuaternion(Quat.Conjugate(lens.Rotation));
        var size = lens.HalfExtent * 2;
        var flatten = lens.IsOrthographic
            ? Mat4.CreateOrthographicLeftHanded(size.X, size.Y, lens.Near, lens.Far)
            : Mat4.CreatePerspectiveLeftHanded(size.X * lens.Near, size.Y * lens.Near, lens.Near, lens.Far);
        return toEye * flatten * widenDepth;
    }

    /// <summary>For pixels that count from the top left.</summary>
    public static Mat4 PixelsToClip(int width, int height) =>
        Mat4.CreateScale(2f / width, -2f / height, 1) * Mat4.CreateTranslation(-1, 1, 0);
}
