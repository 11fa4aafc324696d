using data;
using state;
using velmo.quarn;
using SEB = Res.RESBUILDING_SEB;

namespace game;

/// <summary>
/// The clerk standing at a front desk: it stands, bows when paid and hands goods over when it serves,
/// and says a line of welcome or farewell in a balloon for two seconds.
/// </summary>
public partial class ShopClerk
{
    public enum STATE
    {
        STAY,
        BOW,
        RECEIVE,
    }

    public enum TALK_ID
    {
        WELCOME,
        GOODBYE,
    }

    /// <summary>How long a line stays in the balloon, in updates.</summary>
    public static int TalkFrames => 2 * cfg.MyConfig.FPS;

    private SEB sebId_ = SEB.GUESTS_STAND;
    private int sebFrame_;
    private readonly int imageId_;
    private readonly int plusX_;
    private readonly bool isRight_;
    private readonly State<STATE> state_ = new State<STATE>(STATE.STAY);
    private readonly BuildingData.ID buildingId_;
    private readonly Balloon balloon_ = new Balloon("", Balloon.COLOR_BLUE);
    private int talkCounter_ = -1;

    /// <summary>A clerk <paramref name="plusX"/> from its owner's x, at the desk of <paramref name="buildingId"/>, facing right or left.</summary>
    public ShopClerk(int plusX, BuildingData.ID buildingId, bool isRight)
    {
        plusX_ = plusX;
        buildingId_ = buildingId;
        isRight_ = isRight;
        imageId_ = BuildingData.Get(buildingId).picIdClerk;
    }

    public int PlusX => plusX_;

    public SEB SebId => sebId_;

    public int SebFrame => sebFrame_;

    public STATE State => state_.Get();

    /// <summary>Updates left to show the balloon; −1 while the clerk is silent.</summary>
    public int TalkCounter => talkCounter_;

    public string TalkText => balloon_.Text;

    public void SetState(STATE state) => state_.Set(state);

    /// <summary>The clerk's line of welcome or farewell in its balloon, for two seconds.</summary>
    public void StartTalk(TALK_ID talkId)
    {
        BuildingData record = BuildingData.Get(buildingId_);
        balloon_.Text = talkId == TALK_ID.WELCOME ? record.talkWelcome : record.talkGoodbye;
        talkCounter_ = TalkFrames;
    }

    /// <summary>
    /// The clerk bows for a payment, and the money flies from where the clerk stands to the head-up
    /// display; <paramref name="x"/>, <paramref name="y"/> are the owner's world position. The money is
    /// the clerk's building's, of the ledger's <paramref name="ledgerKind"/>.
    /// </summary>
    /// <remarks>
    /// The icons take a gain's start as a town point and place it through the camera themselves, so the
    /// clerk hands over its town point: taking the camera off here as well would start the money a
    /// camera's offset away from the clerk whenever the view is scrolled.
    /// </remarks>
    public void ReceveMoney(int moneyValue, int x, int y, state.PlayLedger.KIND ledgerKind = state.PlayLedger.KIND.TOWN_SALES)
    {
        state_.Set(STATE.BOW);
        ManagerGettingIcons.GetInstance().AddIcon(ext.util.EnumData.MAIN_ICON_KIND.MONEY, x + plusX_, y, moneyValue, ledgerKind, (int)buildingId_);
    }

    public void Update()
    {
        sebFrame_++;
        switch (state_.Get())
        {
            case STATE.STAY:
                if (state_.IsInit(true))
                {
                    sebId_ = SEB.GUESTS_STAND;
                }
                break;
            case STATE.BOW:
                _playOnce(SEB.GUESTS_OJIGI);
                break;
            case STATE.RECEIVE:
                _playOnce(SEB.GUESTS_RECEIVE);
                break;
        }
        if (talkCounter_ != -1)
        {
            talkCounter_--;
            if (talkCounter_ <= 0)
            {
                talkCounter_ = -1;
                balloon_.Text = "";
            }
        }
    }

    // A bow or a hand-over plays its sequence once from the start, then the clerk stands again.
    private void _playOnce(SEB seb)
    {
        if (state_.IsInit(true))
        {
            sebId_ = seb;
            sebFrame_ = 0;
            if (_frames(seb) <= 0)
            {
                state_.Set(STATE.STAY);
            }
            return;
        }
        if (sebFrame_ >= _frames(sebId_))
        {
            state_.Set(STATE.STAY);
        }
    }

    private static int _frames(SEB seb) => Resource.building?.GetMaxFrame((int)seb) ?? 0;

    public void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref sebId_);
        state.SaveOrLoad.Set(stream, ref sebFrame_);
        state.SaveOrLoad.Set(stream, ref talkCounter_);
        state_.SaveOrLoad(stream);
    }
}
