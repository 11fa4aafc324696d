/*
 * Runs the start-up screen as a small state machine that Update advances by at most one state per
 * call. From Init the path is the wait, the trophy start-up, the check for broken data and then
 * STATE_READY, which hands over to nextForm_ and pops the splash. The broken-data states ask
 * through a dialog: one Update pushes it and a later one acts on it, with dialogForm_ telling the
 * two apart. Draw reads state_ and frame_ but changes neither. SetTrophyData has to be called
 * before the wait ends to affect the trophy start-up.
 */
using R.Library;
using velmo.common.cfg;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.native;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>
/// The library's start-up screen: black, the mascot and "システム準備中" in the lower right while the
/// system prepares. It waits, initialises the trophy service, can ask what to do with broken save data,
/// can show the autosave notice, and finally hands the stack over to <see cref="nextForm_"/>.
/// </summary>
public class SplashForm : LibraryFormBase
{
    public const int FADE_MAX = 8;
    /// <summary>
    /// The numbers are names, not an order: a run without questions goes 0, 3, 2, 9. Callers can
    /// pass them to ChangeState and see them through GetState and ToString, so renumbering reaches
    /// beyond this class.
    /// </summary>
    public const int STATE_SPLASHWAIT = 0;
    public const int STATE_FADEIN = 1;
    public const int STATE_CHECKBROKEN = 2;
    public const int STATE_TROPHYINIT = 3;
    public const int STATE_CHECKSPACE = 4;
    public const int STATE_CHECKSPACE_C = 5;
    public const int STATE_RESTART = 6;
    public const int STATE_RESTORE = 7;
    public const int STATE_AUTOSAVE = 8;
    public const int STATE_READY = 9;
    public const int STATE_EXITGAME = 10;

    /// <summary>
    /// Update counts before it compares, so the 61st Update after Init ends the wait; the trophy
    /// start-up runs in the 62nd, the broken-data check in the 63rd and the hand-over in the 64th.
    /// </summary>
    private const int SPLASH_WAIT = 61;
    private const int AUTOSAVE_SHOWN = 121;

    private int frame_;
    private int state_;
    private readonly int colorBG_;
    private readonly int colorFont_;
    private readonly int colorBold_;

    /// <summary>The form that follows the splash; set by whoever made it.</summary>
    public FormBase? nextForm_;

    /// <summary>
    /// Doubles as the progress mark of the asking states: null means the question is still to be
    /// put, non-null that it has been put and its result not yet used.
    /// </summary>
    private DialogForm? dialogForm_;
    private bool trophySkip_;

    public SplashForm()
        : base(FORMID_SPLASH)
    {
        select_ = 0;
        colorBG_ = Graphics.GetColorOfRGB(0, 0, 0);
        colorFont_ = Graphics.GetColorOfRGB(255, 255, 255);
        colorBold_ = Graphics.GetColorOfRGB(30, 30, 30);
        trophySkip_ = false;
    }

    public int GetState() => state_;

    public int GetFrame() => frame_;

    public bool IsTrophySkip() => trophySkip_;

    /// <summary>The dialog this splash has open, or none.</summary>
    public DialogForm? GetDialogForm() => dialogForm_;

    public override bool Init()
    {
        base.Init();
        frame_ = 0;
        state_ = STATE_SPLASHWAIT;
        dialogForm_ = null;
        SetSoftLabel(null, null, null, null);
        return true;
    }

    /// <summary>
    /// Resetting frame_ makes the time limits count from the entry into a state; the first Update
    /// there sees frame_ as 1.
    /// </summary>
    public void ChangeState(int state)
    {
        state_ = state;
        frame_ = 0;
    }

    public void SetTrophyData(int trophyMax)
    {
        Trophy.SetData(trophyMax);
        // Both conditions are needed: -1 without Config.DEBUG still runs the trophy start-up.
        trophySkip_ = trophyMax == -1 && Config.DEBUG;
    }

    public void SetVelmoRating(int pattern)
    {
    }

    public void SetReserveSaveSize(int reserveSize)
    {
    }

