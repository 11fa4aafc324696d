using form;
using state;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace ui.boot;

/// <summary>
/// The title's top form, shown once a run: it keeps the title music playing, holds the title screen
/// (which runs the title flow) and the fade layer over it, draws the language button and names the
/// soft keys "ｻｲﾄ" and "終了".
/// </summary>
public class TitleForm : MyFormBase, ICoversViewFirst
{
    /// <summary>The soft keys of the title: the site on the left, ending the game on the right.</summary>
    public static readonly Id STATE_TITLE = State(typeof(TitleForm), VfSoftLabel.SITE.Id, VfSoftLabel.SYURYOU.Id, null);

    public SubFormTitleSub? subFormTitle_;
    public FadeSub? fade_;

    public TitleForm()
        : base(FormStyles.Title)
    {
    }

    public override bool Init()
    {
        base.Init();
        ChangeState(STATE_TITLE);
        subFormTitle_ = CreateTitleScreen();
        subFormTitle_.Holder = this;
        subFormTitle_.Init();
        fade_ = new FadeSub();
        fade_.Init();
        return true;
    }

    /// <summary>The title screen with its flow; the game's own unless a test or a later form gives another.</summary>
    protected virtual SubFormTitleSub CreateTitleScreen() => new SubFormTitleSub();

    public override bool Update()
    {
        base.Update();
        if (!AppData.IsPlayingBgm(R.Sound.BOXING_TITLE))
        {
            MyFormEditor.Sound.PlayBgm(R.Sound.BOXING_TITLE, true);
        }
        // The debug key is the start button's key too, and a tap on the button pulses it: where the debug
        // form may open, the keyboard's 0 is the form's before the button sees it; a tap still starts.
        if (velmo.quarn.Canvas.GetInstance().IsKeyboardPress(velmo.quarn.Canvas.KEY_0) && ui.debug.IDebugSwitches.Installed?.OpenOnDebugKey(this) == true)
        {
            return true;
        }
        subFormTitle_?.Update();
        if (subFormTitle_?.IsStartTaken != true && ui.debug.IDebugSwitches.Installed?.OpenOnDebugKey(this) == true)
        {
            return true;
        }
        fade_?.Update();
        return true;
    }

    public override void PlaceInput()
    {
        base.PlaceInput();
        subFormTitle_?.PlaceInput();
        if (Engine is VfTitleFormEngine title)
        {
            title.PlaceLanguageButtonIfNeeded(LANGUAGE_BUTTON);
        }
    }

    // The language button stands in the top right corner.
    private const int LANGUAGE_BUTTON = Graphics.ANCHOR_TOP | Graphics.ANCHOR_RIGHT;

    /// <summary>The settled title begins its paint with its kept picture's opaque copy over the whole view.</summary>
    public bool CoversViewFirst(Graphics g) => subFormTitle_?.BeginsWithStillCopy(g) == true;

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        subFormTitle_?.Draw(g);
        if (Engine is VfTitleFormEngine title)
        {
            title.DrawLanguageButtonIfNeeded(g, LANGUAGE_BUTTON);
        }
        fade_?.Draw(g);
    }

    public override bool Finish()
    {
        subFormTitle_?.Finish();
        return base.Finish();
    }
}
