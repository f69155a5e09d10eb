/*
 * Pins down the conventions of the engine's vectors, rotations and transforms: which way angles
 * turn, what comes of input without a proper answer, and how a child's place follows from its
 * parent's. Expected values are plain numbers, compared with a tolerance where rounding matters.
 */
namespace Tumbletop.Tests.Engine;

public sealed class SpaceTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(330, 270, 45, -0.8660254f, 0.5f, 0)]
    public void EulerAnglesTurnForwardAsDocumentedAndReadBack(float x, float y, float z, float toX, float toY, float toZ)
    {
        var rotation = Quaternion.Euler(x, y, z);

        // Forward is +Z: a yaw of 90° turns it to +X and a pitch of 90° turns it down. Roll does
        // not move it, so the 45° in the last row is checked only by reading the angles back.
        Near.Equal(new Vector3(toX, toY, toZ), rotation * Vector3.Forward);
        Near.Equal(new Vector3(x, y, z), rotation.ToEuler(), 0.05f);
        // Look is given a direction and no roll, so only the forward directions are compared.
        Near.Equal(rotation * Vector3.Forward, Quaternion.Look(rotation * Vector3.Forward) * Vector3.Forward);
    }

    [Fact]
    public void DegenerateInputNeverYieldsNaN() => Fresh.Engine(_ =>
    {
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, -Vector3.One));
        // Between opposite directions any axis at right angles would do, and one still has to be
        // picked.
        Near.Equal(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        Assert.Equal(0f, Vector3.Slerp(Vector3.Forward, Vector3.Back, 0.5f).Y, 1e-5f);

        var flat = new SceneObject("flat") { Transform = { LocalScale = Vector3.Zero } };
        var child = flat.Child("child").Transform;
        // A parent scaled to zero cannot be undone by division, and a default rotation has no
        // length, yet the pose must stay finite.
        child.SetPose(Vector3.One, default);
        Assert.True(child.Position.IsFinite() && child.Forward.IsFinite());
    });

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenItLeaves() => Fresh.Engine(_ =>
    {
        var parent = new SceneObject("parent");
        var child = parent.Child("child", Vector3.Forward).Transform;
        Near.Equal(Vector3.Forward, child.Position);

        parent.Transform.SetPose(Vector3.Up, Quaternion.Euler(0, 90, 0));
        parent.Transform.LocalScale = new Vector3(2);
        child.SetParent(null);

        // The child's local (0, 0, 1) is doubled, turned to (2, 0, 0) and raised by 1. Leaving the
        // parent must keep this place, the turn and the doubled size.
        Near.Equal(new Vector3(2, 1, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new Vector3(2), child.LocalScale);
    });
}
