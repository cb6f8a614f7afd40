/*
 * Sorts what one camera sees into lists that Gather refills on each call, so their contents last
 * only until the next one. Gather sets the lens and culling mask first, because Shows and AddMesh
 * read them. Still scenery is chosen by layer alone, while meshes are also tested against the lens
 * and then go to the solid or the blended list by their material. All blended additions must fall
 * between Blended.Begin and Blended.End.
 */
namespace Sevenspire.Engine;

/// <summary>What one camera sees: the still scenery, the other solid things, and the see-through things.</summary>
public sealed class View
{
    // A thing just outside the picture may still throw its shadow into it.
    private const float ShadowReach = 3;

    private const float DebugLineWidth = 0.06f;

    /// <summary>
    /// Scratch space, emptied and refilled for each particle renderer.
    /// </summary>
    private readonly List<ParticleSprite> sprites = [];
    private readonly List<SceneryPatch> scenery = [];

    public Lens Lens { get; private set; }

    /// <summary>In pixels from the bottom left.</summary>
    public ScreenRect Rect { get; private set; }

    /// <summary>Null keeps the picture of the views before this one.</summary>
    public Rgba? Background { get; private set; }

    /// <summary>Only the main view has shadows and debug lines.</summary>
    public bool IsMain { get; private set; }

    public int CullingMask { get; private set; }

    /// <summary>All the still scenery on the camera's layers, in the picture or not.</summary>
    public IReadOnlyList<SceneryPatch> Scenery => scenery;

    public SolidBatches Solids { get; } = new();

    public BlendedTriangles Blended { get; } = new();

    internal void Gather(Camera camera, StillScenery still, bool isMain)
    {
        (Lens, Rect, Background) = (Lens.Of(camera), camera.PixelRect, camera.Background);
        (IsMain, CullingMask) = (isMain, camera.CullingMask);
        scenery.Clear();
        foreach (var patch in still.Patches)
        {
            if (Shows(patch.Layer))
                scenery.Add(patch);
        }
        Solids.Clear();
        Blended.Begin(Lens);
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            if (Shows(Renderer.All[i].Entity.Layer))
                Add(Renderer.All[i]);
        }
        if (isMain && DebugLines.AreOn)
            AddDebugLines();
        Blended.End();
    }

    /// <summary>
    /// The shift binds before the &amp;, so a mask of 5 (binary 101) shows layers 0 and 2 but not
    /// 1.
    /// </summary>
    private bool Shows(int layer) => (CullingMask & 1 << layer) != 0;

    private void Add(Renderer renderer)
    {
        switch (renderer)
        {
            // A mesh that StillScenery holds matches no case and is passed over, since Gather
            // takes the still scenery from its patches.
            case MeshRenderer { Mesh: { } mesh } solid when !StillScenery.Holds(solid):
                AddMesh(mesh, solid.Material, solid.Transform.DrawnMatrix, Rgba.White, solid.CastsShadow);
                break;
            case ParticleRenderer particles:
                AddParticles(particles);
                break;
            case LineRenderer line:
                Blended.AddLine(line);
                break;
            case TrailRenderer trail:
                Blended.AddTrail(trail);
                break;
        }
    }

    private void AddMesh(Mesh mesh, Material material, in Mat4 matrix, Rgba tint, bool castsShadow)
    {
        // Must come before the lens test: a lit caster of radius 1 is tested with radius 4, an
        // unlit one with just 1.
        castsShadow &= material.Shading == Shading.Lit;
        var bounds = mesh.Bounds.Transformed(matrix);
        if (bounds.Radius == 0 || !Lens.Sees(bounds.Center, bounds.Radius + (castsShadow ? ShadowReach : 0)))
            return;
        if (material.IsSolid)
            Solids.Add(mesh, material, new Instance(matrix, material.Color * tint), castsShadow);
        else
            Blended.AddMesh(mesh, material, matrix, tint);
    }

    private void AddParticles(ParticleRenderer source)
    {
        sprites.Clear();
        source.Collect(sprites);
        // Without a mesh the sprites go to the blended list in one batch, with no lens test here;
        // with one, each sprite is tested and sorted by AddMesh.
        if (source.Style.Mesh is not { } mesh)
        {
            Blended.AddSprites(sprites, source.Style.Facing, source.Material);
            return;
        }
        // At an alpha of 0.25 a solid piece is drawn at half its size, and at 0 it shrinks to
        // nothing.
        foreach (var sprite in sprites)
        {
            // A solid piece cannot fade, so it dwindles.
            var size = sprite.Size * (source.Material.IsSolid ? MathF.Sqrt(sprite.Color.A) : 1);
            var tumble = source.Style.Facing == ParticleFacing.Up
                ? Quat.Euler(0, sprite.Degrees, 0)
                : Quat.Euler(sprite.Degrees, sprite.Degrees / 2, sprite.Degrees / 3);
            // The position is written in last, so neither the scale nor the turn shifts it.
            var matrix = Mat4.CreateScale(size) * Mat4.CreateFromQuaternion(tumble);
            matrix.Translation = sprite.Position;
            AddMesh(mesh, source.Material, matrix, sprite.Color, castsShadow: false);
        }
    }

    private void AddDebugLines()
    {
        foreach (var (from, to, color) in DebugLines.Current)
            Blended.AddRibbon([new(from, DebugLineWidth, color), new(to, DebugLineWidth, color)], Material.Default);
    }
}
