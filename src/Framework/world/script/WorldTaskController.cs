using System;
using System.Collections.Generic;
using velmo.framework.world.objects;
using velmo.quarn;
using velmo.quarn.task;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.world.script;

/// <summary>
/// The task chain of one world object, with its world tasks: move to a point, remove the object, wait
/// frames, show a balloon. An owner hook sees every task first. Move tasks share one distance budget per
/// frame, so an object walking through several points keeps one steady speed.
/// </summary>
public class WorldTaskController : TaskController
{
    public static readonly Id ID_MOVE = new Id(10000, typeof(WorldTaskController));
    public static readonly Id ID_REMOVE = new Id(10001, typeof(WorldTaskController));
    public static readonly Id ID_WAIT = new Id(10002, typeof(WorldTaskController));
    public static readonly Id ID_FUKIDASHI = new Id(10003, typeof(WorldTaskController));
    public static readonly Id Move = new Id(1000, typeof(WorldTaskController));

    private const int BY_TEXT = -1;
    private static readonly Point NO_OFFSET = new Point(0, 0, 0);

    private WorldObject obj_ = null!;
    private DoTaskDelegate? doTask_;
    private float deltaTime_;
    private readonly List<PointF> moveMidPoints_;
    private readonly DoTaskDelegate ownDoTask_;

    public WorldTaskController(WorldObject obj, DoTaskDelegate? doTask)
        : base(null)
    {
        moveMidPoints_ = new List<PointF>();
        ownDoTask_ = DoTaskMethod;
        Init(obj, doTask);
    }

    public WorldObject Object => obj_;

    /// <summary>Points passed on the way; the object is put on the last at the end of the run.</summary>
    public List<PointF> MoveMidPoints => moveMidPoints_;

    /// <summary>Binds the object and the hook; a subclass calls it again with its own hook to stand in front.</summary>
    public void Init(WorldObject obj, DoTaskDelegate? doTask)
    {
        obj_ = obj;
        doTask_ = doTask;
        SetDoTaskMethod(ownDoTask_);
    }

    public virtual Task AddMove(float x, float y, float speed) =>
        Add(new Task(ID_MOVE, null, null, new[] { x, y, speed }, null, null));

    public virtual Task AddRemove() => Add(new Task(ID_REMOVE, Array.Empty<int>(), null, null, null, null));

    public virtual Task AddWait(int wait) => Add(new Task(ID_WAIT, new[] { wait }, null, null, null, null));

    public virtual Task AddFukidashi(int id, int length, int delay) =>
        Add(new Task(ID_FUKIDASHI, new[] { id, length, delay }, null, null, null, null));

    public virtual Task AddFukidashi(string text, int length, int delay, Balloon.Colors color, BalloonObject.Styles style) =>
        Add(new Task(ID_FUKIDASHI, new[] { BY_TEXT, length, delay, (int)color, (int)style }, null, null, new[] { text }, null));

    /// <summary>True when the hook or this controller handles the task's id, finished or not.</summary>
    public bool DoTaskMethod(TaskController controller, Task task, ref bool finish)
    {
        if (doTask_ != null && doTask_(controller, task, ref finish))
        {
            return true;
        }
        finish = false;
        Id id = task.Id;
        if (id == ID_MOVE)
        {
            if (deltaTime_ > 0)
            {
                float[] f = _floats(task, 3);
                float budget = obj_.GetMoveSpeed() * f[2] / 100 - obj_.MoveDistance;
                if (budget > 0)
                {
                    finish = obj_.Move(f[0], f[1], budget);
                }
            }
            return true;
        }
        if (id == ID_REMOVE)
        {
            obj_.Dispose();
            finish = true;
            return true;
        }
        if (id == ID_WAIT)
        {
            finish = task.Frame >= _int(task, 0);
            return true;
        }
        if (id == ID_FUKIDASHI)
        {
            int kind = _int(task, 0);
            if (kind == BY_TEXT)
            {
                string text = task.S is { Length: > 0 } s ? s[0] : throw _malformed(task);
                obj_.SetFukidashi(NO_OFFSET, text, _int(task, 1), _int(task, 2), (Balloon.Colors)_int(task, 3), (BalloonObject.Styles)_int(task, 4), null);
            }
            else
            {
                obj_.SetFukidashi(NO_OFFSET, kind, _int(task, 1), _int(task, 2), null);
            }
            finish = true;
            return true;
        }
        return false;
    }

    public override void OnBeginTask()
    {
        deltaTime_ = 1;
    }

    public override void OnEndTask()
    {
        if (moveMidPoints_.Count == 0)
        {
            return;
        }
        PointF last = moveMidPoints_[moveMidPoints_.Count - 1];
        obj_.Position = new PointF(last.X, last.Y, obj_.Position.H);
        moveMidPoints_.Clear();
    }

    // A task whose values are fewer than its kind reads is a fault of whoever made it (or the save it came from).
    private static int _int(Task task, int index)
    {
        if (task.I == null || task.I.Length <= index)
        {
            throw _malformed(task);
        }
        return task[index];
    }

    private static float[] _floats(Task task, int count)
    {
        if (task.F == null || task.F.Length < count)
        {
            throw _malformed(task);
        }
        return task.F;
    }

    private static InvalidOperationException _malformed(Task task) =>
        new InvalidOperationException("WorldTaskController : the task " + task + "holds too few values for its kind");
}
