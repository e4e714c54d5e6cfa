namespace Rotwick.Content;

/// <summary>Tells the animator how fast and which way its object really moves, so that feet do not slide.</summary>
public sealed class Footwork : Component
{
    /// <summary>The parameter for the speed over the ground.</summary>
    public const string Pace = nameof(Pace);

    /// <summary>The parameter for the direction of travel, in degrees clockwise from straight ahead.</summary>
    public const string Course = nameof(Course);

    /// <summary>Anything faster is a jump from place to place.</summary>
    const float FastestPace = 40;
    const float Settling = 20;

    Animator animator = null!;
    Vector3 lastPosition;
    Vector3 velocity;

    /// <summary>A state's speed, for a clip that was made for the given pace.</summary>
    public static Func<Animator, float> Matching(double pace) =>
        animator => Math.Clamp(animator.GetFloat(Pace) / (float)pace, 0.4f, 1.8f);

    protected override void Created() => animator = Require<Animator>();

    protected override void Frame()
    {
        if (Time.Delta <= 0)
            return;

        var moved = (Transform.Position - lastPosition).Flat() / Time.Delta;
        lastPosition = Transform.Position;
        if (moved.Length() < FastestPace)
            velocity = Maths.Lerp(velocity, moved, Settling * Time.Delta);
        animator.SetFloat(Pace, velocity.Length());
        animator.SetFloat(Course, Maths.DeltaAngle(Transform.Forward.Heading(), velocity.Heading()));
    }
}
