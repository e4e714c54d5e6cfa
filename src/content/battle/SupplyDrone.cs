using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>The drone that announces an air drop, with a crate slung beneath it.</summary>
static class SupplyDrone
{
    const double ArmSpan = 1.05;

    static readonly Mesh Airframe = MeshKit.Model(m =>
    {
        m.Box(White, (0, 0, 0), (1, 0.45, 1.4), bevel: 0.18, round: 3);
        m.Box(Orange, (0, 0.2, -0.1), (0.6, 0.22, 0.85), bevel: 0.1, round: 2);
        m.Decal(White, (0, 0.315, -0.1), Outlines.Plus(0.42), turn: (-90, 0, 0));
        m.Ball(Gunmetal, (0, -0.02, 0.68), 0.22);
        m.Ball(Cyan.Glowing(), (0, 0, 0.82), 0.12);
        foreach (var corner in m.Around(4))
        {
            m.Beam(Gunmetal, (0.3, 0, 0.3), (ArmSpan, 0.1, ArmSpan), 0.16, 0.12);
            m.Cylinder(Steel, (ArmSpan, 0, ArmSpan), 0.15, 0.28);
            m.Ring(Orange, (ArmSpan, 0.24, ArmSpan), 0.66, 0.06, sides: 18);
            m.Ball((corner % 2 == 0 ? Red : Green).Glowing(), (ArmSpan, -0.06, ArmSpan), 0.09);
            m.Rod(Ivory, (0.2, -0.2, 0.2), (0.42, -1, 0.42), 0.025, sides: 4);
        }

        m.Box(Timber, (0, -1.4, 0), (1, 0.8, 1));
        m.Box(Yellow, (0, -1.4, 0), (0.22, 0.84, 1.04));
        m.Box(Yellow, (0, -1.4, 0), (1.04, 0.84, 0.22));
    });

    static readonly Mesh Rotor = MeshKit.Model(m =>
    {
        m.Box(Gunmetal, (0, 0, 0), (1.15, 0.03, 0.13));
        m.Disc(White.Faded(0.1), White.Faded(0.4), (0, 0, 0), 0.1, 0.6, sides: 16);
    });

    public static void Build(SceneObject drone)
    {
        drone.Add(new MeshRenderer { Mesh = Airframe, CastsShadow = false });
        drone.Add(new SoundOnShow { Source = drone.Add(Sounds.Source("Place_Drone")) });
        for (var corner = 0; corner < 4; corner++)
        {
            var hub = Rotations.Yaw(90 * corner).Rotate(new Vector3((float)ArmSpan, 0.3f, (float)ArmSpan));
            drone.Child("Rotor", rotor =>
            {
                rotor.At(hub).Add(new MeshRenderer { Mesh = Rotor, CastsShadow = false });
                rotor.Add(new Spinner { Speed = new Vector3(0, 1500, 0) });
            });
        }

        drone.SetActive(false);
    }
}
