using System;
using System.Diagnostics;
using System.IO;
using Xunit;

namespace Pugilora.Tests.Engine;

public class RaylibHostTest
{
    [DisplayFact]
    public void TheGameRunsInARealWindowAndWritesTheLastFrameAsPng()
    {
        using var temp = new TempFolder();
        string shot = temp.File("shot.png");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string a in new[] { Path.Combine(AppContext.BaseDirectory, "Pugilora.dll"), "--frames", "5", "--screenshot", shot, "--data-dir", temp.File("data") })
            start.ArgumentList.Add(a);
        using Process game = Process.Start(start)!;
        string output = game.StandardOutput.ReadToEndAsync().Result;
        string errors = game.StandardError.ReadToEndAsync().Result;
        Assert.True(game.WaitForExit(60_000), "the game did not end");

        Assert.True(game.ExitCode == 0, "exit code " + game.ExitCode + ": " + errors);
        byte[] png = File.ReadAllBytes(shot);
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        // A portrait frame: the IHDR chunk holds width and height, big-endian.
        int width = (png[16] << 24) | (png[17] << 16) | (png[18] << 8) | png[19];
        int height = (png[20] << 24) | (png[21] << 16) | (png[22] << 8) | png[23];
        Assert.True(height > width && width > 0, $"{width}x{height}");
        string log = File.ReadAllText(Path.Combine(temp.File("data"), "pugilora.log"));
        Assert.Contains("pugilora: quit after 5 frames", log);
        _ = output;
    }
}
