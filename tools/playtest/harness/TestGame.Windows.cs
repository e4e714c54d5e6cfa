namespace Rotwick.Playtest;

// A walk through the windows that the main menu's buttons open.
public sealed partial class TestGame
{
    /// <summary>
    /// Brings up each window and dialog in turn and closes it with Esc. It starts at the sign-in that greets a player
    /// who has not taken today's reward.
    /// </summary>
    /// <param name="look">Called with a name for each sight, once that has come to rest.</param>
    public void TourWindows(Action<string> look)
    {
        See("sign-in");
        Click("SginWindow/Box/ClaimBtn");
        Run(3);
        while (CanClick("NoticeBtn"))
            Close();
        Open("SginWindow");
        See("signed-in");
        Close();

        Open("OnlineWindow");
        See("modes");
        Click("GrabPoints/Tips");
        See("mode-rules");
        Close();
        Close();

        Open("RankHonorWindow");
        See("honour");
        foreach (var (button, sight) in ((string, string)[])[("NextLevel/TipsBtn", "next"), ("Waiting/Claim", "gift")])
        {
            if (!CanClick(button))
                continue;

            Click(button);
            See($"honour-{sight}");
            Close();
        }
        Close();

        Open("ShopWindow");
        See("shop");
        EventCenter.Instance.SendEvent(UIConfig.ShopOpenTips, DataCenter.Instance.shopsDictionary[2][0]);
        See("shop-confirm");
        Close();
        Close();

        Open("AchievementWindow");
        See("awards");
        Close();

        Open("SetUpWindow");
        See("settings");
        Close();

        void See(string name)
        {
            PointAt(Vector2.Zero);
            Run(0.6f);
            look(name);
        }

        void Close()
        {
            Press(Key.Escape);
            Run(0.5f);
        }
    }
}
