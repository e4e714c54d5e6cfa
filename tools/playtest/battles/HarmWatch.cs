namespace Rotwick.Playtest;

/// <summary>
/// Sees whether a battle hurt anybody at all, whether its fog hurt anybody who stood in it, and whether each gun that
/// the pilot fired hurt anybody. A battle without harm has been decided by something other than its fights.
/// </summary>
public sealed class HarmWatch
{
    /// <summary>From a throw to the end of its blast.</summary>
    const float GrenadeSeconds = 3;

    /// <summary>A gun picked up late may fire a few rounds that all miss.</summary>
    const int LeastRoundsJudged = 10;

    readonly Dictionary<CvnCharacter, int> health = [];
    readonly Dictionary<CvnCharacter, float> dealt = [];
    readonly Dictionary<int, Gun> guns = [];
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
        WatchHands(pilot);

        // A shot strikes within its lifetime; blasts and blows of the pilot's own are left out.
        var isSwinging = pilot.InMeleeAtkAnim;
        if (damage > 0 && Time.Now - lastThrow > GrenadeSeconds && !isSwinging && !wasSwinging)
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
        foreach (var gun in guns.Values.Where(gun => gun.Rounds >= LeastRoundsJudged && !gun.HasHurt && IsJudged(gun)))
            yield return $"The pilot's {gun.Name} fired {gun.Rounds} rounds, but hurt nobody.";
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

    /// <summary>Counts the rounds that each gun of the pilot's fired, and notes its throws.</summary>
    void WatchHands(CvnPlayer pilot)
    {
        if (pilot.CurrentFarWeapon is { } weapon)
        {
            var rounds = weapon.GetAmmoNums();
            if (!guns.TryGetValue(weapon.Guid, out var gun))
                guns[weapon.Guid] = gun = new Gun(weapon.MyInfo.Name, weapon.MyInfo.StaticArgs.RecycleTime);
            if (weapon == gunInHand && rounds < roundsInHand)
                (gun.Rounds, gun.LastShot) = (gun.Rounds + roundsInHand - rounds, Time.Now);
            (gunInHand, roundsInHand) = (weapon, rounds);
        }

        if (pilot.GrenadeNum < grenades)
            lastThrow = Time.Now;
        grenades = pilot.GrenadeNum;
    }

    sealed class Gun(string name, float lifetime)
    {
        public string Name => name;

        /// <summary>How long a shot can take to strike.</summary>
        public float Lifetime => lifetime;

        public int Rounds { get; set; }

        public double LastShot { get; set; } = double.NegativeInfinity;

        public bool HasHurt { get; set; }
    }
}
