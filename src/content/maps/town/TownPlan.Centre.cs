/*
 * Furnishes the middle of the town: the market square, the harbour basin, the quarters west and
 * east of the square, and the High Street. LayOut calls each method once, after Ground has laid
 * the surfaces, and each writes into the Site it is given and returns nothing. Positions are x and
 * z on the unturned plan, with the square round (0, 0) and the sea towards falling z. Two plain
 * numbers may be followed by a turn in degrees, while bracketed pairs list several spots or the
 * points of a line. The numbers follow streets and surfaces set elsewhere in the class, so moving
 * one of those means moving its furniture here.
 */
using static Rotwick.Content.StreetFurniture;

namespace Rotwick.Content;

static partial class TownPlan
{
    /// <summary>
    /// Shared by Square, which puts the winners' stand here, and Layout, which reports the same
    /// spot as ResultStand, so the two can't drift apart. It must not come to depend on a static
    /// field in another part of the class, because C# sets no order for initialisers across parts.
    /// </summary>
    static readonly (double X, double Z) stand = (-7, 9.5);

    static void Square(Site site)
    {
        site.Place(Markings.Rosette, 0, 0);
        site.Place(Landmarks.ClockTower, 9.5, 9.5);
        // The site itself is turned by Turn, so the opposite turn cancels it and the stand lines
        // up with the world's axes instead of the town's.
        site.Place(Landmarks.WinnersStand, stand.X, stand.Z, -Turn);
        // The order of a terrace's ends matters. With x to the right and z up the plan, the fronts
        // lie on the right hand of someone walking from the first end to the second. Here the walk
        // goes towards greater x, so the shops look down on the square and their yards lie behind,
        // at z 24 and beyond.
        site.Terrace((-14.5, 17), (-0.5, 17), "BAKERY", "BOOKS");
        site.Terrace((5, 17), (25.5, 17), "POST", "", "TEA ROOM");

        site.Place(Market.FruitStall, 1.6, 10.2, 4);
        site.Place(Market.SpiltFruit, 3, 7.4);
        site.Place(Market.FishStall, -11, -7.5, -6);
        site.Place(Market.FlowerStall, 21, 1.5, 8);
        site.Place(Market.BreadStall, 16, -8, -4);
        site.Place(Cargo.Crates, -7.4, -8.2, 6);
        site.Place(Cargo.Cask, (-1.2, 10.8));
        site.Place(Greenery.FloweringBush, (5.4, 13));
        site.Place(Cargo.Crate, 18.7, -7.4, 20);
        site.Place(Market.Handcart, -13.5, 1, 40);
        site.Place(Greenery.InBed(Greenery.Oak), (-16.2, 10.5), (16.5, 9.5));
        site.Place(Greenery.InBed(Greenery.Maple), (24.5, -14));
        site.Place(CafeTable, (23.5, 11));
        site.Line(Barriers.Sandbags, (6, -8.6), (9.5, -9.2));
        site.Place(Bench, -1, -12.2, 180);
        site.Place(Harbourside.LifeBelt, (4, -12.8));
        site.Place(Lamp, (-18, 4), (-18, -12), (28, 5), (12, -12.6));
        site.Place(FaultyLamp, (-27, -5));
        // Bunting hangs from things placed separately: (-18, 4) and (28, 5) are lamps from the
        // list above, and x -29.5 and 39.5 are the house fronts across the streets. Move a lamp
        // and its bunting must follow.
        site.Line(Bunting, (-29.5, 6), (-18, 4));
        site.Line(Bunting, (-2, 16.8), (7.8, 10));
        site.Line(Bunting, (11.2, 9), (28, 5), (39.5, 3));
        site.Place(PostBox, (12.2, 16.2));

        // The shops' back yards, on the High Street.
        site.Place(Skip, -11, 24.4);
        site.Place(Cargo.Casks, (-3, 24.6));
        site.Place(Bins, (7, 24.2), (24, 24.2));
        site.Place(Cargo.Sacks, 14, 24.6);
        site.Place(Greenery.InBed(Greenery.Cherry), (-13, 30), (21, 30));
        site.Place(Markings.Hopscotch, -4, 29.5, 80);
        site.Place(PhoneBox, (10, 30.5));
        site.Place(Bench, (-9.8, 30.4), (17.6, 30.4));
        site.Place(Market.Handcart, 16.6, 24.6, 170);
        site.Place(Outbreak.Luggage, 4, 28);
    }

