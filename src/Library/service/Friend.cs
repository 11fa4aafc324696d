/*
 * Holds one friend or friend request and turns it from and into its two outside forms: the
 * "|"-separated text line of a server reply and the binary record of the friend save. FriendData
 * builds instances from replies through the parsing constructors, and from the save through
 * Deserialize, which must mirror Serialize field by field. The fields are open to the assembly but
 * read-only to other callers.
 */
using System;
using System.Globalization;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.system;

/// <summary>One friend as the friend scripts name him: id, name (always ending in the end mark U+0008), state and minutes.</summary>
public sealed class Friend
{
    public const int STATE_APPLY = 1;
    public const int STATE_APPLY_WAIT = 2;
    public const int STATE_FRIEND = 3;

    internal string friendId_ = "";
    /// <summary>
    /// An empty name that already carries the end mark, as _mark("") would give.
    /// </summary>
    internal string name_ = "\b";
    internal int state_ = STATE_APPLY;
    internal int minute_;
    internal int updated_;

    public Friend()
    {
    }

    /// <summary>A friend line: id|name (form-URL encoded)|state|minutes|updated, trailing fields optional.</summary>
    public Friend(string line)
    {
        // Split gives at least one field even for an empty line, which yields an empty id, an
        // empty marked name and STATE_APPLY.
        string[] f = line.Split('|');
        for (int i = 0; i < f.Length; i++)
        {
            f[i] = f[i].Trim();
        }
        if (f.Length > 0)
        {
            friendId_ = f[0];
        }
        // The "+" becomes a space before the percent codes are decoded, so an escaped plus
        // survives: "a%2Bb+c" gives "a+b c" and then the mark.
        name_ = _mark(f.Length > 1 ? Uri.UnescapeDataString(f[1].Replace('+', ' ')) : "");
        if (f.Length > 2)
        {
            // A missing field keeps its default, but a field that is present and empty or not a
            // number makes the parse throw.
            state_ = int.Parse(f[2], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        }
        if (f.Length > 3)
        {
            minute_ = int.Parse(f[3], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        }
        if (f.Length > 4)
        {
            updated_ = int.Parse(f[4], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        }
    }

    public Friend(byte[] reply) : this(FriendData._text(reply))
    {
    }

    public Friend(string friendId, string name, int state, int minute, int updated)
    {
        friendId_ = friendId;
        name_ = _mark(name);
        state_ = state;
        minute_ = minute;
        updated_ = updated;
    }

    public string FriendId => friendId_;

    public string Name => name_;

    public int State => state_;

    public int Minute => minute_;

    public int Updated => updated_;

    public void Serialize(OutputStream os)
    {
        // The name goes last; Deserialize reads in this same order, so a change here needs the
        // same change there and makes stored saves unreadable.
        StreamUtil.WriteString(os, friendId_);
        StreamUtil.WriteInt(os, state_);
        StreamUtil.WriteInt(os, minute_);
        StreamUtil.WriteInt(os, updated_);
        StreamUtil.WriteString(os, name_);
    }

    public static Friend Deserialize(InputStream stream)
    {
        var f = new Friend();
        f.friendId_ = StreamUtil.ReadString(stream) ?? "";
        f.state_ = StreamUtil.ReadInt(stream);
        f.minute_ = StreamUtil.ReadInt(stream);
        f.updated_ = StreamUtil.ReadInt(stream);
        f.name_ = StreamUtil.ReadString(stream) ?? "";
        return f;
    }

    /// <summary>
    /// Adds the mark only when it is absent, so marking a name twice does no harm.
    /// </summary>
    private static string _mark(string name) => name.EndsWith('\b') ? name : name + "\b";
}
