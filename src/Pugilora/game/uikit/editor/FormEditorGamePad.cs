using System.Collections.Generic;
using velmo.framework.ui;
using velmo.quarn.graphics;

namespace MyFormEditor;

/// <summary>
/// The layout editor's virtual phone pad as tables: the pictures of its soft keys, cursor keys, tool
/// buttons, clock digits and battery levels, and per control its touch margins and pictures. The game
/// shows no such pad; the tables and the touch registration are what a tool drawing one would use.
/// </summary>
public static class FormEditorGamePad
{
    /// <summary>The pad's controls.</summary>
    public enum ID
    {
        SOFT1 = 0,
        SOFT2 = 1,
        SOFT3 = 2,
        SOFT4 = 3,
        SOFTM = 4,
        WEB = 5,
        UP = 6,
        DOWN = 7,
        LEFT = 8,
        RIGHT = 9,
        SELECT = 10,
        DEBUG = 11,
        SKIP = 12,
        DIALOG = 13,
        HITTEST = 14,
        SLOW = 15,
        OPTION = 16,
        LAYOUT = 17,
        PAUSE = 18,
        CAPTCHA = 19,
        HIDE = 20,
        PAD_ON = 21,
        PAD_OFF = 22,
        INFO = 23,
        PROFILE = 24,
        MAX = 25,
    }

    public const int TEX_BG_SHOW = 0;
    public const int TEX_BG_HIDE1 = 1;
    public const int TEX_BG_HIDE2_TOP = 2;
    public const int TEX_BG_HIDE2_BOTTOM = 3;
    public const int TEX_BUTTON = 4;
    public const int TEX_BUTTON_L = 5;
    public const int TEX_BUTTON_H = 6;
    public const int TEX_SBUTTON = 7;
    public const int TEX_SBUTTON_L = 8;
    public const int TEX_SBUTTON_H = 9;
    public const int TEX_UP_L = 10;
    public const int TEX_DOWN_L = 11;
    public const int TEX_LEFT_L = 12;
    public const int TEX_RIGHT_L = 13;
    public const int TEX_SELECT_L = 14;
    public const int TEX_VELMO1 = 15;
    public const int TEX_VELMO2 = 16;
    public const int TEX_COPYLIGHT = 17;
    public const int TEX_COPYLIGHT_EN = 18;
    public const int TEX_PAD_ON = 19;
    public const int TEX_PAD_OFF = 20;
    public const int TEX_SOFT1_FRAME = 21;
    public const int TEX_SOFT2_FRAME = 22;
    public const int TEX_AM = 23;
    public const int TEX_PM = 24;
    public const int TEX_0 = 25;
    public const int TEX_1 = 26;
    public const int TEX_2 = 27;
    public const int TEX_3 = 28;
    public const int TEX_4 = 29;
    public const int TEX_5 = 30;
    public const int TEX_6 = 31;
    public const int TEX_7 = 32;
    public const int TEX_8 = 33;
    public const int TEX_9 = 34;
    public const int TEX_COLON = 35;
    public const int TEX_BATTERY0 = 36;
    public const int TEX_BATTERY1 = 37;
    public const int TEX_BATTERY2 = 38;
    public const int TEX_BATTERY3 = 39;
    public const int TEX_BATTERY4 = 40;
    public const int TEX_BATTERY5 = 41;
    public const int TEX_BATTERY6 = 42;
    public const int TEX_BATTERY7 = 43;
    public const int TEX_BATTERY8 = 44;
    public const int TEX_BATTERY9 = 45;
    public const int TEX_BATTERY10 = 46;
    public const int TEX_BATTERY11 = 47;
    public const int TEX_BATTERY12 = 48;
    public const int TEX_BATTERY13 = 49;
    public const int TEX_BATTERY_CHARGE = 50;

    /// <summary>The pictures by texture id.</summary>
    public static readonly Texture[] TEXTURES = _makeTextures();

    /// <summary>Columns of a <see cref="COMPONENTS"/> row: touch margins, then the pictures (normal, on, hidden; -1 none).</summary>
    public const int C_L = 0;
    public const int C_R = 1;
    public const int C_T = 2;
    public const int C_B = 3;
    public const int C_TEX = 4;
    public const int C_TEX_ON = 5;
    public const int C_TEX_HIDE = 6;

    /// <summary>Per control: margins left, right, top, bottom, then its pictures.</summary>
    public static readonly IReadOnlyDictionary<ID, int[]> COMPONENTS = _makeComponents();

