/*
 * Compiles a vertex and a fragment shader from embedded resources, links them, and sets the
 * uniforms of the result. The constructor does all the building and throws a StartupException with
 * the driver's log if a step is refused. OpenGL writes uniforms to whichever program is current,
 * so Use must come before Set; it returns the program so that the calls can be chained.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brindlemoor.Desktop;

/// <summary>A linked pair of shaders. Setting a uniform that this variant lacks does nothing.</summary>
internal sealed class GlProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Locations stay fixed once a program is linked, so each name is looked up once. An absent
    /// uniform is kept as -1, which OpenGL ignores when it is set.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public GlProgram(GL gl, string vertexFile, string fragmentFile, string defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, defines);
        Attach(ShaderType.FragmentShader, fragmentFile, defines);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused(fragmentFile, gl.GetProgramInfoLog(handle));
    }

    public GlProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, ReadOnlySpan<Vector2> values) =>
        gl.Uniform2(Locate(name), (uint)values.Length, MemoryMarshal.Cast<Vector2, float>(values));

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform3(Locate(name), value.R, value.G, value.B);

    /// <summary>
    /// The reference to M11 stands for all sixteen floats, which lie row by row. Read untransposed
    /// as columns, they suit a shader that multiplies matrix by vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, in value.M11);

    private static StartupException Refused(string file, string log) =>
        new($"The graphics driver refused the shader {file}: {log.ReplaceLineEndings(" ")}");

    private void Attach(ShaderType type, string file, string defines)
    {
        using var source = new StreamReader(
            typeof(GlProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file)
        );
        var shader = gl.CreateShader(type);
        // The version line must precede the rest, so the symbols go between it and the source.
        // Each needs its own line end, as in "#define LIT\n", or it would run into what follows.
        gl.ShaderSource(shader, $"#version 330 core\n{defines}{source.ReadToEnd()}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused(file, gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // This only marks the shader for deletion: it lives on while it is attached to the
        // program.
        gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }
}
