/*
 * Checks mesh building, the coarse and shadow levels made from a mesh, the mesh cache, refilling
 * and combining. The building cases sit in static dictionaries keyed by a readable name; the
 * theories receive only the name and look up the delegate that feeds a MeshBuilder. VolumeOf is
 * the common measure: it compares a level with the ideal solid or with another level, and reveals
 * holes and faces turned inward. Triangles holds vertex indices, three to a triangle, so the
 * lengths compared here count corners.
 */
using System.Runtime.CompilerServices;

namespace Tumbletop.Tests.Engine;

public sealed class MeshTests
{
    private static readonly Color s_white = Color.White;

    /// <summary>The signed volume comes out right only if a solid is closed and all of it faces outward.</summary>
    private static readonly Dictionary<string, (float Volume, Action<MeshBuilder> Build)> s_solids = new()
    {
        ["box"] = (24f, mesh => mesh.Box(Vector3.One, new(2f, 3f, 4f), s_white, bevel: 0.02f)),
        ["box rounded to a ball"] = (4.19f, mesh => mesh.RoundedBox(Vector3.One, new(2f), 5f, s_white, steps: 12)),
        ["dome"] = (4.19f, mesh => mesh.Dome(Vector3.One, new(1f, 2f, 1f), s_white, new(30f, 0f, 0f))),
        ["capsule"] = (10.47f, mesh => mesh.Capsule(Vector3.UnitX, Vector3.UnitX * 3f, 1f, s_white)),
        ["cylinder pointing down"] = (6.28f, mesh => mesh.Cylinder(Vector3.Up, Vector3.Down, 1f, s_white, bevel: 0.02f)),
        ["cone"] = (3.14f, mesh => mesh.Cone(Vector3.Zero, Vector3.UnitZ * 3f, 1f, s_white)),
        ["torus of eight-sided tube"] = (8.89f, mesh => mesh.Torus(Vector3.One, 2f, 0.5f, s_white)),
        ["wedge"] = (12f, mesh => mesh.Wedge(Vector3.One, new(2f, 3f, 4f), s_white)),
        ["star"] = (0.816f, mesh => mesh.Star(Vector3.One, 1f, 1f, s_white)),
        ["concave prism"] = (3f, mesh =>
            mesh.Prism(Vector3.One, [new(1, 1), new(2, 1), new(2, 0), new(0, 0), new(0, 2), new(1, 2)], 1f, s_white)),
        ["mirrored pair"] = (2f, mesh =>
            mesh.Mirrored(_ => mesh.Append(new MeshBuilder().Box(default, Vector3.One, s_white, 0f).Build()))),
    };

