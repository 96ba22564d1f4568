/*
 * Checks the camera's projection, culling and mirrored view, and snapshots without a window. The
 * stage field is declared before the camera because initializers run in that order and an entity
 * needs a running engine.
 */
namespace Karvelo.Engine.Tests;

public sealed class ViewTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Camera camera = new Entity("Camera") { Position = new Vector3(0f, 2f, 0f) }.Add<Camera>();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_point_to_the_right_of_and_above_a_turned_camera_is_seen_there()
    {
        camera.Entity.EulerAngles = new Vector3(0f, 90f, 0f);
        camera.FieldOfView = 90f;

        // The camera looks along +X, so -Z is to its right. At 90 degrees the view reaches 10
        // metres up at a depth of 10; the point is 5 above the camera, hence 0.75, and at the
        // right edge, hence 1.
        Vector3 seen = camera.WorldToViewport(new Vector3(10f, 7f, -10f * Display.Aspect));

        Assert.True(Vector3.Distance(new Vector3(1f, 0.75f, 10f), seen) < 1e-4f, $"{seen}");
    }

    /// <summary>
    /// The boxes are one metre wide: the one at X 11 begins at 10.5 and still crosses the edge of
    /// the view, while the one at 14 begins at 13.5, outside it.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 10f, true)]
    [InlineData(0f, 2f, -10f, false)]
    [InlineData(11f, 2f, 10f, true)]
    [InlineData(14f, 2f, 10f, false)]
    [InlineData(0f, 2f, 2100f, false)]
    public void Only_boxes_wholly_out_of_sight_are_culled(float x, float y, float z, bool seen) =>
        Assert.Equal(seen, new Frustum(camera.View.WorldToClip).Touches(new Bounds(new Vector3(x, y, z), Vector3.One)));

    [Fact]
    public void A_mirror_shows_a_thing_where_its_image_would_be_and_nothing_from_behind_the_glass()
    {
        View mirrored = camera.View.MirroredIn(new Plane(Vector3.Up, 0f));
        var frustum = new Frustum(mirrored.WorldToClip);

        var clip = Vector4.Transform(new Vector3(1f, 1f, 10f), mirrored.WorldToClip);
        // The image of a point one metre above the floor lies one metre below it, so the plain
        // camera looking there must agree with the mirrored view.
        Vector3 image = camera.WorldToViewport(new Vector3(1f, -1f, 10f));

        Assert.True(mirrored.IsMirrored);
        Assert.Equal(image.X, 0.5f + 0.5f * clip.X / clip.W, 1e-4f);
        Assert.Equal(image.Y, 0.5f + 0.5f * clip.Y / clip.W, 1e-4f);
        // Boxes of no size act as points, 0.1 metres on either side of the glass.
        Assert.True(frustum.Touches(new Bounds(new Vector3(0f, 0.1f, 10f), Vector3.Zero)));
        Assert.False(frustum.Touches(new Bounds(new Vector3(0f, -0.1f, 10f), Vector3.Zero)));
    }

    [Fact]
    public void With_no_window_a_snapshot_is_clear_and_its_recipe_never_runs()
    {
        // The recipe fails the test if it is ever called.
        Texture picture = new Snapshot(4, 4).Of(_ => Assert.Fail("Nobody can see this."));

        Assert.Equal(new uint[16], picture.Pixels);
    }
}
