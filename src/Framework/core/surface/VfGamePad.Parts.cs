using System;
using System.Collections.Concurrent;
using System.Globalization;
using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.ui;

// Button labels and their colours, the version label, the clock and the battery gauge.
public partial class VfGamePad
{
    /// <summary>A parsed button label: its text and the colours its fields set (0 for unset).</summary>
    public sealed class ButtonLabel
    {
        public ButtonLabel(string[][] fields, string text, int textColor, int backColor)
        {
            Fields = fields;
            Text = text;
            TextColor = textColor;
            BackColor = backColor;
        }

        /// <summary>The label's "|" fields, each split at ",".</summary>
        public string[][] Fields { get; }
        public string Text { get; }
        public int TextColor { get; }
        public int BackColor { get; }
    }

    // A parse depends on the string alone, so every program in the process may share it; programs side
    // by side parse on threads of their own, and the table must take their writes at once.
    private static readonly ConcurrentDictionary<string, ButtonLabel> dicLabels_ = new ConcurrentDictionary<string, ButtonLabel>(StringComparer.Ordinal);

    // The label colour of each face of the button picture, read from the picture it was read from: a
    // program's own pack, which a program beside it (or the same program after binding another pack)
    // need not share. Replaced whole, never cleared, so a reader sees one picture's colours or none.
    // Checked against the bound picture on every read: setting a program's slot takes a lock.
    private sealed class LabelColors
    {
        public LabelColors(Seb button, Image?[]? images)
        {
            Button = button;
            Images = images;
            Colors = new int[Math.Max(button.GetMaxFrame(), 0)];
        }

        public Seb Button { get; }
        public Image?[]? Images { get; }
        // 0 where the face was not read yet: a colour read is opaque, so never 0.
        public int[] Colors { get; }
    }

    private static readonly ContextLocal<LabelColors> labelColorsSlot_ = new ContextLocal<LabelColors>();
    private static string? optionCacheLabel_
    {
        get => optionCacheLabelSlot_.Value;
        set => optionCacheLabelSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<string> optionCacheLabelSlot_ = new ContextLocal<string>();

    private static int optionCachePage_
    {
        get => optionCachePageSlot_.Value;
        set => optionCachePageSlot_.Value = value;
    }
    private static readonly ContextValue<int> optionCachePageSlot_ = new ContextValue<int>(-1);

    private static string? versionLabel_
    {
        get => versionLabelSlot_.Value;
        set => versionLabelSlot_.Value = value;
    }
    private static readonly ContextLocal<string> versionLabelSlot_ = new ContextLocal<string>();

    private static int versionLabelOf_
    {
        get => versionLabelOfSlot_.Value;
        set => versionLabelOfSlot_.Value = value;
    }
    private static readonly ContextValue<int> versionLabelOfSlot_ = new ContextValue<int>(int.MinValue);

    /// <summary>
    /// The label as text, text colour and background colour, parsed once per distinct string: up to three
    /// fields split at "|"; a colour is three or four numbers 0 to 255 split at ",", anything else leaves it unset.
    /// </summary>
    public static ButtonLabel ParseLabel(string label)
    {
        if (dicLabels_.TryGetValue(label, out ButtonLabel? parsed))
        {
            return parsed;
        }
        string[] parts = label.Split('|');
        var fields = new string[Math.Min(parts.Length, 3)][];
        for (int i = 0; i < fields.Length; i++)
        {
            fields[i] = parts[i].Split(',');
        }
        parsed = new ButtonLabel(fields, parts[0], fields.Length > 1 ? _color(fields[1]) : 0, fields.Length > 2 ? _color(fields[2]) : 0);
        // Two threads parsing one string at once both answer the parse that was kept.
        return dicLabels_.GetOrAdd(label, parsed);
    }

    private static int _color(string[] parts)
    {
        if (parts.Length != 3 && parts.Length != 4)
        {
            return 0;
        }
        Span<int> v = stackalloc int[4];
        v[3] = 255;
        for (int i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n < 0 || n > 255)
            {
                return 0;
            }
            v[i] = n;
        }
        return Graphics.GetColorOfRGB(v[0], v[1], v[2], v[3]);
    }

