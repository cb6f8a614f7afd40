namespace Sevenspire.Game;

/// <summary>Shows one more decoration, such as a fire on the keep, each time life comes to an even value.</summary>
public sealed class MapObjectHandler : Component
{
    public Entity[] objects = [];

    /// <summary>The next of <see cref="objects"/> to be shown.</summary>
    public int index;
    public int playerFullLife;
    public int playerCurrentLife;

    public void HandleonLifeE()
    {
        playerCurrentLife = GameControl.GetPlayerLife();
        if (int.IsEvenInteger(playerCurrentLife) && playerCurrentLife != playerFullLife && index < objects.Length)
            objects[index++].SetActive(true);
    }

    protected override void OnStart()
    {
        GameControl.onLifeE += HandleonLifeE;
        playerFullLife = GameControl.GetPlayerLife();
        foreach (var decoration in objects)
            decoration.SetActive(false);
    }

    protected override void OnDestroy() => GameControl.onLifeE -= HandleonLifeE;
}
