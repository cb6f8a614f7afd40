namespace Sevenspire.Game;

/// <summary>Activation and layers over the scene tree.</summary>
public static class Utility
{
    public static bool IsActive(Entity obj) => obj.IsActive;

    /// <summary>Switches an entity only when that differs from how it stands in the scene.</summary>
    public static void SetActive(Entity obj, bool flag)
    {
        if (flag != obj.IsActive)
            obj.SetActive(flag);
    }

    /// <summary>The root itself keeps its layer.</summary>
    public static void SetLayerRecursively(Transform root, int layer)
    {
        foreach (var node in root.Descendants())
            node.Entity.Layer = layer;
    }
}
