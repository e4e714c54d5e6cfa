/*
 * Paints the round emblems, the level shields, the word labels and the set of achievement
 * pictures. Roundel lays down a coloured disc and runs an emblem painter, shrunk, on top of it.
 * The painters draw around the origin, so PaintZombie can serve both a roundel and a plain icon.
 * The properties are set once when the class is initialised, while Badge, Tag and Achievements do
 * their work at each call.
 */
using static Rotwick.Content.Figure;

namespace Rotwick.Content;

public static partial class Icons
{
    /// <summary>
    /// Badge does not check its tier against this: its last colour pair serves 5 and whatever else
    /// is not 1 to 4.
    /// </summary>
    public const int BadgeTiers = 5;

    public static Sprite Royale { get; } = Roundel("Royale", Theme.Red, PaintCrown);

    public static Sprite Horde { get; } = Roundel("Horde", 0x8A54D8, PaintZombie);

    public static Sprite Zombie { get; } = Icon("Zombie", p =>
    {
        // The head reaches from -51 at the hair to 42 at the chin, so a shift of 4 brings it close
        // to the middle.
        using (p.At(0, 4))
            PaintZombie(p);
    }, outline: 3, density: 5);

    public static Sprite Training { get; } = Roundel("Training", 0x2C94E4, p =>
    {
        p.Line(Circle(0, 0, 33), Theme.White, 22);
        // Four red bands a quarter turn apart, the first running from 39 to 51 degrees.
        for (var turn = 25; turn < 360; turn += 90)
            p.Line(Arc(0, 0, 33, turn + 14, 12), Theme.Red, 22);
    });

    /// <summary>A shield for a level's number, grander from tier 1 to <see cref="BadgeTiers"/>.</summary>
    public static Sprite Badge(int tier) => Icon($"Badge {tier}", p =>
    {
        // The cast gives bare hex numbers and theme colours one common type.
        var (rim, field) = ((Color, Color))(tier switch
        {
            1 => (0xE09458, 0x3C9C8C),
            2 => (0xC8D4F0, 0x5468C8),
            3 => (Theme.Gold, 0x3890E8),
            4 => (0x70E4FF, 0x8A54D8),
            _ => (Theme.Gold, 0xE03850),
        });
        // Painted first, so that only its points show. The shield is scaled to a radius of 44,
        // with flat sides about 38 from the middle, which hides the star's valleys at 36.
        if (tier >= 4)
            p.Fill(StarShape(0, 0, 51, 36, points: tier == 4 ? 6 : 12), Pigment.Down(rim, rim * 0.7f));
        // Stays in force to the end of the painter, so rim, field and sheen shrink together.
        using var upright = p.At(0, 0, tier >= 4 ? 0.9f : 1);
        p.Inked(Hexagon(49), Pigment.Down(rim.Lighter(0.5f), rim, rim * 0.8f), outline: tier >= 4 ? 2 : 0);
        p.Fill(Hexagon(40), Pigment.Down(field.Lighter(0.15f), field * 0.75f));
        p.Fill(Polygon(0, -40, 35, -20, 35, -12, -35, 6, -35, -20), Theme.White.WithAlpha(0.13f));

        // Three points with valleys as far out as the tips make six even corners.
        static SkiaSharp.SKPath Hexagon(float radius) => StarShape(0, 0, radius, radius, points: 3);
    });

    /// <summary>A word on a small lit label, at its natural size.</summary>
    public static Sprite Tag(string word, Color color)
    {
        // Measured first, because the sprite's size depends on it. A word 41.3 wide gives 42 + 24
        // = 66 for the label and 74 for the sprite, with 4 clear on each side.
        var width = MathF.Ceiling(Writing(word, 0, 0, 22).TightBounds.Width) + 24;
        return Easel.Sprite($"Tag {word}", width + 8, 40, p =>
        {
            using var inset = p.At(4, 4);
            Skins.PaintTag(p, color, width);
            p.Fill(Writing(word, width / 2, 16, 22), color == Theme.Red ? Theme.White : Theme.Ink);
        });
    }

