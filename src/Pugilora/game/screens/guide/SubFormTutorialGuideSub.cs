using MyFormEditor;

namespace form;

/// <summary>
/// The notice that a guide has arrived: a letter slides into a narrow window and the caption follows.
/// It closes itself on its last frame, or at once on a touch, which jumps there. Event scripts open it
/// by name; nothing is read back from it.
/// </summary>
public class SubFormTutorialGuideSub : SubFormLayout
{
    public readonly SubFormTutorialGuide ui_;

    public SubFormTutorialGuideSub()
        : base(SubFormTutorialGuide.LAYOUT)
    {
        ui_ = new SubFormTutorialGuide(this);
    }

    public override bool OnTouch(Key.ID keyId)
    {
        // The close comes from the last frame's event, whose end the runtime carries out.
        if (keyId == Key.ID._0)
        {
            GotoTimeLineFrame((int)SubFormTutorialGuide.TimeLineEventId.END);
            return false;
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
