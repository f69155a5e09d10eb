namespace ReadmeSystem;

/// <summary>A designer's note about a scene. It does nothing in the game.</summary>
public sealed class Readme : ConfigAsset
{
    public Texture? icon { get; init; }
    public string title { get; init; } = "";
    public Readme? prevReadme { get; set; }
    public Readme? nextReadme { get; set; }
    public Section[] sections { get; init; } = [];
    public bool isRoot { get; init; }

    public sealed record Section(string name, string heading, string text, string linkText = "", string url = "");
}

/// <summary>Pins a note to an object.</summary>
public sealed class ReadmeBehaviour : Component
{
    public Readme? readme { get; init; }
    public bool showIconInHierarchy { get; init; } = true;
}
