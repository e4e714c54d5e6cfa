namespace Rotwick.Game;

/// <summary>A projectile like any other.</summary>
public sealed class EnemyEffect_A : EnemyEffect;
