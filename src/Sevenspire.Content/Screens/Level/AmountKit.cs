namespace Sevenspire.Content;

/// <summary>Builders for counters, prices and the tooltips that list them.</summary>
public static class AmountKit
{
    private const float TooltipWidth = 250, TooltipMargin = 16;

    extension(Entity parent)
    {
        /// <summary>A dark pill with an icon over its left end and room for a number.</summary>
        public WidgetRscItem AddCounter(string name, string icon, float x, float y, float width)
        {
            var pill = parent.AddPanel(name, x, y, width, 40, "Pill");
            var root = pill.AddIcon(icon, 8 - width / 2, 1, 46).Entity;
            var label = root.AddLabel("Label", "", width / 2 + 3, 0, Lettering.Caption, width: width - 42, height: 32);
            return new WidgetRscItem { rootObj = root, label = label };
        }

        /// <summary>A small price that hangs on a button.</summary>
        public void AddPriceTag(string icon, float y, float width = 66)
        {
            var tag = parent.AddSprite("Price", "Pill", 0, y, width, 25).Entity;
            tag.AddLabel("Label", "", 8, 1, Lettering.Small, width: width - 26, height: 22);
            tag.AddIcon(icon, 11 - width / 2, 0, 23, "Currency");
        }

        /// <summary>The first row of a list of costs, which gets its icon when the level starts.</summary>
        public WidgetRscItem AddCostRow(float x, float y, float iconSize, Lettering lettering)
        {
            var root = parent.AddIcon(null, x, y, iconSize, "ResourceItem1").Entity;
            root.AddLabel("Label", "", iconSize / 2 + 1, 0, lettering, Align.Left);
            return new WidgetRscItem { rootObj = root };
        }

        /// <summary>A hidden tooltip that hangs from its top left corner and stays in the window.</summary>
        public WidgetTooltip AddTooltip(float x, float y, bool isFixed)
        {
            var keeper = parent.AddGroup("TooltipKeeper").Add(new KeepOnScreen { ChangesSides = isFixed }).Entity;
            var paper = keeper.AddSprite("Tooltip", "Tooltip", x, y, TooltipWidth, 90);
            paper.Pivot = Align.TopLeft;
            var root = paper.Entity.Hidden();
            var heading = Lettering.Heading with { Size = 19 };
            return new WidgetTooltip
            {
                tooltipObj = root,
                fixTooltipPos = isFixed,
                lbName = root.AddLabel("Name", "", TooltipMargin, -28, heading, Align.Left, 140, 28),
                rscCost = [root.AddCostRow(TooltipWidth - 68, -28, 24, heading with { Size = 17 })],
                lbDesp = root.AddLabel("Description", "", TooltipMargin, -49, Lettering.Note, Align.TopLeft,
                    TooltipWidth - 2 * TooltipMargin),
            };
        }
    }
}
