/*
 * Defines graveyard pieces, from single tombs and trees to rows, crypts and gates sized or named
 * by their caller. Shared paints tie them together, and small helpers such as Candles, Pumpkin and
 * Skull draw at a given point inside a scope of their own. Row sets a Mound and a Headstone at
 * each plot, with random rolls choosing their kinds. Lantern and Angel also add a light through
 * Life, as drawing alone gives only glowing paint. Fronts face -Z.
 */
using static Rotwick.Content.SceneryShapes;

namespace Rotwick.Content;

/// <summary>The old graveyard, which is not as quiet as it was.</summary>
public static class Graves
{
    static readonly Paint stone = 0xB8B8C0;
    static readonly Paint moss = 0x6C8C64;
    static readonly Paint soil = ((Paint)0x746660).With(Pattern.Dirt);
    static readonly Paint ghostLight = 0x90F0C0;
    static readonly Paint deadWood = 0x64545C;

    public static Piece Tomb { get; } = new(m =>
    {
        m.Skirt(2.2, 3.8, 0.8);
        m.Block(stone * 0.85, default, (2.3, 0.25, 3.9), bevel: 0);
        m.Block(stone.With(Pattern.Bricks), default, (1.8, 1.25, 3.4));
        // Raised 0.02 above the block's top at 1.25, so the glow is not lost in the stone.
        m.Slab(ghostLight.Glowing(0.5), (0, 1.27, 0), 1.3, 2.9);
        // The scope lasts to the end of the drawing, so the cross on the lid turns with it.
        using var lid = m.At((0.2, 1.4, 0.25), yaw: m.Pick(-16, 0, 14));
        m.Box(stone * 1.08, default, (2.1, 0.3, 3.7), bevel: 0.1);
        m.Plank(stone * 0.85, (0, 0.17, 0), (0.3, 0.1, 2.4));
        // Slightly thinner than the long bar, so their top faces do not coincide where they cross.
        m.Plank(stone * 0.85, (0, 0.17, 0.5), (1.2, 0.09, 0.3));
    }, Solid.Box(Cover.Wall, 2.3, 3.9));

    public static Piece Obelisk { get; } = new(m =>
    {
        m.Skirt(2, 2, 0.8);
        m.Block(stone * 0.88, default, (2.1, 0.4, 2.1));
        m.Block(stone, default, (1.5, 1.4, 1.5));
        m.Pyramid(stone * 1.05, (0, 1.4, 0), 1.1, 2.9, top: 0.7);
        // The cap starts at 1.4 + 2.9 = 4.3 and is 0.7 wide, the height and width at which the
        // shaft ends.
        m.Pyramid(stone * 1.1, (0, 4.3, 0), 0.7, 0.6);
        m.Ring(moss, (0, 0.85, -0.8), 0.34, 0.11, sides: 8, turn: (80, 0, 0));
        Candles(m, (0.7, 0.4, -0.9));
    }, Solid.Box(Cover.Wall, 2, 2));

    public static Piece Angel { get; } = new(m =>
    {
        var marble = stone * 1.18;
        m.Shade(2.6);
        m.Lathe(stone.With(Pattern.Bricks), default, [(2.4, 0), (2.4, 0.4), (1.4, 0.4), (1.2, 1.7), (1.45, 1.9)], 8);
        m.Lathe(marble, (0, 1.9, 0), [(0.95, 0), (0.55, 1.3), (0.66, 1.9), (0.25, 2.2)], sides: 8);
        m.Ball(marble, (0, 4.5, -0.1), 0.52);
        m.Ring(((Paint)0xF0D878).Glowing(0.6), (0, 5.25, 0), 0.42, 0.06);
        // One arm, one wing and one set of candles are described on the +X side, and the loop
        // mirrors them.
        foreach (var _ in m.BothSides())
        {
            m.Tube(marble, [(0.6, 3.7, 0), (0.6, 3.3, -0.55), (0.12, 4.25, -0.62)], 0.18);
            m.Extrude(
                marble * 0.96,
                (0.2, 2.7, 0.5),
                0.2,
                [
                    (0, 0.3), (0.8, 0), (0.9, 0.5), (1.5, 0.5), (1.4, 1), (2.1, 1.3), (1.8, 1.6), (2.3, 2.4), (0.9, 2),
                    (0, 1.2),
                ],
                turn: (16, -14, 0));
            // At 1.94 from the centre, the candles stand on the ledge at y = 0.4, which runs from
            // radius 1.4 to 2.4.
            Candles(m, (1.1, 0.4, -1.6));
        }
    }, Solid.Round(Cover.Low, 2.3), Solid.Round(Cover.Wall, 1.3))
    { Life = angel => Fittings.Glow(angel.Child("Candles").At(0, 0, -3), 0xFFD8A0, 2.5, range: 10) };

