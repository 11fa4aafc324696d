using MyFormEditor;

namespace form;

// The sub-menu's parameters: the entries' names, pictures and flags per button, and the window's height,
// put into the elements before every draw.
public partial class SubFormSubMenuSub
{
    /// <summary>The most entries a group holds.</summary>
    public const int MAX_BUTTON_NUM = 6;

    /// <summary>The button picture of the common pack for an entry that acts, and the greyed one for an entry that is disabled or does nothing yet.</summary>
    public const int IMAGE_ENABLE = (int)Res.RESCOM_IMG.BUTTON_COMMON, IMAGE_DISABLE = (int)Res.RESCOM_IMG.BUTTON_COMMON3;

    public string[] menuNames_ = new string[0];
    public bool[] isVisibleButtons_ = new bool[MAX_BUTTON_NUM];
    public int windowHeight_ = 215;
    public int[] imageIdButtons_ = new int[0];
    public bool[] isEnableTouchs_ = new bool[0];

    // The buttons and their labels, slot by slot.
    private static readonly string[] BUTTONS = { "button_1", "button_2", "button_3", "button_4", "button_5", "button_6" };
    private static readonly string[] LABELS = { "label_1", "label_2", "label_3", "label_4", "label_5", "label_6" };

    /// <summary>The name of the button of slot <paramref name="slot"/>.</summary>
    public static string ButtonName(int slot) => BUTTONS[slot];

    protected void ApplyParams()
    {
        ui_.menu_window.height = windowHeight_;
        for (int i = 0; i < MAX_BUTTON_NUM; i++)
        {
            LayoutNode button = NodeOf(BUTTONS[i]);
            button.isVisible = isVisibleButtons_[i];
            NodeOf(LABELS[i]).isVisible = isVisibleButtons_[i];
            if (i < imageIdButtons_.Length)
            {
                button.imageId = imageIdButtons_[i];
            }
        }
    }
}
