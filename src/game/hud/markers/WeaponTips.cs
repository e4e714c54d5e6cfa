namespace Rotwick.Game;

/// <summary>The marker over a gun on offer. It bears the pick-up's id as its name.</summary>
public sealed class WeaponTips : WorldLabel
{
    protected override void Frame()
    {
        if (!go.Exists())
            UseBelletFont.Instance.RemoveWeaponTips(int.Parse(SceneObject.Name));
    }
}
