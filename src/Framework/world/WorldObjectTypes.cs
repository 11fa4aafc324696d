using System;
using System.Collections.Generic;
using velmo.framework.world.objects;

namespace velmo.framework.world;

/// <summary>
/// The world-object classes a world may make from a name in its save: each registered with the way to
/// make it. A name not registered is a load error; nothing is looked up or loaded by name.
/// </summary>
public sealed class WorldObjectTypes
{
    private sealed class Entry
    {
        public Entry(Func<WorldObject?, WorldObject> make, bool isMap)
        {
            Make = make;
            IsMap = isMap;
        }

        public Func<WorldObject?, WorldObject> Make { get; }

        public bool IsMap { get; }
    }

    private readonly Dictionary<string, Entry> entries_ = new Dictionary<string, Entry>(StringComparer.Ordinal);

    /// <summary>A class made by its own parameterless constructor.</summary>
    public void Register<T>(Func<T> make) where T : WorldObject => _add(typeof(T), _ => make(), false);

    /// <summary>A map class: its group is written before every other, and the objects after it are made with it.</summary>
    public void RegisterMap<T>(Func<T> make) where T : WorldObject, IWorldMap => _add(typeof(T), _ => make(), true);

    /// <summary>A class made with the map read last before it in the same stream (none before the first map).</summary>
    public void RegisterWithMap<T>(Func<WorldObject?, T> make) where T : WorldObject => _add(typeof(T), m => make(m), false);

    public bool IsRegistered(Type type) => entries_.ContainsKey(NameOf(type));

    internal bool IsMap(Type type) => entries_.TryGetValue(NameOf(type), out Entry? e) && e.IsMap;

    internal static string NameOf(Type type) => type.FullName ?? type.Name;

    /// <summary>A new object of the class named <paramref name="name"/>; a load error for a name not registered.</summary>
    internal WorldObject Make(string? name, WorldObject? lastMap, out bool isMap)
    {
        if (name == null || !entries_.TryGetValue(name, out Entry? e))
        {
            throw new System.IO.InvalidDataException("WorldComponent : the class \"" + name + "\" is not a world object registered with this world");
        }
        isMap = e.IsMap;
        WorldObject made = e.Make(lastMap);
        if (NameOf(made.GetType()) != name)
        {
            throw new InvalidOperationException("WorldComponent : the maker of \"" + name + "\" made a " + NameOf(made.GetType()));
        }
        return made;
    }

    private void _add(Type type, Func<WorldObject?, WorldObject> make, bool isMap)
    {
        entries_[NameOf(type)] = new Entry(make, isMap);
    }
}
