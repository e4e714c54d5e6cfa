/*
 * Supplies CollectionWindow with what is particular to guns, whose ids are the string keys of
 * WeaponDic. Started finds the anchor in the scene and wires the buttons before it lets the base
 * class start. For the selection, showType writes the name and mounts the model at the anchor,
 * while ShowValues sets the stars and the texts for one level. An upgrade is first put to the
 * player as a question, and upgrade is handed over as the action for it.
 */
namespace Rotwick.Game;

/// <summary>Lists the guns, and shows the selected one's values, level and model.</summary>
public sealed class WeaponWindow : CollectionWindow
{
    /// <summary>
    /// WeaponRotate finds the same object by this name and turns it, so the object in the scene and
    /// this constant must change together.
    /// </summary>
    public const string AnchorName = "_WeaponPos";

    const int UnlistedType = 0;
    const float ModelYaw = 90;

    SceneObject goPos = null!;

    public required Template weaponBtn { get; init; }
    public required Template star { get; init; }
    public required Transform starPos { get; init; }
    public required Text weaponName { get; init; }
    public required Text DPS { get; init; }
    public required Text chuantou { get; init; }
    public required Text KG { get; init; }
    public required Text ammunition { get; init; }
    public required Text Crit { get; init; }

    /// <summary>The colour of the price in the question before an upgrade.</summary>
    public string color1 { get; init; } = "F9FF00";

    /// <summary>The colour of the weapon's name in that question.</summary>
    public string color2 { get; init; } = "20FF00";

    protected override Template EntryTemplate => weaponBtn;

    /// <summary>
    /// Guns of type 0 stay in WeaponDic, where other code can look them up, but get no entry in the
    /// list.
    /// </summary>
    protected override IEnumerable<string> Ids => DataCenter.Instance.WeaponDic
        .Where(weapon => weapon.Value.StaticArgs.Type != UnlistedType)
        .Select(weapon => weapon.Key);

    protected override string EquippedId => Profile.CurrectWeapon;
    protected override string? LentId => Profile.experienceWeaponName;
    protected override string UnlockCode => typeData.StaticArgs.Unlock;
    /// <summary>
    /// The number of rows stands for the highest level, so the levels must run from 1 without gaps.
    /// </summary>
    protected override int TopLevel => typeData.LevelArgsDic.Count;
    protected override int UpgradeCost => typeData.LevelArgsDic[LevelOf(SelectedId)].LvlupPrice;

    WeaponData typeData => DataCenter.Instance.WeaponDic[SelectedId];

    public void unlockWeapom(string name) => ShowUnlocked(name);

    protected override void addEventListener() => Listen<string>(UIConfig.UnLockWeapon, unlockWeapom);

    protected override void Started()
    {
        TipsSpotManager.Instance.newWeaponNum = 0;
        // Found before base.Started, because showWeapon passes goPos on and it holds null until
        // this line has run.
        goPos = SceneObject.Find(AnchorName)!;
        UnlockBtn.Clicked += onpenTipsWindowUnlock;
        UpgradeBtn.Clicked += onpenTipsWindowUpgrade;
        base.Started();
    }

    protected override int LevelOf(string id) => Profile.GetWeaponeLevel(id);

    protected override (string Name, string IconPath) EntryOf(string id) =>
        (DisplayName(id), Define.P_UIWeaponImg + id);

    protected override bool WearsBadge(string id) => Profile.GetIsNew(id);

    protected override void ForgetBadge(string id) => Profile.SetIsNew(id);

    protected override void CountBadges(int change) => TipsSpotManager.Instance.SetWeaponNum(change);

    protected override bool TryUpgrade(string id) => Profile.UpgradeWeapon(id);

    protected override bool TryUnlock(string id) => Profile.UnlockWeapon(id);

    protected override void Equip(string id)
    {
        // The choice goes to two places in the profile, the current weapon and the first loadout's
        // HotWeaponId, and then to GameData. Setting just one of them would let them disagree.
        Profile.CurrectWeapon = Profile.WeaponArgs4Roles[0].HotWeaponId = id;
        GameData.Instance.SetString(GameDataKey.CurWeapon, id);
    }

    protected override void Lend(string id)
    {
        Log.Info("*************************获得满级武器体验****************************");
        Profile.experienceWeaponName = id;
    }

    protected override void Announce(string id) =>
        Events.SendEvent(UIConfig.NewFuntionIns, Funtion.UnlockWeapon, $"{id}Text");

    protected override void showType()
    {
        weaponName.Value = TextOf($"{SelectedId}Text");
        refabsType();
        showWeapon();
    }

    protected override void ShowValues(int level)
    {
        // Brings the row of stars to exactly one for each level: from three stars, level 5 adds
        // two and level 2 removes one. Stars that are already right are kept.
        while (starPos.Children.Count < level)
            star.Instantiate(starPos);
        // The loop ends only because DestroyNow takes the child out at once; with a delayed
        // removal the count would not fall and the loop would not stop.
        while (starPos.Children.Count > level)
            starPos.Children[^1].SceneObject.DestroyNow();

        var row = typeData.LevelArgsDic[level];
        DPS.Value = string.Format(TextOf("WeaponDPS"), row.Power);
        chuantou.Value = string.Format(TextOf("WeaponChuantou"), row.Penetrate);
        // Weight belongs to the gun itself and not to a level's row, so an upgrade leaves this
        // line unchanged.
        KG.Value = string.Format(TextOf("WeaponKG"), typeData.StaticArgs.Weight);
        ammunition.Value = string.Format(TextOf("WeaponAmmunition"), row.Capacity);
        Crit.Value = string.Format(TextOf("WeaponCrit"), row.CritRate);
    }

    /// <summary>
    /// Changes only what the player reads. Lookups, icon paths and prefab paths need the id as it
    /// is, "WUZI".
    /// </summary>
    static string DisplayName(string name) => name == "WUZI" ? "UZI" : name;

    void showWeapon() => ShowModel(Define.P_WeaponPrefab + SelectedId, goPos, ModelYaw);

    /// <summary>
    /// "XS" has a fixed sentence that takes no parameter; the other codes go through ConditionText.
    /// </summary>
    void onpenTipsWindowUnlock() =>
        ExplainLock((code, parameter) => code == "XS" ? TextOf("Uc_XS") : ConditionText(code, parameter));

    void onpenTipsWindowUpgrade()
    {
        // Read once, so that the price in the question and the one compared with the gold are the
        // same.
        var price = UpgradeCost;
        // The first colour tag opens before the price and closes after the word for gold, which
        // are separate arguments. The "LvUpTips" text must therefore use {0} before {1}, or the
        // tags would be out of order.
        var question = string.Format(
            TextOf("LvUpTips"),
            $"<color=#{color1}>{price}",
            $"{TextOf("GoldText")}</color>",
            $"<color=#{color2}>{DisplayName(SelectedId)}</color>");
        OpenTips(question, upgrade, canAfford: Profile.Gold >= price);
    }
}
