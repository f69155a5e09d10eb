namespace Kavrin;

/// <summary>Index arithmetic for arrays and lists. With no elements it yields an index that the access then refuses.</summary>
internal static class Indices
{
    public static int Clamp(int index, int count) => index < 0 ? 0 : Math.Min(index, count - 1);

    public static int Wrap(int index, int count) => count == 0 ? index : (index % count + count) % count;
}
