/*
 * Builds the whole town and the layout that play uses. LayOut makes one Site, lets Ground cover it
 * with surfaces and streets, passes it to each quarter's method, then adds traffic, trees and the
 * outer boundary, and last asks the finished site for the layout. All methods share that Site and
 * return nothing, apart from Layout. Plots are given as lowest x, lowest z, highest x, highest z,
 * on a plan 200 by 200 with (0, 0) in the middle.
 */
using static Rotwick.Content.Terrain;

namespace Rotwick.Content;

/// <summary>Harbour Town: a market square at the head of the harbour basin, and eight quarters round it.</summary>
static partial class TownPlan
{
    /// <summary>
    /// Degrees by which the plan is turned in the world. Such a turn takes a point 100 along one
    /// axis to about 95 along it and 31 across, so a plan position can't serve as a world position.
    /// </summary>
    const float Turn = 18;
    /// <summary>
    /// The z of the shoreline: land lies above it and open sea below. The basin cuts inland from
    /// here.
    /// </summary>
    const double Coast = -84;

    /// <summary>
    /// Each street is 7 wide, and much of the plan keeps 3.5 clear of its edges: the street ending
    /// at x 36 has house fronts at 39.5, and the one ending at z 41 has them at 44.5. Moving a
    /// street means moving those too. The street at z -32 to -25 is in two pieces, broken off
    /// between x -19 and 29 because the basin lies there. Horizon carries a street out beyond the
    /// town.
    /// </summary>
    static readonly Plot[] roads =
    [
        (-26, -54, -19, Horizon),
        (29, -32, 36, 77),
        (65, -32, 72, 77),
        (-Horizon, -32, -19, -25),
        (29, -32, Horizon, -25),
        (-Horizon, 34, Horizon, 41),
        (-19, 70, 72, 77),
    ];

    public static (Site, MapLayout) LayOut()
    {
        // The fixed seed lets whatever the site draws at random come out the same each time.
        var site = new Site(200, 200, Turn, seed: 5);
        Ground(site);
        Square(site);
        Basin(site);
        WestEnd(site);
        MillFarm(site);
        EastEnd(site);
        FillingStation(site);
        HighStreet(site);
        Park(site);
        ChapelRoad(site);
        Quarantine(site);
        Fishertown(site);
        Docks(site);
        Traffic(site);
        Avenues(site);
        Outskirts(site);
        return (site, Layout(site));
    }

    /// <summary>
    /// Works from the bottom up, since the plots overlap and a later one has to cover an earlier
    /// one: lawn goes over everything playable first, and would bury the rest if it came last.
    /// </summary>
    static void Ground(Site site)
    {
        var ground = site.Ground;
        ground.Lay(Surface.Lawn, site.Playable);
        ground.Lay(Surface.Paving, (-38, -62, 48, 52), (38, 44, 62, 53.5));
        ground.Lay(Surface.Lawn, (-62, -14, -38, 30.5));
        ground.Lay(Surface.Cobbles, (-71, -54, -62, 34), (-100, -54, -29.5, -46), (-58, Coast, -12, -54));
        ground.Lay(Surface.Cobbles, (39.5, -21.5, 61.5, 30.5));
        ground.Lay(Surface.Sand, (-Horizon, Coast, -58, -60));
        ground.Lay(Surface.Concrete, (29, Coast, 100, -35.5), (75.5, -21.5, 100, 12));
        ground.Lay(Surface.Herringbone, (18, Coast, 29, -21.5), (-19, -54, -12, -21.5));
        ground.Lay(Surface.Earth, (75.5, 12, 100, 30.5), (75.5, 44.5, 100, 96), (-100, -2, -71, 9));
        // Laid again over the park to take back the corner, x -38 to -29.5 and z 44.5 to 52, that
        // the paving above had covered.
        ground.Lay(Surface.Lawn, (-100, 44.5, -29.5, 100));
        site.Streets(roads);
        // Comes after the land and streets so that the water cuts the basin out of the paving. The
        // lighthouse strip and the decking must follow it, or the sea would cover them.
        ground.Lay(Surface.Sea, (-Horizon, -Horizon, Horizon, Coast), (-12, Coast, 18, -14));
        ground.Lay(Surface.Cobbles, (-42, -100, -24, Coast));
        ground.Lay(Surface.Decking, (-12, -48, 18, -42), (-12, -72, 2, -66), (21, -100, 27, Coast));
        site.FinishGround();
    }

