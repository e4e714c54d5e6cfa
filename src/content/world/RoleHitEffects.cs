/*
 * Builds one template for each kind of hit and adds them to the catalog under Effect/HitEffect.
 * Register walks the Kinds table, gives copies of the two base styles that row's shapes and
 * colour, and lets Burst set up the child flashes. A row's position becomes the number in its
 * template's name, which ties the table to the constants.
 */
namespace Rotwick.Content;

/// <summary>The flashes on a player whom a monster strikes. An attack names one by its number.</summary>
public static class RoleHitEffects
{
    public const int Claw = 0;
    public const int Bite = 1;
    public const int Slam = 2;
    public const int Blast = 3;
    public const int Poison = 4;
    public const int Frost = 5;
    public const int Curse = 6;
    public const int Daze = 7;

    const int FlashesOfAKind = 2;
    /// <summary>
    /// Stays above the longest Life below, the 0.5 of Scatter.
    /// </summary>
    const float Seconds = 0.6f;

    static readonly ParticleStyle Flash = new()
    {
        Burst = 1,
        Life = 0.18f,
        Size = 3,
        Growth = new Curve(0.5f, 1, 1.1f),
        Angle = (0, 360),
        Glow = 0.6f,
    };

    static readonly ParticleStyle Scatter = new()
    {
        Burst = 8,
        Spread = (0, 110),
        Speed = (6, 11),
        Drag = 4,
        Gravity = 9,
        Life = (0.3f, 0.5f),
        Size = (0.4f, 0.7f),
        Growth = new Curve(1, 1, 0),
        Spin = (-300, 300),
        Glow = 0.6f,
    };

    /// <summary>
    /// Rows follow the order of the constants: Frost is 5, so the sixth row makes HitEffect5.
    /// Moving a row without its constant gives attacks the wrong flash.
    /// </summary>
    static readonly (ParticleShape Flash, ParticleShape Scatter, Color Colour)[] Kinds =
    [
        (ParticleShape.Crescent, ParticleShape.Sparkle, 0xFF8A5C),
        (ParticleShape.Bang, ParticleShape.Dot, 0xFF6A4C),
        (ParticleShape.Shockwave, ParticleShape.Puff, 0xFFD9A0),
        (ParticleShape.Bang, ParticleShape.Flame, 0xFFA030),
        (ParticleShape.Splat, ParticleShape.Bubble, 0x9CE63C),
        (ParticleShape.Ring, ParticleShape.Sparkle, 0x8CDCFF),
        (ParticleShape.Splat, ParticleShape.Mist, 0xA060F0),
        (ParticleShape.Bang, ParticleShape.Star, 0xFFE060),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var (index, (flash, scatter, colour)) in Kinds.Index())
        {
            // The flash takes its colour mixed 60 percent towards white, then the plain colour;
            // the scatter takes the plain colour alone.
            ParticleStyle[] styles =
            [
                Flash with { Shape = flash, Color = Gradient.FadeOut(Color.Lerp(colour, Color.White, 0.6f), colour) },
                Scatter with { Shape = scatter, Color = colour },
            ];
            catalog.AddTemplate("Effect/HitEffect", new Template($"HitEffect{index}", set => set.Add(new RoleHitEffect
            {
                effects = [.. Enumerable.Range(0, FlashesOfAKind).Select(_ => set.Child("Flash", Burst(styles)))],
            })));
        }
    }

    /// <summary>
    /// Both flashes of a template share one styles array.
    /// </summary>
    static Action<SceneObject> Burst(ParticleStyle[] styles) => flash =>
    {
        // Starts switched off, so nothing shows until the flash is activated.
        flash.At(0, 1.7f, 0).SetActive(false);
        flash.Add(new ParticleEmitter(styles));
        flash.Add(new ReclyEffect { ReclyTime = Seconds });
    };
}
