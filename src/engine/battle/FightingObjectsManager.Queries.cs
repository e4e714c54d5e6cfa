/*
 * Answers who is near, weakest or known by a guid, and deals blast damage on top of those answers.
 * The range queries all end in Between, which filters one list by life and distance. The searches
 * for an enemy instead walk players and monsters as one sequence through CharacterAt and let
 * IsEnemy decide. Nothing is cached: every call scans playerList and monsterList as they stand, so
 * its cost grows with the number of characters.
 */
namespace Rotwick.Engine;

// Queries see only the living, players before monsters. Most skip whoever stands exactly on the spot: the asker.
// Those who ask in every step hand in a list to be refilled.
public partial class FightingObjectsManager
{
    /// <summary>
    /// Limits GetNearestPlayer alone; if everybody is farther away than this, it returns null.
    /// </summary>
    const float FarthestSearch = 9999;
    const float LeastWeakestSearch = 20;

    // Health this high marks a character that cannot be worn down, so it is never the weakest.
    const int UnbeatableHp = 1_000_000_000;

    int CharacterCount => playerList.Count + monsterList.Count;

    /// <summary>
    /// float.Epsilon is the smallest positive float, so as a minimum it shuts out just a distance
    /// of exactly 0. With canZero the minimum is 0 and a player on the spot counts too. A list
    /// given as into is emptied, filled and returned, so its earlier contents are lost.
    /// </summary>
    public List<CvnPlayer> GetPlayersInRange(
        Vector3 pos, float range, bool canZero = false, List<CvnPlayer>? into = null) =>
        Between(playerList, pos, canZero ? 0 : float.Epsilon, range, into ?? []);

    public List<CvnMonster> GetMonstersInRange(Vector3 pos, float range, bool canZero = false) =>
        Between(monsterList, pos, canZero ? 0 : float.Epsilon, range, []);

    /// <summary>
    /// Both bounds are inclusive, and a min of 0 lets in a player standing exactly at pos.
    /// </summary>
    public List<CvnPlayer> GetPlayersBetween(Vector3 pos, float min, float max, List<CvnPlayer>? into = null) =>
        Between(playerList, pos, min, max, into ?? []);

    /// <summary>
    /// Builds a new list, so callers may hurt or remove characters while they walk through it.
    /// </summary>
    public List<CvnCharacter> GetCharactersInRange(Vector3 pos, float range) =>
        [.. GetPlayersInRange(pos, range), .. GetMonstersInRange(pos, range)];

    /// <summary>The players inside a cone whose full width is <paramref name="angle"/>.</summary>
    public List<CvnPlayer> GetPlayersInRange(Vector3 pos, float range, Vector3 forward, float angle) =>
        GetPlayersInRange(pos, range).FindAll(player => Maths.Angle(forward, player.GetPosition() - pos) < angle / 2);

    /// <summary>The characters up to <paramref name="eftAngle"/> to either side of a transform's forward.</summary>
    public List<CvnCharacter> FindCharacterToForward(Transform charcterTr, float range, float eftAngle)
    {
        var (pos, forward) = (charcterTr.Position, charcterTr.Forward);
        // eftAngle is measured to one side: 30 covers a cone 60 degrees wide, whereas the overload
        // of GetPlayersInRange that takes an angle would reach 15 degrees to either side.
        return GetCharactersInRange(pos, range)
            .FindAll(character => Maths.Angle(forward, character.GetPosition() - pos) <= eftAngle);
    }

    public CvnPlayer? GetNearestPlayer(Vector3 pos)
    {
        CvnPlayer? nearest = null;
        var least = FarthestSearch;
        foreach (var player in playerList)
        {
            var distance = Vector3.Distance(pos, player.GetPosition());
            // Because of <=, the later of two equally near players wins.
            if (player.IsAlive && distance > 0 && distance <= least)
                (nearest, least) = (player, distance);
        }

        return nearest;
    }

    public CvnCharacter? GetNearestEnemy(CvnCharacter finder, float distance)
    {
        CvnCharacter? nearest = null;
        for (var i = 0; i < CharacterCount; i++)
        {
            var other = CharacterAt(i);
            // The distance parameter doubles as the best result so far and shrinks with each find.
            // The strict comparison leaves out an enemy exactly at the limit, and on a tie keeps
            // the earlier one, so a player goes before a monster.
            if (IsEnemy(finder, other, out var away) && away < distance)
                (nearest, distance) = (other, away);
        }

        return nearest;
    }

