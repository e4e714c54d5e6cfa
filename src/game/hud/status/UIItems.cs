/*
 * The panel keeps its own copy of both counts, set only by the update events, and the click
 * handlers check that copy before they ask the player to use anything. A click does not lower the
 * count here; the number changes with the next event.
 */
namespace Rotwick.Game;

/// <summary>The buttons for medicine and drinks, with how many are left.</summary>
public sealed class UIItems : HudPanel
{
    int drinkCount;
    int drugCount;

    public required SceneObject btnDrink { get; init; }
    public required SceneObject btnDrug { get; init; }
    public required Text txtDrinkNum { get; init; }
    public required Text txtDrugNum { get; init; }

    protected override void addEventListener()
    {
        Listen<int>(Define.EvtId_UpdateMainPlayerDrinkNum_0i, eh_OnDrinkNumUpdated);
        Listen<int>(Define.EvtId_UpdateMainPlayerDrugNum_0i, eh_OnDrugUpdated);
    }

    protected override void bindUIListener()
    {
        UIEventListener.Get(btnDrink).onClick = onUseDrink;
        UIEventListener.Get(btnDrug).onClick = onUseDrug;
    }

    void eh_OnDrinkNumUpdated(int num) => Show(txtDrinkNum, drinkCount = num);

    void eh_OnDrugUpdated(int num) => Show(txtDrugNum, drugCount = num);

    void onUseDrink(SceneObject go)
    {
        // The count is zero until the first event arrives, so an early click does nothing, nor
        // does one after the player's death.
        if (drinkCount > 0 && Human.IsAlive)
            Human.UseDrink();
    }

    void onUseDrug(SceneObject go)
    {
        if (drugCount > 0 && Human.IsAlive)
            Human.UseDrug();
    }

    static void Show(Text label, int count)
    {
        label.Value = count.ToString();
        label.Color = count > 0 ? Color.White : Color.Red;
    }
}
