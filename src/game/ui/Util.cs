namespace Rotwick.Game;

/// <summary>The handler types of the screens, and small general functions.</summary>
public static partial class Util
{
    public delegate void ClickDelegate(SceneObject go);

    /// <param name="eventData">None for long presses and for changes of a text field.</param>
    public delegate void VoidDelegate(SceneObject go, Pointer? eventData);

    public delegate void DragDelegate(Pointer eventData);

    public delegate void ShakeDelegate(int id);

    public delegate void ShakeByBuildingDelegate(string buildingId, int level);

    public delegate void BoolDelagete(bool boolParam);

    public delegate void StringDelegate(string str);

    /// <summary>A listener for <see cref="Toggle.Changed"/>.</summary>
    public static Action<bool> ToggleEventDelegate(BoolDelagete handler) => handler.Invoke;

    public static ClickDelegate ClickItemInAry(Action<int> handler, int index) => _ => handler(index);

    /// <summary>Milliseconds since 1970 in UTC.</summary>
    public static long GetTime() => new DateTimeOffset(Time.WallClock).ToUnixTimeMilliseconds();

    public static Vector3 GetXZProj(Vector3 vector) => vector.Flat();

    public static Vector3 V3RotateAround(Vector3 origin, Vector3 point, Vector3 axis, float angle) =>
        Tools.V3RotateAround(origin, point, axis, angle);
}
