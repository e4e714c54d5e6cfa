/*
 * When the result is announced, playForward fills the table while it is still hidden, grants the
 * honour and then brings on background, header and rows, with the leave button last. FillTable
 * does more than fill: on the human player's row it also calls Reward, which adds to rankingNum.
 * RankItems is collected in Started and must be there before the result comes.
 */
namespace Rotwick.Game;

/// <summary>The score mode's result: a table of everyone, and the human player's takings.</summary>
public sealed class UIBalance : ResultScreen
{
    const float SecondsToHeader = 0.5f;
    const float SecondsToFirstRow = 0.5f;
    const float SecondsBetweenRows = 0.02f;
    const float SecondsToLeaveButton = 2;

    public required SceneObject Bg { get; init; }

    /// <summary>The highlight of the human player's row.</summary>
    public required SceneObject ImgMe { get; init; }

    public required Transform RankItemsTr { get; init; }
    public UIBalanceRankItem[] RankItems { get; private set; } = [];

    protected override string EventSuffix => "ffa";
    protected override string UnlockCode => "LD";
    protected override string WinAchievement => Define.A_Win_GrabPoints;
    protected override string DoubledLogLine =>
        "*************************获得乱斗双倍奖励****************************";

    protected override void bindUIListener()
    {
        base.bindUIListener();
        Bg.SetActive(false);
    }

    /// <summary>
    /// The rows start out hidden, so a search that left out inactive objects would miss them.
    /// </summary>
    protected override void Started() =>
        RankItems = [.. RankItemsTr.SceneObject.GetAllInChildren<UIBalanceRankItem>(includeInactive: true)];

    protected override IEnumerator<Wait> playForward()
    {
        var rows = FillTable();
        // Has to come after FillTable, where the placing's honour is added to the sum granted
        // here.
        GrantHonour();
        HonorNum.Value = $"+{rankingNum}";
        yield return Wait.Seconds(SecondsToHeader);

        Bg.SetActive(true);
        Top.PlayForward();
        StartRoutine(rankingDisplay(rows));
        yield return Wait.Seconds(SecondsToLeaveButton);

        LeaveBtn.SetActive(true);
    }

    /// <summary>Fills a row for each record, and gives those rows. Spare rows stay hidden.</summary>
    List<UIBalanceRankItem> FillTable()
    {
        var seconds = IFightingInfo.Current!.GetUsedSeconds();
        var records = Battle.KiiList;
        // Take stops at the shorter of the two: 6 records and 10 rows fill rows 0 to 5.
        var rows = RankItems.Take(records.Count).ToList();
        foreach (var (i, row) in rows.Index())
        {
            // An AliveTime of -1 means that none has been set, so the length of the fight so far
            // takes its place.
            if (records[i].AliveTime == -1)
                records[i].AliveTime = seconds;
            row.SetData(i, records[i]);
            if (!IsHumans(records[i]))
                continue;

            Reward(placing: i + 1);
            ImgMe.Transform.SetParent(row.Transform, keepWorld: false);
            ImgMe.Transform.SiblingIndex = 0;
        }

        return rows;
    }

    /// <summary>
    /// Runs beside playForward, which goes on to the leave button. Ten rows take a fifth of a
    /// second after the first half second, and the highlight appears only when its row is out.
    /// </summary>
    IEnumerator<Wait> rankingDisplay(List<UIBalanceRankItem> rows)
    {
        yield return Wait.Seconds(SecondsToFirstRow);
        foreach (var row in rows)
        {
            row.SceneObject.SetActive(true);
            yield return Wait.Seconds(SecondsBetweenRows);
        }

        ImgMe.SetActive(true);
    }
}
