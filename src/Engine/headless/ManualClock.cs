using System;
using System.Collections.Generic;

namespace Pugilora.Engine;

/// <summary>A clock that moves only when told to: the headless host's clock, controlled by tests.</summary>
public sealed class ManualClock : IClock
{
    private sealed class Ticker : IDisposable
    {
        public readonly double Period;
        public readonly Action Tick;
        public double Due;
        private readonly ManualClock clock_;

        public Ticker(ManualClock clock, double period, Action tick)
        {
            clock_ = clock;
            Period = period;
            Tick = tick;
        }

        public void Dispose()
        {
            lock (clock_.tickers_) clock_.tickers_.Remove(this);
        }
    }

    private readonly List<Ticker> tickers_ = new();
    private double seconds_;

    /// <inheritdoc/>
    /// <remarks>Setting it runs, on the setting thread, the ticks it brings due.</remarks>
    public double Seconds
    {
        get => seconds_;
        set
        {
            seconds_ = value;
            _tick(value);
        }
    }

    /// <summary>Moves the clock forward by <paramref name="seconds"/>, running on this thread the ticks that come due.</summary>
    public void Advance(double seconds) => Seconds = seconds_ + seconds;

    /// <inheritdoc/>
    /// <remarks>
    /// A move of the clock past several periods ticks once, as a timer that fell behind does: what ticks
    /// looks at the clock, not at how often it was called.
    /// </remarks>
    public IDisposable Every(double periodSeconds, Action tick)
    {
        ArgumentNullException.ThrowIfNull(tick);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(periodSeconds);
        var ticker = new Ticker(this, periodSeconds, tick) { Due = seconds_ + periodSeconds };
        lock (tickers_) tickers_.Add(ticker);
        return ticker;
    }

    private void _tick(double now)
    {
        Ticker[]? due = null;
        int count = 0;
        lock (tickers_)
        {
            foreach (Ticker t in tickers_)
            {
                if (t.Due > now) continue;
                t.Due = now + t.Period;
                due ??= new Ticker[tickers_.Count];
                due[count++] = t;
            }
        }
        // Outside the lock: a tick may start or stop a timer of this clock, or read it.
        for (int i = 0; i < count; i++) due![i].Tick();
    }
}
