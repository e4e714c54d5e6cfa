namespace Rotwick.Window.Tests;

/// <summary>A test that drives the real program under Xvfb, and so runs on Linux only.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public const string Elsewhere = "The window is driven through X11.";

    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : Elsewhere;
}

/// <inheritdoc cref="WindowFactAttribute"/>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : WindowFactAttribute.Elsewhere;
}
