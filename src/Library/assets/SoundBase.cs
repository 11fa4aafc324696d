using System;
using System.Collections.Generic;
using Pugilora.Engine;
using velmo.quarn;

namespace velmo.quarn.ui;

/// <summary>
/// A playable sound: music (type 0) or an effect (type 1) over one audio clip, played through the
/// single <see cref="SoundPlayer"/>. Every sound made is listed until it is disposed.
/// </summary>
public abstract class SoundBase
{
    public const int NO_DATA = 0;
    public const int READY = 1;
    public const int PLAYING = 2;
    public const int PAUSED = 3;

    public const int MIN_PRIORITY = 0;
    public const int NORM_PRIORITY = 1;
    public const int MAX_PRIORITY = 2;

    public const int TYPE_BGM = 0;
    public const int TYPE_SE = 1;
    public const int LOOP_INFINITY = -1;
    public const int LOOP_MAX = 255;

    protected static List<SoundBase> soundList_ => soundListSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<List<SoundBase>> soundListSlot_ = new ContextLocal<List<SoundBase>>(() => new List<SoundBase>());

    private static readonly object listLock_ = new object();

    protected string name_ = "";
    protected AudioClip? data_;
    protected int type_;
    protected int loop_;
    protected int priority_ = NORM_PRIORITY;
    protected float pitch_ = 1.0f;

    protected SoundBase(AudioClip? data, int type, int loop)
    {
        data_ = data;
        type_ = type;
        loop_ = _checkLoop(loop);
        lock (listLock_)
        {
            soundList_.Add(this);
        }
    }

    /// <summary>Every sound made and not disposed.</summary>
    public static IReadOnlyList<SoundBase> All
    {
        get
        {
            lock (listLock_)
            {
                return soundList_.ToArray();
            }
        }
    }

    /// <summary>The audio source of the first port that holds this sound, or none.</summary>
    public IAudioChannel? track_ => SoundPlayer.GetInstance().GetAudioSource(this);

    /// <summary>The state: no clip, on no port (paused), or playing while its source plays.</summary>
    public int state_ => GetState();

    public abstract void Play(int volume, bool mute);

    public abstract void SetVolume(int volume, bool mute);

    public abstract void Stop();

    public abstract int GetState();

    /// <summary>Unloads the clip on the main thread and leaves the list of sounds.</summary>
    public virtual void Dispose()
    {
        AudioClip? clip = data_;
        if (clip != null)
        {
            LibraryContext.Current.OnMainThread(clip.Dispose);
        }
        data_ = null;
        type_ = 0;
        lock (listLock_)
        {
            soundList_.Remove(this);
        }
    }

    /// <summary>The priority the sound took at its last start.</summary>
    public int GetPriority() => priority_;

    public void SetName(string? name) => name_ = name ?? "";

    public string GetName() => name_;

    public void SetSoundType(int type) => type_ = type;

    public int GetSoundType() => type_;

    public int GetLoop() => loop_;

    public float GetPitch() => pitch_;

    public AudioClip? GetData() => data_;

    /// <summary>
    /// 0 plays once, −1 loops endlessly. The audio device loops only endlessly, so a finite count is
    /// refused rather than quietly played for ever.
    /// </summary>
    public void SetLoop(int loop)
    {
        loop_ = _checkLoop(loop);
        IAudioChannel? source = track_;
        if (source != null) source.Loop = loop_ == LOOP_INFINITY;
    }

    public void SetPitch(float pitch)
    {
        pitch_ = pitch;
        LibraryContext.Current.OnMainThread(() =>
        {
            IAudioChannel? source = track_;
            if (source != null) source.Pitch = pitch;
        });
    }

    private static int _checkLoop(int loop)
    {
        if (loop != 0 && loop != LOOP_INFINITY)
        {
            throw new ArgumentOutOfRangeException(nameof(loop), loop, "a sound plays once (0) or loops endlessly (-1); a count of repeats is not supported");
        }
        return loop;
    }

    public override int GetHashCode() => base.GetHashCode();

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override string ToString() => "[" + name_ + "] " + base.ToString();
}
