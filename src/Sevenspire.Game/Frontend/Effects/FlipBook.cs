namespace Sevenspire.Game;

/// <summary>Shows a round of textures on a mesh, one after another, for good.</summary>
public abstract class FlipBook : Component
{
    public Texture[] textureArray = [];
    public float timeToWaitBeforeSwapping;
    public int counter;

    protected abstract MeshRenderer? Page { get; }

    protected override void OnCreate() => counter = 0;

    protected override void OnStart() => Run(SwapTexture());

    private IEnumerator<Wait> SwapTexture()
    {
        var page = Page;
        while (page != null && textureArray.Length > 0)
        {
            page.OwnMaterial.Texture = textureArray[counter++];
            yield return Wait.Seconds(timeToWaitBeforeSwapping);
            counter %= textureArray.Length;
        }
    }
}

/// <summary>A flip-book on its entity's own mesh.</summary>
public sealed class ovSwapTexture : FlipBook
{
    protected override MeshRenderer? Page => Entity.Get<MeshRenderer>();
}

/// <summary>A flip-book on an animated model, whose skin may hang from a joint below the entity.</summary>
public sealed class ovSwapTextureInTimePeriod : FlipBook
{
    protected override MeshRenderer? Page => Entity.GetBelow<MeshRenderer>();
}
