/*
 * Builds a GLSL program from an embedded resource and sets its uniforms. The constructor expands
 * the source's includes, puts a macro before it for each option, compiles it once per stage
 * through Attach and links the two. Locate finds uniform locations by name and keeps them for the
 * Set methods. Those write to whichever program is in use, so Use must come before them.
 */
using System.Runtime.InteropServices;

namespace Wyrmhold.Desktop;

/// <summary>A program made of one file under Shaders, which holds both stages. Its numbers are all vectors of four.</summary>
sealed unsafe class Shader : IDisposable
{
    const int LogBytes = 4096;

    readonly uint program = Gl.CreateProgram();
    readonly Dictionary<string, int> locations = [];

    public Shader(string name, ShaderOptions options)
    {
        // HasFlag also holds for zero, so Lit | Waves defines NONE, LIT and WAVES.
        var macros = Enum.GetValues<ShaderOptions>().Where(option => options.HasFlag(option));
        var source = string.Concat(macros.Select(static macro => $"#define {$"{macro}".ToUpperInvariant()}\n")) + Read(name);
        // Both stages share the text: pass becomes out in the first and in in the second, so one
        // declaration joins them.
        var log = Attach(Gl.VertexShader, "#define VERTEX\n#define pass out\n" + source)
            + Attach(Gl.FragmentShader, "#define pass in\nlayout(location = 0) out vec4 result;\n" + source);
        Gl.LinkProgram(program);
        int linked;
        Gl.GetProgramiv(program, Gl.LinkStatus, &linked);
        // A stage that did not compile shows up here, as linking then fails; its log is already in
        // the message.
        if (linked == 0)
        {
            log += LogOf(Gl.GetProgramInfoLog, program);
            throw new InvalidOperationException($"The shader {name} ({options}) is broken: {log}");
        }

        // Samplers start at unit 0, so only the further ones are set. A name that this variant
        // lacks gives location -1, which OpenGL ignores.
        Use();
        Gl.Uniform1i(Locate("secondPicture"), 1);
        Gl.Uniform1i(Locate("thirdPicture"), 2);
        Gl.Uniform1i(Locate("fourthPicture"), 3);
        Gl.Uniform1i(Locate("fifthPicture"), 4);
    }

    public Shader Use()
    {
        Gl.Use(program);
        return this;
    }

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Locate(name), 1, &value);

    public void Set(string name, Vector3 value, float w = 0) => Set(name, new Vector4(value, w));

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, 0, &value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Gl.Uniform4fv(Locate(name), values.Length, first);
        }
    }

    public void Dispose() => Gl.DeleteProgram(program);

    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return string.Join('\n', reader.ReadToEnd().Split('\n').Select(Expand));

        // A line such as #include "Common.glsl" splits into three at its quotes and is replaced by
        // Read("Common"), itself expanded.
        static string Expand(string line) =>
            line.Split('"') is ["#include ", var other, _] ? Read(Path.GetFileNameWithoutExtension(other)) : line;
    }

    static string? LogOf(delegate* unmanaged<uint, int, int*, byte*, void> read, uint name)
    {
        var log = stackalloc byte[LogBytes];
        read(name, LogBytes, null, log);
        return Marshal.PtrToStringUTF8((nint)log);
    }

    string? Attach(int stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        fixed (byte* text = Gl.Text("#version 330 core\n" + source))
        {
            Gl.ShaderSource(shader, 1, &text, null);
        }

        Gl.CompileShader(shader);
        Gl.AttachShader(program, shader);
        var log = LogOf(Gl.GetShaderInfoLog, shader);
        // Only marks the shader, which lives on while attached to the program.
        Gl.DeleteShader(shader);
        return log;
    }

    int Locate(string name)
    {
        if (locations.TryGetValue(name, out var location))
        {
            return location;
        }

        fixed (byte* text = Gl.Text(name))
        {
            return locations[name] = Gl.GetUniformLocation(program, text);
        }
    }
}
