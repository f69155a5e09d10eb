using Raylib_cs;
using Material = Tumbletop.Engine.Material;

namespace Tumbletop.Desktop;

/// <summary>
/// Draws what a camera sees: shadows, solid things, the sky, then what is see-through. It leaves the depth in
/// place.
/// </summary>
public sealed class WorldRenderer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>
    /// How many parts a software renderer gets the solid pass in. Its threads fill the pixels of one part while this
    /// thread works out the corners of the next, rather than all of them waiting for the whole pass. A renderer holds
    /// only a few parts at a time, and more would make this thread wait for room.
    /// </summary>
    private const int ThriftySolidParts = 3;

    private readonly bool _isThrifty;
    private readonly DrawList _list;
    private readonly ShadowMap _shadowMap;
    private readonly GpuMeshes _meshes = new();
    private readonly Dictionary<(string PatternForm, Shading Shading), WorldShader> _surfaceShaders = [];
    private readonly WorldShader _shadowShader = new("shadow");

    /// <summary>The day's sky and the starry one, each made when first drawn, since most scenes show only one.</summary>
    private readonly WorldShader?[] _skyShaders = new WorldShader?[2];
    private readonly uint _noise = NoiseMap.Load();

    /// <summary>The sky makes up its own corners, but nothing can be drawn without some vertex array.</summary>
    private readonly uint _noVertices = Rlgl.LoadVertexArray();

    private FrameUniforms _uniforms;
    private int _frame;
    private int _scene;

    /// <param name="isThrifty">Whether to trade a little detail for speed, as a software renderer needs.</param>
    public WorldRenderer(bool isThrifty)
    {
        _isThrifty = isThrifty;
        _list = new DrawList { Tolerance = isThrifty ? 2f : 0.5f };
        _shadowMap = isThrifty ? new ShadowMap(resolution: 1024, reach: 20f) : new ShadowMap(resolution: 3072, reach: 42f);
    }

    /// <summary>How many meshes the graphics card holds.</summary>
    public int LoadedMeshCount => _meshes.Count;

    /// <summary>Draws the main camera's view, if there is one, into the cleared window.</summary>
    public void Draw()
    {
        if (Camera.Main is { } camera)
            Draw(camera, framebuffer: 0, Screen.Width, Screen.Height, showsSky: true, shadowFocus: null);
    }

    /// <summary>Draws into a buffer of its own and reads it back: RGBA rows from the bottom, multiplied by their alpha.</summary>
    /// <param name="shadowFocus">What the shadows must cover, when that is not the stretch just ahead of the camera.</param>
    public unsafe byte[] Photograph(Camera camera, int width, int height, bool showsSky, Bounds? shadowFocus)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        Draw(camera, target.Id, width, height, showsSky, shadowFocus);
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(target.Texture);
        var pixels = new ReadOnlySpan<byte>(image.Data, width * height * 4).ToArray();
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        return pixels;
    }

    public void Dispose()
    {
        foreach (var shader in _surfaceShaders.Values.Concat(_skyShaders.OfType<WorldShader>()).Append(_shadowShader))
            shader.Dispose();
        _meshes.Dispose();
        _shadowMap.Dispose();
        Rlgl.UnloadTexture(_noise);
        Rlgl.UnloadVertexArray(_noVertices);
    }

    private static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Puts back the state that the window library's flat drawing counts on.</summary>
    private static void RestoreState()
    {
        Bind(WorldShader.ShadowSlot, 0);
        Bind(WorldShader.StillShadowSlot, 0);
        Gl.SetFrontFace(isClockwise: false);
        Gl.SetBlending(isPremultiplied: false);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    private void Draw(Camera camera, uint framebuffer, int width, int height, bool showsSky, Bounds? shadowFocus)
    {
        var sky = Sky.Active;
        var shadows = _shadowMap.Aim(camera, sky, shadowFocus);
        _list.Collect(camera, shadows, height);
        _uniforms = new FrameUniforms(camera, sky, shadows);
        _frame++;

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        DrawShadows(shadows);

        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, width, height);
        Bind(WorldShader.ShadowSlot, _shadowMap.MovingTexture);
        Bind(WorldShader.StillShadowSlot, _shadowMap.StillTexture);
        Bind(WorldShader.NoiseSlot, _noise);
        DrawSurfaces(_list.Opaque, _isThrifty ? ThriftySolidParts : 1);

        Rlgl.DisableDepthMask();
        if (showsSky)
            DrawSky(sky);

        Rlgl.EnableColorBlend();
        Gl.SetBlending(isPremultiplied: true);
        DrawSurfaces(_list.Transparent, parts: 1);

        RestoreState();
        _meshes.EndFrame();

        // A variant costs the software renderer more than a megabyte, and each scene needs only a few of them.
        if (_scene != Scenes.LoadCount)
            DropShadersUnusedIn(_frame);
        _scene = Scenes.LoadCount;
    }

    private void DrawShadows(in ShadowView view)
    {
        _shadowShader.Use(_frame, _uniforms);

        // With only the far sides in the map, a lit side can never shade itself.
        Rlgl.SetCullFace(CullFront);
        if (_shadowMap.BeginStill(view, _list.StillCastersSignature))
            DrawCasters(_list.StillShadowCasters);
        _shadowMap.BeginMoving();
        DrawCasters(_list.ShadowCasters);
        Rlgl.SetCullFace(CullBack);
    }

    private void DrawCasters(DrawQueue casters)
    {
        _meshes.Load(casters);
        foreach (ref readonly var batch in casters.Batches)
            _meshes.Draw(batch);
    }

    private void DrawSurfaces(DrawQueue queue, int parts)
    {
        _meshes.Load(queue);
        var corners = 0L;
        foreach (ref readonly var batch in queue.Batches)
            corners += CornersOf(batch);

        (Material? Material, Shading Shading) current = default;
        var (drawn, part) = (0L, 1);
        foreach (ref readonly var batch in queue.Batches)
        {
            if (part < parts && drawn >= corners * part / parts)
            {
                Gl.Flush();
                part++;
            }
            drawn += CornersOf(batch);

            var next = (batch.Key.Material, Shading: _isThrifty ? batch.Key.Shading : Shading.PerPixel);
            if (next != current)
                Use(next.Material, next.Shading);
            current = next;
            _meshes.Draw(batch);
        }
    }

    private void DropShadersUnusedIn(int frame)
    {
        foreach (var (variant, shader) in _surfaceShaders)
        {
            if (shader.LastUsed == frame)
                continue;
            shader.Dispose();
            _surfaceShaders.Remove(variant);
        }
        foreach (ref var shader in _skyShaders.AsSpan())
        {
            if (shader is null || shader.LastUsed == frame)
                continue;
            shader.Dispose();
            shader = null;
        }
    }

    private static long CornersOf(in DrawBatch batch) => (long)batch.Key.Mesh.Triangles.Length * batch.Count;

    private void DrawSky(Sky sky)
    {
        var hasStars = sky.Stars > 0f;
        ref var shader = ref _skyShaders[hasStars ? 1 : 0];
        shader ??= hasStars ? new WorldShader("sky", "STARS") : new WorldShader("sky");
        shader.Use(_frame, _uniforms);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(_noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }

    private void Use(Material material, Shading shading)
    {
        // A software renderer runs both sides of a branch, so each form of pattern gets a shader of its own.
        var form = PatternShapes.Form(material.Pattern);
        var variant = (form, shading);
        if (!_surfaceShaders.TryGetValue(variant, out var shader))
        {
            _surfaceShaders[variant] = shader = new WorldShader(
                "surface",
                $"PATTERN_{form}",
                $"SHADING_{shading.ToString().ToUpperInvariant()}",
                _isThrifty ? "QUICK_SHADOWS" : "WIDE_SHADOWS");
        }

        shader.Use(_frame, _uniforms);
        shader.Set(new MaterialUniforms(material));
        if (material.IsDoubleSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
    }
}
