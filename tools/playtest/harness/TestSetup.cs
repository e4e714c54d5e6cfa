namespace Rotwick.Playtest;

/// <summary>The circumstances in which a <see cref="TestGame"/> starts.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; }

    /// <summary>The stored preferences of the first start; see <see cref="Profiles"/>.</summary>
    public IReadOnlyDictionary<string, object> Profile { get; init; } = Profiles.PastTutorial;

    /// <summary>Keeps the preferences in a real file in the game's temporary data folder, not in memory.</summary>
    public bool IsOnDisk { get; init; }

    public DateTime StartTime { get; init; } = Profiles.Today;

    /// <summary>Changes the host's options: the platform, the screen, the services and so on.</summary>
    public Func<HostOptions, HostOptions> Options { get; init; } = options => options;

    /// <summary>Changes the settings that the game ships with.</summary>
    public Func<BuildSettings, BuildSettings> Settings { get; init; } = settings => settings;

    /// <summary>Adds to the game's own content.</summary>
    public Action<Catalog>? Content { get; init; }

    /// <summary>This setup with one more stored preference, an integer or a string.</summary>
    public TestSetup Storing(string key, object value) =>
        this with { Profile = new Dictionary<string, object>(Profile) { [key] = value } };

    /// <summary>
    /// This setup with one table in another text, enciphered as the game's are, or without it if that is null. It
    /// holds nothing but the tables and the first scene, since it is made for a start that fails.
    /// </summary>
    public TestSetup WithTable(string table, string? text)
    {
        var shipped = GameContent.CreateCatalog();
        var catalog = new Catalog();
        StartScene.Register(catalog);
        foreach (var path in shipped.Paths<string>().Where(path => path != $"Configs/{table}"))
            catalog.Add(path, () => shipped.Load<string>(path)!);
        if (text is not null)
            catalog.Add($"Configs/{table}", () => text == "" ? "" : new Encryption().AesEncrypt(text, TableKey));

        var options = Options;
        return this with { Options = given => options(given) with { Catalog = catalog } };
    }

    /// <summary>The text of one of the game's tables.</summary>
    public static string TableText(string table) =>
        new Encryption().AesDecrypt(GameContent.CreateCatalog().Load<string>($"Configs/{table}")!, TableKey)!;

    static string TableKey => Tools.MD5(GameContent.Settings().TableKey);

    /// <summary>This setup with a role owned and chosen.</summary>
    public TestSetup Playing(int role, int level = 1) => Storing(GameDataKey.CurRole, role).Storing(
        GameDataKey.UnlockRolesLv,
        StoredJson.Write(new RoleLvArgList { UnlockRolesLvl = [new() { roleid = role, level = level }] }));

    /// <summary>This setup with a gun owned and equipped.</summary>
    public TestSetup Carrying(string gun, int level = 1) => Storing(GameDataKey.CurWeapon, gun).Storing(
        GameDataKey.UnlockWeapons,
        StoredJson.Write(new WeaponLvArgList { UnlockWeapons = [new() { WeaponId = gun, Level = level }] }));
}
