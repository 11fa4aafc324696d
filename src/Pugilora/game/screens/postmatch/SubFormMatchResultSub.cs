using System;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using CORNER = ext.util.EnumData.CORNER_ID;
using KIND = ext.util.EnumData.GEKISYA_KIND;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace form;

/// <summary>
/// The panel over the ring once a bout is over, showing what the bout's settlement
/// (<see cref="MatchSettlement"/>) paid and wrote: the fight money, the spectators' thrown money when
/// pop-ups were on, the bout's smile points, the boxer's charm, the town's popularity (which the popularity
/// result shows after it: <see cref="Popularity"/>). The boxer's totals show as they were until its
/// count-up starts, when they show the bout and the photos it earned slide in; it then counts charm, money
/// and smile points up from the figures before the bout and the secretary has a word. SKIP runs the rest
/// in one frame; NEXT leaves, through the photo collection when new photos wait to be paid.
/// </summary>
public class SubFormMatchResultSub : SubFormLayout
{
    public new enum STATE
    {
        OPEN,
        SHOW_PLUS,
        WAIT_PLUS,
        UP_VALUE,
        STAY,
    }

    /// <summary>Frames the gains bob, rest and count up.</summary>
    public const int BOB_FRAMES = 10, WAIT_PLUS_FRAMES = 30, UP_VALUE_FRAMES = 30;

    /// <summary>The most passes a skip runs in one frame before it gives up and the panel goes on at its pace.</summary>
    public const int SKIP_PASSES_MAX = 10_001;

    public const string WIN_TEXT = "WIN";
    public const string LOSE_TEXT = "LOSE";
    public const string HISTORY_TEXT = MatchBoutRecords.HISTORY_TEXT;
    public const string WIN_COMMENT_TEXT = "<0>、おめでとうございます！";
    public const string LOSE_COMMENT_TEXT = "今回は残念でした…";
    public const string FIRST_WIN_TEXT = "初勝利";
    public const string KO_WIN_TEXT = "KO勝利";
    public const string DECISION_WIN_TEXT = "判定勝ち";

    /// <summary>The banner's colours, won and lost.</summary>
    public static readonly (int R, int G, int B) WIN_COLOUR = (195, 0, 21), LOSE_COLOUR = (16, 113, 190);

    public readonly SubFormMatchResult ui_;

    public readonly State<STATE> myState_ = new State<STATE>(STATE.OPEN);

    protected readonly CharaBoxer charaBoxer_;
    protected readonly bool isWin_;
    protected readonly bool isKo_;
    protected readonly EnemyCharaData enemy_;

    public readonly int oldCharm_;
    public readonly long oldMoney_;
    public readonly int oldSmilePoint_;
    public bool isSkip_;

    // What the panel shows; the layout's texts are made from them only when they change.
    public int charm_;
    public long money_;
    public int smilePoint_;
    public readonly long fightMoney_;
    public readonly int throwingMoney_;
    public readonly long upValueMoney_;
    public readonly int upSmilePoint_;
    public readonly int upValueCharm_;
    public int plusValueY_;
    public readonly int roundNum_;
    public readonly string winResult_;
    public string comment_ = "";

    /// <summary>What the bout hands back, as the director reckoned it.</summary>
    public readonly MatchPayouts payouts_;

    /// <summary>What the settlement paid and the figures it started from.</summary>
    public readonly MatchSettlement settlement_;

    // The display over the ring of the bout this panel closes; none for a bout not shown.
    private readonly UIMatchSub? uiMatch_;

    // The gain labels and where the layout puts them over their numbers; they bob from there.
    private readonly LayoutNode[] gains_;
    private readonly int[] gainDys_;

    // The boxer's head on the standing figure's head and upper body.
    private readonly int[] headImages_ = { -1, -1 };
    private static readonly bool[] HEAD_LAYERS = { true, true };

    private int counter_;
    private int shownCharm_ = int.MinValue;
    private long shownMoney_ = long.MinValue;
    private bool isLeaving_;
    // A skip runs the panel's passes in one frame and each pass reads the keys: one press of back or of the
    // decide key acts once.
    private bool backTaken_;

