/*
 * Slides the sign-in panel open when enabled, shows the week's rewards and pays out today's, once
 * or doubled. Started fills the slots, finds today's and offers the buttons; both buttons end in
 * Take, which pays, records the sign-in and closes. isTweening is the gate for commands: SetOpen
 * raises it when the opening slide arrives and drops it before the closing one starts, so a press
 * during a slide does nothing. Created must read the closed pose before the first slide moves the
 * panel.
 */
namespace Rotwick.Game;

/// <summary>The week of daily rewards, of which today's can be taken once.</summary>
public sealed class SginWindow : GameUI
{
    const float doTimes = 0.2f;

    /// <summary>Where the plain button stands when it has the doubling one beside it.</summary>
    const float SharedButtonX = -200;

    Vector3 oldPos;
    Vector3 oldScale;
    SceneObject? thisSginGo;
    SceneObject? thisSginEff;
    Sgin? thisSgin;

    /// <summary>Whether the panel has come to rest and takes commands.</summary>
    bool isTweening;

    public required Button closeBG { get; init; }
    public required Button closeBtn { get; init; }
    public required Button lingquBtn { get; init; }
    public required Button doubleLingquBtn { get; init; }
    public required SceneObject doubleLingquEff { get; init; }

    /// <summary>Stands in for the buttons once today's reward is taken.</summary>
    public required SceneObject TomorrowNote { get; init; }

    /// <summary>The slots of the seven days.</summary>
    public required List<SceneObject> SginGo { get; init; }

    /// <summary>The panel, which the scene holds in its closed pose.</summary>
    public required SceneObject sgin { get; init; }

    /// <summary>The panel's open pose.</summary>
    public required Transform newPos { get; init; }

    bool CanTake => isTweening && !Profile.sginType.IsSgin;

    public void sginBtn() => Take(multiple: 1);

    public void doubleSginBtn()
    {
        // Checked here so that no video plays for a reward that can't be taken. Take checks again
        // when the video's callback runs, as the panel may have closed by then.
        if (CanTake)
            Iron.ShowVideoFor(this, () => Take(multiple: 2));
    }

    public void close()
    {
        if (!isTweening)
            return;

        SetOpen(false);
        MovePanel(oldPos, oldScale, () =>
        {
            UIConfig.mainWindow?.MainWindowUIMove();
            SceneObject.SetActive(false);
        });
    }

    protected override void Created()
    {
        (oldPos, oldScale) = (sgin.Transform.LocalPosition, sgin.Transform.LocalScale);
        setText();
    }

    protected override void Enabled() => MovePanel(newPos.LocalPosition, newPos.LocalScale, () => SetOpen(true));

    protected override void Started()
    {
        var record = Profile.sginType;
        var week = DataCenter.Instance.sginsDictionary[record.SginReward];
        foreach (var (day, slot) in SginGo.Index())
        {
            // With SginDayWheel at 2, slots 0 and 1 are marked as taken and slot 2 becomes
            // today's; the week needs a row for each slot.
            Fill(slot, week[day], isTaken: day < record.SginDayWheel);
            if (day == record.SginDayWheel)
                (thisSginGo, thisSgin) = (slot, week[day]);
        }

        if (record.IsSgin)
            WithdrawOffer();
        else
            MakeOffer();

        lingquBtn.Clicked += sginBtn;
        closeBG.Clicked += close;
        closeBtn.Clicked += close;
    }

    static void Fill(SceneObject slot, Sgin row, bool isTaken)
    {
        slot.Part<Image>("Icon").Sprite = Resources.Load<Sprite>(row.Icon);
        slot.Part<Text>("Day").Value = string.Format(TextOf("Day"), row.Day);
        // A text such as X50 is shown as it is; others are keys to look up.
        slot.Part<Text>("Num").Value = row.Explain.StartsWith('X') ? row.Explain : TextOf(row.Explain);
        slot.Part("BG").SetActive(isTaken);
    }

    void MakeOffer()
    {
        // Left null when today's reward was already taken at the start, so SetOpen then shows no
        // effect.
        thisSginEff = thisSginGo?.Part("Eff");
        // Doubling multiplies only gems and gold, so a day that gives just a role or weapon keeps
        // the single button in its own place.
        if (thisSgin is null or { Gem: 0, Gold: 0 })
            return;

        lingquBtn.Transform.LocalPosition = lingquBtn.Transform.LocalPosition with { X = SharedButtonX };
        doubleLingquBtn.SceneObject.SetActive(true);
        doubleLingquBtn.Clicked += doubleSginBtn;
    }

    void WithdrawOffer()
    {
        lingquBtn.SceneObject.SetActive(false);
        doubleLingquBtn.SceneObject.SetActive(false);
        TomorrowNote.SetActive(true);
    }

    void Take(int multiple)
    {
        if (!CanTake || thisSgin is not { } reward)
            return;

        WithdrawOffer();
        thisSginGo?.Part("BG").SetActive(true);
        // SetOpen shows the effect again at a later opening, so its first child is turned off too.
        thisSginEff?.FirstChild().SetActive(false);

        // With 50 gems and a multiple of 2 this gives 100; the role and weapon are given once
        // either way.
        Prizes.GiveGems(reward.Gem * multiple);
        Prizes.GiveGold(reward.Gold * multiple);
        Prizes.GiveRole(reward.Role);
        Prizes.GiveWeapon(reward.Weapon);
        Profile.Sgin(DateTimeUtil.Instance.GetCurrentTimeString());
        TipsSpotManager.Instance.SetSgin();
        if (multiple != 1)
            Log.Info("*************************获得签到双倍奖励****************************");
        close();
    }

    void SetOpen(bool isOpen)
    {
        isTweening = isOpen;
        doubleLingquEff.SetActive(isOpen);
        thisSginEff?.SetActive(isOpen);
    }

    void MovePanel(Vector3 position, Vector3 scale, Action arrived)
    {
        sgin.Transform.TweenScale(scale, doTimes);
        sgin.Transform.TweenLocalPosition(position, doTimes).OnComplete(arrived);
    }
}
