/*
 * Builds and loads the shipped data archive, then checks its rows against the identifier
 * enumerations, the table sources, the resource counts and each other. Each test holds a
 * MasterArchive while it reads, because the static Data arrays are filled by its constructor. The
 * row-order test gives the reference test its ground: an identifier can be used as an index only
 * if its row stands at that index. The later tests follow event scripts, whose rows are an opcode
 * followed by operands, into the talks they start, and compare the menu names in talks and manual
 * pages with those MenuEntriesOffered gathers.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using data;
using ext.util;
using Pugilora.Content.tables;
using Xunit;

namespace Pugilora.Tests.game.data;

/// <summary>Over every table the game ships: each named row stands where its name says, and what one table names in another exists.</summary>
public class MasterTablesTests
{
    /// <summary>
    /// The rows are given as functions and not as arrays because this field is initialised once,
    /// whereas Data is filled anew by each archive; an array taken here could be null or stale.
    /// </summary>
    private static readonly (string table, Type ids, Func<Array?> rows)[] NAMED =
    {
        ("Manual", typeof(ManualData.ID), () => Data.manualData),
        ("ExecScript", typeof(ExecScriptData.ID), () => Data.execScriptData),
        ("SubForm", typeof(SubFormData.ID), () => Data.subFormData),
        ("GameLock", typeof(GameLockData.ID), () => Data.gameLockData),
        ("Talk", typeof(TalkData.ID), () => Data.talkData),
        ("EventChara", typeof(EventCharaData.ID), () => Data.eventCharaData),
        ("News", typeof(NewsData.ID), () => Data.newsData),
        ("Reword", typeof(RewordData.ID), () => Data.rewordData),
        ("IncomeEvent", typeof(IncomeEventData.ID), () => Data.incomeEventData),
        ("PR", typeof(PRData.ID), () => Data.pRData),
        ("Consult", typeof(ConsultData.ID), () => Data.consultData),
        ("ConsultSelect", typeof(ConsultSelectData.ID), () => Data.consultSelectData),
        ("Chara", typeof(CharaData.ID), () => Data.charaData),
        ("EnemyChara", typeof(EnemyCharaData.ID), () => Data.enemyCharaData),
        ("EnemySpGroup", typeof(EnemySpGroupData.ID), () => Data.enemySpGroupData),
        ("CharaAnim", typeof(CharaAnimData.ID), () => Data.charaAnimData),
        ("Resident", typeof(ResidentData.ID), () => Data.residentData),
        ("FitnessChara", typeof(FitnessCharaData.ID), () => Data.fitnessCharaData),
        ("OtherChara", typeof(OtherCharaData.ID), () => Data.otherCharaData),
        ("OtherGym", typeof(OtherGymData.ID), () => Data.otherGymData),
        ("AnotherName", typeof(AnotherNameData.ID), () => Data.anotherNameData),
        ("BoxingTool", typeof(BoxingToolData.ID), () => Data.boxingToolData),
        ("Bath", typeof(BathData.ID), () => Data.bathData),
        ("Food", typeof(FoodData.ID), () => Data.foodData),
        ("Building", typeof(BuildingData.ID), () => Data.buildingData),
        ("SidewalkTool", typeof(SidewalkToolData.ID), () => Data.sidewalkToolData),
        ("Car", typeof(CarData.ID), () => Data.carData),
        ("Item", typeof(ItemData.ID), () => Data.itemData),
        ("Equipment", typeof(EquipmentData.ID), () => Data.equipmentData),
        ("SpTraining", typeof(SpTrainingData.ID), () => Data.spTrainingData),
        ("PreMatchTraining", typeof(PreMatchTrainingData.ID), () => Data.preMatchTrainingData),
        ("TryOut", typeof(TryOutData.ID), () => Data.tryOutData),
        ("SpecialAttack", typeof(SpecialAttackData.ID), () => Data.specialAttackData),
        ("Gekisya", typeof(GekisyaData.ID), () => Data.gekisyaData),
        ("AttackPattern", typeof(AttackPatternData.ID), () => Data.attackPatternData),
        ("MatchPlace", typeof(MatchPlaceData.ID), () => Data.matchPlaceData),
        ("MatchPopup", typeof(MatchPopupData.ID), () => Data.matchPopupData),
        ("Broadcast", typeof(BroadcastData.ID), () => Data.broadcastData),
        ("SideJob", typeof(SideJobData.ID), () => Data.sideJobData),
    };

    // The special attacks' table comes with the techniques; its rows are fixed already.
    private const int SPECIAL_ATTACKS = 24;

    [Fact]
    public void EveryNamedRowStandsAtItsPlace()
    {
        using var archive = new MasterArchive();
        foreach ((string table, Type ids, Func<Array?> rows) in NAMED)
        {
            // Negative members and MAX stand for no row and are dropped. A member called MAX_ID is
            // not, so where an enumeration has one with a value from zero up, the source needs a
            // row of that name.
            string[] names = Enum.GetValues(ids).Cast<object>().Where(v => Convert.ToInt32(v) >= 0 && Enum.GetName(ids, v) != "MAX")
                .OrderBy(v => Convert.ToInt32(v)).Select(v => Enum.GetName(ids, v)!).ToArray();
            // The first line holds the column headings, and the first column of each further line
            // is the row's name.
            string[] source = File.ReadAllLines(Path.Combine(MasterArchive.TablesFolder, table + ".tsv")).Skip(1).Select(l => l.Split('\t')[0]).ToArray();
            Assert.True(names.SequenceEqual(source), table + ": the source's rows are not the named rows in order");
            Array loaded = rows()!;
            Assert.Equal(names.Length, loaded.Length);
            // The names are compared with the source only, so this ties the loaded array to them:
            // the row at index 5 must carry id 5.
            Assert.All(loaded.Cast<BaseData?>().Select((r, i) => (r, i)), x => Assert.Equal(x.i, x.r!.id));
        }
        // The screen rows carry their own names, which the script that opens a screen builds its class from.
        Assert.Equal(Enum.GetNames<SubFormData.ID>().Where(n => n != "NONE" && n != "MAX"), Data.subFormData!.Select(s => s!.name));
        // This direction finds a schema whose table is not loaded; the next assertion goes the
        // other way, from each file to its schema, cutting the four characters of ".txt" to get
        // the name, and also refuses an empty table.
        Assert.All(TableSchemas.ALL.Keys, t => Assert.True(Data.HasTable(Array.IndexOf(DataTypes.FILES, t + ".txt")), t));
        // Every table of the archive is read at boot, none passed over.
        Assert.All(DataTypes.FILES, f => Assert.True(TableSchemas.ALL.ContainsKey(f[..^4]) && Data.GetData(Array.IndexOf(DataTypes.FILES, f))!.Length > 0, f));
    }

    [Fact]
    public void EveryReferenceBetweenTablesAndToResourcesResolves()
    {
        using var archive = new MasterArchive();
        // Broken references are collected and reported together at the end, so one run shows the
        // whole list instead of stopping at the first.
        var problems = new List<string>();
        void Check(bool ok, string what)
        {
            if (!ok) problems.Add(what);
        }
        // The count itself is already out of range: with 10 rows, 0 to 9 pass.
        bool In(int v, int count) => v >= 0 && v < count;
        // Only -1 means that nothing is referenced; -2 is reported like any other bad index.
        bool NoneOr(int v, int count) => v == -1 || In(v, count);
        int anims = Data.charaAnimData!.Length;

        foreach (CharaAnimData a in Data.charaAnimData!.Select(x => x!))
        {
            string at = "CharaAnim " + (CharaAnimData.ID)a.id;
            Check(In(a.sebId_, (int)Res.RESCHARA_SEB.MAX_ID), at + " sebId_");
            Check(NoneOr(a.sebIdEffect_, (int)Res.RESCHARAEFFECT_SEB.MAX_ID) && NoneOr(a.sebIdEffectSmall_, (int)Res.RESCHARAEFFECT_SEB.MAX_ID)
                && NoneOr(a.sebIdSpecialEffect_, (int)Res.RESCHARAEFFECT_SEB.MAX_ID), at + " effects");
            Check(NoneOr(a.se_, (int)Res.RES_SND.MAX_ID), at + " se_");
            // Here -1 is allowed, since a motion that is no attack may have no follow-up. The
            // attack branch below repeats the check without that allowance.
            Check(new[] { a.animIdBlock, a.animIdAvoid, a.animIdHit, a.animIdCounterPantch }.All(v => NoneOr(v, anims)), at + " follow-ups");
            // The bout answers every attack with a block, an avoidance, a hit and a counter.
            if (a.MATCH_MOTION == EnumData.MATCH_MOTION.ATTACK)
            {
                Check(new[] { a.animIdBlock, a.animIdAvoid, a.animIdHit, a.animIdCounterPantch }.All(v => In(v, anims)), at + " attack without follow-ups");
                Check(a.hitDamageRate_ <= a.hitDamageRateMax_ && a.hitFrame_ >= 0, at + " damage");
            }
        }
        int img = (int)Res.RESCHARA_IMG.MAX_ID;
        foreach (CharaData c in Data.charaData!.Select(x => x!))
        {
            Check(new[] { c.picIdHead_, c.picIdPlainClothes_, c.picIdTrainerClothes_, c.picIdTraineeClothes_, c.picIdMatch_, c.picIdBath, c.picIdSecond, c.picIdSuit, c.picIdEvent }.All(v => In(v, img)), "Chara " + (CharaData.ID)c.id + " pictures");
            Check(c.birthMonth_ >= 1 && c.birthMonth_ <= 12, "Chara " + (CharaData.ID)c.id + " birthMonth_");
        }
        // The rivals wear pictures the pack holds beyond its ids as well, drawn for them alone.
        int charaPictures = Pugilora.Content.Catalogue.Read(Path.Combine(Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot, "assets", "packs", "chara",
            Pugilora.Content.Catalogue.FILE)).Of(0).Max(e => e.Number) + 1;
        var enemies = Data.enemyCharaData!.Select(x => x!).ToArray();
        foreach (EnemyCharaData e in enemies)
        {
            string at = "EnemyChara " + (EnemyCharaData.ID)e.id;
            Check(In(e.picIdHead_, charaPictures) && In(e.picIdMatch_, charaPictures) && In(e.picIdSuit, charaPictures), at + " pictures");
            Check(In(e.otherGymId, Data.otherGymData!.Length), at + " otherGymId");
            Check(NoneOr(e.spAttackGroup, Data.enemySpGroupData!.Length), at + " spAttackGroup");
            Check(e.yarukiPointMin_ <= e.yarukiPointMax_, at + " motivation range");
            Check(new[] { e.paramStamina_, e.paramPower_, e.paramFootWork_, e.paramTough, e.paramDefense, e.paramSkill }.All(v => v > 0 && v <= 999), at + " parameters");
        }
        // Every class and stage has its rival, found by its columns as the match-making screen finds it.
        for (int c = 0; c < 6; c++)
        {
            for (int s = 0; s < 24; s++)
            {
                // Exactly one is required, so both a gap and a second rival for the same class and
                // stage are reported, over 6 x 24 = 144 pairs. The row whose id is MAX_ID is left
                // out of the count.
                Check(enemies.Count(e => e.id != (int)EnemyCharaData.ID.MAX_ID && (int)e.MATCH_CLASS == c && (int)e.MATCH_STAGE == s) == 1, "no single rival of class " + c + " stage " + s);
            }
        }
        Check(EnemyCharaData.Get(EnemyCharaData.ID.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ).MATCH_STAGE == EnumData.MATCH_STAGE.EXHIBITION_MATCH, "the exhibition rival's stage");
        foreach (EnemySpGroupData g in Data.enemySpGroupData!.Select(x => x!))
        {
            Check(g.specialAttackId != null && g.specialAttackId.All(v => NoneOr(v, SPECIAL_ATTACKS)), "EnemySpGroup " + g.id);
        }
        foreach (EventCharaData c in Data.eventCharaData!.Select(x => x!))
        {
            Check(In(c.sebId_, (int)Res.RESEVENTGAME_SEB.MAX_ID), "EventChara " + c.id + " sebId_");
        }
        foreach (OtherCharaData o in Data.otherCharaData!.Select(x => x!))
        {
            Check(In(o.picIdHead_, img) && In(o.picIdBody_, img) && In(o.sebIdStand_, (int)Res.RESBUILDING_SEB.MAX_ID) && In(o.sebIdWalk_, (int)Res.RESBUILDING_SEB.MAX_ID), "OtherChara " + o.id);
        }
        foreach (OtherGymData o in Data.otherGymData!.Select(x => x!)) Check(In(o.imgIdHead_, img) && In(o.imgIdBody_, img), "OtherGym " + o.id);
        foreach (ResidentData r in Data.residentData!.Select(x => x!)) Check(new[] { r.picIdHead_, r.picIdPlainClothes_, r.picIdTrainingClothes, r.picIdBath_ }.All(v => In(v, img)), "Resident " + r.id);
        foreach (FitnessCharaData f in Data.fitnessCharaData!.Select(x => x!)) Check(new[] { f.picIdHead_, f.picIdPlainClothes_, f.picIdMatch, f.picIdTraineeClothes_, f.picIdBath }.All(v => In(v, img)), "FitnessChara " + f.id);
        foreach (TalkData t in Data.talkData!.Select(x => x!))
        {
            // The pattern refuses a null array as well as an empty one.
            Check(t.text is { Length: > 0 }, "Talk " + (TalkData.ID)t.id + " has no message");
            // The sheet's name tells which table charaIndex_ counts in; the index is checked only
            // for talks whose speaker comes from the event characters.
            if (t.sheet_ == "ｲﾍﾞﾝﾄｷｬﾗ") Check(In(t.charaIndex_, Data.eventCharaData!.Length), "Talk " + (TalkData.ID)t.id + " speaker");
        }
        foreach (IncomeEventData i in Data.incomeEventData!.Select(x => x!))
        {
            // The required PR may be absent as -1, but a month must be given: MAX_ID in its place
            // is reported.
            Check(NoneOr(i.needPRId, Data.pRData!.Length) && i.rewordCharmMin <= i.rewordCharmMax && i.MONTH != EnumData.MONTH.MAX_ID, "IncomeEvent " + (IncomeEventData.ID)i.id);
        }
        foreach (ConsultSelectData s in Data.consultSelectData!.Select(x => x!)) Check(In(s.kind, Data.consultData!.Length) && s.successRate >= 0 && s.successRate <= 100, "ConsultSelect " + s.id);
        foreach (ConsultData c in Data.consultData!.Select(x => x!)) Check(c.messages is { Length: > 0 }, "Consult " + c.id);

        // Scripts from different tables are put in one list with a label each, so the same opcode
        // checks serve them all and a message still tells where the script belongs. A script may
        // be null, which the loop treats as having no rows.
        var scripts = new List<(string where, int[][]? script)>();
        // The event table has empty places, so null rows are filtered out before their scripts are
        // taken.
        scripts.AddRange(Data.eventData!.Where(e => e != null).SelectMany(e => new[] { ("Event " + e!.id + " terms", e.termsScript_), ("Event " + e.id, e.execsScript_) }));
        scripts.AddRange(Data.execScriptData!.Select(s => ("ExecScript " + (ExecScriptData.ID)s!.id, s.execsScript_)));
        scripts.AddRange(Data.rewordData!.SelectMany(r => new[] { ("Reword " + r!.id + " term", r.scriptTerm), ("Reword " + r.id, r.scriptExec) }));
        scripts.AddRange(enemies.SelectMany(e => new[] { ("EnemyChara " + e.id + " present", e.execScriptPresent), ("EnemyChara " + e.id + " not lose", e.execScriptNotLose) }));
        foreach ((string where, int[][]? script) in scripts)
        {
            foreach (int[] row in script ?? Array.Empty<int[]>())
            {
                Check(row.Length > 0 && row[0] >= 0 && row[0] <= 77, where + ": an opcode outside the interpreter's");
                int? count = _referencedTableLength(row[0]);
                // An opcode that names no table gives null and is passed over. For the row 6, 12
                // the talk table must have more than 12 rows; a row that lacks its operand fails
                // too and is shown as naming row -1.
                if (count != null) Check(row.Length > 1 && In(row[1], count.Value), where + ": opcode " + row[0] + " names row " + (row.Length > 1 ? row[1] : -1) + " of " + count);
                // Being inside the event table is not enough, because a place there can be null;
                // opcode 15 is therefore checked here and not through _referencedTableLength.
                if (row[0] == 15) Check(row.Length > 1 && In(row[1], Data.eventData!.Length) && Data.eventData[row[1]] != null, where + ": names a missing event");
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    // The table an opcode's first operand is a row of, where it is one this build reads.
    private static int? _referencedTableLength(int opcode) => opcode switch
    {
        4 => Data.charaData!.Length,
        6 or 17 or 18 => Data.talkData!.Length,
        16 => Data.execScriptData!.Length,
        22 => Data.newsData!.Length,
        24 => Data.gameLockData!.Length,
        47 or 53 => Data.enemyCharaData!.Length,
        51 => SPECIAL_ATTACKS,
        55 or 56 or 57 => Data.subFormData!.Length,
        60 => Data.fitnessCharaData!.Length,
        61 => 6,
        66 or 70 => Data.pRData!.Length,
        68 or 69 => Data.rewordData!.Length,
        _ => null,
    };

    [Fact]
    public void TheOpeningShowsTheLotAndTheCalendarStandsUntilTheGymIsBuiltWhoseTalkThenStartsIt()
    {
        using var archive = new MasterArchive();
        EventData opening = Data.eventData![0]!;
        // With no terms the opening has nothing to wait for.
        Assert.Empty(opening.termsScript_!);
        int[][] rows = opening.execsScript_!;
        // The calendar has to be stopped by the very first row, before any talk or other action of
        // the opening runs.
        Assert.Equal(new[] { 20, 0 }, rows[0]);
        Assert.Contains(rows, r => r[0] == 19 && r[1] == 0);
        Assert.Contains(rows, r => r[0] == 6 && r[1] == (int)TalkData.ID.ｹﾞｰﾑ開始);
        // The gym is the player's to build: the opening neither tells of it as built nor lets the weeks go by before.
        Assert.DoesNotContain(rows, r => r[0] == 20 && r[1] != 0);
        Assert.DoesNotContain(rows, r => r[0] == 6 && r[1] == (int)TalkData.ID.ｼﾞﾑ建設後の最初);

        // Single demands that exactly one event starts this talk. Comparing with true turns the
        // null from an empty place or a missing script into a plain no.
        EventData built = Data.eventData!.Single(e => e?.execsScript_?.Any(r => r[0] == 6 && r[1] == (int)TalkData.ID.ｼﾞﾑ建設後の最初) == true)!;
        Assert.Equal(new[] { 19, 0 }, Assert.Single(built.termsScript_!));
        // The closing 20, 1 undoes the 20, 0 of the opening. It has to be the last row so that the
        // weeks run only after the talk.
        Assert.Equal(new[] { 20, 1 }, built.execsScript_![^1]);
    }

    /// <summary>
    /// A talk that sends the player to a menu entry in 「」 comes from an event that can run only while the
    /// menus hold that entry: an entry still to come keeps its event waiting on its own end, which no run
    /// can reach before the event itself ran.
    /// </summary>
    [Fact]
    public void ATalkNamesOnlyMenuEntriesThatExistOrItsEventWaits()
    {
        using var archive = new MasterArchive();
        HashSet<string> offered = MenuEntriesOffered();
        var named = new List<string>();
        EventData?[] events = Data.eventData!;
        // The index is needed beside the event, since an event that waits is recognised by a term
        // naming its own number.
        for (int id = 0; id < events.Length; id++)
        {
            if (events[id] is not { execsScript_: { } actions } e)
            {
                continue;
            }
            // A term 15 with the event's own id asks for the end of an event that has not yet run,
            // so event 40 with the term 15, 40 stays closed. Taking that term away makes the names
            // in its talks count as live.
            bool waits = e.termsScript_?.Any(t => t[0] == 15 && t[1] == id) == true;
            foreach (int[] row in actions.Where(r => r[0] == 6))
            {
                foreach (string text in Data.talkData![row[1]]!.text!)
                {
                    // Takes each text between 「 and the next 」, whatever it is. A talk of an event
                    // that does not wait can therefore not quote a word in these brackets unless a
                    // menu holds it.
                    foreach (System.Text.RegularExpressions.Match m in System.Text.RegularExpressions.Regex.Matches(text, "「([^」]*)」"))
                    {
                        named.Add(m.Groups[1].Value);
                        Assert.True(waits || offered.Contains(m.Groups[1].Value),
                            "event " + id + " sends the player to 「" + m.Groups[1].Value + "」, which no menu holds, and does not wait for it");
                    }
                }
            }
        }
        // Shows that the search found names at all; without it, a changed script or bracket style
        // would let the test pass with nothing checked.
        Assert.Contains("試合", named);
    }

    /// <summary>
    /// A page of how to play names only what the menus hold where it sends the player to a menu's entry
    /// (「メニューの「…」」, 「選手の情報の「…」」); the page about the try-outs once sent him to a 腕試し no
    /// menu has, where the month's notice is the way in.
    /// </summary>
    [Fact]
    public void AManualPageNamesOnlyMenuEntriesThatExist()
    {
        using var archive = new MasterArchive();
        HashSet<string> offered = MenuEntriesOffered();
        var named = new List<string>();
        foreach (ManualData? page in Data.manualData!)
        {
            // Narrower than the search in the talks: a bracketed name counts only straight after
            // メニューの or 情報の, so other quoted words on a page are not taken for menu entries. A
            // missing page or text is read as empty.
            foreach (System.Text.RegularExpressions.Match m in System.Text.RegularExpressions.Regex.Matches(page?.texts ?? "", "(?:メニュー|情報)の「([^」]*)」"))
            {
                named.Add(m.Groups[1].Value);
                Assert.True(offered.Contains(m.Groups[1].Value), "a page of how to play sends the player to 「" + m.Groups[1].Value + "」, which no menu holds: 「" + page!.texts + "」");
            }
        }
        // At least this entry must have been found, or the loop proved nothing.
        Assert.Contains("オプション", named);
        Assert.DoesNotContain("腕試し", offered);
    }

    /// <summary>
    /// The entries the menus hold by name: the entries of every group of the menu tree some screen opens
    /// (found in the game's sources where a sub-menu is made), the main menu's own buttons, and the boxer
    /// information's 試合, which opens the opponent list. A group no screen opens offers nothing.
    /// </summary>
    internal static HashSet<string> MenuEntriesOffered()
    {
        // These names are kept by hand, as the search below finds only sub-menu groups. Renaming
        // one of these buttons means changing it here too, or the texts are judged by the old
        // name.
        var offered = new HashSet<string> { "広報活動", "屋外設備", "アイテム", "入替", "情報", "システム", "試合" };
        var opened = new HashSet<EnumData.MAIN_MENU>();
        string game = Path.Combine(Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot, "src", "Pugilora", "game");
        foreach (string file in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories))
        {
            // Reads the source as text, so a group is found only where its member is written
            // directly in the constructor call; one passed through a variable would be missed and
            // its entries reported as not offered. A name that is no member makes Enum.Parse
            // throw.
            foreach (System.Text.RegularExpressions.Match m in System.Text.RegularExpressions.Regex.Matches(File.ReadAllText(file), @"new SubFormSubMenuSub\(MAIN_MENU\.(\w+)"))
            {
                opened.Add(Enum.Parse<EnumData.MAIN_MENU>(m.Groups[1].Value));
            }
        }
        // Guards against a search that finds nothing, for example after the folder moves or the
        // class is renamed.
        Assert.Contains(EnumData.MAIN_MENU.SYSTEM, opened);
        foreach (EnumData.MAIN_MENU group in opened)
        {
            // A group's entries follow it directly in the enumeration. The first is taken without
            // asking, and later ones as long as MAIN_MENU_SUB marks them: for a group at 10 with
            // 12 marked and 13 not, 11 and 12 are offered. Inserting a member in the middle can
            // thus cut a group short. The bound is tested first, so MAX_ID is never looked up.
            for (EnumData.MAIN_MENU entry = group + 1; entry < EnumData.MAIN_MENU.MAX_ID && (entry == group + 1 || EnumData.MAIN_MENU_SUB[entry]); entry++)
            {
                offered.Add(EnumData.MAIN_MENU_DISP_NAME[entry]);
            }
        }
        return offered;
    }
}
