using ext.util;
using game;
using MyFormEditor;
using PAGE = form.SubFormEventPresentation.TimeLineEventId;

namespace form;

/// <summary>
/// The press conference of a boxer's move to another weight class, on the press room of the bout's
/// conference without the opponent's side. A boxer the press's interest gave charm (the play's
/// <see cref="state.Play.AnnounceClassChange"/>, asked by the opener) gets a second page that says so
/// when the first is closed; the conference changes nothing itself.
/// </summary>
public class SubFormEventPresentationChangeClassSub : SubFormEventPresentationSub
{
    private PAGE timeLineEventId_ = PAGE.PAGE1;

    // The charm the announcement gave, told on the second page; none shows for 0.
    private readonly int charmGained_;

    public SubFormEventPresentationChangeClassSub(CharaBoxer chara, int charmGained)
        : base(chara)
    {
        charmGained_ = charmGained;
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
        if (timeLineEventId_ != PAGE.PAGE1 || charmGained_ <= 0)
        {
            return true;
        }
        timeLineEventId_ = PAGE.PAGE2;
        ui_.message_ = LT("話題が集まり\n魅力が<0>上がった", charmGained_);
        GotoPage(PAGE.PAGE2);
        return false;
    }
}
