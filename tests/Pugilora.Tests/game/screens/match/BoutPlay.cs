using System;
using data;
using ext.util;
using form;
using Pugilora.Tests.game.screens.weekend;
using state;
using velmo.quarn;
using velmo.quarn.ui;
using CharaBoxer = global::game.CharaBoxer;
using ENEMY = data.EnemyCharaData.ID;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// A play on the real program with one boxer of the gym booked against the first amateur rival, as the
/// booking leaves him: his opponent and the weeks to the bout set. The match form's director is one that
/// stands still and counts its steps, so that what the form does is seen apart from the bout's rules;
/// <see cref="Depart"/> starts the bout as match day does.
/// </summary>
internal sealed class BoutPlay : IDisposable
{
    public const CharaData.ID BOXER = (CharaData.ID)4;
    public const ENEMY OPPONENT = ENEMY.ﾌﾗｲ_ｱﾏﾁｭｱ_弱;

    public BoutPlay(int weeksToBout = 3)
    {
        Play = new WeekEndPlay();
        try
        {
            Boxer = Play.Member(BOXER, FLOOR.F2);
            Boxer.MatchClassId = EnumData.MATCH_CLASS.FLY;
            Boxer.MatchStageId[EnumData.MATCH_CLASS.FLY] = EnumData.MATCH_STAGE.AMATEUR_S;
            Boxer.BoxerParams[PARAM.STAMINA] = 100;
            Boxer.BoxerParams[PARAM.TOUGH] = 100;
            Boxer.UpdateOldParams();
            Boxer.OpponentEnemyCharaId = OPPONENT;
            Boxer.MatchWeekNum = weeksToBout;
            // As a loaded play resumes: past the opening, the town in play.
            ((IPlayView)Play.Game).OnLoaded(Play.Game.Play);
            if (!Play.Run.StepUntil(() => Play.Game.GetGameState() == GameForm.STATE.GAME && Play.Run.Top == Play.Game))
            {
                throw new InvalidOperationException("the town did not come into play: " + Play.Game.GetGameState());
            }
            Form = (MatchForm)Play.Run.Data.frmMatch_!;
            Form.MakeDirector = () => Director = new StillDirector();
        }
        catch
        {
            Play.Dispose();
            throw;
        }
    }

    public WeekEndPlay Play { get; }

    public CharaBoxer Boxer { get; }

    public MatchForm Form { get; }

    /// <summary>The director of the bout under way; none before the first.</summary>
    public StillDirector? Director { get; private set; }

    public FormBase? Top => Play.Run.Top;

    /// <summary>The boxer leaves for his bout, and the match form is current with its director made.</summary>
    public StillDirector Depart()
    {
        AppData.GotoMatch(Boxer);
        return UntilMatch();
    }

    /// <summary>Steps until the match form is current and has run the bout for a frame.</summary>
    public StillDirector UntilMatch()
    {
        long frames = Form.BoutFrames;
        if (!Play.Run.StepUntil(() => Top == Form && Form.BoutFrames > frames, 400))
        {
            throw new InvalidOperationException("the match form did not come up; on top: " + Top);
        }
        return Director!;
    }

    /// <summary>Steps until the form has run the bout for <paramref name="frames"/> more frames.</summary>
    public void Frames(int frames)
    {
        long until = Form.BoutFrames + frames;
        if (!Play.Run.StepUntil(() => Form.BoutFrames >= until, frames * 20 + 100))
        {
            throw new InvalidOperationException("the bout stood still; on top: " + Top);
        }
    }

    /// <summary>Director steps a frame over ten frames; whole, or the test says what it saw.</summary>
    public double StepsPerFrame()
    {
        Frames(1);
        int steps = Director!.Steps;
        long frames = Form.BoutFrames;
        Frames(10);
        return (double)(Director.Steps - steps) / (Form.BoutFrames - frames);
    }

    /// <summary>Presses a soft key (1 the left, 2 the right) as a player does, and lets the form act on it.</summary>
    public void PressSoft(int key)
    {
        Play.Run.Step(2);
        Play.Run.Press(key == 1 ? MyFormEditor.Key.ID.SOFT1 : MyFormEditor.Key.ID.SOFT2, Pugilora.Tests.game.screens.boot.TitleRun.AFTER_INPUT);
    }

    public void Dispose() => Play.Dispose();

    /// <summary>Forwards everything to the game form but the bout due, which it leaves to the play's own director.</summary>
    public sealed class NoBoutScene : IPlayEvents
    {
        private readonly IPlayEvents game_;

        public NoBoutScene(IPlayEvents game) => game_ = game;

        public void On(global::state.Play play, PlayEvent e)
        {
            if (e.Kind != PlayEvent.KIND.BOUT_DUE)
            {
                game_.On(play, e);
            }
        }
    }
}

/// <summary>
/// A director of the bout that keeps whatever state a test puts it in and counts the steps it was given;
/// the advice panel, once a test shows it, takes its steps as under the bout's own director.
/// </summary>
internal sealed class StillDirector : MatchSub
{
    public int Steps { get; private set; }

    /// <summary>The step at which it ends a debug skip, as the director does at a milestone; none by default.</summary>
    public int EndSkipAt { get; set; } = -1;

    public override bool Update()
    {
        Steps++;
        StepSecondComment();
        if (Steps == EndSkipAt)
        {
            MatchForm.IsDebugSkip = false;
        }
        return false;
    }

    public void Force(STATE state) => stateMatch_.Set(state);
}
