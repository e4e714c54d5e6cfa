/*
 * Declares an empty static class in the game's namespace.
 */
namespace Rotwick.Game;

public static class Placeholdergame;
