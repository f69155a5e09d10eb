namespace Game;

/// <summary>A runner's avatar on the progress strip.</summary>
public sealed class ParkourRace_GUI_Progress_Item : Component
{
    public required UIImage _imgAvatar { private get; init; }

    public ParkourRace_Character? character { get; private set; }

    public UIRect rectTransform => field ??= Get<UIRect>();

    public void Construct(ParkourRace_Character runner)
    {
        character = runner;
        ShowAvatar();
    }

    // A runner's skin may still be loading when it is entered, and the player's can change on the way.
    protected override void OnUpdate() => ShowAvatar();

    private void ShowAvatar()
    {
        if (character.IsAlive() && character.character.rendererComp.skinConfig is { } skin)
            _imgAvatar.Sprite = skin.avatar;
    }
}
