namespace Sevenspire.Content;

/// <summary>The build circle or row, and the arrow that leads a new player to it.</summary>
public static class BuildMenuScreen
{
    // From the plot to the arrow's parent, and from there back to just above the plot. The menu moves the arrow to
    // (-152, 208), which this puts just above the circle's top button.
    private static readonly Vec2 arrowOrigin = new(152, -92), arrowOverPlot = new(-152, 102);

    public static WidgetTowerButtons Add(Entity parent, LevelDefinition level)
    {
        var isRow = level.Controls.DragAndDrop;
        var size = isRow ? 62 : 80;
        var corner = parent.AddAnchor("BuildMenu", Align.BottomLeft);
        var panel = corner.AddGroup("Panel").Hidden();
        var holder = panel.AddGroup("Holder");
        if (!isRow)
            holder.AddIcon("Ring", 0, 0, 173, "Ring").Entity.Animated(ScreenMotion.PopIn);

        var first = panel.AddGroup("ButtonTower1", 48, 140);
        var face = first.AddGroup("Face").Animated(ScreenMotion.PopIn);
        face.AddSprite("Disc", "Disc", 0, 0, size, size);
        var icon = face.AddIcon(null, 0, 4, size * 0.8f);
        face.AddPriceTag("Icon_Coin", 4 - size / 2, MathF.Min(size, 66));
        first.Add(new HitArea { Size = new Vec2(size) });
        first.MakeButton().Face = icon;
        first.Add<UIUpdate>();

        var ok = panel.AddBlankButton("OkButton", 0, 0, size - 4, size - 4, ButtonLook.Green);
        ok.Entity.Hidden().AddIcon("Icon_Check", 0, 3, size * 0.6f).Entity.Animated(ScreenMotion.Pulse);

        return corner.Add(new WidgetTowerButtons
        {
            thisObj = panel,
            towerHolder = holder,
            towerButtons = [new WidgetButton { rootObj = first }],
            buildOkButoon = ok,
            tooltip = isRow ? panel.AddTooltip(16, 272, isFixed: false) : holder.AddTooltip(126, 60, isFixed: true),
            arrow = AddArrow(parent, level.Map.FirstPlot ?? Vec2.Zero),
        });
    }

    private static Entity AddArrow(Entity parent, Vec2 plot)
    {
        var pin = parent.AddGroup("FirstPlot").Add(new WorldPin { Point = plot.AtHeight() }).Entity;
        var arrow = pin.AddGroup("Origin", arrowOrigin.X, arrowOrigin.Y)
            .AddGroup("Arrow", arrowOverPlot.X, arrowOverPlot.Y);
        arrow.AddIcon("Icon_Arrow", 0, 34, 68).Entity.Animated(ScreenMotion.Bob);
        return arrow.Hidden();
    }
}
