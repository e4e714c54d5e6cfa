namespace Rotwick.Platform;

/// <summary>
/// Shares the screen among the widgets of a frame. Those that claim their room stay where they are; those that give
/// way are shown at the nearest place that none has claimed, and then claim it. It is all worked out anew once a logic
/// frame, after the layout, from where everything stands in that frame: first every claim, then the askers, markers
/// before lasting texts before fleeting ones, and of one sort the one shown first, which so keeps its place.
/// <para>
/// It shares the battle's screen, where a text that leaps to the nearest free place reads best. The camp's speech
/// bubbles keep apart on their own (<c>SpeechBubble</c>): they glide, rise only upwards so as never to come down over
/// the walker who speaks, and step aside from a signpost with the tail still over the walker, none of which a nearest
/// free place gives.
/// </para>
/// </summary>
public static partial class ScreenRoom
{
    static readonly List<Claimant> claimants = [];
    static readonly List<Asker> askers = [];
    static readonly List<Obstacle> taken = [];
    static readonly List<int> near = [];
    static readonly List<Vector2> tries = [];
    static readonly List<Stretch> blocked = [];

    static ScreenRoom() => Host.AtEveryShutdown(() =>
    {
        claimants.Clear();
        askers.Clear();
        taken.Clear();
    });

    /// <summary>How the askers' places are chosen, in the order in which they are served.</summary>
    enum Kind { AtTheEdge, Lasting, Fleeting }

    /// <summary>Of two askers, the one to be served first.</summary>
    static readonly Comparison<Asker> InServingOrder = static (a, b) =>
        a.Kind != b.Kind ? (int)a.Kind - (int)b.Kind : a.Ticket.CompareTo(b.Ticket);

    /// <summary>
    /// The part of the screen around its middle that no control claims, in pixels, as the last share found it: where
    /// the camera keeps what the player must see.
    /// </summary>
    public static Rect ClearView { get; private set; }

    /// <summary>
    /// Keeps the box's rectangle, and this much room around it in units of the interface, clear of whatever gives
    /// way, in every frame in which it is seen, for as long as it lives. A square box is taken for a round control,
    /// whose corners are free, and a text claims nothing while it says nothing.
    /// </summary>
    public static void Claim(Box box, float reach = 0, Claimed claimed = Claimed.Label) =>
        claimants.Add(new(box, reach, claimed));

    /// <summary>
    /// Moves what is drawn of a floating text aside to the nearest free place, this far from all that is claimed, and
    /// keeps the texts that come after it off that place. Its parent is where its own code puts it. A fleeting text,
    /// such as a number, comes after all lasting ones, which so never move for it.
    /// </summary>
    public static void GiveWay(SceneObject shown, float gap, bool isFleeting) =>
        askers.Add(new(shown, isFleeting ? Kind.Fleeting : Kind.Lasting, gap, radius: 0, agility: 1));

    /// <summary>
    /// Slides a round marker along the edge of the screen to the nearest free place. Its parent stands where its own
    /// code wants it, with its middle <paramref name="inset"/> in from the edges; the marker then claims its place.
    /// All lengths are in units of the interface.
    /// </summary>
    /// <param name="agility">The part of the way to its free place that the marker goes in a frame.</param>
    public static void GiveWayAlongTheEdge(SceneObject shown, float inset, float radius, float agility) =>
        askers.Add(new(shown, Kind.AtTheEdge, inset, radius, agility));

    /// <summary>Where the widgets that give way are shown in this frame.</summary>
    internal static void Share()
    {
        taken.Clear();
        Prune(claimants, static claimant => claimant.Box.IsDestroyed);
        Prune(askers, static asker => asker.Shown.IsDestroyed);

        var scale = Canvas.Scale;
        ClearView = Screen.Rect;
        foreach (var claimant in claimants)
        {
            if (!IsSeen(claimant.Box))
                continue;

            var obstacle = Obstacle.Of(claimant.Box.ScreenRect, claimant.Reach * scale, IsRound(claimant.Box),
                keepsTextsOff: claimant.Claimed != Claimed.Body);
            taken.Add(obstacle);
            if (claimant.Claimed == Claimed.Control)
                ClearView = Without(ClearView, obstacle.Area(0));
        }

        foreach (var asker in askers)
            asker.Notice();
        askers.Sort(InServingOrder);
        foreach (var asker in askers)
            asker.TakePlace(scale);
    }

    /// <summary>The nearest place for a rectangle that keeps this far from all claims, as a move.</summary>
    internal static Vector2 NearestFree(Rect wanted, float gap)
    {
        near.Clear();
        var around = wanted.Grow(Math.Max(wanted.Width, wanted.Height) + gap);
        for (var i = 0; i < taken.Count; i++)
        {
            if (taken[i].KeepsTextsOff && taken[i].Area(gap).Overlaps(around))
                near.Add(i);
        }

        if (IsFree(wanted, gap))
            return Vector2.Zero;

        // Beside each claim that is near, and then beside a second one from there; the nearest that is clear wins.
        tries.Clear();
        foreach (var first in near)
            AddBeside(Vector2.Zero, taken[first].Area(gap), wanted);
        var once = tries.Count;
        for (var t = 0; t < once; t++)
        {
            foreach (var second in near)
            {
                if (taken[second].Area(gap).Overlaps(Moved(wanted, tries[t])))
                    AddBeside(tries[t], taken[second].Area(gap), wanted);
            }
        }

        var best = Vector2.Zero;
        var bestLength = float.MaxValue;
        var mustStayOn = Screen.Rect.Contains(wanted.Min) && Screen.Rect.Contains(wanted.Max);
        foreach (var move in tries)
        {
            var length = move.LengthSquared();
            var place = Moved(wanted, move);
            if (length >= bestLength || !IsFree(place, gap))
                continue;
            if (mustStayOn && !(Screen.Rect.Contains(place.Min) && Screen.Rect.Contains(place.Max)))
                continue;

            (best, bestLength) = (move, length);
        }

        return best;
    }

