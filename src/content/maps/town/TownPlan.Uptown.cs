/*
 * Furnishes the outer quarters away from the water: the mill farm, the park, the chapel road, the
 * army's quarantine camp and the filling station with its scrap yard. LayOut hands the same Site
 * to each method, which adds its paths, fences and pieces to ground already laid. Gaps left in
 * fences, walls and hedges are the ways in, and paths are drawn to pass through them, so the two
 * have to be changed together. Greenery scattered over a whole quarter comes after that quarter's
 * paths and main pieces.
 */
using static Rotwick.Content.Greenery;
using static Rotwick.Content.StreetFurniture;

namespace Rotwick.Content;

static partial class TownPlan
{
    static void MillFarm(Site site)
    {
        site.Place(Landmarks.Windmill, -80, 22);
        // Leads from the foot of the windmill to z 8, just inside the earth yard, which ends at z
        // 9.
        site.Path(Surface.Earth, 3.4, (-80, 18), (-79, 13), (-81, 8));
        site.Place(Wheat(12, 17), -93, 20);
        site.Place(Gardens.Scarecrow, -92, 19, 10);
        site.Line(Barriers.FarmFence, (-99, 30), (-88, 30));
        site.Line(Barriers.FarmFence, (-72, 12), (-72, 30), (-80, 30));
        site.Place(Cargo.Sacks, -75.8, 20.5, 15);
        site.Place(Vehicles.Tractor, -90, 5, -20);
        site.Place(Cargo.HayBales, -77, 2, 20);
        site.Build(Interiors.Barn, -91, -12);
        site.Place(House.Numbered(3, 7).Piece, -71, -16, -90);
        site.Place(Gardens.Beehives, -74.2, -11.9);
        site.Place(Vegetables, -76, -6);
        site.Place(Oak, (-97, 1));
        site.Place(Lamp, (-70.2, -6), (-70.2, 11), (-80, -24));
        site.Scatter((-99, -21, -72, 30), 8, Bush, FloweringBush, Mushrooms);
    }

    static void Park(Site site)
    {
        // The gap between the two railings, x -63 to -55, is the main gate. The path below enters
        // at its middle, x -59, and at 4 wide fills x -61 to -57.
        site.Line(Barriers.Railings, (-99.5, 45), (-63, 45));
        site.Line(Barriers.Railings, (-55, 45), (-38, 45));
        site.Line(Hedge, (-30.2, 53), (-30.2, 68));
        site.Line(Hedge, (-30.2, 76), (-30.2, 99.5));
        // After the gate the path makes a loop round the pond: the last point repeats the second,
        // (-59, 56), which closes the ring. Without it the walk would stop short at (-70, 60).
        site.Path(
            Surface.Sand, 4, (-59, 44.5), (-59, 56), (-54, 72), (-60, 88), (-78, 91), (-90, 80), (-84, 64), (-70, 60),
            (-59, 56));
        // Comes in through the gap in the hedge between z 68 and 76, and ends beside the loop's
        // corner at (-54, 72).
        site.Path(Surface.Sand, 4, (-29.5, 72), (-42, 73), (-55, 72));
        site.Path(Surface.Sand, 3.4, (-30, 46), (-38, 52), (-50, 53), (-59, 56));

        site.Place(Pond, -72, 76);
        site.Place(Landmarks.Bandstand, -44, 63);
        site.Place(Landmarks.Statue, -46, 82);
        site.Line(FlowerBed, (-50, 78), (-42, 78));
        site.Line(FlowerBed, (-71, 47.5), (-64, 47.5));
        site.Line(FlowerBed, (-54, 47.5), (-47, 47.5));
        site.Line(FlowerBed, (-33, 55), (-33, 67));
        site.Place(Vehicles.IceCreamVan, -67, 54, 14);
        site.Place(Gardens.Swings, -92, 58, 6);
        site.Place(Gardens.Slide, -81, 55, -10);
        site.Place(Gardens.Roundabout, -88, 50.5);
        site.Place(Bench, (-70, 94), (-37, 76.5));
        site.Place(Bench, -60.5, 68, -80);
        site.Place(PicnicTable, -40, 91, 20);
        site.Place(Lamp, (-56, 59), (-58, 82), (-82, 87), (-80, 65), (-34, 69.5), (-27, 84));
        site.Place(Cherry, (-64, 64), (-52, 88), (-36, 84));
        // Repeating a piece weights the mix: two of the four entries are Oak, so an even draw
        // gives about half oaks. FloweringBush is doubled in the same way below. The rectangle
        // spans nearly the whole park, paths and pond included.
        site.Scatter((-98, 47, -32, 98), 26, Oak, Oak, Maple, Pine);
        site.Scatter((-98, 47, -32, 98), 5, Boulder, FallenTree);
        site.Scatter((-98, 47, -32, 98), 36, Bush, FloweringBush, FloweringBush, Mushrooms);
    }

