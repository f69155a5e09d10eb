namespace Game;

/// <summary>A pane, one unit square in its own x-y plane, that shatters into a jittered grid of triangles.</summary>
public sealed class PlatformBreakable : Component, IContactListener
{
    private const float MostTorque = 50f;

    private static readonly int[] s_bothSides = [0, 1, 2, 2, 1, 0];

    private readonly List<SceneObject> splinters = [];
    private Vector3[] vertices = [];
    private Vector3[] normals = [];
    private bool allreadyCalculated;
    private SceneObject? splinterParent;

    public event Action? onBreak;

    /// <summary>The layer number of the splinters.</summary>
    public required int layer { private get; init; }
    public int partsX { private get; init; } = 4;
    public int partsY { private get; init; } = 4;

    /// <summary>Whether the splinters are made at the start, so that the break itself costs little.</summary>
    public bool preCalculate { private get; init; } = true;
    public bool addTorques { private get; init; } = true;
    public bool hideSplintersInHierarchy { get; init; } = true;

    /// <summary>Whether a collision can break the pane. Entering it as a trigger always does.</summary>
    public bool useCollision { private get; init; } = true;

    /// <summary>The impulse that the pane can take before a collision breaks it.</summary>
    public float health { get; set; }

    /// <summary>How long after the break the splinters stop moving; 0 for never.</summary>
    public float destroyPhysicsTime { private get; init; } = 5f;
    public bool destroyColliderWithPhysics { get; init; } = true;

    /// <summary>How long after the break the splinters vanish; 0 for never.</summary>
    public float destroySplintersTime { private get; init; }
    public AudioClip? breakingSound { private get; init; }

    public bool isBroken { get; private set; }

    /// <summary>The grid's triangles, two for each cell. They are worked out only for a pane that is cut as it breaks.</summary>
    public int[] tris { get; private set; } = [];

    /// <summary>Shatters the pane, if it is still whole, and returns its splinters.</summary>
    public SceneObject[] breakWindow()
    {
        if (!isBroken)
            Shatter();

        if (breakingSound is not null && Find<AudioSource>() is { } source)
        {
            source.Clip = breakingSound;
            source.Play();
        }
        return [.. splinters];
    }

    void IContactListener.OnCollisionEnter(Collision collision)
    {
        if (!useCollision)
            return;

        var isTough = health > 0f;
        health -= collision.Impulse.Length();
        if (isTough && health >= 0f)
            return;
        health = 0f;
        breakWindow();
    }

    void IContactListener.OnTriggerEnter(Collider other) => breakWindow();

    protected override void OnStart()
    {
        if (!preCalculate || allreadyCalculated)
            return;

        BakeVertices(withTriangles: false);
        BakeSplinters();
    }

    /// <summary>A random amount up to 1 with a random sign, which is drawn first.</summary>
    private static float SignedDraw() => (Rng.Range(0f, 1f) > 0.5f ? 1f : -1f) * Rng.Range(0f, 1f);

    private void Shatter()
    {
        onBreak?.Invoke();
        if (!allreadyCalculated)
        {
            BakeVertices(withTriangles: true);
            BakeSplinters();
        }

        splinterParent!.IsActive = true;
        foreach (var splinter in splinters)
            Release(splinter);

        Physics.IgnoreLayerCollision(layer, layer);
        Find<Collider>()?.Destroy();
        Find<MeshRenderer>()?.Destroy();
        isBroken = true;
    }

    private void Release(SceneObject splinter)
    {
        var body = splinter.Get<Body>();
        if (addTorques)
            body.AddTorque(new Vector3(SignedDraw(), SignedDraw(), SignedDraw()) * MostTorque);
        if (destroyPhysicsTime > 0f)
            body.Destroy(destroyPhysicsTime);
        if (destroySplintersTime > 0f)
            splinter.Destroy(destroySplintersTime);
    }

    private void BakeVertices(bool withTriangles)
    {
        var columns = partsX + 1;
        vertices = new Vector3[columns * (partsY + 1)];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = new Vector3((i % columns + SignedDraw()) / partsX - 0.5f, (i / columns + SignedDraw()) / partsY - 0.5f, 0f);
        normals = [.. vertices.Select(_ => Vector3.Back)];

        if (withTriangles)
            tris = [.. Triangles().SelectMany(triangle => triangle)];
    }

    /// <summary>The vertex indices of each splinter, row by row.</summary>
    private IEnumerable<int[]> Triangles()
    {
        for (var cell = 0; cell < partsX * partsY; cell++)
        {
            var lower = cell + cell / partsX;
            var upper = lower + partsX + 1;
            yield return [lower, lower + 1, upper];
            yield return [upper, lower + 1, upper + 1];
        }
    }

    private void BakeSplinters()
    {
        // The parent undoes the pane's scale, so that a tumbling splinter keeps its shape.
        var size = Transform.WorldScale;
        splinterParent = new SceneObject("Splinters", Transform, isActive: false);
        splinterParent.Transform.LocalScale = Vector3.One / Vector3.Max(size, new Vector3(VectorMaths.Epsilon));

        var material = Find<MeshRenderer>()?.Material;
        foreach (var triangle in Triangles())
        {
            var (a, b, c) = (vertices[triangle[0]] * size, vertices[triangle[1]] * size, vertices[triangle[2]] * size);
            var mesh = new Mesh([Vector3.Zero, b - a, c - a], s_bothSides, [.. triangle.Select(corner => normals[corner])]);
            var splinter = splinterParent.Child("Glass Splinter", a);
            splinter.Layer = layer;
            splinter.Add(new Body { CenterOfMass = (b + c - 2f * a) / 3f });
            splinter.Add(new MeshRenderer(mesh, material) { CastsShadows = false });
            splinters.Add(splinter);
        }
        allreadyCalculated = true;
    }
}
