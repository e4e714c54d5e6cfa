namespace Rotwick.Engine;

/// <summary>The pooled effect of a shot: it starts at the shooter and goes back when its time is up.</summary>
public class EffectBase : Component, IReusable
{
    public EffectArgs effectArgs { get; protected set; } = null!;

    /// <summary>The pool that the effect goes back to.</summary>
    public string m_Name { get; protected set; } = "";

    public string weaponName { get; protected set; } = "";

    /// <summary>Whether the effect follows the aim rather than the way the shooter faces.</summary>
    public bool isAngle { get; init; }

    /// <summary>How long the camera shakes when the human player fires this.</summary>
    public float selfShakeTime { get; init; }

    public float selfShakeValue { get; init; }

    public virtual void InitPool(object? args) { }

    public virtual void BeforeOnSpawn(object? args)
    {
        effectArgs = (EffectArgs)args!;
        Transform.Position = effectArgs.playerTransform.Position;
        if (isAngle)
            Transform.LocalEulerAngles = effectArgs.effectAngle;
        else
            Transform.Rotation = effectArgs.playerTransform.Rotation;

        if (weaponName != effectArgs.effectName)
        {
            weaponName = effectArgs.effectName;
            m_Name = weaponName + "Effect";
        }
    }

    /// <summary>Starts the lifetime. An effect that goes back early is deactivated, which ends this wait.</summary>
    public virtual void OnSpawn() => StartRoutine(RecycleLater());

    public virtual void OnUnSpawn() { }

    IEnumerator<Wait> RecycleLater()
    {
        yield return Wait.Seconds(effectArgs.recycleTime);
        PoolBase.Instance.GetPool(m_Name)?.Unspawn(SceneObject);
    }
}
