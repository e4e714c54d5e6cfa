namespace Rotwick.Game;

/// <summary>A laser sight. Its line ends on the first wall or zombie ahead.</summary>
public sealed class Infrared : ReusableEffect, IShowPrewarmEffect
{
    const float Reach = 30;

    public required LineRenderer line { get; init; }

    /// <summary>Where the line starts, and which way it looks.</summary>
    public required Transform aGo { get; init; }

    /// <summary>Where the line ends if it meets nothing.</summary>
    public required Transform bGo { get; init; }

    public void OnShow()
    {
        line.IsEnabled = true;
        Aim();
    }

    public override void OnUnSpawn() => line.IsEnabled = false;

    protected override void LateFrame()
    {
        if (line.IsEnabled)
            Aim();
    }

    void Aim()
    {
        var isBlocked = Physics.Raycast(aGo.Position, aGo.Forward, out var hit, Reach)
            && (hit.Collider.IsCover() || hit.Collider.SceneObject.Tag == Define.T_Enemy);
        line.SetPosition(0, aGo.Position);
        line.SetPosition(1, isBlocked ? hit.Point : bGo.Position);
    }
}
