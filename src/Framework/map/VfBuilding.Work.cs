using System.Collections.Generic;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.util;
using velmo.quarn.type;
using velmo.framework.util;

namespace velmo.framework.map;

public partial class VfBuilding
{
    /// <summary>One registered kind of work.</summary>
    public sealed class WorkingData
    {
        public int Id { get; init; }

        /// <summary>Redraw the world when work of this kind starts, completes or is cancelled.</summary>
        public bool Refresh { get; init; }

        /// <summary>Work the route costs round the building out again when work of this kind completes.</summary>
        public bool KeepOut { get; init; }
    }

    /// <summary>The framework's own kinds of work; ids 0 to 99 are the application's.</summary>
    public enum WorkingModes
    {
        None = -1,
        Build = 100,
        Upgrade = 101,
    }

    private const int APPLICATION_WORK_END = 100;

    private static readonly List<WorkingData?> workingData_ = new List<WorkingData?>();

    private long workingLastTime_;

    static VfBuilding()
    {
        RegistWork((int)WorkingModes.Build, true, true);
        RegistWork((int)WorkingModes.Upgrade, true, true);
    }

    public int WorkingMode { get; set; }

    public long WorkingTimeMax { get; set; }

    public long WorkingTime { get; set; }

    public bool WorkingRealTime { get; set; }

    /// <summary>Registers an application kind of work under the next free id below the framework's own.</summary>
    protected static int RegistWork(bool refresh, bool keepOut)
    {
        int id = 0;
        for (int i = 0; i < workingData_.Count && i < APPLICATION_WORK_END; i++)
        {
            if (workingData_[i] != null)
            {
                id = i + 1;
            }
        }
        if (id >= APPLICATION_WORK_END)
        {
            throw new System.InvalidOperationException("Every application id of work (0 to 99) is taken");
        }
        RegistWork(id, refresh, keepOut);
        return id;
    }

    private static void RegistWork(int id, bool refresh, bool keepOut)
    {
        while (workingData_.Count <= id)
        {
            workingData_.Add(null);
        }
        workingData_[id] = new WorkingData { Id = id, Refresh = refresh, KeepOut = keepOut };
    }

    public static WorkingData? GetWorkingData(int id)
    {
        if (id == (int)WorkingModes.None)
        {
            return null;
        }
        WorkingData? data = id >= 0 && id < workingData_.Count ? workingData_[id] : null;
        return data ?? throw new System.ArgumentException("No kind of work is registered under " + id, nameof(id));
    }

    private static bool _isRegisteredWork(int id) => id >= 0 && id < workingData_.Count && workingData_[id] != null;

    public void StartWorking(WorkingModes mode, long time, bool realtime) => StartWorking((int)mode, time, realtime);

    public void StartWorking(int mode, long time, bool realtime)
    {
        WorkingData data = GetWorkingData(mode) ?? throw new System.ArgumentException("Work needs a kind", nameof(mode));
        WorkingTimeMax = time;
        WorkingTime = 0;
        WorkingRealTime = realtime;
        WorkingMode = mode;
        workingLastTime_ = TimeUtil.GetTimeMillis();
        Counter = 0;
        OnStartWorking(mode);
        if (data.Refresh)
        {
            _refresh();
        }
    }

    /// <summary>One map update: the work goes on, then the objects and the hooks. It never asks to be removed.</summary>
    public virtual bool Update()
    {
        // A building that left the map stays in the map's list (the saved cells name buildings by their place in it) but lives no more.
        if (IsDisposed)
        {
            return false;
        }
        if (WorkingMode != (int)WorkingModes.None)
        {
            long step = 1;
            if (WorkingRealTime)
            {
                long now = TimeUtil.GetTimeMillis();
                step = now - workingLastTime_;
                workingLastTime_ = TimeUtil.GetTimeMillis();
            }
            // A clock that went back leaves the progress where it was.
            if (step > 0)
            {
                WorkingTime = VfUtil.ClampMax(WorkingTime + step, WorkingTimeMax);
            }
            if (WorkingTime >= WorkingTimeMax)
            {
                CompleteWorking();
            }
        }
        Counter++;
        foreach (data.ChipObject o in objects_)
        {
            o.Update();
        }
        extension_?.Update();
        OnUpdate();
        return false;
    }

