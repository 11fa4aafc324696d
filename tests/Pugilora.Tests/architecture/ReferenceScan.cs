using System;
using System.Collections.Generic;
using System.Collections.ObjectModel;
using System.IO;
using System.Linq;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Pugilora.Tests.architecture;

/// <summary>
/// Finds what compiled code reaches: the assemblies an assembly's metadata names, and the types a type
/// touches anywhere in its signatures, attributes and method bodies. Which types count as forbidden comes
/// from the folders of the source that declare them, so a rule follows the layout rather than namespaces
/// (the form stack's namespace is shared with the images, for one).
/// </summary>
internal static class ReferenceScan
{
    /// <summary>A place in <see cref="Owner"/> (a member, or the type's own header) that uses <see cref="Target"/>.</summary>
    public sealed record Finding(Type Owner, string Member, Type Target)
    {
        public override string ToString() => $"{_describe(Owner)}, {Member}: uses {_describe(Target)}";
    }

    /// <summary>An assembly the metadata names, with the row that names it.</summary>
    public sealed record AssemblyUse(string Assembly, string Via);

    /// <summary>
    /// The types that some folders of the source declare, as one compiled assembly holds them. A folder
    /// that does not exist yet declares nothing. A file may be named in place of a folder where only
    /// that file of its folder belongs to the set.
    /// </summary>
    public sealed class SourceTypes
    {
        public SourceTypes(Assembly assembly, params string[] folders)
        {
            Assembly = assembly;
            Folders = string.Join(", ", folders);
            Files = folders
                .Select(folder => Path.Combine(RepositoryRoot, folder))
                .SelectMany(_sourceFiles)
                .ToList();
            Names = Files
                .SelectMany(file => DeclaredTypeNames(File.ReadAllText(file)))
                .ToHashSet();
        }

        /// <summary>The source files of the folders.</summary>
        public IReadOnlyList<string> Files { get; }

        public Assembly Assembly { get; }

        public string Folders { get; }

        /// <summary>Runtime full names (<c>ns.Outer`1+Inner</c>) of every type the folders declare, nested ones included.</summary>
        public IReadOnlySet<string> Names { get; }

        /// <summary>Declared names the assembly does not have: the declaration reader has misread a file.</summary>
        public IEnumerable<string> Unresolved => Names.Where(name => Assembly.GetType(name) is null);

        /// <summary>Fails when <see cref="Unresolved"/> names any type, which a check over these folders would pass unread.</summary>
        public void AssertAllCompiled()
        {
            List<string> missing = Unresolved.ToList();
            Xunit.Assert.True(missing.Count == 0,
                $"{Folders} declare types that {Assembly.GetName().Name} does not hold, so the check would pass them "
                + "unread; the declaration reader has misread their files:\n  " + string.Join("\n  ", missing));
        }

        /// <summary>The compiled top-level types of the folders; their nested types come with them.</summary>
        public IEnumerable<Type> TopLevelTypes => Assembly.GetTypes().Where(t => t.DeclaringType is null && Names.Contains(t.FullName!));

        /// <summary>Whether the type, or a type it is nested in (a closure, a state machine), is declared here.</summary>
        public bool Declares(Type type)
        {
            if (type.Assembly != Assembly) return false;
            for (Type? t = type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type; t != null; t = t.DeclaringType)
                if (t.FullName is string name && Names.Contains(name)) return true;
            return false;
        }

        private static IEnumerable<string> _sourceFiles(string path)
        {
            if (File.Exists(path)) return [path];
            return Directory.Exists(path) ? Directory.EnumerateFiles(path, "*.cs", SearchOption.AllDirectories) : [];
        }
    }

    /// <summary>The folder holding <c>Pugilora.slnx</c>, found upwards from the test output.</summary>
    public static string RepositoryRoot => repositoryRoot_ ??= _findRepositoryRoot();

    private static string? repositoryRoot_;

