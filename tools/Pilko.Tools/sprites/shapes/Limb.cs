/*
 * Covers the points within reach of a line through the joints, where the reach blends from one
 * joint's radius to the next. The slope is the offset from that line divided by the radius there.
 */
namespace Pilko.Tools;

/// <summary>A chain of tapered capsules. Each joint is x, y and a radius.</summary>
public sealed class Limb : Shape
{
    readonly Vector3[] joints;

    public Limb(Vector3[] joints)
    {
        this.joints = joints;
        Min = joints.Select(joint => Place(joint) - new Vector2(joint.Z)).Aggregate(Vector2.Min);
        Max = joints.Select(joint => Place(joint) + new Vector2(joint.Z)).Aggregate(Vector2.Max);
    }

    public override Vector2 Pivot => Place(joints[0]);

    public override bool Covers(Vector2 point, out Vector2 slope)
    {
        // Longer than 1, so a point that no segment improves on counts as outside.
        slope = new(2, 0);
        for (var i = 1; i < joints.Length; i++)
        {
            var along = AlongSegment(point, Place(joints[i - 1]), Place(joints[i]));
            var nearest = Vector3.Lerp(joints[i - 1], joints[i], along);
            // With a radius of 4, a point 2 away has a slope of length 0.5.
            var candidate = (point - Place(nearest)) / Math.Max(nearest.Z, 0.01f);
            if (candidate.LengthSquared() < slope.LengthSquared())
            {
                slope = candidate;
            }
        }

        return slope.LengthSquared() <= 1;
    }

    static Vector2 Place(Vector3 joint) => new(joint.X, joint.Y);
}