    /// <summary>The panel of a bout its director has ended and settled, with the display over its ring.</summary>
    public SubFormMatchResultSub(CharaBoxer charaBoxer, MatchBoutResult result, MatchSettlement settlement, MatchPayouts payouts, UIMatchSub? uiMatch)
        : this(charaBoxer, (result ?? throw new ArgumentNullException(nameof(result))).IsWin, result.IsKo, result.RoundNum, settlement, payouts, uiMatch)
    {
    }

    /// <summary>The panel of a settled bout that ended as given, with no display over a ring.</summary>
    /// <param name="charaBoxer">the gym's boxer who fought</param>
    /// <param name="isWin">whether he won</param>
    /// <param name="isKo">whether the bout ended by knock-out, either way</param>
    /// <param name="roundNum">the round the bout ended in, from 0</param>
    /// <param name="settlement">what the bout's settlement paid and wrote</param>
    /// <param name="payouts">what the bout handed back</param>
    public SubFormMatchResultSub(CharaBoxer charaBoxer, bool isWin, bool isKo, int roundNum, MatchSettlement settlement, MatchPayouts payouts)
        : this(charaBoxer, isWin, isKo, roundNum, settlement, payouts, null)
    {
    }

    private SubFormMatchResultSub(CharaBoxer charaBoxer, bool isWin, bool isKo, int roundNum, MatchSettlement settlement, MatchPayouts payouts, UIMatchSub? uiMatch)
        : base(SubFormMatchResult.LAYOUT)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        ArgumentNullException.ThrowIfNull(settlement);
        ui_ = new SubFormMatchResult(this);
        payouts_ = payouts;
        settlement_ = settlement;
        uiMatch_ = uiMatch;
        isKo_ = isKo;
        charaBoxer_ = charaBoxer;
        isWin_ = isWin;

        enemy_ = EnemyCharaData.Get(charaBoxer.OpponentEnemyCharaId);
        string className = EnumData.MATCH_CLASS_NAME[enemy_.MATCH_CLASS];
        string titleName = EnumData.MATCH_STAGE_NAME[enemy_.MATCH_STAGE];
        ui_.classTitle_ = className + "\t" + titleName;
        _showTotals(settlement.MatchesBefore, settlement.WinsBefore, settlement.KosBefore);

        MatchInterface bout = MatchInterface.GetInstance();
        fightMoney_ = payouts.FightMoney;
        ui_.fightMoneyText_ = MyFormBase.Comma(fightMoney_);
        throwingMoney_ = payouts.PrizeMoney;
        ui_.isVisibleThrowingMoney_ = bout.IsEnablePopupMessage;
        ui_.throwingMoneyText_ = MyFormBase.Comma(throwingMoney_);

        money_ = oldMoney_ = settlement.MoneyBefore;
        upValueMoney_ = payouts.Money;
        smilePoint_ = oldSmilePoint_ = settlement.SmilePointBefore;
        upSmilePoint_ = payouts.SmilePoint;
        charm_ = oldCharm_ = settlement.CharmBefore;
        // The base never falls below 1: the gain shown is the change that really happened.
        upValueCharm_ = settlement.CharmChange;
        Popularity = settlement.Popularity;

        roundNum_ = roundNum;
        ui_.resultName_ = isWin ? WIN_TEXT : LOSE_TEXT;
        (int r, int g, int b) = isWin ? WIN_COLOUR : LOSE_COLOUR;
        ui_.result_banner.red = r;
        ui_.result_banner.green = g;
        ui_.result_banner.blue = b;
        ui_.charaName_ = charaBoxer.Name;
        if (charaBoxer.GetCharaData() is CharaData row)
        {
            headImages_[0] = row.picIdHead_;
        }
        gains_ = new[] { ui_.charm_gain, ui_.money_gain, ui_.smile_gain, ui_.win_gain, ui_.ko_gain };
        gainDys_ = System.Array.ConvertAll(gains_, n => n.dy);
        winResult_ = MatchBoutRecords.ResultText(isWin, isKo);

