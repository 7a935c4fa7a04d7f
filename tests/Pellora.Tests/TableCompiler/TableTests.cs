/*
 * Checks the table compiler at three levels: Table.Compile turning text into workbook bytes or a
 * fault, Table.Check holding a compiled table against the game's types, and the compiler run as
 * its own process on a folder of tables. Faults are expected as file(row,column), both counted
 * from 1. The process test works in a scratch folder, where it compiles the unbroken sources first
 * and then breaks one of them.
 */
using System.Diagnostics;
using Pellora.Playtest.Driving;
using Pellora.TableCompiler;

namespace Pellora.Tests.TableCompiler;

public sealed class TableTests
{
    [Fact]
    public void A_vertical_table_compiles_to_the_workbook_format()
    {
        string[] text = ["@vertical", "key\ttype\tvalue", "PerCardBetValues\tstring\t[1,2,5]"];

        var table = Table.Compile("BingoConfigs.tsv", text);

        // Each length is four bytes, lowest first. The 32 counts all that follows it: 4 + 16 for
        // the key, 1 for the byte 6, and 4 + 7 for the value.
        byte[] expected =
        [
            1, 12, 0, 0, 0, .. "BingoConfigs"u8, 32, 0, 0, 0,
            16, 0, 0, 0, .. "PerCardBetValues"u8, 6, 7, 0, 0, 0, .. "[1,2,5]"u8,
        ];
        Assert.Equal(expected, table.Workbook);
    }

    /// <summary>
    /// Comment and blank lines count as rows, so the x in the first case is on row 5. 2147483648 is
    /// one more than an int holds, a comma is no decimal point, and enum members must match in
    /// case. A missing cell is reported at the column where it should stand, a surplus one at its
    /// own.
    /// </summary>
    [Theory]
    [InlineData("a:int\tb:int\n# note\n\n1\t2\n3\tx", 5, 2)]
    [InlineData("a:int\n2147483648", 2, 1)]
    [InlineData("a:float\n1,5", 2, 1)]
    [InlineData("a:float\nNaN", 2, 1)]
    [InlineData("a:bool\nyes", 2, 1)]
    [InlineData("a:int\tb:int\n1", 2, 2)]
    [InlineData("a:int\n1\t2", 2, 2)]
    [InlineData("a:int\tb:number", 1, 2)]
    [InlineData("a", 1, 1)]
    [InlineData("@enum Some.Kind Up Down\na:int\tb:Kind\n1\tup", 3, 2)]
    [InlineData("@record Pair x:int y:int\na:int\tb:Pair[]\n1\t1 2; 3", 3, 2)]
    [InlineData("@vertical\nkey\ttype\tvalue\na\tint\t1\na\tint\t2", 4, 1)]
    [InlineData("@sideways\na:int", 1, 1)]
    [InlineData("# nothing else", 1, 1)]
    public void A_fault_is_reported_with_its_file_row_and_column(string text, int row, int column)
    {
        var failure = Assert.Throws<TableException>(() => Table.Compile("tables/Bad.tsv", text.Split('\n')));

        Assert.StartsWith($"tables/Bad.tsv({row},{column}): error", failure.Message);
    }

