/*
 * Fixes the conventions for rotations and for parents and children: the order of the angles, their
 * range when read back, and the world pose of a child.
 */
namespace Karvelo.Engine.Tests;

public sealed class SpaceTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)] // yaw turns right
    [InlineData(90, 0, 0, 0, -1, 0)] // pitch dips the nose
    [InlineData(90, 90, 90, 0, -1, 0)] // roll, then pitch, then yaw
    public void Euler_angles_turn_the_forward_axis(float pitch, float yaw, float roll, float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Rotations.Euler(pitch, yaw, roll) * Vector3.Forward);

    /// <summary>
    /// Negative angles come back a full turn higher: -20 as 340 and -160 as 200.
    /// </summary>
    [Fact]
    public void Euler_angles_read_back_between_0_and_360() =>
        AssertNear(new Vector3(340, 200, 30), Rotations.Euler(-20, -160, 30).EulerAngles);

    [Fact]
    public void A_child_follows_its_parent_and_stays_where_it_is_when_it_falls_off()
    {
        using var stage = new Stage();
        var car = new Entity("Car");
        Entity door = car.Child("Door", new Vector3(1, 0, 2));
        AssertNear(new Vector3(1, 0, 2), door.Position);

        car.SetPose(new Vector3(10, 0, 0), Rotations.Euler(0, 90, 0));
        // Letting go before the car moves back is the point: the turn takes the offset (1, 0, 2)
        // to (2, 0, -1), and with the car's 10 the door must stay at (12, 0, -1).
        door.SetParent(null);
        car.Position = Vector3.Zero;

        AssertNear(new Vector3(12, 0, -1), door.Position);
        AssertNear(Vector3.Right, door.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
