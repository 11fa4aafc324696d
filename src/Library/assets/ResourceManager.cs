using System;
using System.Collections.Generic;

namespace velmo.quarn.ui;

/// <summary>
/// One resource pack: the images, sprite animations and sounds that its list files name inside
/// one resource archive, reached by number. Reading the list files is still to come: until then a
/// load says so plainly instead of leaving an empty pack that looks loaded, and a pack is filled by
/// the code that made it.
/// </summary>
public partial class ResourceManager
{
    /// <summary>The pack's images by number; a slot that failed or was skipped is null.</summary>
    public Image?[] img = Array.Empty<Image?>();

    /// <summary>The pack's sprite animations by number.</summary>
    public Seb?[] seb = Array.Empty<Seb?>();

    /// <summary>Images that replace pack images of the same texture id when sprites are drawn.</summary>
    public Dictionary<int, Image> CustomImages { get; set; } = new Dictionary<int, Image>();

    /// <summary>The image drawn for a texture id: a custom one that is not disposed, else the pack's; none outside the pack.</summary>
    public Image? GetImage(int texId)
    {
        if (CustomImages.TryGetValue(texId, out Image? custom) && !custom.IsDisposed) return custom;
        return texId >= 0 && texId < img.Length ? img[texId] : null;
    }

    public const int RES_IMAGE = 0;
    public const int RES_SEB = 1;
    public const int RES_SOUND = 2;
    public const int RES_FIGURE = 3;
    public const int RES_ACT_TABLE = 4;
    public const int RES_TEXTURE = 5;
    public const int RES_GROUP = 6;

    public static readonly string[] LIST_FILE = { "img.inf", "seb.inf", "snd.inf", "fig.inf", "act.inf", "tex.inf", "grp.inf" };

    protected readonly string[] listFile_ = (string[])LIST_FILE.Clone();

    public ResourceManager() : this(null, null, null, null, null, null, null)
    {
    }

    /// <summary>Each given name replaces the default list file of its kind; a name without "." gets ".inf".</summary>
    public ResourceManager(string? imgList, string? sebList, string? sndList, string? figList, string? actList, string? texList, string? grpList)
    {
        string?[] given = { imgList, sebList, sndList, figList, actList, texList, grpList };
        for (int i = 0; i < given.Length; i++)
        {
            string? name = given[i];
            if (name != null)
            {
                listFile_[i] = name.IndexOf('.') < 0 ? name + ".inf" : name;
            }
        }
    }

    /// <summary>The name of the list file of a kind (<see cref="RES_IMAGE"/> to <see cref="RES_GROUP"/>).</summary>
    public string GetListFile(int kind) => listFile_[kind];

    /// <summary>Loads the pack from archive bytes.</summary>
    public virtual void Load(byte[] bytes, int version)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        throw new NotSupportedException("ResourceManager.Load: reading pack contents is not available yet");
    }

    /// <summary>Loads the pack from a folder of the assets (the name is cut at its last ".").</summary>
    public virtual void Load(string folder, int version)
    {
        ArgumentNullException.ThrowIfNull(folder);
        throw new NotSupportedException("ResourceManager.Load: reading pack contents is not available yet");
    }
}
