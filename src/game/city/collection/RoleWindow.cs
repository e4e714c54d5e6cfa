/*
 * Supplies CollectionWindow with what is particular to roles, whose ids are integers in the data
 * and strings in the list. Started finds the model's stand in the scene and wires the buttons
 * before it lets the base class start. For the selection, showType writes the melee weapon and the
 * story and mounts the model through showRole, while ShowValues fills the numbers and bars for one
 * level. Both read typeData, which is looked up anew from SelectedId, so they describe whichever
 * role is selected at the time of the call.
 */
namespace Rotwick.Game;

/// <summary>Lists the roles, and shows the selected one's values, story and model.</summary>
public sealed partial class RoleWindow : CollectionWindow
{
    const float ModelYaw = 200;

    /// <summary>
    /// Null until Started has found it, so Enabled and Disabled have to test it.
    /// </summary>
    SceneObject? goPos;

    public required Template roleBtn { get; init; }
    public required RoleRotate roleRotate { get; init; }
    public required Text roleName { get; init; }
    public required Text roleIntroduce { get; init; }

    public required Text hp { get; init; }
    public required Text sp { get; init; }
    public required Text def { get; init; }
    public required Text hit { get; init; }
    public required Text crit { get; init; }
    public required Image hpFilled { get; init; }
    public required Image spFilled { get; init; }
    public required Image defFilled { get; init; }
    public required Image hitFilled { get; init; }
    public required Image critFilled { get; init; }

    // The values that fill a bar.
    public float maxHP { get; init; } = 1500;
    public float maxSP { get; init; } = 100;
    public float maxDef { get; init; } = 15;
    public float maxHit { get; init; } = 100;
    public float maxCrit { get; init; } = 100;

    public required Image weapon1 { get; init; }
    public required Text weaponName { get; init; }
    public required Text weaponDps { get; init; }

    protected override Template EntryTemplate => roleBtn;
    /// <summary>
    /// The hooks below turn these strings back with int.Parse, so they must stay plain integers.
    /// </summary>
    protected override IEnumerable<string> Ids => DataCenter.Instance.RoleDataDic.Keys.Select(id => $"{id}");
    protected override string EquippedId => $"{Profile.CurrectRole}";
    protected override string LentId => $"{Profile.experienceRoleID}";
    protected override string UnlockCode => typeData.StaticArgs.Unlock;
    /// <summary>
    /// Takes the number of rows as the highest level, which holds only while levels are numbered
    /// from 1 without gaps: ten rows mean level 10.
    /// </summary>
    protected override int TopLevel => typeData.LevelArgsDic.Count;
    protected override int UpgradeCost => typeData.LevelArgsDic[LevelOf(SelectedId)].LvlupPrice;

    RoleData typeData => Role(SelectedId);

    public void unlockRole(string id) => ShowUnlocked(id);

    protected override void addEventListener() => Listen<string>(UIConfig.UnLockRole, unlockRole);

    protected override void Started()
    {
        TipsSpotManager.Instance.newRoleNum = 0;
        // Has to come before base.Started, because showRole mounts the model on goPos without
        // testing it.
        goPos = SceneObject.Find("NpcPos")!.Part("RoleNPC");
        UnlockBtn.Clicked += unlockBtn;
        UpgradeBtn.Clicked += openTipsWindow;
        YesBtn.Clicked += upgrade;
        NoBtn.Clicked += closeTipsWindow;
        base.Started();
    }

    protected override void Enabled()
    {
        goPos?.SetActive(true);
        // On the first opening there may be no model yet; later the one left on the stand starts
        // its show animation again.
        if (goModel is not null)
            ShowOff(goModel);
    }

    protected override void Disabled()
    {
        if (goPos.Exists())
            goPos.SetActive(false);
        base.Disabled();
    }

    protected override int LevelOf(string id) => Profile.GetRoleLevel(int.Parse(id));

    protected override (string Name, string IconPath) EntryOf(string id) =>
        (TextOf(Role(id).StaticArgs.Name), $"UI/MainHeadIcon/{Role(id).StaticArgs.Name}");

