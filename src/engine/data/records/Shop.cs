namespace Rotwick.Engine;

/// <summary>A pack on offer.</summary>
public sealed class Shop
{
    public int ShopType;
    public int Price;
    public string Icon = "";
    public string Name = "";
    public string Text1 = "";
    public string Text2 = "";
    public int Gold;
    public int Gem;

    /// <summary>Ends in the role's id, or is "0".</summary>
    public string Role = "";

    public string Weapon = "";

    /// <summary>"0" for a pack that the game itself hands out.</summary>
    public string ProductId = "";

    /// <summary>0 at any time, 1 once, 2 every third day.</summary>
    public int BuyCondition;

    public int BuyType;
}
