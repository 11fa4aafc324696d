using System.Threading;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.library.text;

/// <summary>One-shot drawings of programs that draw side by side, each on a thread of its own.</summary>
public class TextLayoutThreadTests
{
    // Each program draws the same tagged text at its own size, again and again: each keeps one layout, at
    // its size. A font copied through a buffer the threads shared took the other program's size now and then.
    [Fact]
    public void ProgramsDrawingSideBySideKeepTheirOwnFontSizes()
    {
        int[] used = new int[2];
        int[] sizes = { 9, 20 };
        var threads = new Thread[2];
        using var start = new Barrier(2);
        for (int t = 0; t < 2; t++)
        {
            int me = t;
            threads[t] = new Thread(() =>
            {
                using var scope = new ProgramScope();
                RenderHost.Device = new RecordingGraphicsDevice(320, 240);
                var g = new Graphics();
                g.ResetRender();
                g.PushFont(sizes[me]);
                start.SignalAndWait();
                for (int i = 0; i < 3000; i++)
                {
                    TextLayout.Draw(g, "ラウンド<co=ff0000>1</co>", 10, 10, Graphics.WHITE, 0);
                    ((RecordingGraphicsDevice)RenderHost.Device!).ClearRecords();
                }
                used[me] = TextLayout.CacheUsed;
            });
            threads[t].Start();
        }
        foreach (Thread t in threads) t.Join();
        Assert.Equal(new[] { 1, 1 }, used);
    }
}
