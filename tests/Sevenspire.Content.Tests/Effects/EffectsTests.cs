/*
 * Checks that effects, shots and ability visuals can be seen, and that they go away when they
 * should. The constructor sets up the content, the object pool and a main camera; IsSeenWithin
 * then steps the game and gathers the picture until something shows. Because it looks at the whole
 * picture, a test has to clear one effect away before it tries the next.
 */
namespace Sevenspire.Tests;

public sealed class EffectsTests : AppTest
{
    private readonly DrawList picture = new();

    public EffectsTests()
    {
        GameContent.Install();
        ObjectPoolManager.Init();
        // The camera looks down at 50 degrees from a height of 40, so its line of sight meets the
        // ground about 33.6 units ahead, close to the origin where the effects appear.
        var camera = Entity.Create("Camera").Add(new Camera { IsMain = true }).Transform;
        (camera.Position, camera.Rotation) = (new Vec3(0, 40, -33), Quat.Euler(50, 0, 0));
    }

    [Fact]
    public void Every_effect_shows_itself_and_leaves_unless_it_is_endless()
    {
        foreach (var name in Effects.Names.Except(["pathIndicator"]))
        {
            var effect = ObjectPoolManager.Spawn(Effects.Get(name));
            // One looping layer is enough to make an effect endless. Such an effect must still be
            // active after the wait, and the others must not.
            var isEndless = effect.AllBelow<ParticleSystem>().Any(layer => layer.Looping);

            Assert.True(IsSeenWithin(effect, seconds: 1), $"{name} shows nothing.");
            StepSeconds(5);

            Assert.True(effect.IsActive == isEndless, $"{name} is still there.");
            // Endless effects would otherwise stay in the picture and make the next name pass
            // unseen.
            effect.DestroyNow();
        }
    }

    [Fact]
    public void Every_shot_and_pulse_shows_itself()
    {
        foreach (var name in ShotLooks.Names)
        {
            var shot = Scene.Add(ShotLooks.Build(name));
            // A bolt is drawn between two points, so it needs a target to have any length.
            shot.Get<LightningBolt>()?.End = shot.Child("Target", Vec3.Right * 5).Transform;

            // A mesh counts as visible by being there; the other shots have to put something in
            // the picture.
            Assert.True(shot.Get<MeshRenderer>() != null || IsSeenWithin(shot, 0.1f), $"{name} shows nothing.");
            shot.DestroyNow();
        }
    }

    [Fact]
    public void Every_effect_behaviour_is_put_to_use()
    {
        Type[] behaviours =
        [
            typeof(TextureScroll), typeof(ParticleControl), typeof(ovSwapTexture), typeof(ovSwapTextureInTimePeriod),
            typeof(RandomRotate), typeof(RotateTD), typeof(Hover), typeof(LighteningFX), typeof(PauseParticleSystem),
            typeof(StopEffectsPlaying), typeof(MapObjectHandler), typeof(OnMeshRendererControl), typeof(CheckCreep),
            typeof(Collectable), typeof(ResizeBlackBorder),
        ];
        Scene.LoadNow(SceneNames.FirstLevel);

        // Gathers the places where a behaviour can be in use: the first level's scene, the ability
        // visuals, and the tower and creep templates.
        var trees = Scene.Roots
            .Concat(AbilityFile.Abilities().Select(ability => ability.visualEffect!))
            .Concat(TowerTemplates.Ids.Select(id => TowerTemplates.Get(id).Entity))
            .Concat(CreepTemplates.Names.Select(name => CreepTemplates.Get(name).Entity));

        // GetType gives the exact type, so a subclass does not count as a use of its base.
        var used = trees.SelectMany(tree => tree.AllBelow<Component>()).Select(component => component.GetType());
        Assert.Empty(behaviours.Except(used));
    }

    [Fact]
    public void Nothing_is_left_of_an_ability_after_it_has_been_cast_twice()
    {
        var resources = new ResourceManager { resources = [.. ResourceManager.Load()] };
        resources.resources[Resource.Coins].value = 1000;
        Scene.Add(new Entity("Control").With(new GameControl()).With(resources));
        var manager = Scene.Add(new LevelPowers(null).Build()).Require<AbilityManager>();
        manager.activeAbilityList.AddRange(manager.allAbilityList);
        Step();

        // Halving the counter casts each ability twice in a row (0, 0, 1, 1 and so on), so the
        // second cast also shows whether a visual works when the pool hands it out again.
        for (var cast = 0; cast < manager.allAbilityList.Count * 2; cast++)
        {
            // Full energy and no cooldown, so that neither the cast before nor the price holds
            // this one back.
            var ability = manager.allAbilityList[cast / 2];
            (manager.energy, ability.cooldown, AbilityManager.checkedTrigger) = (manager.energyMax, 0, true);
            Assert.Equal(AbilityStatus.Ready, manager.ActivateAbility(cast / 2, Vec3.Zero));
            var look = ObjectPoolManager.GetList(ability.visualEffect!).Single(instance => instance.IsActive);

            Assert.True(IsSeenWithin(look, seconds: 0.2f), $"{ability.name} shows nothing.");
            StepSeconds(15);

            // The test adds nothing else that is drawn, so a renderer still listed here comes from
            // the ability.
            Assert.True(Renderer.All.Count == 0, $"{ability.name} has left something behind.");
        }
    }

    /// <summary>
    /// Steps until the effect has a living particle or the first view has blended vertices, and
    /// gives up when the time has passed. The second condition covers effects drawn without
    /// particles, but does not tell whose vertices they are.
    /// </summary>
    private bool IsSeenWithin(Entity effect, float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += Time.RealDelta)
        {
            Step();
            picture.Gather();
            var hasParticles = effect.AllBelow<ParticleSystem>().Any(layer => layer.Count > 0);
            if (hasParticles || picture.Views[0].Blended.Vertices.Length > 0)
                return true;
        }
        return false;
    }
}
