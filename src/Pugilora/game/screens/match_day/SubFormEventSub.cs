using MyFormEditor;
using surface;

namespace form;

/// <summary>
/// The match-day event window: a venue picture two figures walk across and into, the reporter beside it,
/// a message that types itself out and, once the timeline is sent to its audience frame, the audience
/// panel. It plays the event jingle as it is made and no key closes it: what it shows and when it closes
/// belong to the screen built on it, the departure. Left bare it shows its layout's defaults.
/// </summary>
public class SubFormEventSub : SubFormLayout
{
    /// <summary>The elements of its layout that the rules reach.</summary>
    public readonly SubFormEvent ui_;

    public SubFormEventSub()
        : base(SubFormEvent.LAYOUT)
    {
        ui_ = new SubFormEvent(this);
        ui_.message_ = LT("0");
        ui_.charaName_ = LT("0");
        ui_.stageName_ = LT("0");
        Sound.PlayJingle(R.Sound.BOXING_EVENT);
    }

    /// <summary>Every key goes to the runtime; none closes the window.</summary>
    public override bool OnTouch(Key.ID keyId)
    {
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID customKeyId)
    {
        base.OnTouch(customKeyId);
        return false;
    }

    /// <summary>Sets the audience panel's count, "<0>人/<1>人", with thousands commas on both sides.</summary>
    protected void SetAudience(int now, int max) => ui_.audience_ = MyFormBase.Comma(now) + "\t" + MyFormBase.Comma(max);

    /// <summary>The colour of the audience count.</summary>
    protected void SetAudienceColour(int red, int green, int blue)
    {
        ui_.audience_count.red = red;
        ui_.audience_count.green = green;
        ui_.audience_count.blue = blue;
    }
}
