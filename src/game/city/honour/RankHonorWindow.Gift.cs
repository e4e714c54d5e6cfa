/*
 * The popup and the steps talk only through events. A step sets the amounts, opens the popup and
 * then listens for the answer; the two reward buttons send that answer back, and the step pays out
 * and asks for the popup to close. The popup itself thus holds no reward and keeps no reference to
 * the step.
 */
namespace Rotwick.Game;

// The popup that offers a step's gems and gold. It serves whichever step opened it.
public sealed partial class RankHonorWindow
{
    public required SceneObject GiftPackage { get; init; }

    // The parent of each is its line.
    public required Text GiftPackageText_Gem { get; init; }
    public required Text GiftPackageText_Gold { get; init; }

    public required Button GiftPackageCloseBG { get; init; }
    public required Button GiftPackageCloseBtn { get; init; }
    public required Button GiftPackageDoubleBtn { get; init; }
    public required Button GiftPackageLinQuBtn { get; init; }

    public void openGiftPackage() => GiftPackage.SetActive(true);

    public void closeGiftPackage()
    {
        GiftPackage.SetActive(false);
        // Closing without taking leaves the step claimable. Were its listeners kept, the next
        // step's answer would reach it as well and pay out both rewards.
        Events.RemoveAllListener(UIConfig.AddGiftPackage);
        Events.RemoveAllListener(UIConfig.DoubleGiftPackage);
    }

    public void addGiftPackage() => Events.SendEvent(UIConfig.AddGiftPackage);

    public void doubleGiftPackage() => Events.SendEvent(UIConfig.DoubleGiftPackage);

    public void SetGiftPackageText_Gem(string text) => StartRoutine(TypeAmount(GiftPackageText_Gem, text));

    public void SetGiftPackageText_Gold(string text) => StartRoutine(TypeAmount(GiftPackageText_Gold, text));

    public void SetGiftPackageGemActive(bool b) => GiftPackageText_Gem.Transform.Parent!.SceneObject.SetActive(b);

    /// <summary>
    /// An offer of gems alone hides this line and sends no gold amount, so the text keeps its
    /// former value.
    /// </summary>
    public void SetGiftPackageGoldActive(bool b) => GiftPackageText_Gold.Transform.Parent!.SceneObject.SetActive(b);

    protected override void addEventListener()
    {
        Listen(UIConfig.OpenGiftPackage, openGiftPackage);
        Listen(UIConfig.CloseGiftPackage, closeGiftPackage);
        Listen<string>(UIConfig.SetGiftPackageTextGem, SetGiftPackageText_Gem);
        Listen<string>(UIConfig.SetGiftPackageTextGold, SetGiftPackageText_Gold);
        Listen<bool>(UIConfig.SetGiftPackageGoldActive, SetGiftPackageGoldActive);
    }

    /// <summary>
    /// Adds one character a frame: "120" shows as X, X1, X12 and X120.
    /// </summary>
    static IEnumerator<Wait> TypeAmount(Text text, string amount)
    {
        text.Value = "X";
        foreach (var digit in amount)
        {
            yield return Wait.Frame;
            text.Value += digit;
        }
    }
}
