namespace Rotwick.Platform;

/// <summary>
/// Notices that an agent is getting nowhere, and what it should try: first the other side of whoever is in the way,
/// then squeezing through. In the throng round a goal it waits its turn instead, and in the end calls that arriving.
/// </summary>
struct Jam
{
    const int StepsToJudge = 24;
    const float LeastProgress = 0.25f;
    const float SpotRadius = 1.2f;
    const int SqueezeAfter = 2;
    const float SqueezeLength = 3;
    const int GiveUpAfter = 5;

    Vector2 spot;
    float progress;
    float squeezeLeft;
    int steps;
    int failures;
    int judgedOnTheSpot;
    bool isNearGoal;

    public readonly bool TriesOtherSide => failures % 2 == 1;
    public readonly bool IsSqueezing => squeezeLeft > 0;
    public readonly bool IsHopeless => failures >= GiveUpAfter && isNearGoal;

    /// <summary>Takes note of how far one step has brought the agent along its path.</summary>
    public void Note(Vector2 position, float advance, float speed, bool isInThrong)
    {
        progress += advance;
        squeezeLeft -= MathF.Abs(advance);
        if (++steps < StepsToJudge)
            return;

        failures = progress < LeastProgress * speed * StepsToJudge * Time.Step ? failures + 1 : 0;

        // Swaying to and fro can pass for progress, above all on a path that is planned again and again.
        if (Vector2.Distance(position, spot) > MathF.Min(SpotRadius, speed * StepsToJudge * Time.Step))
            (spot, judgedOnTheSpot) = (position, 0);
        failures = Math.Max(failures, judgedOnTheSpot++ - 1);

        isNearGoal = isInThrong;
        if (failures >= SqueezeAfter && !isNearGoal)
            squeezeLeft = SqueezeLength;
        (progress, steps) = (0, 0);
    }
}
