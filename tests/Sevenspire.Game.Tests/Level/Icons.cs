namespace Sevenspire.Tests;

/// <summary>An icon list of distinct blank pictures, so that a data file's icon numbers can be told apart.</summary>
internal static class Icons
{
    public static IconList Register(int count)
    {
        var icons = new IconList { rscIconList = Pictures("Resource"), perkIconList = Pictures("Perk") };
        Assets.Register(IconList.AssetPath, () => new Entity("Icons").With(icons));
        return icons;

        List<Texture> Pictures(string kind) => [.. Enumerable.Range(0, count).Select(i => new Blank($"{kind} {i}"))];
    }

    private sealed class Blank(string name) : Texture
    {
        public override Vec2 Size => Vec2.One;

        public override string ToString() => name;

        public override byte[] Paint(int width, int height) => new byte[width * height * 4];
    }
}
