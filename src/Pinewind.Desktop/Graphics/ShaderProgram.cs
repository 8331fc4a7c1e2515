/*
 * Compiles and links a vertex and a fragment shader, throwing with the driver's log if either step
 * fails, and then sets uniforms by name. Call Use before Set, because OpenGL writes uniforms to
 * the program in use.
 */
using Silk.NET.OpenGL;

namespace Pinewind.Desktop;

internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = _gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        _gl.LinkProgram(_handle);
        if (_gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {_gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Find(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    /// <summary>
    /// The matrix goes over in memory order without transposing, so its rows become the shader's
    /// columns.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Find(name), 1, false, &value.M11);

    /// <summary>
    /// Asks the driver once for each name. An unknown name gives -1, which is kept too, and OpenGL
    /// ignores writes to it.
    /// </summary>
    private int Find(string name) =>
        _uniforms.TryGetValue(name, out var location)
            ? location
            : _uniforms[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        // The version must come first, so sources leave it out.
        _gl.ShaderSource(shader, $"#version 330 core\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Only marks the shader, which lives on while it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
