/*
 * Builds the drone as a child of the battle camera, on which BattleCameras hangs it. It starts
 * hidden, and its sound is tied to its being shown.
 */
namespace Rotwick.Content;

/// <summary>The drone that flies past the camera to announce an air drop.</summary>
static class SupplyDrone
{
    const float Scale = 3.6f;
    const float RotorSpeed = 1500;

    public static void Build(SceneObject drone)
    {
        // The scale applies to the children too, so hub positions are given in the unscaled
        // model's measure.
        drone.Hidden().Transform.LocalScale = new Vector3(Scale);
        drone.Add(new MeshRenderer { Mesh = PropModels.Drone, CastsShadow = false });
        drone.Add(new SoundOnShow { Source = drone.Add(Sounds.Source("Place_Drone")) });
        foreach (var hub in PropModels.DroneHubs)
        {
            drone.Child("Rotor", rotor =>
            {
                rotor.At(hub).Add(new MeshRenderer { Mesh = PropModels.DroneRotor, CastsShadow = false });
                rotor.Add(new Spinner { Speed = Vector3.UnitY * RotorSpeed });
            });
        }
    }
}
