using data;
using ext.util;
using game;
using state;
using velmo.quarn;

namespace form;

// What the boxers' growth and career open over the town.
public partial class GameForm : CharaBoxer.IBoxerPlay
{
    public void PushSecretaryTalk(string message) => PushOnGame(new SubFormTalkSub((EventCharaData.ID)0, message));

    public void PushConsultation(CharaBoxer boxer) => PushOnGame(new SubFormConsultationSub(boxer, ConsultData.ID.MAX));

    // The pop-ups the members have played, kept for the next gains: the gym's members gain all day long.
    private readonly System.Collections.Generic.Stack<GetParamExpSub> gainPopups_ = new System.Collections.Generic.Stack<GetParamExpSub>();

    public CharaBoxer.IGainPopup? NewGainPopup(int value, int up, EnumData.BOXER_PARAM param)
    {
        GetParamExpSub popup;
        if (gainPopups_.Count > 0)
        {
            popup = gainPopups_.Pop();
            popup.Reuse();
        }
        else
        {
            popup = new GetParamExpSub { Pool = gainPopups_ };
        }
        popup.Init(value, up, param);
        return popup;
    }

    public void PushIncomeEventResult(CharaBoxer boxer, IncomeEventData.ID incomeEventId) =>
        PushOnGame(new SubFormIncomeEventResultSub(boxer, incomeEventId));
}
