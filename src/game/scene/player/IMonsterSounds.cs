namespace Rotwick.Game;

/// <summary>A component of a monster that plays sounds through the <see cref="AudioMgr"/>.</summary>
public interface IMonsterSounds
{
    /// <summary>The names of the sound templates that it may ask for.</summary>
    IEnumerable<string> SoundNames { get; }
}
