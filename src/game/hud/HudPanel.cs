namespace Rotwick.Game;

/// <summary>A panel of the battle interface.</summary>
public abstract class HudPanel : GameUI
{
    protected static FightingObjectsManager Battle => FightingObjectsManager.Instance;
    protected static CvnPlayer Human => Battle.TheMainPlayer;
    protected static GameMode Mode => DataCenter.Instance.m_GameArgs.Mode;

    protected static bool IsHumans(KillInfoItem record) => record.PlayerGuid == Human.Guid;

    /// <summary>Swells a control under a finger, and shrinks it back.</summary>
    protected static void ShowHeld(Transform control, bool isHeld) => control.TweenScale(isHeld ? 1.2f : 1, 0.2f);
}
