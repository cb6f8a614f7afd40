/*
 * Builds the window for the level's unlocked tower and gives its parts to a TowerUnlockNew, along
 * with the game-over menu. Present makes a hidden picture for each guidebook tower with the
 * unlocked id, while the description and ability note are shared and start without a tower's text.
 */
namespace Sevenspire.Content;

/// <summary>The pop-up that presents the tower which a victory has won.</summary>
internal static class UnlockScreen
{
    public static void Add(Entity root, LevelDefinition level, WidgetGameOverMenu gameOver)
    {
        var holder = root.AddGroup("Unlock");
        var (window, body, _) = holder.AddWindow("Window", "A new tower!", 680, 520);
        window.Add(new WidgetSound { Clip = Sounds.Get("unlock") });
        body.AddRays(-170, 84, 290, Rgba.Hex(0xFFB82E));
        // If no tower has the unlocked id, units is simply empty and no picture is made.
        var popup = holder.Add(new TowerUnlockNew
        {
            gameover = gameOver,
            rootObj = window,
            units = [.. Guidebook.Shared.Towers.Where(tower => tower.Id == level.Guide.UnlockedTower).Select(Present)],
            unitDesc = body.AddLabel("Blurb", "", -20, 116, Lettering.Body with { Size = 22 }, Align.TopLeft, 310, 140),
        });
        (popup.aSprite, popup.abilityDesc) = body.AddNote("Ability", -94, 590, 92);
        body.AddButton("Close", "Splendid!", 0, -188, popup.Hide, width: 240, height: 66);

        UnlockUnit Present(TowerEntry tower)
        {
            // Added to the body while units is being filled, so the window must exist by then.
            var picture = body.AddGroup(tower.Name).Hidden();
            picture.AddIcon(tower.Picture, -170, 80, 220).Entity.Animated(ScreenMotion.Bob);
            picture.AddLabel("Name", tower.Name, -20, 152, Lettering.Heading with { Size = 38 }, Align.Left, 310, 52);
            return new UnlockUnit(tower.Id, picture);
        }
    }
}
