/*
 * Starts the real game with bad arguments, settings or content, and expects one line of error
 * output and a failing exit code. GameProcess supplies the process and a data folder of its own.
 * The games run without a display, so even one that accepts its input comes to an end.
 */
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

    [Theory]
    [InlineData("perks.xml", "name=\"Aftershock\"", "label=\"Aftershock\"", "content/perks.xml:30: label:")]
    [InlineData("resources.xml", "</something>", "", "content/resources.xml:5:")]
    [InlineData("sprites/frames/Panel.svg", "</svg>", "", "content/sprites/frames/Panel.svg:")]
    public void The_game_does_not_start_on_a_damaged_data_file_or_sprite(string file, string good, string bad,
        string expected)
    {
        // The damage is done to a copy of the whole output folder, so that other tests keep an
        // intact game.
        var copy = Directory.CreateTempSubdirectory("sevenspire").FullName;
        try
        {
            foreach (var path in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(copy, Path.GetRelativePath(AppContext.BaseDirectory, path));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(path, target);
            }
            var damaged = Path.Combine(copy, "content", file);
            // Replaces each occurrence of the good text. Were it missing, the file would stay
            // whole and the expected message would not come.
            File.WriteAllText(damaged, File.ReadAllText(damaged).Replace(good, bad));
            // Declared inside the try block, so the game is ended and disposed of before the
            // finally block deletes the folder it runs from.
            using var game = new GameProcess();

            game.Start("--seed 1", hasDisplay: false, folder: copy);

            var (exitCode, errors) = game.WaitForExit();
            Assert.StartsWith(expected, Assert.Single(errors));
            Assert.NotEqual(0, exitCode);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
