/*
 * Shows the guidebook's towers as a scrolling row of cards, with the name and blurb of the centred
 * one underneath. Cards and arrow buttons only move the scroll view; ShopScrollIndex gets the
 * view, the labels and the texts to keep them in step.
 */
namespace Sevenspire.Content;

/// <summary>The market's row of tower cards, with a word about the one in the centre.</summary>
public static class TowerList
{
    private const float RowY = 72;

    /// <summary>Fills a space of 520 by 330 around <paramref name="space"/>.</summary>
    public static void Add(Entity space)
    {
        var towers = Guidebook.Shared.Towers;
        // The number is plain text and has to agree with the guidebook.
        space.AddLabel("Heading", "The seven spires", 0, 200, Lettering.Heading);
        space.AddSprite("Shelf", "Slot", 0, RowY, 452, 184);
        var view = space.AddScrollView("Towers", 0, RowY, new Vec2(436, 176), spacing: 132);
        foreach (var tower in towers)
        {
            var card = view.Content.Entity.AddTowerCard(tower);
            // A click brings the card to the centre and does nothing else.
            card.MakeButton(() => view.CenterOn(card.Transform));
        }
        // The frame belongs to the space and not to the scroll view, so it stays in the middle
        // while cards pass beneath it.
        space.AddSprite("Focus", "Highlight", 0, RowY + 1, ShowKit.CardWidth + 22, ShowKit.CardHeight + 22);
        space.AddIconButton("Previous", "Icon_Back", -232, RowY, () => view.Advance(-1), 52);
        space.AddIconButton("Next", "Icon_Next", 232, RowY, () => view.Advance(1), 52);

        // The texts come from the same list in the same order as the cards, so that one index
        // serves both.
        view.Entity.Add(new ShopScrollIndex
        {
            grid = view.Content.Entity.Require<WidgetGrid>(),
            centerChild = view,
            unitName = space.AddLabel("TowerName", "", 0, -52, Lettering.Heading with { Size = 28 }),
            unitDesc = space.AddLabel("TowerBlurb", "", 0, -78, Lettering.Body, Align.Top, width: 450, height: 80),
            shop = [.. towers.Select(tower => new UnitTowerShop(tower.Name, tower.Blurb))],
        });
    }
}
