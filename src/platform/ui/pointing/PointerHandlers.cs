namespace Rotwick.Platform;

/// <summary>A component that hears pointers over its object's box, which makes that box a target for them.</summary>
public interface IPointerHandler;

/// <summary>A handler that makes its object a control: presses on its children come to it.</summary>
public interface IPressable : IPointerHandler;

public interface IPointerDown : IPressable
{
    void OnPointerDown(Pointer pointer);
}

public interface IPointerUp : IPressable
{
    /// <summary>Comes after every press, also when the control has been hidden or disabled meanwhile.</summary>
    void OnPointerUp(Pointer pointer);
}

public interface IPointerClick : IPressable
{
    void OnPointerClick(Pointer pointer);
}

/// <summary>Hears a pointer come and go, also one that holds another control.</summary>
public interface IPointerHover : IPointerHandler
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}

public interface IPointerDrag : IPointerHandler
{
    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer);
}

/// <summary>Hears a drag end over it.</summary>
public interface IPointerDrop : IPointerHandler
{
    void OnDrop(Pointer pointer);
}

public interface IPointerWheel : IPointerHandler
{
    void OnWheel(float notches);
}
