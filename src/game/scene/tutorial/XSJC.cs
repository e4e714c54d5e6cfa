namespace Rotwick.Game;

/// <summary>The script of the first battle. It sits on the root of that battle's interface.</summary>
public sealed partial class XSJC : HudPanel
{
    /// <summary>The tag of the object whose first child holds the script's marks, triggers and gate.</summary>
    public const string SetTag = "XSJC";

    public const string SpawnPointSuffix = "IntPos";

    const double LeastHealthShare = 0.3;
    const float HurtShare = 0.95f;

    public TutorialStep isScene { get; private set; }

    /// <summary>Closes the tip on items, which is its parent.</summary>
    public required Button BJ { get; init; }

    /// <summary>Closes the tip on the first fight, which is its parent.</summary>
    public required Button SD { get; init; }

    public CvnPlayer MainPlayer { get; private set; } = null!;
    public Transform MainMovePos1 { get; private set; } = null!;

    // The covers over the controls that have not been taught yet. Each is alone in a box the size of its control.
    public required Image bgMove { get; init; }
    public required Image bgItems { get; init; }
    public required Image bgJZ { get; init; }
    public required Image bgRun { get; init; }
    public required Image bgSL { get; init; }
    public required Image bgFire { get; init; }

    // The triggers at the air drop, at the start of the fog and at its end
    public SceneObject KongTou { get; private set; } = null!;
    public SceneObject Scene5Pos { get; private set; } = null!;
    public SceneObject Scene6Pos { get; private set; } = null!;

    public SceneObject MoveScene5Tips { get; private set; } = null!;
    public SceneObject Eff_KongTouPos { get; private set; } = null!;
    public SceneObject MoveScene5Collider { get; private set; } = null!;

    /// <summary>The highlight on the control that is being taught.</summary>
    public required SceneObject Eff_UseBtn { get; init; }

    public required SceneObject bgItemsEff { get; init; }
    public required SceneObject moveTipsEff { get; init; }
    public required Text SupplyTips { get; init; }

    /// <summary>The tip on items has been shown.</summary>
    public bool ifbgItems { get; private set; }

    protected override void Started()
    {
        SupplyTips.Value = LinesOf("XSJC_SupplyTips");
        BJ.Clicked += () => CloseTip(BJ);
        SD.Clicked += () => CloseTip(SD);
        FindTheSet();

        MainPlayer = Human;
        SetRounds(MainPlayer, 0);
        Events.SendEvent(Define.EvtId_UpdateAmmo);
        MainPlayer.Transform.LookAt(MainMovePos1.Position.WithY(MainPlayer.Transform.Position.Y));
        StartRoutine(Scene0());
    }

    protected override void Frame()
    {
        switch (isScene)
        {
            case TutorialStep.Move:
                WatchTheFirstSteps();
                break;
            case TutorialStep.FirstEnemy when !NPCList[0].IsAlive:
                NPCList.RemoveAt(0);
                KongTouZiDang();
                break;
            case TutorialStep.TwoEnemies when NPCList.Count == 0:
                Scene5();
                break;
            case TutorialStep.Snipers when NPCList.Count == 0:
                StartRoutine(GaiMing());
                break;
            case TutorialStep.TwoEnemies or TutorialStep.Snipers:
                NPCList.RemoveAll(static npc => !npc.IsAlive);
                break;
            case TutorialStep.Fog when !ifbgItems && MainPlayer.Hp < MainPlayer.MaxHp * HurtShare:
                bgItemsTips();
                break;
        }

        KeepThePlayerAlive();
        if (isScene >= TutorialStep.Snipers && MainPlayer.GrenadeNum == 0)
            Eff_UseBtn.SetActive(false);
    }

    void FindTheSet()
    {
        var set = SceneObject.FindWithTag(SetTag)!.Transform.Children[0];
        set.SceneObject.SetActive(true);
        MainMovePos1 = set.Require("Pos/MainMovePos1");
        NPCInsPosList.AddRange(set.Require("Pos").Children
            .Where(mark => mark.SceneObject.Name.EndsWith(SpawnPointSuffix, StringComparison.Ordinal)));
        KongTou = set.Require("trigger/KongTouPos").SceneObject;
        Scene5Pos = set.Require("trigger/Scene5Pos").SceneObject;
        Scene6Pos = set.Require("trigger/Scene6Pos").SceneObject;
        MoveScene5Tips = set.Require("Eff/MoveScene4").SceneObject;
        Eff_KongTouPos = set.Require("Eff/KongTouPosEff").SceneObject;
        MoveScene5Collider = set.Require("collider/Scene2Collider").SceneObject;
    }

    void KeepThePlayerAlive()
    {
        var (before, least) = (MainPlayer.Hp, MainPlayer.MaxHp * LeastHealthShare);
        if (before >= least)
            return;

        MainPlayer.Hp = (int)Math.Ceiling(least);
        Events.SendEvent(Define.EvtId_UpdateMainPlayerHP_0i_1i_2i, before, MainPlayer.Hp, MainPlayer.MaxHp);
    }

    /// <summary>
    /// The highlight joins the cover's box, so that it follows a panel that slides or is resized, and goes behind the
    /// control, so that it leaves the key's name readable.
    /// </summary>
    void Teach(Image cover)
    {
        cover.SceneObject.SetActive(false);
        var box = cover.Transform.Parent!;
        box.SiblingIndex = 0;
        Eff_UseBtn.Transform.SetParent(box, keepWorld: false);
        Eff_UseBtn.SetActive(true);
    }

    static void ShowTip(Button close)
    {
        close.Transform.Parent!.SceneObject.SetActive(true);
        Time.Scale = 0;
    }

    static void CloseTip(Button close)
    {
        close.Transform.Parent!.SceneObject.SetActive(false);
        Time.Scale = 1;
    }
}
