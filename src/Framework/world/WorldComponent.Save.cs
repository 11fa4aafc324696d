using System;
using System.Collections.Generic;
using java.io;
using velmo.framework.world;
using velmo.framework.world.objects;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.component;

public partial class WorldComponent : ISerializable
{
    /// <summary>
    /// The world's save stream: camera, counter, border, z scale, cursor, then the saved objects grouped
    /// by class, map classes first so that every object read after them has its map.
    /// </summary>
    public virtual void Serialize(OutputStream stream)
    {
        Camera.Serialize(stream);
        StreamUtil.WriteLong(stream, nextObjectId_);
        StreamUtil.WriteFloat(stream, border_.left);
        StreamUtil.WriteFloat(stream, border_.top);
        StreamUtil.WriteFloat(stream, border_.right);
        StreamUtil.WriteFloat(stream, border_.bottom);
        StreamUtil.WriteInt(stream, ZScale);
        StreamUtil.WritePoint(stream, cursor_);
        List<(Type Type, List<WorldObject> Objects)> groups = _groups();
        StreamUtil.WriteInt(stream, groups.Count);
        foreach ((Type type, List<WorldObject> members) in groups)
        {
            StreamUtil.WriteString(stream, WorldObjectTypes.NameOf(type));
            StreamUtil.WriteInt(stream, members.Count);
            foreach (WorldObject o in members)
            {
                o.Serialize(stream);
            }
        }
    }

    // A class this world could not read back is refused before anything is written.
    private List<(Type, List<WorldObject>)> _groups()
    {
        var maps = new List<(Type, List<WorldObject>)>();
        var others = new List<(Type, List<WorldObject>)>();
        var byType = new Dictionary<Type, List<WorldObject>>();
        foreach (WorldObject o in objects_)
        {
            if (!o.Check(WorldObject.Flags.Serialize))
            {
                continue;
            }
            Type t = o.GetType();
            if (!byType.TryGetValue(t, out List<WorldObject>? members))
            {
                if (!Types.IsRegistered(t))
                {
                    throw new InvalidOperationException("WorldComponent : " + WorldObjectTypes.NameOf(t) + " is saved but not registered with the world, so it could not be read back");
                }
                members = new List<WorldObject>();
                byType.Add(t, members);
                (Types.IsMap(t) ? maps : others).Add((t, members));
            }
            members.Add(o);
        }
        maps.AddRange(others);
        return maps;
    }

    /// <summary>
    /// Rebuilds the world from a save stream. Everything is read aside first and replaces the world only
    /// when the whole stream has read; a failed read leaves the world as it was.
    /// </summary>
    public virtual void Deserialize(InputStream stream)
    {
        var camera = new Camera(this);
        camera.Deserialize(stream);
        long nextId = StreamUtil.ReadLong(stream);
        var border = new RectangleF(StreamUtil.ReadFloat(stream), StreamUtil.ReadFloat(stream), StreamUtil.ReadFloat(stream), StreamUtil.ReadFloat(stream));
        int zScale = StreamUtil.ReadInt(stream);
        Point cursor = StreamUtil.ReadPoint(stream);
        int groups = StreamUtil.ReadInt(stream);
        if (groups < 0)
        {
            throw new System.IO.InvalidDataException("WorldComponent : negative group count " + groups);
        }
        var read = new List<WorldObject>();
        WorldObject? lastMap = null;
        for (int g = 0; g < groups; g++)
        {
            string? name = StreamUtil.ReadString(stream);
            int count = StreamUtil.ReadInt(stream);
            if (count < 0)
            {
                throw new System.IO.InvalidDataException("WorldComponent : negative object count " + count + " of " + name);
            }
            for (int i = 0; i < count; i++)
            {
                WorldObject o = Types.Make(name, lastMap, out bool isMap);
                if (isMap)
                {
                    lastMap = o;
                }
                o.World = this;
                o.Deserialize(stream);
                read.Add(o);
            }
        }
        _replace(camera, nextId, border, zScale, cursor, read);
        RemoveDisposedObjects();
    }

    private void _replace(Camera camera, long nextId, RectangleF border, int zScale, Point cursor, List<WorldObject> read)
    {
        Camera._adoptSaved(camera);
        nextObjectId_ = nextId;
        border_ = border;
        ZScale = zScale;
        cursor_ = cursor;
        objects_ = read;
        updatableObjects_ = new List<WorldObject>();
        drawableObjects_ = new List<WorldObject>();
        renderableStaticObjects_ = new List<WorldObject>();
        renderableDynamicObjects_ = new List<WorldObject>();
        collisionableObjects_ = new List<WorldObject>();
        controlableObjects_ = new List<WorldObject>();
        foreach (WorldObject o in read)
        {
            _forPasses(o, static (list, x) => list.Add(x));
        }
        caches_.Clear();
        // The remembered lookups name objects of the world just replaced; they are live objects no more of this one.
        objectCache_.Clear();
        disposeCount_ = 0;
    }
}
