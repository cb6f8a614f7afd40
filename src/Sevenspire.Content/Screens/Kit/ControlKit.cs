namespace Sevenspire.Content;

/// <summary>The families of button sprites.</summary>
public enum ButtonLook { Green, Blue, Red, Gold, Round }

/// <summary>Builders for what the player presses. A control's text is named "Label" and its picture "Icon".</summary>
public static class ControlKit
{
    // A button's face stands on a thick lower edge, so what is written on it sits a little above the middle.
    private const float FaceLift = 3;
    private const float PopupRowHeight = 34;

    /// <summary>Makes a button of an entity that carries a widget, with a click sound and no sprites.</summary>
    public static Button MakeButton(this Entity entity, Action? onClick = null)
    {
        var area = entity.GetOrAdd<HitArea>();
        if (onClick != null)
            area.Clicked += _ => onClick();
        entity.Add(new WidgetSound { Clip = Sounds.Get("click") });
        return entity.Add(new Button { Face = entity.Get<Sprite>() });
    }

    extension(Entity parent)
    {
        /// <summary>A button of one family with nothing on it.</summary>
        public Button AddBlankButton(string name, float x, float y, float width, float height, ButtonLook look,
            Action? onClick = null)
        {
            var sprite = $"Button{look}";
            var button = parent.AddSprite(name, sprite, x, y, width, height).Entity.MakeButton(onClick);
            (button.NormalSprite, button.HoverSprite) = (sprite, $"{sprite}_Hover");
            (button.PressedSprite, button.DisabledSprite) = ($"{sprite}_Pressed", $"{sprite}_Disabled");
            return button;
        }

        /// <summary>A button with a caption and, to the left of it, perhaps an icon.</summary>
        public Button AddButton(string name, string caption, float x, float y, Action? onClick = null,
            ButtonLook look = ButtonLook.Green, float width = 200, float height = 60, string? icon = null)
        {
            var button = parent.AddBlankButton(name, x, y, width, height, look, onClick);
            var (iconSize, margin) = (icon == null ? 0 : height * 0.56f, height * 0.22f);
            if (icon != null)
                button.Entity.AddIcon(icon, margin + (iconSize - width) / 2, FaceLift, iconSize);
            var lettering = Lettering.Caption with { Size = MathF.Min(24, MathF.Round(height * 0.4f)) };
            button.Entity.AddLabel("Label", caption, iconSize / 2, FaceLift, lettering,
                width: width - iconSize - 2 * margin, height: lettering.Size * 1.5f);
            return button;
        }

        /// <summary>A button, round unless told otherwise, that shows only an icon.</summary>
        public Button AddIconButton(string name, string? icon, float x, float y, Action? onClick = null,
            float size = 60, ButtonLook look = ButtonLook.Round)
        {
            var button = parent.AddBlankButton(name, x, y, size, size, look, onClick);
            button.Entity.AddIcon(icon, 0, FaceLift, size * 0.58f);
            return button;
        }

        /// <summary>A round switch, on at first, whose icon is greyed and crossed while it is off.</summary>
        public Toggle AddToggle(string name, string icon, float x, float y, Action<Toggle> onChange, float size = 68)
        {
            var entity = parent.AddIconButton(name, icon, x, y, size: size).Entity;
            var off = entity.AddIcon($"{icon}_Off", 0, FaceLift, size * 0.58f, "Off").Entity;
            off.AddIcon("Icon_Close", size * 0.3f, -size * 0.3f, size * 0.4f, "Cross");
            var toggle = entity.Add(new Toggle { OnMark = entity.Transform.Find("Icon")!.Entity, OffMark = off });
            toggle.Value = true;
            toggle.Changed += onChange;
            return toggle;
        }

        /// <summary>An empty bar that only shows a value.</summary>
        public Slider AddBar(string name, float x, float y, float width, float height, Rgba color)
        {
            const float rim = 3;
            var back = parent.AddSprite(name, "BarBack", x, y, width, height).Entity;
            var fill = back.AddSprite("Fill", "BarFill", rim - width / 2, 0, 0, height - 2 * rim);
            (fill.Pivot, fill.Color) = (Align.Left, color);
            return back.Add(new Slider { Fill = fill, Length = width - 2 * rim });
        }

        /// <summary>A bar with a thumb that the player moves.</summary>
        public Slider AddSlider(string name, float x, float y, float width, Action onChange)
        {
            const float thumb = 28;
            var slider = parent.AddBar(name, x, y, width, 16, Inks.Gold);
            slider.Entity.Add(new HitArea { Size = new Vec2(width + thumb, thumb) });
            slider.Thumb = slider.Entity.AddSprite("Thumb", "ButtonRound", 0, 0, thumb, thumb).Transform;
            slider.Value = 0;
            slider.Changed += onChange;
            return slider;
        }

        /// <summary>A button that shows its value and opens the list of values below itself.</summary>
        public PopupList AddPopupList(string name, string[] values, float x, float y, float width, Action onChange,
            string? icon = null)
        {
            const float height = 42, padding = 8;
            var entity = parent.AddButton(name, values[0], x, y, null, ButtonLook.Blue, width, height, icon).Entity;
            var caption = entity.GetBelow<Label>();
            var listHeight = values.Length * PopupRowHeight + 2 * padding;
            var list = entity.AddPanel("List", 0, -(height + listHeight) / 2, width, listHeight, "Tooltip").Hidden();
            for (var i = 0; i < values.Length; i++)
            {
                list.AddButton(values[i], values[i], 0, ((values.Length - 1) / 2f - i) * PopupRowHeight, null,
                    ButtonLook.Blue, width - 2 * padding, PopupRowHeight - 2).Entity.GetBelow<Label>()!.FontSize = 15;
            }
            var popup = entity.Add(new PopupList { List = list, Caption = caption, Value = values[0] });
            popup.Changed += onChange;
            return popup;
        }

        /// <summary>A clipped view; put its items under its <c>Content</c>, which lays them out in a row.</summary>
        public ScrollView AddScrollView(string name, float x, float y, Vec2 size, float spacing)
        {
            var view = parent.AddGroup(name, x, y).Add(new HitArea { Size = size }).Entity;
            var grid = view.AddGroup("Content").Add(new WidgetGrid { Spacing = spacing });
            return view.Add(new ScrollView { Size = size, Content = grid.Transform });
        }
    }
}
