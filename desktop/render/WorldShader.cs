/*
 * Builds one shader program from embedded GLSL text and sends it uniforms as rows of four floats.
 * WorldRenderer calls Use, which enables the program and sends the frame's uniforms when they are
 * due, and only then Set, because a uniform goes to whichever program is enabled. The slot
 * constants tie the samplers set in the constructor to the textures that WorldRenderer binds.
 */
using Raylib_cs;

namespace Tumbletop.Desktop;

/// <summary>A shader program made of the embedded <c>NAME.vert</c> and <c>NAME.frag</c>, specialised by defines.</summary>
internal sealed unsafe class WorldShader : IDisposable
{
    public const int ShadowSlot = 1;
    public const int NoiseSlot = 2;
    public const int StillShadowSlot = 3;

    private readonly Shader _shader;
    private readonly int _frameLocation;
    private readonly int _materialLocation;
    /// <summary>
    /// WorldRenderer numbers its frames from 1, so -1 makes the first Use send the uniforms.
    /// </summary>
    private int _frame = -1;

    public WorldShader(string name, params string[] defines)
    {
        // GLSL wants the version ahead of other code, and the defines precede common.glsl so that
        // they hold there too.
        var head = $"#version 330\n{string.Concat(defines.Select(define => $"#define {define}\n"))}{Read("common.glsl")}";
        _shader = Raylib.LoadShaderFromMemory(head + Read($"{name}.vert"), head + Read("patterns.glsl") + Read($"{name}.frag"));
        // Raylib hands back its default shader when compiling fails, so a check for zero alone
        // would miss that.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException(
                $"The graphics driver rejected the {name} shader ({string.Join(", ", defines)}).");

        _frameLocation = Raylib.GetShaderLocation(_shader, "frame");
        _materialLocation = Raylib.GetShaderLocation(_shader, "material");
        Raylib.SetShaderValue(_shader, Raylib.GetShaderLocation(_shader, "shadowMap"), ShadowSlot, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(_shader, Raylib.GetShaderLocation(_shader, "noiseMap"), NoiseSlot, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(
            _shader, Raylib.GetShaderLocation(_shader, "stillShadowMap"), StillShadowSlot, ShaderUniformDataType.Int);
    }

    /// <summary>The number of the drawn frame in which it was last used.</summary>
    public int LastUsed => _frame;

    /// <param name="frame">The number of the drawn frame; its uniforms are sent only once.</param>
    public void Use(int frame, in FrameUniforms uniforms)
    {
        Rlgl.EnableShader(_shader.Id);
        if (_frame != frame)
            Send(_frameLocation, uniforms);
        _frame = frame;
    }

    public void Set(in MaterialUniforms material) => Send(_materialLocation, material);

    public void Dispose() => Raylib.UnloadShader(_shader);

    /// <summary>
    /// Only whole rows of 16 bytes are counted, so the size of T must be a multiple of that: 64
    /// bytes go out as 4 rows.
    /// </summary>
    private static void Send<T>(int location, T rows) where T : unmanaged =>
        Rlgl.SetUniform(location, &rows, (int)ShaderUniformDataType.Vec4, sizeof(T) / sizeof(Vector4));

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(WorldShader).Assembly.GetManifestResourceStream($"shaders/{file}")!);
        return reader.ReadToEnd();
    }
}
