using System;
using System.Collections.Generic;
using System.Globalization;
using form;
using state;
using velmo.framework;
using velmo.framework.component;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using FORM_EDITOR = form.SubFormEx.FORM_EDITOR;

namespace ui.debug;

/// <summary>
/// The developers' menu over a running play: nineteen pages of rows, drawn and operated by the
/// framework's debug engine, through which the calendar, the money, the characters, the town, the
/// records and the story screens are looked at and changed at once. It opens only where debug screens
/// are allowed (the program's debug option, in any build); its save block (<see cref="DebugBlock"/>)
/// and the two values play reads exist everywhere. The pages are the partial files beside this one.
/// </summary>
public partial class DebugForm : MyFormBase
{
    /// <summary>The match-motion page's test: standing, the attack running, the defence answering.</summary>
    public enum MATCH_STATE
    {
        STAY = 0,
        ATTACK = 1,
        DEFENSE = 2,
    }

    // The pages, in page order: each a state with no left soft key and "戻る" on the right.
    public static readonly Id STATE_MAIN = _page();
    public static readonly Id STATE_CHARA = _page();
    public static readonly Id STATE_OTHER_CHARA = _page();
    public static readonly Id STATE_CHARA_ANIM = _page();
    public static readonly Id STATE_BOXING_TOOL = _page();
    public static readonly Id STATE_MATCH_MOTION = _page();
    public static readonly Id STATE_CAR = _page();
    public static readonly Id STATE_BUILDING = _page();
    public static readonly Id STATE_ITEM = _page();
    public static readonly Id STATE_SIDEWALK_TOOL = _page();
    public static readonly Id STATE_MATCH = _page();
    public static readonly Id STATE_HIGH_SCORE = _page();
    public static readonly Id STATE_PR = _page();
    public static readonly Id STATE_REWARD = _page();
    public static readonly Id STATE_GEKISYA = _page();
    public static readonly Id STATE_EVENT = _page();
    public static readonly Id STATE_ENEMY = _page();
    public static readonly Id STATE_SUBFORM = _page();
    public static readonly Id STATE_MATCH_POPUP = _page();

    private static readonly Id[] STATES =
    {
        STATE_MAIN, STATE_CHARA, STATE_OTHER_CHARA, STATE_CHARA_ANIM, STATE_BOXING_TOOL, STATE_MATCH_MOTION,
        STATE_CAR, STATE_BUILDING, STATE_ITEM, STATE_SIDEWALK_TOOL, STATE_MATCH, STATE_HIGH_SCORE, STATE_PR,
        STATE_REWARD, STATE_GEKISYA, STATE_EVENT, STATE_ENEMY, STATE_SUBFORM, STATE_MATCH_POPUP,
    };

    private static readonly string[] TITLES =
    {
        "メイン", "選手", "その他ｷｬﾗ", "ｷｬﾗｱﾆﾒ", "ﾎﾞｸｼﾝｸﾞ用具", "試合動作", "車", "建物", "アイテム", "歩道設備",
        "試合", "ﾊｲｽｺｱ", "広報活動", "勝利報酬", "激写", "イベント", "敵", "サブフォーム", "投げ銭",
    };

    /// <summary>The value text of an on/off row that is on.</summary>
    public const string ON = "ON";

    /// <summary>The value text of an on/off row that is off.</summary>
    public const string OFF = "OFF";

    /// <summary>Half-intensity green, behind every page but the main one.</summary>
    public const int PAGE_BACK_COLOR = unchecked((int)0xFF007F00);

    private const int BLACK = unchecked((int)0xFF000000);

    private static Id _page() => State(typeof(DebugForm), VfSoftLabel.NONE.Id, VfSoftLabel.MODORU.Id, null);

    /// <summary>What the form keeps for the program across its openings (one set for each running program).</summary>
    private sealed partial class ClassWide
    {
        public SubFormEx? formEx_;
        public FORM_EDITOR formEditorId_;
        public int debugDispOffsetX_;
        public bool isSubformNews_;
        public bool isSubformTalk_;
        public bool isSubformEnemyTalk_;
        public bool isSubformAnotherName_;
        public bool isSubformConsult_;
        public bool isSubformFitness_;
        public int s_state_;
        public bool isAllSelectEnableEnemyForDebug_;
    }

