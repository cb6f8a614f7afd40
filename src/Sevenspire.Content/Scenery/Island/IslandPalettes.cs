namespace Sevenspire.Content;

/// <summary>The lands' colours as the world map shows them, with one sea round them all.</summary>
internal static class IslandPalettes
{
    private static readonly LandPalette[] palettes =
    [
        .. Enum.GetValues<Land>().Select(land => LandStyle.Of(land).Palette with
        {
            Foam = Rgba.Hex(0xdcf7f4), Shallows = Rgba.Hex(0x58d0d8), Deep = Rgba.Hex(0x2a8fcc),
        }),
    ];

    public static LandPalette Of(Land land) => palettes[(int)land];
}
