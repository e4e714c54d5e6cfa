namespace Rotwick.Platform;

/// <summary>A call that a clip makes when it passes a time, in seconds, with at most one argument.</summary>
public readonly record struct ClipEvent(float Time, string Name, int Int = 0, float Float = 0, string Text = "");

/// <summary>A component that hears the clip events of the animator on its object.</summary>
public interface IClipListener
{
    void OnClipEvent(ClipEvent e);
}
