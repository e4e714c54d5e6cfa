/*
 * Checks which contacts trigger colliders report when they, or what they touch, move between
 * steps. A Witness on an object writes down each entry and exit it is told of, and the tests
 * compare that list, order included, with the expected one. Movement is made by setting positions
 * inside Run, so contacts along the way have to be found from the path between two steps, not just
 * from the places where the collider stops.
 */
namespace Rotwick.Platform.Tests;

public sealed class TriggerTests : Yard
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bullet_at_three_units_a_step_never_skips_a_thin_wall_or_a_character(bool isRound)
    {
        var rng = new Rng(1);
        Wall(0, 0, 30, 0.05f, yaw: 18);
        Body(100, 0);
        for (var shot = 0; shot < 200; shot++)
        {
            // Even shots aim at the wall round x 0, odd ones at the body round x 100. The sideways
            // spread of 0.6 stays within the body's radius of 0.7.
            var target = new Vector3(shot % 2 * 100 + rng.Spread(0.6f), 1.3f, 0);
            var direction = Maths.Direction(rng.Spread(60) + 180 * rng.Range(0, 2));
            var bullet = Bullet(target - direction * rng.Range(2f, 9), isRound);
            bullet.Transform.Forward = direction;

            // Five steps of 3 cover 15 units from a start at most 9 short of the target, so the
            // bullet has also left it by the end and both an entry and an exit are due.
            Run(5, () => bullet.Transform.Position += direction * 3);

            var name = shot % 2 == 0 ? "Wall" : "Body";
            // Exactly one entry and one exit: a contact reported twice fails as surely as one that
            // was skipped.
            Assert.Equal([$"+{name}", $"-{name}"], bullet.Heard);
            bullet.SceneObject.DestroyNow();
        }
    }

    [Fact]
    public void A_bullet_meets_the_nearest_first_and_nothing_after_it_is_switched_off()
    {
        var behind = Body(0, 2.6f).SceneObject.Add(new Witness());
        Wall(0, 1, 4, 0.2f);
        var bullet = Bullet(new Vector3(0, 1.3f, 0));
        var impact = Vector3.Zero;
        bullet.Entered = own =>
        {
            // Overshoot is how far the bullet went on past the contact within the step. Taking it
            // off gives 0.8, the wall's face at 0.9 less the bullet's half size of 0.1.
            impact = own.Transform.Position - own.Overshoot;
            own.IsEnabled = false;
        };

        // One step carries the bullet past the wall and into the body behind it, so both lie on
        // its path, but the body must hear nothing once the first contact has switched the bullet
        // off.
        Run(1, () => bullet.Transform.Position += new Vector3(0, 0, 3));

        Assert.Equal(["+Wall"], bullet.Heard);
        Assert.Empty(behind.Heard);
        Assert.Equal(0.8f, impact.Z, 0.01f);
    }

    [Fact]
    public void Shots_pass_over_what_is_low_and_a_jump_touches_nothing_on_the_way()
    {
        Wall(0, 1, 4, 0.2f, height: 1);
        Wall(0, 20, 4, 4);
        var bullet = Bullet(new Vector3(0, 1.3f, 0));

        // The first move is swept and clears the wall of height 1 by 0.2. The second, 37 units
        // long, crosses the tall wall at z 20 but counts as a jump.
        foreach (var place in new Vector3[] { new(0, 1.3f, 3), new(0, 1.3f, 40), new(10000), new(0, 1.3f, 0) })
            Run(1, () => bullet.Transform.Position = place);

        Assert.Empty(bullet.Heard);
    }

    [Fact]
    public void Switching_on_inside_something_is_a_new_contact_and_switching_off_is_no_exit()
    {
        var body = Body(0, 0).SceneObject.Add(new Witness());
        var claw = Bullet(new Vector3(0, 1, 0.5f)).Require<Collider>();
        Run(3);
        claw.IsEnabled = false;
        Run();
        claw.IsEnabled = true;
        Run();
        // Off and on again with no step between must still count as a new contact, hence the third
        // entry.
        claw.IsEnabled = false;
        claw.IsEnabled = true;
        Run(3);

        Assert.Equal(["+Bullet", "+Bullet", "+Bullet"], body.Heard);
    }

    [Fact]
    public void A_blade_that_is_swung_by_its_parent_cuts_only_where_it_points()
    {
        Body(2, 0, "Near");
        Body(0, -2, "Behind");
        var arm = new SceneObject("Arm").At(0, 1.5f, 0);
        var blade = arm.Child("Blade").At(0, 0, 1.3f);
        blade.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.1f, 0.3f, 2) });
        var witness = blade.Add(new Witness());

        // Near stands at 90 degrees and Behind at 180. At the last angle, 135, the blade's line
        // still passes about 1.4 from the middle of Behind, twice its radius.
        for (var yaw = 0; yaw <= 135; yaw += 15)
            Run(1, () => arm.Transform.Rotation = Rotations.Euler(new Vector3(20, yaw, 40)));

        Assert.Equal(["+Near", "-Near"], witness.Heard);
    }

    [Fact]
    public void A_wall_of_fog_meets_characters_and_other_triggers_but_ignores_scenery()
    {
        Wall(0, 0, 4, 4);
        var body = Body(5, 0);
        var point = Bullet(new Vector3(20, 0, 0), isRound: true);
        var fog = new SceneObject("Fog").At(-110, 0, 0);
        fog.Transform.Rotation = Rotations.Yaw(18);
        fog.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(200, 20, 400) });
        var witness = fog.Add(new Witness());

        // Turned by 18 degrees, the fog's front crosses z 0 at about x -4.9, and 80 steps of 0.5
        // take it to about 35. That covers the body at 5 and the bullet at 20, but not 60, where
        // the body is put next.
        Run(80, () => fog.Transform.Position += new Vector3(0.5f, 0, 0));
        Run(1, () => body.Transform.Position = new Vector3(60, 0, 0));

        Assert.Equal(["+Body", "+Bullet", "-Body"], witness.Heard);
        Assert.Equal(["+Fog"], point.Heard);
    }

    static Witness Bullet(Vector3 position, bool isRound = false)
    {
        var bullet = new SceneObject("Bullet").At(position.X, position.Y, position.Z);
        bullet.Add<Collider>(isRound
            ? new SphereCollider { IsTrigger = true, Radius = 0.1f }
            : new BoxCollider { IsTrigger = true, Size = new Vector3(0.2f) });
        return bullet.Add(new Witness());
    }

    sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];
        public Action<Collider>? Entered { get; set; }

        protected override void TriggerEntered(Collider other)
        {
            // Written down before the action runs, so a contact that switches its own collider off
            // is still on the list.
            Heard.Add($"+{other.SceneObject.Name}");
            Entered?.Invoke(Require<Collider>());
        }

        protected override void TriggerExited(Collider other) => Heard.Add($"-{other.SceneObject.Name}");
    }
}
