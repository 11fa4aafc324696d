using System;
using Pugilora.Engine;
using velmo.common.cfg;
using velmo.quarn.io;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>A sound over an OGG Vorbis clip of the built-in resources; all engine work runs on the main thread.</summary>
public class SoundOGG : SoundBase
{
    public SoundOGG(AudioClip? p, int type, int loop) : base(p, type, loop)
    {
    }

    /// <summary>
    /// The clip of a path of the built-in resources, the extension cut: "Data/" and the root folder in
    /// front name the assets' own base. A missing file gives a sound without data (an effect played once).
    /// </summary>
    public static SoundOGG Load(string file)
    {
        ArgumentNullException.ThrowIfNull(file);
        string path = file;
        int dot = path.LastIndexOf('.');
        if (dot > path.LastIndexOf('/')) path = path.Substring(0, dot);
        string root = "Data/" + Config.ROOT_FOLDER;
        if (path.StartsWith(root, StringComparison.OrdinalIgnoreCase)) path = path.Substring(root.Length);
        byte[]? bytes = AssetReader.GetData(path);
        AudioClip? clip;
        try
        {
            clip = bytes == null ? null : LibraryContext.Current.OnMainThread(() => SoundPlayer.GetInstance().Audio.LoadClip(bytes, path));
        }
        catch (FormatException e)
        {
            DamagedFiles.Report(AssetReader.Locate(path) ?? path, e);
            throw;
        }
        return new SoundOGG(clip, TYPE_SE, 0) { assetName_ = path };
    }

    // The asset the clip came from; its file is looked up only to name it in a report.
    private string? assetName_;

    private string _sourceName()
    {
        if (assetName_ != null) return AssetReader.Locate(assetName_) ?? assetName_;
        return name_.Length > 0 ? name_ : "a sound";
    }

    public static SoundOGG Load(java.io.InputStream stream) => throw new NotSupportedException("load:ストリームからのロードは対応していません。");

    public static SoundOGG Load(byte[] data) => throw new NotSupportedException("load:バイナリからのロードは対応していません。");

    // A sound is asked for every few frames in the town: on the main thread the work runs at once, and
    // only a call from another thread makes the closure that carries it there.
    public override void Play(int volume, bool mute)
    {
        LibraryContext context = LibraryContext.Current;
        if (context.IsMainThread())
        {
            _play(volume, mute);
            return;
        }
        _playQueued(context, volume, mute);
    }

    private void _playQueued(LibraryContext context, int volume, bool mute) => context.OnMainThread(() => _play(volume, mute));

    private void _play(int volume, bool mute)
    {
        SoundPlayer player = SoundPlayer.GetInstance();
        try
        {
            IAudioChannel? source = player.GetAudioSource(this);
            if (source != null && source.IsPlaying)
            {
                SetVolume(volume, mute);
                source.Play();
                return;
            }
            Stop();
            if (type_ == TYPE_SE && mute) return;
            if (data_ == null) return;
            priority_ = loop_ != 0 ? MAX_PRIORITY : type_ == TYPE_BGM ? NORM_PRIORITY : MIN_PRIORITY;
            int port = player.GetPort(priority_);
            if (port == -1) return;
            player.RemovePort(port);
            player.SetPort(port, this);
            SetVolume(volume, mute);
            IAudioChannel channel = player.GetPortSource(port);
            channel.Loop = loop_ != 0;
            if (loop_ != 0) player.AddPlayingList(this);
            channel.Pitch = pitch_;
            channel.Play();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            if (Config.PRINT) Log.Info("SoundOGG.Play " + name_, e);
            // A clip is decoded only when it first plays: a damaged body shows here, and silence says nothing.
            if (e is FormatException) DamagedFiles.Report(_sourceName(), e);
            Stop();
        }
    }

    public override void SetVolume(int volume, bool mute)
    {
        SoundPlayer player = SoundPlayer.GetInstance();
        if (player.GetAudioSource(this) == null) return;
        LibraryContext context = LibraryContext.Current;
        if (context.IsMainThread())
        {
            _setVolume(player, volume, mute);
            return;
        }
        _setVolumeQueued(context, player, volume, mute);
    }

    private void _setVolumeQueued(LibraryContext context, SoundPlayer player, int volume, bool mute) =>
        context.OnMainThread(() => _setVolume(player, volume, mute));

    private void _setVolume(SoundPlayer player, int volume, bool mute)
    {
        try
        {
            IAudioChannel? source = player.GetAudioSource(this);
            if (source == null) return;
            int v = Config.QUARN_EDITOR ? volume * 10 / 100 : volume;
            source.Volume = mute ? 0f : v / 255f;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            if (Config.PRINT) Log.Info("SoundOGG.SetVolume " + name_, e);
            Stop();
        }
    }

    public override void Stop()
    {
        LibraryContext context = LibraryContext.Current;
        if (context.IsMainThread())
        {
            _stop();
            return;
        }
        context.OnMainThread(stopOnMain_ ??= _stop);
    }

    private Action? stopOnMain_;

    private void _stop()
    {
        SoundPlayer player = SoundPlayer.GetInstance();
        try
        {
            player.GetAudioSource(this)?.Stop();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            if (Config.PRINT) Log.Info("SoundOGG.Stop " + name_, e);
        }
        player.RemovePort(this);
        player.RemovePlayingList(this);
    }

    // Asked every frame while a jingle plays, so the main thread asks without a new delegate.
    public override int GetState()
    {
        if (data_ == null) return NO_DATA;
        LibraryContext context = LibraryContext.Current;
        return context.IsMainThread() ? _state() : context.OnMainThread(stateOnMain_ ??= _state);
    }

    private Func<int>? stateOnMain_;

    private int _state()
    {
        IAudioChannel? source = SoundPlayer.GetInstance().GetAudioSource(this);
        return source != null && source.IsPlaying ? PLAYING : PAUSED;
    }

    public override void Dispose()
    {
        Stop();
        base.Dispose();
    }
}
