namespace com.tandry.sdk.message;

/// <summary>A sample of a nested record, of the kind that a user property can hold as JSON.</summary>
public sealed record DataTest(SlotData[]? slots, SkinData? skins);

public sealed record SlotData(string? name, string? bone, string? attachment);

public sealed record SkinData
{
    public Dictionary<string, Dictionary<string, ItemData>> def { get; init; } = [];
}

public sealed record ItemData(float x, float y, float width, float height);
