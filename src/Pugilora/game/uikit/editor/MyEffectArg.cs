using velmo.quarn.ui;

namespace MyFormEditor;

/// <summary>What a button press effect draws: the picture, its drawn size, its source rectangle and its flip.</summary>
public class MyEffectArg
{
    public MyEffectArg(Image? img, float width, float height, float u, float v, float sWidth, float sHeight, int flipMode)
    {
        Img = img;
        Width = width;
        Height = height;
        U = u;
        V = v;
        SWidth = sWidth;
        SHeight = sHeight;
        FlipMode = flipMode;
    }

    public Image? Img { get; set; }

    public float Width { get; set; }

    public float Height { get; set; }

    public float U { get; set; }

    public float V { get; set; }

    public float SWidth { get; set; }

    public float SHeight { get; set; }

    public int FlipMode { get; set; }
}