    private static readonly ContextLocal<ClassWide> shared_ = new ContextLocal<ClassWide>();
    private static readonly ContextLocal<DebugForm> debugForm_ = new ContextLocal<DebugForm>();

    private static ClassWide S => shared_.GetOrCreate(() => new ClassWide());

    /// <summary>The number of pages.</summary>
    public readonly int MAX_PAGE;

    private readonly VfDebugFormEngine engine_;
    private ScrollComponent? scrollComponent_;
    private int animCounter_;

    /// <summary>The counter of <see cref="ExchangeName"/>: the number the last numbered row took.</summary>
    public int nameId_ = 1;

    // Numbered names and value texts already made: the rows are declared anew every frame.
    private readonly Dictionary<(int, string), string> numberedNames_ = new Dictionary<(int, string), string>();
    private readonly Dictionary<long, string> numbers_ = new Dictionary<long, string>();
    private readonly Dictionary<(string, string), string> joined_ = new Dictionary<(string, string), string>();
    private readonly string[] headerNames_;
    private readonly string[] headerValues_;
    private readonly Func<long> getPage_;
    private readonly Action<long> setPage_;

    // Each page's drawing, in page order; the event page has none.
    private readonly Action<Graphics>?[] pageDraws_;

    public DebugForm()
        : base(FormStyles.FullDialog)
    {
        MAX_PAGE = TITLES.Length;
        headerNames_ = new string[MAX_PAGE];
        headerValues_ = new string[MAX_PAGE];
        for (int i = 0; i < MAX_PAGE; i++)
        {
            headerNames_[i] = "【" + TITLES[i] + "】";
            headerValues_[i] = (i + 1).ToString(CultureInfo.InvariantCulture) + "/" + MAX_PAGE.ToString(CultureInfo.InvariantCulture);
        }
        engine_ = SetEngine(VelmoEngine.Types.FormEngine.Debug.Create<VfDebugFormEngine>());
        getPage_ = () => PageId;
        setPage_ = v => ChangeStateInt((int)v);
        pageDraws_ = new Action<Graphics>?[]
        {
            DrawMain, DrawChara, DrawOtherChara, DrawCharaAnim, DrawBoxingTool, DrawMatchMotion, DrawCar, DrawBuilding, DrawItem,
            DrawSidewalkTool, DrawMatch, DrawHighScore, DrawPR, DrawReward, DrawGekisya, null, DrawEnemy, DrawSubform, DrawMatchPopup,
        };
        _initMain();
        _initChara();
        _initTown();
        _initMatch();
        _initSubform();
        DebugDispOffsetX = 0;
    }

    /// <summary>The program's one debug form, made on first use.</summary>
    public static DebugForm GetInstance() => debugForm_.GetOrCreate(() => new DebugForm());

    public VfDebugFormEngine DebugEngine => engine_;

    /// <summary>The page shown, 0 for the main page.</summary>
    public int PageId => state_.Value < 0 ? 0 : state_.Value;

    /// <summary>The title of page <paramref name="pageId"/>.</summary>
    public static string Title(int pageId) => TITLES[pageId];

    /// <summary>The x inset of the two red guide lines of the main page and of the game form's debug overlay.</summary>
    public static int DebugDispOffsetX
    {
        get => S.debugDispOffsetX_;
        set => S.debugDispOffsetX_ = value;
    }

    /// <summary>
    /// Whether the match-making list shows every stage's opponent, also beyond the boxer's progress; it
    /// acts only where debug screens are allowed. No page sets it.
    /// </summary>
    public static bool IsAllSelectEnableEnemyForDebug
    {
        get => S.isAllSelectEnableEnemyForDebug_ && VfDebugFormEngine.Allowed;
        set => S.isAllSelectEnableEnemyForDebug_ = value;
    }

    /// <summary>The page the form showed last, on which it opens again.</summary>
    public static int LastPage => S.s_state_;

