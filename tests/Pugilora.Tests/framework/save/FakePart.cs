/*
 * Records the save code's calls on a part as strings such as "text.BeginLoad:11". Several fakes
 * can be given one list, so the order of calls across parts can be read from it. Loading changes
 * nothing in the fake: Blob is what a test sets and EndPack hands out.
 */
using System;
using System.Collections.Generic;
using velmo.framework.savedata;

namespace Pugilora.Tests.framework.save;

/// <summary>A part of a play that notes into a shared list what the saves did with it.</summary>
public sealed class FakePart : IServicePart
{
    private readonly string name_;
    private readonly List<string> log_;

    public FakePart(string name, List<string> log)
    {
        name_ = name;
        log_ = log;
    }

    public byte[] Blob { get; set; } = Array.Empty<byte>();

    public void BeginPack() => log_.Add(name_ + ".BeginPack");

    public byte[] EndPack()
    {
        log_.Add(name_ + ".EndPack");
        return Blob;
    }

    /// <summary>
    /// A null blob and an empty one give the same entry, with nothing after the colon.
    /// </summary>
    public void BeginLoad(byte[]? blob) => log_.Add(name_ + ".BeginLoad:" + Convert.ToHexString(blob ?? Array.Empty<byte>()));

    public void EndLoad() => log_.Add(name_ + ".EndLoad");

    public void Reset() => log_.Add(name_ + ".Reset");

    public void NewGame() => log_.Add(name_ + ".NewGame");

    public void OnSaveGameBegin() => log_.Add(name_ + ".SaveBegin");

    public void OnSaveGameEnd() => log_.Add(name_ + ".SaveEnd");

    public byte[]? SystemState() => null;
}
