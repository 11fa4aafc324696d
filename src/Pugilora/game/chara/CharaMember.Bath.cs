namespace game;

public abstract partial class CharaMember
{
    /// <summary>In the bath the room draws the member, as a tool does: the figure itself is not drawn until it is let go.</summary>
    public override bool SubStateUsingBath()
    {
        if (subState_.IsInit(false))
        {
            isUsingTool_ = true;
        }
        if (!base.SubStateUsingBath())
        {
            return false;
        }
        isUsingTool_ = false;
        return true;
    }
}
