/*
 * Builds one resource archive from a pack folder, driven by the list files found there. Build
 * reads each list into a slot indexed by resource kind and adds its bytes, then passes the image,
 * animation and sound lists to a helper each. All lists are read before any helper runs, because
 * the animations are also given the image list. Sounds add nothing to the archive; their entries
 * are only checked. A bad entry stops the build with a ContentException that names the list and
 * line.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using velmo.quarn.ui;

namespace Pugilora.Content;

/// <summary>
/// One pack folder into one resource archive: its list files as they are (checked), the pictures of
/// "img.inf" from "img/NAME.pix" (palette-and-grid text) or "img/NAME.png", and the animations of
/// "seb.inf" from "seb/NAME.anim". A sound of "snd.inf" is a loose file beside the archive, made by a
/// sound step from "sounds/NAME.snd" of the assets.
/// </summary>
public sealed class PackStep : IBuildStep
{
    private readonly string folder_;
    private readonly string palette_;
    private readonly string output_;

    public PackStep(string folder, string palette, string output)
    {
        // GetFullPath keeps a trailing separator, while Name and the sounds path count folders
        // from the end, so the folder is passed without one.
        folder_ = Path.GetFullPath(folder);
        palette_ = Path.GetFullPath(palette);
        output_ = Path.GetFullPath(output);
    }

    public string Name => "pack " + Path.GetFileName(folder_);

    public IReadOnlyList<string> Inputs
    {
        get
        {
            var inputs = Directory.GetFiles(folder_, "*", SearchOption.AllDirectories).ToList();
            // A missing palette is no error here; it matters only once a .pix picture has to be
            // read.
            if (File.Exists(palette_)) inputs.Add(palette_);
            return inputs;
        }
    }

    public IReadOnlyList<string> Outputs => new[] { output_ };

    /// <summary>
    /// The archive is complete in memory before WriteAtomic is called, so a failed check leaves the
    /// previous output as it was.
    /// </summary>
    public void Run() => ContentBuilder.WriteAtomic(output_, Build().ToBytes());

    /// <summary>The archive, checked entry by entry.</summary>
    public ResourceArchiveWriter Build()
    {
        var archive = new ResourceArchiveWriter();
        var lists = new ListSource?[ResourceManager.LIST_FILE.Length];
        for (int kind = 0; kind < lists.Length; kind++)
        {
            string path = Path.Combine(folder_, ResourceManager.LIST_FILE[kind]);
            // A pack need not have every list; an absent one leaves its slot null and its helper
            // is not called.
            if (!File.Exists(path)) continue;
            lists[kind] = ListSource.Read(path);
            archive.Add(ResourceManager.LIST_FILE[kind], lists[kind]!.Bytes);
            // A pack read as a folder looks its lists up as ".txt".
            archive.Add(Path.ChangeExtension(ResourceManager.LIST_FILE[kind], ".txt"), lists[kind]!.Bytes);
        }
        ListSource? images = lists[ResourceManager.RES_IMAGE];
        images?.RefuseRepeatedPictures();
        if (images != null) _images(archive, images);
        if (lists[ResourceManager.RES_SEB] is ListSource sebs) _animations(archive, sebs, images);
        if (lists[ResourceManager.RES_SOUND] is ListSource sounds) _sounds(sounds);
        return archive;
    }

    /// <summary>
    /// Names that lead out of the pack folder get no archive entry and no check here.
    /// </summary>
    private static bool _other(string file) => file.StartsWith("../", StringComparison.Ordinal) || file.StartsWith("..\\", StringComparison.Ordinal);

    private void _images(ResourceArchiveWriter archive, ListSource list)
    {
        Palette? palette = null;
        // Names differing only in case count as one entry, stored under the first spelling.
        var done = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (ListSource.Line line in list.Lines)
        {
            string file = line.File;
            if (_other(file) || !done.Add(file)) continue;
            // Folder and extension are dropped for the source, but the entry keeps the listed
            // name: "menu/title.png" is read from img/title.
            string stem = Path.Combine(folder_, "img", Path.GetFileNameWithoutExtension(file));
            // The .pix wins when both sources exist.
            if (File.Exists(stem + ".pix"))
            {
                palette ??= Palette.Read(palette_);
                archive.Add(file, PixelArt.ReadPng(stem + ".pix", palette));
            }
            else if (File.Exists(stem + ".png") && file.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            {
                archive.Add(file, File.ReadAllBytes(stem + ".png"));
            }
            else
            {
                throw new ContentException(list.Path, line.SourceLine, "no picture img/" + Path.GetFileNameWithoutExtension(file) + ".pix or .png for \"" + file + "\"");
            }
        }
    }

    private void _animations(ResourceArchiveWriter archive, ListSource list, ListSource? images)
    {
        var done = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (ListSource.Line line in list.Lines)
        {
            string file = line.File;
            if (_other(file) || !done.Add(file)) continue;
            string source = Path.Combine(folder_, "seb", Path.GetFileNameWithoutExtension(file) + ".anim");
            if (!File.Exists(source)) throw new ContentException(list.Path, line.SourceLine, "no animation seb/" + Path.GetFileName(source) + " for \"" + file + "\"");
            archive.Add(file, AnimationSource.Build(source, File.ReadAllLines(source), images));
        }
    }

    // The game lower-cases a sound's name before it looks the file up, so only lower-case names are found.
    private void _sounds(ListSource list)
    {
        // Two levels up from the pack: for assets/packs/main this is assets/sounds.
        string sounds = Path.Combine(Path.GetDirectoryName(Path.GetDirectoryName(folder_)!)!, "sounds");
        foreach (ListSource.Line line in list.Lines)
        {
            string file = line.Entry;
            if (_other(file)) continue;
            if (file != file.ToLowerInvariant()) throw new ContentException(list.Path, line.SourceLine, "a sound's name must be in lower case: \"" + file + "\"");
            if (!file.EndsWith(".ogg", StringComparison.Ordinal)) throw new ContentException(list.Path, line.SourceLine, "only OGG sounds are played: \"" + file + "\"");
            string stem = Path.GetFileNameWithoutExtension(file);
            // The stem has lost any folder, so without the slash test "fx/hit.ogg" would pass on
            // sounds/hit.snd.
            if (file.Contains('/') || !File.Exists(Path.Combine(sounds, stem + ".snd")))
            {
                throw new ContentException(list.Path, line.SourceLine, "no sound description sounds/" + stem + ".snd for \"" + file + "\"");
            }
        }
    }
}
