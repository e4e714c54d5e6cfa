namespace Rotwick.Platform;

/// <summary>
/// Notices that an agent is getting nowhere, and what it should try: first the other side of whoever is in the way,
/// then squeezing through. In the throng round a goal it waits its turn instead, and in the end calls that arriving.
/// </summary>
struct Jam
{
    const int StepsToJudge = 24;
    const float LeastProgress = 0.25f;
    const float ThrongRadius = 5;
    const int SqueezeAfter = 2;
    const float SqueezeLength = 3;
    const int GiveUpAfter = 5;

    float progress;
    float squeezeLeft;
    int steps;
    int failures;
    bool isNearGoal;

    public readonly bool TriesOtherSide => failures % 2 == 1;
    public readonly bool IsSqueezing => squeezeLeft > 0;
    public readonly bool IsHopeless => failures >= GiveUpAfter && isNearGoal;

    /// <summary>Takes note of how far one step has brought the agent along its path.</summary>
    public void Note(float advance, float speed, float distanceLeft)
    {
        progress += advance;
        squeezeLeft -= MathF.Abs(advance);
        if (++steps < StepsToJudge)
            return;

        failures = progress < LeastProgress * speed * StepsToJudge * Time.Step ? failures + 1 : 0;
        isNearGoal = distanceLeft < ThrongRadius;
        if (failures >= SqueezeAfter && !isNearGoal)
            squeezeLeft = SqueezeLength;

        // Ground that was lost has to be won back first, or swaying to and fro would pass for progress.
        (progress, steps) = (MathF.Min(progress, 0), 0);
    }
}
