using System;
using MyFormEditor;
using surface;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The item exchange: eight cells of a figure and a name, which nothing in play opens yet. A choice
/// changes nothing; back and the right soft key close it. A cell whose name the screen does not hold
/// shows its cell alone.
/// </summary>
public class SubFormItemExchangeSub : ScriptWindowSub
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormItemExchange ui_;

    /// <summary>The name of each cell, as far as it goes; none until something fills it.</summary>
    public string[]? charaNames_;

    public SubFormItemExchangeSub()
        : base(SubFormItemExchange.LAYOUT)
    {
        ui_ = new SubFormItemExchange(this);
    }

    private bool _hasName(int index) => charaNames_ != null && (uint)index < (uint)charaNames_.Length;

    protected override bool FillScrollListRow(int list, int index)
    {
        if (_hasName(index))
        {
            ui_.rowName_ = charaNames_![index];
        }
        return true;
    }

    // White cells in a blue frame; a row the names do not reach draws nothing of its own.
    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        g.FillRect(x, y, width, height, COLOR_CELL);
        g.DrawRect(x, y, width, height, COLOR_FRAME);
        if (_hasName(index))
        {
            base.DrawScrollList(list, g, x, y, index, width, height, alpha);
        }
    }

    private const int COLOR_CELL = unchecked((int)0xFFFFFFFF);
    private const int COLOR_FRAME = unchecked((int)0xFF1251A3);
}
