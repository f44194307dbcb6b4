/*
 * Compiles and links two shaders in the constructor and keeps the locations of their two uniform
 * arrays. Use makes the program current and uploads pass; SetItem uploads item to whichever
 * program is current, so Use on this program must come before it. Every call needs the GL context
 * current on the calling thread.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Halvorn.Desktop;

/// <summary>
/// A pair of shaders. Its inputs are two arrays of vectors, each sent in one call: <c>pass</c> for what many draws
/// share, and <c>item</c> for one draw.
/// </summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int _pass;
    /// <summary>
    /// This is -1 for shaders that declare no item, and OpenGL silently ignores uploads to that
    /// location.
    /// </summary>
    private readonly int _item;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(_handle)}");
        }

        (_pass, _item) = (gl.GetUniformLocation(_handle, "pass"), gl.GetUniformLocation(_handle, "item"));
    }

    public void Use(params ReadOnlySpan<Vector4> pass)
    {
        _gl.UseProgram(_handle);
        _gl.Uniform4(_pass, MemoryMarshal.Cast<Vector4, float>(pass));
    }

    public void SetItem(params ReadOnlySpan<Vector4> item) => _gl.Uniform4(_item, MemoryMarshal.Cast<Vector4, float>(item));

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        // GLSL wants the version before any other code, so sources come without one.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion here and lives as long as the program
        // needs it.
        _gl.DeleteShader(shader);
    }
}
