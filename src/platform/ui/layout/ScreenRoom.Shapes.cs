namespace Rotwick.Platform;

/// <summary>What a claim keeps clear, by what claims it.</summary>
public enum Claimed
{
    /// <summary>Something that follows the world, such as a name plate: kept clear of texts and markers.</summary>
    Label,

    /// <summary>A panel or control: kept clear of texts and markers, and left out of the clear view.</summary>
    Control,

    /// <summary>A character in view: kept clear of markers alone, as its numbers and messages float over it.</summary>
    Body,
}

/// <summary>What the screen's room is worked out with: claims, stretches of the edge and those that give way.</summary>
public static partial class ScreenRoom
{
    readonly record struct Claimant(Box Box, float Reach, Claimed Claimed);

    /// <summary>
    /// A claimed rectangle, and the room that is kept around it; a round one keeps a circle. Markers keep off all of
    /// them, texts only off those that say so.
    /// </summary>
    readonly record struct Obstacle(Rect Core, float Reach, bool IsRound, bool KeepsTextsOff = true)
    {
        public static Obstacle Of(Rect area, float reach, bool isRound, bool keepsTextsOff) => isRound
            ? new(Rect.Around(area.Center, Vector2.Zero), area.Width / 2 + reach, IsRound: true, keepsTextsOff)
            : new(area, reach, IsRound: false, keepsTextsOff);

        /// <summary>What a rectangle that keeps this gap may not overlap.</summary>
        public Rect Area(float gap) => Core.Grow(Reach + gap);

        /// <summary>
        /// How far to either side of the core's middle a line at this distance from it is covered; -1 if it is not.
        /// </summary>
        public float HalfReach(float across, float coreHalf, float coreHalfAcross)
        {
            var beside = Math.Max(0, Math.Abs(across) - coreHalfAcross);
            return beside < Reach ? coreHalf + MathF.Sqrt(Reach * Reach - beside * beside) : -1;
        }
    }

    /// <summary>A stretch of the edge, by the distance along it.</summary>
    readonly record struct Stretch(float From, float To);

    /// <summary>
    /// The rectangle on which the markers' middles lie, measured along its length: from the bottom left corner
    /// rightwards, then up the right side, back along the top and down the left side.
    /// </summary>
    readonly record struct Edge(Rect Track)
    {
        /// <summary>Just enough to stand beside a taken stretch rather than on its end.</summary>
        public const float Nudge = 0.5f;

        float Length => 2 * (Track.Width + Track.Height);

        public Vector2 At(float along)
        {
            var (w, h) = (Track.Width, Track.Height);
            var (min, max) = (Track.Min, Track.Max);
            along = Wrap(along);
            return along < w ? new(min.X + along, min.Y)
                : along < w + h ? new(max.X, min.Y + along - w)
                : along < 2 * w + h ? new(max.X - (along - w - h), max.Y)
                : new(min.X, max.Y - (along - 2 * w - h));
        }

        /// <summary>Where along the edge a place lies, or the nearest place on the edge.</summary>
        public float Along(Vector2 place)
        {
            var (min, max) = (Track.Min, Track.Max);
            var (w, h) = (Track.Width, Track.Height);
            var p = Vector2.Clamp(place, min, max);
            var (bottom, right, top, left) = (p.Y - min.Y, max.X - p.X, max.Y - p.Y, p.X - min.X);
            var least = Math.Min(Math.Min(bottom, right), Math.Min(top, left));
            return least == bottom ? p.X - min.X
                : least == right ? w + p.Y - min.Y
                : least == top ? w + h + max.X - p.X
                : 2 * w + h + max.Y - p.Y;
        }

        public float Wrap(float along) => (along % Length + Length) % Length;

        public float Apart(float a, float b)
        {
            var apart = Math.Abs(Wrap(a) - Wrap(b));
            return Math.Min(apart, Length - apart);
        }

        /// <summary>The shorter way round from one place to another, forwards or backwards.</summary>
        public float Toward(float from, float to)
        {
            var ahead = Wrap(to - from);
            return ahead <= Length / 2 ? ahead : ahead - Length;
        }

        /// <summary>Adds the stretches of the edge on which a marker's middle would lie within an obstacle.</summary>
        public void AddCovered(Obstacle obstacle, List<Stretch> covered)
        {
            var (w, h) = (Track.Width, Track.Height);
            var (min, max) = (Track.Min, Track.Max);
            var (core, middle) = (obstacle.Core, obstacle.Core.Center);
            var (halfW, halfH) = (core.Width / 2, core.Height / 2);

            var bottom = obstacle.HalfReach(min.Y - middle.Y, halfW, halfH);
            if (bottom >= 0)
                AddClipped(middle.X - bottom - min.X, middle.X + bottom - min.X, 0, w);
            var right = obstacle.HalfReach(max.X - middle.X, halfH, halfW);
            if (right >= 0)
                AddClipped(w + middle.Y - right - min.Y, w + middle.Y + right - min.Y, w, w + h);
            var top = obstacle.HalfReach(max.Y - middle.Y, halfW, halfH);
            if (top >= 0)
                AddClipped(w + h + max.X - middle.X - top, w + h + max.X - middle.X + top, w + h, 2 * w + h);
            var left = obstacle.HalfReach(min.X - middle.X, halfH, halfW);
            if (left >= 0)
            {
                var along = 2 * w + h + max.Y - middle.Y;
                AddClipped(along - left, along + left, 2 * w + h, Length);
            }

            void AddClipped(float from, float to, float start, float end)
            {
                var stretch = new Stretch(Math.Max(from, start), Math.Min(to, end));
                if (stretch.From < stretch.To)
                    covered.Add(stretch);
            }
        }
    }

