/*
 * Declares one static class without members in the Corvane namespace.
 */
namespace Corvane;

public static class Placeholderframework;
