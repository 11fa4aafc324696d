using System.Collections.Generic;
using System.Numerics;

namespace MyFormEditor;

/// <summary>
/// One entry of an element's track: from <see cref="startFrameId"/> on, for <see cref="frameNum"/>
/// timeline frames, where the element is, how large and opaque, and what it shows. A tweening key frame
/// eases into its values from the key frame before it (or from the element's own values at the start of
/// a track). Built once by the generated screen; screens move existing key frames in their constructors
/// through the writable properties.
/// </summary>
public class KeyFrame
{
    private int startFrameId_;
    private readonly int frameNum_;
    private readonly bool isVisible_;
    private int x_;
    private int y_;
    private int width_;
    private int height_;
    private readonly int alpha_;
    private readonly bool isTween_;
    private readonly bool isConstSpeed_;
    // Rotation travels with the layout data; no element draws it.
    private readonly int rotateRate_;
    private readonly bool isRotReverse_;
    private readonly bool isAutoAnimation_;
    private readonly int sebFrame_;
    private readonly int scale_;
    private readonly string? text_;
    private readonly List<Vector2>? listPosPlusByLayers_;
    private MyFormEditor.SoftLabel.SOFT[]? softLabel_;
    private readonly int flipMode_;
    private readonly int imageId_;
    private int sebId_;
    private readonly bool isTouchEnable_;
    private int red_;
    private int green_;
    private int blue_;

    public KeyFrame(int frameId, int frameNum, bool isTween, int x, int y, int width, int height, bool isVisible, int alpha,
        bool isConstSpeed, int rotateRate, bool isRotReverse, bool isAutoAnimation, int sebFrame, int scale, string? text,
        List<Vector2>? listPosPlusByLayers, MyFormEditor.SoftLabel.SOFT[]? softLabel, int imageId, int flipMode, int sebId, bool isTouchEnable,
        int red, int green, int blue)
    {
        startFrameId_ = frameId;
        frameNum_ = frameNum;
        isTween_ = isTween;
        x_ = x;
        y_ = y;
        width_ = width;
        height_ = height;
        isVisible_ = isVisible;
        alpha_ = alpha;
        isConstSpeed_ = isConstSpeed;
        rotateRate_ = rotateRate;
        isRotReverse_ = isRotReverse;
        isAutoAnimation_ = isAutoAnimation;
        sebFrame_ = sebFrame;
        scale_ = scale;
        text_ = text;
        listPosPlusByLayers_ = listPosPlusByLayers;
        softLabel_ = softLabel;
        imageId_ = imageId;
        flipMode_ = flipMode;
        sebId_ = sebId;
        isTouchEnable_ = isTouchEnable;
        red_ = red;
        green_ = green;
        blue_ = blue;
    }

    /// <summary>First timeline frame of the key frame; a frame before the timeline's start is stored as 0.</summary>
    public int startFrameId
    {
        get => startFrameId_;
        set => startFrameId_ = value <= 0 ? 0 : value;
    }

    public int frameNum => frameNum_;

    public bool isVisible => isVisible_;

    public int x
    {
        get => x_;
        set => x_ = value;
    }

    public int y
    {
        get => y_;
        set => y_ = value;
    }

    public int width
    {
        get => width_;
        set => width_ = value;
    }

    public int height
    {
        get => height_;
        set => height_ = value;
    }

    public int alpha => alpha_;

    public bool isTween => isTween_;

    public bool isConstSpeed => isConstSpeed_;

    /// <summary>Rotation in degrees, -1 for none.</summary>
    public int rotateRate => rotateRate_;

    public bool isRotReverse => isRotReverse_;

    public bool isAutoAnimation => isAutoAnimation_;

    public int sebFrame => sebFrame_;

    /// <summary>Scale in percent; the layout editor writes 0 for an unscaled element.</summary>
    public int Scale => scale_ == 0 ? 100 : scale_;

    public string? Text => text_;

    public List<Vector2>? ListPosPlusByLayers => listPosPlusByLayers_;

    /// <summary>The left and right soft labels while this key frame is current; absent when it names none.</summary>
    public MyFormEditor.SoftLabel.SOFT[]? SoftLabel
    {
        get => softLabel_;
        set => softLabel_ = value;
    }

    /// <summary>0 none, 1 horizontal, 2 vertical.</summary>
    public int FlipMode => flipMode_;

    /// <summary>Image shown by an image element; -1 keeps the element's own.</summary>
    public int ImageId => imageId_;

    /// <summary>Sprite sequence shown; -1 keeps the element's own.</summary>
    public int SebId
    {
        get => sebId_;
        set => sebId_ = value;
    }

