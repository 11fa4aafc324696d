using System.Collections.Generic;
using data;
using ext.util;
using state;
using RANK = ext.util.EnumData.MATCH_POPUP_MSG;

namespace game;

/// <summary>
/// One spectator's pop-up bar: a resident's face, what he calls out and what the gym gets for it. It
/// slides in from the left edge at mid height, rises to its row and stays a moment. Its money and gym
/// experience are booked on the bout's record the moment it is made, whether it is seen to its end or not.
/// </summary>
public class MatchPopupSub
{
    public enum STATE_ID
    {
        FRAME_IN = 0,
        MOVE_TO_UPPER = 1,
        STAY = 2,
    }

    /// <summary>How far the bar slides in, and the steps of its slide, its rise and its stay.</summary>
    public const int WIDTH = 226, FRAME_IN_STEPS = 8, RISE_STEPS = 16, STAY_STEPS = 30;

    public readonly State<STATE_ID> myState_ = new State<STATE_ID>(STATE_ID.FRAME_IN);
    public int oldY;

    /// <summary>
    /// A pop-up of a rank with an attack's or the charm's message, bound for the row at <paramref name="targetY"/>;
    /// it starts off the left edge at <paramref name="startY"/>, the middle of the view.
    /// </summary>
    public MatchPopupSub(RANK messageRank, bool isForAttack, int targetY, int startY)
    {
        TargetY = targetY;
        MessageRank = messageRank;
        // A pop-up is made now and then, never in a steady frame: its own short list of its rank's rows will do.
        List<MatchPopupData> rows = MatchPopupData.OfRank(messageRank, new List<MatchPopupData>(2));
        if (rows.Count == 0)
        {
            // The content build refuses a table with a rank of no rows; a table read from elsewhere
            // must not bring the bout down for one.
            throw new System.InvalidOperationException("the pop-up table has no row of rank " + messageRank);
        }
        MatchPopupData row = rows[MyFormEditor.Random.Get(0, rows.Count - 1)];
        message_ = isForAttack ? row.messageAttack : row.messageCharm;
        gettingMsg_ = rows[MyFormEditor.Random.Get(0, rows.Count - 1)].getting;
        moneyValue_ = EnumData.MATCH_POPUP_MSG_MONEY_GET_VALUE[row.MATCH_POPUP_MSG];
        gymValue_ = MyFormEditor.Random.Get(EnumData.MATCH_POPUP_MSG_GYM_MIN_VALUE[row.MATCH_POPUP_MSG], EnumData.MATCH_POPUP_MSG_GYM_MAX_VALUE[row.MATCH_POPUP_MSG]);
        MatchInterface record = MatchInterface.GetInstance();
        record.ThrowingMoney += moneyValue_;
        record.ThrowingGymExp += gymValue_;
        ResidentData?[]? residents = Data.residentData;
        imageIdFace_ = residents != null && residents.Length > (int)ResidentData.ID.男 && residents[(int)ResidentData.ID.男] is ResidentData man ? man.picIdHead_ : -1;
        leftX = -WIDTH;
        topY = startY;
    }

    public RANK MessageRank { get; }

    public string message_;
    public string gettingMsg_;
    public readonly int width_ = WIDTH;
    public readonly int moneyValue_;
    public readonly int gymValue_;
    public readonly int imageIdFace_;

    /// <summary>Where the bar's top left corner stands in the game view.</summary>
    public int leftX;
    public int topY;

    /// <summary>The top of the row the bar rises to; it keeps its row even when older bars have left.</summary>
    public int TargetY { get; set; }

    /// <summary>Whether its last step ended it; its keeper lets it go after the pass.</summary>
    public bool IsFinished { get; set; }

    /// <summary>One step of the bar; true once it has stayed its time and is to go.</summary>
    public bool Update()
    {
        if (myState_.Get() == STATE_ID.FRAME_IN && myState_.Counter == 0)
        {
            MatchHeldScreens.Open(MatchHeldScreens.POPUP);
        }
        switch (myState_.Get())
        {
            case STATE_ID.FRAME_IN:
                leftX = MyFormEditor.MyMath.GetPosByCos(FRAME_IN_STEPS, myState_.Counter, -width_, 0);
                myState_.Counter++;
                if (myState_.Counter >= FRAME_IN_STEPS) myState_.Set(STATE_ID.MOVE_TO_UPPER);
                break;
            case STATE_ID.MOVE_TO_UPPER:
                if (myState_.IsInit(true)) oldY = topY;
                topY = MyFormEditor.MyMath.GetPosByCos(RISE_STEPS, myState_.Counter, oldY, TargetY);
                myState_.Counter++;
                if (myState_.Counter >= RISE_STEPS) myState_.Set(STATE_ID.STAY);
                break;
            case STATE_ID.STAY:
                if (myState_.Wait(STAY_STEPS)) return true;
                break;
        }
        return false;
    }
}
