using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text;
using System.Threading.Tasks;
using velmo.quarn.ui;

namespace Pugilora.Content;

/// <summary>
/// One pack made from its asset catalogue: the catalogue is checked against the id enumerations, the
/// list files are written with the ids' numbers (a number no id holds stays an empty line), and every
/// picture and sequence comes from its drawing, its animation description, the figure skeleton or, not
/// drawn yet, a labelled placeholder the builder makes. A pack of pictures and sequences becomes the
/// archive "Data/PACK.dat". A pack of sounds becomes the folder "Data/PACK/" with its list, which the
/// game opens in folder mode and whose sounds are loose OGG files beside the list (made by one sound
/// step each, see <see cref="SoundSteps"/>).
/// </summary>
public sealed class CatalogueStep : IBuildStep
{
    /// <summary>The image list option every picture takes: pixel art is never smoothed.</summary>
    public const string IMAGE_OPTIONS = ",pt";

    private readonly string folder_;
    private readonly string palette_;
    private readonly string data_;
    private readonly Catalogue catalogue_;
    private readonly string? keyFile_;

    /// <param name="keyFile">The assets' save key; the game reads a top-level pack file decoded with it, so the pack is written coded. Without one it is written plain.</param>
    public CatalogueStep(string folder, string palette, string dataFolder, string? keyFile = null)
    {
        keyFile_ = keyFile == null ? null : Path.GetFullPath(keyFile);
        folder_ = Path.GetFullPath(folder);
        palette_ = Path.GetFullPath(palette);
        data_ = Path.GetFullPath(dataFolder);
        catalogue_ = Catalogue.Read(Path.Combine(folder_, Catalogue.FILE));
        bool sounds = catalogue_.Of(2).Any();
        if (sounds && (catalogue_.Of(0).Any() || catalogue_.Of(1).Any()))
        {
            // The game looks an archive's sounds up beside the archive but a folder's inside it; a pack of
            // sounds is always a folder, so that both ways of opening it find them.
            throw new ContentException(catalogue_.File, catalogue_.Of(2).First().Line, "pack " + catalogue_.Pack + ": a pack of sounds holds no pictures or sequences");
        }
        IsSoundFolder = sounds;
    }

    public Catalogue Catalogue => catalogue_;

    /// <summary>True when the pack is a folder of sounds rather than an archive.</summary>
    public bool IsSoundFolder { get; }

    public string Name => "pack " + catalogue_.Pack;

    /// <summary>The counts of the last run, for the builder's report: drawn, figure and placeholder ids.</summary>
    public string Summary { get; private set; } = "";

    public IReadOnlyList<string> Inputs
    {
        get
        {
            var inputs = Directory.GetFiles(folder_, "*", SearchOption.AllDirectories).ToList();
            if (File.Exists(palette_)) inputs.Add(palette_);
            inputs.Add(catalogue_.IdsFile);
            if (keyFile_ != null) inputs.Add(keyFile_);
            return inputs;
        }
    }

    public IReadOnlyList<string> Outputs => IsSoundFolder
        ? new[] { Path.Combine(data_, catalogue_.Pack, "snd.inf"), Path.Combine(data_, catalogue_.Pack, "snd.txt") }
        : new[] { Path.Combine(data_, catalogue_.Pack + ".dat") };

    /// <summary>For a pack of sounds, one sound step per sound, writing "Data/PACK/NAME.ogg".</summary>
    public IEnumerable<IBuildStep> SoundSteps() =>
        catalogue_.Of(2).Select(e => (IBuildStep)new SoundStep(e.Path!, Path.Combine(data_, catalogue_.Pack, e.EntryName)));

    public void Run()
    {
        if (IsSoundFolder)
        {
            _check();
            byte[] list = _list(catalogue_.Of(2), e => e.EntryName);
            ContentBuilder.WriteAtomic(Outputs[0], list);
            // A folder's lists are looked up as ".txt".
            ContentBuilder.WriteAtomic(Outputs[1], list);
            Summary = catalogue_.Of(2).Count() + " synthesised";
            return;
        }
        byte[]? key = keyFile_ == null ? null : SaveKey.Read(keyFile_);
        ContentBuilder.WriteAtomic(Outputs[0], key == null ? Build().ToBytes() : Build().ToBytes(key));
    }