    public static Piece DeadTree { get; } = new(m =>
    {
        m.Shade(1.2, 0.3);
        Litter.Leaves(m, 1.6, 14);
        m.Tube(
            deadWood,
            [(0, 0, 0), (0.1, 0.6, 0), (-0.25, 2, 0.1), (0.2, 3.4, 0), (-0.1, 5, 0)],
            [0.8, 0.48, 0.4, 0.28, 0],
            6);
        foreach (var limb in m.Around(5, m.Vary(40)))
        {
            // Each limb starts 0.38 above the one before, which winds them up the trunk as the
            // loop turns.
            var y = 1.8 + limb * 0.38;
            // Kept in a variable because the limb, its side branch and the crow must all meet at
            // the same random point.
            Xyz elbow = (m.Vary(0.3), y + 0.5, 1.3);
            m.Tube(deadWood, [(0, y, 0), elbow, (0.3, y + 1.4, 1.8), (0, y + 1.8, 2.5)], [0.24, 0.17, 0.11, 0], 4);
            m.Rod(deadWood, elbow, (-0.8, y + 0.8, 2.2), 0.11, tip: 0, sides: 4);
            m.Rod(deadWood, (0, 0.4, 0.2), (0.2, 0, 1.3), 0.26, tip: 0.05, sides: 4);
            if (limb == 1)
                Harbourside.Crow.Draw(m, (elbow.X, elbow.Y + 0.1, elbow.Z), m.Vary(180), 1.3);
        }
    }, Solid.Round(Cover.Wall, 0.6));

    public static Piece Yew { get; } = new(m =>
    {
        m.Shade(1.4, 0.35);
        // The two masses overlap, with the narrower one on top, and so read as a single tapering
        // tree.
        m.Rock(0x34584C, 0x4C7860, (0, 1.5, 0), (1.3, 1.6, 1.3));
        m.Rock(0x3C6454, 0x649070, (0, 3.1, 0), (0.9, 1.7, 0.9));
    }, Solid.Round(Cover.Wall, 1))
    { Detail = Detail.Near };

    /// <summary>Somebody has climbed out. It is shallow enough to walk over.</summary>
    public static Piece OpenGrave { get; } = new(m =>
    {
        // Soil, pit and glow are stacked at rising heights between 0.06 and 0.12, so none flickers
        // through another.
        m.Blob(soil, (0, 0.06, 0), 2.1, 2.6, ragged: 0.18);
        m.Slab(0x443840, (0, 0.075, 0), 1.7, 3);
        m.Slab(0x242434, (0, 0.085, -0.3), 1.5, 2.3);
        m.Halo(ghostLight.Glowing(0.6).Faded(0.55), (0, 0.12, -0.2), 1.5);
        // Four heaps along the right edge, at z = -1, -0.3, 0.4 and 1.1.
        for (var i = 0; i < 4; i++)
            m.Rock(soil * 0.9, soil * 1.15, (1.5, 0.05, i * 0.7 - 1), (0.6, m.Range(0.3, 0.5), 0.6));
        m.Bar(Palette.Timber, (1.5, 0.3, 0.3), (1.9, 1.9, 0.6), 0.1);
        m.Plank(Chrome * 0.8, (1.52, 0.5, 0.3), (0.45, 0.6, 0.06), turn: (10, 0, -14));
        // The coffin lid is outlined upright and then laid down by the pitch of 90. The plus that
        // follows is drawn in the same tilted scope, 0.1 from the lid's middle and so just outside
        // its 0.08 half thickness.
        using var lid = m.At((-1.8, 0.12, -0.3), yaw: m.Vary(20), pitch: 90);
        m.Extrude(
            0x946848,
            default,
            0.16,
            [(-0.35, -1.3), (0.35, -1.3), (0.62, 0.6), (0.35, 1.3), (-0.35, 1.3), (-0.62, 0.6)]);
        m.Emblem(0xD8B858, (0, 0.4, -0.1), Outlines.Plus(0.6));
    }, Solid.Box(Cover.None, 4.4, 3.6));

