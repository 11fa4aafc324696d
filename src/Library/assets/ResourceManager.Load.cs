using System;
using System.Collections.Generic;
using System.Globalization;
using System.Reflection;
using java.io;
using java.lang;
using velmo.common.cfg;
using velmo.quarn.graphics;
using velmo.quarn.io;
using velmo.quarn.util;

namespace velmo.quarn.ui;

/// <summary>Reading a pack's list files and making its elements, in time-sliced batches on the main thread.</summary>
public partial class ResourceManager
{
    /// <summary>One step of batch work: true when the index was handled and the next should follow, false past the end.</summary>
    public delegate bool AsyncProcessMethod(int index);

    /// <summary>The highest number a list line may give.</summary>
    public const int MAX_INDEX = short.MaxValue;

    private const string IMAGE_OPTION_UNKNOWN = "ｲﾒｰｼﾞのｵﾌﾟｼｮﾝが[bin][res][pt][bi][tri][24][32][565][4444][*.pal][q][@]のどれにも当てはまりません:";

    // Per kind, the index each line gave (−1 none), kept from splitting until numbering.
    private int[][]? lineIndex_;

    // ---------------------------------------------------------------- the Load family

    /// <summary>Loads the pack from archive bytes.</summary>
    public virtual void Load(byte[] data, int m3dVer)
    {
        ArgumentNullException.ThrowIfNull(data);
        _closing(new JarInflater(data), jar => Load(jar, m3dVer));
    }

    /// <summary>Loads the pack from an archive the caller opened and closes.</summary>
    public void Load(JarInflater jar, int m3dVer)
    {
        ArgumentNullException.ThrowIfNull(jar);
        LoadReady(jar);
        LoadStart(jar, m3dVer);
    }

    /// <summary>Loads the pack from a folder of the assets (the name is cut at its last ".").</summary>
    public virtual void Load(string directory, int m3dVer)
    {
        ArgumentNullException.ThrowIfNull(directory);
        int dot = directory.LastIndexOf('.');
        if (dot > directory.LastIndexOf('/')) directory = directory.Substring(0, dot);
        _closing(new JarInflater(directory), jar => Load(jar, m3dVer));
    }

    /// <summary>Loads the pack from record <paramref name="rcId"/> of store <paramref name="rsId"/>; its images read from that record when used.</summary>
    public void Load(int rsId, int rcId, int m3dVer)
    {
        byte[] bytes = RecordStore.ReadRecord(rsId, rcId)
            ?? throw new IllegalFileException("no record " + rcId + " in store " + rsId + " for a resource pack");
        rsId_ = rsId;
        rcId_ = rcId;
        Load(bytes, m3dVer);
    }

    /// <summary>Loads the pack kept among a code module's built-in resources (else the assets) under <paramref name="name"/>.</summary>
    public void Load(Assembly module, string name)
    {
        ArgumentNullException.ThrowIfNull(module);
        ArgumentNullException.ThrowIfNull(name);
        _closing(new JarInflater(module, name), jar => Load(jar, 0));
    }

    /// <summary>Reads only the list files of archive bytes.</summary>
    public void LoadReady(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _closing(new JarInflater(data), LoadReady);
    }

    /// <summary>Makes only the elements, from archive bytes: after <see cref="SetLoadFileList"/>, or a second pass over a loaded pack.</summary>
    public void LoadStart(byte[] data, int m3dVer)
    {
        ArgumentNullException.ThrowIfNull(data);
        _closing(new JarInflater(data), jar => LoadStart(jar, m3dVer));
    }

    // The archive is closed after the work, also when the work fails.
    private static void _closing(JarInflater jar, Action<JarInflater> work)
    {
        try
        {
            work(jar);
        }
        finally
        {
            jar.Close();
        }
    }

    /// <summary>Replaces one kind's list by a trimmed copy; the progress total follows.</summary>
    public void SetLoadFileList(int type, string[]? list)
    {
        string[] copy = list == null ? Array.Empty<string>() : new string[list.Length];
        for (int i = 0; i < copy.Length; i++) copy[i] = _trim(list![i] ?? "");
        if (type <= RES_SOUND) loadNum_ += copy.Length - list_[type].Length;
        list_[type] = copy;
    }

    // ---------------------------------------------------------------- step one: the lists

