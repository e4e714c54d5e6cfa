namespace Rotwick.Game;

/// <summary>A character that stays at its post, under the signpost of a window.</summary>
/// <param name="Pos">The post, which bears the window's name.</param>
/// <param name="Icon">The signpost's picture.</param>
/// <param name="Name">The text id of the signpost's caption, and the name of its red dot.</param>
/// <param name="Role">The character.</param>
public sealed record RoleModelType(Transform Pos, Sprite Icon, string Name, Template Role);
