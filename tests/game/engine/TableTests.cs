/*
 * Checks the way from an encrypted table file to the records the game plays with. Some tests call
 * a single step, such as decryption or createDataModule, while others replace a table's text in a
 * TestSetup and expect the start to fail with a FatalException that names it. The rest start a
 * game with the shipped tables and look at what DataCenter and Language make of them.
 */
using System.Diagnostics;

namespace Rotwick.Game.Tests;

public class TableTests
{
    [OpensslFact]
    public void A_shipped_table_decrypts_with_openssl()
    {
        var cipher = new Encryption();
        // The key is the table key put through MD5Key twice and taken as UTF-8 bytes. openssl
        // wants it in hexadecimal, and as ECB uses no initialisation vector, -K is all it needs.
        // The -a and -A switches read the file as Base64 on a single line.
        var key = System.Text.Encoding.UTF8.GetBytes(cipher.MD5Key(cipher.MD5Key(GameContent.Settings().TableKey)));
        string[] arguments =
        [
            "enc", "-d", "-aes-256-ecb", "-a", "-A", "-K", Convert.ToHexString(key),
            "-in", Path.Combine(TableFiles.Folder, "Item.table"),
        ];
        var command = new ProcessStartInfo("openssl", arguments) { RedirectStandardOutput = true };
        using var openssl = Process.Start(command)!;

        Assert.StartsWith("Id,Name,MaxNum\n1,Gold,", openssl.StandardOutput.ReadToEnd().ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// Cells are trimmed but header names are not, so "Id " matches nothing and Id stays 0. Empty
    /// cells, unknown columns and surplus cells are no errors. Filling follows the record's order
    /// and not the columns': with "7,soon,3" Id gets its 3 from the last column, EftTime fails, and
    /// Param1 stays 0 although its 7 comes first.
    /// </summary>
    [Theory]
    [InlineData("Id,Extra,EftTime,IsSuperimposed", " 3 ,x,1.5,tRuE,more", "3 1.5 0 True", 0)]
    [InlineData("Id ,EftTime,Param1,IsSuperimposed", "3, ,,", "0 0 0 False", 0)]
    [InlineData("Param1,EftTime,Id", "7,soon,3", "3 0 0 False", 1)]
    [InlineData("Id,EftTime,Param1", "3,2", "3 2 0 False", 1)]
    [InlineData("Id,IsSuperimposed", "3,1", "3 0 0 False", 1)]
    public void A_row_fills_its_record_by_name_up_to_the_first_bad_cell(
        string header, string row, string expected, int errors)
    {
        using var game = TestGame.InEmptyScene();

        var buff = DataCenter.createDataModule<BuffData>(header.Split(','), row.Split(','));

        Assert.Equal(expected, $"{buff.Id} {buff.EftTime} {buff.Param1} {buff.IsSuperimposed}");
        Assert.Equal(errors, game.Errors.Count);
    }

    /// <summary>
    /// The cases include a missing and an empty table, repeated keys, a weapon that doesn't exist,
    /// a blank line between rows, a header without rows and a jump from level 1 to level 3.
    /// </summary>
    [Theory]
    [InlineData("Mode", null)]
    [InlineData("Mode", "")]
    [InlineData("Item", "Id,MaxNum\n1,5\n1,6")]
    [InlineData("Language", "Id,English\nA,a\nA,b")]
    [InlineData("WeaponLevel", "Name,Level\nSpoon,1")]
    [InlineData("AIUseWeapon", "Name,Mode\nM9,GrabPoints_1")]
    [InlineData("Buff", "Id,EftTime\n1,soon")]
    [InlineData("Buff", "Id,EftTime\n1,2\n\n3,4")]
    [InlineData("WeaponLevel", "Name,Level")]
    [InlineData("RoleLevel", "Id,Level\n10001,1\n10001,3")]
    [InlineData("Weapon", "Name\nM9")]
    [InlineData("Role", "Id\n10002")]
    [InlineData("Item", "Id,MaxNum\n1,999999")]
    [InlineData("RankHonor", "Id,Level,Exp\n0,0,0")]
    public void A_table_that_cannot_be_read_ends_the_start_with_its_name(string table, string? text)
    {
        var setup = new TestSetup().WithTable(table, text);
        var failure = Assert.Throws<FatalException>(() => TestGame.Start(setup).Dispose());
        // The space after the name matters: without it, a failure of WeaponLevel would also pass
        // for one of Weapon, and RoleLevel for Role.
        Assert.StartsWith($"The table {table} ", failure.Message);
    }

    [Fact]
    public void A_damaged_row_stops_the_start_before_the_profile_is_measured_against_it()
    {
        var shipped = TestSetup.TableText("WeaponLevel");
        var fourth = shipped.IndexOf("\nM9,4,", StringComparison.Ordinal);
        // Starting one past the line break before "M9,4," finds the break at the end of that row.
        // Removing it joins the rows of levels 4 and 5, so the stored level 5 no longer has a row
        // of its own.
        var merged = shipped.Remove(shipped.IndexOf('\n', fourth + 1), 1);
        var memory = new MemoryPrefs();
        memory.Save(new TestSetup().Carrying("M9", 5).Profile);
        var stored = memory.Values;
        var setup = new TestSetup { Options = options => options with { Prefs = memory } }
            .WithTable("WeaponLevel", merged);

        var failure = Assert.Throws<FatalException>(() => TestGame.Start(setup).Dispose());
        Assert.StartsWith("The table WeaponLevel ", failure.Message);
        // Same compares references, so it checks that the preferences still hold the very object
        // they held before the start.
        Assert.Same(stored, memory.Values);
    }

    [Fact]
    public void A_wrong_key_ends_the_start()
    {
        var setup = new TestSetup { Settings = settings => settings with { TableKey = "guess" } };

        Assert.StartsWith("The table Language ", Assert.Throws<FatalException>(() => TestGame.Start(setup)).Message);
    }

    [Fact]
    public void Map_rows_fold_into_maps_and_spawn_sets()
    {
        using var game = TestGame.InEmptyScene();
        var data = DataCenter.Instance;

        Assert.Equal([5, 6, 7], data.MapList.Select(map => map.Index));
        Assert.Empty(Assert.Single(data.MapFunctionDic["HarbourTown"]).OrdinaryList);
        Assert.Equal(
            ["Bosun", "Ringmaster"],
            data.MapFunctionDic["GraveyardFair"].Select(set => Assert.Single(set.BossList).MonsterId));
    }

    [Fact]
    public void A_monster_rolls_from_two_levels_below_to_one_above_but_never_its_top_row()
    {
        using var game = TestGame.InEmptyScene();
        var (walker, levels) = DataCenter.Instance.MonsterDataDic["Walker"];

        // The span is cut off at both ends: level 1 would reach from -1 to 2 and gives 1 and 2,
        // level 5 gives 3 to 6, and level 99 always ends on the highest index allowed. A hundred
        // rolls let each value of so short a span turn up.
        Assert.Equal([1, 2], Rolls(1));
        Assert.Equal([3, 4, 5, 6], Rolls(5));
        Assert.Equal([levels.Count - 1], Rolls(99));
        Assert.Equal(levels[walker.NewLevel].Hp, walker.Hp);

        List<int> Rolls(int level) => [.. Enumerable.Range(0, 100).Select(_ => Roll(level)).Distinct().Order()];

        int Roll(int level)
        {
            walker.SetLevel(level);
            return walker.NewLevel;
        }
    }

    [Fact]
    public void Rivals_names_repeat_only_once_all_are_taken()
    {
        using var game = TestGame.InEmptyScene();
        var count = DataCenter.Instance.newAINameList.Count;

        // Five names more than the list holds force a second round. Those five must differ among
        // themselves, but may repeat names of the first round.
        var names = Enumerable.Range(0, count + 5).Select(_ => Language.Instance.GetAIName(isMale: true)).ToList();

        Assert.Equal(count, names[..count].Distinct().Count());
        Assert.Equal(5, names[count..].Distinct().Count());
    }

    sealed class OpensslFactAttribute : FactAttribute
    {
        /// <summary>
        /// xUnit skips a fact whose Skip holds a text and runs it when Skip is null.
        /// </summary>
        public OpensslFactAttribute() => Skip = OperatingSystem.IsWindows() ? "Windows comes without openssl." : null;
    }
}
