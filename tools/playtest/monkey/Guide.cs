namespace Rotwick.Playtest;

/// <summary>
/// Takes over from the monkey as a sensible player, to prove that there is a way on from wherever it has got to.
/// It throws a <see cref="TimeoutException"/> if there is none.
/// </summary>
public sealed class Guide(TestGame game, int seed)
{
    const float SecondsToAScreen = 40;
    const float LongestBattle = 330;
    const float SecondsBetweenMoves = 0.5f;
    const int UsualWidth = 1280, UsualHeight = 720;

    static readonly string[] WaysFromTheMenu = ["TipsPos/RoleWindow", "TipsPos/WeaponWindow", "SetUp"];

    static bool IsTutorial => DataCenter.Instance.m_GameArgs.Mode == GameMode.XSJC;

    bool IsAtMenu => UIConfig.mainWindow.Exists() && game.Menu.isMainWindow && game.CanClick("BattleBtn")
        && (game.Profile.isCompleteTutorial == 0 || WaysFromTheMenu.All(game.CanClick));

    /// <summary>Goes to the main menu, through the rest of a battle if there is one.</summary>
    /// <param name="givesUp">Leaves a battle by the pause panel, where it can.</param>
    public void GoToMenu(bool givesUp)
    {
        SitDown();
        var waited = 0f;
        while (!IsAtMenu)
        {
            if ((waited += SecondsBetweenMoves) > SecondsToAScreen)
                throw new TimeoutException("There is no way to the main menu.");

            if (Sight.IsFighting && (!givesUp || IsTutorial))
            {
                Fight(LongestBattle);
                waited = Sight.IsFighting ? throw new TimeoutException($"The battle outlasts {LongestBattle} s.") : 0;
            }

            MoveOn();
            game.Run(SecondsBetweenMoves);
        }
    }

    /// <summary>Starts a battle from the main menu, and sees that the avatar obeys.</summary>
    public void StartBattle()
    {
        game.Click("BattleBtn");
        game.RunUntil(() => Sight.IsFighting, SecondsToAScreen, "the battle has begun");
        TryTheControls();
    }

    /// <summary>In a battle, sees that the avatar stands when no key is held and walks when one is.</summary>
    public void TryTheControls()
    {
        SitDown();
        Insist("The avatar walks on by itself.", () => game.Player is { MoveX: 0, MoveY: 0, NeedRun: false });

        var turn = 0;
        Insist("The avatar does not obey the keys.", () =>
        {
            var from = game.Player.GetPosition();
            game.Hold(((Key[])[Key.W, Key.D, Key.S, Key.A])[turn++ % 4], seconds: 0.3f);
            return !Sight.IsFighting || game.Player.GetPosition() != from;
        });
    }

    /// <summary>Lets the autopilot play the battle or the tutorial to its end, or for so long.</summary>
    public void Fight(float seconds)
    {
        var pupil = Sight.IsFighting && IsTutorial ? new Pupil(seed++) : null;
        var pilot = new Autopilot(seed++);
        for (var frame = 0; Sight.IsFighting && frame < seconds * Time.FramesPerSecond; frame++)
        {
            if (frame % Time.FramesPerSecond == 0)
                Resume();
            if (pupil is null)
                pilot.Play();
            else
                pupil.Play();
            game.RunFrames(1);
        }

        (pupil?.Hands ?? pilot.Hands).LetGo();
    }

    void Insist(string complaint, Func<bool> isSo)
    {
        for (var waited = 0f; Sight.IsFighting && !isSo(); waited += SecondsBetweenMoves)
        {
            if (waited > SecondsToAScreen)
                throw new TimeoutException(complaint);

            Resume();
            game.Run(SecondsBetweenMoves);
        }
    }

    /// <summary>Lets go of everything, and gives the window a shape that the screens are laid out for.</summary>
    void SitDown()
    {
        Input.Feed(InputEvent.Focus(false));
        Input.Feed(InputEvent.Focus(true));
        if ((float)Screen.Width / Screen.Height is < 4 / 3f or > 21.5f / 9)
            Screen.Resize(UsualWidth, UsualHeight);
        game.RunUntil(() => !Input.IsPending);
    }

    void Resume()
    {
        if (Time.Scale == 0)
            ClickAny("BtnContinue", "TipBtn");
    }

    void MoveOn()
    {
        if (game.CanClick("NameField"))
            game.Type("Robin");
        if (!ClickAny("BtnExit", "LeaveBtn", "NoticeBtn", "EnterMyNameBtn"))
            game.Press(Key.Escape);
    }

    bool ClickAny(params string[] names)
    {
        if (Sight.Spots().Find(spot => names.Contains(Path.GetFileName(spot.Name))) is not { Name: not null } spot)
            return false;

        game.ClickAt(spot.Point);
        return true;
    }
}
