using game;
using MyFormEditor;

namespace form;

/// <summary>The transfer dialog for a trainer: its first button sends him back to the trainees, with the same question and answer.</summary>
public class SubFormTransferTrainerSub : SubFormTransferSub
{
    /// <summary>The dialog a script makes by name: no member.</summary>
    public SubFormTransferTrainerSub()
        : this(null)
    {
    }

    public SubFormTransferTrainerSub(CharaBoxer? trainer)
        : base(trainer)
    {
        ui_.firstLabel_ = LT("練習生に戻す");
    }

    public override bool OnTouch(Key.ID keyId) => keyId != Key.ID.USER1 && keyId != Key.ID.USER2 && base.OnTouch(keyId);
}
