namespace Sevenspire.Desktop;

/// <summary>The OpenGL context, with a tally of what is asked of it.</summary>
internal sealed class Gpu(GL gl)
{
    private readonly Dictionary<(string, ShaderSwitches), ShaderProgram> programs = [];

    public GL Gl => gl;

    /// <summary>How many meshes, textures and targets exist now.</summary>
    public int Objects { get; set; }

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Compiled at first use.</summary>
    public ShaderProgram Program(string name, ShaderSwitches switches = ShaderSwitches.None) =>
        programs.GetValueOrDefault((name, switches))
        ?? (programs[(name, switches)] = new ShaderProgram(this, name, switches));

    public void BeginFrame() => (DrawCalls, Triangles) = (0, 0);

    public void Draw(int vertices, int instances = 1)
    {
        gl.DrawArraysInstanced(PrimitiveType.Triangles, 0, (uint)vertices, (uint)instances);
        DrawCalls++;
        Triangles += vertices / 3 * instances;
    }

    public void Draw(VertexRanges ranges)
    {
        gl.MultiDrawArrays(PrimitiveType.Triangles, ranges.Firsts, ranges.Counts, (uint)ranges.Firsts.Length);
        DrawCalls++;
        Triangles += ranges.Vertices / 3;
    }

    /// <summary>Clears depth, and colour too if there is one.</summary>
    public void Clear(Rgba? background)
    {
        if (background is { } color)
            gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.DepthBufferBit | (background == null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>Describes consecutive float attributes of the bound buffer by how many floats each has.</summary>
    public void Describe(uint firstLocation, nint offset, uint divisor, params ReadOnlySpan<int> sizes)
    {
        var stride = 0;
        foreach (var size in sizes)
            stride += size * sizeof(float);
        var location = firstLocation;
        foreach (var size in sizes)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, false, (uint)stride, offset);
            gl.VertexAttribDivisor(location++, divisor);
            offset += size * sizeof(float);
        }
    }
}