    /// <summary>The emblem of each achievement, by its name.</summary>
    public static Dictionary<string, Sprite> Achievements() => new()
    {
        ["A_Kill_Monster"] = Roundel("Zombies", 0x3E9A58, PaintZombie),
        ["A_Kill_AI"] = Roundel("Rivals", Theme.Orange, p => p.Fill(Sign(Symbol.Crosshairs, 0, 0, 84), Theme.White)),
        ["A_Kill_Boss"] = Roundel("Bosses", 0xB02848, p => p.Fill(Sign(Symbol.SkullAndBones, 0, 0, 86), Theme.Paper)),
        ["A_Win_GrabPoints"] = Roundel("Scores", 0x8A54D8, p => PaintStar(p, 0, 2, 48)),
        ["A_Win_EatingChicken"] = Royale,
        ["A_Use_SL"] = Roundel("Grenades", 0xE8B040, PaintGrenade),
        ["A_Use_YX"] = Roundel("Medicines", 0x2CB4A4, PaintMedicine),
        ["A_Dead"] = Roundel("Deaths", Theme.Blue, p => p.Fill(Sign(Symbol.Ghost, 0, 0, 84), 0xE8ECFF)),
        ["A_Get_Double"] = Roundel("Doubles", 0x2C94E4, p => p.Fill(Writing("x2", 0, 0, 72, true), Theme.Gold)),
    };

    static Sprite Roundel(string name, Color color, Action<Easel> emblem) =>
        Easel.Sprite($"Roundel {name}", Side, Side, density: 3, paint: p =>
        {
            using var middle = p.At(Side / 2, Side / 2);
            p.Inked(Circle(0, 0, 50), color * 0.6f);
            // The face spans -49.5 to 44.5 over a disc of radius 50, so the dark rim shows mostly
            // at the bottom, like a thickness.
            p.Fill(Oval(0, -2.5f, 49, 47), Pigment.Down(color.Lighter(0.25f), color, color * 0.9f));
            p.Line(Arc(0, 0, 43, 215, 110), Theme.White.WithAlpha(0.4f), 3);
            // An emblem of 100 units becomes 64 wide here, well inside the disc.
            using (p.At(0, -2, scale: 0.64f))
                p.Sticker(emblem, outline: 5.5f);
        });

    static void PaintCrown(Easel p)
    {
        var gilt = Pigment.Down(0xFFF6C0, Theme.Gold);
        p.Fill(Polygon(-42, -22, -20, 0, 0, -36, 20, 0, 42, -22, 34, 26, -34, 26), gilt);
        // Strokes of no length leave round dots as wide as the pen, one at each tip of the crown.
        p.Line(Svg("M-42 -24h0M0 -38h0M42 -24h0"), 0xFFF6C0, 14);
        p.Fill(Block(-36, 22, 72, 14, 5), 0xE09018);
    }

    static void PaintZombie(Easel p)
    {
        p.Fill(Block(-38, -38, 76, 80, 22), Pigment.Down(0xA8D498, 0x6CA078));
        // The hair goes over the head but under the eyes, so this order matters.
        p.Fill(Svg("M-39 -16Q-42 -44 -14 -43L-8 -51L0 -43L10 -49L14 -43Q42 -44 39 -16L26 -28L12 -24L-4 -30L-24 -25Z"),
            0x3C3458);
        p.Inked(Circle(-16, -4, 12), 0xFFF060, outline: 3);
        p.Inked(Circle(18, -2, 8), 0xFFF060, outline: 3);
        p.Line(Svg("M-14 -3h0M17 -2h0"), Theme.Ink, 6);
        p.Fill(Block(-20, 17, 40, 17, 7), 0x4C1C34);
        // One tooth hangs from the mouth's top at 17, the other stands on its bottom at 34.
        p.Fill(Svg("M-13 17h9v8h-9zM4 34h9v-8h-9z"), Theme.Paper);
    }
}
