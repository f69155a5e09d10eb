/*
 * Keeps a position and a rotation for each tower in plain fields of one saved record, while static
 * properties pass reads and writes to the shared instance. Init first hands each loaded pair to
 * SavedCount.MendPose and the checkpoint to SavedCount.CheckpointOrNone. Position and rotation
 * have separate setters, so code that stores a pose must write both. A further tower needs two
 * fields, two properties and its own MendPose line in Init.
 */
using PolyType;

namespace Game;

/// <summary>
/// Where the player last stood in each of the seven towers, and the checkpoint that they share.
/// A position of all zero means that nothing has been saved for that tower.
/// </summary>
[GenerateShape]
public sealed partial class DataTowerOfHell : KDataBlock<DataTowerOfHell>
{
    /// <summary>
    /// PolyType names a member after its field unless told otherwise, so renaming one of these
    /// fields would cut it off from positions already saved.
    /// </summary>
    [PropertyShape] private Vector3 _playerPositionSquid;
    /// <summary>
    /// A record without this entry leaves all four components at zero, which is not the identity
    /// rotation. Go by the position to tell whether a pose was saved.
    /// </summary>
    [PropertyShape] private Quaternion _playerRotationSquid;
    [PropertyShape] private Vector3 _playerPositionBrainRot;
    [PropertyShape] private Quaternion _playerRotationBrainRot;
    [PropertyShape] private Vector3 _playerPositionSlap;
    [PropertyShape] private Quaternion _playerRotationSlap;
    [PropertyShape] private Vector3 _playerPositionCraftTower;
    [PropertyShape] private Quaternion _playerRotationCraftTower;
    [PropertyShape] private Vector3 _playerPositionCraftSquid;
    [PropertyShape] private Quaternion _playerRotationCraftSquid;
    [PropertyShape] private Vector3 _playerPositionDoubleJump;
    [PropertyShape] private Quaternion _playerRotationDoubleJump;
    [PropertyShape] private Vector3 _playerPositionLuckyBlock;
    [PropertyShape] private Quaternion _playerRotationLuckyBlock;
    /// <summary>
    /// One value serves all the towers, unlike the poses, so progress made in one tower counts in
    /// the others.
    /// </summary>
    [PropertyShape] private KValue<int>? _checkpointIndex;
    /// <summary>
    /// Part of the saved record, so a pending penalty can outlast the session.
    /// </summary>
    [PropertyShape] private bool _checkpointPenalty;

    /// <summary>
    /// Vector3 is a value type, so the getter returns a copy. To change one coordinate, edit a
    /// local copy and assign the whole vector back.
    /// </summary>
    public static Vector3 playerPositionSquid
    {
        get => instance._playerPositionSquid;
        set => instance._playerPositionSquid = value;
    }

    public static Quaternion playerRotationSquid
    {
        get => instance._playerRotationSquid;
        set => instance._playerRotationSquid = value;
    }

    public static Vector3 playerPositionBrainRot
    {
        get => instance._playerPositionBrainRot;
        set => instance._playerPositionBrainRot = value;
    }

    public static Quaternion playerRotationBrainRot
    {
        get => instance._playerRotationBrainRot;
        set => instance._playerRotationBrainRot = value;
    }

    public static Vector3 playerPositionSlap
    {
        get => instance._playerPositionSlap;
        set => instance._playerPositionSlap = value;
    }

    public static Quaternion playerRotationSlap
    {
        get => instance._playerRotationSlap;
        set => instance._playerRotationSlap = value;
    }

    public static Vector3 playerPositionCraftTower
    {
        get => instance._playerPositionCraftTower;
        set => instance._playerPositionCraftTower = value;
    }

    public static Quaternion playerRotationCraftTower
    {
        get => instance._playerRotationCraftTower;
        set => instance._playerRotationCraftTower = value;
    }

    public static Vector3 playerPositionCraftSquid
    {
        get => instance._playerPositionCraftSquid;
        set => instance._playerPositionCraftSquid = value;
    }

    public static Quaternion playerRotationCraftSquid
    {
        get => instance._playerRotationCraftSquid;
        set => instance._playerRotationCraftSquid = value;
    }

    public static Vector3 playerPositionDoubleJump
    {
        get => instance._playerPositionDoubleJump;
        set => instance._playerPositionDoubleJump = value;
    }

    public static Quaternion playerRotationDoubleJump
    {
        get => instance._playerRotationDoubleJump;
        set => instance._playerRotationDoubleJump = value;
    }

    public static Vector3 playerPositionLuckyBlock
    {
        get => instance._playerPositionLuckyBlock;
        set => instance._playerPositionLuckyBlock = value;
    }

    public static Quaternion playerRotationLuckyBlock
    {
        get => instance._playerRotationLuckyBlock;
        set => instance._playerRotationLuckyBlock = value;
    }

    /// <summary>
    /// Hands out the KValue object itself, so setting its value changes the record. There is no
    /// setter for replacing the object.
    /// </summary>
    public static KValue<int> checkpointIndex => instance._checkpointIndex!;

    /// <summary>Set by refusing a return after a fall: the next checkpoint touched counts, even a lower one.</summary>
    public static bool checkpointPenalty { get => instance._checkpointPenalty; set => instance._checkpointPenalty = value; }

    protected override void Init()
    {
        base.Init();
        // Passed by ref so that both fields can be corrected in place; the static properties could
        // not be passed this way. Position and rotation must belong to the same tower, and the
        // compiler would not notice a mixed pair.
        SavedCount.MendPose(ref _playerPositionSquid, ref _playerRotationSquid);
        SavedCount.MendPose(ref _playerPositionBrainRot, ref _playerRotationBrainRot);
        SavedCount.MendPose(ref _playerPositionSlap, ref _playerRotationSlap);
        SavedCount.MendPose(ref _playerPositionCraftTower, ref _playerRotationCraftTower);
        SavedCount.MendPose(ref _playerPositionCraftSquid, ref _playerRotationCraftSquid);
        SavedCount.MendPose(ref _playerPositionDoubleJump, ref _playerRotationDoubleJump);
        SavedCount.MendPose(ref _playerPositionLuckyBlock, ref _playerRotationLuckyBlock);
        // The result is assigned back because the field may still be null after loading, and
        // checkpointIndex hands it out as not null.
        _checkpointIndex = SavedCount.CheckpointOrNone(_checkpointIndex);
    }
}
