namespace Rotwick.Game;

/// <summary>An area in which dragging turns a model, by one fixed step for each movement.</summary>
public abstract class ModelRotate : Component, IPointerDown, IPointerDrag
{
    float xPos;

    /// <summary>The step, in degrees.</summary>
    public float rotateNum { get; init; } = 10;

    protected abstract Transform? Model { get; }

    public void OnPointerDown(Pointer pointer) => xPos = pointer.Position.X;

    public void OnBeginDrag(Pointer pointer) { }

    public virtual void OnDrag(Pointer pointer)
    {
        Turn(xPos > pointer.Position.X ? rotateNum : -rotateNum);
        xPos = pointer.Position.X;
    }

    public abstract void OnEndDrag(Pointer pointer);

    protected void Turn(float degrees) => Model?.Rotate(new Vector3(0, degrees, 0));
}
