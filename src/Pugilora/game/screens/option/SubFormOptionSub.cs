using cfg;
using ext.util;
using MyFormEditor;
using Pugilora.Engine;
using state;
using surface;
using velmo.framework;
using velmo.quarn;

namespace form;

/// <summary>
/// The options: music and effect levels, the game's speed, the screen's quality, the auto save, and the
/// desktop's own three: how fast text types, the window's size and full screen, and on the left soft key
/// the way to the maker's support. Every choice takes effect
/// at once; a touch on a row's name only selects the row and explains it below. The levels and the
/// desktop's settings go into the player's settings file as they are set; the rest is in the system
/// record, which is saved as the window closes, so that what was set survives an exit that no game save
/// follows.
/// </summary>
public class SubFormOptionSub : SubFormLayout
{
    /// <summary>The option rows.</summary>
    public const int OPTION_NUM = (int)EnumData.OPTION.MAX_ID;

    /// <summary>
    /// What the support key tells while the online client is off: that it is, why, that the game lacks
    /// nothing for it, and where a player who has a server of his own reads how to use it (the player's
    /// guide; the settings' own lines are for that guide, not for the screen).
    /// </summary>
    public const string ONLINE_OFF_GUIDE =
        "【オンライン機能】\nいまは、オフラインです。\nサポートへのデータ送信などの\nオンライン機能は使えません。\nつなぐ先のサービスがないためです。\n\n"
        + "ゲームはすべて、このまま\n遊べます。セーブもこの\nパソコンの中に残ります。\n\n"
        + "自分のサーバーにつなぐ方法は\nゲームに付いている説明書\n（playing.md）にあります。";

    /// <summary>The highest music and effect level.</summary>
    public const int LEVEL_MAX = 5;

    /// <summary>What the panel says while no row is selected.</summary>
    public const string EXPLAIN_NONE = "各種設定ができます";

    /// <summary>The window's size shown for the scale that fits the display.</summary>
    public const string SCALE_AUTO_TEXT = "自動";

    private const int COLOR_SELECTED = unchecked((int)0xFFFF0000);
    private const int COLOR_ROW = unchecked((int)0xFF0000FF);
    private const int COLOR_HIGH_SPEED = unchecked((int)0xFF000000);
    // Grey enough to read as locked, dark enough to be read on the white panel (4.5:1).
    private const int COLOR_HIGH_SPEED_LOCKED = unchecked((int)0xFF767676);

    // The arrows' frames of the volume sprite: down and up at rest, then the same pressed.
    private const int FRAME_DOWN = 0;
    private const int FRAME_UP = 1;
    private const int FRAME_DOWN_HELD = 2;
    private const int FRAME_UP_HELD = 3;

    // The scales as shown, made once: "自動", then "×1" to the largest.
    private static readonly string[] SCALE_TEXTS = _scaleTexts();

    public readonly SubFormOption ui_;

    private readonly LayoutNode[] labels_;
    private EnumData.OPTION selectingId_ = EnumData.OPTION.MAX_ID;

    public SubFormOptionSub()
        : base(SubFormOption.LAYOUT)
    {
        ui_ = new SubFormOption(this);
        labels_ = new[] { ui_.label_bgm, ui_.label_se, ui_.label_speed, ui_.label_screen, ui_.label_auto_save, ui_.label_text_speed, ui_.label_window, ui_.label_full_screen };
        ui_.speed_high.SetRgb(SystemData.Get(SystemData.FLAG.CLEARED) ? COLOR_HIGH_SPEED : COLOR_HIGH_SPEED_LOCKED);
        _resetArrows();
        UpdatePage();
    }

    /// <summary>The row touched last; <see cref="EnumData.OPTION.MAX_ID"/> for none.</summary>
    public EnumData.OPTION SelectingId => selectingId_;

    public override void UpdatePage()
    {
        ui_.volumeBgm_ = SystemData.Get(SystemData.SYSSAVEI.BGM_LEVEL);
        ui_.volumeSe_ = SystemData.Get(SystemData.SYSSAVEI.SE_LEVEL);
        bool high = SystemData.Get(SystemData.FLAG.OPEN_HIGHSPEED);
        bool low = SystemData.Get(SystemData.FLAG.SCREEN_LOW);
        bool autoSave = SystemData.Get(SystemData.FLAG.AUTO_SAVE);
        DesktopSettings settings = DesktopSettings.Current;
        ui_.isSpeedHigh_ = high;
        ui_.isSpeedNormal_ = !high;
        ui_.isScreenLow_ = low;
        ui_.isScreenHigh_ = !low;
        ui_.isAutoSave_ = autoSave;
        ui_.isAutoSaveOff_ = !autoSave;
        ui_.isTextSlow_ = settings.TextSpeed == DesktopSettings.TextSpeeds.Slow;
        ui_.isTextNormal_ = settings.TextSpeed == DesktopSettings.TextSpeeds.Normal;
        ui_.isTextFast_ = settings.TextSpeed == DesktopSettings.TextSpeeds.Fast;
        ui_.windowScale_ = SCALE_TEXTS[settings.WindowScale];
        ui_.isFullScreen_ = settings.FullScreen;
        ui_.isWindowed_ = !settings.FullScreen;
        for (int row = 0; row < OPTION_NUM; row++)
        {
            labels_[row].SetRgb(row == (int)selectingId_ ? COLOR_SELECTED : COLOR_ROW);
        }
        ui_.explain_ = selectingId_ == EnumData.OPTION.MAX_ID ? LT(EXPLAIN_NONE) : EnumData.OPTION_EXPLAIN[selectingId_];
        base.UpdatePage();
    }

