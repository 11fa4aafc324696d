using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.IO;
using System.Threading.Tasks;

namespace Pugilora;

/// <summary>
/// What the start-up can prepare on a worker while the window opens (a long wait on the main thread in
/// the window library): only work whose result the process keeps for whoever asks first and which needs
/// neither the window nor the running program. A failure here is not reported: the main thread meets it
/// again where it asks for the same thing, and says it there as before.
/// </summary>
internal static class ProgramWarmUp
{
    /// <summary>
    /// The packs whose pictures the start-up loads before its first frame: the framework's and the boot
    /// screen's. The library's own pack keeps its pictures' bytes and decodes each at its first draw, long
    /// after the first frame: prepared here, they were held for nothing.
    /// </summary>
    internal static readonly string[] START_PACKS = { R.Framework.Component.NAME, R.Framework.System.NAME, R.Boot.Folder };

    /// <summary>Starts the preparation, the pictures' decoding into <paramref name="pictures"/> with it; the caller does not wait for it.</summary>
    public static void Start(Pugilora.Engine.PreparedPictures pictures)
    {
        Task run = Task.Run(Run);
        // The pictures are a task of their own: they need nothing the rest makes, and the window's wait
        // leaves more than one core idle.
        Task decoded = Task.Run(() => { Pictures(pictures, Path.Combine(AppContext.BaseDirectory, "assets", "Data"), START_PACKS); });
        Task.WhenAll(run, decoded).ContinueWith(_ => CollectAhead(pictures), TaskScheduler.Default);
    }

