/*
 * Checks the Kavrin extension methods on collections, vectors, scene objects, physics bodies and
 * sprites, and the engine's PNG textures. Most tests are plain calls with exact results, picked at
 * the edges: indices out of range, halves, equal names, zero distance, damaged files. Those that
 * need scene objects or shuffling run inside Fresh.Engine; the others need no engine.
 */
using Kavrin;

namespace Tumbletop.Tests.Framework;

public sealed class ExtensionTests
{
    /// <summary>
    /// For length 5, wrapping takes the remainder and keeps it positive: -6 leaves -1, which
    /// becomes 4, and 11 leaves 1. Clamping goes to the nearest end, 0 or 4.
    /// </summary>
    [Theory]
    [InlineData(-6, 4, 0)]
    [InlineData(-5, 0, 0)]
    [InlineData(-1, 4, 0)]
    [InlineData(5, 0, 4)]
    [InlineData(11, 1, 4)]
    public void IndicesWrapAndClamp(int index, int wrapped, int clamped)
    {
        int[] array = [0, 1, 2, 3, 4];
        var list = array.ToList();

        Assert.Equal((wrapped, wrapped), (array.GetLoop(index), list.GetLoop(index)));
        Assert.Equal((clamped, clamped), (array.GetClamp(index), list.GetClamp(index)));
        // All the cases lie outside the array, so GetTry falls back to 0 instead of throwing.
        Assert.True(list.IsOutOfBounds(index) && array.GetTry(index) == 0);
        Assert.Throws<IndexOutOfRangeException>(() => Array.Empty<int>().GetLoop(index));
    }

    [Fact]
    public void ResizingCutsOrPads()
    {
        int[] array = [1, 2];
        List<int> list = [1, 2, 3];
        list.Resize(2);
        list.Resize(4, 9);

        Assert.Equal([1, 2, 9, 9], list);
        // A list is resized in place, but an array comes back as a new one, unless the length
        // already fits; then the same array is returned.
        Assert.Equal([1, 2, 9], array.Resize(3, 9));
        Assert.Same(array, array.Resize(2));
    }

    [Fact]
    public void ShufflesAreFairAndTakeAnyLength() => Fresh.Engine(_ =>
    {
        var large = Enumerable.Range(0, 1000).ToArray();
        large.Shuffle();
        Assert.Equal(Enumerable.Range(0, 1000), large.Order());
        // The numbers 0 to 999 average 499.5. Unshuffled, the upper half would average 749.5, so
        // items must have crossed between the halves.
        Assert.InRange(large[500..].Average(), 450, 550);

        var orders = Enumerable.Range(0, 3000).SelectMany(_ =>
        {
            var (array, list) = ("abc".ToCharArray(), "xyz".ToList());
            array.Shuffle();
            list.Shuffle();
            return new[] { string.Concat(array), string.Concat(list) };
        });
        // 3000 rounds over 6 orders should give each about 500, for the array and the list alike.
        // An order that never came up would not be listed, but the other five would then average
        // 600, and at least one would break the limit.
        Assert.All(orders.CountBy(order => order), order => Assert.InRange(order.Value, 420, 580));
    });

    [Fact]
    public void VectorsRoundToEvenAndTakeHeadingsFromUp()
    {
        // Halves of both signs tell the roundings apart: to the nearest even number, 0.5 gives 0
        // and 1.5 gives 2.
        var halves = new Vector3(0.5f, 1.5f, -0.5f);

        Assert.Equal(
            [new(0, 2, 0), new(0, 1, -1), new(1, 2, 0)],
            new[] { halves.RoundToInt(), halves.FloorToInt(), halves.CeilToInt() });
        // Headings run clockwise from up, so down and left is 225. Rotate turns the other way: up
        // turned by 90 points left, which is 270.
        Assert.Equal(225f, new Vector2(-1f, -1f).ToAngle(), 1e-3f);
        Assert.Equal(270f, Vector2.UnitY.Rotate(90f).ToAngle(), 1e-3f);
    }

    [Fact]
    public void ALiveModelIsClonedInPlaceOrUnderAParent() => Fresh.Engine(_ =>
    {
        // The model stands at (1, 1, 0) in the world but at (1, 0, 0) under its own parent, so the
        // checks can tell a kept world position from a kept local one.
        var model = new SceneObject("shelf").Child("shelf", Vector3.Up).Child("model", Vector3.Right).Add<SpriteRenderer>();
        var parent = new SceneObject("table").Child("top", Vector3.Forward).Transform;

        Near.Equal(new Vector3(1f, 1f, 0f), model.Create().Transform.Position);
        // Under a new parent the local position is kept: (1, 0, 0) below (0, 0, 1) gives (1, 0,
        // 1).
        Near.Equal(new Vector3(1f, 0f, 1f), model.SceneObject.Create(parent).Transform.Position);
        Near.Equal(new Vector3(1f, 1f, 0f), model.Transform.Create(parent, worldPositionStays: true).Position);
        Near.Equal(Vector3.One, model.Create(Vector3.One, Quaternion.Identity, parent).Transform.Position);
        // The first clone was made without this parent, so only the other three are found here.
        Assert.Equal(3, parent.FindAllInChildren<SpriteRenderer>().Length);
    });