    /// <summary>
    /// The water runs from x -12 to 18 and from z -84 to -14, so boats here need an x within that
    /// range and a turn near 90 or -90 to lie along a quay. A deck crosses the basin between z -48
    /// and -42, and a jetty reaches from the west side to x 2 between z -72 and -66; boats have to
    /// keep off both.
    /// </summary>
    static void Basin(Site site)
    {
        site.Place(Boats.RowingBoat, -7, -16.6, 4);
        site.Place(Boats.RowingBoat, 9, -17, 172);
        site.Place(Boats.Trawler, 14.6, -29, 92);
        site.Place(Boats.Yacht, -9.4, -31, -86);
        site.Place(Boats.RowingBoat, -4, -51, 10);
        site.Place(Boats.Yacht, 15.4, -59, 90);
        site.Place(Boats.Trawler, -4, -62, -4);
        site.Place(Boats.RowingBoat, 4.4, -71, 80);
        site.Place(Boats.Trawler, 14.6, -76, -88);
        site.Place(Harbourside.WheelingGulls, (3, -30), (-4, -76), (-46, -94), (66, -92));
        site.Place(Boats.Buoy, (3, -30), (6, -57));
        site.Place(Fittings.Heard("Place_Sea"), (3, -45), (-12, -72), (24, -90));
        site.Place(Fittings.Heard("Place_Gulls", interval: 25), (3, -20));

        site.Place(Lamp, (-13.2, -41), (19.2, -49), (-13.2, -65), (19.2, -22), (19.2, -72));
        // Strung between two of the lamps placed just above, from one quay to the other over the
        // deck.
        site.Line(FairyLights, (-13.2, -41), (19.2, -49));
        site.Place(Harbourside.LobsterPots, -14, -25, 90);
        site.Place(Harbourside.RopeCoil, (-15, -34), (-3, -69), (21, -62), (24, -92), (22, -33));
        site.Place(Cargo.Casks, (0, -67.8), (20.6, -37));
        site.Place(Harbourside.LifeBelt, (-13, -50), (19, -80));
        site.Place(Market.FishStall, 26, -54, -8);
        site.Place(Harbourside.LobsterPots, 22.4, -99.1);
        site.Place(Harbourside.NetRack, 25, -68, 10);
        site.Place(Harbourside.Anchor, -18, -78);
        site.Place(Greenery.InBed(Greenery.Oak), (26.5, -38));
        site.Place(Bench, 19.6, -28, 90);
        site.Drop(Harbourside.Gull, (5, -46), (-7, -43.6), (23, -58));
        site.Place(Signpost("MARKET", "BEACH"), (-16.5, -57));
    }

    static void WestEnd(Site site)
    {
        site.Terrace((-29.5, -11), (-29.5, 10), "FISH", "", "SWEETS");
        site.Terrace((-29.5, 15.5), (-29.5, 29.5), "", "BARBER");
        site.Terrace((-61, -21.5), (-40, -21.5), "", "LAUNDRY");
        site.Place(Greenery.InBed(Greenery.Maple), (-33, -18));
        site.Build(Interiors.Pub, -53, 20);
        // The pub is 11 deep and centred on z 20, so its wall stands at z 14.5. The second path
        // starts at z 14, right in front of it, and crosses this one near (-53, 9).
        site.Path(Surface.Earth, 3, (-37, 12.7), (-44, 12), (-53, 9), (-62, 4));
        site.Path(Surface.Earth, 3, (-53, 14), (-53, 4), (-46, -6), (-38, -13));
        site.Place(PicnicTable, -58, 10.4, 8);
        site.Place(CafeTable, (-45, 6), (-57, -1));
        site.Place(Cargo.Casks, (-44.8, 24.6));
        site.Place(Lamp, (-61, 14), (-41, 14.5));
        // Runs from lamp to oak to lamp; the oak at (-50, 0.5) is planted in the next call with
        // the same numbers.
        site.Line(FairyLights, (-61, 14), (-50, 0.5), (-41, 14.5));
        site.Place(Greenery.Oak, (-50, 0.5), (-40.5, 27));
        site.Line(Barriers.Pickets, (-61.5, -15), (-61.5, -6), (-55, -6));
        site.Line(WashingLine, (-58, -10.5), (-50, -11));
        site.Place(Greenery.Vegetables, -40, -2, 90);
        site.Place(Gardens.PaddlingPool, -47, -12);
        site.Place(Bins, (-36.7, 5));
        site.Place(Lamp, (-52, -24), (-27, 26));
        site.Place(Hydrant, (-27, 12), (-38, -24));
        site.Scatter((-61, -14, -38, 30), 14, Greenery.Bush, Greenery.FloweringBush);
    }

