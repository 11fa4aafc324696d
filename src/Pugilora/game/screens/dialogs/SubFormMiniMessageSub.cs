namespace form;

/// <summary>
/// A short message that rises into the middle of the screen, stays and fades, and ends itself after 22
/// timeline frames. Its owner keeps it, calls its <see cref="SubFormLayout.Update"/> and
/// <see cref="SubFormLayout.Draw"/> from its own and drops it once <see cref="SubFormEx.IsFinished"/>.
/// </summary>
public class SubFormMiniMessageSub : SubFormMessageSub
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormMiniMessage ui_;

    public SubFormMiniMessageSub(string? message)
        : base(SubFormMiniMessage.LAYOUT)
    {
        ui_ = new SubFormMiniMessage(this);
        ui_.message_ = message;
    }

    public override void OnChangedScreenSize()
    {
        // The track's places follow the screen's size.
        UpdateKeyFrame();
        base.OnChangedScreenSize();
    }
}
