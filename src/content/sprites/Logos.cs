/*
 * Paints two wordmarks, once each, when the class is initialised. Maker stacks a nib and three
 * boughs in a tilted frame, then writes two words level below them. Title draws drips and letters
 * inside one Sticker call, so that a single outline goes around both.
 */
using static Rotwick.Content.Figure;

namespace Rotwick.Content;

/// <summary>The marks of the maker and of the game.</summary>
public static class Logos
{
    /// <summary>A pine that ends in a pen's nib, over the maker's name.</summary>
    public static Sprite Maker { get; } = Easel.Sprite("QuillPine", 760, 640, density: 1.5f, paint: p =>
    {
        using var middle = p.At(380, 0);
        using (p.At(8, 236, turn: 14))
        {
            p.Fill(Svg("M-22 90H22Q22 120 40 142Q12 176 0 226Q-12 176 -40 142Q-22 120 -22 90Z"),
                Pigment.Across(0xFFEA70, Theme.Gold, 0xD07A10));
            p.Line(Polyline(0, 150, 0, 228), Theme.Ink, 4);
            p.Fill(Circle(0, 146, 9), Theme.Ink);
            // Runs from the lowest, widest bough to the top one, so that each overlaps the one
            // below.
            foreach (var (top, half) in ((float, float)[])[(-70, 136), (-150, 108), (-222, 76)])
            {
                var depth = half * 1.25f;
                // Goes from the tip to the right corner, back along the sagging hem and up again.
                // The sideways moves, half - 2 * half + half, add up to zero.
                var bough = Svg($"M0 {top}q{half * 0.3f} {depth * 0.6f} {half} {depth}q{-half} 22 {-2 * half} 0"
                    + $"q{half * 0.7f} {-depth * 0.4f} {half} {-depth}z");
                p.Inked(bough, Pigment.Down(0xA0F080, Theme.Green));
                // The shade is a plain block right of the middle, cut to the bough by the clip.
                using (p.Inside(bough))
                    p.Fill(Block(0, top, half, 2 * depth), Color.Hex(0x107858, 0.45f));
            }
        }
        p.Fill(Writing("Quill", -116, 552, 112), Theme.White);
        p.Fill(Writing("Pine", 134, 552, 112), Theme.Green);
    });

    /// <summary>The game's name, gone a little off.</summary>
    public static Sprite Title { get; } = Easel.Sprite("Rotwick", 820, 260, density: 1.5f, paint: p =>
    {
        using var tilt = p.At(410, 112, turn: -4);
        var name = Writing("ROTWICK", 0, 0, 156, isSlanted: true);
        var slime = Pigment.Down(0xF4FF90, 0xA8EC58, 0x48C050);
        p.Sticker(it =>
        {
            // Each drip starts at y 50, behind the letters painted after it, and ends at 56 plus
            // its length.
            foreach (var (x, length) in (
                (float, float)[])[(-352, 30), (-192, 46), (-88, 24), (30, 38), (206, 28), (340, 44)])
                it.Line(Polyline(x, 50, x, 56 + length), 0x48C050, 15);
            it.Line(name, slime, 9);
            it.Fill(name, slime);
        }, outline: 14);
    });
}
