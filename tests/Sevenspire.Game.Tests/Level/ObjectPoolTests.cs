/*
 * Exercises the static object pool, whose instances are grouped by the template they were copied
 * from. The constructor calls Init so that no pool is carried over from another test. Tests then
 * take instances with Spawn, hand them back with Unspawn, at once or after a delay, and step time
 * to see which are active and which come out again. The last test leaves the pool aside and tints
 * a plain copy of the template.
 */
namespace Sevenspire.Tests;

public sealed class ObjectPoolTests : AppTest
{
    private readonly Entity template = new("Spark");

    public ObjectPoolTests() => ObjectPoolManager.Init();

    [Fact]
    public void A_pool_grows_or_is_topped_up_and_goes_with_its_level()
    {
        // By default the count is added, so two calls give 10. With false it is a minimum: 5
        // changes nothing, and 12 adds the missing two.
        ObjectPoolManager.New(template, 5);
        ObjectPoolManager.New(template, 5);
        ObjectPoolManager.New(template, 5, false);
        Assert.Equal(10, ObjectPoolManager.GetList(template).Count);
        ObjectPoolManager.New(template, 12, false);
        // The snapshot keeps the instances within reach after Init has dropped their pool.
        var instances = ObjectPoolManager.GetList(template).ToList();
        Assert.Equal(12, instances.Count);

        ObjectPoolManager.Init();
        Step();
        Assert.DoesNotContain(instances, instance => instance.Exists());
        // Numbering starts again after Init, so the first new pool has index 0.
        Assert.Equal(0, ObjectPoolManager.New(new Entity("Other")));
    }

    [Fact]
    public void Instances_come_back_oldest_first_and_never_twice_or_destroyed()
    {
        var (first, second, third) = (Spawn(), Spawn(), Spawn());
        // The second instance is returned twice but must be queued once, and the third is
        // destroyed while waiting. That leaves second, then first, and the next Spawn has to make
        // a new instance.
        foreach (var instance in new[] { second, third, second, first })
            ObjectPoolManager.Unspawn(instance);
        third.DestroyNow();
        Assert.Equal([second, first], [Spawn(), Spawn()]);
        Assert.DoesNotContain(Spawn(), new[] { first, second, third });
    }

    [Fact]
    public void A_timed_return_keeps_to_its_own_use_however_often_the_instance_is_hidden()
    {
        ObjectPoolManager.New(template);
        var (reused, hidden) = (Spawn(), Spawn());
        ObjectPoolManager.Unspawn(reused, 1);
        ObjectPoolManager.Unspawn(hidden, 1);
        // Returning the instance early and spawning it again begins a new use, which the timer
        // left over from the first use must not cut short.
        ObjectPoolManager.Unspawn(reused);
        Assert.Same(reused, Spawn());
        // Switching an instance off and on is not a return, so its pending timer must survive and
        // still bring it back to the pool.
        hidden.SetActive(false);
        hidden.SetActive(true);

        StepSeconds(1.1f);

        Assert.Equal((true, false), (reused.IsActive, hidden.IsActive));
        Assert.Same(hidden, Spawn());
    }

    [Fact]
    public void An_effect_returns_itself_after_each_use()
    {
        template.Add(new SelfDeactivator { duration = 1 });
        ObjectPoolManager.New(template);
        // The second round shows that the one-second countdown starts afresh on reuse. The single
        // pooled instance at the end proves that the same one served both rounds.
        for (var use = 0; use < 2; use++)
        {
            var effect = Spawn();
            StepSeconds(0.9f);
            Assert.True(effect.IsActive);
            StepSeconds(0.2f);
            Assert.False(effect.IsActive);
        }
        Assert.Single(ObjectPoolManager.GetList(template));
    }

    [Fact]
    public void Tinting_a_preview_leaves_its_root_and_its_template_alone()
    {
        template.Add<MeshRenderer>();
        new Entity("Part", template.Transform).Add<MeshRenderer>();
        var preview = template.Copy();
        UnitUtility.SetMat2AdditiveRecursively(preview.Transform);
        UnitUtility.SetAdditiveMatColorRecursively(preview.Transform, Rgba.Red);
        Assert.Equal([Shading.Lit, Shading.Additive],
            preview.AllBelow<MeshRenderer>().Select(part => part.Material.Shading));
        // Tinting must work on a material of the part's own; changing the shared default would
        // recolour other renderers that use it.
        Assert.Equal((Shading.Lit, Rgba.White), (Material.Default.Shading, Material.Default.Color));
    }

    private Entity Spawn() => ObjectPoolManager.Spawn(template);
}
