using System;
using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using java.lang;
using java.util;
using state;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;
using velmo.common.cfg;
using velmo.quarn.util;

namespace state;

/// <summary>
/// The game's application data: made once by the registry at start-up, it creates the top-level forms
/// and starts the framework with the boot form. Every part of the game reaches the top-level forms, the
/// chosen save slot and a set of small shared helpers through it.
/// </summary>
public class AppData : VfAppData
{
    public static int APPLI_VERSION = cfg.MyConfig.APPLI_VERSION;

    /// <summary>The record store of the saves.</summary>
    public const int RS_SYSTEM = 0;

    /// <summary>The record store of the resource archives.</summary>
    public const int RS_RESOURCE = 1;

    public const int RSSYS_SYSSAVE = 0;
    public const int RSSYS_SAVE1 = 1;
    public const int RSSYS_SAVE2 = 2;

    /// <summary>The play's two save slots, as the screen runtime is handed them.</summary>
    public static readonly form.SaveSlotRecords SAVE_SLOTS = new form.SaveSlotRecords(RS_SYSTEM, new[] { RSSYS_SAVE1, RSSYS_SAVE2 });

    public const int YES = 0;
    public const int NO = 1;
    public const int MAX_YEAR = 20;
    public const int ANNUAL_INCOME = 300;

    /// <summary>The character who seconds a boxer that has no trainer.</summary>
    public const CharaData.ID DEFAULT_SECOND = game.MatchBooking.DEFAULT_SECOND;

    /// <summary>A past save of the play kept by the online backup; not used.</summary>
    public class BackupData
    {
        public int pid_;
        public long date_;
        public string? info_;
    }

    /// <summary>A ranking entry of the player; not used.</summary>
    public class MyRankingData
    {
        public int pid_;
        public int rank_;
        public int total_;
        public long point_;
    }

    public VfFormBase frmBoot_ = null!;

    /// <summary>The form of a running play (see <see cref="CreateGameForm"/>), made at its first use: the
    /// boot shows nothing of it, so its making does not delay the first frame.</summary>
    public IGameForm? frmGame_
    {
        get
        {
            if (!gameMade_)
            {
                gameMade_ = true;
                game_ = CreateGameForm();
            }
            return game_;
        }
        set
        {
            gameMade_ = true;
            game_ = value;
        }
    }
    private IGameForm? game_;
    private bool gameMade_;

    /// <summary>The title's form, made at its first use (when the boot opens it).</summary>
    public VfFormBase frmTitle_
    {
        get => title_ ??= AppForms.Installed.Title();
        set => title_ = value;
    }
    private VfFormBase? title_;

    /// <summary>The match form (see <see cref="CreateMatchForm"/>), made once at its first use and reused for
    /// every bout: the boot and the title show nothing of it, so its making does not delay the first frame.</summary>
    public VfFormBase? frmMatch_
    {
        get
        {
            if (!matchMade_)
            {
                matchMade_ = true;
                match_ = CreateMatchForm();
            }
            return match_;
        }
    }
    private VfFormBase? match_;
    private bool matchMade_;

    /// <summary>The question-and-answer form, made at its first use; nothing opens it.</summary>
    public VfFormBase? frmQA_
    {
        get
        {
            if (!qaMade_)
            {
                qaMade_ = true;
                qa_ = CreateQAForm();
            }
            return qa_;
        }
        set
        {
            qaMade_ = true;
            qa_ = value;
        }
    }
    private VfFormBase? qa_;
    private bool qaMade_;

    /// <summary>Replaced by a new empty vector before each save is packed; nothing reads it.</summary>
    public Vector strTable_ = new Vector();

    /// <summary>The game view's height once a draw or a screen has stored it; -1 before.</summary>
    public int screenHeight_;

    public readonly List<BackupData> backupList_;
    public readonly List<MyRankingData> myRankingList_;

    // Per running program.
    private static readonly ContextLocal<Canvas> canvasSlot_ = new ContextLocal<Canvas>();
    private static readonly ContextValue<EnumData.SAVE_SLOT_ID> currentSaveSlotSlot_ = new ContextValue<EnumData.SAVE_SLOT_ID>(EnumData.SAVE_SLOT_ID.SLOT1);

