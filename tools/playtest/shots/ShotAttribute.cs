namespace Rotwick.Playtest;

/// <summary>Marks a static method that takes a <see cref="Photographer"/> and saves one picture or more.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}
