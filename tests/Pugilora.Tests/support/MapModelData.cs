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
    /// <summary>1: every frame leaves space for what stands beneath.</summary>
    public int space_;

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
        ModelCore core = new ModelCore(folder_ ?? "", this, type_, seb_, new[] { frame_ }, width_, height_, space_ == 1 ? new[] { -1 } : null, rotation);
        core.SetFlag((ModelCore.Flags)flags_, true);
        core.SetRoute(System.Array.Empty<int>(), costOK_, costNG_);
        return core;
    }

    public ResourceManager? GetResource(int seb) => Pack;

    /// <summary>The model's own full draw, as an application's record would offer it.</summary>
    public void Draw(Graphics g, int x, int y, int h, int frame, VfMap map, Anchor anchor, IChipModel? ground)
        => _core(this).Draw(g, x, y, h, frame, map, anchor, ground == null ? null : _core(ground), false);

    private static ModelCore _core(IChipModel model) => ModelCore.GetCore(model) ?? throw new System.InvalidOperationException("No core for " + model.name_);

    public void Render(Graphics g, int x, int y, int h, int frame, VfMap map)
        => _core(this).Render(g, x, y, h, frame, map, false);
}
