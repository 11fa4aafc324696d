using System.Collections.Generic;
using velmo.quarn.ui;

namespace velmo.framework.map.data;

/// <summary>
/// One model frame cut into render elements: runs of sprite layers, each at a depth, and for a model
/// of several cells a clip strip of the cells' diagonal row it shows.
/// </summary>
public sealed class RenderContents
{
    public sealed class Element
    {
        /// <summary>The strip's left edge from the model's draw x; 0 with a width of 0 is no clip.</summary>
        public short ClipX;
        public short ClipW;
        public int Depth;
        public short Start;
        public short Length;
        public DepthInfo? DepthInfo;
    }

    public List<Element> Elements { get; } = new List<Element>();

    public void Add(DepthInfo depthInfo, int clipX, int clipW) => Elements.Add(new Element
    {
        ClipX = (short)clipX,
        ClipW = (short)clipW,
        Depth = depthInfo.depth,
        Start = (short)depthInfo.start,
        Length = (short)depthInfo.length,
        DepthInfo = depthInfo,
    });

    public void Add(int depth, int start, int length, int clipX, int clipW) => Elements.Add(new Element
    {
        ClipX = (short)clipX,
        ClipW = (short)clipW,
        Depth = depth,
        Start = (short)start,
        Length = (short)length,
    });
}