    /// <summary>A widget that gives way, and the move it was last given, in units of its parent.</summary>
    sealed class Asker(SceneObject shown, Kind kind, float gap, float radius, float agility)
    {
        static long tickets;

        Vector3 aside;
        bool wasShown;

        /// <summary>How far along the edge a marker is from where it wants to be, in units of the interface.</summary>
        float slid;

        public SceneObject Shown => shown;

        public Kind Kind => kind;

        /// <summary>Drawn anew each time the widget is shown, so that the one shown first is served first.</summary>
        public long Ticket { get; private set; } = ++tickets;

        public void Notice()
        {
            if (!wasShown && shown.IsActiveInScene)
                Ticket = ++tickets;
        }

        public void TakePlace(float scale)
        {
            var transform = shown.Transform;
            var isShown = shown.IsActiveInScene;
            transform.LocalPosition -= aside;
            aside = Vector3.Zero;
            if (!isShown)
            {
                wasShown = false;
                return;
            }

            var toLocal = 1 / transform.Parent!.WorldScale.X;
            if (kind == Kind.AtTheEdge)
            {
                // It slides along the edge, never across a corner, and leaps over a stretch that is taken.
                var wanted = transform.Position.AsVector2();
                var edge = new Edge(Screen.Rect.Grow(-gap * scale));
                var want = edge.Along(wanted);
                var free = NearestFreeAlong(edge, want, radius * scale, scale);
                var target = edge.Toward(want, free) / scale;
                slid = wasShown ? Maths.Lerp(slid, target, agility) : target;
                var along = edge.Wrap(want + slid * scale);
                if (IsBlocked(along))
                    (slid, along) = (target, free);

                var place = edge.At(along);
                taken.Add(new(Rect.Around(place, Vector2.Zero), radius * scale, IsRound: true));
                aside = new Vector3(place - wanted, 0) * toLocal;
            }
            else if (Drawn(transform, default) is { IsEmpty: false } drawn)
            {
                var move = NearestFree(drawn, gap * scale);
                taken.Add(new(Moved(drawn, move), 0, IsRound: false));
                aside = new Vector3(move, 0) * toLocal;
            }

            transform.LocalPosition += aside;
            wasShown = true;
        }
    }
}
