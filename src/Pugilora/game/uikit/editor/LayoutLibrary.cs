using System;
using System.Collections.Concurrent;
using System.IO;
using System.Reflection;
using System.Text;

namespace MyFormEditor;

/// <summary>
/// The layout files the game carries inside its program (assets/layouts/, built in as resources), read
/// and checked once each on first use and then shared by every screen made from them: a read layout is
/// never changed.
/// </summary>
public static class LayoutLibrary
{
    /// <summary>The resource name of the layout "dialogs/Dialog.layout".</summary>
    public const string PREFIX = "layouts/";

    private static readonly ConcurrentDictionary<string, LayoutFile> read_ = new ConcurrentDictionary<string, LayoutFile>(StringComparer.Ordinal);

    /// <summary>The layout <paramref name="name"/> (its path below assets/layouts/), read and checked.</summary>
    /// <exception cref="LayoutException">the program has no such layout, or it does not hold together</exception>
    public static LayoutFile Get(string name) => read_.GetOrAdd(name, _read);

    private static LayoutFile _read(string name)
    {
        string text = _text(name) ?? throw new LayoutException(name, 0, "the program carries no layout of that name");
        LayoutFile layout = LayoutReader.Read(name, text);
        LayoutValidator.Validate(layout, GameLayoutNames.INSTANCE);
        return layout;
    }

    private static string? _text(string name)
    {
        Assembly game = typeof(LayoutLibrary).Assembly;
        string wanted = PREFIX + name;
        foreach (string resource in game.GetManifestResourceNames())
        {
            // Resource names keep the separator of the machine that built the program.
            if (resource.Replace('\\', '/') == wanted)
            {
                using Stream stream = game.GetManifestResourceStream(resource)!;
                using var reader = new StreamReader(stream, Encoding.UTF8);
                return reader.ReadToEnd();
            }
        }
        return null;
    }
}
