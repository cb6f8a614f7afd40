namespace Sevenspire.Desktop;

/// <summary>Draws a view's opaque things in the scene's light.</summary>
internal sealed class SolidPass(
    Gpu gpu, GpuCache<Mesh, GpuMesh> meshes, GpuCache<Texture, GpuTexture> textures, ShadowMap shadows)
{
    private const int ShadowUnit = 1;

    // A surface looks for its shadow this many texels above itself, or it would shade itself in stripes.
    private const float ShadowLift = 1.1f;

    // Sends every point to a place outside the shadow map, where the sun always shines.
    private static readonly Mat4 noShadows = Mat4.CreateScale(0) * Mat4.CreateTranslation(-1, -1, 0);

    private readonly Dictionary<Switches, ShaderProgram> programs = [];
    private readonly VertexRanges cells = new();
    private ShaderProgram? program;
    private (Finish, bool IsSoft)? finish;

    [Flags]
    private enum Switches { None = 0, Ripple = 1, Textured = 2, Soft = 4 }

    /// <summary>Draws what does not change while the camera rests: the land, under its own shadows only.</summary>
    public void DrawBackdrop(DrawList list, View view)
    {
        Begin(shadows.StillDepth);
        DrawScenery(list, view, ripples: false, null);
    }

    /// <summary>Over a backdrop, the land is drawn again only where moving shadows fall on it.</summary>
    public void Draw(DrawList list, View view, bool isOverBackdrop)
    {
        Begin(shadows.Depth);
        DrawScenery(list, view, ripples: false, isOverBackdrop ? shadows.Footprint : null);
        DrawScenery(list, view, ripples: true, null);
        // A software renderer can now fill in the scenery while this thread goes on with the rest.
        gpu.Gl.Flush();
        for (var i = 0; i < view.Solids.Count; i++)
        {
            var kind = view.Solids.KindAt(i);
            Use(kind.Finish, isSoft: false, list, view);
            meshes[kind.Mesh].Draw(view.Solids.InstancesAt(i), kind.IsMirrored);
        }
    }

    private void Begin(GpuTexture shadowMap)
    {
        (program, finish) = (null, null);
        shadowMap.Bind(ShadowUnit);
    }

    private void DrawScenery(DrawList list, View view, bool ripples, ShadowFootprint? footprint)
    {
        for (var i = 0; i < view.Scenery.Count; i++)
        {
            var patch = view.Scenery[i];
            if (patch.Material.Ripple > 0 != ripples)
                continue;
            Use(Finish.Of(patch.Material), isSoft: !ripples, list, view);
            cells.Choose(patch, view.Lens, footprint);
            meshes[patch.Mesh].Draw(cells, patch.Material.Color);
        }
    }

    // Soft shadows cost four times as much, and show only on wide, calm ground.
    private void Use(Finish next, bool isSoft, DrawList list, View view)
    {
        if ((next, isSoft) == finish)
            return;
        finish = (next, isSoft);
        var switches = (next.Ripple > 0 ? Switches.Ripple : 0) | (next.Texture != null ? Switches.Textured : 0)
            | (isSoft ? Switches.Soft : 0);
        if (ProgramFor(switches) is var wanted && wanted != program)
            SetLight(program = wanted, list, view);
        program.Set("lit", next.IsLit ? 1f : 0f);
        program.Set("ripple", next.Ripple);
        program.Set("uvScaleAndOffset", next.TextureScale, next.TextureOffset);
        if (next.Texture != null)
            textures[next.Texture].Bind();
    }

    private ShaderProgram ProgramFor(Switches switches) => programs.GetValueOrDefault(switches)
        ?? (programs[switches] = new ShaderProgram(gpu, "solid", $"{switches}".ToUpperInvariant().Split(", ")));

    private void SetLight(ShaderProgram shader, DrawList list, View view)
    {
        var air = list.Atmosphere;
        var hazeRate = view.Lens.IsOrthographic ? 0 : Scalar.Ratio(1, air.HazeEnd - air.HazeStart);
        shader.Use();
        shader.Set("worldToClip", Projection.WorldToClip(view.Lens));
        shader.Set("clock", list.Clock);
        shader.Set("toSun", -air.SunDirection.Normalized);
        shader.Set("sunColor", air.SunColor);
        shader.Set("skyColor", air.SkyColor);
        shader.Set("groundColor", air.GroundColor);
        shader.Set("hazeColor", air.HazeColor);
        shader.Set("hazeStartAndRate", new Vec2(air.HazeStart, hazeRate));
        shader.Set("shadowMap", ShadowUnit);
        shader.Set("worldToShadow", view.IsMain ? shadows.WorldToTexture : noShadows);
        shader.Set("shadowTexel", 1f / ShadowMap.Size);
        shader.Set("shadowLift", shadows.Grain * ShadowLift);
    }
}