    private void _check()
    {
        catalogue_.CheckIds(IdEnumSource.Read(catalogue_.IdsFile));
    }

    /// <summary>The archive of the pack, checked entry by entry.</summary>
    public ResourceArchiveWriter Build()
    {
        _check();
        Palette palette = Palette.Read(palette_);
        List<Catalogue.Entry> images = catalogue_.Of(0).ToList();
        List<Catalogue.Entry> sequences = catalogue_.Of(1).ToList();

        // A placeholder sequence shows a sheet of its frames, which the image list holds after the pack's
        // own pictures, so that no id's number moves.
        int next = images.Count == 0 ? 0 : images.Max(e => e.Number) + 1;
        var sheets = new Dictionary<string, int>(StringComparer.Ordinal);
        var names = new HashSet<string>(images.Select(e => e.EntryName), StringComparer.OrdinalIgnoreCase);
        var sheetLines = new List<(int number, string entry)>();
        foreach (Catalogue.Entry s in sequences.Where(e => e.IsPlaceholder))
        {
            string entry = SheetName(s);
            if (!names.Add(entry)) throw new ContentException(catalogue_.File, s.Line, "the placeholder sheet " + entry + " of " + s.Name + " has the name of a picture");
            sheets[s.Name] = next;
            sheetLines.Add((next++, entry));
        }
        var imageLines = images.Select(e => (e.Number, _imageLine(e))).Concat(sheetLines).ToList();
        byte[] imageList = _list(imageLines);
        ListSource imageSource = ListSource.Parse(Path.Combine(folder_, "img.inf"), imageList);
        var pictures = images.ToDictionary(e => e.Name, e => e.Number, StringComparer.Ordinal);

        var archive = new ResourceArchiveWriter();
        if (images.Count > 0 || sheetLines.Count > 0)
        {
            archive.Add("img.inf", imageList);
            archive.Add("img.txt", imageList);
        }
        if (sequences.Count > 0)
        {
            byte[] sebList = _list(sequences.Select(e => (e.Number, e.EntryName)));
            archive.Add("seb.inf", sebList);
            archive.Add("seb.txt", sebList);
        }

        FigureSet? figures = sequences.Any(e => e.Source == Catalogue.SourceKind.Figure) ? FigureSet.Read(Path.Combine(folder_, FigureSet.FILE)) : null;

        // Pictures and sequences are made side by side and added in list order, so that the archive is
        // the same byte for byte whatever the machine.
        var work = new List<Func<(string name, byte[] bytes)[]>>();
        foreach (Catalogue.Entry e in images) work.Add(() => new[] { (e.EntryName, _picture(e, palette)) });
        foreach (Catalogue.Entry e in sequences) work.Add(() => _sequence(e, palette, imageSource, pictures, figures, sheets));
        var made = new (string, byte[])[work.Count][];
        var failed = new Exception?[work.Count];
        Parallel.For(0, work.Count, i =>
        {
            try
            {
                made[i] = work[i]();
            }
            catch (Exception e)
            {
                failed[i] = e;
            }
        });
        // The first fault in catalogue order is the one reported, whichever thread met it first.
        foreach (Exception? e in failed)
        {
            if (e != null) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e).Throw();
        }
        var sheetEntries = new List<(string, byte[])>();
        foreach ((string name, byte[] bytes)[] group in made)
        {
            archive.Add(group[0].name, group[0].bytes);
            // A placeholder's sheet goes after every picture, in sheet order.
            for (int i = 1; i < group.Length; i++) sheetEntries.Add(group[i]);
        }
        foreach ((string name, byte[] bytes) in sheetEntries) archive.Add(name, bytes);

