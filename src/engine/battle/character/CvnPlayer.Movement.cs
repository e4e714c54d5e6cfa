namespace Rotwick.Engine;

public partial class CvnPlayer
{
    const float SlowedShare = 0.5f;
    const float FitnessPerSecondOfRunning = 15;
    const float FitnessReportInterval = 0.1f;

    float updateFitnessDelta;

    public MoveType MyMoveType { get; set; }

    /// <summary>Running is asked for. Whether it happens is up to the player's fitness.</summary>
    public bool NeedRun { get; set; }

    /// <summary>Fitness regained per second.</summary>
    public float FitRecovery { get; set; }

    public void ChangeMoveType(MoveType newType)
    {
        if (newType == MyMoveType)
            return;

        var wasRunning = MyMoveType == MoveType.Run;
        MyMoveType = newType;
        if (newType == MoveType.Run)
        {
            SetAnimatorWeight(PlayerAnimation.WeaponLayer, 0);
        }
        else if (wasRunning)
        {
            SetAnimatorWeight(PlayerAnimation.WeaponLayer, 1);
            AECB_OnHitAnimOver();
        }

        setMoveSpeed();
        Events.SendEvent(Define.EvtId_PlayerMoveTypeChanged_0i, Guid);
    }

    /// <summary>Works the speed out from the gait, the weight in hand and the slow buff.</summary>
    public void setMoveSpeed()
    {
        var tenths = MyMoveType == MoveType.Run ? MyPlayerData.RunSpeed : MyPlayerData.MoveSpeed;
        var overweight = Math.Max(0, (CurWeapon?.MyInfo.StaticArgs.Weight ?? 0) - Power);
        MoveSpeed = tenths / 10f * (1 - overweight / 100) * (InSubSpeedBuff ? SlowedShare : 1);
    }

    public void RestoreFitness(float tick) => Fitness = Math.Min(MaxFitness, Fitness + FitRecovery * tick);

    /// <summary>True when fitness has run out and no drink was left to restore it.</summary>
    public bool ExpendFitness(float tick)
    {
        Fitness -= FitnessPerSecondOfRunning * tick;
        // A step spends an exact quarter, so a bar runs out on 0 itself, and that too reaches for a drink.
        if (Fitness <= 0)
        {
            Fitness = 0;
            UseDrink();
        }

        return Fitness == 0;
    }

    public void UseDrink()
    {
        if (drinkNum <= 0 || !IsAlive)
            return;

        showEft(EftIndex.UseDrink);
        Fitness = MaxFitness;
        SendFitness();
        addDrink(-1);
    }

    internal void ShowGait(MoveType gait)
    {
        MyAnim.SetBool(PlayerAnimation.Run, gait == MoveType.Run);
        MyAnim.SetBool(PlayerAnimation.Move, gait == MoveType.Normal);
    }

    protected virtual void eh_moveStateChanged(int param)
    {
        if (param == Guid)
            ShowGait(MyMoveType);
    }

    void ReportFitness(float tick)
    {
        updateFitnessDelta += tick;
        if (updateFitnessDelta < FitnessReportInterval)
            return;

        updateFitnessDelta -= FitnessReportInterval;
        SendFitness();
    }

    void SendFitness()
    {
        if (IsMainPlayer)
            Events.SendEvent(Define.EvtId_UpdateMainPlayerFitness_0i_1i, Fitness, MaxFitness);
    }
}
