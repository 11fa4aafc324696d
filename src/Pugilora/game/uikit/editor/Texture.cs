namespace MyFormEditor;

/// <summary>One picture of the editor pad: a source rectangle of one of the pad's sheets and where it is drawn.</summary>
public sealed class Texture
{
    /// <summary>Which of the pad's sheets, 0 to 2.</summary>
    public readonly int image_;
    public readonly int x_;
    public readonly int y_;
    public readonly int u_;
    public readonly int v_;
    public readonly int w_;
    public readonly int h_;

    public Texture(int img, int x, int y, int u, int v, int w, int h)
    {
        image_ = img;
        x_ = x;
        y_ = y;
        u_ = u;
        v_ = v;
        w_ = w;
        h_ = h;
    }
}
