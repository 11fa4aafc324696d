using form;
using velmo.framework;
using velmo.quarn;
using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace system.form;

/// <summary>
/// Asks for one line of text through the game's text-input panel, then takes itself off the stack. The
/// main thread draws and answers the panel, so the form opens it once and waits for its answer frame by
/// frame instead of blocking there.
/// </summary>
public class KeyboardForm : MyFormBase
{
    public static int FORMID_KEYBOARD = 910;

    private const int INPUT_MODE = 2;

    private int frame_;
    private int inputID_ = -1;
    private string title_ = "";
    private string text_ = "";
    private int maxLength_;
    private string? resultText_;
    private bool isChange_;
    private global::panel.MainPanel? panel_;
    private bool answered_;

    public KeyboardForm()
        : base(FORMID_KEYBOARD, FormStyles.Dialog)
    {
    }

    public static KeyboardForm MakeKeyboardForm(int inputID, string title, string text, int maxLength)
    {
        return new KeyboardForm { inputID_ = inputID, title_ = title, text_ = text, maxLength_ = maxLength };
    }

    public int InputID => inputID_;

    /// <summary>The text entered, or the default text when the panel was backed out of; none until then.</summary>
    public string? ResultText => resultText_;

    /// <summary>Whether the player confirmed an entry.</summary>
    public bool IsChange => isChange_;

    /// <summary>The open panel, once shown.</summary>
    public global::panel.MainPanel? Panel => panel_;

    public override bool Init()
    {
        base.Init();
        frame_ = 0;
        SetSoftLabel("", "", null, null);
        return true;
    }

    public override bool Update()
    {
        base.Update();
        frame_++;
        if (panel_ == null)
        {
            panel_ = new global::panel.MainPanel();
            panel_.Init(title_, text_, maxLength_, INPUT_MODE, null);
            panel_.Show(Canvas.GetInstance(), _onText);
            return true;
        }
        return !answered_ || Pop();
    }

    public override void Draw(Graphics g) => base.Draw(g);

    public override bool Resume() => base.Resume();

    public override bool Finish()
    {
        base.Finish();
        return true;
    }

    public override string ToString() => "KeyboardForm";

    private void _onText(string? text)
    {
        if (text != null)
        {
            isChange_ = true;
            resultText_ = text;
        }
        else
        {
            resultText_ = text_;
        }
        answered_ = true;
    }
}
