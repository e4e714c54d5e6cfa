namespace Rotwick.Playtest;

/// <summary>
/// Sees whether a battle hurt anybody at all, whether its fog hurt anybody who stood in it, and whether each gun that
/// the pilot fired hurt anybody when it had a fair chance to. A battle without harm has been decided by something
/// other than its fights.
/// </summary>
public sealed class HarmWatch
{
    /// <summary>From a throw to its blast, however far it flies.</summary>
    const float GrenadeSeconds = 3;

    /// <summary>A few fair rounds may all miss by the roll, or be dodged.</summary>
    const int LeastRoundsJudged = 10;

    /// <summary>
    /// Of its radius, how far a target may step aside from where it stood while a round flies to it, and still be
    /// sure to be met by a round aimed there, strays and all.
    /// </summary>
    const float FairDrift = 0.4f;

    readonly Dictionary<CvnCharacter, int> health = [];
    readonly Dictionary<CvnCharacter, float> dealt = [];
    readonly Dictionary<int, Gun> guns = [];
    readonly List<Round> inFlight = [];
    readonly HashSet<Grenade> blasting = [];
    CvnWeapon? gunInHand;
    int roundsInHand;
    int grenades;
    double lastThrow = double.NegativeInfinity;
    bool wasSwinging;
    bool isAnyoneHurt;
    bool hasAnyoneStoodInFog;
    bool hasFogHurt;
    bool hasZombies;

    /// <summary>Looks at the battle. Call it after every frame in which it runs.</summary>
    public void Watch(FightingObjectsManager battle)
    {
        var pilot = battle.TheMainPlayer;
        var damage = 0f;
        foreach (var character in battle.PlayerList.Concat<CvnCharacter>(battle.MonsterList))
        {
            WatchHealth(character);
            if (pilot.IsAlive)
                damage += NewDamage(character, pilot);
        }

        hasZombies |= battle.MonsterList.Count > 0;
        WatchHands(battle, pilot);
        JudgeArrivals();

        // A shot strikes within its lifetime; blasts and blows of the pilot's own are left out.
        var (isSwinging, isBlast) = (pilot.InMeleeAtkAnim, HasBlastGoneOff());
        if (damage > 0 && !isBlast && !isSwinging && !wasSwinging)
        {
            foreach (var gun in guns.Values.Where(gun => Time.Now - gun.LastShot <= gun.Lifetime + Time.Step))
                gun.HasHurt = true;
        }

        wasSwinging = isSwinging;
    }

    public IEnumerable<string> Findings(bool hasFog)
    {
        if (!isAnyoneHurt)
            yield return "Nobody was hurt in the whole battle.";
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

    /// <summary>What the pilot has dealt the character since the last look. A rival forgets a dead attacker.</summary>
    float NewDamage(CvnCharacter character, CvnPlayer pilot)
    {
        var total = character switch
        {
            CvnMonster monster => monster.GetDmg(pilot.Guid),
            CvnPlayer { MyAI: { } brain } => brain.getTotalDamage(pilot.Guid),
            _ => 0,
        };
        var before = dealt.GetValueOrDefault(character, total);
        dealt[character] = total;
        return Math.Max(0, total - before);
    }

    /// <summary>Counts the rounds of each gun of the pilot's, follows the fair ones, and notes its throws.</summary>
    void WatchHands(FightingObjectsManager battle, CvnPlayer pilot)
    {
        if (pilot.CurrentFarWeapon is { } weapon)
        {
            var rounds = weapon.GetAmmoNums();
            if (!guns.TryGetValue(weapon.Guid, out var gun))
                guns[weapon.Guid] = gun = new Gun(weapon.MyInfo.StaticArgs);
            if (weapon == gunInHand && rounds < roundsInHand)
            {
                (gun.Rounds, gun.LastShot) = (gun.Rounds + roundsInHand - rounds, Time.Now);
                if (FairMark(battle, pilot, gun) is { } mark)
                    inFlight.Add(mark);
            }

            (gunInHand, roundsInHand) = (weapon, rounds);
        }

        if (pilot.GrenadeNum < grenades)
            lastThrow = Time.Now;
        grenades = pilot.GrenadeNum;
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

    /// <summary>Whether a grenade went off in this frame, while one of the pilot's may still be in the air.</summary>
    bool HasBlastGoneOff()
    {
        if (Time.Now - lastThrow > GrenadeSeconds)
        {
            blasting.Clear();
            return false;
        }

        var hasGoneOff = false;
        foreach (var grenade in SceneObject.FindComponents<Grenade>())
        {
            if (!grenade.effectB.IsActiveInScene)
                blasting.Remove(grenade);
            else
                hasGoneOff |= blasting.Add(grenade);
        }

        return hasGoneOff;
    }

    sealed class Gun(WeaponCfg table)
    {
        public string Name => table.Name;

        /// <summary>How long a shot can take to strike.</summary>
        public float Lifetime => table.RecycleTime;

        public float Reach => table.BulletFlyDistance;

        public float Speed => table.BulletFlySpeed;

        public float Delay => table.DelayTime;

        public int Rounds { get; set; }

        /// <summary>Rounds that found their target still where the automatic aim had sent them.</summary>
        public int Fair { get; set; }

        public double LastShot { get; set; } = double.NegativeInfinity;

        public bool HasHurt { get; set; }
    }

    sealed record Round(Gun Gun, CvnCharacter Target, Vector3 From, Vector3 AimedAt, double Arrival);
}
