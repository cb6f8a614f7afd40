namespace Sevenspire.Tests;

/// <summary>A test that needs the virtual display which test.sh starts.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = ScreenFile == null ? "Needs the display of ./test.sh." : null;

    /// <summary>The file in which that display keeps its pixels.</summary>
    public static string? ScreenFile => Environment.GetEnvironmentVariable("SEVENSPIRE_TEST_SCREEN");
}
