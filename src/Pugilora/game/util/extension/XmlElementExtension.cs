using System;
using System.Globalization;
using System.Xml;

/// <summary>Operations on XML elements.</summary>
public static class XmlElementExtension
{
    /// <summary>Sets the attribute to the value's text.</summary>
    public static void SetAttribute<T>(this XmlElement source, string name, T value)
    {
        source.SetAttribute(name, Convert.ToString(value, CultureInfo.InvariantCulture));
    }

    /// <summary>Sets the attribute to the value written with the numeric format.</summary>
    public static void SetAttribute(this XmlElement source, string name, float value, string format)
    {
        source.SetAttribute(name, value.ToString(format, CultureInfo.InvariantCulture));
    }
}
