using Tumbletop.Desktop;

namespace Tumbletop.Studio;

/// <summary>Runs the game with a stage as its first scene, and pictures one subject after another on it.</summary>
internal sealed class Photographer
{
    private const int Supersampling = 4;

    private readonly AppDriver _app;
    private Subject? _subject;
    private SceneObject _stage = null!;

    public Photographer(AppDriver app)
    {
        var game = Application.Compose();
        _app = app;
        app.Host = app.Host with { Seed = 1 };
        app.Start(game with { Scenes = [new Scene("Stage", SetStage), .. game.Scenes.Skip(1)] });
    }

    /// <summary>The subject's picture as a PNG file.</summary>
    public byte[] Shoot(Subject subject, WorldRenderer renderer)
    {
        _subject = subject;
        Scenes.Load(0);
        _app.Step();
        _app.RunFor(subject.Seconds);

        var camera = new SceneObject("Camera").Add<Camera>();
        var focus = Framing.Aim(camera, subject, _stage);

        // A cut-out is lit from over the camera's shoulder, whichever way it faces.
        if (!subject.ShowsSky)
            Sky.Active = Sky.Default with { SunDirection = camera.Transform.Rotation * new Vector3(-0.5f, 0.62f, -0.75f) };

        var large = renderer.Photograph(
            camera, subject.Width * Supersampling, subject.Height * Supersampling, subject.ShowsSky, focus);
        return Png.Encode(Shrink(large, subject.Width, subject.Height), subject.Width, subject.Height);
    }

    /// <summary>Averages each block of samples into a pixel with straight alpha, and turns the rows the right way up.</summary>
    private static byte[] Shrink(byte[] large, int width, int height)
    {
        const int Samples = Supersampling * Supersampling;
        var pixels = new byte[width * height * Png.Channels];
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var (left, bottom) = (pixel % width * Supersampling, (height - 1 - pixel / width) * Supersampling);
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Samples; sample++)
            {
                var at =
                    ((bottom + sample / Supersampling) * width * Supersampling + left + sample % Supersampling) * Png.Channels;
                sum += new Vector4(large[at], large[at + 1], large[at + 2], large[at + 3]);
            }

            var straight = (sum * byte.MaxValue / MathF.Max(1f, sum.W)) with { W = sum.W / Samples };
            for (var channel = 0; channel < Png.Channels; channel++)
                pixels[pixel * Png.Channels + channel] = byte.CreateSaturating(straight[channel] + 0.5f);
        }
        return pixels;
    }

    private void SetStage(SceneObject root)
    {
        _stage = root.Child("Subject");
        _subject?.Build(_stage);
        if (_subject is not { IsStill: true })
            return;

        var original = _stage;
        _stage = original.CopyModel();
        original.DestroyNow();
    }
}
