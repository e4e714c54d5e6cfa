namespace Rotwick.Window.Tests;

/// <summary>A control, known by the colour at both ends of its face: one pixel alone could be scenery.</summary>
sealed record Landmark(string Name, int Left, int Right, int Y, Color Color)
{
    /// <summary>Faces are shaded from top to bottom.</summary>
    const float Tolerance = 0.12f;

    public bool IsIn(Snapshot picture) => Matches(picture[Left, Y]) && Matches(picture[Right, Y]);

    bool Matches(Color seen) => Snapshot.Difference(seen, Color) < Tolerance;
}
