namespace Rotwick.Playtest;

// A newcomer sees what a sensible player sees, but notices it late and aims by hand, a little off.
public sealed partial class Autopilot
{
    const float LeastReaction = 0.3f;
    const float MostReaction = 0.5f;

    /// <summary>Half the widest error, in degrees; errors near none are the most usual.</summary>
    const float AimError = 4;

    /// <summary>What was on the screen in each frame of the last moments, oldest first.</summary>
    readonly Queue<(double Time, (CvnCharacter Who, Vector3 Where)[] Seen)> sightings = [];

    Dictionary<CvnCharacter, Vector3> noticedPlaces = [];

    /// <summary>
    /// Reacts between 0.3 and 0.5 s late, aims with the mouse in the manual fire mode, and knows of the fog only what
    /// the screen shows.
    /// </summary>
    public bool IsNewcomer => isNewcomer;

    static bool FiresOnRelease => Gun.MyInfo.StaticArgs.FireType == "MT";

    void Remember()
    {
        sightings.Enqueue((Time.Now, [.. OnScreen().Select(other => (other, other.GetPosition()))]));
        while (sightings.Count > 1 && Time.Now - sightings.ElementAt(1).Time > MostReaction)
            sightings.Dequeue();
    }

    /// <summary>The living enemies that were on the screen a reaction ago; none in a life's first moments.</summary>
    IEnumerable<CvnCharacter> Noticed()
    {
        var reaction = whim.Range(LeastReaction, MostReaction);
        var seen = sightings.LastOrDefault(sighting => Time.Now - sighting.Time >= reaction).Seen ?? [];
        noticedPlaces = seen.ToDictionary(sighting => sighting.Who, sighting => sighting.Where);
        return seen.Select(sighting => sighting.Who).Where(enemy => enemy.IsAlive);
    }

    /// <summary>Where the cursor goes to shoot an enemy: where it was noticed, turned a few degrees.</summary>
    Vector3 AimAt(CvnCharacter enemy)
    {
        var error = (whim.Spread(1) + whim.Spread(1)) * AimError;
        var way = (noticedPlaces.GetValueOrDefault(enemy, enemy.GetPosition()) - Here).Flat();
        return (Here + Rotations.Yaw(error).Rotate(way)).WithY(ShotHeight);
    }
}
