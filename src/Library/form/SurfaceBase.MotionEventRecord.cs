/*
 * Keeps a motion event's values in a record that can be refilled, so that a motion can outlive the
 * event object it came from. Copy from a MotionEvent reads through the MultiTouch view and adds
 * the touch offset; Copy from another record takes the values as they are. An action of -1 marks a
 * record as empty, whatever its other fields still hold. The plain x, y and delta fields describe
 * pointer 0, while the arrays hold the pointers by index.
 */
using System;

namespace velmo.quarn.ui;

public abstract partial class SurfaceBase
{
    /// <summary>A reusable copy of one motion event.</summary>
    public class MotionEventRecord
    {
        /// <summary>A read view of one motion event that answers 0 for a value that is not there.</summary>
        public class MultiTouch
        {
            private MotionEvent? event_;

            public void Set(MotionEvent? evt)
            {
                event_ = evt;
            }

            public int GetPointerCount() => event_?.GetPointerCount() ?? 0;

            public int GetPointerId(int i)
            {
                int[]? ids = event_?.pointerIds;
                return ids != null && i >= 0 && i < ids.Length ? ids[i] : 0;
            }

            public float GetX(int i) => _pos(i, 0);

            public float GetY(int i) => _pos(i, 1);

            public float GetDeltaX(int i) => event_?.GetDeltaX(i) ?? 0;

            public float GetDeltaY(int i) => event_?.GetDeltaY(i) ?? 0;

            public float GetDeltaTime(int i) => event_?.GetDeltaTime(i) ?? 0;

            /// <summary>
            /// Positions lie as x, y pairs, so pointer 1's y is at 1 * 2 + 1 = 3. Testing that
            /// index against the length also covers an array too short for the pointer.
            /// </summary>
            private float _pos(int i, int k)
            {
                float[]? p = event_?.pointerPos;
                int at = i * 2 + k;
                return p != null && i >= 0 && at < p.Length ? p[at] : 0;
            }
        }

        /// <summary>
        /// One view serves all records, so two copies from motion events must not run at the same
        /// time; SurfaceBase.OnReceiveTouchEvent holds a static lock around its call.
        /// </summary>
        private static readonly MultiTouch multiTouch_ = new MultiTouch();

        public int action = -1;
        public float x;
        public float y;
        public float deltaX;
        public float deltaY;
        public float deltaTime;
        public int pointerCount;
        public int[] pointerIds = Array.Empty<int>();
        public float[] pointerPos = Array.Empty<float>();
        /// <summary>
        /// Three values per pointer, x, y and time, so pointer 1 uses indexes 3 to 5.
        /// </summary>
        public float[] pointerDelta = Array.Empty<float>();
        public bool isMousePointer;

        public void Clear()
        {
            // The other fields keep their old values, so ask IsEmpty before reading them.
            action = -1;
        }

        public bool IsEmpty() => action == -1;

        /// <summary>Takes a motion event; pointer 0's y gets the surface's touch offset unless the mouse made it.</summary>
        public void Copy(SurfaceBase surface, MotionEvent evt)
        {
            MultiTouch m = multiTouch_;
            m.Set(evt);
            action = evt.GetAction();
            x = m.GetX(0);
            // The offset goes into y alone; pointerPos keeps the raw value. With an offset of -20
            // and an event y of 100, GetY() gives 80 and GetY(0) gives 100.
            y = m.GetY(0) + (evt.IsMousePointer() ? 0 : surface.GetTouchOffset());
            deltaX = m.GetDeltaX(0);
            deltaY = m.GetDeltaY(0);
            deltaTime = m.GetDeltaTime(0);
            int count = m.GetPointerCount();
            // The arrays are kept while the pointer count stays the same, which spares allocations
            // during a movement.
            if (count != pointerCount || pointerIds.Length != count)
            {
                pointerIds = new int[count];
                pointerPos = new float[2 * count];
                pointerDelta = new float[3 * count];
            }
            pointerCount = count;
            for (int i = 0; i < count; i++)
            {
                pointerIds[i] = m.GetPointerId(i);
                pointerPos[i * 2] = m.GetX(i);
                pointerPos[i * 2 + 1] = m.GetY(i);
                pointerDelta[i * 3] = m.GetDeltaX(i);
                pointerDelta[i * 3 + 1] = m.GetDeltaY(i);
                pointerDelta[i * 3 + 2] = m.GetDeltaTime(i);
            }
            isMousePointer = evt.IsMousePointer();
            // The view is static and would otherwise keep the event reachable.
            m.Set(null);
        }

        public void Copy(SurfaceBase surface, MotionEventRecord r)
        {
            action = r.action;
            x = r.x;
            y = r.y;
            deltaX = r.deltaX;
            deltaY = r.deltaY;
            deltaTime = r.deltaTime;
            pointerCount = r.pointerCount;
            // Contents go into this record's own arrays, so refilling r later does not alter this
            // one.
            pointerIds = _copy(r.pointerIds, pointerIds);
            pointerPos = _copy(r.pointerPos, pointerPos);
            pointerDelta = _copy(r.pointerDelta, pointerDelta);
            isMousePointer = r.isMousePointer;
        }

        private static T[] _copy<T>(T[]? from, T[] to)
        {
            if (from == null)
            {
                return to;
            }
            if (to.Length != from.Length)
            {
                to = new T[from.Length];
            }
            Array.Copy(from, to, from.Length);
            return to;
        }

        public int GetAction() => action;

        public float GetX() => x;

        public float GetY() => y;

        public float GetX(int i) => i >= 0 && i < pointerCount ? pointerPos[i * 2] : 0;

        public float GetY(int i) => i >= 0 && i < pointerCount ? pointerPos[i * 2 + 1] : 0;

        public float GetDeltaX() => deltaX;

        public float GetDeltaY() => deltaY;

        public float GetDeltaTime() => deltaTime;

        public float GetDeltaX(int i) => i >= 0 && i < pointerCount ? pointerDelta[i * 3] : 0;

        public float GetDeltaY(int i) => i >= 0 && i < pointerCount ? pointerDelta[i * 3 + 1] : 0;

        public float GetDeltaTime(int i) => i >= 0 && i < pointerCount ? pointerDelta[i * 3 + 2] : 0;

        public bool IsMousePointer() => isMousePointer;

        public int GetPointerCount() => pointerCount;

        public int GetPointerId(int i) => i >= 0 && i < pointerCount ? pointerIds[i] : 0;
    }
}
