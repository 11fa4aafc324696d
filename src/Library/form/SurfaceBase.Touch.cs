/*
 * Collects touch motions, which may arrive from another thread, and turns them once per frame into
 * events such as enter, drag, click and leave. DoBegin sets lock_ so that start_ and last_ hold
 * still, DoEvent queues a region's events in taskBuffer_, and DoEnd completes and delivers them
 * and reopens the records. ProcessTouchDown belongs between DoBegin, which clears the queue, and
 * DoEnd. Two lists carry a touch from frame to frame: startTouchList_ holds the regions where the
 * press began, lastTouchList_ those the pointer was on. Events and touch points are pooled and
 * reused.
 */
using System;
using System.Collections.Generic;

namespace velmo.quarn.ui;

// Motion events in, touch events out: the surface keeps the first and the latest motion of a frame,
// and once per frame the surface manager has it test them against the regions of the previous paint
// (DoBegin, DoEvent per region, DoEnd), which completes and delivers the frame's events.
public abstract partial class SurfaceBase
{
    /// <summary>
    /// The square of 15 local units. The comparison is strict: a release 9 across and 11 down (202)
    /// is a click, 9 and 12 (225) is a drag.
    /// </summary>
    private const int CLICK_DISTANCE_SQUARED = 225;

    // Shared by every surface; the lock below guards it across surfaces.
    private static readonly MotionEventRecord onReceiveTouchEvent_tmp = new MotionEventRecord();
    private static readonly object onReceiveTouchEvent_tmpLock = new object();

    /// <summary>Takes a motion event from the device canvas; safe from any thread, also while a frame is processed.</summary>
    public virtual void OnReceiveTouchEvent(MotionEvent evt)
    {
        // Both locks are held until the values have been copied out of the shared record, which
        // the next event overwrites. The order is lock1, the static lock, then lock2; another
        // order elsewhere could deadlock.
        lock (OnReceiveTouchEvent_lock1)
        {
            lock (onReceiveTouchEvent_tmpLock)
            {
                onReceiveTouchEvent_tmp.Copy(this, evt);
                OnReceiveTouchEvent(onReceiveTouchEvent_tmp);
            }
        }
    }

    /// <summary>Records a motion: the frame's first and latest, or, while the frame is processed, for the next frame.</summary>
    public void OnReceiveTouchEvent(MotionEventRecord rec)
    {
        lock (OnReceiveTouchEvent_lock2)
        {
            // While lock_ is set, the processing reads start_ and last_ without holding the lock,
            // so a motion arriving now waits in delay_ instead of changing them.
            if (lock_)
            {
                if (delayNum_ == delay_.Length)
                {
                    var grown = new MotionEventRecord[delay_.Length + 1];
                    Array.Copy(delay_, grown, delay_.Length);
                    grown[delay_.Length] = new MotionEventRecord();
                    delay_ = grown;
                }
                delay_[delayNum_].Copy(this, rec);
                delayNum_++;
                return;
            }
            // Of a down and two moves in one frame, start_ keeps the down and last_ the second
            // move; the first move is seen by the pinch tracking alone.
            if (start_.IsEmpty())
            {
                start_.Copy(this, rec);
            }
            last_.Copy(this, rec);
            if (multiTouchEnable_)
            {
                _trackPinch(rec);
            }
        }
    }

