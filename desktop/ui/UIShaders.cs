/*
 * Holds the GLSL source of the interface's programs, one for each fill. They share one vertex
 * shader, and Fragment joins the common functions to a main that uses only what its fill needs.
 * UIBatch compiles them all when it is built and picks one by the number of its fill.
 */
namespace Tumbletop.Desktop;

/// <summary>
/// What fills a triangle. Each has a program of its own, so that a software renderer pays only for what is used.
/// </summary>
internal enum UIFill
{
    /// <summary>
    /// UIBatch uses these values as indices into its shader array, so they must run from 0 without
    /// gaps.
    /// </summary>
    Flat,
    Shape,
    Picture,
    RoundedPicture,
    Glyph,
}

/// <summary>The interface's shaders. Colours are premultiplied by alpha throughout.</summary>
internal static class UIShaders
{
    /// <summary>
    /// Positions arrive in clip space already, so no matrix is applied. The flat outputs take one
    /// corner's value for the whole triangle, so all three corners should carry the same half size
    /// and edge.
    /// </summary>
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec4 vertexColor;
        layout(location = 2) in vec4 vertexPlace;
        layout(location = 3) in vec2 vertexHalfSize;
        layout(location = 4) in vec3 vertexEdge;
        out vec4 color;
        out vec2 uv;
        out vec2 fromCenter;
        flat out vec2 halfSize;
        flat out vec3 edge;

        void main()
        {
            gl_Position = position;
            color = vertexColor;
            uv = vertexPlace.xy;
            fromCenter = vertexPlace.zw;
            halfSize = vertexHalfSize;
            edge = vertexEdge;
        }
        """;

    /// <summary>
    /// The function shape() measures the distance to a rounded box, negative inside, and hollows
    /// out what lies deeper than the stroke: with a stroke of 2, a point 5 inside becomes 3
    /// outside, so a solid shape needs a large stroke. Softness widens the edge beyond one pixel
    /// and smooths its ramp. The floor in pixelSize keeps the divisions from dividing by zero.
    /// </summary>
    private const string Common = """
        #version 330
        in vec4 color;
        in vec2 uv;
        in vec2 fromCenter;
        flat in vec2 halfSize;
        flat in vec3 edge; // a shape's corner radius, stroke and softness; a glyph's outline
        uniform sampler2D texture0;
        out vec4 result;

        float pixelSize(vec2 place) { return max(length(dFdx(place)), 1e-6); }

        float shape()
        {
            vec2 corner = abs(fromCenter) - halfSize + edge.x;
            float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - edge.x;
            outside = max(outside, -outside - edge.y);
            float cover = clamp(0.5 - outside / (pixelSize(fromCenter) + edge.z), 0.0, 1.0);
            return edge.z > 0.0 ? cover * cover * (3.0 - 2.0 * cover) : cover;
        }

        // A glyph's place is measured in the distance field's own units.
        float glyph() { return clamp(0.5 + (texture(texture0, uv).r - 0.5 + edge.x) / pixelSize(fromCenter), 0.0, 1.0); }

        """;

    /// <summary>
    /// Glyph takes the default arm, and so would any fill added without an arm of its own.
    /// </summary>
    public static string Fragment(UIFill fill) => Common + fill switch
    {
        UIFill.Flat => "void main() { result = color; }",
        UIFill.Shape => "void main() { result = color * shape(); }",
        UIFill.Picture => "void main() { result = color * texture(texture0, uv); }",
        UIFill.RoundedPicture => "void main() { result = color * texture(texture0, uv) * shape(); }",
        _ => "void main() { result = color * glyph(); }",
    };
}
