using velmo.quarn.ui;

namespace MyFormEditor;

/// <summary>
/// Music, effects and jingles of the screens by their index in the game's sound pack. At most one tune
/// plays at a time. Before the pack is loaded, and for an entry of the pack without a sound, nothing
/// plays: the game goes on silent, as it does without a sound device. An index outside the pack is the
/// caller's mistake and fails.
/// </summary>
public static class Sound
{
    /// <summary>
    /// Starts a tune unless it is already playing (then it plays on from where it is, with its loop
    /// setting kept); any other tune stops first.
    /// </summary>
    public static void PlayBgm(int bgm, bool isLoop)
    {
        SoundBase?[]? pack = _pack();
        if (pack == null)
        {
            return;
        }
        SoundBase? sound = pack[bgm];
        SoundPlayer player = SoundPlayer.GetInstance();
        // A looping tune counts as playing while the player keeps it, also where no sound device reports
        // it so: a screen that asks for its tune every frame (the title) then neither starts it again nor
        // stops the others each frame.
        if (sound == null || sound.GetState() == SoundBase.PLAYING || player.IsKept(sound))
        {
            return;
        }
        // Otherwise, silent, every tune ever started would go on being kept as playing.
        for (int i = 0; i < pack.Length; i++)
        {
            SoundBase? other = pack[i];
            if (other != null && other != sound && other.GetSoundType() == SoundBase.TYPE_BGM
                && (other.GetState() == SoundBase.PLAYING || player.IsKept(other)))
            {
                other.Stop();
            }
        }
        sound.SetLoop(isLoop ? SoundBase.LOOP_INFINITY : SoundPlayer.LOOP_NONE);
        sound.SetSoundType(SoundBase.TYPE_BGM);
        player.Play(sound);
    }

    /// <summary>Whether a sound of the pack is playing now; nothing plays before the pack is loaded.</summary>
    public static bool IsPlaying(int soundId)
    {
        SoundBase?[]? pack = _pack();
        return pack != null && pack[soundId]?.GetState() == SoundBase.PLAYING;
    }

    /// <summary>Silences everything: the tune, and any effect or jingle still playing.</summary>
    public static void StopBgm()
    {
        SoundPlayer.GetInstance().StopAll();
        // The player's list holds only looping sounds; a one-shot effect or jingle would play on.
        SoundBase?[]? pack = _pack();
        if (pack == null)
        {
            return;
        }
        for (int i = 0; i < pack.Length; i++)
        {
            SoundBase? s = pack[i];
            if (s != null && s.GetState() == SoundBase.PLAYING)
            {
                s.Stop();
            }
        }
    }

    public static void Stop(int soundId)
    {
        SoundBase?[]? pack = _pack();
        if (pack != null)
        {
            pack[soundId]?.Stop();
        }
    }

    /// <summary>Plays an effect; one already playing is handed to the player again, which decides whether it restarts.</summary>
    public static void PlaySe(int se)
    {
        SoundBase?[]? pack = _pack();
        SoundBase? sound = pack?[se];
        if (sound == null)
        {
            return;
        }
        sound.SetSoundType(SoundBase.TYPE_SE);
        SoundPlayer.GetInstance().Play(sound);
    }

    /// <summary>Plays a jingle over the music, which goes silent meanwhile and gets its volume back after it.</summary>
    public static void PlayJingle(int jingle)
    {
        SoundBase?[]? pack = _pack();
        SoundBase? sound = pack?[jingle];
        if (sound == null)
        {
            return;
        }
        SoundPlayer.GetInstance().PlayJingle(sound);
    }

    // An empty pack (its file and folder missing: the game runs on silent) is no pack; an id outside a pack
    // that has sounds is a fault of the caller and fails.
    private static SoundBase?[]? _pack() => global::Resource.sound?.sound is { Length: > 0 } sounds ? sounds : null;
}