    public static Piece Lantern { get; } = new(m =>
    {
        m.Shade(0.6);
        m.Post(stone * 0.85, 0, 0, 0.6, 0.6);
        m.Tube(Palette.Iron, [(0, 0.5, 0), (0, 3.5, 0), (0.2, 4, -0.15), (0.6, 4, -0.5), (0.8, 3.6, -0.65)], 0.09, 4);
        // The glass widens upwards and ends at 2.7 + 0.62 = 3.32, where the iron cap begins. The
        // pole's last point lies inside that cap, so moving the lamp means moving all three.
        m.Pyramid(ghostLight.Glowing(0.75), (0.8, 2.7, -0.65), 0.4, 0.62, top: 0.56);
        m.Pyramid(Palette.Iron, (0.8, 3.32, -0.65), 0.7, 0.35);
    }, Solid.Round(Cover.Low, 0.3))
    { Life = lantern => Fittings.Glow(lantern, ghostLight.Color, 3.2, range: 12) };

    public static Piece Pumpkins { get; } = new(m =>
    {
        m.Shade(1.1, 0.3);
        Pumpkin(m, default, 0.66, isCarved: true);
        Pumpkin(m, (0.95, 0, 0.3), 0.42, isCarved: false);
        if (m.Chance(0.5))
            Pumpkin(m, (-0.85, 0, -0.3), 0.36, isCarved: false);
    });

    public static Piece Bones { get; } = new(m =>
    {
        Skull(m, (0, 0.28, 0), 0.32);
        for (var i = 0; i < 2; i++)
        {
            // Each bone has its own scope, closed at the end of the pass, so the second is not
            // placed relative to the first.
            using var dropped = m.At((0.8, 0.1, m.Vary(0.5)), yaw: m.Vary(90));
            m.Bar(Palette.Cream, (-0.4, 0, 0), (0.4, 0, 0), 0.11);
            foreach (var _ in m.BothSides())
                m.Bud(Palette.Cream, (0.42, 0, 0), 0.13);
        }
    });

    /// <summary>Headstones in a line, each behind its mound. Shots fly over them.</summary>
    public static Piece Row(double length) => new(m =>
    {
        m.Skirt(length - 1, 0.3, 0.7, 0.3);
        foreach (var (x, _) in Parts(length, 2.1))
        {
            using var grave = m.At((x, 0, 0));
            // Drawn before the leaning scope opens, so the mound stays level while only the
            // headstone tilts.
            Mound(m);
            using var leaning = m.At(default, m.Vary(9), m.Range(4, 16), m.Vary(8), scale: 1.25);
            Headstone(m, m.Vary(stone, 0.1).Mix(moss, m.Range(0, 0.25)));
        }
    }, Solid.Box(Cover.Low, length - 0.6, 0.8), Solid.Box(Cover.None, length, 2.6, z: -1.4));

