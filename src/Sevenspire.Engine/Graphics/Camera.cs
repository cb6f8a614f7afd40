namespace Sevenspire.Engine;

/// <summary>A view of the scene along its transform's forward axis. Cameras draw in order of depth.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>The active camera that is marked as the main one.</summary>
    public static Camera? Main
    {
        get
        {
            for (var i = 0; i < All.Count; i++)
            {
                if (All[i].IsMain)
                    return All[i];
            }
            return null;
        }
    }

    public bool IsMain { get; init; }

    public float Depth { get; set; }

    public int CullingMask { get; set; } = Physics.AllLayers;

    /// <summary>What the viewport is cleared to; null keeps the picture and clears only depth.</summary>
    public Rgba? Background { get; set; } = Rgba.Black;

    /// <summary>In fractions of the screen, from the bottom left.</summary>
    public ScreenRect Viewport { get; set; } = new(0, 0, 1, 1);

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>In a viewport narrower than this the view grows taller, so that nothing is lost at the sides.</summary>
    public float MinAspect { get; set; }

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 400;

    /// <summary>The viewport in pixels, from the bottom left.</summary>
    public ScreenRect PixelRect => new(Viewport.X * Screen.Width, Viewport.Y * Screen.Height,
        Viewport.Width * Screen.Width, Viewport.Height * Screen.Height);

    /// <summary>Half the view's width and height: at distance 1, or anywhere for an orthographic camera.</summary>
    public Vec2 HalfExtent
    {
        get
        {
            var aspect = MathF.Max(1, PixelRect.Width) / MathF.Max(1, PixelRect.Height);
            var height = IsOrthographic ? OrthographicSize : MathF.Tan(FieldOfView * Scalar.ToRadians / 2);
            return new Vec2(aspect, 1) * MathF.Max(height, 1e-4f) * MathF.Max(1, MinAspect / aspect);
        }
    }

    /// <summary>Pixels from the bottom left in x and y; in z, the distance in front of the camera.</summary>
    public Vec3 WorldToScreen(Vec3 point)
    {
        var local = Quat.Conjugate(Transform.Rotation) * (point - Transform.Position);
        var perspective = IsOrthographic || local.Z == 0 ? 1 : local.Z;
        return new Vec3(PixelRect.Center + local.XY / (HalfExtent * perspective) * PixelRect.Size / 2, local.Z);
    }

    /// <summary>The ray from the camera through a pixel counted from the bottom left.</summary>
    public Ray ScreenRay(Vec2 point)
    {
        var across = (point - PixelRect.Center) / PixelRect.Size * 2 * HalfExtent;
        return IsOrthographic
            ? new Ray(Transform.Position + Transform.Rotation * new Vec3(across, 0), Transform.Forward)
            : new Ray(Transform.Position, Transform.Rotation * new Vec3(across, 1));
    }
}
