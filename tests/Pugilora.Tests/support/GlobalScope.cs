using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;
using java.util;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.util;
using Xunit;
using Xunit.v3;

namespace Pugilora.Tests.support;

/// <summary>
/// The one way a test changes process-wide state and gets it back: opening the scope puts a fresh
/// library context in force for the whole process (so everything a program keeps in its context starts
/// afresh), forgets the caches that belong to the old context's folders and notes every mutable static
/// field of the library, the framework and the game; disposing it puts every one of those fields and
/// the old context back. A test that only needs a program of its own takes a <see cref="ProgramScope"/>
/// instead, and runs beside the others.
/// </summary>
/// <remarks>
/// One scope is open at a time in the whole process: a second one waits for the first to close, and
/// fails with the name of the test that holds it when it does not close in time. A test that opens a
/// scope must sit in a collection that runs alone (<see cref="SharedStateCollection"/>), since nothing
/// shields the tests running beside it from what it changes. The kit's helpers (<see cref="ConfigSnapshot"/>,
/// <see cref="StorageSandbox"/>, the root runs) share a scope that is already open in the same test
/// instead of opening another.
/// </remarks>
public sealed class GlobalScope : IDisposable
{
    /// <summary>How long a scope waits for the one open before it.</summary>
    public static readonly TimeSpan WAIT = HangBound.Span;

    // Process-lifetime state that a scope leaves as it finds it. The list of own libraries only grows,
    // and caches are keyed by its version.
    private static readonly Type[] KEPT = { typeof(OwnLibraries) };

    private static readonly SemaphoreSlim gate_ = new SemaphoreSlim(1, 1);
    private static readonly AsyncLocal<GlobalScope?> open_ = new AsyncLocal<GlobalScope?>();
    private static readonly Lazy<FieldInfo[]> slots_ = new Lazy<FieldInfo[]>(_findSlots);
    private static readonly Dictionary<string, bool> aloneByCollection_ = _collectionsThatRunAlone();
    private static volatile string? holder_;

    // The soft-key labels: the framework's registry, which every program adds to as its screens first
    // need their labels, and the game's tables of buttons made from it. A scope shows them as the process
    // started, so that a test counting ids sees the framework's own labels whatever ran before it.
    private static (FieldInfo field, object? value)[] labelsAtStart_ = Array.Empty<(FieldInfo, object?)>();

    private readonly (FieldInfo field, object? value)[] values_;
    private readonly LibraryContext previous_;
    private readonly string owner_;
    private int disposed_;

    /// <summary>Opens the scope; fails when this test already has one open.</summary>
    public GlobalScope()
        : this(WAIT)
    {
    }

    /// <summary>Opens the scope, waiting at most <paramref name="wait"/> for the one open before it.</summary>
    internal GlobalScope(TimeSpan wait)
    {
        owner_ = _caller(out Type? testClass);
        GlobalScope? outer = Current;
        if (outer != null)
        {
            throw new InvalidOperationException(owner_ + " opens a second global scope while " + outer.owner_ +
                " has one open; a test opens one scope, and the kit's helpers made inside it share it");
        }
        _checkRunsAlone(testClass, owner_);
        // The scope's own gate, bounded by the hang bound unless its own tests ask for less.
#pragma warning disable RS0030
        bool opened = gate_.Wait(wait);
#pragma warning restore RS0030
        if (!opened)
        {
            throw new TimeoutException(owner_ + " waited " + wait.TotalSeconds + " s for the global scope that " + holder_ +
                " opened: a scope that was never disposed, or a test that opens one outside the serial collection");
        }
        try
        {
            values_ = slots_.Value.Select(f => (f, f.GetValue(null))).ToArray();
            foreach ((FieldInfo field, object? value) in labelsAtStart_)
            {
                field.SetValue(null, value);
            }
            previous_ = LibraryContext.Install(new LibraryContext());
            _forgetCachesOfTheOldContext();
        }
        catch
        {
            gate_.Release();
            throw;
        }
        holder_ = owner_;
        open_.Value = this;
    }

    [ModuleInitializer]
    internal static void NoteLabelsAtStart()
    {
        const BindingFlags STATIC = BindingFlags.Static | BindingFlags.NonPublic;
        FieldInfo[] fields =
        {
            typeof(velmo.framework.ui.VfSoftLabel).GetField("labels_", STATIC)!,
            typeof(velmo.framework.ui.VfSoftLabel).GetField("lastId_", STATIC)!,
            typeof(MyFormEditor.SoftLabel).GetField("buttons_", STATIC)!,
            typeof(ui.Soft).GetField("buttons_", STATIC)!,
        };
        labelsAtStart_ = fields.Select(f => (f, f.GetValue(null))).ToArray();
    }

    /// <summary>Every mutable static field of the library, the framework and the game, as a scope notes them.</summary>
    internal static IReadOnlyList<FieldInfo> MutableStatics => slots_.Value;

