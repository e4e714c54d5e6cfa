namespace Rotwick.Engine;

/// <summary>The side of the map from which a fog wall comes.</summary>
[Flags]
public enum ZoneSide
{
    None = 0,
    Left = 1,
    Top = 2,
    Right = 4,
    Bottom = 8,
}
