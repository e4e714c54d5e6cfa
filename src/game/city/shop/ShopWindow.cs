namespace Rotwick.Game;

/// <summary>The shop: gifts to take, and gold to buy with gems. It stocks its shelves at once and hides.</summary>
public sealed class ShopWindow : GameUI
{
    // Values of a pack's ShopType.
    const int Gifts = 0;
    const int GoldPacks = 2;

    public required Transform Content { get; init; }

    /// <summary>A gift's tile.</summary>
    public required Template GiftPackage { get; init; }

    /// <summary>A gold pack's tile.</summary>
    public required Template Package { get; init; }

    /// <summary>The block of gold packs, which follows the gifts.</summary>
    public required SceneObject GoldPackage { get; init; }

    public required Transform GoldList { get; init; }

    /// <summary>Where gems come from, shown while no gift holds any.</summary>
    public required SceneObject gemsNote { get; init; }

    readonly List<GiftPackage> gifts = [];

    // The dialog that confirms a purchase
    public required SceneObject tips { get; init; }
    public required Text tipsText { get; init; }
    public required Button enterBtn { get; init; }
    public required Button closeBtn { get; init; }

    public void openShopTips(Shop shop)
    {
        tips.SetActive(true);
        tipsText.Value = shop.Gold == 0
            ? TextOf("PurchaseFailure")
            : $"{TextOf("Consume")}{shop.Price}{TextOf("Gem")}\n{TextOf("Buy")}{shop.Gold}{TextOf("GoldText")}";
    }

    public void enterShop()
    {
        closeShopTips();
        Events.SendEvent(UIConfig.ShopBuyCallback);
    }

    public void closeShopTips() => tips.SetActive(false);

    // The camp holds the shop active for a moment to stock it; only a shop that the player opens is a visit.
    bool isStocked;

    protected override void addEventListener() => Listen<Shop>(UIConfig.ShopOpenTips, openShopTips);

    protected override void Enabled()
    {
        if (!isStocked)
            return;

        Log.Info("-------显示----商城---");
        FaceBookEvent.Instance.LogAppEvent(FBE_Id.QP_FB_AddToCart);
        AppsFlyerEvent.Instance.Trace(AFE_Id.QP_af_add_to_cart);
    }

    protected override void Started()
    {
        enterBtn.Clicked += enterShop;
        closeBtn.Clicked += closeShopTips;

        var stock = DataCenter.Instance.shopsDictionary;
        foreach (var row in stock[Gifts])
        {
            var gift = GiftPackage.Instantiate(Content).Require<GiftPackage>();
            gift.SetShop(row);
            gift.Taken += ShowWhereGemsComeFrom;
            gifts.Add(gift);
        }
        ShowWhereGemsComeFrom();
        foreach (var pack in stock[GoldPacks])
            Package.Instantiate(GoldList).Require<ShopPackage>().SetShop(pack);

        GoldPackage.Transform.SetParent(Content, keepWorld: false);
        isStocked = true;
        SceneObject.SetActive(false);
    }

    // Gold is sold for gems here, so a player who came for gems and finds none is told where to look.
    void ShowWhereGemsComeFrom() => gemsNote.SetActive(!gifts.Exists(gift => gift.OffersGems));
}
