/*
 * Checks overlaps, casts and triggers against colliders whose answers are known. The overlap test
 * compares the engine with a plain search over a seeded random crowd; the others use a few shapes
 * with distances that can be worked out by hand. Place puts a collider on a new entity, and
 * queries follow moves without a Step in between, whereas trigger entries are reported as frames
 * pass.
 */
namespace Sevenspire.Tests;

public sealed class QueryTests : AppTest
{
    [Fact]
    public void Overlaps_match_a_plain_search_in_order_of_creation_as_things_move()
    {
        var dice = new Dice(3);
        Vec3 Anywhere() => new(dice.Range(-200, 200), dice.Range(0, 3), dice.Range(-20, 20));
        // Every tenth sphere is large, so sizes are mixed, and the layers run through 29, 30 and
        // 31.
        var all = Enumerable.Range(0, 300)
            .Select(i => Place(new SphereCollider { Radius = i % 10 == 0 ? 6 : 0.5f }, Anywhere(), i % 3 + 29))
            .ToList();
        foreach (var radius in (float[])[0, 3, 9, 40, 150, Physics.Unlimited])
        {
            // About two in five are moved between queries, and about a fifth of those are switched
            // off, so an index that missed a change would give a wrong answer.
            foreach (var collider in all.Where(_ => dice.Value() < 0.4f))
            {
                collider.Transform.Position = Anywhere();
                collider.Entity.SetActive(dice.Value() < 0.8f);
            }
            var center = dice.Pick(all).Transform.Position;
            // The list is in order of creation, so the comparison checks the order as well. Layer
            // 30 is left out here just as the mask leaves it out below.
            var expected = all.Where(collider => collider.Entity is { IsActive: true, Layer: not 30 }
                && Vec3.Distance(collider.Transform.Position, center) <= radius + collider.Radius);
            Assert.Equal(expected, Physics.Overlap(center, radius, ~Physics.Mask(30)));
        }
    }

    [Fact]
    public void Casts_find_the_nearest_collider_but_not_one_they_start_inside()
    {
        // The ray starts inside these two, so both are passed over, and the sphere at 9 is behind
        // the box.
        Place(new SphereCollider(), Vec3.Zero);
        Place(new BoxCollider(), Vec3.Zero);
        Place(new SphereCollider(), new Vec3(0, 0, 9));
        var box = Place(new BoxCollider(), new Vec3(0, 0, 5));
        var aside = Place(new SphereCollider(), new Vec3(0.8f, 0, 3));
        var ray = new Ray(Vec3.Zero, Vec3.Forward);

        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Equal((box, 4.5f), (hit.Collider, hit.Distance));
        // The near face of the box is at 5 - 0.5 = 4.5, just beyond the end of this line.
        Assert.False(Physics.Linecast(Vec3.Zero, new Vec3(0, 0, 4.4f), out _));
        // The sphere at X 0.8 is missed by the thin ray but met by one 0.4 thick, before the box
        // is reached.
        Assert.True(Physics.SphereCast(ray, 0.4f, out hit, 20));
        Assert.Same(aside, hit.Collider);
    }

    [Fact]
    public void A_box_turns_and_scales_with_its_parent_and_may_be_flat_and_enormous()
    {
        var parent = Entity.Create("parent").Transform;
        new Entity("box", parent).Add(new BoxCollider());
        Assert.False(Physics.AnyOverlap(new Vec3(0, 0, 4), 0.1f));
        (parent.LocalScale, parent.Rotation) = (new Vec3(10, 1, 1), Quat.Euler(0, 90, 0));
        Assert.True(Physics.AnyOverlap(new Vec3(0, 0, 4), 0.1f));
        Assert.False(Physics.AnyOverlap(new Vec3(4, 0, 0), 0.1f));

        Place(new BoxCollider { Size = new Vec3(9999999, 0, 9999999) }, -Vec3.Up);
        Assert.True(Physics.Raycast(new Ray(new Vec3(500, 9, 0), new Vec3(1, -1, 0)), out var hit));
        // The ray falls 10 from Y 9 to the plane at -1 and so goes 10 along X, from 500 to 510. A
        // box without height must still be hit.
        AssertNear(new Vec3(510, -1, 0), hit.Point);
    }

    [Fact]
    public void Terrain_is_met_at_its_surface()
    {
        var slope = new HeightField(new Vec2(-10), new Vec2(10), 1, point => point.X / 2);
        Place(new TerrainCollider { Field = slope }, Vec3.Zero);
        Assert.True(Physics.Raycast(new Ray(new Vec3(0, 6, 1), new Vec3(1, -1, 0)), out var hit));
        // The ray is at 6 - X and the slope at X / 2; they meet at X 4, height 2. The field ends
        // at X 10, so a ray down at 30 finds nothing.
        AssertNear(new Vec3(4, 2, 1), hit.Point);
        Assert.False(Physics.Raycast(new Ray(new Vec3(30, 6, 0), -Vec3.Up), out _));
    }

    [Fact]
    public void A_trigger_reports_each_entry_once_and_answers_no_query()
    {
        var journal = new List<string>();
        var shot = Scene.Add(Probe.On("shot", journal));
        shot.Add(new SphereCollider { IsTrigger = true });
        Place(new SphereCollider(), new Vec3(5, 0, 0));
        // The shot enters at 4.5, is still inside at 5, leaves at 0 and enters again: two entries.
        foreach (var x in (float[])[0, 4.5f, 5, 0, 5])
        {
            shot.Transform.Position = new Vec3(x, 0, 0);
            Step();
        }
        Assert.Equal(2, journal.Count(line => line == "shot touched by thing"));
        // The one result is the solid sphere; the trigger is left out although it is within reach.
        Assert.Single(Physics.Overlap(Vec3.Zero, Physics.Unlimited));
    }

    private static T Place<T>(T collider, Vec3 position, int layer = 0) where T : Collider
    {
        // The trigger test looks for this name in its journal.
        var entity = Entity.Create("thing");
        (entity.Transform.Position, entity.Layer) = (position, layer);
        return entity.Add(collider);
    }
}
