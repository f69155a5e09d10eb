using Game;
using static Tumbletop.Content.Models;

namespace Tumbletop.Content;

/// <summary>The little island between two stages. Its props keep to the corners, since the course may come from any side.</summary>
public static class ObbyCheckpoint
{
    public const float Size = 8f;

    private const float PadSize = 5f;
    private const float Corner = 3.35f;

    public static Template<EasyObby_Checkpoint> Template(Theme theme) => new("Checkpoint", root =>
    {
        root.Block(Up(-0.43f), new Vector3(Size, 0.8f, Size), theme.Ground);
        root.Block(Up(-1.4f), new Vector3(Size - 0.5f, 1.2f, Size - 0.5f), theme.Wall);
        root.Prop(theme.Landscape.Island, Up(-1.9f), scale: Size * 0.46f);
        root.Prop(theme.Props[1], new Vector3(Corner, 0f, -Corner), yaw: 200f, scale: 0.5f);
        root.Prop(theme.Props[3], new Vector3(-Corner, 0f, -Corner), yaw: 140f, scale: 0.5f);

        // At the pad's own corner the flag would brush the camera of everybody who sets off.
        var look = CheckpointLook.AddTo(root, new Vector2(PadSize));
        look.Flag.Transform.Parent!.LocalPosition = new Vector3(-Corner, 0f, Corner);

        // Walking round the pad counts too.
        var zone = look.Trigger.Get<BoxCollider>();
        zone.Size = zone.Size with { X = Size - 1f, Z = Size - 1f };
        return root.Add(new EasyObby_Checkpoint
        {
            _objTrigger = look.Trigger,
            _objFire = look.Flag,
            _vfx = Effects.CheckpointConfetti,
            _sfx = Sfx.Checkpoint,
            _spawnPoints = [.. from x in (float[])[-1.2f, -0.4f, 0.4f, 1.2f] from z in (float[])[-0.6f, 0.6f] select new Vector3(x, 0.05f, z)],
        });
    });
}
