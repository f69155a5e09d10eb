namespace Tumbletop.Content;

/// <summary>
/// Lays a level piece by piece, like a turtle drawing a line. The cursor stands at the middle of the last piece's far
/// edge, level with its top; the next piece begins there. The pieces themselves are extension methods.
/// </summary>
public sealed class Course
{
    private Material? _paint;
    private int _paintsUsed;
    private bool _isCursorAtCenter;

    public Course(SceneObject root, Theme theme, Vector3 start = default, float heading = 0f)
    {
        (Root, Theme, Cursor, Heading) = (root, theme, start, heading);
        Route = new Route(root.Transform);
        Last = root;
        LastTop = new Footprint(start, 0f, 0f, heading);
        Bounds = new Bounds(start, Vector3.Zero);
    }

    /// <summary>What the pieces go under. All positions are in its frame.</summary>
    public SceneObject Root { get; }

    public Theme Theme { get; }

    public Route Route { get; }

    public Vector3 Cursor { get; private set; }

    /// <summary>The yaw that the course runs along: 0 is +z and 90 is +x.</summary>
    public float Heading { get; private set; }

    /// <summary>The last piece. Its origin is the middle of its top, and it faces along the course.</summary>
    public SceneObject Last { get; private set; }

    public Footprint LastTop { get; private set; }

    /// <summary>A box around the tops of all pieces so far.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>The height that plain pieces reach down to; without one they float.</summary>
    public float? Floor { get; private set; }

    public Quaternion Rotation => Quaternion.Euler(0f, Heading, 0f);

    public Course Gap(float length) => Shift(new Vector3(0f, 0f, length));

    public Course Up(float rise) => Shift(new Vector3(0f, rise, 0f));

    public Course Down(float drop) => Up(-drop);

    /// <summary>Steps to the right or, with a negative distance, to the left.</summary>
    public Course Side(float distance) => Shift(new Vector3(distance, 0f, 0f));

    /// <summary>A gap with a rise and a step aside, in one word.</summary>
    public Course Hop(float gap, float rise = 0f, float side = 0f) => Shift(new Vector3(side, rise, gap));

    /// <summary>Moves the cursor: x is to the right, and z along the course.</summary>
    public Course Shift(Vector3 offset)
    {
        Cursor += Rotation * offset;
        return this;
    }

    /// <summary>Turns right by some degrees on the last piece, and goes to its edge in the new direction.</summary>
    public Course Turn(float degrees)
    {
        Heading += degrees;
        Cursor = LastTop.Width > 0f ? LastTop.EdgeToward(Heading) : LastTop.Center;
        return this;
    }

    /// <summary>Turns right by some degrees where the cursor stands.</summary>
    public Course Face(float degrees)
    {
        Heading += degrees;
        return this;
    }

    /// <summary>Has the middle of the next piece's top lie at a point, for levels that are planned as a map.</summary>
    public Course At(Vector3 center, float? heading = null)
    {
        (Cursor, Heading, _isCursorAtCenter) = (center, heading ?? Heading, true);
        return this;
    }

    public Course At(float x, float y, float z, float? heading = null) => At(new Vector3(x, y, z), heading);

    /// <summary>Stands the plain pieces from here on on a floor. Bots only jump onto what their feet would bump into.</summary>
    public Course StandOn(float? floor)
    {
        Floor = floor;
        return this;
    }

    /// <summary>Gives the pieces from here on one material or, with null, the theme's in turn again.</summary>
    public Course Paint(Material? material)
    {
        _paint = material;
        return this;
    }

    public Course Repeat(int count, Action<int> lay)
    {
        for (var i = 0; i < count; i++)
            lay(i);
        return this;
    }

    /// <summary>Adds to the last piece: scenery, a pickup, a component.</summary>
    public Course With(Action<SceneObject> add)
    {
        add(Last);
        return this;
    }

    /// <summary>Sends the route through a point on the last piece, given from its middle.</summary>
    public Course Via(float x, float z)
    {
        Route.PassThrough(LastTop.Center + LastTop.Rotation * new Vector3(x, 0f, z));
        return this;
    }

    /// <summary>
    /// Lays several ways from here. The course goes on from the end of the first, and all of them lead to its next piece.
    /// </summary>
    public Course Fork(params Action<Course>[] ways)
    {
        var start = Save();
        var ends = ways.Select(way =>
        {
            Restore(start);
            way(this);
            return Save();
        }).ToArray();
        Restore(ends[0] with { Ends = [.. ends.SelectMany(end => end.Ends).Distinct()] });
        return this;
    }

    /// <summary>Lays pieces that the route doesn't lead onto, such as decoys and secrets, and then goes on from here.</summary>
    public Course Aside(Action<Course> lay)
    {
        var here = Save();
        Route.Ends = [];
        lay(this);
        Restore(here);
        return this;
    }

    public Material NextPaint() => _paint ?? Theme[_paintsUsed++];

    /// <summary>For writing pieces: makes the next one's empty object, and moves the cursor to its far edge.</summary>
    public SceneObject Place(string name, float width, float length, bool isRound = false)
    {
        var center = _isCursorAtCenter ? Cursor : Cursor + Rotation * Vector3.Forward * (length / 2f);
        Last = Root.Child(name, center);
        Last.Transform.LocalRotation = Rotation;
        Leave(new Footprint(center, width, length, Heading, isRound));
        return Last;
    }

    /// <summary>For writing pieces: <see cref="Place"/>, with the route led onto the piece.</summary>
    public SceneObject PlaceOnRoute(string name, float width, float length, bool isRound = false)
    {
        var piece = Place(name, width, length, isRound);
        Route.StepOnto(LastTop);
        return piece;
    }

    /// <summary>For writing pieces that end elsewhere than they begin: goes on from the far edge of this top.</summary>
    public void Leave(Footprint top)
    {
        (LastTop, Cursor, _isCursorAtCenter) = (top, top.Center + Rotation * Vector3.Forward * (top.Length / 2f), false);
        var extents = new Bounds(Vector3.Zero, new Vector3(top.Width, 0f, top.Length) / 2f);
        Bounds = Bounds.Union(extents.Transformed(Matrix4x4.CreateFromQuaternion(top.Rotation)) with { Center = top.Center });
    }

    private Bookmark Save() => new(Cursor, Heading, Last, LastTop, Route.Ends, Floor, _paint);

    private void Restore(Bookmark mark) => (Cursor, Heading, Last, LastTop, Route.Ends, Floor, _paint) = mark;

    private readonly record struct Bookmark(
        Vector3 Cursor, float Heading, SceneObject Last, Footprint LastTop, Route.End[] Ends, float? Floor, Material? Paint);
}
