/*
 * Decides where the pilot walks and keeps it walking. ChooseWay runs once a decision and fills the
 * way, with a path from SetOffFor or a single place from StepTo; Stride runs more often, drops the
 * turns reached and steers for the next. Both fillers clear the way first, so a new choice
 * replaces the old one. Stride leaves its direction in heading, which BestFooting reads at the
 * next decision.
 */
namespace Rotwick.Playtest;

public sealed partial class Autopilot
{
    const float FogMargin = 9;
    const float SafeFromEnemies = 8;
    const float DetourInAFight = 0.3f;
    const float TurnReached = 0.6f;
    const float RoamingReach = 5;
    const int FitnessToKeep = 50;

    /// <summary>The turns of the way that lie ahead.</summary>
    readonly Queue<Vector3> way = [];

    Vector3? roamingGoal;
    Vector3 heading;

    void ChooseWay()
    {
        if (BreaksOut())
            return;

        var isFleeingFog = !IsSafe(Here) && Vector3.Distance(Here, fog.Refuge) > RoamingReach;
        var isPressed = Target is not null && DistanceTo(PlaceOf(Target)) < SafeFromEnemies;
        var isArmed = Me.AI_AskHasAmmo();

        // The first case that holds wins. An armed pilot under pressure passes a share of 0, so no
        // find qualifies; in its other fights a range of 70 shrinks to 21. Going after a target
        // also sets roamingGoal, so the pilot can walk on to where it last saw the enemy.
        if (isFleeingFog)
            SetOffFor(fog.Refuge);
        else if (BestFind(Target is null || !isArmed ? 1 : isPressed ? 0 : DetourInAFight) is { } find)
            SetOffFor(find);
        else if (Target is null)
            SetOffFor(Errand ?? RoamingGoal());
        else if (!isPressed && !IsLosing && (!isArmed || !CanShootFromNear(PlaceOf(Target))))
            SetOffFor((roamingGoal = PlaceOf(Target)).Value);
        else
            StepTo(BestFooting());

        // A runner's gun is on the back.
        var isInAHurry = fog.Clearance(Here) < 0 || IsLosing || (Target is null && Me.Fitness > FitnessToKeep);
        Hands.Hold(Key.Shift, isInAHurry && way.Count > 0 && !Me.InReload && !Hands.Holds(Key.MouseLeft));
    }

    void Stride()
    {
        while (way.TryPeek(out var turn) && Vector3.Distance(turn, Here) < TurnReached)
            way.Dequeue();

        heading = way.TryPeek(out var next) ? (next - Here).Normalised() : Vector3.Zero;
        Hands.Walk(heading);
    }

    void StepTo(Vector3 place)
    {
        way.Clear();
        way.Enqueue(place);
    }

    void SetOffFor(Vector3 goal)
    {
        way.Clear();
        foreach (var turn in NavGrid.Current!.FindPath(Here, goal))
            way.Enqueue(turn);
    }

    /// <summary>Clear of the fog, or as clear as the last of the ground can be.</summary>
    bool IsSafe(Vector3 place) => fog.Clearance(place) >= MathF.Min(FogMargin, fog.Clearance(fog.Refuge) / 2);

    Vector3 RoamingGoal()
    {
        if (roamingGoal is { } goal && IsSafe(goal) && Vector3.Distance(goal, Here) > RoamingReach)
            return goal;

        // The refuge is added after the filter, so there is a place to draw even when no patrol
        // point is safe.
        var places = SceneObject.FindComponents<PatrolPoint>().Select(point => point.Transform.Position).Where(IsSafe)
            .Append(fog.Refuge).ToList();
        return (roamingGoal = places[whim.Range(0, places.Count)]).Value;
    }
}
