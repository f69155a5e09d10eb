using System.Runtime.InteropServices;

namespace Kavrin;

/// <summary>Ways to pick from, resize and shuffle an array.</summary>
public static class ExtensionsArray
{
    extension<T>(T[] array)
    {
        public T First() => array[0];

        public T Last() => array[^1];

        public T GetClamp(int index) => array[Indices.Clamp(index, array.Length)];

        /// <summary>The index wrapped into the array; -1 is the last element's.</summary>
        public int GetLoopIndex(int index) => Indices.Wrap(index, array.Length);

        public T GetLoop(int index) => array[array.GetLoopIndex(index)];

        public void SetLoop(int index, T item) => array[array.GetLoopIndex(index)] = item;

        public T GetRandom() => array[Rng.Range(0, array.Length)];

        /// <summary>The element, or the default value for an index outside the array.</summary>
        public T? GetTry(int index) => index >= 0 && index < array.Length ? array[index] : default;

        /// <summary>A cut or padded copy; the array itself when it has that size already.</summary>
        public T[] Resize(int size, T defaultValue = default!)
        {
            var resized = array;
            Array.Resize(ref resized, size);
            if (size > array.Length)
                Array.Fill(resized, defaultValue, array.Length, size - array.Length);
            return resized;
        }

        public void SwapElements(int index0, int index1) => (array[index0], array[index1]) = (array[index1], array[index0]);

        /// <summary>Shuffles in place, from the unpredictable source.</summary>
        public void Shuffle()
        {
            for (var count = array.Length; count > 1; count--)
                array.SwapElements(DrawBelow((uint)count), count - 1);
        }
    }

    private static int DrawBelow(uint count)
    {
        // Draws past the last whole multiple of the count would favour the low indices.
        var limit = uint.MaxValue / count * count;
        var draw = 0u;
        do
            Rng.FillUnpredictably(MemoryMarshal.AsBytes(new Span<uint>(ref draw)));
        while (draw >= limit);
        return (int)(draw % count);
    }
}
