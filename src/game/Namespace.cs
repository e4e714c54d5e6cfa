namespace Rotwick.Game;
