/*
 * Plans the first battle's street on one Site, from the ferry in the south to the camp's gate in
 * the north. The public places serve the battle and the plan alike: the gangway, the rosette, the
 * barricade and the layout's points are set from them. LayOut lays the ground, then runs the four
 * passes from south to north, and adds centre lines and woods at the end. Most pieces mirror each
 * other across x = 0.
 */
using static Rotwick.Content.StreetFurniture;
using static Rotwick.Content.Terrain;

namespace Rotwick.Content;

/// <summary>
/// Pier Road: one street that runs due north from the ferry to the camp's gate. Its middle, 4 to either side of
/// x = 0, is free all the way, and every step of the first battle has a place of its own along it.
/// </summary>
public static class PierPlan
{
    /// <summary>The width of the way through the barricade.</summary>
    public const float BarricadeGap = 8;

    /// <summary>
    /// Sea, quay, pier and lawn all meet at this z, and PierHead is taken from it.
    /// </summary>
    const double Coast = -54;
    const double Fronts = 13;
    const double Gate = 76;

    /// <summary>
    /// The break from z -24 to -4 is the little square, which Ground paves in herringbone. Streets
    /// and CentreLines both read this array, so the lines can't stray from the road.
    /// </summary>
    static readonly Plot[] roads = [(-4, -38, 4, -24), (-4, -4, 4, 52)];

    /// <summary>On the pier, at the foot of the ferry's gangway.</summary>
    public static Vector3 Landing => new(0, 0, -74);

    /// <summary>Where the pier meets the quay.</summary>
    public static Vector3 PierHead => new(0, 0, (float)Coast);

    /// <summary>The open quay before the first houses.</summary>
    public static Vector3 Quay => new(0, 0, -44);

    /// <summary>The paved circle in the little square, where supplies come down.</summary>
    public static Vector3 Square => new(0, 0, -14);

    /// <summary>The middle of the only gap in a barricade that crosses the street north of the square.</summary>
    public static Vector3 Barricade => new(0, 0, 8);

    /// <summary>The open ground before the camp's gate, with sandbags to its north.</summary>
    public static Vector3 Forecourt => new(0, 0, 60);

    /// <summary>
    /// The turn is 0, so plan and world coordinates agree, and Landing and Forecourt go into the
    /// layout as they are. With any other turn they would have to pass through the site first, as
    /// the fair's safe point does.
    /// </summary>
    internal static (Site, MapLayout) LayOut()
    {
        var site = new Site(40, 160, turn: 0, seed: 7);
        Ground(site);
        Waterfront(site);
        LowerStreet(site);
        UpperStreet(site);
        CampGate(site);
        site.CentreLines(roads);
        site.Woods(Greenery.WildOak, Greenery.WildOak, Greenery.Pine);
        return (site, new MapLayout
        {
            Size = site.Size,
            Turn = 0,
            SafePoint = Forecourt,
            PlayerPoints = [Landing],
            PatrolPoints = site.Points(new Plot(-8, -48, 8, 66).Grid(9)),
            BarrelPoints = [],
            MonsterAreas = site.Clusters((0, -44), (0, 60)),
            DropSites = site.Clusters((Square.X, Square.Z)),
        });
    }

    static void Ground(Site site)
    {
        var ground = site.Ground;
        ground.Lay(Surface.Lawn, (-34, Coast, 34, 104));
        ground.Lay(Surface.Paving, (-20, -38, 20, 52));
        site.Streets(roads);
        ground.Lay(Surface.Cobbles, (-44, Coast, 44, -38));
        ground.Lay(Surface.Herringbone, (-20, -24, 20, -4));
        ground.Lay(Surface.Earth, (-10, 52, 10, 96));
        // Covers the whole width south of the coast, so the decking of the pier has to be laid
        // after it or it would vanish under the sea.
        ground.Lay(Surface.Sea, (-Horizon, -Horizon, Horizon, Coast));
        ground.Lay(Surface.Decking, (-6, -78, 6, Coast));
        site.FinishGround();
    }

