using System;
using System.Collections;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Pugilora.Tests.architecture;

/// <summary>
/// Follows what code reaches, member by member, until it uses a forbidden type. From a start (a type's
/// declaration, its fields, its methods) the walk reads what each method uses and goes on into the
/// methods, constructors and fields it names, as long as they belong to one of the walk's own
/// assemblies; code elsewhere counts only by the types it is seen to use. So a utility with one drawing
/// member taints only the callers of that member, not every user of its other ones.
/// </summary>
/// <remarks>
/// What counts as reached:
/// <list type="bullet">
/// <item>A method: every type in its signature and body (see <see cref="ReferenceScan.ScanMethod"/>),
/// and the methods, constructors and fields its IL names. A lambda or a local function is reached
/// where its delegate is made or it is called.</item>
/// <item>A used type brings its base types and interfaces with it: a class deriving from a form is a form.</item>
/// <item>A static member or a constructor brings its type's static constructor, which holds the static
/// field initialisers. An instance constructor holds the instance field initialisers.</item>
/// <item>An iterator's or async method's state machine is reached whole once the method touches it, as
/// its steps run behind interface calls.</item>
/// </list>
/// The limit: a virtual or interface call reaches only the member it names, not the overrides a
/// running program may dispatch to. An override in a checked type is a start of its own; one elsewhere
/// is seen only where something names it.
/// </remarks>
internal sealed class ReferenceWalk
{
    /// <summary>
    /// A forbidden type and the road to it: the start first, then each member reached, ending with the
    /// one that uses it; <see cref="Via"/> is the type used there when the target is among its base
    /// types and interfaces rather than the type itself.
    /// </summary>
    public sealed record Reach(IReadOnlyList<MemberStep> Steps, Type? Via, Type Target)
    {
        public override string ToString() =>
            string.Join(" → ", Steps.Select(s => s.ToString()).Concat(new[] { Via, Target }.OfType<Type>().Select(_name)));
    }

    /// <summary>One member on a road: <see cref="Member"/> is "(declaration)" for a type's own header.</summary>
    public sealed record MemberStep(Type Owner, string Member)
    {
        public override string ToString() => _name(Owner) + "." + Member;
    }

    // A type's declaration as a place of the walk, beside its members.
    private sealed record Header(Type Type);

    private readonly Func<Type, bool> isForbidden_;
    private readonly HashSet<Assembly> own_;

    // What each method uses and names, and what each used type brings with it, read once for every walk.
    private static readonly ConcurrentDictionary<MethodBase, (Type[] Uses, MemberInfo[] Names)> methods_ = new();
    private static readonly ConcurrentDictionary<Type, Type[]> closures_ = new();
    private static readonly ConcurrentDictionary<Assembly, IReadOnlyDictionary<int, string[]>> documents_ = new();

    /// <param name="isForbidden">Which types the walk must not reach.</param>
    /// <param name="own">The assemblies whose members the walk enters; others are seen only from outside.</param>
    public ReferenceWalk(Func<Type, bool> isForbidden, params Assembly[] own)
    {
        isForbidden_ = isForbidden;
        own_ = own.ToHashSet();
    }

    /// <summary>
    /// Every forbidden type reached from <paramref name="types"/> (nested types included), each with the
    /// first road found to it from where it is used. Every declaration and field is a start, and every
    /// method that <paramref name="startsAt"/> accepts (all when it is not given); the others are
    /// reached only when a start leads to them.
    /// </summary>
    public List<Reach> From(IEnumerable<Type> types, Func<MethodBase, bool>? startsAt = null)
    {
        var from = new Dictionary<object, object?>();
        var queue = new Queue<object>();
        var reaches = new List<Reach>();
        var seen = new HashSet<(object, Type)>();

        void Start(object place)
        {
            if (from.TryAdd(place, null)) queue.Enqueue(place);
        }

        // A member of a type that is itself forbidden (a form of the game's) is not entered: naming it
        // was the finding.
        void Enter(MemberInfo? member, object by)
        {
            if (member is null || member.DeclaringType is not Type owner || !own_.Contains(owner.Assembly)) return;
            if (_closure(owner).Any(isForbidden_)) return;
            if (!from.TryAdd(member, by)) return;
            queue.Enqueue(member);
            if (_isStateMachine(owner))
                foreach (MethodBase step in _methods(owner)) Enter(step, member);
        }

        // Only the nearest forbidden types are told: a form's base form and interfaces are not news.
        void Uses(object place, Type? used)
        {
            foreach (Type part in ReferenceScan.Parts(used))
            {
                Type[] forbidden = _closure(part).Where(isForbidden_).ToArray();
                foreach (Type target in forbidden)
                    if (!forbidden.Any(other => other != target && _closure(other).Contains(target)) && seen.Add((place, target)))
                        reaches.Add(new(_road(place, from), part == target ? null : part, target));
            }
        }

        foreach (Type type in types.SelectMany(_withNested))
        {
            Start(new Header(type));
            // Fields are state. The fields of a closure or a state machine are the locals of the code
            // that made it, and count where that code is reached.
            if (!type.IsDefined(typeof(CompilerGeneratedAttribute), false))
                foreach (FieldInfo field in type.GetFields(DECLARED)) Start(field);
            foreach (MethodBase method in _methods(type))
                if (startsAt is null || startsAt(method)) Start(method);
        }

        while (queue.Count > 0)
        {
            object place = queue.Dequeue();
            switch (place)
            {
                case Header header:
                    ReferenceScan.NoteHeader(header.Type, (_, used) => Uses(place, used));
                    break;
                case FieldInfo field:
                    Uses(place, field.FieldType);
                    foreach (CustomAttributeData attribute in field.GetCustomAttributesData()) Uses(place, attribute.AttributeType);
                    if (field.IsStatic && !field.IsLiteral) Enter(field.DeclaringType!.TypeInitializer, place);
                    break;
                case MethodBase method:
                    (Type[] uses, MemberInfo[] names) = methods_.GetOrAdd(method, _read);
                    foreach (Type used in uses) Uses(place, used);
                    foreach (MemberInfo named in names) Enter(named, place);
                    Type owner = method.DeclaringType!;
                    if (method.IsStatic || method.IsConstructor) Enter(owner.TypeInitializer, place);
                    break;
            }
        }
        return reaches;
    }