    /// <summary>
    /// Only names go to the test runner, since a delegate could neither be serialised nor shown
    /// legibly as a case.
    /// </summary>
    public static TheoryData<string> Solids => [.. s_solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        // With 64 sides a round solid loses well under one percent to its flat facets, which
        // leaves room within the tolerance of 2%.
        var builder = new MeshBuilder { Sides = 64, MakesShadowStandIn = true };
        s_solids[name].Build(builder);
        var mesh = builder.Build();

        // The table holds ideal volumes. The capsule, for one, is a cylinder of length 2 and
        // radius 1 plus a ball, 6.28 + 4.19 = 10.47. The torus keeps an eight-sided tube, whose
        // section of 0.707 swept along 4π gives 8.89. Dividing by them makes the tolerance
        // relative.
        Assert.Equal(1f, VolumeOf(mesh) / s_solids[name].Volume, tolerance: 0.02f);
        // A simpler level may lose much of a solid but hardly grow beyond it. Where no coarse
        // level was made, the mesh itself is measured.
        Assert.InRange(VolumeOf(mesh.Coarse ?? mesh) / s_solids[name].Volume, 0.3f, 1.03f);
        Assert.InRange(VolumeOf(mesh.ShadowCaster) / s_solids[name].Volume, 0.3f, 1.03f);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1f, vertex.Normal.Length(), tolerance: 1e-3f));

        // Corners that are alike are one, as at the poles of a ball, so the vertex stage never does the same work twice.
        foreach (var level in (Mesh?[])[mesh, mesh.Coarse, mesh.ShadowStandIn])
            Assert.Equal(level?.Vertices.Length, level?.Vertices.ToArray().Distinct().Count());
    }

    /// <summary>A ball of radius 0.5 with its centre at the given point, besides another part round the origin.</summary>
    private static readonly Dictionary<string, (Vector3 Ball, Action<MeshBuilder> Other, bool KeepsBall, bool KeepsOther)> s_parts = new()
    {
        ["a ball in a box"] = (default, mesh => mesh.Box(default, new(2f), s_white, bevel: 0f), false, true),
        ["a small ball in a big one"] = (default, mesh => mesh.Sphere(default, 0.1f, s_white), true, false),
        ["a ball in a rounded box"] = (default, mesh => mesh.RoundedBox(default, new(2f), 0.4f, s_white), false, true),
        ["a ball in a capsule"] = (default, mesh => mesh.Capsule(Vector3.Down, Vector3.Up, 0.8f, s_white), false, true),
        ["a ball in a see-through box"] = (default, mesh => mesh.Box(default, new(2f), s_white.WithAlpha(0.5f), 0f), true, true),
        ["a ball in a ring"] = (default, mesh => mesh.Torus(default, 1f, 0.9f, s_white), true, true),
        ["a ball in a tube open at both ends"] =
            (default, mesh => mesh.Lathe(Vector3.Down, [new(1f, 0f), new(1f, 2f)], s_white), true, true),
        ["a ball on a box"] = (Vector3.Up * 1.5f, mesh => mesh.Box(default, new(2f), s_white, bevel: 0f), true, true),
        ["a ball under a sheet"] = (Vector3.Down, mesh => mesh.Plane(default, new(4f), s_white), true, true),
    };

    public static TheoryData<string> Parts => [.. s_parts.Keys];

    /// <summary>What lies wholly inside a closed, convex, opaque part of the same mesh can never be seen, so it goes.</summary>
    [Theory]
    [MemberData(nameof(Parts))]
    public void TrianglesInsideAnotherPartAreLeftOut(string name)
    {
        var (center, other, keepsBall, keepsOther) = s_parts[name];
        var ball = new MeshBuilder().Sphere(center, 0.5f, s_white).Build();
        // The other part is built once alone and once after the ball, so that its triangles can be
        // counted without any removal.
        var (alone, both) = (new MeshBuilder(), new MeshBuilder().Sphere(center, 0.5f, s_white));
        other(alone);
        other(both);
        var (otherAlone, mesh) = (alone.Build(), both.Build());

        // Parts go whole or stay whole in these cases. A ring is not convex, a see-through box is
        // not opaque and an open tube is not closed, so none of them may hide the ball.
        var expected = (keepsBall ? ball.Triangles.Length : 0) + (keepsOther ? otherAlone.Triangles.Length : 0);
        Assert.Equal(expected, mesh.Triangles.Length);
        // Equal counts mean that every vertex is used by some triangle, so the vertices of removed
        // triangles have gone as well.
        Assert.Equal(mesh.Triangles.ToArray().Distinct().Count(), mesh.Vertices.Length);
        if (mesh.Coarse is { } coarse)
            Assert.Equal(coarse.Triangles.ToArray().Distinct().Count(), coarse.Vertices.Length);
    }

    [Fact]
    public void APartThatSticksOutKeepsWhatShows()
    {
        var ball = new MeshBuilder().Sphere(Vector3.Up, 0.5f, s_white).Build();
        var mesh = new MeshBuilder().Sphere(Vector3.Up, 0.5f, s_white).Box(default, new(2f), s_white, bevel: 0f).Build();

        // The box's 12 triangles take 36 indices. Its top passes through the ball's centre at y =
        // 1, so about half the ball should remain.
        Assert.InRange(mesh.Triangles.Length - 36, ball.Triangles.Length / 3, ball.Triangles.Length * 2 / 3);
        // The box was added last, so its indices are the final 36 and the rest belong to the ball.
        // A triangle that crosses the top is kept whole, hence the test of its highest corner
        // alone.
        foreach (var corners in mesh.Triangles.ToArray()[..^36].Chunk(3))
            Assert.True(corners.Max(corner => mesh.Vertices[corner].Position.Y) >= 0.999f);
    }

    [Fact]
    public void TheShadowsStandInLeavesOutWhatNoShadowCouldShow()
    {
        // A head with a nose that stands out, a freckle that barely does, and a bead too small to cast a shadow at all.
        var head = StandIn(mesh => mesh.Sphere(default, 0.3f, s_white));
        var withNose = StandIn(mesh => mesh.Sphere(default, 0.3f, s_white).Sphere(new(0f, 0f, 0.33f), 0.08f, s_white));
        var withAll = StandIn(mesh => mesh
            .Sphere(default, 0.3f, s_white)
            .Sphere(new(0f, 0f, 0.33f), 0.08f, s_white)
            .Ellipsoid(new(0f, 0.1f, 0.26f), new(0.03f, 0.03f, 0.015f), s_white)
            .Sphere(new(0.5f, 0f, 0f), 0.02f, s_white));

        // What is kept strays by less than a shadow shows, a few centimetres.
        Assert.Equal(0.41f, withNose.Bounds.Max.Z, tolerance: 0.03f);
        Assert.True(withNose.Triangles.Length > head.Triangles.Length);
        Assert.Equal(withNose.Triangles.Length, withAll.Triangles.Length);
        Assert.Equal(1f, VolumeOf(withNose) / VolumeOf(withAll), tolerance: 1e-4f);
        // 0.027 is the radius cubed, 0.3³, so this compares the head with an ideal ball.
        Assert.Equal(1f, VolumeOf(head) / (4f / 3f * MathF.PI * 0.027f), tolerance: 0.15f);

        // Small things alone still cast a shadow: their coarse stand-in's.
        var beads = new MeshBuilder { MakesShadowStandIn = true }
            .Sphere(default, 0.02f, s_white).Sphere(Vector3.One, 0.02f, s_white).Build();
        Assert.Null(beads.ShadowStandIn);
        Assert.Same(beads.Coarse ?? beads, beads.ShadowCaster);

        static Mesh StandIn(Action<MeshBuilder> build)
        {
            var builder = new MeshBuilder { MakesShadowStandIn = true };
            build(builder);
            var mesh = builder.Build();
            Assert.True(mesh.ShadowStandIn!.Triangles.Length < mesh.Coarse!.Triangles.Length);
            return mesh.ShadowStandIn;
        }
    }

    /// <summary>Solids spun about their axis, whose length is exact however few sides they have.</summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> s_rods = new()
    {
        ["a thin pole"] = mesh => mesh.Cylinder(default, Vector3.Down, 0.05f, s_white),
        ["a bevelled post"] = mesh => mesh.Cylinder(default, Vector3.Up * 2f, 0.12f, s_white, bevel: 0.02f),
        ["a limb"] = mesh => mesh.Capsule(default, Vector3.Down * 0.2f, 0.074f, s_white),
        ["a spike"] = mesh => mesh.Cone(default, Vector3.Forward * 0.5f, 0.1f, s_white),
        ["a turned leg"] = mesh => mesh.Lathe(default, [new(0f, 0f), new(0.1f, 0f), new(0.06f, 0.6f), new(0f, 0.6f)], s_white),
    };

    public static TheoryData<string> Rods => [.. s_rods.Keys];

    /// <summary>A rod's stand-in widens to make up for its few sides, but it grows no longer than the rod.</summary>
    [Theory]
    [MemberData(nameof(Rods))]
    public void TheShadowsStandInOfARodKeepsItsLength(string name)
    {
        var builder = new MeshBuilder { MakesShadowStandIn = true };
        s_rods[name](builder);
        var mesh = builder.Build();
        var standIn = mesh.ShadowStandIn!;

        // It strays from the real surface by less than a shadow shows, and covers about as much.
        const float ShadowDetail = 0.04f;
        Near.Equal(mesh.Bounds.Min, standIn.Bounds.Min, ShadowDetail);
        Near.Equal(mesh.Bounds.Max, standIn.Bounds.Max, ShadowDetail);
        // The bounds alone are too lenient for thin rods. A pole of radius 0.05 could shrink to
        // 0.03 within their tolerance and keep only 36% of its volume.
        Assert.Equal(1f, VolumeOf(standIn) / VolumeOf(mesh), tolerance: 0.1f);
    }

    [Fact]
    public void ABuilderStartsAfreshOnceBuiltAndLeavesItsMeshAlone()
    {
        var builder = new MeshBuilder().Sphere(default, 1f, s_white);
        var ball = builder.Build();
        // The vertices are copied before the builder is used again, so that a buffer shared
        // between builder and mesh would show up as a difference.
        var corners = ball.Vertices.ToArray();

        var box = builder.Box(Vector3.One * 5f, Vector3.One, s_white, bevel: 0f).Build();
        Assert.Equal(corners, ball.Vertices.ToArray());
        // A unit box round 5 starts at 4.5; had the ball stayed in the builder, the minimum would
        // be -1.
        Near.Equal(Vector3.One * 4.5f, box.Bounds.Min);
        // Six faces with four corners each: corners are not shared across faces, as their normals
        // differ.
        Assert.Equal(24, box.Vertices.Length);
    }

    [Fact]
    public void SharedMeshesGoOnceNothingElseHoldsThem()
    {
        var cache = new MeshCache<int>();
        var held = Keep(cache, 1);
        Keep(cache, 2);
        // The cache must not keep a mesh alive by itself. The first mesh survives because held is
        // still read below, while nothing refers to the second.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.True(cache.TryGetValue(1, out var found) && found == held);
        Assert.False(cache.TryGetValue(2, out _));
        // A key whose mesh was collected can be filled again.
        cache[2] = held;
        Assert.True(cache.TryGetValue(2, out found) && found == held);

        // Were this inlined, the caller's frame could go on holding the discarded mesh, and the
        // collection would not free it.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static Mesh Keep(MeshCache<int> cache, int key) => cache[key] = new MeshBuilder().Sphere(default, key, s_white).Build();
    }

    [Fact]
    public void ARefilledMeshFindsItsNormalsAndRefusesStrayIndices()
    {
        // The cross product of the edges (-1, 0, 2) and (1, 0, 2) is (0, 4, 0), so this winding
        // faces up. The bounds are given as centre and half size.
        var mesh = new Mesh([Vector3.Zero, new(-1f, 0f, 2f), new(1f, 0f, 2f)], [0, 1, 2]);
        Near.Equal(Vector3.Up, mesh.Vertices[0].Normal);
        Assert.Equal(new Bounds(Vector3.UnitZ, new(1f, 0f, 1f)), mesh.Bounds);

        // Index 2 has no vertex among two. The refused refill leaves the mesh without triangles,
        // not with its former ones.
        Assert.Throws<ArgumentException>(() => mesh.Set([Vector3.Zero, Vector3.One], [0, 1, 2]));
        Assert.True(mesh.Triangles.IsEmpty);
    }

    [Fact]
    public void CombiningASleepingTreeMergesOnlyItsStillPieces() => Fresh.Engine(app =>
    {
        var stage = new SceneObject("stage", isActive: false);
        // The stage is moved and turned so that a merge that confused local with world space would
        // end up in the wrong place.
        stage.Transform.SetPose(new(10f, 0f, 0f), Quaternion.Euler(0f, 90f, 0f));
        var (red, green) = (new Material(Color.Red), new Material(Color.Green));
        MeshRenderer[] still = [Piece(1f, red), Piece(3f, red), Piece(5f, green)];
        // Each of these stays apart for its own reason: the first is marked dynamic below, the
        // second is skipped by name and the third is see-through.
        MeshRenderer[] apart = [Piece(7f, red), Piece(9f, red), Piece(11f, new Material(Color.Red.WithAlpha(0.5f)))];
        apart[0].IsDynamic = true;

        stage.Add(new MeshCombiner { CastsShadows = false, Skipped = [apart[1]] }).Combine();
        stage.IsActive = true;

        // Merging switches off only the renderers. Their objects stay active, so other components
        // on them carry on.
        Assert.All(still, piece => Assert.True(!piece.Enabled && piece.SceneObject.IsActiveInHierarchy));
        Assert.All(apart, piece => Assert.True(piece.Enabled));
        // The merged renderers are added to the stage itself, one for each material in the order
        // the materials are first met.
        var merged = stage.Components.ToArray().OfType<MeshRenderer>().ToArray();
        Assert.Equal([red, green], merged.Select(renderer => renderer.Material));
        Assert.False(merged[0].CastsShadows);
        // The quarter turn takes local z to world x, so the red cubes at 1 and 3 stand at 11 and
        // 13 and together span 10.5 to 13.5.
        Near.Equal(new(10.5f, -0.5f, -0.5f), merged[0].Bounds.Min);
        Near.Equal(new(13.5f, 0.5f, 0.5f), merged[0].Bounds.Max);

        MeshRenderer Piece(float z, Material material) =>
            stage.Child("piece", new(0f, 0f, z)).Add(new MeshRenderer(Shapes.Cube, material));
    });

    /// <summary>
    /// Sums the signed volumes of the tetrahedra between the origin and each triangle. On a closed
    /// mesh the parts outside the solid cancel; faces turned inward count as negative, and where
    /// two solids overlap the space counts twice.
    /// </summary>
    private static float VolumeOf(Mesh mesh) => mesh.Triangles.ToArray()
        .Select(index => mesh.Vertices[index].Position)
        .Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);
}
