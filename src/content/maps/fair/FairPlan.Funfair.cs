/*
 * Fills the fair's side of the map, east of the railings. Midway lays the sawdust lanes with their
 * stalls, poles and strings of lights, and Attractions then sets the rides, the dodgem rink and
 * the clutter around them. LayOut runs both on the same Site after the ground and the graveyard,
 * and many coordinates here repeat those of the other passes, so a change often has to be made in
 * two places.
 */
using static Rotwick.Content.Booths;
using static Rotwick.Content.StreetFurniture;

namespace Rotwick.Content;

static partial class FairPlan
{
    static void Midway(Site site)
    {
        var sawdust = Surface.Sawdust;
        // Shares its centre with the carousel that Attractions places, so the two must move
        // together.
        site.Place(Markings.Boardwalk(6, 12.5), 24, -1);
        site.Place(Markings.Boardwalk(2.4, 6), 0, 0);
        // The lanes that start at Railings do so at z 0, 35 and -37, the middles of the three
        // gateways in Graveyard. Those that lead to the carousel stop 11 to 12 from its centre,
        // within the 12.5 of its boardwalk.
        site.Path(sawdust, 6, (Railings, 0), (0, 0), (13, -1));
        site.Path(sawdust, 8, (20, -60), (20, -44), (23, -28), (24, -12));
        site.Path(sawdust, 7, (24, 10), (25, 24), (22, 34), (22, 40));
        site.Path(sawdust, 6, (Railings, 35), (4, 36), (22, 33), (40, 38), (55, 34), (56, 14), (44, 8), (35, 3));
        site.Path(sawdust, 6, (Railings, -37), (4, -38), (20, -37), (33.5, -39));
        site.Path(sawdust, 5.5, (0, -4), (-3, -14), (-3, -28), (2, -37));
        site.Path(sawdust, 5.5, (0, 4), (-4, 16), (-4, 28), (2, 36));
        site.Path(sawdust, 5.5, (33, -9), (40, -20), (44, -30.4));

        site.Line(Entrance, (14, -51), (26, -51));
        site.Place(Kiosk, (12, -51), (28, -51));
        site.Row((2, -31), (18.8, -31), Coconuts, HookADuck, HotDogs);
        site.Row((4, -17), (15.2, -17), Targets, CandyFloss);
        site.Row((29.5, 16), (40.7, 16), Prizes, HotDogs);
        site.Row((8.5, 17), (19.7, 17), HookADuck, Targets);
        site.Place(HighStriker, 30, -24);
        site.Place(Balloons, (16.5, -19), (29, 13), (10, -53.5), (18, 39), (33, -50), (41, 2));

        (double, double)[] round = [(11, 8), (21, 13), (37, 7), (37, -8), (28.5, -15), (19, -14.5), (11, -8), (11, 8)];
        // The first point is repeated at the end to close the string of lights, so the poles skip
        // it; otherwise two would stand at (11, 8).
        site.Place(LightPole, round.AsSpan(1));
        site.Line(FairyLights, round);
        site.Place(
            LightPole, (-6, 6), (-6, -6), (15, -42), (26, -42), (17, 29), (29, 29), (-2, -42), (8, 40), (38, 42));
        // The bunting is strung between poles placed above: a pole that moves must take its end of
        // the bunting along.
        site.Line(Bunting, (11, 8), (-6, 6));
        site.Line(Bunting, (-6, -6), (11, -8));
        site.Line(Bunting, (-2, -42), (15, -42), (26, -42));
        site.Line(Bunting, (8, 40), (17, 29), (29, 29), (38, 42));
    }

    static void Attractions(Site site)
    {
        // Two bare numbers place one piece, and a third turns it; bracketed pairs place several
        // pieces in one call.
        site.Place(Rides.Carousel, 24, -1);
        site.Place(Rides.BigTop, 22, 54);
        site.Place(Rides.GhostTrain, -3.5, 56.8);
        site.Place(Rides.FerrisWheel, 44, 28);
        site.Place(Rides.Teacups, 49.5, -7);
        site.Place(Rides.HelterSkelter, 5, 26);
        site.Place(FortuneTent, 52, -22);

        (double, double)[] rink = [(33.5, -30.5), (54.5, -30.5), (54.5, -47.5), (33.5, -47.5), (33.5, -30.5)];
        // Closed in the same way as the ring of the midway. The rink lies half a unit outside the
        // dance floor that Ground lays, and (44, -39) is the middle of both.
        site.Place(LightPole, rink.AsSpan(1));
        site.Line(FairyLights, rink);
        site.Place(Markings.Words("DODGEMS", 1.7), 44, -39);
        site.Drop(Rides.Dodgem, (38, -43), (50, -35), (49, -43.5), (41, -34.5));

        site.Place(Caravan, (57.4, 58.4), (46, 58.4), (36, 58.4));
        site.Place(Caravan, 58.4, 46, 90);
        site.Place(Outbreak.Brazier, (50, 50));
        site.Line(WashingLine, (38, 52), (45, 53));
        site.Place(Cargo.HayBales, 13, 58.4, 80);
        site.Place(Cargo.Crates, 31.6, 58.4, 90);
        site.Place(Cargo.Casks, (5, 58.6), (41.4, 17.6));
        site.Place(Vehicles.IceCreamVan, 0, -50, 12);
        site.Place(PicnicTable, (8, -44.5), (34, 22.5), (10, -24));
        site.Place(SideTent, (57.6, -13.5), (-8.2, 10), (-8.2, -26), (47.5, 15), (31.5, -57.6), (8, -57.6));
        site.Place(PopcornCart, (4, -10), (30.5, -33), (4.5, 12));
        site.Place(Cannon, 11, 43, 20);
        site.Place(Podiums, (33, 44), (17, 23.5));
        site.Place(CafeTable, (44.5, -15.5));
        site.Place(Bench, (49.5, -51));
        site.Line(Greenery.FlowerBed, (-9, 46), (-9, 52));
        site.Line(Greenery.FlowerBed, (14.6, -59), (14.6, -53));
        site.Line(Greenery.FlowerBed, (25.4, -59), (25.4, -53));
        site.Line(Greenery.FlowerBed, (39, 23.6), (49, 23.6));
        site.Place(Bins, (19.5, -30.2), (7.8, 17.6));
        site.Place(Vehicles.Car, 39, -57.4, 80);
        site.Place(Vehicles.Car, 46.5, -57.4, 98);
        site.Place(Greenery.Maple, (56, -55), (52, 4), (-6, -55), (34, -17));

        // Starts one unit east of the railings, as the graveyard's plot ends one unit west of
        // them, so neither scatter is asked to fill the fence line.
        Plot fair = (Railings + 1, -59, 59, 59);
        site.Scatter(fair, 4, Cargo.HayBales, Greenery.Oak);
        site.Scatter(fair, 40, Greenery.Bush, Greenery.FloweringBush, Graves.Pumpkins);
        site.Place(Confetti, (0, 2), (14, -2), (31, -10), (20, -46), (24, 22), (22, 37), (8, -37), (47, -42), (33, 6));
        site.Drop(Outbreak.Slime, (-6, -36), (-5, 34), (-3, -12));
    }
}
