using Game;
using Kavrin;
using Tumbletop.Content;
using Tumbletop.Platform;

namespace Tumbletop.Playtest;

/// <summary>Random keys, clicks and interruptions in every mini-game, briefly.</summary>
public sealed class Monkey() : Scenario("monkey")
{
    private const int Monkeys = 4;

    public override IEnumerable<Run> Runs => Enumerable.Range(0, Monkeys).Select(monkey => new Run($"{monkey + 1}", app =>
        new Mischief(app, monkey).Visit(Content.Catalogue.Games.Where((_, index) => index % Monkeys == monkey), secondsEach: 45f)));
}

/// <summary>The same for more than ten hours of game time.</summary>
public sealed class LongMonkey() : Scenario("monkey-long")
{
    private const int Monkeys = 24;

    public override bool IsOnRequest => true;

    public override IEnumerable<Run> Runs => Enumerable.Range(0, Monkeys).Select(monkey => new Run($"{monkey + 1}", app =>
        new Mischief(app, monkey).Visit(Content.Catalogue.Games, secondsEach: 110f))
    { Timeout = TimeSpan.FromMinutes(20) });
}

/// <summary>Plays without sense, and watches that every pose stays a number and that the player is never stranded.</summary>
internal sealed class Mischief(Playthrough app, int monkey) : IAdPresenter
{
    /// <summary>Longer than any death takes to be answered, ad break included.</summary>
    private const float LongestUnansweredDeath = 12f;
    private const double AdFailureRate = 0.2;

    /// <summary>Long enough for a tap's consequence, such as a scene load, to have begun.</summary>
    private const float SettleSeconds = 1f;

    private static readonly Key[] s_moves = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Left, Key.Right, Key.Up, Key.Down];
    private static readonly Key[] s_actions = [Key.Space, Key.Space, Key.Space, Key.Space, Key.F, Key.F, Key.E, Key.LeftShift];
    private static readonly Key[] s_menus = [Key.Enter, Key.Enter, Key.Escape, Key.Escape, Key.Tab];
    private static readonly Vector2Int[] s_windows = [new(1280, 720), new(1920, 1080), new(900, 900), new(700, 1000)];

    private readonly Random _random = new(app.Host.Seed!.Value * 1000 + monkey);
    private readonly HouseAds _ads = new();
    private float _strandedFor;

    public void Visit(IEnumerable<MiniGame> games, float secondsEach)
    {
        app.Host = app.Host with { Seed = _random.Next() };
        Services.Ads = new AdService(this);
        app.GoToHome(freeAds: false);
        foreach (var game in games)
        {
            // A stray click may lead home or into another mini-game. That counts for a while, and then it is back to this one.
            for (var left = secondsEach; left > 0f;)
            {
                app.Enter(game);
                left -= Fool(() => Scenes.Active == game.Scene, left);
                Fool(() => true, _random.Next(4));
                LetGo();
                FrameLoop.SetFocused(false);
                FrameLoop.SetFocused(true);
                app.FindWayHome();
            }
        }
        app.Report("minutes", Time.FrameCount * AppDriver.FrameTime / 60f);
    }

    bool IAdPresenter.HasAd(AdFormat format) => _random.NextDouble() > AdFailureRate;

    bool IAdPresenter.TryShowCard(AdShowing showing) => _random.NextDouble() > AdFailureRate && _ads.TryShowCard(showing);

    void IAdPresenter.Update(InlineAd ad) => _ads.Update(ad);

    void IAdPresenter.ShowDebugger(IReadOnlyList<AdUnit> units, Action onClosed) => _ads.ShowDebugger(units, onClosed);

    /// <summary>Fools about while a condition holds, for some seconds at most, and returns how long that was.</summary>
    private float Fool(Func<bool> goesOn, float seconds)
    {
        var spent = 0f;
        while (spent < seconds && goesOn())
        {
            Act();
            var frames = _random.Next(1, 25);
            app.Step(frames);
            Watch(frames * AppDriver.FrameTime);
            spent += frames * AppDriver.FrameTime;
        }
        return spent;
    }

    private void Act()
    {
        switch (_random.Next(200))
        {
            case < 85:
                Input.PostKey(Any(s_moves), isDown: _random.Next(5) < 3);
                break;
            case < 145:
                Controls.Tap(Any(s_actions));
                break;
            case < 158:
                Controls.Tap(Any(s_menus));
                break;
            case < 166:
                Input.PostWheel(_random.Next(-5, 6));
                break;
            case < 176:
                Input.PostPointer(Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle()));
                Input.PostKey(Any([Key.MouseLeft, Key.MouseRight]), isDown: _random.Next(2) == 0);
                break;
            case < 196:
                ClickAButton();
                break;
            case < 198:
                FrameLoop.SetFocused(_random.Next(2) == 0);
                break;
            case 198:
                FrameLoop.SetPaused(true);
                app.SkipWallTime(TimeSpan.FromSeconds(_random.Next(600)));
                FrameLoop.SetPaused(false);
                break;
            default:
                var window = Any(s_windows);
                Screen.Resize(window.X, window.Y);
                break;
        }
    }

    /// <summary>Once or twice in a row, since a hasty second click is what trips most screens.</summary>
    private void ClickAButton()
    {
        if (Scenes.FindAll<UIButton>().Select(UIReach.PointOn).OfType<Vector2>().ToArray() is not { Length: > 0 } buttons)
            return;

        Input.PostPointer(Any(buttons));
        for (var clicks = _random.Next(1, 3); clicks > 0; clicks--)
            Controls.Tap(Key.MouseLeft);
    }

    /// <summary>
    /// Lets go of every held key and button, and waits for what that sets going: a button held down on a card takes
    /// its player into that mini-game as it is released.
    /// </summary>
    private void LetGo()
    {
        foreach (var key in Enum.GetValues<Key>().Where(Input.IsHeld))
            Input.PostKey(key, isDown: false);
        app.RunFor(SettleSeconds);
    }

    private void Watch(float elapsed)
    {
        foreach (var moving in Scenes.FindAll<Character>().Concat<Entity>(Scenes.FindAll<Camera>()).Concat(Scenes.FindAll<Body>()))
            app.Check(moving.Transform.Position.IsFinite() && moving.Transform.Forward.IsFinite(), $"{moving} has a pose");

        var isHelpless = Time.Scale == 0f || Player.HasInstance && (Autopilot.Me.state == Character.State.Die || Autopilot.Position.Y < -200f);
        var isUnasked = !App.IsSuspended && !SceneLoaderHelper.IsLoading && app.CanClick("Look");
        _strandedFor = isHelpless && isUnasked ? _strandedFor + elapsed : 0f;
        app.Check(_strandedFor < LongestUnansweredDeath, $"the player is not stranded in {Scenes.Active.Name}");
    }

    private T Any<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
