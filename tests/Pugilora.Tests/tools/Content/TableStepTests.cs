using System.Collections.Generic;
using System;
using System.IO;
using System.Linq;
using System.Text;
using Pugilora.Content;
using Pugilora.Content.tables;
using velmo.framework;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.tools.Content;

public class TableStepTests
{
    /// <summary>
    /// Written to the key file for the builder and parsed again for decoding, so both sides work
    /// from the same text.
    /// </summary>
    private const string KEY = "04030201,0A0B0C0D";

    // A source row of a table: every column at a plain value, some replaced.
    private static string _row(TableSchema schema, string name, params (string column, string cell)[] cells)
    {
        // A column that was not replaced finds the default tuple, whose cell is null, and falls
        // back to the plain value. An empty string is not null, so a test can blank a cell with
        // it.
        return string.Join('\t', schema.SourceHeader.Select(h => h == "row" ? name :
            cells.FirstOrDefault(c => c.column == h).cell ?? _plain(schema.Columns.First(c => c.Name == h).Kind)));
    }

    // A rival's row the other rules accept, under the given name: every line a rival must have said, and
    // the cells given in their place.
    private static string _rival(TableSchema schema, string name, params (string column, string cell)[] cells)
    {
        (string column, string cell)[] said =
        {
            ("paramStamina_", "28"), ("paramTough", "27"), ("explain", "右の強打が武器。"), ("talkFirstCard", "よろしく。"),
            ("talkFirstWin", "参った。"), ("talkChallenge", "挑戦を受けよう。"),
        };
        // A default line is added only when its column was not given, so a test's own cell always
        // wins.
        return _row(schema, name, cells.Concat(said.Where(d => !cells.Any(c => c.column == d.column))).ToArray());
    }

    /// <summary>
    /// Kinds not listed get an empty cell, so a rule that needs text there must be met by a
    /// replaced cell.
    /// </summary>
    private static string _plain(CellKind kind) => kind switch
    {
        CellKind.Int or CellKind.Enum => "0",
        CellKind.Bool => "false",
        CellKind.TextList => "一言",
        _ => "",
    };

    // An attack-pattern row throwing one jab.
    private static string _pattern(int row, int distance, int style, int min, int max) =>
        "_" + row + "\t" + distance + "\t" + style + "\t" + min + "\t" + max + "\t10\t7\t-\t42,54";

    private static string _source(TableSchema schema, params string[] rows) => string.Join('\t', schema.SourceHeader) + "\n" + string.Join("\n", rows) + "\n";

    [Fact]
    public void WritesTheTablesCodedAsTheAssetReaderReadsThem()
    {
        using var folder = new ContentSourceFolder();
        folder.Write("Data/encrypt_key.inf", KEY);
        TableSchema locks = TableSchemas.ALL["GameLock"];
        // The spaces around the 1 must be gone from the output checked below.
        folder.Write("tables/GameLock.tsv", _source(locks, "特訓\t-1\t 1 ", "街拡張右\t0\t-1"));
        TableSchema events = TableSchemas.ALL["Event"];
        folder.Write("tables/Event.tsv", _source(events, "3\t\tSTOP_TIME 0; TALK 12; 99 1,2", "5\tPASS_MONTH 1 1\t-"));
        Assert.Contains("tables", folder.Builder().Build());

        byte[] bytes = File.ReadAllBytes(Path.Combine(folder.Output, "Data", "xls.dat"));
        // Decodes the array in place, so the archive reader must be opened after this call.
        Encrypter.Decode(bytes, VelmoEngine.ParseSaveKey(KEY));
        using var jar = new JarInflater(bytes);
        // The row names serve the source only: neither they nor the header reach the game's text.
        Assert.Equal("-1\t1\n0\t-1\n", Encoding.UTF8.GetString(jar.GetData("GameLock.txt")!));
        // A script list is written as its count, then for each script the number of values and the
        // values. "STOP_TIME 0; TALK 12; 99 1,2" gives 3, then 2 20 0, then 2 6 12, then 3 99 1 2.
        // An empty cell gives 0 and a dash gives -1.
        Assert.Equal("3\t0\t3\t2\t20\t0\t2\t6\t12\t3\t99\t1\t2\n5\t1\t3\t25\t1\t1\t-1\n", Encoding.UTF8.GetString(jar.GetData("Event.txt")!));
        // The library looks here for English tables; the game ships none.
        Assert.False(jar.Exist("text.txt") || jar.Exist("softkey.txt"));
    }

