namespace Sevenspire.Tests;

public sealed class DiceTests
{
    /// <summary>A sure chance leaves the numbers where they were, so that the rest of the game goes as before.</summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    public void A_sure_chance_draws_no_number(float chance, bool comesTrue)
    {
        var (dice, twin) = (new Dice(7), new Dice(7));
        Assert.Equal(comesTrue, dice.Chance(chance));
        Assert.Equal(twin.Value(), dice.Value());
    }

    [Fact]
    public void A_chance_comes_true_for_the_numbers_below_it()
    {
        var (dice, twin) = (new Dice(11), new Dice(11));
        for (var i = 0; i < 200; i++)
            Assert.Equal(twin.Value() < 0.3f, dice.Chance(0.3f));
    }
}
