namespace Rotwick.Content;

public sealed partial class MeshKit
{
    Placement current = new(Matrix4x4.Identity, IsMirrored: false, Bone: 0);

    /// <summary>Moves, turns (degrees) and scales all that is described until the scope ends.</summary>
    public Scope At(Xyz place, double yaw = 0, double pitch = 0, double roll = 0, double scale = 1) =>
        At(Matrix4x4.CreateScale((float)scale)
            * Matrix4x4.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll))
            * Matrix4x4.CreateTranslation(place));

    public Scope At(Matrix4x4 placement)
    {
        var matrix = placement * current.Matrix;
        return Enter(current with { Matrix = matrix, IsMirrored = matrix.GetDeterminant() < 0 });
    }

    /// <summary>Stretches each axis by itself; a negative factor mirrors.</summary>
    public Scope Scaled(double x, double y, double z) => At(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    /// <summary>Puts the origin at one point, with +Y running towards another.</summary>
    public Scope Along(Xyz from, Xyz to)
    {
        var y = Vector3.Normalize(to.Vector - from.Vector);
        var x = Vector3.Normalize(Vector3.Cross(y, MathF.Abs(y.Z) > 0.95f ? Vector3.UnitX : Vector3.UnitZ));
        var z = Vector3.Cross(x, y);
        return At(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1));
    }

    /// <summary>Makes all that is described until the scope ends move with one bone.</summary>
    public Scope On(int bone) => Enter(current with { Bone = bone });

    /// <summary>Runs a loop's body twice: as written (side 1, the right), then mirrored in X (side -1).</summary>
    public IEnumerable<int> BothSides()
    {
        yield return 1;
        using (Scaled(-1, 1, 1))
            yield return -1;
    }

    /// <summary>Runs a loop's body several times, each turned one equal step further round Y.</summary>
    public IEnumerable<int> Around(int count, double firstYaw = 0)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(default, yaw: firstYaw + 360.0 * i / count))
                yield return i;
        }
    }

    /// <summary>Where a point of the current scope lies in the finished model.</summary>
    public Vector3 Placed(Xyz point) => Vector3.Transform(point, current.Matrix);

    Scope At(Xyz place, Xyz turn) => At(place, yaw: turn.Y, pitch: turn.X, roll: turn.Z);

    Scope Enter(Placement placement)
    {
        var scope = new Scope(this, current);
        current = placement;
        return scope;
    }

    /// <summary>How much the current scope enlarges things, along the axis that it enlarges most.</summary>
    float Magnification => MathF.Max(
        current.Matrix.X.Length(), MathF.Max(current.Matrix.Y.Length(), current.Matrix.Z.Length()));

    static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);

    internal readonly record struct Placement(Matrix4x4 Matrix, bool IsMirrored, int Bone);

    /// <summary>Restores the kit's placement and bone when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly MeshKit kit;
        readonly Placement outer;

        internal Scope(MeshKit kit, Placement outer) => (this.kit, this.outer) = (kit, outer);

        public void Dispose() => kit.current = outer;
    }
}
