using System;
using System.Collections.Generic;
using velmo.quarn.ui;

namespace R;

/// <summary>
/// The pack pictures the running program draws while the record is kept, each by its pack and its image
/// list entry's file ("money_icon.png"; a sequence the builder made as a labelled sheet draws its sheet,
/// "seb_name.png"): what a long play shows of the catalogues. Begun once the boot has loaded the packs;
/// a draw of a picture that is no pack's (a render target, a text) is left out.
/// </summary>
internal sealed class DrawnPictures : IDisposable
{
    private readonly ImageDrawRecord record_;
    private readonly Dictionary<Image, (string Pack, string Entry)> names_ = new Dictionary<Image, (string, string)>(ReferenceEqualityComparer.Instance);

    private DrawnPictures()
    {
        foreach ((string folder, ResourceManager? pack) in _packs())
        {
            if (pack == null) continue;
            string[] list = pack.GetList(ResourceManager.RES_IMAGE);
            for (int i = 0; i < pack.img.Length && i < list.Length; i++)
            {
                // An entry is its file name and then, after commas, how it is loaded.
                string entry = list[i].Split(',')[0].Trim();
                if (pack.img[i] is { } image && entry.Length > 0)
                {
                    names_.TryAdd(image, (folder, entry));
                }
            }
        }
        record_ = ImageDrawRecord.Start();
    }

    /// <summary>Begins the record of the program in force, its packs as they are loaded now.</summary>
    public static DrawnPictures Start() => new DrawnPictures();

    /// <summary>The pack pictures drawn so far, each once, in no order.</summary>
    public IReadOnlyCollection<(string Pack, string Entry)> Drawn
    {
        get
        {
            var drawn = new HashSet<(string, string)>();
            foreach (Image image in record_.Drawn)
            {
                if (names_.TryGetValue(image, out (string, string) name)) drawn.Add(name);
            }
            return drawn;
        }
    }

    /// <summary>The paints that drew a picture since the record began.</summary>
    public long Paints => record_.Paints;

    public void Dispose() => record_.Dispose();

    // Every slot the boot or a catalogue fills, with the folder its pack is built from.
    private static IEnumerable<(string, ResourceManager?)> _packs() =>
    [
        ("boot", global::Resource.boot), ("chara", global::Resource.chara), ("com", global::Resource.com),
        ("form_editor", global::Resource.form_editor), ("form_editor", global::Resource.formEditor), ("game", global::Resource.game),
        ("moji", global::Resource.moji), ("num", global::Resource.num), ("window", global::Resource.window),
        ("sound", global::Resource.sound), ("bg", global::Resource.bg), ("boxing_tool", global::Resource.boxing_tool),
        ("boxing_tool", global::Resource.boxingTool), ("chara_effect", global::Resource.chara_effect),
        ("chara_effect", global::Resource.charaEffect), ("building", global::Resource.building), ("car", global::Resource.car),
        ("chara_option", global::Resource.chara_option), ("chara_option", global::Resource.charaOption),
        ("effect", global::Resource.effect), ("builroom", global::Resource.builroom), ("match", global::Resource.match),
        ("event_game", global::Resource.event_game), ("event_game", global::Resource.eventGame), ("map", global::Resource.map),
        ("xls", global::Resource.xls),
    ];
}