    [Fact]
    public void DerivesWhatTheRowNamesAndPlacesSay()
    {
        // This table has no column but the row name, so here the name itself is the output.
        Assert.Equal("Pause\nTitle\n", TableStep.Convert(TableSchemas.ALL["SubForm"], "SubForm.tsv", Encoding.UTF8.GetBytes("row\nPause\nTitle\n")));
        TableSchema income = TableSchemas.ALL["IncomeEvent"];
        string line = TableStep.Convert(income, "IncomeEvent.tsv", Encoding.UTF8.GetBytes(_source(income, _row(income, "密着イベント12月"))));
        // The month comes from the row name and counts from zero: 12月 gives 11.
        Assert.Equal("11", line.Split('\t')[3]);
        TableSchema answers = TableSchemas.ALL["ConsultSelect"];
        line = TableStep.Convert(answers, "ConsultSelect.tsv", Encoding.UTF8.GetBytes(_source(answers, _row(answers, "相談選択7_2"))));
        // The worry's number is the part of the name before the underscore, so 7_2 gives 7.
        Assert.Equal("7", line.Split('\t')[1]);
        // With 24 stages to a class, row 133 is 5 × 24 + 13: class 5, stage 13.
        Assert.Equal(("5", "13"), (TableDerivations.EnemyClass(133, ""), TableDerivations.EnemyStage(133, "")));
        // Row 145 is the second template row after the 144 rivals. Dividing by 24 would give 6 and
        // 1, but it has values of its own, 7 and 25.
        Assert.Equal(("7", "25"), (TableDerivations.EnemyClass(145, ""), TableDerivations.EnemyStage(145, "")));
    }

    // The rival rows of the game's table by name, the two template rows after them.
    private static List<string> _rivalNames()
    {
        string[] classes = { "ﾌﾗｲ", "ﾌｪｻﾞｰ", "ﾗｲﾄ", "ﾐﾄﾞﾙ", "ｳｴﾙﾀｰ", "ﾍﾋﾞｰ" };
        string[] stages = { "ｱﾏﾁｭｱ_弱", "ｱﾏﾁｭｱ_中", "ｱﾏﾁｭｱ_強", "C級_弱", "C級_中", "C級_強", "B級_弱", "B級_中", "B級_強", "A級_弱", "A級_中", "A級_強",
            "ﾗﾝｶｰ_弱", "ﾗﾝｶｰ_中", "ﾗﾝｶｰ_強", "ﾀｲﾄﾙﾏｯﾁ", "世界ﾗﾝｶｰ_弱", "世界ﾗﾝｶｰ_中", "世界ﾗﾝｶｰ_強", "世界ﾀｲﾄﾙﾏｯﾁ", "統一世界戦_弱", "統一世界戦_中", "統一世界戦_強", "宇宙統一ﾏｯﾁ" };
        // Classes run outside and stages inside, so a rival's index is class × 24 + stage and the
        // 6 × 24 names fill rows 0 to 143. The templates added next take 144 and 145.
        var names = classes.SelectMany(c => stages.Select(s => c + "_" + s)).ToList();
        names.Add("MAX_ID");
        names.Add("ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ");
        return names;
    }

    [Fact]
    public void TakesTheRivalsInClassAndStageOrder()
    {
        TableSchema schema = TableSchemas.ALL["EnemyChara"];
        string text = _source(schema, _rivalNames().Select(n => _rival(schema, n)).ToArray());
        // There is no assertion: the test passes when the full table in its proper order raises no
        // exception.
        TableStep.Convert(schema, "EnemyChara.tsv", Encoding.UTF8.GetBytes(text));
    }

