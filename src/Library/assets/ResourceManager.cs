using System;

namespace velmo.quarn.ui;

/// <summary>
/// One resource pack: the images, sprite animations and sounds that its list files name inside
/// one resource archive. Only the naming of the list files lives here so far; reading a pack's
/// contents belongs to the image and sound layer, and until that exists a load says so plainly
/// instead of leaving an empty pack that looks loaded.
/// </summary>
public class ResourceManager
{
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