    protected override bool WearsBadge(string id) => Profile.GetIsNew(int.Parse(id));

    protected override void ForgetBadge(string id) => Profile.SetIsNew(int.Parse(id));

    protected override void CountBadges(int change) => TipsSpotManager.Instance.SetRoleNum(change);

    protected override bool TryUpgrade(string id) => Profile.UpgradeRole(int.Parse(id));

    protected override bool TryUnlock(string id) => Profile.UnlockRole(int.Parse(id));

    /// <summary>
    /// Sets the profile for the running game and writes the same number to GameData; Lend changes
    /// the profile alone.
    /// </summary>
    protected override void Equip(string id)
    {
        Profile.CurrectRole = int.Parse(id);
        GameData.Instance.SetInt(GameDataKey.CurRole, Profile.CurrectRole);
    }

    protected override void Lend(string id)
    {
        Log.Info("*************************获得满级角色体验****************************");
        Profile.experienceRoleID = int.Parse(id);
    }

    protected override void Announce(string id) =>
        Events.SendEvent(UIConfig.NewFuntionIns, Funtion.UnlockRole, Role(id).StaticArgs.Name);

    protected override void showType()
    {
        // ColdWeaponId serves three times: as the picture's file name, as the text id of the name
        // and as the key of WeaponDic. The damage comes from that weapon's row for level 1,
        // whatever the level of the role.
        var (name, melee) = (typeData.StaticArgs.Name, typeData.StaticArgs.ColdWeaponId);
        weapon1.Sprite = Resources.Load<Sprite>($"UI/Textures/UIWeapon/JinZhan/{melee}");
        weaponName.Value = TextOf(melee);
        weaponDps.Value = TextOf("CloseCombatWeaponDps") + DataCenter.Instance.WeaponDic[melee].LevelArgsDic[1].Power;
        // Text ids are built from the role's internal name, so a new role needs both a Speciality
        // and a Resume text.
        roleIntroduce.Value = $"<color=#A2DF88>{TextOf($"{name}Speciality")}</color>\n{TextOf($"{name}Resume")}";
        refabsType();
        showRole();
    }

    protected override void ShowValues(int level)
    {
        var row = typeData.LevelArgsDic[level];
        roleName.Value = $"{TextOf(typeData.StaticArgs.Name)}  Lv{level}";
        Show(hp, hpFilled, row.Hp, maxHP);
        Show(sp, spFilled, row.MoveSpeed, maxSP);
        Show(def, defFilled, row.Defense, maxDef);
        Show(hit, hitFilled, row.Hit, maxHit);
        Show(crit, critFilled, row.Crit, maxCrit);

        // The bar gets the value as a share of its maximum: 750 health against a maxHP of 1500
        // fills 0.5. The division is done in floats because full is one.
        static void Show(Text number, Image bar, int value, float full) =>
            (number.Value, bar.Fill) = ($"{value}", value / full);
    }

    static RoleData Role(string id) => DataCenter.Instance.RoleDataDic[int.Parse(id)];

    void unlockBtn() =>
        ExplainLock((code, parameter) => ConditionText(code, ArgumentOf(code, parameter)));

    /// <summary>
    /// With the code "LB" the parameter is itself a text id and must be translated; with other
    /// codes it goes into the text as it is.
    /// </summary>
    protected override string ArgumentOf(string code, string parameter) => code == "LB" ? TextOf(parameter) : parameter;

    void showRole()
    {
        var model = ShowModel($"Role/UI/{typeData.StaticArgs.Name}", goPos!, ModelYaw);
        ShowOff(model);
        // RoleRotate turns the object it was last given, so it must be told of the new model or
        // dragging would not reach it.
        roleRotate.SetRolePos(model);
    }

    /// <summary>
    /// The state's name comes from the selected role, so the model passed in has to be that role's
    /// and its animator needs a state such as "X_IdleShow" for a role named X.
    /// </summary>
    void ShowOff(SceneObject model) => model.Require<Animator>().Play($"{typeData.StaticArgs.Name}_IdleShow");
}