        ui_.upCharmText_ = SubFormEx.ExchangePlusValue(upValueCharm_);
        ui_.upMoneyText_ = SubFormEx.ExchangePlusAndComma(upValueMoney_);
        ui_.upSmileText_ = SubFormEx.ExchangePlusValue(upSmilePoint_);
        _showCounters();
    }

    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>The town's rise in popularity the payouts credited as the panel was made, which the popularity result shows next.</summary>
    public MatchPopularity Popularity { get; }

    public bool IsWin => isWin_;

    public bool IsKo => isKo_;

    public STATE ResultState => myState_.Get();

    /// <summary>The opponent's weight class: the photo collection opens at its page.</summary>
    public static CLASS OpponentClass => EnemyCharaData.Get(MatchInterface.GetInstance().EnemyId).MATCH_CLASS;

    /// <summary>The display over the ring of the bout this panel closes; none for a bout not shown.</summary>
    protected UIMatchSub? UiMatch => uiMatch_;

    public override bool Update()
    {
        int passes = 0;
        backTaken_ = false;
        do
        {
            _step();
            base.Update();
            if (++passes >= SKIP_PASSES_MAX)
            {
                isSkip_ = false;
            }
        }
        while (isSkip_);
        if (IsPushSoftLabel(SoftLabel.SOFT.SKIP))
        {
            isSkip_ = true;
        }
        else if (IsPushSoftLabel(SoftLabel.SOFT.NEXT))
        {
            Leave();
        }
        return true;
    }

    /// <summary>
    /// NEXT: the panel goes, through the photo collection when newly taken photos still owe their smile
    /// points and the opponent fights in a weight class of the collection.
    /// </summary>
    public void Leave()
    {
        if (isLeaving_)
        {
            return;
        }
        isLeaving_ = true;
        CLASS opponentClass = OpponentClass;
        if (opponentClass != CLASS.NOT_DIF && PlayShown.Company.TakingGekisyaSmilePointNum > 0)
        {
            Push(MenuScreens.Gekisya(opponentClass), false);
        }
        RequestEnd();
    }

    private void _step()
    {
        bool entry = myState_.IsInit(true);
        if (entry)
        {
            counter_ = 0;
        }
        switch (myState_.Get())
        {
            case STATE.OPEN:
                if (entry)
                {
                    UiMatch?.StartResult();
                    _setRightSoftLabel(SoftLabel.SOFT.SKIP);
                }
                break;
            case STATE.SHOW_PLUS:
                if (StateShowPlus(entry))
                {
                    myState_.Set(STATE.WAIT_PLUS);
                }
                break;
            case STATE.WAIT_PLUS:
                if (++counter_ >= WAIT_PLUS_FRAMES)
                {
                    ui_.isVisiblePlusWin_ = false;
                    ui_.isVisiblePlusKo_ = false;
                    ui_.isVisiblePlusValue_ = false;
                    myState_.Set(STATE.UP_VALUE);
                }
                break;
            case STATE.UP_VALUE:
                if (StateUpValue(entry))
                {
                    myState_.Set(STATE.STAY);
                }
                break;
            case STATE.STAY:
                isSkip_ = false;
                if (entry)
                {
                    comment_ = isWin_
                        ? LT(WIN_COMMENT_TEXT, LT(charaBoxer_.TotalWinNum == 1 ? FIRST_WIN_TEXT : isKo_ ? KO_WIN_TEXT : DECISION_WIN_TEXT)) ?? ""
                        : LT(LOSE_COMMENT_TEXT) ?? "";
                    ui_.comment_ = comment_;
                    ui_.isVisibleComment_ = true;
                    _setRightSoftLabel(SoftLabel.SOFT.NEXT);
                }
                break;
        }
    }

    // The runtime puts the default labels back every frame: the state's label becomes the default.
    private void _setRightSoftLabel(SoftLabel.SOFT soft)
    {
        defaultSoftId2_ = soft;
        SetSoftLabel(SoftLabel.SOFT.NONE, soft);
    }

    public override void OnTimeLineEvent(int eventId)
    {
        base.OnTimeLineEvent(eventId);
        if ((SubFormMatchResult.TimeLineEventId)eventId == SubFormMatchResult.TimeLineEventId.END_OPEN && myState_.Get() == STATE.OPEN)
        {
            myState_.Set(STATE.SHOW_PLUS);
        }
    }

    /// <summary>One frame of the gains bobbing up and back; true once they have.</summary>
    public bool StateShowPlus(bool entry)
    {
        if (entry)
        {
            ui_.isVisiblePlusValue_ = true;
            ui_.isVisiblePlusWin_ = isWin_;
            ui_.isVisiblePlusKo_ = isWin_ && isKo_;
        }
        plusValueY_ = -(int)(Math.Sin(counter_ * Math.PI / BOB_FRAMES) * 3);
        for (int i = 0; i < gains_.Length; i++)
        {
            gains_[i].dy = gainDys_[i] + plusValueY_;
        }
        counter_++;
        return counter_ >= BOB_FRAMES;
    }

    /// <summary>One frame of the count-up, the bout shown in the totals as it starts; true once the final values show.</summary>
    public bool StateUpValue(bool entry)
    {
        if (entry)
        {
            _showRecords();
        }
        charm_ = oldCharm_ + MyMath.GetPosByCos(UP_VALUE_FRAMES, counter_, 0, upValueCharm_);
        money_ = oldMoney_ + MyMath.GetPosByCos(UP_VALUE_FRAMES, counter_, 0L, upValueMoney_);
        smilePoint_ = oldSmilePoint_ + MyMath.GetPosByCos(UP_VALUE_FRAMES, counter_, 0, upSmilePoint_);
        _showCounters();
        counter_++;
        return counter_ >= UP_VALUE_FRAMES;
    }

    // The bout as the settlement wrote it: the boxer's totals, and the photos it earned slid in over the ring.
    private void _showRecords()
    {
        if (settlement_.Photos is System.Collections.Generic.List<GekisyaData.ID> { Count: > 0 } photos)
        {
            uiMatch_?.StartGekisya(photos);
        }
        _showTotals(charaBoxer_.TotalMatchNum, charaBoxer_.TotalWinNum, charaBoxer_.TotalKoNum);
    }

    private void _showTotals(int matches, int wins, int kos)
    {
        ui_.totalFightNum_ = matches;
        ui_.totalWinNum_ = wins;
        ui_.totalKoNum_ = kos;
    }

    // The counters as texts, made again only when a value moved.
    private void _showCounters()
    {
        if (charm_ != shownCharm_)
        {
            shownCharm_ = charm_;
            ui_.charmText_ = MyFormBase.YEN("", charm_, true);
        }
        if (money_ != shownMoney_)
        {
            shownMoney_ = money_;
            ui_.moneyText_ = MyFormBase.YEN("", money_, true);
        }
        ui_.smilePoint_ = Math.Max(0, smilePoint_);
    }

    // A tap on the window reaches the rules as the right soft key's press, which Update reads by its label:
    // SKIP while the panel animates, NEXT once it stays. Back and the decide key (which the runtime hands
    // over as that key, with no press of it for Update to read) do what that key reads. A key never closes
    // the panel by itself: leaving goes through the photo collection when it is owed.
    public override bool OnTouch(Key.ID keyId)
    {
        bool decide = keyId == Key.ID.SELECT || (keyId == Key.ID.SOFT2 && !velmo.quarn.Canvas.GetInstance().GetKeyPulse(velmo.quarn.Canvas.KEY_SOFT2));
        if ((keyId == Key.ID.BACK || decide) && !backTaken_)
        {
            backTaken_ = true;
            if (defaultSoftId2_ == SoftLabel.SOFT.NEXT)
            {
                Leave();
            }
            else if (defaultSoftId2_ == SoftLabel.SOFT.SKIP)
            {
                isSkip_ = true;
            }
        }
        base.OnTouch(keyId);
        return false;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if ((SubFormMatchResult.Hook)hook == SubFormMatchResult.Hook.Head && data.G is velmo.quarn.graphics.Graphics g && global::Resource.chara != null)
        {
            SebImage.Draw(global::Resource.chara, g, (int)data.X, (int)data.Y, global::R.Chara.STAND_HEAD, 0, headImages_, 100,
                velmo.quarn.graphics.Graphics.ANCHOR_LEFT | velmo.quarn.graphics.Graphics.ANCHOR_TOP, 0, HEAD_LAYERS);
        }
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }
}
