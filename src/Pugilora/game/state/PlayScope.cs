using System;
using System.Threading;
using java.util;
using velmo.quarn;

namespace state;

/// <summary>
/// What one play keeps: the slots of its company, calendar, roster, town and scripts (each declared by
/// its owner as a <see cref="PlayLocal{T}"/>) and the generator its rules roll with. The play in force is
/// the current scope of the running program; a new play is a new scope, so nothing of the last one
/// reaches it, and a test runs a play of its own beside another's without sharing a manager.
/// </summary>
public class PlayScope
{
    // Slot numbers are handed out once per declaring field, for the whole process, as the fields are made.
    private static int slotCount_;

    private static readonly ContextLocal<PlayScope> current_ = new ContextLocal<PlayScope>(() => new PlayScope());

    private object?[] slots_ = new object?[Math.Max(32, Volatile.Read(ref slotCount_))];
    private JRandom rolls_;

    /// <summary>
    /// A play whose rolls are seeded from the time of day, so that two plays never roll alike; in a run
    /// given a seed (<see cref="LibraryContext.Seed"/>), from that seed.
    /// </summary>
    public PlayScope()
        : this(LibraryContext.NewSeed())
    {
    }

    /// <summary>A play whose rolls start from <paramref name="seed"/>: the same seed and input give the same play.</summary>
    public PlayScope(long seed)
    {
        rolls_ = new JRandom(seed);
    }

    /// <summary>The play in force; made on first use, so code that runs without a play of its own finds one.</summary>
    public static PlayScope Current
    {
        get => current_.Value!;
        set => current_.Value = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The generator the rules of this play draw from (never the drawing's, which has its own).</summary>
    public JRandom Rolls
    {
        get => rolls_;
        set => rolls_ = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Starts the rolls again from <paramref name="seed"/>.</summary>
    public void Reseed(long seed) => rolls_ = new JRandom(seed);

    // The utilities' picks sit on a floor below the play and cannot name it: they are handed the rolls of
    // the play in force before any code of the game runs, so that the rules have one sequence.
    [System.Runtime.CompilerServices.ModuleInitializer]
    internal static void _bindUtilityRolls() => velmo.quarn.math.Random.BindPlayRolls(() => Current.Rolls, rolls => Current.Rolls = rolls);

    internal static int NewSlot() => Interlocked.Increment(ref slotCount_) - 1;

    internal object? GetSlot(int index) => index < slots_.Length ? slots_[index] : null;

    internal void SetSlot(int index, object? value)
    {
        if (index >= slots_.Length)
        {
            Array.Resize(ref slots_, Math.Max(index + 1, slots_.Length * 2));
        }
        slots_[index] = value;
    }
}