    private static Texture[] _makeTextures()
    {
        var t = new Texture[TEX_BATTERY_CHARGE + 1];
        t[TEX_BG_SHOW] = new Texture(0, 0, 0, 0, 0, 320, 160);
        t[TEX_BG_HIDE1] = new Texture(1, 0, 0, 0, 0, 320, 65);
        t[TEX_BG_HIDE2_TOP] = new Texture(1, 0, 0, 0, 67, 320, 50);
        t[TEX_BG_HIDE2_BOTTOM] = new Texture(1, 0, 0, 0, 118, 320, 90);
        t[TEX_BUTTON] = new Texture(0, 0, 0, 1, 161, 73, 37);
        t[TEX_BUTTON_L] = new Texture(0, -5, -7, 75, 161, 81, 47);
        t[TEX_BUTTON_H] = new Texture(0, -1, 1, 237, 161, 73, 34);
        t[TEX_SBUTTON] = new Texture(0, 0, 0, 0, 198, 38, 20);
        t[TEX_SBUTTON_L] = new Texture(0, -5, -2, 320, 230, 41, 22);
        t[TEX_SBUTTON_H] = new Texture(0, -1, 0, 237, 196, 37, 17);
        t[TEX_UP_L] = new Texture(0, 0, 0, 322, 1, 109, 57);
        t[TEX_DOWN_L] = new Texture(0, 0, 0, 322, 59, 109, 57);
        t[TEX_LEFT_L] = new Texture(0, 0, 0, 322, 117, 56, 109);
        t[TEX_RIGHT_L] = new Texture(0, 0, 0, 379, 117, 56, 109);
        t[TEX_SELECT_L] = new Texture(0, 0, 0, 157, 161, 78, 78);
        t[TEX_VELMO1] = new Texture(0, 0, 0, 432, 13, 21, 19);
        t[TEX_VELMO2] = new Texture(0, 0, 0, 454, 13, 20, 19);
        t[TEX_COPYLIGHT] = new Texture(0, 0, 0, 432, 0, 52, 12);
        t[TEX_COPYLIGHT_EN] = new Texture(0, 0, 0, 432, 53, 52, 12);
        t[TEX_PAD_ON] = new Texture(0, 0, 0, 432, 65, 22, 12);
        t[TEX_PAD_OFF] = new Texture(0, 0, 0, 453, 65, 22, 12);
        t[TEX_SOFT1_FRAME] = new Texture(1, -1, 0, 320, 0, 85, 46);
        t[TEX_SOFT2_FRAME] = new Texture(1, 1, 0, 320, 46, 85, 46);
        t[TEX_AM] = new Texture(2, 0, 0, 106, 1, 10, 5);
        t[TEX_PM] = new Texture(2, 0, 0, 106, 7, 10, 5);
        // The clock digits stand side by side on the third sheet, ten pixels apart.
        for (int k = 0; k <= 9; k++)
        {
            t[TEX_0 + k] = new Texture(2, 0, 0, 2 + 10 * k, 1, 8, 10);
        }
        t[TEX_COLON] = new Texture(2, 0, 0, 102, 1, 3, 10);
        // The battery levels, the charging one last, in rows of five below the digits.
        for (int n = 0; n <= TEX_BATTERY_CHARGE - TEX_BATTERY0; n++)
        {
            t[TEX_BATTERY0 + n] = new Texture(2, 0, 0, 21 * (n % 5), 15 + 12 * (n / 5), 21, 11);
        }
        return t;
    }

    private static Dictionary<ID, int[]> _makeComponents()
    {
        var c = new Dictionary<ID, int[]>();
        int[] button = { TEX_BUTTON, TEX_BUTTON_L, TEX_BUTTON_H };
        foreach (ID id in new[] { ID.SOFT1, ID.SOFT3, ID.WEB })
        {
            c[id] = _row(10, -7, 10, 10, button);
        }
        foreach (ID id in new[] { ID.SOFT2, ID.SOFT4 })
        {
            c[id] = _row(-6, 10, 10, 10, button);
        }
        c[ID.SOFTM] = _row(10, 10, 10, 10, button);
        c[ID.UP] = _row(25, 29, 0, -9, new[] { TEX_UP_L, TEX_UP_L, -1 });
        c[ID.DOWN] = _row(27, 27, -5, 20, new[] { TEX_DOWN_L, TEX_DOWN_L, -1 });
        c[ID.LEFT] = _row(30, -8, 27, 27, new[] { TEX_LEFT_L, TEX_LEFT_L, -1 });
        c[ID.RIGHT] = _row(-7, 30, 25, 26, new[] { TEX_RIGHT_L, TEX_RIGHT_L, -1 });
        c[ID.SELECT] = _row(-16, -15, -16, -15, new[] { TEX_SELECT_L, TEX_SELECT_L, -1 });
        for (ID id = ID.DEBUG; id <= ID.PROFILE; id++)
        {
            c[id] = _row(1, 1, 0, 0, new[] { TEX_SBUTTON, TEX_SBUTTON_L, TEX_SBUTTON_H });
        }
        return c;
    }

    private static int[] _row(int left, int right, int top, int bottom, int[] textures)
    {
        return new[] { left, right, top, bottom, textures[0], textures[1], textures[2] };
    }

    /// <summary>A touch point of the control at (x, y), carrying no value.</summary>
    public static void AddTouch(Graphics g, float x, float y, ID id) => AddTouch(g, x, y, id, 0, false);

    public static void AddTouch(Graphics g, float x, float y, ID id, int value) => AddTouch(g, x, y, id, value, false);

    /// <summary>
    /// Registers for this paint a touch point (no size) of the control at (x, y) in drawing coordinates,
    /// carrying <paramref name="value"/>. <paramref name="enable"/> has no effect.
    /// </summary>
    public static void AddTouch(Graphics g, float x, float y, ID id, int value, bool enable)
    {
        VfGameView.AddTouch(g, (int)id, x, y, 0, 0, value, null);
    }
}
