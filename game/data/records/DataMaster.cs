/*
 * Stores a done flag and a show count; the count passes through SavedCount.Sound when read, while
 * writes are stored as given.
 */
using PolyType;

namespace Game;

/// <summary>What has become of the rating prompt.</summary>
[GenerateShape]
public sealed partial class DataMaster : KDataBlock<DataMaster>
{
    [PropertyShape] private bool _ratingDone;
    [PropertyShape] private int _ratingShowCount;

    public static bool ratingDone { get => instance._ratingDone; set => instance._ratingDone = value; }

    public static int ratingShowCount { get => SavedCount.Sound(instance._ratingShowCount); set => instance._ratingShowCount = value; }
}
