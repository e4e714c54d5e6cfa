namespace Rotwick.Game;

/// <summary>Spins the gun that is on show, except while the player turns it.</summary>
public sealed class WeaponRotate : ModelRotate
{
    const float StepsPerSecond = 5;

    Transform? weaponPos;
    bool drag;

    protected override Transform? Model => weaponPos;

    public override void OnDrag(Pointer pointer)
    {
        drag = true;
        base.OnDrag(pointer);
    }

    public override void OnEndDrag(Pointer pointer) => drag = false;

    protected override void Started() => weaponPos = SceneObject.Find(WeaponWindow.AnchorName)?.Transform;

    protected override void Frame()
    {
        if (!drag)
            Turn(rotateNum * StepsPerSecond * Time.Delta);
    }
}
