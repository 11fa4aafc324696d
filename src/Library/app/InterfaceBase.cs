using System;
using System.Collections.Generic;
using System.Drawing;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.RegularExpressions;
using velmo.common.cfg;
using velmo.quarn.util;

namespace velmo.quarn.mono
{
    /// <summary>
    /// The base of the settings objects: one scene object per settings class, named after it, whose
    /// marked fields are pushed into the running system at start-up. Outside the editor the fields first
    /// take overriding values from the text resource "SerializedObjects/" + class name, with lines
    /// "name = value"; then each marked field goes to the property of the same name (first letter upper
    /// case, a trailing "_" dropped) or to an accessor the subclass registers. No failure stops start-up:
    /// bad lines and missing properties are logged. Main thread only.
    /// </summary>
    public abstract class InterfaceBase<T> : SceneComponent where T : InterfaceBase<T>, new()
    {
        private const string FRAMEWORK = "VelmoFramework";
        private const string UNSUPPORTED = "un suppoerted type";


        private bool initialized;
        private List<VelmoFrameworkFieldAccessor> fieldAccessors = new List<VelmoFrameworkFieldAccessor>();

        /// <summary>The running application.</summary>
        public static IApplication? App => IApplication.GetCurrentApp();

        /// <summary>The scene object's name: the middle of "Velmo…Interface", else the class name.</summary>
        public static string Name
        {
            get
            {
                string simple = typeof(T).Name;
                return InterfaceNames.Middle(simple) ?? simple;
            }
        }

        /// <summary>The scene object of this settings class, made (with its component) when missing.</summary>
        public static SceneObject Instantiate()
        {
            SceneObject? framework = null;
            if ((typeof(T).FullName ?? "").Contains("framework", StringComparison.Ordinal))
            {
                framework = SceneObject.Find(FRAMEWORK) ?? new SceneObject(FRAMEWORK);
            }
            SceneObject? existing = SceneObject.Find(Name);
            if (existing != null)
            {
                return existing;
            }
            SceneObject made = new SceneObject(Name);
            if (framework != null)
            {
                made.Parent = framework;
            }
            made.AddComponent<T>();
            return made;
        }

        public static bool Exist() => SceneObject.Find(Name) != null;

        /// <summary>The settings component of the scene object, or null when there is no such object.</summary>
        public static T? GetInstance() => SceneObject.Find(Name)?.GetComponent<T>();

        /// <summary>The creation step: the text settings (outside the editor), then Init. Runs once.</summary>
        public void OnCreate()
        {
            if (initialized)
            {
                return;
            }
            initialized = true;
            if (!Config.QUARN_EDITOR)
            {
                try
                {
                    string? text = SerializedObjectResources.Load(SerializedObjectResources.FOLDER + GetType().Name);
                    if (text != null)
                    {
                        _applyText(text, null);
                    }
                }
                catch (Exception e)
                {
                    Log.Info(e);
                }
                _applyOwnText();
            }
            Init();
        }

        /// <summary>
        /// Lines the player wrote for this settings object, applied over the shipped ones, and where a
        /// line that cannot be used is told (the player reads the log, not the debug prints); none here.
        /// </summary>
        protected virtual string? OwnSettingsText(out Action<string> warn)
        {
            warn = _ => { };
            return null;
        }

        private void _applyOwnText()
        {
            string? own;
            Action<string> warn;
            try
            {
                own = OwnSettingsText(out warn);
            }
            catch (Exception e) when (e is System.IO.IOException || e is UnauthorizedAccessException)
            {
                IApplication.LogAlways("the player's settings of " + GetType().Name + " could not be read", e);
                return;
            }
            if (own != null)
            {
                _applyText(own, warn);
            }
        }

        // Blank lines and lines starting with "#" say nothing; every other line that cannot be used is
        // logged (and told to the player's warning) and skipped, the rest still applied.
        private void _applyText(string text, Action<string>? warn)
        {
            string[] lines = text.Split('\n');
            for (int i = 0; i < lines.Length; i++)
            {
                string line = lines[i].TrimEnd('\r');
                if (warn != null && (line.Trim().Length == 0 || line.TrimStart().StartsWith('#')))
                {
                    continue;
                }
                // A line with no "=" is refused without being thrown: the shipped text's last line feed
                // leaves an empty line at every start, and the start's first throw costs it time.
                int eq = line.IndexOf('=');
                Exception? refused = eq < 0 ? new FormatException("no \"=\" in the settings line \"" + line + "\"") : null;
                if (refused == null)
                {
                    try
                    {
                        _applyLine(line, eq);
                    }
                    catch (Exception e)
                    {
                        refused = e;
                    }
                }
                if (refused != null)
                {
                    Log.Info(refused);
                    warn?.Invoke("line " + (i + 1).ToString(CultureInfo.InvariantCulture) + ": " + refused.Message);
                }
            }
        }

