/*
 * Feeds TableDataMannager with workbooks held in memory and checks how cells, faulty rows,
 * vertical sheets and faulty schemas are handled. Read compiles tab-separated lines with the table
 * compiler and hands the result to Open; the vertical sheets are built byte by byte and go to Open
 * directly. Open connects the manager to two fields: loads counts the requests for workbook bytes,
 * and problems collects the reported messages. xUnit makes a new instance for each test case, so
 * both start empty.
 */
using ExcelReadCode;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Shell.Quests;
using Pellora.Game.Shell.Tables;
using Pellora.TableCompiler;

namespace Pellora.Tests.Game.Shell;

public sealed class TableReaderTests
{
    /// <summary>
    /// Yearly is declared here so that it compiles, yet its cell cannot be read into
    /// QuestGroupType, which is what one of the bad rows relies on.
    /// </summary>
    private const string Declarations = """
        @enum Kind Daily Weekly Yearly
        @record ProToolItem Type:string Count:float Probability:float
        """;

    private readonly List<string> problems = [];
    private int loads;

    [Fact]
    public void Every_kind_of_cell_arrives_in_its_field_and_is_decoded_once()
    {
        // Array items are split by semicolons and the parts of a record by spaces, in declared
        // order: "Coin 50 0.5" becomes Type, Count and Probability. The second row leaves cells
        // empty, which must give an empty string and empty arrays, not null.
        var tables = Read(
            "On:bool\tBig:long\tFine:double\tText:string\tGroup:Kind\tNumbers:int[]\tPrizes:ProToolItem[]",
            "true\t5000000000\t0.25\tCafé\tWeekly\t1;-2\tCoin 50 0.5; Puzzle 1 2",
            "false\t0\t0\t\tDaily\t\t");

        var rows = tables.GetTableRowDatas<Sample>();

        Assert.NotNull(rows);
        Assert.Equal(
            """[{"On":true,"Big":5000000000,"Fine":0.25,"Text":"Café","Group":1,"Numbers":[1,-2],"Prizes":["""
            + """{"Type":"Coin","Count":50.0,"Probability":0.5},{"Type":"Puzzle","Count":1.0,"Probability":2.0}]},"""
            + """{"On":false,"Big":0,"Fine":0.0,"Text":"","Group":0,"Numbers":[],"Prizes":[]}]""",
            JsonHelper.ToJson(rows));
        // The same list object comes back, so the rows are kept after the first decoding.
        Assert.Same(rows, tables.GetTableRowDatas<Sample>());
        Assert.Equal([rows[0]], tables.GetTableRowDatas<Sample>(row => row.On));
        Assert.Null(tables.GetTableRowDatas<Sample>(find: null));
        Assert.Null(tables.GetVertTableData(nameof(Sample), nameof(Sample)));
        // Five queries were made, including the two that gave null, and the bytes were asked for
        // once.
        Assert.Equal(1, loads);
    }

    [Theory]
    [InlineData("Missing:int", "1", "dont find field! field:Missing  class:Sample  configType:int")]
    [InlineData("Group:Kind", "Yearly", "read field date error!  field:Group  class:Sample  configType:enum row:1")]
    [InlineData("Text:int", "7", "read field date type error  [field:Text] with [class:Sample] at [row:1] [column:1]")]
    public void A_bad_row_loses_the_whole_table_and_is_tried_again(string header, string row, string problem)
    {
        var tables = Read(header, row);

        Assert.Null(tables.GetTableRowDatas<Sample>());
        // An attempt reports two messages, first the cell's problem and then the table's. The
        // failure is not remembered, so the second attempt adds two more and makes four.
        Assert.StartsWith(problem, problems[0]);
        Assert.Equal("Read table:Sample data error", problems[1]);
        Assert.Null(tables.GetTableRowDatas<Sample>());
        Assert.Equal(4, problems.Count);
    }

