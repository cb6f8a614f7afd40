/*
 * Builds the tower and creep models by name and holds them to rules that the compiler cannot
 * check. Clips refer to parts by name, so AssertMoves looks up the tracks' parts under the root
 * that plays them. Meshes, Triangles and Top measure the built entities directly, which lets the
 * tests compare the declared heights and budgets with real geometry.
 */
namespace Sevenspire.Tests;

public sealed class UnitModelTests : AppTest
{
    public static TheoryData<string> Towers => [.. TowerModels.Names];

    public static TheoryData<string> Creeps => [.. CreepModels.Names];

    [Theory]
    [MemberData(nameof(Towers))]
    public void A_tower_grows_with_each_level_within_its_budget_and_its_clips_find_their_parts(string model)
    {
        // Starting from 0 also makes level 1 taller than 0.4.
        var lastHeight = 0f;
        for (var level = 1; level <= TowerModels.LevelsOf(model); level++)
        {
            var tower = TowerModels.Build(model, level);

            AssertMoves(tower.Turret, tower.Fire, tower.TurretBuild);
            AssertMoves(tower.Base, tower.BaseBuild);
            Assert.Contains(Assert.Single(tower.Muzzles), tower.Turret.Transform.Descendants());
            Assert.InRange(Triangles(tower.Base) + Triangles(tower.Turret), 1, 900);
            // The declared height may differ from the highest vertex by 0.45, whichever of base
            // and turret reaches higher.
            Assert.Equal(MathF.Max(Top(tower.Base), Top(tower.Turret)), tower.Height, 0.45f);
            Assert.True(tower.Height > lastHeight + 0.4f);
            lastHeight = tower.Height;
        }
    }

    [Theory]
    [MemberData(nameof(Creeps))]
    public void A_creep_shares_its_meshes_within_its_budget_and_its_clips_find_their_parts(string model)
    {
        var creep = CreepModels.Build(model);

        AssertMoves(creep.Body, creep.Spawn, creep.Move, creep.Hit, creep.Dead, creep.Score, creep.Attack, creep.Idle,
            creep.Sink, creep.Lift);
        // Only names that begin with "boss" get the larger budget of 900 triangles; other creeps
        // stop at 400.
        Assert.InRange(Triangles(creep.Body), 1, model.StartsWith("boss") ? 900 : 400);
        Assert.Equal(Top(creep.Body), creep.Height, creep.Height * 0.15f);
        // A second build has to yield the same meshes in the same order, which fails if a build
        // makes its own.
        Assert.Equal(Meshes(creep.Body), Meshes(CreepModels.Build(model).Body));
    }

    [Fact]
    public void A_towers_idle_motion_goes_on_after_it_has_fired()
    {
        var tower = TowerModels.Build("air", 1);
        var sails = Scene.Add(tower.Turret).GetBelow<MeshRenderer>()!.Transform;
        // Steps the game, then applies the poses by hand so that the matrix belongs to the moment
        // just reached.
        Mat4 DrawnAfter(float seconds)
        {
            StepSeconds(seconds);
            foreach (var player in ClipPlayer.All)
                player.ApplyPose();
            return sails.DrawnMatrix;
        }

        tower.Turret.Require<ClipPlayer>().Play(tower.Fire);

        // Arguments are evaluated from left to right: the first matrix is taken 0.1 seconds after
        // the shot has ended, the second 0.1 seconds later. They would be equal if firing had
        // stopped the sails.
        Assert.NotEqual(DrawnAfter(tower.Fire.Length + 0.1f), DrawnAfter(0.1f));
    }

    /// <summary>
    /// An empty part name stands for the root itself and needs no lookup.
    /// </summary>
    private static void AssertMoves(Entity root, params Clip[] clips) =>
        Assert.All(clips.SelectMany(clip => clip.Tracks), track =>
            Assert.True(track.Part == "" || root.Transform.Find(track.Part) != null, $"There is no {track.Part}."));

    private static IEnumerable<Mesh> Meshes(Entity root) => root.AllBelow<MeshRenderer>().Select(part => part.Mesh!);

    private static int Triangles(Entity root) => Meshes(root).Sum(mesh => mesh.Vertices.Length / 3);

    /// <summary>
    /// Measures in world space, so the root must stand at height 0 for the result to be its own
    /// height. Without any vertices the result is 0.
    /// </summary>
    private static float Top(Entity root) => root.AllBelow<MeshRenderer>()
        .SelectMany(part => part.Mesh!.Vertices.Select(vertex => part.Transform.ToWorld(vertex.Position).Y))
        .DefaultIfEmpty()
        .Max();
}
