/*
 * Nothing happens until EvtId_InitFightingUI: eh_initUI then adds the other listeners, draws both
 * guns and sends EvtId_StartFighting. From there each weapon or ammunition event redraws through
 * eh_updateAllUI. A click on the swap button starts a six-second cooldown, which Step counts down
 * and ends. The button can be pressed only if eh_changeChangeBtnState finds a second gun, leave to
 * change and no cooldown.
 */
namespace Rotwick.Game;

/// <summary>The two guns with their ammunition, the swap and the reload. It also gives the signal to fight.</summary>
public sealed class ChangeWeaponUI : HudPanel
{
    const float cdMaxTime = 6;

    CvnWeapon? otherWeapon;
    GunState shownInHand;
    GunState shownOther;
    float cdDeltaTime;
    bool isCooldowning;

    public required Image currectWeaponImage { get; init; }
    public required Image otherWeaponImage { get; init; }
    public required Text currectWeaponClipText { get; init; }
    public required Text otherWeaponClipText { get; init; }

    /// <summary>Shown while a swap is possible.</summary>
    public required Image red { get; init; }

    /// <summary>Shown while it is not.</summary>
    public required Image gruy { get; init; }

    public required Button changeBtn { get; init; }
    public required Button reloadBtn { get; init; }
    public required Image cdImage { get; init; }

    protected override void addEventListener() => Listen(Define.EvtId_InitFightingUI, eh_initUI);

    protected override void Step()
    {
        if (!isCooldowning)
            return;

        cdDeltaTime += Time.Step;
        // After 1.5 of the 6 seconds the fill is 0.75. The last step usually overshoots, and Max
        // keeps the fill from going below zero.
        cdImage.Fill = Math.Max(0, (cdMaxTime - cdDeltaTime) / cdMaxTime);
        if (cdDeltaTime < cdMaxTime)
            return;

        cdImage.SceneObject.SetActive(false);
        cdDeltaTime = 0;
        // Must be cleared before the call below, which reads it and would otherwise leave the
        // button locked.
        isCooldowning = false;
        eh_changeChangeBtnState(true);
    }

    void eh_initUI()
    {
        Listen(Define.EvtId_UpdateWeaponUI, eh_updateAllUI);
        Listen(Define.EvtId_UpdateAmmo, eh_updateAllUI);
        Listen<bool>(EventIdDef.EvtId_ChangeWeaponBtnStateChanged, eh_changeChangeBtnState);
        UIEventListener.Get(changeBtn.SceneObject).onClick = changeWeapon;
        UIEventListener.Get(reloadBtn.SceneObject).onClick = reloadWeapon;
        eh_updateAllUI();
        isInited = true;
        // Sent last, so that the guns are drawn and the buttons wired when the fight begins.
        Events.SendEvent(Define.EvtId_StartFighting);
    }

    void eh_updateAllUI()
    {
        var inHand = Human.CurrentFarWeapon!;
        Show(inHand, currectWeaponImage, currectWeaponClipText, Color.White, ref shownInHand);

        // Takes whichever gun slot is not in hand. It is null while the player has just one gun,
        // and the second picture and text are then hidden.
        otherWeapon = Human.FarWeapon1 != inHand ? Human.FarWeapon1 : Human.FarWeapon2;
        otherWeaponImage.SceneObject.SetActive(otherWeapon is not null);
        otherWeaponClipText.SceneObject.SetActive(otherWeapon is not null);
        if (otherWeapon is not null)
            Show(otherWeapon, otherWeaponImage, otherWeaponClipText, otherWeaponImage.Color, ref shownOther);

        var ammo = inHand.MyInfo;
        // Reloading is offered only if the clip has room and there are rounds in reserve: 12 of 30
        // with 90 in reserve shows the button, 12 of 30 with none hides it.
        reloadBtn.SceneObject.SetActive(ammo.CurClip < ammo.LevelArgs.Clip && ammo.CurCapacity > 0);
        eh_changeChangeBtnState(true);
    }

    void eh_changeChangeBtnState(bool canChange)
    {
        // The cooldown locks the button but does not count here, so the red image stays on during
        // it as long as there is a second gun.
        var isPossible = canChange && otherWeapon is not null;
        changeBtn.IsInteractable = isPossible && !isCooldowning;
        red.SceneObject.SetActive(isPossible);
        gruy.SceneObject.SetActive(!isPossible);
    }

    void changeWeapon(SceneObject go)
    {
        if (isCooldowning)
            return;

        changeBtn.IsInteractable = false;
        cdImage.SceneObject.SetActive(true);
        // Set before the swap, so a refresh that comes during the cooldown leaves the button
        // locked.
        isCooldowning = true;

        // A flinch empties the slot for a moment, and a player under fire flinches all the time.
        var holdsAGun = Human.IsAlive && Human.weaponIndex != CvnPlayer.MeleeSlot;
        if (holdsAGun && otherWeapon is not null)
            Human.ChangeWeapon(otherWeapon == Human.FarWeapon1 ? CvnPlayer.FirstGunSlot : CvnPlayer.SecondGunSlot);
    }

    void reloadWeapon(SceneObject go) => Human.Reload();

    /// <summary>Every shot of every player asks for a refresh, so only a change is drawn.</summary>
    /// <param name="ink">The text's colour while the gun has rounds; red shows that it has none.</param>
    static void Show(CvnWeapon gun, Image picture, Text ammo, Color ink, ref GunState shown)
    {
        var state = new GunState(gun, gun.MyInfo.CurClip, gun.MyInfo.CurCapacity, ink);
        if (state == shown)
            return;

        // Compares with the gun drawn last, so shown may be overwritten only at the end. A shot
        // changes the text alone and loads no picture.
        if (gun != shown.Gun)
            picture.OverrideSprite = Resources.Load<Sprite>(Define.P_UIWeaponImg + gun.MyInfo.StaticArgs.Name);
        ammo.Value = gun.GetAmmo();
        ammo.Color = gun.HasAmmo() ? ink : Color.Red;
        shown = state;
    }

    /// <summary>
    /// Equality covers all four values. The default has no gun, so the first call for a slot draws
    /// it.
    /// </summary>
    readonly record struct GunState(CvnWeapon? Gun, int Clip, int Reserve, Color Ink);
}
