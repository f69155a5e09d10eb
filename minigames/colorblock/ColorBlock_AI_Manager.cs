namespace Game;

/// <summary>Spawns the bots. Each lasts two rounds longer than the one before it, and the first lasts none.</summary>
public sealed class ColorBlock_AI_Manager : Component
{
    private const int RoundsBetweenDropOuts = 2;

    public required Template<AI> _prefab { private get; init; }
    public int _count { private get; init; } = 5;
    public Vector2 _idleDurationRange { private get; init; } = new(0f, 0.5f);
    public required float _randomPositionRadius { private get; init; }

    /// <summary>The bots in the order they were spawned, which is the order they drop out in.</summary>
    public AI[] ai { get; private set; } = [];

    protected override void OnStart()
    {
        ai = new AI[_count];
        for (var i = 0; i < _count; i++)
        {
            var bot = ai[i] = _prefab.Create();
            bot.ReviveFacingOut(Rng.InsideUnitSphere.Flat() * _randomPositionRadius);
            bot.SceneObject.Add<ColorBlock_AI_Character>().Construct(RoundsBetweenDropOuts * i);
            bot.DrawIdleTime(_idleDurationRange);
        }
    }
}
