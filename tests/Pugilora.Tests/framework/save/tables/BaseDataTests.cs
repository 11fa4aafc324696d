/*
 * Checks how BaseData turns tab-separated text into a table of records indexed by id. The nested
 * record classes each cover one way of reading a line: by field order, by header name, with a
 * trailing text array, by the record itself, and with formula and script columns. LoadAll both
 * returns the table and keeps it in the class's static data, where the lookups by name and the
 * initial values find it. A load that fails must throw a VelmoException that tells where, and
 * leave that table empty.
 */
using System;
using System.Linq;
using velmo.framework.data;
using velmo.framework.script;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.framework.save.tables;

public class BaseDataTests
{
    /// <summary>Columns in field order; power and the counter are saved.</summary>
    public sealed class Boxer : BaseData<Boxer>
    {
        /// <summary>
        /// The declaration order of these fields is the column order after the system columns, so
        /// moving one changes how the test rows are read.
        /// </summary>
        public int power_;
        public string? nick_;
        /// <summary>
        /// The 5 is what a record keeps when its row has no counter column; several tests rely on
        /// it.
        /// </summary>
        public int counter_ = 5;
        public ScriptData? script_;

        public override DataFormat GetFormat() => new DataFormat("boxer.txt", DataLoad.FieldOrder, 3, new[] { new SerializeField("power_"), new SerializeField("counter_") });
    }

    /// <summary>Columns by header name.</summary>
    public sealed class Gym : BaseData<Gym>
    {
        public int cost_;
        public int unused_ = 1;

        public override DataFormat GetFormat() => new DataFormat("gym.txt", DataLoad.FieldName, -1, null);
    }

    /// <summary>A talk line: its last text keeps its commas and swallows every further column.</summary>
    public sealed class TalkData : BaseData<TalkData>
    {
        public string[]? text_;

        public override DataFormat GetFormat() => new DataFormat(null, DataLoad.FieldOrder, -1, null);
    }

    /// <summary>A record that reads its own line.</summary>
    public sealed class Note : BaseData<Note>
    {
        public string? text_;

        public override void OnLoad(DataPointer p)
        {
            // With its own OnLoad the record must set its id itself, and the table uses that id as
            // the index. Reads move through the columns from left to right.
            _id_ = p.ReadInt();
            text_ = p.Read();
        }
    }

    /// <summary>A table whose columns hold a formula and a packed script.</summary>
    public sealed class Rule : BaseData<Rule>
    {
        public velmo.framework.formula.FormulaData? term_;
        public ScriptData? action_;

        public override DataFormat GetFormat() => new DataFormat("rule.txt", DataLoad.FieldOrder, -1, null);
    }

    private const string HEAD = "@id\t@sort\t@name\t@flag\tpower\tnick\tcounter\tscript\n";

    [Fact]
    public void RecordsGoToTheIndexOfTheirIdAndALaterOneWins()
    {
        // The table is as long as the highest id plus one, here 3. The id 1 has no row and stays
        // null, and the second row with id 2 replaces the first.
        Boxer?[] t = Boxer.LoadAll(HEAD + "0\t0\ta\t0\t10\n2\t0\tb\t0\t20\n2\t0\tc\t1\t30");
        Assert.Equal(3, t.Length);
        Assert.Null(t[1]);
        Assert.Equal(("c", 30, 1L), (t[2]!.name_, t[2]!.power_, t[2]!.flag_));
        Assert.Same(t, Boxer.data);
        Assert.Empty(Boxer.LoadAll(HEAD));
        Assert.Empty(Boxer.LoadAll(""));
    }

    [Fact]
    public void AFieldOrderTableReadsItsSystemColumnsInFixedOrderWhateverTheHeaderCallsThem()
    {
        Boxer?[] t = Boxer.LoadAll("@id\t@name\n0\t4\t99\tJoe");
        Assert.Equal((4, (string?)null, 99, "Joe"), (t[0]!.sort_, t[0]!.name_, t[0]!.power_, t[0]!.nick_));
        // Columns beyond the last field are ignored; fields beyond the last column keep their values.
        Assert.Equal(5, t[0]!.counter_);
    }

    [Theory]
    [InlineData(HEAD + "0\t0\ta\t0\t1\n\n", "Boxer (boxer.txt) の 3行目 1列目を読み込めません")]
    [InlineData(HEAD + "0\t0\ta\t0\tstrong", "Boxer (boxer.txt) の 2行目 5列目を読み込めません")]
    [InlineData("0\t0\ta\t0\t1", "Boxer:定義データのヘッダにフィールド情報が存在しません")]
    [InlineData(HEAD + "-1\t0\tghost\t0\t1", "Boxer の 0番目のデータIDが -1 です。ghost")]
    [InlineData(HEAD + "0\t0\ta\t0\t1\n@id\t@sort", "Boxer (boxer.txt) の 3行目 1列目を読み込めません")]
    public void ALineThatCannotBeReadFailsTheLoadNamingTableLineAndColumn(string text, string message)
    {
        VelmoException e = Assert.Throws<VelmoException>(() => Boxer.LoadAll(text));
        Assert.Contains(message, e.Message);
        // The table is an empty array after a failed load, neither null nor partly filled.
        Assert.Empty(Boxer.data!);
    }

