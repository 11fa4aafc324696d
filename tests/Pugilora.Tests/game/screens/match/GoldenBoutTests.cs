using System;
using System.Globalization;
using data;
using form;
using Pugilora.Tests.game.match;
using Pugilora.Tests.support;
using Xunit;
using CORNER = ext.util.EnumData.CORNER_ID;
using MatchFighter = global::game.MatchFighter;
using MatchInterface = global::game.MatchInterface;
using STATE = form.MatchSub.STATE;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// One bout pinned whole: a fixed seed, the fixture's fighters and the game's tables, played by the
/// director with no input from the fade-in to the end. Its outcome and a digest of every step's state are
/// pinned, so that a change to what decides a bout (a state's wait, a figure's queue, the clock, the
/// cards, the calls) shows here, while a change to its drawing cannot.
/// </summary>
public sealed class GoldenBoutTests : IDisposable
{
    private readonly BoutFixture bout_ = new BoutFixture(seed: 1, withDirector: false);
    private readonly TestClock clock_ = new TestClock(1000);

    public GoldenBoutTests()
    {
        Prepare(bout_);
    }

    /// <summary>The pinned bouts' set-up: six rounds in the hall between two sturdy fighters, half a house.</summary>
    internal static void Prepare(BoutFixture bout_)
    {
        bout_.Record.PlaceId = MatchPlaceData.ID.HOLE;
        bout_.Record.MaxRoundNum = 6;
        // Two sturdy fighters, so that the bout goes to the cards unless a knock-down run stops it.
        bout_.Record.SetFighter(CORNER.BLUE, BoutFixture.Boxer(CORNER.BLUE, BoutFixture.Params(stamina: 400, power: 120, tough: 700)));
        bout_.Record.SetFighter(CORNER.RED, BoutFixture.Boxer(CORNER.RED, BoutFixture.Params(stamina: 400, power: 125, tough: 680)));
        global::state.OwnCompany.GetInstance().MatchAudienceRate = 0.5f;
        global::game.Camera.GetInstance(global::game.Camera.FORM_ID.MATCH).Init(200, 100);
    }

    public void Dispose() => bout_.Dispose();

    internal static ulong Fold(ulong digest, long value)
    {
        for (int i = 0; i < 8; i++)
        {
            digest = (digest ^ (byte)(value >> (8 * i))) * 1099511628211UL;
        }
        return digest;
    }

    /// <summary>
    /// The bout to its end, a frame of the clock a step; each step's state, round, clock, both fighters'
    /// toughness and stamina in tenths and the smile points fold into the digest, then what
    /// <paramref name="more"/> folds in; <paramref name="watch"/> sees the director after each step.
    /// </summary>
    internal static (MatchSub Director, ulong Digest, int Steps) Play(TestClock clock_, Func<ulong, ulong>? more = null, Action<MatchSub>? watch = null)
    {
        var director = new MatchSub();
        MatchInterface r = MatchInterface.GetInstance();
        ulong digest = 14695981039346656037UL;
        int steps = 0;
        while (director.MatchState != STATE.END && steps < 200_000)
        {
            clock_.Advance(50);
            director.Update();
            steps++;
            MatchFighter b = r.GetFighter(CORNER.BLUE), d = r.GetFighter(CORNER.RED);
            digest = Fold(digest, (long)director.MatchState | ((long)director.RoundNum << 8) | ((long)director.RoundFrame << 16));
            digest = Fold(digest, (long)(b.Tough * 10) | ((long)(b.Stamina * 10) << 20) | ((long)r.SmilePoint << 40));
            digest = Fold(digest, (long)(d.Tough * 10) | ((long)(d.Stamina * 10) << 20));
            if (more != null) digest = more(digest);
            watch?.Invoke(director);
        }
        return (director, digest, steps);
    }

    private static string _cards(MatchFighter f, int rounds)
    {
        var s = new System.Text.StringBuilder();
        for (int j = 0; j < 3; j++)
        {
            if (j > 0) s.Append('/');
            for (int k = 0; k < rounds; k++) s.Append(f.GetRoundPoint(k, j).ToString(CultureInfo.InvariantCulture)).Append(k + 1 < rounds ? "," : "");
        }
        return s.ToString();
    }

    internal static string Outcome(MatchSub director, MatchInterface r)
    {
        MatchFighter b = r.GetFighter(CORNER.BLUE), d = r.GetFighter(CORNER.RED);
        return string.Create(CultureInfo.InvariantCulture,
            $"{director.MatchResultId} ko {director.IsKo} round {director.RoundNum} | blue {_cards(b, r.MaxRoundNum)} | red {_cards(d, r.MaxRoundNum)} | downs {b.TotalKnockDownNum}-{d.TotalKnockDownNum} | T {b.Tough:F1}/{d.Tough:F1} S {b.Stamina:F1}/{d.Stamina:F1} | smile {r.SmilePoint} rating {r.BroadcastRating} | punches {r.GaveTotalPanchNum} sways {r.GaveTotalSwayNum} steps {r.GaveTotalBackStepNum} knock-downs {r.GaveTotalKnockDownNum}");
    }

    [Fact]
    public void TheSeededBoutPlaysOutAsPinned()
    {
        (MatchSub director, ulong digest, int steps) = Play(clock_);
        string outcome = Outcome(director, MatchInterface.GetInstance());
        Assert.Equal(PINNED_OUTCOME, outcome);
        Assert.Equal((PINNED_STEPS, PINNED_DIGEST), (steps, digest));
    }

    // Six rounds to the blue corner, 58-56 on all three cards.
    private const string PINNED_OUTCOME = "WIN ko False round 5 | blue 9,10,10,9,10,10/9,10,10,9,10,10/9,10,10,9,10,10 | red 10,9,9,10,9,9/10,9,9,10,9,9/10,9,9,10,9,9 | downs 0-0 | T 588.0/306.0 S 345.0/354.0 | smile 16 rating 0 | punches 176 sways 84 steps 26 knock-downs 0";
    private const int PINNED_STEPS = 12107;
    private const ulong PINNED_DIGEST = 0x8bc391f671751a08;
}