    /// <summary>
    /// The source files that the lines of <paramref name="method"/> come from, read from the portable
    /// PDB of its assembly (beside it or embedded); none for a method without lines (abstract, extern,
    /// or made whole by the compiler).
    /// </summary>
    public static IReadOnlyList<string> SourceFiles(MethodBase method)
    {
        IReadOnlyDictionary<int, string[]> files = documents_.GetOrAdd(method.Module.Assembly, _readDocuments);
        return files.TryGetValue(method.MetadataToken, out string[]? found) ? found : [];
    }

    private const BindingFlags DECLARED = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    private static IEnumerable<Type> _withNested(Type type) =>
        type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).SelectMany(_withNested).Prepend(type);

    private static IEnumerable<MethodBase> _methods(Type type) =>
        type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED));

    private static bool _isStateMachine(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute), false)
        && (typeof(IAsyncStateMachine).IsAssignableFrom(type) || typeof(IEnumerator).IsAssignableFrom(type));

    private static (Type[] Uses, MemberInfo[] Names) _read(MethodBase method)
    {
        var uses = new HashSet<Type>();
        var names = new HashSet<MemberInfo>();
        ReferenceScan.ScanMethod(method, (_, used) => uses.UnionWith(ReferenceScan.Parts(used)), named =>
        {
            if (_definition(named) is MemberInfo definition) names.Add(definition);
        });
        return (uses.ToArray(), names.ToArray());
    }

    // The member as declared, whatever generic arguments the call site gave it or its type, so that each
    // body is read once. An array's methods are the runtime's and have no body to read.
    private static MemberInfo? _definition(MemberInfo member) => member switch
    {
        MethodBase { DeclaringType.IsArray: true } => null,
        MethodBase method => method.Module.ResolveMethod(method.MetadataToken),
        FieldInfo field => field.Module.ResolveField(field.MetadataToken),
        _ => null,
    };

    // The types a use of `type` puts in play: its parts, and the base types and interfaces of each.
    private static Type[] _closure(Type? type) => type is null ? [] : closures_.GetOrAdd(type, _close);

    private static Type[] _close(Type type)
    {
        var found = new HashSet<Type>();
        var pending = new Stack<Type>(ReferenceScan.Parts(type));
        while (pending.Count > 0)
        {
            Type part = pending.Pop();
            if (!found.Add(part)) continue;
            foreach (Type above in ReferenceScan.Parts(part.BaseType).Concat(part.GetInterfaces().SelectMany(ReferenceScan.Parts)))
                pending.Push(above);
        }
        return found.ToArray();
    }

    private static IReadOnlyList<MemberStep> _road(object place, Dictionary<object, object?> from)
    {
        var steps = new List<MemberStep>();
        for (object? at = place; at != null; at = from[at])
            steps.Add(at switch
            {
                Header header => new MemberStep(header.Type, "(declaration)"),
                MemberInfo member => new MemberStep(member.DeclaringType!, member.Name),
                _ => throw new InvalidOperationException("unknown place " + at),
            });
        steps.Reverse();
        return steps;
    }

    private static IReadOnlyDictionary<int, string[]> _readDocuments(Assembly assembly)
    {
        string path = assembly.Location;
        using var pe = new PEReader(File.OpenRead(path));
        if (!pe.TryOpenAssociatedPortablePdb(path, pdb => File.Exists(pdb) ? File.OpenRead(pdb) : null, out MetadataReaderProvider? provider, out _)
            || provider is null)
            throw new FileNotFoundException($"{path} has no portable PDB beside it or inside it; the walk places methods in their files through it");
        using (provider)
        {
            MetadataReader pdb = provider.GetMetadataReader();
            var files = new Dictionary<int, string[]>();
            foreach (MethodDebugInformationHandle handle in pdb.MethodDebugInformation)
            {
                MethodDebugInformation info = pdb.GetMethodDebugInformation(handle);
                if (info.SequencePointsBlob.IsNil) continue;
                files[MetadataTokens.GetToken((EntityHandle)handle.ToDefinitionHandle())] = info.GetSequencePoints()
                    .Select(point => point.Document).Distinct()
                    .Select(document => pdb.GetString(pdb.GetDocument(document).Name))
                    .ToArray();
            }
            return files;
        }
    }

    private static string _name(Type type) => type.FullName ?? type.Name;
}
