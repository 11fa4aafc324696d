/*
 * Checks TimeUtil's clock readings, calendar conversions and duration texts, together with the
 * Calendar and TimeElements types they use. The outer class changes process-wide state, so each of
 * its tests starts with the zone at Tokyo and the offset at 0, inside a ProgramScope that Dispose
 * ends. The nested class holds the cases that depend on their arguments alone and therefore needs
 * no such setup.
 */
using System;
using java.lang;
using java.util;
using Pugilora.Tests.support;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.core.lang
{
    public sealed class TimeUtilTest : IDisposable
    {
        // The time zone, the clock's offset and the language are the process's.
        private readonly ProgramScope scope_ = new ProgramScope();

        /// <summary>
        /// Durations are in milliseconds. These must stay compile-time constants, because the
        /// nested class uses them in attribute arguments.
        /// </summary>
        private const long SECOND = 1000L;
        private const long MINUTE = 60 * SECOND;
        private const long HOUR = 60 * MINUTE;
        private const long DAY = 24 * HOUR;

        /// <summary>
        /// xUnit builds a new instance for each test, so this runs every time. Field initializers
        /// run before the constructor body, so the scope is already open when the statics are
        /// changed.
        /// </summary>
        public TimeUtilTest()
        {
            TimeUtil.TimeZone = new JTimeZone("Asia/Tokyo");
            TimeUtil.TimeOffset = 0;
        }

        public void Dispose() => scope_.Dispose();

        [Fact]
        public void UnitsAreSeparatedByBlanksOutsideJapanese()
        {
            // 90061000 is 1 day, 1 hour, 1 minute and 1 second. With two units allowed, the part
            // below the hour rounds up, which gives 2 hours; the blank between the units comes
            // from the language set here.
            velmo.quarn.Language.SetCurrentLanguage(1);
            Assert.Equal("1日 2時間", TimeUtil.GetTimeTextUnit(90061000L, true, 2, false, ' '));
        }

        [Fact]
        public void CalendarOfAnInstantInTheZone()
        {
            // An instant of -1 is taken as the epoch itself: Tokyo shows 09:00:00.000, where one
            // millisecond before the epoch would be 08:59:59.999.
            Calendar c = TimeUtil.GetCalendar(-1);
            Assert.Equal((1970, 1, 1, 9, 0, 0, 0), (c.Year, c.Month, c.Day, c.Hour, c.Minute, c.Second, c.Milisecond));
            Assert.Equal(4, c.DeyOfWeek);   // a Thursday
            TimeUtil.TimeZone = new JTimeZone("UTC");
            Assert.Equal(0, TimeUtil.GetCalendar(-1).Hour);
        }

        [Fact]
        public void CalendarTimeRoundTrips()
        {
            long t = TimeUtil.GetCalendarTime(2024, 2, 29, 13, 45, 10, 250);
            Calendar c = TimeUtil.GetCalendar(t);
            Assert.Equal((2024, 2, 29, 13, 45, 10, 250), (c.Year, c.Month, c.Day, c.Hour, c.Minute, c.Second, c.Milisecond));
            Assert.Equal(t, c.GetTime());
            // 2024-02-29 13:45:10.250 in Tokyo is 04:45:10.250 UTC.
            Assert.Equal(1709181910250L, t);
        }

        [Fact]
        public void ClockFollowsTheDeviceWhileNothingSetsIt()
        {
            // The time of day, not the game's clock.
            _ = new TestClock();
            // The reading is bracketed by two wall clock readings, so the check holds however long
            // the calls take. The offset is then added on top, which makes the earlier reading
            // plus a day a lower bound.
            long before = velmo.quarn.LibraryContext.WallClockMillis();
            long now = TimeUtil.GetTimeMillis();
            Assert.InRange(now, before, velmo.quarn.LibraryContext.WallClockMillis());
            TimeUtil.TimeOffset = DAY;
            Assert.True(TimeUtil.GetTimeMillis() >= before + DAY);
        }

        [Fact]
        public void NullZoneIsMadeAgain()
        {
            // Assigning null doesn't leave the property null: the next read must yield a zone.
            TimeUtil.TimeZone = null;
            Assert.NotNull(TimeUtil.TimeZone);
        }

        [Fact]
        public void TheMillisecondTimerIsTheGamesClockAtItsFullResolution()
        {
            var clock = new TestClock(2_000);
            Assert.Equal(2000f, TimeUtil.GetTimeMillisF(), 3);
            // Advance takes seconds, so 0.0055 is 5.5 ms. The expected 2005.5 would lose its half
            // if the timer passed through whole milliseconds.
            clock.Clock.Advance(0.0055);
            Assert.Equal(2005.5f, TimeUtil.GetTimeMillisF(), 3);
        }

        /// <summary>Durations and calendar fields do not look at the process's time zone or clock, so these run beside other tests.</summary>
        public class Durations
        {
            /// <summary>
            /// At most two neighbouring units appear, and what lies below them is cut, not rounded.
            /// An hour and a second is just the hour, and 3 days and 5 minutes is just the days,
            /// because the unit next to the days is the hour. Negative time reads as 0 seconds.
            /// </summary>
            [Theory]
            [InlineData(0L, "0秒")]
            [InlineData(-5L, "0秒")]
            [InlineData(59 * SECOND, "59秒")]
            [InlineData(MINUTE + 5 * SECOND, "1分と5秒")]
            [InlineData(2 * MINUTE, "2分")]
            [InlineData(HOUR + SECOND, "1時間")]
            [InlineData(HOUR + 30 * MINUTE + SECOND, "1時間と30分")]
            [InlineData(DAY, "1日")]
            [InlineData(90000000L, "1日と1時間")]
            [InlineData(3 * DAY + 5 * MINUTE, "3日")]
            public void DurationInWords(long time, string text)
            {
                Assert.Equal(text, TimeUtil.GetTimeText(time));
            }

            /// <summary>
            /// 93784000 is 1 day, 2 hours, 3 minutes and 4 seconds. The day part appears only when
            /// it isn't zero, while hours, minutes and seconds always take two digits.
            /// </summary>
            [Theory]
            [InlineData(93784000L, "1d 02:03:04")]
            [InlineData(3723000L, "01:02:03")]
            [InlineData(0L, "00:00:00")]
            public void DurationAsClock(long time, string text)
            {
                Assert.Equal(text, TimeUtil.GetTimeText(time, true));
            }

            /// <summary>
            /// The leading hour or minute has no padding and the fields after it take two digits,
            /// but seconds standing alone are padded too. The flags force a field that would be
            /// dropped: hour brings the minutes with it, so 0 becomes 0:00:00. After a day part the
            /// hour is padded.
            /// </summary>
            [Theory]
            [InlineData(3723000L, false, false, "1:02:03")]
            [InlineData(123000L, false, false, "2:03")]
            [InlineData(5000L, false, false, "05")]
            [InlineData(5000L, false, true, "0:05")]
            [InlineData(59000L, false, false, "59")]
            [InlineData(0L, true, false, "0:00:00")]
            [InlineData(93784000L, false, false, "1d 02:03:04")]
            [InlineData(-1L, false, false, "00")]
            public void DigitalDuration(long time, bool hour, bool minute, string text)
            {
                Assert.Equal(text, TimeUtil.GetTimeDigital(time, hour, minute));
            }

            /// <summary>
            /// The smallest unit shown is rounded up and the carry moves on to the larger ones: 59
            /// min 50 s in one unit is 60 minutes, hence 1 hour. unitMax counts from the largest
            /// unit present, including zero units in between. With fig set, those zeros are kept
            /// and later units are padded to two places; without it they are dropped. When useDay
            /// is false, days are folded into the hours, so a day and 5 s becomes 25 hours.
            /// </summary>
            [Theory]
            [InlineData(90061000L, true, 2, false, "1日2時間")]
            [InlineData(90 * SECOND, true, 1, false, "2分")]
            [InlineData(3590 * SECOND, true, 1, false, "1時間")]
            [InlineData(3590 * SECOND, true, 2, false, "59分50秒")]
            [InlineData(0L, true, 3, true, "0秒")]
            [InlineData(0L, false, 1, false, "0秒")]
            [InlineData(DAY + 5 * SECOND, true, 3, true, "1日 0時間 1分")]
            [InlineData(DAY + 5 * SECOND, true, 3, false, "1日1分")]   // the seconds are inside the rounded minute
            [InlineData(DAY + 5 * SECOND, true, 2, false, "1日1時間")]
            [InlineData(DAY + 5 * SECOND, false, 1, false, "25時間")]
            [InlineData(HOUR + 2 * MINUTE, true, 2, true, "1時間 2分")]
            [InlineData(23 * HOUR + 59 * MINUTE + 30 * SECOND, true, 2, false, "1日")]      // the carry reaches the days
            [InlineData(23 * HOUR + 59 * MINUTE + 30 * SECOND, true, 2, true, "1日 0時間")]
            [InlineData(23 * HOUR + 59 * MINUTE + 30 * SECOND, false, 2, false, "24時間")]
            [InlineData(HOUR + 59 * MINUTE + 59 * SECOND + 500, true, 2, false, "2時間")]
            [InlineData(59 * MINUTE + 30 * SECOND, true, 1, false, "1時間")]
            public void DurationInUnits(long time, bool useDay, int unitMax, bool fig, string text)
            {
                Assert.Equal(text, TimeUtil.GetTimeTextUnit(time, useDay, unitMax, fig, ' '));
            }

            [Fact]
            public void PaddedUnitsTakeTheFillCharacter()
            {
                // The leading unit is never padded, so the fill character shows only before the 2.
                Assert.Equal("1時間02分", TimeUtil.GetTimeTextUnit(HOUR + 2 * MINUTE, true, 2, true, '0'));
            }

            [Fact]
            public void ElementsOfADuration()
            {
                // 93784005 splits into 1 day, 2 h, 3 min, 4 s and 5 ms, and GetTime adds them up
                // again. A negative duration comes back as 0.
                TimeElements e = TimeUtil.GetTimeElements(93784005L);
                Assert.Equal((1, 2, 3, 4, 5), (e.days_, e.hour_, e.minute_, e.second_, e.milisecond_));
                Assert.Equal(93784005L, e.GetTime());
                Assert.Equal(0L, TimeUtil.GetTimeElements(-9).GetTime());
            }

            [Fact]
            public void CalendarFieldsCarryOver()
            {
                // Fields out of range are normalised: 32 January is 1 February, day 0 of March is
                // the last day of February, and hour 25 is 1 o'clock on the following day.
                Calendar c = new Calendar(2023, 1, 32, 0, 0, 0, 0);
                Assert.Equal((2, 1), (c.Month, c.Day));
                c = new Calendar(2024, 3, 5, 12, 0, 0, 0);
                c.Day = 0;
                Assert.Equal((2, 29), (c.Month, c.Day));
                c.Hour = 25;
                Assert.Equal((3, 1, 1), (c.Month, c.Day, c.Hour));
            }

            [Fact]
            public void WeekdayMovesForwardOnly()
            {
                Calendar c = new Calendar(2024, 3, 6, 0, 0, 0, 0);   // a Wednesday
                Assert.Equal(3, c.DeyOfWeek);
                // Monday is 1. From Wednesday 6 March this moves to the 11th and not back to the
                // 4th; setting the weekday the date already has leaves it in place.
                c.DeyOfWeek = 1;   // the next Monday
                Assert.Equal((3, 11, 1), (c.Month, c.Day, c.DeyOfWeek));
                c.DeyOfWeek = 1;
                Assert.Equal(11, c.Day);
            }
        }
    }
}
