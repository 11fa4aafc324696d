using ext.util;
using game;
using MyFormEditor;
using PAGE = form.SubFormEventPresentation.TimeLineEventId;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace form;

/// <summary>
/// The press conference of a boxer's move to another weight class, on the press room of the bout's
/// conference without the opponent's side. A boxer still at the B class's first stage or below in his new
/// class draws the press's interest: closing the first page adds 25 charm, once, and a second page says so.
/// </summary>
public class SubFormEventPresentationChangeClassSub : SubFormEventPresentationSub
{
    public const int UP_CHARM = 25;

    private PAGE timeLineEventId_ = PAGE.PAGE1;

    public SubFormEventPresentationChangeClassSub(CharaBoxer chara)
        : base(chara)
    {
        ui_.isVisibleOpponent_ = false;
        ui_.fighter_left.dx = 0;
        ui_.fighter_left.dy = 35;
        ui_.second_left.dx = -29;
        ui_.second_left.dy = 33;
        titleName_[0] = EnumData.MATCH_CLASS_NAME[chara.MatchClassId];
        fighterNames_[0] = chara.Name ?? "";
        ui_.message_ = LT("<0>選手\n階級変更を発表!\n報道陣がつめかけました！", chara.Name);
        ui_.titleBoard_ = LT("<0>級転向発表\n記者会見", titleName_[0]);
    }

    /// <summary>Whether the second page, the charm's rise, shows.</summary>
    public bool IsPage2 => timeLineEventId_ == PAGE.PAGE2;

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.USER1 || keyId == Key.ID.USER2)
        {
            return false;
        }
        if (keyId != Key.ID.SOFT2)
        {
            base.OnTouch(keyId);
            return false;
        }
        if (timeLineEventId_ != PAGE.PAGE1 || !chara_.MatchStageId.TryGetValue(chara_.MatchClassId, out STAGE stage) || stage > STAGE.B_CLASS_S)
        {
            return true;
        }
        chara_.AddBoxerParam(PARAM.CHARM, UP_CHARM);
        timeLineEventId_ = PAGE.PAGE2;
        ui_.message_ = LT("話題が集まり\n魅力が<0>上がった", UP_CHARM);
        GotoPage(PAGE.PAGE2);
        return false;
    }
}