    [Theory]
    [InlineData("crlf", "line 2", "CR line ends")]
    [InlineData("empty-number", "line 2", "table GameLock, row 特訓, column kind_: an empty number")]
    [InlineData("bad-bool", "line 3", "table Reword, row 報酬1, column isFirstAppear")]
    [InlineData("header", "line 1", "table GameLock, column 2: the header has \"kind\"")]
    [InlineData("opcode", "line 2", "table ExecScript, row テスト, column execsScript_: \"JUMP\" is no script opcode")]
    [InlineData("talk", "line 2", "table Talk, row ｹﾞｰﾑ開始, column text: a talk without a message")]
    [InlineData("tryout", "line 4", "table EnemyChara, row c, column TRY_OUT_KIND")]
    [InlineData("damage", "line 3", "table Broadcast, row 局1, column damageMax")]
    [InlineData("halfrange", "line 3", "table BoxingTool, row b, column toolLevelMax1_: a training range with only one end")]
    [InlineData("downrange", "line 2", "table Bath, row a, column toolLevelMax0_: toolLevelMax0_ 1 is below toolLevelMin0_ 4")]
    [InlineData("noparam", "line 3", "table Food, row b, column AddParam1_: a researchable facility raising parameter -1")]
    [InlineData("cells", "line 2", "table GameLock, row 特訓: the row has 2 cells")]
    [InlineData("eventid-1", "line 3", "table Event, row #2, column id: the id -1 is outside 0 to 1048575")]
    [InlineData("eventid1048576", "line 2", "table Event, row #1, column id: the id 1048576 is outside 0 to 1048575")]
    [InlineData("stamina", "line 3", "table EnemyChara, row b, column paramStamina_: a rival's stamina maximum of 0")]
    [InlineData("explain", "line 3", "table EnemyChara, row b, column explain: a rival without an explanation")]
    [InlineData("tough", "line 2", "table EnemyChara, row a, column paramTough: a rival's toughness maximum of -2")]
    [InlineData("seats", "line 3", "table MatchPlace, row b, column maxAudienceNum: a venue's capacity of 0")]
    [InlineData("best", "line 3", "table TryOut, row b, column bestRankParam: a contest's bestRankParam of 0")]
    [InlineData("besttwice", "line 2", "table TryOut, row a, column bestRankParamTwice: a contest's bestRankParamTwice of 0")]
    [InlineData("firstwin", "line 3", "table EnemyChara, row b, column talkFirstWin: a rival with nothing to say after his first defeat")]
    [InlineData("gap", "line 0", "table AttackPattern: no pattern at distance 1 MIDDLE for style 1 OUT_BOXER while the defender's toughness is 51 to 100 %")]
    [InlineData("edge", "line 0", "table AttackPattern: no pattern at distance 0 SHORT for style 0 IN_FIGHTER while the defender's toughness is 0 %")]
    [InlineData("popuprank", "line 0", "table MatchPopup: no row of rank 1 RANK_B")]
    [InlineData("nofree", "line 0", "table PreMatchTraining: no training of cost 0")]
    [InlineData("firstcard", "line 3", "table EnemyChara, row b, column talkFirstCard: an empty first-card line")]
    [InlineData("challenge", "line 3", "table EnemyChara, row b, column talkChallenge: an empty challenge line")]
    [InlineData("swapped", "line 3", "table EnemyChara, row ﾌﾗｲ_ｱﾏﾁｭｱ_強, column row: row 1 is the place of ﾌﾗｲ_ｱﾏﾁｭｱ_中")]
    [InlineData("lostrival", "line 142", "row 140 is the place of ﾍﾋﾞｰ_統一世界戦_弱")]
    [InlineData("template", "line 146", "row 144 is the place of the template MAX_ID")]
    [InlineData("band", "line 2", "table AttackPattern, row _0, column toughRateMax: toughRateMax 40 is below toughRateMin 60")]
    [InlineData("hugeworry", "line 3", "table ConsultSelect, row 相談選択99999999999_1, column kind: the row name \"相談選択99999999999_1\" names a worry past 2147483647")]
    [InlineData("hugemonth", "line 2", "table IncomeEvent, row 密着イベント4294967297月, column MONTH: the row name \"密着イベント4294967297月\" names no month")]
    public void RefusesWhatTheGameCouldNotReadOrTheRulesForbid(string fault, string line, string message)
    {
        TableSchema schema;
        string text;
        switch (fault)
        {
            case "crlf":
                schema = TableSchemas.ALL["GameLock"];
                // Written out by hand because the helper ends its lines with a bare line feed.
                text = "row\tkind_\tMAIN_MENU\n特訓\t-1\t1\r\n";
                break;
            case "empty-number":
                schema = TableSchemas.ALL["GameLock"];
                text = _source(schema, "特訓\t\t1");
                break;
            case "bad-bool":
                schema = TableSchemas.ALL["Reword"];
                // Row 報酬0 holds the plain "false" and passes; the 0 in the next row is not taken
                // as a boolean.
                text = _source(schema, _row(schema, "報酬0"), _row(schema, "報酬1", ("isFirstAppear", "0")));
                break;
            case "header":
                schema = TableSchemas.ALL["GameLock"];
                // The header lacks the underscore of kind_, and column 2 in the message counts the
                // row column as 1.
                text = "row\tkind\tMAIN_MENU\n";
                break;
            case "opcode":
                schema = TableSchemas.ALL["ExecScript"];
                // TALK is known, so the refusal must name the second script of the list.
                text = _source(schema, "テスト\tTALK 1; JUMP 2");
                break;
            case "talk":
                schema = TableSchemas.ALL["Talk"];
                text = _source(schema, _row(schema, "ｹﾞｰﾑ開始", ("text", "")));
                break;
            case "tryout":
                schema = TableSchemas.ALL["EnemyChara"];
                // Rows a and c claim the same kind 2, and the later one is refused; the -1 between
                // them is accepted. These plain rows also have a stamina of 0, which the stamina
                // case shows is refused, so the repeated kind must be reported ahead of it.
                text = _source(schema, _row(schema, "a", ("TRY_OUT_KIND", "2")), _row(schema, "b", ("TRY_OUT_KIND", "-1")), _row(schema, "c", ("TRY_OUT_KIND", "2")));
                break;
            case "damage":
                // A schema made here with only the two damage columns is enough, since the rule
                // goes by the table's name. The range 1 to 5 passes and 5 to 5 does not: the
                // maximum must be above the minimum.
                schema = new TableSchema("Broadcast", true, new[] { new TableColumn("damageMin", CellKind.Int), new TableColumn("damageMax", CellKind.Int) });
                text = _source(schema, "局0\t1\t5", "局1\t5\t5");
                break;
            case "halfrange":
                schema = TableSchemas.ALL["BoxingTool"];
                // -1 at both ends means no range and passes in row a; row b has a lower end of 2
                // and no upper one.
                text = _source(schema, _row(schema, "a", ("toolLevelMin1_", "-1"), ("toolLevelMax1_", "-1")), _row(schema, "b", ("toolLevelMin1_", "2"), ("toolLevelMax1_", "-1")));
                break;
            case "noparam":
                // A facility without a development cost is never researched and may raise one parameter.
                schema = TableSchemas.ALL["Food"];
                // Both rows raise parameter -1; only the cost of 900 makes row b researchable and
                // so refused.
                text = _source(schema, _row(schema, "a", ("AddParam1_", "-1")), _row(schema, "b", ("maxDevCost", "900"), ("AddParam1_", "-1")));
                break;
            case "downrange":
                schema = TableSchemas.ALL["Bath"];
                text = _source(schema, _row(schema, "a", ("toolLevelMin0_", "4"), ("toolLevelMax0_", "1")));
                break;
            case "stamina":
            case "tough":
                schema = TableSchemas.ALL["EnemyChara"];
                // The names a and b are no class and stage names, yet the stamina or toughness
                // fault is the one reported. A test of the row order must therefore use rivals
                // that are otherwise valid.
                text = fault == "stamina"
                    ? _source(schema, _rival(schema, "a"), _rival(schema, "b", ("paramStamina_", "0")))
                    : _source(schema, _rival(schema, "a", ("paramTough", "-2")));
                break;
            case "explain":
                schema = TableSchemas.ALL["EnemyChara"];
                // A single space counts as no explanation, so testing the cell for an empty string
                // would not be enough.
                text = _source(schema, _rival(schema, "a"), _rival(schema, "b", ("explain", " ")));
                break;
            case "firstcard":
                schema = TableSchemas.ALL["EnemyChara"];
                text = _source(schema, _rival(schema, "a"), _rival(schema, "b", ("talkFirstCard", " ")));
                break;
            case "best":
            case "besttwice":
                schema = TableSchemas.ALL["TryOut"];
                // Both columns must be above 0, so each case keeps the other column valid to show
                // which one is refused.
                text = fault == "best"
                    ? _source(schema, _row(schema, "a", ("bestRankParam", "100"), ("bestRankParamTwice", "200")), _row(schema, "b", ("bestRankParam", "0"), ("bestRankParamTwice", "200")))
                    : _source(schema, _row(schema, "a", ("bestRankParam", "100"), ("bestRankParamTwice", "0")));
                break;
            case "seats":
                schema = TableSchemas.ALL["MatchPlace"];
                // A capacity of 1 is the smallest that passes.
                text = _source(schema, _row(schema, "a", ("maxAudienceNum", "1")), _row(schema, "b", ("maxAudienceNum", "0")));
                break;
            case "firstwin":
                schema = TableSchemas.ALL["EnemyChara"];
                text = _source(schema, _rival(schema, "a"), _rival(schema, "b", ("talkFirstWin", " ")));
                break;
            case "challenge":
                schema = TableSchemas.ALL["EnemyChara"];
                // Wholly empty here, where the first-card case uses a space; the two spellings of
                // an empty line are refused alike.
                text = _source(schema, _rival(schema, "a"), _rival(schema, "b", ("talkChallenge", "")));
                break;
            case "swapped":
                schema = TableSchemas.ALL["EnemyChara"];
                text = _source(schema, _rival(schema, "ﾌﾗｲ_ｱﾏﾁｭｱ_弱"), _rival(schema, "ﾌﾗｲ_ｱﾏﾁｭｱ_強"), _rival(schema, "ﾌﾗｲ_ｱﾏﾁｭｱ_中"));
                break;
            case "lostrival":
            case "template":
            {
                // The whole table, with the heavyweights' tournament opener missing or the template row moved.
                schema = TableSchemas.ALL["EnemyChara"];
                List<string> names = _rivalNames();
                if (fault == "lostrival") names.RemoveAt(140);
                else (names[144], names[145]) = (names[145], names[144]);
                // The rows are otherwise valid rivals, so only their order can be refused.
                text = _source(schema, names.Select(n => _rival(schema, n)).ToArray());
                break;
            }
            case "gap":
                // Arguments after the row number are distance, style, lowest and highest
                // toughness, and style -1 fits any style. At distance 1 and 51 to 100 %, only
                // styles 0 and 2 are covered, which leaves style 1 without a pattern.
                schema = TableSchemas.ALL["AttackPattern"];
                // Every distance for any style, except that the middle distance's any-style row stops at
                // half toughness and only in-fighters and boxer-fighters have their own rows above it.
                text = _source(schema, _pattern(0, 0, -1, 0, 100), _pattern(1, 1, -1, 0, 50), _pattern(2, 1, 0, 51, 100), _pattern(3, 1, 2, 51, 100), _pattern(4, 2, -1, 0, 100));
                break;
            case "edge":
                // At distance 0, styles 1 and 2 have rows of their own from 0 %, so only style 0
                // is left with the band that starts at 1.
                schema = TableSchemas.ALL["AttackPattern"];
                // A fallen defender's percentage is 0, which a band starting at 1 misses.
                text = _source(schema, _pattern(0, 0, -1, 1, 100), _pattern(1, 0, 1, 0, 100), _pattern(2, 0, 2, 0, 100), _pattern(3, 1, -1, 0, 100), _pattern(4, 2, -1, 0, 100));
                break;
            case "band":
                schema = TableSchemas.ALL["AttackPattern"];
                // The table also lacks distances 1 and 2, but the reversed band is reported first,
                // at its own row.
                text = _source(schema, _pattern(0, 0, -1, 60, 40));
                break;
            case "popuprank":
                // The row count is still 16, so the check must look at the rank in the cells and
                // not at the number of rows.
                schema = TableSchemas.ALL["MatchPopup"];
                // Every rank but the second has its line; the second's row is filed under no rank.
                text = _source(schema, Enumerable.Range(0, 16).Select(r => "_" + r + "\t" + (r == 1 ? -1 : r) + "\t打\t魅\t得").ToArray());
                break;
            case "eventid-1":
            case "eventid1048576":
                schema = TableSchemas.ALL["Event"];
                // The first case puts -1 in the second row and the other puts 1048576, one past
                // the limit, in the first. Event rows have no names, so the message counts them
                // from 1 as #2 and #1.
                text = _source(schema, (fault == "eventid-1" ? "3" : "1048576") + "\t\tTALK 1", fault == "eventid-1" ? "-1\t\t-" : "4\t\t-");
                break;
            case "hugeworry":
                schema = TableSchemas.ALL["ConsultSelect"];
                // 99999999999 does not fit a 32-bit integer, so the number in the name must be
                // checked before it is used as one.
                text = _source(schema, _row(schema, "相談選択7_2"), _row(schema, "相談選択99999999999_1"));
                break;
            case "hugemonth":
                schema = TableSchemas.ALL["IncomeEvent"];
                // 4294967297 is 2^32 + 1, which would wrap round to month 1 in unchecked 32-bit
                // arithmetic; it must be refused instead.
                text = _source(schema, _row(schema, "密着イベント4294967297月"));
                break;
            case "nofree":
                schema = TableSchemas.ALL["PreMatchTraining"];
                // Every training has its price; the cheapest costs 1.
                text = _source(schema, _row(schema, "_0", ("money", "1")), _row(schema, "_1", ("money", "20000")));
                break;
            // Serves the "cells" case: two cells under a header of three.
            default:
                schema = TableSchemas.ALL["GameLock"];
                text = _source(schema, "特訓\t-1");
                break;
        }
        ContentException e = Assert.Throws<ContentException>(() => TableStep.Convert(schema, schema.Name + ".tsv", Encoding.UTF8.GetBytes(text)));
        // Cuts off the word "line" and its space, leaving the number.
        Assert.Equal(int.Parse(line.Substring(5)), e.Line);
        Assert.Contains(message, e.Message);
    }