    [Fact]
    public void Grouped_vertical_sheets_share_one_load_and_a_damaged_one_is_absent()
    {
        // The name n, one byte, then the number 7 as four little-endian bytes.
        byte[] seven = [.. Block("n"u8), 4, 7, 0, 0, 0];
        // The list is stored as JSON text and read back as List<int>. The flag ends in 2 and must
        // read as false even though the caller's fallback is true.
        byte[] list = [.. Block("list"u8), 6, .. Block("[1,2]"u8), .. Block("flag"u8), 1, 2];
        // The count of sheets comes first, then a name block and a content block for each. Twice
        // repeats the name n, and Cut lacks the last byte of its number while its block length is
        // still correct, so only the entry is damaged.
        byte[] workbook =
        [
            3,
            .. Block("Good"u8), .. Block([.. seven, .. list]),
            .. Block("Twice"u8), .. Block([.. seven, .. seven]),
            .. Block("Cut"u8), .. Block(seven.AsSpan(..^1)),
        ];
        var tables = Open(workbook, """
            <all>
              <tableGroup name="Good"><sheet> Twice </sheet><sheet>Cut</sheet></tableGroup>
              <table name="Good" direction=" vert " />
            </all>
            """);

        // Load ignores the name it is given, so Book merely stands for the one workbook.
        var good = tables.GetVertTableData("Book", "Good");

        Assert.Equal(7, good.GetSample("n", 0));
        Assert.Equal(9, good.GetSample("absent", 9));
        Assert.False(good.GetSample("flag", true));
        Assert.Equal([1, 2], good.GetMultiple<List<int>>("list"));
        Assert.Null(tables.GetVertTableData("Book", "Twice"));
        Assert.Null(tables.GetVertTableData("Book", "Cut"));
        // Two sheets of the group were refused, and still the workbook was loaded only once.
        Assert.Equal(1, loads);
    }

    /// <summary>
    /// The exception has to leave InitConfig and reach the caller of Open; a message sent only to
    /// OnException would not pass.
    /// </summary>
    [Theory]
    [InlineData("<table/>", " has table no name attribute!")]
    [InlineData("<all><table name='A'/><table name='A'/></all>", " alery has table A")]
    [InlineData("<tableGroup name='A'/>", "  don't find TableGroup A!")]
    public void A_faulty_schema_is_refused(string schema, string problem) =>
        Assert.Equal(problem, Assert.Throws<InvalidDataException>(() => Open([], schema)).Message);

    /// <summary>
    /// Puts a four-byte little-endian length before the bytes: "n" becomes 1, 0, 0, 0, 110. Only
    /// the lowest length byte is filled, so a block must stay below 256 bytes.
    /// </summary>
    private static byte[] Block(ReadOnlySpan<byte> bytes) => [(byte)bytes.Length, 0, 0, 0, .. bytes];

    /// <summary>
    /// The declarations go before the header, because its columns use their types. The schema is
    /// made from the same compiled table, so the two agree.
    /// </summary>
    private TableDataMannager Read(params string[] lines)
    {
        var table = Table.Compile("Sample.tsv", [.. Declarations.Split('\n'), .. lines]);
        return Open(table.Workbook, Table.Schema([table]));
    }

    private TableDataMannager Open(byte[] workbook, string schema)
    {
        var tables = new TableDataMannager { OnException = failure => problems.Add(failure.Message) };
        // The lookup turns a type name from the schema into a game type: Kind into QuestGroupType,
        // any other name into ProToolItem.
        tables.InitConfig(schema, Load, name => name == "Kind" ? typeof(QuestGroupType) : typeof(ProToolItem), null);
        return tables;

        byte[] Load(string name)
        {
            loads++;
            return workbook;
        }
    }

    /// <summary>
    /// Columns find these public fields by name, so renaming one breaks the headers above. A new
    /// field would also appear in the expected JSON.
    /// </summary>
    public sealed class Sample
    {
        public bool On;
        public long Big;
        public double Fine;
        public string? Text;
        public QuestGroupType Group;
        public int[]? Numbers;
        public ProToolItem[]? Prizes;
    }
}
