/*
 * Copies entities and checks which objects the copy has for itself and which it shares with its
 * source. Holder and Stat give the copier lists, arrays, a delegate and references into and out of
 * the entity.
 */
namespace Sevenspire.Tests;

public sealed class CopyingTests : AppTest
{
    [Fact]
    public void Records_are_copied_deeply_inner_references_follow_and_outer_ones_are_shared()
    {
        var (template, outsider, clip) = (new Entity("tower"), new Entity("shot"), new Clip("fire", 1));
        var muzzle = new Entity("muzzle", template.Transform).Transform;
        // The same record is put in the list and in current, so the copy must hold one new record
        // in both places, not two.
        var stat = new Stat { costs = [5], muzzle = muzzle, shot = outsider, clip = clip };
        var original = template.Add(new Holder { stats = [stat], current = stat, scratch = 9 });
        original.onTap = original.Tap;

        var copy = template.Copy().Require<Holder>();
        copy.stats[0].costs[0] = 7;
        copy.onTap!();

        Assert.Equal(5, stat.costs[0]);
        Assert.Same(copy.stats[0], copy.current);
        Assert.Same(copy.Transform.Find("muzzle"), copy.current!.muzzle);
        Assert.Same(outsider, copy.current.shot);
        Assert.Same(clip, copy.current.clip);
        // The copied delegate must act on the copy. There scratch was not taken over, so it goes
        // from 0 to 1, while the source keeps its 9.
        Assert.Equal((9, 1), (original.scratch, copy.scratch));
    }

    [Fact]
    public void Changing_a_renderers_own_material_leaves_its_source_and_its_copies_alone()
    {
        var source = new Entity("a").Add(new MeshRenderer());
        source.OwnMaterial.Color = Rgba.Red;
        var copy = source.Entity.Copy().Require<MeshRenderer>();
        // The copy was made while the source was red and must stay so. The shared default must
        // still be white after both changes.
        source.OwnMaterial.Color = Rgba.Blue;
        Assert.Equal((Rgba.Red, Rgba.White), (copy.Material.Color, Material.Default.Color));
    }

    private sealed class Stat
    {
        public int[] costs = [];
        public Transform? muzzle;
        public Entity? shot;
        public Clip? clip;
    }

    private sealed class Holder : Component
    {
        public List<Stat> stats = [];
        public Stat? current;
        public Action? onTap;
        [NotCopied] public int scratch;

        public void Tap() => scratch++;
    }
}
