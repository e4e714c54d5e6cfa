namespace Rotwick.Game;

/// <summary>Makes its button grow and shrink back when it is clicked.</summary>
public sealed class BtnScale : Component
{
    Vector3 initialScale;
    bool isTweening;

    public float ScaleSize { get; init; }

    /// <summary>The seconds of growing.</summary>
    public float ScaleTimes { get; init; }

    /// <summary>The seconds of shrinking back.</summary>
    public float RecoveryTimes { get; init; }

    public void btnScele()
    {
        if (ScaleSize == 0 || ScaleTimes == 0 || isTweening)
            return;

        isTweening = true;
        Transform.TweenScale(initialScale * ScaleSize, ScaleTimes).OnComplete(() =>
            Transform.TweenScale(initialScale, RecoveryTimes).OnComplete(() => isTweening = false));
    }

    protected override void Started()
    {
        initialScale = Transform.LocalScale;
        Require<Button>().Clicked += btnScele;
    }
}
