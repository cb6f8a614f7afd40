namespace Sevenspire.Engine;

/// <summary>Something that the cameras draw while it is enabled and active.</summary>
public abstract class Renderer : Listed<Renderer>
{
    private Material? own;

    private protected Renderer()
    {
    }

    /// <summary>Possibly shared with other renderers: change it through <see cref="OwnMaterial"/>.</summary>
    public Material Material { get; set; } = Material.Default;

    /// <summary>The material, made this renderer's own at first use so that changing it affects nothing else.</summary>
    public Material OwnMaterial => Material == own ? own : Material = own = Material.Clone();

    internal override void OnCopied()
    {
        if (Material == own)
            Material = own = own.Clone();
    }
}

public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Only a lit material casts one.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>A promise that it never moves or changes, so that it can be merged with its like.</summary>
    public bool IsStill { get; init; }
}

/// <summary>A ribbon through world points, turned to the camera. Its texture runs along it in u.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vec3> Points { get; init; } = [];

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Rgba StartColor { get; set; } = Rgba.White;

    public Rgba EndColor { get; set; } = Rgba.White;

    public void SetEnds(Vec3 start, Vec3 end)
    {
        Points.Clear();
        Points.Add(start);
        Points.Add(end);
    }
}
