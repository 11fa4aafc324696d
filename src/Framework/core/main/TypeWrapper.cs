using System;
using System.Reflection;
using System.Runtime.ExceptionServices;
using velmo.quarn;

namespace velmo.framework;

/// <summary>
/// One entry of the type registry: the class that stands for a replaceable framework class. The
/// entry object stays the same when the class is replaced, so whoever keeps it sees the replacement.
/// </summary>
public sealed class TypeWrapper
{
    // The classes the registry's entries were made with, one slot each, in the order they were made
    // (once per process, as the registry's static fields start).
    private static Type[] made_ = Array.Empty<Type>();
    private static readonly object madeLock_ = new object();
    // What the registry of each running program stands for: the classes it was made with and the
    // replacements of that program. A replacement writes a new array, so that what the registry stood
    // for at any moment can be kept and put back whole.
    private static readonly ContextLocal<Type[]> slotsSlot_ = new ContextLocal<Type[]>();

    private static Type[] slots_
    {
        get
        {
            Type[] made = made_;
            Type[]? own = slotsSlot_.Value;
            if (own == null || own.Length < made.Length)
            {
                // Entries made since this program last looked start as they were made.
                var next = (Type[])made.Clone();
                own?.CopyTo(next, 0);
                slotsSlot_.Value = own = next;
            }
            return own;
        }
        set => slotsSlot_.Value = value;
    }

    private readonly int slot_ = -1;
    private Type own_;

    public TypeWrapper(Type type)
    {
        own_ = type ?? throw new ArgumentNullException(nameof(type));
    }

    /// <summary>An entry of the registry itself.</summary>
    internal TypeWrapper(Type type, bool registered)
        : this(type)
    {
        if (registered)
        {
            lock (madeLock_)
            {
                Type[] next = new Type[made_.Length + 1];
                made_.CopyTo(next, 0);
                next[made_.Length] = type;
                slot_ = made_.Length;
                made_ = next;
            }
        }
    }

    /// <summary>The class the entry stands for now.</summary>
    public Type Type
    {
        get => slot_ < 0 ? own_ : slots_[slot_];
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (slot_ < 0)
            {
                own_ = value;
                return;
            }
            Type[] next = (Type[])slots_.Clone();
            next[slot_] = value;
            slots_ = next;
        }
    }

    /// <summary>A new instance made with the parameterless constructor, public or not.</summary>
    public object Create()
    {
        return _made(() => Activator.CreateInstance(Type, nonPublic: true));
    }

    /// <summary>A new instance made with the public constructor that matches the arguments.</summary>
    public object Create(object?[] args)
    {
        return _made(() => Activator.CreateInstance(Type, args));
    }

    // The constructor's own exception reaches the caller, not the reflection wrapper around it.
    private object _made(Func<object?> make)
    {
        try
        {
            return make() ?? throw new InvalidOperationException("no instance of " + Type.FullName);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }

    /// <summary>A new instance as the base the caller expects.</summary>
    public T Create<T>() where T : class
    {
        return (T)Create();
    }

    public static implicit operator Type(TypeWrapper wrapper)
    {
        ArgumentNullException.ThrowIfNull(wrapper);
        return wrapper.Type;
    }

    public override string ToString()
    {
        return Type.ToString();
    }
}
