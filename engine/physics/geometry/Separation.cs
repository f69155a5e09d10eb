using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tumbletop.Engine;

/// <summary>How a shape stands to an obstacle.</summary>
/// <param name="Gap">The distance between their surfaces; negative when they overlap.</param>
/// <param name="Normal">The way out of the obstacle; zero when the cores themselves meet.</param>
/// <param name="Point">The obstacle's nearest point.</param>
internal readonly record struct Separation(float Gap, Vector3 Normal, Vector3 Point)
{
    /// <summary>A sweep has arrived when it is this close.</summary>
    private const float SweepTolerance = 1e-4f;

    /// <summary>A path that closes in by less than this share of its length runs alongside.</summary>
    private const float MinApproach = 1e-3f;
    private const int MaxSweepSteps = 24;

    public bool IsBuried => Normal == Vector3.Zero;

    /// <summary>Round shapes against boxes and each other, which is nearly all of a level, are worked out exactly.</summary>
    public static Separation Between(in Convex shape, in Convex obstacle)
    {
        var offset = shape.Center - obstacle.Center;
        var (point, away) = (shape.Kind, obstacle.Kind) switch
        {
            (ConvexKind.Segment, ConvexKind.Box) => SegmentToBox(offset, shape.Half, obstacle),
            (ConvexKind.Segment, ConvexKind.Segment) => SegmentToSegment(offset, shape.Half, obstacle.Half),
            _ => CoreToCore(offset, shape, obstacle),
        };
        var normal = away.Normalized();
        var gap = away.Length() - shape.Radius - obstacle.Radius;
        return new Separation(gap, normal, obstacle.Center + point + normal * obstacle.Radius);
    }

    /// <summary>As <see cref="Between"/>, but it also finds the shortest way out for cores that meet.</summary>
    public static Separation Deep(in Convex shape, in Convex obstacle)
    {
        var separation = Between(shape, obstacle);
        return separation.IsBuried && NarrowPhase.MprEpa(
            obstacle, shape, JQuaternion.Identity, shape.Center - obstacle.Center,
            out var point, out _, out var normal, out var depth)
            ? new Separation(-depth, normal, obstacle.Center + (Vector3)point)
            : separation;
    }

    /// <summary>
    /// Moves a shape along a unit direction until it is a clearance away from an obstacle. Each step goes as far as
    /// the plane through the nearest point, which a convex obstacle lies wholly behind, so nothing is ever skipped.
    /// </summary>
    public static bool Sweep(
        in Convex shape, Vector3 direction, float length, in Convex obstacle, float clearance,
        out float distance, out Separation hit)
    {
        distance = 0f;
        hit = Between(shape, obstacle);
        for (var step = 0; step < MaxSweepSteps; step++)
        {
            var approach = -Vector3.Dot(hit.Normal, direction);
            if (approach < MinApproach)
                return false;
            if (hit.Gap <= clearance + SweepTolerance)
                break;

            distance += (hit.Gap - clearance) / approach;
            if (distance > length)
                return false;

            var next = Between(shape.Moved(direction * distance), obstacle);
            if (next.IsBuried)
            {
                // Rounding swallowed a thin shape's last sliver of distance; the step before knew the direction.
                hit = hit with { Gap = clearance, Point = next.Point };
                break;
            }
            hit = next;
        }
        return true;
    }

    private static (Vector3 Point, Vector3 Away) SegmentToBox(Vector3 offset, Vector3 toEnd, in Convex box)
    {
        var toBox = Quaternion.Conjugate(box.Rotation);
        var (center, along, half) = (toBox * offset, toBox * toEnd, box.Half);

        // The squared distance's slope along the segment only rises, and is straight between the planes of the faces.
        var (low, high) = (-1f, 1f);
        var (lowSlope, highSlope) = (Slope(low), Slope(high));
        var t = lowSlope >= 0f ? low : high;
        if (lowSlope < 0f && highSlope > 0f)
        {
            for (var face = 0; face < 6; face++)
            {
                var axis = face / 2;
                var crossing = ((face % 2 == 0 ? half[axis] : -half[axis]) - center[axis]) / along[axis];
                if (!(crossing > low && crossing < high))
                    continue;
                if (Slope(crossing) is var slope && slope < 0f)
                    (low, lowSlope) = (crossing, slope);
                else
                    (high, highSlope) = (crossing, slope);
            }
            t = low + (high - low) * lowSlope / (lowSlope - highSlope);
        }

        var onSegment = center + along * t;
        var onBox = Vector3.ClampNative(onSegment, -half, half);
        return (box.Rotation * onBox, box.Rotation * (onSegment - onBox));

        float Slope(float at)
        {
            var point = center + along * at;
            return Vector3.Dot(point - Vector3.ClampNative(point, -half, half), along);
        }
    }

    private static (Vector3 Point, Vector3 Away) SegmentToSegment(Vector3 offset, Vector3 own, Vector3 other)
    {
        var across = Vector3.Cross(own, other);
        var crossing = across.LengthSquared() > VectorMaths.Epsilon * VectorMaths.Epsilon
            ? Math.Clamp(Vector3.Dot(Vector3.Cross(other, offset), across) / across.LengthSquared(), -1f, 1f)
            : 0f;
        var onOther = Nearest(offset + own * crossing, other);
        var onOwn = offset + Nearest(onOther - offset, own);
        onOther = Nearest(onOwn, other);
        return (onOther, onOwn - onOther);

        static Vector3 Nearest(Vector3 point, Vector3 toEnd) => point.Project(toEnd).ClampLength(toEnd.Length());
    }

    private static (Vector3 Point, Vector3 Away) CoreToCore(Vector3 offset, in Convex shape, in Convex obstacle) =>
        NarrowPhase.Distance(
            obstacle with { Radius = 0f }, shape with { Radius = 0f }, JQuaternion.Identity, offset,
            out var onObstacle, out var onShape, out _, out _)
            ? (onObstacle, onShape - onObstacle)
            : (offset, Vector3.Zero);
}
