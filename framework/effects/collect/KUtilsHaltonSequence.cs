namespace Kavrin;

/// <summary>Points that fill the unit cube evenly however many are taken: the Halton sequence of bases 2, 3 and 5.</summary>
public static class KUtilsHaltonSequence
{
    private static long s_index;

    public static Vector3 currentPosition { get; private set; }

    /// <summary>
    /// Moves to the next point, and returns its index. An axis that is left out keeps its value and misses that
    /// move.
    /// </summary>
    public static long Increment(bool useX = true, bool useY = true, bool useZ = true)
    {
        s_index++;
        currentPosition += new Vector3(useX ? Move(2) : 0f, useY ? Move(3) : 0f, useZ ? Move(5) : 0f);
        return s_index;
    }

    public static void Reset() => (s_index, currentPosition) = (0, Vector3.Zero);

    /// <summary>
    /// A coordinate is the index's digits mirrored about the point. Counting up clears every digit that carries and
    /// raises the next one.
    /// </summary>
    private static float Move(int radix)
    {
        var (move, place) = (0f, 1f / radix);
        for (var rest = s_index; rest % radix == 0; rest /= radix)
        {
            move -= (radix - 1) * place;
            place /= radix;
        }
        return move + place;
    }
}
