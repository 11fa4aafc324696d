using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Pugilora.Content.tables;

/// <summary>What the game relies on in a table that its cell format cannot say.</summary>
public static class TableRules
{
    // The boxer parameters a facility may raise (stamina to motivation).
    private const int BOXER_PARAMS = 9;

    /// <summary>The highest id a table's own id column may give: the game's data root refuses a line beyond it, or below 0.</summary>
    public const int MAX_RECORD_ID = (1 << 20) - 1;

    public static void Check(TableSchema schema, IReadOnlyList<TableStep.Row> rows)
    {
        // A table that numbers its own rows is an array indexed by them.
        if (_has(schema, "id"))
        {
            foreach (TableStep.Row row in rows)
            {
                int id = _int(row, "id");
                if (id < 0 || id > MAX_RECORD_ID) throw row.Where.Error("id", "the id " + id + " is outside 0 to " + MAX_RECORD_ID);
            }
        }
        // The try-out ranking reads a contest's rivals as one run of rows.
        if (_has(schema, "TRY_OUT_KIND"))
        {
            var closed = new HashSet<string>();
            string? previous = null;
            foreach (TableStep.Row row in rows)
            {
                string kind = row.Values["TRY_OUT_KIND"];
                if (kind != previous && previous != null && previous != "-1") closed.Add(previous);
                if (kind != "-1" && closed.Contains(kind))
                {
                    throw row.Where.Error("TRY_OUT_KIND", "the rivals of try-out kind " + kind + " stand apart; keep them in one run of rows");
                }
                previous = kind;
            }
        }
        // A broadcaster's damage is drawn between the two, so the range must not be empty.
        if (_has(schema, "damageMin") && _has(schema, "damageMax"))
        {
            foreach (TableStep.Row row in rows)
            {
                int min = int.Parse(row.Values["damageMin"], CultureInfo.InvariantCulture);
                int max = int.Parse(row.Values["damageMax"], CultureInfo.InvariantCulture);
                if (max <= min) throw row.Where.Error("damageMax", "damageMax " + max + " is not above damageMin " + min);
            }
        }
        // A tool's rising place either trains from one rank up to another or trains nothing at all;
        // a half-blank range would interpolate toward "none" and give ranks that do not exist.
        for (int place = 0; place < 2; place++)
        {
            string min = "toolLevelMin" + place + "_", max = "toolLevelMax" + place + "_";
            if (!_has(schema, min) || !_has(schema, max)) continue;
            foreach (TableStep.Row row in rows)
            {
                int lo = int.Parse(row.Values[min], CultureInfo.InvariantCulture);
                int hi = int.Parse(row.Values[max], CultureInfo.InvariantCulture);
                if ((lo == -1) != (hi == -1)) throw row.Where.Error(hi == -1 ? max : min, "a training range with only one end; give both ranks or -1 for both");
                if (hi < lo) throw row.Where.Error(max, max + " " + hi + " is below " + min + " " + lo);
            }
        }
        // The bout scales the gauges, the toughness percentage and the footwork by these maxima.
        if (schema.Name == "EnemyChara")
        {
            foreach (TableStep.Row row in rows)
            {
                // The opponent list introduces every rival by this line.
                string explain = row.Values["explain"];
                if (explain.Trim().Length == 0 || explain == "0") throw row.Where.Error("explain", "a rival without an explanation; the opponent list would show an empty line");
                foreach ((string column, string what) in new[] { ("paramStamina_", "stamina"), ("paramTough", "toughness") })
                {
                    int v = _int(row, column);
                    if (v < 1) throw row.Where.Error(column, "a rival's " + what + " maximum of " + v + "; the bout divides by it, so it must be at least 1");
                }
            }
            // The waiting room opens a talk window on a rival's first-defeat words, which would wait empty for a touch.
            foreach (TableStep.Row row in rows)
            {
                if (string.IsNullOrWhiteSpace(row.Values["talkFirstWin"])) throw row.Where.Error("talkFirstWin", "a rival with nothing to say after his first defeat");
            }
        }
        // A contest's score scales the parameters by the value worth the full score, doubled or not.
        if (schema.Name == "TryOut")
        {
            foreach (TableStep.Row row in rows)
            {
                foreach (string column in new[] { "bestRankParam", "bestRankParamTwice" })
                {
                    int v = _int(row, column);
                    if (v < 1) throw row.Where.Error(column, "a contest's " + column + " of " + v + "; the score divides by it, so it must be at least 1");
                }
            }
        }
        // The match day reads the audience as a share of the venue's seats.
        if (schema.Name == "MatchPlace")
        {
            foreach (TableStep.Row row in rows)
            {
                int seats = _int(row, "maxAudienceNum");
                if (seats < 1) throw row.Where.Error("maxAudienceNum", "a venue's capacity of " + seats + "; the audience is a share of it, so it must be at least 1");
            }
        }
        if (schema.Name == "EnemyChara") _checkRivalOrder(rows);
        if (schema.Name == "AttackPattern") _checkPatternCases(schema, rows);
        // A spectator's pop-up draws its lines among the rows of its rank, and every rank can bring one.
        if (schema.Name == "MatchPopup")
        {
            var said = new bool[POPUP_RANKS];
            foreach (TableStep.Row row in rows)
            {
                int rank = _int(row, "MATCH_POPUP_MSG");
                if (rank >= 0 && rank < POPUP_RANKS) said[rank] = true;
            }
            int missing = System.Array.IndexOf(said, false);
            if (missing >= 0)
            {
                string file = rows.Count > 0 ? rows[0].Where.File : schema.SourceFile;
                throw new ContentException(file, 0, "table MatchPopup: no row of rank " + missing + " RANK_" + (char)('A' + missing) + "; a pop-up of that rank would have nothing to say");
            }
        }
        // The special training before a bout closes only through a training bought, so one must always be
        // affordable: a gym without money would otherwise be held in the menu for good.
        if (schema.Name == "PreMatchTraining" && !rows.Any(row => _int(row, "money") == 0))
        {
            string file = rows.Count > 0 ? rows[0].Where.File : schema.SourceFile;
            throw new ContentException(file, 0, "table PreMatchTraining: no training of cost 0; the menu has no other way out for a gym without money");
        }
        // The laboratory's finished notice names and pictures the parameter a facility raises at each of its
        // two places; a researchable facility (one with a development cost) must name both.
        if (_has(schema, "AddParam0_") && _has(schema, "AddParam1_") && _has(schema, "maxDevCost"))
        {
            foreach (TableStep.Row row in rows)
            {
                if (_int(row, "maxDevCost") <= 0) continue;
                foreach (string column in new[] { "AddParam0_", "AddParam1_" })
                {
                    int param = _int(row, column);
                    if (param < 0 || param >= BOXER_PARAMS) throw row.Where.Error(column, "a researchable facility raising parameter " + param + "; the finished notice names one of 0 to " + (BOXER_PARAMS - 1) + " at each place");
                }
            }
        }
        // A talk window opened on a row without messages would show nothing and wait for a touch.
        if (schema.Name == "Talk")
        {
            foreach (TableStep.Row row in rows)
            {
                string text = row.Values["text"];
                if (text == "0" || text == "-1") throw row.Where.Error("text", "a talk without a message");
            }
        }
        // The newspaper reads its first page as it opens; an item without one would show an empty paper.
        if (schema.Name == "News")
        {
            foreach (TableStep.Row row in rows)
            {
                string text = row.Values["text"];
                if (text == "0" || text == "-1") throw row.Where.Error("text", "a news item without a page");
            }
        }
        // Texts a screen shows as they stand, where an empty cell would open a window with nothing in it.
        foreach ((string table, string column, string what) in REQUIRED_TEXTS)
        {
            if (schema.Name != table) continue;
            foreach (TableStep.Row row in rows)
            {
                if (row.Values[column].Trim().Length == 0) throw row.Where.Error(column, "an empty " + what + "; the screen shows it as it stands");
            }
        }
    }

