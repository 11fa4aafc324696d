/*
 * Writes a building's state to a stream as one flat run of values and reads it back into an
 * existing instance. The values carry no tags or lengths, so Serialize and Deserialize must handle
 * the same fields in the same order and widths; a change to one needs the matching change to the
 * other. Model and frame come first because the chip objects and the extension read later are
 * built from them. Subclasses append their own data through OnSerialize and OnDeserialize, which
 * run last.
 */
using java.io;
using velmo.framework.map.data;
using velmo.quarn.util;

namespace velmo.framework.map;

public partial class VfBuilding
{
    /// <summary>The building's block of the map's save; the footprint is left out, the map binds it after loading.</summary>
    public void Serialize(OutputStream stream)
    {
        StreamUtil.WriteShort(stream, unchecked((short)ModelId));
        StreamUtil.WriteShort(stream, unchecked((short)xi_));
        StreamUtil.WriteShort(stream, unchecked((short)yi_));
        StreamUtil.WriteShort(stream, unchecked((short)frame_));
        StreamUtil.WriteString(stream, name_);
        StreamUtil.WriteBoolean(stream, IsDisposed);
        StreamUtil.WriteInt(stream, WorkingMode);
        StreamUtil.WriteLong(stream, WorkingTime);
        StreamUtil.WriteLong(stream, WorkingTimeMax);
        StreamUtil.WriteBoolean(stream, WorkingRealTime);
        // Saved so that real-time work counts the time spent away: the first Update after loading
        // adds now minus this value. Saved at 10000 and updated at 70000, the work advances 60000,
        // capped at WorkingTimeMax.
        StreamUtil.WriteLong(stream, workingLastTime_);
        StreamUtil.WriteShort(stream, (short)objects_.Count);
        foreach (ChipObject o in objects_)
        {
            o.Serialize(stream);
        }
        StreamUtil.WriteShort(stream, (short)valueKeys_.Count);
        // The key list fixes the order of the pairs, and each key in it needs an entry in values_.
        foreach (string key in valueKeys_)
        {
            StreamUtil.WriteString(stream, key);
            StreamUtil.WriteInt(stream, values_[key]);
        }
        StreamUtil.WriteBoolean(stream, extension_ != null);
        extension_?.Serialize(stream);
        OnSerialize(stream);
    }

    /// <summary>
    /// Reads the block into this building. A block the model cannot hold (more chip objects than its
    /// frame set lists, an extension for a model without one) is refused as malformed.
    /// </summary>
    public void Deserialize(InputStream stream)
    {
        int id = StreamUtil.ReadShort(stream);
        xi_ = StreamUtil.ReadShort(stream);
        yi_ = StreamUtil.ReadShort(stream);
        int frame = StreamUtil.ReadShort(stream);
        // An id of -1 passes as a building without a model; an empty slot in the model list is
        // refused like an id out of range.
        if (id < -1 || id >= _models().Count || (id != -1 && _models()[id] == null))
        {
            throw new System.IO.InvalidDataException("A building of model " + id + ", which the folder " + Map!.Folder + " does not hold");
        }
        frame_ = frame;
        SetModelId(id, frame);
        name_ = StreamUtil.ReadString(stream) ?? "";
        IsDisposed = StreamUtil.ReadBoolean(stream);
        WorkingMode = StreamUtil.ReadInt(stream);
        // The work's kind is looked up as the work goes on; one not registered could never complete.
        if (WorkingMode != (int)WorkingModes.None && !_isRegisteredWork(WorkingMode))
        {
            throw new System.IO.InvalidDataException("A building " + this + " at work of kind " + WorkingMode + ", which is not registered");
        }
        WorkingTime = StreamUtil.ReadLong(stream);
        WorkingTimeMax = StreamUtil.ReadLong(stream);
        WorkingRealTime = StreamUtil.ReadBoolean(stream);
        workingLastTime_ = StreamUtil.ReadLong(stream);
        int count = StreamUtil.ReadShort(stream);
        ChipObject[] templates = GetFrameSet()?.Objects ?? System.Array.Empty<ChipObject>();
        if (count < 0 || count > templates.Length)
        {
            throw new System.IO.InvalidDataException("A building " + this + " with " + count + " chip objects; its frame set has " + templates.Length);
        }
        objects_ = new System.Collections.Generic.List<ChipObject>(count);
        for (int i = 0; i < count; i++)
        {
            ChipObject o = new ChipObject();
            // Saved objects pair with templates by position alone, so reordering a frame set's
            // objects gives old saves' state to other templates. Fewer saved objects than
            // templates is accepted.
            o.Attach(templates[i], this);
            o.Deserialize(stream);
            objects_.Add(o);
        }
        values_.Clear();
        valueKeys_.Clear();
        int pairs = StreamUtil.ReadShort(stream);
        if (pairs < 0)
        {
            throw new System.IO.InvalidDataException("A building " + this + " with " + pairs + " parameters");
        }
        for (int i = 0; i < pairs; i++)
        {
            string key = StreamUtil.ReadString(stream) ?? throw new System.IO.InvalidDataException("A building parameter without a key");
            SetParameter(key, StreamUtil.ReadInt(stream));
        }
        // Made before the flag is read, so a model with an extension keeps a fresh one when the
        // block holds none.
        extension_ = MakeExtension();
        if (StreamUtil.ReadBoolean(stream))
        {
            (extension_ ?? throw new System.IO.InvalidDataException("A building " + this + " saved with an extension its model does not have")).Deserialize(stream);
        }
        OnDeserialize(stream);
    }

    public virtual void OnSerialize(OutputStream stream)
    {
    }

    /// <summary>
    /// An override must read exactly what its OnSerialize wrote, or whatever follows in the stream
    /// is read from the wrong place.
    /// </summary>
    public virtual void OnDeserialize(InputStream stream)
    {
    }
}
