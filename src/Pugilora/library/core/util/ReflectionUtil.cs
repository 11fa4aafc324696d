/*
 * Turns names written as text into reflection objects, and through them calls methods, reads and
 * writes values and makes enumeration values. String type names go through GetType, which asks
 * GetAssembly for one of two libraries and then tries spellings of the name inside it. The
 * overloads that take an object start from its run-time type instead and skip that search. Member
 * lookups throw when nothing matches, and the value readers and writers rely on that to move on
 * from field to property. The only shared state is the lazily built map of root namespaces.
 */
using System;
using System.Collections.Generic;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Text.RegularExpressions;

namespace velmo.quarn.util
{
    /// <summary>
    /// Types, fields, properties and methods reached by name. A type name may carry the name of its
    /// code library in front, in square brackets ("[Pugilora.Engine] Pugilora.Engine.KeyCode").
    /// Only our own code libraries (the game and the engine) are searched; none is ever loaded by name.
    /// </summary>
    public static class ReflectionUtil
    {
        private const string ENGINE_NAMESPACE = "Pugilora.Engine";
        /// <summary>
        /// FlattenHierarchy is not set, so a public static member inherited from a base class is
        /// not found through a derived type, while inherited public instance members are.
        /// </summary>
        private const BindingFlags PUBLIC_STATIC = BindingFlags.Public | BindingFlags.Static;
        private const BindingFlags PUBLIC_INSTANCE = BindingFlags.Public | BindingFlags.Instance;

        /// <summary>
        /// Group 1 is the library and group 2 the type name. The name ends at the first character
        /// outside letters, digits, underscore and dot, so after a bracket a nested type has to be
        /// written with a dot, not a plus.
        /// </summary>
        private static readonly Regex bracket_ = new Regex(@"\[([a-zA-Z0-9_.]+)\]\s*([a-zA-Z0-9_.]+)", RegexOptions.CultureInvariant);

        private static readonly Assembly gameAssembly_ = typeof(ReflectionUtil).Assembly;
        private static readonly Assembly engineAssembly_ = typeof(Pugilora.Engine.IEngine).Assembly;

        // Root namespace -> the own library that declares it; built once, read-only afterwards.
        private static readonly Lazy<Dictionary<string, Assembly>> roots_ = new Lazy<Dictionary<string, Assembly>>(_collectRoots);

        /// <summary>
        /// Without a bracket the text before the first dot serves as the library:
        /// "velmo.quarn.util.Profiler" asks for "velmo". With a bracket both parts come from the
        /// match. The dot is required in either form, and a name without one fails before any
        /// search.
        /// </summary>
        public static Assembly GetAssembly(string typeFullName)
        {
            ArgumentNullException.ThrowIfNull(typeFullName);
            int dot = typeFullName.IndexOf('.');
            if (dot < 0)
            {
                throw new ArgumentException("ReflectionUtil.GetAssembly : no namespace in " + typeFullName, nameof(typeFullName));
            }
            string library = typeFullName.Substring(0, dot);
            string name = typeFullName;
            Match m = bracket_.Match(typeFullName);
            if (m.Success)
            {
                library = m.Groups[1].Value;
                name = m.Groups[2].Value;
            }
            Assembly? found = _ownLibrary(library, name);
            if (found == null)
            {
                throw new Exception("DLLが見つかりません:" + library);
            }
            return found;
        }

        private static Assembly? _ownLibrary(string library, string typeName)
        {
            // A plain "Pugilora.Engine.KeyCode" yields only "Pugilora" as its library, a root the
            // game may declare too. This test therefore comes before the root map, where the game
            // would win such a shared root.
            if (typeName.StartsWith(ENGINE_NAMESPACE + ".", StringComparison.Ordinal) && library == ENGINE_NAMESPACE.Substring(0, ENGINE_NAMESPACE.IndexOf('.')))
            {
                return engineAssembly_;
            }
            // A bracketed library is compared with the simple names of the two assemblies. One
            // that contains a dot can match only here, because the keys of the root map are cut at
            // the first dot.
            if (library == engineAssembly_.GetName().Name)
            {
                return engineAssembly_;
            }
            if (library == gameAssembly_.GetName().Name)
            {
                return gameAssembly_;
            }
            return roots_.Value.TryGetValue(library, out Assembly? a) ? a : null;
        }

        /// <summary>
        /// Maps the first part of each namespace to its library, so "velmo.quarn.util" is entered
        /// as "velmo". The game is scanned first and TryAdd keeps the first entry, so the order of
        /// the array decides who owns a root both declare. Types without a namespace add nothing.
        /// </summary>
        private static Dictionary<string, Assembly> _collectRoots()
        {
            Dictionary<string, Assembly> roots = new Dictionary<string, Assembly>(StringComparer.Ordinal);
            foreach (Assembly a in new[] { gameAssembly_, engineAssembly_ })
            {
                foreach (Type? t in _types(a))
                {
                    string? ns = t?.Namespace;
                    if (string.IsNullOrEmpty(ns))
                    {
                        continue;
                    }
                    int dot = ns.IndexOf('.');
                    string root = dot < 0 ? ns : ns.Substring(0, dot);
                    roots.TryAdd(root, a);
                }
            }
            return roots;
        }

