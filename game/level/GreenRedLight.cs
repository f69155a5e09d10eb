/*
 * Alternates green and red phases and marks the characters inside the zone. OnStart sets the first
 * green light, and each SetLight call schedules the opposite one, so a single chain of delays
 * drives the cycle. Entering or leaving sets the character's redLight and, for the player, the
 * volume that OnUpdate copies to the audio source. Movement is not judged here; Shoot only plays
 * the shot and flies a bullet to the given point.
 */
namespace Game;

/// <summary>The doll's zone. While she sings, all may run; once she has turned round, whoever moves is out.</summary>
public sealed class GreenRedLight : MonoCached, ICharacterCollidable
{
    private const float BulletFlightTime = 0.25f;
    private const float WatchingYaw = 180f;

    private Transform? player;
    private bool _isGreen;
    private float _volume;
    private float _changeTime;

    public required UIText _lightTxt { private get; init; }
    public required SpriteRenderer _light { private get; init; }
    public required Transform _headDoll { private get; init; }
    public required Template _bulletPrefab { private get; init; }
    public required AudioConfig _sfxGunShot { private get; init; }
    public float maxYDistance { get; init; } = 5f;
    public required AudioSource audioSource { private get; init; }
    public float _timeGreen { private get; init; } = 5f;
    public float _timeRed { private get; init; } = 3.5f;
    public float _timeRotateHead { private get; init; } = 0.5f;

    public bool isGreen => _isGreen;

    /// <summary>The seconds until the light changes.</summary>
    public float timeLeft => MathF.Max(0f, _changeTime - Time.UnscaledNow);

    public void Shoot(Vector3 p)
    {
        _sfxGunShot.PlayAt(_headDoll.Position);
        var bullet = _bulletPrefab.Create(_headDoll.Position, Quaternion.Look(p - _headDoll.Position));
        // The flight takes the same 0.25 seconds at whatever distance, and the bullet removes
        // itself on arrival.
        bullet.Transform.TweenPosition(p, BulletFlightTime).Eased(Ease.Linear).OnComplete(bullet.Destroy);
    }

    public void TriggerEnter(Character character) => SetInside(character, true);

    public void TriggerExit(Character character) => SetInside(character, false);

    protected override void OnStart()
    {
        player = Player.HasInstance ? Player.Instance.character.Transform : null;
        audioSource.Volume = _volume;
        SetLight(isGreen: true);
    }

    protected override void OnUpdate()
    {
        _light.Color = _isGreen ? Color.Green : Color.Red;
        _lightTxt.Text = _isGreen ? "Green light" : "Red light";
        if (player.IsAlive())
            audioSource.Volume = _volume;
    }

    private void SetLight(bool isGreen)
    {
        (_isGreen, _changeTime) = (isGreen, Time.UnscaledNow + (isGreen ? _timeGreen : _timeRed));
        if (isGreen)
            audioSource.Play();
        // The light has already changed when the head starts to turn, so isGreen is false for the
        // whole half-second turn to red.
        _headDoll.TweenLocalRotation(new Vector3(0f, isGreen ? 0f : WatchingYaw, 0f), _timeRotateHead).Eased(Ease.Linear);
        // timeLeft is now the full new phase, by default 5 seconds for green or 3.5 for red. A
        // second outside call would start a second chain.
        Tween.UnscaledDelay(this, timeLeft, () => SetLight(!isGreen));
    }

    private void SetInside(Character character, bool isInside)
    {
        character.redLight = isInside ? this : null;
        if (character.isPlayer)
            _volume = ZoneMusic.Switch(isInside);
    }
}
