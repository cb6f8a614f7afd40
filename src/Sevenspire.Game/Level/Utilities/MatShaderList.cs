namespace Sevenspire.Game;

/// <summary>Materials whose shading was swapped, each with the shading that it had.</summary>
public sealed class MatShaderList
{
    public readonly List<Material> mats = [];
    public readonly List<Shading> shaders = [];

    public int count => mats.Count;

    public void Add(Material mat, Shading sha)
    {
        mats.Add(mat);
        shaders.Add(sha);
    }

    public void RemoveAt(int num)
    {
        if (num < 0 || num >= count)
            return;
        mats.RemoveAt(num);
        shaders.RemoveAt(num);
    }
}
