using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;
using java.net;
using java.util;
using velmo.common.cfg;
using velmo.quarn.io;
using velmo.quarn.util;

namespace velmo.quarn.system;

public abstract partial class VelmoBase
{
    /// <summary>One part of a support upload: its kind ("info" or "save"), its bytes and its index within its kind.</summary>
    public readonly struct SpTask
    {
        public readonly string File;
        public readonly byte[] Data;
        public readonly int Position;

        public SpTask(string file, byte[] data, int position)
        {
            File = file;
            Data = data;
            Position = position;
        }
    }

    /// <summary>The most bytes one support request moves.</summary>
    public const int SP_CHUNK = 1048576;

    private static readonly byte[] SAVE_MARK = Encoding.ASCII.GetBytes("save");

    /// <summary>The support script's address.</summary>
    public static string URL_SP => ProtocolSettings.Current.SupportHost + "/q3mzR8ve/" + (Config.DEBUG ? "save_debug.php" : "save.php") + "?pid=" + Config.PID.ToString(CultureInfo.InvariantCulture);

    /// <summary>The text that says what device, version, user and locale the data comes from, then the caller's text and the error.</summary>
    public static string MakeSupportInfomation(string? infomation, Exception? error)
    {
        var sb = new StringBuilder();
        sb.Append("dev=").Append(Config.GetPlatform()).Append("[Desktop]\n");
        sb.Append("ver=").Append(Config.APPLI_VERSION.ToString(CultureInfo.InvariantCulture)).Append('\n');
        string user = GetInstance().GetUserId();
        if (user.Length > 0)
        {
            sb.Append("userid=").Append(user).Append('\n');
        }
        sb.Append("locale=").Append(CultureInfo.CurrentCulture.Name.Replace('-', '_')).Append('\n');
        if (!string.IsNullOrEmpty(infomation))
        {
            sb.Append(infomation);
            if (!infomation.EndsWith('\n'))
            {
                sb.Append('\n');
            }
        }
        if (error != null)
        {
            sb.Append("error=");
            string url = Http.GetErrorUrl();
            if (url.Length > 0)
            {
                string last = url.Substring(url.LastIndexOf('/') + 1);
                int dot = last.LastIndexOf('.');
                sb.Append(dot < 0 ? last : last.Substring(0, dot)).Append(',').Append(Http.GetErrorCode().ToString(CultureInfo.InvariantCulture)).Append('\n');
            }
            string full = error.ToString();
            int at = full.IndexOf(error.GetType().Name, StringComparison.Ordinal);
            sb.Append(at < 0 ? full : full.Substring(at));
        }
        return sb.ToString();
    }

    /// <summary>The parts of an upload: the information, then the image in pieces of a mebibyte.</summary>
    public static SpTask[] MakeSendDataTask(byte[] data, string? infomation, Exception? error)
    {
        ArgumentNullException.ThrowIfNull(data);
        var tasks = new List<SpTask> { new SpTask("info", Encoding.UTF8.GetBytes(MakeSupportInfomation(infomation, error)), 0) };
        for (int at = 0, i = 0; at < data.Length; at += SP_CHUNK, i++)
        {
            tasks.Add(new SpTask("save", data.AsSpan(at, Math.Min(SP_CHUNK, data.Length - at)).ToArray(), i));
        }
        return tasks.ToArray();
    }

    public static void SpOut(byte[] data, string? name, string? infomation, Exception? error) => SpOut(null, data, name, infomation, error);

