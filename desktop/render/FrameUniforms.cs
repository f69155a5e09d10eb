namespace Tumbletop.Desktop;

/// <summary>
/// What every shader knows about the frame. It is sent as it lies in memory; <c>common.glsl</c> names the same
/// rows.
/// </summary>
internal readonly struct FrameUniforms(Camera camera, Sky sky, in ShadowView shadows)
{
    /// <summary>Flowing patterns repeat after this many seconds, which keeps the clock small enough to be exact.</summary>
    private const float ClockPeriod = 2000f;

    private const float OrthographicSkySpread = 0.5f;

    public readonly Matrix4x4 ViewProjection = camera.ViewProjection;
    public readonly Matrix4x4 SunViewProjection = shadows.ViewProjection;
    public readonly Vector4 EyeAndClock = new(camera.Transform.Position, Time.Now % ClockPeriod);
    public readonly Vector4 SunAndShadowTexel = new(sky.SunDirection, shadows.TexelSize);
    public readonly Vector4 Haze = new(sky.FogStart, 1f / MathF.Max(1f, sky.FogEnd - sky.FogStart), sky.Stars, 0f);
    public readonly Vector4 ViewRight = new(camera.Transform.Right * SkySpread(camera) * camera.Aspect, 0f);
    public readonly Vector4 ViewUp = new(camera.Transform.Up * SkySpread(camera), 0f);
    public readonly Vector4 ViewForward = new(camera.Transform.Forward, 0f);
    public readonly Color Zenith = sky.Zenith;
    public readonly Color Horizon = sky.Horizon;
    public readonly Color Nadir = sky.Nadir;
    public readonly Color Sunlight = sky.Sunlight;
    public readonly Color SkyLight = sky.SkyLight;
    public readonly Color GroundLight = sky.GroundLight;
    public readonly Color SunGlow = sky.SunGlow;
    public readonly Color Clouds = sky.Clouds;

    private static float SkySpread(Camera camera) => camera.IsOrthographic ? OrthographicSkySpread : camera.HalfHeight;
}
