/*
 * Sets up the world map: a flag in the island's scene and a tappable badge on the screen for each
 * campaign level, and the logo, gems, settings and market in the corners. Add checks the sites,
 * has AddFlag make one FlagControl per level, and then places the highlight and the arrow at the
 * first. MenuControl and UILevels share the results. Flags start locked or unwon, with the won
 * cloth and pole kept in the menu for later use.
 */
namespace Sevenspire.Content;

/// <summary>The island's flags, each with its number and stars, and the controls in the window's corners.</summary>
internal static class WorldMapScreen
{
    private const float StarSpacing = 23;

    public static void Add(Entity root, MenuControl menu, Island island)
    {
        var levels = Levels.Campaign;
        // Stops with a clear message before a flag is made; otherwise AddFlag would fail on the
        // index of the missing site.
        if (levels.Count > island.FlagSites.Count)
            throw new ContentException($"content/levels: the world map has only {island.FlagSites.Count} flag sites");
        var flags = root.AddGroup("Flags");
        var taps = flags.Add<UILevels>();
        // Levels, flag sites and decorations are matched by position, so their order must agree.
        // Numbers start at 1: the third level is number 3 and stands at site 2.
        menu.flagControl = [.. levels.Select((level, i) => AddFlag(flags, taps, level, i + 1, island))];
        flags.Add(new LevelPictureLoader { flags = menu.flagControl });
        (menu.flagMesh, menu.wood) = (IslandFlags.Cloth(won: true), IslandFlags.Pole(won: true));
        // Highlight and arrow both need a first level, so the campaign must not be empty.
        menu.levelHighlight = IslandFlags.Highlight().Under(island.Root, island.FlagSites[0]);
        // Hangs the arrow on the pin, which is the parent of the flag's control, so it must run
        // after flagControl is filled. Menu and taps get the same entity.
        menu.arrow = taps.arrow = menu.flagControl[0].Transform.Parent!.Entity
            .AddIcon("Icon_Arrow", 0, 104, 60, "Arrow").Entity.Animated(ScreenMotion.Bob);
        island.Root.Add(new WorldMapObject
        {
            worldMap = [.. levels.Select((level, i) => new Map(level.SceneName, true, [island.Decorations[i]]))],
        });
        AddCorners(root, menu);
    }

    private static FlagControl AddFlag(Entity flags, UILevels taps, LevelDefinition level, int number, Island island)
    {
        var site = island.FlagSites[number - 1];
        var model = island.Root.Child($"Flag{number}", site).With(new ClipPlayer { DefaultClip = IslandFlags.Wave });
        // The pin holds the site's point in the world, and the badge is built as its child in
        // screen units.
        var pin = flags.AddGroup($"Site{number}").With(new WorldPin { Point = site });

        // The tappable area reaches from the badge up to the top of the flag.
        var face = pin.AddGroup(level.SceneName, 0, 14).With(new HitArea { Size = new Vec2(76, 104), Enabled = false });
        // The hit area made above starts disabled, and LevelPictureLoader skips a flag as long as
        // its button's area is disabled.
        var button = face.MakeButton();
        button.Area.Clicked += taps.OnFlagClick;
        button.Face = face.AddSprite("Badge", null, 0, -36, 40, 40);
        (button.NormalSprite, button.HoverSprite) = ("ButtonRound", "ButtonRound_Hover");
        button.PressedSprite = "ButtonRound_Pressed";
        var badge = button.Face.Entity;
        badge.AddLabel("Number", $"{number}", 0, 2, Lettering.Caption with { Size = 20 });
        // Covers the whole badge, number included, because it has the same size and is added
        // later.
        var padlock = badge.AddSprite("Padlock", "ButtonRound_Disabled", 0, 0, 40, 40).Entity;
        padlock.AddIcon("Icon_Lock", 0, 2, 24);

        // Only level 1 starts as playable. Cloth and pole are those of a level not yet won; their
        // renderers are kept so that the meshes can be exchanged.
        return face.Add(new FlagControl
        {
            canPlay = number == 1,
            levelName = level.SceneName,
            levelDisplayName = level.Title,
            levelTexture = LevelPictures.Of(level.Map.Plan),
            btFlag = button,
            stars = [AddStar(badge, -1), AddStar(badge, 0), AddStar(badge, 1)],
            woodMesh = model.Part("Pole", IslandFlags.Pole(won: false)).Require<MeshRenderer>(),
            flag = model.Part("Cloth", IslandFlags.Cloth(won: false)).Require<MeshRenderer>(),
            padlock = padlock,
        });
    }

    private static Sprite AddStar(Entity badge, int place)
    {
        // Places -1, 0 and 1 give x = -23, 0 and 23, with the middle star 8 lower, so the three
        // form a bow under the badge.
        var star = badge.AddIcon(FlagControl.EmptyStar, place * StarSpacing, place == 0 ? -29 : -21, 27, "Star");
        star.Entity.Hidden();
        return star;
    }

    /// <summary>
    /// Offsets count from the anchored corner, so x is negative on the right and y is negative at
    /// the top.
    /// </summary>
    private static void AddCorners(Entity root, MenuControl menu)
    {
        root.AddAnchor("TopLeft", Align.TopLeft).AddIcon("Logo", 138, -76, 250, "Logo");

        var topRight = root.AddAnchor("TopRight", Align.TopRight);
        var gems = topRight.AddSprite("Gems", "Pill", -168, -48, 136, 44).Entity;
        menu._lbGems = gems.AddLabel("Label", "", 14, 1, Lettering.Caption with { Size = 24 }, width: 84, height: 34);
        gems.AddIcon("Icon_Gem", -58, 0, 56);
        menu.settings = new WidgetButton(topRight.AddIconButton("Settings", "Icon_Gear", -52, -48, size: 68).Entity);

        var shop = root.AddAnchor("BottomLeft", Align.BottomLeft)
            .AddSprite("Shop", "GemHoard", 76, 78, 108, 92).Entity;
        // Gets no handler here; the menu reaches the button through shopButton.
        shop.MakeButton();
        shop.AddSprite("Plate", "Pill", 0, -46, 120, 38).Entity.AddLabel("Label", "Market", 0, 1, Lettering.Caption);
        menu.shopButton = new WidgetButton(shop);
    }
}
