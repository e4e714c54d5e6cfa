namespace Rotwick.Content;

/// <summary>Fills a warning on the ground, and hides it when the time is up.</summary>
sealed class DangerMark : Component
{
    float age;
    Vector3 home;
    Vector3 spot;

    public required Transform Fill { get; init; }
    public required Vector3 Seed { get; init; }
    public required float Seconds { get; init; }

    /// <summary>The zombie whose death calls the blow off.</summary>
    public CvnCharacter? Striker { get; set; }

    /// <summary>It keeps to the place where it was shown, wherever its parent goes.</summary>
    public bool StaysPut { get; set; }

    protected override void Created() => home = Transform.LocalPosition;

    protected override void Enabled()
    {
        age = 0;
        Fill.LocalScale = Seed;
        if (StaysPut)
            Transform.LocalPosition = home;
        spot = Transform.Position;
    }

    protected override void LateFrame()
    {
        age += Time.Delta;
        Fill.LocalScale = Maths.Lerp(Seed, Vector3.One, age / Seconds);
        if (StaysPut)
            Transform.Position = spot;
        if (age > Seconds || Striker is { IsAlive: false })
            SceneObject.SetActive(false);
    }
}