    public static Piece Crypt(string family) => new(m =>
    {
        var walls = m.Pick<Paint>(stone, 0xB8B0A4).With(Pattern.Bricks);
        m.Skirt(6, 6, 1.3, 0.42);
        m.Block(stone * 0.85, default, (6.2, 0.4, 6.2));
        m.Block(walls, (0, 0, 0.4), (5.2, 4, 4.8), bevel: 0);
        m.Plank(stone * 1.12, (0, 3.85, 0.2), (5.7, 0.5, 5.5));
        // The wall's front is at 0.4 - 2.4 = -2. The dark arch, the glowing arch and the bars lie
        // at -2.02, -2.04 and -2.06, each in front of the last.
        m.Emblem(0x34304C, (0, 0.4, -2.02), Arch(2.4, 3));
        m.Emblem(ghostLight.Glowing(0.5) * 0.7, (0, 0.4, -2.04), Arch(1.9, 2.7));
        foreach (var (x, _) in Parts(2, 0.4))
            m.Pane(Palette.Iron, (x, 1.75, -2.06), 0.13, 2.7);
        foreach (var _ in m.BothSides())
        {
            // The columns end at 0.4 + 3.2 = 3.6, the underside of the slab they seem to carry.
            m.Lathe(stone * 1.15, (2.1, 0.4, -2.35), [(0.45, 0), (0.32, 0.3), (0.28, 2.9), (0.45, 3.2)], sides: 8);
            m.Rock(0x446C54, moss, (2.7, m.Range(0.6, 2.4), m.Vary(1.5)), (0.35, 1.1, 1.1));
            Candles(m, (1.3, 0.4, -2.8));
        }

        // Turned by 90 so that a gable faces the front. The roof's width therefore runs from front
        // to back and its depth from side to side.
        using (m.At((0, 4.1, 0.2), yaw: 90))
            Facade.Roof(m, m.Pick<Paint>(0x6C6888, 0x5C8484).With(Pattern.RoofTiles), stone * 1.1, 5.1, 5.2, 1.5);
        m.Signboard(0x585870, (0, 4.1, -2.85), family, 3.6, 0.8);
        // The skull rests on the front end of the ridge, whose top is at about 5.99, so it must
        // move with the roof's rise.
        Skull(m, (0, 6, -2.4), 0.42);
    }, Solid.Box(Cover.Wall, 6.2, 6.2));

    /// <summary>The way in, wide enough for a horde.</summary>
    public static Piece Gateway(double length) => new(m =>
    {
        foreach (var _ in m.BothSides())
        {
            // Piers are centred on the two ends, so each reaches 0.65 beyond the length and the
            // gap is length - 1.3: a length of 8 leaves 6.7.
            using var pier = m.At((length / 2, 0, 0));
            m.Skirt(1.3, 1.3, 0.6);
            m.Block(stone.With(Pattern.Bricks), default, (1.3, 3, 1.3));
            m.Box(stone * 1.1, (0, 3.1, 0), (1.65, 0.3, 1.65));
            Pumpkin(m, (0, 3.25, 0), 0.6, isCarved: true);
        }
    }, Solid.Box(Cover.Wall, 1.3, 1.3, -length / 2), Solid.Box(Cover.Wall, 1.3, 1.3, length / 2));

    public static void Skull(MeshKit m, Xyz centre, double radius)
    {
        // The scale lets the rest be measured on a head of radius 1: with a radius of 0.32, an eye
        // lies 0.38 * 0.32 = 0.12 from the middle.
        using var placed = m.At(centre, pitch: 28, scale: radius);
        m.Ball(Palette.Cream, default, (1, 0.9, 0.9));
        m.Plank(Palette.Cream, (0, -0.75, -0.3), (1, 0.6, 0.9));
        m.Emblem(Palette.Ink, (0, -0.45, -0.86), [(-0.13, 0), (0.13, 0), (0, 0.25)]);
        foreach (var _ in m.BothSides())
        {
            m.Dot(Palette.Ink, (0.38, 0, -0.88), 0.26, sides: 6);
            m.Pane(Palette.Ink, (0.17, -0.88, -0.77), 0.06, 0.3);
        }
    }

    static void Headstone(MeshKit m, Paint paint)
    {
        m.Block(paint * 0.88, default, (1.45, 0.22, 0.62), bevel: 0);
        // A third are plain crosses, which return early because they have no face to write on. Of
        // the rest, 65% are arched, so about 44% of all stones are arched and 23% pointed.
        if (m.Chance(0.33))
        {
            m.Block(paint, default, (0.36, 1.85, 0.3), bevel: 0);
            m.Plank(paint, (0, 1.28, 0), (1.15, 0.34, 0.28));
            return;
        }

        var height = m.Range(1.25, 1.65);
        (double, double)[] pointed = [(-0.55, 0), (0.55, 0), (0.6, height - 0.3), (0, height), (-0.6, height - 0.3)];
        m.Extrude(paint, default, 0.34, m.Chance(0.65) ? Arch(1.15, height) : pointed);
        // The slab's face is at -0.17, so the text stands 0.02 ahead of it. It is placed down from
        // the top to suit any height. RIP is listed three times to make it three in five.
        m.Write(paint * 0.58, (0, height - 0.55, -0.19), m.Pick("RIP", "RIP", "RIP", "BRB", "OUT"), 0.26);
        m.Pane(paint * 0.7, (0, height - 0.92, -0.19), 0.6, 0.06);
    }

