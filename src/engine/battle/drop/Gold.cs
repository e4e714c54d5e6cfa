/*
 * Takes a pooled heap from spawn to return. OnSpawn restarts its clock, and either Step at sixty
 * seconds or a living player's touch ends it through UnSpaen. Whoever spawns it must set
 * goldNumber and subscribe to Pickup each time, as a heap without a handler ignores touches.
 */
namespace Rotwick.Engine;

public delegate void GoldPickup(CvnPlayer picker, int amount, GoldType type, Transform place, int soundIndex);

/// <summary>Gold or gems on the ground: they go to the first living player to touch them, or fade away.</summary>
public sealed class Gold : Component, IReusable
{
    const float SecondsOnTheGround = 60;

    static readonly string[] FallSounds = ["Loot_CoinFall", "Loot_GoldFall", "Loot_GemFall"];

    float time;
    bool isUnSpawn;

    public event GoldPickup? Pickup;

    public GoldType type { get; init; }

    /// <summary>0 sounds like a coin, 1 like a heap of gold, 2 like a gem.</summary>
    public int soundIndex { get; init; }

    public int goldNumber { get; set; }
    public AudioSource? audioFail { get; set; }

    public void InitPool(object? args)
    {
        // An index outside the list attaches no sound, and the heap then falls silently.
        if (FallSounds.ElementAtOrDefault(soundIndex) is { } sound)
            audioFail = SoundEffects.Attach(sound, Transform);
        audioFail?.Transform.LocalPosition = Vector3.Zero;
    }

    public void BeforeOnSpawn(object? args) { }

    public void OnSpawn()
    {
        time = 0;
        isUnSpawn = false;
        if (audioFail is not null)
            SoundEffects.Play(audioFail);
    }

    public void OnUnSpawn() { }

    public void UnSpaen()
    {
        PoolBase.Instance.SubUnSpawn(type.PoolName(), SceneObject);
        // Keeps Step from returning the same heap to the pool again.
        isUnSpawn = true;
        // A handler left here would join the one added at the next spawn, and the amount would be
        // paid twice.
        Pickup = null;
    }

    protected override void Step()
    {
        if (isUnSpawn)
            return;

        time += Time.Step;
        if (time >= SecondsOnTheGround)
            UnSpaen();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (Pickup is null || other.AsPlayer() is not { IsAlive: true } player)
            return;

        Pickup(player, goldNumber, type, Transform, soundIndex);
        UnSpaen();
    }
}
