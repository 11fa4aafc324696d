using velmo.framework.map;
using velmo.framework.map.data;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace velmo.framework.data;

/// <summary>An application's record of a map model: a table whose records offer this fills the folder's model list.</summary>
public interface IChipModel : IBaseData
{
    ModelCore MakeCore();

    /// <summary>The pack that holds sprite bank number <paramref name="seb"/>.</summary>
    ResourceManager? GetResource(int seb);

    /// <summary>The record's own drawing hook, standing on a ground model; the engine does not call it.</summary>
    void Draw(Graphics g, int x, int y, int h, int frame, VfMap map, Anchor anchor, IChipModel? ground);

    /// <summary>The record's own rendering hook; the engine does not call it.</summary>
    void Render(Graphics g, int x, int y, int h, int frame, VfMap map);
}
