namespace Rotwick.Game;

/// <summary>A panel of the battle interface. Whatever it listens to, it stops hearing when it is destroyed.</summary>
public abstract class HudPanel : BaseUI
{
    Action? stopListening;

    protected static EventCenter Events => EventCenter.Instance;
    protected static FightingObjectsManager Battle => FightingObjectsManager.Instance;
    protected static CvnPlayer Human => Battle.TheMainPlayer;
    protected static UserArgs Profile => DataCenter.Instance.m_UserArgs;
    protected static GameMode Mode => DataCenter.Instance.m_GameArgs.Mode;

    protected static string TextOf(string id) => Language.Instance.GetText(id);

    protected override void removeEventListener() => stopListening?.Invoke();

    protected void Listen(string name, Action handler)
    {
        Events.AddListener(name, handler);
        stopListening += () => Events.RemoveListener(name, handler);
    }

    protected void Listen<T>(string name, Action<T> handler)
    {
        Events.AddListener(name, handler);
        stopListening += () => Events.RemoveListener(name, handler);
    }

    protected void Listen<T0, T1>(string name, Action<T0, T1> handler)
    {
        Events.AddListener(name, handler);
        stopListening += () => Events.RemoveListener(name, handler);
    }

    protected void Listen<T0, T1, T2>(string name, Action<T0, T1, T2> handler)
    {
        Events.AddListener(name, handler);
        stopListening += () => Events.RemoveListener(name, handler);
    }

    /// <summary>Swells a control under a finger, and shrinks it back.</summary>
    protected static void ShowHeld(Transform control, bool isHeld) => control.TweenScale(isHeld ? 1.2f : 1, 0.2f);
}
