/*
 * SetData turns a record and its zero-based index into the texts of one row. It does not show the
 * row, so the result screen can fill the whole table first and reveal it row by row.
 */
namespace Rotwick.Game;

/// <summary>One row of the score mode's result table.</summary>
public sealed class UIBalanceRankItem : Component
{
    public const int Medals = 3;

    public required SceneObject RkImg { get; init; }
    public required Text RkIndex { get; init; }
    public required Text Name { get; init; }

    /// <summary>Deaths.</summary>
    public required Text Times { get; init; }

    /// <summary>Monsters killed.</summary>
    public required Text KM { get; init; }

    /// <summary>Players killed.</summary>
    public required Text KP { get; init; }

    public required Text Scores { get; init; }

    public void SetData(int index, KillInfoItem info)
    {
        // Medal and number exclude each other: index 2 still gets the medal, index 3 shows the
        // number 4.
        RkImg.SetActive(index < Medals);
        RkIndex.SceneObject.SetActive(index >= Medals);
        RkIndex.Value = (index + 1).ToString();
        Name.Value = Markup.Literal(info.PlayerName);
        Times.Value = info.DeadTimes.ToString();
        KM.Value = info.GetKillMonsterNum().ToString();
        KP.Value = info.GetKillPlayerNum().ToString();
        Scores.Value = info.KillValue.ToString();
    }
}
