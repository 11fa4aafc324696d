using System.Threading;
using velmo.quarn;

namespace velmo.framework.world;

/// <summary>The balloon manager. Until balloons are built it holds nothing; the one instance comes from the registry.</summary>
public class VfFukidashi
{
    private static VfFukidashi? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<VfFukidashi> instanceSlot_ = new ContextLocal<VfFukidashi>();
    private static readonly System.Func<VfFukidashi> MAKE = () => VelmoEngine.Types.Fukidashi.Create<VfFukidashi>();


    /// <summary>The balloon manager, made from its registry entry on first use.</summary>
    public static VfFukidashi GetInstance()
    {
        return instanceSlot_.GetOrCreate(MAKE);
    }

    /// <summary>Fills in a balloon just made for a world object; the game's class may dress it.</summary>
    public virtual void OnMakeBalloon(Balloon balloon, int id, object? arg)
    {
    }
}
