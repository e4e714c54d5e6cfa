/*
 * Keeps the map's barrel sites and the barrels standing on them. On entering a battle, initOils
 * collects the sites and derives both limits from their number, and CreateOil then fills free
 * sites within those limits. A burnt-out barrel is struck off by its site through subOilNumber,
 * which makes room for a later wave.
 */
namespace Rotwick.Engine;

public sealed partial class DropMgr
{
    const int SitesPerStandingBarrel = 3;
    const int SitesPerBarrelOfAWave = 6;

    readonly List<OilBornPoint> points = [];
    readonly List<OilBase> oilList = [];
    int maxNumber;
    int rateNumber;

    /// <summary>Places a wave of barrels on free sites away from the players.</summary>
    public void CreateOil()
    {
        var number = updateOil();
        if (number == 0)
            return;

        foreach (var site in getRandomNoUsePoint(number))
            oilList.Add(points[site].SpawnOil(OilBase.PoolName));
    }

    /// <summary>The barrels around a place that have not been set off.</summary>
    public List<OilBase> GetOilBaseInRange(Vector3 pos, float range) => oilList.FindAll(barrel =>
    {
        // A distance of zero is the barrel at the centre itself, which must not count as its own
        // neighbour.
        var distance = Vector3.Distance(pos, barrel.Transform.Position);
        return distance > 0 && distance <= range && !barrel.UnderDamage;
    });

    void initOils()
    {
        points.Clear();
        foreach (var site in SceneObject.FindAllWithTag(OilBornPoint.Tag))
        {
            var point = site.Require<OilBornPoint>();
            point.IsNoUse = true;
            point.subCallback = subOilNumber;
            points.Add(point);
        }

        // Whole division: 20 sites allow 6 barrels at once and 3 a wave.
        maxNumber = points.Count / SitesPerStandingBarrel;
        rateNumber = Math.Max(1, points.Count / SitesPerBarrelOfAWave);
    }

    /// <summary>
    /// With 6 allowed, 5 standing and 3 a wave, this gives 1.
    /// </summary>
    int updateOil() => Math.Clamp(maxNumber - oilList.Count, 0, rateNumber);

    List<int> getRandomNoUsePoint(int number)
    {
        var free = Enumerable.Range(0, points.Count)
            .Where(site => points[site].IsNoUse && !points[site].IsPlayerNear());
        return Draw([.. free], number, Dice.Range);
    }

    void subOilNumber(OilBase oilBase) => oilList.Remove(oilBase);
}
