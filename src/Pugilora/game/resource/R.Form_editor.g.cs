// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "form_editor" by name: its sprite sequences (as <see cref="global::Resource.form_editor"/> holds them), and its loading.</summary>
public static class Form_editor
{
    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.form_editor;
        set => global::Resource.form_editor = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "form_editor";

    /// <summary>Replaces the slot's pack by the pack file loaded at once; null list names keep the default lists.</summary>
    public static void Load(string? imgList = null, string? sebList = null)
    {
        Dispose();
        var set = new global::velmo.quarn.ui.ResourceManager(imgList, sebList, null, null, null, null, null);
        Resource = set;
        global::R.Catalogue.Load(set, Folder, false, Check);
    }

    public static void Dispose()
    {
        Resource?.Dispose();
        Resource = null;
    }

    /// <summary>A new reader over the pack file, which the caller closes.</summary>
    public static global::velmo.quarn.util.JarInflater Open() => global::R.Catalogue.Open(Folder, false);

    private static global::velmo.quarn.ui.ResourceManager _set => Resource ?? throw global::R.Catalogue.NotLoaded(Folder);

    /// <summary>Fails, naming the pack and the id, unless <paramref name="pack"/> has an entry for every name above.</summary>
    public static void Check(global::velmo.quarn.ui.ResourceManager pack)
    {
    }
}