    private const BindingFlags DECLARED = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    // Comments, strings, character literals and preprocessor lines, blanked before reading declarations so
    // that their words and braces do not count, and a declaration after an #endif still starts a line.
    // Where both branches of an #if name a namespace the last counts: the game's branch comes last.
    private static readonly Regex NOISE = new(
        @"""{3,}[\s\S]*?""{3,}|(?:@\$?|\$@)""(?:[^""]|"""")*""|""(?:\\.|[^""\\\n])*""|'(?:\\.|[^'\\\n])+'|//[^\n]*|/\*[\s\S]*?\*/"
        + @"|(?m:^[ \t]*#[^\n]*)",
        RegexOptions.Compiled);

    // One step of the declaration reader: a namespace, a type declaration (only where a declaration may
    // start, so `where T : class` and `var record` are not ones), or a brace or semicolon that opens or ends one.
    private static readonly Regex DECLARATION_TOKENS = new(
        @"\bnamespace\s+(?<namespace>[\w.]+)\s*(?<nsEnd>[;{])"
        + @"|(?<=\A|[;{}\]])\s*(?:(?:public|private|protected|internal|static|sealed|abstract|partial|readonly|ref|unsafe|file|new)\s+)*"
        + @"(?:(?:class|struct|interface|enum|record(?:\s+(?:class|struct))?)\s+(?<name>@?\w+)\s*(?<generic><[^>]*>)?"
        + @"|delegate\s+[^;(]*?(?<name>\b@?\w+)\s*(?<generic><[^>]*>)?(?=\s*\())"
        + @"|(?<token>[{};])",
        RegexOptions.Compiled);

    private static readonly (OpCode[] OneByte, OpCode[] TwoByte) OPCODES = _opcodeTables();

    /// <summary>The source with its comments, strings, character literals and preprocessor lines blanked, its lines kept.</summary>
    public static string Code(string source) => NOISE.Replace(source, match => new string(match.Value.Select(c => c == '\n' ? '\n' : ' ').ToArray()));

    /// <summary>A member of a type reached by name in source: the file, its line and the type's name.</summary>
    public sealed record NamedUse(string File, int Line, string Name)
    {
        public override string ToString() => $"{File}:{Line} reads {Name}";
    }

    /// <summary>
    /// Every place in <paramref name="source"/>'s code where a constant of a type is read through the type's
    /// simple name (<c>Name.CONSTANT</c>, also under a namespace), for the types <paramref name="constants"/>
    /// names with their constants (an enumeration's values among them): reads the compiled code does not
    /// show, as the compiler folds a constant into the code that reads it.
    /// </summary>
    public static IEnumerable<NamedUse> ConstantsRead(string file, string source, IReadOnlyDictionary<string, IReadOnlySet<string>> constants)
    {
        string code = Code(source);
        foreach (Match m in MEMBER_ACCESS.Matches(code))
        {
            string name = m.Groups["name"].Value;
            if (constants.TryGetValue(name, out IReadOnlySet<string>? members) && members.Contains(m.Groups["member"].Value))
            {
                yield return new NamedUse(file, code.AsSpan(0, m.Index).Count('\n') + 1, name + "." + m.Groups["member"].Value);
            }
        }
    }

