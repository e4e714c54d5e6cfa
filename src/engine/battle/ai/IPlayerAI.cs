namespace Rotwick.Engine;

/// <summary>What a player's body tells its brain.</summary>
public interface IPlayerAI
{
    void Init(bool isEnable);

    void OnCharacterDead(int guid);

    void OnEnterDangerZone();

    void OnExitDangerZone();

    void OnDamage(int curHp, int dmg, int atkerGuid);
}
