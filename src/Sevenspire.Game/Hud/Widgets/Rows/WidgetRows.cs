namespace Sevenspire.Game;

/// <summary>Lists of buttons and of costs that grow from the one row that the scene supplies.</summary>
public static class WidgetRows
{
    private const float CostRowSpacing = 60;

    public static IEnumerable<string> ResourceIcons => GameControl.GetResourceList().Select(kind => kind.iconName);

    extension(List<WidgetButton> buttons)
    {
        /// <summary>Readies the next button: the scene's own for index 0, otherwise a numbered clone of it.</summary>
        public WidgetButton Grow(int index, string name, Vec3 offset)
        {
            if (index == 0)
                buttons[0].Init();
            else
                buttons.Add(buttons[0].CloneItem($"{name}{index + 1}", offset));
            return buttons[index];
        }

        /// <summary>The place of the button with that root; 0 when there is none.</summary>
        public int PlaceOf(Entity root) => Math.Max(0, buttons.FindIndex(button => button.rootObj == root));
    }

    extension(List<WidgetRscItem> rows)
    {
        /// <summary>Makes one row for each icon.</summary>
        public void Grow(IEnumerable<string> icons)
        {
            rows[0].Init();
            foreach (var (i, icon) in icons.Index())
            {
                if (i >= rows.Count)
                    rows.Add(rows[0].CloneItem($"ResourceItem{i + 1}", Vec3.Right * (CostRowSpacing * i)));
                rows[i].icon.SpriteName = icon;
            }
        }

        /// <summary>Shows the rows with a positive amount side by side, to the right of a start.</summary>
        public void ShowAmounts(IEnumerable<float> amounts, Vec3 start, float spacing)
        {
            var shown = 0;
            foreach (var (i, row) in rows.Index())
            {
                var amount = MathF.Max(0, amounts.ElementAtOrDefault(i));
                row.label.Text = $"{amount}";
                row.rootObj.SetActive(amount > 0);
                if (amount > 0)
                    row.rootT.LocalPosition = start + Vec3.Right * (spacing * shown++);
            }
        }
    }
}
