using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.native;
using velmo.quarn.ui;

namespace velmo.framework.ui;

// Controller-button hints: drawn only while the pad is in joystick mode, some of them only until the
// screen state that showed them moves on, and then never again (remembered in the preferences).
public partial class VfGameView
{
    /// <summary>The controller buttons; the value is the button's frame among the library's controller glyphs.</summary>
    public enum JoystickButtons
    {
        A = 0,
        B = 1,
        X = 2,
        Y = 3,
        StickL = 4,
        StickR = 5,
        L = 6,
        R = 7,
        ZL = 8,
        ZR = 9,
    }

    /// <summary>A hint shown until the screen state that draws it stops doing so.</summary>
    public sealed class OnceButton
    {
        public JoystickButtons button_;
        public string key_ = "";
        public bool visible_;
        public VfFormBase? form_;
        public int lastDrawFrame_;
    }

    /// <summary>Preference key of the once-hints, written without the library's prefix.</summary>
    public const string ONCEBUTTON_PREF_KEY = "@ONCE_BUTTONS";

    private static List<OnceButton>? onceButtons_
    {
        get => onceButtonsSlot_.Value;
        set => onceButtonsSlot_.Value = value;
    }
    private static readonly ContextLocal<List<OnceButton>> onceButtonsSlot_ = new ContextLocal<List<OnceButton>>();

    private static bool _joystickMode()
    {
        VfGamePad? pad = VfGamePad.GetInstance();
        return pad != null && pad.GetKeyMode() == VfGamePad.KeyModes.Joystick;
    }

    /// <summary>A button glyph at (x, y); a scale ratio other than 0 and 100 percent scales it about that point.</summary>
    public static void ShowJoystickButton(Graphics g, JoystickButtons button, float x, float y, int scaleRatio)
    {
        // The glyphs are the library pack's; a program without it shows the hint as nothing.
        if (!_joystickMode() || R.Library.Zavurere.resource == null)
        {
            return;
        }
        bool scaled = scaleRatio != 0 && scaleRatio != 100;
        if (scaled)
        {
            g.PushMatrix(Matrix.ScaleTemporary(scaleRatio / 100f, scaleRatio / 100f, x, y));
        }
        try
        {
            R.Library.Zavurere.DrawButtons(g, (int)x, (int)y, (int)button, 0, true);
        }
        finally
        {
            if (scaled)
            {
                g.PopMatrix();
            }
        }
    }

    /// <summary>Asks the canvas to show a fading hint at (x, y) of this context, in screen coordinates.</summary>
    public static void ShowFadeJoystickButton(Graphics g, JoystickButtons button, float x, float y, int registerID, int scaleRatio)
    {
        if (!_joystickMode())
        {
            return;
        }
        float s = g.GetScale();
        int sx = (int)(s * (g.GetOriginFX() + x) / 100);
        int sy = (int)(s * (g.GetOriginFY() + y) / 100);
        Canvas.GetInstance().SetJoystickButtonDraw((int)button, sx, sy, registerID, scaleRatio);
    }

    /// <summary>A hint of the current form's type and state, shown while that state draws it and never again afterwards.</summary>
    public static void ShowOnceJoystickButton(Graphics g, JoystickButtons button, float x, float y, int scaleRatio)
    {
        if (!_joystickMode() || FormManagerBase.GetInstance()?.GetCurrentForm() is not VfFormBase form)
        {
            return;
        }
        List<OnceButton> list = GetOnceButtons();
        string key = _currentKey(form.GetType(), form.type_.Value, form.state_.Value);
        OnceButton? found = null;
        for (int i = 0; i < list.Count; i++)
        {
            OnceButton b = list[i];
            if (b.button_ == button && string.Equals(b.key_, key, StringComparison.Ordinal))
            {
                found = b;
                break;
            }
        }
        if (found == null)
        {
            found = new OnceButton { button_ = button, key_ = key, visible_ = true, form_ = form };
            list.Add(found);
            SaveOnceButtons();
        }
        else if (found.form_ == null)
        {
            found.form_ = form;
        }
        if (found.visible_)
        {
            ShowJoystickButton(g, button, x, y, scaleRatio);
            found.lastDrawFrame_ = IApplication.TotalFrames;
        }
    }

    /// <summary>The once-hints of the shoulder buttons on both sides of a span.</summary>
    public static void ShowOnceJoystickButtonZLZR(Graphics g, float x, float y, float width, int scaleRatio)
    {
        ShowOnceJoystickButton(g, JoystickButtons.ZL, x - 12, y, scaleRatio);
        ShowOnceJoystickButton(g, JoystickButtons.ZR, x + width + 12, y, scaleRatio);
    }

