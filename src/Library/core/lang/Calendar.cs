using java.util;

namespace velmo.quarn.util
{
    /// <summary>
    /// A date and time as plain fields (month 1 to 12, weekday Sunday 0 to Saturday 6). Setting a field
    /// normalises the whole through the calendar, so out-of-range values carry over: day 32 of January
    /// is February 1, day 0 of March the last day of February.
    /// </summary>
    public struct Calendar
    {
        private short year_;
        private sbyte month_;
        private sbyte day_;
        private sbyte hour_;
        private sbyte minute_;
        private sbyte second_;
        private short milisecond_;
        private sbyte deyOfWeek_;

        public Calendar(JCalendar calendar)
        {
            year_ = 0;
            month_ = 0;
            day_ = 0;
            hour_ = 0;
            minute_ = 0;
            second_ = 0;
            milisecond_ = 0;
            deyOfWeek_ = 0;
            _read(calendar);
        }

        public Calendar(int year, int month, int day, int hour, int minute, int second, int milisecond)
        {
            year_ = 0;
            month_ = 0;
            day_ = 0;
            hour_ = 0;
            minute_ = 0;
            second_ = 0;
            milisecond_ = 0;
            deyOfWeek_ = 0;
            Set(year, month, day, hour, minute, second, milisecond);
        }

        private void _read(JCalendar c)
        {
            year_ = (short)c.Get(JCalendar.YEAR);
            month_ = (sbyte)(c.Get(JCalendar.MONTH) + 1);
            day_ = (sbyte)c.Get(JCalendar.DATE);
            deyOfWeek_ = (sbyte)(c.Get(JCalendar.DAY_OF_WEEK) - 1);
            hour_ = (sbyte)c.Get(JCalendar.HOUR_OF_DAY);
            minute_ = (sbyte)c.Get(JCalendar.MINUTE);
            second_ = (sbyte)c.Get(JCalendar.SECOND);
            milisecond_ = (short)c.Get(JCalendar.MILLISECOND);
        }

        /// <summary>Normalises the seven values in the default zone and reads every field back.</summary>
        public void Set(int year, int month, int day, int hour, int minute, int second, int milisecond)
        {
            JCalendar c = JCalendar.GetInstance();
            c.Set(JCalendar.YEAR, year);
            c.Set(JCalendar.MONTH, month - 1);
            c.Set(JCalendar.DATE, day);
            c.Set(JCalendar.HOUR_OF_DAY, hour);
            c.Set(JCalendar.MINUTE, minute);
            c.Set(JCalendar.SECOND, second);
            c.Set(JCalendar.MILLISECOND, milisecond);
            _read(c);
        }

        public int Year
        {
            readonly get => year_;
            set => Set(value, month_, day_, hour_, minute_, second_, milisecond_);
        }

        public int Month
        {
            readonly get => month_;
            set => Set(year_, value, day_, hour_, minute_, second_, milisecond_);
        }

        public int Day
        {
            readonly get => day_;
            set => Set(year_, month_, value, hour_, minute_, second_, milisecond_);
        }

        public int Hour
        {
            readonly get => hour_;
            set => Set(year_, month_, day_, value, minute_, second_, milisecond_);
        }

        public int Minute
        {
            readonly get => minute_;
            set => Set(year_, month_, day_, hour_, value, second_, milisecond_);
        }

        public int Second
        {
            readonly get => second_;
            set => Set(year_, month_, day_, hour_, minute_, value, milisecond_);
        }

        public int Milisecond
        {
            readonly get => milisecond_;
            set => Set(year_, month_, day_, hour_, minute_, second_, value);
        }

        /// <summary>Setting moves the date forward, never back, to the next day of that weekday (0 to 6 days).</summary>
        public int DeyOfWeek
        {
            readonly get => deyOfWeek_;
            set => Set(year_, month_, day_ + (value + 7 - deyOfWeek_) % 7, hour_, minute_, second_, milisecond_);
        }

        /// <summary>The fields as milliseconds since 1970 UTC, read in the time utilities' zone.</summary>
        public readonly long GetTime()
        {
            return TimeUtil.GetCalendarTime(year_, month_, day_, hour_, minute_, second_, milisecond_);
        }
    }
}
