namespace Sevenspire.Game;

/// <summary>
/// Walks over the descendants of a transform, which is itself left alone. Only each renderer's own material is changed.
/// </summary>
public static class UnitUtility
{
    public static Vec3 GetWorldScale(Transform transform) => transform.Scale;

    public static void DestroyColliderRecursively(Transform root)
    {
        foreach (var collider in Below<Collider>(root))
            collider.Remove();
    }

    public static void DisableColliderRecursively(Transform root)
    {
        foreach (var collider in Below<Collider>(root))
            collider.Enabled = false;
    }

    /// <summary>Makes a model see-through, and notes how each material was shaded before.</summary>
    public static MatShaderList SetMat2AdditiveRecursively(Transform root, MatShaderList? list = null)
    {
        list ??= new MatShaderList();
        foreach (var material in Materials(root))
        {
            list.Add(material, material.Shading);
            material.Shading = Shading.Additive;
        }
        return list;
    }

    public static void SetMat2AdditiveRecursively2(Transform root) => SetMat2AdditiveRecursively(root);

    public static void SetAdditiveMatColorRecursively(Transform root, Rgba color)
    {
        foreach (var material in Materials(root))
            material.Color = color;
    }

    /// <summary>Gives the listed materials their noted shading back, and takes them off the list.</summary>
    public static void ResetMatRecursively(Transform root, MatShaderList list)
    {
        foreach (var material in Materials(root))
        {
            var index = list.mats.IndexOf(material);
            if (index < 0)
                continue;
            material.Shading = list.shaders[index];
            list.RemoveAt(index);
        }
    }

    public static void SetMat2DiffuseRecursively(Transform root)
    {
        foreach (var material in Materials(root))
            material.Shading = Shading.Lit;
    }

    public static void DebugLog(MatShaderList list)
    {
        Log.Debug($"array length={list.count}");
        foreach (var (material, shading) in list.mats.Zip(list.shaders))
            Log.Debug($"{material}   {shading}");
    }

    private static IEnumerable<Material> Materials(Transform root) =>
        Below<Renderer>(root).Select(renderer => renderer.OwnMaterial);

    private static IEnumerable<T> Below<T>(Transform root) where T : Component =>
        root.Children.SelectMany(child => child.Entity.AllBelow<T>());
}
