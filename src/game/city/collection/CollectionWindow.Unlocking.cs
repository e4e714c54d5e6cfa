namespace Rotwick.Game;

// The dialog that explains a lock or asks before a purchase, and what follows an unlock.
public abstract partial class CollectionWindow
{
    const string ForGems = "ZS";
    const int CodeLength = 2;

    public required SceneObject unlockTipsWindow { get; init; }
    public required Text unlockText { get; init; }
    public required Button unlockYes { get; init; }
    public required Button unlockNo { get; init; }
    public required Button unlockEnter { get; init; }
    public required Text unlockYesCaption { get; init; }

    /// <summary>On the unlock button: what the selected thing needs, and the gem of its price.</summary>
    public required Text unlockNeed { get; init; }

    public required SceneObject unlockGem { get; init; }

    /// <summary>How the selected thing is unlocked: two letters and their parameter, or "0".</summary>
    protected abstract string UnlockCode { get; }

    int GemPrice => int.Parse(Condition.Parameter);

    /// <summary>The selected thing's unlock code as its two letters and their parameter; both empty for none.</summary>
    (string Code, string Parameter) Condition =>
        UnlockCode is { Length: >= CodeLength } unlock ? (unlock[..CodeLength], unlock[CodeLength..]) : ("", "");

    protected abstract bool TryUnlock(string id);

    /// <summary>Asks the main menu for the notice of something new.</summary>
    protected abstract void Announce(string id);

    /// <summary>What the dialog says about a condition; none for a code that has no dialog.</summary>
    protected static string? ConditionText(string code, string parameter) =>
        code is "LV" or "LD" or "CJ" or "LB" or "DL" or ForGems ? string.Format(TextOf($"Uc_{code}"), parameter) : null;

    /// <summary>What a condition's texts name: its parameter, unless that is the id of a text.</summary>
    protected virtual string ArgumentOf(string code, string parameter) => parameter;

    /// <summary>Tells how the selected thing is unlocked, and offers it if it is sold.</summary>
    /// <param name="wording">Gives the text for a code and its parameter, or none.</param>
    protected void ExplainLock(Func<string, string, string?> wording)
    {
        var (code, parameter) = Condition;
        if (code == "" || wording(code, parameter) is not { } text)
            return;

        if (code != ForGems)
            OpenTips(text);
        else if (Profile.Gem >= GemPrice)
            OpenTips(text, unlockYesBtn);
        else
            OpenTips(text, ToShop, caption: TextOf("GetGems"));
    }

    /// <summary>Opens the dialog with a question if there is something to <paramref name="confirm"/>.</summary>
    protected void OpenTips(string text, Action? confirm = null, bool canAfford = true, string? caption = null)
    {
        unlockText.Value = text;
        unlockYesCaption.Value = caption ?? TextOf("Yes");
        unlockYes.ClearListeners();
        unlockYes.Clicked += confirm;
        unlockYes.IsInteractable = canAfford;
        unlockYes.SceneObject.SetActive(confirm is not null);
        unlockNo.SceneObject.SetActive(confirm is not null);
        unlockEnter.SceneObject.SetActive(confirm is null);
        unlockTipsWindow.SetActive(true);
    }

    /// <summary>Follows an unlock that the profile already holds.</summary>
    protected void ShowUnlocked(string id)
    {
        if (allButtons.GetValueOrDefault(id)?.Transform is not { } entry)
            return;

        ShowCover(entry, false);
        WithdrawOffer(entry);
        if (entry.Find(Badge) is null)
            instantiateNew(entry);
        refabsType();
        Announce(id);
    }

    void unlockYesBtn()
    {
        if (Profile.Gem < GemPrice || !TryUnlock(SelectedId))
            return;

        Profile.AddGem(-GemPrice);
        Events.SendEvent(UIConfig.RefreshGem);
        ShowUnlocked(SelectedId);
        closeUnlockTipsWindow();
    }

    void closeUnlockTipsWindow() => unlockTipsWindow.SetActive(false);

    // The unlock button tells the need before it is pressed; a price goes with a gem.
    void ShowNeed()
    {
        var (code, parameter) = Condition;
        var need = TextOf($"Need_{code}");
        unlockNeed.Value = need == Language.Undefined ? "" : string.Format(need, ArgumentOf(code, parameter));
        unlockGem.SetActive(code == ForGems);
    }

    // Closing the shop comes back here.
    void ToShop()
    {
        closeUnlockTipsWindow();
        UIConfig.mainWindow?.Visit(MainWindow.ShopWindowName);
    }
}
