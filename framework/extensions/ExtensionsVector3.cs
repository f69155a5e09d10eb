namespace Kavrin;

/// <summary>Products and roundings of a 3D vector, axis by axis.</summary>
public static class ExtensionsVector3
{
    extension(Vector3 vector)
    {
        public Vector3 MultipliedBy(Vector3 other) => vector * other;

        /// <summary>The nearest integers; halves go to the even neighbour.</summary>
        public Vector3Int RoundToInt() => ToInt(vector, MidpointRounding.ToEven);

        public Vector3Int FloorToInt() => ToInt(vector, MidpointRounding.ToNegativeInfinity);

        public Vector3Int CeilToInt() => ToInt(vector, MidpointRounding.ToPositiveInfinity);
    }

    private static Vector3Int ToInt(Vector3 vector, MidpointRounding mode)
    {
        var whole = Vector3.Round(vector, mode);
        return new Vector3Int((int)whole.X, (int)whole.Y, (int)whole.Z);
    }
}