    // The rival's line on his first match card opens a talk window of its own, and so does the challenge
    // of the class's next rival after a won world-tournament final.
    private static readonly (string table, string column, string what)[] REQUIRED_TEXTS =
    {
        ("EnemyChara", "talkFirstCard", "first-card line"),
        ("EnemyChara", "talkChallenge", "challenge line"),
    };

    // The rivals' row names, class then stage, in the order the game numbers them.
    private static readonly string[] RIVAL_CLASSES = { "ﾌﾗｲ", "ﾌｪｻﾞｰ", "ﾗｲﾄ", "ﾐﾄﾞﾙ", "ｳｴﾙﾀｰ", "ﾍﾋﾞｰ" };
    private static readonly string[] RIVAL_STAGES =
    {
        "ｱﾏﾁｭｱ_弱", "ｱﾏﾁｭｱ_中", "ｱﾏﾁｭｱ_強", "C級_弱", "C級_中", "C級_強", "B級_弱", "B級_中", "B級_強", "A級_弱", "A級_中", "A級_強",
        "ﾗﾝｶｰ_弱", "ﾗﾝｶｰ_中", "ﾗﾝｶｰ_強", "ﾀｲﾄﾙﾏｯﾁ", "世界ﾗﾝｶｰ_弱", "世界ﾗﾝｶｰ_中", "世界ﾗﾝｶｰ_強", "世界ﾀｲﾄﾙﾏｯﾁ",
        "統一世界戦_弱", "統一世界戦_中", "統一世界戦_強", "宇宙統一ﾏｯﾁ",
    };