    /// <summary>
    /// Stands in the test folder as the game's record source. NONE and MAX are not rows, so the
    /// names number 0 to 2 and three rows are needed; the comment inside checks that it is not read
    /// as a member.
    /// </summary>
    private const string LOCK_IDS = "namespace data;\npublic class GameLockData\n{\n    public enum ID\n    {\n        NONE = -1,\n        特訓, // the first\n        副業,\n        街拡張右,\n        MAX,\n    }\n}\n";

    [Theory]
    [InlineData(3, null)]
    [InlineData(2, "GameLock.tsv(3): error PUGC1: table GameLock ends after 2 rows, but the game reaches 3 by GameLockData.ID: no row for GameLockData.ID.街拡張右 (2)")]
    [InlineData(0, "GameLock.tsv(1): error PUGC1: table GameLock ends after 0 rows, but the game reaches 3 by GameLockData.ID: no row for GameLockData.ID.特訓 (0)")]
    public void ATableShorterThanTheRowsItsRecordNamesFailsTheBuild(int rows, string? message)
    {
        using var folder = new ContentSourceFolder();
        // The records are looked for beside the assets folder, hence the step up before src.
        folder.Write("../src/Pugilora/game/data/records/GameLockData.cs", LOCK_IDS);
        string[] lines = { "特訓\t-1\t1", "副業\t-1\t2", "街拡張右\t0\t-1" };
        // The first rows are kept, so the missing ones are always at the end and the message names
        // the first of them.
        folder.Write("tables/GameLock.tsv", _source(TableSchemas.ALL["GameLock"], lines.Take(rows).ToArray()));
        if (message == null)
        {
            Assert.Contains("tables", folder.Builder().Build());
            return;
        }
        ContentException e = Assert.Throws<ContentException>(() => folder.Builder().Build());
        // Only the end is compared, because the message opens with the path of the temporary
        // folder. The line given is the last one left: 3 after two rows, 1 when only the header
        // remains.
        Assert.EndsWith(message, e.ToBuildMessage());
        // A refused table must stop the archive from being written at all.
        Assert.False(File.Exists(Path.Combine(folder.Output, "Data", "xls.dat")));
    }

