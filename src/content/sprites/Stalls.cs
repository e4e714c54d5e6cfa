using static Rotwick.Content.Figure;

namespace Rotwick.Content;

/// <summary>The furnishings of a seaside stall.</summary>
public static class Stalls
{
    public const float StripeWidth = 128;
    public const float AwningHeight = 190;

    /// <summary>One stripe of an awning with its scallop, to be tinted.</summary>
    public static Sprite Stripe { get; } = Easel.Sprite("Awning stripe", StripeWidth, AwningHeight, p =>
    {
        var cloth = Svg("M-1 -10H129V132Q128 174 64 174T-1 132Z");
        p.Fill(cloth.Moved(0, 14), Theme.Ink.WithAlpha(0.35f));
        p.Inked(cloth, Pigment.Down(0x8C88A8, 0xE0DCEC, Theme.White, Theme.White));
        using (p.Inside(cloth))
            p.Fill(Block(0, 128, StripeWidth, 60), Theme.Ink.WithAlpha(0.14f));
    });
}
