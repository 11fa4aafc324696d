/*
 * Holds the changeable state of an animated part (its Seb number, frame, visibility, alpha and
 * offset) and runs a queue of steps against it. Load fills a template; Clone gives a copy without
 * links, which Attach can tie to its template and to the building that owns its siblings. Callers
 * append steps with AddTask, and Update works from the head of the queue, stopping at a wait or
 * fade until it has had its updates. PlayFrame leaves the queue alone and derives the frame from
 * the application's frame count. Serialize and Deserialize carry the state and the pending steps
 * but not the two links, so a newly made object still needs Attach after Deserialize.
 */
using System.Collections.Generic;
using java.io;
using velmo.quarn;
using velmo.quarn.graph;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.map.data;

/// <summary>
/// A small animated part drawn with a model (a sign, a door leaf, a light), with a queue of scripted
/// steps that change it or its sibling objects over the building's updates.
/// </summary>
public sealed class ChipObject
{
    /// <summary>
    /// Written as a byte by Serialize and cast back without a check by Load and Deserialize, so the
    /// numbers are part of the file formats and must stay.
    /// </summary>
    public enum Layers
    {
        Normal = 0,
        Back = 1,
        Front = 2,
    }

    /// <summary>One scripted step: its id and arguments, and how many updates it has run.</summary>
    public sealed class Task
    {
        /// <summary>
        /// The ids are saved as the first entry of a step's parameters, so renumbering one would
        /// change the meaning of steps in existing saves.
        /// </summary>
        public const int ID_WAIT = 0;
        public const int ID_SEB = 1;
        public const int ID_FRAME = 2;
        public const int ID_SHOW = 3;
        public const int ID_RESET = 4;
        public const int ID_ALPHA = 5;
        public const int ID_RESET_ALL = 6;
        public const int ID_PARAMETER = 7;
        public const int ID_OBJECT_SEB = 8;
        public const int ID_OBJECT_FRAME = 9;
        public const int ID_OBJECT_SHOW = 10;
        public const int ID_OBJECT_RESET = 11;
        public const int ID_OBJECT_ALPHA = 12;
        public const int ID_OFFSET = 13;
        public const int ID_OBJECT_OFFSET = 14;

        internal string? key_;
        /// <summary>
        /// Updates already spent on this step. It is saved with the step, so a half-run wait or
        /// fade goes on from where it was.
        /// </summary>
        internal int frame_;
        /// <summary>
        /// Entry 0 is the id and the arguments follow. For the steps aimed at a sibling, entry 1 is
        /// that object's id and the rest move up by one.
        /// </summary>
        internal int[] param_;

        private Task(int[] param, string? key = null)
        {
            param_ = param;
            key_ = key;
        }

        public int Id => param_[0];

        public static Task Wait(int wait) => new Task(new[] { ID_WAIT, wait });

        public static Task SetSeb(int seb) => new Task(new[] { ID_SEB, seb });

        public static Task SetFrame(int frame) => new Task(new[] { ID_FRAME, frame });

        public static Task SetShow(bool show) => new Task(new[] { ID_SHOW, show ? 1 : 0 });

        public static Task Reset() => new Task(new[] { ID_RESET });

        /// <summary>
        /// The 0 is a slot for the starting alpha, which _fade fills on the step's first update,
        /// since the alpha at that moment is not known when the step is made.
        /// </summary>
        public static Task SetAlpha(int alpha, int length) => new Task(new[] { ID_ALPHA, 0, alpha, length });

        public static Task ResetAll() => new Task(new[] { ID_RESET_ALL });

        public static Task SetParameter(string key, int value) => new Task(new[] { ID_PARAMETER, value }, key);

        public static Task SetObjectSeb(int id, int seb) => new Task(new[] { ID_OBJECT_SEB, id, seb });

        public static Task SetObjectFrame(int id, int frame) => new Task(new[] { ID_OBJECT_FRAME, id, frame });

        public static Task SetObjectShow(int id, bool show) => new Task(new[] { ID_OBJECT_SHOW, id, show ? 1 : 0 });

        public static Task ObjectReset(int id) => new Task(new[] { ID_OBJECT_RESET, id });

