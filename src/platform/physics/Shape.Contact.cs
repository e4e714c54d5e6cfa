namespace Rotwick.Platform;

partial struct Shape
{
    const float Touching = 0.001f;
    const int MostAdvances = 16;
    const int TiltedBoxRounds = 8;

    public static bool Overlap(in Shape a, in Shape b) =>
        a.Holds(b.Center) || b.Holds(a.Center) || Gap(a, b, a.Center - b.Center, out _) <= Touching;

    /// <summary>A quick test for large turned boxes, which leave much of their own extent empty.</summary>
    public readonly bool IsClearOf(in Extent extent)
    {
        var offset = (extent.Min + extent.Max) / 2 - Center;
        var squaredReach = Vector3.DistanceSquared(extent.Min, extent.Max) / 4;
        return IsBox && Vector3.DistanceSquared(offset, NearestInBox(offset)) > squaredReach;
    }

    /// <summary>Finds the share of its motion after which a shape touches another; 0 if it does already.</summary>
    public static bool Sweep(in Shape mover, Vector3 motion, in Shape other, out float share, out Vector3 normal)
    {
        // Along a straight line the gap between convex shapes is a convex function, so Newton's method closes in
        // from the near side and cannot step over a contact, however thin the other shape is.
        var start = mover.Center - other.Center;
        share = 0;
        normal = default;
        for (var i = 0; i < MostAdvances; i++)
        {
            var gap = Gap(mover, other, start + motion * share, out normal);
            if (gap <= Touching)
                return true;

            var closing = -Vector3.Dot(motion, normal);
            if (closing * (1 - share) < gap - Touching)
                return false;

            share = MathF.Min(share + gap / closing, 1);
        }
        return false;
    }

    readonly bool Holds(Vector3 point) =>
        IsBox && Vector3.LessThanOrEqualAll(Vector3.Abs(ToLocal(point - Center)), Half);

    /// <summary>The room between two shapes whose middles are an offset apart, and the way from b towards a.</summary>
    static float Gap(in Shape a, in Shape b, Vector3 offset, out Vector3 normal)
    {
        if (a.IsBox && b.IsBox)
            return GapBetweenBoxes(a, b, offset, out normal);

        var between = a.IsBox ? -FromBoxToCore(a, b, -offset)
            : b.IsBox ? FromBoxToCore(b, a, offset)
            : offset.WithY(offset.Y - Math.Clamp(offset.Y, -a.Half.Y - b.Half.Y, a.Half.Y + b.Half.Y));
        var distance = between.Length();
        normal = distance > 0 ? between / distance : Vector3.UnitY;
        return distance - a.Radius - b.Radius;
    }

    /// <summary>The shortest way from a box to a capsule's core. One round is exact unless the box is tilted.</summary>
    static Vector3 FromBoxToCore(in Shape box, in Shape capsule, Vector3 offset)
    {
        var inBox = Vector3.Zero;
        var onCore = offset;
        for (var rounds = box.IsUpright ? 1 : TiltedBoxRounds; rounds > 0; rounds--)
        {
            onCore.Y = Math.Clamp(inBox.Y, offset.Y - capsule.Half.Y, offset.Y + capsule.Half.Y);
            inBox = box.NearestInBox(onCore);
        }
        return onCore - inBox;
    }

    /// <summary>The widest gap along any of the axes that can separate two boxes.</summary>
    static float GapBetweenBoxes(in Shape a, in Shape b, Vector3 offset, out Vector3 normal)
    {
        Span<Vector3> axes = stackalloc Vector3[15];
        (axes[0], axes[1], axes[2]) = (a.Right, a.Up, a.Forward);
        (axes[3], axes[4], axes[5]) = (b.Right, b.Forward, b.Up);
        var count = 5;
        if (!a.IsUpright || !b.IsUpright)
        {
            count++;
            for (var pair = 0; pair < 9; pair++)
            {
                var across = Vector3.Cross(axes[pair / 3], axes[3 + pair % 3]);
                if (across.LengthSquared() > 1e-6f)
                    axes[count++] = Vector3.Normalize(across);
            }
        }

        var widest = float.MinValue;
        normal = default;
        foreach (var axis in axes[..count])
        {
            var along = Vector3.Dot(offset, axis);
            var gap = MathF.Abs(along) - a.Reach(axis) - b.Reach(axis);
            if (gap > widest)
                (widest, normal) = (gap, along < 0 ? -axis : axis);
        }
        return widest;
    }
}
