/*
 * Holds three duels between equals to three to six seconds; a null result counts as 0 and fails.
 */
namespace Rotwick.Game.Tests;

public class DuelTests
{
    [Theory]
    [InlineData("M9", 1, 1)]
    [InlineData("AWP", 1, 1)]
    [InlineData("M4A1", 5, 10)]
    public void A_duel_between_equals_takes_three_to_six_seconds(string gun, int gunLevel, int roleLevel) =>
        Assert.InRange(Duel.Seconds(gun, gunLevel, roleLevel) ?? 0, 3, 6);
}