        /// <summary>
        /// Same layout as SetAlpha but shifted by the object id: the start slot is entry 2, the
        /// target 3 and the length 4, which is why Update passes 2 to _fade.
        /// </summary>
        public static Task SetObjectAlpha(int id, int alpha, int length) => new Task(new[] { ID_OBJECT_ALPHA, id, 0, alpha, length });

        public static Task SetOffset(int x, int y, int h) => new Task(new[] { ID_OFFSET, x, y, h });

        public static Task SetObjectOffset(int id, int x, int y, int h) => new Task(new[] { ID_OBJECT_OFFSET, id, x, y, h });

        internal static Task Read(InputStream stream)
        {
            string? key = StreamUtil.ReadString(stream);
            int frame = StreamUtil.ReadInt(stream);
            int length = StreamUtil.ReadInt(stream);
            // Id and Update both read entry 0 unconditionally, so an empty parameter list is
            // refused here.
            if (length < 1)
            {
                throw new System.IO.InvalidDataException("A chip object step without its id");
            }
            int[] param = new int[length];
            for (int i = 0; i < length; i++)
            {
                param[i] = StreamUtil.ReadInt(stream);
            }
            return new Task(param, key) { frame_ = frame };
        }

        internal void Write(OutputStream stream)
        {
            StreamUtil.WriteString(stream, key_);
            StreamUtil.WriteInt(stream, frame_);
            StreamUtil.WriteInt(stream, param_.Length);
            foreach (int v in param_)
            {
                StreamUtil.WriteInt(stream, v);
            }
        }
    }

    /// <summary>
    /// Raise this when Serialize gains a field, and read that field in Deserialize only for
    /// versions that have it, as is done for the layer (from 1) and the offset (from 2).
    /// </summary>
    private const int SAVE_VERSION = 2;

    /// <summary>The smallest record <see cref="Load"/> reads: five ints and two flags.</summary>
    internal const int LOAD_MIN_BYTES = 5 * 4 + 2;

    /// <summary>
    /// Read live by Reset, PlayFrame, InitialSeb and InitialFrame, so a later change to the
    /// template shows through them. It is null until Attach is called with one.
    /// </summary>
    private ChipObject? original_;
    /// <summary>
    /// Gives access to the siblings and the model. While it is null, steps aimed at a sibling have
    /// no effect and PlayFrame answers the still frame.
    /// </summary>
    private IChipObjectOwner? building_;
    private readonly List<Task> task_ = new List<Task>();

    public int Id { get; set; }

    /// <summary>
    /// -1 selects the model's own bank; other values are resolved through the model's resources in
    /// _bank.
    /// </summary>
    public int Seb { get; set; } = -1;

    public int Frame { get; set; } = -1;

    public bool Show { get; set; } = true;

    public Layers Layer { get; set; } = Layers.Normal;

    public bool Play { get; set; }

    public int PlayEnd { get; set; } = -1;

    public int PlayWait { get; set; }

    public int Alpha { get; set; } = 255;

    public Point Offset { get; set; } = new Point(0, 0, 0);

    /// <summary>Links a building's copy to its template and to the building.</summary>
    public void Attach(ChipObject? original, IChipObjectOwner? building)
    {
        original_ = original;
        building_ = building;
    }

    public int InitialSeb => original_?.Seb ?? -1;

    public int InitialFrame => original_?.Frame ?? -1;

    public int GetTaskCount() => task_.Count;

    /// <summary>
    /// A step stores its own progress, so queue a fresh instance each time: a Wait that has already
    /// run would pass at once if added again.
    /// </summary>
    public void AddTask(Task task) => task_.Add(task);

    /// <summary>The frame to draw now: while playing, the loop from the template's frame on the application's frame count.</summary>
    public int PlayFrame
    {
        get
        {
            if (!Play)
            {
                return Frame;
            }
            Seb? bank = _bank();
            if (bank == null)
            {
                return Frame;
            }
            // A template frame of -1, the default, starts the loop at 0.
            int start = System.Math.Max(original_?.Frame ?? 0, 0);
            int length = bank.GetMaxFrame() - start;
            if (PlayEnd != -1)
            {
                // PlayEnd is the last frame shown, hence the + 1: start 2 and end 5 give 4 frames.
                // The bank's own end still caps the length.
                length = System.Math.Min(PlayEnd - start + 1, length);
            }
            if (length < 1)
            {
                // Nothing left to play: the still frame is drawn.
                return Frame;
            }
            int frames = IApplication.GetCurrentApp()?.GetTotalFrames() ?? 0;
            // Each frame stays for PlayWait + 1 counts. With start 2, length 4 and PlayWait 2,
            // count 13 gives 13 / 3 = 4, 4 % 4 = 0, so frame 2. The count is the application's, so
            // objects with equal settings play in step, and setting Play does not restart the
            // loop.
            return start + frames / (PlayWait + 1) % length;
        }
    }

