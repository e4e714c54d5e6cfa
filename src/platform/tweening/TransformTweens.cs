namespace Rotwick.Platform;

/// <summary>Tweens of a transform. Each starts from the value that it finds when its delay is over.</summary>
public static class TransformTweens
{
    const float ShakesPerSecond = 24;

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

        /// <summary>Moves on a smooth curve from where the object is through the given world points.</summary>
        public Tween TweenPath(Vector3[] points, float seconds, bool facesAhead = false) =>
            new(transform, seconds, () =>
            {
                var path = new Spline([transform.Position, .. points]);
                return t =>
                {
                    var next = path.At(t);
                    if (facesAhead)
                        transform.LookAt(next);
                    transform.Position = next;
                };
            });

        /// <inheritdoc cref="Shake(Transform, float, Vector3)"/>
        public Tween Shake(float seconds, float strength) => transform.Shake(seconds, new Vector3(strength));

        /// <summary>Shakes the position, ever more gently, around wherever other code puts it meanwhile.</summary>
        public Tween Shake(float seconds, Vector3 strength) => new Tween(transform, seconds, () =>
        {
            var rng = new Rng(Time.FrameCount);
            var phases = rng.InsideSphere() * MathF.Tau;
            var rates = (Vector3.One + rng.InsideSphere() / 3) * (ShakesPerSecond * MathF.PI * seconds);
            var offset = Vector3.Zero;
            return t =>
            {
                var next = Vector3.Sin(phases + rates * t) * strength * ((1 - t) / 2);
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
}
