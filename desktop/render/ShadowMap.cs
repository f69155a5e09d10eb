using Raylib_cs;

namespace Tumbletop.Desktop;

/// <summary>
/// The depth of the world as the sun sees it, for the stretch just ahead of the camera. What keeps still has a map
/// of its own, which is only drawn again when it changes; shaders look in both.
/// </summary>
/// <param name="reach">The radius of that stretch.</param>
internal sealed class ShadowMap(int resolution, float reach) : IDisposable
{
    /// <summary>How far ahead of the camera the stretch is centred, as a share of its radius.</summary>
    private const float Lead = 0.62f;

    /// <summary>
    /// How far the camera's stretch may drift from the one in the map, as a share of its radius, before the map
    /// follows it. Until then the still part of the map can be kept.
    /// </summary>
    private const float Slack = 0.15f;

    private readonly (uint Buffer, uint Texture) _moving = CreateTarget(resolution);
    private readonly (uint Buffer, uint Texture) _still = CreateTarget(resolution);
    private (Vector3 Center, Vector3 SunDirection)? _aim;
    private (Matrix4x4 View, ulong Signature)? _stillDrawn;

    public uint MovingTexture => _moving.Texture;

    public uint StillTexture => _still.Texture;

    /// <param name="focus">What to cover in place of the usual stretch.</param>
    public ShadowView Aim(Camera camera, Sky sky, Bounds? focus)
    {
        if (focus is { } box)
            return new ShadowView(box.Center, box.Extents.Length() * 1.3f, sky.SunDirection, resolution);

        var center = camera.Transform.Position + camera.Transform.Forward * (reach * Lead);
        if (_aim is not { } aim || aim.SunDirection != sky.SunDirection
            || Vector3.Distance(aim.Center, center) > reach * Slack)
            _aim = aim = (center, sky.SunDirection);
        return new ShadowView(aim.Center, reach, aim.SunDirection, resolution);
    }

    /// <summary>Starts drawing the still casters, unless the map holds them as they are.</summary>
    /// <param name="signature">What tells the set of still casters apart from every other.</param>
    public bool BeginStill(in ShadowView view, ulong signature)
    {
        if (_stillDrawn == (view.ViewProjection, signature))
            return false;

        _stillDrawn = (view.ViewProjection, signature);
        Begin(_still.Buffer);
        return true;
    }

    public void BeginMoving() => Begin(_moving.Buffer);

    /// <summary>Frees the textures along with their buffers.</summary>
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_moving.Buffer);
        Rlgl.UnloadFramebuffer(_still.Buffer);
    }

    private void Begin(uint buffer)
    {
        Rlgl.EnableFramebuffer(buffer);
        Rlgl.Viewport(0, 0, resolution, resolution);
        Gl.ClearDepth();
    }

    private static (uint, uint) CreateTarget(int resolution)
    {
        var (buffer, texture) = (Rlgl.LoadFramebuffer(), Rlgl.LoadTextureDepth(resolution, resolution, false));
        Rlgl.FramebufferAttach(buffer, texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableTexture(texture);
        Gl.SmoothBoundTexture();
        Gl.CompareBoundTexture();
        Rlgl.DisableTexture();
        return (buffer, texture);
    }
}
