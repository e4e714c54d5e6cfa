namespace Rotwick.Engine;

public sealed partial class TimeLightSystem
{
    public const int ShortestRain = 5;
    public const int LongestRain = 10;

    /// <summary>The main light's intensity in any rain; the rain presets' colours are meant for it.</summary>
    public const float RainIntensity = 2;

    const float RainShadowStrength = 2;
    const float SecondsToCloudOver = 15;
    const int LightningChance = 30;
    const float LightningIntensity = 6;
    const float FlashSeconds = 0.5f;
    const float AfterglowSeconds = 0.2f;

    // Whole seconds before a rain's first chance of lightning, and between the later ones.
    const int EarliestStorm = 20;
    const int LatestStorm = 29;
    const int LongestLull = 19;

    int rainTemp;
    int rainLength;
    float shanDianTime;
    float shandianRate;

    /// <summary>The chance in percent that a change of light brings rain.</summary>
    public int rainRate { get; set; }

    public bool CanRain { get; init; }
    public required LightArgs[] rainlightArgs { get; init; }
    public required SceneObject rainEffect { get; init; }

    /// <summary>The lightning.</summary>
    public required Light shanDian { get; init; }

    /// <summary>The raindrops, one set for each length of rain.</summary>
    public required SceneObject[] pars { get; init; }

    public bool isRain { get; private set; }

    public static bool Rate(int num) => Tools.Rate(num);

    public void doRain()
    {
        if (!CanRain)
            return;

        rainLength = Dice.Range(ShortestRain, LongestRain + 1);
        rainTemp = 0;
        isRain = true;
        rainEffect.SetActive(true);
        pars[rainLength - ShortestRain].SetActive(true);
        EventCenter.Instance.SendEvent(Define.EvtId_OnRainStart, 2f * rainLength);
    }

    void PrepareWeather()
    {
        ClearUp();
        shanDian.SceneObject.SetActive(false);

        // This object turns with the sun, and the weather must not.
        rainEffect.Transform.SetParent(null);
        rainEffect.Transform.Rotation = Quaternion.Identity;
        shanDian.Transform.SetParent(null);
    }

    void TurnTheWeather()
    {
        if (Rate(rainRate) && !isRain)
            doRain();

        if (isRain && rainTemp >= rainLength)
        {
            ClearUp();
            EventCenter.Instance.SendEvent(Define.EvtId_OnRainEnd);
        }
    }

    void ClearUp()
    {
        isRain = false;
        foreach (var drops in pars)
            drops.SetActive(false);
        rainEffect.SetActive(false);
        shanDianTime = 0;
        shandianRate = Dice.Range(EarliestStorm, LatestStorm + 1);
    }

    void WaitForLightning()
    {
        shanDianTime += Time.Step;
        if (shanDianTime < shandianRate || rainTemp >= rainLength)
            return;

        if (Rate(LightningChance))
            Flash();
        shanDianTime = 0;
        shandianRate = Dice.Range(1, LongestLull + 1);
    }

    void Flash()
    {
        shanDian.SceneObject.SetActive(true);
        shanDian.Transform.LocalEulerAngles = Dice.Pick(rainlightArgs).lightAngle;
        shanDian.TweenIntensity(LightningIntensity, FlashSeconds).WithEase(Ease.InOutBounce).OnComplete(Darken);

        void Darken() => shanDian.TweenIntensity(0, AfterglowSeconds).WithEase(Ease.Linear)
            .OnComplete(() => shanDian.SceneObject.SetActive(false));
    }
}
