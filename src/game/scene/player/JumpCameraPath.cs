namespace Rotwick.Game;

/// <summary>
/// The flight of the parachute camera. It starts beside the falling avatar with the map spread out behind, and swings
/// round to end exactly where the follow camera takes over.
/// </summary>
public sealed class JumpCameraPath : Component
{
    const float FirstPitch = 19;
    const float FirstDistance = 24;
    const float FirstFieldOfView = 58;
    const float FirstAimHeight = 4;

    float? firstHeading;
    float elapsed;

    /// <summary>Where the follow camera stands, from the avatar.</summary>
    public required Vector3 FinalOffset { get; init; }

    protected override void LateFrame()
    {
        var jumper = FightingObjectsManager.Instance.TheMainPlayer;
        if (!jumper.Exists())
            return;

        firstHeading ??= (-jumper.GetPosition()).Heading();
        elapsed += Time.Delta;
        var progress = Maths.SmoothStep(0, 1, MathF.Pow(elapsed / ECCamera.IntroTime, 1.5f));

        var pitch = Maths.Lerp(FirstPitch, Rotations.Look(-FinalOffset).ToEuler().X, progress);
        var aim = jumper.GetPosition() + Vector3.UnitY * (FirstAimHeight * (1 - progress));
        Transform.Rotation = Rotations.Euler(pitch, firstHeading.Value * (1 - progress), 0);
        Transform.Position = aim - Transform.Forward * Maths.Lerp(FirstDistance, FinalOffset.Length(), progress);
        Require<Camera>().FieldOfView = Maths.Lerp(FirstFieldOfView, FollowPlayer.NormalView, progress);
    }
}
