using System;
using System.Collections.Generic;
using System.IO;
using System.Runtime.InteropServices;
using System.Text;
using System.Threading.Tasks;
using Xunit;

namespace Pugilora.Tests.support;

/// <summary>
/// The test program, run as <c>dotnet test</c> runs it, reports through its standard output while a test
/// writes past <see cref="Console.Out"/> the way raylib's log and the program's usage text do.
/// </summary>
public class RunnerOutputTests
{
    // Set in the child run: the test then only makes the noise.
    private const string NOISE = "PUGILORA_RUNNER_NOISE";

    [Fact]
    public async Task WritesStraightToTheProcessOutputLeaveEveryRunnerMessageWhole()
    {
        if (Environment.GetEnvironmentVariable(NOISE) == "1")
        {
            for (int i = 0; i < 50; i++)
            {
                byte[] half = Encoding.ASCII.GetBytes("WARNING: FONT: noise " + i);
                Assert.Equal(half.Length, (int)write(1, half, half.Length));
                using Stream raw = Console.OpenStandardOutput();
                raw.Write(Encoding.ASCII.GetBytes("usage: noise\n"));
            }
            return;
        }

        RunnerChild.Result run = await RunnerChild.RunAsync(
            typeof(RunnerOutputTests).FullName + "." + nameof(WritesStraightToTheProcessOutputLeaveEveryRunnerMessageWhole),
            new Dictionary<string, string?> { [NOISE] = "1" });

        Assert.Single(run.OfType("test-passed"));
        Assert.Equal("test-assembly-finished", run.Messages[^1].GetProperty("$type").GetString());
        // The noise is not lost either: it went to standard error.
        Assert.Contains("WARNING: FONT: noise 49", run.Errors);
        Assert.Equal(0, run.ExitCode);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern nint write(int fd, byte[] buffer, nint count);
}
