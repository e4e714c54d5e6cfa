namespace Rotwick.Playtest;

// A newcomer sees what a sensible player sees, but notices it late, and with manual aim aims by hand, a little off.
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

    /// <summary>The enemy that the cursor follows, and since when.</summary>
    (CvnCharacter Enemy, double Since)? aimed;

    /// <summary>
    /// Reacts between 0.3 and 0.5 s late, knows of the fog and of loot only what the screen shows, and with the
    /// profile's manual aim aims with the mouse.
    /// </summary>
    public bool IsNewcomer => isNewcomer;

    /// <summary>The sensible pilot always lets the gun find its mark, whatever the profile says.</summary>
    bool AimsByHand => IsNewcomer && DataCenter.Instance.m_UserArgs.EmitMode == (int)EmitType.ManualEmit;

    static bool FiresOnRelease => Gun.MyInfo.StaticArgs.FireType == "MT";

    void Remember()
    {
        sightings.Enqueue((Time.Now, OnScreen().ToDictionary(other => other, other => other.GetPosition())));
        while (sightings.Count > 1 && Time.Now - sightings.ElementAt(1).Time > MostReaction)
            sightings.Dequeue();
    }

    /// <summary>
    /// The living among the enemies that were on the screen a reaction ago, where they were then; none in a life's
    /// first moments.
    /// </summary>
    IEnumerable<KeyValuePair<CvnCharacter, Vector3>> Noticed()
    {
        reaction = whim.Range(LeastReaction, MostReaction);
        return SeenAgo(reaction).Where(sighting => sighting.Key.IsAlive);
    }

    Dictionary<CvnCharacter, Vector3> SeenAgo(float lag) =>
        sightings.LastOrDefault(sighting => Time.Now - sighting.Time >= lag).Seen ?? [];

    void TakeAim()
    {
        aimError = (whim.Spread(1) + whim.Spread(1)) * AimError;
        if (aimed?.Enemy != Target)
            aimed = (Target!, Time.Now);
        FollowWithTheCursor();
    }

    /// <summary>
    /// Once noticed, an enemy is followed with the cursor a few degrees off: from where it was a reaction ago, and
    /// caught up with by the end of the next reaction, as the eye now sees how far the hand is off.
    /// </summary>
    void FollowWithTheCursor()
    {
        if (aimed is not { } aim || aim.Enemy != Target || !aim.Enemy.IsAlive)
            return;

        var lag = MathF.Max(0, reaction - (float)(Time.Now - aim.Since));
        if (!SeenAgo(lag).TryGetValue(aim.Enemy, out var place))
            return;

        var way = (place - Here).Flat();
        Hands.PointAt((Here + Rotations.Yaw(aimError).Rotate(way)).WithY(ShotHeight));
    }
}
