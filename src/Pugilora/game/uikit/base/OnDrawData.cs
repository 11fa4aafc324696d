using System;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// What an editor-made screen hands to its character draw hooks: where and how large the element is
/// drawn, and which row, reference and sprite sequence it stands for (-1 for none). A screen keeps one
/// and sets it again for each call, so drawing makes none.
/// </summary>
public class OnDrawData
{
    public Graphics? g_;
    public float x_;
    public float y_;
    public int width_;
    public int height_;
    public int id_ = -1;

    public OnDrawData()
    {
    }

    public OnDrawData(Graphics g, float x, float y, int width, int height, int id, int refId, int sebId)
    {
        Set(g, x, y, width, height, id, refId, sebId);
    }

    public int RefId { get; set; } = -1;

    public int SebId { get; set; } = -1;

    public Graphics G => g_ ?? throw new InvalidOperationException("the draw data has no drawing context yet");

    public float X => x_;

    public float Y => y_;

    public float Width => width_;

    public float Height => height_;

    public int Id => id_;

    public OnDrawData Set(Graphics g, float x, float y, int width, int height, int id, int refId, int sebId)
    {
        g_ = g ?? throw new ArgumentNullException(nameof(g));
        x_ = x;
        y_ = y;
        width_ = width;
        height_ = height;
        id_ = id;
        RefId = refId;
        SebId = sebId;
        return this;
    }
}
