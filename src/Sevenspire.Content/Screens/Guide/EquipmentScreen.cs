/*
 * Builds the window in which the player picks towers for a level. Add creates the EquipTower
 * component first, then the window, rack, slots and buttons, and hands it each part that it works
 * with. Rack and slots are both made of sockets, so a card can be dropped into either. Cards start
 * out greyed, with a padlock over them.
 */
namespace Sevenspire.Content;

/// <summary>The rack of tower cards and the slots that they are dragged into.</summary>
internal static class EquipmentScreen
{
    private const int SlotCount = 4;
    private const float RackY = 192, RackWidth = 840;
    private const float SlotY = -96, SlotSpacing = 140;

    public static void Add(Entity root, LevelDefinition level)
    {
        var (towers, guide) = (Guidebook.Shared.Towers, level.Guide);
        var holder = root.AddGroup("Equipment");
        // Made before the window because the buttons below call its methods; its other fields are
        // filled in as their widgets appear. The ability texts follow the guidebook's order, as
        // the rack does.
        var equip = holder.Add(new EquipTower
        {
            unitTowersInLevel =
                [new(level.SceneName, string.Join(',', guide.OfferedTowers), guide.UnlockedTower, guide.UnlockText)],
            abilityDesc = [.. towers.Select(tower => tower.Ability)],
        });
        (equip.rootObj, var body, _) = holder.AddWindow("Window", "Choose four towers", 920, 640);
        equip.rootObj.SetActive(true);

        // The rack keeps its width however many towers there are, so more of them stand closer:
        // seven are 120 apart.
        var rackSpacing = RackWidth / towers.Count;
        foreach (var (i, tower) in towers.Index())
        {
            var x = Spread(i, towers.Count, rackSpacing);
            AddCard(AddSocket(body, $"Rack{i + 1}", "PanelInset", x, RackY, rim: 4), tower);
        }
        (equip.abilityIcon, equip.abilityDescription) = body.AddNote("Ability", 62, 720, 88, "Icon_Tip",
            "Each tower brings an ability into battle. Tap a card to read about it.");

        // Must be set before the slots are made, since they are added to it.
        equip.containerRoot = body.AddPanel("Slots", 0, SlotY, 600, 196, "PanelDark");
        equip.container = [.. Enumerable.Range(0, SlotCount).Select(i =>
            AddSocket(equip.containerRoot, $"Slot{i + 1}", "Slot", Spread(i, SlotCount, SlotSpacing), 2, 18))];

        body.AddButton("Back", "Back", -215, -246, equip.OnBackButton, ButtonLook.Blue, 170, icon: "Icon_Back");
        body.AddButton("Start", "To battle!", 180, -246, equip.OverridUnitSelection, width: 240, height: 68,
            icon: "Icon_Play");
        // The slot panel is centred at x 0, so a slot's x within it also holds in the body, where
        // the hint moves.
        equip.towerSelectionTutObj = AddHint(body,
            new Vec2(Spread(0, towers.Count, rackSpacing), RackY), new Vec2(Spread(0, SlotCount, SlotSpacing), SlotY));
    }

    /// <summary>
    /// An offset from the centre of a row: four slots 140 apart stand at -210, -70, 70 and 210.
    /// </summary>
    private static float Spread(int index, int count, float spacing) => (index - (count - 1) / 2f) * spacing;

    /// <summary>A place for one card; returns what becomes the card's parent.</summary>
    private static Entity AddSocket(Entity parent, string name, string frame, float x, float y, float rim)
    {
        var socket = parent.AddPanel(name, x, y, ShowKit.CardWidth + rim, ShowKit.CardHeight + rim, frame);
        socket.AddIcon("Icon_Tower_Off", 0, 0, 56, "Mark").Color = Rgba.White.Faded(0.25f);
        // Cards hang under this inner group and not under the socket, which keeps them apart from
        // the greyed mark.
        var target = socket.AddGroup("Target").With(new ChildInfo { childCount = 1 });
        socket.Add(new DropContainer { ReparentTarget = target.Transform });
        return target;
    }

    private static void AddCard(Entity socket, TowerEntry tower)
    {
        var card = socket.AddTowerCard(tower);
        var button = card.MakeButton();
        // MakeButton has just switched this area into use; the card begins with it off.
        button.Area.Enabled = false;
        // MakeButton took the card's own sprite as the face. With the icon instead, hovering swaps
        // the grey picture for the coloured one and leaves the card's frame alone.
        button.Face = card.Transform.Find("Icon")!.Entity.Require<Sprite>();
        (button.NormalSprite, button.HoverSprite) = (tower.Picture + Sprites.Off, tower.Picture);
        var padlock = card.AddSprite("Padlock", "Card", 0, 0, ShowKit.CardWidth, ShowKit.CardHeight);
        padlock.Color = Inks.Outline.Faded(0.5f);
        padlock.Entity.AddIcon("Icon_Lock", 0, 8, 48, "Lock");
        card.Add(new UnitTowerEquip
        {
            prefabId = tower.Id,
            dragAudioClicp = Sounds.Get("cardLift"),
            dropAudioClicp = Sounds.Get("cardDrop"),
            padlock = padlock.Entity,
        });
    }

    /// <summary>A hand that shows the way from a card to a slot, again and again.</summary>
    private static Entity AddHint(Entity body, Vec2 from, Vec2 to)
    {
        // Poses are relative to the group, which stands at the start, so this is the difference:
        // from (-360, 192) to (-210, -96) it is (150, -288).
        var there = Pose.Rest.Moved(to.X - from.X, to.Y - from.Y, 0);
        // Times are shares of 2.2 seconds: the hand fades in, rests until 0.25, travels until 0.7,
        // then swells and fades out before the loop begins again.
        var drag = ScreenMotion.Keyed("Drag", 2.2f, (0, Pose.Rest.Scaled(1.2f).Faded(0)), (0.15f, Pose.Rest),
            (0.25f, Pose.Rest), (0.7f, there), (0.85f, there.Scaled(1.2f)), (1, there.Scaled(1.2f).Faded(0)));
        var hint = body.AddGroup("Hint", from.X, from.Y).Animated(ScreenMotion.Playing(drag, loops: true)).Hidden();
        hint.AddIcon("Icon_Hand", 14, -30, 76);
        hint.AddLabel("Label", "Drag", 18, -84, Lettering.Caption);
        return hint;
    }
}