    public override bool Update()
    {
        _resetArrows();
        return base.Update();
    }

    private void _resetArrows()
    {
        ui_.frameBgmDown_ = FRAME_DOWN;
        ui_.frameBgmUp_ = FRAME_UP;
        ui_.frameSeDown_ = FRAME_DOWN;
        ui_.frameSeUp_ = FRAME_UP;
        ui_.frameWindowDown_ = FRAME_DOWN;
        ui_.frameWindowUp_ = FRAME_UP;
    }

    private static string[] _scaleTexts()
    {
        var texts = new string[DesktopSettings.SCALE_MAX + 1];
        texts[DesktopSettings.SCALE_AUTO] = SCALE_AUTO_TEXT;
        for (int k = 1; k <= DesktopSettings.SCALE_MAX; k++)
        {
            texts[k] = "×" + k.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        return texts;
    }

    // An arrow shows itself pressed for every frame its key is held.
    public override void OnHold(Key.ID id)
    {
        switch (id)
        {
            case Key.ID._0:
                ui_.frameBgmDown_ = FRAME_DOWN_HELD;
                break;
            case Key.ID._1:
                ui_.frameBgmUp_ = FRAME_UP_HELD;
                break;
            case Key.ID._2:
                ui_.frameSeDown_ = FRAME_DOWN_HELD;
                break;
            case Key.ID._3:
                ui_.frameSeUp_ = FRAME_UP_HELD;
                break;
            case Key.ID.USER1:
                ui_.frameWindowDown_ = FRAME_DOWN_HELD;
                break;
            case Key.ID.USER2:
                ui_.frameWindowUp_ = FRAME_UP_HELD;
                break;
        }
        base.OnHold(id);
    }

    public override bool OnClick(CUSTOM_KEY_ID keyId)
    {
        switch (keyId)
        {
            case >= CUSTOM_KEY_ID.OPTION_BGM and <= CUSTOM_KEY_ID.OPTION_TEXT_SPEED:
                selectingId_ = (EnumData.OPTION)(keyId - CUSTOM_KEY_ID.OPTION_BGM);
                break;
            case CUSTOM_KEY_ID.OPTION_WINDOW:
                selectingId_ = EnumData.OPTION.WINDOW;
                break;
            case CUSTOM_KEY_ID.OPTION_FULL_SCREEN:
                selectingId_ = EnumData.OPTION.FULL_SCREEN;
                break;
            case CUSTOM_KEY_ID.OPTION_TEXT_SLOW:
            case CUSTOM_KEY_ID.OPTION_TEXT_NORMAL:
            case CUSTOM_KEY_ID.OPTION_TEXT_FAST:
                var speed = (DesktopSettings.TextSpeeds)(keyId - CUSTOM_KEY_ID.OPTION_TEXT_SLOW);
                DesktopSettings.Current.SetTextSpeed(speed);
                TextLayout.RevealPercent = DesktopSettings.RevealPercent(speed);
                selectingId_ = EnumData.OPTION.TEXT_SPEED;
                break;
            case CUSTOM_KEY_ID.OPTION_FULL_SCREEN_OFF:
            case CUSTOM_KEY_ID.OPTION_FULL_SCREEN_ON:
                bool full = keyId == CUSTOM_KEY_ID.OPTION_FULL_SCREEN_ON;
                DesktopSettings.Current.SetFullScreen(full);
                velmo.quarn.native.VelmoPlugin.Fullscreen(full);
                // Back in a window, it takes the size the player chose.
                if (!full) _applyWindowScale();
                selectingId_ = EnumData.OPTION.FULL_SCREEN;
                break;
        }
        UpdatePage();
        return base.OnClick(keyId);
    }

    public override bool OnClick(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID._0:
            case Key.ID._1:
                _stepLevel(SystemData.SYSSAVEI.BGM_LEVEL, keyId == Key.ID._0 ? -1 : 1);
                selectingId_ = EnumData.OPTION.BGM;
                break;
            case Key.ID._2:
            case Key.ID._3:
                _stepLevel(SystemData.SYSSAVEI.SE_LEVEL, keyId == Key.ID._2 ? -1 : 1);
                // Heard at the level just set; silent at 0.
                AppData.PlaySe(R.Sound.SE_GONG);
                selectingId_ = EnumData.OPTION.SE;
                break;
            case Key.ID._4:
                SystemData.Set(SystemData.FLAG.OPEN_HIGHSPEED, false);
                selectingId_ = EnumData.OPTION.GAME_SPEED;
                break;
            case Key.ID._5:
                // High speed is the cleared game's reward: before that the choice is grey and sets nothing,
                // but the row is selected so that the panel says when it can be chosen.
                if (SystemData.Get(SystemData.FLAG.CLEARED))
                {
                    SystemData.Set(SystemData.FLAG.OPEN_HIGHSPEED, true);
                }
                selectingId_ = EnumData.OPTION.GAME_SPEED;
                break;
            case Key.ID._6:
            case Key.ID._7:
                SystemData.Set(SystemData.FLAG.SCREEN_LOW, keyId == Key.ID._7);
                game.ITownHost.Current?.RequestUpdateStaticRender();
                selectingId_ = EnumData.OPTION.QUALITY;
                break;
            case Key.ID._8:
            case Key.ID._9:
                SystemData.Set(SystemData.FLAG.AUTO_SAVE, keyId == Key.ID._9);
                selectingId_ = EnumData.OPTION.AUTO_SAVE;
                break;
            case Key.ID.USER1:
            case Key.ID.USER2:
                _stepWindowScale(keyId == Key.ID.USER1 ? -1 : 1);
                selectingId_ = EnumData.OPTION.WINDOW;
                break;
        }
        UpdatePage();
        return base.OnClick(keyId);
    }

