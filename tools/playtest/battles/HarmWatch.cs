namespace Rotwick.Playtest;

/// <summary>
/// Sees whether a battle hurt anybody at all, whether its fog hurt anybody who stood in it, whether each gun that
/// the pilot fired hurt anybody when it had a fair chance to, and whether the hits of everybody's rounds mostly took
/// health. A battle without harm has been decided by something other than its fights.
/// </summary>
public sealed class HarmWatch
{
    /// <summary>A few fair rounds may all miss by the roll, or be dodged.</summary>
    const int LeastRoundsJudged = 10;

    /// <summary>
    /// Of its radius, how far a target may step aside from where it stood while a round flies to it, and still be
    /// sure to be met by a round aimed there, strays and all.
    /// </summary>
    const float FairDrift = 0.4f;

    /// <summary>
    /// Of the hits that rounds deal, the share that must take health. Those on a player just revived or landed, who is
    /// spared for a moment, and on a zombie still rising from the ground take none: in sound play 0.91 to 1 of them
    /// take some.
    /// </summary>
    const float LeastHurtingShare = 0.85f;

    /// <summary>Enough hits for the share to be more than the luck of a few.</summary>
    const int LeastHitsJudged = 50;

    readonly Dictionary<CvnCharacter, int> health = [];
    readonly Dictionary<int, Gun> guns = [];
    readonly List<Round> inFlight = [];
    readonly HashSet<CvnWeapon> weapons = [];
    readonly RoundCount trigger = new();
    bool isAnyoneHurt;
    bool hasAnyoneStoodInFog;
    bool hasFogHurt;
    bool hasZombies;

    /// <summary>Looks at the battle. Call it after every frame in which it runs.</summary>
    public void Watch(FightingObjectsManager battle)
    {
        var pilot = battle.TheMainPlayer;
        foreach (var character in battle.PlayerList.Concat<CvnCharacter>(battle.MonsterList))
            WatchHealth(character);
        foreach (var player in battle.PlayerList)
        {
            if (player.CurrentFarWeapon is { } gun)
                weapons.Add(gun);
        }

        hasZombies |= battle.MonsterList.Count > 0;
        WatchHands(battle, pilot);
        JudgeArrivals();
        foreach (var gun in guns.Values)
            gun.WatchHits(pilot);
    }

    public IEnumerable<string> Findings(bool hasFog)
    {
        if (!isAnyoneHurt)
            yield return "Nobody was hurt in the whole battle.";
        var (hits, hurting) = (weapons.Sum(gun => gun.Hits), weapons.Sum(gun => gun.HurtingHits));
        if (hits >= LeastHitsJudged && hurting < LeastHurtingShare * hits)
            yield return $"Rounds hit somebody {hits} times, but only {hurting} of the hits took any health.";
        if (hasFog && hasAnyoneStoodInFog && !hasFogHurt)
            yield return "The fog closed in, but it hurt nobody who stood in it.";
        foreach (var gun in guns.Values.Where(gun => gun.Fair >= LeastRoundsJudged && !gun.HasHurt && IsJudged(gun)))
        {
            yield return $"The pilot's {gun.Name} fired {gun.Rounds} rounds, {gun.Fair} of them at an enemy in reach,"
                + " in the open and holding still, but hurt nobody.";
        }
    }

    /// <summary>A bolt that sticks only in zombies and scenery can hurt a player only by a blast close by.</summary>
    bool IsJudged(Gun gun) => hasZombies || gun.Name != "BoomCrossbow";

    void WatchHealth(CvnCharacter character)
    {
        var hp = character.Hp;
        if (hp < health.GetValueOrDefault(character, hp))
        {
            isAnyoneHurt = true;
            hasFogHurt |= character is CvnPlayer { zoneSideMask: not 0 };
        }

        health[character] = hp;
        hasAnyoneStoodInFog |= character is CvnPlayer { IsAlive: true, IsInvincible: false, zoneSideMask: not 0 };
    }

    /// <summary>Counts the rounds of each gun of the pilot's, and follows the fair ones.</summary>
    void WatchHands(FightingObjectsManager battle, CvnPlayer pilot)
    {
        if (pilot.CurrentFarWeapon is { } weapon)
        {
            if (!guns.TryGetValue(weapon.Guid, out var gun))
                guns[weapon.Guid] = gun = new Gun(weapon);
            if (trigger.FiredSince(weapon) is > 0 and var fired)
            {
                gun.Rounds += fired;
                if (FairMark(battle, pilot, gun) is { } mark)
                    inFlight.Add(mark);
            }
        }
    }

    /// <summary>
    /// The round that the automatic aim sends to the nearest living enemy, if that one is in the gun's reach and
    /// nothing solid stands between. By hand, or at the weakest, or on the run, the gun's aim is not the game's to
    /// answer for, so no round is followed.
    /// </summary>
    static Round? FairMark(FightingObjectsManager battle, CvnPlayer pilot, Gun gun)
    {
        var profile = DataCenter.Instance.m_UserArgs;
        if (ShotUI.CurEmitType != EmitType.AutoEmit || profile.AutoType != (int)EmitSelectType.NearestDis
            || pilot.MyMoveType == MoveType.Run)
        {
            return null;
        }

        // The same choice as the automatic aim's own.
        var from = pilot.GetPosition().Flat();
        if (battle.GetNearestEnemy(pilot, gun.Reach) is not { } nearest
            || !Autopilot.IsInLineOfFire(from, nearest.GetPosition().Flat()))
        {
            return null;
        }

        var aimedAt = nearest.GetPosition().Flat();
        var arrival = Time.Now + gun.Delay + Vector3.Distance(from, aimedAt) / gun.Speed;
        return new Round(gun, nearest, from, aimedAt, arrival);
    }

    /// <summary>A round was fair if, when it came, its target was still in reach and near where it had stood.</summary>
    void JudgeArrivals()
    {
        foreach (var round in inFlight.Where(round => Time.Now >= round.Arrival))
        {
            var place = round.Target.GetPosition().Flat();
            var aim = (round.AimedAt - round.From).Normalised();
            var along = Vector3.Dot(place - round.From, aim);
            var aside = Vector3.Distance(place, round.From + aim * along);
            var radius = round.Target.Get<CharacterController>()?.Radius ?? 0;
            if (along < round.Gun.Reach && aside < FairDrift * radius)
                round.Gun.Fair++;
        }

        inFlight.RemoveAll(round => Time.Now >= round.Arrival);
    }

    sealed class Gun(CvnWeapon weapon)
    {
        readonly WeaponCfg table = weapon.MyInfo.StaticArgs;
        int hurtingHits = weapon.HurtingHits;

        public string Name => table.Name;

        public float Reach => table.BulletFlyDistance;

        public float Speed => table.BulletFlySpeed;

        public float Delay => table.DelayTime;

        public int Rounds { get; set; }

        /// <summary>Rounds that found their target still where the automatic aim had sent them.</summary>
        public int Fair { get; set; }

        public bool HasHurt { get; private set; }

        /// <summary>
        /// Its rounds hurt somebody. A gun that the pilot threw away hurts on the pilot's behalf only until another
        /// picks it up.
        /// </summary>
        public void WatchHits(CvnPlayer pilot)
        {
            if (weapon.OwnPlayerId == pilot.Guid || weapon.OwnPlayerId == CvnWeapon.Nobody)
                HasHurt |= weapon.HurtingHits > hurtingHits;
            hurtingHits = weapon.HurtingHits;
        }
    }

    sealed record Round(Gun Gun, CvnCharacter Target, Vector3 From, Vector3 AimedAt, double Arrival);
}
