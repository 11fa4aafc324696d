using System;
using state;
using velmo.quarn.ui;

namespace form;

/// <summary>
/// The options' music and effect levels (0 to 5) as the sound player's volumes. The option screens and
/// the boot set them; level 0 mutes.
/// </summary>
public static class SoundLevels
{
    /// <summary>The step of the sound volume for one level of the options (five levels reach full volume).</summary>
    public const int VOLUME_PER_LEVEL = 51;

    /// <summary>The system record's music and effect levels on the sound player.</summary>
    public static void Apply()
    {
        SoundPlayer player = SoundPlayer.GetInstance();
        int bgm = SystemData.Get(SystemData.SYSSAVEI.BGM_LEVEL);
        int se = SystemData.Get(SystemData.SYSSAVEI.SE_LEVEL);
        // A level from an old or damaged record still gives a volume the player can take.
        player.SetVolume(SoundPlayer.TYPE_BGM, (int)Math.Clamp((long)bgm * VOLUME_PER_LEVEL, 0, 255));
        player.SetMute(SoundPlayer.TYPE_BGM, bgm == 0);
        player.SetVolume(SoundPlayer.TYPE_SE, (int)Math.Clamp((long)se * VOLUME_PER_LEVEL, 0, 255));
        player.SetMute(SoundPlayer.TYPE_SE, se == 0);
        player.ReflectVolumeAndMute();
    }
}
