namespace Rotwick.Platform;

/// <summary>All that enters a game from outside, apart from input. The defaults suit a run without a screen.</summary>
public sealed record HostOptions
{
    public Catalog Catalog { get; init; } = new();
    public int Seed { get; init; }
    public IPrefsStore Prefs { get; init; } = new MemoryPrefs();
    public string DataFolder { get; init; } = Path.GetTempPath();
    public DevicePlatform Platform { get; init; }
    public string Identifier { get; init; } = "";
    public Device Device { get; init; } = new();
    public Services Services { get; init; } = new();
    public int ScreenWidth { get; init; } = 1920;
    public int ScreenHeight { get; init; } = 1080;

    /// <summary>The real clock. Without one, the wall clock runs from <see cref="StartTime"/> by frames.</summary>
    public TimeProvider? Clock { get; init; }

    public DateTime StartTime { get; init; } = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>Whether somebody will see and hear the game, so that art is worth making ahead of its use.</summary>
    public bool PreparesArt { get; init; }
}
