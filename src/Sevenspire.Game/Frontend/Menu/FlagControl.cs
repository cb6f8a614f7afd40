namespace Sevenspire.Game;

/// <summary>One level on the world map. It sits on the flag's button and dresses the flag's model.</summary>
public sealed class FlagControl : Component
{
    public const string EmptyStar = "WorldMap_Star01";
    public const string WonStar = "WorldMap_Star02";

    /// <summary>The level can be played without a win on the one before.</summary>
    public bool canPlay;
    public string levelName = "";
    public Texture? levelTexture;
    public string levelDisplayName = "";
    public required Button btFlag;
    public Sprite[] stars = [];

    /// <summary>The cloth and the pole.</summary>
    public required MeshRenderer flag, woodMesh;

    /// <summary>Shown until the flag can be tapped.</summary>
    public Entity? padlock;

    public void Play() => flag.Entity.GetAbove<ClipPlayer>()?.Play();

    public void SetFlagStatus(bool status) => canPlay = status;

    /// <summary>Lets the flag be tapped.</summary>
    public void Open()
    {
        btFlag.Area.Enabled = true;
        padlock?.SetActive(false);
    }

    public void LoadStars()
    {
        var count = GameSaveLoad.GetSavedInt(GameSaveLoad.StarsKey(levelName));
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Entity.SetActive(true);
            stars[i].SpriteName = i < count ? WonStar : EmptyStar;
        }
    }

    public void ChangeFlagAppearance(Mesh? flagMesh, Mesh? wood) => (flag.Mesh, woodMesh.Mesh) = (flagMesh, wood);

    protected override void OnStart() => Play();
}
