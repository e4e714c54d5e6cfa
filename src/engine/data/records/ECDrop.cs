namespace Rotwick.Engine;

/// <summary>One stage of the battle royale's air drops.</summary>
public sealed class ECDrop
{
    /// <summary>Players left when it begins.</summary>
    public int RoleNum;

    public int DropNum;

    /// <summary>The six chances below, by <see cref="PropType"/>.</summary>
    public List<float> RangeList = [];

    public float Drink;
    public float Grenade;
    public float Drug;
    public float Ammo;
    public float Gemp;
    public float Weapon;
}
