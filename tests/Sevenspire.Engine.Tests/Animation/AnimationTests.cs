/*
 * Plays two clips on one entity and checks the height at which it would be drawn. One test layers
 * the clips by hand through a ClipPlayer, the other lets an Animator choose them from a graph of
 * states. The clips move nothing but Y, so each expected height can be worked out from time and
 * weight.
 */
namespace Sevenspire.Tests;

public sealed class AnimationTests : AppTest
{
    private static readonly Clip rise = new("rise", 1, new Track("", t => Pose.Rest.Moved(0, t, 0)));
    private static readonly Clip duck = new("duck", 0.25f, new Track("", _ => Pose.Rest.Moved(0, -1, 0)));

    private readonly Entity body;

    public AnimationTests() => body = Entity.Create("body");

    private float DrawnHeight
    {
        // The pose must be applied first, or the drawn matrix would not yet show the present
        // moment of the clips.
        get
        {
            body.Require<ClipPlayer>().ApplyPose();
            return body.Transform.DrawnMatrix.Translation.Y;
        }
    }

    [Fact]
    public void A_higher_layer_fades_in_over_a_loop_and_hands_back_without_moving_the_entity()
    {
        var player = body.Add(new ClipPlayer { DefaultClip = rise });
        player.Add(duck, layer: 3);
        player.CrossFade(duck, 0.2f);
        StepSeconds(0.1f);
        // Halfway through the fade both weigh half: 0.5 * 0.1 from the rise and 0.5 * -1 from the
        // duck.
        Assert.Equal(-0.45f, DrawnHeight, 0.001f);
        // At 1.5 s the duck has run out and the rise is halfway through its second round.
        StepSeconds(1.4f);
        Assert.Equal(0.5f, DrawnHeight, 0.001f);
        Assert.Equal(Vec3.Zero, body.Transform.Position);
    }

    [Fact]
    public void An_interface_animator_follows_its_bools_and_triggers_while_the_game_is_paused()
    {
        var graph = new AnimatorGraph(
            [new("rest"), new("up", rise), new("dip", duck)],
            [
                new("rest", "up", "show"), new("up", "rest", "show", false),
                new("rest", "dip", "nudge"), new("dip", "rest"),
            ]);
        var animator = body.Add(new Animator { Graph = graph, IsInterface = true });
        Time.Scale = 0;
        animator.SetBool("show", true);
        StepSeconds(2);
        Assert.Equal(1, DrawnHeight);
        animator.SetBool("show", false);
        animator.SetTrigger("nudge");
        Step(3);
        // Three frames are enough to go from up through rest to dip, which leaves again by itself
        // when its clip ends.
        Assert.Equal(-1, DrawnHeight);
        StepSeconds(1);
        Assert.Equal(0, DrawnHeight);
    }
}
