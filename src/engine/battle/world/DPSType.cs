namespace Rotwick.Engine;

/// <summary>The style of a floating number.</summary>
public enum DPSType
{
    /// <summary>Damage taken by the human player.</summary>
    shouji,

    /// <summary>Damage to anyone else.</summary>
    gongji,

    /// <summary>A critical hit.</summary>
    baoji,

    /// <summary>Healing.</summary>
    jiaxue,
}
