using System;
using System.Collections.Generic;
using java.io;
using velmo.framework.component;
using velmo.framework.script;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.io;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.ui;

/// <summary>
/// Short notices as bars at the bottom of the screen. The notices wait in one queue that every
/// instance shares; each runs for a fixed number of updates (its script, if any, at its start) and is
/// then removed, except the fixed ones, which stay until they are removed by key. <see cref="PopupStyles.Float"/>
/// shows one notice at a time fading in and out; <see cref="PopupStyles.BottomUp"/> stacks them, each
/// rising out of the bottom edge.
/// </summary>
public partial class VfPopupMessageComponent : ComponentBase
{
    public enum PopupStyles
    {
        Float = 0,
        BottomUp = 1,
    }

    /// <summary>A registered bar look: the base frame of the popup bar sprite.</summary>
    public sealed class Setting
    {
        internal readonly int id_;
        internal readonly int image_;

        internal Setting(int id, int image)
        {
            id_ = id;
            image_ = image;
        }

        public int Id => id_;

        public int Image => image_;
    }

    /// <summary>Updates of the pause after a floating notice is removed.</summary>
    public const int WAIT = 3;

    // Class-wide: the queue and the looks outlive every instance and are shared by all of them.
    private static List<Message> messages_ => messagesSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<List<Message>> messagesSlot_ = new ContextLocal<List<Message>>(() => new List<Message>());

    private static List<Setting> settings_ => settingsSlot_.Value!;
    private static readonly ContextLocal<List<Setting>> settingsSlot_ = new ContextLocal<List<Setting>>(() => new List<Setting>());

    private readonly PopupStyles style_;
    private int wait_;
    private int[] popupPositions_;

    public VfPopupMessageComponent(string? name, PopupStyles type)
        : base(name)
    {
        popupPositions_ = Array.Empty<int>();
        Size = new SizeF(0, 0);
        ForeColor = Graphics.GetColorOfRGB(0, 0, 0);
        style_ = type;
    }

    /// <summary>For a subclass without the two-argument constructor, which <see cref="Show"/> falls back to.</summary>
    public VfPopupMessageComponent()
        : this("", PopupStyles.BottomUp)
    {
    }

    public PopupStyles Style => style_;

    /// <summary>Updates of the entry and of the exit animation.</summary>
    public int MoveTime { get; set; } = 8;

    /// <summary>Updates a notice rests fully shown between its entry and its exit.</summary>
    public int ShowTime { get; set; } = 44;

