/*
 * Checks positions, directions and scales through the hierarchy, and the rotation arithmetic
 * beneath them. Transforms answer at once, so no engine is started here.
 */
namespace Moxtel.Engine.Tests;

public sealed class TransformTests
{
    [Fact]
    public void A_child_follows_its_parent_and_can_change_parents_in_place()
    {
        var child = new SceneObject("Child").At(0, 0, 1).Transform;
        var parent = new SceneObject("Parent").Rotated(y: 90).Scaled(2).WithChildren(child).Transform;
        // One ahead, turned by 90 degrees about y, points along x, and the parent's scale doubles
        // it.
        Near.Equal(new(2, 0, 0), child.Position);

        parent.Position = new Vector3(0, 5, 0);
        Near.Equal(new(2, 5, 0), child.Position);

        child.SetParent(new SceneObject("Other").At(1, 2, 3).Rotated(20, 30, 40).Scaled(0.5f).Transform);
        Near.Equal(new(2, 5, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
        // Changing parents keeps the scale in the world: under a parent of 0.5 the child's own
        // scale has to become 4.
        Near.Equal(new(2), child.WorldScale);
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void A_parent_scaled_to_nothing_leaves_its_child_finite()
    {
        var child = new SceneObject("Child").Transform;
        new SceneObject("Parent").Scaled(0).WithChildren(child);

        child.Position = Vector3.One;

        // A scale of zero cannot be divided out, so the local position falls back to zero instead
        // of infinity or NaN.
        Assert.Equal(Vector3.Zero, child.LocalPosition);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(50, 200, 10)]
    [InlineData(330, 90, 270)]
    [InlineData(90, 45, 0)]
    public void Euler_angles_read_back(float x, float y, float z) =>
        Near.Equal(new(x, y, z), Quaternion.FromEuler(x, y, z).ToEuler(), tolerance: 0.05f);

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, -4, 0)]
    public void Facing_points_forward_along_a_direction_without_rolling(float x, float y, float z)
    {
        var rotation = Quaternion.Facing(new(x, y, z));

        Near.Equal(new Vector3(x, y, z).Normalized, rotation.Rotate(Vector3.Forward));
        // Right stays level even for a direction straight down, where up gives no hint of which
        // way to turn.
        Assert.Equal(0, rotation.Rotate(Vector3.Right).Y, 1e-4f);
    }
}
