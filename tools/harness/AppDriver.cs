using System.Runtime.CompilerServices;
using Tumbletop.Content;

namespace Tumbletop.Harness;

/// <summary>
/// Hosts an application without a window, on a clock that moves only with its frames, and plays it through injected
/// input. An error in the log fails the run at the end of the frame that logged it.
/// </summary>
public class AppDriver : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly SteppedClock _clock = new();
    private readonly List<LogEntry> _log = [];
    private readonly List<string> _errors = [];
    private IDisposable? _frameScope;

    public AppDriver(string dataDirectory)
    {
        Host = new AppHost { DataDirectory = dataDirectory, Seed = 1, Clock = _clock, OpenUrl = OpenedUrls.Add };
        Log.Written += entry =>
        {
            lock (_log)
            {
                _log.Add(entry);
                if (entry.Level == LogLevel.Error)
                    _errors.Add(entry.Message);
            }
        };
    }

    /// <summary>Raised after each frame, which is when a window draws.</summary>
    public event Action? FrameEnded;

    /// <summary>What the application will be started with; change it before <see cref="Start(AppDefinition)"/>.</summary>
    public AppHost Host { get; set; }

    public IReadOnlyList<LogEntry> Logged => _log;

    public List<string> OpenedUrls { get; } = [];

    /// <summary>Starts an application of one empty scene.</summary>
    public void Start() => Start(_ => { });

    /// <summary>Starts an application of one scene that has the shared configuration assets, and nothing else of the game.</summary>
    public void Start(Action<SceneObject> buildScene) =>
        Start(new AppDefinition { Scenes = [new Scene("Scene", buildScene)], Resources = Application.Compose([]).Resources });

    public void Start(AppDefinition definition)
    {
        _frameScope = FrameLoop.Enter();
        FrameLoop.Start(Host, definition);
        FailOnErrors();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _clock.Advance(TimeSpan.FromSeconds(FrameTime));
            FrameLoop.Step(FrameTime);
            FrameEnded?.Invoke();
            FailOnErrors();
        }
    }

    public void RunFor(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Runs frames until a condition holds, and fails if that takes longer than the timeout.</summary>
    public void RunUntil(Func<bool> condition, float timeout = 10f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameTime > timeout)
                throw new RunFailedException($"Waited {timeout} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Moves the wall clock on without running a frame, as when the app was away.</summary>
    public void SkipWallTime(TimeSpan span) => _clock.Advance(span);

    public void Press(Key key)
    {
        Input.PostKey(key, isDown: true);
        Input.PostKey(key, isDown: false);
        Step(2);
    }

    public void ClickAt(Vector2 screenPosition)
    {
        Input.PostPointer(screenPosition);
        Press(Key.MouseLeft);
    }

    /// <summary>Runs steps that must log an error, and returns its text.</summary>
    public string ExpectError(Action steps)
    {
        try
        {
            steps();
            FailOnErrors();
        }
        catch (LoggedErrorException logged)
        {
            return logged.Message;
        }
        throw new RunFailedException("No error was logged.");
    }

    public void FailOnErrors()
    {
        lock (_log)
        {
            if (_errors.Count == 0)
                return;
            var message = string.Join(Environment.NewLine, _errors);
            _errors.Clear();
            throw new LoggedErrorException(message);
        }
    }

    public void Dispose() => _frameScope?.Dispose();

    private sealed class LoggedErrorException(string message) : RunFailedException(message);

    private sealed class SteppedClock : TimeProvider
    {
        private DateTimeOffset _now = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

        public void Advance(TimeSpan span) => _now += span;

        public override DateTimeOffset GetUtcNow() => _now;
    }
}
