using System;
using System.Diagnostics;
using form;
using Pugilora.Player;
using STATE = form.MatchSub.STATE;

namespace Pugilora.Benchmarks;

/// <summary>
/// The match form's whole frames (update and paint of the arena, ring, figures, effects, display and
/// pop-ups) while a booked bout plays itself out, as a player sees it: the frames of the steady rounds
/// (from the second round on, past each round's first frame) are timed and their bytes counted one by
/// one, then the bout is played to its end and the town is back.
/// </summary>
internal sealed class DrawnBout
{
    /// <summary>Frames counted, their time in all, and what they allocated.</summary>
    public long Frames, Bytes;
    public double Seconds;
    /// <summary>Steady frames that allocated anything, and the most one of them did.</summary>
    public long DirtyFrames, WorstBytes;

    /// <summary>
    /// Has the match form's next bout fought by the booked fighters made unable to hurt each other, so
    /// that every round goes its whole length.
    /// </summary>
    public static void FoughtInFull(MatchForm form) => form.MakeDirector = () =>
    {
        game.MatchInterface record = game.MatchInterface.GetInstance();
        for (int c = 0; c < 2; c++)
        {
            game.MatchFighter f = record.GetFighter((ext.util.EnumData.CORNER_ID)c);
            f.Params[(int)ext.util.EnumData.BOXER_PARAM.POWER] = 1;
            f.Params[(int)ext.util.EnumData.BOXER_PARAM.TOUGH] = 999;
            f.SetTough(999, false);
        }
        return MatchForm.MakeVenueDirector((int)record.PlaceId);
    };

    public double MicrosecondsPerFrame => Frames == 0 ? double.NaN : Seconds * 1e6 / Frames;
    public double BytesPerFrame => Frames == 0 ? double.NaN : Bytes / (double)Frames;

    /// <summary>
    /// With the match form up, steps the bout's frames; <paramref name="frame"/> runs one frame around the
    /// step it is given (a window wraps it in its own begin and present), and <paramref name="tally"/>
    /// listens to the counted frames only.
    /// </summary>
    public static DrawnBout Play(ScriptedPlayer player, int boutFrames, string? dateBefore, Action<Action>? frame = null, AllocationTally? tally = null)
    {
        var measured = new DrawnBout();
        MatchSub director = MatchForm.Current?.GetMatchSub() ?? throw new InvalidOperationException("the match form is not up");
        Action step = () => player.Host.Step();
        STATE last = director.MatchState;
        long start = player.GameFrames;
        while (player.InMatch && director.MatchState < STATE.GOTO_JUDGE && player.GameFrames - start < boutFrames)
        {
            bool steady = director.MatchState == STATE.ROUND && last == STATE.ROUND && director.RoundNum >= 1;
            last = director.MatchState;
            if (!steady)
            {
                if (frame != null) frame(step);
                else step();
                continue;
            }
            if (tally != null) tally.On = true;
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long at = Stopwatch.GetTimestamp();
            if (frame != null) frame(step);
            else step();
            double seconds = Stopwatch.GetElapsedTime(at).TotalSeconds;
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (tally != null) tally.On = false;
            // A frame that ended the round belongs to the round's change, not to its steady frames.
            if (director.MatchState != STATE.ROUND) continue;
            measured.Frames++;
            measured.Seconds += seconds;
            measured.Bytes += bytes;
            if (bytes > 0)
            {
                measured.DirtyFrames++;
                measured.WorstBytes = Math.Max(measured.WorstBytes, bytes);
            }
            tally?.Keep();
        }
        player.PlayBout(boutFrames, dateBefore);
        return measured;
    }
}
