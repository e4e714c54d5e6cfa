namespace Rotwick.Content;

/// <summary>Blanches a character's skin for a moment whenever it loses health.</summary>
sealed class HitFlash : Component
{
    const float Fading = 5;

    int lastHp;
    float strength;

    public required CvnCharacter Character { get; init; }
    public required Material Skin { get; init; }
    public required float Peak { get; init; }

    protected override void LateFrame()
    {
        strength = Character.Hp < lastHp ? Peak : MathF.Max(strength - Fading * Time.Delta, 0);
        lastHp = Character.Hp;
        Skin.Flash = Color.White.WithAlpha(strength);
    }
}
