/*
 * Checks how the resource book is built from an XML file and how amounts are gained, spent and
 * carried between levels. Open registers the XML under the manager's asset path and then calls
 * Init, which reads it; afterwards the static methods answer from that book. Book reduces the list
 * to names and values for comparison, and log collects what is reported about bad files.
 */
namespace Sevenspire.Tests;

public sealed class ResourceManagerTests : AppTest
{
    /// <summary>
    /// Icon 7 lies outside the five registered pictures and Gems names none, so both end up with a
    /// null icon; Wood's 2 is in range.
    /// </summary>
    private const string ThreeKinds = """
        <something><r name="Coins" icon="7" iconN="Coin" /><r name="Gems" /><r name="Wood" icon="2" /></something>
        """;

    private readonly List<string> log = [];

    public ResourceManagerTests() => Log.Sink = log.Add;

    [Fact]
    public void The_book_holds_the_files_kinds_with_the_scenes_amounts_and_the_icons_that_exist()
    {
        var icons = Icons.Register(5);
        // Amounts are matched by name, not by position, and the file decides the kinds and their
        // order: Stone is dropped and Wood, which has no amount here, starts at 0.
        Open(ThreeKinds, new() { resources = [Amount("Gems", 3), Amount("Stone", 9), Amount("Coins", 30)] });
        Assert.Equal([("Coins", 30), ("Gems", 3), ("Wood", 0)], Book());
        Assert.Equal([null, null, icons.rscIconList[2]], ResourceManager.GetResourceList().Select(kind => kind.icon));
    }

    [Fact]
    public void Only_a_gain_of_several_kinds_can_go_below_zero()
    {
        Open(ThreeKinds, new() { resources = [Amount("Coins", 30), Amount("Gems", 3), Amount("Wood", 5)] });
        Assert.False(ResourceManager.HaveSufficientResource([0, 4]));
        // A list longer than the book is refused even when it asks for nothing, while a shorter
        // one is checked for the kinds it covers.
        Assert.False(ResourceManager.HaveSufficientResource([0, 0, 0, 0]));
        Assert.True(ResourceManager.HaveSufficientResource([30, 3]));
        // The list form has no floor, so 30 - 50 leaves -20. The single-kind calls below stop at
        // 0, and index 3, which does not exist, is ignored.
        ResourceManager.GainResource([-50]);
        ResourceManager.GainResource(1, -50);
        ResourceManager.SpendResource(2, 50);
        ResourceManager.GainResource(3, 50);
        Assert.Equal([("Coins", -20), ("Gems", 0), ("Wood", 0)], Book());
    }

    [Theory]
    [InlineData("<something>\n<r name=\"Coins\"\n</something>", 3)]
    [InlineData("<something>\n<r icon=\"many\" /></something>", 2)]
    [InlineData("<something>\n<r name=\"Coins\" />\n<r name=\"Gems\" colour=\"red\" /></something>", 3)]
    [InlineData("<something>\n<r name=\"Coins\">\n<icon /></r></something>", 3)]
    [InlineData("<!DOCTYPE something [<!ENTITY x SYSTEM 'secret'>]><something><r>&x;</r></something>", 1)]
    public void A_malformed_file_gives_an_empty_book_and_one_line_that_points_at_it(string xml, int line)
    {
        Open(xml, new());
        Assert.Empty(Book());
        Assert.Contains($"resources.xml:{line}", Assert.Single(log));
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 35)]
    public void Amounts_can_be_carried_over_to_the_next_level(bool accumulates, int coins)
    {
        Open(ThreeKinds, new() { resources = [Amount("Coins", 30)] });
        // This call has to come between the two levels, as it keeps the amounts for the next Init.
        // The kept 30 then replaces the new level's 5, or is added to it to make 35.
        ResourceManager.NewSceneNotification();
        Open(ThreeKinds, new()
        {
            resources = [Amount("Coins", 5)],
            useValueFromPrevLevel = true,
            accumulateValueFromPrevLevel = accumulates,
        });
        Assert.Equal(coins, ResourceManager.GetResourceVal());
    }

    private static Resource Amount(string name, int value) => new() { name = name, value = value };

    private static IEnumerable<(string, int)> Book() =>
        ResourceManager.GetResourceList().Select(kind => (kind.name, kind.value));

    private static void Open(string xml, ResourceManager book)
    {
        Assets.Register(ResourceManager.AssetPath, () => xml);
        book.Init();
    }
}
