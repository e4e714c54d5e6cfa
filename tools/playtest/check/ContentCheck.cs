/*
 * Runs a series of steps over the game's tables and gathers what is wrong as sentences. Run makes
 * a fresh checker for the game, and its steps read the tables through the shared properties and
 * report through Want or the helpers built on it. A new step has to be added to the list in Run,
 * or it is not carried out.
 */
namespace Rotwick.Playtest;

/// <summary>Finds the dangling references and misshapen tables of the running game before a player does.</summary>
public sealed partial class ContentCheck(TestGame game)
{
    readonly List<string> findings = [];
    readonly DataCenter data = DataCenter.Instance;

    int TopLevel => data.ExpList.Count - 1;

    IEnumerable<WeaponCfg> Guns => Weapons.Where(IsGun);

    IEnumerable<WeaponCfg> MeleeWeapons => Weapons.Where(weapon => !IsGun(weapon));

    IEnumerable<WeaponCfg> Weapons => data.WeaponDic.Values.Select(weapon => weapon.StaticArgs);

    /// <summary>
    /// The weeks are joined in table order, and the unlock check finds a day by its position here.
    /// </summary>
    IEnumerable<Sgin> SignInDays => data.sginsDictionary.Values.SelectMany(week => week);

    IEnumerable<Shop> Packs => data.shopsDictionary.Values.SelectMany(page => page);

    public static List<string> Run(TestGame game)
    {
        var check = new ContentCheck(game);
        Action[] steps =
        [
            check.Cells, check.Roles, check.Arms, check.Rivals, check.Monsters, check.Maps, check.Honour,
            check.Rewards, check.Unlocks, check.Templates, check.Pictures, check.Noises, check.Words, check.Recipes,
        ];

        // A step that trips over a missing row is a finding too, and must not hide those of the others.
        foreach (var step in steps)
            Log.Guard(step);
        // The game's errors are read after the last step, so that those logged meanwhile are
        // included; repeated sentences are dropped.
        return [.. check.findings.Concat(game.Errors).Distinct()];
    }

    /// <summary>
    /// Splits the weapons by type number: all below HotWeapon0 count as melee weapons.
    /// </summary>
    static bool IsGun(WeaponCfg weapon) => weapon.Type >= (int)WeaponType.HotWeapon0;

    static string[] Each(string names) => names.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    static IEnumerable<int> OneTo(int last) => Enumerable.Range(1, last);

    /// <summary>
    /// Callers build the message even when the condition holds, so its parts must be valid in
    /// either case.
    /// </summary>
    void Want(bool isSo, string otherwise)
    {
        if (!isSo)
            findings.Add(otherwise);
    }

    /// <summary>
    /// The order of the rows does not matter: 3, 1, 2 passes, while 1, 2, 4 and 1, 1, 2 fail.
    /// Without the count test, an empty table would pass.
    /// </summary>
    void WantLevels(IReadOnlyCollection<int> levels, string owner) => Want(
        levels.Count > 0 && levels.Order().SequenceEqual(OneTo(levels.Count)),
        $"The levels of {owner} do not run from 1 without a gap.");

    /// <summary>
    /// An unknown name gives null, not true, so it yields the same finding as a missing level.
    /// </summary>
    void WantWeapon(string name, int level, string user) => Want(
        data.WeaponDic.GetValueOrDefault(name)?.LevelArgsDic.ContainsKey(level) == true,
        $"{user} names {name} at level {level}, which is not in the tables.");

    void WantAll<T>(params IEnumerable<string> paths) where T : class
    {
        foreach (var path in paths)
            Want(Resources.Load<T>(path) is not null, $"There is no {typeof(T).Name} at {path.Replace('\\', '/')}.");
    }

    /// <summary>
    /// Nothing is put between folder and name, so the folder must bring its own separator at the
    /// end.
    /// </summary>
    void WantTemplates(string folder, params IEnumerable<string> names) =>
        WantAll<Template>(names.Select(name => folder + name));
}