    static void ChapelRoad(Site site)
    {
        site.Place(Landmarks.Chapel, 38, 93);
        // Goes through the opening in the stone wall between x 29.5 and 36.
        site.Path(Surface.Gravel, 3.4, (32.6, 80.5), (32.6, 85), (32.6, 89.5));
        site.Line(Barriers.StoneWall, (22, 99.5), (22, 81.2), (29.5, 81.2));
        site.Line(Barriers.StoneWall, (36, 81.2), (48, 81.2));
        site.Place(Pine, (25.5, 93), (49.5, 95));
        site.Line(FlowerBed, (37, 87.6), (45, 87.6));

        // The cast gives the bracketed list a type, which foreach needs. Each entry is a house
        // number and the x of the house, and everything in its garden is measured from that x. For
        // (5, 3.5), the path runs at about x 1.5 from the pavement's edge at z 80.5 to the house,
        // and the odd number picks a hedge, from x 4 to 9.5, clear of the path. Even numbers get
        // pickets. The jump from 15 to 59 leaves room for the chapel and its walls.
        foreach (var (number, x) in (ReadOnlySpan<(int, double)>)[(0, -9), (5, 3.5), (7, 15), (2, 59), (9, 71)])
        {
            site.Place(House.Numbered(number, 7.2).Piece, x, 88);
            site.Path(Surface.Gravel, 2, (x - 2, 80.5), (x - 2.4, 84), (x - 2, 88));
            site.Line(number % 2 == 0 ? Barriers.Pickets : Hedge, (x + 0.5, 81.4), (x + 6, 81.4));
            site.Line(FlowerBed, (x + 0.5, 83.6), (x + 5, 83.6));
        }

        site.Place(Gardens.Well, 53, 85);
        site.Place(Lamp, (-16, 78), (9, 78), (28, 78), (56, 78));
        site.Place(FaultyLamp, (73.5, 70));
        site.Place(PostBox, (-6, 68));
        site.Scatter((-14, 82, 75, 99), 22, Bush, FloweringBush);
    }

    static void Quarantine(Site site)
    {
        // Sandbags end at x 84 and the trestles start at 90, which leaves the way into the camp
        // from the street open between them.
        site.Line(Barriers.Sandbags, (76, 45.5), (84, 45.5));
        site.Line(Barriers.Trestles, (90, 45.5), (99.5, 45.5));
        site.Line(Barriers.Sandbags, (76, 54), (76, 61));
        site.Place(Hoarding("KEEP OUT", 0xA85850), 95, 46.2);
        site.Place(Outbreak.Watchtower, 77.7, 47.6);
        site.Place(Markings.Helipad, 88, 66);
        site.Place(Outbreak.ArmyTent, (96.8, 56), (81, 82), (91.5, 84));
        site.Place(Vehicles.ArmyLorry, 86, 94, 8);
        site.Place(Cargo.Crates, 85, 55, -10);
        site.Place(Cargo.Drums, (98.2, 73), (98.4, 92));
        site.Place(Outbreak.Brazier, (86, 76));
        site.Place(Furnishings.Bed, 78, 72, 70);
        site.Drop(Outbreak.Luggage, (88, 50), (95, 77));
        site.Place(Outbreak.Slime, 80, 64, 60);
    }

    static void FillingStation(Site site)
    {
        // The garage covers x 79 to 93 and z 0 to 10, so the tyres at z -0.9 lean by its wall and
        // the pumps stand well clear of it.
        site.Build(Interiors.Garage, 86, 5);
        site.Place(Landmarks.FuelPumps, (82, -12), (93.5, -12));
        site.Place(Vehicles.Car, 82.5, -14.1, 180);
        site.Place(Hoarding("FUEL", 0x3C8088), 96.8, -20);
        site.Line(Markings.Hatching, (77, -19.5), (91, -19.5));
        site.Place(Markings.Words("HELP", 2), 87, -6, 6);
        site.Place(Cargo.Tyres, (80, -0.9), (99, -2));
        site.Place(Cargo.Drums, (98.5, 9));
        site.Place(Lamp, (74, -4), (74, 24));

        // The scrap yard.
        site.Line(Barriers.Palisade, (76, 22), (76, 30), (86, 30));
        site.Line(Barriers.Palisade, (92, 30), (100, 30));
        site.Place(Vehicles.Wreck, 79, 28.2, 4);
        site.Place(Vehicles.Wreck, 97.3, 27.8, -12);
        site.Place(Vehicles.Wreck, 93, 17, 40);
        site.Place(Cargo.Tyres, (82.2, 28.6), (77.2, 26), (84, 19));
        site.Place(Outbreak.Brazier, (89, 23.5));
        site.Drop(Cargo.Pallet, (80, 16), (96, 22));
    }
}
