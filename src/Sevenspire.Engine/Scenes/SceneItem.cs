using System.Diagnostics.CodeAnalysis;

namespace Sevenspire.Engine;

/// <summary>Something that can be destroyed while others still refer to it: an entity or a part of one.</summary>
public abstract class SceneItem
{
    private protected SceneItem()
    {
    }

    internal bool IsDestroyed { get; set; }
}

public static class SceneItemExtensions
{
    /// <summary>False for null and for anything that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };
}
