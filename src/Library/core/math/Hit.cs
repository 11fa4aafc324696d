using velmo.quarn.type;

namespace velmo.quarn.math
{
    /// <summary>
    /// The answer of a segment test on float points: where the crossing lies and how far along the
    /// tested segment (0 at its start, 1 at its end). The default value means no hit.
    /// </summary>
    public struct Hit
    {
        public PointF CrossPoint { get; set; }

        /// <summary>NaN means no hit.</summary>
        public float DeltaTime { get; set; }

        private bool assign_;

        public Hit(bool isHit)
        {
            CrossPoint = new PointF(float.NaN, float.NaN, float.NaN);
            DeltaTime = isHit ? 1f : float.NaN;
            assign_ = true;
        }

        public Hit(PointF cross, float deltaTime)
        {
            CrossPoint = cross;
            DeltaTime = deltaTime;
            assign_ = true;
        }

        public Hit(float x, float y, float h, float deltaTime)
        {
            CrossPoint = new PointF(x, y, h);
            DeltaTime = deltaTime;
            assign_ = true;
        }

        public readonly bool IsHit => assign_ && !float.IsNaN(DeltaTime);

        public static explicit operator bool(Hit hit) => hit.IsHit;

        public static implicit operator Hit(bool isHit) => new Hit(isHit);

        public static bool operator true(Hit hit) => hit.IsHit;

        public static bool operator false(Hit hit) => !hit.IsHit;

        public static bool operator !(Hit hit) => !hit.IsHit;
    }
}