    public void CompleteWorking()
    {
        int mode = WorkingMode;
        if (mode == (int)WorkingModes.None)
        {
            return;
        }
        WorkingData done = GetWorkingData(mode)!;
        WorkingMode = (int)WorkingModes.None;
        VfMap map = _map();
        if (mode == (int)WorkingModes.Build)
        {
            BuildEnd();
            if (!map.IsUpdating)
            {
                map.MapChanged(Area);
            }
        }
        OnCompleteWorking(mode);
        if (map.IsUpdating)
        {
            return;
        }
        WorkingData? next = GetWorkingData(WorkingMode);
        if (done.Refresh || next?.Refresh == true)
        {
            _refresh();
        }
        if (mode != (int)WorkingModes.Build && (done.KeepOut || next?.KeepOut == true))
        {
            UpdateNeighborCost();
        }
        map.ClearRenderChips();
        map.UpdateFloorHeight();
    }

    public void CancelWorking()
    {
        int mode = WorkingMode;
        if (mode == (int)WorkingModes.None)
        {
            return;
        }
        WorkingData data = GetWorkingData(mode)!;
        if (mode == (int)WorkingModes.Build)
        {
            Rect area = Area;
            DestructEnd();
            VfMap map = _map();
            if (!map.IsUpdating)
            {
                map.MapChanged(area);
            }
        }
        OnCancelWorking();
        if (data.Refresh)
        {
            _refresh();
        }
        if (WorkingMode == mode)
        {
            WorkingMode = (int)WorkingModes.None;
        }
    }

    // ---- the map's events ----

    /// <summary>The construction is over: the application hears of it and the cells take the building up.</summary>
    public void BuildEnd()
    {
        OnBuildEnd();
        CommonControl.DoEvent(VfCommonControl.EVT_BUILD_FINISH, ModelId, "b", this);
        VfMap map = _map();
        _forFootprint(map, mc => mc.BuildEnd(false));
        if (map.IsLoaded)
        {
            UpdateNeighborCost();
            UpdateAroundInfluence();
        }
    }

    public void UpdateNeighborCost()
    {
        VfMap map = _map();
        Size size = Size;
        for (int y = yi_ - size.Height; y <= yi_ + 1; y++)
        {
            for (int x = xi_ - size.Width; x <= xi_ + 1; x++)
            {
                if (map.CheckDataRange(x, y))
                {
                    map.GetChipFromLocation(x, y)?.UpdateNeighborCost();
                }
            }
        }
    }

    public void InfluenceAround(int range)
    {
        foreach (VfMapChip[] row in mapchips_)
        {
            foreach (VfMapChip mc in row)
            {
                mc.InfluenceAround(range);
            }
        }
    }

    /// <summary>The building leaves the map: its cells are freed and its doors and balloon go with it.</summary>
    public void DestructEnd()
    {
        OnDestructEnd();
        // Work under way ends with the building: a construction cut short never finishes later.
        WorkingMode = (int)WorkingModes.None;
        _releaseQueuedAgents();
        CommonControl.DoEvent(VfCommonControl.EVT_BUILD_DESTRUCT, ModelId, "b", this);
        VfMap map = _map();
        _forFootprint(map, mc => mc.Building = null);
        FukidashiObject = null;
        IsDisposed = true;
        map.RemoveDoors(this);
    }

    /// <summary>Moves and/or turns the building in place of its old footprint.</summary>
    public void Replace(int xi, int yi, int frame)
    {
        OnReplaceBegin(xi, yi, frame);
        ClearQueue();
        _moveQueueTasks(xi, yi);
        VfMap map = _map();
        foreach (VfMapChip[] row in mapchips_)
        {
            foreach (VfMapChip mc in row)
            {
                mc.Building = null;
            }
        }
        map.RemoveDoors(this);
        xi_ = xi;
        yi_ = yi;
        SetModelId(ModelId, frame);
        // A move keeps the model, so the waiting ring would still stand round the old place.
        outerQueueLocations_ = _outerLocations();
        BindFootprint();
        OnReplaceEnd();
    }

    /// <summary>Takes the cells under the footprint from the map and stands the building on each.</summary>
    public void BindFootprint()
    {
        VfMap map = _map();
        Size size = GetSize();
        VfMapChip[][] cells = new VfMapChip[size.Height][];
        for (int r = 0; r < size.Height; r++)
        {
            cells[r] = new VfMapChip[size.Width];
            for (int c = 0; c < size.Width; c++)
            {
                VfMapChip mc = map.GetMapchip(xi_ + 1 - size.Width + c, yi_ + 1 - size.Height + r);
                mc.Building = this;
                cells[r][c] = mc;
            }
        }
        mapchips_ = cells;
    }

    private void _forFootprint(VfMap map, System.Action<VfMapChip> act)
    {
        Location first = First;
        for (int y = first.Yi; y <= yi_; y++)
        {
            for (int x = first.Xi; x <= xi_; x++)
            {
                act(map.GetMapchip(x, y));
            }
        }
    }

    private VfMap _map() => Map ?? throw new System.InvalidOperationException("The building " + this + " stands on no map");

    private void _refresh() => Map?.World?.Refresh();
}