    /// <summary>
    /// A rival's class and stage come from his row's place, and the game takes the row after a class's
    /// tournament final as that class's next rival; so each class's 24 rivals stand in one run in stage
    /// order, the classes in their order, with the template row right after them. A table that reaches
    /// the template row is checked whole; a shorter one (a test's) only where its names claim a place.
    /// </summary>
    private static void _checkRivalOrder(IReadOnlyList<TableStep.Row> rows)
    {
        int count = TableDerivations.ENEMY_STAGES * TableDerivations.ENEMY_CLASSES;
        bool whole = rows.Count > count;
        for (int i = 0; i < rows.Count && i < count; i++)
        {
            string name = rows[i].Where.Row;
            string expected = RIVAL_CLASSES[i / TableDerivations.ENEMY_STAGES] + "_" + RIVAL_STAGES[i % TableDerivations.ENEMY_STAGES];
            bool claims = System.Array.Exists(RIVAL_CLASSES, c => name.StartsWith(c + "_", System.StringComparison.Ordinal));
            if (name != expected && (whole || claims))
            {
                throw rows[i].Where.Error("row", "row " + i + " is the place of " + expected + "; each class's 24 rivals stand in stage order, so the row after a final is the class's next rival");
            }
        }
        if (whole && rows[count].Where.Row != "MAX_ID")
        {
            throw rows[count].Where.Error("row", "row " + count + " is the place of the template MAX_ID, right after the classes' rivals");
        }
    }

    // The pop-ups' ranks, RANK_A to RANK_P.
    private const int POPUP_RANKS = 16;

    private static readonly string[] DISTANCES = { "SHORT", "MIDDLE", "LONG" };
    private static readonly string[] STYLES = { "IN_FIGHTER", "OUT_BOXER", "BOXER_FIGHTER" };
    private static readonly string[] MOTIONS = { "ATTACK", "DEFEND", "MOVE", "STAND", "DAMAGE", "AVOID" };
    private const int ATTACK = 0, DEFEND = 1, MOVE = 2, STAND = 3, DAMAGE = 4, AVOID = 5;

