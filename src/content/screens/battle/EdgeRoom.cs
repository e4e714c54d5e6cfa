namespace Rotwick.Content;

/// <summary>Keeps the markers at the screen's edge from lying under a panel, or on top of each other.</summary>
public sealed class EdgeRoom
{
    const float MarkerRadius = 34;

    /// <summary>For the key caps and icons that stick out of a panel.</summary>
    const float PanelMargin = 24;

    const float Agility = 0.25f;

    readonly List<Box> panels = [];
    readonly List<Obstacle> taken = [];
    int frame = -1;

    /// <summary>A square box is taken for a round control, whose corners are free.</summary>
    public void KeepClear(Box panel) => panels.Add(panel);

    /// <summary>Makes what is shown of a marker give way. Add it after whatever places the marker.</summary>
    public void Admit(SceneObject marker, SceneObject shown) => marker.Add(new GivesWay(this, shown));

    /// <summary>The nearest free height for a marker, towards the middle of the screen. It is then taken.</summary>
    float Take(Vector2 place)
    {
        if (frame != Time.FrameCount)
            StartAnew();

        var inwards = place.Y > Screen.Height / 2f ? -1 : 1;
        for (var i = 0; i < taken.Count; i++)
        {
            var (middle, reach) = (taken[i].Core.Center.Y, taken[i].HalfHeightAt(place.X));
            if (Math.Abs(place.Y - middle) >= reach)
                continue;

            place.Y = middle + inwards * (reach + 1);
            i = -1;
        }

        taken.Add(new(Rect.Around(place, Vector2.Zero), 2 * MarkerRadius * Canvas.Scale));
        return place.Y;
    }

    void StartAnew()
    {
        frame = Time.FrameCount;
        taken.Clear();
        foreach (var panel in panels)
        {
            if (panel.Opacity == 0 || !panel.SceneObject.IsActive)
                continue;

            var area = panel.ScreenRect;
            taken.Add(panel.Size.X == panel.Size.Y
                ? new(Rect.Around(area.Center, Vector2.Zero), area.Width / 2 + MarkerRadius * Canvas.Scale)
                : new(area, (PanelMargin + MarkerRadius) * Canvas.Scale));
        }
    }

    /// <summary>All that lies within a distance of a rectangle.</summary>
    readonly record struct Obstacle(Rect Core, float Distance)
    {
        public float HalfHeightAt(float x)
        {
            var beside = Math.Max(0, Math.Abs(x - Core.Center.X) - Core.Width / 2);
            return beside < Distance ? Core.Height / 2 + MathF.Sqrt(Distance * Distance - beside * beside) : 0;
        }
    }

    sealed class GivesWay(EdgeRoom room, SceneObject shown) : Component
    {
        bool wasShown;

        protected override void LateFrame()
        {
            if (shown.IsActive)
            {
                var wanted = Transform.Position.AsVector2();
                var aside = Vector3.UnitY * (room.Take(wanted) - wanted.Y) / Canvas.Scale;
                shown.At(wasShown ? Vector3.Lerp(shown.Transform.LocalPosition, aside, Agility) : aside);
            }

            wasShown = shown.IsActive;
        }
    }
}
