using System;
using System.IO;
using Pugilora.Engine;

namespace velmo.quarn;

/// <summary>
/// An engine font resource found by name ("Fonts/default" and its language variants): its name and the
/// engine's rasteriser of its glyphs. The engine bundles one Japanese font, which serves "Fonts/default" and
/// "Fonts/default-ja"; other variants are absent, so the default serves every language.
/// </summary>
public sealed class EngineFont
{
    private const string FONT_FILE = "fonts/ipaexg.ttf";
    private static readonly object lock_ = new object();
    private static ITextRenderer? standAlone_
    {
        get => standAloneSlot_.Value;
        set => standAloneSlot_.Value = value;
    }
    private static readonly ContextLocal<ITextRenderer> standAloneSlot_ = new ContextLocal<ITextRenderer>();

    private static string? standAlonePath_
    {
        get => standAlonePathSlot_.Value;
        set => standAlonePathSlot_.Value = value;
    }
    private static readonly ContextLocal<string> standAlonePathSlot_ = new ContextLocal<string>();

    private static string? standAloneFolder_
    {
        get => standAloneFolderSlot_.Value;
        set => standAloneFolderSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<string> standAloneFolderSlot_ = new ContextLocal<string>();

    // The rasteriser and the folder it serves, made together, so that a read without the lock never pairs
    // one folder with another's rasteriser.
    private sealed record StandAlone(string Folder, ITextRenderer Renderer);

    private static StandAlone? standAloneKept_
    {
        get => standAloneKeptSlot_.Value;
        set => standAloneKeptSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<StandAlone> standAloneKeptSlot_ = new ContextLocal<StandAlone>();

    private EngineFont(string name)
    {
        Name = name;
    }

    /// <summary>The resource name the font was loaded under.</summary>
    public string Name { get; }

    /// <summary>The rasteriser of the running engine, or of the bundled font file when no engine runs (tools and tests).</summary>
    public ITextRenderer Renderer => Current();

    /// <summary>The font resource of that name, or none when the engine has no such font.</summary>
    public static EngineFont? Load(string name)
    {
        return name switch
        {
            "Fonts/default" or "Fonts/default-ja" => new EngineFont(name),
            _ => null,
        };
    }

    /// <summary>The text rasteriser every measuring and drawing road goes through.</summary>
    public static ITextRenderer Current()
    {
        ITextRenderer? engine = LibraryContext.Current.Engine?.Text;
        if (engine != null)
        {
            return engine;
        }
        string folder = LibraryContext.Current.AssetsFolder;
        // Every text measured and drawn asks: the rasteriser last made and the folder it was found for are
        // read as one pair, without the lock, while the folder stays the same.
        StandAlone? kept = standAloneKept_;
        if (kept != null && ReferenceEquals(folder, kept.Folder))
        {
            return kept.Renderer;
        }
        lock (lock_)
        {
            if (standAlone_ != null && ReferenceEquals(folder, standAloneFolder_))
            {
                return standAlone_;
            }
            // The font is the program's own, beside the executable, when the assets folder in use
            // (a sandbox, say) holds no font.
            string path = Path.Combine(folder, FONT_FILE);
            if (!File.Exists(path))
            {
                path = Path.Combine(AppContext.BaseDirectory, "assets", FONT_FILE);
            }
            if (standAlone_ == null || standAlonePath_ != path)
            {
                if (!File.Exists(path))
                {
                    throw new FileNotFoundException("the bundled font is missing: " + path, path);
                }
                standAlone_ = TextRenderer.OfFile(path);
                standAlonePath_ = path;
            }
            standAloneFolder_ = folder;
            standAloneKept_ = new StandAlone(folder, standAlone_);
            return standAlone_;
        }
    }
}
