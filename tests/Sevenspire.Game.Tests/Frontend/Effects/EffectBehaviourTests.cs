/*
 * Runs the small visual behaviours of a level one at a time and checks their state after set spans
 * of game time. The constructor starts a level first, as some of them act on its resources, lives
 * or creeps. Live puts a component on a new entity in the scene, and a test then reads that
 * entity's transform, material or particles. Times are chosen to fall between two changes, so that
 * a frame more or less does not alter the result.
 */
namespace Sevenspire.Tests;

public sealed class EffectBehaviourTests : PowersTest
{
    public EffectBehaviourTests() => StartLevel();

    [Fact]
    public void A_pick_up_pays_once_however_often_it_is_tapped_while_it_rises()
    {
        var pickUp = Live(new Collectable { collectabletype = Collectable.collect.Gems, collectableValue = 5 });
        Step();

        for (var tap = 0; tap < 3; tap++)
        {
            pickUp.AddToResources();
            Step(3);
        }

        Assert.Equal([StartCoins, 5], GameControl.GetAllResourceVal());
        // Nine steps have passed since the first tap, and the pick-up has risen by about 1. It
        // disappears within the next 0.3 seconds, so the later taps do not restart its rise.
        Assert.Equal(1, pickUp.Transform.Position.Y, 0.15f);
        StepSeconds(0.3f);
        Assert.False(pickUp.Exists());
    }

    [Fact]
    public void One_more_decoration_shows_at_each_even_life_below_the_start()
    {
        Entity[] fires = [Entity.Create("Fire"), Entity.Create("Fire")];
        Live(new MapObjectHandler { objects = fires });
        Step();
        List<int> shown = [];

        for (var lost = 0; lost < 6; lost++)
        {
            PlaceCreep(Vec3.Zero).Score();
            shown.Add(fires.Count(fire => fire.IsActive));
        }

        // The second and the fourth loss each light one fire. The sixth would light another, but
        // the list holds only two.
        Assert.Equal([0, 1, 1, 2, 2, 2], shown);
    }

    [Theory]
    [InlineData("system", false, false)]
    [InlineData("system", true, true)]
    [InlineData("emitter", false, false)]
    [InlineData("emitter", true, true)]
    public void Pooled_particles_play_at_each_use_and_return_unless_endless(string source, bool isEndless, bool stays)
    {
        var template = new Entity("Effect");
        template.Add<ParticleRenderer>(source == "system"
            ? new ParticleSystem { Burst = 2, Rate = isEndless ? 3 : 0, Duration = 0.5f, Looping = isEndless }
            : new ParticleEmitter { MinEmission = 2.7f, MaxEmission = 2.9f });
        template.Add(new ParticleControl { oneShot = !isEndless });
        // The pool must know the template before Spawn can hand out an instance of it.
        ObjectPoolManager.New(template);

        var particles = ObjectPoolManager.Spawn(template).Require<ParticleRenderer>();
        StepSeconds(0.9f);
        // A single burst leaves exactly 2 particles. The endless system adds 3 a second to its
        // burst, so up to 5 are allowed after 0.9 seconds.
        Assert.InRange(particles.Count, 2, isEndless ? 5 : 2);
        StepSeconds(3);

        Assert.Equal(stays, particles.Entity.IsActive && particles.Count > 0);
        // The line above would also hold for a finished effect that is still active but has no
        // particles; this one makes sure it went back to the pool.
        Assert.Equal(stays, particles.Entity.IsActive);
    }

    [Fact]
    public void A_shield_bubble_swells_scrolls_and_fades_without_touching_its_shared_material()
    {
        var bubble = Live(new MeshRenderer());
        bubble.Entity.Add(new TextureScroll { uvAnimationRate = new Vec2(0, 2) });

        StepSeconds(6);
        Assert.Equal(6, bubble.Transform.LocalScale.X, 0.25f);
        Assert.Equal(0.5f, bubble.Material.Color.A, 0.03f);
        // The offset is the rate times the age, 2 times 6, and is not wrapped back into the range
        // 0 to 1.
        Assert.Equal(12, bubble.Material.TextureOffset.Y, 0.1f);
        StepSeconds(2);

        Assert.Equal(0, bubble.Transform.LocalScale.X, 0.15f);
        // The bubble's own material has faded by now, so a white default proves that the fade did
        // not reach the material other renderers start with.
        Assert.Equal(Rgba.White, Material.Default.Color);
    }

