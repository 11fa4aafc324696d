using CORNER = ext.util.EnumData.CORNER_ID;

namespace form;

// The states before the first bell: the title banner, the entrances, the introductions and the round call.
public partial class MatchSub
{
    protected bool StateTitleMatchShow() => true;

    protected bool StateAnnouncementAdmission(CORNER corner) => true;

    protected bool StateAdmission(CORNER corner) => true;

    protected bool StateAnnouncement(CORNER corner) => true;

    protected bool StateAnaOut() => true;

    protected bool StateSecondOut()
    {
        roundNum_++;
        uiMatch_.RoundNum = roundNum_;
        return true;
    }

    protected bool StateAnaRound() => true;
}