    // The animations the bout takes by name, and the motion its rules assume of each: the stances a
    // fight set rests in, the steps it closes in or dodges with, the parry and the poses of a clean hit.
    private static readonly (string row, int motion)[] NAMED_MOTIONS =
    {
        ("MATCH_BASIC", STAND), ("MATCH_BASIC_TIRED", STAND), ("MATCH_BASIC_UP", STAND), ("MATCH_BASIC_FAST", STAND),
        ("MATCH_WALK", MOVE), ("MATCH_WALK_UP", MOVE), ("MATCH_STEP_IN", MOVE), ("MATCH_BACK_STEP", MOVE), ("MATCH_SIDE_STEP", MOVE),
        ("MATCH_BLOCKING", DEFEND), ("MATCH_PARRING", DEFEND), ("MATCH_DUCKING", AVOID), ("MATCH_SWAY", AVOID),
        ("MATCH_DAMAGE_HEAD", DAMAGE), ("MATCH_DAMAGE_BODY", DAMAGE), ("MATCH_JAB", ATTACK), ("MATCH_JAB_HEAD", ATTACK),
    };

    // What a blow's replies must be: the block is a guard, the dodge a duck or sway (at the ropes the
    // defender must not step away), the clean hit a hurt pose, and the counter a punch of its own.
    private static readonly (string column, int motion)[] REPLIES =
    {
        ("animIdBlock", DEFEND), ("animIdAvoid", AVOID), ("animIdHit", DAMAGE), ("animIdCounterPantch", ATTACK),
    };

    /// <summary>
    /// The exchange choice draws a pattern by the distance, the defender's toughness percentage (0 to 100)
    /// and the attacker's style; a case no row covers leaves the attacker standing for the whole fight set.
    /// </summary>
    private static void _checkPatternCases(TableSchema schema, IReadOnlyList<TableStep.Row> rows)
    {
        var covered = new bool[DISTANCES.Length, STYLES.Length, 101];
        foreach (TableStep.Row row in rows)
        {
            int distance = _int(row, "MATCH_DISTANCE"), style = _int(row, "FIGHT_STYLE");
            int lo = _int(row, "toughRateMin"), hi = _int(row, "toughRateMax");
            if (distance < 0 || distance >= DISTANCES.Length) throw row.Where.Error("MATCH_DISTANCE", "distance " + distance + " is none of 0 SHORT, 1 MIDDLE, 2 LONG");
            if (style < -1 || style >= STYLES.Length) throw row.Where.Error("FIGHT_STYLE", "style " + style + " is none of -1 (any), 0 IN_FIGHTER, 1 OUT_BOXER, 2 BOXER_FIGHTER");
            if (hi < lo) throw row.Where.Error("toughRateMax", "toughRateMax " + hi + " is below toughRateMin " + lo);
            for (int s = 0; s < STYLES.Length; s++)
            {
                if (style != -1 && style != s) continue;
                for (int t = System.Math.Max(lo, 0); t <= System.Math.Min(hi, 100); t++) covered[distance, s, t] = true;
            }
        }
        string file = rows.Count > 0 ? rows[0].Where.File : schema.SourceFile;
        for (int d = 0; d < DISTANCES.Length; d++)
        {
            for (int s = 0; s < STYLES.Length; s++)
            {
                for (int t = 0; t <= 100; t++)
                {
                    if (covered[d, s, t]) continue;
                    int end = t;
                    while (end < 100 && !covered[d, s, end + 1]) end++;
                    throw new ContentException(file, 0, "table " + schema.Name + ": no pattern at distance " + d + " " + DISTANCES[d] + " for style " + s + " " + STYLES[s] +
                        " while the defender's toughness is " + t + (end > t ? " to " + end : "") + " %");
                }
            }
        }
    }

