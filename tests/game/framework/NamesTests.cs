/*
 * Checks that enum values turn into names without allocating, and names back into values with case
 * respected.
 */
namespace Rotwick.Game.Tests;

public class NamesTests
{
    [Fact]
    public void A_value_is_named_without_garbage_even_after_a_collection()
    {
        Assert.Equal("AK47", Names<DropWeapon>.Of(DropWeapon.AK47));
        GC.Collect();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // This value has not been asked for before, so its name must already have been there.
        var name = Names<DropWeapon>.Of(DropWeapon.M4A1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("M4A1", name);
    }

    /// <summary>
    /// "None" is found as a value, while an unknown name gives null.
    /// </summary>
    [Theory]
    [InlineData("MP5", DropWeapon.MP5)]
    [InlineData("None", DropWeapon.None)]
    [InlineData("mp5", null)]
    [InlineData("Katana", null)]
    public void A_name_is_found_as_it_is_written(string name, DropWeapon? value) =>
        Assert.Equal(value, Names<DropWeapon>.Find(name));
}
