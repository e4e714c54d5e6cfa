namespace Rotwick.Platform;

/// <summary>A number that is drawn anew for each particle. Write it as <c>2</c> or as <c>(1, 3)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public static Between operator *(Between range, float factor) => new(range.Min * factor, range.Max * factor);
}
