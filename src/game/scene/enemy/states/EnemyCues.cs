namespace Rotwick.Game;

/// <summary>The parameters of a monster's animator. A state bears the name of the trigger that leads to it.</summary>
public static class EnemyCues
{
    public const string Move = nameof(Move);
    public const string IsDead = nameof(IsDead);
    public const string Show = nameof(Show);
    public const string Hide = nameof(Hide);
    public const string HitDown = nameof(HitDown);

    public static string Attack(int variant) => Numbered(nameof(Attack), variant);

    public static string Hurt(int variant) => Numbered(nameof(Hurt), variant);

    public static string Dead(int variant) => Numbered(nameof(Dead), variant);

    static string Numbered(string name, int variant) => variant == 0 ? name : $"{name}{variant}";
}
