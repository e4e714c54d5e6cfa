/*
 * Arms and disarms the cancel in GrenadeUI as the pointer enters and leaves, and shows which by
 * size and colour.
 */
namespace Rotwick.Game;

/// <summary>The zone over which letting go of the grenade stick cancels the throw.</summary>
public sealed class NoGrenade : Component, IPointerHover
{
    const float RestingSize = 70;
    const float ArmedSize = 150;

    public required GrenadeUI greande { get; init; }
    public required Image bg { get; init; }

    public void OnPointerEnter(Pointer pointer) => Arm(true);

    public void OnPointerExit(Pointer pointer) => Arm(false);

    /// <summary>
    /// Resets the look alone; GrenadeUI clears its own cancel flag whenever aiming starts or stops.
    /// </summary>
    protected override void Enabled() => Show(isArmed: false);

    void Arm(bool isArmed)
    {
        greande.SetCancel(isArmed);
        Show(isArmed);
    }

    void Show(bool isArmed)
    {
        bg.Require<Box>().Size = new Vector2(isArmed ? ArmedSize : RestingSize);
        bg.Color = isArmed ? Color.Red : Color.White;
    }
}