    /// <summary>
    /// Keeps up to two fingers in pinchPointer_, as x, y and id with -1 for none, and sums the
    /// changes of their distance in pinchDistance_ until _pinch hands the sum out. Distances of
    /// 100, 130 and 120 add 30 and then -10, giving 20.
    /// </summary>
    private void _trackPinch(MotionEventRecord rec)
    {
        int action = rec.GetAction();
        if (action == MotionEvent.ACTION_CANCEL || action == MotionEvent.ACTION_OUTSIDE)
        {
            pinchPointer_[0][2] = -1;
            pinchPointer_[1][2] = -1;
            pinchDistance_ = 0;
            return;
        }
        int prev = _pinchLength();
        pinchPointer_[0][2] = -1;
        pinchPointer_[1][2] = -1;
        // The record's per-pointer positions are raw, unlike its y, so the offset is added here.
        int offset = rec.IsMousePointer() ? 0 : GetTouchOffset();
        int count = Math.Min(rec.GetPointerCount(), 2);
        for (int i = 0; i < count; i++)
        {
            int id = rec.GetPointerId(i);
            // Ids above 1 take no part. A finger whose up bits are in the action is skipped even
            // if the event still lists it, so its slot stays -1 and the pinch ends.
            if (id > 1
                || (id == 0 && (action & MotionEvent.ACTION_POINTER_1_UP) == MotionEvent.ACTION_POINTER_1_UP)
                || (id == 1 && (action & MotionEvent.ACTION_POINTER_2_UP) == MotionEvent.ACTION_POINTER_2_UP))
            {
                continue;
            }
            int[] slot = pinchPointer_[i];
            slot[0] = (int)rec.GetX(i);
            slot[1] = (int)rec.GetY(i) + offset;
            slot[2] = id;
        }
        if (pinchPointer_[0][2] != -1 && pinchPointer_[1][2] != -1)
        {
            int now = _pinchLength();
            if (prev == -1)
            {
                pinchStartPoint_[0][0] = pinchPointer_[0][0];
                pinchStartPoint_[0][1] = pinchPointer_[0][1];
                pinchStartPoint_[1][0] = pinchPointer_[1][0];
                pinchStartPoint_[1][1] = pinchPointer_[1][1];
                pinchStart_ = true;
                pinchByMouse_ = rec.IsMousePointer();
                pinchDistance_ = 0;
            }
            else
            {
                pinchDistance_ += now - prev;
            }
        }
        else
        {
            pinchDistance_ = 0;
        }
    }

    /// <summary>
    /// The fraction is cut off: fingers 30 and 40 apart on the two axes give 50. The squares are
    /// taken in long, where int could overflow.
    /// </summary>
    private int _pinchLength()
    {
        if (pinchPointer_[0][2] == -1 || pinchPointer_[1][2] == -1)
        {
            return -1;
        }
        long dx = pinchPointer_[1][0] - pinchPointer_[0][0];
        long dy = pinchPointer_[1][1] - pinchPointer_[0][1];
        return (int)Math.Sqrt(dx * dx + dy * dy);
    }

    // ---- local positions ----

    private int _localX(float sx)
    {
        // scaleRatio_ is a percentage: at 200 with x_ at 10, a motion at 110 becomes 50. The cast
        // cuts toward zero.
        double r = scaleRatio_ / 100f;
        return (int)((sx - x_) / r);
    }

    private int _localY(float sy)
    {
        double r = scaleRatio_ / 100f;
        return (int)((sy - y_) / r);
    }

    /// <summary>
    /// Right and bottom edges are outside, so neighbours do not share a point: x 5 with width 10
    /// takes 5 to 14. A width or height of zero takes nothing.
    /// </summary>
    private static bool _inside(TouchComponent g, int cx, int cy)
    {
        return g.x <= cx && cx < g.x + g.width && g.y <= cy && cy < g.y + g.height;
    }

    // ---- pools ----

    /// <summary>An event from the surface's pools, valid until the next frame's processing begins.</summary>
    public TouchEvent CreateTouchEvent(int type, TouchComponent? component)
    {
        // Pinch events have a pool of their own because they carry point arrays, which are made
        // once and stay with the event.
        int pool = type == TouchEvent.TYPE_PINCH_START || type == TouchEvent.TYPE_PINCH ? 1 : 0;
        List<TouchEvent> list = touchEventBuffer_[pool];
        int n = touchEventBufferNum_[pool];
        TouchEvent e;
        if (n < list.Count)
        {
            e = list[n];
        }
        else
        {
            e = new TouchEvent();
            list.Add(e);
        }
        // The count is the next free index. DoBegin sets it back to 0 and earlier events are
        // handed out again, so a receiver that needs values for longer must copy them.
        touchEventBufferNum_[pool] = n + 1;
        if (pool == 1 && e.pinchPointBegin_ == null)
        {
            e.pinchPointBegin_ = new[] { new int[2], new int[2] };
            e.pinchPointNow_ = new[] { new int[2], new int[2] };
        }
        e.Init();
        e.type = type;
        e.component = component;
        return e;
    }

    /// <summary>
    /// Reuses a point that neither touch list holds. A returned point counts as free until it is in
    /// a list, so add it before asking for another, or the same object comes back.
    /// </summary>
    protected TouchPoint CreateTouchPoint(long key, float x, float y, TouchComponent? component)
    {
        for (int i = 0; i < touchListBuffer_.Count; i++)
        {
            TouchPoint p = touchListBuffer_[i];
            if (!_holds(startTouchList_, p) && !_holds(lastTouchList_, p))
            {
                p.Init(key, x, y, component);
                return p;
            }
        }
        var made = new TouchPoint();
        made.Init(key, x, y, component);
        touchListBuffer_.Add(made);
        return made;
    }

