/*
 * Builds the player's status corner and hands its bars, icons and counters to one UIMyInfo. The
 * corner and the pause button go into the top layer and slide with it, while the red glow of low
 * health and the ink blots of blindness go into the ailments layer, under the panels. Glow, blots
 * and ailment icons all start out of sight, held by the component that gets them. The glow and the
 * blots are painted in code, the latter from a seed that fixes their shape.
 */
using static Rotwick.Content.Figure;

namespace Rotwick.Content;

/// <summary>
/// The top left corner: portrait, bars, ailments and purse. With it, the pause button and the overlays.
/// </summary>
static class StatusPanel
{
    static readonly Color Blood = 0xE8202C;
    static readonly Color Curse = 0x2A1448;

    /// <summary>
    /// Three clear stops keep the middle free, and the red then thickens to 0.8 at a radius of 88,
    /// just short of the corners at about 90.5. Blood has to stay declared above, since static
    /// fields are set from top to bottom.
    /// </summary>
    static readonly Sprite LowHealth = Easel.Sprite("Low health", 128, 128, p => p.Fill(
        Block(0, 0, 128, 128),
        Pigment.Around(64, 64, 88, [.. new[] { 0, 0, 0, 0.04f, 0.34f, 0.8f }.Select(Blood.WithAlpha)])));

    public static void Add(Hud hud)
    {
        var status = hud.Top.Group("Status", Place.TopLeft(30, 28, 450, 200));
        var health = status.Bar("Health", Place.TopLeft(108, 14, 304, 30), Theme.Green);
        var fitness = status.Bar("Fitness", Place.TopLeft(108, 56, 244, 17), Theme.Cyan);
        status.Icon("Heart", Place.TopLeft(396, 4, 50, 50), Icons.Heart);
        status.Icon("Bolt", Place.TopLeft(342, 46, 40, 40), Icons.Bolt);

        var ailments = status.Row("Ailments", Place.TopLeft(130, 86, 240, 46), spacing: 10);
        // The glow is tinted white so that the sprite keeps its own red.
        status.Add(new UIMyInfo
        {
            hpFill = health,
            fitnessFill = fitness,
            headIcon = Portrait(status),
            goldNum = status.Counter("Gold", Place.TopLeft(14, 150, 132, 38), Icons.Coin),
            gemNum = status.Counter("Gems", Place.TopLeft(180, 150, 100, 38), Icons.Gem),
            SubSpeedBuffIcon = Ailment(ailments, "Slowed", Symbol.Snowflake, 0x2C94E4),
            GrowBlindBuffIcon = Ailment(ailments, "Blinded", Symbol.Blind, 0x8A54D8),
            DizzyBuffIcon = Ailment(ailments, "Dazed", Symbol.Dizzy, 0xE89420),
            PoisoningBuffIcon = Ailment(ailments, "Poisoned", Symbol.Biohazard, 0x4CA83C),
            hpFG = hud.Ailments.Wash("LowHealth", Place.Whole(), Color.White, LowHealth).Hidden(),
            hpFG_a = 0.45f,
            btnPauseGame = PauseButton(hud),
        });
        AddBlindness(hud.Ailments);
    }

    static Image Portrait(SceneObject status)
    {
        var card = status.Panel("Portrait", Place.TopLeft(-3, -3, 118, 118), Theme.Paper, radius: 27);
        card.Plate("Sky", Place.Whole(6), 0x58C4F0, radius: 22);
        // The head is added after the sky so that it lies in front, and it alone is returned, for
        // UIMyInfo to set the picture.
        return card.Icon("Head", Place.Whole(6));
    }

    static SceneObject Ailment(SceneObject row, string name, Symbol symbol, Color color)
    {
        var disc = row.Skin(name, Place.Sized(46, 46), Skins.RoundButton(color, 46)).SceneObject;
        disc.Icon("Icon", Place.Center(0, -2, 30, 30), symbol);
        // Switched off last, once the icon is whole. The object is returned and not its image, so
        // that UIMyInfo can turn disc and symbol on together.
        return disc.PoppingIn().SetActive(false);
    }

