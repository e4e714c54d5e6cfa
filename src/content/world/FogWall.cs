namespace Rotwick.Content;

/// <summary>The course of one wall of fog.</summary>
/// <param name="Side">The side of the map that it comes from.</param>
/// <param name="From">Where its edge starts: an X for the left and right walls, else a Z.</param>
/// <param name="To">Where its edge ends.</param>
/// <param name="Phases">Their rates add up to 100.</param>
public sealed record FogWall(ZoneSide Side, float From, float To, DZMoveCfg[] Phases)
{
    public Vector3 Direction => Side switch
    {
        ZoneSide.Left => Vector3.UnitX,
        ZoneSide.Right => -Vector3.UnitX,
        ZoneSide.Bottom => Vector3.UnitZ,
        _ => -Vector3.UnitZ,
    };

    public Vector3 Start => Vector3.Abs(Direction) * From;

    public Vector3 Stop => Vector3.Abs(Direction) * To;
}
