/*
 * Picks the pilot's next step in a fight. BestFooting weighs the open places one step away along
 * Compass and hands the winner to ChooseWay, which makes it the new way. Merit scores a place by
 * its distance from the target, the line of fire, the fog and the enemies near it, and needs a
 * Target that is in sighted. CanShootFromNear tries the same steps to tell ChooseWay whether the
 * pilot must close in.
 */
namespace Rotwick.Playtest;

// In a fight the pilot keeps moving: to whichever of eight places round it looks best.
public sealed partial class Autopilot
{
    const float StepLength = 4;
    const float ShareOfRangeToKeep = 0.75f;
    const float ShareOfRangeForFans = 0.5f;
    const float DangerRadius = 10;

    // What speaks for or against a place, in units of distance from the range that it likes to keep.
    const float WeightOfDanger = 0.25f;
    const float WeightOfAClearShot = 4;
    const float WeightOfFog = 10;
    const float WeightOfRoom = 3;
    const float WeightOfKeepingOn = 2;

    static readonly Vector3[] Compass =
        [.. Enumerable.Range(0, 8).Select(point => Rotations.Yaw(45 * point).Rotate(Vector3.UnitZ))];

    /// <summary>Badly hurt, out of medicine, and up against a rival who is better off.</summary>
    bool IsLosing =>
        Me.AI_AskIsHpLessThen(HpPercentToHeal) && Me.drugNum == 0 && Target is CvnPlayer rival && rival.Hp > Me.Hp;

    Vector3 BestFooting()
    {
        // An open place beats negative infinity, so Here comes back just when no direction is
        // open.
        var (best, bestMerit) = (Here, float.NegativeInfinity);
        foreach (var direction in Compass)
        {
            if (!IsOpen(direction, StepLength))
                continue;

            var place = Here + direction * StepLength;
            // The random part settles near ties. The heading has length one, or zero when
            // standing, so keeping on adds up to 2 and turning back costs as much.
            var merit = Merit(place) + whim.Range(0f, 1f)
                + WeightOfKeepingOn * Vector3.Dot(direction, heading)
                + (IsOpen(direction, 2 * StepLength) ? WeightOfRoom : 0);
            if (merit > bestMerit)
                (best, bestMerit) = (place, merit);
        }

        return best;
    }

    float Merit(Vector3 place)
    {
        var target = Target!;
        var isArmed = Me.AI_AskHasAmmo();
        var share = FiresAFan(Gun.MyInfo.StaticArgs, Gun.MyInfo.LevelArgs) ? ShareOfRangeForFans : ShareOfRangeToKeep;
        // Without ammo it wants no distance at all. With a range of 12 and a share of 0.75 it
        // likes 9, so a place 7 away starts at -2.
        var liked = IsLosing ? FarthestSight : isArmed ? Gun.AtkRange * share : 0;
        var merit = -MathF.Abs(Vector3.Distance(place, PlaceOf(target)) - liked);
        var wantsCover = Me.InReload || IsLosing;
        if (IsInLineOfFire(place, PlaceOf(target)) != wantsCover)
            merit += WeightOfAClearShot;
        if (!IsSafe(place))
            merit -= WeightOfFog;

        // The list runs nearest first, so an unarmed pilot does not shy from the nearest. An enemy
        // 4 away costs 0.25 * 6 * 6 = 9, one 10 away nothing.
        foreach (var enemy in enemies.Skip(isArmed ? 0 : 1))
        {
            var nearness = MathF.Max(0, DangerRadius - Vector3.Distance(place, PlaceOf(enemy)));
            merit -= WeightOfDanger * nearness * nearness;
        }

        return merit;
    }

    static bool CanShootFromNear(Vector3 enemy) =>
        DistanceTo(enemy) < Gun.AtkRange + StepLength
        && Compass.Any(step => IsOpen(step, StepLength) && IsInLineOfFire(Here + step * StepLength, enemy));

    static bool IsOpen(Vector3 direction, float distance)
    {
        for (var along = 1; along <= distance; along++)
        {
            if (!NavGrid.Current!.IsWalkable(Here + direction * along))
                return false;
        }

        return true;
    }
}
