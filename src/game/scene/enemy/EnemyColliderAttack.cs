namespace Rotwick.Game;

/// <summary>A trigger that lands one blow each time that it is opened. Unbound, it does nothing.</summary>
public sealed class EnemyColliderAttack : Component
{
    Collider? sc;
    AI_EnemyAbs? eai;

    public void Init(AI_EnemyAbs ai)
    {
        (sc, eai) = (Require<Collider>(), ai);
        CloseCollider();
    }

    public void OpenCollider() => sc?.IsEnabled = true;

    public void CloseCollider() => sc?.IsEnabled = false;

    protected override void TriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag != Define.T_Player)
            return;

        eai?.DoAttack(other.SceneObject);
        CloseCollider();
    }
}
