namespace Rotwick.Content;

/// <summary>How finely a description is turned into triangles.</summary>
public enum Detail
{
    /// <summary>For menus and pictures: everything as described.</summary>
    Near,

    /// <summary>For the battle camera: fewer sides, plain or no bevels, and nothing too small to see.</summary>
    Far,
}
