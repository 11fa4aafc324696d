using ext.util;
using MyFormEditor;
using state;
using surface;
using velmo.framework;

namespace form;

/// <summary>
/// The options: music and effect levels, the game's speed, the screen's quality, the auto save and the
/// rotation, and on the left soft key the way to the maker's support. Every choice goes into the system record at once and takes effect where it has one; a touch
/// on a row's name only selects the row and explains it below. The record is saved as the window
/// closes, so that what was set survives an exit that no game save follows.
/// </summary>
public class SubFormOptionSub : SubFormLayout
{
    /// <summary>The option rows.</summary>
    public const int OPTION_NUM = (int)EnumData.OPTION.MAX_ID;

    /// <summary>What the support key tells while the online client is off: that it is, why, and how to switch it on.</summary>
    public const string ONLINE_OFF_GUIDE =
        "【オンライン機能】\nサポートへの送信などの\nオンライン機能は切ってあります。\nつなぐ先のサービスがないためです。\n\n"
        + "自分のサーバーで使うときは、\nセーブのあるデータフォルダの\nonline.txt に次の2行を書いて\n起動し直してください。\n"
        + "offlineMode = false\nserverUrl = サーバーのアドレス";

    /// <summary>The highest music and effect level.</summary>
    public const int LEVEL_MAX = 5;

    /// <summary>What the panel says while no row is selected.</summary>
    public const string EXPLAIN_NONE = "各種設定ができます";

    private const int COLOR_SELECTED = unchecked((int)0xFFFF0000);
    private const int COLOR_ROW = unchecked((int)0xFF0000FF);
    private const int COLOR_HIGH_SPEED = unchecked((int)0xFF000000);
    private const int COLOR_HIGH_SPEED_LOCKED = unchecked((int)0xFF808080);

    // The arrows' frames of the volume sprite: down and up at rest, then the same pressed.
    private const int FRAME_DOWN = 0;
    private const int FRAME_UP = 1;
    private const int FRAME_DOWN_HELD = 2;
    private const int FRAME_UP_HELD = 3;

    public readonly SubFormOption ui_;

    private readonly LayoutNode[] labels_;
    private EnumData.OPTION selectingId_ = EnumData.OPTION.MAX_ID;

    public SubFormOptionSub()
        : base(SubFormOption.LAYOUT)
    {
        ui_ = new SubFormOption(this);
        labels_ = new[] { ui_.label_bgm, ui_.label_se, ui_.label_speed, ui_.label_screen, ui_.label_auto_save, ui_.label_rotation };
        ui_.isVisibleRotation_ = true;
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
        bool fix = SystemData.Get(SystemData.FLAG.FIX_ORIENTATION);
        ui_.isSpeedHigh_ = high;
        ui_.isSpeedNormal_ = !high;
        ui_.isScreenLow_ = low;
        ui_.isScreenHigh_ = !low;
        ui_.isAutoSave_ = autoSave;
        ui_.isAutoSaveOff_ = !autoSave;
        ui_.isFixRotation_ = fix;
        ui_.isAutoRotation_ = !fix;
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
        }
        base.OnHold(id);
    }

    public override bool OnClick(CUSTOM_KEY_ID keyId)
    {
        if (keyId >= CUSTOM_KEY_ID.OPTION_BGM && keyId <= CUSTOM_KEY_ID.OPTION_ROTATION)
        {
            selectingId_ = (EnumData.OPTION)(keyId - CUSTOM_KEY_ID.OPTION_BGM);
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
                // High speed is the cleared game's reward: before that the choice is grey and does nothing.
                if (SystemData.Get(SystemData.FLAG.CLEARED))
                {
                    SystemData.Set(SystemData.FLAG.OPEN_HIGHSPEED, true);
                    selectingId_ = EnumData.OPTION.GAME_SPEED;
                }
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
                SystemData.Set(SystemData.FLAG.FIX_ORIENTATION, keyId == Key.ID.USER2);
                AppData.UpdateScreenFix();
                selectingId_ = EnumData.OPTION.SCREEN_ROT;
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
        Push(LT(ONLINE_OFF_GUIDE));
    }

    // The stored level is stepped, then read back and kept within 0 to 5, so that a level an old record
    // left out of range comes back into it.
    private static void _stepLevel(SystemData.SYSSAVEI level, int step)
    {
        int value = SystemData.Add(level, step);
        SystemData.Set(level, System.Math.Clamp(value, 0, LEVEL_MAX));
        AppData.UpdateVoume();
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
