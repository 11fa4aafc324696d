using System;
using System.Globalization;
using System.Linq;
using System.Reflection;

/// <summary>Operations on any object.</summary>
public static class ObjectExtension
{
    /// <summary>
    /// The type's simple name without <paramref name="removeNameStr"/>, then its public fields (static ones
    /// included) as "name : value" in parentheses: "Point (x : 1, y : 2)".
    /// </summary>
    public static string ToString2(this object source, string removeNameStr)
    {
        Type type = source.GetType();
        string name = type.Name.Replace(removeNameStr, "", StringComparison.Ordinal);
        FieldInfo[] fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static);
        string items = fields
            .Select(f => string.Format(CultureInfo.InvariantCulture, "{0} : {1}", f.Name, Convert.ToString(f.GetValue(source), CultureInfo.InvariantCulture)))
            .Join(", ");
        return name + " (" + items + ")";
    }
}
