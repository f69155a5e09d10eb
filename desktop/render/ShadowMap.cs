using Raylib_cs;

namespace Tumbletop.Desktop;

/// <summary>The depth of the world as the sun sees it, for the stretch just ahead of the camera.</summary>
/// <param name="reach">The radius of that stretch.</param>
internal sealed class ShadowMap(int resolution, float reach) : IDisposable
{
    /// <summary>How far ahead of the camera the stretch is centred, as a share of its radius.</summary>
    private const float Lead = 0.62f;

    private readonly (uint Buffer, uint Texture) _target = CreateTarget(resolution);

    public uint Texture => _target.Texture;

    /// <param name="focus">What to cover in place of the usual stretch.</param>
    public ShadowView Aim(Camera camera, Sky sky, Bounds? focus) => focus is { } box
        ? new ShadowView(box.Center, box.Extents.Length() * 1.3f, sky.SunDirection, resolution)
        : new ShadowView(
            camera.Transform.Position + camera.Transform.Forward * (reach * Lead), reach, sky.SunDirection, resolution);

    public void Begin()
    {
        Rlgl.EnableFramebuffer(_target.Buffer);
        Rlgl.Viewport(0, 0, resolution, resolution);
        Gl.ClearDepth();
    }

    /// <summary>Frees the texture along with its buffer.</summary>
    public void Dispose() => Rlgl.UnloadFramebuffer(_target.Buffer);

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
