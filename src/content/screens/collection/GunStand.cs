namespace Rotwick.Content;

/// <summary>Lights the showroom of the guns while its window is open, and sets each gun up to be looked at.</summary>
sealed class GunStand : Component
{
    // As long as the room between the list and the details at 16:9, less a margin: a gun turning side on fills it.
    const float LongestShown = 3.2f;
    const float MostEnlarged = 1.8f;
    const float Hover = 0.35f;

    SceneObject showroom = null!;
    Transform turntable = null!;
    Transform? gun;

    protected override void Created()
    {
        showroom = SceneObject.Find("NpcPos")!.Transform.Require("WarehouseNPC").SceneObject;
        turntable = showroom.Transform.Require(WeaponWindow.AnchorName);
    }

    protected override void Enabled() => showroom.SetActive(true);

    protected override void Disabled()
    {
        if (showroom.Exists())
            showroom.SetActive(false);
    }

    // A gun is made for a hand in battle: small, coarse, and with its grip at the origin.
    protected override void LateFrame()
    {
        if (turntable.Children is not [var shown] || shown == gun)
            return;

        gun = shown;
        var model = WeaponModels.Named(gun.SceneObject.Source!.Name);
        var scale = MathF.Min(MostEnlarged, LongestShown / (model.Muzzle.Z + model.Tail));
        foreach (var part in gun.SceneObject.GetAllInChildren<MeshRenderer>())
            part.Mesh = part.Mesh == model.Far ? model.Near : null;
        gun.LocalScale = new(scale);
        gun.LocalPosition = -gun.LocalRotation.Rotate(model.Middle) * scale + Vector3.UnitY * Hover;
        turntable.LocalRotation = Rotations.Yaw(-25);
    }
}
