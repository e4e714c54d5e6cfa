namespace Rotwick.Game;

/// <summary>The roar and the jet of a flamethrower. The damage is done by its bullets.</summary>
public sealed class FlamethrowerController : ReusableEffect, IShowPrewarmEffect
{
    const float FadeTime = 1;

    AudioSource m_Audio = null!;

    /// <summary>The main flame.</summary>
    public required SceneObject effectA { get; init; }

    /// <summary>The flame that gutters out.</summary>
    public required SceneObject effectB { get; init; }

    /// <summary>What only shows once the flame has built up.</summary>
    public required SceneObject hideGo { get; init; }

    /// <summary>Seconds for the flame to build up.</summary>
    public float time { get; init; }

    public required string weaponName { get; init; }

    /// <summary>The name of the roar's sound template.</summary>
    public required string audioPath { get; init; }

    /// <summary>The flame is dying down.</summary>
    public bool isRecly { get; private set; }

    public override void InitPool(object? args)
    {
        m_Audio = SoundEffects.AttachTemplate(audioPath, Transform);
        m_Audio.Loop = true;
        m_Audio.Volume = 0;
    }

    public override void OnSpawn()
    {
        effectB.SetActive(false);
        isRecly = false;
        After(time, () => hideGo.SetActive(true));
    }

    public override void OnUnSpawn() => effectA.SetActive(false);

    public void OnShow()
    {
        effectA.SetActive(true);
        SoundEffects.Play(m_Audio);
        FadeSoundTo(1);
    }

    /// <summary>Lets the flame die down, after which the effect returns to its pool by itself.</summary>
    public void ComeBack()
    {
        isRecly = true;
        FadeSoundTo(0).OnComplete(CloseAudio);
        StartRoutine(DieDown());
    }

    public void CloseAudio() => m_Audio.Stop();

    Tween FadeSoundTo(float volume)
    {
        Tween.StopAll(m_Audio);
        return m_Audio.TweenVolume(volume, FadeTime);
    }

    IEnumerator<Wait> DieDown()
    {
        effectB.SetActive(true);
        yield return Wait.Seconds(0.3f);
        effectA.SetActive(false);
        yield return Wait.Seconds(0.5f);
        hideGo.SetActive(false);
        yield return Wait.Seconds(0.5f);
        effectB.SetActive(false);
        PoolBase.Instance.SubUnSpawn(weaponName + "PrewarmEffect", SceneObject);
    }
}
