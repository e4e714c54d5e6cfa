namespace Rotwick.Game.Tests;

/// <summary>Steps that the tests of the camp's windows share.</summary>
static class CampPlay
{
    public const float VideoSeconds = 6;

    public static (int Gold, int Gems) Purse(this TestGame game) => (game.Profile.Gold, game.Profile.Gem);

    /// <summary>What the menu's counters read once the prizes have landed.</summary>
    public static (int Gold, int Gems) Counters(this TestGame game)
    {
        game.Run(3);
        return (int.Parse(game.Menu.gold.Value), int.Parse(game.Menu.gem.Value));
    }

    public static void ComeBack(this TestGame game, DateTime? at = null)
    {
        game.Restart(at);
        game.RunUntilCamp();
        game.Run(0.5f);
    }

    /// <summary>Closes the open window, and waits until the camera is home.</summary>
    public static void Close(this TestGame game)
    {
        game.Press(Key.Escape);
        game.Run(1.5f);
    }

    public static void LeaveVideoEarly(this TestGame game, string button)
    {
        game.Click(button);
        game.Run(2);
        game.Press(Key.Escape);
    }

    public static void DismissNotices(this TestGame game)
    {
        for (game.Run(0.5f); game.CanClick("NoticeBtn"); game.Run(0.5f))
        {
            Assert.DoesNotContain(game.TextFaults(), fault => fault.Contains("Notice") && !fault.StartsWith("Overlap"));
            game.Click("NoticeBtn");
        }
    }
}
