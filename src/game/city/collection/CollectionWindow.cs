namespace Rotwick.Game;

/// <summary>
/// What the role and weapon windows share: a list of things to equip, upgrade, unlock and borrow. An entry's object
/// is named with the id of its thing. The scene holds the window active; it builds its list and then hides itself.
/// </summary>
public abstract partial class CollectionWindow : GameUI
{
    const string Cover = "IsHave";
    const string Badge = "New";
    const string MarkerFolder = "UI/RoleAndWeapon/";

    // Over the entry's own parts, under its tags.
    const int SelectionIndex = 4;

    readonly Dictionary<string, Button> allButtons = [];
    Transform thisBtnTr = null!;

    public required Transform content { get; init; }
    public required SceneObject selection { get; init; }
    public required SceneObject useIcon { get; init; }
    public required Image useIconImg { get; init; }
    public required Template newIcon { get; init; }
    public required Button EquipmentBtn { get; init; }
    public required Button UpgradeBtn { get; init; }
    public required Button UnlockBtn { get; init; }

    /// <summary>The gold that the upgrade button costs.</summary>
    public required Text upgradePrice { get; init; }

    protected string SelectedId => thisBtnTr.SceneObject.Name;

    protected Image SelectedIcon => IconOf(thisBtnTr);

    /// <summary>The model shown now.</summary>
    protected SceneObject? goModel { get; private set; }

    /// <summary>The template of one entry, with the children "Icon", "IsHave" and "Name".</summary>
    protected abstract Template EntryTemplate { get; }

    protected abstract IEnumerable<string> Ids { get; }

    protected abstract string EquippedId { get; }

    protected abstract int TopLevel { get; }

    /// <summary>The gold that takes the selected thing to its next level.</summary>
    protected abstract int UpgradeCost { get; }

    /// <summary>0 for a thing that is not owned.</summary>
    protected abstract int LevelOf(string id);

    protected abstract (string Name, string IconPath) EntryOf(string id);

    protected abstract bool WearsBadge(string id);

    protected abstract void ForgetBadge(string id);

    /// <summary>Keeps the count behind the red dot in the camp.</summary>
    protected abstract void CountBadges(int change);

    protected abstract void Equip(string id);

    protected abstract bool TryUpgrade(string id);

    /// <summary>Shows the selected thing: its description, its values and its model.</summary>
    protected abstract void showType();

    protected abstract void ShowValues(int level);

    protected override void Created()
    {
        addEventListener();
        setText();
    }

    protected override void Started()
    {
        EquipmentBtn.Clicked += equipment;
        unlockNo.Clicked += closeUnlockTipsWindow;
        unlockEnter.Clicked += closeUnlockTipsWindow;
        MaxExperienceBtn!.Clicked += maxExperienceBtn;
        LoadMarker(useIconImg, "Use");
        LoadMarker(tryIconImg, "Try");

        foreach (var id in Ids)
            AddEntry(id);

        thisBtnTr = (allButtons.GetValueOrDefault(EquippedId) ?? allButtons.Values.First()).Transform;
        Mark(thisBtnTr, selection);
        Mark(thisBtnTr, useIcon);
        getExperienceBtn();
        showType();
        SceneObject.SetActive(false);
    }

    protected override void Disabled() => CloseDialogs();

    protected virtual void CloseDialogs() => closeUnlockTipsWindow();

    /// <summary>Shows the selected thing's values, and the buttons that apply to it.</summary>
    protected void refabsType()
    {
        var (level, isLent) = (LevelOf(SelectedId), SelectedId == LentId);
        EquipmentBtn.SceneObject.SetActive(level > 0);
        EquipmentBtn.IsInteractable = SelectedId != EquippedId || thisBtnTr.Find(Badge) is not null;
        UpgradeBtn.SceneObject.SetActive(level > 0 && level < TopLevel);
        if (UpgradeBtn.SceneObject.IsActive)
            upgradePrice.Value = $"{UpgradeCost}";
        UnlockBtn.SceneObject.SetActive(level == 0 && !isLent);
        ShowNeed();
        MaxExperienceBtn?.SceneObject.SetActive(thisBtnTr == experienceBtn);
        LoanNote.SetActive(level == 0 && isLent);
        ShowValues(isLent ? TopLevel : Math.Max(level, 1));
    }

    /// <summary>Puts a copy of the template at <paramref name="path"/> in the place of the model on show.</summary>
    protected SceneObject ShowModel(string path, SceneObject anchor, float yaw)
    {
        goModel?.DestroyNow();
        goModel = Resources.Require<Template>(path).Instantiate(anchor.Transform);
        goModel.Transform.Rotate(new Vector3(0, yaw, 0));
        return goModel;
    }

    protected void upgrade()
    {
        if (!TryUpgrade(SelectedId))
            return;

        isNew();
        refabsType();
        CloseDialogs();
        Events.SendEvent(UIConfig.RefreshGold);
    }

    static Image IconOf(Transform entry) => entry.SceneObject.Part<Image>("Icon");

    static void LoadMarker(Image marker, string name)
    {
        marker.Sprite = Resources.Load<Sprite>(MarkerFolder + name);
        marker.SetNativeSize();
    }

    static void Mark(Transform entry, SceneObject marker)
    {
        marker.Transform.SetParent(entry, keepWorld: false);
        marker.Transform.LocalPosition = Vector3.Zero;
    }

    static void ShowCover(Transform entry, bool shown) => entry.SceneObject.Part(Cover).SetActive(shown);

    void AddEntry(string id)
    {
        var button = allButtons[id] = EntryTemplate.Instantiate(content).Require<Button>();
        var (entry, (name, iconPath), isOwned) = (button.Transform, EntryOf(id), LevelOf(id) > 0);
        button.SceneObject.Name = id;
        button.Clicked += Selection;
        entry.SceneObject.Part<Text>("Name").Value = name;
        IconOf(entry).Sprite = Resources.Load<Sprite>(iconPath);
        ShowCover(entry, !isOwned);

        if (!isOwned)
            maxExperienceNameList.Add(entry);
        if (WearsBadge(id))
            instantiateNew(entry);
    }

    void Selection()
    {
        if (Pointers.Selected?.Transform is not { } entry || entry == thisBtnTr)
            return;

        thisBtnTr = entry;
        Mark(entry, selection);
        selection.Transform.SiblingIndex = SelectionIndex;
        isNew();
        showType();
        CloseDialogs();
    }

    void equipment()
    {
        if (LevelOf(SelectedId) == 0)
            return;

        Equip(SelectedId);
        Mark(thisBtnTr, useIcon);
        isNew();
        refabsType();
    }

    void instantiateNew(Transform entry)
    {
        var badge = newIcon.Instantiate(entry);
        badge.Name = Badge;
        var newIconImg = badge.GetInChildren<Image>()!;
        LoadMarker(newIconImg, Badge);
        CountBadges(1);
    }

    /// <summary>Takes the badge off the selected entry.</summary>
    void isNew()
    {
        if (thisBtnTr.Find(Badge) is not { } badge)
            return;

        badge.SceneObject.DestroyNow();
        ForgetBadge(SelectedId);
        CountBadges(-1);
    }
}
