namespace Rotwick.Platform;

/// <summary>Where preferences lie between runs. Each value is an <see cref="int"/> or a <see cref="string"/>.</summary>
public interface IPrefsStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Takes the whole state, which nobody changes afterwards. It must not keep the frame waiting.</summary>
    void Save(IReadOnlyDictionary<string, object> values);

    /// <summary>Returns when all that was saved has been stored.</summary>
    void Flush();

    /// <summary>Why what is saved is not being stored, since the last save; none while all goes well.</summary>
    SaveTrouble? Trouble => null;

    /// <summary>Where the preferences went, when they could not be read; none if they could.</summary>
    LostProfile? Lost => null;
}
