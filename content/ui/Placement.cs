namespace Tumbletop.Content;

/// <summary>
/// Makes canvases and empty areas, and puts any part of a screen in its place. Units are those of a 1920×1080 screen.
/// </summary>
public static class Placement
{
    extension(Entity parent)
    {
        public UICanvas Canvas(int order = 0, string name = "Canvas") =>
            parent.SceneObject.Child(name).Add(new UICanvas { SortOrder = order });

        /// <summary>A canvas in the world, on which 100 units make a metre.</summary>
        public UICanvas WorldCanvas(Vector3 position, bool facesCamera = true, string name = "Sign")
        {
            var sign = parent.SceneObject.Child(name, position);
            sign.Transform.LocalScale = new Vector3(0.01f);
            return sign.Add(new UICanvas { IsInWorld = true, FacesCamera = facesCamera }).Sized(400, 100);
        }

        /// <summary>An empty rectangle that fills its parent until it is given a size.</summary>
        public UIRect Area(string name) => parent.SceneObject.Child(name).Add<UIRect>().Stretched();

        /// <summary>Lines its children up from left to right, and is as wide as they are.</summary>
        public UIStack Row(float spacing = 24f, string name = "Row") =>
            parent.SceneObject.Child(name).Add(new UIStack(Axis.Horizontal) { Spacing = spacing, FitsContent = true })
                .Sized(0, 120);

        /// <summary>Lines its children up from top to bottom, and is as high as they are.</summary>
        public UIStack Column(float spacing = 24f, string name = "Column") =>
            parent.SceneObject.Child(name).Add(new UIStack(Axis.Vertical) { Spacing = spacing, FitsContent = true })
                .Sized(600, 0);

        /// <summary>Fills its parent with its children, as equal cells.</summary>
        public UITable Table(float cellWidth, float cellHeight, float spacing = 24f, int columns = 0, string name = "Table") =>
            parent.Area(name).SceneObject
                .Add(new UITable(new Vector2(cellWidth, cellHeight)) { Spacing = spacing, Columns = columns });
    }

    extension<T>(T part) where T : Entity
    {
        /// <summary>Hangs the part's own anchor point on the parent's, at an offset: x to the right, y up.</summary>
        public T At(Vector2 anchor, float x = 0f, float y = 0f)
        {
            var rect = RectOf(part);
            rect.Pin(anchor, new Vector2(x, y), rect.Size);
            return part;
        }

        /// <summary>Puts the part's middle at an offset from the parent's.</summary>
        public T At(float x, float y) => part.At(Anchor.Center, x, y);

        public T Sized(float width, float height)
        {
            var rect = RectOf(part);
            if (rect.AnchorMin != rect.AnchorMax)
                part.At(Anchor.Center);
            rect.SizeDelta = new Vector2(width, height);
            return part;
        }

        public T Sized(float side) => part.Sized(side, side);

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretched(Edges margin = default)
        {
            RectOf(part).Stretch(margin);
            return part;
        }

        /// <summary>Spans the parent's width, less a margin, at the height of an anchor.</summary>
        public T Across(Vector2 anchor, float height, float y = 0f, float margin = 0f)
        {
            var rect = RectOf(part);
            rect.Pin(anchor with { X = 0.5f }, new Vector2(0f, y), new Vector2(-2f * margin, height));
            (rect.AnchorMin, rect.AnchorMax) = (anchor with { X = 0f }, anchor with { X = 1f });
            return part;
        }

        /// <summary>Moves the point that the part scales and turns about, and leaves the part where it is.</summary>
        public T Pivoted(Vector2 pivot)
        {
            var rect = RectOf(part);
            rect.AnchoredPosition += (pivot - rect.Pivot) * rect.SizeDelta;
            rect.Pivot = pivot;
            return part;
        }

        public T Tilted(float degrees)
        {
            part.Pivoted(Anchor.Center).Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
            return part;
        }

        public T Named(string name)
        {
            part.SceneObject.Name = name;
            return part;
        }

        public T Hidden()
        {
            part.SceneObject.IsActive = false;
            return part;
        }
    }

    private static UIRect RectOf(Entity part) => part.Find<UIRect>() ?? part.SceneObject.Add<UIRect>();
}
