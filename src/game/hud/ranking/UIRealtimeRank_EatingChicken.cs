namespace Rotwick.Game;

/// <summary>The battle royale's score: the human player's kills, and a bonus among the last three.</summary>
public sealed class UIRealtimeRank_EatingChicken : LiveRanking
{
    const float PopRise = 100;

    int oldNum;

    public required Text myScores { get; init; }

    /// <summary>The legend's labels of the places that earn a bonus.</summary>
    public required Text[] ranking { get; init; }

    /// <summary>The legend's label of a kill.</summary>
    public required Text KillNum { get; init; }

    /// <summary>What flies into the score after a kill.</summary>
    public required Template KillRank { get; init; }

    public static int BonusAmong(int survivors) => survivors is >= 1 and <= 3 ? 40 - 10 * survivors : 0;

    protected override void Started()
    {
        for (var i = 0; i < ranking.Length; i++)
            ranking[i].Value = string.Format(TextOf("NO"), i + 1);
        KillNum.Value = string.Format(TextOf("KillNum"), 1);
    }

    protected override void tc_UpdateRank(int t, int t2)
    {
        if (Battle.EatingChickenList.Find(IsHumans) is not { KillValue: var kills })
            return;

        var score = kills + BonusAmong(Battle.survivalList.Count);
        if (kills != oldNum && kills != 0)
            Celebrate(score);
        else
            Show(score);
        oldNum = kills;
    }

    void Celebrate(int score)
    {
        var star = KillRank.Instantiate(Transform.Parent).SetActive(true).Transform;
        star.LocalPosition = Vector3.Zero;
        star.TweenLocalY(PopRise, 0.5f);
        star.TweenScale(8, 0.35f).OnComplete(() =>
        {
            star.TweenPosition(myScores.Transform.Position, 0.3f);
            star.TweenScale(3, 0.2f).OnComplete(() =>
            {
                star.SceneObject.Destroy();
                Show(score);
            });
        });
    }

    void Show(int score) => myScores.Value = score.ToString();
}
