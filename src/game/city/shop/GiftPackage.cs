namespace Rotwick.Game;

/// <summary>The tile of a gift, which one press takes.</summary>
public sealed class GiftPackage : GameUI
{
    const int RoleIdLength = 5;

    public required Text packageName { get; init; }
    public required Image BG { get; init; }
    public required Button packageBuyBtn { get; init; }
    public required Text BuyText { get; init; }

    // The two lines of contents. One without an amount may name something else.
    public required Image packageTypeGem { get; init; }
    public required Text packageTypeGemNum { get; init; }
    public required Image packageTypeGold { get; init; }
    public required Text packageTypeGoldNum { get; init; }

    /// <summary>The holder of those lines.</summary>
    public required Transform packageType { get; init; }

    /// <summary>The holder of the pictures of what the gift unlocks.</summary>
    public required Transform Unlock { get; init; }

    public Shop thisShop { get; private set; } = new();

    bool isOffered;

    /// <summary>After the gift has been taken.</summary>
    public event Action? Taken;

    /// <summary>Whether the gift holds gems and may be taken now.</summary>
    public bool OffersGems => isOffered && thisShop.Gem > 0;

    /// <summary>The role that the gift unlocks, or 0.</summary>
    public int RoleId => thisShop.Role == Prizes.None ? 0 : int.Parse(thisShop.Role[^RoleIdLength..]);

    public void SetShop(Shop shop)
    {
        thisShop = shop;
        packageName.Value = TextOf(shop.Name);
        if (packageName.Value == Language.Undefined)
        {
            SceneObject.Destroy();
            return;
        }

        BG.Sprite = Resources.Load<Sprite>(shop.Icon);
        // A gift of the game itself costs no money, whatever its row's price says: a price on its button would tell
        // the player that the press spends money.
        BuyText.Value = shop.ProductId == Prizes.None ? TextOf("ShopFree") : $"${shop.Price}";
        ShowGemLine(shop);
        ShowGoldLine(shop);
        Log.Info($"----GiftPackage-SetShop--{StoredJson.Write(shop)}");

        if (shop.ProductId != Prizes.None)
            return;

        isOffered = Profile.GetShopPackage(shop);
        if (isOffered)
            packageBuyBtn.Clicked += buy;
        else
            ShowTaken();
    }

    public void buy()
    {
        Log.Info("获得对应物品");
        Prizes.GiveGold(thisShop.Gold);
        Prizes.GiveGems(thisShop.Gem);
        Prizes.GiveRole(RoleId);
        Prizes.GiveWeapon(thisShop.Weapon);
        Profile.AddShopPackage(thisShop);
        ShowTaken();
        Taken?.Invoke();
    }

    /// <summary>Has the row or grid on a box fit itself to its children again.</summary>
    public void setContentSizeFitter(Transform tr) => tr.SceneObject.Get<Layout>()?.Invalidate();

    void ShowGemLine(Shop shop)
    {
        packageTypeGem.SceneObject.SetActive(shop.Gem > 0);
        if (shop.Gem > 0)
            packageTypeGemNum.Value = shop.Gold > 0 ? $"{shop.Gem} +" : $"{shop.Gem}";
        else if (shop.Text1 != Prizes.None)
            packageTypeGemNum.Value = $"{TextOf(shop.Text1)} +";
        else
            packageTypeGemNum.SceneObject.SetActive(false);
    }

    void ShowGoldLine(Shop shop)
    {
        packageTypeGold.SceneObject.SetActive(shop.Gold > 0);
        if (shop.Gold > 0)
            packageTypeGoldNum.Value = $"{shop.Gold}";
        else if (shop.Text2 != Prizes.None)
            (packageTypeGoldNum.Value, packageTypeGoldNum.Color) = ($" + {TextOf(shop.Text2)}", Color.White);
        else
            packageTypeGoldNum.SceneObject.SetActive(false);
    }

    void ShowTaken()
    {
        isOffered = false;
        packageBuyBtn.ClearListeners();
        packageBuyBtn.IsInteractable = false;
        BuyText.Value = TextOf("IsBuy");
    }
}
