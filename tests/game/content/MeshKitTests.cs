/*
 * Checks meshes by geometry and by pixels. Each sample solid is built at each level of detail
 * together with its mirror image, and its triangles are tested for direction, closedness and
 * volume, all three by way of the Area helper. A second test paints two cubes in the Studio and
 * reads single pixels of the middle row.
 */
using Rotwick.Content;

namespace Rotwick.Game.Tests;

public class MeshKitTests
{
    /// <summary>
    /// Volumes are for one copy: the box has 1 · 2 · 3 = 6, and the rod, with radius 2 and length
    /// 3, a little under π · 4 · 3 ≈ 37.7 because it has 24 flat sides.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshKit> Describe, double Volume)> solids = new()
    {
        ["box"] = (m => m.Box(Palette.Red, (3, 0, 1), (1, 2, 3), bevel: 0), 6),
        ["pillow"] = (m => m.Box(Palette.Red, (3, 0, 1), (1, 2, 3), bevel: 0.2, round: 3, turn: (10, 20, 30)), 5.8),
        ["cylinder"] = (m => m.Cylinder(Palette.Red, (1, 1, 1), 2, 1, sides: 24), 12.3),
        ["ball"] = (m => m.Ball(Palette.Red, (1, 1, 1), 2, sides: 24), 32.5),
        ["rod"] = (m => m.Rod(Palette.Red, (1, 1, 1), (1, 1, -2), 2, sides: 24), 37),
        ["ring"] = (m => m.Ring(Palette.Red, (1, 1, 1), 3, 1, sides: 24), 48),
        ["rock"] = (m => m.Rock(Palette.Red, Palette.Blue, (1, 1, 1), 1, roughness: 0), 3.1),
        ["extrusion"] = (m => m.Extrude(Palette.Red, (1, 1, 1), 2, Outlines.Plus(3)), 10),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    [Theory]
    [MemberData(nameof(Solids))]
    public void Solids_are_closed_and_face_outwards_on_both_sides_of_a_mirror(string name)
    {
        var (describe, volume) = solids[name];
        foreach (var detail in Enum.GetValues<Detail>())
        {
            var kit = new MeshKit(detail);
            foreach (var _ in kit.BothSides())
                describe(kit);

            var triangles = kit.ToMesh().Opaque.Chunk(3).ToList();

            // The winding and the stored normal must agree, or a mirrored half would be turned
            // inside out.
            Assert.All(triangles, t => Assert.True(Vector3.Dot(Area(t), t[0].Normal) > 0));
            // The area vectors of a closed surface cancel out; a missing triangle would leave its
            // own area over.
            Assert.InRange(triangles.Aggregate(Vector3.Zero, (sum, t) => sum + Area(t)).Length(), 0, 0.001);
            // Adds up signed tetrahedra from the origin to each triangle, so parts that face
            // inwards count negative and overlapping copies count twice. For the box the sum must
            // lie between 10.2 and 13.8, around 2 · 6.
            var enclosed = triangles.Sum(t => Vector3.Dot(t[0].Position, Area(t)) / 3);
            Assert.InRange(enclosed / (2 * volume), 0.85, 1.15);
        }
    }

    [Fact]
    public void The_studio_shows_the_near_side_inked_all_round_and_nothing_beyond()
    {
        var mesh = MeshKit.Model(m =>
        {
            m.Box(0xFF0000, (0, 0, 1), 1, bevel: 0);
            m.Box(0x00FF00, (0, 0, -1), 1, bevel: 0);
        });

        var pixels = new Studio(40, 40) { Frame = (default, 2) }.Paint(mesh).Pixels;

        // With 2 units across 40 pixels the cube spans about pixels 10 to 30: 20 is its red face,
        // without any green from behind, 8 lies in the ink around it, and 2 is transparent.
        Assert.True(Pixel(20) is [> 200, < 60, < 60, 255]);
        Assert.True(Pixel(8) is [< 60, < 60, < 60, 255]);
        Assert.True(Pixel(2) is [0, 0, 0, 0]);

        byte[] Pixel(int x) => pixels.AsSpan((20 * 40 + x) * 4, 4).ToArray();
    }

    static Vector3 Area(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2;
}
