namespace MyFormEditor;

/// <summary>
/// Where an element stands and how it shows at one timeline frame: offset, size, opacity and scale in
/// percent. As the element's own values it carries its unscaled size; as the result of a track
/// (<see cref="KeyFrame.Apply"/>) the size is the drawn one, the scale already applied.
/// </summary>
public struct KeyFramePose
{
    public int x;
    public int y;
    public int width;
    public int height;
    public int alpha;
    public int scale;

    public KeyFramePose(int x, int y, int width, int height, int alpha, int scale)
    {
        this.x = x;
        this.y = y;
        this.width = width;
        this.height = height;
        this.alpha = alpha;
        this.scale = scale;
    }

    public override readonly string ToString() => $"({x}, {y}, {width}x{height}, alpha {alpha}, scale {scale})";
}
