using velmo.framework.ui;

namespace ui;

/// <summary>
/// Six more soft-key labels of the game, registered with the framework's label registry (a text it
/// knows already gives its button back).
/// </summary>
/// <remarks>
/// Registered together, in the order below, when any of them is first asked for rather than when the
/// class is loaded: the registry hands out ids in the order texts arrive, and whatever happens to load
/// this class must not move the ids of labels registered after it.
/// </remarks>
public static class Soft
{
    private static readonly string[] TEXTS = { "すべて", "試合へ", "早送り", "等速", "表示", "非表示" };

    private static readonly object lock_ = new object();
    // Replaced whole when made, like the registry it came from.
    private static SoftButton[]? buttons_;

    public static SoftButton ALL => _buttons()[0];

    public static SoftButton MATCH => _buttons()[1];

    public static SoftButton HIGH_SPEED => _buttons()[2];

    public static SoftButton NORMAL_SPEED => _buttons()[3];

    public static SoftButton VISIBLE => _buttons()[4];

    public static SoftButton HIDDEN => _buttons()[5];

    private static SoftButton[] _buttons()
    {
        SoftButton[]? made = System.Threading.Volatile.Read(ref buttons_);
        if (made != null)
        {
            return made;
        }
        lock (lock_)
        {
            if (buttons_ == null)
            {
                var buttons = new SoftButton[TEXTS.Length];
                for (int i = 0; i < TEXTS.Length; i++)
                {
                    buttons[i] = VfSoftLabel.Regist(TEXTS[i]);
                }
                System.Threading.Volatile.Write(ref buttons_, buttons);
            }
            return buttons_;
        }
    }
}
