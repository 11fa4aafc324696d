namespace game;

/// <summary>The puff of smoke played once over a room whose tool was just set.</summary>
public partial class ToolAppearanceEffect
{
    private int animFrame_;
    private readonly int x_;
    private readonly int y_;

    public ToolAppearanceEffect(int x, int y)
    {
        x_ = x;
        y_ = y;
    }

    public int AnimFrame => animFrame_;

    /// <summary>One frame of the puff; true on the update on which it has played all its frames.</summary>
    public bool Update()
    {
        animFrame_++;
        return animFrame_ >= (Resource.effect?.GetMaxFrame((int)Res.RESEFFECT_SEB.DESTRUCT_SMOKE) ?? 0);
    }
}
