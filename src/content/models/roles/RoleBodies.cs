/*
 * Turns Townsperson definitions into catalog entries and scene objects. Register walks through the
 * people once, adding a menu template and a portrait for each and queueing preparation of their
 * graphs and far meshes. Battle and menu bodies both pass through Embody: battle uses the far mesh
 * with the shared graph and a contour, the menu the near mesh with the person's own graph.
 * Portraits skip scene objects and pose the mesh directly.
 */
namespace Rotwick.Content;

/// <summary>Puts the townspeople into scenes: in battle, in the menus, and as portraits.</summary>
public static class RoleBodies
{
    static readonly Studio PortraitStudio =
        new(320, 320) { Yaw = 196, Pitch = 5, Frame = ((0, 2.6, 0), 2.35), Outline = 5, Rounding = 36 };

    public static void Register(Catalog catalog)
    {
        catalog.Prepare(PlayerGraph.Shared.Prepare);
        foreach (var person in Townsperson.All)
        {
            // For role 10001 this gives RoleName10001, which names the graph and the template and
            // ends the portrait's path. Change the form in one place and all three follow.
            var name = $"RoleName{person.Id}";
            var graph = person.Act.Graph(name);
            catalog.AddTemplate("Role/UI", new Template(name, root => BuildForMenu(root, person, graph)));
            catalog.AddPicture($"UI/MainHeadIcon/{name}", Portrait(person));
            catalog.Prepare(graph.Prepare);
            // The value is thrown away; the read is there for its effect, so that the far mesh's
            // corners are fetched during preparation.
            catalog.Prepare(() => _ = person.FarMesh.Opaque);
        }
    }

    /// <summary>Adds a role's bones, skin and animator.</summary>
    public static void BuildForBattle(SceneObject root, int roleId) =>
        Embody(root, Townsperson.WithId(roleId).FarMesh, PlayerGraph.Shared, Contour.InkAndSilhouette);

    /// <summary>
    /// Adds the bones of a graph's skeleton, a mesh that was modelled on them at rest, and an animator.
    /// </summary>
    public static Transform[] Embody(SceneObject root, Mesh mesh, AnimationGraph graph, Contour contour = Contour.None)
    {
        // The bones have to be attached first, because the renderer binds to them. Their order
        // must match the bone numbers stored in the mesh.
        var bones = graph.Skeleton.Attach(root.Transform);
        root.Add(new SkinnedRenderer { Mesh = mesh, Contour = contour }).Bind(bones);
        root.Add(new Animator(graph));
        root.Add<Footwork>();
        return bones;
    }

    static void BuildForMenu(SceneObject root, Townsperson person, AnimationGraph graph)
    {
        var bones = Embody(root, person.NearMesh, graph);
        var gun = WeaponModels.Named(person.Act.Gun);
        // As a child of the hand bone, the gun follows the hand through the animation.
        bones[Rig.RightHand].SceneObject.Child(gun.Name).Add(new MeshRenderer { Mesh = gun.Near });
        root.Add(new NavAgent { AngularSpeed = 240, MaySqueeze = false, IsEnabled = false });
        root.Add(new RolePos { IsEnabled = false });
    }

    /// <summary>
    /// The with expression copies the shared studio, so one person's backdrop does not carry over
    /// to the next. Posing waits inside Mesh.Lazy.
    /// </summary>
    static Picture Portrait(Townsperson person) =>
        (PortraitStudio with { Backdrop = person.Card }).Paint(Mesh.Lazy(() =>
        {
            var pose = new Stance { HeadTurn = (0, -4, -3) }.Shape(new Pose(Rig.Skeleton));
            var moves = Enumerable.Range(0, Rig.Skeleton.Count)
                .Select(bone => Matrix4x4.CreateTranslation(-Rig.RestPlace(bone)) * pose.ModelMatrix(bone))
                .ToArray();
            return new Mesh(Array.ConvertAll(person.NearMesh.Opaque, corner => corner.Transformed(moves[corner.Bone])));
        }));
}
