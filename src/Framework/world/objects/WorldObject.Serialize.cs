/*
 * Saves a world object to a byte stream and restores its state from one. Base fields and collision
 * shapes go through SerializeLocal and DeserializeLocal, while subclass data goes through the
 * OnSerialize and OnDeserialize hooks, which work on a separate buffer. The fields carry no names,
 * so each write/read pair must handle the same types in the same order.
 */
using java.io;
using velmo.framework.world.collision;
using velmo.quarn.util;

namespace velmo.framework.world.objects;

public abstract partial class WorldObject
{
    /// <summary>
    /// Written before each shape so that the reader knows which class to build; with changed
    /// values, blocks saved earlier would be refused or misread.
    /// </summary>
    private const sbyte TYPE_CYLINDER = 0;
    private const sbyte TYPE_LINE = 1;

    /// <summary>The object's block: the fields of the class chain, then the hook's bytes as one length-prefixed block.</summary>
    public void Serialize(OutputStream stream)
    {
        SerializeLocal(stream);
        using var local = new ByteArrayOutputStream();
        OnSerialize(local);
        StreamUtil.Write(stream, local.ToByteArray(), true);
    }

    /// <summary>
    /// Reads a block written by <see cref="Serialize"/>. The hook gets its own bytes only, so a hook that
    /// reads less than it wrote does not shift what follows.
    /// </summary>
    public void Deserialize(InputStream stream)
    {
        DeserializeLocal(stream);
        int length = StreamUtil.ReadInt(stream);
        if (length < 0)
        {
            throw new System.IO.InvalidDataException("WorldObject : negative hook block length " + length);
        }
        byte[] block = StreamUtil.Read(stream, length)!;
        // A hook that reads too far meets the end of this buffer and cannot consume the bytes that
        // follow in the stream.
        using var local = new ByteArrayInputStream(block);
        OnDeserialize(local);
    }

    internal virtual void SerializeLocal(OutputStream stream)
    {
        StreamUtil.WriteLong(stream, Id);
        StreamUtil.WritePointF(stream, Position);
        StreamUtil.WritePointF(stream, Speed);
        StreamUtil.WriteFloat(stream, Rotate);
        StreamUtil.WritePointF(stream, LastPosition);
        StreamUtil.WritePointF(stream, LastSpeed);
        StreamUtil.WriteFloat(stream, LastRotate);
        StreamUtil.WritePointF(stream, Scale);
        StreamUtil.WriteInt(stream, (int)flag_);
        StreamUtil.WriteBoolean(stream, IsDisposed);
        StreamUtil.WriteInt(stream, boundings_.Count);
        foreach (BoundingBase bb in boundings_)
        {
            // Whatever is not a BoundingLine gets the cylinder tag, so a new shape class needs a
            // tag of its own here and a case in DeserializeLocal.
            StreamUtil.WriteByte(stream, bb is BoundingLine ? TYPE_LINE : TYPE_CYLINDER);
            bb.Serialize(stream);
        }
        StreamUtil.WriteRectF(stream, boundingRect);
    }

    internal virtual void DeserializeLocal(InputStream stream)
    {
        Id = StreamUtil.ReadLong(stream);
        Position = StreamUtil.ReadPointF(stream);
        Speed = StreamUtil.ReadPointF(stream);
        Rotate = StreamUtil.ReadFloat(stream);
        LastPosition = StreamUtil.ReadPointF(stream);
        LastSpeed = StreamUtil.ReadPointF(stream);
        LastRotate = StreamUtil.ReadFloat(stream);
        Scale = StreamUtil.ReadPointF(stream);
        flag_ = (Flags)StreamUtil.ReadInt(stream);
        // Restored as a plain value: OnDispose does not run, and a later Dispose returns at once
        // when this is true.
        IsDisposed = StreamUtil.ReadUnsignedByte(stream) == 1;
        int n = StreamUtil.ReadInt(stream);
        if (n < 0)
        {
            throw new System.IO.InvalidDataException("WorldObject : negative shape count " + n);
        }
        for (int i = 0; i < n; i++)
        {
            sbyte type = StreamUtil.ReadByte(stream);
            BoundingBase bb = type switch
            {
                TYPE_LINE => new BoundingLine(-1),
                TYPE_CYLINDER => new BoundingCylinder(-1),
                _ => throw new System.IO.InvalidDataException("illegal bounding type : " + type),
            };
            // These shapes bypass _addBounding, so the owner is set here.
            bb.object_ = this;
            bb.Deserialize(stream);
            boundings_.Add(bb);
        }
        // Taken as saved, not computed from the shapes just read.
        boundingRect = StreamUtil.ReadRectF(stream);
    }

    protected virtual void OnSerialize(OutputStream stream)
    {
    }

    protected virtual void OnDeserialize(InputStream stream)
    {
    }
}
