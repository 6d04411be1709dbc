/*
 * Builds a GL program from shader texts embedded in the assembly and sets its uniforms by name.
 * The constructor compiles both stages, links them, and throws with the driver's log if either
 * step fails. Uniform calls act on whichever program is current, so Use must come before Set or
 * SetUnit; it returns the program so that the first Set can be chained.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Quorvex.Desktop.Rendering;

/// <summary>A linked pair of the shaders in the Shaders folder, with its uniforms by name.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string defines = "")
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, defines);
        Attach(ShaderType.FragmentShader, fragmentFile, defines);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    /// <summary>Points a sampler at a texture unit.</summary>
    public void SetUnit(string name, int unit) => gl.Uniform1(Location(name), unit);

    public unsafe void Set(string name, ReadOnlySpan<int> values)
    {
        fixed (int* first = values)
            gl.Uniform1(Location(name), (uint)values.Length, first);
    }

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>
    /// Sent untransposed: GL reads the row-major memory as columns, so shaders multiply matrix by
    /// column vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Each include is replaced by the named file's text, whose own includes are expanded in
        // turn, so includes must not form a circle.
        return Regex.Replace(reader.ReadToEnd(), @"#include (\S+)", match => Source(match.Groups[1].Value));
    }

    private void Attach(ShaderType type, string file, string defines)
    {
        var shader = gl.CreateShader(type);
        // GLSL wants the version first, so shader files carry none; the defines follow it and hold
        // for included text too.
        gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{Source(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }

    private int Location(string name)
    {
        // A name that the program does not use gives -1, which is cached too and which GL ignores,
        // so callers can set shared uniforms on every program.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);

        return location;
    }
}
