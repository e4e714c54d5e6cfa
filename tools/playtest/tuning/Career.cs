namespace Rotwick.Playtest;

/// <summary>
/// One profile's battles in a row, from the starting kit. Between two it takes the rewards of honour and spends what
/// it has. Sign-ins, achievements, gift packs and videos are left out, so a real player gets on faster.
/// </summary>
sealed class Career(TestGame game)
{
    const string GemPrice = "ZS";

    int claimedStep = 1;

    static DataCenter Tables => DataCenter.Instance;

    UserArgs Profile => game.Profile;

    IEnumerable<string> Belongings =>
    [
        .. Enumerable.Range(1, Profile.Lv).Select(level => $"level {level}"),
        .. OpenModes.Select(mode => $"mode {mode}"),
        .. Profile.roleList.UnlockRolesLvl.Select(role => $"role {role.roleid}"),
        .. Profile.weaponList.UnlockWeapons.Select(gun => $"gun {gun.WeaponId}"),
        $"upgrade {Profile.CurrectRole} to {Profile.GetRoleLevel(Profile.CurrectRole)}",
        $"upgrade {Profile.CurrectWeapon} to {Profile.GetWeaponeLevel(Profile.CurrectWeapon)}",
    ];

    GameMode[] OpenModes =>
    [
        .. ((GameMode[])[GameMode.EatingChicken, GameMode.GrabPoints])
            .Where(mode => Tables.ModeDictionnary[$"{mode}"].UnlockLevel <= Profile.Lv),
    ];

    /// <summary>Plays the open modes in turn.</summary>
    public CareerStep Advance(int battle, int seed)
    {
        var before = Belongings;
        var mode = Tables.m_GameArgs.Mode = OpenModes[battle % OpenModes.Length];
        var report = game.PlayBattle(PilotKind.Sensible, seed + battle);
        ClaimHonour();
        BuyGuns();
        while (Profile.UpgradeWeapon(Profile.CurrectWeapon) | Profile.UpgradeRole(Profile.CurrectRole))
            continue;

        string[] news = [.. Belongings.Except(before)];
        return new CareerStep(battle, $"{mode}", report.Place, report.Errors, Profile.Gold, Profile.Gem, news);
    }

    void ClaimHonour()
    {
        while (claimedStep < Profile.thisLvExp)
        {
            var step = Tables.RankHonorList[++claimedStep];
            Profile.AddGold(step.Gold);
            Profile.AddGem(step.Gem);
        }
    }

    void BuyGuns()
    {
        var offers = Tables.WeaponDic.Values.Select(weapon => weapon.StaticArgs)
            .Where(gun => gun.Unlock.StartsWith(GemPrice))
            .Select(gun => (gun.Name, Price: int.Parse(gun.Unlock[GemPrice.Length..])))
            .OrderBy(offer => offer.Price);
        foreach (var (name, price) in offers)
        {
            if (price <= Profile.Gem && Profile.UnlockWeapon(name))
                Profile.AddGem(-price);
        }
    }
}

/// <summary>One battle of a career, and what the player has gained by it.</summary>
sealed record CareerStep(int Battle, string Mode, int Place, int Errors, int Gold, int Gems, string[] News);
