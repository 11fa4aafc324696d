using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn.graphics;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using LEVEL = ext.util.EnumData.TOOL_LEVEL;

namespace form;

/// <summary>
/// The join card: one character walks into the small picture, says a line, and the panel shows his name,
/// his course, and either his limits as rank letters or a trainer's values. The screens a player meets
/// derive from it (the candidate card, its detail, the hire offer, the trainer detail) and change only
/// what the card shows and what its keys do. Key 1 opens the boxer information on the character; a tap
/// on the window or the right soft key skips the walk-in to its last frame, where the soft keys take the
/// words of the card's buttons and answer as they do.
/// </summary>
public class SubFormJoinSub : SubFormLayout
{
    /// <summary>The lines a candidate may say, one picked for each card.</summary>
    private static readonly string[] LINES =
    {
        "ﾊﾟﾝﾁが得意です", "ﾊﾟﾝﾁが打てます", "ﾄﾝﾁが得意です", "自信があります", "やる気があります", "入門希望です",
    };

    // The weight classes a candidate may be put in: the open class stands after the marker between them.
    private static readonly CLASS[] CLASSES =
    {
        CLASS.FLY, CLASS.FEATER, CLASS.LIGHT, CLASS.MIDDLE, CLASS.WELTER, CLASS.HEAVY, CLASS.NOT_DIF,
    };

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormJoin ui_;

    /// <summary>The characters shown; every opener passes one. They stay the character manager's.</summary>
    protected readonly List<CharaBoxer> listCharaMember_;

    /// <summary>The rank letter's frame of each limit the card shows.</summary>
    public readonly Dictionary<PARAM, int> frameIdRank_ = new Dictionary<PARAM, int>();

    /// <summary>The animation the character is drawn with: walking in, then standing.</summary>
    protected CharaAnimData.ID charaAnimId_ = CharaAnimData.ID.WALK;

    private PracticeCourseSub? practiceCourse_;

    // The figure's pictures, kept while the card is shown so that painting it again loads none.
    private Chara.FigureLook look_;

    public SubFormJoinSub(List<CharaBoxer> listCharaMember)
        : base(SubFormJoin.LAYOUT)
    {
        ArgumentNullException.ThrowIfNull(listCharaMember);
        if (listCharaMember.Count == 0)
        {
            throw new ArgumentException("the card shows one character", nameof(listCharaMember));
        }
        ui_ = new SubFormJoin(this);
        listCharaMember_ = listCharaMember;
        ui_.balloon_ = LINES[CosmeticRandom.Get(0, LINES.Length - 1)];
        CharaBoxer chara = JoiningChara;
        CharaData? row = chara.GetCharaData();
        ui_.charaName_ = chara.Name;
        ui_.charaExplain_ = row?.explain ?? "";
        ui_.timeLineFrameCourse_ = PracticeCourseSub.CourseFrame(chara);
        ui_.selectenableClassNum_ = SelectEnableClassNum(chara);
        for (var p = PARAM.STAMINA; p <= PARAM.YARUKI; p++)
        {
            frameIdRank_[p] = RankFrame(row?.GetParamMax(p) ?? 0);
        }
        ui_.rankTough_ = frameIdRank_[PARAM.TOUGH];
        ui_.rankStamina_ = frameIdRank_[PARAM.STAMINA];
        ui_.rankSkill_ = frameIdRank_[PARAM.SKILL];
        ui_.rankDefense_ = frameIdRank_[PARAM.DEFENSE];
        ui_.rankPower_ = frameIdRank_[PARAM.POWER];
        ui_.rankFootwork_ = frameIdRank_[PARAM.FOOTWORK];
        ui_.rankCharm_ = frameIdRank_[PARAM.CHARM];
    }

    /// <summary>The character the card shows.</summary>
    public CharaBoxer JoiningChara => listCharaMember_[0];

    /// <summary>The animation the character is drawn with.</summary>
    public CharaAnimData.ID CharaAnimId => charaAnimId_;