    /// <summary>
    /// Pushes the debug form over <paramref name="over"/> when debug screens are allowed and the debug key
    /// (the phone key 0, which the pad's debug button presses too) went down this frame.
    /// </summary>
    public static bool OpenOnDebugKey(FormBase over)
    {
        ArgumentNullException.ThrowIfNull(over);
        if (!VfDebugFormEngine.Allowed || !Canvas.GetInstance().CheckKeyPulse(Canvas.KEY_0))
        {
            return false;
        }
        DebugForm form = GetInstance();
        if (form.IsAlive())
        {
            return false;
        }
        over.Push(form);
        return true;
    }

    /// <summary>Writes or reads the debug block of the game save.</summary>
    public static void SaveOrLoad(object stream) => DebugBlock.GetInstance().SaveOrLoad(stream);

    // The saved part of the form's choices.
    private static DebugBlock B => DebugBlock.GetInstance();

    // ---- rows ----

    /// <summary>The next number, ":" and <paramref name="name"/>: the name of a numbered row.</summary>
    public string ExchangeName(string name)
    {
        nameId_++;
        if (!numberedNames_.TryGetValue((nameId_, name), out string? s))
        {
            s = nameId_.ToString(CultureInfo.InvariantCulture) + ":" + name;
            numberedNames_[(nameId_, name)] = s;
        }
        return s;
    }

    /// <summary>The value text of an on/off row.</summary>
    public static string DrawOnOff(bool isOn) => isOn ? ON : OFF;

    // A number as the rows show it, made once.
    private string _num(long value)
    {
        if (!numbers_.TryGetValue(value, out string? s))
        {
            s = value.ToString(CultureInfo.InvariantCulture);
            numbers_[value] = s;
        }
        return s;
    }

    // Two texts side by side, made once.
    private string _join(string a, string b)
    {
        if (!joined_.TryGetValue((a, b), out string? s))
        {
            s = a + b;
            joined_[(a, b)] = s;
        }
        return s;
    }

    private void _onOff(string name, bool isOn, Func<long> getter, Action<long> setter)
    {
        engine_.AddValue(name, DrawOnOff(isOn), 0, 1, 1, getter, setter);
    }

    // A fold button: "▼" before the name while open, "▶" while closed.
    private void _fold(string name, bool isOpen, Action onClick)
    {
        engine_.AddButton(_join(isOpen ? "▼" : "▶", name), onClick);
    }

    // ---- pages ----

    /// <summary>Switches to page <paramref name="stateId"/>: −1 is the last page, one past it the first.</summary>
    public void ChangeStateInt(int stateId)
    {
        int page = stateId == -1 ? MAX_PAGE - 1 : stateId >= 0 && stateId < MAX_PAGE ? stateId : 0;
        ChangeState(STATES[page]);
    }

    // ---- the form ----

    public override bool Init()
    {
        base.Init();
        ChangeState(STATES[S.s_state_]);
        _initOpening();
        return true;
    }

    public override bool Update()
    {
        base.Update();
        if (scrollComponent_ == null && GetComponent("debug_scroll") is ScrollComponent scroll)
        {
            scrollComponent_ = scroll;
        }
        if (S.formEx_ is SubFormEx { IsFinished: true })
        {
            S.formEx_ = null;
            if (scrollComponent_ != null)
            {
                scrollComponent_.Visible = true;
            }
        }
        _updateTools();
        if (VfSoftLabel.MODORU.IsPush() || Canvas.GetInstance().CheckKeyPulse(Canvas.KEY_BACK))
        {
            return Pop();
        }
        return true;
    }

    public override void OnUpdateSoftLabel(ref int left, ref int right)
    {
        left = VfSoftLabel.NONE.Id;
        right = VfSoftLabel.MODORU.Id;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        animCounter_++;
        int page = PageId;
        engine_.AddValue(headerNames_[page], headerValues_[page], -1, MAX_PAGE, 1, getPage_, setPage_);
        S.s_state_ = page;
        engine_.BackColor = BLACK;
        if (page == STATE_MAIN.Value)
        {
            DrawMain(g);
            return;
        }
        pageDraws_[page]?.Invoke(g);
        engine_.BackColor = PAGE_BACK_COLOR;
    }
}