    /// <summary>
    /// Sends the save store's image and the information to the maker's support, part by part; the first
    /// failed part throws. Offline nothing is sent and the send fails.
    /// </summary>
    public static void SpOut(Progress? progress, byte[] data, string? name, string? infomation, Exception? error)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (progress != null)
        {
            progress.Value = 0;
        }
        if (OfflineMode)
        {
            throw new IOException("the online client is switched off: nothing was sent");
        }
        JCalendar c = JCalendar.GetInstance();
        c.SetTimeInMillis(LibraryContext.WallClockMillis());
        string date = c.Get(JCalendar.YEAR).ToString(CultureInfo.InvariantCulture) + "." + _d2(c.Get(JCalendar.MONTH) + 1) + "." + _d2(c.Get(JCalendar.DAY_OF_MONTH))
            + "_" + _d2(c.Get(JCalendar.HOUR_OF_DAY)) + "." + _d2(c.Get(JCalendar.MINUTE)) + "." + _d2(c.Get(JCalendar.SECOND));
        string sender = "";
        if (!string.IsNullOrEmpty(name))
        {
            string clean = name.Replace("\b", "", StringComparison.Ordinal).Replace("\r", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal).Replace("\t", "", StringComparison.Ordinal).Trim();
            if (clean.Length > 0)
            {
                sender = URLEncoder.Encode(" " + clean);
            }
        }
        string label = "(" + date + ")" + sender;
        string package = _packageName();
        string baseUrl = URL_SP + "&ver=" + Config.APPLI_VERSION.ToString(CultureInfo.InvariantCulture) + (error != null ? "&err=1" : "") + "&pkg=" + package;
        string info = "pkg=" + package + (infomation != null ? "\n" + infomation : "");
        SpTask[] parts = MakeSendDataTask(data, info, error);
        for (int i = 0; i < parts.Length; i++)
        {
            SpTask part = parts[i];
            string url = baseUrl + "&file=" + part.File + "&index=" + part.Position.ToString(CultureInfo.InvariantCulture) + "&name=" + label;
            Http.Connect(url, part.Data, true, false);
            if (progress != null)
            {
                progress.Value = 100 * (i + 1) / parts.Length;
            }
        }
    }

    public static byte[] SpIn(string code) => SpIn(null, code);

    /// <summary>
    /// The save store's image support left under the inquiry code: empty when there is no such file. A
    /// chunk shorter or longer than asked fails the whole download. Offline nothing is asked and it fails.
    /// </summary>
    public static byte[] SpIn(Progress? progress, string code)
    {
        ArgumentNullException.ThrowIfNull(code);
        if (progress != null)
        {
            progress.Value = 0;
        }
        if (OfflineMode)
        {
            throw new IOException("the online client is switched off: nothing was asked");
        }
        string file = code.Length > 0 ? URLEncoder.Encode(code) + ".bin" : "save.bin";
        string baseUrl = URL_SP + "&ver=" + Config.APPLI_VERSION.ToString(CultureInfo.InvariantCulture) + "&load=" + file;
        byte[] sizeReply = Http.Connect(baseUrl + "&size=1", null, false, false)[0];
        if (_isNg(sizeReply))
        {
            string[] lines = Encoding.UTF8.GetString(sizeReply).Split('\n');
            if (lines.Length >= 2 && lines[1].Trim() == "-200")
            {
                return Array.Empty<byte>();
            }
            throw new IOException("the support server refused the download");
        }
        int size = int.Parse(Encoding.UTF8.GetString(sizeReply).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);
        if (size < 0)
        {
            throw new IOException("the support server gave a negative size");
        }
        byte[] result = new byte[size];
        for (int pos = 0; pos < size;)
        {
            int len = Math.Min(size - pos, SP_CHUNK);
            byte[] chunk = Http.Connect(baseUrl + "&pos=" + pos.ToString(CultureInfo.InvariantCulture) + "&len=" + len.ToString(CultureInfo.InvariantCulture), null, false, false)[0];
            if (_isNg(chunk))
            {
                throw new IOException("the support server refused a chunk");
            }
            if (chunk.Length != len)
            {
                // A short chunk would leave zeros in the saves; a long one does not fit.
                throw new IOException("a chunk of " + chunk.Length.ToString(CultureInfo.InvariantCulture) + " bytes where " + len.ToString(CultureInfo.InvariantCulture) + " were asked");
            }
            chunk.CopyTo(result, pos);
            pos += len;
            if (progress != null)
            {
                progress.Value = (int)((long)pos * 100 / size);
            }
        }
        if (code.Length > 0)
        {
            Http.Connect(URL_SP + "&ver=" + Config.APPLI_VERSION.ToString(CultureInfo.InvariantCulture) + "&delete=" + file, null, true, false);
        }
        return result;
    }

    /// <summary>The image of a record store: "save", "0", the platform byte, 0xFF, then each record as its length and payload.</summary>
    public static byte[] MakeSaveImage(RecordStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        using var os = new MemoryStream();
        os.Write(SAVE_MARK);
        os.WriteByte((byte)'0');
        os.WriteByte(unchecked((byte)Config.APPLI_TYPE));
        os.WriteByte(0xFF);
        byte[] size = new byte[4];
        int n = store.GetNumRecords();
        for (int i = 0; i < n; i++)
        {
            byte[] payload = store.ReadRecord(i) ?? Array.Empty<byte>();
            BinaryPrimitives.WriteInt32BigEndian(size, payload.Length);
            os.Write(size);
            os.Write(payload);
        }
        return os.ToArray();
    }

    /// <summary>The records of an image, all read before any is written; a bad start or a truncated block is an <see cref="InvalidDataException"/>.</summary>
    public static List<byte[]> ReadSaveImage(byte[] image)
    {
        ArgumentNullException.ThrowIfNull(image);
        if (image.Length < 7 || !image.AsSpan(0, 4).SequenceEqual(SAVE_MARK))
        {
            throw new InvalidDataException("the received data is not a save image");
        }
        var blocks = new List<byte[]>();
        for (int at = 7; at < image.Length;)
        {
            if (image.Length - at < 4)
            {
                throw new InvalidDataException("a block's length is cut short");
            }
            int len = BinaryPrimitives.ReadInt32BigEndian(image.AsSpan(at));
            at += 4;
            if (len < 0 || len > image.Length - at)
            {
                throw new InvalidDataException("a block runs past the image");
            }
            blocks.Add(image.AsSpan(at, len).ToArray());
            at += len;
        }
        return blocks;
    }

    /// <summary>
    /// Writes an image's records into the store: over the existing ones, then appended. The image is read
    /// whole first, so a broken one writes nothing; a write that fails puts back what was there before.
    /// </summary>
    public static void ApplySaveImage(RecordStore store, byte[] image)
    {
        ArgumentNullException.ThrowIfNull(store);
        List<byte[]> blocks = ReadSaveImage(image);
        int existing = store.GetNumRecords();
        var before = new List<byte[]>();
        for (int i = 0; i < Math.Min(existing, blocks.Count); i++)
        {
            before.Add(store.ReadRecord(i) ?? Array.Empty<byte>());
        }
        int written = 0;
        try
        {
            for (; written < blocks.Count; written++)
            {
                if (written < existing)
                {
                    store.WriteRecord(written, blocks[written]);
                }
                else
                {
                    store.AddRecord(blocks[written]);
                }
            }
        }
        catch (Exception)
        {
            while (store.GetNumRecords() > existing)
            {
                store.RemoveLastRecord();
            }
            for (int i = 0; i < Math.Min(written, existing); i++)
            {
                store.WriteRecord(i, before[i]);
            }
            throw;
        }
    }

    private static bool _isNg(byte[] reply) => reply.Length >= 2 && reply[0] == 'N' && reply[1] == 'G';

    private static string _d2(int v) => v.ToString("D2", CultureInfo.InvariantCulture);
}
