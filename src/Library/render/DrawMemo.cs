using System.Numerics;
using Pugilora.Engine;
using velmo.quarn.ui;

namespace velmo.quarn.graphics;

/// <summary>
/// A picture's memos of its draws: of its batched draws and of its draws at once on the screen, each for
/// two states, as a picture is often drawn under two in turn (a figure's frame in its shadow's mode and in
/// the plain mode, a picture fading in over the plain one). A draw that finds neither takes the place of
/// the one not found last.
/// </summary>
internal struct DrawMemo
{
    public BatchMemo Batch, BatchOther;
    public AtOnceMemo AtOnce, AtOnceOther;
    // Which of each pair a draw found or took last: 1 the first, 2 the second.
    public byte BatchFound, AtOnceFound;

    /// <summary>The number of passes a memo holds at most; a draw of more passes is not kept.</summary>
    public const int PASSES = 2;
}

/// <summary>
/// What a picture's batched draw found: the batches and colours its passes took, the state it was
/// drawn under and its texture rectangle. The town draws many pictures in turn, each several times a
/// paint under the state of the one before (a figure's parts, the tiles of a floor), and the context's
/// one kept draw holds only the last picture; a picture's own memo lets a later draw of it under the same
/// state skip the pass list, the material and batch look-ups and the texture's size, which cost a walk
/// through objects of their own on every draw. On a target that is not the screen, a later paint takes it
/// too where its materials are still the ones the cache hands out, and hands them out again itself.
/// </summary>
internal struct BatchMemo
{
    public Graphics? Owner;
    // The context's count of resets and the paint it was taken in: a memo never outlives either, so that
    // a picture's first draw of each paint still asks for (and keeps alive) its material.
    public int Epoch, Check;
    public int Operator, SrcRatio, DstRatio, BlendMode, BlendRgba;
    public int AlphaType, Queue, MeshId;
    public int Count;
    public MeshBuilder? Mesh0, Mesh1;
    // The materials of the batches and how often each had left its cache's maps, for a later paint.
    public Material? Material0, Material1;
    public int Departures0, Departures1;
    // What else chose the materials, for a later paint, which starts from the context's defaults: the
    // clip switch and the figure clip's two settings. Lasting: taken where a later paint may take it.
    public bool ClipEnable, FigureClip, FigureClipMask, Lasting;
    public Vector4 Color0, Color1;
    // The texture the rectangle was cut from, with its size then: a later paint checks the size too.
    public Texture? Texture;
    public int TextureWidth, TextureHeight;
    public MemoRect Rect;
}

/// <summary>
/// What a picture's draw at once on the screen found: the materials and colours its passes took and
/// the state that chose them, with its texture rectangle. The screen draws the head-up display's pictures
/// one at a time, each once a paint, under the same state paint after paint; a later draw under that state
/// finds the same materials as long as each is still the one its cache hands out, and hands them out
/// again itself rather than asking for the pass list and each material anew.
/// </summary>
internal struct AtOnceMemo
{
    public Graphics? Owner;
    public int Operator, SrcRatio, DstRatio, BlendMode, BlendRgba;
    public int AlphaType, Queue;
    public bool ClipEnable, FigureClip, FigureClipMask;
    public int Count;
    public Material? Material0, Material1;
    public int Departures0, Departures1;
    public Vector4 Color0, Color1;
    public Texture? Texture;
    public int TextureWidth, TextureHeight;
    public MemoRect Rect;
}

/// <summary>
/// A memo's source rectangle as asked (before the texture's edges cut it), the texture corners it gave,
/// its area once cut (for the counts), and whether any of it lies on the texture.
/// </summary>
internal struct MemoRect
{
    public float Sx, Sy, Swidth, Sheight;
    public float U0, V0, U1, V1, Area;
    public bool Valid;
}
