namespace Tumbletop.Engine;

/// <summary>A recipe for a whole scene, built under one root. Everything in it wakes before any of it starts.</summary>
public sealed class Scene(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>The scene's number in the application's list.</summary>
    public int Index => App.Definition.Scenes.Index().First(entry => entry.Item == this).Index;

    internal Template Content { get; } = new(name, build);
}
