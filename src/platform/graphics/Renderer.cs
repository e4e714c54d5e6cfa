namespace Rotwick.Platform;

/// <summary>Something in the scene that can be seen while it is enabled.</summary>
public abstract class Renderer : Component
{
    int slot = -1;

    /// <summary>This renderer's own, unless the same one is given to several.</summary>
    public Material Material { get; set; } = new();

    public Contour Contour { get; init; }

    protected override void Enabled()
    {
        slot = Graphics.EnabledRenderers.Count;
        Graphics.EnabledRenderers.Add(this);
    }

    protected override void Disabled()
    {
        var all = Graphics.EnabledRenderers;
        if (slot < 0 || slot >= all.Count || all[slot] != this)
            return;

        all[slot] = all[^1];
        all[slot].slot = slot;
        all.RemoveAt(all.Count - 1);
        slot = -1;
    }
}
