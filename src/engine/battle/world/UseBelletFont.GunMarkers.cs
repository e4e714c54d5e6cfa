namespace Rotwick.Engine;

public sealed partial class UseBelletFont
{
    readonly Template WeaponTips = Load("WeaponTips");
    readonly Dictionary<int, SceneObject> weaponTipsDictionary = [];

    /// <summary>The pick-up that the button takes. Of two guns side by side, it is the one stepped on last.</summary>
    int offered;

    /// <summary>The button that takes the gun underfoot.</summary>
    public Button? weaponBtn { get; private set; }

    public void SetWeaponBtn(Button btn) => weaponBtn = btn;

    /// <summary>Offers a gun on the ground. Gives the button of its marker when that has just been made.</summary>
    public Button? OnWeaponTips(PropBase pb)
    {
        var key = offered = pb.Guid;
        ResetWeaponBtn(isShown: true);
        if (weaponBtn.Exists())
            weaponBtn.Clicked += () => RemoveWeaponTips(key);

        if (weaponTipsDictionary.TryGetValue(key, out var marker))
        {
            marker.SetActive(true);
            return null;
        }

        if (Resources.Load<Sprite>(Define.P_UIWeaponImg + Names<DropWeapon>.Of(pb.item.WeaponId)) is not { } picture)
            return null;

        marker = weaponTipsDictionary[key] = WeaponTips.Instantiate(pb.Transform);
        marker.Name = key.ToString();
        marker.Transform.Children[0].SceneObject.Require<Image>().Sprite = picture;
        var button = marker.Require<Button>();
        button.Clicked += () => RemoveWeaponTips(key);
        return button;
    }

    public void ExitWeaponTips(int key)
    {
        if (!weaponTipsDictionary.TryGetValue(key, out var marker))
            return;

        marker.SetActive(false);
        if (key == offered)
            ResetWeaponBtn(isShown: false);
    }

    /// <summary>For a player who leaves the guns without walking off them.</summary>
    public void ExitAllWeaponTips()
    {
        foreach (var key in weaponTipsDictionary.Keys)
            ExitWeaponTips(key);
    }

    public void RemoveWeaponTips(int key)
    {
        if (!weaponTipsDictionary.Remove(key, out var marker))
            return;

        marker.Destroy();
        if (key == offered)
            ResetWeaponBtn(isShown: false);
    }

    void ResetWeaponBtn(bool isShown)
    {
        if (!weaponBtn.Exists())
            return;

        weaponBtn.ClearListeners();
        weaponBtn.SceneObject.SetActive(isShown);
    }
}
