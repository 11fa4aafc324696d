using System.Collections.Generic;
using velmo.quarn;
using SIDE = ext.util.EnumData.TOWN_SIDE;

namespace game;

/// <summary>The left and the right edge of the town: placed at the open town's ends, updated, touched, drawn behind the buildings and saved.</summary>
public partial class ManagerBoundary : Manager
{
    /// <summary>From the right end of the open town back to the right fence.</summary>
    public const int RIGHT_FENCE_BACK = 220;

    private static readonly state.PlayLocal<ManagerBoundary> instance_ = new state.PlayLocal<ManagerBoundary>(() => new ManagerBoundary());

    private readonly Dictionary<SIDE, Boundary> boundarys_ = new Dictionary<SIDE, Boundary>();

    public ManagerBoundary()
    {
        var left = new Boundary(SIDE.LEFT);
        var right = new Boundary(SIDE.RIGHT);
        boundarys_[SIDE.LEFT] = left;
        boundarys_[SIDE.RIGHT] = right;
        listObject_.Add(left);
        listObject_.Add(right);
        UpdatePos();
    }

    /// <summary>The running program's edges, made on first use.</summary>
    public static ManagerBoundary GetInstance() => instance_.Value!;

    public Boundary this[SIDE side] => boundarys_[side];

    /// <summary>The fences stand at the open town's ends.</summary>
    public void UpdatePos()
    {
        ManagerBuilding m = ManagerBuilding.GetInstance();
        boundarys_[SIDE.LEFT].X = m.GetLeftX();
        boundarys_[SIDE.RIGHT].X = m.GetRightX() - RIGHT_FENCE_BACK;
    }

    /// <summary>The left edge, then the right; true as soon as one reports (the other waits for the next frame).</summary>
    /// <summary>The left edge's frame, then the right's unless the left's took a change up; then both place their buttons.</summary>
    public bool Update()
    {
        bool changed = boundarys_[SIDE.LEFT].Update() || boundarys_[SIDE.RIGHT].Update();
        boundarys_[SIDE.LEFT].Place();
        boundarys_[SIDE.RIGHT].Place();
        return changed;
    }

    public bool OnTouch(float x, float y) => boundarys_[SIDE.LEFT].OnTouch(x, y) || boundarys_[SIDE.RIGHT].OnTouch(x, y);

    public void UnlockExtensionButton(SIDE side) => boundarys_[side].IsLockedExtension = false;

    public void StartExpand(SIDE side) => boundarys_[side].StartExpand();

    public int GetX(SIDE side) => boundarys_[side].X;

    /// <summary>The left edge's record, then the right's, without class names.</summary>
    public override void SaveOrLoad(object stream)
    {
        boundarys_[SIDE.LEFT].SaveOrLoad(stream);
        boundarys_[SIDE.RIGHT].SaveOrLoad(stream);
    }
}