    /// <summary>Reads the list files; a loaded pack is left as it is.</summary>
    public void LoadReady(JarInflater jar)
    {
        ArgumentNullException.ThrowIfNull(jar);
        if (loaded_) return;
        Dispose(false);
        fromArchive_ = jar.HoldsArchive;
        string? folder = jar.GetDirectory();
        if (folder != null) directory_ = "Data/" + Config.ROOT_FOLDER + folder;
        loadNum_ = 0;
        for (int kind = 0; kind < LIST_FILE.Length; kind++)
        {
            string file = listFile_[kind];
            if (file.Length == 0) continue;
            byte[]? bytes = jar.GetData(file);
            string[] lines = bytes == null ? Array.Empty<string>() : _lines(bytes);
            if (bytes != null && Language.GetLanguagePackFolders() != null)
            {
                lines = _mergeOriginal(jar, file, lines);
            }
            list_[kind] = lines;
            // Only the kinds that are loaded count towards the progress, so that a finished load reads 100.
            if (kind <= RES_SOUND) loadNum_ += lines.Length;
        }
    }

    private static string[] _lines(byte[] bytes)
    {
        string[] lines = JString.New(bytes).Split('\n');
        for (int i = 0; i < lines.Length; i++) lines[i] = _trim(lines[i]);
        return lines;
    }

    // A language pack rewrote the list: lines of the archive's own version whose index it lacks are kept.
    private static string[] _mergeOriginal(JarInflater jar, string file, string[] replaced)
    {
        var result = new List<string>(replaced);
        try
        {
            var held = new HashSet<int>();
            foreach (int index in _mergeIndices(replaced)) held.Add(index);
            Language.UseResourceLanguage = false;
            byte[]? original;
            try
            {
                original = jar.GetData(file);
            }
            finally
            {
                Language.UseResourceLanguage = true;
            }
            if (original == null) return replaced;
            string[] lines = _lines(original);
            int[] indices = _mergeIndices(lines);
            int at = 0;
            foreach (string line in lines)
            {
                if (line.Length == 0) continue;
                if (!held.Contains(indices[at])) result.Add(line);
                at++;
            }
        }
        catch (Exception e)
        {
            Log.Info("ResourceManager: merging the list " + file + " with the language pack's", e);
        }
        return result.ToArray();
    }

    // The index of every non-empty line: the one before its tab, else the previous one plus 1.
    private static int[] _mergeIndices(string[] lines)
    {
        var result = new List<int>();
        int previous = -1;
        foreach (string line in lines)
        {
            if (line.Length == 0) continue;
            int tab = line.IndexOf('\t');
            previous = tab >= 0 ? _parseInt(line.Substring(0, tab)) : previous + 1;
            result.Add(previous);
        }
        return result.ToArray();
    }

    // ---------------------------------------------------------------- step two: the elements

    /// <summary>Makes the elements; on a pack already loaded, only the entries that name another archive ("../").</summary>
    public void LoadStart(JarInflater jar, int m3dVer)
    {
        ArgumentNullException.ThrowIfNull(jar);
        _enlist(this);
        bool first = !loaded_;
        if (first)
        {
            loadCnt_ = 0;
            lineIndex_ = new int[LIST_FILE.Length][];
            for (int kind = 0; kind < LIST_FILE.Length; kind++)
            {
                string[] lines = list_[kind];
                var indices = new int[lines.Length];
                for (int i = 0; i < lines.Length; i++)
                {
                    int tab = lines[i].IndexOf('\t');
                    if (tab < 0)
                    {
                        indices[i] = -1;
                        continue;
                    }
                    indices[i] = _parseIndex(lines[i].Substring(0, tab), listFile_[kind], i);
                    string rest = lines[i].Substring(tab + 1);
                    int second = rest.IndexOf('\t');
                    lines[i] = _trim(second >= 0 ? rest.Substring(0, second) : rest);
                }
                lineIndex_[kind] = indices;
            }
            _refuseRepeatedPictures(list_[RES_IMAGE], listFile_[RES_IMAGE]);
            _refusePicturesWithoutExtension(list_[RES_IMAGE], listFile_[RES_IMAGE]);
            img = new Image?[list_[RES_IMAGE].Length];
            seb = new Seb?[list_[RES_SEB].Length];
            sound = new SoundBase?[list_[RES_SOUND].Length];
        }

        var position = new int[3];
        var sebFiles = new string?[list_[RES_SEB].Length];
        while (position[0] < list_[0].Length || position[1] < list_[1].Length || position[2] < list_[2].Length)
        {
            LibraryContext.Current.OnMainThread(() => _batch(jar, position, first, sebFiles));
        }

        if (first)
        {
            _number();
            lineIndex_ = null;
        }
        _loadOptimizeTables(jar);
        _buildAtlases();
        Image?[] pictures = img;
        foreach (Image? image in pictures)
        {
            if (image != null) image.pack_ = pictures;
        }
        loaded_ = true;
    }

