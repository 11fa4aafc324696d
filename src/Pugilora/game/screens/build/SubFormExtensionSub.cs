using ext.util;
using game;
using MyFormEditor;
using state;
using surface;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The town's extension at one edge, for the price of the next lot there. 拡張する asks first (the yes/no
/// dialog) when the money reaches the price, else says so briefly and stays; はい asks the play to buy the
/// lot (<see cref="Play.ExtendTown"/>: paid, and the edge's workers set out) and closes, and refused stays. 戻る closes it as going back: nothing is paid and
/// the town stays as it is.
/// </summary>
public class SubFormExtensionSub : SubFormLayout, ITownScreen
{

    /// <summary>The question before paying; the price fills it with its digits grouped.</summary>
    public const string QUESTION = "<0>円を\n払って街を拡張します。\nよろしいですか？";

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormExtension ui_;

    private SubFormDialogSub? subFormDialog_;
    private SubFormMiniMessageSub? subFormMiniMessage_;

    private readonly EnumData.TOWN_SIDE side_;

    /// <param name="money">The price of the extension in yen, as the town shows it.</param>
    /// <param name="side">The end of the town whose next lot it buys.</param>
    public SubFormExtensionSub(int money, EnumData.TOWN_SIDE side)
        : base(SubFormExtension.LAYOUT)
    {
        side_ = side;
        ui_ = new SubFormExtension(this);
        ui_.money_ = money;
        ui_.moneyText_ = YEN("", money, true);
    }

    /// <summary>The price the screen asks.</summary>
    public int Money => ui_.money_;

    /// <summary>The question while it is open.</summary>
    public SubFormDialogSub? Dialog => subFormDialog_;

    /// <summary>The short message of a price the money does not reach, while it plays.</summary>
    public SubFormMiniMessageSub? MiniMessage => subFormMiniMessage_;

    public bool IsSelected => false;

    public EnumData.FLOOR_ID FloorNum => EnumData.FLOOR_ID.MAX_ID;

    public EnumData.ROOM RoomId => EnumData.ROOM.MAX_ID;

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0)
        {
            _askOrRefuse();
        }
        // The screen closes only on はい (in its update) or on going back.
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID customKeyId) => false;

    public override bool OnSelectedScrollList(int id) => false;

    private void _askOrRefuse()
    {
        if (!_refuseIfShort())
        {
            subFormDialog_ = new SubFormDialogSub(LT(QUESTION, Comma(ui_.money_)), LT("いいえ"), LT("はい"));
            Push(subFormDialog_);
        }
    }

    private bool _refuseIfShort()
    {
        if (!PlayShown.CanPay(ui_.money_).IsDone)
        {
            // Held and drawn by this screen rather than pushed, so that the screen stays usable while it
            // plays; a second press starts it again instead of stacking a second one.
            var message = new SubFormMiniMessageSub(LT(ext.util.Define.NOT_MONEY_TEXT));
            message.Init();
            message.Update();
            subFormMiniMessage_ = message;
            return true;
        }
        return false;
    }

    public override bool Update()
    {
        // This screen is not updated while the question is on top: a question still kept has been answered.
        if (subFormDialog_ is { IsFinished: true } dialog)
        {
            subFormDialog_ = null;
            if (dialog.ResultId == SubFormDialogSub.RESULT_ID.YES)
            {
                if (PlayShown.ExtendTown(side_).IsDone)
                {
                    Final(false);
                }
                else
                {
                    // Refused, nothing is paid and the screen stays; short of money it says so as its button does.
                    _refuseIfShort();
                }
            }
        }
        if (subFormMiniMessage_ != null)
        {
            subFormMiniMessage_.Update();
            if (subFormMiniMessage_.IsFinished)
            {
                subFormMiniMessage_ = null;
            }
        }
        base.Update();
        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        subFormMiniMessage_?.Draw(g);
    }
}
