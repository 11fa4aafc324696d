using System;
using velmo.framework.data;
using velmo.framework.ui;
using velmo.quarn.graphics;

namespace ui;

/// <summary>The game's data pack: named by its record when it holds one; the game maps no data to record numbers.</summary>
public class DataPack : VfDataPack<DataPack>
{
    /// <summary>The record's name for a pack of a data-table record; the empty text for anything else.</summary>
    public override string? Name
    {
        get
        {
            if (Type != null && Data is BaseData record && typeof(BaseData).IsAssignableFrom(Type))
            {
                return record.name_ ?? "";
            }
            return "";
        }
    }

    public override int DataToId(Type type, object? data) => -1;

    public override object? DataFromId(Type type, int id) => null;

    /// <summary>Packs are not drawn by themselves; the screens that list them draw their contents.</summary>
    public virtual void Draw(Graphics g, int x, int y, Directions dir, int anchor)
    {
    }
}
