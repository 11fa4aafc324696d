using System.Collections.Generic;
using System.Globalization;
using cfg;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using TimeLineEventId = form.SubFormTryOutBase.TimeLineEventId;

namespace form;

/// <summary>
/// One boxer's turn in a try-out contest: the commentary of the opening, two seconds of waiting, the score
/// counted up over five seconds with the boxer at the contest's action, two seconds more and the result.
/// On the count's first frame the play foresees the contest (<see cref="Play.PreviewTryOut"/>); the count
/// shows the score it answered, and 次へ opens the ranking result on the field it ranked, whose close has
/// the play settle it.
/// </summary>
public class SubFormTryOutBaseSub : SubFormLayout
{
    public enum STATE_ID
    {
        BEFORE_START,
        START,
        ACTION,
        END,
        RESULT,
    }

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormTryOutBase ui_;

    public readonly State<STATE_ID> myState_ = new State<STATE_ID>(STATE_ID.BEFORE_START);

    private readonly TryOutData.ID tryOutId_;
    private readonly CharaBoxer charaBoxer_;
    private static readonly List<TryOutRanking> NO_RANKING = new List<TryOutRanking>();
    private TryOutOutcome? outcome_;
    private CharaAnimData.ID charaAnimId_ = CharaAnimData.ID.MAX;
    private int animFrameId_;
    private int sandBagAnimCounter_;
    private int tryOutScore_;
    private float progressRate_;
    private bool isVisibleSandBag_;
    private int shownScore_ = -1;
    private Chara.FigureLook look_;

    public SubFormTryOutBaseSub(TryOutData.ID tryOutId, CharaBoxer charaBoxer)
        : base(SubFormTryOutBase.LAYOUT)
    {
        System.ArgumentNullException.ThrowIfNull(charaBoxer);
        ui_ = new SubFormTryOutBase(this);
        tryOutId_ = tryOutId;
        TryOutData d = TryOutData.Get(tryOutId);
        ui_.title_ = LT("<0> うでだめし大会", EnumData.SEASON_NAME[ManagerTime.GetInstance().Season]);
        ui_.tryOutName_ = d.name_;
        charaBoxer_ = charaBoxer;
        GotoTimeLineFrame(TimeLineEventId.BEFORE, true);
        charaAnimId_ = CharaAnimData.ID.DASH;
        ui_.strScore_ = " ";
        ui_.contest_picture.imageId = d.imgId_;
        ui_.strComment0_ = charaBoxer.Name;
    }

    public TryOutData.ID TryOutId => tryOutId_;

    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>The boxer's score, known from the count's first frame.</summary>
    public int TryOutScore => tryOutScore_;

    /// <summary>The count's progress, 0 to 1.</summary>
    public float ProgressRate => progressRate_;

    /// <summary>The field as the play ranked it; empty before the count.</summary>
    public List<TryOutRanking> Ranking => outcome_?.Ranking ?? NO_RANKING;

    /// <summary>What the play foresaw on the count's first frame; none before.</summary>
    public TryOutOutcome? Outcome => outcome_;

    /// <summary>The ranking result this screen opened, once it has.</summary>
    public SubFormTryOutRankingSub? RankingResult { get; private set; }

    public CharaAnimData.ID CharaAnimId => charaAnimId_;

    public int AnimFrameId => animFrameId_;

    public override bool Update()
    {
        switch (myState_.Get())
        {
            case STATE_ID.BEFORE_START:
                animFrameId_++;
                break;
            case STATE_ID.START:
                if (myState_.Wait(2 * MyConfig.FPS))
                {
                    myState_.Set(STATE_ID.ACTION);
                }
                break;
            case STATE_ID.ACTION:
                if (StateAction())
                {
                    myState_.Set(STATE_ID.END);
                }
                break;
            case STATE_ID.END:
                if (myState_.IsInit(true))
                {
                    charaAnimId_ = CharaAnimData.ID.STAND;
                    GotoTimeLineFrame(TimeLineEventId.END, false);
                }
                if (myState_.Wait(2 * MyConfig.FPS))
                {
                    myState_.Set(STATE_ID.RESULT);
                }
                break;
            case STATE_ID.RESULT:
                if (myState_.IsInit(true))
                {
                    GotoTimeLineFrame(TimeLineEventId.RESULT, true);
                }
                break;
        }
        base.Update();
        return true;
    }

