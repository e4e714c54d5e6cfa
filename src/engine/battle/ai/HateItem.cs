namespace Rotwick.Engine;

/// <summary>All the damage that one attacker has dealt to a rival.</summary>
public sealed class HateItem(CvnCharacter target)
{
    public CvnCharacter Target { get; } = target;
    public float TotalDmg { get; set; }
}
