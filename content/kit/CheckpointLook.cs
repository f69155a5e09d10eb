using Game;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>
/// What every mini-game's checkpoints look like: a starred pad and a numbered mast, whose flag goes up when the player
/// arrives. The mini-game puts its own checkpoint component on the same object.
/// </summary>
public sealed class CheckpointLook : Component
{
    private const float ZoneHeight = 4f;
    private const float MastInset = 0.55f;

    private static readonly Material s_surface =
        new(Materials.Checkpoint.Color) { Pattern = Pattern.Checker, SecondColor = Color.White.WithAlpha(0.12f), Glow = 0.2f };

    private readonly UIText _label;
    private readonly int? _number;

    private CheckpointLook(SceneObject pad, Vector2 size, int? number, float depth)
    {
        pad.Block(Up(-depth / 2f), new Vector3(size.X, depth, size.Y), s_surface);
        pad.Model(PieceModels.Emblem(MathF.Min(size.X, size.Y) * 0.28f));
        pad.Model(PieceModels.Rim(size, 0xFFFFFF));

        var mast = pad.Child("Mast", new Vector3(MastInset - size.X / 2f, 0f, size.Y / 2f - MastInset));
        mast.Model(PieceModels.Mast());
        _label = mast.WorldCanvas(new Vector3(0f, 1.5f, -0.14f), facesCamera: false).Label("", 62f).Sized(84f);
        _number = number;

        Flag = mast.Child("Flag");
        Flag.IsActive = false;
        Flag.Model(PieceModels.Pennant(), at: Up(3f)).Add(new Twirl(Vector3.Up, 50f));
        Flag.Child("Sparks", Up(3.7f)).Add(PieceEffects.Motes(Palette.Yellow, radius: 0.2f, rate: 5f));
        Flag.Dynamic();

        Trigger = pad.Zone(Up(ZoneHeight / 2f), new Vector3(size.X, ZoneHeight, size.Y));
        Trigger.Add(new Welcome(() => Flag.IsActive = true));
    }

    /// <summary>The zone over the whole pad.</summary>
    public SceneObject Trigger { get; }

    /// <summary>Shown once the player has been here. Show it beforehand for a checkpoint of an earlier visit.</summary>
    public SceneObject Flag { get; }

    /// <summary>Builds the pad with the middle of its top at the object's origin.</summary>
    /// <param name="number">What the mast shows; by default the checkpoint's index plus one.</param>
    public static CheckpointLook AddTo(SceneObject pad, Vector2 size, int? number = null, float depth = PlainPieces.Thickness) =>
        pad.Add(new CheckpointLook(pad, size, number, depth));

    // Some mini-games number their checkpoints only as they start.
    protected override void OnStart() =>
        Tween.UnscaledDelay(this, 0f, () => _label.Format($"{_number ?? FindInParents<CourseCheckpoint>()?.index + 1 ?? 1}"));
}
