/*
 * Strings a row of particle emitters along a danger zone wall and plays those that border on clear
 * ground. Behind builds the row once, as an inactive child of the zone, turned like its wall. From
 * then on FogView calls Show in its late frame with a set-back and the rectangle it derived from
 * the banks' edges, and Show moves the row and updates one emitter. Both take the edge from
 * EdgeAt, so the clouds and the tinted border stay together.
 */
namespace Rotwick.Content;

/// <summary>The clouds along one fog wall. They gather only where that wall borders on clear ground.</summary>
sealed class FogBank
{
    const float StretchLength = 8;

    static readonly Color Pale = 0xDDB0FF;
    static readonly Color Lilac = 0xC490FC;
    static readonly Color Violet = 0xB070F8;
    static readonly Color Deep = 0x8A48E0;

    static readonly ParticleStyle Billows = new()
    {
        IsLocal = true,
        IsPrewarmed = true,
        Box = new(StretchLength, 0.5f, 0.8f),
        Life = (3, 4),
        Speed = (0.1f, 0.3f),
        Spread = (0, 70),
        Shape = ParticleShape.Puff,
        Growth = new Curve(0.6f, 1, 1.1f, 1.15f),
        Glow = 0.45f,
    };

    /// <summary>
    /// The bank faces the way its wall moves, so a negative Z lies behind the edge. The pale puffs
    /// sit 1.1 back and the deep mist 9 back, with the layers between growing larger and sparser on
    /// the way.
    /// </summary>
    static readonly ParticleStyle[] Clouds =
    [
        Billows with
        {
            Rate = 0.5f, Offset = new(0, 4, -9), Box = new(StretchLength, 3, 7), Size = (7, 10),
            Shape = ParticleShape.Mist, Angle = (0, 360), Spin = (-8, 8), Color = Lingering(Deep, 0.3f),
        },
        Billows with { Rate = 1, Offset = new(0, 2.8f, -4.6f), Size = (4, 5.6f), Color = Lingering(Violet, 0.3f) },
        Billows with { Rate = 1.8f, Offset = new(0, 2, -2.8f), Size = (3, 4.2f), Color = Lingering(Lilac, 0.4f) },
        Billows with { Rate = 3, Offset = new(0, 1.1f, -1.1f), Size = (1.9f, 3), Color = Lingering(Pale, 0.5f) },
        Billows with
        {
            Rate = 2.5f, Offset = new(0, 2.5f, -4), Box = new(StretchLength, 4, 9), Speed = (0.4f, 1),
            Size =
                (0.2f, 0.5f), Shape = ParticleShape.Glow, Color = Lingering(0xF0D8FF, 1), Glow = 0.8f, Additive = 0.7f,
        },
    ];

    readonly Transform root;
    readonly ParticleEmitter[] stretches;

    FogBank(DangerZone wall, Transform root, ParticleEmitter[] stretches) =>
        (Wall, this.root, this.stretches) = (wall, root, stretches);

    public DangerZone Wall { get; }

    public static FogBank Behind(DangerZone wall, SceneObject zone, float length)
    {
        var bank = zone.Child($"{wall.Side}Bank").SetActive(false);
        bank.Transform.LocalRotation = wall.Transform.LocalRotation;
        // A length of 280 gives 35 stretches, with their middles from -136 to 136. A remainder is
        // cut off, and the length must be at least StretchLength, because Show takes a remainder
        // by the number of stretches.
        var stretches = new ParticleEmitter[(int)(length / StretchLength)];
        for (var i = 0; i < stretches.Length; i++)
        {
            stretches[i] = bank.Child("Stretch").At((i + 0.5f) * StretchLength - length / 2, 0, 0)
                .Add(new ParticleEmitter(Clouds) { PlaysOnEnable = false, Reach = 18 });
        }

        return new FogBank(wall, bank.Transform, stretches);
    }

    /// <summary>A point of the fog's edge, in the zone's space.</summary>
    public Vector3 EdgeAt(float setBack) => Wall.Transform.LocalPosition - Wall.MoveDir * setBack;

    public void Show(bool isShown, float setBack, Rect clearGround)
    {
        root.SceneObject.SetActive(isShown);
        if (!isShown)
            return;

        root.LocalPosition = EdgeAt(setBack);

        // One stretch a frame is soon enough for walls this slow.
        var stretch = stretches[Time.FrameCount % stretches.Length];
        // Needs the root's new position, so the move above has to come first.
        var middle = root.LocalPosition + root.LocalRotation.Rotate(stretch.Transform.LocalPosition);
        // The row runs along the rectangle's own edge. The margin of 4 keeps a stretch whose
        // middle is just past a corner while its end still reaches the clear ground.
        var isOnTheBorder = clearGround.Grow(StretchLength / 2).Contains(new Vector2(middle.X, middle.Z));
        if (!isOnTheBorder)
            stretch.Stop();
        else if (!stretch.IsPlaying)
            stretch.Play();
    }

    static Gradient Lingering(Color color, float opacity) =>
        Gradient.FadeInAndOut(color.WithAlpha(opacity), color.WithAlpha(opacity), color.WithAlpha(opacity));
}
