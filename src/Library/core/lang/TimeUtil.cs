using System;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Threading;
using java.util;
using velmo.quarn;

namespace velmo.quarn.util
{
    /// <summary>
    /// The game's clock and duration texts: the trusted time of day shifted by a settable offset, the game's
    /// millisecond timer, durations in words (translated) or in digital form, and conversions between
    /// milliseconds and calendar dates in one settable zone.
    /// </summary>
    public static class TimeUtil
    {
        private const long MS_DAY = 86400000L;
        private const long MS_HOUR = 3600000L;
        private const long MS_MINUTE = 60000L;

        private const string DAY = "<0>日";
        private const string HOUR = "<0>時間";
        private const string MINUTE = "<0>分";
        private const string SECOND = "<0>秒";
        private const string AND_HOUR = "と<0>時間";
        private const string AND_MINUTE = "と<0>分";
        private const string AND_SECOND = "と<0>秒";

        private static readonly string[] UNIT_TEXTS = { DAY, HOUR, MINUTE, SECOND };

        private static JTimeZone? timezone_
        {
            get => timezoneSlot_.Value;
            set => timezoneSlot_.Value = value;
        }
        private static readonly ContextLocal<JTimeZone> timezoneSlot_ = new ContextLocal<JTimeZone>();

        private static long timeOffset_
        {
            get => timeOffsetSlot_.Value;
            set => timeOffsetSlot_.Value = value;
        }
        // Per running program: the value lives in the program's context.
        private static readonly ContextValue<long> timeOffsetSlot_ = new ContextValue<long>();

        /// <summary>The zone of every calendar conversion here; made from the default zone on first use and again after a null.</summary>
        [AllowNull]
        public static JTimeZone TimeZone
        {
            get
            {
                JTimeZone? zone = timezone_;
                if (zone == null)
                {
                    zone = JTimeZone.GetDefault();
                    timezone_ = zone;
                }
                return zone;
            }
            set => timezone_ = value;
        }

        /// <summary>Milliseconds added to the trusted clock; saved with a play and advanced by the editor's time skip.</summary>
        public static long TimeOffset
        {
            get => timeOffset_;
            set => timeOffset_ = value;
        }

        /// <summary>The trusted clock plus the offset, in milliseconds since 1970 UTC.</summary>
        public static long GetTimeMillis()
        {
            return ClockTime.GetTime() + TimeOffset;
        }

        /// <summary>
        /// The game's clock in milliseconds from its start (the host's), at the clock's full resolution:
        /// the timer of the game, like <see cref="java.lang.JSystem.CurrentTimeMillis"/>, not a time of day.
        /// </summary>
        public static float GetTimeMillisF()
        {
            return (float)(LibraryContext.Current.Clock.Seconds * 1000.0);
        }

        public static string GetTimeText(long time)
        {
            return GetTimeText(time, false);
        }

        /// <summary>
        /// In words, two units at most, the larger first ("1日と2時間"); digital: hh:mm:ss with the days
        /// and "d " in front when there is at least one day.
        /// </summary>
        public static string GetTimeText(long time, bool digital)
        {
            _parts(time, out long days, out long hours, out long minutes, out long seconds);
            if (digital)
            {
                string clock = _two(hours) + ":" + _two(minutes) + ":" + _two(seconds);
                return days >= 1 ? _plain(days) + "d " + clock : clock;
            }
            if (days >= 1)
            {
                return hours != 0 ? _lt(DAY, days) + _lt(AND_HOUR, hours) : _lt(DAY, days);
            }
            if (hours != 0)
            {
                return minutes != 0 ? _lt(HOUR, hours) + _lt(AND_MINUTE, minutes) : _lt(HOUR, hours);
            }
            if (minutes != 0)
            {
                return seconds != 0 ? _lt(MINUTE, minutes) + _lt(AND_SECOND, seconds) : _lt(MINUTE, minutes);
            }
            return _lt(SECOND, seconds);
        }

        /// <summary>A digital clock text showing the larger units only when needed or asked for: 1:02:03, 2:03, 05.</summary>
        public static string GetTimeDigital(long time, bool hour, bool minute)
        {
            _parts(time, out long days, out long hours, out long minutes, out long seconds);
            if (days >= 1)
            {
                return _plain(days) + "d " + _two(hours) + ":" + _two(minutes) + ":" + _two(seconds);
            }
            if (hours != 0 || hour)
            {
                return _plain(hours) + ":" + _two(minutes) + ":" + _two(seconds);
            }
            if (minutes != 0 || minute)
            {
                return _plain(minutes) + ":" + _two(seconds);
            }
            return _two(seconds);
        }

