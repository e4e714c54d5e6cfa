namespace Rotwick.Game;

/// <summary>The steps of the first battle, in their order.</summary>
public enum TutorialStep { Intro, Move, FirstEnemy, AirDrop, TwoEnemies, MoveOn, Fog, Snipers, End }