    /// <summary>
    /// Collects the heap once the preparation is done, while the window still opens; answers whether it did.
    /// The decoded pictures are large objects, and past the runtime's first budget for them the next large
    /// array made it collect the whole heap on the main thread, in the middle of the start's text tables
    /// (2 to 4 ms). Collected here, the budget starts again from what the pictures hold, and the main thread,
    /// waiting on the window outside the runtime, is not stopped. Once the first frame is shown (the
    /// pictures closed) nothing is collected: the play's collections are the runtime's own.
    /// </summary>
    internal static bool CollectAhead(Pugilora.Engine.PreparedPictures pictures)
    {
        if (!pictures.IsOpen) return false;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true);
        return true;
    }

    /// <summary>
    /// Decodes the pictures the archives of these packs store (each "NAME.dat" in the folder, coded with the
    /// folder's save key where it is not a plain archive) into <paramref name="pictures"/>, for the textures
    /// that load the same bytes; answers how many were prepared. A pack missing or
    /// damaged is passed over: its loading meets it and says so. Whatever is read wrongly here only
    /// prepares pictures that no texture asks for.
    /// </summary>
    internal static int Pictures(Pugilora.Engine.PreparedPictures pictures, string folder, string[] packs)
    {
        int prepared = 0;
        byte[]? key = null;
        foreach (string pack in packs)
        {
            if (!pictures.IsOpen) break;
            try
            {
                string file = Path.Combine(folder, pack + ".dat");
                if (!File.Exists(file)) continue;
                byte[] bytes = File.ReadAllBytes(file);
                velmo.quarn.util.JarInflater archive;
                // A coded pack is told by its head and decoded first: tried as a plain archive, it threw.
                bool decoded = !velmo.quarn.util.JarInflater.HeadFits(bytes) && (key ??= _saveKey(folder)) != null;
                if (decoded) velmo.quarn.util.Encrypter.Decode(bytes, key!);
                try
                {
                    archive = new velmo.quarn.util.JarInflater(bytes);
                }
                catch (Exception) when (!decoded && (key ??= _saveKey(folder)) != null)
                {
                    velmo.quarn.util.Encrypter.Decode(bytes, key!);
                    archive = new velmo.quarn.util.JarInflater(bytes);
                }
                foreach (byte[] entry in archive.GetStoredEntries())
                {
                    // Pictures are told by their header, whatever their entry is named.
                    if (Pugilora.Engine.ImageCodec.Sniff(entry) != null && pictures.Prepare(entry)) prepared++;
                }
            }
            catch (Exception)
            {
                // Only the speed of the start depends on it.
            }
        }
        return prepared;
    }

    // The key the game codes its pack files with, as the start-up reads it; none without the file.
    private static byte[]? _saveKey(string folder)
    {
        string file = Path.Combine(folder, velmo.framework.VelmoEngine.KEY_ASSET);
        return File.Exists(file) ? velmo.framework.VelmoEngine.ParseSaveKey(System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(file))) : null;
    }

    /// <summary>The preparation itself, on the calling thread.</summary>
    internal static void Run()
    {
        try
        {
            // The boot screen's layout, read and checked once for the process.
            MyFormEditor.LayoutLibrary.Get(form.SubFormBoot.LAYOUT);
        }
        catch (Exception)
        {
            // Said where the boot screen reads it.
        }
        try
        {
            Texts();
            // The text layout's own start, which reads its tag patterns, made on this thread.
            System.Runtime.CompilerServices.RuntimeHelpers.RunClassConstructor(typeof(velmo.quarn.TextLayout).TypeHandle);
            // The rest only has the runtime compile, ahead of the main thread, code that the start-up would
            // compile at its first use: a program compiled to machine code beforehand has none to compile.
            if (!System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeCompiled) return;
            Collections();
            GameCollections();
            Holders();
            velmo.quarn.StartUpWarmUp.Collections();
            Spans();
        }
        catch (Exception)
        {
            // Only the speed of the start depends on it.
        }
    }

    /// <summary>
    /// Uses, once, the standard collections over value types whose code the runtime compiles at first use
    /// (it has none made ahead for them): compiled here, the main thread finds the code made when its
    /// start-up first uses them. Nothing made here is kept.
    /// </summary>
    internal static int Collections()
    {
        int sum = 0;
        var byNumber = new Dictionary<int, object>();
        var numbers = new Dictionary<int, int>(4);
        var flags = new Dictionary<int, bool>();
        for (int i = 0; i < 20; i++)
        {
            byNumber[i] = byNumber;
            numbers[i] = i;
            flags[i] = true;
        }
        byNumber.TryAdd(0, byNumber);
        if (byNumber.TryGetValue(3, out object? found) && found != null) sum += byNumber[4] == found ? 1 : 0;
        if (numbers.ContainsKey(5) && numbers.TryGetValue(6, out int six)) sum += six + numbers[7];
        foreach (KeyValuePair<int, object> pair in byNumber) sum += pair.Key;
        foreach (KeyValuePair<int, int> pair in numbers) sum += pair.Value;
        foreach (object o in byNumber.Values) sum += o == byNumber ? 1 : 0;
        sum += byNumber.Count + numbers.Count + flags.Count;
        byNumber.Remove(1);
        numbers.Remove(1);
        byNumber.Clear();
        numbers.Clear();

        var shared = new ConcurrentDictionary<int, object>();
        object first = shared.GetOrAdd(1, shared);
        if (shared.TryGetValue(1, out object? again) && again == first) sum++;

        // The packs' atlas groups: a start without atlas pictures only makes the table and counts it.
        sum += new SortedDictionary<int, object>().Count;

        var floats = new List<float>();
        var bools = new List<bool> { false };
        var pairs = new List<KeyValuePair<string, bool>>();
        for (int i = 0; i < 20; i++)
        {
            floats.Add(i);
            pairs.Add(new KeyValuePair<string, bool>("", true));
        }
        bools[0] = floats[3] > 1f;
        sum += floats.Count + pairs.Count + (bools[0] ? 1 : 0);
        floats.Clear();

        // The drawing's stacks of offsets and colours.
        var triples = new List<(int, int, int)>();
        var points = new List<(float, float)>();
        var quads = new List<(float, float, float, float)>();
        for (int i = 0; i < 20; i++)
        {
            triples.Add((i, i, i));
            points.Add((i, i));
            quads.Add((i, i, i, i));
        }
        sum += triples[triples.Count - 1].Item1 + (int)points[points.Count - 1].Item2 + (int)quads[quads.Count - 1].Item4;
        triples[0] = (1, 1, 1);
        points[0] = (1f, 1f);
        return sum;
    }

    /// <summary>
    /// As <see cref="Collections"/>, for the collections over the game's own enumerations and structs that
    /// the start-up fills before its first frame (the screens' key and state tables, the settings' field
    /// lists, the device's render states): the runtime has no code made ahead for a standard collection
    /// over a type of another assembly, so each is compiled at its first use. Nothing made here is kept.
    /// </summary>
    internal static int GameCollections()
    {
        // Each table is used only as far as the start-up uses it: a call compiled here that the start-up
        // does not make is machine time spent for nothing.
        object mark = new object();
        int sum = 0;

        var stateThings = new Dictionary<MyFormEditor.Key.STATE, object>();
        var stateNumbers = new Dictionary<MyFormEditor.Key.STATE, int>();
        var idNumbers = new Dictionary<MyFormEditor.Key.ID, int>();
        var softThings = new Dictionary<MyFormEditor.SoftLabel.SOFT, object>();
        var fields = new Dictionary<string, velmo.quarn.mono.VelmoFrameworkFieldAccessor>();
        // The settings objects make theirs with a comparer, which is a constructor of its own.
        sum += new Dictionary<string, velmo.quarn.mono.VelmoFrameworkFieldAccessor>(StringComparer.Ordinal).Count;
        var states = new Dictionary<string, Pugilora.Engine.RenderState>();
        var events = new Dictionary<form.SubFormEx.EVENT_ID, bool>();
        // Four entries: more than a new table's first room, so that each grows once.
        for (int i = 0; i < 4; i++)
        {
            stateThings[(MyFormEditor.Key.STATE)i] = mark;
            stateNumbers[(MyFormEditor.Key.STATE)i] = i;
            idNumbers[(MyFormEditor.Key.ID)i] = i;
            softThings[(MyFormEditor.SoftLabel.SOFT)i] = mark;
            fields[_names[i]] = default;
        }
        states["a"] = default;
        events[(form.SubFormEx.EVENT_ID)0] = true;
        if (stateThings.TryGetValue((MyFormEditor.Key.STATE)1, out object? found) && found == stateThings[(MyFormEditor.Key.STATE)2]) sum++;
        foreach (KeyValuePair<MyFormEditor.Key.STATE, object> pair in stateThings) sum += pair.Value == mark ? 1 : 0;
        foreach (KeyValuePair<MyFormEditor.Key.STATE, object> pair in (IEnumerable<KeyValuePair<MyFormEditor.Key.STATE, object>>)stateThings) sum += (int)pair.Key;
        if (stateNumbers.ContainsKey((MyFormEditor.Key.STATE)1)) sum++;
        foreach (KeyValuePair<MyFormEditor.Key.STATE, int> pair in stateNumbers) sum += pair.Value + (int)pair.Key;
        if (idNumbers.TryGetValue((MyFormEditor.Key.ID)1, out int number)) sum += number;
        if (softThings[(MyFormEditor.SoftLabel.SOFT)1] == mark) sum += softThings.Count;
        // The soft keys' table is walked both ways, as the state table is.
        foreach (KeyValuePair<MyFormEditor.SoftLabel.SOFT, object> pair in softThings) sum += pair.Value == mark ? 1 : 0;
        foreach (KeyValuePair<MyFormEditor.SoftLabel.SOFT, object> pair in (IEnumerable<KeyValuePair<MyFormEditor.SoftLabel.SOFT, object>>)softThings) sum += (int)pair.Key;
        if (fields.TryGetValue("b", out velmo.quarn.mono.VelmoFrameworkFieldAccessor _)) sum++;
        if (states.TryGetValue("a", out Pugilora.Engine.RenderState _)) sum++;
        sum += stateThings.Count + events.Count;

        var fieldList = new List<velmo.quarn.mono.VelmoFrameworkFieldAccessor>();
        var shorts = new List<short>();
        for (int i = 0; i < 6; i++)
        {
            fieldList.Add(default);
            shorts.Add((short)i);
        }
        sum += fieldList.ToArray().Length + shorts.ToArray().Length + shorts.Count;
        var jars = new List<velmo.quarn.ui.ResourceManager.JarCache>();
        jars.Clear();
        sum += jars.Count;

        // Only made by the start-up, before they are first filled.
        sum += new Dictionary<MyFormEditor.Key.ID, object>().Count + new Dictionary<surface.CUSTOM_KEY_ID, object>().Count
            + new Dictionary<surface.CUSTOM_KEY_ID, int>().Count + new List<velmo.quarn.type.RectF>().Capacity + new Stack<int>().Count
            + Array.Empty<velmo.quarn.type.RectF>().Length + Array.Empty<velmo.quarn.system.appli.GameAppli>().Length;
        // The device compares its render states as it draws the first frame.
        var comparer = EqualityComparer<Pugilora.Engine.RenderState>.Default;
        if (comparer.Equals(default, default)) sum += comparer.GetHashCode(default) == 0 ? 1 : 2;
        return sum;
    }

    /// <summary>
    /// Compiles, without making one, the program-wide value holders over the kinds the start-up holds (a
    /// holder made here would take a slot of the running program). Nothing made here is kept.
    /// </summary>
    internal static void Holders()
    {
        // Each kind as far as the start uses it: some holders are only made, some set and read, and two
        // read from a given context.
        _prepareHolder(typeof(int), HolderUse.Value);
        _prepareHolder(typeof(bool), HolderUse.Value | HolderUse.Context);
        _prepareHolder(typeof(float), HolderUse.Value | HolderUse.Context);
        _prepareHolder(typeof(long), HolderUse.Made);
        _prepareHolder(typeof(velmo.quarn.type.Point), HolderUse.Made);
        _prepareHolder(typeof(velmo.framework.ui.VfGamePad.Styles), HolderUse.Value);
        _prepareHolder(typeof(ext.util.EnumData.SAVE_SLOT_ID), HolderUse.Made);
        // The replacing walk of a pattern through a method, which the translation of the first texts uses.
        // As the first texts walk it: they hold no tag, so nothing is replaced.
        new System.Text.RegularExpressions.Regex("b").Replace("ac", match => "d");
    }

    [Flags]
    private enum HolderUse
    {
        // Made only.
        Made = 0,
        // Also set and read, which makes a context's box.
        Value = 1,
        // Also read from a context given.
        Context = 2,
    }

    // Not generic itself: a method of its own for each kind would be compiled at run time too.
    private static void _prepareHolder(Type kind, HolderUse use)
    {
        // The methods of the open holder, with the kind given apart, as the runtime takes a generic class's method.
        Type holder = typeof(velmo.quarn.ContextValue<>);
        RuntimeTypeHandle[] kinds = { kind.TypeHandle };
        var methods = new List<System.Reflection.MethodBase> { holder.GetConstructors()[0] };
        if ((use & HolderUse.Value) != 0)
        {
            System.Reflection.PropertyInfo value = holder.GetProperty(nameof(velmo.quarn.ContextValue<int>.Value))!;
            // The box a context keeps the value in, which the first set makes.
            Type box = holder.GetNestedType("Box", System.Reflection.BindingFlags.NonPublic)!;
            methods.Add(value.GetMethod!);
            methods.Add(value.SetMethod!);
            methods.Add(box.GetConstructors()[0]);
        }
        if ((use & HolderUse.Context) != 0) methods.Add(holder.GetMethod(nameof(velmo.quarn.ContextValue<int>.ValueIn))!);
        foreach (System.Reflection.MethodBase m in methods)
            System.Runtime.CompilerServices.RuntimeHelpers.PrepareMethod(m.MethodHandle, kinds);
    }

    /// <summary>
    /// The rest of what the first frame compiles on the main thread: the views of the drawing's vertex
    /// arrays, the key table's conversion, the screens' tables of soft-label names and character kinds,
    /// the service's gift list and the empty arrays of its numbers. Nothing made here is kept.
    /// </summary>
    internal static int Spans()
    {
        var points = new System.Numerics.Vector3[2];
        var uvs = new System.Numerics.Vector2[2];
        ReadOnlySpan<System.Numerics.Vector3> p = points;
        ReadOnlySpan<System.Numerics.Vector2> t = uvs;
        int sum = p.Length + t.Length;
        sum += (int)System.Runtime.InteropServices.MemoryMarshal.GetArrayDataReference(points).X
            + (int)System.Runtime.InteropServices.MemoryMarshal.GetArrayDataReference(uvs).Y;
        sum += Array.ConvertAll(new[] { Pugilora.Engine.KeyCode.F12 }, code => (int)code).Length;
        sum += (int)MyFormEditor.GameLayoutNames.Parse<MyFormEditor.SoftLabel.SOFT>("0");
        (ext.util.EnumData.CHARA_TYPE, string) kind = (ext.util.EnumData.CHARA_TYPE.MEMBER, "");
        sum += (int)kind.Item1 + kind.Item2.Length;
        sum += new List<velmo.framework.service.Gift>().Count;
        sum += Array.Empty<short>().Length + Array.Empty<float>().Length + new float[2].AsSpan(0, 1).Length;
        // The first frame's transforms.
        sum += (int)float.MultiplyAddEstimate(sum, 2f, 1f);
        return sum;
    }

    /// <summary>
    /// Uses the runtime's text routines that it compiles at first use on this kind of processor (their code
    /// made ahead is not taken here): the log's time stamp, an ordinal comparison and a run of one letter;
    /// and reads the machine's time zone, which the runtime keeps. Nothing else made here is kept.
    /// </summary>
    internal static int Texts()
    {
        // The machine's time zone, which the library's clock asks for before the first frame: the runtime reads
        // it from the system's files once for the process.
        int zone = TimeZoneInfo.Local.Id.Length;
        string stamp = new DateTime(2000, 1, 2, 3, 4, 5, 6, DateTimeKind.Utc).ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", System.Globalization.CultureInfo.InvariantCulture);
        int order = string.CompareOrdinal(stamp, "2000-01-02");
        return stamp.Length + order + new string(' ', 40).Length + zone;
    }

    private static readonly string[] _names = { "a", "b", "c", "d" };
}
