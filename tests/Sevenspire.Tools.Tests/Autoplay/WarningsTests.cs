/*
 * Checks which creeps are read out of a tip's icon and text, comparing entity names sorted, so
 * that order is free but a creep listed twice would fail.
 */
namespace Sevenspire.Tests;

public sealed class WarningsTests : AppTest
{
    [Theory]
    [InlineData("Creep_chief", "Skitter Chiefs bolt for the keep at the end. Chill them!", "chief")]
    [InlineData("Creep_runner", "Skitters are quick but frail.", "runner")]
    [InlineData("Icon_Tip", "Skitter Chiefs come last, and Healers with them.", "chief healer")]
    [InlineData("Creep_striker", "A smashed tower leaves a hole in your maze.", "striker")]
    [InlineData("Creep_bossMarsh", "The Toad King never travels without his Royal Toads.", "bossMarsh toadGuard")]
    [InlineData("Icon_Tower", "Cheap towers make the walls. Upgrade those at the turns.", "")]
    public void A_tip_warns_of_the_creeps_that_its_icon_shows_and_its_text_names(string icon, string text, string kinds)
    {
        GameContent.Install();

        // Dropping empty entries turns the empty string into no names at all, instead of one blank
        // name that could match no creep.
        Assert.Equal(kinds.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(),
            Warnings.OfTip(icon, text).Select(kind => kind.Entity.Name).Order());
    }
}
