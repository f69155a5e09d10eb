using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

public static class GuidingArrow
{
    /// <summary>A fat arrow that bobs over its origin, broadside to whoever comes along +z.</summary>
    public static Template Template { get; } = new("Guiding arrow", root =>
    {
        var arrow = root.Child("Hover", Up(2.5f)).Child("Arrow");
        arrow.Add(new MeshRenderer(PieceModels.Arrow()) { CastsShadows = false, IsDynamic = true });
        arrow.Add(new Drift(Up(0.3f), period: 2.2f));
    });
}
