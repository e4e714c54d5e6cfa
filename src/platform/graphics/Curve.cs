namespace Rotwick.Platform;

/// <summary>A number that runs through evenly spaced values as a fraction goes from 0 to 1.</summary>
public readonly struct Curve(params float[] values)
{
    public float this[float fraction]
    {
        get
        {
            var (from, to, share) = Locate(fraction, values.Length);
            return float.Lerp(values[from], values[to], share);
        }
    }

    public static implicit operator Curve(float constant) => new(constant);

    internal static (int From, int To, float Share) Locate(float fraction, int count)
    {
        var place = Math.Clamp(fraction, 0, 1) * (count - 1);
        var from = (int)place;
        return (from, Math.Min(from + 1, count - 1), place - from);
    }
}
