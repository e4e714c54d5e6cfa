/*
 * Plans the fair on one Site of 120 by 120: LayOut lays the ground, fills the two halves, closes
 * the edge, and only then takes the points for players, patrols, barrels, monsters and drops from
 * the finished site. Plan coordinates are x, z before the map's turn, which is why the safe point
 * goes through InWorld.
 */
using static Rotwick.Content.Terrain;

namespace Rotwick.Content;

/// <summary>
/// The Graveyard Fair: graves to the west, rides to the east, and three gates between them. Every lane is part of a
/// loop, so that a horde can be led round and round.
/// </summary>
static partial class FairPlan
{
    /// <summary>
    /// Goes to both the Site and the MapLayout, which must agree on it.
    /// </summary>
    const float Turn = 18;
    const double Railings = -11;

    public static (Site, MapLayout) LayOut()
    {
        var site = new Site(120, 120, Turn, seed: 6);
        Ground(site);
        Graveyard(site);
        Midway(site);
        Attractions(site);
        Outskirts(site);
        return (site, new MapLayout
        {
            Size = site.Size,
            Turn = Turn,
            SafePoint = site.InWorld(0, 0),
            PlayerPoints = site.Points(
                (0, 0), (-22, 0), (-36, 20), (-36, -22), (-20, 35), (-20, -37), (-54, 0), (4, 36), (24, 32), (38, 12),
                (54, 10), (24, -16), (38, -22), (4, -36), (20, -46), (54, -50)),
            PatrolPoints = site.Points(new Plot(-56, -56, 56, 52).Grid(16)),
            BarrelPoints = site.Points(room: 3.6, new Plot(-56, -56, 56, 52).Grid(27)),
            MonsterAreas = site.Clusters(
                (-52, -52), (-54, 22), (-22, 50), (-22, -14), (-44, -10), (-3, 46), (42, 50), (54, -24), (2, -54)),
            DropSites = site.Clusters(
                (0, 0), (-20, 0), (24, -17), (24, 14), (4, -36), (6, 35), (-36, 33), (-36, -37), (42, -38), (40, 38)),
        });
    }

    static void Ground(Site site)
    {
        var ground = site.Ground;
        // Goes from the widest surface to the narrowest, since sour grass, lanes and floors lie on
        // areas that are already covered.
        ground.Lay(Surface.Meadow, site.Playable);
        ground.Lay(Surface.SourGrass, (-60, -60, Railings, 60));
        ground.Lay(Surface.Gravel, (-39, -50, -33, 48), (-56, -40, Railings, -34), (-56, 32, Railings, 38));
        ground.Lay(Surface.Cobbles, (-60, -3, Railings, 3), (-43, -7, -29, 7));
        ground.Lay(Surface.DanceFloor, (34, -47, 54, -31));
        ground.Lay(Surface.Earth, (15, -Horizon, 25, -60));
        site.FinishGround();
    }

    static void Outskirts(Site site)
    {
        // Together with the lines below this makes a closed ring: wall round the west, palisade to
        // (60.3, 20), farm fence round the south-east, and trestles across x 15 to 25, where the
        // earth road comes in. Each piece starts about where the last one ends, so an end can't be
        // moved alone.
        site.Line(Barriers.StoneWall, (Railings, -60.4), (-60.4, -60.4), (-60.4, 60.4), (Railings, 60.4));
        site.Line(Barriers.Palisade, (Railings, 60.3), (60.3, 60.3), (60.3, 20));
        site.Line(Barriers.FarmFence, (60.2, 20), (60.2, -60.2), (25, -60.2));
        site.Line(Barriers.Trestles, (15, -60.4), (25, -60.4));
        site.Line(Barriers.FarmFence, (15, -60.2), (Railings, -60.2));
        site.Place(Vehicles.PoliceCar, 20, -64.5, 24);
        site.Line(Greenery.Thicket, (60, -61.5), (26, -61.5));
        site.Line(Greenery.Thicket, (14, -61.5), (-60, -61.5));
        site.Woods(Greenery.Pine, Greenery.Pine, Greenery.WildOak);
    }
}
