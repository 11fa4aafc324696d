using System;
using System.Collections.Generic;
using data;
using velmo.quarn.ui;

namespace state;

// A screen the story watches tells its play when it starts, has opened and ends: the play counts the
// openings and runs the story events waiting on that moment, so that what they do is the play's, shown or
// told by a test; the screens they make go above the screen that told.
public sealed partial class Play
{
    private readonly PlayEvent screenMoment_ = new PlayEvent(PlayEvent.KIND.SCREEN_MOMENT);

    /// <summary>
    /// <paramref name="screen"/>, a row of the screen table, reached <paramref name="moment"/>
    /// (<see cref="Script.Type.SUBFORM_START"/>, <see cref="Script.Type.SUBFORM_OPENED"/> or
    /// <see cref="Script.Type.SUBFORM_END"/>): a start counts one more opening, and every story event
    /// whose terms name this screen and this moment and hold runs. Answers the screens they made, in
    /// order, for the screen to push above itself.
    /// </summary>
    public IReadOnlyList<FormBase> OnScreenMoment(SubFormData.ID screen, Script.Type moment)
    {
        if (moment != Script.Type.SUBFORM_START && moment != Script.Type.SUBFORM_OPENED && moment != Script.Type.SUBFORM_END)
        {
            throw new ArgumentOutOfRangeException(nameof(moment), moment, "not a screen's moment");
        }
        if ((uint)screen >= (uint)(Data.subFormData?.Length ?? 0))
        {
            throw new ArgumentOutOfRangeException(nameof(screen), screen, "no such screen");
        }
        ScreenOpenings openings = ScreenOpenings.In(Scope);
        if (moment == Script.Type.SUBFORM_START)
        {
            openings.SetOpenedNum(screen, openings.OpenedNum(screen) + 1);
        }
        screenMoment_.Screen = screen;
        screenMoment_.Moment = moment;
        events_.On(this, screenMoment_);
        return scripts_.RunScreenEvents(screen, moment, openings.OpenedNum(screen) - 1);
    }
}
