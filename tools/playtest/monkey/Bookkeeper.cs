namespace Rotwick.Playtest;

/// <summary>
/// Has every change of the profile audited in the frame in which it happens, across restarts. The gold of a battle is
/// counted where it lies, from the drops that the player picks up, and not from the player's own count of it.
/// </summary>
public sealed class Bookkeeper(TestGame game)
{
    Holdings held = new(game.Profile);
    int stamp = Holdings.StampOf(game.Profile);
    CvnPlayer? player;
    Takings taken;
    int picked;
    int pickedInAll;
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
            (player, taken, picked, pickedInAll, honourGrants) = (game.Player, default, 0, 0, 0);
        if (player is null)
            return default;

        ListenToTheGold();
        var earlier = taken;
        taken = new Takings(player.OwnerGold, player.OwnerGem, player.OwnerExp);
        var loot = taken - earlier;

        // The only other payment of gold in a battle is the doubling of all that was picked up.
        var isDoubling = picked == 0 && loot.Gold != 0 && loot.Gold == earlier.Gold;
        (loot, picked) = (loot with { Gold = isDoubling ? pickedInAll : picked }, 0);
        return loot;
    }

    /// <summary>
    /// A drop forgets who listens once it is picked up or gone, and its pool may hand it out again in the same frame;
    /// so the gold that lies about is listened to afresh in every frame. Only gold that lies about can be listened to.
    /// </summary>
    void ListenToTheGold()
    {
        foreach (var gold in SceneObject.FindComponents<Gold>().Where(gold => !gold.type.IsGem()))
        {
            gold.Pickup -= Count;
            gold.Pickup += Count;
        }
    }

    void Count(CvnPlayer picker, int amount, GoldType type, Transform place, int soundIndex)
    {
        if (picker == player)
            (picked, pickedInAll) = (picked + amount, pickedInAll + amount);
    }
}
