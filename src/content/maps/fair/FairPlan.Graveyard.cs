/*
 * Fills the side west of the railings. The dividing fence with its gateways comes first, then the
 * chapel, crypts and rows of graves, then single pieces, and last the scattered pumpkins, bones
 * and bushes. LayOut runs it before the funfair, whose lanes begin at these gateways.
 */
using static Rotwick.Content.Graves;

namespace Rotwick.Content;

static partial class FairPlan
{
    static void Graveyard(Site site)
    {
        // Each gateway is 10 wide, with its middle at z -37, 0 or 35. The lanes in Ground and
        // Midway aim at those middles.
        site.Line(Gateway, (Railings, -42), (Railings, -32));
        site.Line(Gateway, (Railings, -5), (Railings, 5));
        site.Line(Gateway, (Railings, 30), (Railings, 40));
        // Railings stop 0.8 short of each gateway, so -42 becomes -42.8. They also leave z -21 to
        // -14 and 14 to 21 open.
        site.Line(Barriers.Railings, (Railings, -60), (Railings, -42.8));
        site.Line(Barriers.Railings, (Railings, -31.2), (Railings, -21));
        site.Line(Barriers.Railings, (Railings, -14), (Railings, -5.8));
        site.Line(Barriers.Railings, (Railings, 5.8), (Railings, 14));
        site.Line(Barriers.Railings, (Railings, 21), (Railings, 29.2));
        site.Line(Barriers.Railings, (Railings, 40.8), (Railings, 60));

        site.Place(Landmarks.Chapel, -30.6, 56.2);
        site.Path(Surface.Gravel, 4, (-36, 46), (-36, 49), (-36, 52.5));
        site.Place(Angel, -36, 0);
        site.Place(Crypt("POMFRET"), -56.9, 56.9);
        site.Place(Crypt("GRIMM"), -48, 24);
        site.Place(Crypt("BONES"), -24, -25);
        site.Place(Crypt("MOULD"), -47, -27);
        site.Place(Crypt("DUST"), -23, 24);

        // The small turns come from the site's seeded Rng, so adding, removing or reordering a row
        // shifts the later draws and changes the turns of the rows that follow.
        foreach (var (x, z) in new[] { (-48, 12), (-23, 14), (-21, 8), (-48, -12), (-21, -7), (-48, 45), (-23, 46) })
            site.Place(Row(8.4), x, z, site.Rng.Spread(3));
        foreach (var (x, z) in new[] { (-48, -43), (-25, -43), (-22, -50), (-46, -50), (-48, 52) })
            site.Place(Row(8.4), x, z, site.Rng.Spread(3));
        foreach (var z in new[] { -28, -20, -10, 10, 18, 27, 44 })
            site.Place(Row(4.2), -58.2, z);

        site.Place(Tomb, (-30.5, 20), (-41.5, -19), (-17, -20));
        site.Place(Obelisk, (-36, -52), (-30, -14), (-41.5, 15.5), (-58.9, 0));
        site.Place(OpenGrave, (-22, -14), (-49, -18), (-17, 52), (-54, -54), (-29, -55), (-48, 17), (-16, 19));
        site.Drop(DeadTree, (-54, -46), (-15.5, -28), (-29, 28.5), (-52, 6), (-16, -55), (-42, 41), (-16, 44));
        site.Place(Yew, (-59, 36), (-59, -36), (-39.3, 53), (-21.8, 59), (-59, -59), (-41.5, -59), (-12.2, 59));
        site.Place(Lantern, (-30, 6), (-42, -6), (-32, 31), (-40, -33), (-16, -33), (-16, 3.6), (-52, 31), (-32, 48));
        site.Place(Lantern, (-54, -33), (-32, -47), (-16, 39));
        site.Place(StreetFurniture.Bench, (-25, -31.3));
        site.Place(Market.Handcart, -52.5, 26, 70);

        Plot graves = (-59, -59, Railings - 1, 59);
        site.Scatter(graves, 20, Pumpkins);
        site.Scatter(graves, 14, Bones);
        site.Scatter(graves, 26, Greenery.Bush, Greenery.Mushrooms);
    }
}
