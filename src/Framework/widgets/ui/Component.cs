using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace R.Framework;

/// <summary>
/// The framework's widget pack "component": window, box, scroll bar, finger and the other widget
/// pictures by name. Sets the pack does not hold are none.
/// </summary>
public static class Component
{
    public const string NAME = "component";

    public const int POPUP_MSG = 0;
    public const int POPUP_BTN = 1;
    public const int WINDOW = 2;
    public const int BOX = 3;
    public const int FINGER = 4;
    public const int SCROLL = 5;
    public const int TALK = 6;
    public const int PUSH = 7;
    public const int TOUCH_GUIDE = 8;
    public const int MENU = 9;
    public const int CONFETTI = 10;
    public const int NOTICE_BG = 11;
    public const int NOTICE_EFFECT = 12;
    public const int GET = 13;
    public const int CHARA1 = 14;
    public const int CHARA_SHADOW = 15;
    public const int INFO_BAR = 16;
    public const int BILLING_COMMAND = 17;
    public const int SIDE_FUKIDASHI = 18;

    /// <summary>The bound pack; none until start-up binds it.</summary>
    public static ResourceManager? resource
    {
        get => resourceSlot_.Value;
        set => resourceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<ResourceManager> resourceSlot_ = new ContextLocal<ResourceManager>();

    public static Seb?[] seb => resource?.seb ?? global::System.Array.Empty<Seb?>();

    public static Image?[] img => resource?.img ?? global::System.Array.Empty<Image?>();

    public static SoundBase?[] sound => resource?.sound ?? global::System.Array.Empty<SoundBase?>();

    public static Seb? Get(int index) => index >= 0 && index < seb.Length ? seb[index] : null;

    public static Seb? PopupMsg => Get(POPUP_MSG);
    public static Seb? PopupBtn => Get(POPUP_BTN);
    public static Seb? Window => Get(WINDOW);
    public static Seb? Box => Get(BOX);
    public static Seb? Finger => Get(FINGER);
    public static Seb? Scroll => Get(SCROLL);
    public static Seb? Talk => Get(TALK);
    public static Seb? Push => Get(PUSH);
    public static Seb? TouchGuide => Get(TOUCH_GUIDE);
    public static Seb? Menu => Get(MENU);
    public static Seb? Confetti => Get(CONFETTI);
    public static Seb? NoticeBg => Get(NOTICE_BG);
    public static Seb? NoticeEffect => Get(NOTICE_EFFECT);
    public static Seb? Get_ => Get(GET);
    public static Seb? Chara1 => Get(CHARA1);
    public static Seb? CharaShadow => Get(CHARA_SHADOW);
    public static Seb? InfoBar => Get(INFO_BAR);
    public static Seb? BillingCommand => Get(BILLING_COMMAND);
    public static Seb? SideFukidashi => Get(SIDE_FUKIDASHI);

    /// <summary>The offset of the bobbing finger: 2 pixels and back every 3 frames.</summary>
    public static int FingerOffset(int frames) => 2 * (frames / 3 % 2);

    /// <summary>The pointing finger of direction <paramref name="dir"/>, bobbing along it.</summary>
    public static void DrawFinger(Graphics g, float x, float y, int dir)
    {
        int off = FingerOffset(IApplication.TotalFrames);
        int[] v = Dir.VECTOR[dir];
        Finger?.Draw(g, x + v[0] * off, y + v[1] * off, dir, -1);
    }

    /// <summary>Loads the pack from the framework's resources (else the assets).</summary>
    public static ResourceManager Load()
    {
        var pack = new ResourceManager();
        pack.Load(typeof(Component).Assembly, NAME);
        resource = pack;
        return pack;
    }

    /// <summary>
    /// The start-up's binding, once: both the surfaces and the application's creation ask for it, in
    /// an order that depends on the host. A program without the pack still runs, its windows without pictures.
    /// </summary>
    public static void Bind()
    {
        if (resource != null)
        {
            return;
        }
        try
        {
            Load();
        }
        catch (global::System.Exception e)
        {
            ResourceManager.ReportLoadFailure("the framework pack \"" + NAME + "\"", NAME, e);
        }
    }
}