    /// <summary>Crossings, and the cars that never got out.</summary>
    static void Traffic(Site site)
    {
        site.Place(
            Markings.Zebra, (-22.5, -8), (-22.5, 30), (-22.5, 46), (32.5, -2), (32.5, 30), (32.5, 65), (68.5, 30));
        // Streets that run along x need the crossing turned by 90; those above run along z and
        // take it unturned. Each crossing sits on its street's middle line, such as z 37.5 for the
        // street from 34 to 41.
        site.Place(
            Markings.Zebra, yaw: 90, (2.5, 37.5), (-58, 37.5), (-32, -28.5), (42, -28.5), (77, 37.5), (14, 73.5));
        site.Place(Markings.Words("SLOW"), (-22.5, -38), (32.5, -20), (68.5, -19), (-22.5, 66));
        site.CentreLines(roads);

        site.Place(Vehicles.Car, -23.6, 10, 78);
        site.Place(Vehicles.Car, -20.6, 57, 96);
        site.Place(Vehicles.FishVan, -23.5, -47, 82);
        site.Place(Vehicles.PoliceCar, 33.4, 12, 110);
        site.Place(Vehicles.Car, 30.8, 54, -84);
        site.Place(Vehicles.Car, 70.2, 4, 88);
        site.Place(Vehicles.Wreck, 67.5, 58, 60);
        site.Place(Vehicles.Bus, 16, 38.8, 186);
        site.Place(Vehicles.Car, -10, 35.8, -6);
        site.Place(Vehicles.Car, -44, 39.2, 172);
        site.Place(Vehicles.Wreck, -80, 36.5, 24);
        site.Place(Vehicles.Car, 52, 36, 10);
        site.Place(Vehicles.Car, -48, -30.2, 4);
        site.Place(Vehicles.Car, -82, -27, 196);
        site.Place(Vehicles.Tanker, 56, -27, 174);
        site.Place(Vehicles.Car, 0, 75, 182);
        site.Place(Vehicles.Car, 50, 72, -12);
        site.Drop(
            StreetFurniture.Cone, (-21, -12), (-23.6, -11.4), (31, 17), (34, 18), (-76, 39), (-75, 35.5), (66, 52),
            (69, 53));
        site.Drop(Outbreak.Luggage, (9, 40), (-39, 36), (-21, 15), (47, 74), (-54, -27), (86, 38), (-24, 88));
        site.Drop(Outbreak.Slime, (33, 6), (-66, 37), (-23, 76), (80, -29), (24, 73), (-65, -12));

        // Closes the two streets that leave town to the west and east. For z -28.5 the blocks
        // reach from -35.5 to -21.5, exactly the gap that Outskirts leaves in its thicket and
        // palisade. The lorry and police car stand outside, beyond x 100.4 and -100.4.
        foreach (var z in (ReadOnlySpan<double>)[-28.5, 37.5])
        {
            site.Line(Barriers.ConcreteBlocks, (-100.4, z - 7), (-100.4, z + 7));
            site.Line(Barriers.ConcreteBlocks, (100.4, z + 7), (100.4, z - 7));
            site.Place(Vehicles.ArmyLorry, 105, z, 70);
            site.Place(Vehicles.PoliceCar, -104, z, -60);
        }

        // The same for the street that leaves at the top of the plan, with its middle at x -22.5.
        site.Line(Barriers.ConcreteBlocks, (-29.5, 100.4), (-15.5, 100.4));
        site.Place(Vehicles.Bus, -22.5, 104, 12);
    }

