namespace Rotwick.Game;

/// <summary>What a gun shows while it is readied.</summary>
public interface IShowPrewarmEffect
{
    void OnShow();
}
