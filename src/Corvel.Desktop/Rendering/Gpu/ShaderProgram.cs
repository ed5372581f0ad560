/*
 * Builds a GL program from embedded source and sets its uniforms. The constructor compiles the
 * same text twice, once for each stage, and the defines put before it tell the stages apart. A
 * compile or link that fails throws a StartFailure, so a constructed program is a linked one. Set
 * writes to whichever program is in use, so Use must come first.
 */
using Silk.NET.OpenGL;

namespace Corvel.Desktop;

/// <summary>One of the embedded shader files, which holds both stages, compiled with some switches defined.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> uniforms = [];

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The switches stand ahead of both sources so that conditionals in either can see them:
        // "SHINING" becomes the line "#define SHINING".
        string body = string.Concat(switches.Select(flag => $"#define {flag}\n")) + Source("view") + Source(name);
        Attach(ShaderType.VertexShader, "#define VERTEX\n#define PASSED out\n" + body);
        Attach(ShaderType.FragmentShader, "#define PASSED in\n" + body);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Refusal(gl.GetProgramInfoLog(handle));

        void Attach(ShaderType stage, string text)
        {
            uint shader = gl.CreateShader(stage);
            // GLSL wants the version ahead of everything but comments and blank space, so it is
            // added last, in front of the defines.
            gl.ShaderSource(shader, "#version 330 core\n" + text);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw Refusal(gl.GetShaderInfoLog(shader));
            gl.AttachShader(handle, shader);
            // An attached shader is only marked here; GL frees it once no program holds it.
            gl.DeleteShader(shader);
        }

        StartFailure Refusal(string log) =>
            new($"the graphics driver refused the shader '{name}': {log.Split('\n')[0]}");
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Asks the driver once for each name. A name that the program lacks is remembered too, as -1,
    /// which GL ignores when it is set.
    /// </summary>
    private int Locate(string name) =>
        uniforms.TryGetValue(name, out int location) ? location : uniforms[name] = gl.GetUniformLocation(handle, name);
}
