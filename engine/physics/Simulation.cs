namespace Tumbletop.Engine;

/// <summary>The physical half of a fixed step: movers, then motors, then bodies, then the contact reports.</summary>
internal static class Simulation
{
    /// <summary>A controller may switch motors and movers on or off, so each pass runs over a copy.</summary>
    private static readonly List<Component> s_running = [];

    public static long StepCount { get; private set; }

    public static List<PhysicsMover> Movers { get; } = [];

    public static List<CharacterMotor> Motors { get; } = [];

    /// <summary>Puts everything at its stepped pose, which is what fixed updates and the step itself must see.</summary>
    public static void BeginStep()
    {
        foreach (var mover in Movers)
            mover.Pose.BeginStep();
        foreach (var motor in Motors)
            motor.Pose.BeginStep();
        BodyWorld.BeginStep();
    }

    public static void Step()
    {
        foreach (var mover in Movers)
            s_running.Add(mover);
        foreach (var motor in Motors)
            s_running.Add(motor);
        foreach (var component in s_running)
            Step(component);
        s_running.Clear();

        BodyWorld.Step();
        Contacts.Find();
        StepCount++;
        Contacts.Report();
    }

    public static void ShowBetweenSteps()
    {
        foreach (var mover in Movers)
            mover.Pose.ShowBetweenSteps();
        foreach (var motor in Motors)
            motor.Pose.ShowBetweenSteps();
        BodyWorld.ShowBetweenSteps();
    }

    private static void Step(Component component)
    {
        try
        {
            if (!component.IsActiveAndEnabled)
                return;
            (component as PhysicsMover)?.Step();
            (component as CharacterMotor)?.Step();
        }
        catch (Exception error)
        {
            Log.Error(error, component);
        }
    }
}
