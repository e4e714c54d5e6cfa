namespace Rotwick.Game;

/// <summary>A straight flight of limited length.</summary>
struct Flight(float speed, float seconds)
{
    float flown;

    public bool isFly { get; set; } = true;

    /// <summary>Flies on for one fixed step. True in the step in which the range runs out.</summary>
    public bool RunsOut(Transform flier)
    {
        if (!isFly)
            return false;

        flown += Time.Step;
        flier.Position += flier.Forward * (speed * Time.Step);
        isFly = flown <= seconds;
        return !isFly;
    }
}
