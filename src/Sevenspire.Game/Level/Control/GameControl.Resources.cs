namespace Sevenspire.Game;

// The one door to the resource book: every gain and spend is announced.
public sealed partial class GameControl
{
    public delegate void ResourceHandler();

    public static event ResourceHandler? onResourceE;

    public static int GetResourceCount() => ResourceManager.GetResourceCount();

    public static Resource[] GetResourceList() => ResourceManager.GetResourceList();

    public static int GetResourceVal(int id = Resource.Coins) => ResourceManager.GetResourceVal(id);

    public static int[] GetAllResourceVal() => Array.ConvertAll(GetResourceList(), resource => resource.value);

    public static bool HaveSufficientResource(int[] cost) => ResourceManager.HaveSufficientResource(cost);

    public static void GainResource(int val) => GainResource(Resource.Coins, val);

    public static void GainResource(int id, int val)
    {
        ResourceManager.GainResource(id, val);
        onResourceE?.Invoke();
    }

    public static void GainResource(int[] val)
    {
        ResourceManager.GainResource(val);
        onResourceE?.Invoke();
    }

    public static void SpendResource(int index, int val)
    {
        ResourceManager.SpendResource(index, val);
        onResourceE?.Invoke();
    }

    public static void SpendResource(int[] val)
    {
        ResourceManager.SpendResource(val);
        onResourceE?.Invoke();
    }

    /// <summary>Sets the gem balance without announcing it.</summary>
    public static void SetGems(int val) => ResourceManager.SetGemsResource(Resource.Gems, val);

    /// <summary>Pays the gems for a level won with that many stars, and returns how many they are.</summary>
    public static int GainGems(int star)
    {
        var gems = star > 0 ? GetGameLevel() * star : GetGameLevel() / 2;
        Log.Debug($"Gems Earned :{gems}");
        GainResource(Resource.Gems, gems);
        return gems;
    }
}
