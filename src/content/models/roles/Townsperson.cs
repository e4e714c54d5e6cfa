using static Rotwick.Content.Palette;

namespace Rotwick.Content;

/// <summary>
/// The look of one role. The same description gives the fine model of the menus and the one for battle.
/// </summary>
public abstract class Townsperson
{
    protected Townsperson(int id)
    {
        Id = id;
        NearMesh = MeshKit.Model(Describe, Detail.Near);
        FarMesh = MeshKit.Model(Describe, Detail.Far);
    }

    public static IReadOnlyList<Townsperson> All { get; } =
    [
        new Lifeguard(), new Baker(), new Firefighter(), new Nurse(), new Postie(), new Fisher(), new Librarian(),
        new Busker(), new Ranger(), new Miner(), new Constable(), new Captain(), new Mechanic(), new Beekeeper(),
        new Clown(), new Mayor(),
    ];

    public int Id { get; }
    public Mesh NearMesh { get; }
    public Mesh FarMesh { get; }

    /// <summary>The colour behind the portrait.</summary>
    public abstract Color Card { get; }

    /// <summary>What the role holds in the menus, and how it shows off.</summary>
    public abstract Act Act { get; }

    protected abstract Face Face { get; }
    protected abstract Clothes Clothes { get; }

    /// <summary>Where the chest's front is; the back is as far the other way.</summary>
    protected double Front => Clothes.Depth / 2;

    public static Townsperson WithId(int id) => All.Single(person => person.Id == id);

    /// <summary>Hair and whiskers, round the centre of the head.</summary>
    protected abstract void Hair(MeshKit m);

    /// <summary>What bounces on the head and flies off in a fall, round the centre of the head.</summary>
    protected virtual void Hat(MeshKit m) { }

    /// <summary>What is worn on the trunk, at heights above the ground.</summary>
    protected abstract void Outfit(MeshKit m);

    /// <summary>What is carried on the back, whose surface is at z = 0.</summary>
    protected abstract void Pack(MeshKit m);

    void Describe(MeshKit m)
    {
        Clothes.Describe(m, Face.Skin);
        using (m.On(Rig.Chest))
            Outfit(m);
        using (m.On(Rig.Pack))
        using (m.At((0, 0, -Front)))
            Pack(m);
        using (m.On(Rig.Held))
        using (m.At(Rig.RestPlace(Rig.Held)))
            Grenade(m);

        using var head = m.At(Rig.HeadCentre);
        using (m.On(Rig.Head))
        {
            Face.Describe(m);
            Hair(m);
        }

        using (m.On(Rig.Hat))
            Hat(m);
    }

    static void Grenade(MeshKit m)
    {
        m.Ball(0x5E9448, (0, 0.3, 0.05), (0.27, 0.32, 0.27), sides: 6);
        m.Box(Yellow, (0, 0.65, 0.05), (0.16, 0.16, 0.22), bevel: 0);
    }
}
