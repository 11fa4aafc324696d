using System.Threading;

namespace velmo.framework.world;

/// <summary>The balloon manager. Until balloons are built it holds nothing; the one instance comes from the registry.</summary>
public class VfFukidashi
{
    private static VfFukidashi? instance_;

    /// <summary>The balloon manager, made from its registry entry on first use.</summary>
    public static VfFukidashi GetInstance()
    {
        VfFukidashi? made = Volatile.Read(ref instance_);
        if (made != null)
        {
            return made;
        }
        Interlocked.CompareExchange(ref instance_, VelmoEngine.Types.Fukidashi.Create<VfFukidashi>(), null);
        return Volatile.Read(ref instance_)!;
    }
}
