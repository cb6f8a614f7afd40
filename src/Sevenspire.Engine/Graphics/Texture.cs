namespace Sevenspire.Engine;

/// <summary>A picture that can be painted at any resolution, so that it is sharp on any display.</summary>
public abstract class Texture : Asset
{
    /// <summary>Its natural size in interface units.</summary>
    public abstract Vec2 Size { get; }

    /// <summary>How much of each edge, in those units, keeps its size when the picture is stretched.</summary>
    public virtual float Border => 0;

    /// <summary>Whether it can be painted at that size at once; if not, it gets ready in the background.</summary>
    public virtual bool Prepare(int width, int height) => true;

    /// <summary>RGBA bytes with premultiplied alpha, top row first. Several threads may ask at once.</summary>
    public abstract byte[] Paint(int width, int height);
}

/// <summary>Finds the interface's pictures by sprite name.</summary>
public static class Atlas
{
    static Atlas() => App.OnReset(() => Source = null);

    public static Func<string, Texture?>? Source { get; set; }

    public static Texture? Find(string? name) => string.IsNullOrEmpty(name) ? null : Source?.Invoke(name);
}
