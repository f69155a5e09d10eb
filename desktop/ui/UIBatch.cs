/*
 * Collects triangles in a fixed array and sends them to the graphics card in one upload. Clip and
 * Use only change the state that later triangles are added under; Add starts a new run when that
 * state differs from the last run's, and Flush uploads the corners and draws the runs in the order
 * they came. The state outlives a flush, so callers set what they need before adding. Triangles
 * stay in the array until Flush is called or the array is full.
 */
using Raylib_cs;
using Color = Tumbletop.Engine.Color;

namespace Tumbletop.Desktop;

/// <summary>A corner of a triangle, laid out as <see cref="UIShaders.Vertex"/> reads it.</summary>
internal readonly record struct UIVertex(
    Vector4 Position, Color Color, Vector2 Uv, Vector2 FromCenter, Vector2 HalfSize, Vector3 Edge);

/// <summary>Gathers triangles and draws each run that shares a fill, a texture and a clip with one call.</summary>
internal sealed unsafe class UIBatch : IDisposable
{
    /// <summary>
    /// A multiple of three, so the array fills up exactly between two triangles and Add need only
    /// test for equality. It holds 4096 triangles, or 2048 rectangles.
    /// </summary>
    private const int Capacity = 3 * 4096;
    private const int GlFloat = 0x1406;

    private readonly UIVertex[] _vertices = new UIVertex[Capacity];
    private readonly List<(State State, int Start)> _runs = [];
    private readonly Shader[] _shaders =
        [.. Enum.GetValues<UIFill>().Select(fill => Raylib.LoadShaderFromMemory(UIShaders.Vertex, UIShaders.Fragment(fill)))];
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;
    private State _state;
    private int _count;

    public UIBatch()
    {
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(UIVertex), true);
        // The floats at each shader location; Uv and FromCenter share the third. This gives byte
        // offsets of 0, 16, 32, 48 and 56, which must follow the order of the fields in UIVertex.
        ReadOnlySpan<int> widths = [4, 4, 4, 2, 3];
        for (int i = 0, offset = 0; i < widths.Length; offset += widths[i++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)i, widths[i], GlFloat, false, sizeof(UIVertex), offset);
            Rlgl.EnableVertexAttribute((uint)i);
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>The pixels that the next triangles may cover, or null for all.</summary>
    public void Clip(Rect? clip) => _state = _state with { Clip = clip };

    public void Use(UIFill fill, uint texture = 0) => _state = _state with { Fill = fill, Texture = texture };

    public void Add(in UIVertex a, in UIVertex b, in UIVertex c)
    {
        if (_count == Capacity)
            Flush();
        // A flush empties the runs, so the first triangle after it opens one even if the state has
        // not changed.
        if (_runs.Count == 0 || _runs[^1].State != _state)
            _runs.Add((_state, _count));
        _vertices[_count++] = a;
        _vertices[_count++] = b;
        _vertices[_count++] = c;
    }

    public void Add(in UIVertex lowerLeft, in UIVertex lowerRight, in UIVertex upperRight, in UIVertex upperLeft)
    {
        Add(lowerLeft, lowerRight, upperRight);
        Add(lowerLeft, upperRight, upperLeft);
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        Rlgl.EnableVertexArray(_array);
        fixed (UIVertex* vertices = _vertices)
            Rlgl.UpdateVertexBuffer(_buffer, vertices, _count * sizeof(UIVertex), 0);
        Rlgl.ActiveTextureSlot(0);
        for (var i = 0; i < _runs.Count; i++)
        {
            var (state, start) = _runs[i];
            Apply(state);
            // A run ends where the next one starts, and the last at the count: starts of 0 and 6
            // with 9 corners draw 6, then 3.
            Rlgl.DrawVertexArray(start, (i + 1 < _runs.Count ? _runs[i + 1].Start : _count) - start);
        }

        Rlgl.DisableScissorTest();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.DisableVertexArray();
        _runs.Clear();
        _count = 0;
    }

    public void Dispose()
    {
        foreach (var shader in _shaders)
            Raylib.UnloadShader(shader);
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.UnloadVertexArray(_array);
    }

    private void Apply(State state)
    {
        Rlgl.EnableShader(_shaders[(int)state.Fill].Id);
        // Flat and Shape sample no texture, so for them whatever is bound can stay.
        if (state.Texture != 0)
            Rlgl.EnableTexture(state.Texture);

        if (state.Clip is not { } clip)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        // Rounds the corners rather than the size, so that clips with a common edge meet on the
        // same pixel: 10.4 to 20.6 becomes 10 to 21, which is 11 wide.
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private readonly record struct State(UIFill Fill, uint Texture, Rect? Clip);
}