    /// <summary>A step of the count; true once it has reached the score.</summary>
    public bool StateAction()
    {
        TryOutData d = TryOutData.Get(tryOutId_);
        if (myState_.IsInit(true))
        {
            GotoTimeLineFrame(TimeLineEventId.RUN, false);
            charaAnimId_ = (CharaAnimData.ID)d.animId_;
            outcome_ = PlayShown.PreviewTryOut(tryOutId_, charaBoxer_, TryOutStage.CONTEST);
            tryOutScore_ = outcome_.Score;
            progressRate_ = 0;
        }
        int frames = 5 * MyConfig.FPS;
        int n = myState_.Counter + 1;
        myState_.Wait(frames);
        progressRate_ = MyMath.GetPosByCosMaxToMinSpeed(frames, n, 0, 1);
        int maxF = Chara.GetMaxFrame(charaAnimId_);
        if (d.syncAnim && maxF > 0)
        {
            animFrameId_ = (int)(progressRate_ * (float)(maxF * tryOutScore_) % maxF);
        }
        else
        {
            animFrameId_++;
        }
        if (animFrameId_ >= maxF)
        {
            animFrameId_ = 0;
        }
        int bagFrames = Resource.boxing_tool?.GetMaxFrame((int)Res.RESBOXINGTOOL_SEB.SANDBAG_01) ?? 0;
        if (sandBagAnimCounter_ < bagFrames)
        {
            sandBagAnimCounter_++;
        }
        if ((uint)charaAnimId_ < (uint)(Data.charaAnimData?.Length ?? 0) && Data.charaAnimData![(int)charaAnimId_] is CharaAnimData anim && animFrameId_ == anim.hitFrame_)
        {
            sandBagAnimCounter_ = 0;
        }
        int shown = (int)(progressRate_ * tryOutScore_);
        if (shown != shownScore_)
        {
            shownScore_ = shown;
            ui_.strScore_ = LT("<0><1>", shown.ToString(CultureInfo.InvariantCulture) + "\t" + d.strUnit);
        }
        return progressRate_ >= 1f;
    }

    public override void OnTimeLineEvent(int eventId)
    {
        switch ((TimeLineEventId)eventId)
        {
            case TimeLineEventId.START:
                myState_.Set(STATE_ID.START);
                break;
            case TimeLineEventId.BEFORE_END:
                isVisibleSandBag_ = true;
                charaAnimId_ = CharaAnimData.ID.STAND;
                break;
        }
        base.OnTimeLineEvent(eventId);
    }

    /// <summary>Whether the right soft key shows a label: only once the result stands.</summary>
    public bool IsNextShown => softId2_ == SoftLabel.SOFT.NEXT;

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT2 && myState_.Get() == STATE_ID.RESULT && IsNextShown && outcome_ != null)
        {
            RankingResult = new SubFormTryOutRankingSub(outcome_);
            Push(RankingResult, false);
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is not Graphics g)
        {
            return;
        }
        int x = (int)data.X, y = (int)data.Y;
        Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)charaAnimId_, x, y, animFrameId_, true, 100, ref look_);
        if (isVisibleSandBag_)
        {
            DrawApparatus(g, TryOutData.Get(tryOutId_).TRY_OUT_KIND, x, y, -1, sandBagAnimCounter_);
        }
    }

    /// <summary>The contest's apparatus beside a figure at (x, y): the running machine (at <paramref name="machineFrame"/>, -1 its own) or the sandbag.</summary>
    public static void DrawApparatus(Graphics g, EnumData.TRY_OUT_KIND kind, float x, float y, int machineFrame, int bagFrame)
    {
        ResourceManager? pack = Resource.boxing_tool;
        if (pack == null)
        {
            return;
        }
        switch (kind)
        {
            case EnumData.TRY_OUT_KIND.JIKYUSOU:
                g.SetFlipMode(Graphics.FLIP_HORIZONTAL);
                if (machineFrame < 0)
                {
                    pack.DrawSeb(g, x + 4, y + 3, (int)Res.RESBOXINGTOOL_SEB.RANINGMACHINE);
                }
                else
                {
                    pack.DrawSeb(g, x + 4, y + 3, (int)Res.RESBOXINGTOOL_SEB.RANINGMACHINE, machineFrame);
                }
                g.SetFlipMode(Graphics.FLIP_NONE);
                break;
            case EnumData.TRY_OUT_KIND.SANDBAG:
                pack.DrawSeb(g, x + 18, y, (int)Res.RESBOXINGTOOL_SEB.SANDBAG_01, bagFrame);
                break;
        }
    }
}
