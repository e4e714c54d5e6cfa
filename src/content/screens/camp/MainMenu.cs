/*
 * Build creates the widgets, some through small classes such as HeadPanel and Purse, and gathers
 * their parts into one MainWindow, which runs the menu from then on. After that it clears the
 * curtain and starts the slides. The end of the last slide tells the window through TweenOver that
 * the entrance is finished. The order of creation is also the order of layers, so later widgets
 * lie over earlier ones.
 */
namespace Rotwick.Content;

/// <summary>The main menu's widgets, which slide in from the edges as the camp fades up.</summary>
static class MainMenu
{
    public static void Build(SceneObject canvas, Transform speech) => canvas.Group("MainWindow", Place.Whole(), menu =>
    {
        // As the first child, the curtain covers the camp but lies under the widgets, which can
        // slide in while it still fades.
        var curtain = menu.Wash("Curtain", Place.Whole(), Theme.Ink);
        var head = new HeadPanel(menu);
        var purse = new Purse(menu);
        var settings = menu.Button("SetUp", Place.TopRight(32, 36, 76, 76), Theme.Blue, Symbol.Gear);
        var rail = menu.Group("Rail", Place.TopLeft(38, 200, 112, 630));
        // The object names count, because windows are named after the button that opens them:
        // Achievement goes with AchievementWindow. Keep even an odd spelling unless the window
        // changes too.
        var daily = RailButton(rail, "Sgin", "MenuDaily", Icons.Gift);
        var honour = RailButton(rail, "RankHonor", "MenuHonour", Icons.Medal);
        var awards = RailButton(rail, "Achievement", "MenuAwards", Icons.Trophy);
        var shop = RailButton(rail, "Shop", "MenuShop", Icons.Chest);
        var mode = new ModeCard(menu);
        var tutorial = new TutorialCall(menu);
        var battle = BattleButton(menu);
        // The dialogs are made after the other widgets so that they open in front of them.
        var rules = new RulesDialog(menu);
        var name = new NameDialog(menu);
        var notice = new NoticeDialog(menu);

        var window = menu.Add(new MainWindow
        {
            buttons = [daily, honour, awards, shop, settings, mode.Choose],
            SceneBtnWindow = [CampScene.RoleWindow, CampScene.WeaponWindow],
            TipsSpotList =
            [
                Dot(daily, TipsSpotManager.Sgin),
                Dot(honour, TipsSpotManager.RankHonor),
                Dot(awards, TipsSpotManager.Achievement),
            ],
            icon1 =
            [
                head.Root, head.Rename.SceneObject, purse.MoreGold.SceneObject, purse.MoreGems.SceneObject,
                settings.SceneObject, rail, mode.Root, battle.SceneObject,
            ],
            icon2 = [purse.Root],
            roleSayPos = speech,
            battleBtn = battle,

            RankHonor = head.Root,
            adminName = head.Name,
            adminLvIcon = head.Badge,
            adminLvNum = head.Level,
            exp = head.Honour,
            SetNameBtn = head.Rename,
            RonorEff = PrizeBurst.Of(Icons.Medal, count: 5),

            gold = purse.Gold,
            goldIcon = Purse.IconOf(purse.Gold),
            AddGoldBtn = purse.MoreGold,
            GoldEff = PrizeBurst.Of(Icons.Coin, count: 7),
            gem = purse.Gems,
            gemIcon = Purse.IconOf(purse.Gems),
            AddGemBtn = purse.MoreGems,
            GemEff = PrizeBurst.Of(Icons.Gem, count: 6),

            modeIcon = mode.Icon,
            modeText1 = mode.Name,
            modeText2 = mode.Motto,
            modeTipsBtn = mode.Help,
            modeTipsWindow = rules.Root,
            ruleDescription = rules.Title,
            VictoryGoalTips = rules.Goal,
            ModePlayTips = rules.Tips,
            closeModeTipsBtn = rules.Close,
            closeModeTipsBG = rules.Outside,

            XSJCBG = tutorial.Bubble,
            XSJCBGZheZhao = tutorial.Mask,
            XSJCBGEff = tutorial.Glow,

            myName = name.Root,
            myNameText = name.Field,
            EnterMyNameBtn = name.Confirm,
            KeepMyNameBtn = name.Cancel,

            newFunction = notice.Root,
            newFuntionType = notice.Kind,
            newFuntionIcon = notice.Picture,
            newFuntionIconName = notice.Name,
            newFunctionBtn = notice.Close,
        });

        // Once clear, the curtain is destroyed rather than left as an invisible sheet over the
        // whole screen.
        curtain.TweenAlpha(0, 0.5f).OnComplete(() => curtain.SceneObject.Destroy());
        SlideIn(head.Root, from: new(0, 220), delay: 0.1f);
        SlideIn(purse.Root, from: new(0, 220), delay: 0.15f);
        SlideIn(settings.SceneObject, from: new(0, 220), delay: 0.2f);
        SlideIn(rail, from: new(-240, 0), delay: 0.2f);
        SlideIn(mode.Root, from: new(560, 0), delay: 0.3f);
        // The battle button must remain the last to arrive, since its end stands for the end of
        // the entrance. It finishes at 0.4 + 0.4 = 0.8 seconds, the mode card at 0.7. Give another
        // widget a longer delay and TweenOver would come while that one is still moving.
        SlideIn(battle.SceneObject, from: new(560, 0), delay: 0.4f).Completed = window.TweenOver;
    });

    static Button RailButton(SceneObject rail, string name, string captionId, Sprite icon)
    {
        // The count is read before the new button joins the rail, so the four buttons start at 0,
        // 158, 316 and 474 in the order of the calls. The last caption ends at 474 + 104 + 28 =
        // 606, inside the rail's 630; a fifth button would not fit.
        var button = rail.Button(name, Place.Top(0, rail.Transform.Children.Count * 158, 112, 104), Theme.Blue);
        button.SceneObject.Icon("Icon", Place.Center(0, -6, 88, 88), icon);
        button.SceneObject.Label("Text", Place.Bottom(0, -28, 150, 36), Kit.Words(captionId), 26).Outlined();
        return button;
    }

    /// <summary>
    /// The dot starts hidden and carries the TipsSpotManager name, by which it can be told from the
    /// others in TipsSpotList.
    /// </summary>
    static SceneObject Dot(Button button, string name)
    {
        var dot = button.SceneObject.RedDot(name);
        dot.SetActive(false);
        return dot;
    }

    static Button BattleButton(SceneObject menu)
    {
        var button = menu.Button("BattleBtn", Place.BottomRight(34, 32, 458, 140), Theme.Gold, sound: "UI_Confirm");
        button.SceneObject.Heading("Text", Place.Whole(new(20, 0, 20, 14)), Kit.Words("MenuBattle"), 84).Pulsing(0.02f);
        return button;
    }

    /// <summary>
    /// The widget must already stand in its final place, because from is an offset and not a
    /// position. The player is returned so that the caller can attach Completed.
    /// </summary>
    static TweenPlayer SlideIn(SceneObject widget, Vector2 from, float delay)
    {
        // The weight runs backwards: progress 0 gives the full offset and progress 1 none, so at
        // 0.75 a widget from 220 is still 55 away. OutBack goes a little past 1 before settling,
        // which makes the weight negative and carries the widget briefly beyond its place.
        var move = TweenPlayer.Moving(widget.Transform, new Vector3(from, 0));
        return widget.Add(new TweenPlayer
        {
            Apply = progress => move(1 - progress),
            Seconds = 0.4f,
            Delay = delay,
            Ease = Ease.OutBack,
            PlaysOnStart = true,
        });
    }
}
