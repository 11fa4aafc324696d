using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using CardColor = velmo.quarn.type.Color;
using TimeLineEventId = form.GameMainBoxer.TimeLineEventId;

namespace form;

/// <summary>
/// One boxer card of the head-up display: which boxer the floor holds, what the card says about his next
/// match, plan or injury, his gauges and marks, and the frame colour that singles out the boxer the town
/// camera follows. The head-up display makes one per boxer floor, places it, updates it, draws it and
/// takes the taps on it; the card keeps nothing across a save, everything is read again every frame.
/// </summary>
/// <remarks>
/// Texts are made again only when what they say changes, so a settled card allocates nothing.
/// </remarks>
public class GameMainBoxerSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly GameMainBoxer ui_;

    /// <summary>The state line of a boxer in hospital: red, dark enough to read on the white plate.</summary>
    public static readonly CardColor FONT_COLOR_HOSPITAL = new CardColor(190, 0, 0);

    /// <summary>
    /// The state line of a boxer getting better: a deep brown-yellow, since a bright one melts into the
    /// plate it stands on (outlined, only its thin ring was left to read), and a lighter one reads too
    /// faintly on the floors' pale blue and yellow cards.
    /// </summary>
    public static readonly CardColor FONT_COLOR_HEAL = new CardColor(102, 45, 0);

    /// <summary>The frame of a card; yellow marks the boxer the camera follows.</summary>
    public static readonly CardColor COLOR_FRAME = new CardColor(0, 176, 240), COLOR_FRAME_SELECT = new CardColor(255, 255, 0);

    /// <summary>
    /// "トレーナー不在" stands out in a dark red: the light salmon it once had read at about 2.5:1 on the
    /// floors' pale cards, and a brighter red at under 4:1 on the pale blue card, less still while a screen's
    /// dimming lies over the cards; this one reads at 6.5:1 there, and at 4.8:1 dimmed.
    /// </summary>
    public static readonly CardColor COLOR_NO_TRAINER = new CardColor(130, 20, 14);

    private const int FULL = 100;

    // The portrait's window in the member panel, from the character slot's corner.
    private const int CLIP_X = 6, CLIP_Y = 12, CLIP_W = 24, CLIP_H = 21;

    // The standing figure's head sits this far inside the window's top: the window is placed for a head
    // low in the figure's cell, and the figures' heads stand near the cell's top, where the window's top
    // edge cut them off at the brow.
    private const int HEAD_INSET = 1;

    // How far the figure is lowered in its slot so that its head shows whole; worked out once, from the
    // standing motion's first frame.
    private int headDrop_ = -1;

    // Where the in-hospital picture stands in the portrait's slot.
    private const int HOSPITAL_X = 8, HOSPITAL_Y = 4;

    // Frames a picture of the in-hospital animation stays.
    private const int HOSPITAL_FRAME_STEP = 10;

    private const int STAMINA_SCALE = 75, STAMINA_SCALE_EMPTY = 60;

    private CharaBoxer? charaBoxer_;
    // The pictures the portrait's figure takes, kept from paint to paint while the boxer and the tables are the same.
    private Chara.FigureLook look_;
    private TimeLineEventId timeLineEventId_ = TimeLineEventId.MAX_ID;
    private int floorNum_;

    /// <summary>The colours of the frame, the plan line and the state line; red, green and blue are used.</summary>
    public CardColor colorFrame_ = COLOR_FRAME;

    public CardColor colorPlanText_;

    public CardColor fontColorState_;

    // What the plan line was made from, so that it is made again only when that changes.
    private enum PLAN
    {
        NONE_YET,
        WEEKS,
        BOUT_DAY,
        NO_PLAN,
        INCOME,
        NO_TRAINER,
    }

    private PLAN shownPlan_ = PLAN.NONE_YET;
    private int shownPlanValue_ = int.MinValue;

    private readonly LayoutNode frameNode_, planNode_, stateNode_;

    public GameMainBoxerSub()
        : base(GameMainBoxer.LAYOUT)
    {
        ui_ = new GameMainBoxer(this);
        frameNode_ = ui_.card_frame;
        planNode_ = ui_.match_plan;
        stateNode_ = ui_.state_text;
        CharaId = CharaData.ID.MAX;
    }

    /// <summary>The character drawn as the portrait; MAX (none) until a boxer was shown.</summary>
    public CharaData.ID CharaId { get; set; }

    /// <summary>The floor the card stands for (<c>FLOOR_ID</c>); its label shows it plus one.</summary>
    public int FloorNum => floorNum_;

    /// <summary>The boxer shown; none for an empty floor.</summary>
    public CharaBoxer? Boxer => charaBoxer_;

    /// <summary>The timeline event this card was last sent to; MAX_ID before the first.</summary>
    public TimeLineEventId EventId => timeLineEventId_;

    public void SetFloorNum(int floorNum)
    {
        floorNum_ = floorNum;
        ui_.floorLabel_ = floorNum + 1;
    }

    public void SetSelect(bool isSelect) => colorFrame_ = isSelect ? COLOR_FRAME_SELECT : COLOR_FRAME;

    /// <summary>The floor's boxer; none keeps the last name and portrait, which an empty card hides.</summary>
    public void SetMember(CharaBoxer? boxer)
    {
        if (boxer != null)
        {
            // The record's own name: the figure's Name of the base answers a stand-in until the boxer overrides it.
            ui_.charaName_ = boxer.BoxerName;
            CharaId = boxer.CharaId;
        }
        charaBoxer_ = boxer;
    }

    /// <summary>Goes to the card's state (empty or a boxer's) and keeps it as the card's state.</summary>
    public void GotoTimeLineFrame(TimeLineEventId eventId)
    {
        timeLineEventId_ = eventId;
        base.GotoTimeLineFrame(eventId);
    }

    /// <summary>
    /// The plan line or, while the boxer is hurt, the HP gauge with "入院中…" or "回復中…". A boxer without
    /// a trainer on his floor shows "トレーナー不在" whatever is booked.
    /// </summary>
    public void UpdateMatchPlan()
    {
        CharaBoxer? boxer = charaBoxer_;
        if (boxer == null)
        {
            return;
        }
        BoxerCardFacts facts = BoxerCardFacts.InForce;
        colorPlanText_ = new CardColor(0, 0, 0, colorPlanText_.A);
        ui_.isVisibleStamina_ = facts.NowStamina(boxer) < FULL;
        float hp = facts.NowHp(boxer);
        if (hp < FULL)
        {
            if (facts.IsInHospital(boxer))
            {
                ui_.stateText_ = LT("入院中…");
                fontColorState_ = FONT_COLOR_HOSPITAL;
            }
            else
            {
                ui_.stateText_ = LT("回復中…");
                fontColorState_ = FONT_COLOR_HEAL;
            }
            GotoTimeLineFrame(TimeLineEventId.DAMAGE);
            ui_.guageRateHp_ = (hp + 100f) / 200f;
            return;
        }
        GotoTimeLineFrame(TimeLineEventId.EXIST);
        if (!facts.HasTrainer(boxer))
        {
            _plan(PLAN.NO_TRAINER, 0);
            colorPlanText_ = COLOR_NO_TRAINER;
            return;
        }
        int weeks = facts.WeeksToBout(boxer);
        IncomeEventData.ID income = facts.IncomeEventId(boxer);
        if (weeks >= 1)
        {
            _plan(PLAN.WEEKS, weeks);
        }
        else if (weeks == 0)
        {
            _plan(PLAN.BOUT_DAY, 0);
        }
        else if (income == IncomeEventData.ID.MAX)
        {
            _plan(PLAN.NO_PLAN, 0);
        }
        else
        {
            _plan(PLAN.INCOME, (int)income);
        }
    }

    private void _plan(PLAN plan, int value)
    {
        if (plan == shownPlan_ && value == shownPlanValue_)
        {
            return;
        }
        shownPlan_ = plan;
        shownPlanValue_ = value;
        ui_.matchPlan_ = plan switch
        {
            PLAN.WEEKS => LT("試合まで<0>週間", value),
            PLAN.BOUT_DAY => LT("試合当日"),
            PLAN.NO_PLAN => LT("予定なし"),
            PLAN.INCOME => _incomeState((IncomeEventData.ID)value),
            _ => LT("トレーナー不在"),
        };
    }

    // The running event's state as the master data words it; a table not read leaves the line empty.
    private static string _incomeState(IncomeEventData.ID id) =>
        Data.incomeEventData is { } rows && (uint)id < (uint)rows.Length && rows[(int)id] is IncomeEventData row ? row.dispStateName : "";

    /// <summary>The gauges and marks from the boxer, the pointing hand, then the layout's own step.</summary>
    public override bool Update()
    {
        CharaBoxer? boxer = charaBoxer_;
        if (boxer != null)
        {
            BoxerCardFacts facts = BoxerCardFacts.InForce;
            float stamina = facts.NowStamina(boxer);
            ui_.auraRate_ = (stamina < FULL ? stamina : facts.Motivation(boxer)) / 100f;
            ui_.isVisibleWeightOver_ = facts.IsWeightOver(boxer);
            ui_.selectEnableNum_ = facts.GetEnableCharaInfoButtonNum(boxer);
            ui_.isVisibleSelectEnableNum_ = ui_.selectEnableNum_ >= 1;
        }
        else
        {
            ui_.isVisibleWeightOver_ = false;
            ui_.isVisibleSelectEnableNum_ = false;
            ui_.isVisibleStamina_ = false;
        }
        // The hand beckons to an empty floor of a small gym, and wherever a script points it, while the town
        // is there to answer it: over a screen (the month's report) a tap on the card reaches nothing.
        if (!_isTownOnTop())
        {
            ui_.isVisibleHand_ = false;
        }
        else if (timeLineEventId_ == TimeLineEventId.EMPTY && BoxerCardFacts.InForce.GymFloorNum() < 3)
        {
            ui_.isVisibleHand_ = true;
        }
        else
        {
            ui_.isVisibleHand_ = PlayShown.Company.IsShowBoxerHand;
        }
        return base.Update();
    }

    /// <summary>Whether the card shows its pointing hand, which select in the town then presses.</summary>
    public bool IsHandShown => ui_.isVisibleHand_;

    // No form stack (a card made alone) counts as the town on top.
    private static bool _isTownOnTop() => velmo.quarn.ui.FormManagerBase.GetInstance()?.GetTopForm() is null or GameForm;

    /// <summary>The colours and the icons' choice as the rules left them, then the layout.</summary>
    public override void Draw(Graphics g)
    {
        _prepareLook();
        base.Draw(g);
        if (ui_.isVisibleHand_ && DrawnMarks.Recording && ui_.pointing_hand is { drawn: true } hand)
        {
            DrawnMarks.Note(g, DrawnMarks.KIND.KeyFocus, hand.drawX, hand.drawY, hand.drawWidth, hand.drawHeight);
        }
    }

    // The card's plates (its frame, floor and white plate) are painted under every card's pictures and
    // texts, so that the column's cards paint each picture in one go.
    protected override int UnderPartEnd => UNDER_PART_END;

    // The elements up to the white plate (the frame, the floor's plate and its label), in the layout's order.
    private const int UNDER_PART_END = 6;

    protected override void PrepareParts() => _prepareLook();

    // The portrait paints only within its window.
    protected override bool HookBox(int hook, LayoutNode n, out int left, out int top, out int right, out int bottom)
    {
        (left, top) = (n.drawX + CLIP_X, n.drawY + CLIP_Y);
        (right, bottom) = (left + CLIP_W, top + CLIP_H);
        return true;
    }

    private void _prepareLook()
    {
        _colour(frameNode_, colorFrame_);
        _colour(planNode_, colorPlanText_);
        _colour(stateNode_, fontColorState_);
        ui_.isVisibleMotivation_ = !ui_.isVisibleStamina_;
        // The town's update stops under a screen and leaves the hand as it was: it is put away here too.
        if (!_isTownOnTop())
        {
            ui_.isVisibleHand_ = false;
        }
        // The stamina icon's key frame on the empty frame moves it and makes it smaller; a sprite keeps its own scale.
        ui_.stamina_icon.scale = currentTimeLineFrameId_ == GetTimeLineFrame(TimeLineEventId.EMPTY) ? STAMINA_SCALE_EMPTY : STAMINA_SCALE;
    }

    private static void _colour(LayoutNode n, CardColor colour)
    {
        n.red = colour.R;
        n.green = colour.G;
        n.blue = colour.B;
    }

    /// <summary>The boxer standing, or the in-hospital picture, inside the portrait's small window.</summary>
    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        CharaBoxer? boxer = charaBoxer_;
        if (boxer == null)
        {
            return;
        }
        Graphics g = data.G;
        int x = (int)data.X, y = (int)data.Y;
        // Cut rather than scissored where it can be, so that the three cards' portraits cost no batches of their own.
        bool cut = g.PushCutClip(x + CLIP_X, y + CLIP_Y, CLIP_W, CLIP_H);
        try
        {
            if (BoxerCardFacts.InForce.IsInHospital(boxer))
            {
                _drawInHospital(g, x + HOSPITAL_X, y + HOSPITAL_Y);
            }
            else
            {
                if (headDrop_ < 0)
                {
                    int headTop = Chara.HeadTop((int)CharaAnimData.ID.STAND);
                    headDrop_ = headTop < 0 ? 0 : System.Math.Max(0, CLIP_Y + HEAD_INSET - headTop);
                }
                Chara.DrawChara(g, (int)CharaId, (int)CharaAnimData.ID.STAND, x, y + headDrop_, loopCounterEx_ < 0 ? 0 : loopCounterEx_, true, 100, ref look_);
            }
        }
        finally
        {
            g.PopCutClip(cut);
        }
    }

    private void _drawInHospital(Graphics g, int x, int y)
    {
        ResourceManager? pack = Resource.chara;
        Seb? seb = Res.GetSeb(Res.RESCHARA_SEB.IN_HOSPITAL);
        if (pack == null || seb == null)
        {
            return;
        }
        int frames = seb.GetMaxFrame();
        int frame = frames <= 0 || loopCounterEx_ < 0 ? 0 : loopCounterEx_ / HOSPITAL_FRAME_STEP % frames;
        SebImage.Draw(pack, g, x, y, (int)Res.RESCHARA_SEB.IN_HOSPITAL, frame, -1, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE);
    }
}
