/*
 * Builds a shader program from two text files and lists the uniforms that can be set on it. The
 * constructor expands includes, compiles the text, then scans it for declarations. The static
 * setters write to whichever program is in use, so Use comes first.
 */
using System.Text.RegularExpressions;
using Raylib_cs;
using Shader = Tidecall.Engine.Rendering.Shader;

namespace Tidecall.Desktop.Gpu;

/// <summary>
/// The first four go to raylib as its own type numbers, so their order matters. Names must match
/// the GLSL types, except in case.
/// </summary>
internal enum UniformKind
{
    Float,
    Vec2,
    Vec3,
    Vec4,
    Mat4,
    Sampler2D,
}

internal readonly record struct Uniform(string Name, UniformKind Kind, int Location);

/// <summary>A compiled pair of shader files, with the uniforms that it really uses.</summary>
internal sealed unsafe partial class GpuProgram
{
    private readonly uint _id;

    public GpuProgram(Shader shader, IContentSource content)
    {
        var vertex = Read(content, $"{shader.Vertex}.vert");
        var fragment = Read(content, $"{shader.Fragment}.frag");
        var compiled = Raylib.LoadShaderFromMemory($"#version 330\n{vertex}", $"#version 330\n{fragment}");
        _id = compiled.Id;
        // Raylib falls back to its default shader when compiling fails, so that id counts as
        // failure too.
        if (_id == 0 || _id == Rlgl.GetShaderIdDefault())
        {
            Diagnostics.Error($"{shader} does not compile.");
        }

        // A uniform that the compiler dropped has location -1 and is left out; one declared in
        // both files is listed once.
        Uniforms =
        [
            .. Declaration().Matches(vertex + fragment)
                .Select(match => new Uniform(
                    match.Groups["name"].Value,
                    System.Enum.Parse<UniformKind>(match.Groups["kind"].Value, ignoreCase: true),
                    Raylib.GetShaderLocation(compiled, match.Groups["name"].Value)))
                .Where(uniform => uniform.Location >= 0)
                .Distinct(),
        ];
    }

    public Uniform[] Uniforms { get; }

    public static void Set(Uniform uniform, Vector4 value) =>
        Rlgl.SetUniform(uniform.Location, &value, (int)uniform.Kind, 1);

    /// <summary>
    /// System.Numerics keeps translation in the last row, raylib in the last column.
    /// </summary>
    public static void Set(Uniform uniform, Matrix4x4 value) =>
        Rlgl.SetUniformMatrix(uniform.Location, Matrix4x4.Transpose(value));

    /// <summary>
    /// A sampler holds the slot's number, not the texture's id.
    /// </summary>
    public static void Set(Uniform uniform, GpuTexture texture, int slot)
    {
        texture.Bind(slot);
        Rlgl.SetUniform(uniform.Location, &slot, (int)ShaderUniformDataType.Int, 1);
    }

    public void Use() => Rlgl.EnableShader(_id);

    [GeneratedRegex(@"^uniform (?<kind>float|vec[234]|mat4|sampler2D) (?<name>\w+);", RegexOptions.Multiline)]
    private static partial Regex Declaration();

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();

    /// <summary>
    /// Included files may include others, and their paths also start from the Shaders folder.
    /// </summary>
    private static string Read(IContentSource content, string file) => Include().Replace(
        content.ReadText($"Shaders/{file}") ?? throw new FileNotFoundException($"There is no shader file {file}."),
        include => Read(content, include.Groups[1].Value));
}