    /// <summary>
    /// The template link, the building link and the queued steps are not copied; Reset does nothing
    /// on the copy until Attach gives it a template.
    /// </summary>
    public ChipObject Clone() => new ChipObject
    {
        Id = Id,
        Seb = Seb,
        Frame = Frame,
        Show = Show,
        Play = Play,
        PlayEnd = PlayEnd,
        PlayWait = PlayWait,
        Layer = Layer,
        Alpha = Alpha,
        Offset = Offset,
    };

    /// <summary>
    /// Goes back to the template's values and drops the pending steps. Alpha and offset return to
    /// fixed defaults, which are also what a template read by Load has, as its record holds
    /// neither.
    /// </summary>
    public void Reset()
    {
        if (original_ == null)
        {
            return;
        }
        Seb = original_.Seb;
        Frame = original_.Frame;
        Show = original_.Show;
        Play = original_.Play;
        PlayEnd = original_.PlayEnd;
        PlayWait = original_.PlayWait;
        Offset = new Point(0, 0, 0);
        Alpha = 255;
        task_.Clear();
    }

    /// <summary>
    /// Steps without a duration run one after another within a single update, so a Seb change
    /// followed by a frame change appears together.
    /// </summary>
    public void Update()
    {
        while (task_.Count > 0)
        {
            Task task = task_[0];
            int[] p = task.param_;
            int duration = 0;
            // An id that matches no case leaves the duration at 0, so the step is dropped without
            // effect.
            switch (p[0])
            {
                case Task.ID_WAIT:
                    duration = p[1];
                    break;
                case Task.ID_SEB:
                    Seb = p[1];
                    break;
                case Task.ID_FRAME:
                    Frame = p[1];
                    break;
                case Task.ID_SHOW:
                    Show = p[1] == 1;
                    break;
                case Task.ID_RESET:
                    Reset();
                    // With a template attached, Reset has just emptied the queue, this step
                    // included; going on to RemoveAt(0) would throw.
                    return;
                case Task.ID_ALPHA:
                    duration = _fade(this, task, 1);
                    break;
                case Task.ID_RESET_ALL:
                    building_?.ResetObjects();
                    return;
                case Task.ID_PARAMETER:
                    building_?.SetParameter(task.key_ ?? "", p[1]);
                    return;
                case Task.ID_OBJECT_SEB:
                    if (building_ != null)
                    {
                        building_.Objects[p[1]].Seb = p[2];
                    }
                    break;
                case Task.ID_OBJECT_FRAME:
                    if (building_ != null)
                    {
                        building_.Objects[p[1]].Frame = p[2];
                    }
                    break;
                case Task.ID_OBJECT_SHOW:
                    if (building_ != null)
                    {
                        building_.Objects[p[1]].Show = p[2] == 1;
                    }
                    break;
                case Task.ID_OBJECT_RESET:
                    building_?.Objects[p[1]].Reset();
                    return;
                case Task.ID_OBJECT_ALPHA:
                    if (building_ != null)
                    {
                        // The sibling's alpha changes, but the progress is counted in this
                        // object's step, so the fade advances with this object's updates.
                        duration = _fade(building_.Objects[p[1]], task, 2);
                    }
                    break;
                case Task.ID_OFFSET:
                    Offset = new Point(p[1], p[2], p[3]);
                    break;
                case Task.ID_OBJECT_OFFSET:
                    if (building_ != null)
                    {
                        building_.Objects[p[1]].Offset = new Point(p[2], p[3], p[4]);
                    }
                    break;
            }
            // Wait(2) holds the queue for two updates (frame_ goes 0 to 1, then 1 to 2); on the
            // third, 2 < 2 fails, the step is removed and the next one runs in that same update. A
            // fade of length 2 likewise sets alpha three times, for frames 0, 1 and 2.
            if (task.frame_ < duration)
            {
                task.frame_++;
                return;
            }
            task_.RemoveAt(0);
        }
    }

