/*
 * Furnishes the town's seaward side: fishing streets, boatyard, lighthouse and beach in one
 * method, the cargo docks in the other. Both add to the Site that LayOut passes them, on ground
 * that Ground has laid. The shore lies at Coast, z -84, so pieces with a lower z belong on the
 * water or on the strip of cobbles that juts out under the lighthouse. Most positions here are
 * plain numbers and won't move if Coast does.
 */
using static Rotwick.Content.Cargo;
using static Rotwick.Content.Harbourside;
using static Rotwick.Content.StreetFurniture;

namespace Rotwick.Content;

static partial class TownPlan
{
    static void Fishertown(Site site)
    {
        site.Terrace((-99.5, -46), (-72, -46), "", "", "ICES");
        site.Terrace((-61.5, -46), (-40.5, -46), "CHIPS", "", "TACKLE");
        site.Terrace((-29.5, -50), (-29.5, -36), "", "NETS");
        // Joins the ends of the two terraces above, across the cobbled lane that runs between
        // them.
        site.Line(Bunting, (-72, -46), (-61.5, -46));
        site.Place(Lamp, (-86, -53), (-57, -53), (-66, -34), (-28, -57), (-56, -78));
        site.Place(Bins, (-90, -38.8), (-50, -38.8));
        site.Place(Casks, (-38, -42));
        site.Scatter((-99, -60, -58, -54), 7, Greenery.Bush, Greenery.FloweringBush);

        site.Build(Interiors.Boathouse, -45, -64);
        site.Place(Boats.OnTheStocks, -47, -79.5, 6);
        site.Place(Market.FishStall, -20, -69, -5);
        site.Place(Casks, (-25.6, -85.5));
        site.Place(Sacks, -40.6, -86);
        site.Drop(Gull, (-24, -73), (-36, -80), (-35, -81), (-70, -82));
        // Reaches into the basin's plan: the first end is a lamp from this method, the second a
        // lamp that Basin places at (-13.2, -65).
        site.Line(Bunting, (-28, -57), (-13.2, -65));
        site.Place(NetRack, -29, -67, -12);
        site.Place(LobsterPots, -50.5, -70.3);
        site.Place(Crates, -29, -77, 15);
        site.Place(Outbreak.Brazier, (-21, -60));
        site.Place(RopeCoil, (-39, -76), (-27, -88));
        // Stands on the cobbled strip from x -42 to -24 and z -100 to -84. The bench, too, must
        // stay within it, while the rowing boat at x -21.5 floats just off its edge.
        site.Place(Landmarks.Lighthouse, -38.4, -96.4);
        site.Place(Bench, -28, -99, 180);
        site.Place(Boats.RowingBoat, -21.5, -91, 86);

        // The sand begins at z -60, so the huts stand just on it. The break between the rows, x
        // -84 to -78, leaves a way down to the beach.
        site.Row((-100, -62), (-84, -62), BeachHut, BeachHut, BeachHut, BeachHut);
        site.Row((-78, -62), (-66, -62), BeachHut, BeachHut, BeachHut);
        site.Place(Sunbathing, (-93, -72), (-83, -78), (-66, -72), (-78, -69));
        site.Drop(Greenery.Boulder, (-59.4, -82.8), (-88, -83));
        site.Place(Crate, -87, -69, 25);
        site.Place(Boats.BeachedDinghy, -66, -81, 70);
        site.Place(Boats.RowingBoat, -80, -91, 30);
        site.Place(LifeguardChair, -74, -79, 6);
        site.Drop(Sandcastle, (-88, -77), (-72, -72), (-61, -76));
        site.Place(Boats.BeachedDinghy, -94, -79, -60);
        // Takes its z from Coast, so the sound of the sea moves with the shoreline.
        site.Place(Fittings.Heard("Place_Sea"), (-80, Coast));
    }

    static void Docks(Site site)
    {
        // Covers x 33 to 51 and z -54 to -42. The hatching at z -58 and the sacks at z -55.1 are
        // set against the side at z -54, so they go with the building.
        site.Build(Interiors.Warehouse, 42, -48);
        site.Place(Containers(2, 1), (66, -43), (96, -60));
        site.Place(Containers(1, 2), (96, -40));
        site.Place(Containers(1, 1), (80, -58));
        site.Place(Containers(1), (80, -41.5), (65, -57), (91, -73));
        site.Place(Containers(1), 58, -69, 72);
        site.Place(Vehicles.Wagon, 63, -79);
        // The quay is layered towards the water: yellow line at z -75.5, rails at -79, cranes at
        // -82, edge at -84 and the freighter at -90.5. The wagon's z has to match that of the
        // rails.
        site.Line(Markings.Rails, (29, -79), (100, -79));
        site.Line(Markings.YellowLine, (57, -37), (100, -37));
        site.Line(Markings.YellowLine, (57, -50), (100, -50));
        site.Line(Markings.YellowLine, (29, -75.5), (100, -75.5));
        site.Line(Markings.Hatching, (37, -58), (47, -58));
        site.Place(Markings.Words("DOCK A"), 72, -66);
        site.Place(Markings.Words("DOCK B"), 87, -48);
        site.Place(Crane, 45, -82, 30);
        site.Place(Crane, 77, -82, -50);
        site.Place(Boats.Freighter, 62, -90.5);
        site.Place(Vehicles.Forklift, 47, -64, 200);
        site.Place(Crates, 35, -65, -10);
        site.Place(Sacks, 36, -55.1);
        site.Place(Sacks, 78, -71, 12);
        site.Place(CableReel, (80.4, -71.4), (60.9, -44));
        site.Place(Crates, (62.6, -59.5), (78, -44));
        site.Place(Tyres, (84.8, -60), (86.2, -73.6));
        site.Place(Drums, (69.5, -59.6), (85, -41.4), (38, -73));
        site.Place(CableReel, (98.6, -82), (52, -41));
        site.Place(Crates, 98.3, -64, 0);
        site.Drop(Pallet, (52, -60), (72, -48), (88, -66), (66, -74), (32, -72));
        site.Drop(Cone, (57, -51), (58.5, -53), (84, -77));
        site.Place(RopeCoil, (54, -81.5), (90, -81));
        site.Place(Lamp, (56, -37), (73.5, -52), (88.5, -54), (69, -82.4), (31, -60));
        site.Place(Fittings.Heard("Place_Gulls"), (62, -80));
    }
}
