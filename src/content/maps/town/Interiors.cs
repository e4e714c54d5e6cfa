/*
 * Describes the halls that the town plan puts up with Build: name, size, paints, floor and
 * furniture. Furniture is given as x, z and a turn in degrees, measured from the middle of the
 * hall, so a hall of 14 by 11 has walls at x 7 and -7 and at z 5.5 and -5.5. The halls are made
 * once, when the class is first used, and the helpers at the end lay a pattern over a plain colour
 * for walls and roofs.
 */
using static Rotwick.Content.Furnishings;

namespace Rotwick.Content;

/// <summary>The buildings of Harbour Town that can be entered.</summary>
static class Interiors
{
    public static Hall Pub { get; } =
        new("THE ANCHOR", 14, 11, 0xE8DCC0, Tiled(0xA86C5C), 0x48706C, Surface.Floorboards)
        {
            Wallpaper = 0xC89C80,
            Furniture =
            [
                (Rug(0xA85850), 1, -1, 0), (Shelves, -4.6, 4.5, 0), (Counter, -4.1, 3.3, 0), (Fireplace, 2.4, 4.5, 0),
                (Cargo.Cask, 5.8, 4.3, 0), (Table, -5, -3, 0), (Cargo.Cask, 4.6, 4.4, 0),
            ],
        };

    public static Hall Clinic { get; } = new("CLINIC", 14, 11, 0xD8E0DC, Tiled(0x6A8498), 0x58987C, Surface.Tiles)
    {
        Wallpaper = 0xD8E4DC,
        Furniture =
        [
            (Bed, -5.5, 3.4, 0), (Bed, -3.2, 3.4, 0), (Bed, -0.9, 3.4, 0), (Shelves, 4.6, 4.5, 0),
            (Counter, -5.8, -2.9, -90), (StreetFurniture.Pots, 5.4, -4.2, 0), (Outbreak.Slime, -1, 0.5, 30),
        ],
    };

    /// <summary>
    /// Sets no Wallpaper, so the inside walls get whatever Hall gives by default.
    /// </summary>
    public static Hall Garage { get; } = new("GARAGE", 14, 10, 0xE0D4B8, Sheeted(0x5C949C), 0x3C8088, Surface.Screed)
    {
        Furniture =
        [
            (Workbench, -4.5, 3.9, 0), (Shelves, -0.7, 4, 0), (Cargo.Tyres, 5.6, 3.6, 0), (Cargo.Drum, 4.2, 3.8, 0),
            (Vehicles.Car, -5.2, -1.6, 90),
        ],
    };

    public static Hall Barn { get; } =
        new("FLOUR", 13, 11, Boarded(0xB06C5C), Sheeted(0x848C94), 0x7A5840, Surface.Floorboards)
        {
            Wallpaper = Boarded(0xB08C68),
            Furniture =
            [
                (Cargo.HayBales, -4.1, 4.3, 0), (Cargo.HayBales, -5.3, 1.8, 90), (Cargo.Sacks, 4.8, 4, 0),
                (Cargo.Sacks, 2.5, 4, 0), (Market.Handcart, -4.7, -3.8, 10),
            ],
        };

    public static Hall Boathouse { get; } =
        new("BOATS", 15, 11, Boarded(0x7C9CB0), Tiled(0xBC8460), 0x48607C, Surface.Floorboards)
        {
            Wallpaper = Boarded(0xA8B8B8),
            Furniture =
            [
                (Workbench, -5, 4.4, 0), (Harbourside.NetRack, -0.7, 4.4, 0), (Harbourside.LobsterPots, 5.6, 4.2, 0),
                (Boats.BeachedDinghy, -5.9, -2.4, 90), (Harbourside.RopeCoil, 0, 0, 0),
            ],
        };

    /// <summary>
    /// At 18 wide, x may run from -9 to 9, and the crates at -7.7 are turned by 90 to lie along
    /// that side wall. The wallpaper is the outside brick times 1.1, so a change to Facade.Brick
    /// shows both inside and out.
    /// </summary>
    public static Hall Warehouse { get; } =
        new("ROTWICK DOCKS", 18, 12, Facade.Brick, Sheeted(0x74849C), 0x48607C, Surface.Screed)
        {
            Wallpaper = Facade.Brick * 1.1,
            Furniture =
            [
                (Shelves, -6.6, 5, 0), (Shelves, -3, 5, 0), (Cargo.Crates, 6.9, 4.7, 0), (Cargo.Sacks, 4.2, 4.5, 0),
                (Cargo.Crates, -7.7, -3.9, 90), (Cargo.Casks, -2, 0, 0), (Cargo.Pallet, 3, -1, 20),
            ],
        };

    /// <summary>
    /// A plain number such as 0xA86C5C converts to a Paint on the way in.
    /// </summary>
    static Paint Tiled(Paint paint) => paint.With(Pattern.RoofTiles);

    static Paint Sheeted(Paint paint) => paint.With(Pattern.Corrugated);

    static Paint Boarded(Paint paint) => paint.With(Pattern.Planks);
}