    /// <summary>What one table relies on in another, or in the packs: checked once every table is read.</summary>
    public static void CheckAcross(IReadOnlyDictionary<string, TableStep.Table> tables, Catalogue? chara)
    {
        if (!tables.TryGetValue("CharaAnim", out TableStep.Table? anims)) return;
        var byName = new Dictionary<string, TableStep.Row>(System.StringComparer.Ordinal);
        foreach (TableStep.Row row in anims.Rows) byName[row.Where.Row] = row;
        Dictionary<int, Catalogue.Entry>? sequences = chara?.Of(System.Array.IndexOf(Catalogue.KINDS, "seb")).ToDictionary(e => e.Number);
        foreach ((string name, int motion) in NAMED_MOTIONS)
        {
            if (!byName.TryGetValue(name, out TableStep.Row? row)) throw new ContentException(anims.File, 0, "table CharaAnim has no row " + name + ", which the bout plays");
            int got = _int(row, "MATCH_MOTION");
            if (got != motion) throw row.Where.Error("MATCH_MOTION", "the bout plays " + name + " as " + MOTIONS[motion] + ", not as " + _motionName(got));
        }
        foreach (TableStep.Row row in anims.Rows)
        {
            int motion = _int(row, "MATCH_MOTION");
            if (motion == -1) continue;
            if (motion < 0 || motion >= MOTIONS.Length) throw row.Where.Error("MATCH_MOTION", "motion " + motion + " is none of -1 (outside the bout) or 0 to 5 (" + string.Join(", ", MOTIONS) + ")");
            int lo = _int(row, "hitDamageRate_"), hi = _int(row, "hitDamageRateMax_");
            if (motion == ATTACK && hi < 1) throw row.Where.Error("hitDamageRateMax_", "a blow whose damage rate is at most 0 % never hurts");
            if (lo < 0 || hi < lo) throw row.Where.Error("hitDamageRateMax_", "a damage rate from " + lo + " to " + hi + " %; the bout draws between the two, so 0 <= hitDamageRate_ <= hitDamageRateMax_");
            if (motion == ATTACK)
            {
                foreach ((string column, int want) in REPLIES)
                {
                    int id = _int(row, column);
                    TableStep.Row? reply = id >= 0 && id < anims.Rows.Count ? anims.Rows[id] : null;
                    if (reply == null) throw row.Where.Error(column, "the reply " + id + " is no row of CharaAnim (0 to " + (anims.Rows.Count - 1) + ")");
                    int got = _int(reply, "MATCH_MOTION");
                    if (got != want) throw row.Where.Error(column, "the reply " + id + " " + reply.Where.Row + " is " + _motionName(got) + " where the bout needs " + MOTIONS[want]);
                }
            }
            if (sequences == null) continue;
            int seb = _int(row, "sebId_");
            if (!sequences.TryGetValue(seb, out Catalogue.Entry? sequence)) throw row.Where.Error("sebId_", "the sequence " + seb + " is not in the chara catalogue " + chara!.File);
            // The bout holds a reply at its hit frame while the blow is in contact and lands a blow at its
            // own; a frame past the sequence would show a wrapped picture, or never come for a counter.
            if (motion == MOVE || motion == STAND) continue;
            int hit = _int(row, "hitFrame_"), hitting = _int(row, "hittingFrame_");
            if (hit < 0 || hit >= sequence.Frames) throw row.Where.Error("hitFrame_", "hit frame " + hit + " is outside the " + sequence.Frames + " frames of sequence " + seb + " " + sequence.Name);
            if (motion == ATTACK && (hitting < 0 || hit + hitting > sequence.Frames))
            {
                throw row.Where.Error("hittingFrame_", "the blow stays in contact to frame " + (hit + hitting) + ", past the " + sequence.Frames + " frames of sequence " + seb + " " + sequence.Name);
            }
        }
        if (tables.TryGetValue("AttackPattern", out TableStep.Table? patterns)) _checkPatternBlows(patterns, anims, byName);
        if (tables.TryGetValue("SpecialAttack", out TableStep.Table? skills)) _checkSkillAnimations(skills, anims);
    }

