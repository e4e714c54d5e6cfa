/*
 * Turns the events of animation clips into calls on the player. OnClipEvent looks the event's name
 * up in one static table, whose entries pass on the number or text that their method needs. The
 * weapon sounds first go through WeaponNamedBy, which falls back to the gun in use at that moment.
 */
namespace Rotwick.Engine;

public partial class CvnPlayer
{
    /// <summary>
    /// The keys are the methods' own names, so renaming a method also changes the event name that
    /// it answers to. Each entry takes the player as an argument, which lets all players share the
    /// table.
    /// </summary>
    static readonly Dictionary<string, Action<CvnPlayer, ClipEvent>> ClipEvents = new()
    {
        [nameof(AECB_OnHitAnimStart)] = (player, _) => player.AECB_OnHitAnimStart(),
        [nameof(AECB_OnHitAnimOver)] = (player, _) => player.AECB_OnHitAnimOver(),
        [nameof(AECB_ShowMeleeWeapon)] = (player, _) => player.AECB_ShowMeleeWeapon(),
        [nameof(AECB_ShowFarWeapon)] = (player, _) => player.AECB_ShowFarWeapon(),
        [nameof(AECB_StartMeleeTrigger)] = (player, e) => player.AECB_StartMeleeTrigger(e.Int),
        [nameof(AECB_EndMeleeTrigger)] = (player, _) => player.AECB_EndMeleeTrigger(),
        [nameof(AECB_ShowMeleeEft)] = (player, _) => player.AECB_ShowMeleeEft(),
        [nameof(ACEB_ShowMeleeEftByIndex)] = (player, e) => player.ACEB_ShowMeleeEftByIndex(e.Int),
        [nameof(AECB_ForbidShot)] = (player, _) => player.AECB_ForbidShot(),
        [nameof(AECB_CanShot)] = (player, _) => player.AECB_CanShot(),
        [nameof(AECB_StartMeleeCombAtk)] = (player, e) => player.AECB_StartMeleeCombAtk(e.Float),
        [nameof(AECB_EndMeleeCombAtk)] = (player, e) => player.AECB_EndMeleeCombAtk(e.Text),
        [nameof(AECB_StartMeleeSingleAtk)] = (player, e) => player.AECB_StartMeleeSingleAtk(e.Float),
        [nameof(AECB_EndMeleeSingleAtk)] = (player, _) => player.AECB_EndMeleeSingleAtk(),
        [nameof(WalkSound)] = (player, _) => player.WalkSound(),
        [nameof(RunSound)] = (player, _) => player.RunSound(),
        [nameof(AddWeaponAudio)] = (player, e) => player.AddWeaponAudio(player.WeaponNamedBy(e)),
        [nameof(PlayWeaponEquipedAudio)] = (player, e) => player.PlayWeaponEquipedAudio(player.WeaponNamedBy(e)),
        [nameof(PlayWeaponReloadAudio)] = (player, e) => player.PlayWeaponReloadAudio(player.WeaponNamedBy(e)),
    };

    /// <summary>
    /// An event whose name is not in the table is ignored without a log entry.
    /// </summary>
    public void OnClipEvent(ClipEvent e) => ClipEvents.GetValueOrDefault(e.Name)?.Invoke(this, e);

    /// <summary>
    /// One clip serves a whole family of guns, so an event that names no weapon means the chosen gun.
    /// </summary>
    string WeaponNamedBy(ClipEvent e) => string.IsNullOrEmpty(e.Text) ? CurrentFarWeapon.MyInfo.Name : e.Text;
}
