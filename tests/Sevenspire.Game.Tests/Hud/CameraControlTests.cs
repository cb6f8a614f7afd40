/*
 * Steers a CameraControl rig with simulated mouse events and checks where its pivot and camera end
 * up. The rig sits on a pivot pitched by 50 degrees, with the main camera as its child 20 units
 * behind, so panning moves the pivot and zooming changes the camera's local Z. The constructor
 * centres the pointer and steps once, so each test starts from a settled rig. Drag plays a whole
 * gesture frame by frame.
 */
namespace Sevenspire.Tests;

public sealed class CameraControlTests : AppTest
{
    private readonly CameraControl rig = new() { iOSEnableRotate = true };

    public CameraControlTests()
    {
        var pivot = new Entity("pivot").With(rig);
        pivot.Transform.Rotation = Quat.Euler(50, 0, 0);
        pivot.Child("camera", new Vec3(0, 0, -20)).Add(new Camera { IsMain = true });
        Scene.Add(pivot);
        Input.Events.MovePointer(Screen.Size / 2);
        Step();
    }

    /// <summary>
    /// The camera sits on the negative Z axis of its pivot, so the sign is turned to give a
    /// positive distance.
    /// </summary>
    private static float Distance => -Camera.Main!.Transform.LocalPosition.Z;

    [Fact]
    public void A_drag_pans_against_the_finger_up_to_the_limit_but_a_tap_or_a_disabled_rig_does_not()
    {
        Input.Events.Tap(Screen.Size / 2);
        StepSeconds(1);
        CameraControl.Disable();
        Drag(MouseButton.Left, new Vec2(-2, 0), 30);
        Assert.Equal(Vec3.Zero, rig.Transform.Position);

        CameraControl.Enable();
        // A pull of 400 pixels to the left moves the rig to the right, far enough to be held at
        // maxPosX.
        Drag(MouseButton.Left, new Vec2(-2, 0), 200);
        AssertNear(new Vec3(rig.maxPosX, 0, 0), rig.Transform.Position);
    }

    [Fact]
    public void A_drag_pans_at_one_pace_whatever_the_finger_s_and_glides_on_after_it()
    {
        var reached = new List<float>();
        foreach (var pixels in (float[])[2, 12])
        {
            // Both runs start from the same place, so equal end points mean that only the
            // direction of the finger counts: 2 and 12 pixels a frame pan equally far, glide
            // included.
            rig.Transform.Position = Vec3.Zero;
            Drag(MouseButton.Left, new Vec2(-pixels, 0), 8);
            var released = rig.Transform.Position.X;
            StepSeconds(2);
            Assert.True(rig.Transform.Position.X > released + 0.1f, $"{rig.Transform.Position.X} after {released}");
            reached.Add(rig.Transform.Position.X);
        }
        Assert.Equal(reached[0], reached[1], 0.01f);
    }

    [Fact]
    public void While_the_game_stands_still_a_drag_still_pans_but_the_wheel_waits()
    {
        Time.Scale = 0;
        // The wheel is turned before the drag and gets 30 more steps after it, yet the distance
        // must still be 20.
        Input.Events.TurnWheel(3);
        Drag(MouseButton.Left, new Vec2(-4, 0), 20);
        Step(30);

        Assert.Equal(20, Distance, 0.01f);
        Assert.True(rig.Transform.Position.X > 1, $"{rig.Transform.Position.X}");
    }

    [Fact]
    public void The_wheel_zooms_toward_the_pointer_within_the_distance_band()
    {
        // The pointer stands right of the centre, so zooming in must also carry the pivot to
        // positive X.
        Input.Events.MovePointer(new Vec2(1000, 360));
        Input.Events.TurnWheel(3);
        StepSeconds(2);
        Assert.Equal(rig.minRadius, Distance, 0.01f);
        Assert.True(rig.Transform.Position.X > 1);

        Input.Events.TurnWheel(-5);
        StepSeconds(2);
        Assert.Equal(rig.maxRadius, Distance, 0.01f);
    }

    [Fact]
    public void A_middle_drag_turns_the_rig_within_its_pitch_and_does_not_zoom()
    {
        Drag(MouseButton.Middle, new Vec2(2, 0), 20);
        // Sideways, 40 pixels turned the rig by 20 degrees. At that rate 200 pixels upward would
        // lower the pitch from 50 far past the limit, so it stops at minRotateAngle.
        Drag(MouseButton.Middle, new Vec2(0, 2), 100);
        AssertNear(new Vec3(rig.minRotateAngle, 20, 0), rig.Transform.Rotation.Angles, 0.1f);
        Assert.Equal(20, Distance, 0.01f);
    }

    [Fact]
    public void The_camera_comes_in_front_of_an_obstacle()
    {
        (rig.avoidClipping, rig.positionalZoom) = (true, false);
        // The wall stands 10.5 from the pivot, between it and the camera at 20; the camera must
        // end on the pivot's side of it, at 8.5.
        rig.Entity.Child("wall", new Vec3(0, 0, -10.5f)).Add(new BoxCollider());
        StepSeconds(1);
        Assert.Equal(8.5f, Distance, 0.01f);
    }

    private static void Drag(MouseButton button, Vec2 perFrame, int frames)
    {
        Input.Events.SetButton(button, true);
        for (var i = 0; i < frames; i++)
        {
            // Stepping before each move lets the rig see the press first and lets the moves add
            // up, since each builds on the current pointer. The step after the loop delivers the
            // last move before the button is let go.
            Step();
            Input.Events.MovePointer(Input.Pointer + perFrame);
        }
        Step();
        Input.Events.SetButton(button, false);
        Step(2);
    }
}
