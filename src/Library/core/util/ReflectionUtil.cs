using System;
using System.Collections.Generic;
using System.Reflection;
using System.Text.RegularExpressions;

namespace velmo.quarn.util
{
    /// <summary>
    /// Types, fields, properties and methods reached by name. A type name may carry the name of its
    /// code library in front, in square brackets ("[Pugilora.Engine] Pugilora.Engine.KeyCode").
    /// Only our own code libraries (<see cref="OwnLibraries"/>) are searched; none is ever loaded by name.
    /// </summary>
    public static class ReflectionUtil
    {
        private const BindingFlags PUBLIC_STATIC = BindingFlags.Public | BindingFlags.Static;
        private const BindingFlags PUBLIC_INSTANCE = BindingFlags.Public | BindingFlags.Instance;

        private static readonly Regex bracket_ = new Regex(@"\[([a-zA-Z0-9_.]+)\]\s*([a-zA-Z0-9_.]+)", RegexOptions.CultureInvariant);

        // Root namespace -> the own libraries that declare it, lowest layer first; rebuilt when a layer is added.
        private static volatile RootTable? roots_;

        private sealed record RootTable(int Version, Dictionary<string, List<Assembly>> ByRoot);

        /// <summary>
        /// The own library that declares the type; for a name the libraries do not declare, the first
        /// own library of its root namespace (or the one in brackets), so that the lookup that follows
        /// says which class is missing.
        /// </summary>
        public static Assembly GetAssembly(string typeFullName)
        {
            _resolve(typeFullName, out Assembly declaring, out _);
            return declaring;
        }

        /// <summary>
        /// The own libraries a name is looked up in, in order. A library named in brackets reaches its
        /// own types and those of the layers below it, as its code does; a bare name is looked up in
        /// the own libraries that declare its root namespace.
        /// </summary>
        private static List<Assembly> _librariesFor(string typeFullName, out string name)
        {
            ArgumentNullException.ThrowIfNull(typeFullName);
            int dot = typeFullName.IndexOf('.');
            if (dot < 0)
            {
                throw new ArgumentException("ReflectionUtil.GetAssembly : no namespace in " + typeFullName, nameof(typeFullName));
            }
            string library = typeFullName.Substring(0, dot);
            name = typeFullName;
            Match m = bracket_.Match(typeFullName);
            if (m.Success)
            {
                library = m.Groups[1].Value;
                name = m.Groups[2].Value;
                IReadOnlyList<Assembly> all = OwnLibraries.All;
                for (int i = 0; i < all.Count; i++)
                {
                    if (all[i].GetName().Name == library)
                    {
                        List<Assembly> reach = new List<Assembly>();
                        for (int j = i; j >= 0; j--)
                        {
                            reach.Add(all[j]);
                        }
                        return reach;
                    }
                }
            }
            else if (_roots().ByRoot.TryGetValue(library, out List<Assembly>? declaring))
            {
                return declaring;
            }
            throw new Exception("DLLが見つかりません:" + library);
        }

        private static RootTable _roots()
        {
            RootTable? table = roots_;
            int version = OwnLibraries.Version;
            if (table != null && table.Version == version)
            {
                return table;
            }
            Dictionary<string, List<Assembly>> byRoot = new Dictionary<string, List<Assembly>>(StringComparer.Ordinal);
            foreach (Assembly a in OwnLibraries.All)
            {
                foreach (Type t in OwnLibraries.TypesOf(a))
                {
                    string? ns = t.Namespace;
                    if (string.IsNullOrEmpty(ns))
                    {
                        continue;
                    }
                    int dot = ns.IndexOf('.');
                    string root = dot < 0 ? ns : ns.Substring(0, dot);
                    if (!byRoot.TryGetValue(root, out List<Assembly>? list))
                    {
                        byRoot[root] = list = new List<Assembly>();
                    }
                    if (!list.Contains(a))
                    {
                        list.Add(a);
                    }
                }
            }
            table = new RootTable(version, byRoot);
            roots_ = table;
            return table;
        }

        /// <summary>A type of the library by its full name; a nested type may be written with a dot before its own name.</summary>
        private static Type? _find(Assembly assembly, string name)
        {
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
                    return null;
                }
                tried = tried.Substring(0, last) + "+" + tried.Substring(last + 1);
            }
        }

        /// <summary>A nested type may be written with a dot before its own name.</summary>
        public static Type GetType(string typeFullName)
        {
            return _resolve(typeFullName, out _, out string name) ?? throw new Exception("クラスが見つかりません:" + name);
        }

        /// <summary>The type of the name and the library that declares it; for a missing type, none and the first library searched.</summary>
        private static Type? _resolve(string typeFullName, out Assembly declaring, out string name)
        {
            List<Assembly> searched = _librariesFor(typeFullName, out name);
            foreach (Assembly a in searched)
            {
                Type? t = _find(a, name);
                if (t != null)
                {
                    declaring = a;
                    return t;
                }
            }
            declaring = searched[0];
            return null;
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
            int paren = name.LastIndexOf('(');
            if (paren >= 0)
            {
                name = name.Substring(0, paren);
            }
            MethodInfo? m;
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
                return type.GetMethod(name, PUBLIC_STATIC | BindingFlags.Instance, null, types, null);
            }
            // A null argument has no type: it fits any parameter that can hold null.
            foreach (MethodInfo m in type.GetMethods(PUBLIC_STATIC | BindingFlags.Instance))
            {
                if (m.Name != name)
                {
                    continue;
                }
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

        public static T Invoke<T>(object obj, string methodName, params object?[]? args)
        {
            ArgumentNullException.ThrowIfNull(obj);
            return (T)_call(GetMethod(obj.GetType(), methodName, args), obj, args)!;
        }

        private static object? _call(MethodInfo method, object? target, object?[]? args)
        {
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

        public static void SetValue(object obj, string fieldName, object? value)
        {
            ArgumentNullException.ThrowIfNull(obj);
            _write(obj.GetType(), obj, fieldName, value);
        }

        private static void _write(Type type, object? target, string name, object? value)
        {
            try
            {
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
            return Enum.ToObject(GetType(typeFullName), value);
        }
    }
}
