using System;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.ui;

/// <summary>
/// Binds the framework's sprite catalogues to their packs: <c>R.Framework.Component</c> to
/// "component" and <c>R.Framework.System</c> to "system", in that order. A pack that is not among the
/// program's assets leaves its catalogue unbound; the surfaces then draw plain placeholders. A damaged
/// pack does the same, and is reported once as a damaged file.
/// </summary>
public static class FrameworkPacks
{
    public static void BindAll()
    {
        R.Framework.Component.Bind();
        BindSystem();
    }

    /// <summary>Binds the system pack only while it has none.</summary>
    public static void BindSystem()
    {
        if (R.Framework.System.resource == null)
        {
            R.Framework.System.resource = _load(R.Framework.System.NAME);
        }
    }

    private static ResourceManager? _load(string name)
    {
        string? assets = velmo.quarn.LibraryContext.Current.AssetsFolder;
        if (string.IsNullOrEmpty(assets))
        {
            return null;
        }
        if (!System.IO.File.Exists(System.IO.Path.Combine(assets, "Data", name + ".dat")))
        {
            return null;
        }
        var pack = new ResourceManager();
        try
        {
            pack.Load(typeof(FrameworkPacks).Assembly, name);
            return pack;
        }
        catch (Exception e) when (e is System.IO.IOException || e is InvalidOperationException || e is System.IO.InvalidDataException || e is ArgumentException || e is OverflowException)
        {
            ResourceManager.ReportLoadFailure("framework pack " + name, name, e);
            return null;
        }
    }
}
