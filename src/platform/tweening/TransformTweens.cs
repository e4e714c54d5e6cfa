namespace Rotwick.Platform;

/// <summary>Tweens of a transform. Each starts from the value that it finds when its delay is over.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) => transform.Move(to, Vector3.One, seconds);

        public Tween TweenX(float to, float seconds) => transform.Move(new Vector3(to), Vector3.UnitX, seconds);

        public Tween TweenY(float to, float seconds) => transform.Move(new Vector3(to), Vector3.UnitY, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) => transform.MoveLocally(to, Vector3.One, seconds);

        public Tween TweenLocalY(float to, float seconds) =>
            transform.MoveLocally(new Vector3(to), Vector3.UnitY, seconds);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Vector3 to, float seconds) => new(transform, seconds, () =>
        {
            var from = transform.LocalScale;
            return t => transform.LocalScale = Vector3.Lerp(from, to, t);
        });

        /// <summary>Turns the short way round.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) => new(transform, seconds, () =>
        {
            var from = transform.Rotation;
            return t => transform.Rotation = Rotations.Blend(from, to, t);
        });

        /// <summary>Turns the short way round.</summary>
        public Tween TweenLocalRotation(Quaternion to, float seconds) => new(transform, seconds, () =>
        {
            var from = transform.LocalRotation;
            return t => transform.LocalRotation = Rotations.Blend(from, to, t);
        });

        /// <summary>Turns about the object's own axes by the full angles, which may be more than a half turn.</summary>
        public Tween TweenTurnBy(Vector3 angles, float seconds) => new(transform, seconds, () =>
        {
            var from = transform.LocalRotation;
            return t => transform.LocalRotation = from * Rotations.Euler(angles * t);
        });

        /// <summary>Moves in straight lines from where the object is through the given world points.</summary>
        public Tween TweenPath(Vector3[] points, float seconds, bool facesAhead = false) =>
            new(transform, seconds, () =>
            {
                var path = new Polyline([transform.Position, .. points]);
                return t =>
                {
                    var next = path.At(t);
                    if (facesAhead)
                        transform.LookAt(next);
                    transform.Position = next;
                };
            });

        /// <inheritdoc cref="Shake(Transform, float, Vector3, int, float)"/>
        public Tween Shake(float seconds, float strength, int vibrato = 10, float randomness = 90) =>
            transform.Shake(seconds, new Vector3(strength), vibrato, randomness);

        /// <summary>
        /// Shakes the position around wherever other code puts it meanwhile: <paramref name="vibrato"/> jolts a
        /// second, the first as far as <paramref name="strength"/> on each axis and each later one less far, each
        /// turned from straight back by up to <paramref name="randomness"/> degrees.
        /// </summary>
        public Tween Shake(float seconds, Vector3 strength, int vibrato = 10, float randomness = 90) =>
            new Tween(transform, seconds, () =>
            {
                var jolts = Jolts(new Rng(Time.FrameCount), Math.Max(2, (int)MathF.Round(vibrato * seconds)),
                    strength, randomness);
                var offset = Vector3.Zero;
                return t =>
                {
                    var leg = Math.Min(jolts.Length - 1, (int)(t * jolts.Length));
                    var next = Vector3.Lerp(leg == 0 ? Vector3.Zero : jolts[leg - 1], jolts[leg],
                        t * jolts.Length - leg);
                    transform.LocalPosition += next - offset;
                    offset = next;
                };
            }).WithEase(Ease.Linear);

        Tween Move(Vector3 to, Vector3 axes, float seconds) => new(transform, seconds, () =>
        {
            var from = transform.Position;
            return t => transform.Position = Vector3.Lerp(transform.Position, Vector3.Lerp(from, to, t), axes);
        });

        Tween MoveLocally(Vector3 to, Vector3 axes, float seconds) => new(transform, seconds, () =>
        {
            var from = transform.LocalPosition;
            return t =>
                transform.LocalPosition = Vector3.Lerp(transform.LocalPosition, Vector3.Lerp(from, to, t), axes);
        });
    }

    /// <summary>The offsets that a shake passes through, fading to none at the last.</summary>
    static Vector3[] Jolts(Rng rng, int count, Vector3 strength, float randomness)
    {
        var jolts = new Vector3[count];
        var heading = Direction(rng);
        for (var i = 0; i < count - 1; i++)
        {
            jolts[i] = heading * strength * ((count - 1f - i) / (count - 1));
            var turn = Rotations.Around(Across(heading, rng), rng.Range(0, randomness));
            heading = Vector3.Transform(-heading, turn);
        }
        return jolts;
    }

    /// <summary>A random direction at right angles to the given one.</summary>
    static Vector3 Across(Vector3 direction, Rng rng)
    {
        while (true)
        {
            var axis = Vector3.Cross(direction, rng.InsideSphere());
            if (axis.LengthSquared() > 0.01f)
                return axis;
        }
    }

    static Vector3 Direction(Rng rng)
    {
        while (true)
        {
            var point = rng.InsideSphere();
            if (point.LengthSquared() > 0.01f)
                return Vector3.Normalize(point);
        }
    }
}
