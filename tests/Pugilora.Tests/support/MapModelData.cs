using velmo.framework.data;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace Pugilora.Tests.support;

/// <summary>
/// A framework data table of map models, as an application supplies them: one line a model, columns
/// by name (folder, size, bank, base frame, flags, turns).
/// </summary>
public sealed class MapModelData : BaseData<MapModelData>, IChipModel
{
    public const string FILE = "mapmodel.txt";

    public string? folder_;
    public int type_;
    public int width_ = 1;
    public int height_ = 1;
    public int seb_ = -1;
    public int frame_;
    public int flags_;
    public int rot0_ = -1;
    public int rot1_ = -1;
    public int rot2_ = -1;
    public int rot3_ = -1;
    public int rotPriority_ = -1;
    public int costOK_ = 1;
    public int costNG_ = 1000;

    /// <summary>The pack every bank of these models comes from; none unless a test gives one.</summary>
    public static ResourceManager? Pack { get; set; }

    public override DataFormat GetFormat() => new DataFormat(FILE, DataLoad.FieldName, -1, null);

    public ModelCore MakeCore()
    {
        ChipRotation? rotation = null;
        if (rot0_ != -1 || rot1_ != -1 || rot2_ != -1 || rot3_ != -1)
        {
            rotation = new ChipRotation { Frames = new[] { rot0_, rot1_, rot2_, rot3_ }, Priority = rotPriority_ };
        }
        ModelCore core = new ModelCore(folder_ ?? "", this, type_, seb_, new[] { frame_ }, width_, height_, null, rotation);
        core.SetFlag((ModelCore.Flags)flags_, true);
        core.SetRoute(System.Array.Empty<int>(), costOK_, costNG_);
        return core;
    }

    public ResourceManager? GetResource(int seb) => Pack;

    public void Render(Graphics g, int x, int y, int h, int frame, VfMap map)
    {
    }
}
