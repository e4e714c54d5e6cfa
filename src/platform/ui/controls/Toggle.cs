namespace Rotwick.Platform;

/// <summary>A switch. Click handlers that were added to its object after it see the new state.</summary>
public sealed class Toggle : Control, IPointerClick
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowState();
            if (value)
                Group?.Choose(this);

            Changed?.Invoke(value);
        }
    }

    /// <summary>The toggles of which only one is on at a time.</summary>
    public ToggleGroup? Group { get; init; }

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? OnLook { get; init; }

    public void OnPointerClick(Pointer pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn || Group is not null;
    }

    internal override void Attached()
    {
        base.Attached();
        ShowState();
        if (IsOn)
            Group?.Choose(this);
    }

    void ShowState() => OnLook?.SetActive(IsOn);
}
