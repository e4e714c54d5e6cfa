/*
 * Tests whether the unlock text of each role and gun names a way that the tables bear out. Parse
 * cuts the text into a code and its argument, and the IsTrueOf for roles or the one for guns holds
 * these against levels, modes, sign-in days or packs. A code without a case there ends as a
 * finding, so a new kind of lock needs one.
 */
namespace Rotwick.Playtest;

// Every role and gun can be had by playing, in the way that its lock says.
public sealed partial class ContentCheck
{
    IEnumerable<int> GiftedRoles =>
        SignInDays.Select(day => day.Role).Concat(Packs.Select(RoleOf)).Where(role => role != 0);

    IEnumerable<string> GiftedGuns =>
        SignInDays.Select(day => day.Weapon).Concat(Packs.Select(pack => pack.Weapon)).Where(gun => gun != "0");

    /// <summary>
    /// Reads the role id from the last five characters, so a pack's text must end in a five-digit
    /// id; 0 means no role.
    /// </summary>
    static int RoleOf(Shop pack) => pack.Role == "0" ? 0 : int.Parse(pack.Role[^5..]);

    void Unlocks()
    {
        foreach (var role in data.RoleDataList)
            Want(IsTrueOf(role), $"Role {role.Id} cannot be had by {role.Unlock}.");
        foreach (var gun in Guns)
            Want(IsTrueOf(gun), $"{gun.Name} cannot be had by {gun.Unlock}.");
    }

    /// <summary>
    /// Days count from 1 across all weeks in table order. DL without a readable number looks at
    /// index -1, which gives null and so fails rather than throws.
    /// </summary>
    bool IsTrueOf(RoleCfg role) => Parse(role.Unlock) switch
    {
        ("0", _, _) => role.Id == Define.DefaultRoleId,
        ("LV", _, var level) => level > 1 && level <= TopLevel,
        ("LD", _, var place) => place > 0 && place <= data.ModeDictionnary[nameof(GameMode.GrabPoints)].Role,
        ("CJ", _, var place) => place > 0 && place <= data.ModeDictionnary[nameof(GameMode.EatingChicken)].Role,
        ("ZS", _, var gems) => gems > 0,
        ("DL", _, var day) => SignInDays.ElementAtOrDefault(day - 1)?.Role == role.Id,
        ("LB", var name, _) => Packs.Any(pack => pack.Name == name && RoleOf(pack) == role.Id),
        _ => false,
    };

    /// <summary>
    /// Unlike a role's, a gun's LB text is compared with the pack's displayed words, not with its
    /// id.
    /// </summary>
    bool IsTrueOf(WeaponCfg gun) => Parse(gun.Unlock) switch
    {
        ("0", _, _) => gun.Name is Define.DefaultWeaponName or Define.DefaultWeaponName2,
        ("XS", _, _) => gun.Name == Define.XSJCWeaponName,
        ("ZS", _, var gems) => gems > 0,
        ("DL", _, var day) => SignInDays.ElementAtOrDefault(day - 1)?.Weapon == gun.Name,
        ("LB", var name, _) => Packs.Any(pack => Kit.Words(pack.Name) == name && pack.Weapon == gun.Name),
        _ => false,
    };

    /// <summary>
    /// DL7 becomes DL, 7 and the number 7; a bare 0 becomes 0, no text and the number 0. An
    /// argument that is no number also gives 0, which the range checks reject.
    /// </summary>
    static (string Code, string Text, int Number) Parse(string unlock) => unlock.Length <= 2
        ? (unlock, "", 0)
        : (unlock[..2], unlock[2..], int.TryParse(unlock[2..], out var number) ? number : 0);
}