    private static string _key(string name, int type, int state)
    {
        return name + "_" + type.ToString(CultureInfo.InvariantCulture) + "_" + state.ToString(CultureInfo.InvariantCulture);
    }

    // A hint is looked up every frame it shows: the key is made again only when the screen or its state
    // changes, so a steady frame makes no text. The form's type is kept, not the form.
    private static Type? keyForm_
    {
        get => keyFormSlot_.Value;
        set => keyFormSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Type> keyFormSlot_ = new ContextLocal<Type>();

    private static int keyType_
    {
        get => keyTypeSlot_.Value;
        set => keyTypeSlot_.Value = value;
    }
    private static readonly ContextValue<int> keyTypeSlot_ = new ContextValue<int>();

    private static int keyState_
    {
        get => keyStateSlot_.Value;
        set => keyStateSlot_.Value = value;
    }
    private static readonly ContextValue<int> keyStateSlot_ = new ContextValue<int>();

    private static string keyText_
    {
        get => keyTextSlot_.Value!;
        set => keyTextSlot_.Value = value;
    }
    private static readonly ContextLocal<string> keyTextSlot_ = new ContextLocal<string>(() => "");

    private static string _currentKey(Type form, int type, int state)
    {
        if (form != keyForm_ || type != keyType_ || state != keyState_)
        {
            keyText_ = _key(form.Name, type, state);
            keyForm_ = form;
            keyType_ = type;
            keyState_ = state;
        }
        return keyText_;
    }

    /// <summary>The once-hints, read from the preferences on first use.</summary>
    public static List<OnceButton> GetOnceButtons()
    {
        if (onceButtons_ != null)
        {
            return onceButtons_;
        }
        var list = new List<OnceButton>();
        string text = (PreferenceStores.Engine.GetString(ONCEBUTTON_PREF_KEY) ?? "").Trim();
        foreach (string line in text.Split('\n'))
        {
            // A line this program did not write (not three fields, numbers that are none) is passed over.
            string[] f = line.Split(',');
            if (f.Length != 3
                || !int.TryParse(f[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int button)
                || !Enum.IsDefined(typeof(JoystickButtons), button)
                || !int.TryParse(f[2], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int visible))
            {
                continue;
            }
            list.Add(new OnceButton { button_ = (JoystickButtons)button, key_ = f[1], visible_ = visible == 1 });
        }
        onceButtons_ = list;
        return list;
    }

    /// <summary>Writes the once-hints back, one line each: button, key, 1 while still to be shown.</summary>
    public static void SaveOnceButtons()
    {
        List<OnceButton> list = GetOnceButtons();
        var text = new StringBuilder();
        for (int i = 0; i < list.Count; i++)
        {
            if (i > 0)
            {
                text.Append('\n');
            }
            text.Append(((int)list[i].button_).ToString(CultureInfo.InvariantCulture)).Append(',').Append(list[i].key_).Append(',').Append(list[i].visible_ ? '1' : '0');
        }
        PreferenceStores.Engine.SetString(ONCEBUTTON_PREF_KEY, text.ToString());
        velmo.quarn.io.PlayerPrefs.Save();
    }

    /// <summary>Forgets every once-hint, stored and loaded.</summary>
    public static void ResetOnceButtons()
    {
        PreferenceStores.Engine.Remove(ONCEBUTTON_PREF_KEY);
        velmo.quarn.io.PlayerPrefs.Save();
        onceButtons_ = new List<OnceButton>();
    }

    /// <summary>
    /// After the forms have painted: a hint whose form has gone, or whose active main-window form did not
    /// draw it in this frame, is hidden for good.
    /// </summary>
    public static void UpdateOnceButtons()
    {
        List<OnceButton>? list = onceButtons_;
        if (list == null)
        {
            return;
        }
        bool changed = false;
        for (int i = 0; i < list.Count; i++)
        {
            OnceButton b = list[i];
            VfFormBase? form = b.form_;
            if (!b.visible_ || form == null)
            {
                continue;
            }
            if (!form.IsAlive() || (form.CheckMainWindow() && form.IsActive() && IApplication.TotalFrames - b.lastDrawFrame_ > 0))
            {
                b.visible_ = false;
                changed = true;
            }
        }
        if (changed)
        {
            SaveOnceButtons();
        }
    }
}
