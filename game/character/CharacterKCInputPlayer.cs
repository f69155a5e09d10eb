namespace Game;

/// <summary>What the player's controls ask of the controller in one frame.</summary>
public sealed class CharacterKCInputPlayer
{
    public float moveAxisForward { get; set; }
    public float moveAxisRight { get; set; }
    public Quaternion cameraRotation { get; set; } = Quaternion.Identity;

    /// <summary>True for one frame of each press.</summary>
    public bool jumpDown { get; set; }

    /// <summary>True while the action button is held with the jet-pack booster on.</summary>
    public bool jetpackDown { get; set; }

    public void Reset() => (moveAxisForward, moveAxisRight, cameraRotation, jumpDown, jetpackDown) = (0f, 0f, Quaternion.Identity, false, false);
}