    /// <summary>
    /// The builder and the game each hold this limit in a constant of their own; raising one alone
    /// would let the builder accept ids the game refuses, or the reverse.
    /// </summary>
    [Fact]
    public void TheIdsAnEventRowMayGiveAreThoseTheGameTakes() => Assert.Equal(global::data.Data.MAX_RECORD_ID, TableRules.MAX_RECORD_ID);

    [Theory]
    [InlineData("enum ID { NONE = -1, A, B = 9999999999, MAX }", "the number of GameLockData.ID.B is too large")]
    [InlineData("enum ID { NONE = -1, A, B = 5, MAX }", "GameLockData.ID.B is 5 where the rows are numbered 1")]
    [InlineData("enum ID { A, B + 1, MAX }", "\"B + 1\" in GameLockData.ID is no member")]
    [InlineData("enum ID { A, B, MAX", "the enumeration GameLockData.ID is not closed")]
    public void ARecordSourceTheBuilderCannotCountIsRefusedNamingIt(string code, string message)
    {
        var e = Assert.Throws<ContentException>(() => RowIdSource.Parse("GameLockData.cs", "GameLockData", "class GameLockData\n{\n    public " + code + "\n"));
        Assert.Equal(("GameLockData.cs", 3), (e.File, e.Line));
        Assert.Contains(message, e.Message);
    }