    public CvnCharacter? GetWeakestEnemyInRange(CvnPlayer finder)
    {
        CvnCharacter? weakest = null;
        // The finder's reach counts only above the floor of 20: a reach of 12 searches 20, a reach
        // of 35 searches 35.
        var range = Math.Max(LeastWeakestSearch, finder.AI_GetMaxAtkDistance());
        for (var i = 0; i < CharacterCount; i++)
        {
            var other = CharacterAt(i);
            // With nobody chosen yet, the health to beat is UnbeatableHp, so a character at or
            // above it never gets in. Among equals the first one found stays.
            if (IsEnemy(finder, other, out var away) && away <= range && other.Hp < (weakest?.Hp ?? UnbeatableHp))
                weakest = other;
        }

        return weakest;
    }

    /// <summary>
    /// Matches the guid alone, without asking whether the player is alive; null if there is none.
    /// </summary>
    public CvnPlayer? GetPlayerByGuid(int guid) => WithGuid(playerList, guid);

    /// <summary>
    /// The cast gives both sides of ?? a common type, since a player and a monster don't convert
    /// into each other.
    /// </summary>
    public CvnCharacter? GetCharacterByGuid(int guid) =>
        GetPlayerByGuid(guid) as CvnCharacter ?? WithGuid(monsterList, guid);

    /// <summary>A blast. It spares nobody, and the more it catches, the less each of them takes.</summary>
    public void AOEDoDamage(int playerGuid, Transform dmgSource, EffectArgs effectArgs, Transform point, float radii)
    {
        var centre = point.Position;
        var targets = GetCharactersInRange(centre, radii);
        if (targets.Count == 0)
            return;

        // The arms are tried from the top, so up to 3 targets take full damage, 4 or 5 take 0.7 of
        // it, 6 to 10 half, and 11 or more a fifth.
        var share = targets.Count switch
        {
            > 10 => 0.2f,
            > 5 => 0.5f,
            > 3 => 0.7f,
            _ => 1,
        };
        // The cast drops the fraction: a power of 75 on 6 targets gives 37.5, so each takes 37.
        var damage = (int)(share * effectArgs.power);
        // Rolled once for the whole blast, so either all targets take a critical hit or none does.
        // A guid that isn't a player's adds nothing to the effect's own rate.
        var isCrit = Tools.Rate((GetPlayerByGuid(playerGuid)?.CritRate ?? 0) + effectArgs.critRate);
        foreach (var target in targets)
            effectArgs.Hit(target, playerGuid, damage, dmgSource, isCrit);
        foreach (var barrel in DropMgr.Instance.GetOilBaseInRange(centre, radii))
            barrel.DoDamageBoom(playerGuid);
    }

    /// <summary>
    /// Lets one loop cover both lists without building a joined one. With 3 players, index 3 is the
    /// first monster.
    /// </summary>
    CvnCharacter CharacterAt(int index) =>
        index < playerList.Count ? playerList[index] : monsterList[index - playerList.Count];

    /// <summary>
    /// There are no sides: any other living character is an enemy, unless it stands on the very
    /// same spot. The distance is set even when the answer is false.
    /// </summary>
    static bool IsEnemy(CvnCharacter finder, CvnCharacter other, out float distance)
    {
        distance = Vector3.Distance(finder.GetPosition(), other.GetPosition());
        return other.Guid != finder.Guid && other.IsAlive && distance > 0;
    }

    static List<T> Between<T>(List<T> characters, Vector3 pos, float min, float max, List<T> found)
        where T : CvnCharacter
    {
        // Emptied before the scan, so found must never be the same list as characters.
        found.Clear();
        foreach (var character in characters)
        {
            var distance = Vector3.Distance(pos, character.GetPosition());
            if (character.IsAlive && distance >= min && distance <= max)
                found.Add(character);
        }

        return found;
    }

    static T? WithGuid<T>(List<T> characters, int guid) where T : CvnCharacter
    {
        foreach (var character in characters)
        {
            if (character.Guid == guid)
                return character;
        }

        return null;
    }
}