        // Only non-public fields take text values; a later line for the same field wins. The line's first
        // "=" is at eq.
        private void _applyLine(string line, int eq)
        {
            string name = line.Substring(0, eq).Trim();
            string value = line.Substring(eq + 1).Trim();
            FieldInfo? field = GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic);
            if (field == null)
            {
                throw new MissingFieldException(GetType().FullName, name);
            }
            if (_convert(field.FieldType, value, out object? converted))
            {
                field.SetValue(this, converted);
            }
        }

        private static bool _convert(Type type, string value, out object? result)
        {
            CultureInfo inv = CultureInfo.InvariantCulture;
            if (type == typeof(int))
            {
                result = int.Parse(value, NumberStyles.Integer, inv);
            }
            else if (type == typeof(long))
            {
                result = long.Parse(value, NumberStyles.Integer, inv);
            }
            else if (type == typeof(float))
            {
                result = float.Parse(value, NumberStyles.Float, inv);
            }
            else if (type == typeof(double))
            {
                result = double.Parse(value, NumberStyles.Float, inv);
            }
            else if (type == typeof(bool))
            {
                result = bool.Parse(value);
            }
            else if (type == typeof(string))
            {
                result = value;
            }
            else if (type == typeof(RectangleF))
            {
                Match m = InterfaceNames.Rectangle.Match(value);
                if (!m.Success)
                {
                    throw new FormatException("not a rectangle: \"" + value + "\"");
                }
                result = new RectangleF(_float(m, 1), _float(m, 2), _float(m, 3), _float(m, 4));
            }
            else if (type == typeof(Vector4))
            {
                // The engine's colours are four floats r, g, b, a; the text holds the ARGB int.
                result = _argbToColor(int.Parse(value, NumberStyles.Integer, inv));
            }
            else if (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Quaternion)
                || typeof(SceneObject).IsAssignableFrom(type) || typeof(SceneComponent).IsAssignableFrom(type))
            {
                throw new NotSupportedException(UNSUPPORTED);
            }
            else
            {
                result = null;
                return false;
            }
            return true;
        }

        private static float _float(Match m, int group) => float.Parse(m.Groups[group].Value, NumberStyles.Float, CultureInfo.InvariantCulture);

        // The 2D renderer's ARGB-to-colour rule: each byte over 255, red, green, blue, alpha.
        private static Vector4 _argbToColor(int argb)
        {
            return new Vector4(
                ((argb >> 16) & 0xFF) / 255f,
                ((argb >> 8) & 0xFF) / 255f,
                (argb & 0xFF) / 255f,
                ((argb >> 24) & 0xFF) / 255f);
        }

        /// <summary>Hands on the fields marked for the creation step.</summary>
        public virtual void Init()
        {
            InitField(true);
        }

        /// <summary>Hands on the fields marked for the start step; the scene calls it when the object starts.</summary>
        public override void Start()
        {
            InitField(false);
        }

        /// <summary>
        /// One marked field as its class lists it: the field's name, the step it is handed on in, a reading of
        /// its value and the setter of its property (none when it has no property of its own).
        /// </summary>
        public readonly record struct DeclaredField(string Name, bool OnCreate, Func<object?> Value, Action<object?>? Property);

        /// <summary>
        /// The marked fields in their declaration order, as the class lists them so that start-up hands them on
        /// without a reflected look (which costs milliseconds before the first frame); none, and they are
        /// found by reflection. A list must match the marks and properties (its class's test compares them).
        /// </summary>
        public virtual DeclaredField[]? GetDeclaredFields() => null;

        /// <summary>Hands every marked field of the step to its property, else to its registered accessor.</summary>
        public void InitField(bool onCreate)
        {
            Dictionary<string, VelmoFrameworkFieldAccessor> accessors = new Dictionary<string, VelmoFrameworkFieldAccessor>(StringComparer.Ordinal);
            foreach (VelmoFrameworkFieldAccessor a in GetFieldAccessor())
            {
                accessors[a.Name] = a;
            }
            if (GetDeclaredFields() is DeclaredField[] declared)
            {
                _initDeclared(declared, accessors, onCreate);
                return;
            }
            foreach (FieldInfo field in GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                VelmoFrameworkFieldAttribute? mark = field.GetCustomAttribute<VelmoFrameworkFieldAttribute>(true);
                if (mark == null || mark.OnCreate != onCreate)
                {
                    continue;
                }
                string propertyName = _propertyName(field.Name);
                try
                {
                    PropertyInfo? property = GetType().GetProperty(propertyName, BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static);
                    if (property != null)
                    {
                        property.SetValue(this, field.GetValue(this));
                    }
                    else if (accessors.TryGetValue(field.Name, out VelmoFrameworkFieldAccessor accessor))
                    {
                        accessor.SetMethod?.Invoke(field.GetValue(this));
                    }
                    else
                    {
                        Log.Error("プロパティ「" + propertyName + "」が見つかりません", null);
                    }
                }
                catch (Exception e)
                {
                    // A setter that fails must not stop start-up either.
                    Log.Error(e is TargetInvocationException t && t.InnerException != null ? t.InnerException : e);
                }
            }
        }

        // The same hand-over as the reflected one, from the class's own list.
        private static void _initDeclared(DeclaredField[] declared, Dictionary<string, VelmoFrameworkFieldAccessor> accessors, bool onCreate)
        {
            foreach (DeclaredField field in declared)
            {
                if (field.OnCreate != onCreate)
                {
                    continue;
                }
                try
                {
                    if (field.Property != null)
                    {
                        field.Property(field.Value());
                    }
                    else if (accessors.TryGetValue(field.Name, out VelmoFrameworkFieldAccessor accessor))
                    {
                        accessor.SetMethod?.Invoke(field.Value());
                    }
                    else
                    {
                        Log.Error("プロパティ「" + _propertyName(field.Name) + "」が見つかりません", null);
                    }
                }
                catch (Exception e)
                {
                    Log.Error(e);
                }
            }
        }

        /// <summary>The name of the property a marked field is handed to: first letter upper case, a trailing "_" dropped.</summary>
        public static string PropertyName(string field) => _propertyName(field);

        private static string _propertyName(string field)
        {
            string name = field.EndsWith('_') ? field.Substring(0, field.Length - 1) : field;
            return name.Length == 0 ? name : char.ToUpperInvariant(name[0]) + name.Substring(1);
        }

        /// <summary>Registers the get and set callbacks of a field without a property.</summary>
        public void Add(string fieldName, Func<object?>? getMethod, Action<object?>? setMethod)
        {
            fieldAccessors.Add(new VelmoFrameworkFieldAccessor { Name = fieldName, GetMethod = getMethod, SetMethod = setMethod });
        }

        /// <summary>Subclasses register here, with Add, the accessors of their fields without properties.</summary>
        public virtual void OnInitFieldAccessor()
        {
        }

        /// <summary>The accessors the subclass registers, rebuilt on every call.</summary>
        public VelmoFrameworkFieldAccessor[] GetFieldAccessor()
        {
            fieldAccessors = new List<VelmoFrameworkFieldAccessor>();
            OnInitFieldAccessor();
            return fieldAccessors.ToArray();
        }
    }

    /// <summary>What every settings class shares: made once for all of them, and only when first needed,
    /// since start-up makes the settings objects before its first frame.</summary>
    internal static class InterfaceNames
    {
        private static Regex? rect_;

        /// <summary>The rectangle of a settings line ("x:… y:… width:… height:…"). The settings text comes from
        /// outside: the pattern runs without backtracking, in time linear in the line's length, with the
        /// matches and groups a backtracking engine gives. Building it costs tens of milliseconds, so it is
        /// built for the first rectangle a text holds.</summary>
        public static Regex Rectangle => rect_ ??= new Regex(@"x\s*:\s*([0-9.]+).*y\s*:\s*([0-9.]+).*width\s*:\s*([0-9.]+).*height\s*:\s*([0-9.]+)",
            RegexOptions.CultureInvariant | RegexOptions.NonBacktracking);

        /// <summary>
        /// The first match of "Velmo([a-zA-Z0-9]+)Interface" in a class name, as that pattern finds it (the
        /// leftmost "Velmo", then the longest run of letters and digits that "Interface" ends), or null.
        /// </summary>
        public static string? Middle(string name)
        {
            const string HEAD = "Velmo", TAIL = "Interface";
            for (int at = name.IndexOf(HEAD, StringComparison.Ordinal); at >= 0; at = name.IndexOf(HEAD, at + 1, StringComparison.Ordinal))
            {
                int start = at + HEAD.Length, end = start;
                while (end < name.Length && char.IsAsciiLetterOrDigit(name[end])) end++;
                // "Interface" is letters itself, so the run holds it; the longest group ends at its last start.
                for (int tail = end - TAIL.Length; tail > start; tail--)
                {
                    if (string.CompareOrdinal(name, tail, TAIL, 0, TAIL.Length) == 0) return name.Substring(start, tail - start);
                }
            }
            return null;
        }
    }
}