        /// <summary>
        /// When some types of a library cannot be loaded, the exception still carries those that
        /// could, with null in the place of the others. That is why the elements are nullable and
        /// the caller reads the namespace with a null check.
        /// </summary>
        private static Type?[] _types(Assembly a)
        {
            try
            {
                return a.GetTypes();
            }
            catch (ReflectionTypeLoadException e)
            {
                return e.Types;
            }
        }

        /// <summary>A nested type may be written with a dot before its own name.</summary>
        public static Type GetType(string typeFullName)
        {
            Assembly assembly = GetAssembly(typeFullName);
            string name = typeFullName;
            Match m = bracket_.Match(typeFullName);
            if (m.Success)
            {
                name = m.Groups[2].Value;
            }
            // Reflection writes a nested type with a plus, so each miss turns the last remaining
            // dot into one: "a.B.C", then "a.B+C", then "a+B+C". The plain spelling is tried first
            // and wins. Every round uses up a dot, so the loop ends with a type or with the
            // exception, which reports the name as first asked for.
            string tried = name;
            while (true)
            {
                Type? t = assembly.GetType(tried, false);
                if (t != null)
                {
                    return t;
                }
                int last = tried.LastIndexOf('.');
                if (last < 0)
                {
                    throw new Exception("クラスが見つかりません:" + name);
                }
                tried = tried.Substring(0, last) + "+" + tried.Substring(last + 1);
            }
        }

        public static FieldInfo GetField(string typeFullName, string fieldName) => GetField(GetType(typeFullName), fieldName);

        /// <summary>A public static field of that name, else a public instance one.</summary>
        public static FieldInfo GetField(Type type, string fieldName)
        {
            FieldInfo? f = type.GetField(fieldName, PUBLIC_STATIC) ?? type.GetField(fieldName, PUBLIC_INSTANCE);
            if (f == null)
            {
                throw new Exception("フィールド名が見つかりません:" + type.FullName + "." + fieldName);
            }
            return f;
        }

        public static PropertyInfo GetProperty(string typeFullName, string propertyName) => GetProperty(GetType(typeFullName), propertyName);

        /// <summary>A public static property of that name, else a public instance one.</summary>
        public static PropertyInfo GetProperty(Type type, string propertyName)
        {
            PropertyInfo? p = type.GetProperty(propertyName, PUBLIC_STATIC) ?? type.GetProperty(propertyName, PUBLIC_INSTANCE);
            if (p == null)
            {
                throw new Exception("プロパティ名が見つかりません:" + type.FullName + "." + propertyName);
            }
            return p;
        }

        public static MethodInfo GetMethod(string typeFullName, string methodName, object?[]? args) => GetMethod(GetType(typeFullName), methodName, args);

        /// <summary>
        /// With args, the public method whose parameters take the arguments' run-time types; without,
        /// the public static method of that name, else the public instance one. A name written with a
        /// parameter list ("Run()") stands for the bare name.
        /// </summary>
        public static MethodInfo GetMethod(Type type, string methodName, object?[]? args)
        {
            string name = methodName;
            // The text inside the parentheses is dropped and plays no part in choosing an
            // overload: "Run(int)" looks for "Run" just as "Run()" does.
            int paren = name.LastIndexOf('(');
            if (paren >= 0)
            {
                name = name.Substring(0, paren);
            }
            MethodInfo? m;
            // Null and an empty array mean different things. An empty array asks for the overload
            // without parameters; null looks by name alone, and reflection throws
            // AmbiguousMatchException if that name is overloaded among the methods searched.
            if (args != null)
            {
                m = _byArguments(type, name, args);
            }
            else
            {
                m = type.GetMethod(name, PUBLIC_STATIC) ?? type.GetMethod(name, PUBLIC_INSTANCE);
            }
            if (m == null)
            {
                throw new Exception("メソッド名が見つかりません:" + type.FullName + "." + name);
            }
            return m;
        }

