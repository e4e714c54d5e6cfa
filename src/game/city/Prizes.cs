namespace Rotwick.Game;

/// <summary>Hands the player what the camp's windows give away, and has the menu show it arrive.</summary>
static class Prizes
{
    /// <summary>What a table writes where there is nothing.</summary>
    public const string None = "0";

    static UserArgs Profile => DataCenter.Instance.m_UserArgs;

    public static void GiveGold(int amount)
    {
        if (amount <= 0)
            return;

        Profile.AddGold(amount);
        EventCenter.Instance.SendEvent(UIConfig.MoveGold);
    }

    public static void GiveGems(int amount)
    {
        if (amount <= 0)
            return;

        Profile.AddGem(amount);
        EventCenter.Instance.SendEvent(UIConfig.MoveGem);
    }

    public static void GiveRole(int id)
    {
        // Something owned already is no news: the windows would announce it, badge it and light their dot.
        if (id != 0 && Profile.UnlockRole(id))
            EventCenter.Instance.SendEvent(UIConfig.UnLockRole, $"{id}");
    }

    public static void GiveWeapon(string id)
    {
        if (id != None && Profile.UnlockWeapon(id))
            EventCenter.Instance.SendEvent(UIConfig.UnLockWeapon, id);
    }
}
