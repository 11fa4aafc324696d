using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using form;
using game;
using state;
using velmo.quarn;
using velmo.quarn.ui;
using SIDE = ext.util.EnumData.TOWN_SIDE;
using T = state.Script.Type;

namespace state;

public static partial class ScriptEvent
{
    /// <summary>
    /// The interpreter: runs <paramref name="script"/> from row <paramref name="line"/>, adding 1 to
    /// <paramref name="executeNum"/> on entry. True when it ran to its end, false when a row stopped it
    /// (<paramref name="line"/> then holds the row it goes on at). With a <paramref name="message"/>,
    /// money and smile-point rows write their text into it in place of a screen. The money and smile
    /// points the rows give or take are booked as <paramref name="kind"/>: a story event's unless the rule
    /// that runs the script pays for something of its own.
    /// </summary>
    public static bool ExecuteScript(int[][]? script, ref int line, ref int executeNum, List<SubForm> subForm, ref string? message, string? insertText,
        PlayLedger.KIND kind = PlayLedger.KIND.EVENT)
    {
        if (script == null)
        {
            return true;
        }
        executeNum++;
        for (int i = line; i < script.Length; i++)
        {
            if (!_execRow(script[i], i, ref line, ref executeNum, subForm, ref message, insertText, kind))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The interpreter without message mode.</summary>
    public static bool ExecuteScript(int[][]? script, ref int line, ref int executeNum, List<SubForm> subForm, string? insertText)
    {
        string? message = null;
        return ExecuteScript(script, ref line, ref executeNum, subForm, ref message, insertText);
    }

    /// <summary>Runs a script from its first row with a fresh count, its money and smile points booked as <paramref name="kind"/>.</summary>
    public static bool ExecuteScript(int[][]? script, List<SubForm> subForm, PlayLedger.KIND kind = PlayLedger.KIND.EVENT)
    {
        int line = 0;
        int executeNum = 0;
        string? message = null;
        return ExecuteScript(script, ref line, ref executeNum, subForm, ref message, null, kind);
    }

    /// <summary>
    /// Runs a fixed script by id from its first row and marks it executed; answers the screens made
    /// before it ended or stopped. One that stopped is kept, and <see cref="Update"/> goes on with it on
    /// later frames, pushing what its remaining rows make onto the game form. Running the same script
    /// again while it waits starts it afresh in place of the waiting run.
    /// </summary>
    public static List<SubForm> ExecuteScript(int execScriptId, string? insertText)
    {
        ExecScriptData data = _fixedScript(execScriptId);
        var screens = new List<SubForm>();
        Runs runs = runs_.Value!;
        _dropPending(runs, execScriptId);
        var run = new PendingScript { id_ = execScriptId, insertText_ = insertText };
        bool ended;
        try
        {
            ended = ExecuteScript(data.execsScript_, ref run.line_, ref run.execNum_, screens, insertText);
        }
        finally
        {
            EventRecords.GetInstance().SetScriptExecuted((ExecScriptData.ID)execScriptId, true);
        }
        if (!ended)
        {
            runs.pending_.Add(run);
        }
        return screens;
    }

    /// <summary>Runs a fixed script by id and pushes its screens, in order, onto <paramref name="form"/>.</summary>
    public static void ExecuteScript(int execScriptId, FormBase form)
    {
        List<SubForm> screens = ExecuteScript(execScriptId, (string?)null);
        for (int i = 0; i < screens.Count; i++)
        {
            form.Push(screens[i]);
        }
    }

    private static ExecScriptData _fixedScript(int execScriptId)
    {
        ExecScriptData?[]? table = Data.execScriptData;
        if (table == null || execScriptId < 0 || execScriptId >= table.Length || table[execScriptId] == null)
        {
            throw new ScriptException("fixed script " + execScriptId.ToString(CultureInfo.InvariantCulture) + " is not in the table");
        }
        return table[execScriptId]!;
    }

    private static void _dropPending(Runs runs, int execScriptId)
    {
        for (int i = runs.pending_.Count - 1; i >= 0; i--)
        {
            if (runs.pending_[i].id_ == execScriptId)
            {
                runs.pending_.RemoveAt(i);
            }
        }
    }

    // One entry into the oldest stopped fixed script; it leaves the list once it has run to its end.
    private static void _resumePending(Runs runs)
    {
        PendingScript run = runs.pending_[0];
        ExecScriptData data = _fixedScript(run.id_);
        List<SubForm> screens = runs.scratch_;
        screens.Clear();
        bool ended;
        try
        {
            ended = ExecuteScript(data.execsScript_, ref run.line_, ref run.execNum_, screens, run.insertText_);
        }
        catch (ScriptException x)
        {
            runs.pending_.Remove(run);
            throw new ScriptException("fixed script " + run.id_.ToString(CultureInfo.InvariantCulture) + ": " + x.Message, x);
        }
        if (ended)
        {
            runs.pending_.Remove(run);
        }
        _pushAll(screens);
    }

    /// <summary>A talk window for a talk row, spoken by <paramref name="charaIndex"/>, or by the row's own speaker when it is -1.</summary>
    public static SubForm GetSubFormTalk(int talkId, string? insertText, int charaIndex)
    {
        TalkData talk = _record(Data.talkData, new[] { (int)T.TALK, talkId }, 1, "Talk");
        string[] texts = talk.text is { Length: > 0 } ? talk.text : new[] { "" };
        return new SubFormTalkSub(AppData.GetCharaType(talk.sheet_), charaIndex == -1 ? talk.charaIndex_ : charaIndex, texts, insertText);
    }

    // One action row; false when it stops the script, with line set to the row to go on at.
    private static bool _execRow(int[] row, int index, ref int line, ref int executeNum, List<SubForm> subForm, ref string? message, string? insertText,
        PlayLedger.KIND kind)
    {
        int t = _at(row, 0);
        OwnCompany company = OwnCompany.GetInstance();
        switch ((T)t)
        {
            case T.WAIT:
                if (executeNum > _at(row, 1))
                {
                    executeNum = 0;
                    return true;
                }
                line = index;
                return false;
            case T.MONEY:
            {
                int amount = _at(row, 1);
                PlayLedger.GetInstance().Change(kind, amount);
                if (!_collect(ref message, Language.LT("お金を\n<0>円獲得!", MyFormBase.Comma(amount))))
                {
                    subForm.Add(new SubFormGetedMoneySub(amount));
                }
                return true;
            }
            case T.SMILE_POINT:
            {
                int points = _at(row, 1);
                PlayLedger.GetInstance().ChangeSmile(kind, points);
                if (!_collect(ref message, Language.LT("スマイルポイントを\n<0>ポイント獲得!", points.ToString(CultureInfo.InvariantCulture))))
                {
                    subForm.Add(new SubFormGetedSmilePointSub(points));
                }
                return true;
            }
            case T.CHARA_MEMBER:
                TownPeople.Current.JoinGym(_id(row, 1, CharaData.ID.MAX, "character"));
                return true;
            case T.TALK:
                subForm.Add(GetSubFormTalk(_at(row, 1), insertText, -1));
                return true;
            case T.HAPPY:
            case T.SAD:
            {
                TalkData talk = _record(Data.talkData, row, 1, "Talk");
                SubFormEventEmotionSub panel = t == (int)T.HAPPY ? new SubFormEventEmotionSub() : new SubFormEventEmotionSadSub();
                panel.SetMessage(talk.text);
                subForm.Add(panel);
                return true;
            }
            case T.BUILDED:
                if (_at(row, 1) == 0 && ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.GYM) is Building gym)
                {
                    gym.StartSmokeEffect();
                    if (gym is BuildingGym g)
                    {
                        g.IsShowEmpty = true;
                    }
                }
                return true;
            case T.STOP_TIME:
                ManagerTime.GetInstance().StopTime(_at(row, 1) == 0);
                return true;
            case T.APPEAR_BUS:
                Play.AppearBus(_at(row, 1) != 0);
                return true;
            case T.NEWS_PAPER:
            {
                NewsData news = _record(Data.newsData, row, 1, "News");
                subForm.Add(new SubFormNewsPaperSub(news.titleName, news.text));
                return true;
            }
            case T.GAME_LOCK:
            {
                GameLockData lockRow = _record(Data.gameLockData, row, 1, "GameLock");
                // The lock table writes "no menu" as -1 where the menu list's own none is its count.
                if (lockRow.MAIN_MENU == EnumData.MAIN_MENU.MAX_ID || lockRow.MAIN_MENU == EnumData.MAIN_MENU.NONE)
                {
                    if (lockRow.kind_ == GameLockData.KIND.TOWN_RIGHT)
                    {
                        ManagerBoundary.GetInstance().UnlockExtensionButton(SIDE.RIGHT);
                    }
                    else if (lockRow.kind_ == GameLockData.KIND.TOWN_LEFT)
                    {
                        ManagerBoundary.GetInstance().UnlockExtensionButton(SIDE.LEFT);
                    }
                }
                else
                {
                    Play.UnlockMainMenu(lockRow.MAIN_MENU);
                }
                return true;
            }
            case T.MOVE_CAMERA_BOUNDAY:
                Play.StartAutoCameraMove(_at(row, 1) == 1 ? SIDE.RIGHT : SIDE.LEFT);
                line = index + 1;
                return false;
            case T.MOVE_CAMERA_BUILDING:
                Play.StartAutoCameraMove(_id(row, 1, BuildingData.ID.MAX, "building"));
                line = index + 1;
                return false;
            case T.TOWN_EXPAND:
                ManagerBoundary.GetInstance().StartExpand(_at(row, 1) == 0 ? SIDE.RIGHT : SIDE.LEFT);
                line = index + 1;
                return false;
            case T.FUKIDASHI_TALK:
                ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.GYM)?.StartFukidashi();
                return true;
            case T.DISCOVERY_BOXING_TOOL:
                subForm.Add(new SubFormGetedGymToolSub((BoxingToolData.ID)row[1], _discoverTool(ToolRecords.BoxingTools[_record(Data.boxingToolData, row, 1, "BoxingTool").id], row)));
                return true;
            case T.DISCOVERY_BATH:
                subForm.Add(new SubFormGetedBathSub((BathData.ID)row[1], _discoverTool(ToolRecords.Baths[_record(Data.bathData, row, 1, "Bath").id], row)));
                return true;
            case T.DISCOVERY_FOOD:
                subForm.Add(new SubFormGetedFoodSub((FoodData.ID)row[1], _discoverTool(ToolRecords.Foods[_record(Data.foodData, row, 1, "Food").id], row)));
                return true;
            case T.SP_SKILL:
                if (SpecialAttackRecords.GetInstance().Discover((SpecialAttackData.ID)_record(Data.specialAttackData, row, 1, "SpecialAttack").id))
                {
                    subForm.Add(new SubFormGetedSpecialSkillSub((SpecialAttackData.ID)row[1]));
                }
                return true;
            case T.DISCOVERY_TRAINING_COURSE:
            {
                EnumData.SPECIAL_TRAINING_COURSE course = _record(Data.spTrainingData, row, 1, "SpTraining").SPECIAL_TRAINING_COURSE;
                if (company.DiscoverTrainingCourse(course))
                {
                    subForm.Add(new SubFormGetedSpTrainingSub((SpTrainingData.ID)row[1]));
                }
                return true;
            }
            case T.APPEARE_ENEMY:
                if (RivalRecords.GetInstance().Discover((EnemyCharaData.ID)_record(Data.enemyCharaData, row, 1, "EnemyChara").id))
                {
                    subForm.Add(new SubFormGetedEnemySub((EnemyCharaData.ID)row[1]));
                }
                return true;
            case T.EQUIPMENT:
                if (EquipmentRecords.GetInstance().Discover((EquipmentData.ID)_record(Data.equipmentData, row, 1, "Equipment").id))
                {
                    subForm.Add(new SubFormGetedEquipmentSub((EquipmentData.ID)row[1]));
                }
                return true;
            case T.SUBFORM_START:
            {
                SubFormData screen = _record(Data.subFormData, row, 1, "SubForm");
                if (!ScriptScreens.IsRegistered(screen.name))
                {
                    throw new ScriptException(_rowText(row) + " names the screen " + ScriptScreens.ClassName(screen.name) + ", which no script can open");
                }
                subForm.Add(ScriptScreens.Create(screen.name));
                return true;
            }
            case T.ITEM:
            {
                ItemData item = _record(Data.itemData, row, 1, "Item");
                int n = _at(row, 2);
                ItemRecords.Of((ItemData.ID)item.id).ChangeBy(n);
                subForm.Add(new SubFormGetedItemSub((ItemData.ID)row[1], n));
                return true;
            }
            case T.FITNESS_START:
                FitnessMemberRecords.GetInstance().SetAppearEnable((FitnessCharaData.ID)_record(Data.fitnessCharaData, row, 1, "FitnessChara").id, true);
                subForm.Add(new SubFormFitnessStartSub(row[1]));
                return true;
            case T.MATCH_CLASS:
                company.OpenMatchClass(_id(row, 1, EnumData.MATCH_CLASS.MAX_ID, "weight class"));
                return true;
            case T.SIDEWALK_TOOL:
            {
                SidewalkToolData.ID tool = _id(row, 1, SidewalkToolData.ID.MAX, "sidewalk tool");
                int n = _at(row, 2);
                company.SidewalkTools.ChangeBy(tool, n);
                subForm.Add(new SubFormGetedSidewalkToolSub(tool, n));
                return true;
            }
            case T.REWORD_APPEAR:
                RewordRecords.GetInstance().SetAppear((RewordData.ID)_record(Data.rewordData, row, 1, "Reword").id, true);
                return true;
            case T.PR_APPEAR:
                PRLevels.GetInstance().SetDiscovery((PRData.ID)_record(Data.pRData, row, 1, "PR").id, true);
                company.OpenPR();
                return true;
            case T.MAKE_MATCH:
                company.EnableMakeMatch();
                return true;
            case T.BOXER_HAND_ICON_SHOW:
                company.ShowBoxerHand(true);
                return true;
            case T.BOXER_HAND_ICON_HIDE:
                company.ShowBoxerHand(false);
                return true;
            default:
                return true;
        }
    }

    // Money and smile points go into the collected message when the caller collects one, else get their notice.
    private static bool _collect(ref string? message, string? text)
    {
        if (message == null)
        {
            return false;
        }
        message = message.Length == 0 ? text : message + "\n\n" + text;
        return true;
    }

    // Adds the row's count to the tool's stock and marks it found; answers the count for its notice.
    private static int _discoverTool(ToolRecord tool, int[] row)
    {
        int n = _at(row, 2);
        tool.ChangeBy(n);
        tool.Find();
        return n;
    }
}
