/*
 * Checks the turning of places into pixels and back for a camera that stands south of the origin
 * at height 32 and looks down at it, which puts the origin in the middle of the screen.
 */
namespace Rotwick.Platform.Tests;

public class CameraTests : HostedTest
{
    readonly Camera camera = new SceneObject("Camera") { Tag = Camera.MainTag }.At(0, 32, -22).Add<Camera>();

    public CameraTests() => camera.Transform.LookAt(Vector3.Zero);

    [Fact]
    public void East_is_right_north_is_up_and_what_is_behind_has_a_negative_depth()
    {
        Assert.True(Vector2.Distance(Screen.Size / 2, camera.WorldToScreen(Vector3.Zero).AsVector2()) < 0.01f);
        Assert.True(camera.WorldToScreen(new Vector3(5, 0, 5)) is { X: > 960, Y: > 540, Z: > 0 });
        // Seen from (0, 32, -22), this point lies up and to the back, against the view.
        Assert.True(camera.WorldToScreen(new Vector3(0, 60, -50)).Z < 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ray_through_the_pixel_of_a_spot_comes_back_to_it(bool isOrthographic)
    {
        camera.IsOrthographic = isOrthographic;
        var spot = new Vector3(-7, 1.3f, 4);
        var ray = camera.ScreenToRay(camera.WorldToScreen(spot).AsVector2());
        Assert.True(Vector3.Distance(spot, ray.AtHeight(spot.Y)!.Value) < 0.001f);
        // The ray goes down from the camera, so it never reaches a height of 100.
        Assert.Null(ray.AtHeight(100));
    }

    [Fact]
    public void A_hidden_camera_is_not_the_main_one()
    {
        Assert.Same(camera, Camera.Main);
        camera.SceneObject.SetActive(false);
        Assert.Null(Camera.Main);
    }
}
