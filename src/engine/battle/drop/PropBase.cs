namespace Rotwick.Engine;

public delegate void PropPickup(CvnPlayer picker, DropItem item, SceneObject go, Transform place);

/// <summary>An item or a gun on the ground. A person with two guns is asked before a third replaces one.</summary>
public sealed class PropBase : Component, IReusable, IDangerChecker
{
    CvnPlayer? thisplayer;

    public event PropPickup? Pickup;

    public int Guid { get; set; } = -1;
    public DropItem item { get; } = new();
    public bool inDangerZone { get; private set; }

    public bool IsInDangerZone() => inDangerZone;

    public void InitPool(object? args) { }

    /// <summary>Where it lay last time says nothing about the fog at its new place.</summary>
    public void BeforeOnSpawn(object? args) => inDangerZone = false;

    public void OnSpawn() { }

    public void OnUnSpawn() { }

    /// <summary>The player has accepted the offered gun.</summary>
    public void CB()
    {
        if (this.Exists() && thisplayer is { IsAlive: true })
            HandTo(thisplayer);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag == DangerZone.Tag)
            inDangerZone = true;
        if (Pickup is null || other.AsPlayer() is not { IsAlive: true } player)
            return;

        if (!player.CanPickup(item.Type, item.WeaponId))
        {
            if (player.IsMainPlayer)
                DropMgr.Announce(player.Transform, Define.Tip_PropMax);
        }
        else if (!player.IsMainPlayer)
            HandToRival(player);
        else if (item.Type == PropType.Weapon && player.FarWeapon2 is not null)
            Offer(player);
        else
            HandTo(player);
    }

    protected override void TriggerExited(Collider other)
    {
        // Bullets and fog walls pass through too; only a player's leaving ends the offer.
        if (other.AsPlayer() is not null)
            UseBelletFont.Instance.ExitWeaponTips(Guid);
    }

    void Offer(CvnPlayer player)
    {
        thisplayer = player;
        var feedback = UseBelletFont.Instance;
        feedback.OnWeaponTips(this)?.Clicked += CB;
        if (feedback.weaponBtn.Exists())
            feedback.weaponBtn.Clicked += CB;
    }

    void HandToRival(CvnPlayer rival)
    {
        if (rival.isPickupWeaponCD)
            return;

        rival.SetisPickupWeaponCD();
        HandTo(rival);
        UseBelletFont.Instance.RemoveWeaponTips(Guid);
    }

    void HandTo(CvnPlayer picker)
    {
        Pickup?.Invoke(picker, item, SceneObject, Transform);
        Pickup = null;
    }
}
