/*
 * Renders a level's landscape once as a flat picture and hands it to a MiniMap component together
 * with the layers whose objects are to be marked on it. Build sizes picture and map from the same
 * span, and Marks describes one kind of marker.
 */
namespace Sevenspire.Content;

/// <summary>A level's mini-map: its landscape from straight above, with markers for towers and creeps.</summary>
internal static class MiniMapLook
{
    private const int Layer = 23;
    private const float Side = 170;
    private const float Margin = 6;

    public static Entity Build(SceneryPlan plan, Transform followed)
    {
        // The plan gives half sizes, so the longer one is doubled to fit the whole level into a
        // square: 10 by 7 gives 2 * 10 + 6 = 26.
        var span = 2 * MathF.Max(plan.HalfSize.X, plan.HalfSize.Y) + Margin;
        var (landscape, light, _) = Scenery.Model(plan).Landscape;
        var view = new PortraitView
        {
            Size = new Vec2(Side * 1.5f),
            Pitch = 90,
            Yaw = 180,
            Focus = Vec3.Zero,
            Span = span,
            Atmosphere = light,
            Background = light.HazeColor,
        };
        // mapSize has to equal the Span of the picture, or markers would drift away from the
        // ground they stand for.
        return new Entity("MiniMap").With(new MiniMap
        {
            minimapLayer = Layer,
            mapRect = new ScreenRect(14, 50, Side, Side),
            panelAlignment = MiniMap._MapPanelAlignment.Bottom,
            mapSize = new Vec2(span),
            mapTexture = Portraits.Of(landscape, view),
            trackObj = followed,
            trackables =
            [
                Marks(LayerManager.LayerTower(), "Blip_Tower", 3, isStatic: true),
                Marks(LayerManager.LayerCreep(), "Blip_Creep", 2.8f),
                Marks(LayerManager.LayerCreepF(), "Blip_Flyer", 3),
            ],
        });
    }

    /// <summary>
    /// Only towers are passed as static here; creeps and flyers keep the default, as they move.
    /// </summary>
    private static Trackable Marks(int layer, string sprite, float size, bool isStatic = false) =>
        new() { layer = layer, blipTexture = Sprites.Get(sprite), blipSizeModifier = size, isStatic = isStatic };
}