    /// <summary>The fixed label of a debug button, or none for the others.</summary>
    public string? GetButtonLabel(int id)
    {
        switch (id)
        {
            case ID_DEBUG:
                return "debug|200,0,0";
            case ID_SKIP:
                return "skip||0,255,0,64";
            case ID_DIALOG:
                return "dialog||0,255,0,64";
            case ID_HITTEST:
                return "hittest";
            case ID_SLOW:
                return "slow|128,0,128|0,255,0,64";
            case ID_OPTION:
                if (optionCachePage_ != optionPage_ || optionCacheLabel_ == null)
                {
                    optionCachePage_ = optionPage_;
                    optionCacheLabel_ = (optionPage_ + 1).ToString(CultureInfo.InvariantCulture) + " / " + optionPageMax_.ToString(CultureInfo.InvariantCulture) + "|255,255,255|200,0,0,128";
                }
                return optionCacheLabel_;
            case ID_LAYOUT:
                return "viewport";
            case ID_PAUSE:
                return FormManagerBase.GetInstance()?.IsPause() == true ? "play" : "pause";
            case ID_CAPTCHA:
                return "captcha";
            case ID_HIDE:
                return "hide";
            case ID_TEXTRECT:
                return "text";
            case ID_TRANSLATE:
                return "localize";
            case ID_PROFILE:
                return "profiler";
            case ID_SKIP2:
                return "skip";
            default:
                return null;
        }
    }

    /// <summary>White text on a dark face, dark grey on a light one: read once per frame of the button set.</summary>
    public static int GetButtonLabelColor(int texId)
    {
        Seb? button = R.Framework.System.Button;
        Image?[]? images = button?.img;
        LabelColors? table = labelColorsSlot_.Value;
        if (table != null && !(ReferenceEquals(table.Button, button) && ReferenceEquals(table.Images, images)))
        {
            // Another picture's colours: they stay in the slot, which is set only for a picture to read.
            table = null;
        }
        if (table == null && button != null)
        {
            table = new LabelColors(button, images);
            labelColorsSlot_.Value = table;
        }
        if (table != null && (uint)texId < (uint)table.Colors.Length && table.Colors[texId] != 0)
        {
            return table.Colors[texId];
        }
        int color = Graphics.GetColorOfRGB(30, 30, 30);
        int[]? sp = button != null && button.GetMaxFrame() > texId ? button.GetSprite(texId, 0) : null;
        Image? image = sp != null && sp[Seb.SP_TEX_ID] >= 0 ? button!.GetImage(images, sp[Seb.SP_TEX_ID]) : null;
        if (image?.GetTexture2D() == null)
        {
            // Nothing to read yet (the picture is not decoded): not kept, asked again next time.
            return color;
        }
        {
            System.Numerics.Vector4 rgb = image!.GetPixel(sp![Seb.SP_U] + sp[Seb.SP_W] / 2, sp[Seb.SP_V] + sp[Seb.SP_H] / 2);
            if (rgb.X + rgb.Y + rgb.Z <= 1.5f)
            {
                color = Graphics.GetColorOfRGB(255, 255, 255);
            }
        }
        if ((uint)texId < (uint)table!.Colors.Length)
        {
            table.Colors[texId] = color;
        }
        return color;
    }

    /// <summary>"ver " and the version as units and hundredths: 105 is 1.05.</summary>
    public static string GetVersionText(int version) =>
        "ver " + (version / 100).ToString(CultureInfo.InvariantCulture) + "." + (version % 100).ToString(CultureInfo.InvariantCulture).PadLeft(2, '0');

    public void DrawVersion(Graphics g, float x, float y)
    {
        if (versionLabel_ == null || versionLabelOf_ != Config.APPLI_VERSION)
        {
            versionLabelOf_ = Config.APPLI_VERSION;
            versionLabel_ = GetVersionText(versionLabelOf_);
        }
        g.PushFont(6);
        int colour = g.GetColor();
        try
        {
            // A light face inside the dark ring, whatever colour the pad drew with last: on the pad's dark
            // body a dark face would vanish into its own outline.
            g.SetColor(Graphics.GetColorOfRGB(200, 196, 208));
            g.DrawStringBold(versionLabel_, x, y, Graphics.GetColorOfRGB(30, 30, 30), Graphics.ANCHOR_CENTER);
        }
        finally
        {
            g.SetColor(colour);
            g.PopFont();
        }
    }

