namespace Sevenspire.Engine;

/// <summary>The pictures of one kind of button.</summary>
public sealed record GuiFaces(Texture Normal, Texture Hover, Texture Pressed, Texture Disabled);

/// <summary>What a button is for, which chooses its pictures.</summary>
public enum GuiRole { Plain, Accept, Dismiss, Item, Cell }

/// <summary>How the immediate interface looks and sounds. An empty skin shows only text and images.</summary>
public sealed class GuiSkin : Asset
{
    public Texture? Box { get; init; }

    /// <summary>A hollow frame.</summary>
    public Texture? Rim { get; init; }

    /// <summary>The groove of a slider or a scroll bar.</summary>
    public Texture? Track { get; init; }

    public IReadOnlyDictionary<GuiRole, GuiFaces> Buttons { get; init; } = new Dictionary<GuiRole, GuiFaces>();

    /// <summary>The pictures' borders are drawn at this share of their natural size.</summary>
    public float BorderScale { get; init; } = 1;

    /// <summary>How far above a button's middle its caption or icon stands.</summary>
    public float FaceLift { get; init; }

    /// <summary>The colour of text whose style names none.</summary>
    public Rgba Ink { get; init; } = Rgba.White;

    /// <summary>The colour of the thin line round all text.</summary>
    public Rgba Outline { get; init; }

    public AudioClip? Click { get; init; }
}
