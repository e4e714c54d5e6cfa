namespace Rotwick.Game;

// What greets the player after the intro: the call to the tutorial, or the name entry, the notices and the sign-in.
public sealed partial class MainWindow
{
    const float NoticePopSeconds = 0.3f;
    const float NameStampScale = 3;
    const float NameStampSeconds = 0.5f;
    const float NudgeScale = 1.12f;
    const float NudgeSeconds = 0.36f;

    readonly Queue<(Funtion Kind, string Name)> waitingNotices = [];
    bool isNewFuntion;

    // The call to the tutorial: its text, the mask over all but the battle button, and the glow behind that
    public required SceneObject XSJCBG { get; init; }
    public required SceneObject XSJCBGZheZhao { get; init; }
    public required SceneObject XSJCBGEff { get; init; }

    // The name entry
    public required Button SetNameBtn { get; init; }
    public required SceneObject myName { get; init; }
    public required TextField myNameText { get; init; }
    public required Button EnterMyNameBtn { get; init; }
    public required Button KeepMyNameBtn { get; init; }

    // The notice of something newly unlocked
    public required SceneObject newFunction { get; init; }
    public required Button newFunctionBtn { get; init; }
    public required Image newFuntionIcon { get; init; }
    public required Text newFuntionIconName { get; init; }
    public required Text newFuntionType { get; init; }

    /// <summary>The end of the intro. Until the scene calls this, the menu takes no command.</summary>
    public void TweenOver()
    {
        GameAnalyticsEvent.Instance.SendOncePerLaunch(GAEvtId.QP_start_mainscene);
        Log.Info($"{Time.WallClock}_______主场景生成完毕");

        if (myUser.OwnerGem > 0)
            MoveGem();
        if (myUser.OwnerGold > 0)
            MoveGold();
        if (myUser.OwnerExp > 0)
            MoveRonor();
        myUser.OwnerGem = myUser.OwnerGold = myUser.OwnerExp = 0;

        if (myUser.isCompleteTutorial == 0)
            CallToTutorial();
        else if (myUser.Name == "")
            OpenNameEntry();
        else
            StartRoutine(playNewFuntionList());
    }

    /// <summary>Shows one notice. A weapon's <paramref name="name"/> is its own followed by "Text".</summary>
    public void SetNewFuntion(Funtion kind, string name)
    {
        // One gift can bring a role and a gun at once.
        if (newFunction.IsActive)
        {
            waitingNotices.Enqueue((kind, name));
            return;
        }

        isNewFuntion = true;
        newFuntionIcon.Sprite = Resources.Load<Sprite>(kind switch
        {
            Funtion.UnlockRole => $"UI/MainHeadIcon/{name}",
            Funtion.UnlockWeapon => Define.P_UIWeaponImg + name[..^"Text".Length],
            Funtion.UnlockMode => $"ModeIcon/{name}",
            _ => "",
        });
        newFuntionIconName.Value = TextOf(name);
        newFuntionType.Value = TextOf(kind.ToString());
        newFunction.SetActive(true);
        newFunction.Transform.TweenScale(1, NoticePopSeconds).OnComplete(() => isNewFuntion = false);
    }

    public void closeNewFuntion()
    {
        if (isNewFuntion)
            return;

        newFunction.SetActive(false);
        if (waitingNotices.TryDequeue(out var next))
            SetNewFuntion(next.Kind, next.Name);
    }

    void CallToTutorial()
    {
        XSJCBG.SetActive(true);
        XSJCBGZheZhao.SetActive(true);
        XSJCBGEff.SetActive(true);
        isMainWindow = true;

        // What the call holds back looks it, and a click on it sends the eye to the battle button.
        var heldBack = icon1.Where(icon => icon != battleBtn.SceneObject).Append(tipsPos).OfType<SceneObject>();
        foreach (var control in heldBack.SelectMany(widget => widget.GetAllInChildren<Control>()))
            control.IsInteractable = false;
        XSJCBGZheZhao.Get<Button>()?.Clicked += PointToBattle;
    }

    // The call springs up again, and the battle button swells under it.
    void PointToBattle()
    {
        XSJCBG.SetActive(false);
        XSJCBG.SetActive(true);
        var button = battleBtn.Transform;
        button.TweenScale(NudgeScale, NudgeSeconds / 2)
            .WithEase(Ease.OutQuad)
            .OnComplete(() => button.TweenScale(1, NudgeSeconds / 2).WithEase(Ease.InQuad));
    }

    // A name ends by opening the sign-in, which during the intro would get under the call to the tutorial.
    void Rename()
    {
        if (isMainWindow)
            OpenNameEntry();
    }

    void OpenNameEntry()
    {
        myNameText.Value = "";
        var cover = Screen.Size / Canvas.ReferenceSize;
        myName.Transform.Children[0].LocalScale = new Vector3(MathF.Max(cover.X, cover.Y));
        KeepMyNameBtn.SceneObject.SetActive(myUser.Name != "");
        myName.SetActive(true);
    }

    void ConfirmName()
    {
        // Spaces around a name are no part of it.
        if (myNameText.Value.Trim() is not { } name || !UserArgs.IsSoundName(name))
            return;

        myUser.Name = adminName.Value = name;
        GameData.Instance.SetString(GameDataKey.MyName, name);
        adminName.Transform.LocalScale = new Vector3(NameStampScale);
        adminName.Transform.TweenScale(1, NameStampSeconds);
        StartRoutine(playNewFuntionList());
        myName.SetActive(false);
    }

    IEnumerator<Wait> playNewFuntionList()
    {
        var queue = NewFuntionManager.Instance;
        for (var i = 0; i < queue.newFuntionsList.Count; i++)
        {
            SetNewFuntion(queue.newFuntionsList[i].funtion, queue.newFuntionsList[i].name);
            while (newFunction.IsActive)
                yield return Wait.Frame;
        }

        queue.RefNewFuntionsList();
        isMainWindow = true;
        if (!myUser.sginType.IsSgin)
            OpenWindow(SginWindowName);
    }
}
