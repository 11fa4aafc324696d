namespace velmo.quarn.util
{
    /// <summary>A duration split into days, hours, minutes, seconds and milliseconds.</summary>
    /// <remarks>
    /// Writing a part normalises the whole: the parts are summed to milliseconds and split again, so an
    /// hour of 25 becomes a day and an hour. A negative total splits into parts of 0 or less.
    /// </remarks>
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

        /// <summary>The duration of a total in milliseconds.</summary>
        public TimeElements(long milis)
        {
            days_ = 0;
            hour_ = 0;
            minute_ = 0;
            second_ = 0;
            milisecond_ = 0;
            Set(milis);
        }

        public int Days
        {
            readonly get => days_;
            set => Set(value, hour_, minute_, second_, milisecond_);
        }

        public int Hour
        {
            readonly get => hour_;
            set => Set(days_, value, minute_, second_, milisecond_);
        }

        public int Minute
        {
            readonly get => minute_;
            set => Set(days_, hour_, value, second_, milisecond_);
        }

        public int Second
        {
            readonly get => second_;
            set => Set(days_, hour_, minute_, value, milisecond_);
        }

        public int Milisecond
        {
            readonly get => milisecond_;
            set => Set(days_, hour_, minute_, second_, value);
        }

        /// <summary>The duration in milliseconds.</summary>
        public readonly long GetTime()
        {
            return _total(days_, hour_, minute_, second_, milisecond_);
        }

        /// <summary>Splits a total in milliseconds; the days are kept to 16 bits.</summary>
        public void Set(long milis)
        {
            milisecond_ = (short)(milis % 1000);
            second_ = (sbyte)(milis / 1000 % 60);
            minute_ = (sbyte)(milis / 60000 % 60);
            hour_ = (sbyte)(milis / 3600000 % 24);
            days_ = unchecked((short)(milis / 86400000));
        }

        /// <summary>The parts summed and split again, so that each lands in its range.</summary>
        public void Set(int days, int hour, int minute, int second, int milisecond)
        {
            Set(_total(days, hour, minute, second, milisecond));
        }

        // In 64 bits throughout: 16-bit days times the seconds of a day do not fit in 32.
        private static long _total(long days, long hour, long minute, long second, long milisecond)
        {
            return ((days * 86400L + hour * 3600L + minute * 60L + second) * 1000L) + milisecond;
        }
    }
}
