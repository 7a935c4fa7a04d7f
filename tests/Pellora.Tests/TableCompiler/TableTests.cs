using Pellora.TableCompiler;

namespace Pellora.Tests.TableCompiler;

public sealed class TableTests
{
    [Fact]
    public void A_vertical_table_compiles_to_the_workbook_format()
    {
        string[] text = ["@vertical", "key\ttype\tvalue", "PerCardBetValues\tstring\t[1,2,5]"];

        var table = Table.Compile("BingoConfigs.tsv", text);

        byte[] expected =
        [
            1, 12, 0, 0, 0, .. "BingoConfigs"u8, 32, 0, 0, 0,
            16, 0, 0, 0, .. "PerCardBetValues"u8, 6, 7, 0, 0, 0, .. "[1,2,5]"u8,
        ];
        Assert.Equal(expected, table.Workbook);
    }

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
}
