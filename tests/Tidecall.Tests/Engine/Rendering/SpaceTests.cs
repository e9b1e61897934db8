/*
 * Checks two conversions of space: Euler angles through a node's rotation and back, and a world
 * point through the camera to the screen and back out as a ray.
 */
namespace Tidecall.Tests.Engine.Rendering;

public sealed class SpaceTests
{
    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 200, 5)]
    [InlineData(0, 0, 337)]
    public void Angles_read_back_as_they_were_set(float x, float y, float z)
    {
        var angles = new Vector3(x, y, z);

        // The raw angles are compared, so 350 must come back as 350 and not as -10.
        Assert.True(Vector3.Distance(angles, new Node { LocalEuler = angles }.LocalEuler) < 0.01f);
    }

    [Fact]
    public void A_ray_through_a_point_of_the_screen_picks_the_nearest_thing_seen_there()
    {
        using var driver = StageDriver.Bare();
        var camera = new Node("camera").At(1, 2, -3).Turned(10, 20, 0).EnterScene().Attach<Camera>();
        var sight = new Vector3(2, -1, 6);
        Node Target(float distance) => new Node { Position = camera.Node.Position + (sight * distance) }
            .With(new Collider(Vector3.One))
            .EnterScene();
        // The sight vector is about 6.4 long, so the targets stand some 12.8 and 6.4 from the
        // camera on one line. The far one is made first, so creation order cannot pass for
        // nearness.
        var (far, near) = (Target(2), Target(1));

        var ray = camera.ScreenRay(camera.WorldToScreen(far.Position).Xy());

        Assert.Same(near, ray.Cast(100));
        Assert.Null(ray.Cast(3));
    }
}
