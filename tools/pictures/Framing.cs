/*
 * Poses a camera so that a subject fills its picture. A subject with a View dictates the pose;
 * otherwise Aim gathers points from its Frame or from the stage's meshes, turns them into the
 * camera's axes and lets Fit solve width and height separately. The stage must be built
 * beforehand, as its vertices are read in place.
 */
namespace Tumbletop.Studio;

/// <summary>Places a camera for a subject.</summary>
internal static class Framing
{
    /// <summary>Aims the camera, and answers the box that it is aimed at.</summary>
    public static Bounds Aim(Camera camera, Subject subject, SceneObject stage)
    {
        (camera.FieldOfView, camera.Aspect) = (subject.FieldOfView, (float)subject.Width / subject.Height);
        if (subject.View is var (eye, target))
        {
            // There is no measured box here, so a cube around the target stands for it: seen from
            // 10 units away, it is 7 wide.
            camera.Transform.SetPose(eye, Quaternion.Look(target - eye));
            return new Bounds(target, new Vector3(Vector3.Distance(eye, target) * 0.7f));
        }

        List<Vector3> points = [.. subject.Frame is { } frame ? Corners(frame) : Vertices(stage)];
        if (points.Count == 0)
            throw new RunFailedException($"{subject.Name} shows nothing.");

        var rotation = Quaternion.Euler(subject.Pitch, subject.Yaw, 0f);
        // The conjugate of a unit quaternion undoes its rotation, so X and Y now lie across the
        // picture and Z is depth.
        var seen = points.ConvertAll(point => Quaternion.Conjugate(rotation) * point);
        // Half the visible height per unit of depth; a margin of 0.1 leaves 90% of it to the
        // subject.
        var slope = camera.HalfHeight * (1f - subject.Margin);
        var across = Fit(seen, point => point.X, slope * camera.Aspect);
        var upward = Fit(seen, point => point.Y, slope);
        // The lesser depth is the one farther back, so the tighter direction decides and the other
        // gets spare room.
        var position = new Vector3(across.Middle, upward.Middle, MathF.Min(across.Depth, upward.Depth));
        camera.Transform.SetPose(rotation * position, rotation);
        return Bounds.FromMinMax(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }

    /// <summary>Where two opposite sides of the view meet when each just touches the points.</summary>
    private static (float Middle, float Depth) Fit(List<Vector3> points, Func<Vector3, float> along, float slope)
    {
        // Each side's line is pushed out to the point that reaches farthest. Points at -1 and 1
        // with Z 0 and a slope of 0.5 give high = low = 1, so the middle is 0 and the depth -2.
        var high = points.Max(point => along(point) - slope * point.Z);
        var low = points.Max(point => -along(point) - slope * point.Z);
        return ((high - low) / 2f, -(high + low) / (2f * slope));
    }

    /// <summary>
    /// The three bits of the number choose min or max for X, Y and Z: corner 5 is max, min, max.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Bounds box) => Enumerable.Range(0, 8).Select(corner =>
        box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2));

    /// <summary>
    /// Scenery is left out, or the backdrop would push the camera away from the subject.
    /// </summary>
    private static IEnumerable<Vector3> Vertices(SceneObject stage) =>
        from renderer in stage.FindAllInChildren<MeshRenderer>()
        where renderer is { Enabled: true, Mesh: not null } && renderer.SceneObject.Tag != Scenery.Tag
        from vertex in renderer.Mesh!.Vertices.ToArray()
        select renderer.Transform.TransformPoint(vertex.Position);
}
