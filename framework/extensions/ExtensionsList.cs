using System.Diagnostics.CodeAnalysis;

namespace Kavrin;

/// <summary>Ways to pick from, resize and shuffle a list.</summary>
public static class ExtensionsList
{
    extension<T>(IReadOnlyList<T> list)
    {
        public T First() => list[0];

        public T Last() => list[^1];

        public T GetClamp(int index) => list[Indices.Clamp(index, list.Count)];

        /// <summary>The index wrapped into the list; -1 is the last element's.</summary>
        public int GetLoopIndex(int index) => Indices.Wrap(index, list.Count);

        public T GetLoop(int index) => list[list.GetLoopIndex(index)];

        public T GetRandom() => list[Rng.Range(0, list.Count)];
    }

    extension<T>(List<T> list)
    {
        public void SetLoop(int index, T item) => list[list.GetLoopIndex(index)] = item;

        /// <summary>Takes the last element off the list; the default value when there is none.</summary>
        public T? Pop()
        {
            if (list.Count == 0)
                return default;

            var last = list[^1];
            list.RemoveAt(list.Count - 1);
            return last;
        }

        public void Swap(int indexA, int indexB) => (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

        /// <summary>Cuts or pads the list in place.</summary>
        public void Resize(int newSize, T defaultValue = default!)
        {
            if (newSize < list.Count)
                list.RemoveRange(newSize, list.Count - newSize);

            list.Capacity = Math.Max(list.Capacity, newSize);
            while (list.Count < newSize)
                list.Add(defaultValue);
        }

        /// <summary>Shuffles in place, with a generator of its own.</summary>
        public void Shuffle()
        {
            var random = Rng.Fork();
            for (var count = list.Count; count > 1; count--)
                list.Swap(random.Next(count), count - 1);
        }
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyList<T>? list) => list is null || list.Count == 0;

    public static bool IsOutOfBounds<T>([NotNullWhen(false)] this IReadOnlyList<T>? list, int index) =>
        list is null || index < 0 || index >= list.Count;

    /// <summary>A new list of copies, each made by the element itself.</summary>
    public static List<T> Clone<T>(this List<T> list) where T : ICloneable => list.ConvertAll(item => (T)item.Clone());
}
