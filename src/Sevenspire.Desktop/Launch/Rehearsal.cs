namespace Sevenspire.Desktop;

/// <summary>A picture with one of everything: drawing it makes the driver compile and allocate early.</summary>
internal static class Rehearsal
{
    /// <summary>Uses the engine's scene, so a reset must follow.</summary>
    public static DrawList Gather(WindowSize size)
    {
        Screen.Resize(size.Width, size.Height);
        Entity.Create("Camera").Add<Camera>().Transform.Position = -Vec3.Forward * 10;
        Entity.Create("Image").Add(new ScreenImage { Texture = Painting.White.Picture, Rect = new(0, 0, 1, 1) });
        MeshRenderer[] things =
        [
            new() { Mesh = Mesh.Quad },
            new() { Mesh = Mesh.Quad, IsStill = true },
            new() { Mesh = Mesh.Quad, IsStill = true, Material = new() { Ripple = 1 } },
            new() { Mesh = Mesh.Quad, Material = new() { Shading = Shading.AlphaBlended } },
        ];
        foreach (var thing in things)
            Entity.Create("Thing").Add(thing);
        var list = new DrawList();
        list.Gather();
        return list;
    }
}
