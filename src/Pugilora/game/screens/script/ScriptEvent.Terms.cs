/*
 * Decides whether the term rows of a script hold against the current play. The CheckTerm overloads
 * lead to _holds, which switches on a row's first value, fetches the matching figure from the
 * managers and records, and hands it to Compare with the row's operand and comparer. Rows of one
 * script are joined by AND. A row too short for its kind, or naming an id that does not exist,
 * throws ScriptException instead of failing quietly. The per-frame run passes a Runs that
 * remembers shared readings until an event acts; the CheckTerm overloads pass none and read the
 * play afresh.
 */
using System.Collections.Generic;
using data;
using ext.util;
using game;
using state;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using T = state.Script.Type;

namespace state;

public static partial class ScriptEvent
{
    /// <summary>Sets <paramref name="val1"/> against <paramref name="val2"/> by one of the comparers of <see cref="Script"/>; an unknown comparer never holds.</summary>
    public static bool Compare(long val1, long val2, int comparer) => comparer switch
    {
        Script.COMPARA_OVER_UP => val1 > val2,
        Script.COMPARA_OVER => val1 >= val2,
        Script.COMPARA_UNDER => val1 <= val2,
        Script.COMPARA_LESS => val1 < val2,
        Script.COMPARA_EQUAL => val1 == val2,
        Script.COMPARA_NOT_EQUAL => val1 != val2,
        _ => false,
    };

    /// <summary>Whether an event's terms hold for the per-frame run or a set-tool run; false for an id outside the table or an empty slot.</summary>
    public static bool CheckTerm(int eventId, bool isCheckSetTool)
    {
        EventData? e = _event(eventId);
        // This path goes through _failingRow without a Runs, so an event with no terms counts as
        // holding, and a ScriptException comes out with the event's id added to its message.
        return e != null && _checkEventTerm(e, eventId, isCheckSetTool);
    }

