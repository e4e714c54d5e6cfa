namespace Rotwick.Content;

/// <summary>A warning on the ground: an outline, and a fill that grows to meet it as time runs out.</summary>
/// <param name="Seed">The fill's scale at the start.</param>
sealed record DangerSign(Mesh Outline, Mesh Fill, Vector3 Seed)
{
    const double Height = 0.13, Rim = 0.16;

    static readonly Paint Danger = ((Paint)0xFF4A22).Glowing(0.55);
    static readonly Paint Edge = ((Paint)0xFF7038).Glowing(0.7).Faded(0.95);

    public static DangerSign Circle(double radius) => new(
        MeshKit.Model(m =>
        {
            m.Disc(Danger.Faded(0.08), Danger.Faded(0.3), (0, Height, 0), 0, radius - Rim, sides: 48);
            m.Disc(Edge, Edge, (0, Height, 0), radius - Rim, radius, sides: 48);
        }),
        MeshKit.Model(m => m.Disc(Danger.Faded(0.15), Danger.Faded(0.55), (0, Height, 0), 0, radius, sides: 48)),
        Seed: Vector3.UnitY);

    /// <summary>A slice of a circle straight ahead, fainter than the other signs because a horde shows many.</summary>
    public static DangerSign Fan(double radius, float angle)
    {
        const int Slices = 12;
        var outline = MeshKit.Model(m =>
        {
            Band(m, Danger.Faded(0), Danger.Faded(0.22), 0, radius);
            Band(m, Edge, Edge, radius - Rim * 0.7, radius);
        });
        return new(outline, MeshKit.Model(m => Band(m, Danger.Faded(0), Danger.Faded(0.5), 0, radius)), Vector3.UnitY);

        void Band(MeshKit m, Paint inside, Paint outside, double inner, double outer)
        {
            using var raised = m.At((0, Height, 0));
            for (var i = 0; i < Slices; i++)
            {
                var (from, to) = (Spoke(i), Spoke(i + 1));
                m.Veil((inside, from * inner), (outside, from * outer), (outside, to * outer), (inside, to * inner));
            }
        }

        Xyz Spoke(float index) => Maths.Direction(angle * (index / Slices - 0.5f));
    }

    /// <summary>Strips that run out from the middle, one for each heading in degrees.</summary>
    public static DangerSign Lanes(double length, double width, params float[] headings)
    {
        var half = width / 2;
        return new(Each(Frame), Each(Body), Seed: new(headings.Length > 1 ? 0 : 1, 1, 0));

        Mesh Each(Action<MeshKit> lane) => MeshKit.Model(m =>
        {
            foreach (var heading in headings)
            {
                using (m.At((0, Height, 0), yaw: heading))
                    lane(m);
            }
        });

        void Body(MeshKit m) => Strip(m, Danger.Faded(0.4), 0, half);

        void Frame(MeshKit m)
        {
            Strip(m, Danger.Faded(0.25), 0, half);
            Strip(m, Edge, half - Rim * 0.7, half);
            foreach (var _ in m.BothSides())
            {
                m.Veil(
                    (Edge, (0, 0, length)), (Edge, (half, 0, length - half)),
                    (Edge, (half, 0, length - half - 2 * Rim)), (Edge, (0, 0, length - 2 * Rim)));
            }
        }

        // It fades in from the zombie's feet, and ends in a point.
        void Strip(MeshKit m, Paint paint, double from, double to)
        {
            foreach (var _ in m.BothSides())
            {
                m.Veil(
                    (paint.Faded(0.1), (from, 0, 0.6)), (paint, (from, 0, length - from)),
                    (paint, (to, 0, length - to)), (paint.Faded(0.1), (to, 0, 0.6)));
            }
        }
    }

    /// <summary>A hidden child that shows this sign for so many seconds.</summary>
    public DangerMark AddTo(SceneObject parent, float seconds)
    {
        var mark = parent.Child("Danger").Hidden();
        var fill = mark.Child(nameof(Fill));
        mark.Add(new MeshRenderer { Mesh = Outline, CastsShadow = false });
        fill.Add(new MeshRenderer { Mesh = Fill, CastsShadow = false });
        return mark.Add(new DangerMark { Fill = fill.Transform, Seed = Seed, Seconds = seconds });
    }
}
