namespace Corvane.Timer;

/// <summary>What <see cref="TimerMgr"/> needs of either kind of timer.</summary>
interface ITimer
{
    int Id { get; }

    bool IsOver { get; }

    void Update(float seconds);
}