    /// <summary>
    /// An empty problem marks the table that must pass, for which row and column are unused. The
    /// others fail in the header or a directive, so no data rows are needed.
    /// </summary>
    [Theory]
    [InlineData("id:int\tLevel:int\tName:string\tNeedPoint:int\tBuyChipsMore:float\tDailyBounsMore:int", 0, 0, "")]
    [InlineData("id:int\tLevel:int\tTitle:string", 1, 3, "ExcelReadCode.GameVipConfig has no public field \"Title\"")]
    [InlineData("id:int\tLevel:string", 1, 2, "GameVipConfig.Level is a System.Int32, not a System.String")]
    [InlineData("id:int\tLevel:int[]", 1, 2, "GameVipConfig.Level is a System.Int32, not a System.Int32[]")]
    [InlineData("@enum Pellora.Game.Bingo.Engine.Data.ItemType Coin Ruby\nid:int", 1, 1,
        "Pellora.Game.Bingo.Engine.Data.ItemType has no member \"Ruby\"")]
    [InlineData("@enum Pellora.Game.Gems Coin\nid:int", 1, 1, "the code has no enumeration Pellora.Game.Gems")]
    [InlineData("@record Pair x:int\nid:int", 1, 1, "the code has no record type ExcelReadCode.Pair")]
    public void A_table_that_the_code_cannot_read_fails_at_the_cell_that_differs(
        string text, int row, int column, string problem)
    {
        var table = Table.Compile("tables/GameVipConfig.tsv", text.Split('\n'));
        var game = typeof(ExcelReadCode.GameVipConfig).Assembly;
        if (problem == "")
        {
            table.Check(name => game.GetType(name));
            return;
        }

        // Compile has already accepted this text: only the comparison with the game's types, found
        // through the lookup passed in, can fail it.
        var failure = Assert.Throws<TableException>(() => table.Check(name => game.GetType(name)));
        Assert.StartsWith($"tables/GameVipConfig.tsv({row},{column}): error TABLE: row {row}, column {column}: ",
            failure.Message);
        Assert.EndsWith(problem, failure.Message);
    }

    /// <summary>
    /// The row is that of the edited line in the copied source, so adding a line above it there
    /// means changing the 5 here.
    /// </summary>
    [Theory]
    [InlineData("GameLevelConfig.tsv", "\tUnlockLevel:int", "\tUnlockLvl:int", 5, 4, "no public field \"UnlockLvl\"")]
    [InlineData("GameTaskConfig.tsv", "ItemType Coin Diamond", "ItemType Coin Diamond Ruby", 5, 1, "member \"Ruby\"")]
    public async Task The_build_fails_on_a_table_that_the_code_cannot_read(
        string file, string text, string replacement, int row, int column, string problem)
    {
        using var folder = new ScratchFolder();
        var (tables, output) = (Directory.CreateDirectory(Path.Combine(folder.Path, "tables")).FullName,
            Path.Combine(folder.Path, "out"));
        foreach (var source in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "table-sources")))
            File.Copy(source, Path.Combine(tables, Path.GetFileName(source)));
        var broken = Path.Combine(tables, file);
        // Replace does nothing when the text is absent, so a source that has moved on is caught
        // here and not as a puzzling success below.
        Assert.Contains(text, File.ReadAllText(broken));

        // A clean first run shows that the later failure comes from the edit.
        Assert.Equal((0, ""), await Compile());
        File.WriteAllText(broken, File.ReadAllText(broken).Replace(text, replacement));
        // The first run's output has to go, or the last assertion could not tell whether the
        // failing run wrote anything.
        Directory.Delete(output, recursive: true);
        var (exitCode, complaint) = await Compile();
        Assert.Equal(1, exitCode);
        Assert.StartsWith($"{broken}({row},{column}): error TABLE: ", complaint);
        Assert.Contains(problem, complaint);
        Assert.False(Directory.Exists(output));

        // Runs the compiler's assembly under dotnet with the tables, the output folder, the game's
        // assembly and a file that lists a further assembly by its path. Gives the exit code and
        // the trimmed error text, which is empty when nothing was reported.
        async Task<(int, string)> Compile()
        {
            var references = Path.Combine(folder.Path, "references");
            File.WriteAllLines(references, [typeof(Stage).Assembly.Location]);
            var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true };
            var game = typeof(ExcelReadCode.GameVipConfig).Assembly.Location;
            foreach (var argument in new[] { typeof(Table).Assembly.Location, tables, output, game, references })
                start.ArgumentList.Add(argument);
            using var compiler = Process.Start(start)!;
            // Reading to the end before waiting keeps the compiler from blocking on a full pipe.
            var complaints = await compiler.StandardError.ReadToEndAsync();
            await compiler.WaitForExitAsync();
            return (compiler.ExitCode, complaints.Trim());
        }
    }
}
