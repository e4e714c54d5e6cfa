namespace Rotwick.Content;

/// <summary>
/// Keeps the markers at the screen's edge from lying under a panel, or on top of each other: a marker that finds its
/// place taken slides along the edge to the nearest free one.
/// </summary>
public sealed class EdgeRoom
{
    const float MarkerRadius = 34;

    /// <summary>Between two markers, as their arrows may point at each other.</summary>
    const float MarkerGap = 8;

    /// <summary>For the key caps, rings and icons that stick out of a panel or a round control.</summary>
    const float PanelMargin = 24;

    /// <summary>Just enough to stand beside a taken stretch rather than on its end.</summary>
    const float Nudge = 0.5f;

    const float Agility = 0.25f;

    readonly List<Box> panels = [];
    readonly List<Transform> holders = [];
    readonly List<Obstacle> taken = [];
    int frame = -1;

    /// <summary>A square box is taken for a round control, whose corners are free.</summary>
    public void KeepClear(Box panel) => panels.Add(panel);

    /// <summary>For widgets that come and go, such as the entries of the kill feed.</summary>
    public void KeepClearOfAllIn(SceneObject holder) => holders.Add(holder.Transform);

    /// <summary>
    /// Makes what is shown of a marker give way. Add it after whatever places the marker, which keeps the marker's
    /// middle this far in from the edges of the screen, in units of the interface.
    /// </summary>
    public void Admit(SceneObject marker, SceneObject shown, float margin) =>
        marker.Add(new GivesWay(this, shown, margin));

    /// <summary>The nearest free place along the edge for a marker that wants this one. It is then taken.</summary>
    Vector2 Take(Vector2 place, float margin)
    {
        if (frame != Time.FrameCount)
            StartAnew();

        var edge = new Edge(Screen.Rect.Grow(-margin * Canvas.Scale));
        var blocked = taken.SelectMany(edge.Covered).Where(stretch => stretch.From < stretch.To).ToList();
        var wanted = edge.Along(place);
        var nearest = blocked.SelectMany(stretch => (float[])[stretch.From - Nudge, stretch.To + Nudge])
            .Prepend(wanted)
            .Select(edge.Wrap)
            .Where(spot => !blocked.Any(stretch => stretch.From <= spot && spot <= stretch.To))
            .DefaultIfEmpty(wanted)
            .MinBy(spot => edge.Apart(spot, wanted));

        var free = edge.At(nearest);
        taken.Add(new(Rect.Around(free, Vector2.Zero), (2 * MarkerRadius + MarkerGap) * Canvas.Scale));
        return free;
    }

    void StartAnew()
    {
        frame = Time.FrameCount;
        taken.Clear();
        var boxes = holders.SelectMany(holder => holder.Children).Select(child => child.SceneObject.Box);
        foreach (var panel in panels.Concat(boxes))
        {
            if (panel is null || panel.Opacity == 0 || !panel.SceneObject.IsActive)
                continue;

            var (area, reach) = (panel.ScreenRect, (PanelMargin + MarkerRadius) * Canvas.Scale);
            taken.Add(panel.Size.X == panel.Size.Y
                ? new(Rect.Around(area.Center, Vector2.Zero), area.Width / 2 + reach)
                : new(area, reach));
        }
    }

    /// <summary>All that lies within a distance of a rectangle.</summary>
    readonly record struct Obstacle(Rect Core, float Distance)
    {
        /// <summary>
        /// How far to either side of the core's middle a line at this distance from it is covered; -1 if it is not.
        /// </summary>
        public float HalfReach(float across, float coreHalf, float coreHalfAcross)
        {
            var beside = Math.Max(0, Math.Abs(across) - coreHalfAcross);
            return beside < Distance ? coreHalf + MathF.Sqrt(Distance * Distance - beside * beside) : -1;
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
            float[] gaps = [p.Y - min.Y, max.X - p.X, max.Y - p.Y, p.X - min.X];
            return Array.IndexOf(gaps, gaps.Min()) switch
            {
                0 => p.X - min.X,
                1 => w + p.Y - min.Y,
                2 => w + h + max.X - p.X,
                _ => 2 * w + h + max.Y - p.Y,
            };
        }

        public float Wrap(float along) => (along % Length + Length) % Length;

        public float Apart(float a, float b)
        {
            var apart = Math.Abs(Wrap(a) - Wrap(b));
            return Math.Min(apart, Length - apart);
        }

        /// <summary>The stretches of the edge on which a marker would lie within an obstacle.</summary>
        public IEnumerable<Stretch> Covered(Obstacle obstacle)
        {
            var (w, h) = (Track.Width, Track.Height);
            var (min, max) = (Track.Min, Track.Max);
            var (core, middle) = (obstacle.Core, obstacle.Core.Center);
            var (halfW, halfH) = (core.Width / 2, core.Height / 2);

            var bottom = obstacle.HalfReach(min.Y - middle.Y, halfW, halfH);
            if (bottom >= 0)
                yield return Clipped(middle.X - bottom - min.X, middle.X + bottom - min.X, 0, w);
            var right = obstacle.HalfReach(max.X - middle.X, halfH, halfW);
            if (right >= 0)
                yield return Clipped(w + middle.Y - right - min.Y, w + middle.Y + right - min.Y, w, w + h);
            var top = obstacle.HalfReach(max.Y - middle.Y, halfW, halfH);
            if (top >= 0)
                yield return Clipped(w + h + max.X - middle.X - top, w + h + max.X - middle.X + top, w + h, 2 * w + h);
            var left = obstacle.HalfReach(min.X - middle.X, halfH, halfW);
            if (left >= 0)
                yield return Clipped(2 * w + h + max.Y - middle.Y - left, 2 * w + h + max.Y - middle.Y + left,
                    2 * w + h, Length);
        }

        static Stretch Clipped(float from, float to, float start, float end) =>
            new(Math.Max(from, start), Math.Min(to, end));
    }

    sealed class GivesWay(EdgeRoom room, SceneObject shown, float margin) : Component
    {
        bool wasShown;

        protected override void LateFrame()
        {
            if (shown.IsActive)
            {
                var wanted = Transform.Position.AsVector2();
                var aside = new Vector3(room.Take(wanted, margin) - wanted, 0) / Canvas.Scale;
                shown.At(wasShown ? Vector3.Lerp(shown.Transform.LocalPosition, aside, Agility) : aside);
            }

            wasShown = shown.IsActive;
        }
    }
}
