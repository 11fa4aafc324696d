/*
 * Gives named access to the sprite sets, images and sounds of one resource pack, held per running
 * program. The named properties pass their index constant to Get, which reads the array of the
 * pack bound at that moment, so rebinding resource takes effect on the next call. With no pack
 * bound the arrays are empty, lookups yield null and DrawArrow draws nothing.
 */
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace R.Framework;

/// <summary>The framework's system pack "system": the pad, soft keys, arrows and screen markers by name.</summary>
public static class System
{
    public const string NAME = "system";

    /// <summary>
    /// These numbers are positions in the pack's seb array, so they must keep to the order of the
    /// pack's contents.
    /// </summary>
    public const int ARROW = 0;
    public const int BUTTON = 1;
    public const int COPYRIGHT = 2;
    public const int VELMO = 3;
    public const int KEYPAD = 4;
    public const int MARKER = 5;
    public const int PLUS_MINUS = 6;
    public const int SOFT = 7;
    public const int TRACK = 8;
    public const int FULLPAD = 9;
    public const int PAD_ON = 10;
    public const int BATTERY = 11;
    public const int WATCH = 12;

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

    /// <summary>
    /// An index outside the array gives null instead of an exception, and a slot inside it may be
    /// null too, so callers have to test the result.
    /// </summary>
    public static Seb? Get(int index) => index >= 0 && index < seb.Length ? seb[index] : null;

    public static Seb? Arrow => Get(ARROW);
    public static Seb? Button => Get(BUTTON);
    public static Seb? Copyright => Get(COPYRIGHT);
    public static Seb? Velmo => Get(VELMO);
    public static Seb? Keypad => Get(KEYPAD);
    public static Seb? Marker => Get(MARKER);
    public static Seb? PlusMinus => Get(PLUS_MINUS);
    public static Seb? Soft => Get(SOFT);
    public static Seb? Track => Get(TRACK);
    public static Seb? FullPad => Get(FULLPAD);
    public static Seb? PadOn => Get(PAD_ON);
    public static Seb? Battery => Get(BATTERY);
    public static Seb? Watch => Get(WATCH);

    /// <summary>An arrow centred on (cx, cy); animated, it steps 0 to 3 pixels outward, a step every 5 frames.</summary>
    public static void DrawArrow(Graphics g, float cx, float cy, int dir, bool animation)
    {
        // Integer division holds a step for 5 frames and the remainder restarts the cycle after 4
        // steps: frame 17 gives 3, frame 20 gives 4 % 4 = 0.
        int off = animation ? IApplication.TotalFrames / 5 % 4 : 0;
        int frame;
        if (dir == Dir.LEFT)
        {
            cx -= off;
            frame = 0;
        }
        else if (dir == Dir.RIGHT)
        {
            cx += off;
            frame = 2;
        }
        else if (dir == Dir.UP)
        {
            cy -= off;
            frame = 4;
        }
        else
        {
            // Any direction other than left, right or up ends here and is drawn as down.
            cy += off;
            frame = 5;
        }
        Arrow?.DrawAnchor(g, cx, cy, frame, 34);
    }
}