    // Each picture line makes an image of its own, so a list naming one file again and again would hold
    // a copy per line: a file is listed once (with each palette it is given), which bounds the images by
    // the files the pack holds. Sequences share a repeated file, and a line of another archive is its own.
    private static void _refuseRepeatedPictures(string[] lines, string listFile)
    {
        if (FindRepeatedPicture(lines) is (int line, int first, string key))
        {
            throw new IllegalFileException(listFile + " line " + (line + 1) + ": the picture " + key + " is listed already on line " + (first + 1));
        }
    }

    // A picture finds its draw table by its name with ".opt" for its extension, so a name without one is
    // refused with the list rather than at the picture's first use.
    private static void _refusePicturesWithoutExtension(string[] lines, string listFile)
    {
        for (int i = 0; i < lines.Length; i++)
        {
            if (lines[i].Length == 0) continue;
            string file = _trim(lines[i].Split(',')[0]);
            if (!Image.HasExtension(file)) throw new IllegalFileException(listFile + " line " + (i + 1) + ": the picture " + file + " has no extension");
        }
    }

    /// <summary>
    /// The first picture line that names a file (with its palettes) an earlier line names, as the line
    /// indices of the two and the name; null when none does. The content builder asks this of a list it packs.
    /// </summary>
    public static (int Line, int First, string Key)? FindRepeatedPicture(string[] lines)
    {
        ArgumentNullException.ThrowIfNull(lines);
        var seen = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        for (int i = 0; i < lines.Length; i++)
        {
            string entry = lines[i];
            if (entry.Length == 0 || _isOther(entry)) continue;
            string[] parts = entry.Split(',');
            string key = _trim(parts[0]);
            for (int p = 1; p < parts.Length; p++)
            {
                string part = _trim(parts[p]);
                if (part.EndsWith(".pal", StringComparison.OrdinalIgnoreCase)) key += "," + part;
            }
            if (seen.TryGetValue(key, out int first))
            {
                return (i, first, key);
            }
            seen.Add(key, i);
        }
        return null;
    }

    // An image whose file has a ".opt" beside it in the archive draws through that table.
    private void _loadOptimizeTables(JarInflater jar)
    {
        Image?[] images = img ?? Array.Empty<Image?>();
        string[] entries = list_[RES_IMAGE];
        for (int n = 0; n < images.Length && n < entries.Length; n++)
        {
            Image? image = images[n];
            if (image == null || entries[n].Length == 0) continue;
            string file = _trim(entries[n].Split(',')[0]);
            int dot = file.LastIndexOf('.');
            string opt = (dot >= 0 ? file.Substring(0, dot) : file) + ".opt";
            if (_hasEntry(jar, opt)) image.LoadOptimize(jar.GetData(opt), images);
        }
    }

    // The assets find a file also by its name without the extension, so in a folder of files the picture
    // itself would pass for its missing table: there only a file of exactly that name counts.
    private static bool _hasEntry(JarInflater jar, string name)
    {
        if (!jar.Exist(name)) return false;
        string? folder = jar.GetDirectory();
        if (folder == null) return true;
        string? file = AssetReader.Locate(folder + name);
        return file != null && string.Equals(System.IO.Path.GetFileName(file), name, StringComparison.OrdinalIgnoreCase);
    }

    // Images that asked for an atlas group go into that group's atlas, groups in number order, pictures in
    // pack order; on the UI thread, where textures are made.
    private void _buildAtlases()
    {
        Image?[] images = img ?? Array.Empty<Image?>();
        var groups = new SortedDictionary<int, List<Image?>>();
        foreach (Image? image in images)
        {
            if (image == null || image.ImageAtlasId == -1) continue;
            if (!groups.TryGetValue(image.ImageAtlasId, out List<Image?>? group)) groups[image.ImageAtlasId] = group = new List<Image?>();
            group.Add(image);
        }
        if (groups.Count == 0) return;
        LibraryContext.Current.OnMainThread(() =>
        {
            foreach (KeyValuePair<int, List<Image?>> group in groups)
            {
                ImageAtlasManager.GetInstance().ImageToAtlas(group.Key, 1, -1, group.Value.ToArray(), null);
            }
        });
    }

