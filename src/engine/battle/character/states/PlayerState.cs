namespace Rotwick.Engine;

/// <summary>A state of a player.</summary>
public abstract class PlayerState(StateType type) : BaseState(type)
{
    protected Animator myAnim = null!;

    public CvnPlayer Owner { get; private set; } = null!;

    public void SetOwner(CvnPlayer owner)
    {
        Owner = owner;
        myAnim = owner.MyAnim;
    }

    /// <summary>Takes the gun off the back, unless the hand is busy with a grenade.</summary>
    protected void DrawWeapon()
    {
        if (!Owner.IsGrenadeInUsing)
            Owner.ShowWeapon();
    }
}
