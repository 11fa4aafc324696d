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
    private int gainPopupsMade_;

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
            gainPopupsMade_++;
        }
        popup.Init(value, up, param);
        return popup;
    }

    // A gym that grows plays more pop-ups at once than ever before, and each new one laid out its texts
    // inside the town's steady frames: as play comes back, the pool holds one ready for each of the town's
    // boxers, and room for every parameter of each beyond the ones made. A pop-up leaves the frame's keys
    // and the rules' rolls alone, so making it here or at its gain plays alike.
    private void _reserveGainPopups()
    {
        int boxers = 0;
        if (ManagerChara.Instance is { } manager)
        {
            foreach (object chara in manager.Charas)
            {
                if (chara is CharaBoxer boxer)
                {
                    boxers++;
                    boxer.ReserveGainQueue();
                }
            }
        }
        gainPopups_.EnsureCapacity(gainPopupsMade_ + boxers * (int)EnumData.BOXER_PARAM.MAX_ID);
        while (gainPopups_.Count < boxers)
        {
            gainPopups_.Push(new GetParamExpSub { Pool = gainPopups_ });
            gainPopupsMade_++;
        }
        // What every pop-up shares, and the nickname index a gain looks at, are made here all the same.
        GetParamExpSub.PrepareFirst();
        CharaBoxer.PrepareAnotherNames();
        prepareGainNames_ = true;
        _prepareNowAndThen();
    }

    // Animations the town first shows long after play came back, each of whose first look-ups made its
    // arrays in a steady frame: the gains flying to the head-up display, and the clerks' bow and receipt.
    private static void _prepareNowAndThen()
    {
        Res.GetSeb(Res.RESGAME_SEB.MONEY_ICON)?.PrepareLookups();
        Res.GetSeb(Res.RESGAME_SEB.COM_STAR)?.PrepareLookups();
        Res.GetSeb(Res.RESGAME_SEB.EMO_ICON)?.PrepareLookups();
        Res.GetSeb(Res.RESBUILDING_SEB.GUESTS_STAND)?.PrepareLookups();
        Res.GetSeb(Res.RESBUILDING_SEB.GUESTS_OJIGI)?.PrepareLookups();
        Res.GetSeb(Res.RESBUILDING_SEB.GUESTS_RECEIVE)?.PrepareLookups();
    }

    // Set as play comes back: the next paint of the town lays out the ready pop-ups' names.
    private bool prepareGainNames_;

    // A ready pop-up laid out its parameter's name at its first draw, and again whenever it came back for
    // another parameter, in the town's steady frames: at the first paint as play comes back, each lays
    // out every parameter's name where the heads' icons draw.
    private void _prepareGainNames(velmo.quarn.graphics.Graphics g)
    {
        if (!prepareGainNames_)
        {
            return;
        }
        prepareGainNames_ = false;
        foreach (GetParamExpSub popup in gainPopups_)
        {
            popup.PrepareNames(g);
        }
    }

    public void PushIncomeEventResult(CharaBoxer boxer, IncomeEventOutcome outcome) =>
        PushOnGame(new SubFormIncomeEventResultSub(boxer, outcome));
}
