using System;
using velmo.framework.service;

namespace velmo.framework.billing;

/// <summary>The coin wallet of the service client; the desktop has no payment server, so it keeps nothing.</summary>
public class VfCoin : IVelmoServiceData
{
    public string TAG => "COIN";

    public virtual void Init()
    {
    }

    public virtual void Finish()
    {
    }

    public virtual void LoadSystem(byte[]? data)
    {
    }

    public virtual byte[]? WriteSystem() => Array.Empty<byte>();

    public virtual void NewGame(int take)
    {
    }

    public virtual void LoadGame(byte[]? data)
    {
    }

    public virtual byte[]? WriteGame() => Array.Empty<byte>();
}