    /// <summary>
    /// The room that a marker leaves between its round part and whatever it keeps off, a control or another marker
    /// alike, in pixels at this scale of the interface. A small window still keeps a few pixels, or they would touch.
    /// </summary>
    internal static float MarkerGap(float scale)
    {
        const float Gap = 16;
        const float LeastPixels = 6;
        return Math.Max(Gap * scale, LeastPixels);
    }

    /// <summary>
    /// The nearest free place on the edge for a round marker that wants this one, in pixels along it; the stretches
    /// that it may not stand on are left in <see cref="blocked"/>. Each marker claims no more than its round part, so
    /// that between two the gap is kept once.
    /// </summary>
    static float NearestFreeAlong(Edge edge, float want, float radius, float scale)
    {
        blocked.Clear();
        var keptOff = radius + MarkerGap(scale);
        foreach (var obstacle in taken)
            edge.AddCovered(obstacle with { Reach = obstacle.Reach + keptOff }, blocked);

        var nearest = want;
        var nearestApart = IsBlocked(want) ? float.MaxValue : 0;
        foreach (var stretch in blocked)
        {
            foreach (var spot in (ReadOnlySpan<float>)[stretch.From - Edge.Nudge, stretch.To + Edge.Nudge])
            {
                var wrapped = edge.Wrap(spot);
                var apart = edge.Apart(wrapped, want);
                if (apart < nearestApart && !IsBlocked(wrapped))
                    (nearest, nearestApart) = (wrapped, apart);
            }
        }

        return nearest;
    }

    static void AddBeside(Vector2 start, Rect claim, Rect wanted)
    {
        const float Clear = 0.5f;
        var at = Moved(wanted, start);
        tries.Add(start with { X = start.X + claim.Max.X - at.X + Clear });
        tries.Add(start with { X = start.X + claim.X - at.Max.X - Clear });
        tries.Add(start with { Y = start.Y + claim.Max.Y - at.Y + Clear });
        tries.Add(start with { Y = start.Y + claim.Y - at.Max.Y - Clear });
    }

    static bool IsFree(Rect place, float gap)
    {
        foreach (var i in near)
        {
            if (taken[i].Area(gap).Overlaps(place))
                return false;
        }

        // A move may carry it beyond the claims that were near at first.
        foreach (var obstacle in taken)
        {
            if (obstacle.KeepsTextsOff && obstacle.Area(gap).Overlaps(place))
                return false;
        }

        return true;
    }

    static bool IsBlocked(float spot)
    {
        foreach (var stretch in blocked)
        {
            if (stretch.From <= spot && spot <= stretch.To)
                return true;
        }

        return false;
    }

    /// <summary>The largest part of a view that keeps the screen's middle and leaves out an area.</summary>
    static Rect Without(Rect view, Rect area)
    {
        if (!view.Overlaps(area))
            return view;

        var middle = Screen.Rect.Center;
        var best = view;
        var most = -1f;
        foreach (var part in (ReadOnlySpan<Rect>)
        [
            area.Min.Y > middle.Y ? Rect.Between(view.Min, view.Max with { Y = area.Min.Y }) : default,
            area.Max.Y < middle.Y ? Rect.Between(view.Min with { Y = area.Max.Y }, view.Max) : default,
            area.Min.X > middle.X ? Rect.Between(view.Min, view.Max with { X = area.Min.X }) : default,
            area.Max.X < middle.X ? Rect.Between(view.Min with { X = area.Max.X }, view.Max) : default,
        ])
        {
            if (!part.IsEmpty && part.Width * part.Height > most)
                (best, most) = (part, part.Width * part.Height);
        }

        return best;
    }

    static Rect Moved(Rect rect, Vector2 move) => rect with { X = rect.X + move.X, Y = rect.Y + move.Y };

    static bool IsRound(Box box) => box.Size.X == box.Size.Y && box.Size.X > 0;

    /// <summary>Shown, saying something if it is a text, and not faded out by it or by anything it lies in.</summary>
    static bool IsSeen(Box box)
    {
        if (!box.SceneObject.IsActiveInScene || box.Graphic is Text { Value.Length: 0 })
            return false;

        for (var node = box.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Box is { Opacity: <= 0 })
                return false;
        }

        return true;
    }

    /// <summary>All that is drawn under a widget, a text by its letters, in pixels; empty if nothing is.</summary>
    static Rect Drawn(Transform node, Rect sum)
    {
        if (!node.SceneObject.IsActive)
            return sum;

        if (node.SceneObject.Box is { Graphic: { IsEnabled: true } graphic } box)
        {
            var area = graphic is Text text
                ? (text.Value.Length == 0 ? default : Rect.Around(box.ScreenRect.Center,
                    text.ContentSize * node.WorldScale.X))
                : box.ScreenRect;
            if (!area.IsEmpty)
                sum = sum.IsEmpty ? area : sum.Union(area);
        }

        foreach (var child in node.ChildSpan)
            sum = Drawn(child, sum);

        return sum;
    }

    static void Prune<T>(List<T> list, Predicate<T> isGone)
    {
        if (list.Count > 0 && list.Exists(isGone))
            list.RemoveAll(isGone);
    }
}
