namespace Rotwick.Platform;

/// <summary>Turns the mouse into pointer events, and keeps the current selection.</summary>
public static class Pointers
{
    const float DragThreshold = 10;

    /// <summary>How soon a click that follows another at the same place makes a double click with it.</summary>
    const float DoubleClickSeconds = 0.5f;

    // Widgets also move under a resting mouse, but looking for that in every frame would be the interface's main cost.
    const int RestingPickInterval = 6;

    static readonly (SceneObject?, Vector2, double) NoClick = (null, Vector2.Zero, double.NegativeInfinity);

    static Pointer mouse = new();
    static SceneObject? hit;
    static SceneObject? hovered;
    static SceneObject? dragged;
    static bool isDragging;
    static (SceneObject? Control, Vector2 Place, double Time) lastClick = NoClick;

    static Pointers() => Host.AtEveryShutdown(() =>
    {
        mouse = new();
        Selected = hit = hovered = dragged = null;
        isDragging = HoldsLeftButton = false;
        lastClick = NoClick;
    });

    /// <summary>The control that was pressed last, which during a click is the one clicked.</summary>
    public static SceneObject? Selected { get; set; }

    /// <summary>Whether the left button went down on a widget, so that it is no finger on another control.</summary>
    internal static bool HoldsLeftButton { get; private set; }

    /// <summary>The control that a click at a screen position would press.</summary>
    public static SceneObject? ControlAt(Vector2 position) => Picking.HandlerOf<IPressable>(Picking.At(position));

    /// <summary>The widget that a drag from a screen position would move.</summary>
    public static SceneObject? DraggableAt(Vector2 position) => Picking.HandlerOf<IPointerDrag>(Picking.At(position));

    internal static void Update()
    {
        mouse.Delta = Input.MousePosition - mouse.Position;
        mouse.Position = Input.MousePosition;
        var (pressed, released) = (Input.WasPressed(Key.MouseLeft), Input.WasReleased(Key.MouseLeft));

        var isStirring = pressed || released || mouse.Delta != Vector2.Zero || Input.Wheel != 0;
        if (isStirring || Time.FrameCount % RestingPickInterval == 0)
            Hover();

        if (pressed)
        {
            // What the overlays show lies over every canvas, and a click on their buttons is theirs alone.
            if (!Gui.HasMouse)
                Press();
        }
        else if (Input.LostFocus || (mouse.Pressed ?? dragged) is { } held && !Picking.IsExposed(held))
            LetGo(isCancelled: true);
        else if (released)
            LetGo(isCancelled: false);
        else if (dragged is not null && mouse.Delta != Vector2.Zero)
            Drag();

        if (released)
            HoldsLeftButton = false;
        if (Input.Wheel != 0)
            mouse.Send<IPointerWheel>(Picking.HandlerOf<IPointerWheel>(hit), static (to, _) => to.OnWheel(Input.Wheel));
    }

    static void Hover()
    {
        hit = Picking.At(mouse.Position);

        // A mouse that aims and fires sweeps over the controls without meaning any of them.
        var next = Input.IsHeld(Key.MouseLeft) && !Input.WasPressed(Key.MouseLeft) && !HoldsLeftButton
            ? null
            : Picking.HandlerOf<IPointerHover>(hit);
        if (next == hovered)
            return;

        mouse.Exit(hovered);
        hovered = next;
        mouse.Enter(hovered);
    }

    static void Press()
    {
        Selected = Picking.HandlerOf<IPressable>(hit);
        dragged = Picking.HandlerOf<IPointerDrag>(hit);
        HoldsLeftButton = Selected is not null || dragged is not null || hit?.Box?.Graphic is { BlocksPointer: true };

        // The second half of a double click belongs to what the first half clicked. A list that reorders on a click,
        // or a window that opens on one, would otherwise hand it to whatever has come under the pointer since.
        if (IsSecondHalfOfDoubleClick() && Selected != lastClick.Control)
            Selected = null;
        mouse.Press(Selected);
    }

    static bool IsSecondHalfOfDoubleClick() => Time.Unscaled - lastClick.Time < DoubleClickSeconds
        && Vector2.Distance(mouse.Position, lastClick.Place) < DragThreshold * Canvas.Scale;

    static void Drag()
    {
        if (!isDragging && Vector2.Distance(mouse.Position, mouse.PressPosition) < DragThreshold * Canvas.Scale)
            return;

        if (!isDragging)
        {
            isDragging = true;
            if (mouse.Pressed != dragged)
                mouse.Release(isCancelled: true);

            mouse.Send<IPointerDrag>(dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        mouse.Send<IPointerDrag>(dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    static void LetGo(bool isCancelled)
    {
        var control = mouse.Pressed;
        mouse.Release(isCancelled);

        if (isDragging)
        {
            if (!isCancelled)
                mouse.Send<IPointerDrop>(Picking.HandlerOf<IPointerDrop>(hit), static (to, from) => to.OnDrop(from));

            mouse.Send<IPointerDrag>(dragged, static (to, from) => to.OnEndDrag(from), evenIfDisabled: true);
        }
        else if (!isCancelled && control == Picking.HandlerOf<IPressable>(hit))
        {
            lastClick = (control, mouse.Position, Time.Unscaled);
            mouse.Click(control);
        }

        (dragged, isDragging) = (null, false);
    }
}
