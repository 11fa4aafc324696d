using System;
using System.Diagnostics;
using Pugilora.Engine;
using velmo.quarn;
using velmo.quarn.graphics;

namespace Pugilora.Benchmarks;

/// <summary>
/// What text costs: laying out a tagged Japanese message from scratch, measuring a cached string, and a
/// frame that draws twenty cached one-shot layouts (on the recording device, so the engine's own drawing
/// is counted but no GPU waits).
/// </summary>
internal static class TextBenchmark
{
    private const int BUILDS = 2_000;
    private const int FRAMES = 20_000;

    public static void Run()
    {
        // The root that ran before has quit and left an empty context: text is measured with the game's
        // own build settings, as the program draws it.
        velmo.common.cfg.Config.Create(typeof(cfg.MyConfig));
        var device = new RecordingGraphicsDevice(720, 1280);
        RenderHost.Device = device;
        string message = "<co=ff0000>ボクシングジム</co>の経営を始めよう！<br>会員を集めて、選手を育てて、<bo=255,255,255>チャンピオン</bo>を目指そう。";
        string[] labels = new string[20];
        for (int i = 0; i < labels.Length; i++) labels[i] = "所持金 " + (i * 1234) + "円 <co=00ff00>人気</co>";
        Console.WriteLine("text layout and drawing");

        var layout = new TextLayout(false, true);
        layout.SetSize(200, -1);
        layout.SetText(message);
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < BUILDS; i++) layout.SetText(message);
        Console.WriteLine($"{"layout build",-20} {Stopwatch.GetElapsedTime(start).TotalMilliseconds * 1e6 / BUILDS,10:F0} ns per build");

        var font = new Font();
        font.SetSize(12, false);
        _frames("cached width", () =>
        {
            for (int i = 0; i < labels.Length; i++) font.StringWidth(labels[i]);
        });

        var g = new Graphics();
        _frames("20 cached draws", () =>
        {
            device.ClearRecords();
            g.ResetRender();
            for (int i = 0; i < labels.Length; i++) TextLayout.Draw(g, labels[i], 4, 4 + i * 14, Graphics.WHITE, 17);
        });
        string[] plain = new string[20];
        for (int i = 0; i < plain.Length; i++) plain[i] = "所持金 " + (i * 1234) + "円";
        _frames("20 anchored strings", () =>
        {
            device.ClearRecords();
            g.ResetRender();
            for (int i = 0; i < labels.Length; i++) g.DrawString(plain[i], 360, 4 + i * 14, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_TOP);
        });
        _frames("20 outlined strings", () =>
        {
            device.ClearRecords();
            g.ResetRender();
            g.SetColor(Graphics.WHITE);
            for (int i = 0; i < 20; i++) g.DrawStringBold("チャンピオン", 4, 4 + i * 14, Graphics.BLACK);
        });
        _frames("20 GL-mode strings", () =>
        {
            device.ClearRecords();
            g.ResetRender();
            g.BeginGLRender(true);
            for (int i = 0; i < 20; i++) g.DrawString("ストレート", 4, 4 + i * 14);
            g.EndGLRender(true);
        });
        // What the translation cache costs a frame that shows many texts, each looked up once a frame as
        // the widgets do, with the cache's once-a-frame expiry: the same per text whatever the cache holds.
        double lines100 = _lookups("100 distinct lines", _distinct(100), null);
        double lines1000 = _lookups("1,000 distinct lines", _distinct(1000), null);
        var forms = new string[1000];
        for (int i = 0; i < forms.Length; i++) forms[i] = (i * 37).ToString(System.Globalization.CultureInfo.InvariantCulture) + "\t" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _lookups("1,000 forms of one", new[] { "<0>円の賞金、<1>位" }, forms);
        Console.WriteLine($"  (1,000 distinct lines cost {lines1000 / lines100:F1} × what 100 cost)");
        var dialog = new velmo.quarn.ui.DialogForm(velmo.quarn.ui.Dialog.DIALOG_YESNO, "確認", "ゲームを終了します", null);
        _frames("dialog form", () =>
        {
            device.ClearRecords();
            g.ResetRender();
            dialog.Draw(g);
        });
        RenderHost.Device = null;
    }

    private static string[] _distinct(int n)
    {
        var lines = new string[n];
        for (int i = 0; i < n; i++) lines[i] = "試合まであと" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "週、体重を<co=ff0000>落として</co>おこう。";
        return lines;
    }

    /// <summary>Frames that look every text up (each text with each argument when arguments are given); answers ns per frame.</summary>
    private static double _lookups(string name, string[] texts, string[]? args)
    {
        Language.ClearTranslateCache();
        void frame()
        {
            if (args == null)
            {
                for (int i = 0; i < texts.Length; i++) Language.LT(texts[i]);
            }
            else
            {
                for (int i = 0; i < args.Length; i++) Language.LT(texts[0], args[i]);
            }
            Language.RemoveExpiredTranslateCache(null, EventArgs.Empty);
        }
        // Every case looks up as many texts in all, so that the short ones are not timed over a few
        // milliseconds, and the median of five rounds is taken: one pause of a shared machine moved a single
        // round's figure, and the ratio below, by a tenth or more.
        int perFrame = args?.Length ?? texts.Length;
        var rounds = new double[5];
        double bytes = 0;
        for (int r = 0; r < rounds.Length; r++)
        {
            rounds[r] = _frames(null, frame, Math.Max(400, 400_000 / perFrame));
            bytes = Math.Max(bytes, lastBytes_);
        }
        Array.Sort(rounds);
        double ns = rounds[rounds.Length / 2];
        Console.WriteLine($"{name,-20} {ns,10:F0} ns per frame   {bytes,8:F2} bytes allocated per frame (median of {rounds.Length} rounds, {rounds[0]:F0} to {rounds[^1]:F0} ns)");
        Language.ClearTranslateCache();
        return ns;
    }

    // Bytes per frame of the last frames timed.
    private static double lastBytes_;

    private static double _frames(string? name, Action frame, int frames = FRAMES)
    {
        // At least 200 frames and half a second, so that the runtime has compiled the hot code in its final tier.
        var warm = Stopwatch.StartNew();
        for (int i = 0; i < 200 || warm.Elapsed.TotalSeconds < 0.5; i++) frame();
        GC.Collect();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < frames; i++) frame();
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        lastBytes_ = allocated / (double)frames;
        if (name != null) Console.WriteLine($"{name,-20} {seconds * 1e9 / frames,10:F0} ns per frame   {lastBytes_,8:F2} bytes allocated per frame");
        return seconds * 1e9 / frames;
    }
}
