/*
 * Builds debug pages out of pairs of a label and a function that reads a figure. Initialize hands
 * the functions on unread, so the figures are taken when a row is read and not when the page is
 * made. Stock supplies the ready-made pages, and other classes can make their own by passing pairs
 * to the constructor.
 */
using System.Runtime;
using System.Runtime.InteropServices;

namespace Tumbletop.Platform;

/// <summary>A page of live figures, and the stock pages that tell of the machine and the engine.</summary>
public sealed class InfoPage(string title, params (string Text, Func<FormattableString> Read)[] values) : DebugPage
{
    /// <summary>
    /// A float, so that dividing a byte count keeps its fraction: 1,572,864 bytes come out as 1.5,
    /// where whole numbers would give 1.
    /// </summary>
    internal const float Megabyte = 1024f * 1024f;

    /// <summary>
    /// Each access builds new pages, so a caller that subscribes to Reloaded must hold on to the
    /// array it got. Without a main camera, the rows that ask for one show an empty figure, because
    /// the null passes through to the formatting.
    /// </summary>
    public static InfoPage[] Stock =>
    [
        new("System Info",
            ("System", () => $"{RuntimeInformation.OSDescription}"),
            ("Processors", () => $"{Environment.ProcessorCount} x {RuntimeInformation.ProcessArchitecture}"),
            ("Memory", () => $"{GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte:0} MB"),
            ("Runtime", () => $"{RuntimeInformation.FrameworkDescription}"),
            ("Collector", () => $"{GCSettings.LatencyMode}")),
        new("Time",
            ("Frame", () => $"{Time.FrameCount}"),
            ("Game time", () => $"{Time.Now:0.0} s"),
            ("Unscaled time", () => $"{Time.UnscaledNow:0.0} s"),
            ("Time scale", () => $"{Time.Scale:0.##}"),
            ("Fixed step", () => $"{Time.FixedDelta} s"),
            ("Clock", () => $"{Time.UtcNow:u}")),
        new("Application",
            ("Identifier", () => $"{App.Identifier}"),
            ("Version", () => $"{App.Version}"),
            ("Scene", () => $"{Scenes.Active.Name}"),
            ("Scenes loaded", () => $"{Scenes.LoadCount}"),
            ("Network reachable", () => $"{Services.Network.IsReachable}"),
            ("Data folder", () => $"{App.DataDirectory}")),
        new("Screen",
            ("Size", () => $"{Screen.Width} x {Screen.Height}"),
            ("Dots per inch", () => $"{Screen.Dpi:0}"),
            ("Orientation", () => $"{Screen.Orientation}")),
        new("Quality Settings",
            ("Target frame rate", () => $"{App.TargetFrameRate}"),
            ("Vertical sync", () => $"{App.VerticalSync}"),
            ("Fog", () => $"{Sky.Active.FogStart:0} to {Sky.Active.FogEnd:0}"),
            ("View distance", () => $"{Camera.Main?.FarClip:0}")),
        new("Input",
            ("Pointer", () => $"{Input.Pointer.X:0}, {Input.Pointer.Y:0}"),
            ("Held", () => $"{string.Join(' ', Enum.GetValues<Key>().Where(Input.IsHeld))}")),
        new("Physics",
            ("Gravity", () => $"{Physics.Gravity:0.#}"),
            ("Colliders", Count<Collider>),
            ("Bodies", Count<Body>),
            ("Movers", Count<PhysicsMover>),
            ("Character motors", Count<CharacterMotor>)),
        new("Physics 2D", ("Bodies", Count<Body2D>)),
        new("Graphics",
            ("Device", () => $"{Screen.DeviceName}"),
            ("Field of view", () => $"{Camera.Main?.FieldOfView:0}"),
            ("Meshes", Count<MeshRenderer>),
            ("Particle emitters", Count<ParticleEmitter>),
            ("Screen graphics", () => $"{UICanvas.ScreenItems.Length}")),
    ];

    public override string Title => title;

    /// <summary>
    /// Open has emptied the rows before this runs, so opening the page again doesn't double them.
    /// </summary>
    protected override void Initialize()
    {
        foreach (var (text, read) in values)
            AddValue(text, read);
    }

    /// <summary>
    /// Has the shape of a row's read function, so the rows above can name it without a lambda, and
    /// the objects are counted anew at each read.
    /// </summary>
    private static FormattableString Count<T>() where T : class => $"{Scenes.FindAll<T>().Count}";
}
