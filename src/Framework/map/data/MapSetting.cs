using System.IO;
using java.io;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.map.data;

/// <summary>The map folder's view, depth mode and the depth marker that means "no depth of its own".</summary>
public class MapSetting
{
    public const string FILE_NAME = "setting.sys";

    /// <summary>-1000 is the depth lookup's own "none"; a marker must never collide with it.</summary>
    private const int RESERVED_DEPTH = -1000;

    public VfMap.DepthModes DepthMode { get; set; }

    /// <summary>Unset unless the file's view type is the isometric one.</summary>
    public ViewMode? ViewMode { get; set; }

    public int IgnoreDepth { get; set; }

    public void Load(JarInflater jar)
    {
        using InputStream stream = ToolVersions.MapEditor.OpenRead(jar, FILE_NAME)
            ?? throw new FileNotFoundException("The map folder has no " + FILE_NAME, FILE_NAME);
        Load(stream);
    }

    public void Load(InputStream stream)
    {
        int viewType = StreamUtil.ReadInt(stream);
        int depthMode = StreamUtil.ReadInt(stream);
        int chipWidth = StreamUtil.ReadInt(stream);
        int chipHeight = StreamUtil.ReadInt(stream);
        int chipPadding = StreamUtil.ReadInt(stream);
        int ignoreDepth = StreamUtil.ReadInt(stream);
        ViewMode? view = viewType == 0 ? ViewMode.MakeIsometricView(new Size(chipWidth, chipHeight), chipPadding) : null;
        view?.Check(FILE_NAME + "'s view");
        DepthMode = (VfMap.DepthModes)depthMode;
        ViewMode = view;
        IgnoreDepth = _ignoreDepth(ignoreDepth);
    }

    public virtual void Serialize(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, (int)DepthMode);
        // A setting read from a folder with another view type has none; it is saved as an empty view.
        (ViewMode ?? new ViewMode()).Serialize(stream);
        StreamUtil.WriteInt(stream, IgnoreDepth);
    }

    public virtual void Deserialize(InputStream stream)
    {
        DepthMode = (VfMap.DepthModes)StreamUtil.ReadInt(stream);
        ViewMode view = new ViewMode();
        view.Deserialize(stream);
        ViewMode = view;
        IgnoreDepth = _ignoreDepth(StreamUtil.ReadInt(stream));
    }

    private static int _ignoreDepth(int value) => value == RESERVED_DEPTH ? RESERVED_DEPTH + 1 : value;
}
