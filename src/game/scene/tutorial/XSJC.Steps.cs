/*
 * Moves the first battle from step to step. Each change sets isScene, clears the cues of the step
 * before where there are any, and puts up the new goal line with its enemies, effects or lesson.
 * The order runs Scene2, KongTouZiDang, AddKongTou, Scene5, DuWu, Scene6, GaiMing, and it matters
 * because insNPC hands out its places in sequence. GaiMing ends by starting XSJCOver, which saves
 * the progress and leaves for the main city.
 */
namespace Rotwick.Game;

// The changes from one step to the next, in their order.
public sealed partial class XSJC
{
    const float SecondsBeforeTheDrop = 2;
    const float SecondsOfFarewell = 3;

    /// <summary>The player has walked up to the first enemy.</summary>
    public void Scene2()
    {
        isScene = TutorialStep.FirstEnemy;
        scene1Time = 0;
        insNPC(LooterRole, hp: 50);
        SetText("Target_RepelTheEnemy");
        Teach(bgJZ);
        ShowTip(SD);
    }

    void KongTouZiDang()
    {
        isScene = TutorialStep.AirDrop;
        Eff_UseBtn.SetActive(false);
        SetText("Target_WaitForAirdrop");
        Eff_KongTouPos.SetActive(true);
        // The place is marked and the waiting line typed first; KongTouPlay brings the drop and
        // replaces the line two seconds later.
        After(SecondsBeforeTheDrop, KongTouPlay);
    }

    void KongTouPlay()
    {
        KongTou.SetActive(true);
        SetText("Target_ToObtainSupplies");
        DropMgr.Instance.XSJCCreateAirDrop();
    }

    /// <summary>The player has reached the air drop.</summary>
    public void AddKongTou()
    {
        isScene = TutorialStep.TwoEnemies;
        Eff_KongTouPos.SetActive(false);
        // These two take the places at index 1 and 2, which holds only if Scene2 has already
        // placed the looter at 0.
        insNPC(FirstThiefRole, hp: 30);
        insNPC(SecondThiefRole, hp: 30);
        SetText("Target_DefeatIncomingEnemies");
        Teach(bgFire);
    }

    void Scene5()
    {
        isScene = TutorialStep.MoveOn;
        Eff_UseBtn.SetActive(false);
        SetText("Target_ContinueToMove");
        MoveScene5Tips.SetActive(true);
        MoveScene5Collider.Destroy();
        Scene5Pos.SetActive(true);
    }

    /// <summary>The player is through the gate, and the fog comes after.</summary>
    public void DuWu()
    {
        isScene = TutorialStep.Fog;
        SetText("Target_EscapeTheFog");
        Events.SendEvent(Define.EvtId_DangerZoneStartMove);
        Teach(bgRun);
        moveTipsEff.SetActive(true);
        Scene6Pos.SetActive(true);
    }

    /// <summary>
    /// Leaves isScene alone, as it adds a hint without changing the step. Scene6 puts out the
    /// effect that is lit here.
    /// </summary>
    public void bgItemsTips()
    {
        ifbgItems = true;
        bgItems.SceneObject.SetActive(false);
        bgItemsEff.SetActive(true);
        ShowTip(BJ);
    }

    /// <summary>The player is out of the fog.</summary>
    public void Scene6()
    {
        isScene = TutorialStep.Snipers;
        moveTipsEff.SetActive(false);
        bgItemsEff.SetActive(false);
        for (var sniper = 0; sniper < Snipers; sniper++)
            insNPC(SniperRole, hp: 200);
        SetText("UsingGrenadesTips");
        Teach(bgSL);
    }

    IEnumerator<Wait> GaiMing()
    {
        isScene = TutorialStep.End;
        Eff_UseBtn.SetActive(false);
        SetText("LeaveAName");
        var farewell = Time.Now + SecondsOfFarewell;

        // Typing takes a frame a letter, however short a letter's time, and the loading screen must not cut the
        // reading short.
        while (!IsTyped)
            yield return Wait.Frame;
        // Waits out the farewell or the reading time, whichever is longer. A line of 15 letters
        // needs 1.5 seconds to read: typed after 1 second it stays for the 2 that are left, but
        // typed after 2.5 it stays for 1.5.
        yield return Wait.Seconds(Math.Max((float)(farewell - Time.Now), ReadingSeconds(muBiaoAddText)));
        StartRoutine(XSJCOver());
    }

    static IEnumerator<Wait> XSJCOver()
    {
        Profile.CompleteTutorial();
        Profile.UnlockWeapon(Define.XSJCWeaponName);
        Notify(Funtion.UnlockRole, DataCenter.Instance.RoleDataDic[Define.DefaultRoleId].StaticArgs.Name);
        // All three guns are announced, though UnlockWeapon is called for the last alone.
        foreach (var gun in (string[])[Define.DefaultWeaponName, Define.DefaultWeaponName2, Define.XSJCWeaponName])
            Notify(Funtion.UnlockWeapon, $"{gun}Text");
        FaceBookEvent.Instance.LogOnlyOnceAllOver(FBE_Id.QP_FB_Complete_Tutorial);

        // A tip may have stopped the clock, and the scale must not be carried into the next scene.
        Time.Scale = 1;
        Events.SendEvent(Define.EvtId_EndFighting);
        // Leaves a frame between the end of the fight and the change of scene.
        yield return Wait.Frame;
        Events.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_MainCity);
    }

    static void Notify(Funtion kind, string name) => Events.SendEvent(Define.NewFuntionAdd, new newFuntion(kind, name));
}
