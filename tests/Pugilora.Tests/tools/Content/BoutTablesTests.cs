/*
 * Builds three small tables as tab-separated text, reads them with TableStep.Read and hands them
 * with a tiny catalogue to TableRules.CheckAcross, which throws a ContentException for a fault
 * between them. The helpers give a set that passes by default, and each refusal test changes one
 * cell, so the message and line it expects belong to that change. A row's position in ANIMS is its
 * id, and the reply columns, the patterns and the techniques all refer to it. Moving or inserting
 * a row there therefore means revising the numbers in the helpers and in the test data.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Pugilora.Content;
using Pugilora.Content.tables;
using Xunit;

namespace Pugilora.Tests.tools.Content;

/// <summary>
/// What the bout reads across its tables and the chara pack: a small animation table whose one blow
/// has every reply and fits its sequence, one attack pattern per distance, and faults put into them.
/// </summary>
public class BoutTablesTests
{
    /// <summary>
    /// Sequence 0 has 6 frames and sequence 1 has 4; the hit frames in the animation table are
    /// chosen to fit these counts, and the expected messages quote them.
    /// </summary>
    private const string CATALOGUE = "ids Res.Chara.cs seb=RESCHARA_SEB\n" +
        "seb 0 MATCH_JAB 40x40 frames=6 layers=1 placeholder\n" +
        "seb 1 MATCH_GUARD 40x40 frames=4 layers=1 placeholder\n";

    // Row order gives the ids the replies point to: the blow, its four replies, then the rest the bout names.
    private static readonly (string row, int motion)[] ANIMS =
    {
        ("MATCH_JAB", 0), ("MATCH_BLOCKING", 1), ("MATCH_SWAY", 5), ("MATCH_DAMAGE_HEAD", 4), ("MATCH_BASIC", 3),
        ("MATCH_JAB_HEAD", 0), ("MATCH_BASIC_TIRED", 3), ("MATCH_BASIC_UP", 3), ("MATCH_BASIC_FAST", 3),
        ("MATCH_WALK", 2), ("MATCH_WALK_UP", 2), ("MATCH_STEP_IN", 2), ("MATCH_BACK_STEP", 2), ("MATCH_SIDE_STEP", 2),
        ("MATCH_PARRING", 1), ("MATCH_DUCKING", 5), ("MATCH_DAMAGE_BODY", 4), ("SHOWER", -1),
    };

    /// <summary>
    /// Writes one line per ANIMS entry under the schema's header. A null row leaves the table
    /// sound; otherwise the changes go to the named row alone. A changed column that the header
    /// lacks is silently dropped, since only header columns are written out.
    /// </summary>
    private static string _anims(string? row, params (string column, string cell)[] changes)
    {
        TableSchema schema = TableSchemas.ALL["CharaAnim"];
        var lines = new List<string> { string.Join('\t', schema.SourceHeader) };
        foreach ((string name, int motion) in ANIMS)
        {
            // Motion 0 marks the blows, MATCH_JAB and MATCH_JAB_HEAD. They hit at frame 3 and stay
            // in contact 2 more, ending at frame 5, the last of sequence 0's six. Their replies
            // are 1 MATCH_BLOCKING, 2 MATCH_SWAY, 3 MATCH_DAMAGE_HEAD and, as the counter, 0
            // MATCH_JAB itself.
            bool blow = motion == 0;
            var cells = new Dictionary<string, string>
            {
                ["row"] = name, ["MATCH_MOTION"] = motion.ToString(), ["sebId_"] = blow ? "0" : "1",
                ["hitFrame_"] = blow ? "3" : motion == 2 || motion == 3 ? "-1" : "1", ["hittingFrame_"] = blow ? "2" : "0",
                ["hitDamageRate_"] = blow ? "8" : "0", ["hitDamageRateMax_"] = blow ? "12" : "0",
                ["animIdBlock"] = blow ? "1" : "-1", ["animIdAvoid"] = blow ? "2" : "-1", ["animIdHit"] = blow ? "3" : "-1", ["animIdCounterPantch"] = blow ? "0" : "-1",
            };
            // Applied after the defaults, so a changed cell replaces the sound one.
            if (name == row)
            {
                foreach ((string column, string cell) in changes) cells[column] = cell;
            }
            // Columns without a cell above get a neutral value by their kind, so the table stays
            // readable when the schema gains a column.
            lines.Add(string.Join('\t', schema.SourceHeader.Select(h => cells.TryGetValue(h, out string? v) ? v :
                schema.Columns.First(c => c.Name == h).Kind switch { CellKind.Bool => "false", CellKind.Text => "", _ => "0" })));
        }
        return string.Join('\n', lines) + "\n";
    }

    /// <summary>
    /// The pattern under test goes into row _0, at distance 0. The other two distances keep 11,0,4
    /// (MATCH_STEP_IN, MATCH_JAB, MATCH_BASIC), which passes, so a refusal can only name row _0.
    /// </summary>
    private static string _patterns(string pattern) =>
        "row\tMATCH_DISTANCE\tFIGHT_STYLE\ttoughRateMin\ttoughRateMax\taddRate\tstaminaCost\tsheet1_\tpattern\n" +
        "_0\t0\t-1\t0\t100\t10\t7\t-\t" + pattern + "\n_1\t1\t-1\t0\t100\t10\t7\t-\t11,0,4\n_2\t2\t-1\t0\t100\t10\t7\t-\t11,0,4\n";

    // An attack technique on the jab, a defence on the sway; the change goes to the one named.
    private static string _skills(string? row = null, string column = "", string cell = "")
    {
        TableSchema schema = TableSchemas.ALL["SpecialAttack"];
        // The changed cell is tested before the switch and so wins over the row's defaults, such
        // as the groggy range of 20 to 40.
        string Line(string name, string kind, string anims) => string.Join('\t', schema.SourceHeader.Select(h =>
            name == row && h == column ? cell : h switch
            {
                "row" => name, "SPECIAL_SKILL_ID" => kind, "animId" => anims, "groggyFrameMin" => "20", "groggyFrameMax" => "40",
                _ => schema.Columns.First(c => c.Name == h).Kind switch { CellKind.Bool => "false", CellKind.Text => "", _ => "0" },
            }));
        return string.Join('\t', schema.SourceHeader) + "\n" + Line("JAB", "0", "0,5") + "\n" + Line("SWAY", "1", "2") + "\n";
    }

    /// <summary>
    /// Takes the animation and technique tables as whole texts, but only a single cell for the
    /// patterns. Null skills stand for the unchanged technique table.
    /// </summary>
    private static void _check(string anims, string patterns = "0,5,4", string? skills = null)
    {
        var tables = new Dictionary<string, TableStep.Table>
        {
            ["CharaAnim"] = TableStep.Read(TableSchemas.ALL["CharaAnim"], "CharaAnim.tsv", Encoding.UTF8.GetBytes(anims)),
            ["AttackPattern"] = TableStep.Read(TableSchemas.ALL["AttackPattern"], "AttackPattern.tsv", Encoding.UTF8.GetBytes(_patterns(patterns))),
            ["SpecialAttack"] = TableStep.Read(TableSchemas.ALL["SpecialAttack"], "SpecialAttack.tsv", Encoding.UTF8.GetBytes(skills ?? _skills())),
        };
        TableRules.CheckAcross(tables, Catalogue.Parse("catalogue.txt", "chara", CATALOGUE.Split('\n')));
    }

    /// <summary>
    /// Passes by not throwing. It is the baseline of the refusals below: if the unchanged tables
    /// were refused, their messages would no longer point to the changed cell.
    /// </summary>
    [Fact]
    public void TakesABlowWhoseRepliesAndFramesResolve() => _check(_anims(null));

    /// <summary>
    /// Each case breaks one cell. Frames count from 0, so hit frame 6 lies just past a six-frame
    /// sequence, and a contact of 4 from hit frame 3 reaches frame 7. A greatest rate of 0 also
    /// lies below the least rate of 8, yet the message expected is the one about never hurting.
    /// </summary>
    [Theory]
    [InlineData("MATCH_JAB", "animIdAvoid", "12", "column animIdAvoid: the reply 12 MATCH_BACK_STEP is MOVE where the bout needs AVOID")]
    [InlineData("MATCH_JAB", "animIdBlock", "3", "column animIdBlock: the reply 3 MATCH_DAMAGE_HEAD is DAMAGE where the bout needs DEFEND")]
    [InlineData("MATCH_JAB", "animIdHit", "17", "column animIdHit: the reply 17 SHOWER is outside the bout (-1) where the bout needs DAMAGE")]
    [InlineData("MATCH_JAB", "animIdCounterPantch", "-1", "column animIdCounterPantch: the reply -1 is no row of CharaAnim (0 to 17)")]
    [InlineData("MATCH_JAB", "hitFrame_", "6", "row MATCH_JAB, column hitFrame_: hit frame 6 is outside the 6 frames of sequence 0 MATCH_JAB")]
    [InlineData("MATCH_JAB", "hittingFrame_", "4", "column hittingFrame_: the blow stays in contact to frame 7, past the 6 frames")]
    [InlineData("MATCH_BLOCKING", "hitFrame_", "-1", "row MATCH_BLOCKING, column hitFrame_: hit frame -1 is outside the 4 frames of sequence 1")]
    [InlineData("MATCH_DAMAGE_HEAD", "sebId_", "9", "row MATCH_DAMAGE_HEAD, column sebId_: the sequence 9 is not in the chara catalogue")]
    [InlineData("MATCH_JAB", "hitDamageRate_", "14", "column hitDamageRateMax_: a damage rate from 14 to 12 %")]
    [InlineData("MATCH_JAB_HEAD", "hitDamageRateMax_", "0", "row MATCH_JAB_HEAD, column hitDamageRateMax_: a blow whose damage rate is at most 0 % never hurts")]
    [InlineData("MATCH_STEP_IN", "MATCH_MOTION", "0", "row MATCH_STEP_IN, column MATCH_MOTION: the bout plays MATCH_STEP_IN as MOVE, not as ATTACK")]
    [InlineData("SHOWER", "MATCH_MOTION", "6", "row SHOWER, column MATCH_MOTION: motion 6 is none of -1")]
    public void RefusesABoutAnimationThatDoesNotResolve(string row, string column, string cell, string message)
    {
        ContentException e = Assert.Throws<ContentException>(() => _check(_anims(row, (column, cell))));
        Assert.Contains("table CharaAnim, row " + row, e.Message);
        Assert.Contains(message, e.Message);
        Assert.Equal(ANIMS.Select(a => a.row).ToList().IndexOf(row) + 2, e.Line);
    }

    /// <summary>
    /// In 11,4,0 the jab comes after the closing MATCH_BASIC and does not count as thrown. In 0,1,4
    /// a valid blow does not excuse the guard after it, and 40 lies past the last id, 17.
    /// </summary>
    [Theory]
    [InlineData("11,4,0", "the pattern throws no blow before its closing MATCH_BASIC 4")]
    [InlineData("-", "the pattern throws no blow")]
    [InlineData("0,1,4", "the entry 1 MATCH_BLOCKING is DEFEND; a pattern holds blows (ATTACK) and steps (MOVE)")]
    [InlineData("0,40", "the entry 40 is no row of CharaAnim")]
    public void RefusesAPatternThatThrowsNoBlowOrPlaysNoBoutEntry(string pattern, string message)
    {
        ContentException e = Assert.Throws<ContentException>(() => _check(_anims(null), pattern));
        Assert.Contains("table AttackPattern, row _0, column pattern: " + message, e.Message);
        Assert.Equal(2, e.Line);
    }

    /// <summary>
    /// In 0,1 and 2,0 the first animation suits the technique and the second does not, so a check
    /// of the first entry alone would let them through. The groggy case sets the greatest time to
    /// 10, under the default least of 20.
    /// </summary>
    [Theory]
    [InlineData("JAB", "animId", "0,1", "row JAB, column animId: the animation 1 MATCH_BLOCKING is DEFEND; an attack technique fires on a blow (ATTACK)")]
    [InlineData("SWAY", "animId", "2,0", "row SWAY, column animId: the animation 0 MATCH_JAB is ATTACK; a defence technique fires on a guard, dodge or step")]
    [InlineData("SWAY", "animId", "30", "row SWAY, column animId: the animation 30 is no row of CharaAnim")]
    [InlineData("JAB", "groggyFrameMax", "10", "row JAB, column groggyFrameMax: groggyFrameMax 10 is below groggyFrameMin 20")]
    public void RefusesATechniqueThatCouldNeverFireOrDrawsAnEmptyGroggyTime(string row, string column, string cell, string message)
    {
        ContentException e = Assert.Throws<ContentException>(() => _check(_anims(null), skills: _skills(row, column, cell)));
        Assert.Contains("table SpecialAttack, " + message, e.Message);
        Assert.Equal(row == "JAB" ? 2 : 3, e.Line);
    }
}
