/*
 * Photographs the weapons and props in two ways: SaveSheet draws their menu sprites on a flat
 * sheet, while Stage and Show build a scene of their models for the camera. The sheet is drawn
 * from the sprite catalogue and takes nothing from that scene. Stage sets up light and ground
 * before the models are placed. Show returns the Transform, so that a caller can hang parts such
 * as rotors on a model.
 */
using SkiaSharp;

namespace Rotwick.Playtest;

/// <summary>The weapons and the props: as the menus show them, and as they look in the world.</summary>
static class ArmouryShots
{
    [Shot("weapons")]
    static void Weapons(Photographer photo)
    {
        photo.Open();
        SaveSheet(photo, "UI/Textures/UIWeapon/", columns: 5, rows: 6);

        Stage(photo);
        foreach (var (i, weapon) in WeaponModels.All.Index())
        {
            // Six to a row, 3.6 apart, with 2.8 between rows: number 7 stands at x = 3.6 - 9.5 =
            // -5.9 and z = 5 - 2.8 = 2.2.
            var shown = Show(weapon.Far, new Vector3(i % 6 * 3.6f - 9.5f, 1.3f, 5 - i / 6 * 2.8f), yaw: 62);
            // The rotor is placed at the muzzle's height and then parented with keepWorld false,
            // so that height counts from the gun and not from the ground.
            if (weapon.Rotor is { } rotor)
                Show(rotor, Vector3.UnitY * weapon.Muzzle.Y).SetParent(shown, keepWorld: false);
        }
        photo.LookAsInBattle(zoom: 1.9f);
        photo.Run();
        photo.Save("battle");
    }

    [Shot("props")]
    static void Props(Photographer photo)
    {
        photo.Open();
        SaveSheet(photo, "UI/Props/", columns: 5, rows: 3);

        Stage(photo);
        // Seven to a row, from x = -7.8 to 7.8, which centres a full row.
        foreach (var (i, (_, mesh)) in PropModels.Loot.Index())
            Show(mesh, new Vector3(i % 7 * 2.6f - 7.8f, 0, 1.5f - i / 7 * 2.8f), yaw: 15);
        Mesh[] missiles =
            [PropModels.ThrownGrenade, PropModels.Rocket, PropModels.Missile, PropModels.Bolt, PropModels.BoomBolt];
        foreach (var (i, mesh) in missiles.Index())
            Show(mesh, new Vector3(i * 2.6f - 5.2f, 0.6f, -4), yaw: 80);
        Show(PropModels.OilDrum, new Vector3(-5, 0, 4.5f));
        var drone = Show(PropModels.Drone, new Vector3(3, 2, 4.5f), yaw: 200, scale: 7);
        // As children the rotors share the drone's turn and its scale of 7, so the hubs are given
        // in the drone's own measure.
        foreach (var hub in PropModels.DroneHubs)
            Show(PropModels.DroneRotor, hub).SetParent(drone, keepWorld: false);
        photo.Look(new Vector3(0, 11, -13), new Vector3(0, 0.5f, 0), fieldOfView: 38);
        photo.Run();
        photo.Save("world");

        // These hang around x = 100 because the loot still stands near the origin and would
        // otherwise be in the picture.
        foreach (var (i, mesh) in PropModels.Parachutes.Index())
            Show(mesh, new Vector3(91 + i * 9, 12, 0), yaw: 15, scale: 10);
        photo.Look(new Vector3(100, 14, -24), new Vector3(100, 7, 0));
        photo.Run();
        photo.Save("parachutes");
    }

    static void Stage(Photographer photo)
    {
        photo.Daylight();
        var ground = MeshKit.Model(m => m.Slab(Palette.Paving, default, 400, 400));
        Show(ground, default).SceneObject.Require<MeshRenderer>().CastsShadow = false;
    }

    static Transform Show(Mesh mesh, Vector3 place, float yaw = 0, float scale = 1)
    {
        var shown = new SceneObject("Model").Add(new MeshRenderer { Mesh = mesh }).Transform;
        (shown.Position, shown.Rotation, shown.LocalScale) = (place, Rotations.Yaw(yaw), new Vector3(scale));
        return shown;
    }

    /// <summary>Lays out all the sprites of a folder on cards.</summary>
    static void SaveSheet(Photographer photo, string folder, int columns, int rows)
    {
        // Columns times rows must cover the folder's sprites: on a sheet of 5 by 6 a 31st would
        // start a seventh row, at the bottom edge.
        var (width, height) = (photo.Size.Width, photo.Size.Height);
        using var sheet = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(sheet);
        using var cardPaint = new SKPaint { Color = new SKColor(0xFF5A64A4), IsAntialias = true };
        canvas.Clear(new SKColor(0xFF262B4D));
        foreach (var (i, path) in Host.Options.Catalog.Paths<Sprite>().Where(path => path.StartsWith(folder)).Index())
        {
            var size = new SKSize(width / columns, height / rows);
            var corner = new SKPoint(i % columns * size.Width, i / columns * size.Height);
            var card = SKRect.Inflate(SKRect.Create(corner, size), -4, -4);
            var picture = Resources.Require<Sprite>(path).Picture;
            // Takes over the sheet's colour layout and changes just the size, so the sprite's
            // pixels are read as premultiplied RGBA, one byte a channel.
            using var image = SKImage.FromPixelCopy(sheet.Info.WithSize(picture.Width, picture.Height), picture.Pixels);
            canvas.DrawRoundRect(card, 16, 16, cardPaint);
            var place = SKRect.Inflate(card, -6, -6).AspectFit(new SKSize(picture.Width, picture.Height));
            canvas.DrawImage(image, place, new SKSamplingOptions(SKCubicResampler.Mitchell));
        }
        photo.Save(new Picture(width, height, sheet.Bytes));
    }
}
