namespace Rotwick.Engine;

/// <summary>The bar that floats over a character for a moment after each hit.</summary>
public sealed class HpBar : Component
{
    const float SlideSeconds = 0.3f;
    const float SecondsShown = 1.3f;

    CvnCharacter? owner;
    Vector3 offset;
    float updateDelta;

    // The bar eases its own fill and colours, as a tween for each of the four would be garbage with every hit.
    readonly Color[] fadeFrom = new Color[3];
    float fillFrom;
    float fillTo;
    float sinceHit;

    public required Image hp { get; init; }
    public required Image bg1 { get; init; }
    public required Image bg2 { get; init; }
    public Color restColor { get; init; } = Color.White;
    public Color endColor { get; init; }

    /// <summary>Takes the place of the fill's sprite over the human player.</summary>
    public Sprite? ownSprite { get; init; }

    /// <summary>Shows a character's change of health, on the bar it has or on a fresh one.</summary>
    public static void Show(CvnCharacter character, int before, int after)
    {
        if (character.myHpBar is null)
        {
            character.myHpBar = HpManager.Instance.GetHpBar(character, HpBarType.Enemy);
            character.myHpBar.SceneObject.SetActive(true);
        }

        character.myHpBar.Reast((float)before / character.MaxHp);
        character.myHpBar.SetHp((float)after / character.MaxHp);
    }

    public void Init(CvnCharacter owner)
    {
        this.owner = owner;
        hp.OverrideSprite = owner is CvnPlayer { IsMainPlayer: true } ? ownSprite : null;
        offset = Vector3.UnitY * owner.Require<CharacterController>().Height + owner.HpOffset;
        Transform.PinTo(owner.Transform.Position + offset);
    }

    public void Reast(float a)
    {
        foreach (var image in (ReadOnlySpan<Image>)[hp, bg1, bg2])
            image.Color = restColor;

        hp.Fill = fillFrom = fillTo = a;
    }

    /// <summary>Slides the fill from where it is to the new share in 0.3 s, while the bar fades.</summary>
    public void SetHp(float a)
    {
        updateDelta = sinceHit = 0;
        (fillFrom, fillTo) = (hp.Fill, a);
        showEndColor();
    }

    protected override void LateFrame()
    {
        // The fade goes on without its owner, which only stops the bar's moving and counting.
        sinceHit += Time.Delta;
        hp.Fill = float.Lerp(fillFrom, fillTo, Tween.DefaultEase.At(sinceHit / SlideSeconds));
        var fade = Ease.InExpo.At(sinceHit / SecondsShown);
        ReadOnlySpan<Image> images = [hp, bg1, bg2];
        for (var i = 0; i < images.Length; i++)
            images[i].Color = Color.Lerp(fadeFrom[i], endColor, fade);

        if (!owner.Exists())
            return;

        Transform.PinTo(owner.Transform.Position + offset);
        updateDelta += Time.Delta;
        if (updateDelta > SecondsShown)
            endHp();
    }

    /// <summary>The colours fade to the end colour in 1.3 s, slowly at first and fast at the end.</summary>
    void showEndColor()
    {
        ReadOnlySpan<Image> images = [hp, bg1, bg2];
        for (var i = 0; i < images.Length; i++)
            fadeFrom[i] = images[i].Color;
    }

    void endHp()
    {
        owner?.ResetHpBar();
        owner = null;
        SceneObject.SetActive(false);
    }
}