        private static MethodInfo? _byArguments(Type type, string name, object?[] args)
        {
            bool anyNull = false;
            Type[] types = new Type[args.Length];
            for (int i = 0; i < args.Length; i++)
            {
                object? a = args[i];
                if (a == null)
                {
                    anyNull = true;
                    types[i] = typeof(object);
                }
                else
                {
                    types[i] = a.GetType();
                }
            }
            if (!anyNull)
            {
                // With all types known the default binder picks the best overload, and it also
                // accepts widening of primitives, such as an int argument for a long parameter.
                return type.GetMethod(name, PUBLIC_STATIC | BindingFlags.Instance, null, types, null);
            }
            // A null argument has no type: it fits any parameter that can hold null.
            foreach (MethodInfo m in type.GetMethods(PUBLIC_STATIC | BindingFlags.Instance))
            {
                if (m.Name != name)
                {
                    continue;
                }
                // The first method that fits is taken, with no ranking among overloads. For the
                // arguments ("x", null), a method (string, int) is passed over because int cannot
                // hold null, while (string, int?) and (object, string) both fit.
                ParameterInfo[] ps = m.GetParameters();
                if (ps.Length != args.Length)
                {
                    continue;
                }
                bool fits = true;
                for (int i = 0; i < ps.Length && fits; i++)
                {
                    Type p = ps[i].ParameterType;
                    object? a = args[i];
                    fits = a == null ? (!p.IsValueType || Nullable.GetUnderlyingType(p) != null) : p.IsAssignableFrom(a.GetType());
                }
                if (fits)
                {
                    return m;
                }
            }
            return null;
        }

        /// <summary>Calls the static method; an exception thrown inside it reaches the caller as it is.</summary>
        public static void Invoke(string typeFullName, string methodName, params object?[]? args)
        {
            _call(GetMethod(typeFullName, methodName, args), null, args);
        }

        /// <summary>
        /// The cast unboxes exactly: a method that returns int must be called with T as int, since
        /// long would throw InvalidCastException. A null result passes for a reference type and
        /// throws for a plain value type.
        /// </summary>
        public static T Invoke<T>(string typeFullName, string methodName, params object?[]? args)
        {
            return (T)_call(GetMethod(typeFullName, methodName, args), null, args)!;
        }

        /// <summary>Calls the method of obj's run-time type on obj.</summary>
        public static void Invoke(object obj, string methodName, params object?[]? args)
        {
            ArgumentNullException.ThrowIfNull(obj);
            _call(GetMethod(obj.GetType(), methodName, args), obj, args);
        }

        /// <summary>
        /// An argument declared as string binds to the overload that takes a type name, so a string
        /// reaches this one as the target only when it is declared as object.
        /// </summary>
        public static T Invoke<T>(object obj, string methodName, params object?[]? args)
        {
            ArgumentNullException.ThrowIfNull(obj);
            return (T)_call(GetMethod(obj.GetType(), methodName, args), obj, args)!;
        }

        private static object? _call(MethodInfo method, object? target, object?[]? args)
        {
            // Without DoNotWrapExceptions, reflection would wrap whatever the method throws in a
            // TargetInvocationException, and callers that catch the specific type would miss it.
            return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, args, null);
        }

        /// <summary>The static field's value; when reading the field fails in any way, the static property of that name.</summary>
        public static T GetValue<T>(string typeFullName, string fieldName)
        {
            return (T)_read(GetType(typeFullName), null, fieldName)!;
        }

        public static T GetValue<T>(object obj, string fieldName)
        {
            ArgumentNullException.ThrowIfNull(obj);
            return (T)_read(obj.GetType(), obj, fieldName)!;
        }

        private static object? _read(Type type, object? target, string name)
        {
            try
            {
                // A missing field arrives here as the exception from GetField, so the catch is the
                // normal path for properties. When neither exists, the error that reaches the
                // caller names the property. The target is ignored if the field found is static.
                return GetField(type, name).GetValue(target);
            }
            catch (Exception)
            {
                return GetProperty(type, name).GetValue(target);
            }
        }

        /// <summary>Sets the static field; when that fails in any way, the static property of that name.</summary>
        public static void SetValue(string typeFullName, string fieldName, object? value)
        {
            _write(GetType(typeFullName), null, fieldName, value);
        }

        /// <summary>
        /// A struct passed as obj is boxed on the way in, so the write changes the box and not the
        /// caller's own variable.
        /// </summary>
        public static void SetValue(object obj, string fieldName, object? value)
        {
            ArgumentNullException.ThrowIfNull(obj);
            _write(obj.GetType(), obj, fieldName, value);
        }

        private static void _write(Type type, object? target, string name, object? value)
        {
            try
            {
                // A value the field cannot take also throws here and leads to the property
                // attempt. The return keeps a successful field write from being followed by a
                // property write.
                GetField(type, name).SetValue(target, value);
                return;
            }
            catch (Exception)
            {
            }
            GetProperty(type, name).SetValue(target, value);
        }

        /// <summary>The value of that enumeration type for the int value.</summary>
        public static object GetEnum(string typeFullName, int value)
        {
            // ToObject does not check that the number is a declared member, so an undeclared value
            // still gives an object of the enumeration. A type that is not an enumeration throws
            // ArgumentException.
            return Enum.ToObject(GetType(typeFullName), value);
        }
    }
}
