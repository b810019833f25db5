/*
 * Compiles and links both shaders in the constructor, so a finished instance is ready to draw, and
 * a compile or link error ends in a CannotStartException with the driver's log. Afterwards each
 * Set finds the uniform's location by name, through a cache, and writes to whichever program is in
 * use.
 */
using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>A linked pair of shaders, given without their version line. Set uniforms after <see cref="Use"/>.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Dictionary<string, int> locations = [];
    private readonly GL gl;
    private readonly uint handle;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// The matrix lies in memory row by row and OpenGL reads it column by column, so matrix *
    /// vector in a shader matches the row-vector products of Matrix4x4.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    private static CannotStartException Rejected(string log) =>
        new($"Bastivo cannot draw with this graphics driver: {log.ReplaceLineEndings(" ").Trim()}", ExitCode.NoGraphics);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(gl.GetShaderInfoLog(shader));

        gl.AttachShader(handle, shader);
        // This only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }

    /// <summary>
    /// A name the program lacks gives -1, which is cached too, and OpenGL ignores values set there.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);
}
