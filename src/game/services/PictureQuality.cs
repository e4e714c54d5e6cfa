namespace Rotwick.Game;

/// <summary>The player's choice between speed and looks.</summary>
public enum PictureQuality { Low, In, High }
