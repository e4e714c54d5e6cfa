namespace Rotwick.Content;

/// <summary>The three ways in which a battle is seen: from the sky, from above the avatar, and on the stand.</summary>
static class BattleCameras
{
    static readonly Vector3 Offset = new(0, 32, -22);

    public static Camera Follow()
    {
        var rig = new SceneObject("Main Camera") { Tag = Camera.MainTag }.At(Offset);
        var tilt = rig.Transform.Rotation = Rotations.Look(-Offset);
        rig.Child("Listen", ear => ear.Add<AudioListener>());
        rig.Add(new FollowPlayer
        {
            offset = Offset,
            Drone = rig.Child("Drone", SupplyDrone.Build).Transform,
            DroneMoveTime = 2.6f,

            // It crosses the upper half of the picture, level with the ground, so as not to hide the fight.
            Pos1 = new Vector3(-15, 2.8f, 14),
            Pos2 = new Vector3(17, 4.6f, 16),
            Rot1 = (Quaternion.Inverse(tilt) * Rotations.Euler(14, 95, 8)).ToEuler(),
            Rot2 = new Vector3(0, -30, -16),
        });
        return rig.Add(new Camera { FieldOfView = FollowPlayer.NormalView });
    }

    public static void Parachute(Camera main)
    {
        var rig = new SceneObject("Parachute Camera") { Tag = ECCamera.Tag };
        rig.Add(new Camera { Priority = 1, ShadowDistance = 160 });
        rig.Add<AudioListener>();
        rig.Add(new ECCamera { theMainCamera = main });
        rig.Add(new JumpCameraPath { FinalOffset = Offset });
    }

    public static void ResultStand(Vector3 place)
    {
        var stand = new SceneObject("UIRolePos").At(place);

        // A little to the side, or the gun would be seen down its barrel.
        stand.Transform.Rotation = Rotations.Yaw(156);

        var pose = stand.Child("UICamera").Transform;
        pose.Position = place + new Vector3(0, 3, -7);
        pose.LookAt(place + new Vector3(0, 2, 0));

        var footlight = stand.Child("Footlight");
        footlight.Transform.Position = place + new Vector3(1.5f, 4, -4);
        footlight.Add(new Light { Color = 0xFFE2B0, Intensity = 2.2f, Range = 11, IsNightOnly = true });
    }
}
