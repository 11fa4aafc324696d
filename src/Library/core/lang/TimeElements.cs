namespace velmo.quarn.util
{
    /// <summary>A duration split into days, hours, minutes, seconds and milliseconds.</summary>
    public struct TimeElements
    {
        public short days_;
        public sbyte hour_;
        public sbyte minute_;
        public sbyte second_;
        public short milisecond_;

        public TimeElements(short days, sbyte hour, sbyte minute, sbyte second, short milisecond)
        {
            days_ = days;
            hour_ = hour;
            minute_ = minute;
            second_ = second;
            milisecond_ = milisecond;
        }

        /// <summary>The duration in milliseconds.</summary>
        public readonly long GetTime()
        {
            return ((days_ * 86400L + hour_ * 3600L + minute_ * 60L + second_) * 1000L) + milisecond_;
        }
    }
}
