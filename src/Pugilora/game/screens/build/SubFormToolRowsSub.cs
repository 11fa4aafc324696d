using MyFormEditor;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// A list of facilities, one row each with its picture: the rooms' tools, the lab's developments and the
/// sidewalk's tools. A row is filled from the list's own tables as it is drawn and its picture drawn in
/// the row's picture hook; choosing in the list sounds the button.
/// </summary>
public abstract class SubFormToolRowsSub : SubFormLayout
{
    // The row the list is drawing, for its picture hook.
    private int drawingRow_;

    protected SubFormToolRowsSub(string layout)
        : base(layout)
    {
    }

    /// <summary>How many rows the list has now.</summary>
    protected abstract int _rowCount { get; }

    /// <summary>Sets the row elements from row <paramref name="index"/>, one the list holds.</summary>
    protected abstract void _fillRow(int index);

    /// <summary>Draws the picture of row <paramref name="index"/>, one the list holds, at the hook's place.</summary>
    protected abstract void _drawRow(Graphics g, int x, int y, int index);

    public override void PlaySeScrollList()
    {
        MyFormEditor.Sound.PlaySe((int)Res.RES_SND.SE_BUTTON);
        base.PlaySeScrollList();
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)_rowCount)
        {
            return false;
        }
        _fillRow(index);
        return true;
    }

    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        drawingRow_ = index;
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if ((uint)drawingRow_ < (uint)_rowCount)
        {
            _drawRow(data.G, (int)data.X, (int)data.Y, drawingRow_);
        }
    }
}
