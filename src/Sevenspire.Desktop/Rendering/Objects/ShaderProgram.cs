/*
 * Builds a linked program from a vertex and a fragment shader embedded in the assembly. The
 * constructor turns the switches into #define lines, puts them ahead of both sources, and throws
 * with the driver's log if compiling or linking fails. Call Use before any Set, because uniforms
 * go to the program in use, whichever object Set is called on.
 */
namespace Sevenspire.Desktop;

/// <summary>A pair of shaders from the Shaders folder, compiled with some switches defined.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(Gpu gpu, string name, ShaderSwitches switches)
    {
        (gl, handle) = (gpu.Gl, gpu.Gl.CreateProgram());
        // Ripple | Soft prints as "Ripple, Soft" and yields RIPPLE and SOFT; no switches at all
        // yields NONE. The #version line must precede these definitions, so the shader files
        // cannot carry their own.
        var words = $"{switches}".ToUpperInvariant().Split(", ");
        var heading = "#version 330 core\n" + string.Concat(words.Select(word => $"#define {word}\n"));
        Compile(ShaderType.VertexShader, heading, $"{name}.vert");
        Compile(ShaderType.FragmentShader, heading, $"{name}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Failure(name, gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Find(name), value);

    public void Set(string name, float value) => gl.Uniform1(Find(name), value);

    public void Set(string name, Vec2 value) => gl.Uniform2(Find(name), value);

    public void Set(string name, Vec3 value) => gl.Uniform3(Find(name), value);

    public void Set(string name, Rgba value) => gl.Uniform3(Find(name), value.R, value.G, value.B);

    public void Set(string name, Vec2 first, Vec2 second) =>
        gl.Uniform4(Find(name), first.X, first.Y, second.X, second.Y);

    public unsafe void Set(string name, Mat4 value) => gl.UniformMatrix4(Find(name), 1, false, (float*)&value);

    private static FatalException Failure(string shader, string log) =>
        new($"The graphics driver refused the shader {shader}: {log.ReplaceLineEndings(" ")}");

    private static string Read(string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // A line #include "a.glsl" splits at its quotes into exactly three pieces, and the middle
        // one names the resource to insert, recursively. An indented directive does not match and
        // stays as it is.
        return string.Join('\n', source.ReadToEnd().Split('\n')
            .Select(line => line.Split('"') is ["#include ", var other, _] ? Read(other) : line));
    }

    /// <summary>
    /// A uniform that the driver does not know gets location -1, which is cached too; OpenGL
    /// silently ignores values set there.
    /// </summary>
    private int Find(string name) =>
        locations.TryGetValue(name, out var known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    private void Compile(ShaderType type, string heading, string file)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, heading + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Failure(file, gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // The attached shader lives on until the program lets go of it.
        gl.DeleteShader(shader);
    }
}
