/*
 * Builds an OpenGL program from two shader files embedded in the assembly, and throws with the
 * driver's log if either fails to compile or the pair fails to link. Call Use before Set: Set
 * looks the name up in this program but writes to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Tromboll.Desktop.Graphics;

/// <summary>A linked pair of shaders from the Shaders folder, compiled with some switches on.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] switches)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        var defines = string.Concat(switches.Select(name => $"#define {name}\n"));
        var header = $"#version 330 core\n{defines}{Source("View.glsl")}#line 1\n";
        Attach(ShaderType.VertexShader, header, vertexFile);
        Attach(ShaderType.FragmentShader, header, fragmentFile);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public ShaderProgram Use()
    {
        _gl.UseProgram(_handle);
        return this;
    }

    /// <summary>Sets a uniform of the program in use.</summary>
    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private int Locate(string name)
    {
        // A name the linked program doesn't use is cached as -1, a location for which OpenGL
        // ignores writes.
        if (!_uniforms.TryGetValue(name, out var location)) _uniforms[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    private void Attach(ShaderType type, string header, string file)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + Source(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        _gl.DeleteShader(shader);
    }

    private static string Source(string file)
    {
        // The name must match the resource's exactly, or the stream is null and the reader throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
