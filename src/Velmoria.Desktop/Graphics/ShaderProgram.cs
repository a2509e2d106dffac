/*
 * Compiles a vertex and a fragment shader, links them into one GL program and sets its uniforms by
 * name. Load joins the sources and hands them to the constructor, which compiles, attaches and
 * links before any uniform can be looked up. The Set methods write to whichever program is
 * current, so Use or WithSamplers must come before them.
 */
using Silk.NET.OpenGL;

namespace Velmoria.Desktop;

/// <summary>A linked pair of shaders.</summary>
public sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint name;
    /// <summary>
    /// Caches each name's location, including the -1 that GL gives for a uniform the program
    /// doesn't have; GL ignores values set at -1.
    /// </summary>
    readonly Dictionary<string, int> locations = [];

    /// <summary>Both sources come without their version line.</summary>
    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        this.gl = gl;
        name = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex);
        Attach(ShaderType.FragmentShader, fragment);
        gl.LinkProgram(name);
        if (gl.GetProgram(name, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(name)}");
    }

    /// <summary>
    /// Joins embedded ".glsl" files, in which VERTEX and FRAGMENT tell the two stages apart. Names are separated by spaces.
    /// </summary>
    public static ShaderProgram Load(GL gl, string files, string defines = "")
    {
        // The defines come first so that the files can test them: "A B" gives "#define A" and
        // "#define B", each on its own line. File names need exactly one space between them, as
        // empty entries are kept here.
        string source = string.Concat(
            defines
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(define => $"#define {define}\n")
                .Concat(files.Split(' ').Select(Read))
        );
        // VARYING lets both stages share one declaration: it becomes an output of the vertex stage
        // and an input of the fragment stage.
        return new(
            gl,
            "#define VERTEX\n#define VARYING out\n" + source,
            "#define FRAGMENT\n#define VARYING in\n" + source
        );
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(name);
        return this;
    }

    /// <summary>Gives the samplers the texture units 0, 1, 2... in this order.</summary>
    public ShaderProgram WithSamplers(params string[] samplers)
    {
        Use();
        for (int unit = 0; unit < samplers.Length; unit++)
            Set(samplers[unit], unit);
        return this;
    }

    public void Set(string uniform, int value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Locate(uniform), value);

    /// <summary>
    /// Matrix4x4 stores its rows one after another and GL reads columns, so without transposing,
    /// matrix * vector in the shader equals vector * matrix here.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    public void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(uniform), (uint)values.Length, (float*)first);
    }

    static string Read(string file)
    {
        // The name must match an embedded resource exactly; otherwise the stream is null and
        // StreamReader throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    int Locate(string uniform)
    {
        if (!locations.TryGetValue(uniform, out int location))
            locations[uniform] = location = gl.GetUniformLocation(name, uniform);
        return location;
    }

    void Attach(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        // GLSL wants the version ahead of everything but blanks and comments, so it is added here,
        // before the defines.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(name, shader);
        // An attached shader is only marked for deletion, and lives on until the program lets go
        // of it.
        gl.DeleteShader(shader);
    }
}
