using System;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace velmo.framework;

/// <summary>
/// One entry of the type registry: the class that stands for a replaceable framework class. The
/// entry object stays the same when the class is replaced, so whoever keeps it sees the replacement.
/// </summary>
public sealed class TypeWrapper
{
    public TypeWrapper(Type type)
    {
        Type = type ?? throw new ArgumentNullException(nameof(type));
    }

    /// <summary>The class the entry stands for now.</summary>
    public Type Type { get; set; }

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
