/*
 * Centres the interface camera on the main camera's pixel area and sizes it by half the height:
 * 1920 by 1080 gives position (960, 540) and size 540.
 */
namespace Rotwick.Game;

/// <summary>Fits the main city's interface camera to the screen.</summary>
public sealed class UIMainCity : BaseUI
{
    public const string CameraName = "MainUICamera";

    protected override void Created()
    {
        var (camera, main) = (SceneObject.Find(CameraName)!.Require<Camera>(), Camera.Main!);
        camera.Transform.Position = new Vector3(main.PixelWidth / 2, main.PixelHeight / 2, 0);
        camera.OrthographicSize = camera.Transform.Position.Y;
        Require<Canvas>().WorldCamera = camera;
    }
}
