using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Pugilora.Content;

/// <summary>
/// Turns assets/ into what the game reads: one archive per pack folder under "packs/" (made from its
/// asset catalogue when it has one, <see cref="CatalogueStep"/>) and per folder
/// of loose entries under "archives/", one OGG
/// file per sound description under "sounds/", one block-optimised sheet and table per description
/// under "optimize/", one layout hint per description under "atlases/", written under "Data/" of
/// the output folder. Each
/// piece of work is a step; a step whose outputs are newer than its inputs is skipped.
/// </summary>
public sealed class ContentBuilder
{
    private readonly List<IBuildStep> steps_ = new List<IBuildStep>();

    public ContentBuilder(string assets, string output)
    {
        Assets = Path.GetFullPath(assets);
        Output = Path.GetFullPath(output);
    }

    public string Assets { get; }
    public string Output { get; }

    /// <summary>The folder the game's assets reader starts from.</summary>
    public string DataFolder => Path.Combine(Output, "Data");

    public IReadOnlyList<IBuildStep> Steps => steps_;

    /// <summary>Adds a step; others' steps (optimisation tables, hint texts …) join the same list.</summary>
    public ContentBuilder Add(IBuildStep step)
    {
        steps_.Add(step ?? throw new ArgumentNullException(nameof(step)));
        return this;
    }

    /// <summary>The game's own steps: every pack folder, sound description, optimised picture and atlas hint.</summary>
    public ContentBuilder AddStandardSteps()
    {
        string palette = Path.Combine(Assets, "palette.txt");
        string packs = Path.Combine(Assets, "packs");
        if (Directory.Exists(packs))
        {
            foreach (string folder in Directory.GetDirectories(packs).OrderBy(f => f, StringComparer.Ordinal))
            {
                if (File.Exists(Path.Combine(folder, Catalogue.FILE)))
                {
                    string key = Path.Combine(Assets, "Data", SaveKey.FILE);
                    var step = new CatalogueStep(folder, palette, DataFolder, File.Exists(key) ? key : null);
                    Add(step);
                    foreach (IBuildStep sound in step.SoundSteps()) Add(sound);
                    continue;
                }
                Add(new PackStep(folder, palette, Path.Combine(DataFolder, Path.GetFileName(folder) + ".dat")));
            }
        }
        string archives = Path.Combine(Assets, "archives");
        if (Directory.Exists(archives))
        {
            foreach (string folder in Directory.GetDirectories(archives).OrderBy(f => f, StringComparer.Ordinal))
            {
                Add(new ArchiveStep(folder, palette, Path.Combine(DataFolder, Path.GetFileName(folder) + ".dat")));
            }
        }
        string sounds = Path.Combine(Assets, "sounds");
        if (Directory.Exists(sounds))
        {
            foreach (string file in Directory.GetFiles(sounds, "*.snd").OrderBy(f => f, StringComparer.Ordinal))
            {
                Add(new SoundStep(file, Path.Combine(DataFolder, Path.GetFileNameWithoutExtension(file) + ".ogg")));
            }
        }
        string tables = Path.Combine(Assets, "tables");
        if (Directory.Exists(tables))
        {
            // The game's record classes stand beside the assets in the source tree; an assets folder elsewhere has none to check against.
            string records = Path.Combine(Assets, "..", "src", "Pugilora", "game", "data", "records");
            Add(new tables.TableStep(tables, Path.Combine(Assets, "Data", "encrypt_key.inf"), Path.Combine(DataFolder, "xls.dat"),
                Path.Combine(packs, "chara", Catalogue.FILE), Directory.Exists(records) ? records : null));
        }
        string appList = Path.Combine(Assets, "service", "applist.src");
        if (File.Exists(appList))
        {
            Add(new AppListStep(appList, Path.Combine(DataFolder, "applist.txt")));
        }
        string billing = Path.Combine(Assets, "service", "billing.tsv");
        if (File.Exists(billing))
        {
            Add(new BillingTableStep(billing, Path.Combine(DataFolder, "billing.txt")));
        }
        foreach (string file in _sources("optimize", "*.optimize"))
        {
            Add(new OptimizedPictureStep(file, palette, DataFolder));
        }
        foreach (string file in _sources("atlases", "*.atlas"))
        {
            Add(new AtlasHintStep(file, palette, DataFolder));
        }
        return this;
    }

    private string[] _sources(string folder, string pattern)
    {
        string full = Path.Combine(Assets, folder);
        if (!Directory.Exists(full)) return Array.Empty<string>();
        string[] files = Directory.GetFiles(full, pattern);
        Array.Sort(files, StringComparer.Ordinal);
        return files;
    }

    private static readonly DateTime BuilderTime = _builderTime();

    private static DateTime _builderTime()
    {
        string location = typeof(ContentBuilder).Assembly.Location;
        return location.Length > 0 && File.Exists(location) ? File.GetLastWriteTimeUtc(location) : DateTime.MinValue;
    }

    /// <summary>Runs the steps that are out of date; answers the names of those that ran.</summary>
    public IReadOnlyList<string> Build() => Build(null);

    /// <summary>Runs the steps that are out of date, telling <paramref name="ran"/> of each one done.</summary>
    public IReadOnlyList<string> Build(Action<IBuildStep>? ran)
    {
        var names = new List<string>();
        foreach (IBuildStep step in steps_)
        {
            if (!IsOutOfDate(step)) continue;
            step.Run();
            names.Add(step.Name);
            ran?.Invoke(step);
        }
        return names;
    }

    /// <summary>True when an output is missing or older than an input, or than the builder itself.</summary>
    public static bool IsOutOfDate(IBuildStep step)
    {
        // A builder that now writes a file otherwise (coded, laid out anew) makes every output stale.
        DateTime newestInput = BuilderTime;
        foreach (string input in step.Inputs)
        {
            DateTime t = File.GetLastWriteTimeUtc(input);
            if (t > newestInput) newestInput = t;
        }
        foreach (string output in step.Outputs)
        {
            if (!File.Exists(output) || File.GetLastWriteTimeUtc(output) < newestInput) return true;
        }
        return step.Outputs.Count == 0;
    }

    /// <summary>Writes a file through a temporary one beside it, so that a failed build leaves no half file.</summary>
    public static void WriteAtomic(string path, byte[] bytes)
    {
        string full = Path.GetFullPath(path);
        string folder = Path.GetDirectoryName(full) ?? ".";
        Directory.CreateDirectory(folder);
        string temp = Path.Combine(folder, "." + Path.GetFileName(full) + "." + Environment.ProcessId + ".writing");
        try
        {
            File.WriteAllBytes(temp, bytes);
            File.Move(temp, full, true);
        }
        catch
        {
            File.Delete(temp);
            throw;
        }
    }
}
