/*
 * Queues raw device events and steps frame by frame to see what the game reads from them. Events
 * that arrive together may be spread over several frames, so that a press and its release are both
 * seen. Mouse wheel and middle button come out as pairs of touches.
 */
namespace Sevenspire.Tests;

public sealed class InputTests : AppTest
{
    [Fact]
    public void A_click_between_two_frames_is_a_press_in_one_and_a_release_in_the_next_where_it_happened()
    {
        var spot = new Vec2(100, 50);
        Input.Events.Tap(spot);
        // The pointer has already moved on when the frame begins, yet it must stay at the tap
        // until the release has been seen. The new place shows in the third frame.
        Input.Events.MovePointer(new Vec2(600, 600));
        Step();
        Assert.Equal((true, false, spot), (Input.Pressed(), Input.Released(), Input.Pointer));
        Assert.Equal(TouchPhase.Began, Assert.Single(Input.Touches).Phase);
        Step();
        Assert.Equal((false, true, spot), (Input.Pressed(), Input.Released(), Input.Pointer));
        Assert.Equal(TouchPhase.Ended, Assert.Single(Input.Touches).Phase);
        Step();
        Assert.Empty(Input.Touches);
        Assert.Equal(new Vec2(600, 600), Input.Pointer);
    }

    [Fact]
    public void The_first_finger_is_the_pointer_and_the_second_is_not()
    {
        Input.Events.SetFinger(7, TouchPhase.Began, new Vec2(10, 10));
        Input.Events.SetFinger(8, TouchPhase.Began, new Vec2(90, 90));
        Input.Events.SetFinger(8, TouchPhase.Ended, new Vec2(90, 90));
        Input.Events.SetFinger(7, TouchPhase.Moved, new Vec2(15, 10));
        Step(2);
        Assert.Equal((true, new Vec2(15, 10)), (Input.Held(), Input.Pointer));
        // The move from X 10 to 15 is the delta of finger 7, which stays first in the list and
        // keeps the pointer.
        Assert.Equal(new Vec2(5, 0), Input.Touches[0].Delta);
    }

    [Fact]
    public void The_wheel_is_a_pinch_and_a_middle_drag_a_two_finger_drag_and_neither_taps()
    {
        Input.Events.TurnWheel(1);
        Step();
        // The two touches move apart. Neither is in the Began phase, so nothing can take them for
        // a tap.
        Assert.True(Input.Touches is
            [{ Delta.X: < 0, Phase: TouchPhase.Moved }, { Delta.X: > 0, Phase: TouchPhase.Moved }]);
        Input.Events.MovePointer(Vec2.Zero);
        Input.Events.SetButton(MouseButton.Middle, true);
        Input.Events.MovePointer(new Vec2(0, 8));
        // The press and the move take a frame each, and the second shows the 8 units on both
        // fingers.
        Step(2);
        Assert.True(Input.Touches is
            [{ Delta.Y: 8, Phase: TouchPhase.Moved }, { Delta.Y: 8, Phase: TouchPhase.Moved }]);
        Input.Events.SetButton(MouseButton.Middle, false);
        Step();
        Assert.Empty(Input.Touches);
    }
}
