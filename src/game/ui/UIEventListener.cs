namespace Rotwick.Game;

/// <summary>Reports a control's pointer events, long presses included, to the handlers that a screen assigns.</summary>
public sealed class UIEventListener : Component, IPointerClick, IPointerDown, IPointerUp, IPointerHover
{
    bool isLongPressPost;
    bool isDrag;
    bool isPointerDown;
    bool isLongPressEnd;
    float longPressTimer;
    float longPressMoreThanOnceTimer;
    float longPressCurInterval;

    public Util.ClickDelegate? onClick { get; set; }
    public Util.VoidDelegate? onPointerDown { get; set; }
    public Util.VoidDelegate? onPointerUp { get; set; }
    public Util.VoidDelegate? onDragPointerEnter { get; set; }
    public Util.VoidDelegate? onDragPointerExit { get; set; }
    public Util.VoidDelegate? onPointerEnter { get; set; }
    public Util.VoidDelegate? onPointerExit { get; set; }
    public Util.VoidDelegate? onLongPress { get; set; }
    public Util.VoidDelegate? onLongPressMoreThanOnce { get; set; }
    public Util.DragDelegate? onBeginDrag { get; set; }
    public Util.DragDelegate? onEndDrag { get; set; }
    public Util.DragDelegate? onDrag { get; set; }

    /// <summary>The seconds after which a press is a long press, and no longer a click.</summary>
    public float LongPressDuration { get; set; } = 1;

    /// <summary>The seconds until the first repeat.</summary>
    public float LongPressInterval { get; set; } = 0.3f;

    /// <summary>The seconds by which each repeat comes sooner than the last.</summary>
    public float LongPressAcceleration { get; set; }

    public float LongPressMinInterval { get; set; } = 0.1f;

    public static UIEventListener Get(SceneObject go) => go.GetOrAdd<UIEventListener>();

    /// <summary>Reports every change of the text field on this object, if there is one.</summary>
    public void AddValueChangeEventListener(Util.VoidDelegate callback) =>
        Get<TextField>()?.Changed += _ => callback(SceneObject, null);

    public void OnPointerDown(Pointer eventData)
    {
        isLongPressPost = false;
        onPointerDown?.Invoke(SceneObject, eventData);
        isPointerDown = true;
        isLongPressEnd = false;
        longPressCurInterval = LongPressInterval;
    }

    public void OnPointerUp(Pointer eventData)
    {
        onPointerUp?.Invoke(SceneObject, eventData);
        longPressTimer = longPressMoreThanOnceTimer = 0;
        isPointerDown = false;
    }

    public void OnPointerClick(Pointer eventData)
    {
        if (!isDrag && !isLongPressPost)
            onClick?.Invoke(SceneObject);
    }

    public void OnPointerEnter(Pointer eventData)
    {
        onPointerEnter?.Invoke(SceneObject, eventData);
        if (isDrag)
            onDragPointerEnter?.Invoke(SceneObject, eventData);
    }

    public void OnPointerExit(Pointer eventData)
    {
        onPointerExit?.Invoke(SceneObject, eventData);
        if (isDrag)
            onDragPointerExit?.Invoke(SceneObject, eventData);
    }

    // Not an IPointerDrag on purpose: a listener on a list's entry would keep the list from scrolling.
    public void OnBeginDrag(Pointer eventData)
    {
        isDrag = true;
        onBeginDrag?.Invoke(eventData);
    }

    public void OnDrag(Pointer eventData)
    {
        onDrag?.Invoke(eventData);
        isPointerDown = false;
    }

    public void OnEndDrag(Pointer eventData)
    {
        isDrag = false;
        onEndDrag?.Invoke(eventData);
    }

    protected override void Frame()
    {
        if (!isPointerDown)
            return;

        longPressTimer += Time.Delta;
        longPressMoreThanOnceTimer += Time.Delta;
        if (!isLongPressEnd && longPressTimer >= LongPressDuration)
        {
            isLongPressPost = isLongPressEnd = true;
            onLongPress?.Invoke(SceneObject, null);
        }

        if (longPressMoreThanOnceTimer >= longPressCurInterval)
        {
            onLongPressMoreThanOnce?.Invoke(SceneObject, null);
            longPressMoreThanOnceTimer = 0;
            longPressCurInterval = MathF.Max(longPressCurInterval - LongPressAcceleration, LongPressMinInterval);
        }
    }
}
