namespace Rotwick.Engine;

public partial class CvnPlayer
{
    const float FogDamageInterval = 2;
    const int FogDamagePercent = 10;

    float inDangerZoneTime;

    /// <summary>The walls of fog that the player stands in, as <see cref="ZoneSide"/> flags.</summary>
    public int zoneSideMask { get; private set; }

    /// <summary>The warning bands that the player stands in, as <see cref="ZoneSide"/> flags.</summary>
    public int zoneSideWarningMask { get; private set; }

    public void EnterDangerZone(int zoneSide)
    {
        inDangerZoneTime = 0;
        zoneSideMask |= zoneSide;
        hurtByDangerZone();
        MyAI?.OnEnterDangerZone();
    }

    public void ExitDangerZone(int zoneSide)
    {
        zoneSideMask &= ~zoneSide;
        if (zoneSideMask == 0)
            MyAI?.OnExitDangerZone();
    }

    public void EnterDangerZoneWarning(int zoneSide)
    {
        zoneSideWarningMask |= zoneSide;
        MyAI?.OnEnterDangerZoneWarning();
    }

    public void ExitDangerZoneWarning(int zoneSide)
    {
        zoneSideWarningMask &= ~zoneSide;
        if (zoneSideWarningMask == 0)
            MyAI?.OnExitDangerZoneWarning();
    }

    /// <summary>One breath of the fog. Nobody is credited if it kills.</summary>
    public void hurtByDangerZone()
    {
        if (!CanDamage() || !IsVulnerable)
            return;

        LoseHp(MaxHp * FogDamagePercent / 100, isCrit: false);
        if (!IsAlive)
            UseBelletFont.Instance.UseKillTips(Language.Instance.GetText("ToxicFog"), MyName);
        Flinch();
    }

    void SufferDangerZone(float tick)
    {
        if (zoneSideMask == 0)
            return;

        inDangerZoneTime += tick;
        if (inDangerZoneTime < FogDamageInterval)
            return;

        hurtByDangerZone();
        inDangerZoneTime -= FogDamageInterval;
    }
}
