using System;

namespace MyFormEditor;

/// <summary>
/// One particle of an emitter element: it leaves its start in one direction and, over its life, grows
/// from 100 % to its end scale, fades from full to its end alpha and turns to its end angle. The emitter
/// places it and draws one of its child elements for it; the particle only ages and answers its curves.
/// </summary>
public class Particle
{
    private int passageFrame_;
    private int startX_;
    private int startY_;
    private int endX_;
    private int endY_;
    private float radian_;
    // The direction's sine and cosine, taken once per start: the emitter places the particle by them at
    // every draw of its life.
    private double sin_;
    private double cos_ = 1;
    private int maxFrame_;
    private int maxScale_;
    private float maxAlpha_;
    private int childId_;
    private int maxRotate_;
    private int randomForImageId_;

    /// <summary>
    /// A new particle of age 0; <paramref name="maxAlpha"/> is given 0 to 255. An emitter gives the start
    /// (−1, −1), which stands for "not placed yet" until it sets its drawn position at its next draw.
    /// </summary>
    public Particle(int startX, int startY, float radian, int maxFrame, int maxRotate, int maxScale, int maxAlpha, int childId, int endX, int endY)
    {
        Restart(startX, startY, radian, maxFrame, maxRotate, maxScale, maxAlpha, childId, endX, endY);
    }

    // A particle kept in an emitter's store until its first start: it draws no roll until then.
    internal Particle()
    {
    }

    /// <summary>
    /// Makes the particle a new one of age 0, as the constructor does, so that an emitter can reuse the
    /// particles whose life has ended instead of making new ones.
    /// </summary>
    public Particle Restart(int startX, int startY, float radian, int maxFrame, int maxRotate, int maxScale, int maxAlpha, int childId, int endX, int endY)
    {
        passageFrame_ = 0;
        startX_ = startX;
        startY_ = startY;
        radian_ = radian;
        sin_ = Math.Sin(radian);
        cos_ = Math.Cos(radian);
        maxFrame_ = maxFrame;
        maxRotate_ = maxRotate;
        maxScale_ = maxScale;
        maxAlpha_ = maxAlpha / 255f;
        childId_ = childId;
        endX_ = endX;
        endY_ = endY;
        randomForImageId_ = CosmeticRandom.random_.NextInt();
        return this;
    }

    public void SetStartPos(int x, int y)
    {
        startX_ = x;
        startY_ = y;
    }

    /// <summary>One frame older.</summary>
    public void Update() => passageFrame_++;

    public int PassageFrame => passageFrame_;

    public int StartX => startX_;

    public int StartY => startY_;

    public int EndX => endX_;

    public int EndY => endY_;

    public float Radian => radian_;

    /// <summary>The sine of <see cref="Radian"/>.</summary>
    public double Sin => sin_;

    /// <summary>The cosine of <see cref="Radian"/>.</summary>
    public double Cos => cos_;

    public int ChildId => childId_;

    public int RandomForImageId => randomForImageId_;

    /// <summary>Percent: 100 at birth, straight to the end scale over the life, the end scale after it.</summary>
    public int Scale => passageFrame_ < maxFrame_ ? passageFrame_ * (maxScale_ - 100) / maxFrame_ + 100 : maxScale_;

    /// <summary>0 to 1: full at birth, straight to the end alpha over the life.</summary>
    public float Alpha => GetAlpha(1f);

    /// <summary>Degrees, eased in and out to the end angle over the life.</summary>
    public int Rotate => MyMath.GetPosByCos(maxFrame_, passageFrame_, 0, maxRotate_);

    /// <summary>The alpha from <paramref name="startAlpha"/> (0 to 1) at birth straight to the end alpha.</summary>
    public float GetAlpha(float startAlpha) =>
        passageFrame_ < maxFrame_ ? (maxAlpha_ - startAlpha) * passageFrame_ / maxFrame_ + startAlpha : maxAlpha_;
}
