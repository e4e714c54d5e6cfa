/*
 * Build puts a gate object at the goal, then makes the zombie from a template used on the spot,
 * standing at the start and facing the goal. MainCityZombie receives the animator, the agent, the
 * gate and the hidden drool, and Graph gives it a walk and a meal to play.
 */
namespace Rotwick.Content;

/// <summary>The camp's own zombie, who shuffles up to the gate every evening and never finds the latch.</summary>
static class Gerald
{
    /// <summary>
    /// Both the agent's speed and the gait are built from this number; if they differed, the feet
    /// would slide over the ground.
    /// </summary>
    const float Pace = 1.1f;

    static readonly AnimationGraph Graph = Acting(Repertoires.Walker.Bearing);

    public static void Build()
    {
        var gate = new SceneObject("Gate").At(CampYard.ZombieGoal);
        new Template(nameof(Gerald), gerald =>
        {
            RoleBodies.Embody(gerald, Repertoires.Walker.Zombie.NearMesh, Graph);
            gerald.Add(new MainCityZombie
            {
                ani = gerald.Require<Animator>(),
                nav = gerald.Add(new NavAgent { Speed = Pace, AngularSpeed = 120 }),
                target = gate,
                effect = gerald.Emit("Drool", Drool()).At(0, 1.85f, 1.1f).Hidden(),
            });
        }).Instantiate(CampYard.ZombieStart, Rotations.Look(CampYard.ZombieGoal - CampYard.ZombieStart));
    }

    static AnimationGraph Acting(Bearing bearing)
    {
        var shuffle = new Gait(Pace, Seconds: 1.2, Contact: 0.55) { Lift = 0.14, Bounce = 0.07 };
        var walk = bearing.Fitting(bearing.Shamble(shuffle, swing: (0, 0.14, 0), roll: 8));
        // Walking gives way to eating on the "Eat" trigger, over 0.3 seconds. Eating loops and has
        // no transition back.
        return new AnimationGraph(bearing.Physique.Skeleton, new AnimationLayer(
            new("Walk", walk.Looped(), Transition.On("Eat", "Eat", fade: 0.3f)),
            new("Eat", bearing.Fitting(bearing.Gnaw()).Looped())));
    }

    static ParticleStyle Drool() => new()
    {
        Rate = 2.5f,
        Spread = (60, 110),
        Speed = (0.3f, 1),
        Life = 0.6f,
        Gravity = 10,
        Shape = ParticleShape.Dot,
        Size = (0.08f, 0.15f),
        Color = Bursts.Venom,
        Glow = 0.5f,
    };
}
