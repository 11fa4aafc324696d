using System;
using System.Diagnostics;
using System.IO;
using velmo.quarn.io;
using velmo.quarn.util;
using Xunit.Runner.InProc.SystemConsole;

namespace Pugilora.Tests.support;

/// <summary>
/// The test assembly's entry. Started with a helper name (tests do so with "dotnet exec" to get a child
/// process they can kill at any moment) it runs that helper; otherwise it is the test run itself.
/// </summary>
public static class TestProgram
{
    public const string RECORD_WRITER = "record-writer";

    public const string PREFERENCES_SOAK = "preferences-soak";

    public const string SAVE_SOAK = "save-soak";

    /// <summary>The save key both the writer child and the test use.</summary>
    public static readonly byte[] CHILD_KEY = { 0x3C, 0xA5, 0x0F, 0x96, 0x71 };

    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == RECORD_WRITER)
        {
            return _writeRecordsForever(args[1]);
        }
        if (args.Length == 2 && args[0] == PREFERENCES_SOAK)
        {
            return PreferencesSoak.Run(args[1]);
        }
        if (args.Length == 2 && args[0] == SAVE_SOAK)
        {
            return SaveSoak.Run(args[1]);
        }
        RunnerOutput.Claim();
        NativeHeap.Keep();
        return ConsoleRunner.Run(args).GetAwaiter().GetResult();
    }

    /// <summary>A payload that says which write it was and can be checked for being whole.</summary>
    public static byte[] MakePayload(int seq)
    {
        int length = 32 * 1024 + (seq % 7) * 40 * 1024;
        byte[] payload = new byte[length];
        payload[0] = (byte)(seq >> 24);
        payload[1] = (byte)(seq >> 16);
        payload[2] = (byte)(seq >> 8);
        payload[3] = (byte)seq;
        for (int i = 4; i < length; i++)
        {
            payload[i] = (byte)(seq * 31 + i);
        }
        return payload;
    }

    /// <summary>The write number of a whole payload; -1 when it is not one of <see cref="MakePayload"/>.</summary>
    public static int CheckPayload(byte[] payload)
    {
        if (payload.Length < 4)
        {
            return -1;
        }
        int seq = payload[0] << 24 | payload[1] << 16 | payload[2] << 8 | payload[3];
        byte[] expected = MakePayload(seq);
        return expected.AsSpan().SequenceEqual(payload) ? seq : -1;
    }

    /// <summary>The path of the dotnet host that runs this process, for starting a child.</summary>
    public static string DotnetHost()
    {
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host))
        {
            return host;
        }
        string? process = Environment.ProcessPath;
        if (process != null && Path.GetFileNameWithoutExtension(process) == "dotnet")
        {
            return process;
        }
        string? root = Environment.GetEnvironmentVariable("DOTNET_ROOT");
        if (!string.IsNullOrEmpty(root) && File.Exists(Path.Combine(root, "dotnet")))
        {
            return Path.Combine(root, "dotnet");
        }
        return "dotnet";
    }

    public static ProcessStartInfo ChildStart(string helper, string argument)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(TestProgram).Assembly.Location);
        start.ArgumentList.Add(helper);
        start.ArgumentList.Add(argument);
        return start;
    }

    private static int _writeRecordsForever(string dataFolder)
    {
        StorageRoots.DataFolder = dataFolder;
        Encrypter.SetEncryptionKey(CHILD_KEY);
        RecordStore.Setup();
        for (int seq = 1; ; seq++)
        {
            RecordStore.WriteRecord(0, 0, MakePayload(seq));
            if (seq == 1)
            {
                Console.Out.WriteLine("ready");
                Console.Out.Flush();
            }
        }
    }
}
