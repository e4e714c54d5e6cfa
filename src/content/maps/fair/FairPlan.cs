namespace Rotwick.Content;

/// <summary>The Graveyard Fair.</summary>
static class FairPlan
{
    const float Turn = 18;

    public static (Site, MapLayout) LayOut()
    {
        var site = new Site(120, 120, Turn, seed: 6);
        site.Ground.Lay(Surface.Lawn, site.Playable);
        site.FinishGround();
        site.Place(Landmarks.Chapel, -35, 50);
        site.Place(Landmarks.Bandstand, 22, 0);
        site.Scatter(site.Playable, 40, Greenery.Oak, Market.FruitStall, Cargo.HayBales);
        site.Woods(Greenery.Pine);
        return (site, new MapLayout
        {
            Size = site.Size,
            Turn = Turn,
            SafePoint = site.Points((0, 0))[0],
            PlayerPoints = site.Points(new Plot(-50, -50, 50, 50).Grid(25)),
            PatrolPoints = site.Points(new Plot(-54, -54, 54, 54).Grid(18)),
            BarrelPoints = site.Points(room: 4, new Plot(-52, -52, 52, 52).Grid(26)),
            MonsterAreas = site.Clusters(new Plot(-60, -60, 60, 60).Grid(40)),
            DropSites = site.Clusters(new Plot(-45, -45, 45, 45).Grid(30)),
        });
    }
}