    /// <summary>
    /// A technique fires when its fighter starts one of its animations: an attack technique on a blow, a
    /// defence on a guard, dodge or step; any other animation would never come in the ring. A groggy
    /// time is drawn between its two ends.
    /// </summary>
    private static void _checkSkillAnimations(TableStep.Table skills, TableStep.Table anims)
    {
        foreach (TableStep.Row row in skills.Rows)
        {
            int lo = _int(row, "groggyFrameMin"), hi = _int(row, "groggyFrameMax");
            if (hi < lo) throw row.Where.Error("groggyFrameMax", "groggyFrameMax " + hi + " is below groggyFrameMin " + lo);
            int kind = _int(row, "SPECIAL_SKILL_ID");
            if (kind != 0 && kind != 1) continue;
            string[] cells = row.Values["animId"].Split('\t');
            for (int i = 1; i < cells.Length; i++)
            {
                int id = int.Parse(cells[i], CultureInfo.InvariantCulture);
                TableStep.Row? entry = id >= 0 && id < anims.Rows.Count ? anims.Rows[id] : null;
                if (entry == null) throw row.Where.Error("animId", "the animation " + id + " is no row of CharaAnim (0 to " + (anims.Rows.Count - 1) + ")");
                int motion = _int(entry, "MATCH_MOTION");
                bool fits = kind == 0 ? motion == ATTACK : motion == DEFEND || motion == AVOID || motion == MOVE;
                if (!fits)
                {
                    throw row.Where.Error("animId", "the animation " + id + " " + entry.Where.Row + " is " + _motionName(motion) + "; " +
                        (kind == 0 ? "an attack technique fires on a blow (ATTACK)" : "a defence technique fires on a guard, dodge or step (DEFEND, AVOID, MOVE)"));
                }
            }
        }
    }

    /// <summary>A pattern's entries are blows or steps up to its closing stance, and it throws a blow before the stance.</summary>
    private static void _checkPatternBlows(TableStep.Table patterns, TableStep.Table anims, Dictionary<string, TableStep.Row> byName)
    {
        int basic = anims.Rows.ToList().IndexOf(byName["MATCH_BASIC"]);
        foreach (TableStep.Row row in patterns.Rows)
        {
            string[] cells = row.Values["pattern"].Split('\t');
            bool blow = false;
            for (int i = 1; i < cells.Length; i++)
            {
                int id = int.Parse(cells[i], CultureInfo.InvariantCulture);
                if (id == basic) break;
                TableStep.Row? entry = id >= 0 && id < anims.Rows.Count ? anims.Rows[id] : null;
                if (entry == null) throw row.Where.Error("pattern", "the entry " + id + " is no row of CharaAnim (0 to " + (anims.Rows.Count - 1) + ")");
                int motion = _int(entry, "MATCH_MOTION");
                if (motion != ATTACK && motion != MOVE) throw row.Where.Error("pattern", "the entry " + id + " " + entry.Where.Row + " is " + _motionName(motion) + "; a pattern holds blows (ATTACK) and steps (MOVE)");
                blow |= motion == ATTACK;
            }
            if (!blow) throw row.Where.Error("pattern", "the pattern throws no blow before its closing MATCH_BASIC " + basic);
        }
    }

    private static string _motionName(int motion) => motion >= 0 && motion < MOTIONS.Length ? MOTIONS[motion] : motion == -1 ? "outside the bout (-1)" : motion.ToString(CultureInfo.InvariantCulture);

    private static int _int(TableStep.Row row, string column) => int.Parse(row.Values[column], CultureInfo.InvariantCulture);

    private static bool _has(TableSchema schema, string column)
    {
        foreach (TableColumn c in schema.Columns)
        {
            if (c.Name == column) return true;
        }
        return false;
    }
}
