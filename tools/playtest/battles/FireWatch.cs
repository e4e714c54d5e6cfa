namespace Rotwick.Playtest;

/// <summary>
/// Notices each rival that has had another player in its gun's reach, in sight and in the open for a long while all
/// told, and yet never fired: its brain picks its fights but never opens them.
/// </summary>
public sealed class FireWatch
{
    /// <summary>In sound play a rival fires within two seconds of such chances.</summary>
    const float Patience = 5;

    readonly Dictionary<CvnPlayer, Rival> rivals = [];

    public IEnumerable<string> Findings => rivals.Values
        .Where(rival => rival.Rounds == 0 && rival.Chances >= Patience)
        .Select(rival => $"{rival.Name} had another player in reach and in the open for {rival.Chances:F0} s,"
            + " but never fired.");

    /// <summary>Looks at a rival. Call it in every frame of a running battle.</summary>
    public void Watch(FightingObjectsManager battle, CvnPlayer player)
    {
        if (player.IsMainPlayer || DataCenter.Instance.m_GameArgs.Mode == GameMode.XSJC)
            return;
        if (!rivals.TryGetValue(player, out var rival))
            rivals[player] = rival = new Rival(player.SceneObject.Name);

        rival.Rounds += rival.Trigger.FiredSince(player.CurrentFarWeapon);
        if (HasChance(battle, player))
            rival.Chances += Time.Step;
    }

    /// <summary>
    /// Another player stands in the gun's reach and in sight, but out of reach of a blade, for which a rival swings
    /// instead.
    /// </summary>
    static bool HasChance(FightingObjectsManager battle, CvnPlayer rival)
    {
        if (!rival.IsAlive || rival.CurWeapon is null || rival.CurrentFarWeapon is not { } gun || !gun.HasAmmo())
            return false;
        if (battle.GetNearestPlayer(rival.GetPosition()) is not { } nearest)
            return false;

        var from = rival.GetPosition().Flat();
        var distance = Vector3.Distance(from, nearest.GetPosition().Flat());
        return distance < Math.Min(gun.AtkRange, rival.VisualField) && distance > rival.singleMeleeAtkDistance
            && Autopilot.IsInLineOfFire(from, nearest.GetPosition().Flat());
    }

    sealed class Rival(string name)
    {
        public string Name => name;

        public RoundCount Trigger { get; } = new();

        public int Rounds { get; set; }

        /// <summary>Seconds in which it could have fired.</summary>
        public float Chances { get; set; }
    }
}
