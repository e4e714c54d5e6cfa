/*
 * Gives the namespace one type, an empty static class without behaviour.
 */
namespace Rotwick.Engine;

public static class Placeholderengine;
