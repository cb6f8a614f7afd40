namespace Sevenspire.Engine;

/// <summary>Text. Its rectangle is what it prints, and its lines are aligned as its pivot says.</summary>
public sealed class Label : Widget
{
    [NotCopied] private TextBlock? layout;
    [NotCopied] private (string Text, Font Font, float FontSize, Vec2 Limits) laidOutFor;
    [NotCopied] private (string Prefix, long Number, string Text)? written;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 20;

    /// <summary>Shows a number after a prefix, writing the text anew only when one of them has changed since.</summary>
    public void ShowNumber(string prefix, long number)
    {
        if (written is var (lastPrefix, lastNumber, text) && ReferenceEquals(text, Text)
            && lastNumber == number && ReferenceEquals(lastPrefix, prefix))
            return;
        Text = prefix.Length == 0 ? number.ToString() : $"{prefix}{number}";
        written = (prefix, number, Text);
    }

    public bool IsBold { get; set; }

    /// <summary>The outline's thickness in interface units.</summary>
    public float Outline { get; set; }

    public Rgba OutlineColor { get; set; } = Rgba.Black;

    /// <summary>Lines are broken at spaces to stay within this width.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The font shrinks until the text stays within this height and <see cref="MaxWidth"/>.</summary>
    public float MaxHeight { get; set; } = float.PositiveInfinity;

    /// <summary>How many characters are drawn; the others keep their room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public Vec2 PrintedSize => Laid.Size;

    internal override Vec2 Extent => PrintedSize;

    private Font Font => IsBold ? Font.Bold : Font.Regular;

    private TextBlock Laid
    {
        get
        {
            var request = (Text, Font, FontSize, Limits: new Vec2(MaxWidth, MaxHeight));
            if (layout == null || laidOutFor != request)
                (layout, laidOutFor) = ((layout ?? new TextBlock()).Refit(Text, Font, FontSize, request.Limits), request);
            return layout;
        }
    }

    internal override void Paint(Canvas canvas, float opacity)
    {
        if (Text.Length == 0)
            return;
        var (laid, rect, scale) = (Laid, FromTop(ScreenRect), DrawnScale(Transform));
        var zoom = MathF.Min(scale.X, scale.Y);
        var style = new TextStyle(Font, laid.FontSize * zoom, Color.Faded(opacity), Outline * zoom,
            OutlineColor.Faded(opacity * Color.A * Color.A));
        var (top, left) = (rect.Center.Y - laid.Size.Y * zoom / 2, VisibleCharacters);
        foreach (var line in laid.Lines)
        {
            var x = rect.X + (rect.Width - Font.Width(line, style.Size)) * Pivot.X;
            canvas.Text(line.AsSpan(0, Math.Clamp(left, 0, line.Length)), new Vec2(x, top), style);
            left -= line.Length + 1;
            top += Font.LineHeight * style.Size;
        }
    }
}