    // A record's texts are saved as UTF-8, which has no form for a lone surrogate (the unit goes in as a number,
    // as a test's data would not carry it whole).
    [Theory]
    [InlineData("ジ", 0xD83E, "\t0\t1", "2行目 3列目")]
    [InlineData("\uD83E\uDD4A", 0xDD4A, "\t0\t1", "2行目 3列目")]
    [InlineData("a\t0\t1\t", 0xDC00, "", "2行目 6列目")]
    public void ATextWithAnUnpairedSurrogateIsRefusedAtItsLoadNamingTableLineAndColumn(string before, int unit, string after, string where)
    {
        // The lone unit is placed between the two text parts. In the third case the first part
        // already fills name, flag and power, so the fault lies in nick, column 6.
        VelmoException e = Assert.Throws<VelmoException>(() => Boxer.LoadAll(HEAD + "0\t0\t" + before + (char)unit + after));
        Assert.Contains("Boxer (boxer.txt) の " + where + "を読み込めません : unpaired surrogate U+" + unit.ToString("X4", System.Globalization.CultureInfo.InvariantCulture), e.Message);
        Assert.Empty(Boxer.data!);
        // Paired, the same text loads.
        Assert.Single(Boxer.LoadAll(HEAD + "0\t0\tジ\uD83E\uDD4A\t0\t1"));
    }

    [Theory]
    [InlineData("@id\tcost\n99999999\t1", "Gym (gym.txt) の 2行目のデータID 99999999 は大きすぎます (1048575 まで)")]
    [InlineData("@id\tcost\n2147483647\t1", "Gym (gym.txt) の 2行目のデータID 2147483647 は大きすぎます (1048575 まで)")]
    [InlineData("@id\tcost\n0\t1\n1048576\t1", "Gym (gym.txt) の 3行目のデータID 1048576 は大きすぎます (1048575 まで)")]
    public void ARecordIdPastTheLargestTableFailsTheLoadNamingTableAndLine(string text, string message)
    {
        // The id is the array index, so without a bound one huge id would ask for a huge array.
        // The largest id is 1048575, and 1048576 is already refused.
        VelmoException e = Assert.Throws<VelmoException>(() => Gym.LoadAll(text));
        Assert.Equal(message, e.Message);
        Assert.Empty(Gym.data!);
        // A record that reads its own line is held to the same bound.
        Assert.Throws<VelmoException>(() => Note.LoadAll("99999999\thello"));
        Assert.Empty(Note.data!);
    }

    [Fact]
    public void TheLargestRecordIdMakesTheLargestTable()
    {
        Gym?[] t = Gym.LoadAll("@id\tcost\n" + BaseData<Gym>.MAX_RECORD_ID + "\t7");
        // Ids start at 0, so the largest table has one slot more than the largest id, and the
        // record sits in the last slot.
        Assert.Equal(BaseData<Gym>.MAX_TABLE_LENGTH, t.Length);
        Assert.Equal(7, t[^1]!.cost_);
        // Drops the static reference so that this very large array can be collected after the
        // test.
        Gym.data = null;
    }

    [Fact]
    public void AFieldNameTableMapsColumnsByHeaderAndSkipsColumnsWithoutField()
    {
        // The CR of a CR LF header stays on the last name, which then names no field.
        Gym?[] t = Gym.LoadAll("@id\tcost\tbogus\r\n1\t40\tzz");
        Assert.Equal(40, t[1]!.cost_);
        Assert.Null(t[0]);
    }

    [Fact]
    public void ValuesNoColumnFillsAndAllRecordsShareAreInitialValuesUntilARecordDiffers()
    {
        // The rows stop after the four system columns, so both records keep the counter's 5. That
        // shared value makes the field an initial value, which SetInitialValues then restores over
        // the 9.
        Boxer?[] t = Boxer.LoadAll(HEAD + "0\t0\ta\t0\n1\t0\tb\t0");
        Assert.Contains(Boxer.InitialValues!.Keys, f => f.Name == "counter_");
        t[0]!.counter_ = 9;
        t[0]!.SetInitialValues();
        Assert.Equal(5, t[0]!.counter_);
        t[1]!.counter_ = 6;
        // The set is worked out again only on this call. The counters are now 5 and 6, so the
        // field drops out.
        Boxer.UpdateInitialValues();
        Assert.DoesNotContain(Boxer.InitialValues!.Keys, f => f.Name == "counter_");
        Assert.DoesNotContain(Boxer.InitialValues!.Keys, f => f.Name == "_id_");
    }

    [Fact]
    public void AReloadWorksItsInitialValuesOutFromItsOwnRecords()
    {
        // The first load fills the counter from a column, so it is no initial value of that load.
        Boxer.LoadAll(HEAD + "0\t0\ta\t0\t1\tn\t7");
        Assert.DoesNotContain(Boxer.InitialValues!.Keys, f => f.Name == "counter_");
        Boxer.LoadAll(HEAD + "0\t0\ta\t0\n1\t0\tb\t0");
        Assert.Contains(Boxer.InitialValues!.Keys, f => f.Name == "counter_");
    }

