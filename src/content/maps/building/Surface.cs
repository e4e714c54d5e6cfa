/*
 * Names the materials that ground is laid with and works out their colour at any place. The
 * footing steers other code, such as where pieces are scattered and where one may stand, while
 * pattern and tones settle only the look. PaintAt depends on nothing but the surface and the
 * position, so cells of one surface that share a corner agree on its colour.
 */
namespace Rotwick.Content;

/// <summary>What the ground is made of. Its colour drifts between two tones from place to place.</summary>
public sealed record Surface(Footing Footing, Pattern Pattern, Paint Tone, Paint OtherTone)
{
    public static readonly Surface Paving = new(Footing.Paved, Pattern.Paving, 0xACA28E, 0x989490);
    public static readonly Surface Cobbles = new(Footing.Paved, Pattern.Cobbles, 0xA4907E, 0x8E8886);
    public static readonly Surface Herringbone = new(Footing.Paved, Pattern.Bricks, 0xB08C78, 0x9C8478);
    public static readonly Surface Concrete = new(Footing.Yard, Pattern.Asphalt, 0x9C9C98, 0x868C94);
    public static readonly Surface Road = new(Footing.Road, Pattern.Asphalt, 0x6C707C, 0x606474);
    public static readonly Surface Lawn = new(Footing.Green, Pattern.Grass, 0x86A062, 0x6A8E5E);
    public static readonly Surface SourGrass = new(Footing.Green, Pattern.Grass, 0x5C7468, 0x4A6066);
    public static readonly Surface Meadow = new(Footing.Green, Pattern.Grass, 0x66805E, 0x546E5E);
    /// <summary>
    /// Wild rather than Green, so Scatter, which accepts only Green, puts nothing here.
    /// </summary>
    public static readonly Surface Woods = new(Footing.Wild, Pattern.Grass, 0x587E50, 0x41684E);
    public static readonly Surface Earth = new(Footing.Loose, Pattern.Dirt, 0xA8947C, 0x94826C);
    public static readonly Surface Gravel = new(Footing.Loose, Pattern.Dirt, 0xA49C90, 0x908C8C);
    public static readonly Surface Sawdust = new(Footing.Loose, Pattern.Dirt, 0xBCA47C, 0xAC9470);
    public static readonly Surface DanceFloor = new(Footing.Yard, Pattern.Chequer, 0x888CA0, 0x808498);
    public static readonly Surface Sand = new(Footing.Sand, Pattern.Dirt, 0xDCC698, 0xCCB488);
    /// <summary>
    /// The Deck footing makes Terrain draw a cell of Sea beneath each cell of this.
    /// </summary>
    public static readonly Surface Decking = new(Footing.Deck, Pattern.Planks, 0xAC8C68, 0x94806C);
    public static readonly Surface Floorboards = new(Footing.Indoors, Pattern.Planks, 0xBC9464, 0xAC8458);
    public static readonly Surface Tiles = new(Footing.Indoors, Pattern.Chequer, 0xB8C4C0, 0xB0BCBC);
    public static readonly Surface Screed = new(Footing.Indoors, Pattern.Paving, 0x9498A0, 0x8C9098);
    public static readonly Surface Sea = new(Footing.Water, Pattern.Water, 0x4A9CA4, 0x36809C);

    public bool IsWater => Footing == Footing.Water;

    public Paint PaintAt(double x, double z)
    {
        // The inner sines bend the waves, so that the drift does not show as a regular grid. The
        // product stays within -1 to 1, which the next line turns into a share from 0 to 1: at the
        // origin it is 0, an even mix of both tones.
        var drift = Math.Sin(x * 0.21 + 2 * Math.Sin(z * 0.13)) * Math.Cos(z * 0.19 + 2 * Math.Sin(x * 0.09));
        return Tone.Mix(OtherTone, drift / 2 + 0.5).With(Pattern);
    }
}

/// <summary>The kind of a surface, which settles how it is edged and what lies about on it.</summary>
public enum Footing
{
    Paved,
    Yard,
    Road,
    Green,
    Wild,
    Loose,
    Sand,
    Deck,
    Indoors,
    Water,
}
