namespace velmo.framework.map.objects;

public partial class MapObject
{
    /// <summary>Forgets the building the agent queues at, heads for or stays at.</summary>
    public virtual void ClearQueue()
    {
        targetBuild_ = null;
        targetNodeGroup_ = -1;
        targetNodeId_ = -1;
        targetNodeArrived_ = false;
        targetQueueArrived_ = false;
        targetQueueTime_ = -1;
        targetQueueIndex_ = -1;
        targetOuterQueueLocation_ = -1;
        targetOuterQueueIndex_ = -1;
    }

    /// <summary>How many usage places the agent takes at the building.</summary>
    public virtual int GetRequiredSeats(VfBuilding build, int nodeGroup) => 1;

    /// <summary>An agent whose building left the map leaves its queue and drops its script.</summary>
    internal override void PreUpdate()
    {
        VfBuilding? b = targetBuild_;
        if (b != null && b.IsDisposed)
        {
            ClearQueue();
            task_?.Clear();
        }
    }
}