    [Fact]
    public void Flip_books_and_bolts_go_round_their_lists()
    {
        Texture[] pages = [new Page(), new Page(), new Page()];
        var mesh = Live(new MeshRenderer());
        mesh.Entity.Add(new ovSwapTexture { textureArray = pages, timeToWaitBeforeSwapping = 1 });
        var bolt = Live(new LighteningFX
        {
            invokeTime = 1,
            rootObj = [.. Enumerable.Range(0, 3).Select(x => new RootTarget(Anchor(x), Anchor(-x)))],
            fxObject = [Anchor(9), Anchor(9)],
        });
        // Half a second in, each check falls midway between two changes, which come once a second.
        // The fourth check finds both lists back at their first entry.
        StepSeconds(0.5f);

        foreach (var place in new[] { 0, 1, 2, 0 })
        {
            Assert.Same(pages[place], mesh.Material.Texture);
            Assert.Equal([place, -place], bolt.fxObject.Select(end => end.Position.X));
            StepSeconds(1);
        }

        static Transform Anchor(float x) =>
            new Entity("Anchor") { Transform = { Position = Vec3.Right * x } }.Transform;
    }

    [Fact]
    public void Timers_pause_stop_or_destroy_their_effect()
    {
        var paused = Fountain(new PauseParticleSystem { counterValueToCheck = 2 });
        var stopped = Fountain(new StopEffectsPlaying());
        var destroyed = Fountain(new StopEffectsPlaying { destroyAfterPlaying = true });
        StepSeconds(2.1f);
        // The timer has paused the system at 2 seconds. The particles have a speed of 1, so they
        // would be elsewhere 2 seconds later if they still ran.
        var frozenAt = Positions(paused);

        StepSeconds(2);

        // Two empty lists would also be equal, so the comparison needs particles to exist.
        Assert.NotEmpty(frozenAt);
        Assert.Equal(frozenAt, Positions(paused));
        Assert.Equal((true, 0, false), (stopped.Exists(), stopped.Count, destroyed.Exists()));

        static ParticleSystem Fountain(Component timer) =>
            Live(timer).Entity.Add(new ParticleSystem { Looping = true, Rate = 5, Style = new() { Speed = 1 } });

        static List<Vec3> Positions(ParticleSystem source)
        {
            List<ParticleSprite> sprites = [];
            source.Collect(sprites);
            return sprites.ConvertAll(sprite => sprite.Position);
        }
    }

    [Theory]
    [InlineData(_Axis.X)]
    [InlineData(_Axis.Z)]
    public void A_vane_rests_at_first_and_then_swings_to_random_angles_within_its_limits(_Axis axis)
    {
        // The first rest must keep the starting turn of 90 degrees about Y, although it lies
        // outside the limits; they bind only the angles drawn later.
        var vane = Live(new RandomRotate { rotateAxis = axis, min = 20, max = 40 });
        var start = Quat.Euler(0, 90, 0);
        vane.Transform.LocalRotation = start;

        StepSeconds(0.9f);
        Assert.True(Quat.Angle(start, vane.Transform.LocalRotation) < 0.1f);

        List<float> angles = [];
        // Here target keeps the angle of the previous draw while the vane rests. The loop waits
        // for a different one and collects 20 draws.
        for (var target = vane.targetRot; angles.Count < 20; target = vane.targetRot)
        {
            StepUntil(() => vane.targetRot != target, limitSeconds: 5.5f);
            // Each rest is long enough for the vane to settle on the angle that was drawn before it.
            Assert.True(Quat.Angle(target, vane.Transform.LocalRotation) < 0.5f);
            var angle = vane.targetRot.Angles[(int)axis];
            // Rebuilding the rotation from this one angle shows that the target turns about the
            // chosen axis alone and that the starting turn about Y is gone.
            Assert.True(Quat.Angle(Quat.Euler(new Vec3 { [(int)axis] = angle }), vane.targetRot) < 0.1f);
            angles.Add(angle);
        }

        Assert.All(angles, angle => Assert.InRange(angle, 20, 40));
        // A vane that drew the same angle over and over would pass the range check, so the draws
        // must also come near both limits.
        Assert.True(angles.Min() < 24 && angles.Max() > 36, $"The angles {string.Join(", ", angles)} keep together.");
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void Creeps_splash_only_in_the_marshes(int level, bool splashes)
    {
        var splash = new Entity("Splash");
        // The object starts in the opposite state, so the test passes only if CheckCreep really
        // switches it.
        splash.SetActive(!splashes);
        Scene.Register("Other", level, () => new SceneLayout([splash], new Atmosphere()));
        Scene.LoadNow("Other");

        Live(new CheckCreep { splashObject = splash });
        Step();

        Assert.Equal(splashes, splash.IsActive);
    }

    /// <summary>
    /// The entity joins the scene before the component is added, and the component comes back typed
    /// so that a test can keep hold of it.
    /// </summary>
    private static T Live<T>(T component) where T : Component => Entity.Create(typeof(T).Name).Add(component);

    /// <summary>
    /// The flip book test compares pages by reference, so their pixels do not matter; Paint only
    /// has to fill four bytes for each pixel.
    /// </summary>
    private sealed class Page : Texture
    {
        public override Vec2 Size => Vec2.One;

        public override byte[] Paint(int width, int height) => new byte[width * height * 4];
    }
}
