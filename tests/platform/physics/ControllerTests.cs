/*
 * Drives character controllers through small scenes of walls and other bodies and checks where
 * they end up. Each test places its scenery with the base class's helpers, has Run repeat a move
 * once a step, and compares the final position with one worked out by hand. The distances rest on
 * 60 steps to the second and a body radius of 0.7.
 */
namespace Rotwick.Platform.Tests;

public sealed class ControllerTests : Yard
{
    [Fact]
    public void A_body_slides_along_a_row_of_turned_walls_without_catching_on_the_seams()
    {
        var along = Maths.Direction(108);
        var into = Maths.Direction(18);
        for (var i = 0; i < 8; i++)
            Wall(along.X * 2 * i, along.Z * 2 * i, 2, 1, yaw: 18);
        // The walls reach 0.5 out from their middle line; with the radius of 0.7 that makes 1.2,
        // so the body starts in touch and is pressed inwards all the way.
        var body = Body(-into.X * 1.2f, -into.Z * 1.2f);

        Run(120, () => body.SimpleMove((along + into) * 6));

        Assert.Equal(12, Vector3.Dot(body.Transform.Position, along), 0.3f);
        Assert.Equal(-1.2f, Vector3.Dot(body.Transform.Position, into), 0.02f);
    }

    [Fact]
    public void A_body_rolls_round_a_corner_and_another_body_and_walks_over_a_kerb()
    {
        Wall(2.3f, 4, 4, 2);
        Wall(0, 7, 20, 1, height: 0.2f);
        Body(0, 10);
        var body = Body(0, 0);

        Run(150, () => body.SimpleMove(new Vector3(0, 0, 7)));

        // Unhindered, 150 steps at 7 a second make 17.5. The wall's corner at x 0.3 forces the
        // body out to -0.4, and the standing body then forces it to two radii, -1.4.
        Assert.InRange(body.Transform.Position.Z, 15, 17.5f);
        Assert.Equal(-1.4f, body.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void A_body_that_another_stands_in_is_not_pushed_into_the_wall_behind_it()
    {
        // The near face lies at z 0.7, exactly one radius from the body, so pushing the two bodies
        // apart along z would drive this one into the wall.
        Wall(0, 0.8f, 10, 0.2f);
        var body = Body(0, 0);
        Body(0, -0.2f);

        Run(10, () =>
        {
            body.SimpleMove(Vector3.UnitX);
            Assert.True(body.Transform.Position.Z < 0.02f);
        });
    }

    [Fact]
    public void No_shove_gets_a_body_into_a_wall_or_out_of_a_pen_with_narrow_gaps()
    {
        var rng = new Rng(2);
        // Full sides would be 13.86 long and meet 8 from the middle. At 12.5 they leave gaps of
        // about 0.7 at the corners, half a body's width.
        for (var yaw = 0; yaw < 360; yaw += 120)
            Wall(Maths.Direction(yaw).X * 4, Maths.Direction(yaw).Z * 4, 12.5f, 0.1f, yaw);
        Body(1, 1);
        var body = Body(-1, -1);

        for (var shove = 0; shove < 500; shove++)
        {
            var motion = Maths.Direction(rng.Range(0f, 360)) * rng.Pick(0.1f, 0.5f, 5f);
            for (var i = 0; i < 20; i++)
                body.Move(motion);

            Assert.False(IsInScenery(body.Transform.Position));
            Assert.InRange(body.Transform.Position.Length(), 0, 8);
        }
    }

    [Fact]
    public void Each_simple_move_counts_and_ends_on_the_ground_unless_the_body_is_off()
    {
        var body = Body(0, 0);
        body.Transform.Position = new Vector3(0, 0.165f, 0);

        Run(30, () =>
        {
            body.SimpleMove(new Vector3(5, 9, 0));
            body.SimpleMove(new Vector3(5, 9, 0));
        });
        body.IsEnabled = false;
        body.SimpleMove(new Vector3(5, 0, 0));

        // Two moves of 5/60 in each of 30 steps make 5. The upward 9 adds no height, and the move
        // made while disabled adds nothing.
        Assert.Equal(0, Vector3.Distance(new Vector3(5, 0, 0), body.Transform.Position), 0.001f);
    }

    [Fact]
    public void Something_thrown_falls_and_is_in_nobodys_way()
    {
        var grenade = new SceneObject("Grenade").At(0, 2, 3);
        grenade.Add(new SphereCollider());
        grenade.Add(new RigidBody { UseGravity = true });
        var body = Body(0, 0);

        Run(60, () => body.SimpleMove(new Vector3(0, 0, 6)));

        Assert.Equal(6, body.Transform.Position.Z, 0.001f);
        Assert.Equal(0, grenade.Transform.Position.Y);
    }
}
