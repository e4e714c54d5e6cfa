namespace Rotwick.Game;

/// <summary>Whom the automatic aim picks.</summary>
public enum EmitSelectType
{
    NearestDis,
    LowestHp,
}
