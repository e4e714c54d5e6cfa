namespace Rotwick.Engine;

/// <summary>A few flashes of one kind that a player carries for the blows of monsters. Each hides itself.</summary>
public sealed class RoleHitEffect : Component
{
    public required SceneObject[] effects { get; init; }

    public void ShowEffects() => Array.Find(effects, flash => !flash.IsActive)?.SetActive(true);

    protected override void Created()
    {
        foreach (var flash in effects)
            flash.SetActive(false);
    }
}
