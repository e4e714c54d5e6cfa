namespace Rotwick.Game;

/// <summary>The score mode's board: the leaders, and the human player's own place and score.</summary>
public sealed class UIRealtimeRank : LiveRanking
{
    public required Text[] index { get; init; }
    public required Text[] names { get; init; }
    public required Text[] scores { get; init; }

    /// <summary>Its colour also marks the human player's row among the leaders.</summary>
    public required Text myRank { get; init; }

    public required Text myScores { get; init; }

    protected override void tc_UpdateRank(int t, int t2)
    {
        var records = Battle.KiiList;
        for (var row = 0; row < records.Count; row++)
        {
            var record = records[row];
            if (row < names.Length)
            {
                names[row].Value = Markup.Literal(record.PlayerName);
                scores[row].Value = record.KillValue.ToString();
                index[row].Color = names[row].Color = scores[row].Color = IsHumans(record) ? myRank.Color : Color.White;
            }

            if (IsHumans(record))
            {
                myRank.Value = $"{TextOf("MyRankText")}{row + 1}";
                myScores.Value = record.KillValue.ToString();
            }
        }
    }
}
