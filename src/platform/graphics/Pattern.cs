namespace Rotwick.Platform;

/// <summary>
/// Detail that is painted instead of modelled. A pattern lightens and darkens the colour under it and repeats every
/// 8 units of <see cref="Vertex.Uv"/>, in which the sizes below are given.
/// </summary>
public enum Pattern : byte
{
    None,

    /// <summary>Slabs of 1.6 by 1 in staggered rows.</summary>
    Paving,

    /// <summary>Rounded stones about 0.65 across.</summary>
    Cobbles,

    /// <summary>Bricks of 0.8 by 0.4.</summary>
    Bricks,

    /// <summary>Tiles of 0.67 by 0.67 that overlap towards -Y.</summary>
    RoofTiles,

    /// <summary>Boards 0.5 wide that run along X.</summary>
    Planks,

    Grass,
    Asphalt,

    /// <summary>Trodden earth, sand or gravel.</summary>
    Dirt,

    /// <summary>Square floor tiles of 1 by 1, light and dark in turn.</summary>
    Chequer,

    /// <summary>Sheet metal with a rib every 0.5 of X.</summary>
    Corrugated,

    /// <summary>Waves and glints that move.</summary>
    Water,
}