    /// <summary>Steps a fade whose start, target and length sit at param[at], [at + 1], [at + 2]; answers its length.</summary>
    private static int _fade(ChipObject target, Task task, int at)
    {
        int[] p = task.param_;
        // The start is taken only once. Taking it again on later updates would ease from an alpha
        // that has already moved.
        if (task.frame_ == 0)
        {
            p[at] = target.Alpha;
        }
        target.Alpha = Graph.Easing(p[at], p[at + 1], p[at + 2], task.frame_, 0);
        return p[at + 2];
    }

    /// <summary>Reads a template record of "chip.sys"; the layer byte came with editor version 2.</summary>
    public void Load(InputStream stream)
    {
        Id = StreamUtil.ReadInt(stream);
        Seb = StreamUtil.ReadInt(stream);
        Frame = StreamUtil.ReadInt(stream);
        Show = StreamUtil.ReadBoolean(stream);
        Play = StreamUtil.ReadBoolean(stream);
        // Without this byte the layer keeps the value it had, Normal on a new object. Reading it
        // from an older file would shift the fields after it.
        if (ToolVersions.MapEditor.Version > 1)
        {
            Layer = (Layers)StreamUtil.ReadByte(stream);
        }
        PlayEnd = StreamUtil.ReadInt(stream);
        PlayWait = StreamUtil.ReadInt(stream);
    }

    /// <summary>
    /// The order of the writes must match Deserialize, since the fields carry no names or tags.
    /// </summary>
    public void Serialize(OutputStream stream)
    {
        using (StreamUtil.WriteVersion(stream, SAVE_VERSION))
        {
            StreamUtil.WriteInt(stream, Id);
            StreamUtil.WriteInt(stream, Seb);
            StreamUtil.WriteInt(stream, Frame);
            StreamUtil.WriteBoolean(stream, Show);
            StreamUtil.WriteBoolean(stream, Play);
            StreamUtil.WriteByte(stream, (sbyte)Layer);
            StreamUtil.WriteInt(stream, PlayEnd);
            StreamUtil.WriteInt(stream, PlayWait);
            StreamUtil.WriteInt(stream, Alpha);
            StreamUtil.WritePoint(stream, Offset);
            StreamUtil.WriteInt(stream, task_.Count);
            foreach (Task task in task_)
            {
                task.Write(stream);
            }
        }
    }

    public void Deserialize(InputStream stream)
    {
        using (StreamUtil.ReadVersion(stream))
        {
            int version = stream.Version;
            Id = StreamUtil.ReadInt(stream);
            Seb = StreamUtil.ReadInt(stream);
            Frame = StreamUtil.ReadInt(stream);
            Show = StreamUtil.ReadBoolean(stream);
            Play = StreamUtil.ReadBoolean(stream);
            if (version > 0)
            {
                Layer = (Layers)StreamUtil.ReadByte(stream);
            }
            PlayEnd = StreamUtil.ReadInt(stream);
            PlayWait = StreamUtil.ReadInt(stream);
            Alpha = StreamUtil.ReadInt(stream);
            // Saves of version 0 or 1 hold no offset, and the object's present one is kept.
            if (version > 1)
            {
                Offset = StreamUtil.ReadPoint(stream);
            }
            int count = StreamUtil.ReadInt(stream);
            // Steps queued before the restore are discarded, so the queue becomes exactly the
            // saved one.
            task_.Clear();
            for (int i = 0; i < count; i++)
            {
                task_.Add(Task.Read(stream));
            }
        }
    }

    /// <summary>
    /// Finds the Seb whose frame count bounds the loop in PlayFrame, or null when there is no
    /// model, no pack or no such entry.
    /// </summary>
    private Seb? _bank()
    {
        ModelCore? model = building_?.Model;
        if (model == null)
        {
            return null;
        }
        if (Seb == -1)
        {
            return model.GetSeb();
        }
        ResourceManager? pack = model.ChipModel.GetResource(Seb);
        // The last three digits pick the entry within the pack: 12034 gives 34. A negative number
        // keeps its sign under %, so -2 gives -2 and fails the index test below.
        int index = Seb % 1000;
        return pack != null && index >= 0 && index < pack.seb.Length ? pack.seb[index] : null;
    }
}
