using velmo.quarn.ui;
using System;
using System.Collections.Generic;
using System.IO;
using java.io;
using velmo.quarn.secure;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.quarn.task
{
    /// <summary>
    /// One step of a task chain: a command, frame and step counters, parameter registers, child
    /// chains that run beside it and optional drawing state. A task's saved record holds the rest
    /// of its chain before its children.
    /// </summary>
    public class Task : ISerializable
    {
        /// <summary>Drawing state of a task; with <see cref="AutoReset"/> it starts every step from its reset values.</summary>
        public class PaintInfo
        {
            public PointF Pos { get; set; }

            public int Seb { get; set; }

            public int Frame { get; set; }

            public int Dir { get; set; }

            public int State { get; set; }

            public int[]? Args { get; set; }

            public bool AutoReset { get; set; }

            public PaintInfo(bool autoReset)
            {
                AutoReset = autoReset;
                Reset();
            }

            public void Reset()
            {
                Pos = new PointF(0, 0, 0);
                Seb = -1;
                Frame = -1;
                Dir = -1;
                State = -1;
                Args = null;
            }

            public void SetSeb(int seb, int frame)
            {
                Seb = seb;
                Frame = frame;
            }

            public virtual void Serialize(OutputStream stream)
            {
                StreamUtil.WritePointF(stream, Pos);
                StreamUtil.WriteInt(stream, Seb);
                StreamUtil.WriteInt(stream, Frame);
                StreamUtil.WriteInt(stream, Dir);
                StreamUtil.WriteInt(stream, State);
                StreamUtil.WriteArray(stream, Args, 4);
                StreamUtil.WriteBoolean(stream, AutoReset);
            }

            public virtual void Deserialize(InputStream stream)
            {
                Pos = StreamUtil.ReadPointF(stream);
                Seb = StreamUtil.ReadInt(stream);
                Frame = StreamUtil.ReadInt(stream);
                Dir = StreamUtil.ReadInt(stream);
                State = StreamUtil.ReadInt(stream);
                Args = StreamUtil.ReadArray<int[]>(stream, 4);
                AutoReset = StreamUtil.ReadBoolean(stream);
            }
        }

        private Id id_ = Id.Empty;
        private readonly TaskFrameChecker frameChecker_ = new TaskFrameChecker();

        /// <summary>The command; <see cref="Id.Empty"/> (-1) when the task has nothing (left) to do. Never null.</summary>
        public Id Id
        {
            get => id_;
            set => id_ = value ?? Id.Empty;
        }

        public int Frame { get; set; } = -1;

        public int Count { get; set; } = -1;

        public XInt[]? I { get; set; }

        public XLong[]? L { get; set; }

        public float[]? F { get; set; }

        public string[]? S { get; set; }

        /// <summary>Saved only when it is serialisable.</summary>
        public object? Opt { get; set; }

        public Task? Next { get; set; }

        private List<Task> childs_ = new List<Task>();

        /// <summary>The heads of the child chains; never null.</summary>
        public List<Task> Childs
        {
            get => childs_;
            set => childs_ = value ?? new List<Task>();
        }

        public PaintInfo? Paint { get; set; }

        public TaskFrameChecker FrameChecker => frameChecker_;

        public Task()
        {
        }

        public Task(Id id, int[]? param)
        {
            Id = id;
            I = XInt.ToArray(param);
        }

        public Task(Id id, int[]? ints, long[]? longs, float[]? floats, string[]? strs, object? option)
        {
            Id = id;
            if (ints != null)
            {
                I = XInt.ToArray(ints);
            }
            if (longs != null)
            {
                L = XLong.ToArray(longs);
            }
            if (strs != null)
            {
                S = strs;
            }
            F = floats;
            Opt = option;
        }

        public int this[int index]
        {
            get => I![index].Value;
            set => I![index] = new XInt(value);
        }

        public int Length => I!.Length;

        public override string ToString() => "[" + Id + ",Frame=" + Frame + "] ";

        /// <summary>Writes this task with the rest of its chain and all children.</summary>
        public virtual void Serialize(OutputStream stream)
        {
            _writeChain(stream, this);
        }

        /// <summary>Reads a task record over this task, with the rest of its chain and all children.</summary>
        public virtual void Deserialize(InputStream stream)
        {
            _readChain(stream, this);
        }

        // A record nests the rest of the chain inside each task's record, before its children:
        // heads of A, B, C, then tails of C, B, A. Writing the heads forward and the tails backward
        // gives those bytes without recursing once per task of a long chain.
        private static void _writeChain(OutputStream stream, Task head)
        {
            List<Task> chain = new List<Task>();
            for (Task? t = head; t != null; t = t.Next)
            {
                t._writeHead(stream);
                chain.Add(t);
            }
            for (int i = chain.Count - 1; i >= 0; i--)
            {
                chain[i]._writeTail(stream);
            }
        }

        private void _writeHead(OutputStream stream)
        {
            StreamUtil.WriteObject(stream, (ISerializable)Id);
            StreamUtil.WriteInt(stream, Frame);
            StreamUtil.WriteInt(stream, Count);
            StreamUtil.WriteArray(stream, I, 4);
            StreamUtil.WriteArray(stream, L, 4);
            StreamUtil.WriteArray(stream, F, 4);
            StreamUtil.WriteArray(stream, S, 4);
            if (Opt is ISerializable option)
            {
                StreamUtil.WriteBoolean(stream, true);
                StreamUtil.WriteInt(stream, TextTable.Regist(option.GetType().FullName!));
                StreamUtil.WriteObject(stream, option);
            }
            else
            {
                StreamUtil.WriteBoolean(stream, false);
            }
            StreamUtil.WriteBoolean(stream, Next != null);
        }

        private void _writeTail(OutputStream stream)
        {
            StreamUtil.WriteInt(stream, Childs.Count);
            foreach (Task child in Childs)
            {
                _writeChain(stream, child);
            }
            StreamUtil.WriteBoolean(stream, Paint != null);
            Paint?.Serialize(stream);
        }

        // Each child chain is a level of nesting, shared with the objects and tasks the options hold,
        // so deep data is refused however it nests.
        private static void _readChain(InputStream stream, Task head)
        {
            using ReadNesting.Level level = ReadNesting.Enter("タスクの入れ子が深すぎます");
            List<Task> chain = new List<Task>();
            Task t = head;
            while (true)
            {
                bool hasNext = t._readHead(stream);
                chain.Add(t);
                if (!hasNext)
                {
                    t.Next = null;
                    break;
                }
                Task next = new Task();
                t.Next = next;
                t = next;
            }
            for (int i = chain.Count - 1; i >= 0; i--)
            {
                chain[i]._readTail(stream);
            }
        }

        private bool _readHead(InputStream stream)
        {
            Id = StreamUtil.ReadObject<Id>(stream) ?? Id.Empty;
            Frame = StreamUtil.ReadInt(stream);
            Count = StreamUtil.ReadInt(stream);
            I = StreamUtil.ReadArray<XInt[]>(stream, 4);
            L = StreamUtil.ReadArray<XLong[]>(stream, 4);
            F = StreamUtil.ReadArray<float[]>(stream, 4);
            S = StreamUtil.ReadArray<string[]>(stream, 4);
            Opt = StreamUtil.ReadBoolean(stream) ? _readOption(stream) : null;
            return StreamUtil.ReadBoolean(stream);
        }

        // The option's class is named by a text id; only serialisable classes this library allows are made.
        private static object? _readOption(InputStream stream)
        {
            int textId = StreamUtil.ReadInt(stream);
            string? typeName;
            try
            {
                typeName = TextTable.Get(textId);
            }
            catch (ArgumentOutOfRangeException e)
            {
                throw new InvalidDataException("タスクの追加データの型が見つかりません: " + textId, e);
            }
            if (typeName == null)
            {
                throw new InvalidDataException("タスクの追加データの型が見つかりません: " + textId);
            }
            return StreamUtil.ReadObject(stream, typeName, typeof(ISerializable));
        }

        private void _readTail(InputStream stream)
        {
            int count = StreamUtil.ReadInt(stream);
            if (count < 0)
            {
                throw new InvalidDataException("タスクの子の数が不正です: " + count);
            }
            List<Task> childs = new List<Task>();
            for (int i = 0; i < count; i++)
            {
                Task child = new Task();
                _readChain(stream, child);
                childs.Add(child);
            }
            Childs = childs;
            if (StreamUtil.ReadBoolean(stream))
            {
                PaintInfo paint = new PaintInfo(true);
                paint.Deserialize(stream);
                Paint = paint;
            }
            else
            {
                Paint = null;
            }
        }
    }
}
