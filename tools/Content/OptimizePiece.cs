namespace Pugilora.Content;

/// <summary>
/// One piece of an optimisation table: the picture that holds its pixels (−1: the optimised picture's
/// own packed sheet, else an index into the pack's image list), where it lies inside its block or part,
/// and its rectangle in the holding picture.
/// </summary>
public readonly record struct OptimizePiece(int Ref, int X, int Y, int SrcX, int SrcY, int SrcW, int SrcH);
