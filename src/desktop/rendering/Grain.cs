namespace Rotwick.Desktop;

/// <summary>Where a triangle is coloured.</summary>
enum Grain
{
    /// <summary>At its corners, which is enough for a small, plain one.</summary>
    Fine,

    /// <summary>In every pixel.</summary>
    Broad,
}
