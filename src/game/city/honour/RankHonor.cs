namespace Rotwick.Game;

/// <summary>A step on the ladder of honour, whose reward can be claimed once when it is reached.</summary>
public sealed class RankHonor : GameUI
{
    // Values of a step's Icon.
    const int GemReward = 0;
    const int GoldReward = 1;
    const int GiftReward = 2;

    const int FirstEarnedLevel = 2;

    // The way on to the next step
    public required SceneObject barbg { get; init; }
    public required Image bar { get; init; }

    // The step's mark on that way: unreached, reached, or the badge of a new level
    public required SceneObject point1 { get; init; }
    public required SceneObject point2 { get; init; }
    public required SceneObject level { get; init; }
    public required Image levelImage { get; init; }
    public required Text levelNum { get; init; }
    public required Text pointNum { get; init; }

    public required Button lingquBtn { get; init; }
    public required BtnAudio btnAudio { get; init; }

    /// <summary>The kind of reward. Its parent holds all that belongs to the reward.</summary>
    public required Image icon { get; init; }

    public required Text lingquText { get; init; }

    /// <summary>The mark of a claimed reward.</summary>
    public required SceneObject lingqu { get; init; }

    /// <summary>The glow of a reward that waits.</summary>
    public required SceneObject lingquEff { get; init; }

    /// <summary>The tint of a reached step's icon.</summary>
    public required Color lingquColor { get; init; }

    public RankHonorCfg rankHonorCfg { get; private set; } = new();

    /// <summary>Whether the reward can be claimed now.</summary>
    public bool isLingqu { get; private set; }

    static List<int> Claimed => Profile.receivedHonor.receivedHonorLevelaward;

    public void SetSytemType(RankHonorCfg rhc)
    {
        rankHonorCfg = rhc;
        lingquText.Value = rhc.Icon switch
        {
            GiftReward => "1",
            GoldReward => $"{rhc.Gold}",
            GemReward => $"{rhc.Gem}",
            _ => lingquText.Value,
        };
        pointNum.Value = $"{rhc.Exp}";
        if (rhc.LevelIcon == Prizes.None)
            return;

        point1.SetActive(false);
        levelImage.Sprite = Resources.Load<Sprite>(rhc.LevelIcon);
        levelNum.Value = $"{rhc.Level}";
        level.SetActive(true);
    }

    /// <summary>Shows the step as reached, with its reward waiting.</summary>
    public void SetPointTrue()
    {
        point1.SetActive(false);
        point2.SetActive(!level.IsActive);
        icon.Color = lingquColor;
        bar.Fill = 1;
        ShowClaimed(false);
    }

    /// <summary>Shows the step as reached, and its reward as the profile has it.</summary>
    public void SetPlayerTyep()
    {
        SetPointTrue();
        ShowClaimed(Claimed.Contains(rankHonorCfg.Id));
    }

    /// <summary>Makes this a step without a reward, and without anything else unless <paramref name="b"/>.</summary>
    public void SetBar(bool b)
    {
        foreach (var part in (SceneObject[])[barbg, bar.SceneObject, pointNum.SceneObject, level])
            part.SetActive(b);
        icon.Transform.Parent!.SceneObject.SetActive(false);
        point1.SetActive(false);
    }

    /// <summary>Makes this the step from which no way leads on.</summary>
    public void SetBarMax()
    {
        barbg.SetActive(false);
        bar.SceneObject.SetActive(false);
    }

    public void SetBarFillAmount(float f) => bar.Fill = f;

    public void setLocalPositionZ(SceneObject go) => go.At(0, 0, -100);

    /// <summary>Pays gold at once; anything with gems in it is offered in the window's popup.</summary>
    public void Lingqu()
    {
        if (!isLingqu)
            return;

        switch (rankHonorCfg.Icon)
        {
            case GoldReward:
                Prizes.GiveGold(rankHonorCfg.Gold);
                Lingqu2();
                break;
            case GemReward:
                Offer(withGold: false);
                break;
            case GiftReward:
                Offer(withGold: true);
                ReportClaim();
                break;
        }
    }

    /// <summary>The end of every claim.</summary>
    public void Lingqu2()
    {
        Claimed.Add(rankHonorCfg.Id);
        StoredJson.Save(GameDataKey.ReceivedHonorLevelaward, Profile.receivedHonor);
        TipsSpotManager.Instance.SetRankHonor();
        ShowClaimed(true);
        ReportClaim();
    }

    public void addGiftPackage() => TakeOffer(multiple: 1);

    public void doubleGiftPackageBtn() => Iron.ShowVideoFor(this, () => TakeOffer(multiple: 2));

    protected override void bindUIListener() => lingquBtn.Clicked += Lingqu;

    void Offer(bool withGold)
    {
        Events.SendEvent(UIConfig.SetGiftPackageGoldActive, withGold);
        Events.SendEvent(UIConfig.SetGiftPackageTextGem, $"{rankHonorCfg.Gem}");
        if (withGold)
            Events.SendEvent(UIConfig.SetGiftPackageTextGold, $"{rankHonorCfg.Gold}");
        Events.SendEvent(UIConfig.OpenGiftPackage);

        // The window drops both when the popup closes.
        Events.AddListener(UIConfig.AddGiftPackage, addGiftPackage);
        Events.AddListener(UIConfig.DoubleGiftPackage, doubleGiftPackageBtn);
    }

    void TakeOffer(int multiple)
    {
        if (!isLingqu)
            return;

        Prizes.GiveGems(rankHonorCfg.Gem * multiple);
        Prizes.GiveGold(rankHonorCfg.Gold * multiple);
        Lingqu2();
        Events.SendEvent(UIConfig.CloseGiftPackage);
        if (multiple != 1)
            Log.Info("************************双倍等级礼包*********************");
    }

    void ShowClaimed(bool isClaimed)
    {
        isLingqu = btnAudio.IsEnabled = lingquBtn.IsInteractable = !isClaimed;
        lingqu.SetActive(isClaimed);
        lingquEff.SetActive(!isClaimed);
    }

    void ReportClaim()
    {
        GameAnalyticsEvent.Instance.SendEvent($"honor{rankHonorCfg.Level}");
        if (rankHonorCfg.Level < FirstEarnedLevel)
            return;

        AppsFlyerEvent.Instance.TraceOnlyOnceAllOver(AFE_Id.QP_af_level_achieved);
        FaceBookEvent.Instance.LogOnlyOnceAllOver(FBE_Id.QP_FB_Achieve_Level);
    }
}