    [Fact]
    public void HierarchyOperationsKeepTheirOddities() => Fresh.Engine(_ =>
    {
        var root = new SceneObject("root");
        var (b, hidden, a) = (root.Child("b"), root.Child("b"), root.Child("a"));
        hidden.IsActive = false;
        root.Transform.SortAlphabetically();
        root.SetLayerRecursively(3);
        // Children with equal names keep their order, b before hidden. The inactive child is
        // passed over by the layer change and stays on 0.
        Assert.Equal(
            [(a, 3), (b, 3), (hidden, 0)],
            root.Transform.GetChildren().Select(child => (child.SceneObject, child.SceneObject.Layer)));

        a.Transform.SetScale(1f, 3f, 5f);
        // Multiplies X and Y and leaves Z alone, whereas ScaleByXYZ below replaces the scale: (2,
        // 6, 5) becomes (2, 2, 2).
        a.Transform.ScaleByXY(2f);
        Assert.Equal(new Vector3(2f, 6f, 5f), a.Transform.LocalScale);
        a.Transform.ScaleByXYZ(2f);
        Assert.Equal(new Vector3(2f), a.Transform.LocalScale);

        root.DestroyChildrenImmediate();
        Assert.True(root.Transform.Children.IsEmpty);
    });

    /// <summary>
    /// The push falls off linearly with distance: 8 * (1 - 1/4) = 6 at distance 1 of radius 4. At
    /// distance 5 there is none, and at the centre there is no direction to push in.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 6f)]
    [InlineData(5f, 0f)]
    public void AnExplosionFadesWithDistanceAndHasNoDirectionAtItsCentre(float distance, float speed) => Fresh.Engine(_ =>
    {
        var body = new SceneObject("body").Add<Body2D>();
        body.AddExplosionForce(8f, new Vector2(distance, 0f), explosionRadius: 4f, mode: ForceMode.Impulse);

        Assert.Equal(new Vector2(speed, 0f), body.Velocity);
    });

    [Fact]
    public void ASpriteKnowsItsPlaceInItsTexture()
    {
        var texture = Texture.Generate(200, 100, _ => Color.White);
        var sprite = new Sprite(texture) { TextureRect = new Rect(50, 25, 100, 25), Pivot = Vector2.Zero };
        sprite.GetUVs(out var left, out var top, out var right, out var bottom, flipX: true);
        // Across, 50/200 = 0.25 to 150/200 = 0.75, exchanged by flipX. Upwards, 25/100 = 0.25 to
        // 50/100 = 0.5.
        Assert.Equal((0.75f, 0.5f, 0.25f, 0.25f), (left, top, right, bottom));

        (left, top, right, bottom) = (-1f, 1f, 1f, -1f);
        sprite.FixPosByPivot(ref left, ref top, ref right, ref bottom, flipY: true);
        // A pivot at the lower left moves the quad so that it starts at 0 and runs to 2. With
        // flipY it runs down to -2 instead of up.
        Assert.Equal((0f, 0f, 2f, -2f), (left, top, right, bottom));
        Assert.Equal(new Vector3(4f, 4f, 1f), sprite.GetScale(2f, 1f, preserveAspect: true));
    }

    [Fact]
    public void APngTextureKnowsItsSizeFromTheFileAndReadsItOnlyWhenAsked()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "picture.png");
        // Only the start of a PNG: the signature, the IHDR chunk's length and name, then width
        // 0x012C = 300 and height 0x96 = 150, both big-endian. That is enough to learn the size.
        byte[] head = [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R',
            0, 0, 1, 0x2C, 0, 0, 0, 0x96];
        File.WriteAllBytes(path, head);

        var texture = Texture.FromPng(path);
        Assert.Equal((300, 150, true), (texture.Width, texture.Height, texture.IsPng));
        // The file changes after the texture was made, and ReadPng must return the new last byte,
        // so the content is read on request and not kept from before.
        File.WriteAllBytes(path, [.. head, 42]);
        Assert.Equal(42, texture.ReadPng()[^1]);

        // Three damaged heads must each be refused: one cut off before the height, one with a
        // wrong first signature byte and one with a width of 0.
        File.WriteAllBytes(path, head[..20]);
        Assert.Throws<InvalidDataException>(() => Texture.FromPng(path));
        File.WriteAllBytes(path, [0x47, .. head[1..]]);
        Assert.Throws<InvalidDataException>(() => Texture.FromPng(path));
        File.WriteAllBytes(path, [.. head[..16], 0, 0, 0, 0, .. head[20..]]);
        Assert.Throws<InvalidDataException>(() => Texture.FromPng(path));
        // A generated texture has no file behind it, so asking for its PNG is an error of use, not
        // of data.
        Assert.Throws<InvalidOperationException>(() => Texture.Generate(2, 2, _ => Color.White).ReadPng());
    }
}
