using System;
using ui.boot;
using velmo.framework;
using velmo.framework.savedata;
using velmo.quarn.ui;

namespace state;

/// <summary>
/// The game's application data: made once by the registry at start-up, it creates the top-level
/// forms and starts the framework with the boot form.
/// </summary>
public class AppData : VfAppData
{
    public static int APPLI_VERSION = cfg.MyConfig.APPLI_VERSION;

    public readonly BootForm bootForm_;
    public readonly TitleForm titleForm_;

    protected AppData()
    {
        bootForm_ = new BootForm();
        titleForm_ = new TitleForm();
        VelmoEngine.GetInstance().Start(bootForm_);
    }

    public static new AppData? GetInstance() => (AppData?)VfAppData.GetInstance();

    /// <summary>The step of the sound volume for one level of the options (five levels reach full volume).</summary>
    public const int VOLUME_PER_LEVEL = 51;

    /// <summary>Gives the sound player the music and effect levels of the system record; level 0 mutes.</summary>
    public static void UpdateVoume()
    {
        VfSystemData? system = VfSystemData.Current;
        if (system == null)
        {
            return;
        }
        SoundPlayer player = SoundPlayer.GetInstance();
        _apply(player, SoundPlayer.TYPE_BGM, system.BgmLevel);
        _apply(player, SoundPlayer.TYPE_SE, system.SeLevel);
    }

    // A level from an old or damaged record still gives a volume the player can take.
    private static void _apply(SoundPlayer player, int type, int level)
    {
        player.SetVolume(type, (int)Math.Clamp((long)level * VOLUME_PER_LEVEL, 0, 255));
        player.SetMute(type, level == 0);
    }
}
