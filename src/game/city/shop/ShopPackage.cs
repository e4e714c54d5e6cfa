/*
 * Shows a pack of gold and sells it for gems: ShopWindow creates the tile and calls SetShop, and a
 * press then runs buyBtn and buyGold, which takes the price and gives the gold.
 */
namespace Rotwick.Game;

/// <summary>The tile of a pack of gold, which can be bought with gems any number of times.</summary>
public sealed class ShopPackage : GameUI
{
    public required Image BG { get; init; }
    public required Image Icon { get; init; }
    public required Text Number { get; init; }
    public required Button BuyBtn { get; init; }
    public required Text BtnNumber { get; init; }

    public Shop thisShop { get; private set; } = new();

    public bool IsGem => thisShop.Gem > 0;

    bool IsAffordable => Profile.Gem >= thisShop.Price;

    public void SetShop(Shop shop)
    {
        thisShop = shop;
        if (!IsGem)
            Number.Value = $"{shop.Gold}{TextOf("GoldText")}";
        Icon.Sprite = Resources.Load<Sprite>(shop.Icon);
        BtnNumber.Value = $"{shop.Price}{TextOf("Gem")}";
        Log.Info($"----ShopPackage-SetShop--{StoredJson.Write(shop)}");
        // SetShop has to run just once per tile, as a second binding would make one press buy
        // twice.
        if (shop.ProductId == Prizes.None)
            BuyBtn.Clicked += buyBtn;
    }

    public void buyBtn()
    {
        if (!IsGem)
            buyGold();
    }

    public void buyGold()
    {
        // The button's state is refreshed only in Frame, so the balance is checked again before
        // gems are taken; a balance equal to the price is enough.
        if (!IsAffordable)
            return;

        Profile.AddGem(-thisShop.Price);
        Events.SendEvent(UIConfig.RefreshGem);
        Prizes.GiveGold(thisShop.Gold);
    }

    protected override void Frame() => BuyBtn.IsInteractable = IsAffordable;
}
