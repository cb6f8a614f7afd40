/*
 * Checks the range of the strength option by parsing alone; the command is not run, so no fresh
 * app is needed.
 */
namespace Sevenspire.Tests;

public sealed class OptionRefusalTests
{
    /// <summary>
    /// The first two lie just outside 0.5 to 3. NaN does parse as a float, so it needs the range
    /// check to refuse it.
    /// </summary>
    [Theory]
    [InlineData("0.49")]
    [InlineData("3.01")]
    [InlineData("strong")]
    [InlineData("NaN")]
    public void The_autoplay_command_refuses_a_strength_out_of_range_in_one_line_that_names_it(string value)
    {
        var errors = AutoplayCommand.Create().Parse(["Level01_Forest", "--strength", value]).Errors;

        var error = Assert.Single(errors).Message;
        Assert.Contains(value, error);
        Assert.DoesNotContain('\n', error);
    }

    /// <summary>
    /// Both ends of the range are themselves allowed.
    /// </summary>
    [Theory]
    [InlineData("0.5", 0.5f)]
    [InlineData("3", 3f)]
    [InlineData("1.25", 1.25f)]
    public void The_autoplay_command_takes_any_strength_in_its_range(string value, float factor)
    {
        var given = AutoplayCommand.Create().Parse(["Level01_Forest", "--strength", value]);

        Assert.Empty(given.Errors);
        Assert.Equal(factor, given.GetValue<float>("--strength"));
    }
}
