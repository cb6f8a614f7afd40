/*
 * Builds the entity of one pick-up: the root holds the value and hovers, while children carry the
 * tap area, the turning model and the sparkle.
 */
namespace Sevenspire.Content;

/// <summary>A coin or a gem that turns and glitters above the ground until it is tapped.</summary>
internal static class PickUpLook
{
    private const float Height = 0.9f;
    private const float TapRadius = 1;
    private const float TurnSpeed = 3;

    public static Entity Build(PickUp pickUp)
    {
        var root = new Entity("PickUp") { Transform = { Position = pickUp.Position.AtHeight(Height) } }
            .With(new Collectable { collectabletype = pickUp.Kind, collectableValue = pickUp.Value })
            .With(new Hover());
        // The tap area is a separate child so that it can have its own layer without changing the
        // root's.
        root.Child("Target").With(new SphereCollider { Radius = TapRadius }).Layer = LayerManager.LayerResoures();
        // Any kind other than Coin gets the gem model.
        var model = pickUp.Kind == Collectable.collect.Coin ? PickUpModels.Coin() : PickUpModels.Gem();
        model.Under(root).With(new RotateTD { speed = TurnSpeed });
        Effects.Get("sparkle").CopyInert().Under(root);
        return root;
    }
}