    private static java.util.JCalendar? drawWatch_calendar
    {
        get => drawWatch_calendarSlot_.Value;
        set => drawWatch_calendarSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<java.util.JCalendar> drawWatch_calendarSlot_ = new ContextLocal<java.util.JCalendar>();

    private static long drawWatch_rangeMin
    {
        get => drawWatch_rangeMinSlot_.Value;
        set => drawWatch_rangeMinSlot_.Value = value;
    }
    private static readonly ContextValue<long> drawWatch_rangeMinSlot_ = new ContextValue<long>();

    private static long drawWatch_rangeMax
    {
        get => drawWatch_rangeMaxSlot_.Value;
        set => drawWatch_rangeMaxSlot_.Value = value;
    }
    private static readonly ContextValue<long> drawWatch_rangeMaxSlot_ = new ContextValue<long>();

    private static int drawWatch_hour
    {
        get => drawWatch_hourSlot_.Value;
        set => drawWatch_hourSlot_.Value = value;
    }
    private static readonly ContextValue<int> drawWatch_hourSlot_ = new ContextValue<int>();

    private static int drawWatch_minute
    {
        get => drawWatch_minuteSlot_.Value;
        set => drawWatch_minuteSlot_.Value = value;
    }
    private static readonly ContextValue<int> drawWatch_minuteSlot_ = new ContextValue<int>();

    /// <summary>The machine's clock, hours and minutes, drawn right to left ending at x.</summary>
    public void DrawWatch(Graphics g, float x, float y)
    {
        long now = LibraryContext.WallClockMillis();
        if (drawWatch_calendar == null || now < drawWatch_rangeMin || now >= drawWatch_rangeMax)
        {
            drawWatch_calendar ??= java.util.JCalendar.GetInstance();
            drawWatch_calendar.SetTimeInMillis(now);
            drawWatch_rangeMin = now - drawWatch_calendar.Get(java.util.JCalendar.SECOND) * 1000L - drawWatch_calendar.Get(java.util.JCalendar.MILLISECOND);
            drawWatch_rangeMax = drawWatch_rangeMin + 60000;
            drawWatch_hour = drawWatch_calendar.Get(java.util.JCalendar.HOUR_OF_DAY);
            drawWatch_minute = drawWatch_calendar.Get(java.util.JCalendar.MINUTE);
        }
        DrawWatch(g, x, y, drawWatch_hour, drawWatch_minute);
    }

    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static int[]? watchFramesOfThread_;
    private static int[] watchFrames_ => watchFramesOfThread_ ??= new int[5];

    /// <summary>
    /// The clock's frames in drawing order, right to left: the minute's units and tens, the colon (10),
    /// then the hour's digits from the units up, without a leading zero. Answers their count.
    /// </summary>
    public static int GetWatchFrames(int hour, int minute, int[] frames)
    {
        frames[0] = minute % 10;
        frames[1] = minute / 10 % 10;
        frames[2] = 10;
        int n = 3, h = hour;
        do
        {
            frames[n++] = h % 10;
            h /= 10;
        }
        while (h > 0 && n < frames.Length);
        return n;
    }

    /// <summary>The clock at a given time, drawn right to left ending at x.</summary>
    public static void DrawWatch(Graphics g, float x, float y, int hour, int minute)
    {
        int set = R.Framework.System.WATCH;
        float e = GetBRect(set, 0).Width - 1, c = GetBRect(set, 10).Width;
        int n = GetWatchFrames(hour, minute, watchFrames_);
        for (int i = 0; i < n; i++)
        {
            int f = watchFrames_[i];
            if (f == 10)
            {
                DrawSystem(g, x - (c - 1) / 2, y, set, 10, Graphics.ANCHOR_CENTER);
                x -= c - 1;
                continue;
            }
            DrawSystem(g, x, y, set, f, Graphics.ANCHOR_RIGHT);
            x -= e;
        }
    }

    /// <summary>The battery gauge: the last frame while charging, else the level over the other frames.</summary>
    public void DrawBattery(Graphics g, float x, float y)
    {
        int level = app_?.GetBattery() ?? 100;
        bool charging = app_?.IsBatteryCharging() ?? false;
        int n = R.Framework.System.Battery?.GetMaxFrame() ?? 7;
        DrawSystem(g, x, y, R.Framework.System.BATTERY, GetBatteryFrame(n, level, charging), 0);
    }

    public static int GetBatteryFrame(int frames, int level, bool charging) =>
        charging ? frames - 1 : Math.Clamp(Graph.Easing(0, frames - 2, 100, level, 0), 0, frames - 2);
}
