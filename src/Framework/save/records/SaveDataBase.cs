using System;
using java.io;
using velmo.quarn.secure;
using velmo.quarn.util;

namespace velmo.framework.savedata;

/// <summary>
/// A record the framework writes as one record of the record store: numbered slots of four kinds in
/// one property set, a short row of system blobs beside them, then the inner data of the framework's
/// own record classes and last the application's own. The order never changes between builds; a
/// newer build only appends slots.
/// </summary>
public abstract class SaveDataBase : ISerializable
{
    private XProperty property_ = new XProperty();
    private byte[]?[] sysBins_ = Array.Empty<byte[]?>();

    protected SaveDataBase()
    {
    }

    protected SaveDataBase(int[] ints, long[] lngs, string?[] strs, byte[][] bins)
    {
        SetData(ints);
        SetData(lngs);
        SetData(strs);
        SetData(bins);
    }

    protected SaveDataBase(XInt[] ints, XLong[] lngs, XString?[] strs, byte[][] bins)
    {
        SetData(ints);
        SetData(lngs);
        SetData(strs);
        SetData(bins);
    }

    /// <summary>The record's slots.</summary>
    internal XProperty property => property_;

    public XInt[]? ints
    {
        get => property_.ints;
        set => property_.ints = value;
    }

    public XLong[]? lngs
    {
        get => property_.lngs;
        set => property_.lngs = value;
    }

    public XString?[]? strs
    {
        get => property_.strs;
        set => property_.strs = value;
    }

    public byte[]?[]? bins
    {
        get => property_.bins;
        set => property_.bins = value;
    }

    internal byte[]?[] sysBins
    {
        get => sysBins_;
        set => sysBins_ = value ?? throw new ArgumentNullException(nameof(value));
    }

    public void SetData(int[]? data) => property_.SetData(data);

    public void SetData(long[]? data) => property_.SetData(data);

    public void SetData(string?[]? data) => property_.SetData(data);

    public void SetData(byte[]?[]? data) => property_.SetData(data);

    public void SetData(XInt[]? data) => property_.SetData(data);

    public void SetData(XLong[]? data) => property_.SetData(data);

    public void SetData(XString?[]? data) => property_.SetData(data);

    /// <summary>The record's bytes; nothing is stored.</summary>
    public byte[] Save()
    {
        ByteArrayOutputStream stream = new ByteArrayOutputStream();
        try
        {
            Serialize(stream);
            return stream.ToByteArray();
        }
        finally
        {
            stream.Close();
        }
    }

    /// <summary>Reads the record from its bytes; a failure leaves it partly filled, and the caller drops it.</summary>
    public void Load(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        ByteArrayInputStream stream = new ByteArrayInputStream(bytes);
        try
        {
            Deserialize(stream);
        }
        finally
        {
            stream.Close();
        }
    }

    /// <summary>
    /// Reads only the record's slots from its bytes: what follows them (the system blobs and the inner
    /// data, whose reading sets the play's time zone, clock offset and waiting scripts) is left unread,
    /// so a look at a stored record changes nothing of the play in progress.
    /// </summary>
    public void LoadSlots(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        ByteArrayInputStream stream = new ByteArrayInputStream(bytes);
        try
        {
            property_.Load(stream);
        }
        finally
        {
            stream.Close();
        }
    }

    public virtual void Serialize(OutputStream stream)
    {
        property_.ToByteArray(stream);
        _writeTail(stream);
    }

    /// <summary>The record with the given bytes in place of its slots (a set serialised beforehand), written raw.</summary>
    public void Serialize(OutputStream stream, byte[] property)
    {
        ArgumentNullException.ThrowIfNull(property);
        StreamUtil.Write(stream, property);
        _writeTail(stream);
    }

    public virtual void Deserialize(InputStream stream)
    {
        property_.Load(stream);
        ReadBlobs(stream);
        OnInnerDeserialize(stream);
        OnDeserialize(stream);
    }

    /// <summary>Empties every byte-block slot; the number of slots stays.</summary>
    public void DisposeBin()
    {
        property_.DisposeBin();
    }

    protected virtual void OnInnerSerialize(OutputStream stream)
    {
    }

    protected virtual void OnInnerDeserialize(InputStream stream)
    {
    }

    protected virtual void OnSerialize(OutputStream stream)
    {
    }

    protected virtual void OnDeserialize(InputStream stream)
    {
    }

    /// <summary>The system blobs: their count, then each with its length.</summary>
    private protected void WriteBlobs(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, sysBins_.Length);
        foreach (byte[]? blob in sysBins_)
        {
            StreamUtil.Write(stream, blob, true);
        }
    }

    /// <summary>Reads the blobs into the places this record has; a blob beyond them is read and dropped.</summary>
    private protected void ReadBlobs(InputStream stream)
    {
        int n = StreamUtil.ReadInt(stream);
        if (n < 0)
        {
            throw new System.IO.InvalidDataException("SaveDataBase : negative blob count " + n);
        }
        for (int i = 0; i < n; i++)
        {
            byte[]? blob = StreamUtil.Read(stream, true);
            if (i < sysBins_.Length)
            {
                sysBins_[i] = blob;
            }
        }
    }

    /// <summary>Just before the blobs are written: a record whose blobs come from elsewhere takes them now.</summary>
    protected virtual void OnPrepareBlobs()
    {
    }

    private void _writeTail(OutputStream stream)
    {
        OnPrepareBlobs();
        WriteBlobs(stream);
        OnInnerSerialize(stream);
        OnSerialize(stream);
    }
}
