/*
 * Builds a shader program from embedded text and sets its uniforms by name. Load and LoadScreen
 * assemble both sources through Source, and the constructor puts the version line on top and
 * compiles them. The Set overloads and SetTexture all end in one generic method, which remembers
 * each uniform's location and writes to the program in use.
 */
using System.Text;
using System.Text.RegularExpressions;
using Raylib_cs;
using Color = Korvessa.Engine.Maths.Color;

namespace Korvessa.Desktop.Rendering.Gl;

/// <summary>A linked pair of shaders. Call <see cref="Use"/> before setting its uniforms.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly uint id;
    private readonly Dictionary<string, int> locations = [];

    /// <exception cref="InvalidOperationException">The shaders do not compile; the compiler's message is on standard error.</exception>
    public ShaderProgram(string name, string vertexSource, string fragmentSource)
    {
        fixed (byte* vertex = Terminated("#version 330\n" + vertexSource), fragment = Terminated("#version 330\n" + fragmentSource))
        {
            id = Rlgl.LoadShaderCode((sbyte*)vertex, (sbyte*)fragment);
        }

        // A failed build can come back as the library's default shader instead of 0, so both are
        // refused.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The shader \"{name}\" does not compile.");
        }
    }

    /// <summary>From the embedded files <c>name.vert</c> and <c>name.frag</c>.</summary>
    public static ShaderProgram Load(string name, params ReadOnlySpan<string> defines) =>
        new(name, Source(name + ".vert", defines), Source(name + ".frag", defines));

    /// <summary>From the embedded file <c>name.frag</c>, for <see cref="GlDevice.DrawScreen"/>.</summary>
    public static ShaderProgram LoadScreen(string name, params ReadOnlySpan<string> defines) =>
        new(name, Source("Screen.vert"), Source(name + ".frag", defines));

    /// <summary>The text of an embedded file, with its <c>#include</c> lines filled in.</summary>
    public static string Source(string file, params ReadOnlySpan<string> defines)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException("No such shader.", file));
        // The defines stand above the text, so they also hold inside included files, which are
        // read without any of their own. "TAPS 4" becomes "#define TAPS 4". Includes may nest, but
        // must not form a circle, or the recursion would not end.
        return string.Concat(defines.ToArray().Select(define => $"#define {define}\n"))
            + IncludeLine().Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(string name, float value) => Set(name, value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, value, ShaderUniformDataType.Vec4);

    public void Set(string name, Color value) => Set(name, value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// The sampler is given the slot's number, not the texture's id. Textures read by the same draw
    /// therefore need different slots.
    /// </summary>
    public void SetTexture(string name, uint texture, int slot = 0)
    {
        GlDevice.BindTexture(texture, slot);
        Set(name, slot, ShaderUniformDataType.Int);
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    /// <summary>
    /// The library reads C strings, which end at a zero byte that GetBytes does not add.
    /// </summary>
    private static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + '\0');

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex IncludeLine();

    /// <summary>
    /// The value's raw bytes are handed over, so the type named must match the layout of T.
    /// </summary>
    private void Set<T>(string name, T value, ShaderUniformDataType type) where T : unmanaged
    {
        if (!locations.TryGetValue(name, out var location))
        {
            fixed (byte* text = Terminated(name))
            {
                locations[name] = location = Rlgl.GetLocationUniform(id, (sbyte*)text);
            }
        }

        // A uniform that the program lacks has location -1. That is remembered too, and setting it
        // does nothing, so variants can share the same calls.
        if (location >= 0)
        {
            Rlgl.SetUniform(location, &value, (int)type, 1);
        }
    }
}
