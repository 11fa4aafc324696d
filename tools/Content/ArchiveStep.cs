using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Pugilora.Content;

/// <summary>
/// One folder of loose files into one resource archive of the same name, entry for file: a
/// palette-and-grid picture "NAME.pix" becomes the entry "NAME.png", a map editor source "NAME.src"
/// becomes the editor's file "NAME" ("setting.sys", "merge.sys" and "chip.sys" by their writers, any
/// other name a map file), every other file goes in as it is.
/// For archives the game opens by entry name rather than through list files (the house banners).
/// </summary>
public sealed class ArchiveStep : IBuildStep
{
    private const string MAP_SOURCE = ".src";

    private readonly string folder_;
    private readonly string palette_;
    private readonly string output_;

    public ArchiveStep(string folder, string palette, string output)
    {
        folder_ = Path.GetFullPath(folder);
        palette_ = Path.GetFullPath(palette);
        output_ = Path.GetFullPath(output);
    }

    public string Name => "archive " + Path.GetFileName(folder_);

    private string[] _files()
    {
        string[] files = Directory.GetFiles(folder_);
        Array.Sort(files, StringComparer.Ordinal);
        return files;
    }

    public IReadOnlyList<string> Inputs
    {
        get
        {
            var inputs = _files().ToList();
            if (File.Exists(palette_)) inputs.Add(palette_);
            return inputs;
        }
    }

    public IReadOnlyList<string> Outputs => new[] { output_ };

    public void Run() => ContentBuilder.WriteAtomic(output_, Build().ToBytes());

    public ResourceArchiveWriter Build()
    {
        var archive = new ResourceArchiveWriter();
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        Palette? palette = null;
        foreach (string file in _files())
        {
            string name = Path.GetFileName(file);
            byte[] bytes;
            if (PictureSource.IsPixelArt(file))
            {
                palette ??= Palette.Read(palette_);
                name = Path.GetFileNameWithoutExtension(name) + ".png";
                bytes = PixelArt.ReadPng(file, palette);
            }
            else if (name.EndsWith(MAP_SOURCE, StringComparison.OrdinalIgnoreCase))
            {
                name = name.Substring(0, name.Length - MAP_SOURCE.Length);
                bytes = _mapEditorFile(name, File.ReadAllText(file), Path.GetFileName(file));
            }
            else
            {
                bytes = File.ReadAllBytes(file);
            }
            // The game finds entries without regard to case, so two files of one name would hide each other.
            if (!names.Add(name)) throw new ContentException(file, 0, "a second entry \"" + name + "\" in the archive");
            archive.Add(name, bytes);
        }
        return archive;
    }

    private static byte[] _mapEditorFile(string entry, string text, string file) => entry.ToLowerInvariant() switch
    {
        "setting.sys" => MapEditorSource.Setting(text, file),
        "merge.sys" => MapEditorSource.Merge(text, file),
        "chip.sys" => MapEditorSource.Chip(text, file),
        _ => MapEditorSource.Map(text, file),
    };
}