    static void Waterfront(Site site)
    {
        site.Place(Boats.Ferry, -11.6, -71, -90);
        site.Place(Boats.Trawler, 16, -58, 4);
        site.Place(Boats.RowingBoat, 8.4, -68, 84);
        site.Place(Boats.Yacht, 19, -71, -30);
        site.Place(Boats.RowingBoat, -25, -57, 170);
        site.Place(Harbourside.WheelingGulls, (17, -66));
        site.Place(Boats.Buoy, (12, -80), (-24, -76));
        site.Place(Lamp, (-5.2, -64), (5.2, -64), (-7.5, -52.6), (7.5, -52.6));
        // Hangs between the last two lamps of the line above, so it has to follow if they move.
        site.Line(Bunting, (-7.5, -52.6), (7.5, -52.6));
        site.Place(Outbreak.Luggage, (-3.6, -70), (3, -58));
        site.Place(Cargo.Crate, (5, -76.6));
        site.Place(Harbourside.LifeBelt, (5.2, -71));
        // Comes to x -6.5, half a unit off the pier's western edge at -6, on the side where the
        // ferry lies.
        site.Place(Harbourside.Gangway, Landing.X - 6.5, Landing.Z);
        site.Drop(Harbourside.Gull, (2.5, -61), (9, -48), (10.2, -47));
        site.Place(Cargo.Crates, -18.7, -52.4, 4);
        site.Place(Bench, (10.5, -38.4));
        site.Place(Harbourside.NetRack, 25, -50, -8);
        site.Place(Harbourside.RopeCoil, (-4, -76), (11, -51));
        site.Place(Fittings.Heard("Place_Sea"), (0, -66));
        site.Place(Fittings.Heard("Place_Gulls"), (0, -46));

        site.Terrace((-34, -38), (-Fronts, -38), "", "BAIT", "TICKETS");
        site.Terrace((Fronts, -38), (34, -38), "CHIPS", "ICES");
        site.Place(Hoarding("ROTWICK", 0x48708C), -9.4, -37.6);
        site.Place(Market.FishStall, 15, -46, -10);
        site.Place(Harbourside.Anchor, -13, -47);
        site.Line(Barriers.Trestles, (-20.4, Coast), (-20.4, -38));
        site.Line(Barriers.Trestles, (20.4, -38), (20.4, Coast));
        site.Place(Harbourside.LobsterPots, (18.6, -52.4), (-25, -50));
        site.Place(Cargo.Casks, (-18.8, -39.4), (25, -44));
        site.Place(Vehicles.FishVan, -27, -43, 12);
    }

    static void LowerStreet(Site site)
    {
        // The order of the two ends matters. Here, as in the other terraces, the street, quay or
        // square lies to the right when going from the first end to the second: north along the
        // west side, south along the east. Swapping the ends would turn the row's back to the
        // street.
        site.Terrace((-Fronts, -31.6), (-Fronts, -24.6));
        site.Terrace((Fronts, -24.6), (Fronts, -31.6));
        site.Place(Vehicles.Car, 7.6, -30, 100);
        site.Place(Markings.Zebra, 0, -35);

        site.Place(Markings.Rosette, Square.X, Square.Z);
        site.Terrace((-20, -24.6), (-20, -3.6), "BAKERY", "", "BOOKS");
        site.Terrace((20, -3.6), (20, -24.6), "", "CAFE", "TOYS");
        site.Place(Market.FruitStall, -13, -8, 6);
        site.Place(Market.SpiltFruit, -11, -11);
        site.Place(CafeTable, (14, -17));
        site.Place(Greenery.InBed(Greenery.Maple), (13, -8.5));
        site.Place(Greenery.InBed(Greenery.Oak), (-13, -19));
        site.Place(Lamp, (-6, -24.5), (6, -24.5), (-6, -3), (6, -3));
        site.Line(Bunting, (-6, -3), (6, -3));

        // These two short rows close the north side of the square and narrow it from 20 to the 13
        // of the street's fronts.
        site.Terrace((-20, -3.6), (-Fronts, -3.6), "POST");
        site.Terrace((Fronts, -3.6), (20, -3.6), "HATS");
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // For side -1 the blocks run from x -4 to -13, for side 1 from 4 to 13, which leaves
            // the middle 8 open and closes the rest up to the house fronts. The cones stand just
            // outside that gap, at 4.8.
            site.Line(Barriers.ConcreteBlocks, (side * BarricadeGap / 2, Barricade.Z), (side * Fronts, Barricade.Z));
            site.Place(Cone, side * 4.8, Barricade.Z - 1.8);
        }

