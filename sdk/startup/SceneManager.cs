namespace Tandry;

/// <summary>Loads scenes by name and remembers one step back. It lasts as long as the object that it is put on.</summary>
public sealed class SceneManager : Component
{
    private const string FirstScene = "Splash";

    private SceneLoad? _load;

    public static SceneManager? INSTANCE { get; private set; }

    public string oldScene { get; private set; } = FirstScene;

    public string currentScene { get; private set; } = FirstScene;

    public bool isChangeScene => _load is not null;

    public void ChangeScene(string scene)
    {
        (oldScene, currentScene) = (currentScene, scene);
        ReloadScene();
    }

    public void BackScene() => ChangeScene(oldScene == currentScene ? FirstScene : oldScene);

    public void ReloadScene()
    {
        _load = Scenes.Load(currentScene);
        if (_load is null)
            Log.Error($"There is no scene named {currentScene}.");
    }

    protected override void OnAwake() => INSTANCE = this;

    protected override void OnFixedUpdate()
    {
        if (_load is { IsDone: true })
            _load = null;
    }
}