    // The builder reads the rows' names from the record sources; the game counts them by its compiled enumerations.
    [Fact]
    public void TheRowsTheBuilderRequiresAreThoseTheGameReachesAndEveryShippedTableCutShortIsRefused()
    {
        string records = System.IO.Path.Combine(Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot, "src", "Pugilora", "game", "data", "records");
        Dictionary<string, RowIdSource.RowIds> read = RowIdSource.Read(records);
        var checkedTables = new List<string>();
        foreach (TableSchema schema in TableSchemas.ALL.Values)
        {
            // The enumeration is found by name in the game's assembly; null means that the record
            // class or its ID is absent.
            Type? ids = typeof(global::data.Data).Assembly.GetType("data." + schema.Name + "Data")?.GetNestedType("ID");
            if (ids == null)
            {
                // A table the game does not count by an enumeration must not be given required
                // rows by the builder either.
                Assert.False(read.ContainsKey(schema.Name), schema.Name);
                continue;
            }
            int max = (int)Enum.Parse(ids, "MAX");
            // MAX is the row count, so the names are taken for 0 up to MAX - 1 and compared in
            // order with those read from the source text.
            string[] game = Enumerable.Range(0, max).Select(i => Enum.GetName(ids, i)!).ToArray();
            Assert.Equal(game, read[schema.Name].Names);

            string file = System.IO.Path.Combine(Pugilora.Tests.game.data.MasterArchive.TablesFolder, schema.SourceFile);
            string[] source = File.ReadAllLines(file);
            // The whole shipped table must pass first, so that the refusal below can only come
            // from the missing row.
            TableStep.CheckRowIds(TableStep.Read(schema, file, File.ReadAllBytes(file)), read[schema.Name]);
            // Drops the last line, which is the last row, and puts back the final line feed.
            byte[] cut = Encoding.UTF8.GetBytes(string.Join("\n", source.Take(source.Length - 1)) + "\n");
            TableStep.Table shorter;
            try
            {
                shorter = TableStep.Read(schema, file, cut);
            }
            catch (ContentException)
            {
                // A rule of the table's own (a pop-up rank left without a line) refuses it first.
                continue;
            }
            ContentException e = Assert.Throws<ContentException>(() => TableStep.CheckRowIds(shorter, read[schema.Name]));
            // The cut file has source.Length - 1 lines, and the error points at the last of them.
            Assert.Equal((file, source.Length - 1), (e.File, e.Line));
            Assert.Contains("no row for " + schema.Name + "Data.ID." + game[^1] + " (" + (max - 1) + ")", e.Message);
            checkedTables.Add(schema.Name);
        }
        // Tables refused by their own rules or without an enumeration are skipped above, so this
        // makes sure that the row check was really reached.
        Assert.Contains("GameLock", checkedTables);
    }

