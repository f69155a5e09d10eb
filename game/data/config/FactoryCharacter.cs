/*
 * Holds the character tuning in one singleton asset, whose private values are read through static
 * properties. The skins property picks one of four lists by two remote flags, and GetSkinCurrent
 * searches that list for the saved name. DataCharacterSkin relies on the same choice when it
 * unlocks a starting skin, so the remote flags also decide which skin a new player owns.
 */
using Tandry;

namespace Game;

/// <summary>The skin lists, and how boosters and size change a character.</summary>
public sealed class FactoryCharacter : ScriptableObjectSingleton<FactoryCharacter>
{
    /// <summary>
    /// Active when both remote flags are off. Whichever list is active needs at least one entry,
    /// because GetSkinCurrent and DataCharacterSkin.Init read index 0.
    /// </summary>
    public required CharacterSkinConfig[] _skinNormal { private get; init; }
    public required CharacterSkinConfig[] _skinNormalNonIP { private get; init; }
    public required CharacterSkinConfig[] _skinStick { private get; init; }
    public required CharacterSkinConfig[] _skinStickNonIP { private get; init; }
    /// <summary>
    /// The skins property goes by the remote flags, not by this value.
    /// </summary>
    public bool _skinStickEnable { get; init; } = true;
    public bool _skinNonIPEnable { get; init; } = true;
    public float _boosterJumpMultiple { private get; init; } = 1.7f;
    public required float _scaleMin { private get; init; }
    public required float _scaleMax { private get; init; }
    /// <summary>
    /// Min and Max are not ordered by value here: this pair falls from 2 to 0.5, while the movement
    /// and jump pairs rise. Do not use it as clamp bounds in this order.
    /// </summary>
    public float _scaleAnimatorSpeedMin { private get; init; } = 2f;
    public float _scaleAnimatorSpeedMax { private get; init; } = 0.5f;
    public float _scaleMovementMin { private get; init; } = 1f;
    public float _scaleMovementMax { private get; init; } = 2f;
    public float _scaleJumpMin { private get; init; } = 0.5f;
    public float _scaleJumpMax { private get; init; } = 2f;

    public static float boosterJumpMultiple => instance._boosterJumpMultiple;

    public static float scaleMin => instance._scaleMin;

    public static float scaleMax => instance._scaleMax;

    public static float scaleAnimatorSpeedMin => instance._scaleAnimatorSpeedMin;

    public static float scaleAnimatorSpeedMax => instance._scaleAnimatorSpeedMax;

    public static float scaleMovementMin => instance._scaleMovementMin;

    public static float scaleMovementMax => instance._scaleMovementMax;

    public static float scaleJumpMin => instance._scaleJumpMin;

    public static float scaleJumpMax => instance._scaleJumpMax;

    /// <summary>The active skin list. Remote configuration chooses it, so it can change once during a run.</summary>
    public static CharacterSkinConfig[] skins => (RemoteConfig.CONFIG.characterStickEnable, RemoteConfig.CONFIG.characterNonIPEnable) switch
    {
        (true, true) => instance._skinStickNonIP,
        (true, false) => instance._skinStick,
        (false, true) => instance._skinNormalNonIP,
        (false, false) => instance._skinNormal,
    };

    /// <summary>The skin to wear: the saved one or, when the active list lacks it, the list's first.</summary>
    public static CharacterSkinConfig GetSkinCurrent() => Array.Find(skins, skin => skin.IsCurrent()) ?? skins[0];
}
