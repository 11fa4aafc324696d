using System;
using System.Collections.Generic;
using System.IO;

namespace state;

/// <summary>
/// The classes whose objects a save may name, each with the way to make an empty one. A name read from
/// a save is looked up here and nowhere else: no type is ever found by its name.
/// </summary>
/// <remarks>
/// A class is saved under its namespace, a point and its own name ("game.CarBus"), so a class of a list
/// that is saved with class names keeps its namespace and name for as long as saves may hold it.
/// </remarks>
public sealed class SavedClasses
{
    private readonly Dictionary<string, Func<object>> makers_ = new Dictionary<string, Func<object>>(StringComparer.Ordinal);
    private readonly Dictionary<Type, string> names_ = new Dictionary<Type, string>();
    private readonly Dictionary<string, Type> entered_ = new Dictionary<string, Type>(StringComparer.Ordinal);

    /// <summary>Enters a class with the maker of an empty object of it; one entry per class and per name.</summary>
    public SavedClasses Add<T>(Func<T> make) where T : class
    {
        ArgumentNullException.ThrowIfNull(make);
        string name = NameOf(typeof(T));
        if (makers_.ContainsKey(name))
        {
            throw new ArgumentException("a saved class is entered twice: " + name, nameof(make));
        }
        makers_.Add(name, make);
        entered_.Add(name, typeof(T));
        names_.Add(typeof(T), name);
        return this;
    }

    /// <summary>
    /// Enters a maker under a name the data fixes rather than the class (a stand-in of a kind in a test);
    /// an object of the class is still written under the first name it was entered with.
    /// </summary>
    public SavedClasses Add<T>(string name, Func<T> make) where T : class
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(make);
        if (makers_.ContainsKey(name))
        {
            throw new ArgumentException("a saved class is entered twice: " + name, nameof(name));
        }
        makers_.Add(name, make);
        entered_.Add(name, typeof(T));
        names_.TryAdd(typeof(T), name);
        return this;
    }

    /// <summary>The name a class is saved under.</summary>
    public static string NameOf(Type type) => type.Namespace + "." + type.Name;

    /// <summary>The name of an object's class; a class that is not entered could not be read back and fails.</summary>
    public string NameOf(object item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (!names_.TryGetValue(item.GetType(), out string? name))
        {
            throw new InvalidOperationException("SavedClasses : " + item.GetType().FullName + " is not a saved class, so a save could not make it again");
        }
        return name;
    }

    /// <summary>
    /// Fails as <see cref="Create{T}"/> would for a name that is unknown or entered with a class of
    /// another kind, without making anything: a list checks all its names before it makes its items.
    /// </summary>
    public void Check<T>(string? name) where T : class
    {
        if (name == null || !entered_.TryGetValue(name, out Type? type))
        {
            throw new InvalidDataException("SavedClasses : the save names an unknown class \"" + name + "\"");
        }
        if (!typeof(T).IsAssignableFrom(type))
        {
            throw new InvalidDataException("SavedClasses : the save names " + name + " where a " + typeof(T).Name + " belongs");
        }
    }

    /// <summary>A new empty object of the class a save names; an unknown name or a class of another kind is a load error.</summary>
    public T Create<T>(string? name) where T : class
    {
        if (name == null || !makers_.TryGetValue(name, out Func<object>? make))
        {
            throw new InvalidDataException("SavedClasses : the save names an unknown class \"" + name + "\"");
        }
        object made = make();
        if (made is not T item)
        {
            throw new InvalidDataException("SavedClasses : the save names " + name + " where a " + typeof(T).Name + " belongs");
        }
        return item;
    }
}
