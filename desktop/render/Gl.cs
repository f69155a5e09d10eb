using System.Runtime.InteropServices;

namespace Tumbletop.Desktop;

/// <summary>The few OpenGL calls that the window library does not pass on. They need a current context.</summary>
internal static unsafe class Gl
{
    private const uint Float = 0x1406;
    private const uint HalfFloat = 0x140B;
    private const uint PackedSigned = 0x8D9F;
    private const uint Triangles = 0x0004;
    private const uint UnsignedInt = 0x1405;
    private const uint Clockwise = 0x0900;
    private const uint Anticlockwise = 0x0901;
    private const uint DepthBufferBit = 0x0100;
    private const uint Texture2D = 0x0DE1;
    private const uint ArrayBuffer = 0x8892;
    private const uint ElementArrayBuffer = 0x8893;
    private const uint DynamicDraw = 0x88E8;
    private const uint One = 1;
    private const uint OneMinusSourceAlpha = 0x0303;
    private const uint SourceAlpha = 0x0302;
    private const uint MagFilter = 0x2800;
    private const uint MinFilter = 0x2801;
    private const uint WrapS = 0x2802;
    private const uint WrapT = 0x2803;
    private const uint CompareMode = 0x884C;
    private const int Linear = 0x2601;
    private const int ClampToEdge = 0x812F;
    private const int CompareToTexture = 0x884E;

    private static readonly nint s_library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly nint s_drawElementsInstanced = Find("glDrawElementsInstanced"u8);
    private static readonly nint s_vertexAttribPointer = Find("glVertexAttribPointer"u8);
    private static readonly nint s_bufferData = Find("glBufferData"u8);
    private static readonly nint s_texParameter = Find("glTexParameteri"u8);
    private static readonly nint s_frontFace = Find("glFrontFace"u8);
    private static readonly nint s_blendFunc = Find("glBlendFunc"u8);
    private static readonly nint s_clear = Find("glClear"u8);
    private static readonly nint s_flush = Find("glFlush"u8);

    public static void DrawTriangles(int indexCount, int instanceCount) =>
        ((delegate* unmanaged<uint, int, uint, nint, int, void>)s_drawElementsInstanced)(
            Triangles, indexCount, UnsignedInt, 0, instanceCount);

    /// <summary>Says where in the bound vertex buffer an attribute's floats lie. Offset and stride are in bytes.</summary>
    public static void PointAttribute(int attribute, int floats, int stride, int offset) =>
        PointAttribute(attribute, floats, Float, isNormalized: false, stride, offset);

    /// <summary>The same for half floats.</summary>
    public static void PointHalfAttribute(int attribute, int halves, int stride, int offset) =>
        PointAttribute(attribute, halves, HalfFloat, isNormalized: false, stride, offset);

    /// <summary>The same for a direction packed as three signed ten-bit parts, read as -1 to 1.</summary>
    public static void PointPackedDirection(int attribute, int stride, int offset) =>
        PointAttribute(attribute, 4, PackedSigned, isNormalized: true, stride, offset);

    public static void FillVertexBuffer<T>(ReadOnlySpan<T> data) where T : unmanaged => Fill(ArrayBuffer, data);

    public static void FillIndexBuffer(ReadOnlySpan<int> data) => Fill(ElementArrayBuffer, data);

    public static void SetFrontFace(bool isClockwise) =>
        ((delegate* unmanaged<uint, void>)s_frontFace)(isClockwise ? Clockwise : Anticlockwise);

    /// <summary>
    /// Chooses between colours that are already multiplied by their alpha and the library's usual straight ones.
    /// </summary>
    public static void SetBlending(bool isPremultiplied) =>
        ((delegate* unmanaged<uint, uint, void>)s_blendFunc)(isPremultiplied ? One : SourceAlpha, OneMinusSourceAlpha);

    /// <summary>Hands what has been drawn so far to the renderer, without waiting for it.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)s_flush)();

    public static void ClearDepth() => ((delegate* unmanaged<uint, void>)s_clear)(DepthBufferBit);

    public static void SmoothBoundTexture()
    {
        SetTextureParameter(MinFilter, Linear);
        SetTextureParameter(MagFilter, Linear);
    }

    /// <summary>Makes the bound depth texture answer how much of a spot is lit, rather than how deep it is.</summary>
    public static void CompareBoundTexture()
    {
        SetTextureParameter(WrapS, ClampToEdge);
        SetTextureParameter(WrapT, ClampToEdge);
        SetTextureParameter(CompareMode, CompareToTexture);
    }

    private static void PointAttribute(int attribute, int size, uint type, bool isNormalized, int stride, int offset) =>
        ((delegate* unmanaged<int, int, uint, byte, int, nint, void>)s_vertexAttribPointer)(
            attribute, size, type, isNormalized ? (byte)1 : (byte)0, stride, offset);

    private static void SetTextureParameter(uint name, int value) =>
        ((delegate* unmanaged<uint, uint, int, void>)s_texParameter)(Texture2D, name, value);

    private static void Fill<T>(uint target, ReadOnlySpan<T> data) where T : unmanaged
    {
        fixed (T* first = data)
            ((delegate* unmanaged<uint, nint, void*, uint, void>)s_bufferData)(
                target, data.Length * sizeof(T), first, DynamicDraw);
    }

    private static nint Find(ReadOnlySpan<byte> name)
    {
        fixed (byte* text = name)
        {
            if (NativeLibrary.TryGetExport(s_library, new string((sbyte*)text), out var address))
                return address;

            // Windows exports only the oldest calls, and has to be asked for the rest.
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(s_library, "wglGetProcAddress"))(text);
        }
    }
}