    static void Mound(MeshKit m)
    {
        // One roll serves both tests: 35% get a stone slab, the next 35% bare soil and the last
        // 30% grass.
        var kind = m.Range(0, 1);
        if (kind < 0.35)
            m.Block(m.Vary(stone * 0.92), (0, 0, -1.5), (1.3, 0.14, 2.3), bevel: 0);
        else
            m.Block(kind < 0.7 ? soil : moss.With(Pattern.Grass), (0, 0, -1.5), (1.4, 0.2, 2.4), bevel: 0, taper: 0.7);

        // Candles come first at 25%, then a hand at 0.75 * 0.2 = 15%, leaving a flower on the
        // other 60%.
        if (m.Chance(0.25))
            Candles(m, (m.Vary(0.3), 0.14, -0.8));
        else if (m.Chance(0.2))
            Hand(m, (0, 0.1, -1.5));
        else
            m.Bud(m.Pick(0xE89098, 0xF0C858, 0xB098E8), (m.Vary(0.3), 0.3, -1), 0.2);
    }

    static void Hand(MeshKit m, Xyz foot)
    {
        Paint skin = 0x94B890;
        using var reaching = m.At(foot, pitch: 20, roll: m.Vary(15));
        m.Bar(skin, default, (0, 0.55, 0), 0.2);
        m.Plank(skin, (0, 0.65, 0), (0.4, 0.32, 0.16));
        // Fingers run from -1 to 1: bases 0.14 apart and tips 0.24 apart spread them, and starting
        // at 0.75 sinks them into the palm, whose top is at 0.81.
        for (var finger = -1; finger <= 1; finger++)
            m.Bar(skin, (finger * 0.14, 0.75, 0), (finger * 0.24, 1.1, -0.12), 0.1);
    }

    static void Candles(MeshKit m, Xyz foot)
    {
        using var placed = m.At(foot);
        for (var i = 0; i < 2; i++)
        {
            // The second candle is 0.2 shorter, and its flame drops by the same amount, so each
            // flame floats 0.12 above its candle.
            m.Post(Palette.Cream.LitAtNight(0.4), i * 0.28, i * -0.12, 0.5 - i * 0.2, 0.17);
            m.Bud(((Paint)0xFFC850).Glowing(), (i * 0.28, 0.62 - i * 0.2, i * -0.12), 0.1);
        }
    }

    static void Pumpkin(MeshKit m, Xyz foot, double radius, bool isCarved)
    {
        Paint rind = 0xDC8838;
        using var placed = m.At(foot, scale: radius);
        m.Lathe(
            (_, side) => rind * (1 - side % 2 * 0.1),
            default,
            [(0.6, 0), (1, 0.4), (1, 0.9), (0.6, 1.35), (0, 1.25)],
            8);
        m.Rod(0x5C7C48, (0, 1.2, 0), (0.15, 1.7, 0), 0.14, sides: 4);
        // Returning here still closes the scope above, so a plain pumpkin leaves the kit's origin
        // as it found it.
        if (!isCarved)
            return;

        var flame = ((Paint)0xFFE070).Glowing(0.7);
        // Nested in the scaled scope, so the face grows with the pumpkin, and it is pitched to
        // follow the curve of the rind.
        using var face = m.At((0, 0.8, -0.99), pitch: 18);
        m.Emblem(flame, (0, -0.1, -0.05), [(-0.5, 0.05), (-0.25, -0.28), (0.25, -0.28), (0.5, 0.05), (0, -0.08)]);
        foreach (var _ in m.BothSides())
            m.Emblem(flame, (0.28, 0.08, 0), [(-0.18, 0), (0.18, 0), (0.05, 0.32)]);
    }
}
