/*
 * Builds the camp yard and photographs it whole, then from the two camera places named after the
 * role and weapon windows.
 */
namespace Rotwick.Playtest;

static class YardShots
{
    [Shot("yard")]
    static void Yard(Photographer photo)
    {
        photo.Open();
        CampYard.Build();
        photo.Run(1);
        photo.Save();
        foreach (var (stage, pose) in new[] { ("RoleNPC", "RoleWindow"), ("WarehouseNPC", "WeaponWindow") })
        {
            var place = SceneObject.Find($"CamerasPos/{pose}")!.Transform;
            (Camera.Main!.Transform.Position, Camera.Main.Transform.Rotation) = (place.Position, place.Rotation);
            // Nothing switches a figure off again, so the first is still active in the second
            // picture.
            SceneObject.Find("NpcPos")!.Transform.Require(stage).SceneObject.SetActive(true);
            photo.Run();
            photo.Save(stage);
        }
    }
}
