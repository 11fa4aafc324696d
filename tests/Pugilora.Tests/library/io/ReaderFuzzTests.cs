/*
 * Builds a table of named readers, where an entry pairs good inputs with a delegate that parses
 * bytes, and runs it in two ways: seeds plus random mutations, and hand-made cases looked up by
 * reader name. Both go through _run, which moves the work to another thread and limits the wait,
 * and _check, which sorts exceptions into refusals and failures. Three wrappers refine that
 * verdict inside the delegates: _refusedWith, _mustWork and _bounded. Much of what the readers
 * touch is static (configuration, text table, data tables, settings loader, graphics device), so
 * the constructor prepares it before it builds the list, and several delegates reset their part on
 * entry.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Reflection;
using System.Text;
using java.io;
using Pugilora.Content;
using Pugilora.Engine;
using Pugilora.Tests.library.core.config;
using Pugilora.Tests.library.core.task;
using Pugilora.Tests.library.io.holder;
using Pugilora.Tests.library.io.stream;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.common.ver;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.mono;
using velmo.quarn.secure;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;
using Xunit;
using Task = velmo.quarn.task.Task;

namespace Pugilora.Tests.library.io;

/// <summary>
/// Feeds every reader of stored and outside data with mutations of good inputs, from a fixed seed:
/// a reader may refuse an input only with the library's input errors, must not hang on it, and what
/// it accepts must save and load again unchanged. The inputs that once broke a reader stay as fixed cases.
/// </summary>
public sealed class ReaderFuzzTests : IDisposable
{
    private const int SEED = 20261227;
    /// <summary>
    /// Counted per seed, not per reader, and the seed itself is checked as well. A reader with
    /// seven seeds, such as "Picture header", is therefore called 7 * 601 = 4207 times.
    /// </summary>
    private const int MUTATIONS = 600;


    private readonly StorageSandbox box_ = new StorageSandbox();
    /// <summary>
    /// Keyed by Reader.Name, which the rows of FoundCases repeat as text. Two readers of one name
    /// make ToDictionary throw in the constructor, and a renamed reader needs its rows renamed too.
    /// </summary>
    private readonly Dictionary<string, Reader> readers_;
    /// <summary>
    /// Handed to the library by the loader set in the constructor; null until the "Settings text"
    /// reader first stores its input here.
    /// </summary>
    private string? settingsText_;
    /// <summary>
    /// Written by the worker before a read and taken by the test thread when the wait runs out. At
    /// that moment the worker is still running and nothing else orders the two accesses, hence
    /// volatile.
    /// </summary>
    private volatile string current_ = "";

    /// <summary>
    /// Read returns to accept an input, throws one of the errors IsInputError knows to refuse it,
    /// and fails through any other exception, a failed assertion included.
    /// </summary>
    private sealed record Reader(string Name, byte[][] Seeds, Action<byte[]> Read);

    /// <summary>
    /// The steps depend on their order: the text table is emptied before any seed registers a text
    /// in it, and the record store is set up before the "Record" seed is written. xUnit makes a new
    /// instance for each test case, so all of this, the seeds too, is done again for every fixed
    /// case.
    /// </summary>
    public ReaderFuzzTests()
    {
        // Task options name their class through the text table; only what the inputs here register is in it,
        // so a mutated id never reaches a text that another test happened to leave there.
        ((IList)typeof(TextTable).GetProperty("user_", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!).Clear();
        Config.QUARN_EDITOR = false;
        // The settings lines that fail are logged; thousands of them say nothing here.
        Config.PRINT = false;
        LibraryContext.Current.LogSink = _ => { };
        // The requested name is ignored. The field is read when the loader is called, not here, so
        // a later change of settingsText_ is what the next load gets.
        SerializedObjectResources.loader_ = _ => settingsText_;
        RecordStore.Setup();
        // ToDictionary runs the iterator to its end, so the side effects of building seeds, such
        // as files written to the sandbox and tables filled, happen here on the constructing
        // thread and not in the worker that later reads.
        readers_ = _readers().ToDictionary(r => r.Name);
    }

    public void Dispose()
    {
        // The "Settings text" reader clears the scene when it starts, not when it ends, so the
        // object of its last read is still there at this point.
        SceneObject.DestroyAll();
        box_.Dispose();
    }

    [Fact]
    public void MutatedInputsFailOnlyWithInputErrorsAndNeverHang()
    {
        _run(() =>
        {
            // One generator serves the whole run. The bytes a reader gets therefore depend on the
            // readers and seeds before it: adding a seed or changing MUTATIONS gives different
            // inputs to what follows, though the same ones on each run.
            Random random = new Random(SEED);
            foreach (Reader reader in readers_.Values)
            {
                foreach (byte[] seed in reader.Seeds)
                {
                    // The unchanged seed goes first, and every mutation starts again from that
                    // seed, not from the mutation before it.
                    _check(reader, seed);
                    for (int i = 0; i < MUTATIONS; i++)
                    {
                        _check(reader, _mutate(random, seed));
                    }
                }
            }
        });
    }

    /// <summary>Inputs that broke a reader before: a crash, a hang, a wrong kind of error or data changed on the way.</summary>
    public static TheoryData<string, string> FoundCases => new TheoryData<string, string>
    {
        { "Property", "00000001 00000001 FFFFFFFF" },
        { "XProperty", "00000001 00000004 80000000" },
        { "Property", "00000001 00000000 00000001 FFFFFFFF" },
        { "SecureProperty", "00000001 00000003 00000001 FFFFFFFF" },
        { "Property", "nested 40000" },
        { "XProperty", "nested 10000" },
        { "Task", "options 40000" },
        { "Task", "children 40000" },
        { "Data stream", "7FFFFFF0 41" },
        { "Property over a one-way stream", "00000001 00000001 7FFFFFFF" },
        { "Settings text", "backtracking 6400" },
        { "Settings text", "backtracking 100000" },
        { "Archive", "size disagrees" },
        { "Version stamp", "FFFFFFFF 00" },
        { "Preferences", "key written twice" },
        { "Formula text", "parentheses 10000" },
        { "Formula text", "parentheses 40000" },
        { "Formula text", "brackets 40000" },
        { "Packed script", "FE000000010000 01000000" },
        { "Data table", "id 99999999" },
        { "Data table", "id 2147483647" },
        { "Save bin", "00100001" },
        { "Data pack", "record inline" },
        { "Data pack", "record shared" },
        { "Data pack", "shared of another type" },
        { "Language pack rewrite", "cells 2 for 1" },
        { "Language pack template", "line 999999992" },
        { "Language pack template", "line 2147483647" },
    };

    /// <summary>
    /// A row names a reader and gives a recipe that _fixedCase turns into bytes, so an input 40000
    /// levels deep stays a short string in the test's name.
    /// </summary>
    [Theory]
    [MemberData(nameof(FoundCases))]
    public void InputsThatOnceBrokeAReaderFailCleanly(string reader, string input)
    {
        // Lookup and building run inside the worker as well, so an input that takes too long to
        // build counts against the same bound. current_ is still empty then, as _check sets it.
        _run(() => _check(readers_[reader], _fixedCase(input)));
    }

    // ---- the harness ----

    private void _run(Action work)
    {
        // A reader caught in an endless loop must fail the test at the hang bound, not stop the suite; a
        // slow machine only makes the run longer.
        System.Threading.Tasks.Task run = System.Threading.Tasks.Task.Run(work);
        // The worker is not stopped when the wait gives up, so the input noted in current_ is what
        // leads to the loop.
        if (!Waits.For(run))
        {
            Assert.Fail("a reader did not come back: " + current_);
        }
        // GetResult rethrows the worker's own exception instead of an AggregateException, so a
        // failed assertion reaches xUnit as it was raised.
        run.GetAwaiter().GetResult();
    }

    /// <summary>
    /// The order of the catches gives the verdict: an input error ends the check quietly, and
    /// everything else, a failed Assert inside Read included, becomes a failure that shows the
    /// input. An OverflowException is a refusal only with the negative-size message; an arithmetic
    /// overflow elsewhere fails the test.
    /// </summary>
    private void _check(Reader reader, byte[] input)
    {
        // Noted before the call, because a reader that hangs never gets to a later line.
        current_ = reader.Name + " " + _hex(input);
        try
        {
            reader.Read(input);
        }
        catch (Exception e) when (IsInputError(e))
        {
        }
        catch (Exception e)
        {
            Assert.Fail(reader.Name + " failed with " + e.GetType().Name + " for " + _hex(input) + "\n" + e);
        }
    }

    /// <summary>The library's input errors: the stream family, data refused as invalid, and a negative size.</summary>
    internal static bool IsInputError(Exception e) =>
        e is IOException || e is InvalidDataException || (e is OverflowException && e.Message.StartsWith("StreamUtil.Read : negative size", StringComparison.Ordinal));

    /// <summary>
    /// Keeps messages short: an input of 65 bytes shows its first 64 as 128 hex digits, then an
    /// ellipsis and "(65 bytes)".
    /// </summary>
    private static string _hex(byte[] input) => input.Length <= 64 ? Convert.ToHexString(input) : Convert.ToHexString(input, 0, 64) + "… (" + input.Length + " bytes)";

    private static byte[] _mutate(Random r, byte[] seed) => ReaderMutations.Mutate(r, seed);

    // ---- the readers and their good inputs ----

    private IEnumerable<Reader> _readers()
    {
        // Fills each array of the set, with edge values among them: a null array, an empty nested
        // set, an empty string and an empty byte array. U+FFFD is also what a decoder puts in for
        // bytes it cannot read, and a leading U+FEFF can be taken for a byte order mark, so both
        // must come back as ordinary text.
        Property sample = new Property(
            new Property?[] { new Property(null, new[] { 7 }, null, new[] { "内" }, null), new Property() },
            new[] { 1, -2, int.MaxValue },
            new[] { 1L << 40 },
            new[] { "ピュジローラ", "", "\uFFFD", "\uFEFFx" },
            new[] { new byte[] { 1, 2 }, Array.Empty<byte>() });
        byte[] plainSet = sample.ToByteArray();
        byte[] nestedSet = PropertySetTests.Nested(6);
        yield return new Reader("Property", new[] { plainSet, nestedSet }, b => _setRoundTrip(new Property(), b, (s, d) => s.Load(d)));
        yield return new Reader("XProperty", new[] { new XProperty(sample).ToByteArray() }, b => _setRoundTrip(new XProperty(), b, (s, d) => s.Load(d)));
        yield return new Reader("SecureProperty", new[] { plainSet }, b => _setRoundTrip(new SecureProperty(), b, (s, d) => s.Load(d)));
        // Only the first load goes through the old-layout method. _setRoundTrip then saves and
        // reloads with the current ToByteArray and Load, so what the old loader accepts must also
        // fit the current layout.
        yield return new Reader("Property, old layout", new[] { plainSet }, b => _setRoundTrip(new Property(), b, (s, d) => s.Load_iOS_OLD(d)));
        yield return new Reader("Property over a one-way stream", new[] { plainSet },
            b => _setRoundTrip(new Property(), b, (s, d) => s.Load(new DataInputStream(InputStream.Wrap(new OneWayStream(d))))));

        yield return new Reader("Task", new[] { _taskRecord() }, b =>
        {
            Task t = new Task();
            t.Deserialize(new ByteArrayInputStream(b));
            // The comparison is between two saves, not with the input: a mutated record may be
            // accepted although the writer would never produce those bytes.
            byte[] saved = _written(t.Serialize);
            Task again = new Task();
            again.Deserialize(new ByteArrayInputStream(saved));
            Assert.Equal(saved, _written(again.Serialize));
        });

        yield return new Reader("Typed values", new[] { _written(_writeTyped) }, b => _readTyped(new ByteArrayInputStream(b)));
        yield return new Reader("Data stream", new[] { _written(_writeData) }, b =>
        {
            // The reads below follow _writeData call for call, ending in the typed values. A
            // change to one side needs the same change on the other, or the seed itself no longer
            // parses.
            DataInputStream d = new DataInputStream(InputStream.Wrap(new OneWayStream(b)));
            d.ReadUTF();
            d.ReadInt();
            d.ReadDouble();
            StreamUtil.ReadString(d);
            StreamUtil.Read(d, true);
            _readTyped(d);
        });

        byte[] archive = new ResourceArchiveWriter().Add("Img/A.PNG", new byte[] { 1, 2, 3 }).AddText("b.txt", "テキスト").Add("empty", Array.Empty<byte>()).ToBytes();
        yield return new Reader("Archive", new[] { archive }, b =>
        {
            using JarInflater jar = new JarInflater(b);
            foreach (string name in jar.GetFiles()!)
            {
                // A listed name the lookup cannot reach (one with blanks at its ends, say) has nothing to serve.
                if (!jar.Exist(name))
                {
                    continue;
                }
                long size = jar.GetSize(name);
                byte[]? data;
                // An IOException gives up this entry and the loop goes on with the next.
                // InvalidDataException does not derive from IOException, so it leaves the loop and
                // counts as a refusal of the whole archive.
                try
                {
                    data = jar.GetData(name);
                }
                catch (IOException)
                {
                    continue;
                }
                // What is served is what the table says.
                Assert.Equal(size, Assert.IsType<byte[]>(data).LongLength);
            }
        });

        // The title has escaped quotes and an equals sign inside its quotes, and U+3000, the wide
        // space, surrounds the last equals sign. UTF-8 decoding replaces broken bytes with U+FFFD
        // instead of throwing, so a mutation reaches Bundle as changed text.
        yield return new Reader("Launch bundle", new[] { Encoding.UTF8.GetBytes("a=1, title=\"x \\\"y\\\" = z\" n\u3000=\u30003") }, b => new Bundle(Encoding.UTF8.GetString(b)));
        yield return new Reader("System record block", new[] { new byte[] { 0, 0, 0, 2, 0, 0, 0, 3, 10, 11, 12, 0, 0, 0, 0 } }, b => ApplicationManager.SplitSystemRecord(b));

        yield return new Reader("Popup messages", new[] { _popupQueue() }, b =>
        {
            var popup = new velmo.framework.ui.VfPopupMessageComponent("p", velmo.framework.ui.VfPopupMessageComponent.PopupStyles.Float);
            popup.Deserialize(new ByteArrayInputStream(b));
            byte[] saved = _written(popup.Serialize);
            // Loaded into the same component on purpose of the check: the two saves can be equal
            // only if Deserialize replaces the queue it finds and does not append to it.
            popup.Deserialize(new ByteArrayInputStream(saved));
            Assert.Equal(saved, _written(popup.Serialize));
        });
        // The second seed has a single distinct byte value, the degenerate case of a Huffman code,
        // where the tree has just one leaf.
        yield return new Reader("Huffman", new[] { Compressor.Compress(Encoding.UTF8.GetBytes("ピュジローラ aaaa bbb cc d"))!, Compressor.Compress(new byte[] { 5, 5, 5 })! }, b => Compressor.Expand(b));

        yield return new Reader("Version stamp", new[] { new byte[] { 0, 0, 0, 1, 0x2A }, new byte[] { 0, 0, 0, 0 } }, b =>
        {
            // While the stream is open, Version shows the stamp that was read; afterwards it must
            // be 5 again. For 00 00 00 01 2A it is 1 and the byte read is 2A. A stamp of FFFFFFFF
            // has to be refused, since -1 would fail the range check. The using ends before the
            // finally, so the last assertion covers the normal close, a refused stamp and a failed
            // ReadByte alike.
            VersionCode code = new VersionCode(5);
            try
            {
                using VersionInputStream s = code.OpenRead(b);
                Assert.InRange(code.Version, 0, 5);
                StreamUtil.ReadByte(s);
            }
            finally
            {
                Assert.Equal(5, code.Version);
            }
        });

        // Writing through the store gives a seed in its file form. The reader mutates that file as
        // a whole, so whatever the store puts around the payload is hit too, not just the property
        // set.
        RecordStore.WriteRecord(0, 0, plainSet);
        yield return new Reader("Record", new[] { File.ReadAllBytes(Path.Combine(box_.RecordFolder, "0000")) }, b =>
        {
            File.WriteAllBytes(Path.Combine(box_.RecordFolder, "0000"), b);
            byte[]? payload = RecordStore.ReadRecord(0, 0);
            // An empty payload is an accepted answer with no set in it to load; a null one would
            // fail the test here.
            if (payload!.Length > 0)
            {
                new Property().Load(payload);
            }
        });

        string prefs = Path.Combine(box_.Root, "preferences.txt");
        Preferences good = new Preferences(prefs);
        // Tab and line break also separate the fields and lines of this file, as the "key written
        // twice" case shows, so a value that holds them must not be written raw.
        good.SetString("名前", "ピュジ\tローラ\n");
        // Lone surrogates in key and value: UTF-8 has no encoding for them, so writing them as
        // plain text would not bring them back.
        good.SetString("k\uD800", "v\uDC00");
        good.SetInt("n", -5);
        good.SetFloat("f", 0.25f);
        good.Save();
        yield return new Reader("Preferences", new[] { File.ReadAllBytes(prefs) }, b =>
        {
            File.WriteAllBytes(prefs, b);
            using EngineLog log = new EngineLog(null, echoToStandardError: false);
            Preferences p = new Preferences(prefs, log);
            string[] keys = p.GetKeys();
            // p may have met a damaged file, but what it saves replaces that file and must load
            // without an error. Keys are then compared sorted, since their order is not part of
            // the promise, and each is read both as text and as a number, so that a value whose
            // kind changed on the way shows up.
            p.Save();
            Preferences q = new Preferences(prefs, log);
            Assert.Null(q.LoadError);
            Assert.Equal(keys.OrderBy(k => k, StringComparer.Ordinal), q.GetKeys().OrderBy(k => k, StringComparer.Ordinal));
            foreach (string k in keys)
            {
                Assert.Equal(p.GetString(k, "-"), q.GetString(k, "-"));
                Assert.Equal(p.GetInt(k, -7), q.GetInt(k, -7));
            }
        });

        yield return new Reader("Settings text", new[] { Encoding.UTF8.GetBytes("count_ = 30\nratio = 2.5\ntitle = two words\narea = x:10 y:20 width:100.5 height:50\nwhite = -1\n") }, b =>
        {
            // Must be set before Instantiate and OnCreate, because the loader returns whatever the
            // field holds when the object asks for its settings.
            settingsText_ = Encoding.UTF8.GetString(b);
            SceneObject.DestroyAll();
            VelmoSampleInterface.Instantiate().GetComponent<VelmoSampleInterface>()!.OnCreate();
        });

        // The second seed is not valid UTF-8, as 0x83 is a continuation byte and cannot begin a
        // character. It makes DecodeText deal with stored bytes in another form.
        yield return new Reader("Stored text", new[] { Encoding.UTF8.GetBytes("ピュジローラ\uFFFD"), new byte[] { 0x83, 0x65, 0x83, 0x58, 0x83, 0x67 } }, b =>
        {
            string text = StreamUtil.DecodeText(b);
            // Whatever it decodes to is written and read back as it is, as long as UTF-8 can hold it.
            if (!text.Any(char.IsSurrogate))
            {
                Assert.Equal(text, StreamUtil.ReadString(new ByteArrayInputStream(_written(os => StreamUtil.WriteString(os, text)))));
            }
        });

        foreach (Reader reader in _frameworkReaders())
        {
            yield return reader;
        }
        foreach (Reader reader in _pictureMarkupAndFontReaders()) yield return reader;
    }

    // ---- the framework's readers: formulas, packed scripts, data tables, save bins, data packs, language pack rewrites ----

    // What one input may make a reader allocate at most: a bound far above what these small inputs need,
    // and far below what a length or an id taken from the data without a check would cost.
    private const long MAX_ALLOCATED = 64L << 20;

    private IEnumerable<Reader> _frameworkReaders()
    {
        string[] formulas = { "(1+(2-3))*4%5", "!(1<2)||false AND 3>=2", "100+10%+200の25%", "\"ピュ\"+$1*2", "7/2.0+5L+0x1F" };
        // The nesting of the wrappers matters. A FormulaException from Parse or Calculate is a
        // refusal, but inside _mustWork it has already become an assertion failure, which
        // _refusedWith does not catch. _bounded stands outside and measures it all.
        yield return new Reader("Formula text", formulas.Select(Encoding.UTF8.GetBytes).ToArray(), _bounded(b => _refusedWith<velmo.framework.formula.FormulaException>(() =>
        {
            velmo.framework.formula.FormulaData data = velmo.framework.formula.Formula.Parse(Encoding.UTF8.GetString(b));
            _mustWork("a parsed formula packs and unpacks the same", () =>
            {
                string packed = data.Pack();
                velmo.framework.formula.FormulaData back = new velmo.framework.formula.FormulaData();
                back.UnPack(packed);
                Assert.Equal(packed, back.Pack());
            });
            // Comes after the pack check because a formula that parses may still be refused when
            // it is calculated; in that case its packing has been checked already.
            velmo.framework.formula.Formula.Calculate(data, new[] { 3, 4 }).ToString();
        })));

        velmo.framework.script.ScriptEngine engine = velmo.framework.script.ScriptEngine.instance;
        // The reader takes the packed form, so the seeds are script texts that are parsed and
        // serialized here. The second one nests IF blocks three deep, with an ELSE between them.
        byte[][] scripts =
        {
            _written(engine.Parse("IF 1>2 THEN 10 ELSE 20").Serialize),
            _written(engine.Parse("IF true\nIF false\nRETURN 1\nEND IF\nELSE\nRETURN \"二\"\nEND IF\nEND IF").Serialize),
        };
        yield return new Reader("Packed script", scripts, _bounded(b => _refusedWith<velmo.framework.formula.FormulaException>(() =>
        {
            velmo.framework.script.ScriptData script = new velmo.framework.script.ScriptData();
            script.Deserialize(new ByteArrayInputStream(b));
            new velmo.framework.script.DelayScript(script, null, null, 0).ToString();
            _mustWork("a packed script read back writes the same", () =>
            {
                byte[] saved = _written(script.Serialize);
                velmo.framework.script.ScriptData again = new velmo.framework.script.ScriptData();
                again.Deserialize(new ByteArrayInputStream(saved));
                Assert.Equal(saved, _written(again.Serialize));
            });
        })));

        yield return new Reader("Data table", new[] { Encoding.UTF8.GetBytes(FuzzRoom.TEXT), Encoding.UTF8.GetBytes("@id\tcost\n3\t1") },
            _bounded(b => _refusedWith<VelmoException>(() =>
            {
                FuzzRoom?[] table = FuzzRoom.LoadAll(Encoding.UTF8.GetString(b));
                // The table is indexed by id: the rows 0 and 2 of TEXT lie at indexes 0 and 2. Its
                // length thus follows the largest id, not the number of rows, and one short row
                // with id 99999999 would ask for a huge array if no limit held.
                Assert.InRange(table.Length, 0, velmo.framework.data.BaseData<FuzzRoom>.MAX_TABLE_LENGTH);
                _mustWork("a table read from text saves and reads its bin back", () =>
                {
                    byte[] bin = FuzzRoom.SerializeAll();
                    FuzzRoom.DeserializeAll(bin);
                    Assert.Equal(bin, FuzzRoom.SerializeAll());
                });
            })));

        FuzzGear.Fresh();
        yield return new Reader("Save bin", new[] { FuzzGear.SerializeAll() }, _bounded(b =>
        {
            // FuzzGear's table is static and still holds what the read before left in it. Starting
            // from known records is what lets the catch below tell whether a refused bin changed
            // anything.
            byte[] fresh = FuzzGear.Fresh();
            try
            {
                FuzzGear.DeserializeAll(b);
            }
            catch (Exception e) when (IsInputError(e))
            {
                // A bin refused leaves the table as it was.
                Assert.Equal(fresh, FuzzGear.SerializeAll());
                // Passes the refusal on to _check; without it the code below would run on a bin
                // that was never accepted.
                throw;
            }
            _mustWork("an accepted bin is saved and read back the same", () =>
            {
                byte[] saved = FuzzGear.SerializeAll();
                // Puts other records in place between save and load, so the final comparison
                // cannot succeed on data simply left over from the first read.
                FuzzGear.Fresh();
                FuzzGear.DeserializeAll(saved);
                Assert.Equal(saved, FuzzGear.SerializeAll());
            });
        }));

        yield return new Reader("Data pack", new[] { _packSeed() }, _bounded(b =>
        {
            // The record a pack names is looked for in the table as the game ships it.
            FuzzRoom.LoadAll(FuzzRoom.TEXT);
            List<FuzzPack> packs = _readPacks(b);
            _mustWork("accepted packs are saved and read back the same", () =>
            {
                byte[] saved = _savedPacks(packs);
                Assert.Equal(saved, _savedPacks(_readPacks(saved)));
            });
        }));

        yield return new Reader("Language pack rewrite", new[] { Encoding.UTF8.GetBytes(FuzzLanguage.PACK) }, _bounded(FuzzLanguage.Rewrite));
        // A template refuses a number it cannot take with the number parser's error, as documented for it.
        yield return new Reader("Language pack template", new[] { Encoding.UTF8.GetBytes("3,text,1-2&4-0,Two\n,,,cells\n600,lib.language,0-0,Far") },
            _bounded(b => _refusedWith<FormatException>(() => Language.ReadTemplate(b, out _))));
    }

    /// <summary>
    /// Limits what is allocated, not what is alive: short-lived garbage counts, and so does the
    /// work of the round trips inside read. The counter belongs to the current thread, which is the
    /// one that runs read.
    /// </summary>
    private static Action<byte[]> _bounded(Action<byte[]> read) => b =>
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            read(b);
        }
        finally
        {
            // Sits in a finally because a refusal that first allocated a huge buffer is a failure
            // too; Assert.Fail then replaces the exception under way. A count of 7FFFFFFF used as
            // a byte length would ask for about 2 GiB against the 64 MiB allowed.
            long used = GC.GetAllocatedBytesForCurrentThread() - before;
            if (used > MAX_ALLOCATED)
            {
                Assert.Fail("a reader allocated " + used + " bytes for " + _hex(b));
            }
        }
    };

    /// <summary>Formulas and scripts refuse with FormulaException, tables with VelmoException: their documented refusals count as input errors.</summary>
    private static void _refusedWith<E>(Action read) where E : Exception
    {
        try
        {
            read();
        }
        catch (E e)
        {
            // IsInputError knows InvalidDataException but not the readers' own types. Only E is
            // converted; other exceptions pass unchanged and are judged by _check. The cause stays
            // attached for the failure report.
            throw new InvalidDataException("refused: " + e.Message, e);
        }
    }

    /// <summary>A step on what a reader accepted: any error of it is a fault, not a refusal.</summary>
    private static void _mustWork(string what, Action step)
    {
        try
        {
            step();
        }
        catch (Exception e) when (e is not Xunit.Sdk.XunitException)
        {
            // Even an IOException ends here, since refusing data the library wrote itself is not a
            // refusal of the input. Xunit's own exceptions are let through by the filter, so their
            // message stays intact.
            Assert.Fail(what + ", but failed with " + e);
        }
    }

    /// <summary>Columns in field order, saved in a bin; read from text.</summary>
    public sealed class FuzzRoom : velmo.framework.data.BaseData<FuzzRoom>
    {
        /// <summary>
        /// After the four @ columns the cells fill the fields in the order they are declared,
        /// without header names: row 0 gives cost_ 30, label_, steps_ from "1,2&amp;3", open_ 1 and
        /// rate_ 0.5. Moving a field changes the meaning of the text. Id 1 is left out, which makes
        /// a gap in the table, and row 2 has empty cells and none for rate_.
        /// </summary>
        public const string TEXT = "@id\t@sort\t@name\t@flag\n0\t0\tring\t0\t30\tリング%2C\t1,2&3\t1\t0.5\n2\t1\tbag\t1\t-5\t\t\t0\n";

        public int cost_;
        public string? label_;
        public int[][]? steps_;
        public bool open_;
        public float rate_ = 1;

        /// <summary>
        /// The list names the fields for the bin. rate_ is read from text but is not listed, so the
        /// comparison of bins says nothing about it.
        /// </summary>
        public override velmo.framework.data.DataFormat GetFormat() => new velmo.framework.data.DataFormat(null, velmo.framework.data.DataLoad.FieldOrder, 0,
            new[] { new velmo.framework.data.SerializeField("cost_"), new velmo.framework.data.SerializeField("label_"), new velmo.framework.data.SerializeField("steps_"), new velmo.framework.data.SerializeField("open_") });
    }

    /// <summary>A table whose bin carries values of several kinds.</summary>
    public sealed class FuzzGear : velmo.framework.data.BaseData<FuzzGear>
    {
        public long worn_;
        public string? tag_;
        public int[]? marks_;
        public XInt grade_ = new XInt(0);
        public string[]? notes_;

        public override velmo.framework.data.DataFormat GetFormat() => new velmo.framework.data.DataFormat(null, velmo.framework.data.DataLoad.None, 1,
            new[] { new velmo.framework.data.SerializeField("worn_"), new velmo.framework.data.SerializeField("tag_"), new velmo.framework.data.SerializeField("marks_"),
                new velmo.framework.data.SerializeField("grade_"), new velmo.framework.data.SerializeField("notes_") });

        /// <summary>Puts the table back to its three records of the start and gives their bin.</summary>
        public static byte[] Fresh()
        {
            // Index 1 is null, so the bin has to carry a gap, and the last record's _id_ matches
            // its index 2. Null and empty values stand next to each other in tag_, marks_ and
            // notes_ because a round trip must keep them apart.
            data = new FuzzGear?[]
            {
                new FuzzGear { worn_ = 1L << 40, tag_ = "手袋", marks_ = new[] { 1, -2 }, grade_ = new XInt(3), notes_ = new[] { "a", null!, "" } },
                null,
                new FuzzGear { _id_ = 2, new_ = true, tag_ = null, marks_ = Array.Empty<int>() },
            };
            return SerializeAll();
        }
    }

    /// <summary>The game's pack class, as far as a save goes: no records of its own.</summary>
    public sealed class FuzzPack : velmo.framework.ui.VfDataPack<FuzzPack>
    {
        public override string? Name => Data?.ToString();

        /// <summary>
        /// With -1 here and null below, no value resolves through this class, so the packs of the
        /// seed rely on what the base class does with numbers, strings and table records.
        /// </summary>
        public override int DataToId(Type type, object? data) => -1;

        public override object? DataFromId(Type type, int id) => null;
    }

    // The shared-object table (its length first) and then the packs, as a game record carries them apart.
    private byte[] _packSeed()
    {
        SerializableTypes.Register(typeof(FuzzRoom));
        // Needed for the pack below that holds FuzzRoom.data[2]; the static table may be unfilled
        // or hold a mutated text's records.
        FuzzRoom.LoadAll(FuzzRoom.TEXT);
        // One string object goes into two packs, which gives the save an object held more than
        // once.
        string belt = "ベルト";
        return _savedPacks(new List<FuzzPack>
        {
            FuzzPack.Make(7, 2, new[] { 1 }, new[] { "x", null! }, 0),
            FuzzPack.Make(belt, 1, null, null, 0),
            FuzzPack.Make(belt, 3, null, null, 0),
            FuzzPack.Make(FuzzRoom.data![2]!, 1, null, null, 0),
            FuzzPack.Make(2.5f, 1, null, null, 0),
            new FuzzPack(),
        });
    }

    private static byte[] _savedPacks(List<FuzzPack> packs)
    {
        // Begin and End enclose the writing of the packs, because the shared table is collected
        // while they are written. The body therefore goes to its own buffer first and is appended
        // after the table, which a reader needs before the first pack.
        velmo.framework.ui.VfDataPack.BeginSerialize();
        byte[] body = _written(os =>
        {
            foreach (FuzzPack p in packs)
            {
                p.Serialize(os);
            }
        });
        byte[] shared = velmo.framework.ui.VfDataPack.EndSerialize();
        return _written(os =>
        {
            StreamUtil.WriteInt(os, shared.Length);
            os.Write(shared, 0, shared.Length);
            os.Write(body, 0, body.Length);
        });
    }

    private static List<FuzzPack> _readPacks(byte[] input)
    {
        ByteArrayInputStream stream = new ByteArrayInputStream(input);
        // The length comes from the input and is held to what is left: 7FFFFFFF in an input of 20
        // bytes becomes 16, and a negative value becomes 0. The harness's own array thus never
        // grows past the input, and the library's reader is what gets tested.
        int length = Math.Clamp(StreamUtil.ReadInt(stream), 0, stream.Available());
        byte[] shared = new byte[length];
        stream.Read(shared, 0, length);
        // A read refused halfway never reaches ExecuteFinalDeserialize, so steps it had put off
        // may still be waiting in StreamUtil. They are dropped here before this read adds its own.
        StreamUtil.ClearFinalDeserialize();
        velmo.framework.ui.VfDataPack.BeginDeserialize(shared);
        List<FuzzPack> packs = new List<FuzzPack>();
        // No count is stored: packs follow each other until the stream is used up. Each
        // Deserialize has to consume bytes or throw, otherwise this loop does not end.
        while (stream.Available() > 0)
        {
            FuzzPack p = new FuzzPack();
            p.Deserialize(stream);
            packs.Add(p);
        }
        // Runs the put-off steps once all packs exist. An error in one of them still belongs to
        // this read and is judged like any other.
        StreamUtil.ExecuteFinalDeserialize();
        return packs;
    }

    /// <summary>A pack read over a template and applied to one data file, as the loader and the archive reader do.</summary>
    private static class FuzzLanguage
    {
        /// <summary>
        /// A place is a line and a cell in DATA, both counted from 0. "0-1" is Spring in the first
        /// line, and "5-0&amp;5-2" names both x cells of the sixth. A row without a number
        /// continues the record above it, so record 3 covers Two and cells.
        /// </summary>
        private const string TEMPLATE = "0,text,0-1,Spring\n1,text,1-1,Summer\n2,text,2-1,Floor 1\n3,text,3-1,Two\n,,,cells\n4,text,5-0&5-2,x\n";
        public const string DATA = "春\tSpring\n夏\tSummer\n1階\tFloor 1\n二つ\tTwo\tcells\n\nx\tmid\tx\n";
        /// <summary>
        /// Gives record 3 its two cells, leaves record 1 without a text, and makes record 4 a
        /// formula that refers to record 0.
        /// </summary>
        public const string PACK = "\"@title\",\"Test\"\n\"@language\",\"th-TH\"\n\"@scale\",\"100\"\n\"#00000\",\"ฤดู\"\n\"#00002\",\"ชั้น 1\"\n\"#00003\",\"สอง\"\n,\"เซลล์\"\n\"#00004\",\"=#0\"";

        private static readonly Language.LangPackFormat FORMAT = new Language.LangPackFormat("text", '\n', '\t');

        public static void Rewrite(byte[] pack)
        {
            // The order is needed: a formula such as =#0 refers to another record, so formulas
            // wait until the whole pack is read, and the check and the rewrite then work on
            // finished texts.
            Dictionary<string, List<Language.LangPackRecord>> template = Language.ReadTemplate(TEMPLATE, out Language.LangPackRecord?[] records);
            int appli = -1;
            Language._readPack(pack, records, ref appli);
            Language._evaluateFormulas(records);
            Language._checkPack(records, new Dictionary<string, Language.LangPackFormat> { ["text"] = FORMAT });
            // Cells per line in DATA are 2, 2, 2, 3, 1, 3 and 1, the last for the empty text after
            // the final line break. A pack text that brought a tab or line break into the result
            // would change these counts.
            string rewritten = Encoding.UTF8.GetString(Language._convert(Encoding.UTF8.GetBytes(DATA), Language._lineIndex(template)["text"], FORMAT));
            // Whatever the pack says, every line keeps its cells, so no column of a table moves.
            Assert.Equal(DATA.Split('\n').Select(l => l.Split('\t').Length), rewritten.Split('\n').Select(l => l.Split('\t').Length));
        }
    }

    // ---- pictures, markup and fonts: the inputs that once broke them are among the seeds ----

    private static IEnumerable<Reader> _pictureMarkupAndFontReaders()
    {
        // Pictures decode on a device of the thread that reads them.
        RecordingGraphicsDevice? device = null;
        // No managed thread has the id -1, so the first read creates a device. Both locals are
        // captured and live on across reads.
        int deviceThread = -1;
        byte[] png = ImageCodec.EncodePng(new PixelBuffer(3, 2, new uint[] { 0xFF102030, 0x80FFFFFF, 0, 0xFFFF0000, 0xFF00FF00, 0xFF0000FF }));
        byte[] gif = Bytes.Hex("474946383961 0300 0200 85 00 00 " + string.Concat(Enumerable.Repeat("102030", 64)) + " 2C 0000 0000 0300 0200 00 02 02 4C 01 00 3B");
        byte[] wide = ImageCodec.EncodePng(new PixelBuffer(8193, 1));
        // The last three seeds stop right after the opening bytes of a PNG, a JPEG and a GIF, so
        // the header readers meet the end of the data at once.
        byte[][] pictures = { png, Convert.FromHexString(library.assets.ImageTests.PROGRESSIVE_JPEG), gif, wide, Bytes.Hex("89504E470D0A1A0A"), Bytes.Hex("FFD8"), Bytes.Hex("474946") };
        yield return new Reader("Picture header", pictures, b =>
        {
            // The iterator runs on the constructing thread, but reads run on a worker, and another
            // run may get another worker. The device is therefore made on first use and replaced
            // when the thread changes.
            if (deviceThread != Environment.CurrentManagedThreadId)
            {
                device = new RecordingGraphicsDevice(16, 16);
                deviceThread = Environment.CurrentManagedThreadId;
            }
            velmo.quarn.graphics.RenderHost.Device = device;
            Image.GetAlphaType(b);
            // Works on a copy because this call writes into the array it is given; the steps below
            // must see the input as it came.
            Image.OverwritePaletteData((byte[])b.Clone(), new byte[30]);
            Image told = new Image(b, Image.Format.Default, Image.Filter.Default);
            try
            {
                // Other kinds, GIF among them, end here after the header checks. The finally still
                // disposes told.
                string? kind = Image.GetFileFormat(b);
                if (kind != "png" && kind != "jpg") return;
                Image decoded = Image.Load(b, Image.Format.Default, Image.Filter.Default);
                // What decodes is as large as its header told.
                Assert.Equal((told.GetWidth(), told.GetHeight()), (decoded.GetWidth(), decoded.GetHeight()));
                decoded.Dispose();
            }
            finally
            {
                told.Dispose();
            }
        });

        string nested = string.Concat(Enumerable.Repeat("<co=FF0000>", 300)) + "x" + string.Concat(Enumerable.Repeat("</co>", 300));
        string[] markup =
        {
            "<po=c><co=ff0000>赤<si=20>大</si></co><st=1>太</st><bl=3>点</bl> <bo=32, 32, 32, 128 >縁</bo><pic=coin,1,2,3,4> <btn=1,2>x<br>word wrap\nあ",
            "<si=99999>A", "<si=99999>😀", "<si=30000>x", nested,
        };
        yield return new Reader("Markup", markup.Select(Encoding.UTF8.GetBytes).ToArray(), b =>
        {
            // The first seed names the pictograph "coin", so it is registered before any text is
            // laid out.
            TextLayout.AddPictograph("coin", null, 0, 1, 0, 0, 0, 100, false);
            string text = Encoding.UTF8.GetString(b);
            foreach (int language in new[] { Language.JAPANESE, Language.ENGLISH })
            {
                Language.SetCurrentLanguage(language);
                var layout = new TextLayout(true, true);
                layout.SetFontSize(12);
                layout.SetSize(120, 40);
                layout.SetText(text);
                layout.Frame();
                Language.AdjustMacroScope(text);
                layout.Dispose();
            }
        });

        yield return new Reader("Font", new[] { Pugilora.Tests.Engine.TinyFont.Build() }, b =>
        {
            // Only the constructor stands in the try. A FormatException there is a refusal of the
            // font, while one from measuring or drawing an accepted font stays a failure.
            TextRenderer font;
            try
            {
                font = new TextRenderer(b);
            }
            catch (FormatException e)
            {
                // The font loader's own refusal.
                throw new InvalidDataException(e.Message, e);
            }
            using (font)
            {
                font.MeasureString("AB C", 20);
                font.RenderString("ABあ", 16, 0xFFFFFFFF, TextStyle.Outlined, 1);
                font.HasGlyph('B');
            }
        });
    }

    private static byte[] _popupQueue()
    {
        var popup = new velmo.framework.ui.VfPopupMessageComponent("p", velmo.framework.ui.VfPopupMessageComponent.PopupStyles.BottomUp);
        // Loading four zero bytes leaves the queue empty. It is done before the messages are added
        // and again after the save, so the seed holds exactly these two and none stay behind.
        popup.Deserialize(new ByteArrayInputStream(new byte[4]));
        popup.Add("知らせ", null, new velmo.framework.script.ScriptData(new[] { 7, 1, 2 }), new[] { 3, -4 }, "key").Frame = 5;
        popup.AddFixedMessage(null, null, new velmo.framework.script.ScriptData(), null, null);
        byte[] bytes = _written(popup.Serialize);
        popup.Deserialize(new ByteArrayInputStream(new byte[4]));
        return bytes;
    }

    /// <summary>
    /// load may be another entry than Load, such as the old layout or a stream, but the second pass
    /// always uses Load on the bytes of the first save. Equal saves mean nothing the set accepted
    /// was lost or changed by writing it.
    /// </summary>
    private static void _setRoundTrip<T>(T set, byte[] data, Action<T, byte[]> load) where T : PropertyBase, new()
    {
        load(set, data);
        byte[] saved = set.ToByteArray();
        T again = new T();
        again.Load(saved);
        Assert.Equal(saved, again.ToByteArray());
    }

    private static byte[] _written(Action<OutputStream> write)
    {
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        write(os);
        return os.ToByteArray();
    }

    /// <summary>
    /// Uses every kind of link a record here can have: an option, a child with its own Next, and a
    /// Next that carries a PaintInfo. Mutations can so reach the recursion through each of them.
    /// </summary>
    private static byte[] _taskRecord()
    {
        Task option = new Task(Ids.SHOW, new[] { 3 }, new[] { 4L }, new[] { 0.5f }, new[] { "opt" }, null);
        Task head = new Task(Ids.RUN, new[] { 1, 2 }, null, null, new[] { "頭" }, option);
        head.Childs.Add(new Task(Ids.SHOW, new[] { 9 }) { Next = new Task(Ids.RUN, null) });
        head.Next = new Task(Ids.RUN, null) { Paint = new Task.PaintInfo(false) { Seb = 2, Args = new[] { 1 } } };
        return _written(head.Serialize);
    }

    private static class Ids
    {
        public static readonly Id RUN = new Id(1, typeof(Ids));
        public static readonly Id SHOW = new Id(2, typeof(Ids));
    }

    /// <summary>
    /// Runs parallel to the values in _writeTyped and sets the order in _readTyped. A type added
    /// here needs its value at the same index there.
    /// </summary>
    private static readonly Type[] TYPED = { typeof(int[][]), typeof(string[]), typeof(Point), typeof(Rect), typeof(XString), typeof(SecureInt), typeof(DayOfWeek), typeof(long[]), typeof(Point[]) };

    private static void _writeTyped(OutputStream os)
    {
        // The stamp has to come before the values, as _readTyped takes it first.
        StreamUtil.WriteVersion(os, 2).Dispose();
        object?[] values = { new[] { new[] { 1, 2 }, null, Array.Empty<int>() }, new[] { "a", null, "ピュ" }, new Point(1, 2, 3), new Rect(1, 2, 3, 4), new XString("x"), new SecureInt(5), DayOfWeek.Friday, new[] { 1L, -1L }, new[] { new Point(4, 5, 6) } };
        for (int i = 0; i < TYPED.Length; i++)
        {
            // WriteObject tells by its result whether it wrote the value. Without the assertion a
            // type it does not take would leave the seed short, and the reads behind it would be
            // out of step.
            Assert.True(StreamUtil.WriteObject(os, values[i], TYPED[i]));
        }
    }

    private static void _readTyped(InputStream stream)
    {
        // The version scope stays open during the reads and is closed by the using even when one
        // of them throws, so it does not carry over to the next input.
        using (StreamUtil.ReadVersion(stream))
        {
            foreach (Type type in TYPED)
            {
                StreamUtil.ReadObject(stream, type);
            }
        }
    }

    private static void _writeData(OutputStream os)
    {
        DataOutputStream d = new DataOutputStream(os);
        d.WriteUTF("ピュジローラ");
        d.WriteInt(-3);
        d.WriteDouble(0.5);
        StreamUtil.WriteString(d, "text");
        StreamUtil.Write(d, new byte[] { 1, 2, 3 }, true);
        _writeTyped(d);
        // _written takes the bytes from the stream underneath, so anything d still holds must be
        // pushed down first.
        d.Flush();
    }

    // Packs that name a record class as a value, inline or shared, and a pack that takes a shared object of another type.
    private static byte[] _brokenPack(string input)
    {
        SerializableTypes.Register(typeof(FuzzRoom));
        // Type names are stored as ids from the text table, so they are registered now, after the
        // constructor has emptied it, and the ids are written straight into the hand-made bytes.
        int room = TextTable.Regist(typeof(FuzzRoom).FullName);
        int number = TextTable.Regist(typeof(int).FullName);
        int text = TextTable.Regist(typeof(string).FullName);
        // The layout is the one _savedPacks writes: a count of 1, the type's id, then the value.
        // An inline record needs no shared table, so its length is 0.
        byte[] shared = input switch
        {
            "record shared" => _written(os => { StreamUtil.WriteInt(os, 1); StreamUtil.WriteInt(os, room); StreamUtil.WriteBoolean(os, true); }),
            "shared of another type" => _written(os => { StreamUtil.WriteInt(os, 1); StreamUtil.WriteInt(os, text); StreamUtil.WriteString(os, "belt"); }),
            _ => Array.Empty<byte>(),
        };
        // The second number is -1 for an inline value and -2 for the first shared object. "shared
        // of another type" declares an int while the table holds the string "belt", so the types
        // disagree.
        int[] pack = input == "record inline" ? new[] { room, -1, 0, 1, -1, -1 } : new[] { input == "record shared" ? room : number, -2, 0, 1, -1, -1 };
        return _written(os =>
        {
            StreamUtil.WriteInt(os, shared.Length);
            os.Write(shared, 0, shared.Length);
            foreach (int v in pack)
            {
                StreamUtil.WriteInt(os, v);
            }
        });
    }

    private byte[] _fixedCase(string input)
    {
        string[] words = input.Split(' ');
        // The last word is the count, or 0 if it is not an int. 2147483647 is the largest that
        // still parses; one more would silently turn into 0.
        int count = words.Length > 1 && int.TryParse(words[^1], out int n) ? n : 0;
        switch (words[0])
        {
            case "nested":
                // Depth is the point of this and the next case. A reader that recurses without a
                // limit overflows the stack, which .NET cannot catch, so the whole test process
                // would end.
                return PropertySetTests.Nested(count);
            case "options":
            case "children":
                return TaskControllerTests.Nested(words[0] == "options" ? "option" : "child", count);
            case "backtracking":
                // x, y and width repeat but height never comes, so a pattern that wants all four
                // finds many beginnings and no end. The line starts with 14 characters and grows
                // by 16 until it reaches the count: 6400 gives 14 + 400 * 16 = 6414.
                StringBuilder line = new StringBuilder("area = x:1 y:1");
                while (line.Length < count)
                {
                    line.Append(" y:1 x:2 width:3");
                }
                return Encoding.UTF8.GetBytes(line.ToString());
            case "size":
                byte[] archive = new ResourceArchiveWriter().Add("a", new byte[] { 1, 2, 3 }).ToBytes();
                // Sets the byte at index 24 to 9 while the entry holds three bytes, so the stated
                // size no longer fits the data. The offset depends on the writer's layout and on
                // this single entry with its short name.
                archive[12 + 5 + 4 + 3] = 9;
                return archive;
            case "key":
                // Key a appears twice, with b and then c, and another entry between them.
                return Encoding.UTF8.GetBytes("pugilora-preferences 1\ns\ta\tb\ni\tn\t7\ns\ta\tc\nend\n");
            case "parentheses":
                // Balanced, so the text is a correct formula and nothing but its depth is unusual.
                return Encoding.UTF8.GetBytes(new string('(', count) + "1" + new string(')', count));
            case "brackets":
                return Encoding.UTF8.GetBytes("x" + new string(']', count));
            case "id":
                // For 2147483647 a table length of id + 1 no longer fits an int, while 99999999 is
                // merely too large. The two reach a limit check from different sides.
                return Encoding.UTF8.GetBytes("@id\tcost\n" + count + "\t1");
            case "record":
            case "shared":
                return _brokenPack(input);
            case "line":
                return Encoding.UTF8.GetBytes(count + ",text,0-0,Far");
            case "cells":
                // Record 2 has one cell in the template, but the row without a number gives it a
                // second one.
                return Encoding.UTF8.GetBytes("\"@language\",\"en-US\"\n\"#00002\",\"a\"\n,\"b\"");
            default:
                return Bytes.Hex(input);
        }
    }
}
