/*
 * Checks which renderers Graphics lists, what a baked copy of a skinned mesh keeps, and how long a
 * trail grows.
 */
namespace Rotwick.Platform.Tests;

public class RendererTests : HostedTest
{
    [Fact]
    public void Only_enabled_renderers_are_listed_and_no_mesh_is_built_for_nobody()
    {
        // Throws as soon as anything builds the mesh, so the frame run below proves that listing
        // does not.
        var unbuilt = Mesh.Lazy(() => throw new InvalidOperationException("Nobody is looking."));
        var all = Enumerable.Range(0, 5).Select(i => new SceneObject("Thing").Add(new MeshRenderer { Mesh = unbuilt }))
            .ToArray();

        all[0].IsEnabled = false;
        all[4].SceneObject.SetActive(false);
        all[2].SceneObject.Destroy();
        all[0].IsEnabled = true;
        Run(1);

        // Number 0 is enabled again, 2 is destroyed and 4 is inactive.
        Assert.Equal(new HashSet<Renderer> { all[0], all[1], all[3] }, [.. Graphics.Renderers]);
    }

    [Fact]
    public void A_baked_mesh_keeps_the_pose_and_scale_of_its_moment()
    {
        var body = new SceneObject("Body").At(10, 0, 0);
        var arm = body.Child("Arm").At(0, 2, 0).Transform;
        var hand = new Vertex(new Vector3(1, 2, 0), Vector3.UnitX, Color.Red) { Bone = 1 };
        var skin = body.Add(new SkinnedRenderer { Mesh = new Mesh([hand, hand, hand]) });
        skin.Bind([body.Transform, arm]);

        (body.Transform.Rotation, body.Transform.LocalScale) = (Rotations.Yaw(45), new Vector3(2));
        arm.LocalRotation = Rotations.Yaw(90);
        var baked = skin.Bake();
        arm.LocalRotation = Quaternion.Identity;

        // The hand is 1 off the arm in x; the arm's yaw turns that to z = -1, which gives (0, 2,
        // -1), and the scale doubles it. The body's own place and yaw are left out.
        Assert.True(Vector3.Distance(new Vector3(0, 4, -2), baked.Opaque[0].Position) < 0.001f);
        Assert.Equal(-Vector3.UnitZ, baked.Opaque[0].Normal);
        Assert.Equal(Color.Red, baked.Opaque[0].Color);
    }

    [Fact]
    public void A_trail_is_as_long_as_its_time_and_does_not_follow_a_jump()
    {
        var trail = new SceneObject("Bullet").Add(new TrailRenderer { Seconds = 0.5f });
        for (var frame = 0; frame < 100; frame++)
        {
            Run(1);
            trail.Transform.Position += Vector3.UnitZ;
            trail.Advance();
        }

        // The bullet is at 100 and the trail half a second long, 30 frames of 1 each, so its last
        // point is at 70.
        Assert.Equal(70, trail.Advance()[^1].Z, tolerance: 0.1f);
        trail.Transform.Position = Vector3.Zero;
        // After the jump only one point is left, so no streak is drawn across the gap.
        Assert.Equal(1, trail.Advance().Length);
    }
}
