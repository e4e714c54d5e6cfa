namespace Rotwick.Game;

/// <summary>The marker over whoever holds one place of the ranking.</summary>
public sealed class No1 : Component
{
    public float Ypos { get; init; } = 1.7f;

    /// <summary>The place that it follows; 0 is the leader's.</summary>
    public int Num { get; init; }

    /// <summary>Points to that player from the edge of the screen.</summary>
    public RoleTips? roleTips { get; init; }

    protected override void LateFrame()
    {
        if (FightingObjectsManager.Instance.ReturnNo1(Num) is not { } player)
            return;

        var height = player.Require<CharacterController>().Height + Ypos;
        Transform.PinTo(player.Transform.Position + Vector3.UnitY * height);
        roleTips?.SetCvnPlayer(player.Require<CvnPlayer>(), Num + 1);
    }
}
