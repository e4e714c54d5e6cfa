namespace Rotwick.Platform;

/// <summary>The colliders that are switched on, and where they are.</summary>
sealed class PhysicsWorld
{
    readonly ColliderGrid grid = new();
    readonly ContactBook contacts = new();
    readonly List<Collider> colliders = [];
    readonly List<Collider> zones = [];
    readonly List<Collider> watched = [];
    readonly List<Collider> changed = [];
    readonly List<Collider> actors = [];
    readonly List<Collider> nearby = [];
    int lastSerial;

    public PhysicsWorld() => Slider = new Slider(this);

    public Slider Slider { get; }
    public List<CharacterController> Controllers { get; } = [];

    /// <summary>Rises when scenery is switched on or off.</summary>
    public int SceneryVersion { get; private set; }

    public void Add(Collider collider)
    {
        collider.Serial = ++lastSerial;
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        if (collider is CharacterController controller)
            Controllers.Add(controller);
        Refresh(collider);
        Watch(collider);
        if (collider.IsScenery)
            SceneryVersion++;
    }

    public void Remove(Collider collider)
    {
        if (collider.Serial == 0)
            return;

        collider.Serial = 0;
        colliders[collider.Slot] = colliders[^1];
        colliders[^1].Slot = collider.Slot;
        colliders.RemoveAt(colliders.Count - 1);
        grid.Remove(collider);
        if (collider.IsZone)
            zones.Remove(collider);
        if (collider is CharacterController controller)
            Controllers.Remove(controller);
        if (collider.IsScenery)
            SceneryVersion++;
    }

    /// <summary>
    /// Queries see colliders where the last step left them. One that is new or reshaped is usually about to be put in
    /// its place, so until the next step every query looks at it afresh.
    /// </summary>
    public void Watch(Collider collider) => watched.Add(collider);

    public void Refresh(Collider collider)
    {
        var wasZone = collider.IsZone && zones.Contains(collider);
        if (!collider.Measure())
            return;

        if (!collider.IsZone)
        {
            grid.Place(collider);
            if (wasZone)
                zones.Remove(collider);
        }
        else if (!wasZone)
        {
            grid.Remove(collider);
            zones.Add(collider);
        }
    }

    /// <summary>Fills a list with the colliders that may reach into an extent.</summary>
    public void Collect(in Extent extent, List<Collider> found)
    {
        foreach (var collider in watched)
        {
            if (collider.Serial != 0)
                Refresh(collider);
        }

        found.Clear();
        grid.Collect(extent, found);
        foreach (var zone in zones)
        {
            if (zone.Extent.Overlaps(extent))
                found.Add(zone);
        }
    }

    /// <summary>The ground covered by the scenery that is in a walker's way, oldest first.</summary>
    public Footprint[] SceneryInTheWayOf(Walker walker)
    {
        colliders.ForEach(Refresh);
        return
        [
            .. colliders
                .Where(collider => collider.IsScenery && walker.IsLevelWith(collider))
                .OrderBy(collider => collider.Serial)
                .Select(collider => collider.Footprint),
        ];
    }

    /// <summary>Reports the contacts made and broken since the last step. What stands still costs little.</summary>
    public void Step()
    {
        watched.Clear();
        changed.Clear();
        actors.Clear();
        foreach (var collider in colliders)
        {
            Refresh(collider);
            if (collider.HasChanged)
                changed.Add(collider);
            if (!collider.IsScenery)
                actors.Add(collider);
        }

        foreach (var collider in changed)
            FindContacts(collider);
        contacts.DropBroken();
        foreach (var collider in changed)
            collider.Settle();
        contacts.Report();
    }

    void FindContacts(Collider collider)
    {
        if (!collider.IsZone)
            Collect(collider.Extent, nearby);

        foreach (var other in collider.IsZone ? actors : nearby)
        {
            var hasItsOwnTurn = other.HasChanged && other.Serial <= collider.Serial;
            if (hasItsOwnTurn || !(collider.IsTrigger || other.IsTrigger) || (other.IsZone && collider.IsScenery))
                continue;
            if (MayReach(collider, other) && MayReach(other, collider) && collider.SceneObject != other.SceneObject)
                contacts.Check(collider, other);
        }
    }

    static bool MayReach(Collider collider, Collider other) => !collider.IsZone
        || (collider.Extent.Overlaps(other.Extent) && !collider.Shape.IsClearOf(other.Extent));
}
