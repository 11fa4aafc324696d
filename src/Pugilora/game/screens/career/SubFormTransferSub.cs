using game;
using MyFormEditor;

namespace form;

/// <summary>
/// What to do with one member: retire him (key 0, after a yes/no question; reported as
/// <see cref="RESULT.RETIRED"/>, the caller retires him) or let him leave for another gym (key 1: off his
/// floor and out of the town at once, then his farewell). Made by a script with no member, it names
/// nobody, offers no button, and back closes it.
/// </summary>
public class SubFormTransferSub : SubFormLayout
{
    public enum RESULT
    {
        NONE = 0,
        RETIRED = 1,
    }

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormTransfer ui_;

    private readonly CharaBoxer? charaBoxer_;
    private SubFormTalkSub? subFormTalk_;
    private SubFormDialogSub? subFormDialog_;

    public SubFormTransferSub(CharaBoxer? charaBoxer)
        : base(SubFormTransfer.LAYOUT)
    {
        ui_ = new SubFormTransfer(this);
        charaBoxer_ = charaBoxer;
        ui_.question_ = charaBoxer == null ? "" : LT("<0>を\nどうしますか？", charaBoxer.Name ?? "");
        ui_.isVisibleButtons_ = charaBoxer != null;
    }

    public RESULT ResultId { get; set; } = RESULT.NONE;

    /// <summary>The member the dialog is about; none for one a script made.</summary>
    public CharaBoxer? CharaBoxer => charaBoxer_;

    public override bool Update()
    {
        if (subFormDialog_ != null && subFormDialog_.IsFinished)
        {
            if (subFormDialog_.ResultId == SubFormDialogSub.RESULT_ID.YES)
            {
                ResultId = RESULT.RETIRED;
                _closeAtOnce();
            }
            subFormDialog_ = null;
        }
        if (subFormTalk_ != null && subFormTalk_.IsFinished)
        {
            subFormTalk_ = null;
            _closeAtOnce();
        }
        return base.Update();
    }

    // The answer closes the dialog without its fade.
    private void _closeAtOnce()
    {
        isUseFinishProduction_ = false;
        RequestEnd();
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (charaBoxer_ != null && subFormDialog_ == null && subFormTalk_ == null)
        {
            switch (keyId)
            {
                case Key.ID._0:
                    subFormDialog_ = new SubFormDialogSub(LT("<0>を引退させます。", charaBoxer_.Name ?? ""), "いいえ", "はい");
                    Push(subFormDialog_, false);
                    break;
                case Key.ID._1:
                    PlayShown.GymRoster.Unseat(charaBoxer_);
                    charaBoxer_.IsVisible = false;
                    subFormTalk_ = new SubFormTalkSub(charaBoxer_.CharaId, LT("今日で他のジムに移ることになりました。\nどうもお世話になりました。") ?? "");
                    Push(subFormTalk_, false);
                    break;
            }
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }
}
