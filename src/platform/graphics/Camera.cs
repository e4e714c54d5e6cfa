namespace Rotwick.Platform;

/// <summary>Looks along its object's forward direction. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera that is tagged as the main one.</summary>
    public static Camera? Main => Graphics.EnabledCameras.Find(camera => camera.SceneObject.Tag == MainTag);

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 500;

    /// <summary>Of the cameras that draw to the screen only the highest is seen; of equals, the last enabled.</summary>
    public int Priority { get; set; }

    /// <summary>False for a camera that is only there to be measured with.</summary>
    public bool Draws { get; set; } = true;

    /// <summary>Draws into this, over nothing, instead of onto the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>If set, only the renderers and lights under it count: a model in a studio of its own.</summary>
    public Transform? Subject { get; set; }

    /// <summary>Takes the place of the scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>How far from the camera shadows reach. The shorter, the sharper they are.</summary>
    public float ShadowDistance { get; set; } = 75;

    public bool Bloom { get; set; } = true;

    public bool Vignette { get; set; } = true;

    public int PixelWidth => Target?.Width ?? Screen.Width;

    public int PixelHeight => Target?.Height ?? Screen.Height;

    public Vector2 PixelSize => new(PixelWidth, PixelHeight);

    public float Aspect => PixelWidth / (float)Math.Max(PixelHeight, 1);

    /// <summary>
    /// The pixel at which a point is seen, and as Z how far ahead it lies: less than 0 behind the camera.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>As <see cref="WorldToScreen"/>, with the picture running from 0 to 1.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var half = HalfView(local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3(local.AsVector2() / half / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var local = new Vector3((point.AsVector2() * 2 - Vector2.One) * HalfView(point.Z), point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(new Vector3(pixel, 0));
        return new Ray(origin, (ScreenToWorld(new Vector3(pixel, Far)) - origin).Normalised());
    }

    public Tween TweenFieldOfView(float to, float seconds) =>
        Tween.Value(this, FieldOfView, to, seconds, value => FieldOfView = value);

    protected override void Enabled() => Graphics.EnabledCameras.Add(this);

    protected override void Disabled() => Graphics.EnabledCameras.Remove(this);

    /// <summary>Half the width and height of what is seen at a distance.</summary>
    Vector2 HalfView(float distance)
    {
        var height = IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(height * Aspect, height);
    }
}