    // One batch: entries in kind order until an element was made after the time slice ran out. The slice
    // is of the machine's real time, which it shares out so that the loading screen keeps moving; the
    // game's clock may stand still within a frame.
    private void _batch(JarInflater jar, int[] position, bool first, string?[] sebFiles)
    {
        long t0 = LibraryContext.RealMillis();
        for (int kind = 0; kind < 3; kind++)
        {
            string[] lines = list_[kind];
            while (position[kind] < lines.Length)
            {
                int at = position[kind];
                bool made = _loadEntry(jar, kind, at, first, sebFiles);
                position[kind]++;
                loadCnt_++;
                if (made && LibraryContext.RealMillis() - t0 >= yieldTime_) return;
            }
        }
    }

    private static bool _isOther(string entry) => entry.StartsWith("../", StringComparison.Ordinal) || entry.StartsWith("..\\", StringComparison.Ordinal);

    private bool _loadEntry(JarInflater jar, int kind, int at, bool first, string?[] sebFiles)
    {
        string entry = list_[kind][at];
        if (entry.Length == 0 || _isOther(entry) == first) return false;
        if (kind == RES_SOUND) return _loadSound(entry, at);
        string[] parts = entry.Split(',');
        for (int i = 0; i < parts.Length; i++) parts[i] = _trim(parts[i]);
        string file = parts[0];
        if (!first) file = _cutFolders(file);
        return kind == RES_IMAGE ? _loadImage(jar, file, parts, at, first) : _loadSeb(jar, file, parts, at, sebFiles);
    }

    private static string _cutFolders(string file)
    {
        file = file.Substring(file.LastIndexOf('\\') + 1);
        return file.Substring(file.LastIndexOf('/') + 1);
    }

    private bool _loadImage(JarInflater jar, string file, string[] parts, int at, bool first)
    {
        bool bin = false, res = false;
        var filter = Image.Filter.Default;
        var format = Image.Format.Default;
        string? palette = null;
        int queue = 0, atlas = -1, width = 0, height = 0;
        for (int i = 1; i < parts.Length; i++)
        {
            string part = parts[i];
            string o = part.ToLowerInvariant();
            switch (o)
            {
                case "bin": bin = true; continue;
                case "res": res = true; continue;
                case "pt": filter = Image.Filter.Point; continue;
                case "bi": filter = Image.Filter.Bilinear; continue;
                case "tri": filter = Image.Filter.Trilinear; continue;
                case "24": format = Image.Format.RGB24; continue;
                case "565": format = Image.Format.RGB565; continue;
                case "32": format = Image.Format.ARGB32; continue;
                case "4444": format = Image.Format.ARGB4444; continue;
            }
            if (o.EndsWith(".pal", StringComparison.Ordinal))
            {
                palette = part;
            }
            else if (o.StartsWith("q+", StringComparison.Ordinal) || o.StartsWith("q-", StringComparison.Ordinal))
            {
                int n = _parseOption(o.Substring(2), file, part);
                queue = o[1] == '+' ? n : -n;
            }
            else if (o.StartsWith('@'))
            {
                atlas = o.Length == 1 ? 0 : _parseOption(o.Substring(1), file, part);
                if (atlas < 0 || atlas > ImageAtlasManager.MAX_ID)
                {
                    throw new IllegalFileException(file + ": the option \"" + part + "\" names an atlas outside 0 to " + ImageAtlasManager.MAX_ID);
                }
            }
            else if (o.IndexOf('x') >= 0)
            {
                bool englishOnly = o[0] == 'e';
                string size = englishOnly ? o.Substring(1) : o;
                int x = size.IndexOf('x');
                int w = _parseOption(size.Substring(0, x), file, part);
                int h = _parseOption(size.Substring(x + 1), file, part);
                if (!englishOnly || Language.Get() == 1)
                {
                    width = w;
                    height = h;
                }
            }
            else if (Config.PRINT)
            {
                Log.Info(IMAGE_OPTION_UNKNOWN + list_[RES_IMAGE][at], null);
            }
        }

        Image? image;
        try
        {
            image = _makeImage(jar, file, palette, format, filter, bin, res, first);
        }
        catch (NoGraphicsDeviceException)
        {
            // Headless: the pack keeps its other elements, and nothing draws.
            return false;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error("loadImageに失敗:" + file, e);
            _reportEntry(jar, file, e);
            return false;
        }
        if (image == null) return false;
        image.SetStandardResolution(width, height);
        image.useBin_ = bin;
        image._setAtlasId(atlas);
        image.renderQueue_ = queue;
        if ((recordNameBits_ & 1) != 0) image.SetName(file);
        _put(ref img[at], image);
        return true;
    }

