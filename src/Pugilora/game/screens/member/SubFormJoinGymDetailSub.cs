using System.Collections.Generic;
using game;
using MyFormEditor;

namespace form;

/// <summary>
/// A candidate looked at again from the applicant list: the candidate card opened on its last frame,
/// without the jingle. 了解 (or the right soft key that shows it) only closes it.
/// </summary>
public class SubFormJoinGymDetailSub : SubFormJoinGymSub
{
    public SubFormJoinGymDetailSub(List<CharaBoxer> listCharaMember)
        : base(listCharaMember)
    {
        ui_.class_count.isVisible = false;
        ui_.use_note.isVisible = false;
        bgmId_ = -1;
        GotoTimeLineFrame(SubFormJoin.TimeLineEventId.START_STAND, false);
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT2 && IsStanding)
        {
            keyId = Key.ID._0;
        }
        switch (keyId)
        {
            case Key.ID._0:
                return true;
            case Key.ID.USER1:
            case Key.ID.USER2:
                return false;
        }
        return base.OnTouch(keyId);
    }
}