    protected AppData()
    {
        screenHeight_ = -1;
        backupList_ = new List<BackupData>();
        myRankingList_ = new List<MyRankingData>();
        Init();
    }

    public static new AppData? GetInstance() => (AppData?)VfAppData.GetInstance();

    /// <summary>The device canvas, kept at start-up.</summary>
    public static Canvas? canvas_
    {
        get => canvasSlot_.Value;
        set => canvasSlot_.Value = value;
    }

    /// <summary>The save slot in use; the title sets it from its save-slot screen.</summary>
    public static EnumData.SAVE_SLOT_ID currentSaveSlot_
    {
        get => currentSaveSlotSlot_.Value;
        set => currentSaveSlotSlot_.Value = value;
    }

    /// <summary>Start-up: the boot form, the framework windows' drawing, and the framework itself with the boot form.</summary>
    public void Init()
    {
        canvas_ = Canvas.GetInstance();
        // The support engine names the sender by the players of these slots.
        form.engine.SpFormEngine.Slots = SAVE_SLOTS;
        Config.Init(IApplication.GetProperty("MIDlet-Jar-URL"));
        frmBoot_ = AppForms.Installed.Boot();
        // The title, game, match and question forms are made where they are first used.
        Window.DefaultFooter += 1;
        Window.ScrollExpand = 2;
        Window.ScrollOffset = -1;
        VelmoEngine.GetInstance().Start(frmBoot_);
        // The back key's quit question is the game's own end question, not the library's box.
        FormManager.GetInstance().QuitQuestion = AppForms.Installed.QuitQuestion;
        // The window's close button asks it too, where it would lose a play.
        FormManager.GetInstance().ClosesAtOnce = AppForms.Installed.ClosesAtOnce;
    }

    /// <summary>The form of a running play, made once, at the first use of <see cref="frmGame_"/>.</summary>
    protected virtual IGameForm? CreateGameForm() => AppForms.Installed.Game();

    protected virtual VfFormBase? CreateMatchForm() => AppForms.Installed.Match();

    protected virtual VfFormBase? CreateQAForm() => AppForms.Installed.QA();

    public static bool IsTopForm(FormBase form) => FormManager.GetInstance().GetTopForm() == form;

    /// <summary>Whether <paramref name="form"/> stands in the stack with another form over it; a form not in the stack is under none.</summary>
    public static bool IsUnderAnotherForm(FormBase form)
    {
        FormManager manager = FormManager.GetInstance();
        int at = manager.GetFormIndex(form);
        return at >= 0 && at < manager.GetFormsNum() - 1;
    }

    /// <summary>
    /// Whether a play's town or one of its bouts is on the form stack: quitting there loses what came after
    /// the last save. Neither form is made to answer.
    /// </summary>
    public bool IsPlayOnStack
    {
        get
        {
            FormManager manager = FormManager.GetInstance();
            return (game_ is FormBase game && manager.GetFormIndex(game) >= 0) || (match_ != null && manager.GetFormIndex(match_) >= 0);
        }
    }

    public static bool Push(FormBase form)
    {
        FormManager manager = FormManager.GetInstance();
        return manager.Push(manager.GetCurrentForm(), form);
    }

    /// <summary>The slot record of the play in use; none while no play is loaded.</summary>
    public SaveData? save_ => SaveManager.GetInstance()?.Save;

    /// <summary>The system record.</summary>
    public SystemData? sysSave_ => SaveManager.GetInstance()?.System;

    /// <summary>Whether a play is saved in the slot.</summary>
    public static bool IsExistSaveData(EnumData.SAVE_SLOT_ID slot) => SystemData.Slot(slot).IsUsed;

    // ---- match

    /// <summary>What a boxer's next bout needs besides the fighters: who seconds, the rounds, the venue, head gear.</summary>
    public readonly record struct MatchPlan(CharaData.ID TrainerCharaId, CharaData.ID SecondCharaId, EnumData.MATCH_STAGE Stage,
        int PlaceId, int MaxRoundNum, bool IsEquipHeadGear);