    private Image? _makeImage(JarInflater jar, string file, string? palette, Image.Format format, Image.Filter filter, bool bin, bool res, bool first)
    {
        if (rsId_ != -1) return new Image(rsId_, rcId_, file, palette, format, filter);
        if (res) return new Image((jar.GetDirectory() ?? "") + file, palette, format, filter);
        if (!first && !jar.Exist(file)) return null;
        byte[] bytes = jar.GetData(file) ?? throw new IllegalFileException("no entry " + file + " in the archive");
        if (palette != null) Image.OverwritePaletteData(bytes, jar.GetData(palette));
        return bin ? new Image(bytes, format, filter) : LoadImage(bytes, (int)format, (int)filter);
    }

    private bool _loadSeb(JarInflater jar, string file, string[] parts, int at, string?[] sebFiles)
    {
        bool u = false, v = false;
        int cache = 0;
        for (int i = 1; i < parts.Length; i++)
        {
            string o = parts[i].ToLowerInvariant();
            if (o.Length == 0) continue;
            switch (o[0])
            {
                case 'u': u = true; break;
                case 'v': v = true; break;
                case 'c': cache = _parseOption(o.Substring(1), file, parts[i]); break;
            }
        }
        Seb made;
        try
        {
            Seb? earlier = null;
            for (int i = 0; i < at; i++)
            {
                if (sebFiles[i] == file && seb[i] != null)
                {
                    earlier = seb[i];
                    break;
                }
            }
            made = earlier != null ? new Seb(earlier) : LoadSeb(jar.GetData(file) ?? throw new IllegalFileException("no entry " + file + " in the archive"));
        }
        catch (NoGraphicsDeviceException)
        {
            return false;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error("loadSebに失敗:" + file, e);
            _reportEntry(jar, file, e);
            return false;
        }
        sebFiles[at] = file;
        if ((recordNameBits_ & 2) != 0) made.SetName(file);
        made.Resource = this;
        made.Reverse(u, v);
        if (cache > 0) made.SetCacheSize(cache);
        _put(ref seb[at], made);
        return true;
    }

    private bool _loadSound(string entry, int at)
    {
        string name = Config.ConvertExtension(entry.ToLowerInvariant());
        int kind = -1;
        for (int i = 0; i < SOUND_EXT.Length; i++)
        {
            if (name.EndsWith("." + SOUND_EXT[i], StringComparison.Ordinal))
            {
                kind = i;
                break;
            }
        }
        if (kind < 0) return false;
        SoundBase? made;
        try
        {
            made = LoadSound((directory_ ?? "") + name, kind);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Sounds are files of their own beside the archive: a damaged one has said so, naming its file.
            Log.Error("loadSoundに失敗:" + name, e);
            return false;
        }
        if (made == null) return false;
        if ((recordNameBits_ & 4) != 0) made.SetName(name);
        _put(ref sound[at], made);
        return true;
    }

    // A pack goes on without an element it cannot make, so the damage is said here or nowhere: once per
    // archive, naming the entry found first.
    private static void _reportEntry(JarInflater jar, string entry, Exception e)
    {
        DamagedFiles.Report(jar.Source ?? entry, "its entry " + entry + " cannot be read (" + DamagedFiles.Problem(e) + ")");
    }