        // A strip shows a picture; it counts as drawn when that picture is.
        var drawnPictures = new HashSet<string>(images.Where(e => e.Source == Catalogue.SourceKind.File).Select(e => e.Name), StringComparer.Ordinal);
        int drawn = catalogue_.Entries.Count(e => e.Source == Catalogue.SourceKind.File || (e.Source == Catalogue.SourceKind.Strip && drawnPictures.Contains(e.Target!)));
        int strips = catalogue_.Entries.Count(e => e.Source == Catalogue.SourceKind.Strip && !drawnPictures.Contains(e.Target!));
        int figure = catalogue_.Entries.Count(e => e.Source == Catalogue.SourceKind.Figure);
        int placeholder = catalogue_.Entries.Count(e => e.IsPlaceholder) + strips;
        Summary = drawn + " drawn, " + (figure > 0 ? figure + " figures, " : "") + placeholder + " placeholders";
        return archive;
    }

    /// <summary>The image list entry of a placeholder sequence's sheet.</summary>
    public static string SheetName(Catalogue.Entry sequence) => "seb_" + sequence.Name.ToLowerInvariant() + ".png";

    private byte[] _picture(Catalogue.Entry e, Palette palette)
    {
        switch (e.Source)
        {
            case Catalogue.SourceKind.Placeholder:
                return PngWriter.Encode(e.Width, e.Height, Placeholder.Picture(e.Number, e.Name, e.Width, e.Height, palette));
            default:
                if (PictureSource.IsPixelArt(e.Path!))
                {
                    (int w, int h, uint[] pixels) = PixelArt.Read(e.Path!, palette);
                    _checkSize(e, w, h);
                    return PngWriter.Encode(w, h, pixels);
                }
                byte[] png = File.ReadAllBytes(e.Path!);
                (int pw, int ph) = _pngSize(e.Path!, png);
                _checkSize(e, pw, ph);
                return png;
        }
    }

    private void _checkSize(Catalogue.Entry e, int width, int height)
    {
        if (width != e.Width || height != e.Height)
        {
            throw new ContentException(catalogue_.File, e.Line, "pack " + catalogue_.Pack + ": " + e.Name + " is " + width + "x" + height + " in " + Path.GetFileName(e.Path) + ", the catalogue says " + e.Width + "x" + e.Height);
        }
    }

    private static (int, int) _pngSize(string file, byte[] png)
    {
        ReadOnlySpan<byte> signature = new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };
        if (png.Length < 24 || !png.AsSpan(0, 8).SequenceEqual(signature) || Encoding.ASCII.GetString(png, 12, 4) != "IHDR")
        {
            throw new ContentException(file, 0, "the file is no PNG picture");
        }
        return ((png[16] << 24) | (png[17] << 16) | (png[18] << 8) | png[19], (png[20] << 24) | (png[21] << 16) | (png[22] << 8) | png[23]);
    }

    private (string, byte[])[] _sequence(Catalogue.Entry e, Palette palette, ListSource images, IReadOnlyDictionary<string, int> pictures, FigureSet? figures, IReadOnlyDictionary<string, int> sheets)
    {
        switch (e.Source)
        {
            case Catalogue.SourceKind.Placeholder:
            {
                (int sw, int sh, uint[] pixels) = Placeholder.Sheet(e.Number, e.Name, e.Width, e.Height, e.Frames, palette);
                int tex = sheets[e.Name];
                var writer = new SebWriter(e.Frames);
                var keys = new SebWriter.Key[e.Frames];
                for (int f = 0; f < e.Frames; f++)
                {
                    (int u, int v) = Placeholder.CellOf(f, e.Width, e.Height);
                    keys[f] = new SebWriter.Key(f, tex, 0, 0, u, v, e.Width, e.Height);
                }
                writer.Layer(keys);
                for (int layer = 1; layer < e.Layers; layer++) writer.Layer(new SebWriter.Key(0, -1, 0, 0));
                byte[] seb = writer.ToArray();
                _checkSequence(e, seb, exact: true);
                return new[] { (e.EntryName, seb), (SheetName(e), PngWriter.Encode(sw, sh, pixels)) };
            }
            case Catalogue.SourceKind.Strip:
            {
                byte[] seb = _strip(e, pictures);
                _checkSequence(e, seb, exact: true);
                return new[] { (e.EntryName, seb) };
            }
            case Catalogue.SourceKind.Figure:
            {
                byte[] seb = figures!.Build(catalogue_, e, pictures);
                // The skeleton has kept every part inside the figure's cell; a frame as wide as the cell,
                // moved sideways, reaches past it only with its empty margins, so no box is measured.
                _checkSequence(e, seb, exact: false, box: false);
                return new[] { (e.EntryName, seb) };
            }
            default:
            {
                byte[] seb = AnimationSource.Build(e.Path!, File.ReadAllLines(e.Path!), images);
                _checkSequence(e, seb, exact: true);
                return new[] { (e.EntryName, seb) };
            }
        }
    }

    // The frames of a strip are cells of one picture of the pack, all at the sequence's origin.
    private byte[] _strip(Catalogue.Entry e, IReadOnlyDictionary<string, int> pictures)
    {
        string picture = e.Target!;
        if (!pictures.TryGetValue(picture, out int tex)) throw new ContentException(catalogue_.File, e.Line, "pack " + catalogue_.Pack + ": the strip of " + e.Name + " names no picture " + picture + " of the pack");
        Catalogue.Entry image = catalogue_.Of(0).Single(i => i.Number == tex);
        int perRow = image.Width / e.Width, rows = image.Height / e.Height;
        if (perRow < 1 || rows < 1) throw new ContentException(catalogue_.File, e.Line, "pack " + catalogue_.Pack + ": " + picture + " (" + image.Width + "x" + image.Height + ") holds no cell of " + e.Width + "x" + e.Height);
        var keys = new List<SebWriter.Key>();
        for (int f = 0; f < e.Frames; f++)
        {
            int cell = e.Cells != null ? e.Cells[f] : f;
            if (cell >= perRow * rows) throw new ContentException(catalogue_.File, e.Line, "pack " + catalogue_.Pack + ": " + picture + " has " + perRow * rows + " cells of " + e.Width + "x" + e.Height + ", frame " + f + " of " + e.Name + " wants cell " + cell);
            keys.Add(cell < 0 ? new SebWriter.Key(f, -1, 0, 0) : new SebWriter.Key(f, tex, 0, 0, cell % perRow * e.Width, cell / perRow * e.Height, e.Width, e.Height));
        }
        var writer = new SebWriter(e.Frames).Layer(keys.ToArray());
        for (int layer = 1; layer < e.Layers; layer++) writer.Layer(new SebWriter.Key(0, -1, 0, 0));
        return writer.ToArray();
    }

    // The game's own reader says what the sequence holds; a drawn one must be what the catalogue says.
    private void _checkSequence(Catalogue.Entry e, byte[] bytes, bool exact, bool box = true)
    {
        var seb = new Seb(bytes);
        string where = "pack " + catalogue_.Pack + ": " + e.Name + (e.Path != null ? " (" + Path.GetFileName(e.Path) + ")" : "");
        if (seb.GetMaxFrame() != e.Frames) throw new ContentException(catalogue_.File, e.Line, where + " has " + seb.GetMaxFrame() + " frames, the catalogue says " + e.Frames);
        if (seb.GetLayersNum() != e.Layers) throw new ContentException(catalogue_.File, e.Line, where + " has " + seb.GetLayersNum() + " layers, the catalogue says " + e.Layers);
        if (!box) return;
        velmo.quarn.type.Rect covered = seb.GetBRect();
        bool fits = exact ? covered.Width == e.Width && covered.Height == e.Height : covered.Width <= e.Width && covered.Height <= e.Height;
        if (!fits) throw new ContentException(catalogue_.File, e.Line, where + " covers " + covered.Width + "x" + covered.Height + ", the catalogue says " + e.Width + "x" + e.Height);
    }

    /// <summary>A picture's line in the pack's list: its name, the option that keeps pixel art sharp and its atlas group.</summary>
    private static string _imageLine(Catalogue.Entry e) => e.EntryName + IMAGE_OPTIONS + (e.Atlas >= 0 ? ",@" + e.Atlas.ToString(CultureInfo.InvariantCulture) : "");

    private static byte[] _list(IEnumerable<Catalogue.Entry> entries, Func<Catalogue.Entry, string> name) =>
        _list(entries.Select(e => (e.Number, name(e))));

    // One line per number from 0, the entry on its number's line and an empty line for a number no entry
    // holds; no line after the last, so that the pack's table ends at its highest number. Pictures get
    // the option that keeps pixel art sharp.
    private static byte[] _list(IEnumerable<(int number, string entry)> entries)
    {
        var byNumber = entries.ToDictionary(e => e.number, e => e.entry);
        if (byNumber.Count == 0) return Array.Empty<byte>();
        int last = byNumber.Keys.Max();
        var text = new StringBuilder();
        for (int n = 0; n <= last; n++)
        {
            if (n > 0) text.Append('\n');
            if (byNumber.TryGetValue(n, out string? entry)) text.Append(entry).Append(entry.EndsWith(".png", StringComparison.Ordinal) ? IMAGE_OPTIONS : "");
        }
        return new UTF8Encoding(false).GetBytes(text.ToString());
    }
}