    static void Avenues(Site site)
    {
        var (oak, maple) = (Greenery.InBed(Greenery.Oak), Greenery.InBed(Greenery.Maple));
        site.Place(
            oak, (-92, -34.2), (-55, -34.2), (62, -34), (88, -34), (74.2, 32), (27, 50.5), (74.2, 64), (-17, 64));
        site.Place(maple, (-78, -34.2), (76, -34), (-91, 32), (-41, 32), (94, 32), (54, 68), (-17, 92), (63, 23));
    }

    /// <summary>
    /// Rings the town just at the edge of the playable square, leaving 14-wide gaps where streets
    /// leave, which Traffic blocks. Boulders close the end of the beach from Coast to z -60, and
    /// the sea bounds the remaining side. A change to a gap here needs the same change there.
    /// </summary>
    static void Outskirts(Site site)
    {
        site.Line(Greenery.Thicket, (-100, -60), (-100, -35.5));
        site.Line(Greenery.Thicket, (-100, -21.5), (-100, 30.5));
        site.Line(Greenery.Thicket, (-100, 44.5), (-100, 100), (-29.5, 100));
        site.Line(Greenery.Thicket, (-15.5, 100), (100, 100), (100, 44.5));
        site.Line(Barriers.Palisade, (100.3, 30.5), (100.3, -21.5));
        site.Line(Barriers.Palisade, (100.3, -35.5), (100.3, Coast));
        site.Row((-101.2, Coast), (-101.2, -60), 11, (_, _) => Greenery.Boulder);
        site.Woods(Greenery.WildOak, Greenery.WildOak, Greenery.Pine);
        site.Place(Boats.Buoy, (-10, -98), (14, -104), (-70, -100), (100, -108), (-30, -140), (40, -150));
        site.Place(Boats.Yacht, -62, -108, 20);
        site.Place(Boats.Trawler, 4, -126, -30);
        site.Place(Boats.Yacht, 84, -132, 160);
        site.Drop(Greenery.Islet, (-110, -190), (-30, -270), (120, -210), (230, -160), (170, -320), (-240, -250));
    }

    /// <summary>
    /// Plan positions go through the site, as InWorld, Points or Clusters, because the world is
    /// turned against the plan. The grids are simple rectangles that take no account of houses or
    /// the basin, and the barrels' extra points come on top of theirs. Five of the monster areas
    /// lie on streets near the edge of town, the sixth on the quay east of the basin.
    /// </summary>
    static MapLayout Layout(Site site) => new()
    {
        Size = site.Size,
        Turn = Turn,
        SafePoint = site.InWorld(0, 0),
        ResultStand = site.InWorld(stand.X, stand.Z),
        PlayerPoints = site.Points(
            (-66, -50), (-36, -28), (-65, -4), (-66, 37), (-50, 56), (-22, 62), (8, 73), (48, 48), (68, 66), (68, 20),
            (84, -14), (70, -50), (24, -58), (33, -26), (-16, -68), (2, 30), (54, -4), (-84, -66)),
        PatrolPoints = site.Points([.. new Plot(-98, -88, 98, 98).Grid(22)]),
        BarrelPoints = site.Points(
            room: 4,
            [.. new Plot(-84, -76, 84, 84).Grid(30), (14, -4), (-10, -6), (90, -12), (80, -6), (46, -70), (88, 56)]),
        MonsterAreas = site.Clusters((-84, -28), (84, -28), (-84, 38), (84, 38), (-22, 88), (24, -70)),
        DropSites = site.Clusters(
            (6, -3), (-22, 22), (32, -12), (-16, -30), (24, -40), (32, 38), (-22, 44), (52, -8), (-64, -28), (-60, 52),
            (68, 38), (10, 72), (54, -66), (-72, -68), (-84, 4), (88, 66)),
    };
}