    /// <summary>
    /// Says why a pack could not be loaded from the assets under <paramref name="name"/>: a missing pack
    /// only in the debug log (a program may run without one), a damaged one as a damaged file naming it.
    /// </summary>
    public static void ReportLoadFailure(string what, string name, Exception e)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (DamagedFiles.IsMissing(e))
        {
            Log.Info(what + " could not be loaded", e);
            return;
        }
        DamagedFiles.Report(AssetReader.Locate(name) ?? name, "the archive cannot be read (" + DamagedFiles.Problem(e) + ")");
    }

    // A slot gets its element; an element already there (a later pass, or a repeated index) is disposed, not leaked.
    private static void _put<T>(ref T? slot, T element) where T : class
    {
        T? old = slot;
        slot = element;
        if (old != null && !ReferenceEquals(old, element)) _disposeElement(old);
    }

    private static void _disposeElement(object element)
    {
        switch (element)
        {
            case Image i: i.Dispose(); break;
            case Seb s: s.Dispose(); break;
            case SoundBase b: b.Dispose(); break;
        }
    }

    // ---------------------------------------------------------------- numbering

    // Every list's entries (and the elements made from them) move to the numbers their lines give.
    private void _number()
    {
        for (int kind = 0; kind < LIST_FILE.Length; kind++)
        {
            string[] lines = list_[kind];
            int[] indices = lineIndex_![kind];
            int[] numbers = Numbering(indices);
            int size = lines.Length;
            foreach (int n in numbers) size = Math.Max(size, n + 1);
            var entries = new string[size];
            for (int i = 0; i < size; i++) entries[i] = "";
            for (int i = 0; i < lines.Length; i++) entries[numbers[i]] = lines[i];
            list_[kind] = entries;
            switch (kind)
            {
                case RES_IMAGE: img = _move(img, numbers, size); break;
                case RES_SEB: seb = _move(seb, numbers, size); break;
                case RES_SOUND: sound = _move(sound, numbers, size); break;
            }
        }
    }

    /// <summary>
    /// The number of each line: its own index, or else the lowest number no line holds at that moment.
    /// The table is as large as the lines or the highest index plus one, whichever is more.
    /// </summary>
    public static int[] Numbering(int[] indices)
    {
        ArgumentNullException.ThrowIfNull(indices);
        int size = indices.Length;
        foreach (int i in indices) size = Math.Max(size, i + 1);
        var held = new bool[size];
        foreach (int i in indices)
        {
            if (i >= 0) held[i] = true;
        }
        var numbers = new int[indices.Length];
        int next = 0;
        for (int i = 0; i < indices.Length; i++)
        {
            if (indices[i] >= 0)
            {
                numbers[i] = indices[i];
                continue;
            }
            while (held[next]) next++;
            held[next] = true;
            numbers[i] = next;
        }
        return numbers;
    }

    private static T?[] _move<T>(T?[] byLine, int[] numbers, int size) where T : class
    {
        var slots = new T?[size];
        for (int i = 0; i < byLine.Length; i++)
        {
            T? element = byLine[i];
            if (element == null)
            {
                // A later line of the same number wins even when it made nothing.
                if (slots[numbers[i]] is T displaced)
                {
                    _disposeElement(displaced);
                    slots[numbers[i]] = null;
                }
                continue;
            }
            _put(ref slots[numbers[i]], element);
        }
        return slots;
    }

    // ---------------------------------------------------------------- element makers

    public static Image LoadImage(byte[] src, int format, int filterMode) => Image.Load(src, (Image.Format)format, (Image.Filter)filterMode);

    public static Image LoadImage(InputStream stream, int format, int filterMode) => Image.Load(stream, (Image.Format)format, (Image.Filter)filterMode);

    public static Seb LoadSeb(byte[] src) => new Seb(src);

    public static Seb LoadSeb(InputStream stream) => new Seb(stream);

    /// <summary>A sound from a file of the built-in resources; only OGG makes one.</summary>
    public static SoundBase? LoadSound(string file, int format)
    {
        ArgumentNullException.ThrowIfNull(file);
        string name = Config.ConvertExtension(file);
        return format == SOUND_OGG ? SoundOGG.Load(name) : null;
    }

    public static SoundBase? LoadSound(byte[] src, int format) => throw new NotSupportedException("loadSound:バイナリからのロードは対応していません。");

    public static SoundBase? LoadSound(InputStream stream, int format) => throw new NotSupportedException("loadSound:ストリームからのロードは対応していません。");

    // ---------------------------------------------------------------- batch work

    /// <summary>Calls <paramref name="method"/> with 0, 1, … on the main thread until it answers false, in batches of <paramref name="yieldTime"/> ms of real time.</summary>
    public static void StartAsyncTask(long yieldTime, AsyncProcessMethod method)
    {
        ArgumentNullException.ThrowIfNull(method);
        int index = 0;
        bool more = true;
        while (more)
        {
            LibraryContext.Current.OnMainThread(() =>
            {
                long t0 = LibraryContext.RealMillis();
                while (true)
                {
                    if (!method(index))
                    {
                        more = false;
                        return;
                    }
                    index++;
                    if (LibraryContext.RealMillis() - t0 >= yieldTime) return;
                }
            });
        }
    }

    // Work on every element of a slot array, in batches of 200 ms on the main thread; empty slots are skipped.
    private static void _inBatches<T>(T?[] items, Action<T> work) where T : class
    {
        StartAsyncTask(200, i =>
        {
            if (i >= items.Length) return false;
            T? item = items[i];
            if (item != null) work(item);
            return true;
        });
    }

    private void _eachImage(Action<Image> work)
    {
        if (img != null) _inBatches(img, work);
    }

    public void UseAllImages() => _eachImage(i => i.Use());

    public void UnuseAllImages() => _eachImage(i => i.Unuse());

    /// <summary>Pins the images in memory; a record-backed pack's "bin" images keep their bytes instead of reading the record again.</summary>
    public void LoadJarImages()
    {
        _eachImage(image =>
        {
            if (rsId_ != -1 && image.useBin_ && image.SourceFile != null)
            {
                JarInflater jar = OpenJarCache(rsId_, rcId_);
                byte[]? bytes = jar.GetData(image.SourceFile);
                if (image.PaletteFile != null) Image.OverwritePaletteData(bytes, jar.GetData(image.PaletteFile));
                int dot = image.SourceFile.LastIndexOf('.');
                string opt = (dot >= 0 ? image.SourceFile.Substring(0, dot) : image.SourceFile) + ".opt";
                image._setSources(bytes, jar.Exist(opt) ? jar.GetData(opt) : null);
            }
            else
            {
                image.Use();
            }
            image._pin();
        });
    }

    public void DisposeJarImages()
    {
        _eachImage(image =>
        {
            image.Unuse();
            if (rsId_ != -1) image._setSources(null, null);
            image._pin();
        });
    }

    public void Dispose() => Dispose(false);

    /// <summary>Disposes every element and leaves <see cref="All"/>; the list files survive only when asked.</summary>
    public void Dispose(bool keepFileList)
    {
        _inBatches(sound, s => s.Dispose());
        _inBatches(seb, s => s.Dispose());
        _inBatches(img, i => i.Dispose());
        _delist(this);
        img = Array.Empty<Image?>();
        seb = Array.Empty<Seb?>();
        sound = Array.Empty<SoundBase?>();
        loadNum_ = 0;
        loadCnt_ = 0;
        loaded_ = false;
        if (!keepFileList)
        {
            list_ = _emptyLists();
            fromArchive_ = false;
        }
        CustomImages = new Dictionary<int, Image>();
    }

    /// <summary>Every pack from the last to the first, then every image: the application's release of all resources.</summary>
    public static void DisposeAll()
    {
        IReadOnlyList<ResourceManager> packs = All;
        for (int i = packs.Count - 1; i >= 0; i--) packs[i].Dispose();
    }

    // ---------------------------------------------------------------- text helpers

    private static string _trim(string s)
    {
        int start = 0, end = s.Length;
        while (start < end && s[start] <= ' ') start++;
        while (end > start && s[end - 1] <= ' ') end--;
        return s.Substring(start, end - start);
    }

    private static int _parseInt(string text) => int.Parse(text.Trim(), NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture);

    private static int _parseIndex(string text, string listFile, int line)
    {
        int index;
        try
        {
            index = _parseInt(text);
        }
        catch (FormatException e)
        {
            throw new IllegalFileException(listFile + " line " + (line + 1) + ": the index \"" + text.Trim() + "\" is not a number", e);
        }
        catch (OverflowException e)
        {
            throw new IllegalFileException(listFile + " line " + (line + 1) + ": the index \"" + text.Trim() + "\" is out of range", e);
        }
        if (index < -1) throw new IllegalFileException(listFile + " line " + (line + 1) + ": the index " + index + " is below -1");
        // Animations name pictures by 16-bit ids, and a wild number must not make a table of gigabytes.
        if (index > MAX_INDEX) throw new IllegalFileException(listFile + " line " + (line + 1) + ": the index " + index + " is above " + MAX_INDEX);
        return index;
    }

    private static int _parseOption(string text, string file, string option)
    {
        try
        {
            return _parseInt(text);
        }
        catch (Exception e) when (e is FormatException || e is OverflowException)
        {
            throw new IllegalFileException(file + ": the option \"" + option + "\" holds no number", e);
        }
    }
}
