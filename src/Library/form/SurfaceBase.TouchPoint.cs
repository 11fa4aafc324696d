namespace velmo.quarn.ui;

public abstract partial class SurfaceBase
{
    /// <summary>A touched region: where the touch was when the point was made, and the origin of grid drags.</summary>
    public class TouchPoint
    {
        public long key;
        public int id;
        public int value;
        public float x;
        public float y;
        public float dragBaseX;
        public float dragBaseY;
        public TouchComponent? component;

        public void Init(long key, float x, float y, TouchComponent? component)
        {
            this.key = key;
            id = TouchComponent.GetId(key);
            value = TouchComponent.GetValue(key);
            this.x = x;
            this.y = y;
            dragBaseX = x;
            dragBaseY = y;
            this.component = component;
        }
    }
}
