namespace Rotwick.Desktop;

/// <summary>What one camera sees in one picture.</summary>
sealed class View
{
    /// <summary>The matrices of System.Numerics give depths from 0 to 1; OpenGL wants them from -1.</summary>
    public static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Camera Camera { get; private set; } = null!;

    public Atmosphere Atmosphere { get; private set; } = null!;

    public Vector3 Eye { get; private set; }

    /// <summary>The eye with a W of 1 or, for an orthographic camera, the way to it with a W of 0.</summary>
    public Vector4 Viewer => Camera.IsOrthographic ? new Vector4(-Forward, 0) : new Vector4(Eye, 1);

    public Vector3 Forward { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Matrix4x4 ToClip { get; private set; }

    /// <summary>The width of a pixel at a distance of 1.</summary>
    public float PixelAngle { get; private set; }

    public Frustum Frustum { get; private set; }

    /// <summary>The spot that the camera is on, as near as can be told: lamps round it matter most.</summary>
    public Vector3 Focus { get; private set; }

    /// <summary>From 0 for a camera that looks ahead to 1 for one that looks steeply down, as in a battle.</summary>
    public float Steepness => Maths.InverseLerp(0.5f, 0.8f, -Forward.Y);

    public void LookThrough(Camera camera)
    {
        const float FurthestFocus = 45;
        const float LevelFocus = 15;

        var place = camera.Transform;
        (Camera, Atmosphere) = (camera, camera.Atmosphere ?? Atmosphere.Current);
        (Eye, Forward, Right, Up) = (place.Position, place.Forward, place.Right, place.Up);

        var height = camera.OrthographicSize * 2;
        var lens = camera.IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(height * camera.Aspect, height, camera.Near, camera.Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                float.DegreesToRadians(Math.Clamp(camera.FieldOfView, 1, 170)), camera.Aspect, camera.Near, camera.Far);
        ToClip = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * lens * ToGlDepth;
        PixelAngle = 2 / lens.M22 / camera.PixelHeight;
        Frustum = new Frustum(ToClip);
        Focus = Eye + Forward * (Forward.Y < -0.3f ? Math.Min(Eye.Y / -Forward.Y, FurthestFocus) : LevelFocus);
    }

    /// <summary>Whether a renderer or a light belongs in this camera's picture.</summary>
    public bool Includes(Component component)
    {
        if (Camera.Subject is not { } subject)
            return true;

        for (var place = component.Transform; place is not null; place = place.Parent)
        {
            if (place == subject)
                return true;
        }

        return false;
    }
}
