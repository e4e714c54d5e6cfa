/*
 * Joins the separate weapon tables into guns and melee weapons, and looks a model up by name.
 * Register paints a picture from each near mesh for the catalog, then has the catalog prepare the
 * far meshes, so a weapon added to one of the tables needs no further step here.
 */
namespace Rotwick.Content;

/// <summary>Every weapon's model, and the pictures that are drawn from them.</summary>
public static class WeaponModels
{
    const string PictureFolder = "UI/Textures/UIWeapon";

    static readonly Studio studio = new(512, 256) { Yaw = 100, Outline = 6 };

    public static IReadOnlyList<WeaponModel> Guns { get; } =
    [
        .. PistolModels.All, .. RifleModels.All, .. ShotgunModels.All,
        .. MarksmanModels.All, .. HeavyGunModels.All, .. EnergyGunModels.All,
    ];

    public static IReadOnlyList<WeaponModel> Melee { get; } = MeleeModels.All;

    public static IEnumerable<WeaponModel> All => Guns.Concat(Melee);

    /// <summary>
    /// Throws if no weapon has the name; if two share it, the first wins, guns before melee.
    /// </summary>
    public static WeaponModel Named(string name) => All.First(model => model.Name == name);

    public static void Register(Catalog catalog)
    {
        foreach (var gun in Guns)
            catalog.AddPicture($"{PictureFolder}/{gun.Name}", Portray(gun, roll: 0));
        foreach (var melee in Melee)
            catalog.AddPicture($"{PictureFolder}/JinZhan/{melee.Name}", Portray(melee, roll: 14));
        catalog.PrepareMeshes(All.Select(weapon => weapon.Far));
    }

    static Picture Portray(WeaponModel weapon, float roll) =>
        (studio with { Pitch = weapon.PicturePitch, Roll = roll }).Paint(weapon.Near);
}
