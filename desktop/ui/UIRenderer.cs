/*
 * Draws the interface over a finished 3D frame, in two passes through one shared batch. The first
 * gathers the canvases and sprites within range of the main camera, sorts them from far to near
 * and tests them against the world's depth; the second draws the screen's items without a depth
 * test, each under its own clip. Both turn positions into clip space here and leave the triangles
 * to the image and text painters. Each pass flushes the batch before the render state changes, and
 * textures are released only after both.
 */
using Raylib_cs;
using Transform = Tumbletop.Engine.Transform;

namespace Tumbletop.Desktop;

/// <summary>
/// Draws the canvases and sprites of the world, behind whatever hides them, and then the canvases of the screen.
/// </summary>
public sealed class UIRenderer : IDisposable
{
    /// <summary>The last share of its view range, over which a canvas in the world fades out.</summary>
    private const float FadeShare = 0.2f;

    private static readonly Comparison<(float Depth, Component Thing)> s_farthestFirst = (a, b) => b.Depth.CompareTo(a.Depth);

    private readonly UIBatch _batch = new();
    private readonly TextureCache _textures = new();
    private readonly ImagePainter _images;
    private readonly TextPainter _texts;
    private readonly List<(float Depth, Component Thing)> _inWorld = [];
    private readonly List<UIItem> _items = [];

    public UIRenderer() => (_images, _texts) = (new ImagePainter(_batch, _textures), new TextPainter(_batch));

    /// <summary>Draws into the window, whose depth buffer must still hold the world as the main camera saw it.</summary>
    public void Draw()
    {
        // Raylib may still hold triangles of its own, which have to be drawn before the blending
        // and depth state change under them.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        // What is drawn here is tested against the world's depth but leaves none itself, so among
        // canvases and sprites only the drawing order decides what covers what.
        Rlgl.DisableDepthMask();

        Rlgl.EnableDepthTest();
        if (Camera.Main is { } camera)
            DrawWorld(camera);
        Rlgl.DisableDepthTest();
        DrawScreen();

        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        // Must follow both flushes: waiting triangles refer to their textures by id, and this may
        // free textures.
        _textures.EndFrame();
    }

    public void Dispose()
    {
        _texts.Dispose();
        _textures.Dispose();
        _batch.Dispose();
    }

    /// <summary>Turns an object about its own position so that it lies flat in the camera's view.</summary>
    private static Matrix4x4 Facing(Transform thing, Camera camera) =>
        Matrix4x4.CreateTranslation(-thing.Position)
        * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation * Quaternion.Conjugate(thing.Rotation))
        * Matrix4x4.CreateTranslation(thing.Position);

    /// <summary>An image's area. One that fills its canvas, as a backdrop does, also reaches behind the reserved strips.</summary>
    private static Rect AreaOf(UIImage image, UICanvas canvas)
    {
        var area = image.DrawnRect;
        if (UICanvas.Reserved == default || canvas.IsInWorld || image.PreserveAspect)
            return area;

        var (own, whole) = (image.UIRect.WorldRect, canvas.UIRect.WorldRect);
        // Less than one unit of difference at both corners counts as filling, which absorbs
        // rounding in the layout.
        var fillsCanvas = Vector2.Distance(own.Min, whole.Min) < 1f && Vector2.Distance(own.Max, whole.Max) < 1f;
        // Converts canvas distances to the image's local units. At a ratio of 1, an image that
        // starts 40 above the screen's bottom has its lower edge moved down by 40.
        var toLocal = area.Size / own.Size;
        return fillsCanvas ? Rect.FromMinMax(area.Min - own.Min * toLocal, area.Max + (Screen.Size - own.Max) * toLocal) : area;
    }

    private void DrawWorld(Camera camera)
    {
        for (var i = 0; i < UICanvas.InWorld.Count; i++)
            Gather(UICanvas.InWorld[i], camera, UICanvas.InWorld[i].ViewRange);
        for (var i = 0; i < SpriteRenderer.Active.Count; i++)
            Gather(SpriteRenderer.Active[i], camera, camera.FarClip);
        _inWorld.Sort(s_farthestFirst);

        var viewProjection = camera.ViewProjection;
        // The batch keeps its state between frames, so the clip of the last screen item would
        // otherwise cut into the world.
        _batch.Clip(null);
        foreach (var (depth, thing) in _inWorld)
        {
            var faces = thing is UICanvas { FacesCamera: true } or SpriteRenderer { FacesCamera: true };
            // Applied after the object's own matrix: Facing undoes its rotation and puts the
            // camera's in its place, about its position.
            var toClip = faces ? Facing(thing.Transform, camera) * viewProjection : viewProjection;
            // A canvas fades as it nears the end of its range: with a ViewRange of 10 its alpha is
            // 1 up to a distance of 8, 0.5 at 9 and close to 0 just before 10. Sprites do not
            // fade.
            if (thing is SpriteRenderer sprite)
                _images.Paint(sprite, sprite.Transform.Matrix * toClip);
            else if (thing is UICanvas canvas)
                Paint(canvas, toClip, Maths.Clamp01((1f - depth / canvas.ViewRange) / FadeShare));
        }
        _inWorld.Clear();
        _batch.Flush();
    }

    /// <summary>
    /// Measures the straight distance to the object's position, not the depth along the view. A
    /// thing exactly at its range is left out.
    /// </summary>
    private void Gather(Component thing, Camera camera, float range)
    {
        var distance = Vector3.Distance(thing.Transform.Position, camera.Transform.Position);
        if (distance < range)
            _inWorld.Add((distance, thing));
    }

    private void Paint(UICanvas canvas, in Matrix4x4 toClip, float alpha)
    {
        canvas.Collect(_items);
        foreach (var item in _items)
            Paint(item with { Alpha = item.Alpha * alpha }, toClip);
        _items.Clear();
    }

    private void DrawScreen()
    {
        // Maps pixels, counted from the lower left, to the range -1 to 1 and flattens z: on a
        // screen 1280 wide, x = 960 becomes 0.5.
        var toClip = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0f) * Matrix4x4.CreateTranslation(-1f, -1f, 0f);
        foreach (var item in UICanvas.ScreenItems)
        {
            _batch.Clip(item.Clip);
            Paint(item, toClip);
        }
        _batch.Flush();
    }

    private void Paint(in UIItem item, in Matrix4x4 worldToClip)
    {
        // Skips what would come to less than one step of 255: an item alpha of 0.05 on a colour
        // alpha of 0.05 gives about 0.64.
        if (item.Alpha * item.Graphic.Color.A * byte.MaxValue < 1f)
            return;

        var toClip = item.Graphic.Transform.Matrix * worldToClip;
        if (item.Graphic is UIImage image)
            _images.Paint(image, AreaOf(image, item.Canvas), toClip, item.Alpha);
        else if (item.Graphic is UIText text)
            _texts.Paint(text, toClip, item.Alpha);
    }
}
