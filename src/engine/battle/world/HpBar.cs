namespace Rotwick.Engine;

/// <summary>The bar that floats over a character for a moment after each hit.</summary>
public sealed class HpBar : Component
{
    const float SlideSeconds = 0.3f;
    const float SecondsShown = 1.3f;

    CvnCharacter? owner;
    Vector3 offset;
    float updateDelta;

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
        {
            Tween.StopAll(image);
            image.Color = restColor;
        }

        hp.Fill = a;
    }

    public void SetHp(float a)
    {
        updateDelta = 0;
        hp.TweenFill(a, SlideSeconds);
        showEndColor();
    }

    protected override void LateFrame()
    {
        if (!owner.Exists())
            return;

        Transform.PinTo(owner.Transform.Position + offset);
        updateDelta += Time.Delta;
        if (updateDelta > SecondsShown)
            endHp();
    }

    void showEndColor()
    {
        foreach (var image in (ReadOnlySpan<Image>)[hp, bg1, bg2])
            image.TweenColor(endColor, SecondsShown).WithEase(Ease.InExpo);
    }

    void endHp()
    {
        owner?.ResetHpBar();
        owner = null;
        SceneObject.SetActive(false);
    }
}
