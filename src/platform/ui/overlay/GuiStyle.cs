namespace Rotwick.Platform;

/// <summary>The colour of a label and its font size in pixels.</summary>
public readonly record struct GuiStyle(Color Color, float FontSize);
