namespace Sevenspire.Engine;

/// <summary>Reveals the label on its entity letter by letter, on real time.</summary>
public sealed class Typewriter : Component
{
    [NotCopied] private float typed;

    public float CharactersPerSecond { get; set; } = 45;

    public bool IsTyping => typed < Label.Text.Length;

    private Label Label => Entity.Require<Label>();

    /// <summary>Types the label's text from its beginning.</summary>
    public void Restart() => Reveal(0);

    /// <summary>Shows the whole text at once.</summary>
    public void Finish() => Reveal(Label.Text.Length);

    internal override void OnAnimate()
    {
        if (IsTyping)
            Reveal(typed + CharactersPerSecond * Time.RealDelta);
    }

    protected override void OnEnable() => Restart();

    private void Reveal(float characters) => Label.VisibleCharacters = (int)(typed = characters);
}