    // The finding this guards: sources cut short of rows were built, then refused by the game at every start.
    [Fact]
    public void EveryShippedTableCutShortThatTheGamesDataRootRefusesTheBuilderRefusesFirst()
    {
        using IDisposable scope = Pugilora.Tests.support.ProgramScope.OpenOrShare();
        string tables = Pugilora.Tests.game.data.MasterArchive.TablesFolder;
        Dictionary<string, RowIdSource.RowIds> ids = RowIdSource.Read(System.IO.Path.Combine(Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot, "src", "Pugilora", "game", "data", "records"));
        // Converts the uncut tables once; each archive below takes them for all but the table
        // being cut.
        var texts = TableSchemas.ALL.Values.ToDictionary(t => t.Name, t => TableStep.Convert(t, t.SourceFile, File.ReadAllBytes(System.IO.Path.Combine(tables, t.SourceFile))));
        foreach (TableSchema schema in TableSchemas.ALL.Values)
        {
            string file = System.IO.Path.Combine(tables, schema.SourceFile);
            string[] source = File.ReadAllLines(file);
            // There are source.Length - 1 rows under the header. One trial drops the last row and
            // the other keeps half: 10 rows give 9 and 5.
            foreach (int keep in new[] { source.Length - 2, (source.Length - 1) / 2 })
            {
                // One line more than the rows kept, for the header.
                byte[] cut = Encoding.UTF8.GetBytes(string.Join("\n", source.Take(keep + 1)) + "\n");
                string? builder = null;
                string text = "";
                try
                {
                    TableStep.Table table = TableStep.Read(schema, file, cut);
                    // A table without an entry here has no required count, so only its own rules
                    // can refuse it.
                    if (ids.TryGetValue(schema.Name, out RowIdSource.RowIds? rows)) TableStep.CheckRowIds(table, rows);
                    text = table.Text;
                }
                catch (ContentException e)
                {
                    builder = e.Message;
                }
                // A refusal by the builder is the wanted outcome, so the game is asked only about
                // tables that got through.
                if (builder != null) continue;
                var archive = new ResourceArchiveWriter();
                // Only the table under test is replaced, so a refusal by the game comes from the
                // cut.
                foreach (TableSchema t in TableSchemas.ALL.Values) archive.AddText(t.Entry, t == schema ? text : texts[t.Name]);
                int counter = 0;
                try
                {
                    // The archive is passed without a key, in its plain form. It goes into the
                    // game's shared data root, which is loaded again for each cut that the builder
                    // lets through.
                    global::data.Data.instance.Load(archive.ToBytes(), ref counter);
                }
                catch (global::data.DataLoadException e)
                {
                    // The loader's exception is turned into a failure that names the table and the
                    // rows kept, which the exception alone might not tell.
                    Assert.Fail(schema.SourceFile + " kept to " + keep + " rows was built, then refused by the game: " + e.Message);
                }
            }
        }
    }
}
