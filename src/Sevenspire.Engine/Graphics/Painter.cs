namespace Sevenspire.Engine;

/// <summary>Something flat that is drawn over every camera's picture.</summary>
public abstract class Painter : Listed<Painter>
{
    /// <summary>Higher is drawn later: screen images below 0, widgets at 0, the immediate interface above.</summary>
    public int Order { get; set; }

    /// <summary>The painters of one frame by their order, those of equal order as they are listed.</summary>
    private static readonly List<Painter> inOrder = [];

    /// <summary>Refills a canvas with everything flat in the scene.</summary>
    public static void PaintAll(Canvas canvas)
    {
        canvas.Clear();
        for (var i = 0; i < All.Count; i++)
        {
            var place = inOrder.Count;
            while (place > 0 && inOrder[place - 1].Order > All[i].Order)
                place--;
            inOrder.Insert(place, All[i]);
        }
        foreach (var painter in inOrder)
            painter.Paint(canvas);
        inOrder.Clear();
    }

    /// <summary>Only reads: it is not called in a run without a window.</summary>
    protected abstract void Paint(Canvas canvas);
}

/// <summary>A picture placed by a pixel rectangle counted from the bottom left.</summary>
public sealed class ScreenImage : Painter
{
    public ScreenImage() => Order = -1;

    public Texture? Texture { get; set; }

    public ScreenRect Rect { get; set; }

    protected override void Paint(Canvas canvas)
    {
        if (Texture != null)
            canvas.Frame(Texture, Rect with { Y = Screen.Height - Rect.YMax }, Rgba.White, 1);
    }
}