        /// <summary>
        /// Up to unitMax units from the first non-zero one, the last shown unit rounded up ("2時間" for
        /// one hour and a bit, shown in one unit). With fig, the units after the first are written with two
        /// characters, padded with fill, and zero units after the first are shown too.
        /// </summary>
        public static string GetTimeTextUnit(long time, bool useDay, int unitMax, bool fig, char fill)
        {
            // Scratch per call on the stack, so that the operation can be used from any thread.
            Span<long> mul = stackalloc long[4];
            Span<long> count = stackalloc long[4];
            mul[0] = useDay ? 86400L : 0L;
            mul[1] = 3600L;
            mul[2] = 60L;
            mul[3] = 1L;
            long s = (time < 0 ? 0 : time) / 1000L;

            // Round the whole duration up to the last shown unit, then split it again: a rounding that
            // fills a unit carries through every larger one (23:59:30 in two units is one day), and
            // nothing smaller than the rounded unit is left over to be shown after it. A carry can make a
            // larger unit the first one and so move the last one up, hence the second look.
            int last = -1;
            for (int pass = 0; pass < 4; pass++)
            {
                _splitUnits(s, mul, count);
                last = _lastShownUnit(count, unitMax);
                if (last < 0 || s % mul[last] == 0)
                {
                    break;
                }
                s += mul[last] - s % mul[last];
            }

            StringBuilder sb = new StringBuilder();
            bool japanese = ITextServices.Current.Japanese();
            int written = 0;
            for (int u = 0; u < 4; u++)
            {
                bool show = count[u] != 0 || (written > 0 && fig) || (written == 0 && u == 3);
                if (!show)
                {
                    continue;
                }
                if (written > 0 && !japanese)
                {
                    sb.Append(' ');
                }
                string number = _plain(count[u]);
                if (written > 0 && fig)
                {
                    number = StringUtil.FormatString(number, 2, fill);
                }
                string unit = ITextServices.Current.TranslateText(UNIT_TEXTS[u], false) ?? UNIT_TEXTS[u];
                sb.Append(StringUtil.Replace(unit, "<0>", number));
                written++;
                // Nothing smaller than the rounded unit is shown: it is already counted in the rounding.
                if (written >= unitMax || u == last)
                {
                    break;
                }
            }
            return sb.ToString();
        }

        /// <summary>A negative time counts as 0.</summary>
        public static TimeElements GetTimeElements(long time)
        {
            if (time < 0)
            {
                time = 0;
            }
            return new TimeElements(
                unchecked((short)(time / MS_DAY)),
                (sbyte)(time / MS_HOUR % 24),
                (sbyte)(time / MS_MINUTE % 60),
                (sbyte)(time / 1000L % 60),
                (short)(time % 1000L));
        }

        public static Calendar GetCalendar()
        {
            return GetCalendar(GetTimeMillis());
        }

        /// <summary>The date of the instant in the zone; a negative time counts as 0.</summary>
        public static Calendar GetCalendar(long time)
        {
            JCalendar c = JCalendar.GetInstance(TimeZone);
            c.SetTimeInMillis(time < 0 ? 0 : time);
            return new Calendar(c);
        }

        /// <summary>The instant of a date and time in the zone (month 1 to 12); out-of-range values carry over.</summary>
        public static long GetCalendarTime(int year, int month, int day, int hour, int minute, int second, int ms)
        {
            JCalendar c = JCalendar.GetInstance(TimeZone);
            c.SetTimeInMillis(GetTimeMillis());
            c.Set(JCalendar.YEAR, year);
            c.Set(JCalendar.MONTH, month - 1);
            c.Set(JCalendar.DATE, day);
            c.Set(JCalendar.HOUR_OF_DAY, hour);
            c.Set(JCalendar.MINUTE, minute);
            c.Set(JCalendar.SECOND, second);
            c.Set(JCalendar.MILLISECOND, ms);
            return c.GetTimeInMillis();
        }

        private static void _splitUnits(long s, Span<long> mul, Span<long> count)
        {
            for (int u = 0; u < 4; u++)
            {
                if (mul[u] == 0)
                {
                    count[u] = 0;
                    continue;
                }
                count[u] = s / mul[u];
                s %= mul[u];
            }
        }

        /// <summary>The unit at which unitMax units from the first non-zero one are reached; -1 when they never are.</summary>
        private static int _lastShownUnit(Span<long> count, int unitMax)
        {
            int k = 0;
            for (int u = 0; u < 4; u++)
            {
                if (k > 0 || count[u] > 0)
                {
                    k++;
                }
                if (k > 0 && k == unitMax)
                {
                    return u;
                }
            }
            return -1;
        }

        private static void _parts(long time, out long days, out long hours, out long minutes, out long seconds)
        {
            if (time < 0)
            {
                time = 0;
            }
            days = time / MS_DAY;
            hours = time / MS_HOUR % 24;
            minutes = time / MS_MINUTE % 60;
            seconds = time / 1000L % 60;
        }

        // The translation of the source text with "<0>" filled by the number.
        private static string _lt(string text, long value)
        {
            return StringUtil.Replace(ITextServices.Current.TranslateText(text, false) ?? text, _plain(value)) ?? text;
        }

        private static string _plain(long v) => v.ToString(CultureInfo.InvariantCulture);

        private static string _two(long v) => v < 10 ? "0" + _plain(v) : _plain(v);
    }
}
