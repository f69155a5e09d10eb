/*
 * Runs a lava round as a chain: the level-constructed message starts the intro, the intro starts
 * the count-down, and the count-down starts the raiser, whose events drive the remaining-time
 * messages and the win. A death posts a lost result; a revive lowers the lava and puts the player
 * back at the last remembered pose. That pose and the last time shown are the state that these
 * steps share.
 */
using System.Globalization;

namespace Game;

/// <summary>A lava round from its intro to its result, with the announcements. It shares its object with the master.</summary>
public sealed class TheFloorIsLava_Gameplay : Component
{
    private const float IntroDelay = 1f;
    private const float ArrowScale = 0.5f;
    private const float ReviveLavaDrop = 10f;

    private TheFloorIsLava_Master _master = null!;
    /// <summary>
    /// The lowest remaining time announced so far, in seconds rounded to tenths. MaxValue lets the
    /// next one through, whatever it is.
    /// </summary>
    private float _lastLavaTime = float.MaxValue;
    private Vector3 _lastPlayerStablePosition;
    private Quaternion _lastPlayerStableRotation = Quaternion.Identity;

    public required TheFloorIsLava_Raiser _raiser { private get; init; }
    public required Template _tutorialIndicator { private get; init; }
    public required Template _vfxWin { private get; init; }

    private static Character PlayerCharacter => Player.Instance.character;

    /// <summary>Shows the player the top of the level, then starts the count-down.</summary>
    public async Task StartGameplay()
    {
        var level = TheFloorIsLava_Static.level;
        var (summit, viewpoint) = (level.points.highestPoint, level.points.cameraPoint);
        // Seeds the remembered pose, since both revives of the intro use it before the player has
        // stood anywhere.
        RememberPose(level.points.spawnPoint);
        RevivePlayer();
        PlayerCharacter.SceneObject.IsActive = true;
        await Wait.Seconds(IntroDelay, Lifetime);

        var arrow = _tutorialIndicator.Create(summit.Position, Quaternion.Look((summit.Position - viewpoint.Position).Flat()));
        arrow.Transform.LocalScale = new Vector3(ArrowScale);
        await Player.Instance.cameraManager.cameraTutorial.Play(viewpoint).WaitAsync(Lifetime);

        Player.Instance.SetEnabled(true);
        RevivePlayer();
        arrow.Destroy();
        // Not awaited, so the level-start message goes out as the count-down begins and not after
        // it.
        CountdownLavaDelay(level.lavaDelay).Forget();
        StaticBus<Event_TheFloorIsLava_LevelStart>.Post(null);
    }

    public async Task CountdownLavaDelay(int count)
    {
        // Zero is announced too: a count of 5 gives six messages, and the lava starts to rise
        // after six seconds.
        for (var seconds = count; seconds >= 0; seconds--)
        {
            _master.gui.announcement.PushMessageScale($"The floor will become lava in {seconds} {Wording.Seconds(seconds)}");
            await Wait.Seconds(1f, Lifetime);
        }
        _raiser.Raise(0f);
    }

    /// <summary>Takes the answer of a revive view: goes on with the lava lowered, or starts the level over.</summary>
    public void ReviveView_EventRevive(bool isRevive)
    {
        if (!isRevive)
        {
            SceneLoaderHelper.Reload();
            return;
        }

        // Lowered lava can have more time left than the last message showed, and without this
        // reset those higher times would be dropped as old.
        _lastLavaTime = float.MaxValue;
        _raiser.Raise(-ReviveLavaDrop);
        RevivePlayer();
    }

    protected override void OnAwake()
    {
        this.Hear<Event_TheFloorIsLava_LevelConstructed>(StaticBus_TheFloorIsLava_LevelConstructed);
        this.Hear<Event_Player_Die>(_ => StaticBus<Event_TheFloorIsLava_Result>.Post(new(isWin: false)));
        this.Hear<Event_TheFloorIsLava_Revive>(_ => ReviveView_EventRevive(true));
    }

    protected override void OnStart()
    {
        _master = Get<TheFloorIsLava_Master>();
        _raiser.eventTimeRemain += Raiser_EventTimeRemain;
        _raiser.eventComplete += Raiser_EventComplete;
    }

    private void StaticBus_TheFloorIsLava_LevelConstructed(Event_TheFloorIsLava_LevelConstructed _)
    {
        LogHelper.TheFloorIsLava_Start(TheFloorIsLava_Static.levelConfig!);
        StartGameplay().Forget();
    }

    private void Raiser_EventTimeRemain(float seconds)
    {
        // Comes before the early return below, so that the pose is refreshed even when the text
        // stays the same. Skipping unsafe moments keeps a revive from going back into a fall.
        if (PlayerCharacter.StandsSafely())
            RememberPose(PlayerCharacter.Transform);

        // Both 12.34 and 12.31 become 12.3, so only the first of them is announced.
        var shown = MathF.Round(seconds * 10f) / 10f;
        if (shown >= _lastLavaTime)
            return;

        _lastLavaTime = shown;
        _master.gui.announcement.PushMesseage(
            string.Create(CultureInfo.InvariantCulture, $"The floor is lava for {shown:0.0} more {Wording.Seconds(shown)}"));
    }

    private void Raiser_EventComplete()
    {
        // A dead player gets no win when the time runs out, but one who is dead and frozen still
        // does.
        if (PlayerCharacter is { state: Character.State.Die, isFrozen: false })
            return;

        PlayerCharacter.Win();
        _vfxWin.Create(PlayerCharacter.Transform.Position, PlayerCharacter.Transform.Rotation);
        StaticBus<Event_TheFloorIsLava_Result>.Post(new(isWin: true));
    }

    private void RememberPose(Transform pose) =>
        (_lastPlayerStablePosition, _lastPlayerStableRotation) = (pose.Position, pose.Rotation);

    private void RevivePlayer() => PlayerCharacter.Revive(_lastPlayerStablePosition, _lastPlayerStableRotation);
}