    /// <summary>The course plate once the card has drawn it.</summary>
    public PracticeCourseSub? PracticeCourse => practiceCourse_;

    /// <summary>
    /// The rank letter's frame for a limit: the first level whose top reaches the limit, the highest level
    /// for a limit beyond every level.
    /// </summary>
    public static int RankFrame(int limit)
    {
        for (var level = LEVEL.F; level <= LEVEL.S; level++)
        {
            if (EnumData.TOOL_LEVEL_BOXER_PARAM[level] >= limit)
            {
                return EnumData.TOOL_LEVEL_RANK_ICON_FRAME[level];
            }
        }
        return EnumData.TOOL_LEVEL_RANK_ICON_FRAME[LEVEL.S];
    }

    /// <summary>How many weight classes his build allows him besides the one he is in; the gym's locks are not asked.</summary>
    public static int SelectEnableClassNum(CharaBoxer chara)
    {
        int count = 0;
        foreach (CLASS c in CLASSES)
        {
            if (SubFormSelectClassSub.GetSelectEnableState(c, chara, false) == SubFormSelectClassSub.SELECT_STATE.ENABLE)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>Back closes every card (the role was set before it opened, so nothing changes); other keys keep it open.</summary>
    public override bool OnTouch(Key.ID keyId)
    {
        if (MenuBackKey.Closes(this, keyId))
        {
            return true;
        }
        switch (keyId)
        {
            case Key.ID._1:
                Push(MenuScreens.CharaInfo(listCharaMember_, 0), false);
                break;
            case Key.ID.SOFT2:
            case Key.ID._2:
                // The detail screens already stand on the last frame: the stand event runs only on a skip.
                if (!IsOnTimeLineFrame(SubFormJoin.TimeLineEventId.START_STAND))
                {
                    GotoTimeLineFrame(SubFormJoin.TimeLineEventId.START_STAND);
                }
                break;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override void OnTimeLineEvent(int eventId)
    {
        base.OnTimeLineEvent(eventId);
        if ((SubFormJoin.TimeLineEventId)eventId == SubFormJoin.TimeLineEventId.START_STAND)
        {
            charaAnimId_ = CharaAnimData.ID.STAND;
        }
    }

    /// <summary>Whether the card stands on its last frame, where its buttons show and answer.</summary>
    public bool IsStanding => IsOnTimeLineFrame(SubFormJoin.TimeLineEventId.START_STAND);

    /// <summary>
    /// The soft keys' words once the card stands, set once: the card's own button on the right, as the
    /// decide key's. A card whose keys say something else sets its own.
    /// </summary>
    protected virtual void ShowStandSoftKeys()
    {
        SetSoftTexts(null, ui_.okLabel_);
    }

    private bool standSoftShown_;

    public override bool Update()
    {
        // Set before the layout's step, which shows them in the same frame.
        if (!standSoftShown_ && IsStanding)
        {
            standSoftShown_ = true;
            ShowStandSoftKeys();
        }
        base.Update();
        if (practiceCourse_ != null)
        {
            practiceCourse_.ShowCourse(ui_.timeLineFrameCourse_);
            practiceCourse_.Update();
        }
        return true;
    }

    protected override SubFormEx? MakeModule(LayoutNode module)
    {
        if (module != ui_.course)
        {
            return base.MakeModule(module);
        }
        practiceCourse_ = new PracticeCourseSub();
        return practiceCourse_;
    }

    protected override void OnInitModule(LayoutNode node, SubFormEx module)
    {
        // The plate shows the character's course from its first draw, not the look it starts with.
        module.IsPlayTimeLine = false;
        module.SetCurrentTimeLineFrame(ui_.timeLineFrameCourse_, false);
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is not Graphics g || (SubFormJoin.Hook)hook != SubFormJoin.Hook.Chara)
        {
            return;
        }
        global::game.Chara.DrawChara(g, (int)JoiningChara.CharaId, (int)charaAnimId_, (int)data.X, (int)data.Y, loopCounterEx_, true, 100, ref look_);
    }
}