        site.Place(Vehicles.PoliceCar, -9.6, 6, 8);
        site.Place(Outbreak.Brazier, (8, 6.6));
    }

    static void UpperStreet(Site site)
    {
        site.Terrace((-Fronts, 2.8), (-Fronts, 45), "", "GROCER", "", "", "BARBER");
        site.Terrace((Fronts, 45), (Fronts, 2.8), "", "NEWS", "", "SHOES");
        site.Block((-20, 2, -19, 46), (19, 2, 20, 46));
        site.Place(Vehicles.Bus, 7.4, 27, 94);
        site.Place(Vehicles.Car, -6.6, 18, -80);
        site.Place(Vehicles.Wreck, -7, 39, 70);
        site.Place(PhoneBox, (-12, 30.8));
        site.Place(Bins, (12.2, 17));
        site.Place(Hydrant, (-5, 26), (5, 14));
        site.Place(Lamp, (-5, 32), (5, 44));
        site.Place(FaultyLamp, (5, 18));
        // Zigzags from the western fronts over the two lamps placed above, at (-5, 32) and (5,
        // 44), to the eastern fronts.
        site.Line(Bunting, (-Fronts, 34), (-5, 32), (5, 44), (Fronts, 43));
        site.Place(Greenery.InBed(Greenery.Cherry), (-11.2, 25), (11.2, 38));
        site.Place(Bench, -12.4, 13, -90);
        site.Drop(Outbreak.Luggage, (3, 21), (-2, 42));
        site.Place(Outbreak.Slime, -1, 14, -70);
        site.Place(Markings.Words("CAMP"), (0, 49));
        site.Place(Signpost("CAMP", "FERRY"), (-7, 47));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Stands at x 25, beyond the map's half width of 20, so it is only seen from the
            // street. The kind follows the index: 0 is an oak, 1 vegetables, 2 a maple, and 3 an
            // oak again.
            site.Row((side * 25, -28), (side * 25, 48), 9, (i, _) => (i % 3) switch
            {
                0 => Greenery.Oak,
                1 => Greenery.Vegetables,
                _ => Greenery.Maple,
            });
            site.Line(Greenery.Hedge, (side * 29, -30), (side * 29, 50));
        }
    }

    static void CampGate(Site site)
    {
        site.Line(Greenery.Thicket, (-20, 45), (-20, Gate));
        site.Line(Greenery.Thicket, (20, Gate), (20, 45));
        // Leaves x -4 to 4 for the gate, the same width as the road and the gap in the barricade.
        site.Line(Barriers.Palisade, (-34, Gate), (-4, Gate));
        site.Line(Barriers.Palisade, (4, Gate), (34, Gate));
        site.Place(Outbreak.CampGate, 0, Gate);
        // Closes the strip behind the gate up to the map's northern edge at z 80. The tents
        // further north lie past that edge and serve as a view through the gate.
        site.Block((-20, Gate, 20, 80));
        site.Place(Outbreak.Watchtower, (-8, Gate + 2.2));
        // The two lines leave x -6.5 to 6.5 open, so the sandbags north of the forecourt don't cut
        // off the way to the gate.
        site.Line(Barriers.Sandbags, (-12, 66), (-6.5, 67));
        site.Line(Barriers.Sandbags, (6.5, 67), (12, 66));
        site.Place(Outbreak.Brazier, (-5.2, Gate - 1.2), (5.2, Gate - 1.2));
        site.Place(Vehicles.ArmyLorry, 14.5, 57, 70);
        site.Place(Cargo.Crates, -14, 56, 20);
        site.Place(Cargo.Tyres, (10, Gate - 1.2));
        site.Place(Greenery.Oak, (-18.8, 64), (18.8, 71), (-24, 56), (25, 62), (-25, 70));
        site.Place(Outbreak.ArmyTent, (-16, 84), (11, 83), (-4, 91), (21, 86));
        site.Place(Outbreak.Brazier, (1, 83));
        // Starts at z 52, where the paved road ends and the earth begins.
        site.Line(Markings.Ruts, (0, 52), (0, Gate));
        site.Place(Hoarding("NO ZOMBIES", 0xA85850), -13, Gate - 0.9);
        site.Place(Cargo.Drums, (-13, 67));
        site.Place(Greenery.Vegetables, (14, 70));
        site.Drop(Outbreak.Slime, (-6, 58), (5, 72));
        site.Place(Outbreak.Luggage, (6, 55));
        // Reaches to x 32 on both sides, so the bushes also fill the lawn beyond the thickets at
        // 20.
        site.Scatter((-32, 46, 32, 74), 22, Greenery.Bush, Greenery.FloweringBush);
    }
}
