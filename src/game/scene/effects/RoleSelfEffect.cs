namespace Rotwick.Game;

/// <summary>The flash and the bang of a shot, which stay with the shooter.</summary>
public sealed class RoleSelfEffect : EffectBase
{
    AudioSource[] audios = [];

    public float currectRecycleTime { get; init; }

    /// <summary>The names of the sound templates, of which each shot plays one.</summary>
    public required string[] audioPath { get; init; }

    public override void InitPool(object? args) =>
        audios = Array.ConvertAll(audioPath, name => SoundEffects.AttachTemplate(name, Transform));

    public override void BeforeOnSpawn(object? args)
    {
        effectArgs = (EffectArgs)args!;
        if (m_Name == "")
            SceneObject.Name = m_Name = effectArgs.effectName + "SelfEffect";
        Transform.SetParent(effectArgs.playerTransform, keepWorld: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalEulerAngles = isAngle ? -effectArgs.effectAngle : Vector3.Zero;
    }

    public override void OnSpawn()
    {
        StartRoutine(RecyclEffect(currectRecycleTime));
        SoundEffects.PlayAny(audios);
    }

    IEnumerator<Wait> RecyclEffect(float seconds)
    {
        yield return Wait.Seconds(seconds);
        PoolBase.Instance.SubUnSpawn(m_Name, SceneObject);
    }
}
