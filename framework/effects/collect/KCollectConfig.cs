namespace Kavrin;

/// <summary>One kind of collect effect: what flies, how many for an amount, how they burst out and how they travel.</summary>
public sealed class KCollectConfig : ConfigAsset
{
    public required Template<KCollectItem> _spawnPrefab { private get; init; }
    public float _spawnDuration { private get; init; } = 0.5f;
    public IReadOnlyList<Vector3> _spawnSamplePositions { private get; set; } = [];
    public int _spawnSampleCount { private get; init; } = 10;
    public float _spawnSampleRadius { private get; init; } = 100f;
    public int[] _spawnCountInput { private get; init; } = [];
    public int[] _spawnCountOutput { private get; init; } = [];
    public IReadOnlyList<KCollectStep> _steps { private get; init; } = [];

    public Template<KCollectItem> spawnPrefab => _spawnPrefab;

    /// <summary>Seconds from the first item to the last.</summary>
    public float spawnDuration => _spawnDuration;

    /// <summary>Where the items burst out to, around the effect. There must be at least one.</summary>
    public IReadOnlyList<Vector3> spawnPositions => _spawnSamplePositions;

    public float spawnSampleRadius => _spawnSampleRadius;

    /// <summary>Rising amounts, each paired with the number of items in <see cref="spawnCountOutput"/>.</summary>
    public int[] spawnCountInput => _spawnCountInput;

    public int[] spawnCountOutput => _spawnCountOutput;

    public IReadOnlyList<KCollectStep> steps => _steps;

    /// <summary>Fills in the burst positions, spread evenly over a disc.</summary>
    public KCollectConfig WithGeneratedPositions()
    {
        KUtilsHaltonSequence.Reset();
        var positions = new Vector3[_spawnSampleCount];
        foreach (ref var position in positions.AsSpan())
        {
            KUtilsHaltonSequence.Increment();
            var point = KUtilsHaltonSequence.currentPosition;
            var reach = Vector2.UnitX * _spawnSampleRadius * MathF.Sqrt(point.X);
            position = new Vector3(reach.RotateRadians(point.Y * MathF.Tau), 0f);
        }
        _spawnSamplePositions = positions;
        return this;
    }

    /// <summary>The number of items that fly for an amount, on the line between the two nearest pairs.</summary>
    public int GetSpawnCount(int inputCount)
    {
        if (inputCount < 1 || _spawnCountInput.Length == 0 || _spawnCountOutput.Length == 0)
            return 0;

        var index = Array.FindIndex(_spawnCountInput, amount => amount >= inputCount);
        if (index < 0)
            index = _spawnCountOutput.Length - 1;

        var (lowAmount, highAmount) = (_spawnCountInput.GetClamp(index - 1), _spawnCountInput.GetClamp(index));
        var (fewer, more) = (_spawnCountOutput.GetClamp(index - 1), _spawnCountOutput.GetClamp(index));
        return lowAmount >= highAmount
            ? more
            : (int)MathF.Round(Maths.Lerp(fewer, more, Maths.InverseLerp(lowAmount, highAmount, inputCount)));
    }
}
