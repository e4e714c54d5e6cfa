namespace Rotwick.Engine;

/// <summary>The commands that a rival's brain gives its body.</summary>
public interface ICvnPlayerAICaller
{
    void AIC_ChangeState(StateType stateType);

    void AIC_NeedRun(bool need);

    /// <summary>False if that slot is already in hand.</summary>
    bool AIC_ChangeWeapon(int index);

    /// <summary>Walks to within a distance of a place, then calls back. A later order replaces this one.</summary>
    void AIC_MoveTo(Vector3 pos, float stopDis, Action? cb = null);

    void AIC_DisableNav();

    void AIC_StartMeleeAtk();

    void AIC_StopMeleeAtk();

    void AIC_Shot();

    void AIC_Reload();

    void AIC_UseDrug();

    void AIC_UseDrink();

    void AIC_ReadyGrenade();

    void AIC_UseGrenade(CvnCharacter target);

    /// <summary>Ends a readied grenade's stance: a brain that gives up on a throw leaves no body holding one.</summary>
    void AIC_StopGrenade();
}
