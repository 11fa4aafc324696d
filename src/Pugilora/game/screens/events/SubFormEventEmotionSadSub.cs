using MyFormEditor;

namespace form;

/// <summary>
/// The sad moment of a story event: the happy panel's window with a dark frame over the picture, the
/// three figures standing still with their heads down and the reporter holding his head. Besides its
/// right soft key, the two user keys close it as well.
/// </summary>
public class SubFormEventEmotionSadSub : SubFormEventEmotionSub
{
    private readonly SubFormEventEmotionSad sad_;

    public SubFormEventEmotionSadSub()
        : base(SubFormEventEmotionSad.LAYOUT)
    {
        sad_ = new SubFormEventEmotionSad(this);
        MessageText = velmo.quarn.Language.LT("0");
    }

    private protected override string? MessageText
    {
        get => sad_.message_;
        set => sad_.message_ = value;
    }

    public override bool OnTouch(Key.ID keyId) =>
        keyId is Key.ID.USER1 or Key.ID.USER2 || base.OnTouch(keyId);
}
