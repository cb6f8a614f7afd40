/*
 * Feeds perk files as text to PerkFile.Load and checks the perks and the log lines that come back.
 * Load, the helper at the end, redirects the log into a list and registers the text under the path
 * that PerkFile reads. A malformed file must give an empty list and one located complaint, whereas
 * a wrong root gives an empty list in silence.
 */
namespace Sevenspire.Tests;

public sealed class PerkFileTests : AppTest
{
    private readonly List<string> log = [];

    [Fact]
    public void Counts_take_the_attributes_after_them_whatever_their_names()
    {
        // Five icons are registered, so index 3 resolves, while index 7 gives a null icon without
        // a complaint.
        var icons = Icons.Register(5);
        // A count claims the attributes that directly follow it, so order carries the meaning: x
        // and y are values because they come after valueCount="2". The prerequisite r="0" is a
        // position in the file, here the first perk.
        var perks = Load("""
            <something>
              <a name="First" valueCount="2" x="0.5" y="3" costCount="1" z="40" icon="7" />
              <b abilityGCount="2" p="20" q="10" prereqCount="1" r="0" repeat="1" icon="3" iconUA="0" />
            </something>
            """);

        Assert.Equal([0.5f, 3], perks[0].value);
        Assert.Equal([40], perks[0].costs);
        Assert.Null(perks[0].icon);
        Assert.Equal((icons.perkIconList[3], icons.perkIconList[0]), (perks[1].icon, perks[1].iconUnavailable));
        Assert.Equal([20, 10], perks[1].abilityGroup);
        Assert.Equal([perks[0]], perks[1].Prerequisites);
        Assert.True(perks[1].repeatable);
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("""<p waveMin="soon" />""", "waveMin")]
    [InlineData("""<p valueCount="1" v="NaN" />""", "v:")]
    [InlineData("""<p costCount="2000000000" c="1" />""", "costCount")]
    [InlineData("""<p rscCount="-1" />""", "rscCount")]
    [InlineData("""<p rscCount="1" gain="2e9" />""", "gain")]
    [InlineData("""<p costCount="1" coins="-5" />""", "coins")]
    [InlineData("""<p prereqCount="1" needs="2" />""", "needs")]
    [InlineData("""<p type="5" valueCount="1" v="1" />""", "valueCount")]
    [InlineData("<!-- no perk -->", "element")]
    [InlineData("<p name=bare />", "bare")]
    [InlineData("""<p valueCount="1" v="1" x="2" />""", "x: is not a known attribute")]
    [InlineData("<p><q /></p>", "<p> holds attributes only")]
    public void A_malformed_file_gives_no_perks_and_one_line_that_says_where(string third, string mention)
    {
        Assert.Empty(Load($"<something>\n<p />\n{third}\n</something>"));

        Assert.StartsWith("content/perks.xml:3:", Assert.Single(log));
        Assert.Contains(mention, log[0]);
    }

    /// <summary>
    /// A different root or an XML declaration yields no perks and no complaint; a document type
    /// yields one complaint.
    /// </summary>
    [Theory]
    [InlineData("<perks><p /></perks>", 0)]
    [InlineData("""<?xml version="1.0"?><something><p /></something>""", 0)]
    [InlineData("""<!DOCTYPE something [<!ENTITY x SYSTEM "secret.txt">]><something><p name="&x;" /></something>""", 1)]
    public void Nothing_may_stand_in_place_of_the_root_or_before_it(string xml, int complaints)
    {
        Assert.Empty(Load(xml));
        Assert.Equal(complaints, log.Count);
    }

    private List<Perk> Load(string xml)
    {
        Log.Sink = log.Add;
        Assets.Register(PerkFile.AssetPath, () => xml);
        return PerkFile.Load();
    }
}