    private static bool _holds(List<TouchPoint> list, TouchPoint p)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] == p)
            {
                return true;
            }
        }
        return false;
    }

    private TouchComponent? _registered(long key)
    {
        for (int i = 0; i < components_.Count; i++)
        {
            if (components_[i].GetKey() == key)
            {
                return components_[i];
            }
        }
        return null;
    }

    private void _task(int type, TouchComponent g)
    {
        taskBuffer_!.Add(CreateTouchEvent(type, g));
    }

    /// <summary>
    /// The id stays behind as the owner of the press: DoEvent checks it for FLAG_SAME_ID, and DoEnd
    /// erases it after the release.
    /// </summary>
    private void _down(TouchComponent g)
    {
        _task(TouchEvent.TYPE_DOWN, g);
        touchDownComponentId_ = g.id;
    }

    // ---- simulated press ----

    /// <summary>Arranges a press of the first registered region with the id, carried out at the next frame's processing.</summary>
    public void TouchDown(int id)
    {
        TouchComponent? c = GetComponentId(id);
        // An unknown id leaves an earlier arranged press in place; a known one replaces it.
        if (c != null)
        {
            touchDownComponent_ = c;
        }
    }

    public void ProcessTouchDown()
    {
        TouchComponent? c = touchDownComponent_;
        if (c == null)
        {
            return;
        }
        int px = 0, py = 0;
        if (!last_.IsEmpty())
        {
            px = _localX(last_.x);
            py = _localY(last_.y);
        }
        taskBuffer_ ??= new List<TouchEvent>();
        _task(TouchEvent.TYPE_ENTER, c);
        _down(c);
        startTouchList_.Add(CreateTouchPoint(c.GetKey(), px, py, c));
        touchDownComponent_ = null;
    }

    // ---- the frame's processing ----

    public virtual void DoBegin()
    {
        lock (OnReceiveTouchEvent_lock2)
        {
            lock_ = true;
        }
        touchEvents_.Clear();
        touchEventBufferNum_[0] = 0;
        touchEventBufferNum_[1] = 0;
        int cancelled = touchEvents_.Count;
        if (dropPress_)
        {
            dropPress_ = false;
            _cancelAll(startTouchList_, cancelled);
            _cancelAll(lastTouchList_, cancelled);
            touchDownComponentId_ = -1;
        }
        _cancelVanished(startTouchList_, cancelled);
        _cancelVanished(lastTouchList_, cancelled);
        int n = components_.Count;
        // Sorts by rising priority. The strict comparison keeps regions of equal priority in the
        // order they had: 2, 1, 1 becomes 1, 1, 2 with the two ones unswapped.
        for (int i = 0; i <= n - 2; i++)
        {
            for (int j = n - 2; j >= i; j--)
            {
                if (components_[j].GetPriority() > components_[j + 1].GetPriority())
                {
                    (components_[j], components_[j + 1]) = (components_[j + 1], components_[j]);
                }
            }
        }
        if (!last_.IsEmpty())
        {
            lastTouchX = _localX(last_.x);
            lastTouchY = _localY(last_.y);
        }
        taskBuffer_ ??= new List<TouchEvent>();
        taskBuffer_.Clear();
    }

    // The press in progress no longer counts (it began under the screen before): what it holds is
    // cancelled at the next frame's processing, even one whose input is discarded, so that the next press
    // starts afresh rather than as the old one's continuation.
    private volatile bool dropPress_;

    /// <summary>Cancels the press in progress at the next frame's processing: its regions are let go, its release is nothing.</summary>
    public void DropPress() => dropPress_ = true;

    // A list none of whose regions is registered any more is cancelled as a whole. A region touched
    // in both lists is cancelled once: the second event would tell the receiver nothing new.
    private void _cancelVanished(List<TouchPoint> list, int firstCancel)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (_registered(list[i].key) != null)
            {
                return;
            }
        }
        _cancelAll(list, firstCancel);
    }

    private void _cancelAll(List<TouchPoint> list, int firstCancel)
    {
        // Runs backwards because points are removed on the way. The cancel names the region object
        // stored with the point, as its key may no longer be registered.
        for (int i = list.Count - 1; i >= 0; i--)
        {
            TouchPoint p = list[i];
            bool already = false;
            for (int k = firstCancel; k < touchEvents_.Count; k++)
            {
                TouchComponent? c = touchEvents_[k].component;
                if (c != null && c.GetKey() == p.key)
                {
                    already = true;
                    break;
                }
            }
            if (!already)
            {
                touchEvents_.Add(CreateTouchEvent(TouchEvent.TYPE_CANCEL, p.component));
            }
            list.RemoveAt(i);
        }
    }

    /// <summary>Tests the frame's motion against one region; true when the region takes the touch.</summary>
    public virtual bool DoEvent(TouchComponent g)
    {
        if (last_.IsEmpty())
        {
            return false;
        }
        int cx = _localX(last_.x), cy = _localY(last_.y);
        int sx = _localX(start_.x), sy = _localY(start_.y);
        if (!_inside(g, cx, cy))
        {
            return false;
        }
        bool startInside = _inside(g, sx, sy);
        long key = g.GetKey();
        // lastIdx tells whether the pointer was already on the region, startIdx whether the press
        // began there. A region the pointer has moved off does not get this far; DoEnd sends its
        // leave.
        int lastIdx = SearchTouchKey(lastTouchList_, key);
        int startIdx = SearchTouchKey(startTouchList_, key);
        List<TouchEvent> tasks = taskBuffer_ ??= new List<TouchEvent>();
        int mark = tasks.Count;
        int action = last_.GetAction();
        // With FLAG_SAME_ID a region stays out of a press that another id owns: after a press on
        // id 5, a region of id 7 ignores moves and releases. A down passes because it begins a new
        // press.
        if (action != MotionEvent.ACTION_DOWN && g.Check(TouchOption.FLAG_SAME_ID) && touchDownComponentId_ != -1 && touchDownComponentId_ != g.id)
        {
            return false;
        }
        // True when the press itself fell into this frame, so that its down is still to be sent
        // along with the move or release.
        bool pressedInside = startInside && start_.GetAction() == MotionEvent.ACTION_DOWN;
        switch (action)
        {
            case MotionEvent.ACTION_MOVE:
                if (lastIdx == -1)
                {
                    _task(TouchEvent.TYPE_ENTER, g);
                    if (pressedInside)
                    {
                        _down(g);
                        TouchEvent drag = CreateTouchEvent(TouchEvent.TYPE_DRAG, g);
                        drag.dx = cx - sx;
                        drag.dy = cy - sy;
                        tasks.Add(drag);
                        // The point is stored at the latest position, so later drag offsets count
                        // from here. Replacing an existing point keeps one per region.
                        TouchPoint p = CreateTouchPoint(key, cx, cy, g);
                        if (startIdx == -1)
                        {
                            startTouchList_.Add(p);
                        }
                        else
                        {
                            startTouchList_[startIdx] = p;
                        }
                    }
                }
                else if (startIdx != -1)
                {
                    _dragStep(startTouchList_[startIdx], g, cx, cy);
                }
                else
                {
                    _task(TouchEvent.TYPE_MOVE, g);
                }
                break;
            case MotionEvent.ACTION_UP:
                if (lastIdx == -1)
                {
                    // Press and release fell into one frame, so the region gets the whole sequence
                    // at once, without an enter and without a distance test.
                    if (pressedInside)
                    {
                        _down(g);
                        _task(TouchEvent.TYPE_CLICK, g);
                        _task(TouchEvent.TYPE_UP, g);
                        _task(TouchEvent.TYPE_LEAVE, g);
                        _task(TouchEvent.TYPE_LOST, g);
                    }
                    else
                    {
                        _task(TouchEvent.TYPE_ENTER, g);
                        _task(TouchEvent.TYPE_UP, g);
                        _task(TouchEvent.TYPE_LEAVE, g);
                    }
                }
                else if (startIdx != -1)
                {
                    TouchPoint p = startTouchList_[startIdx];
                    float ddx = p.x - cx, ddy = p.y - cy;
                    // Measured from the press point to the release; from 15 units on, a last drag
                    // step takes the place of the click.
                    if (ddx * ddx + ddy * ddy < CLICK_DISTANCE_SQUARED)
                    {
                        _task(TouchEvent.TYPE_CLICK, g);
                    }
                    else
                    {
                        _dragStep(p, g, cx, cy);
                    }
                    _task(TouchEvent.TYPE_UP, g);
                }
                else
                {
                    _task(TouchEvent.TYPE_UP, g);
                }
                break;
            case MotionEvent.ACTION_DOWN:
                if (lastIdx == -1)
                {
                    _task(TouchEvent.TYPE_ENTER, g);
                    // A simulated press may already have put the region in the start list; its
                    // down is then not sent twice.
                    if (startIdx == -1)
                    {
                        _down(g);
                        startTouchList_.Add(CreateTouchPoint(key, cx, cy, g));
                    }
                }
                break;
        }
        _pinch(g, mark);
        return !g.Check(TouchOption.FLAG_THROUGH);
    }

    private void _pinch(TouchComponent g, int mark)
    {
        if (!multiTouchEnable_)
        {
            return;
        }
        float r = scaleRatio_ / 100f;
        if (pinchDistance_ / r == 0)
        {
            return;
        }
        // A pinch of two fingers belongs to the region that holds both; the wheel's, to the region
        // under the pointer, since its second finger may lie outside a small view.
        if (!_inside(g, _localX(pinchStartPoint_[0][0]), _localY(pinchStartPoint_[0][1]))
            || (!pinchByMouse_ && !_inside(g, _localX(pinchStartPoint_[1][0]), _localY(pinchStartPoint_[1][1]))))
        {
            return;
        }
        List<TouchEvent> tasks = taskBuffer_!;
        // Pinch events go behind the positive events that open this region's share of the queue,
        // which starts at mark.
        int i = mark;
        while (i < tasks.Count && tasks[i].IsPositive())
        {
            i++;
        }
        if (pinchStart_)
        {
            tasks.Insert(i, _pinchEvent(TouchEvent.TYPE_PINCH_START, g, 0));
            i++;
        }
        // Scaled to local units: a distance of 30 at 200 percent is reported as 15.
        tasks.Insert(i, _pinchEvent(TouchEvent.TYPE_PINCH, g, (int)(pinchDistance_ / r)));
        // Handed out once: another region tested in this frame finds 0 and sends no pinch, and the
        // next frame reports just what is added from now on.
        pinchDistance_ = 0;
    }

    private TouchEvent _pinchEvent(int type, TouchComponent g, int pinch)
    {
        TouchEvent e = CreateTouchEvent(type, g);
        e.pinch = pinch;
        for (int k = 0; k < 2; k++)
        {
            // Copied as numbers, since the source arrays change with later motions. These are not
            // converted to local positions.
            e.pinchPointBegin_![k][0] = pinchStartPoint_[k][0];
            e.pinchPointBegin_[k][1] = pinchStartPoint_[k][1];
            e.pinchPointNow_![k][0] = pinchPointer_[k][0];
            e.pinchPointNow_[k][1] = pinchPointer_[k][1];
        }
        return e;
    }

    // A drag from start point p: whole grid cells when the region has a grid, else the cell under the
    // pointer when it has a cell table, else the offset from the start point.
    private void _dragStep(TouchPoint p, TouchComponent g, int cx, int cy)
    {
        TouchOption? o = g.option;
        int gx = 0, gy = 0;
        if (o != null && (o.dragGridW > 0 || o.dragGridH > 0))
        {
            if (o.dragGridW > 0)
            {
                // Cut to whole cells: with cells 32 wide and the base at 100, a pointer at 170
                // gives 2. Less than one cell on both axes falls through to the other kinds of
                // drag.
                gx = (int)((cx - p.dragBaseX) / o.dragGridW);
            }
            if (o.dragGridH > 0)
            {
                gy = (int)((cy - p.dragBaseY) / o.dragGridH);
            }
        }
        TouchEvent e;
        if (gx != 0 || gy != 0)
        {
            e = CreateTouchEvent(TouchEvent.TYPE_GRID_DRAG, g);
            e.dx = gx;
            e.dy = gy;
            // The base moves by whole cells, in that example from 100 to 164, so the remaining 6
            // count toward the next step.
            p.dragBaseX += o!.dragGridW * gx;
            p.dragBaseY += o.dragGridH * gy;
        }
        else if (o?.dragCell is { Length: >= 6 } cell)
        {
            e = CreateTouchEvent(TouchEvent.TYPE_CELL_DRAG, g);
            // The table is x, y, width, height, columns, rows. With x 0, width 300 and 4 columns a
            // cell is 75 wide: 160 falls in column 2, while 300 would give 4 and is clamped to 3.
            int columns = cell[4], rows = cell[5];
            int col = columns > 1 ? (int)((cx - cell[0]) / ((float)cell[2] / columns)) : 0;
            int row = rows > 1 ? (int)((cy - cell[1]) / ((float)cell[3] / rows)) : 0;
            e.dx = Math.Max(Math.Min(col, columns - 1), 0);
            e.dy = Math.Max(Math.Min(row, rows - 1), 0);
        }
        else
        {
            e = CreateTouchEvent(TouchEvent.TYPE_DRAG, g);
            // The whole way from the start point, not the step since the last frame, so a receiver
            // must not add these up.
            e.dx = (int)(cx - p.x);
            e.dy = (int)(cy - p.y);
        }
        taskBuffer_!.Add(e);
    }

    /// <summary>Completes the frame's events (leave, lost, on, positions and speeds) and delivers them.</summary>
    public virtual void DoEnd()
    {
        List<TouchEvent> tasks = taskBuffer_ ??= new List<TouchEvent>();
        // Discards this frame's motion, cancels and tasks. The touch lists are left alone, since
        // the part below that updates them needs a motion.
        if (invalidTouchFrames_ >= 1)
        {
            last_.Clear();
            touchEvents_.Clear();
            tasks.Clear();
            invalidTouchFrames_--;
        }
        int initial = touchEvents_.Count;
        if (!last_.IsEmpty())
        {
            int cx = _localX(last_.x), cy = _localY(last_.y);
            for (int i = lastTouchList_.Count - 1; i >= 0; i--)
            {
                TouchPoint p = lastTouchList_[i];
                // The region is left unless its last say this frame was a positive event. A pinch
                // says nothing about leaving: the fingers are still on the region.
                int pos = tasks.Count;
                // The region's last task decides: a positive one gives -1 and no leave; behind
                // another, say at index 2, the leave goes to 3 and a lost to 4. Without a task the
                // leave goes to the end.
                for (int k = 0; k < tasks.Count; k++)
                {
                    TouchComponent? c = tasks[k].component;
                    if (c != null && c.GetKey() == p.key && tasks[k].type != TouchEvent.TYPE_PINCH_START && tasks[k].type != TouchEvent.TYPE_PINCH)
                    {
                        pos = tasks[k].IsPositive() ? -1 : k + 1;
                    }
                }
                TouchComponent? region = pos == -1 ? null : _registered(p.key);
                if (region != null)
                {
                    tasks.Insert(pos, CreateTouchEvent(TouchEvent.TYPE_LEAVE, region));
                    if (SearchTouchKey(startTouchList_, region.GetKey()) != -1)
                    {
                        tasks.Insert(pos + 1, CreateTouchEvent(TouchEvent.TYPE_LOST, region));
                    }
                }
            }
            // Rebuilt from the regions with a positive event this frame, one point each. Clearing
            // first frees the old points for reuse by CreateTouchPoint.
            lastTouchList_.Clear();
            for (int i = 0; i < components_.Count; i++)
            {
                TouchComponent c = components_[i];
                for (int k = 0; k < tasks.Count; k++)
                {
                    if (tasks[k].component == c && tasks[k].IsPositive())
                    {
                        lastTouchList_.Add(CreateTouchPoint(c.GetKey(), cx, cy, c));
                        break;
                    }
                }
            }
            // A press ends for a region once the pointer is off it; coming back during the same
            // press brings an enter and moves, not a drag or click.
            for (int i = startTouchList_.Count - 1; i >= 0; i--)
            {
                if (SearchTouchKey(lastTouchList_, startTouchList_[i].key) == -1)
                {
                    startTouchList_.RemoveAt(i);
                }
            }
            pinchStart_ = false;
            touchEvents_.AddRange(tasks);
            int action = last_.GetAction();
            touch_ = action == MotionEvent.ACTION_DOWN || action == MotionEvent.ACTION_MOVE;
            // After a release or another ending action the lists are emptied, so the next touch
            // begins afresh and no TYPE_ON follows.
            if (!touch_)
            {
                lastTouchList_.Clear();
                startTouchList_.Clear();
            }
        }
        else if (tasks.Count != 0)
        {
            // A simulated press with no pointer input this frame is still delivered.
            touchEvents_.AddRange(tasks);
        }
        // lastTouchList_ outlives a frame without motion, so a held region gets TYPE_ON in such
        // frames too. It goes behind the first positive event after the cancels, or to the end.
        for (int i = 0; i < lastTouchList_.Count; i++)
        {
            TouchPoint p = lastTouchList_[i];
            int pos = touchEvents_.Count;
            for (int k = initial; k < touchEvents_.Count; k++)
            {
                if (touchEvents_[k].IsPositive())
                {
                    pos = k + 1;
                    break;
                }
            }
            touchEvents_.Insert(pos, CreateTouchEvent(TouchEvent.TYPE_ON, _registered(p.key) ?? p.component));
        }
        // last2_ is the latest motion of an earlier frame and gives events a position when this
        // frame had no input.
        MotionEventRecord rec = last_.IsEmpty() ? last2_ : last_;
        if (!rec.IsEmpty())
        {
            int x = _localX(rec.x), y = _localY(rec.y);
            // Distance over time, 12 over 4 giving 3; a time of zero gives speed 0 rather than a
            // division by zero.
            float sx = rec.deltaTime > 0 ? rec.deltaX / rec.deltaTime : 0;
            float sy = rec.deltaTime > 0 ? rec.deltaY / rec.deltaTime : 0;
            for (int i = 0; i < touchEvents_.Count; i++)
            {
                TouchEvent e = touchEvents_[i];
                if (e.type == TouchEvent.TYPE_CANCEL)
                {
                    continue;
                }
                e.x = x;
                e.y = y;
                e.speedX = sx;
                e.speedY = sy;
            }
        }
        OnTouchEventDelegate? hook = _topFormHook();
        while (touchEvents_.Count != 0)
        {
            // A region's own callback keeps the event to itself. Otherwise the top form's hook may
            // stop it by returning false, and what remains reaches OnTouchEvent.
            TouchEvent e = touchEvents_[0];
            touchEvents_.RemoveAt(0);
            velmo.quarn.ui.OnTouchEventDelegate? callback = e.component?.option?.onTouchEvent;
            if (callback != null)
            {
                callback(e);
                continue;
            }
            if (hook != null && !hook(e))
            {
                continue;
            }
            OnTouchEvent(e);
        }
        lock (OnReceiveTouchEvent_lock2)
        {
            if (!last_.IsEmpty())
            {
                last2_.Copy(this, last_);
            }
            start_.Clear();
            last_.Clear();
            // Has to come before the replay: with lock_ still set, OnReceiveTouchEvent would put
            // the motions back into delay_ and the loop would not end. It takes the lock again,
            // which the same thread may do.
            lock_ = false;
            // Still under the lock, so that a motion arriving now cannot overtake the delayed ones.
            for (int i = 0; i < delayNum_; i++)
            {
                OnReceiveTouchEvent(delay_[i]);
            }
            delayNum_ = 0;
        }
        // The owner id is erased one DoEnd after the pointer is first seen released, so a release
        // handled in the frame between still meets the FLAG_SAME_ID check with its owner known.
        if (delayEraseTouchDownComponentId_)
        {
            delayEraseTouchDownComponentId_ = false;
            touchDownComponentId_ = -1;
        }
        else if (touchDownComponentId_ != -1 && !_pointerHeld())
        {
            delayEraseTouchDownComponentId_ = true;
        }
    }

    private OnTouchEventDelegate? _topFormHook()
    {
        FormBase? top = FormManagerBase.GetInstance()?.GetTopForm();
        OnTouchEventDelegate? found = null;
        // Runs from the newest hook to the oldest, so the latest one for the top form wins. It
        // goes on after the find because hooks of finished forms are removed on the way.
        for (int i = touchEventHooks_.Count - 1; i >= 0; i--)
        {
            TouchEventHook h = touchEventHooks_[i];
            if (h.form_.GetProcessMode() == FormManagerBase.MODE_FINISH)
            {
                touchEventHooks_.RemoveAt(i);
                continue;
            }
            if (found == null && top != null && h.form_ == top)
            {
                found = h.method_;
            }
        }
        return found;
    }

    private static bool _pointerHeld()
    {
        Pugilora.Engine.IEngine? engine = LibraryContext.Current.Engine;
        return engine != null && engine.Input.IsButtonDown(0);
    }
}
