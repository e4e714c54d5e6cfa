/*
 * Paints the Fair sprite back to front, so that each shape covers those before it: sky and moon,
 * wheel and tents, mist, then the dark ground with its graves and figures, and the lamps last.
 * BigWheel and BigTop move the easel to their own origin and draw around it. Only the stars and
 * then the shamblers use the dice, so a draw added to the stars changes the shamblers too.
 */
using static Rotwick.Content.Figure;

namespace Rotwick.Content;

public static partial class Vistas
{
    /// <summary>The funfair and the graveyard under a full moon.</summary>
    public static Sprite Fair { get; } = Vista("Fair", (p, dice) =>
    {
        Band(p, 0, 800, 0x10143C, 0x1C2C68, 0x28588C, 0x48A0A0);
        Stars(p, dice, count: 200, lowest: 620);
        Halo(p, 1530, 430, 620, Color.Hex(0xC8FFE0, 0.55f));
        p.Fill(Circle(1530, 430, 250), Pigment.Down(0xFCFFE0, 0xC4F0C8));
        // The marks lie wholly within the moon and need no clip: the farthest reaches about 193 of
        // its 250.
        foreach (var (x, y, radius) in ((float, float, float)[])[(1440, 320, 44), (1640, 370, 28), (1570, 260, 18)])
            p.Fill(Circle(x, y, radius), Color.Hex(0x9CD0B0, 0.4f));
        Cloud(p, 1810, 330, 1.1f, Color.Hex(0x3C7098, 0.75f));

        BigWheel(p, 880, 480, radius: 270);
        p.Fill(Svg("M0 760Q400 690 900 770T1920 740V1080H0Z"), 0x1E3864);
        BigTop(p, 520, 800, scale: 1.1f);
        BigTop(p, 1090, 800, scale: 0.7f);
        // Mist has to come after the tents, whose feet at 800 it veils, and before the ground,
        // which stays dark.
        Band(p, 700, 900, Color.Hex(0x70E0C0, 0), Color.Hex(0x70E0C0, 0.35f));

        Color earth = 0x12163A;
        p.Fill(Svg("M0 880Q600 850 1000 830Q1300 690 1600 700T1920 760V1080H0Z"), earth);
        var headstone = Svg("M-36 20V-60a36 36 0 0 1 72 0V20z");
        var cross = Svg("M-11 20V-80h-32v-22h32v-34h22v34h32v22h-32V20z");
        using (p.At(1000, 835, turn: -12))
            p.Fill(headstone, earth);
        using (p.At(1270, 750, turn: -6))
            p.Fill(cross, earth);
        using (p.At(1860, 745, turn: 10))
            p.Fill(cross, earth);
        Shambler(p, dice, 1450, 722, 1.3f, earth);
        Shambler(p, dice, 1690, 716, 1.05f, earth);
        Festoon(p, new(700, -20), new(Width + 20, 40), sag: 80, lamps: 17);
    });

    static void BigWheel(Easel p, float x, float y, float radius)
    {
        const int Cars = 12;
        Color steel = 0x16244C;
        Color[] paints = [0xF0607C, 0xFFC850, 0x58D0E8];
        using var hub = p.At(x, y);
        Halo(p, 0, 0, radius * 1.5f, Color.Hex(0xFF90C0, 0.25f));
        p.Line(Polyline(-130, 340, 0, 0, 130, 340), steel, 18);
        p.Line(Circle(0, 0, radius), steel, 10);
        p.Line(Circle(0, 0, radius * 0.62f), steel, 6);
        for (var car = 0; car < Cars; car++)
        {
            // Angle 0 points straight down, since y grows downwards. Cars are 30 degrees apart and
            // the 0.3 adds 9, so no spoke stands upright or level.
            var (sin, cos) = MathF.SinCos((car + 0.3f) * MathF.Tau / Cars);
            p.Line(Polyline(0, 0, sin * radius, cos * radius), steel, 6);
            for (var lamp = 0.24f; lamp < 1; lamp += 0.19f)
            {
                Halo(p, sin * radius * lamp, cos * radius * lamp, 18, Lamplight.WithAlpha(0.6f));
                p.Fill(Circle(sin * radius * lamp, cos * radius * lamp, 4), 0xFFF6C0);
            }

            // Moves within the hub's frame without turning, so the car hangs upright. It is undone
            // after each pass, and the next spoke starts from the hub again.
            using var pivot = p.At(sin * radius, cos * radius);
            p.Line(Svg("M-22 14V36M22 14V36"), steel, 4);
            p.Fill(Svg("M-32 16Q0 -16 32 16zM-30 34h60q0 28 -30 28t-30 -28z"), paints[car % 3] * 0.85f);
        }
        p.Fill(StarShape(0, 0, 42, 20), Lamplight);
    }

    static void BigTop(Easel p, float x, float ground, float scale)
    {
        using var tent = p.At(x, ground, scale);
        var canvas = Svg("M-190 0L-176 -120H-204Q-60 -170 0 -280Q60 -170 204 -120H176L190 0Z");
        p.Line(Polyline(0, -270, 0, -336), 0x16244C, 6);
        p.Fill(Polygon(2, -336, 62, -320, 2, -302), 0xFFC850);
        p.Fill(canvas, Pigment.Down(0xB0BCDC, 0x6870A8));
        using (p.Inside(canvas))
        {
            // Five stripes, from -180 to 140, with gaps as wide as they are. They run straight
            // from the peak while the roof curves inwards, so without the clip they would stick
            // out.
            for (var stripe = -180; stripe < 200; stripe += 80)
                p.Fill(Polygon(0, -290, stripe + 40, -120, stripe + 40, 0, stripe, 0, stripe, -120), 0x9C3868);
            p.Fill(Block(-200, -120, 400, 16), Theme.Ink.WithAlpha(0.35f));
        }
        Halo(p, 0, -30, 130, Lamplight.WithAlpha(0.55f));
        p.Fill(Svg("M-46 0Q-10 -40 0 -100Q10 -40 46 0Z"), 0xFFE098);
    }
}