    [Fact]
    public void NamesFindIdsAndTheLowerIndexWins()
    {
        // Two records are called same, at 0 and 1, and the search gives 0.
        Boxer.LoadAll(HEAD + "0\t0\tsame\t0\n1\t0\tsame\t0\n2\t0\tother\t0");
        Assert.Equal(0, Boxer.GetId("same"));
        Assert.Equal(2, Boxer.SearchID("other"));
        // The search respects case. SearchID and TryGetId report a miss with -1, GetId returns the
        // fallback it was given, and without a fallback it throws.
        Assert.Equal(-1, Boxer.SearchID("Other"));
        Assert.False(Boxer.TryGetId("none", out int id));
        Assert.Equal(-1, id);
        Assert.Equal(7, Boxer.GetId("", 7));
        VelmoException e = Assert.Throws<VelmoException>(() => Boxer.GetId(""));
        Assert.Equal("Boxer に\"\"と一致するデータが見つかりません。", e.Message);
    }

    [Fact]
    public void AScriptHeldByARecordKnowsItsRecordAndField()
    {
        string packed = new ScriptData(new[] { 5, 1 }).Pack();
        Boxer?[] t = Boxer.LoadAll(HEAD + "0\t0\ta\t0\t1\tn\t5\t" + packed + "\n1\t0\tb\t0\t1\tn\t5\t");
        Assert.Same(t[0], t[0]!.script_!.BelongData);
        Assert.Equal("script_", t[0]!.script_!.BelongField);
        // An empty column gives the shared Empty script. It must not be tied to a record, since
        // every record with an empty column would then point to the last one loaded.
        Assert.Same(ScriptData.Empty, t[1]!.script_);
        Assert.Null(ScriptData.Empty.BelongData);
    }

    [Theory]
    [InlineData("0\t0\tr\t0\tnobody+1\t", "Rule (rule.txt) の 2行目 5列目を読み込めません : 数式の解析に失敗 : nobody By nobody+1")]
    [InlineData("0\t0\tr\t0\t1+2\t!!", "Rule (rule.txt) の 2行目 6列目を読み込めません : スクリプトの文字列が Base64 ではありません : !!")]
    public void AMalformedFormulaOrScriptInATableNamesTableLineAndColumn(string line, string message)
    {
        VelmoException e = Assert.Throws<VelmoException>(() => Rule.LoadAll("@id\t@sort\t@name\t@flag\n" + line));
        // The message carries the parser's own text behind the position. term_ is column 5 and
        // action_ column 6, right after the system columns.
        Assert.Equal(message, e.Message);
        Rule?[] ok = Rule.LoadAll("@id\t@sort\t@name\t@flag\n0\t0\tr\t0\t$1*2\t" + new ScriptData(new[] { 1 }).Pack());
        // $1 takes index 1 of the arguments, so $1*2 with 0 and 4 gives 8.
        Assert.Equal(8, velmo.framework.formula.Formula.Calculate(ok[0]!.term_!, new[] { 0, 4 }).ToInt());
        Assert.Single(ok[0]!.action_!.Codes);
    }

    [Fact]
    public void TalkLinesKeepTheirCommasAndSwallowFurtherColumns()
    {
        // The leading comma is dropped and the others stay, so the first text is a,b. In the next
        // column %2C is decoded to a comma, and each further column adds one more text.
        TalkData?[] t = TalkData.LoadAll("@id\t@sort\t@name\t@flag\n0\t0\tn\t0\t,a,b\tc%2Cd\te");
        Assert.Equal(new[] { "a,b", "c,d", "e" }, t[0]!.text_);
    }

    [Fact]
    public void ARecordWithoutMappingReadsItsLineItself()
    {
        // Note has no format and needs no header, so the first line is already a record.
        Note?[] t = Note.LoadAll("3\thello");
        Assert.Equal("hello", t[3]!.text_);
        Note n = new Note();
        n.Load("1\tdirect");
        Assert.Equal(1, n.id_);
    }

    [Fact]
    public void TheLoadFieldListsAreTheSystemFieldsThenTheRecordsOwn()
    {
        // The first list holds the system fields, the second the record's own in declaration
        // order, which is also the order in which their columns are read.
        var lists = BaseData.GetLoadFields(typeof(Boxer));
        Assert.Equal(new[] { "_id_", "_sort_", "_name_", "_flag_" }, lists[0].Select(f => f.Name));
        Assert.Equal(new[] { "power_", "nick_", "counter_", "script_" }, lists[1].Select(f => f.Name));
        // The flag is tested as a bit mask: 6 is 4 + 2, so it contains 2 but not 1.
        Assert.True(new Boxer { flag_ = 6 }.Check(2));
        Assert.False(new Boxer { flag_ = 6 }.Check(1));
    }
}