    /// <summary>The constants a type declares, an enumeration's values among them, by name.</summary>
    public static IEnumerable<string> Constants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly).Where(f => f.IsLiteral).Select(f => f.Name);

    // A name followed by a member access, the member looked at without being taken, so that the name after
    // a namespace's dot is found too.
    private static readonly Regex MEMBER_ACCESS = new(@"(?<![\w@])(?<name>[A-Za-z_]\w*)(?=\s*\.\s*(?<member>[A-Za-z_]\w*))", RegexOptions.Compiled);

    /// <summary>The runtime full names of the types one C# source declares, nested types included.</summary>
    public static IEnumerable<string> DeclaredTypeNames(string source)
    {
        string code = Code(source);
        string fileNamespace = "";
        // One entry per open brace: the type or namespace it opened, or neither (a method, an initialiser).
        var open = new List<(string? Type, string? Namespace)>();
        string? pending = null;
        foreach (Match m in DECLARATION_TOKENS.Matches(code))
        {
            if (m.Groups["namespace"].Success)
            {
                if (m.Groups["nsEnd"].Value == ";") fileNamespace = m.Groups["namespace"].Value;
                else open.Add((null, m.Groups["namespace"].Value));
                pending = null;
            }
            else if (m.Groups["name"].Success)
            {
                Group generic = m.Groups["generic"];
                pending = m.Groups["name"].Value.TrimStart('@') + (generic.Success ? "`" + (generic.Value.Count(c => c == ',') + 1) : "");
                string ns = string.Join(".", open.Select(o => o.Namespace).Prepend(fileNamespace).Where(n => !string.IsNullOrEmpty(n)));
                string path = string.Join("+", open.Select(o => o.Type).OfType<string>().Append(pending));
                yield return ns.Length == 0 ? path : ns + "." + path;
            }
            else if (m.Groups["token"].Value == "{")
            {
                open.Add((pending, null));
                pending = null;
            }
            else if (m.Groups["token"].Value == "}")
            {
                if (open.Count > 0) open.RemoveAt(open.Count - 1);
            }
            else
            {
                // A delegate or a record without a body ends here.
                pending = null;
            }
        }
    }

    /// <summary>
    /// Every assembly the metadata of <paramref name="assembly"/> names: its assembly references, and the
    /// scope of every type and member reference, so a reference the compiler kept only in metadata counts.
    /// </summary>
    public static List<AssemblyUse> AssemblyUses(Assembly assembly)
    {
        using FileStream file = File.OpenRead(assembly.Location);
        using var pe = new PEReader(file);
        MetadataReader md = pe.GetMetadataReader();
        var uses = new List<AssemblyUse>();
        foreach (AssemblyReferenceHandle handle in md.AssemblyReferences)
            uses.Add(new(md.GetString(md.GetAssemblyReference(handle).Name), "assembly reference"));
        foreach (TypeReferenceHandle handle in md.TypeReferences)
            if (_assemblyScope(md, handle) is string scope) uses.Add(new(scope, "type " + _typeReferenceName(md, handle)));
        foreach (MemberReferenceHandle handle in md.MemberReferences)
        {
            MemberReference member = md.GetMemberReference(handle);
            // A member of a constructed generic type hangs off a TypeSpec, whose signature names its types
            // through type reference rows, which are all read above.
            if (member.Parent.Kind != HandleKind.TypeReference) continue;
            var parent = (TypeReferenceHandle)member.Parent;
            if (_assemblyScope(md, parent) is string scope)
                uses.Add(new(scope, "member " + _typeReferenceName(md, parent) + "." + md.GetString(member.Name)));
        }
        foreach (ExportedTypeHandle handle in md.ExportedTypes)
        {
            ExportedType exported = md.GetExportedType(handle);
            if (exported.Implementation.Kind == HandleKind.AssemblyReference)
                uses.Add(new(md.GetString(md.GetAssemblyReference((AssemblyReferenceHandle)exported.Implementation).Name),
                    "forwarded type " + md.GetString(exported.Namespace) + "." + md.GetString(exported.Name)));
        }
        return uses;
    }

    /// <summary>
    /// Every place where <paramref name="type"/> or a type nested in it (closures and state machines
    /// included) uses a type <paramref name="isForbidden"/> accepts: base type, interfaces, generic
    /// constraints, attributes, fields, properties, events, method signatures, locals, catch clauses and
    /// the tokens of the IL, each through array elements and generic arguments.
    /// </summary>
    public static List<Finding> Find(Type type, Func<Type, bool> isForbidden)
    {
        var findings = new List<Finding>();
        _scanType(type, isForbidden, findings);
        return findings.Distinct().ToList();
    }

    private static void _scanType(Type type, Func<Type, bool> isForbidden, List<Finding> findings)
    {
        void Note(string member, Type? used)
        {
            foreach (Type part in Parts(used))
                if (isForbidden(part)) findings.Add(new(type, member, part));
        }

        NoteHeader(type, Note);
        foreach (FieldInfo field in type.GetFields(DECLARED))
        {
            Note("field " + field.Name, field.FieldType);
            _noteAttributes(field.GetCustomAttributesData(), "field " + field.Name, Note);
        }
        foreach (PropertyInfo property in type.GetProperties(DECLARED))
        {
            Note("property " + property.Name, property.PropertyType);
            foreach (ParameterInfo index in property.GetIndexParameters()) Note("property " + property.Name, index.ParameterType);
        }
        foreach (EventInfo e in type.GetEvents(DECLARED)) Note("event " + e.Name, e.EventHandlerType);
        foreach (MethodBase method in type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED)))
            ScanMethod(method, Note, null);
        foreach (Type nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            _scanType(nested, isForbidden, findings);
    }

    /// <summary>What a type's own declaration uses: its base type, interfaces, generic constraints and attributes.</summary>
    public static void NoteHeader(Type type, Action<string, Type?> note)
    {
        note("base type", type.BaseType);
        foreach (Type contract in type.GetInterfaces()) note("interface", contract);
        _noteConstraints(type.GetGenericArguments(), "", note);
        _noteAttributes(type.GetCustomAttributesData(), "attribute", note);
    }

    /// <summary>
    /// What one method uses, in its signature, attributes, locals, catch clauses and IL; every field,
    /// method and constructor its IL names also goes to <paramref name="follow"/> when one is given.
    /// </summary>
    public static void ScanMethod(MethodBase method, Action<string, Type?> note, Action<MemberInfo>? follow)
    {
        string signature = "method " + method.Name;
        if (method is MethodInfo info)
        {
            note(signature, info.ReturnType);
            if (info.IsGenericMethodDefinition) _noteConstraints(info.GetGenericArguments(), " of " + method.Name, note);
        }
        foreach (ParameterInfo parameter in method.GetParameters()) note(signature, parameter.ParameterType);
        _noteAttributes(method.GetCustomAttributesData(), signature, note);

        MethodBody? body = method.GetMethodBody();
        if (body is null) return;
        string where = "body of " + method.Name;
        foreach (LocalVariableInfo local in body.LocalVariables) note(where, local.LocalType);
        foreach (ExceptionHandlingClause clause in body.ExceptionHandlingClauses)
            if (clause.Flags == ExceptionHandlingClauseOptions.Clause) note(where, clause.CatchType);

        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        Type[]? methodArguments = method is MethodInfo { IsGenericMethod: true } generic ? generic.GetGenericArguments() : null;
        foreach (int token in _memberTokens(body.GetILAsByteArray() ?? []))
        {
            switch (method.Module.ResolveMember(token, typeArguments, methodArguments))
            {
                case Type used:
                    note(where, used);
                    break;
                case FieldInfo field:
                    note(where, field.DeclaringType);
                    note(where, field.FieldType);
                    follow?.Invoke(field);
                    break;
                case MethodBase called:
                    follow?.Invoke(called);
                    note(where, called.DeclaringType);
                    if (called is MethodInfo calledInfo)
                    {
                        note(where, calledInfo.ReturnType);
                        if (calledInfo.IsGenericMethod) foreach (Type argument in calledInfo.GetGenericArguments()) note(where, argument);
                    }
                    foreach (ParameterInfo parameter in called.GetParameters()) note(where, parameter.ParameterType);
                    break;
            }
        }
    }

    private static void _noteConstraints(Type[] parameters, string suffix, Action<string, Type?> note)
    {
        foreach (Type parameter in parameters.Where(p => p.IsGenericParameter))
            foreach (Type constraint in parameter.GetGenericParameterConstraints())
                note($"type parameter {parameter.Name}{suffix}", constraint);
    }

    private static void _noteAttributes(IEnumerable<CustomAttributeData> attributes, string where, Action<string, Type?> note)
    {
        foreach (CustomAttributeData attribute in attributes)
        {
            note(where, attribute.AttributeType);
            IEnumerable<CustomAttributeTypedArgument> arguments = attribute.ConstructorArguments
                .Concat(attribute.NamedArguments.Select(named => named.TypedValue));
            foreach (CustomAttributeTypedArgument argument in arguments)
            {
                if (argument.Value is Type named) note(where, named);
                if (argument.Value is ReadOnlyCollection<CustomAttributeTypedArgument> items)
                    foreach (CustomAttributeTypedArgument item in items) note(where, item.Value as Type);
            }
        }
    }

    /// <summary>
    /// Every method and constructor of the assembly's types that has a body (closures and state machines
    /// as types of their own), with its IL and the generic arguments its tokens resolve with.
    /// </summary>
    public static IEnumerable<(Type Type, MethodBase Method, byte[] Il, Type[]? TypeArguments, Type[]? MethodArguments)> Bodies(Assembly assembly)
    {
        const BindingFlags declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        foreach (Type type in assembly.GetTypes())
        {
            foreach (MethodBase method in type.GetMethods(declared).Concat<MethodBase>(type.GetConstructors(declared)))
            {
                if (method.GetMethodBody()?.GetILAsByteArray() is byte[] il)
                {
                    yield return (type, method, il, type.IsGenericType ? type.GetGenericArguments() : null,
                        method is MethodInfo { IsGenericMethod: true } generic ? generic.GetGenericArguments() : null);
                }
            }
        }
    }

    /// <summary>The type a closure or state machine belongs to: the outermost type it is nested in, as its generic definition.</summary>
    public static Type Outermost(Type type)
    {
        Type t = type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type;
        while (t.DeclaringType != null) t = t.DeclaringType;
        return t;
    }

    /// <summary>
    /// The types a use of <paramref name="type"/> depends on: itself (as its generic definition), its
    /// element type and its generic arguments, all the way down. A generic parameter's constraints are
    /// read where it is declared.
    /// </summary>
    public static IEnumerable<Type> Parts(Type? type)
    {
        if (type is null || type.IsGenericParameter) return [];
        if (type.HasElementType) return Parts(type.GetElementType());
        if (type.IsFunctionPointer)
            return type.GetFunctionPointerParameterTypes().Prepend(type.GetFunctionPointerReturnType()).SelectMany(Parts);
        if (type.IsConstructedGenericType)
            return type.GetGenericArguments().SelectMany(Parts).Prepend(type.GetGenericTypeDefinition());
        return [type];
    }

    // The operands of the IL that name a type, field or method.
    private static IEnumerable<int> _memberTokens(byte[] il) => MemberOperands(il).Select(operand => operand.Token);

    /// <summary>
    /// The instructions of <paramref name="il"/> whose operand names a type, field or method, with that
    /// token. Other operands are skipped by size; a calli's stand-alone signature is not read, as C# emits
    /// calli only for function pointers.
    /// </summary>
    public static IEnumerable<(OpCode Op, int Token)> MemberOperands(byte[] il) =>
        Instructions(il).Where(i => i.Token.HasValue).Select(i => (i.Op, i.Token!.Value));

    /// <summary>Every instruction of <paramref name="il"/>, with the token its operand names a type, field or method by; none for other operands.</summary>
    public static IEnumerable<(OpCode Op, int? Token)> Instructions(byte[] il) =>
        Decode(il).Select(i => (i.Op, i.Token));

    /// <summary>
    /// One instruction at <see cref="Offset"/>: its member token where its operand names a type, field or
    /// method; its numeric operand otherwise (a local's or argument's index, a constant); the offsets it may
    /// branch to; and the offset of the next.
    /// </summary>
    public sealed record Instruction(int Offset, OpCode Op, int? Token, long Operand, int[] Targets, int Next);

    /// <summary>Every instruction of <paramref name="il"/> with its operand; a calli's stand-alone signature is kept as a plain number.</summary>
    public static IEnumerable<Instruction> Decode(byte[] il)
    {
        int at = 0;
        while (at < il.Length)
        {
            int offset = at;
            OpCode op = il[at] == 0xFE && at + 1 < il.Length ? OPCODES.TwoByte[il[at + 1]] : OPCODES.OneByte[il[at]];
            if (op.Size == 0) throw new InvalidDataException($"unknown IL opcode 0x{il[at]:X2} at offset {at}");
            at += op.Size;
            int? token = null;
            long operand = 0;
            int[] targets = [];
            switch (op.OperandType)
            {
                case OperandType.InlineField:
                case OperandType.InlineMethod:
                case OperandType.InlineTok:
                case OperandType.InlineType:
                    token = BitConverter.ToInt32(il, at);
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    int count = BitConverter.ToInt32(il, at);
                    int end = at + 4 + 4 * count;
                    targets = new int[count];
                    for (int i = 0; i < count; i++) targets[i] = end + BitConverter.ToInt32(il, at + 4 + 4 * i);
                    operand = count;
                    at = end;
                    break;
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget:
                    targets = [at + 1 + (sbyte)il[at]];
                    at += 1;
                    break;
                case OperandType.InlineBrTarget:
                    targets = [at + 4 + BitConverter.ToInt32(il, at)];
                    at += 4;
                    break;
                case OperandType.ShortInlineI:
                    operand = op == OpCodes.Ldc_I4_S ? (sbyte)il[at] : il[at];
                    at += 1;
                    break;
                case OperandType.ShortInlineVar:
                    operand = il[at];
                    at += 1;
                    break;
                case OperandType.InlineVar:
                    operand = BitConverter.ToUInt16(il, at);
                    at += 2;
                    break;
                case OperandType.InlineI8:
                case OperandType.InlineR:
                    operand = BitConverter.ToInt64(il, at);
                    at += 8;
                    break;
                default:
                    operand = BitConverter.ToInt32(il, at);
                    at += 4;
                    break;
            }
            yield return new Instruction(offset, op, token, operand, targets, at);
        }
    }

    private static (OpCode[] OneByte, OpCode[] TwoByte) _opcodeTables()
    {
        var oneByte = new OpCode[0x100];
        var twoByte = new OpCode[0x100];
        foreach (FieldInfo field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var op = (OpCode)field.GetValue(null)!;
            ushort value = (ushort)op.Value;
            if (op.Size == 1) oneByte[value] = op;
            else twoByte[value & 0xFF] = op;
        }
        return (oneByte, twoByte);
    }

    private static string? _assemblyScope(MetadataReader md, TypeReferenceHandle handle)
    {
        EntityHandle scope = md.GetTypeReference(handle).ResolutionScope;
        while (scope.Kind == HandleKind.TypeReference) scope = md.GetTypeReference((TypeReferenceHandle)scope).ResolutionScope;
        return scope.Kind == HandleKind.AssemblyReference
            ? md.GetString(md.GetAssemblyReference((AssemblyReferenceHandle)scope).Name)
            : null;
    }

    private static string _typeReferenceName(MetadataReader md, TypeReferenceHandle handle)
    {
        TypeReference reference = md.GetTypeReference(handle);
        string name = md.GetString(reference.Name);
        if (reference.ResolutionScope.Kind == HandleKind.TypeReference)
            return _typeReferenceName(md, (TypeReferenceHandle)reference.ResolutionScope) + "+" + name;
        string ns = md.GetString(reference.Namespace);
        return ns.Length == 0 ? name : ns + "." + name;
    }

    private static string _describe(Type type) => type.FullName ?? type.Name;

    private static string _findRepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Pugilora.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("no folder holding Pugilora.slnx above " + AppContext.BaseDirectory);
    }
}
