/*
 * Builds a program from an embedded source and sets its values. The constructor reads the text
 * with its includes, compiles it once for each stage through Attach, and links. Afterwards Use
 * must come before Set, because values go to whichever program is in use. Place remembers where
 * each value lives.
 */
namespace Rotwick.Desktop;

/// <summary>
/// A program made from one file of the shaders folder. The file holds both stages, told apart by <c>VERTEX</c>; what
/// it declares as <c>passed</c> goes from the first to the second.
/// </summary>
sealed unsafe class Shader : IDisposable
{
    const int LogCapacity = 4096;

    readonly uint id = Gl.CreateProgram();
    readonly Dictionary<string, int> places = [];

    public Shader(string name, params string[] defines)
    {
        // The defines come before the source so that its conditions can see them.
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read(name + ".glsl");
        // Compiler messages are only collected here; they surface if linking fails, which it does
        // when a stage did not compile.
        var complaints = Attach(Gl.VertexShader, "#define VERTEX\n#define passed out\n" + source)
            + Attach(Gl.FragmentShader, "#define passed in\n" + source);
        Gl.LinkProgram(id);

        int isLinked;
        Gl.GetProgramiv(id, Gl.LinkStatus, &isLinked);
        if (isLinked != 0)
            return;

        var log = stackalloc sbyte[LogCapacity];
        Gl.GetProgramInfoLog(id, LogCapacity, log);
        throw new FatalException($"The graphics driver refused the {name} shader: {complaints}{new string(log)}");
    }

    /// <summary>Makes this the program that draws, and whose values are set.</summary>
    public Shader Use()
    {
        Gl.UseProgram(id);
        return this;
    }

    public void Set(string name, int value) => Gl.Uniform1i(Place(name), value);

    public void Set(string name, float value) => Gl.Uniform1f(Place(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2fv(Place(name), 1, &value);

    public void Set(string name, Vector3 value) => Gl.Uniform3fv(Place(name), 1, &value);

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Place(name), 1, &value);

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Place(name), &value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(Place(name), values.Length, first);
    }

    /// <summary>
    /// Binds the texture to the unit and gives the sampler that unit's number, not the texture's
    /// id.
    /// </summary>
    public void Set(string name, Texture texture, int unit)
    {
        texture.Bind(unit);
        Set(name, unit);
    }

    public void Dispose() => Gl.DeleteProgram(id);

    /// <summary>
    /// Replaces a line such as #include "noise.glsl" with that file's text, recursively, so files
    /// must not include each other in a circle.
    /// </summary>
    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        var lines = reader.ReadToEnd().Split('\n');
        return string.Join('\n', lines.Select(line => line.StartsWith("#include") ? Read(line.Split('"')[1]) : line));
    }

    string Attach(int stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // The version has to precede all other code, so the shader files must not state one
        // themselves.
        var bytes = Gl.ToCString("#version 330 core\n" + source);
        fixed (byte* text = bytes)
            Gl.ShaderSource(shader, text, bytes.Length - 1);
        Gl.CompileShader(shader);

        var log = stackalloc sbyte[LogCapacity];
        Gl.GetShaderInfoLog(shader, LogCapacity, log);
        Gl.AttachShader(id, shader);
        // The driver keeps an attached shader until the program is deleted, so its id can be given
        // up now.
        Gl.DeleteShader(shader);
        return new string(log);
    }

    int Place(string name)
    {
        if (places.TryGetValue(name, out var place))
            return place;

        // A missing name is remembered too, as -1.
        fixed (byte* text = Gl.ToCString(name))
            return places[name] = Gl.GetUniformLocation(id, text);
    }
}