    /// <summary>The notices that are not fixed.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (Message m in messages_)
            {
                if (!m.Fixed) n++;
            }
            return n;
        }
    }

    /// <summary>The whole queue in its order, fixed notices included.</summary>
    public static IReadOnlyList<Message> Messages => messages_;

    /// <summary>Registers a bar look and answers its number.</summary>
    public static int Regist(int image)
    {
        int id = settings_.Count;
        settings_.Add(new Setting(id, image));
        return id;
    }

    public Message Add(string? text, VfDataPack? chara, ScriptData? script, int[]? option, string? key) => Add(-1, text, chara, script, option, key);

    public Message Add(ScriptData? script) => Add(-1, null, null, script, null, null);

    /// <summary>
    /// Queues a notice in the look of setting <paramref name="id"/> (the plain look when there is no such
    /// setting). One with a script is held back in the rising style until nothing else runs.
    /// </summary>
    public Message Add(int id, string? text, VfDataPack? chara, ScriptData? script, int[]? option, string? key)
    {
        var m = new Message
        {
            Id = id,
            Text = text,
            Chara = chara,
            Script = script,
            Option = option,
            Key = key,
            Reserve = script != null,
        };
        if (id >= 0 && id < settings_.Count)
        {
            m.Image = settings_[id].image_;
        }
        if (style_ == PopupStyles.BottomUp)
        {
            // The fixed notices stay at the end, on the bottom edge.
            int at = messages_.Count;
            for (int i = 0; i < messages_.Count; i++)
            {
                if (messages_[i].Fixed)
                {
                    at = i;
                    break;
                }
            }
            messages_.Insert(at, m);
        }
        else
        {
            messages_.Add(m);
        }
        return m;
    }

    public Message AddFixedMessage(string? text, VfDataPack? chara, ScriptData? script, int[]? option, string? key) =>
        AddFixedMessage(-1, text, chara, script, option, key);

    /// <summary>A notice that stays until it is removed by key; a floating one goes to the front of the queue.</summary>
    public Message AddFixedMessage(int id, string? text, VfDataPack? chara, ScriptData? script, int[]? option, string? key)
    {
        Message m = Add(id, text, chara, script, option, key);
        if (style_ == PopupStyles.Float)
        {
            messages_.Remove(m);
            messages_.Insert(0, m);
        }
        m.Fixed = true;
        return m;
    }

    /// <summary>Removes every notice without a script; scripted ones still have their script to run.</summary>
    public void Clear()
    {
        for (int i = messages_.Count - 1; i >= 0; i--)
        {
            if (messages_[i].Script == null)
            {
                _removeAt(i);
            }
        }
    }

    /// <summary>Removes every notice of that key; none removes the notices without a key.</summary>
    public void Remove(string? key)
    {
        for (int i = messages_.Count - 1; i >= 0; i--)
        {
            if (string.Equals(messages_[i].Key, key, StringComparison.Ordinal))
            {
                _removeAt(i);
            }
        }
    }

    /// <summary>The first notice of that key in queue order, or none.</summary>
    public Message? Get(string? key)
    {
        foreach (Message m in messages_)
        {
            if (string.Equals(m.Key, key, StringComparison.Ordinal)) return m;
        }
        return null;
    }

    private static void _removeAt(int i)
    {
        Message m = messages_[i];
        messages_.RemoveAt(i);
        m.Dispose();
    }

    // ---------------------------------------------------------------- update

    public override void OnUpdate()
    {
        if (wait_ >= 1)
        {
            wait_--;
            return;
        }
        if (messages_.Count == 0)
        {
            return;
        }
        if (style_ == PopupStyles.Float)
        {
            _updateFloat();
        }
        else
        {
            _updateBottomUp();
        }
    }

    // The fixed notices at the front and the first other notice run together.
    private void _updateFloat()
    {
        int i = 0;
        while (i < messages_.Count)
        {
            Message m = messages_[i];
            bool over = _step(m);
            bool isFixed = m.Fixed;
            if (over || string.IsNullOrEmpty(m.Text))
            {
                if (_remove(m, ref i))
                {
                    wait_ = WAIT;
                }
            }
            else
            {
                i = _after(m, i);
            }
            if (!isFixed)
            {
                return;
            }
        }
    }

    // All released notices run at once; a scripted notice waits until no other one runs.
    private void _updateBottomUp()
    {
        bool running = false;
        foreach (Message m in messages_)
        {
            if (!m.Fixed && m.Frame >= 0 && !m.Reserve)
            {
                running = true;
                break;
            }
        }
        if (!running)
        {
            foreach (Message m in messages_)
            {
                if (m.Reserve)
                {
                    m.Reserve = false;
                    break;
                }
            }
        }
        int i = 0;
        while (i < messages_.Count)
        {
            Message m = messages_[i];
            if (m.Reserve)
            {
                i++;
                continue;
            }
            if (_step(m) || string.IsNullOrEmpty(m.Text))
            {
                _remove(m, ref i);
            }
            else
            {
                i = _after(m, i);
            }
        }
    }

    /// <summary>One update of a notice: its script at its start, then its clock. True when it has run out.</summary>
    private bool _step(Message m)
    {
        int f = m.Frame;
        if (f == 0 && m.Script != null)
        {
            ScriptEngine.instance.Execute(m.Script, null, null, 0, 0);
            f = m.Frame;
        }
        m.Frame = f + 1;
        return f + 1 > ShowTime + 2 * MoveTime && !m.Fixed;
    }

    // A script may have changed the queue: the walk goes on from where the stepped notice is now.
    private static int _indexOf(Message m, int i) => i < messages_.Count && ReferenceEquals(messages_[i], m) ? i : messages_.IndexOf(m);

    private static int _after(Message m, int i)
    {
        int at = _indexOf(m, i);
        return at < 0 ? i : at + 1;
    }

    private static bool _remove(Message m, ref int i)
    {
        int at = _indexOf(m, i);
        if (at < 0)
        {
            return false;
        }
        _removeAt(at);
        i = at;
        return true;
    }

    // ---------------------------------------------------------------- stream form

    /// <summary>Writes the notices that have a script, in queue order: the others are only shown, never kept.</summary>
    public virtual void Serialize(OutputStream stream)
    {
        int count = 0;
        foreach (Message m in messages_)
        {
            if (m.Script != null) count++;
        }
        StreamUtil.WriteInt(stream, count);
        foreach (Message m in messages_)
        {
            if (m.Script != null) m.Serialize(stream);
        }
    }

    /// <summary>
    /// Replaces the whole queue with the notices of the stream. A stream that cannot be read fails with
    /// <see cref="IllegalFileException"/> or the stream's own end-of-data error and leaves the queue as it was.
    /// </summary>
    public virtual void Deserialize(InputStream stream)
    {
        int count = StreamUtil.ReadInt(stream);
        if (count < 0)
        {
            throw new IllegalFileException("the popup message queue holds " + count + " notices");
        }
        var read = new List<Message>(Math.Min(count, 64));
        for (int i = 0; i < count; i++)
        {
            var m = new Message();
            m.Deserialize(stream);
            read.Add(m);
        }
        for (int i = messages_.Count - 1; i >= 0; i--)
        {
            _removeAt(i);
        }
        messages_.AddRange(read);
    }
}
