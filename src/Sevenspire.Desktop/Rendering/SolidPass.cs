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

    private readonly Dictionary<(bool Ripples, bool IsTextured), ShaderProgram> programs = [];
    private ShaderProgram? program;
    private Finish? finish;

    public void Draw(DrawList list, View view)
    {
        (program, finish) = (null, null);
        shadows.Depth.Bind(ShadowUnit);
        for (var i = 0; i < view.Solids.Count; i++)
        {
            var kind = view.Solids.KindAt(i);
            Use(kind.Finish, list, view);
            meshes[kind.Mesh].Draw(view.Solids.InstancesAt(i), kind.IsMirrored);
        }
        // Water comes last, because it is costly and mostly hidden under the land.
        DrawScenery(list, view, ripples: false);
        DrawScenery(list, view, ripples: true);
    }

    private void DrawScenery(DrawList list, View view, bool ripples)
    {
        for (var i = 0; i < view.Scenery.Count; i++)
        {
            var patch = view.Scenery[i];
            if (patch.Material.Ripple > 0 != ripples || !view.Lens.Sees(patch.Center, patch.Radius))
                continue;
            Use(Finish.Of(patch.Material), list, view);
            meshes[patch.Mesh].Draw([new Instance(Mat4.Identity, patch.Material.Color)]);
        }
    }

    private void Use(Finish next, DrawList list, View view)
    {
        if (next == finish)
            return;
        finish = next;
        if (ProgramFor(next) is var wanted && wanted != program)
            SetLight(program = wanted, list, view);
        program.Set("lit", next.IsLit ? 1f : 0f);
        program.Set("ripple", next.Ripple);
        program.Set("uvScaleAndOffset", next.TextureScale, next.TextureOffset);
        if (next.Texture != null)
            textures[next.Texture].Bind();
    }

    private ShaderProgram ProgramFor(Finish surface)
    {
        var key = (Ripples: surface.Ripple > 0, IsTextured: surface.Texture != null);
        return programs.GetValueOrDefault(key) ?? (programs[key] =
            new ShaderProgram(gpu, "solid", key.Ripples ? "RIPPLE" : "CALM", key.IsTextured ? "TEXTURED" : "PLAIN"));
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
        shader.Set("shadowMap", ShadowUnit);
        shader.Set("worldToShadow", view.IsMain ? shadows.WorldToTexture : noShadows);
        shader.Set("shadowTexel", 1f / ShadowMap.Size);
        shader.Set("shadowLift", shadows.Grain * ShadowLift);
    }
}
