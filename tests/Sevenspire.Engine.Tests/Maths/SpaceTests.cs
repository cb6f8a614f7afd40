/*
 * Pins down the conventions of space that the rest of the engine builds on: rotations, blending,
 * the hierarchy of transforms, and the camera's way from world to screen and back. Forward is
 * positive Z, up is positive Y and angles are in degrees. The hierarchy tests mix reads and writes
 * on purpose, since a place that was read before a move must not be returned after it.
 */
namespace Sevenspire.Tests;

public sealed class SpaceTests : AppTest
{
    [Fact]
    public void Pitch_looks_down_yaw_turns_right_and_roll_comes_first()
    {
        AssertNear(-Vec3.Up, Quat.Euler(90, 0, 0) * Vec3.Forward);
        AssertNear(Vec3.Right, Quat.Euler(0, 90, 0) * Vec3.Forward);
        // The factor on the right acts first, so this rolls, then pitches, then yaws.
        var inTurn = Quat.Euler(0, 70, 0) * Quat.Euler(30, 0, 0) * Quat.Euler(0, 0, 50);
        AssertNear(inTurn * Vec3.One, Quat.Euler(30, 70, 50) * Vec3.One);
    }

    /// <summary>
    /// Angles come back between 0 and 360, hence 340 and not -20. At a pitch of 90, yaw and roll
    /// turn about the same axis, and the whole turn must be read as yaw.
    /// </summary>
    [Theory]
    [InlineData(30, 70, 50)]
    [InlineData(340, 200, 0)]
    [InlineData(90, 45, 0)]
    [InlineData(0, 0, 0)]
    public void Angles_read_back_as_they_were_given(float pitch, float yaw, float roll) =>
        AssertNear(new Vec3(pitch, yaw, roll), Quat.Euler(pitch, yaw, roll).Angles, 0.05f);

    [Fact]
    public void Looking_faces_the_direction_and_degenerate_input_stays_a_number()
    {
        // Straight up is the hard case, as it leaves no sideways direction to be had from the up
        // axis.
        foreach (var direction in (Vec3[])[new(1, 2, -3), Vec3.Up, -Vec3.Forward])
            AssertNear(direction.Normalized, Quat.Look(direction) * Vec3.Forward);
        Assert.Equal(Quat.Identity, Quat.Look(Vec3.Zero));
        Assert.Equal(Vec3.Zero, Vec3.Zero.Normalized);
        // A share of 9 stops at the end, NaN counts as the start, and the angle goes the short way
        // from 350 over 360 to 10.
        Assert.Equal((5, 1, 360), (Blend.Linear(1, 5, 9), Blend.Linear(1, 5, float.NaN), Blend.Angle(350, 10, 0.5f)));
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_change_parents_without_moving()
    {
        var parent = Entity.Create("parent").Transform;
        var child = new Entity("child", parent).Transform;
        child.LocalPosition = Vec3.Forward;
        AssertNear(Vec3.Forward, child.Position);
        (parent.Position, parent.Rotation, parent.LocalScale) = (Vec3.Up, Quat.Euler(0, 90, 0), new Vec3(2));
        // The child's (0, 0, 1) is doubled, turned to (2, 0, 0) and raised by the parent's 1.
        AssertNear(new Vec3(2, 1, 0), child.Position);

        child.SetParent(null);
        // Without a parent, local and world values are the same, so the old world place and scale
        // must now be the local ones.
        AssertNear(new Vec3(2, 1, 0), child.LocalPosition);
        AssertNear(new Vec3(2), child.LocalScale);
        Assert.True(child.Entity.IsActive);
    }

    [Fact]
    public void Every_descendant_follows_a_move_whether_or_not_it_was_read_since_the_last()
    {
        var root = Entity.Create("root").Transform;
        var (arm, other) = (new Entity("arm", root).Transform, new Entity("other", root).Transform);
        var hand = new Entity("hand", arm).Transform;
        (arm.LocalPosition, other.LocalPosition, hand.LocalPosition) = (Vec3.Right, Vec3.Forward, Vec3.Up);
        AssertNear(new Vec3(1, 1, 0), hand.Position);
        // This read and the one above leave some transforms freshly worked out and others not,
        // before the root moves.
        _ = other.DrawnMatrix;

        // Moved twice with nothing read between, then read in turn.
        root.Position = new Vec3(0, 0, 5);
        root.Position = new Vec3(0, 0, 10);
        AssertNear(new Vec3(0, 0, 11), other.Position);
        AssertNear(new Vec3(0, 0, 11), other.DrawnMatrix.Translation);
        AssertNear(new Vec3(1, 1, 10), hand.Position);

        // A hand that was read under its old parent now follows only the new one.
        hand.SetParent(other);
        // Changing parents keeps the hand in place, which makes it (1, 1, -1) from other at Z 11.
        AssertNear(new Vec3(1, 1, 10), hand.Position);
        other.LocalPosition = new Vec3(0, 0, 3);
        // Root at 10, other at 3 and the hand at -1 add up to 12.
        AssertNear(new Vec3(1, 1, 12), hand.Position);
        arm.LocalPosition = new Vec3(5, 0, 0);
        AssertNear(new Vec3(1, 1, 12), hand.Position);
        root.Rotation = Quat.Euler(0, 90, 0);
        // Before the turn the hand was (1, 1, 2) away from the root, and that offset turns with
        // it.
        AssertNear(root.Position + root.Rotation * new Vec3(1, 1, 2), hand.Position);
        AssertNear(hand.Position, hand.DrawnMatrix.Translation);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cameras_ray_through_a_projected_point_meets_that_point(bool isOrthographic)
    {
        // A MinAspect of 2 is wider than a 1280 by 720 screen, so projection and ray must both
        // allow for it in the same way.
        var camera = Entity.Create("camera").Add(new Camera { IsOrthographic = isOrthographic, MinAspect = 2 });
        (camera.Transform.Position, camera.Transform.Rotation) = (new Vec3(0, 10, -10), Quat.Euler(45, 0, 0));
        var point = new Vec3(2, 0, 3);
        var pixel = camera.WorldToScreen(point);
        var ray = camera.ScreenRay(pixel.XY);
        // The camera looks at the world's origin; the point is to the right of that and farther
        // off, so it lands right of the centre and above it, as screen Y grows upwards.
        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        AssertNear(point, ray.At(Vec3.Distance(ray.Origin, point)));
    }
}
