namespace Game;

/// <summary>What a bot's brain asks of the controller in one frame, in world space.</summary>
public sealed class CharacterKCInputAI
{
    public Vector3 moveVector { get; set; }
    public Vector3 lookVector { get; set; }
    public bool jump { get; set; }
}