    /// <summary>The scope open in this test; none outside one.</summary>
    public static GlobalScope? Current
    {
        get
        {
            GlobalScope? scope = open_.Value;
            return scope != null && Volatile.Read(ref scope.disposed_) == 0 ? scope : null;
        }
    }

    /// <summary>
    /// Opens a scope for a helper of the kit, or shares the one this test has open; disposing the answer
    /// closes only a scope it opened.
    /// </summary>
    public static IDisposable OpenOrShare()
    {
        return Current != null ? new Shared() : new GlobalScope();
    }

    /// <summary>Puts every static field and the old context back; a second call does nothing.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref disposed_, 1) != 0)
        {
            return;
        }
        try
        {
            foreach ((FieldInfo field, object? value) in values_)
            {
                field.SetValue(null, value);
            }
            LibraryContext.Install(previous_);
        }
        finally
        {
            if (open_.Value == this)
            {
                open_.Value = null;
            }
            holder_ = null;
            gate_.Release();
        }
    }

    // Caches filled from the folders and preferences of a context; the fresh context must not see the
    // old one's answers. Disposal needs no such call: the fields then get the old context's values back.
    private static void _forgetCachesOfTheOldContext()
    {
        RecordStore._reset();
        AssetReader._reset();
        StreamUtil._resetTranslation();
        JLocale._forgetDefault();
    }

    private static FieldInfo[] _findSlots()
    {
        // Every own library above the engine: the library, the framework and the game (see TestLibraries).
        IEnumerable<Assembly> layers = OwnLibraries.All.Where(a => a != OwnLibraries.Engine);
        Type[] types = layers.SelectMany(l => l.GetTypes()).Where(t => !t.ContainsGenericParameters).ToArray();
        // A type's initialiser may change another type's fields (ids are counted out of one counter): all
        // of them run before any value is noted, or a scope would take a counter back and ids repeat.
        foreach (Type type in types)
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }
        var slots = new List<FieldInfo>();
        foreach (Type type in types)
        {
            if (Array.IndexOf(KEPT, type) >= 0 || _isCompilerMade(type))
            {
                continue;
            }
            foreach (FieldInfo f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsLiteral || f.IsInitOnly || f.IsDefined(typeof(ThreadStaticAttribute), false) || f.FieldType.IsPointer)
                {
                    continue;
                }
                // A static property's backing field is a slot like any other; other compiler-made fields
                // are caches of the compiler's own.
                if (f.IsDefined(typeof(CompilerGeneratedAttribute), false) && !f.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
                {
                    continue;
                }
                slots.Add(f);
            }
        }
        return slots.ToArray();
    }

    private static bool _isCompilerMade(Type type)
    {
        for (Type? t = type; t != null; t = t.DeclaringType)
        {
            if (t.IsDefined(typeof(CompilerGeneratedAttribute), false))
            {
                return true;
            }
        }
        return false;
    }

    // The test that xunit runs on this flow, its class's constructor included. Not a walk of the stack:
    // a test's frames need not be the outermost of this assembly (the test program's own entry sits below
    // them, and run one at a time a test can start inside the continuation of the one before).
    private static string _caller(out Type? testClass)
    {
        if (TestContext.Current.TestMethod is IXunitTestMethod test)
        {
            testClass = test.TestClass.Class;
            return testClass.FullName + "." + test.MethodName;
        }
        testClass = null;
        return "a caller outside the tests";
    }

    private static void _checkRunsAlone(Type? testClass, string owner)
    {
        // Without a test on the stack (a thread of the kit's own, say) there is no collection to check.
        if (testClass == null || !testClass.GetMethods().Any(m => m.IsDefined(typeof(FactAttribute), true)))
        {
            return;
        }
        CustomAttributeData? collection = testClass.GetCustomAttributesData().FirstOrDefault(a => a.AttributeType == typeof(CollectionAttribute));
        string? name = collection?.ConstructorArguments[0].Value as string;
        if (name == null || !aloneByCollection_.TryGetValue(name, out bool alone) || !alone)
        {
            throw new InvalidOperationException(owner + " opens a global scope, but " + testClass.Name +
                " runs beside other tests; put it in [Collection(SharedStateCollection.NAME)]");
        }
    }

    private static Dictionary<string, bool> _collectionsThatRunAlone()
    {
        var alone = new Dictionary<string, bool>(StringComparer.Ordinal);
        foreach (Type t in typeof(GlobalScope).Assembly.GetTypes())
        {
            foreach (CustomAttributeData a in t.GetCustomAttributesData())
            {
                if (a.AttributeType != typeof(CollectionDefinitionAttribute) || a.ConstructorArguments.Count == 0 || a.ConstructorArguments[0].Value is not string name)
                {
                    continue;
                }
                alone[name] = a.NamedArguments.Any(n => n.MemberName == nameof(CollectionDefinitionAttribute.DisableParallelization) && n.TypedValue.Value is true);
            }
        }
        return alone;
    }

    private sealed class Shared : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
