/*
 * Builds the gem market in two widths: a narrow one with only the offer of free gems, and a wide
 * one that also has room for a list of towers. The caller chooses by passing addTowerList or
 * leaving it out. Clicks and the balance belong to the WidgetTowerUpgrade on the window's root.
 */
namespace Sevenspire.Content;

/// <summary>The gem market, in the menu and in a level.</summary>
public static class MarketScreen
{
    private const float Height = 500;
    private const float BeckonInterval = 3;

    /// <summary>
    /// Key times are fractions of the 0.6 seconds, so the two bounces peak at 0.15 and 0.45
    /// seconds. The way back to Still names no trigger, so each trigger gives one hop.
    /// </summary>
    private static readonly AnimatorGraph beckoning = new(
        [
            new("Still"),
            new("Hop", ScreenMotion.Keyed("Hop", 0.6f, (0, Pose.Rest), (0.25f, Pose.Rest.Scaled(1.08f)),
                (0.5f, Pose.Rest), (0.75f, Pose.Rest.Scaled(1.05f)), (1, Pose.Rest))),
        ],
        [new("Still", "Hop", FreeGemsTime.Trigger), new("Hop", "Still")]);

    /// <summary><paramref name="addTowerList"/> fills a further 520 by 330 around the group it is given.</summary>
    public static WidgetTowerUpgrade Add(Entity parent, Action onClose, Action<Entity>? addTowerList = null)
    {
        var isWide = addTowerList != null;
        var (root, body, _) = parent.AddWindow("Market", "Market", isWide ? 900 : 400, Height, onClose);
        var market = root.Add(new WidgetTowerUpgrade { rootObj = root });
        // The list's 520 units reach from -406 to 114, and the wide offer panel begins at 270 -
        // 138 = 132, so the two don't touch.
        addTowerList?.Invoke(body.AddGroup("Towers", -146, -44));
        market.button.rootObj = body.AddCounter("Balance", "Icon_Gem", isWide ? 278 : 8, 170, 150).rootObj;

        var offer = body.AddSprite("Offer", "PanelInset", isWide ? 270 : 0, -36, isWide ? 276 : 310, 346).Entity;
        offer.AddRays(0, 72, 200, Rgba.White);
        offer.AddIcon("GemHoard", 0, 76, 190).Entity.Animated(ScreenMotion.Pulse);
        offer.AddLabel("AdsMessage",
            $"Watch a video for {VideoAD.VideoGems} gems,\nup to {VideoAD.VideosPerDay} times a day.", 0, -46,
            Lettering.Body with { Size = 18 }, width: 250, height: 72);
        offer.AddGroup("Beckon", 0, -122).Animated(beckoning).With(new FreeGemsTime { timer = BeckonInterval })
            .AddButton("FreeGems", "Free gems", 0, 0, market.OnFreeGemsButton, ButtonLook.Green, 230, 64, "Icon_Video");
        return market;
    }
}
