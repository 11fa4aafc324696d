using velmo.quarn.system;

namespace Pugilora.Tests.library.service;

/// <summary>A service client of the library alone: it registers itself and counts its saves.</summary>
internal sealed class ServiceClient : VelmoBase
{
    public int Saves;

    public ServiceClient()
    {
        Register(this);
    }

    /// <summary>Makes each save throw, as a full disk would.</summary>
    public bool FailSave;

    /// <summary>Keeps the record each save writes in <see cref="Saved"/>.</summary>
    public bool KeepSaved;

    /// <summary>The records the saves wrote, in order, while <see cref="KeepSaved"/> is on.</summary>
    public readonly System.Collections.Generic.List<byte[]> Saved = new System.Collections.Generic.List<byte[]>();

    public override void Save()
    {
        if (FailSave)
        {
            throw new System.IO.IOException("disk full");
        }
        Saves++;
        if (KeepSaved)
        {
            Saved.Add(Write());
        }
    }

    public override void SaveAll()
    {
    }

    public void SetOnInit(System.Action? add) => onInit_ = add;

    private System.Action? onInit_;

    protected override void OnInit()
    {
        onInit_?.Invoke();
    }

    /// <summary>Counts as initialised without a start (a record read back is written as it came).</summary>
    public void MarkInit() => init_ = true;

    /// <summary>Points the game host at <paramref name="host"/> without a start.</summary>
    public void SetHost(string host) => host_ = host;

    public void LoginWith(string[] lines) => _takeLogin(lines);

    /// <summary>Counts as started, as after the start-up steps.</summary>
    public void MarkStart() => start_ = true;

    /// <summary>The backup's sleeps, in order, on the test's clock (nobody waits).</summary>
    public readonly System.Collections.Generic.List<long> Sleeps = new System.Collections.Generic.List<long>();

    /// <summary>The trusted time in seconds the backup's scheduler sees.</summary>
    public long NowSeconds = 1800000000L;

    protected override void BackupSleep(long millis)
    {
        lock (Sleeps)
        {
            Sleeps.Add(millis);
        }
    }

    protected override long BackupNowSeconds() => NowSeconds;

    /// <summary>Counts as logged in, so that a request sends no login of its own first.</summary>
    public void MarkLogin() => login_ = true;

    /// <summary>The bytes of the damaged record the client met at its start, if any.</summary>
    public byte[]? Broken;

    protected override void OnBrokenRecord(byte[] data, System.Exception failure)
    {
        Broken = data;
    }

    /// <summary>A client online and logged in, whose requests <paramref name="answer"/> answers.</summary>
    public static (ServiceClient client, Pugilora.Tests.support.ScriptedTransport server) Online(System.Func<string, byte[][]> answer)
    {
        SetOfflineMode(false);
        var client = new ServiceClient();
        client.LoginWith(new[] { "100", "1700000000000", "42", "7", "1" });
        client.SetHost("https://game.test/");
        client.MarkLogin();
        var server = new Pugilora.Tests.support.ScriptedTransport { Answer = answer };
        Http.Transport = server;
        return (client, server);
    }
}
