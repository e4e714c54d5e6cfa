namespace Rotwick.Playtest;

/// <summary>
/// Has every change of the profile audited in the frame in which it happens, across restarts. The takings of a
/// battle are counted at their source, from the drops that the player picks up and the honour that the tables give
/// the placing, and not from the player's own count of them, which a payment made twice would inflate alike.
/// </summary>
public sealed class Bookkeeper(TestGame game)
{
    Holdings held = new(game.Profile);
    int stamp = Holdings.StampOf(game.Profile);
    CvnPlayer? player;
    Takings picked;
    Takings pickedInAll;
    int? honourDue;
    int honourGrants;

    public event Action<string>? Booked;

    public event Action<string>? Found;

    /// <summary>Call it after every frame.</summary>
    public void Watch()
    {
        var loot = NewLoot();
        var now = Holdings.StampOf(game.Profile);
        if (now == stamp && loot == default)
            return;

        var (before, after) = (held, new Holdings(game.Profile));
        (held, stamp) = (after, now);
        var audit = new Audit(before, after, loot).Run();
        audit.Dealings.ForEach(dealing => Booked?.Invoke(dealing));
        audit.Faults.ForEach(fault => Found?.Invoke(fault));

        if (loot.Honour != 0 && ++honourGrants > (after.Videos > before.Videos ? 2 : 1))
            Found?.Invoke("One battle paid its honour again.");
    }

    /// <summary>At the main menu, waits for the prizes to fly in and compares the counters with the profile.</summary>
    public void ReadThePurse()
    {
        const float SecondsOfFlight = 3;
        game.Run(SecondsOfFlight);
        var shown = $"{game.Menu.gold.Value}, {game.Menu.gem.Value}, {game.Menu.exp.Value}";
        var owned = $"{held.Gold}, {held.Gems}, {held.Honour}";
        if (shown != owned)
            Found?.Invoke($"The menu shows gold, gems and honour of {shown}, but the profile holds {owned}.");
    }

    Takings NewLoot()
    {
        if (game.Player != player)
            (player, picked, pickedInAll, honourDue, honourGrants) = (game.Player, default, default, null, 0);
        if (player is null || !Sight.IsInBattle)
            return default;

        ListenToTheDrops();
        var loot = picked;
        picked = default;

        // The other payments of a battle are the honour of its placing, and the doubling of all that it paid.
        var isDoubling = game.Profile.achievementType.getDouble > held.Videos;
        var isHonoured = game.Profile.Exp != held.Honour;
        if (isHonoured && !isDoubling)
            honourDue ??= Audit.HonourOfPlacing(player);
        var honour = isDoubling || isHonoured ? honourDue ?? 0 : 0;
        return (isDoubling ? pickedInAll : loot) with { Honour = honour };
    }

    /// <summary>
    /// A drop forgets who listens once it is picked up or gone, and its pool may hand it out again in the same frame;
    /// so what lies about is listened to afresh in every frame. Only what lies about can be listened to.
    /// </summary>
    void ListenToTheDrops()
    {
        foreach (var gold in SceneObject.FindComponents<Gold>())
        {
            gold.Pickup -= Count;
            gold.Pickup += Count;
        }

        foreach (var pack in SceneObject.FindComponents<PropBase>().Where(prop => prop.item.Type == PropType.Gemp))
        {
            pack.Pickup -= CountThePack;
            pack.Pickup += CountThePack;
        }
    }

    void Count(CvnPlayer picker, int amount, GoldType type, Transform place, int soundIndex) =>
        Take(picker, type.IsGem() ? new(0, amount, 0) : new(amount, 0, 0));

    /// <summary>A pack of gems holds one, as its pick-up says.</summary>
    void CountThePack(CvnPlayer picker, DropItem item, SceneObject pack, Transform place) => Take(picker, new(0, 1, 0));

    void Take(CvnPlayer picker, Takings drop)
    {
        if (picker == player)
            (picked, pickedInAll) = (picked + drop, pickedInAll + drop);
    }
}
