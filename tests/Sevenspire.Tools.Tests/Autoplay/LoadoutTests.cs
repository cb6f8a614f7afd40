namespace Sevenspire.Tests;

public sealed class LoadoutTests : AppTest
{
    /// <summary>
    /// One slot on the last levels, which offer all seven towers. Knights and wardens come in thin columns, so a tower
    /// that strikes one at a time is not spread over a crowd of them, while a pulse gains nothing from it.
    /// </summary>
    [Theory]
    [InlineData("armoured", "Cannon")]
    [InlineData("shielded", "Lightning")]
    [InlineData("striker", "Earth")]
    [InlineData("flyer", "Air")]
    public void Against_one_kind_of_creep_the_chooser_takes_its_answer(string creep, string tower)
    {
        GameContent.Install();
        DamageTable.LoadPrefab();

        Assert.Equal(tower, Chosen([new Foe(CreepTemplates.Get(creep), 1)]));
    }

    /// <summary>An Ogre and a Warden, each answered best by a different tower; the one that costs more lives wins.</summary>
    [Theory]
    [InlineData("striker", "Earth")]
    [InlineData("shielded", "Lightning")]
    public void A_creep_that_costs_more_lives_at_the_keep_sways_the_choice(string costly, string tower)
    {
        GameContent.Install();
        DamageTable.LoadPrefab();
        UnitCreep[] kinds = [CreepTemplates.Get("striker"), CreepTemplates.Get("shielded")];
        var lives = Array.ConvertAll(kinds, kind => kind.lifeCost);
        try
        {
            foreach (var kind in kinds)
                kind.lifeCost = kind.Entity.Name == costly ? 6 : 1;
            Assert.Equal(tower, Chosen([.. kinds.Select(kind => new Foe(kind, 0.5f))]));
        }
        finally
        {
            foreach (var (kind, life) in kinds.Zip(lives))
                kind.lifeCost = life;
        }
    }

    private static string Chosen(List<Foe> foes) =>
        Loadout.Choose(Levels.Campaign[^1], slots: 1, foes).Single().unitName;
}
