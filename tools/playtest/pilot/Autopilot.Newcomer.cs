namespace Rotwick.Playtest;

// A newcomer sees what a sensible player sees, but notices it late and aims by hand, a little off.
public sealed partial class Autopilot
{
    const float LeastReaction = 0.3f;
    const float MostReaction = 0.5f;

    /// <summary>Half the widest error, in degrees; errors near none are the most usual.</summary>
    const float AimError = 4;

    /// <summary>What was on the screen in each frame of the last moments, oldest first.</summary>
    readonly Queue<(double Time, Dictionary<CvnCharacter, Vector3> Seen)> sightings = [];

    // Both are drawn anew for each decision.
    float reaction;
    float aimError;

    /// <summary>
    /// Reacts between 0.3 and 0.5 s late, aims with the mouse in the manual fire mode, and knows of the fog only what
    /// the screen shows.
    /// </summary>
    public bool IsNewcomer => isNewcomer;

    static bool FiresOnRelease => Gun.MyInfo.StaticArgs.FireType == "MT";

    void Remember()
    {
        sightings.Enqueue((Time.Now, OnScreen().ToDictionary(other => other, other => other.GetPosition())));
        while (sightings.Count > 1 && Time.Now - sightings.ElementAt(1).Time > MostReaction)
            sightings.Dequeue();
    }

    /// <summary>The living enemies that were on the screen a reaction ago; none in a life's first moments.</summary>
    IEnumerable<CvnCharacter> Noticed()
    {
        reaction = whim.Range(LeastReaction, MostReaction);
        return SeenAReactionAgo().Keys.Where(enemy => enemy.IsAlive);
    }

    Dictionary<CvnCharacter, Vector3> SeenAReactionAgo() =>
        sightings.LastOrDefault(sighting => Time.Now - sighting.Time >= reaction).Seen ?? [];

    void TakeAim()
    {
        aimError = (whim.Spread(1) + whim.Spread(1)) * AimError;
        FollowWithTheCursor();
    }

    /// <summary>Once noticed, an enemy is followed with the cursor: a reaction behind, and a few degrees off.</summary>
    void FollowWithTheCursor()
    {
        if (Target is not { IsAlive: true } target || !SeenAReactionAgo().TryGetValue(target, out var place))
            return;

        var way = (place - Here).Flat();
        Hands.PointAt((Here + Rotations.Yaw(aimError).Rotate(way)).WithY(ShotHeight));
    }
}
