namespace Sevenspire.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--size 1280", "", "--size")]
    [InlineData("--size 0x720", "", "--size")]
    [InlineData("--size 99999999999x1", "", "--size")]
    [InlineData("--seed many", "", "--seed")]
    [InlineData("--scene", "", "--scene")]
    [InlineData("--speed 2", "", "--speed")]
    [InlineData("--scene Nowhere", "", "Level01_Forest")]
    [InlineData("--seed 1", "\ndebug: perhaps", "settings.yaml:2")]
    [InlineData("--seed -1", "", "no display")]
    public void Bad_input_gets_one_line_and_a_failing_exit_code(string arguments, string settings, string expected)
    {
        using var game = new GameProcess();
        if (settings != "")
            File.WriteAllText(Path.Combine(game.DataFolder, "settings.yaml"), settings);

        game.Start(arguments, hasDisplay: false);

        var (exitCode, errors) = game.WaitForExit();
        Assert.Contains(expected, Assert.Single(errors));
        Assert.NotEqual(0, exitCode);
    }
}
