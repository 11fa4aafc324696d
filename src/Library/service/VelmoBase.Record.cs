using System;
using System.Collections.Generic;
using java.io;
using velmo.quarn.system.notification.ui;
using velmo.quarn.util;

namespace velmo.quarn.system;

public abstract partial class VelmoBase
{
    /// <summary>The record's format; a record of version 0 lacks the coin time.</summary>
    public const int RECORD_VERSION = 1;

    private const int DEVICE_FLAGS = 0xFFFF;

    /// <summary>The service record of this device; empty while the client is not initialised.</summary>
    public byte[] Write()
    {
        if (!init_)
        {
            return Array.Empty<byte>();
        }
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteByte(os, (byte)RECORD_VERSION);
        StreamUtil.WriteString(os, userId_);
        StreamUtil.WriteString(os, friendId_);
        StreamUtil.WriteByte(os, unchecked((sbyte)accountType_));
        StreamUtil.WriteInt(os, startCount_);
        StreamUtil.WriteLong(os, 0L);
        StreamUtil.WriteInt(os, GetFlags() & DEVICE_FLAGS);
        StreamUtil.WriteLong(os, lastCoinTime_);
        _writeCounters(os, accessCounter_);
        _writeCounters(os, userCounter_);
        // The queue is worked off by other threads; it is written as it stands between two passes.
        lock (ExecuteConnectTask_Lock)
        {
            StreamUtil.WriteInt(os, connectTaskList_.Count);
            foreach (ConnectTask task in connectTaskList_)
            {
                task.Write(os);
            }
        }
        OnWrite(os);
        return os.ToByteArray();
    }

    /// <summary>Reads a service record; nothing for none. A damaged one throws and leaves the lists as they were read so far.</summary>
    public void Load(byte[]? data)
    {
        if (data == null || data.Length == 0)
        {
            return;
        }
        var stream = new ByteArrayInputStream(data);
        try
        {
            int version = StreamUtil.ReadByte(stream);
            string user = StreamUtil.ReadString(stream) ?? "";
            string friend = StreamUtil.ReadString(stream) ?? "";
            int account = StreamUtil.ReadByte(stream);
            int starts = StreamUtil.ReadInt(stream);
            StreamUtil.ReadLong(stream);
            int flags = StreamUtil.ReadInt(stream);
            long coin = version >= 1 ? StreamUtil.ReadLong(stream) : lastCoinTime_;
            List<AccessCount> access = _readCounters(stream);
            List<AccessCount> users = _readCounters(stream);
            int tasks = StreamUtil.ReadInt(stream);
            if (tasks < 0 || tasks > stream.Available())
            {
                throw new System.IO.IOException("the service record claims " + tasks + " queued requests");
            }
            var queue = new List<ConnectTask>(tasks);
            for (int i = 0; i < tasks; i++)
            {
                queue.Add(ConnectTask.Read(stream));
            }
            userId_ = user;
            friendId_ = friend;
            accountType_ = account;
            startCount_ = starts;
            SetFlags(flags);
            lastCoinTime_ = coin;
            accessCounter_ = access;
            userCounter_ = users;
            lock (ExecuteConnectTask_Lock)
            {
                connectTaskList_ = queue;
            }
            OnLoad(stream);
        }
        finally
        {
            stream.Close();
        }
    }

    /// <summary>A new play begins: the slot's flag bits start clear.</summary>
    public void NewGame(int take)
    {
        OnRefreshOfferwall();
        SetFlags(GetFlags() & DEVICE_FLAGS);
        OnNewGame(take);
        GetInstance().SetGameState(true);
    }

    /// <summary>A slot's blob is loaded: its flag bits join the device's.</summary>
    public void LoadGame(byte[]? data)
    {
        OnRefreshOfferwall();
        try
        {
            if (data != null && data.Length > 0)
            {
                var stream = new ByteArrayInputStream(data);
                try
                {
                    int flags = StreamUtil.ReadInt(stream);
                    SetFlags(flags | (GetFlags() & DEVICE_FLAGS));
                    OnLoadGame(stream);
                }
                finally
                {
                    stream.Close();
                }
            }
        }
        finally
        {
            GetInstance().SetGameState(true);
        }
    }

    /// <summary>The blob of the slot being saved.</summary>
    public byte[] WriteGame()
    {
        var os = new ByteArrayOutputStream();
        StreamUtil.WriteInt(os, GetFlags() & ~DEVICE_FLAGS);
        OnWriteGame(os);
        return os.ToByteArray();
    }

    /// <summary>The offerwall, where there is one, refreshes its balance as a play begins.</summary>
    protected virtual void OnRefreshOfferwall()
    {
    }

    public void SetGameState(bool playing)
    {
        if (isPlaying_ == playing)
        {
            return;
        }
        isPlaying_ = playing;
        NotifyManager? notify = NotifyManager.GetInstance();
        if (notify != null)
        {
            if (playing)
            {
                notify.DoCancel();
            }
            else
            {
                notify.DoNotify();
            }
        }
    }

    public bool IsGamePlaying()
    {
        return isPlaying_;
    }

    /// <summary>Raises the reserved save to 2 for everything, else 1; never lowers it.</summary>
    public void SetReserveSave(bool all)
    {
        int level = all ? 2 : 1;
        int seen;
        do
        {
            seen = reserveSave;
            if (seen >= level)
            {
                return;
            }
        }
        while (System.Threading.Interlocked.CompareExchange(ref reserveSave, level, seen) != seen);
    }

    public void SetReserveSaveEnable(bool enable)
    {
        reserveSaveEnable = enable;
    }

    private static void _writeCounters(OutputStream os, List<AccessCount> list)
    {
        lock (list)
        {
            // One signed count byte: a list past 127 keeps its first 127 in the record.
            int count = Math.Min(list.Count, sbyte.MaxValue);
            StreamUtil.WriteByte(os, (byte)count);
            for (int i = 0; i < count; i++)
            {
                StreamUtil.WriteString(os, list[i].name_);
                StreamUtil.WriteLong(os, list[i].value_);
            }
        }
    }

    private static List<AccessCount> _readCounters(InputStream stream)
    {
        int count = StreamUtil.ReadByte(stream);
        var list = new List<AccessCount>(Math.Max(count, 0));
        for (int i = 0; i < count; i++)
        {
            string name = StreamUtil.ReadString(stream) ?? "";
            list.Add(new AccessCount(name, StreamUtil.ReadLong(stream)));
        }
        return list;
    }
}
