using Tumbletop.Content;

namespace Tumbletop.Tests.Content;

public sealed class SceneryTests
{
    [Theory]
    [InlineData(8f, 3f, 150f)]
    [InlineData(14f, 90f, 14f)]
    [InlineData(30f, 2f, 30f)]
    public void SceneryKeepsOutOfTheLevelAndRepeats(float x, float y, float z) => Fresh.Engine(app =>
    {
        var level = new Bounds(new(5f, 20f, 40f), new(x, y, z));
        var roomForTheCamera = level.Extents + new Vector3(6f);
        foreach (var theme in Themes.All)
        {
            var pieces = Surround(theme);
            Assert.NotEmpty(pieces);
            Assert.DoesNotContain(pieces, piece =>
                Vector3.LessThanAll(Vector3.Abs(piece.Center - level.Center), piece.Extents + roomForTheCamera));
            Assert.Equal(pieces, Surround(theme));
        }

        Bounds[] Surround(Theme theme) =>
            [.. Scenery.Surround(new SceneObject("level"), theme, level)
                .FindAllInChildren<MeshRenderer>().Select(piece => piece.Bounds)];
    });
}