    /// <summary>Whether every row of a term script holds, stopping at the first that fails; <paramref name="isTrueWhenEmpty"/> for a missing or empty one.</summary>
    public static bool CheckTerm(int[][]? script, bool isSubFormEvent, int execNum, bool isTrueWhenEmpty, bool isCheckSetTool)
    {
        if (script == null || script.Length == 0)
        {
            // The caller chooses the meaning of no terms: SettlePassedEvents passes true, so an
            // event without terms counts as already met.
            return isTrueWhenEmpty;
        }
        for (int i = 0; i < script.Length; i++)
        {
            // Order matters only for errors: a bad row placed after a failing one is not reached
            // and does not throw.
            if (!CheckTerm(script[i], isSubFormEvent, execNum, isCheckSetTool))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Whether one term row holds. <paramref name="execNum"/> is the screen's opening count in a
    /// screen-event check; screen rows hold only there.
    /// </summary>
    public static bool CheckTerm(int[] terms, bool isSubFormEvent, int execNum, bool isCheckSetTool) =>
        _holds(terms, isSubFormEvent, execNum, isCheckSetTool, null);

    // One row, with what the rows of one per-frame run read kept in <paramref name="run"/> for the rows after it.
    private static bool _holds(int[] terms, bool isSubFormEvent, int execNum, bool isCheckSetTool, Runs? run)
    {
        // An empty row throws here, since even the type is missing.
        int t = _at(terms, 0);
        // Rows marked in isCheckSetToolOnly_ fail outright unless this is a set-tool check. The
        // bounds test lets a type outside the table pass on to the default case instead of
        // overrunning the array.
        if (!isCheckSetTool && t >= 0 && t < isCheckSetToolOnly_.Length && isCheckSetToolOnly_[t])
        {
            return false;
        }
        OwnCompany company = OwnCompany.GetInstance();
        switch ((T)t)
        {
            case T.MONEY:
                return _compare(company.Money, terms, 1);
            case T.SMILE_POINT:
                return _compare(company.SmilePoint, terms, 1);
            case T.BUILDING_FLOOR:
            {
                // _id throws for a value below 0 or from MAX upwards. That also keeps the index
                // into the Runs arrays within the slots that _readFirst reserves for buildings;
                // without it a bad id would read another kind's slot.
                BuildingData.ID building = _id(terms, 1, BuildingData.ID.MAX, "building");
                if (!Runs.Read(run, READ_FLOORS, (int)building, out long floors))
                {
                    floors = Runs.Keep(run, READ_FLOORS, (int)building, (long)ManagerBuilding.GetInstance().GetFloorNum(building));
                }
                // MAX_ID stands for no floor count, so it fails whatever the comparer. Compared as
                // a number, it could satisfy a "not equal" or "at least" row.
                return floors != (long)FLOOR.MAX_ID && _compare(floors, terms, 2);
            }
            case T.CHARA_MEMBER:
            {
                CharaData.ID id = _id(terms, 1, CharaData.ID.MAX, "character");
                if (!Runs.Read(run, READ_MEMBER, (int)id, out long member))
                {
                    CharaBoxer? chara = ManagerChara.GetInstance(false).GetChara(id);
                    // Kept as 1 only when the character is found, has the MEMBER role and is on a
                    // gym floor; missing any of the three keeps 0. The answer is stored, so later
                    // rows of the run naming the same character skip the look-up.
                    member = Runs.Keep(run, READ_MEMBER, (int)id,
                        chara != null && chara.CharaRole == EnumData.CHARA_ROLE.MEMBER && chara.GetGymFloorNum() != FLOOR.MAX_ID ? 1 : 0);
                }
                return member != 0;
            }
            case T.EXPANSION_NUM:
                return _compare(ManagerBuilding.GetInstance().GetTownExpandedNum(), terms, 1);
            case T.STAMINA:
            case T.POWER:
            case T.FOOTWORK:
            case T.TOUGH:
            case T.SKILL:
            case T.DEFENSE:
            case T.WEIGHT:
            case T.CHARM:
                return _compare(company.MostHighParamValue[boxerParamsByScriptType_[(T)t]], terms, 1);
            case T.EVENT_FINISHED:
                // _recordsRead lists this kind as reading the story records alone, and the
                // per-frame run skips a failed row until their mark changes. Reading anything else
                // here would leave a stale failure standing. The same holds for the other kinds
                // listed there.
                return EventRecords.GetInstance().IsExecuted(_record(Data.eventData, terms, 1, "Event").id);
            case T.SCRIPT_FINISHED:
                return EventRecords.GetInstance().IsScriptExecuted((ExecScriptData.ID)_record(Data.execScriptData, terms, 1, "ExecScript").id);
            case T.BUILDED:
            {
                BuildingData.ID building = _id(terms, 1, BuildingData.ID.MAX, "building");
                if (!Runs.Read(run, READ_BUILT, (int)building, out long built))
                {
                    // The conditional binds last: a missing building gives null, then false, then
                    // 0.
                    built = Runs.Keep(run, READ_BUILT, (int)building, ManagerBuilding.GetInstance().GetBuilding(building)?.IsBuilded ?? false ? 1 : 0);
                }
                return built != 0;
            }
            case T.TOTAL_MATCH_NUM:
                return _compare(company.GetToalMatchNum(), terms, 1);
            case T.PASS_MONTH:
                // A failure here is noted against the date key and the event is passed over until
                // the calendar moves, so this row and the YEAR, MONTH and WEEK rows must read
                // nothing but ManagerTime.
                return _compare(ManagerTime.GetInstance().TotalMonth, terms, 1);
            case T.TOWN_EXPAND:
            {
                BuildingData.ID building = _id(terms, 1, BuildingData.ID.MAX, "building");
                if (!Runs.Read(run, READ_GROUND, (int)building, out long ground))
                {
                    ground = Runs.Keep(run, READ_GROUND, (int)building, ManagerBuilding.GetInstance().IsExistGround(building) ? 1 : 0);
                }
                return ground != 0;
            }
            case T.SETTING_TOOL_NUM:
            {
                BuildingData.ID building = _id(terms, 1, BuildingData.ID.MAX, "building");
                if (!Runs.Read(run, READ_TOOLS, (int)building, out long tools))
                {
                    tools = Runs.Keep(run, READ_TOOLS, (int)building, ManagerBuilding.GetInstance().GetSettingToolNum(building));
                }
                return _compare(tools, terms, 2);
            }
            case T.WIN_NUM:
            case T.LOSE_NUM:
            case T.BELT_NUM:
                // One boxer meeting the row is enough; the gym's figures are not added up. With
                // boxers at 3 and 4 wins, a row asking for at least 5 fails.
                return _anyBoxerHolds((T)t, _at(terms, 1), _at(terms, 2));
            case T.TOTAL_WIN_NUM:
            {
                if (!Runs.Read(run, READ_WINS, 0, out long wins))
                {
                    // A figure of the whole play has a single slot, hence index 0.
                    wins = Runs.Keep(run, READ_WINS, 0, _totalWins(company));
                }
                return _compare(wins, terms, 1);
            }
            case T.RETIRE_NUM:
                return _compare(company.TotalRetireBoxerNum, terms, 1);
            case T.CLEAR_NUM:
                return _compare(company.ClearNum, terms, 1);
            case T.GAME_SCORE:
                return _compare(company.GetHighScore(), terms, 1);
            case T.APPEAR_SECOND_GENERATION:
                // The row carries no operand of its own: it holds once some gym boxer's Generation
                // is above 0.
                return _anyBoxerHolds(T.APPEAR_SECOND_GENERATION, 0, Script.COMPARA_OVER_UP);
            case T.POPULARITY_POINT_LV:
            {
                BuildingData.ID id = _id(terms, 1, BuildingData.ID.MAX, "building");
                if (!Runs.Read(run, READ_LEVEL, (int)id, out long level))
                {
                    Building? building = ManagerBuilding.GetInstance().GetBuilding(id);
                    // Levels are held from 0 but written in the table from 1, so a stored 0 is
                    // compared as 1. MinValue marks a missing building, which then fails even an
                    // "at most" row.
                    level = Runs.Keep(run, READ_LEVEL, (int)id, building != null ? (int)building.Level + 1 : long.MinValue);
                }
                return level != long.MinValue && _compare(level, terms, 2);
            }
            case T.YEAR:
                // The calendar counts year, month and week from 0 and the rows count from 1: a
                // stored Year of 0 satisfies a row asking for year 1.
                return _compare(ManagerTime.GetInstance().Year + 1, terms, 1);
            case T.MONTH:
                return _compare((int)ManagerTime.GetInstance().Month + 1, terms, 1);
            case T.WEEK:
                return _compare(ManagerTime.GetInstance().Week + 1, terms, 1);
            case T.TOTAL_BELT_NUM:
            {
                if (!Runs.Read(run, READ_BELTS, 0, out long belts))
                {
                    belts = Runs.Keep(run, READ_BELTS, 0, company.GetTotalBeltNum());
                }
                return _compare(belts, terms, 1);
            }
            case T.HOSPITAL_NUM:
                return _compare(company.TotalInHospitalNum, terms, 1);
            case T.TOOL_SET:
                // Reached only in a set-tool check, because TOOL_SET is marked in
                // isCheckSetToolOnly_.
                return _compare(ManagerBuilding.GetInstance().GetSettingToolNum(_id(terms, 1, BoxingToolData.ID.MAX, "boxing tool")), terms, 2);
            case T.TRY_OUT_FIRST_RANK:
                return company.IsGetedRankTryOut(_id(terms, 1, TryOutData.ID.MAX, "try-out"), 1);
            case T.HAVE_WIN:
                return RivalRecords.GetInstance().IsWin((EnemyCharaData.ID)_record(Data.enemyCharaData, terms, 1, "EnemyChara").id);
            case T.SP_SKILL:
                return SpecialAttackRecords.GetInstance().IsEqupedOnce((SpecialAttackData.ID)_record(Data.specialAttackData, terms, 1, "SpecialAttack").id);
            case T.EQUIPMENT:
                return EquipmentRecords.GetInstance().IsEquiped((EquipmentData.ID)_record(Data.equipmentData, terms, 1, "Equipment").id);
            case T.SUBFORM_START:
            case T.SUBFORM_OPENED:
            case T.SUBFORM_END:
                // Called only for its exception: a screen row with fewer than four values is
                // reported even in checks where it could not hold anyway.
                _at(terms, 3);
                return isSubFormEvent && _compare(execNum, terms, 2);
            case T.ITEM:
                return _compare(ItemRecords.Of((ItemData.ID)_record(Data.itemData, terms, 1, "Item").id).Having, terms, 2);
            case T.ITEM_ALL:
            {
                if (!Runs.Read(run, READ_ITEMS, 0, out long having))
                {
                    having = 0;
                    ItemData?[] items = Data.itemData ?? System.Array.Empty<ItemData?>();
                    for (int i = 0; i < items.Length; i++)
                    {
                        // An empty table slot adds nothing and its record is not asked for.
                        having += items[i] != null ? ItemRecords.Of((ItemData.ID)i).Having : 0;
                    }
                    Runs.Keep(run, READ_ITEMS, 0, having);
                }
                return _compare(having, terms, 1);
            }
            case T.CLASS_CHANPION:
                return _compare(company.MostGettedClassChampionNum, terms, 1);
            case T.GEKSYA:
                return _compare(_photosTaken(), terms, 1);
            case T.OTHER_NAME:
                return _compare(company.MostGettedOtherNameNum, terms, 1);
            case T.PR_LEVEL:
                return _compare(PRLevels.GetInstance().Level((PRData.ID)_record(Data.pRData, terms, 1, "PR").id), terms, 2);
            case T.PR_FAN_NUM:
                return _compare(company.FanNum, terms, 1);
            case T.REWORD_REMAINING:
                return _compare(RewordRecords.GetInstance().RemainingNum((RewordData.ID)_record(Data.rewordData, terms, 1, "Reword").id), terms, 2);
            case T.BOXER_MEMBER_NUM:
            {
                if (!Runs.Read(run, READ_GYM_BOXERS, 0, out long boxers))
                {
                    // _boxerValue answers 1 for this type, so the sum is a head count.
                    boxers = Runs.Keep(run, READ_GYM_BOXERS, 0, _gymBoxers(T.BOXER_MEMBER_NUM));
                }
                return _compare(boxers, terms, 1);
            }
            case T.MAX_SP_SKILL_EQUIP_NUM:
                return _compare(_gymBoxers(T.MAX_SP_SKILL_EQUIP_NUM), terms, 1);
            case T.TRYOUT_FIRST_RANK_NUM:
            {
                int firsts = 0;
                // Counts the try-outs in which the gym has reached rank 1, by asking for each id
                // below MAX.
                for (TryOutData.ID id = 0; id < TryOutData.ID.MAX; id++)
                {
                    if (company.IsGetedRankTryOut(id, 1))
                    {
                        firsts++;
                    }
                }
                return _compare(firsts, terms, 1);
            }
            case T.WEIGHT_OVER_NUM:
                return _compare(_gymBoxers(T.WEIGHT_OVER_NUM), terms, 1);
            default:
                // Kinds without a case are judged by the row alone. Two values or fewer hold;
                // otherwise the third must be 0 or less and a fourth, if present, 0 or more. So
                // [t, 5] and [t, 5, 0] hold, while [t, 5, 1] and [t, 5, 0, -1] fail.
                return terms.Length < 3 || (terms[2] <= 0 && (terms.Length < 4 || terms[3] >= 0));
        }
    }

    private static long _totalWins(OwnCompany company)
    {
        long wins = 0;
        Dictionary<EnumData.MATCH_CLASS, int> byClass = company.TotalWinNums;
        if (byClass.Count == OwnCompany.CLASSES.Length)
        {
            // The map starts with every class and loses none, so with no more entries than classes
            // its values are the classes' counts: read in one pass instead of a look-up per class,
            // as the events ask this every frame.
            foreach (int n in byClass.Values)
            {
                wins += n;
            }
        }
        else
        {
            // A loaded save can add a key that is no class: only the classes count.
            for (int i = 0; i < OwnCompany.CLASSES.Length; i++)
            {
                // The indexer throws on an absent key, so this relies on the map holding every
                // class.
                wins += byClass[OwnCompany.CLASSES[i]];
            }
        }
        return wins;
    }

    // The photos the collection counts as taken: what a photo term compares and a photo milestone says.
    private static long _photosTaken() => ScoopPhotoRecords.GetInstance().TakenTotal();

    /// <summary>
    /// The comparer always sits right after the operand: index 1 suits [type, operand, comparer],
    /// index 2 suits [type, id, operand, comparer].
    /// </summary>
    private static bool _compare(long value, int[] row, int operandIndex) =>
        Compare(value, _at(row, operandIndex), _at(row, operandIndex + 1));

    // The gym's boxers are walked in place, floor by floor as the character manager lists them, so that
    // a check made every frame builds no list.
    private static bool _anyBoxerHolds(T type, int operand, int comparer)
    {
        ManagerChara manager = ManagerChara.GetInstance(false);
        int floorNum = ICharaTown.InForce.GetFloorNum(BuildingData.ID.GYM);
        Dictionary<FLOOR, CharaData.ID> members = OwnCompany.GetInstance().GymMemberCharaIds;
        for (FLOOR floor = FLOOR.F2; (int)floor < floorNum; floor++)
        {
            // A floor may have no entry, or an entry of MAX for nobody; both are skipped, as is an
            // id for which the manager has no boxer.
            if (members.TryGetValue(floor, out CharaData.ID id) && id != CharaData.ID.MAX && manager.GetBoxer(id) is CharaBoxer b &&
                Compare(_boxerValue(type, b), operand, comparer))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Losses are derived: 10 bouts with 7 wins give 3.
    /// </summary>
    private static long _boxerValue(T type, CharaBoxer b) => type switch
    {
        T.WIN_NUM => b.TotalWinNum,
        T.LOSE_NUM => b.TotalMatchNum - b.TotalWinNum,
        T.BELT_NUM => b.BeltNum,
        T.APPEAR_SECOND_GENERATION => b.Generation,
        T.MAX_SP_SKILL_EQUIP_NUM => b.GetEquipSkillNum(),
        // The boxer's weight limits come with its growth rules; until then no boxer counts as over.
        T.WEIGHT_OVER_NUM => 0,
        _ => 1,
    };

    // How many gym boxers there are (BOXER_MEMBER_NUM), are over their weight (WEIGHT_OVER_NUM), or the
    // most skills one of them equips (MAX_SP_SKILL_EQUIP_NUM).
    private static int _gymBoxers(T type)
    {
        int floorNum = ICharaTown.InForce.GetFloorNum(BuildingData.ID.GYM);
        // With no floor count there is nobody to count, and MAX_ID must not serve as the loop's
        // upper bound.
        if (floorNum == (int)FLOOR.MAX_ID)
        {
            return 0;
        }
        ManagerChara manager = ManagerChara.GetInstance(false);
        Dictionary<FLOOR, CharaData.ID> members = OwnCompany.GetInstance().GymMemberCharaIds;
        int n = 0;
        for (FLOOR floor = FLOOR.F2; (int)floor < floorNum; floor++)
        {
            if (members.TryGetValue(floor, out CharaData.ID id) && id != CharaData.ID.MAX && manager.GetBoxer(id) is CharaBoxer b)
            {
                int v = (int)_boxerValue(type, b);
                // Skills take the highest value, the other types the sum: boxers equipping 2, 4
                // and 1 skills give 4, while as members the same three give 3. An empty gym gives
                // 0 either way.
                n = type == T.MAX_SP_SKILL_EQUIP_NUM ? System.Math.Max(n, v) : n + v;
            }
        }
        return n;
    }
}
