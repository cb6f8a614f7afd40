namespace Sevenspire.Desktop;

/// <summary>Draws a view's opaque things in the scene's light.</summary>
internal sealed class SolidPass(
    Gpu gpu, GpuCache<Mesh, GpuMesh> meshes, GpuCache<Texture, GpuTexture> textures, ShadowMap shadows)
{
    // A surface looks for its shadow this many texels above itself, or it would shade itself in stripes.
    private const float ShadowLift = 1.1f;

    // Sends every point to a place outside the shadow map, where the sun always shines.
    private static readonly Mat4 noShadows = Mat4.CreateScale(0) * Mat4.CreateTranslation(-1, -1, 0);

    private readonly VertexRanges cells = new();
    private ShaderProgram? program;
    private (Finish, ShaderSwitches)? finish;
    private GpuTexture shadowMap = shadows.Depth;

    /// <summary>Draws what does not change while the camera rests: the land, under its own shadows only.</summary>
    public void DrawLand(DrawList list, View view, ShaderSwitches switches = ShaderSwitches.None)
    {
        Begin(shadows.StillDepth);
        DrawScenery(list, view, switches | ShaderSwitches.Soft);
    }

    /// <summary>Only the land has soft shadows: they cost four times as much, and show on calm ground.</summary>
    public void Draw(DrawList list, View view, bool isOverBackdrop)
    {
        Begin(shadows.Depth);
        if (!isOverBackdrop)
            DrawScenery(list, view, ShaderSwitches.Soft);
        DrawScenery(list, view, ShaderSwitches.Ripple);
        // A software renderer can now fill in the scenery while this thread goes on with the rest.
        gpu.Gl.Flush();
        for (var i = 0; i < view.Solids.Count; i++)
        {
            var kind = view.Solids.KindAt(i);
            Use(kind.Finish, ShaderSwitches.None, list, view);
            meshes[kind.Mesh].Draw(view.Solids.InstancesAt(i), kind.IsMirrored);
        }
    }

    private void Begin(GpuTexture map) => (program, finish, shadowMap) = (null, null, map);

    // Draws either the patches that ripple or those that do not.
    private void DrawScenery(DrawList list, View view, ShaderSwitches switches)
    {
        for (var i = 0; i < view.Scenery.Count; i++)
        {
            var patch = view.Scenery[i];
            if (patch.Material.Ripple > 0 != switches.HasFlag(ShaderSwitches.Ripple))
                continue;
            Use(Finish.Of(patch.Material), switches, list, view);
            cells.Choose(patch, view.Lens);
            meshes[patch.Mesh].Draw(cells, patch.Material.Color);
        }
    }

    private void Use(Finish next, ShaderSwitches switches, DrawList list, View view)
    {
        if ((next, switches) == finish)
            return;
        finish = (next, switches);
        switches |= (next.Ripple > 0 ? ShaderSwitches.Ripple : 0)
            | (next.Texture != null ? ShaderSwitches.Textured : 0);
        if (gpu.Program("solid", switches) is var wanted && wanted != program)
            SetLight(program = wanted, list, view);
        program.Set("lit", next.IsLit ? 1f : 0f);
        program.Set("ripple", next.Ripple);
        program.Set("uvScaleAndOffset", next.TextureScale, next.TextureOffset);
        if (next.Texture != null)
            textures[next.Texture].Bind();
    }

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
        ShadowMap.Show(shader, shadowMap);
        shader.Set("worldToShadow", view.IsMain ? shadows.WorldToTexture : noShadows);
        shader.Set("shadowLift", shadows.Grain * ShadowLift);
    }
}
