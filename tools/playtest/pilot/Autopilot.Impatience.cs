namespace Rotwick.Playtest;

// Bodies stand in the way, and two good reasons can pull opposite ways. A person soon tries something else.
public sealed partial class Autopilot
{
    const float Headway = 1.5f;
    const int DecisionsOfPatience = 5;
    const int DecisionsOfBreakingOut = 3;

    Vector3 lastHeadway;
    int decisionsInVain;
    int breakOutLeft;

    /// <summary>Whether the pilot is making off in any open direction, since its own plans got it nowhere.</summary>
    bool BreaksOut()
    {
        if (way.Count == 0 || Vector3.Distance(lastHeadway, Here) > Headway)
            (lastHeadway, decisionsInVain) = (Here, 0);

        if (++decisionsInVain > DecisionsOfPatience)
        {
            var open = Array.FindAll(Compass, direction => IsOpen(direction, StepLength));
            var choices = open.Length > 0 ? open : Compass;
            StepTo(Here + choices[whim.Range(0, choices.Length)] * StepLength);
            (decisionsInVain, breakOutLeft, roamingGoal) = (0, DecisionsOfBreakingOut, null);
        }

        return breakOutLeft-- > 0;
    }
}