    public override bool Update()
    {
        base.Update();
        frame_++;
        switch (state_)
        {
            case STATE_SPLASHWAIT:
                if (frame_ >= SPLASH_WAIT) ChangeState(STATE_TROPHYINIT);
                break;
            case STATE_FADEIN:
                // One more than FADE_MAX, so that frame 8, where the cover's alpha has reached 0,
                // still belongs to the fade.
                if (frame_ >= FADE_MAX + 1) ChangeState(STATE_TROPHYINIT);
                break;
            case STATE_CHECKBROKEN:
                if (dialogForm_ != null) ChangeState(_takeAnswer() == Dialog.BUTTON_YES ? STATE_RESTORE : STATE_RESTART);
                else ChangeState(STATE_READY);
                break;
            case STATE_TROPHYINIT:
                _trophyInit();
                ChangeState(STATE_CHECKBROKEN);
                break;
            case STATE_CHECKSPACE:
                ChangeState(STATE_READY);
                break;
            case STATE_CHECKSPACE_C:
                break;
            case STATE_RESTART:
                // Yes leads to the hand-over, another answer to STATE_EXITGAME, whose message
                // leads back to this question, so declining loops until the answer is yes.
                if (dialogForm_ != null) ChangeState(_takeAnswer() == Dialog.BUTTON_YES ? STATE_READY : STATE_EXITGAME);
                else _ask(Dialog.DIALOG_YESNO, "破損したセーブデータを削除して<br>ゲームを開始しますか？");
                break;
            case STATE_RESTORE:
            case STATE_EXITGAME:
                // After a dialog both states return to the question of STATE_RESTART. Without one
                // they part: restoring goes on to STATE_READY, while the exit state puts up its
                // message and takes this first branch at its next Update.
                if (dialogForm_ != null)
                {
                    dialogForm_ = null;
                    ChangeState(STATE_RESTART);
                }
                else if (state_ == STATE_RESTORE)
                {
                    ChangeState(STATE_READY);
                }
                else
                {
                    _ask(Dialog.DIALOG_INFO, "ゲームを終了してください。");
                }
                break;
            case STATE_AUTOSAVE:
                if (frame_ >= AUTOSAVE_SHOWN) ChangeState(STATE_READY);
                break;
            case STATE_READY:
                // Without a nextForm_ or a form manager the splash still pops.
                if (nextForm_ != null) GetFormManager()?.ChangeCurrentForm(nextForm_, false);
                Pop();
                break;
        }
        return true;
    }

    /// <summary>
    /// Needs an open dialog. Clearing the field matters to the following state: after a "no" in
    /// STATE_RESTART, a leftover dialog would make STATE_EXITGAME go back at once without showing
    /// its message.
    /// </summary>
    private int _takeAnswer()
    {
        int result = dialogForm_!.GetAnswer();
        dialogForm_ = null;
        return result;
    }

    // The dialog goes directly above the splash, which is not updated again until it has answered and gone.
    private void _ask(int type, string message)
    {
        dialogForm_ = new DialogForm(type, LT("メッセージ"), LT(message), null);
        Push(dialogForm_);
    }

    private void _trophyInit()
    {
        if (Config.PRINT) Log.Println("trophySkip_(" + (trophySkip_ ? "True" : "False") + ")");
        if (trophySkip_)
        {
            return;
        }
        if (Config.PRINT) Log.Println("VelmoPlugin.TrophyInitialise[Start]");
        Trophy.Initialise();
        if (Config.PRINT) Log.Println("VelmoPlugin.TrophyInitialise[End]");
    }

    /// <summary>The fade-in cover's alpha at a frame: 255 down to 0 over the fade.</summary>
    public static int FadeAlpha(int frame) => Graph.Easing(255, 0, FADE_MAX, frame, 0);

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        int W, H;
        if (view_ != null)
        {
            W = view_.GetGameWidth();
            H = view_.GetGameHeight();
        }
        else
        {
            (W, H) = LibrarySkin.Screen(app_);
        }
        // The caller's colour is put back in the finally block, even when drawing throws.
        int saved = g.GetColor();
        try
        {
            g.SetColor(colorBG_);
            g.FillRect(0, 0, W, H);
            if (Zavurere.resource != null) Zavurere.Duviduri.Draw(g, W - 24, H - 8);
            g.SetColor(colorFont_);
            g.DrawStringBold(LT("システム準備中"), W - 48, H - 14, colorBold_, Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_BOTTOM);
            if (state_ == STATE_AUTOSAVE)
            {
                g.PushFont(10);
                TextLayout.Draw(g, LT("このゲームはオートセーブに対応しています。<br><br>このアイコンが表示されている間は<br>電源を切らないでください。"),
                    W / 2, H / 2 - 12, colorFont_, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_BOTTOM);
                g.PopFont();
            }
            // Drawn last so that the cover lies over the mascot and the text as well.
            if (state_ == STATE_FADEIN)
            {
                g.SetColor(0, 0, 0, FadeAlpha(frame_));
                g.FillRect(0, 0, W, H);
            }
        }
        finally
        {
            g.SetColor(saved);
        }
    }

    public override bool Finish()
    {
        base.Finish();
        SetSoftLabel("", "", null, null);
        return true;
    }

    public override string ToString() => "SplashForm:" + state_.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