    public bool IsTouchEnable => isTouchEnable_;

    public int Red
    {
        get => red_;
        set => red_ = value;
    }

    public int Green
    {
        get => green_;
        set => green_ = value;
    }

    public int Blue
    {
        get => blue_;
        set => blue_ = value;
    }

    /// <summary>Whether the key frame is current at timeline frame <paramref name="frame"/>.</summary>
    public bool Covers(int frame) => startFrameId_ <= frame && frame < startFrameId_ + frameNum_;

    /// <summary>
    /// The key frame of <paramref name="track"/> current at <paramref name="frame"/>: the first in list
    /// order that covers it, none when no key frame does. Tracks are not sorted, so list order decides
    /// between key frames that overlap.
    /// </summary>
    public static KeyFrame? GetCurrent(List<KeyFrame>? track, int frame)
    {
        if (track == null)
        {
            return null;
        }
        for (int i = 0; i < track.Count; i++)
        {
            KeyFrame k = track[i];
            if (k.Covers(frame))
            {
                return k;
            }
        }
        return null;
    }

    /// <summary>The key frame a tween of <paramref name="keyFrame"/> starts from: the one current on the frame before it.</summary>
    public static KeyFrame? GetPrevious(List<KeyFrame>? track, KeyFrame keyFrame) => GetCurrent(track, keyFrame.startFrameId_ - 1);

    /// <summary>
    /// Places an element by its track at the fractional timeline frame <paramref name="frame"/> and answers
    /// the current key frame, whose other values (text, colour, images, flip, frame, touch and soft labels)
    /// apply as they stand. Without a current key frame the element keeps its own values, scaled by its own
    /// scale. A tween eases size, scale and opacity by the smooth step and moves the offset linearly or by
    /// the smooth step as the key frame says, from the key frame current on the frame before it, else from
    /// the element's own values at scale 100; a key frame without tween takes its values at once, scaled by
    /// the element's own scale.
    /// </summary>
    public static KeyFrame? Apply(List<KeyFrame>? track, float frame, in KeyFramePose own, out KeyFramePose pose) =>
        Apply(track, GetCurrent(track, (int)frame), frame, own, out pose);

    /// <summary>
    /// <see cref="Apply(List{KeyFrame}?, float, in KeyFramePose, out KeyFramePose)"/> for a caller that has
    /// found the key frame current at the frame already: <paramref name="k"/> is what
    /// <see cref="GetCurrent"/> answers for <paramref name="track"/> at (int)<paramref name="frame"/>.
    /// </summary>
    public static KeyFrame? Apply(List<KeyFrame>? track, KeyFrame? k, float frame, in KeyFramePose own, out KeyFramePose pose)
    {
        if (k == null)
        {
            pose = new KeyFramePose(own.x, own.y, own.width * own.scale / 100, own.height * own.scale / 100, own.alpha, own.scale);
            return null;
        }
        if (!k.isTween_)
        {
            pose = new KeyFramePose(k.x_, k.y_, k.width_ * own.scale / 100, k.height_ * own.scale / 100, k.alpha_, own.scale);
            return k;
        }
        int fromX, fromY, fromWidth, fromHeight, fromAlpha, fromScale;
        KeyFrame? p = GetPrevious(track, k);
        if (p != null)
        {
            fromX = p.x_;
            fromY = p.y_;
            fromWidth = p.width_;
            fromHeight = p.height_;
            fromAlpha = p.alpha_;
            fromScale = p.Scale;
        }
        else
        {
            fromX = own.x;
            fromY = own.y;
            fromWidth = own.width * own.scale / 100;
            fromHeight = own.height * own.scale / 100;
            fromAlpha = own.alpha;
            fromScale = 100;
        }
        float counter = frame - k.startFrameId_;
        int length = k.frameNum_;
        int x, y;
        if (k.isConstSpeed_)
        {
            x = MyMath.GetPosConstant(length, counter, fromX, k.x_);
            y = MyMath.GetPosConstant(length, counter, fromY, k.y_);
        }
        else
        {
            x = MyMath.GetPosByCos(length, counter, fromX, k.x_);
            y = MyMath.GetPosByCos(length, counter, fromY, k.y_);
        }
        int scale = MyMath.GetPosByCos(length, counter, fromScale, k.Scale);
        int width = MyMath.GetPosByCos(length, counter, fromWidth, k.width_);
        int height = MyMath.GetPosByCos(length, counter, fromHeight, k.height_);
        int alpha = MyMath.GetPosByCos(length, counter, fromAlpha, k.alpha_);
        pose = new KeyFramePose(x, y, width * scale / 100, height * scale / 100, alpha, scale);
        return k;
    }
}
