namespace Tumbletop.Engine;

/// <summary>The host's handle on the engine: starts an application, steps its frames and tells it about the app's life.</summary>
public static class FrameLoop
{
    private static readonly FrameContext s_context = new();

    public static void Start(AppHost host, AppDefinition definition)
    {
        using var scope = s_context.Enter();
        App.Host = host;
        App.Definition = definition;
        if (host.Seed is { } seed)
            Rng.Seed(seed);

        definition.BeforeFirstScene?.Invoke();
        Scenes.Switch(definition.Scenes[0]);
        definition.AfterFirstScene?.Invoke();

        // Laid out, the first scene can be shown as it was built, before its components start.
        UICanvas.LayOutAll();
    }

    /// <summary>Runs one frame, up to but not including drawing, which only reads.</summary>
    public static void Step(float elapsed)
    {
        using var scope = s_context.Enter();
        App.BeginFrame();
        Time.BeginFrame(elapsed);
        if (!App.IsSuspended)
            Scenes.AdvanceLoad();
        Lifecycle.StartPending();

        Input.BeginFrame();
        UIInput.Dispatch();

        while (!App.IsSuspended && Time.TakeFixedStep())
            FixedStep();
        Simulation.ShowBetweenSteps();

        Lifecycle.Run(Callback.Update);

        s_context.RunPosted();
        TweenRunner.Advance(UpdateKind.Normal);
        Scheduler.Advance();

        Lifecycle.Run(Callback.LateUpdate);
        TweenRunner.Advance(UpdateKind.Late);
        OrbitRig.MoveCameras();

        Lifecycle.DestroyPending();
        UICanvas.LayOutAll();
    }

    /// <summary>The app went to the background, or came back.</summary>
    public static void SetPaused(bool isPaused)
    {
        using var scope = s_context.Enter();
        Lifecycle.Broadcast(Callback.Pause, isPaused);
        if (isPaused)
            Preferences.Save();
    }

    public static void SetFocused(bool hasFocus)
    {
        using var scope = s_context.Enter();
        if (!hasFocus)
            Input.ReleaseAll();
        Lifecycle.Broadcast(Callback.Focus, hasFocus);
    }

    /// <summary>Runs the quit handlers, once however often it is called.</summary>
    public static void Quit()
    {
        if (App.IsQuitting)
            return;

        using var scope = s_context.Enter();
        App.IsQuitting = true;
        Lifecycle.Broadcast(Callback.Quit);
        Preferences.Save();
    }

    /// <summary>Runs an action in the next frame. This is the one engine call that any thread may make.</summary>
    public static void Post(Action action) => s_context.Post(static state => ((Action)state!)(), action);

    /// <summary>Runs code from outside a frame as if it were inside one, so that its awaits resume on the frame loop.</summary>
    public static IDisposable Enter() => s_context.Enter();

    private static void FixedStep()
    {
        Time.InFixedStep = true;
        Simulation.BeginStep();
        Lifecycle.Run(Callback.FixedUpdate);
        TweenRunner.Advance(UpdateKind.Fixed);
        Simulation.Step();
        Time.InFixedStep = false;
    }
}
