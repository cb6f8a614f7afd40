namespace Sevenspire.Desktop;

/// <summary>The variants of a shader. Each is defined in its source under its name in capitals.</summary>
[Flags]
internal enum ShaderSwitches
{
    None = 0,
    Ripple = 1,
    Textured = 2,

    /// <summary>Shadows have soft edges.</summary>
    Soft = 4,

    /// <summary>Writes what <see cref="LandShading"/> needs in place of a colour.</summary>
    Survey = 8,
}
