/*
 * Converts between an orthographic camera's size, which is half the height of its view, and the
 * view's full height, width and edges; widths follow from heights through the aspect ratio.
 */
namespace Kavrin;

/// <summary>The extent of an orthographic camera's view, in world units.</summary>
public static class ExtensionsCamera
{
    extension(Camera camera)
    {
        public float GetOrthoSizeFromHeight(float height) => height / 2f;
        // Width over aspect is the full height, then halved: width 16 at aspect 2 gives height 8
        // and size 4.
        public float GetOrthoSizeFromWidth(float width) => width / camera.Aspect / 2f;

        public void SetHeight(float height) => camera.OrthographicSize = camera.GetOrthoSizeFromHeight(height);
        public void SetWidth(float width) => camera.OrthographicSize = camera.GetOrthoSizeFromWidth(width);

        public float GetHeight() => 2f * camera.OrthographicSize;
        public float GetWidth() => camera.GetHeight() * camera.Aspect;

        // The edges are offsets along the world axes from the camera's position, so a rotation of
        // the camera does not enter into them.
        public float Top() => camera.Transform.Position.Y + camera.GetHeight() / 2f;
        public float Bottom() => camera.Transform.Position.Y - camera.GetHeight() / 2f;
        public float Right() => camera.Transform.Position.X + camera.GetWidth() / 2f;
        public float Left() => camera.Transform.Position.X - camera.GetWidth() / 2f;
    }
}