    /// <summary>
    /// The settings of a boxer's bout against an opponent of the table: the boxer's trainer seconds the
    /// boxer, or character 1 when the boxer has none; venue, rounds and head gear follow the opponent's stage.
    /// </summary>
    public static MatchPlan PlanMatch(CharaData.ID boxerCharaId, EnemyCharaData.ID opponentId)
    {
        (CharaData.ID trainer, CharaData.ID second, EnumData.MATCH_STAGE stage) = game.MatchBooking.Plan(OwnCompany.GetInstance(), boxerCharaId, opponentId);
        return new MatchPlan(trainer, second, stage,
            EnumData.MATCH_STAGE_PLACE_ID[stage], EnumData.MATCH_STAGE_ROUND_NUM[stage], EnumData.MATCH_STAGE_AMATEUR[stage]);
    }

    /// <summary>
    /// The boxer's booked bout begins: the hand-over record gets the second, the rounds, the venue and
    /// head gear of the opponent's stage, the boxer in the blue corner under the gym's name and the
    /// opponent in the red one at the boxer's exhibition level; the boxer and his trainer leave the town
    /// and the game form gives way to the match form.
    /// </summary>
    public static void GotoMatch(game.CharaBoxer charaBoxer)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        if (!EnemyCharaData.IsOpponent(charaBoxer.OpponentEnemyCharaId))
        {
            throw new InvalidOperationException(charaBoxer.Name + " has no booked opponent to fight");
        }
        IGameForm gameForm = GetInstance()?.frmGame_ ?? throw new InvalidOperationException("there is no game form to leave for the match");
        game.MatchBooking.Open(charaBoxer, OwnCompany.GetInstance());
        charaBoxer.LeaveTownForBout();
        gameForm.StartFadeOutForMatch();
    }

    // ---- numbers and texts

    /// <summary>
    /// Linear from <paramref name="firstValue"/> at level 0 to <paramref name="maxValue"/> at <paramref name="maxLevel"/>,
    /// the product in 64 bits and the quotient cut toward zero; with <paramref name="isLimitMax"/> a level above
    /// <paramref name="maxLevel"/> counts as <paramref name="maxLevel"/>.
    /// </summary>
    public static int GetParameter(int firstValue, int maxValue, int level, int maxLevel, bool isLimitMax)
        => BaseData.GetParameter(firstValue, maxValue, level, maxLevel, isLimitMax);

    // The maximum first, then the minimum: the minimum wins when it exceeds the maximum.

    public static int Clamp(int val, int min, int max) => ClampMin(ClampMax(val, max), min);

    public static float Clamp(float val, float min, float max) => ClampMin(ClampMax(val, max), min);

    public static long Clamp(long val, long min, long max) => ClampMin(ClampMax(val, max), min);

    public static int ClampMin(int val, int min) => val < min ? min : val;

    public static long ClampMin(long val, long min) => val < min ? min : val;

    public static float ClampMin(float val, float min) => val < min ? min : val;

    public static int ClampMax(int val, int max) => val > max ? max : val;

    public static long ClampMax(long val, long max) => val > max ? max : val;

    public static float ClampMax(float val, float max) => val > max ? max : val;

    public static int Max(int a, int b) => a > b ? a : b;

    public static int Min(int a, int b) => a < b ? a : b;

    /// <summary>The digits in groups of three joined by ",", with a leading "-" when negative.</summary>
    public static string CommaSeparate(long value) => value.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>
    /// A money text from an amount in units of ten thousand yen: the 億 part when there is one, then the 万
    /// part when it is not 0 or there is no 億 part. A negative amount carries its sign once, in front.
    /// </summary>
    public static string GetMoneyStr(long value)
    {
        long oku = value / 10000;
        long man = value % 10000;
        string text = "";
        if (oku != 0)
        {
            text = Language.LT("<0>億", CommaSeparate(oku));
        }
        if (man != 0 || oku == 0)
        {
            // Behind a 億 part the sign has been written already.
            text += Language.LT("<0>万", CommaSeparate(oku != 0 ? Math.Abs(man) : man));
        }
        return text;
    }

    /// <summary>Whether the point lies strictly inside the rectangle.</summary>
    public static bool ColRect(int x, int y, int left, int top, int right, int bottom) => left < x && x < right && top < y && y < bottom;

    /// <summary>Whether two rectangles touch or overlap.</summary>
    public static bool ColRect(int left1, int top1, int right1, int bottom1, int left2, int top2, int right2, int bottom2)
        => right1 >= left2 && bottom1 >= top2 && right2 >= left1 && bottom2 >= top1;

    public static int DateToTime(int year, int month, int day, int time) => unchecked(time + year * 29030400 + month * 2419200 + day * 604800);

    public static int DateToDays(int year, int month, int week) => unchecked(year * 336 + month * 28 + week * 7);

    public static int GetSeason() => 0;

    /// <summary>The season of a month counted from 0: spring from the third month.</summary>
    public static int GetSeason(int month) => month switch
    {
        >= 2 and <= 4 => 0,
        >= 5 and <= 7 => 1,
        >= 8 and <= 10 => 2,
        _ => 3,
    };

    public static int[] IntegerVectorToIntAry(Vector vector)
    {
        ArgumentNullException.ThrowIfNull(vector);
        int[] ary = new int[vector.Size()];
        for (int i = 0; i < ary.Length; i++)
        {
            ary[i] = ((JInteger)vector.ElementAt(i)!).IntValue();
        }
        return ary;
    }

    /// <summary>The network's last error text; the game runs offline, so there is only the advice to check the connection.</summary>
    public static string GetHttpErrorText() => Language.LT("通信を許可し電波状況\nを確認して下さい");

    public static bool CheckAlreadyEvent(int id) => false;

    public static int GetDelayId(int[][]? script) => -1;

    public static long GetHighScore() => SystemData.Longs[SystemData.SYSSAVEL_HIGHSCORE];

    public static void SetHighScore(long score) => SystemData.Longs[SystemData.SYSSAVEL_HIGHSCORE] = score;

    // ---- sound and screen

    /// <summary>The step of the sound volume for one level of the options (see <see cref="form.SoundLevels"/>).</summary>
    public const int VOLUME_PER_LEVEL = form.SoundLevels.VOLUME_PER_LEVEL;

    /// <summary>The system record's music and effect levels (0 to 5) on the sound player; level 0 mutes.</summary>
    public static void UpdateVoume() => form.SoundLevels.Apply();

    /// <summary>Portrait and no rotation while the option fixes the screen; else the screen follows the device.</summary>
    public static void UpdateScreenFix()
    {
        bool isFix = SystemData.Get(SystemData.FLAG.FIX_ORIENTATION);
        IApplication.GetCurrentApp()?.SetOrientation(isFix ? 0 : -1);
        SurfaceManager.SetAutoRotation(!isFix);
    }

    public static void PlaySe(int soundId)
    {
        SoundBase? sound = _sound(soundId);
        if (sound != null)
        {
            SoundPlayer.GetInstance().Play(sound);
        }
    }

    public static bool IsPlayingBgm(int bgm) => _sound(bgm)?.GetState() == SoundBase.PLAYING;

    /// <summary>Stops every playing sound of the main sound pack.</summary>
    public static void StopBGM()
    {
        SoundBase?[]? sounds = Resource.sound?.sound;
        if (sounds == null)
        {
            return;
        }
        // A pack with fewer sounds ends the walk at its last one.
        for (int id = 0; id < (int)Res.RES_SND.MAX_ID && id < sounds.Length; id++)
        {
            SoundBase? sound = sounds[id];
            if (sound != null && sound.GetState() == SoundBase.PLAYING)
            {
                sound.Stop();
            }
        }
    }

    private static SoundBase? _sound(int id)
    {
        SoundBase?[]? sounds = Resource.sound?.sound;
        return sounds != null && id >= 0 && id < sounds.Length ? sounds[id] : null;
    }

    // ---- game tables

    /// <summary>The building's command-icon cell, cells being 34 by 22 pixels.</summary>
    public static void GetCommandIconUV(BuildingData.ID buildingId, ref int u, ref int v)
    {
        BuildingData row = BuildingData.Get(buildingId);
        u = row.commandIconU * 34;
        v = row.commandIconV * 22;
    }

    /// <summary>The fight style the equipped special attacks lean to; a tie is a boxer-fighter.</summary>
    public static EnumData.FIGHT_STYLE GetFightStyle(EnumData.SKILL_STATE[] skillState) => SpecialAttackData.GetFightStyle(skillState);

    // The sheets' English names, by character type.
    private static readonly EnumMap<EnumData.CHARA_TYPE, string> CHARA_TYPE_ENGLISH_NAME = new(
        (EnumData.CHARA_TYPE.MEMBER, "Character"),
        (EnumData.CHARA_TYPE.BUILDING, "Building"),
        (EnumData.CHARA_TYPE.EVENT, "Event Character"),
        (EnumData.CHARA_TYPE.PLAYER, ""),
        (EnumData.CHARA_TYPE.ENEMY, "Enemy Character"),
        (EnumData.CHARA_TYPE.OTHER_GYM, "Other Gym"),
        (EnumData.CHARA_TYPE.FITNESS_CHARA, "Council Member"));

    /// <summary>The character type of a master-data sheet name, in the language shown or in English; <c>MAX_ID</c> for none.</summary>
    public static EnumData.CHARA_TYPE GetCharaType(string? sheetName)
    {
        for (EnumData.CHARA_TYPE type = EnumData.CHARA_TYPE.MEMBER; type < EnumData.CHARA_TYPE.MAX_ID; type++)
        {
            if (sheetName == Language.LT(EnumData.CHARA_TYPE_SHEET_NAME[type]) || sheetName == CHARA_TYPE_ENGLISH_NAME[type])
            {
                return type;
            }
        }
        return EnumData.CHARA_TYPE.MAX_ID;
    }

    /// <summary>
    /// Appends, in ascending order, the tools a building may offer: baths in the bath house, dishes in the
    /// dining hall, boxing tools of the gym's size in a gym. For the lab (<paramref name="isLabo"/>): boxing
    /// tools of any size but shadow boxing, of level 4 or less, that some room has set
    /// (<paramref name="isSettingTool"/>, the building manager's answer). Only discovered tools with a level count.
    /// </summary>
    public static void GetToolIdList(BuildingData.ID buildingId, List<int> listToolIds, bool isLabo, Func<BoxingToolData.ID, bool> isSettingTool)
    {
        ArgumentNullException.ThrowIfNull(listToolIds);
        ArgumentNullException.ThrowIfNull(isSettingTool);
        if (buildingId == BuildingData.ID.BATH)
        {
            _addTools(Data.bathData, ToolRecords.Baths, (int)BathData.ID.MAX, listToolIds, (id, row, tool) => true);
        }
        else if (buildingId == BuildingData.ID.DINING)
        {
            _addTools(Data.foodData, ToolRecords.Foods, (int)FoodData.ID.MAX, listToolIds, (id, row, tool) => true);
        }
        else if (isLabo || BuildingData.Get(buildingId).isGym)
        {
            EnumData.TOOL_SIZE size = isLabo ? EnumData.TOOL_SIZE.MAX_ID : BuildingData.Get(buildingId).TOOL_SIZE;
            _addTools(Data.boxingToolData, ToolRecords.BoxingTools, (int)BoxingToolData.ID.MAX, listToolIds, (id, row, tool) => isLabo
                ? id != 0 && tool.Level <= 4 && isSettingTool((BoxingToolData.ID)id)
                : row.TOOL_SIZE == size);
        }
    }

    private static void _addTools<T>(T?[]? rows, ToolRecords tools, int count, List<int> list, Func<int, T, ToolRecord, bool> offers) where T : ToolData<T>, new()
    {
        if (rows == null)
        {
            return;
        }
        for (int id = 0; id < count && id < rows.Length && id < tools.Count; id++)
        {
            T? row = rows[id];
            ToolRecord tool = tools[id];
            if (row != null && tool.IsOnDiscovery && tool.Level != -1 && offers(id, row, tool))
            {
                list.Add(id);
            }
        }
    }
}
