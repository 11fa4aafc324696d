using System;
using velmo.quarn.ui;

namespace form;

/// <summary>
/// A floating part of the game form that shows and draws nothing: only the top form is stepped, and the
/// screens the town opens stand above it, so the form's own step stops while they are open. The frame loop
/// steps every form's floating parts each frame, and through this one the form brings its display up to
/// the play under those screens (what they did to a floor, a boxer taken or a bout booked, shows on its
/// card at once).
/// </summary>
public sealed class HudUnderScreens : UIComponent
{
    private readonly Action underScreens_;

    public HudUnderScreens(Action underScreens)
        : base(nameof(HudUnderScreens))
    {
        underScreens_ = underScreens;
        // Neither stepped as a part nor drawn: its work is done before the step a hidden part skips.
        Enable = false;
        Visible = false;
    }

    public override void OnPreUpdate()
    {
        if (Form != null && FormManagerBase.GetInstance()?.GetTopForm() != Form)
        {
            underScreens_();
        }
    }
}