    static SceneObject PauseButton(Hud hud)
    {
        var button = hud.Top.Button("BtnPause", Place.TopRight(32, 30, 76, 76), Theme.Blue, Symbol.Pause)
            .On(Key.Escape);
        button.SceneObject.KeyCap("Key", Place.Bottom(0, -26, 0, 0), "Esc");
        // Hud.Of claims room only for the direct children of the top layer. The key cap is a child
        // of the button and hangs 26 below it, more than the margin of 24, so it needs a claim of
        // its own.
        ScreenRoom.Claim(button.Transform.Require("Key").SceneObject.Box!, Hud.PanelMargin, Claimed.Control);
        return button.SceneObject;
    }

    static void AddBlindness(SceneObject layer)
    {
        var blindness = layer.Group("Blindness", Place.Whole());
        blindness.Add(new UIGrowBlind
        {
            images =
            [
                Blot(Place.Center(-480, -40, 900, 900), seed: 3),
                Blot(Place.Center(60, 300, 700, 700), seed: 8),
                Blot(Place.Center(470, -170, 900, 900), seed: 5),
            ],
            colorStart = Color.White.WithAlpha(0.92f),
            colorEnd = Color.White.WithAlpha(0),
        });

        Image Blot(Place place, int seed)
        {
            var blot = blindness.Icon("Blot", place, Splat(seed)).Hidden();
            // Starts at a hundredth of its size as well as hidden, so that it can grow from a
            // point.
            blot.Transform.LocalScale = new Vector3(0.01f);
            return blot;
        }
    }

    /// <summary>A splash of ink, with arms that end in drops.</summary>
    static Sprite Splat(int seed) => Easel.Sprite($"Splat {seed}", 400, 400, p =>
    {
        const int Arms = 13;
        using var middle = p.At(200, 200);
        // The lighter splash is 3 larger all round and goes first, so that the darker one on top
        // leaves a thin rim of it.
        Splash(Curse.Lighter(0.12f), grown: 3);
        Splash(Curse, grown: 0);
        p.Line(Arc(0, 0, 84, 205, 48), Theme.Violet.WithAlpha(0.3f), 9);

        void Splash(Color color, float grown)
        {
            // Each pass starts its own generator from the same seed and so draws the same arms.
            // With one shared generator the rim would not match the splash. The number and order
            // of the draws below shape the blot too.
            var chance = new Rng(seed);
            p.Fill(Circle(0, 0, 112 + grown), color);
            for (var arm = 0; arm < Arms; arm++)
            {
                // Arms are 360 / 13, about 27.7 degrees, apart, and each strays by up to 0.3 of
                // that, so neighbours keep at least 0.4 of a step between them. The turn is undone
                // at the end of each round, or the angles would add up.
                using var turned = p.At(0, 0, turn: (arm + chance.Range(-0.3f, 0.3f)) * 360 / Arms);
                var length = chance.Range(112f, 172f);
                // Shorter arms get fatter drops: a length of 112 allows up to 84 * 0.4 + 4 = 37.6,
                // and one of 172 up to 13.6. The farthest tip is then 172 + 13.6 + 3 = 188.6 from
                // the centre, within the sheet's 200.
                var drop = (196 - length) * chance.Range(0.26f, 0.4f) + 4;
                var (root, neck) = (drop * 1.7f + grown, drop * 0.6f + grown);
                // The arm starts at 90, inside the middle circle of 112, so no gap shows at its
                // root.
                p.Fill(Svg($"M90 {-root}Q112 {-neck} {length} {-neck}V{neck}Q112 {neck} 90 {root}Z"), color);
                p.Fill(Circle(length, 0, drop + grown), color);
                p.Fill(Circle(chance.Range(150f, 180f), 38, chance.Range(1f, 7f) + grown), color);
            }
        }
    });
}
