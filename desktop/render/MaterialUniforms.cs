/*
 * Packs a material into rows of four floats on construction, turning its flags into 0 or 1 and
 * looking up its pattern's numbers in PatternShapes.
 */
namespace Tumbletop.Desktop;

/// <summary>A material as the surface shaders read it; <c>common.glsl</c> names the same rows.</summary>
internal readonly struct MaterialUniforms(Material material)
{
    public readonly Color FirstColor = material.Color;
    public readonly Color SecondColor = material.SecondColor;
    public readonly Vector4 Finish = new(material.Glow, material.Gloss, material.FogShare, material.IsAdditive ? 0f : 1f);
    /// <summary>
    /// The scale goes as its reciprocal, 4 as 0.25; the floor prevents division by zero.
    /// </summary>
    public readonly Vector4 TilingAndLight = new(
        material.TextureOffset, 1f / MathF.Max(VectorMaths.Epsilon, material.PatternScale), material.IsUnlit ? 0f : 1f);
    public readonly Vector4 PatternShape = PatternShapes.Shape(material.Pattern).Shape;
    public readonly Vector4 MorePatternShape = PatternShapes.Shape(material.Pattern).MoreShape;
}