    static void EastEnd(Site site)
    {
        // This row is given from high z to low, the reverse of the one across the square at x
        // -29.5, so that both look inwards to their streets.
        site.Terrace((39.5, 29.5), (39.5, 15.5), "TOYS");
        site.Terrace((39.5, 8), (39.5, -6), "", "CAFE");
        site.Terrace((46, 20), (60, 20), "CHEMIST", "SHOES");
        site.Terrace((40, -21.5), (61, -21.5), "ROPE", "", "BAIT");
        site.Place(Landmarks.Fountain, 55, 6);
        site.Place(Greenery.InBed(Greenery.Cherry), (59, -7));
        site.Place(Greenery.InBed(Greenery.Oak), (61.5, 14));
        site.Place(Bench, 46.6, 2, -90);
        site.Place(Bins, (46.7, -4.5), (44, -14.3));
        site.Place(Outbreak.Brazier, (50, -9.5));
        site.Place(CafeTable, (52, -2.5));
        site.Place(Cargo.Crates, 46.8, 5, 90);
        site.Line(Greenery.FlowerBed, (48, 13), (54, 13));
        site.Place(Skip, 55, 27.4);
        site.Place(Lamp, (37, -11), (64, 1), (37, 32), (49, 15.5));
        site.Place(FaultyLamp, (64, -23.5));
        site.Place(Hydrant, (37.2, 10));
    }

    static void HighStreet(Site site)
    {
        site.Terrace((-15, 44.5), (6, 44.5), "BANK", "GROCER", "HATS");
        site.Terrace((11.5, 44.5), (25.5, 44.5), "BUTCHER", "NEWS");
        site.Place(BusStop, -45.5, 44);
        site.Place(
            Lamp, (-16.5, 42), (8.7, 42), (27.5, 42), (-3, 33), (-52, 42), (-76, 42), (58, 42), (84, 33), (-64, 32));
        // All three points are lamps from the list above, so the bunting crosses the street twice.
        site.Line(Bunting, (8.7, 42), (-3, 33), (-16.5, 42));

        site.Line(Barriers.Pickets, (-15, 66), (-6, 66));
        site.Line(Barriers.Pickets, (-1, 66), (6, 66));
        site.Line(Greenery.Hedge, (12, 66), (25, 66), (25, 59));
        site.Line(Greenery.Hedge, (-15, 57), (-15, 66));
        site.Path(Surface.Gravel, 2.6, (-3.5, 66.5), (-3, 59), (4, 57), (14, 57), (25.5, 55));
        site.Place(Gardens.Shed, -12, 64);
        site.Place(Greenery.Vegetables, (2.5, 62.5), (15.5, 62.5));
        site.Line(WashingLine, (-12, 56), (-5, 55));
        site.Place(Greenery.Cherry, (21.5, 62.5));
        site.Place(Bins, (-8, 51.7), (18, 51.7));
        site.Scatter((-14, 53, 24, 65), 6, Greenery.Bush, Greenery.FloweringBush);

        // With a depth of 11 the clinic starts at z 53.5, just where its paved forecourt ends. The
        // ambulance, sandbags and flower beds below stand on that forecourt.
        site.Build(Interiors.Clinic, 48, 59);
        site.Place(Vehicles.Ambulance, 55.5, 48, 166);
        site.Line(Barriers.Sandbags, (40.5, 47), (44.5, 46.4));
        site.Line(Greenery.FlowerBed, (41, 52.2), (45, 52.2));
        site.Place(Greenery.Maple, (59.5, 64.5));
        site.Place(Bench, (52.8, 52.8));
        site.Scatter((55, 52, 61, 66), 3, Greenery.FloweringBush);
        site.Place(Lamp, (37.5, 60), (64, 47));
        site.Place(Outbreak.Luggage, 48, 48);
    }
}
