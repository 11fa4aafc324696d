using Pugilora.Engine;

namespace Pugilora.Content;

/// <summary>An optimised picture: the packed sheet that holds only its non-empty pieces (ARGB, top row
/// first) and the ".opt" table that rebuilds the picture from them.</summary>
public sealed class OptimizedPicture
{
    public OptimizedPicture(uint[] sheet, int sheetWidth, int sheetHeight, byte[] table)
    {
        Sheet = sheet;
        SheetWidth = sheetWidth;
        SheetHeight = sheetHeight;
        Table = table;
    }

    public uint[] Sheet { get; }
    public int SheetWidth { get; }
    public int SheetHeight { get; }
    public byte[] Table { get; }

    /// <summary>The sheet as the PNG bytes stored in place of the picture.</summary>
    public byte[] SheetPng() => ImageCodec.EncodePng(new PixelBuffer(SheetWidth, SheetHeight, Sheet));
}