    /// <summary>
    /// The support key: with the client online the support form (sending the saves to the server, or
    /// receiving them under an inquiry code); offline, as shipped, what the player would need to set.
    /// </summary>
    public void OpenSupport()
    {
        if (velmo.quarn.system.OwnServer.IsOn)
        {
            velmo.framework.service.VfSpFormEngine.Show();
            return;
        }
        // Its one button is labelled: a message popup's own button has no word on it.
        Push((velmo.quarn.ui.FormBase)SubForm.MakeDialog(LT(ONLINE_OFF_GUIDE), LT(CLOSE_TEXT)));
    }

    /// <summary>The guide's button.</summary>
    public const string CLOSE_TEXT = "とじる";

    // The stored level is stepped, then read back and kept within 0 to 5, so that a level an old record
    // left out of range comes back into it.
    private static void _stepLevel(SystemData.SYSSAVEI level, int step)
    {
        int value = SystemData.Add(level, step);
        SystemData.Set(level, System.Math.Clamp(value, 0, LEVEL_MAX));
        DesktopSettings.Current.SetLevels(SystemData.Get(SystemData.SYSSAVEI.BGM_LEVEL), SystemData.Get(SystemData.SYSSAVEI.SE_LEVEL));
        AppData.UpdateVoume();
    }

    private static IScreen? _screen() => LibraryContext.Current.Engine?.Screen;

    // From "自動" up to the largest scale whose window the display holds.
    private static void _stepWindowScale(int step)
    {
        IScreen? screen = _screen();
        (int dw, int dh) = screen?.DisplaySize ?? (0, 0);
        int largest = DesktopSettings.LargestScale(dw, dh);
        int scale = System.Math.Clamp(DesktopSettings.Current.WindowScale + step, DesktopSettings.SCALE_AUTO, largest);
        if (scale == DesktopSettings.Current.WindowScale)
        {
            return;
        }
        DesktopSettings.Current.SetWindowScale(scale);
        _applyWindowScale();
    }

    // A full screen keeps its size; the chosen one is taken when the window is back.
    private static void _applyWindowScale()
    {
        IScreen? screen = _screen();
        if (screen == null || DesktopSettings.Current.FullScreen)
        {
            return;
        }
        (int dw, int dh) = screen.DisplaySize;
        int scale = DesktopSettings.Current.WindowScale;
        (int w, int h) = scale == DesktopSettings.SCALE_AUTO
            ? velmo.framework.ui.SurfaceManager.DefaultWindowSize(dw > 0 ? dw : 1920, dh > 0 ? dh : 1080)
            : DesktopSettings.WindowSize(scale);
        screen.SetResolution(w, h);
    }

    // Every row name and every choice of the options clicks as the keyed choices do.
    public override void PlaySe(CUSTOM_KEY_ID keyId)
    {
        if (keyId is >= CUSTOM_KEY_ID.OPTION_BGM and <= CUSTOM_KEY_ID.OPTION_TEXT_SPEED or >= CUSTOM_KEY_ID.OPTION_WINDOW and <= CUSTOM_KEY_ID.OPTION_FULL_SCREEN_ON)
        {
            MyFormEditor.Sound.PlaySe(R.Sound.SE_BUTTON);
        }
        base.PlaySe(keyId);
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (MenuBackKey.Closes(this, keyId))
        {
            return true;
        }
        if (keyId == Key.ID.SOFT1)
        {
            OpenSupport();
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    // The settings are kept by the system record's save; without this one they would last only until
    // the next game save, and an exit before it would lose them.
    public override void OnFinish()
    {
        base.OnFinish();
        VfAppData.GetInstance()?.SaveSystem();
    }
}
