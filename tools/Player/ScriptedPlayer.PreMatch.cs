using System;
using System.Collections.Generic;
using System.Linq;
using form;
using state;

namespace Pugilora.Player;

/// <summary>
/// What a player met in the weeks before a bout, in the order the screens came on top, and what the special
/// training's result said it did.
/// </summary>
public sealed record PreMatchVisit(IReadOnlyList<string> Order, string? TrainingResult);

// The weeks between a booking and its match day as a player lives them: every screen answered as it comes,
// the special training left through its free row.
public sealed partial class ScriptedPlayer
{
    private const string TRAINING_LIST = "training_list";
    private const string FREE = "0円";

    /// <summary>
    /// In the town with a bout booked: plays on, answering each screen as it comes (the special training by its
    /// free row), until the match-day departure is on top and open; the screens in the order they came on top.
    /// </summary>
    public PreMatchVisit LiveWeeksBeforeBout(int frames)
    {
        var order = new List<string>();
        string? result = null;
        string last = "";
        WaitUntil(() =>
        {
            string top = TopName;
            if (top != last)
            {
                if (top != GAME_FORM)
                {
                    order.Add(top);
                }
                last = top;
            }
            if (top == nameof(SubFormBeforeMatchResultSub) && PlayerView.TopOpened)
            {
                result = PlayerView.TextOf("result_message");
            }
            return top == ENTER_MATCH && PlayerView.TopOpened;
        }, frames, "the match-day departure", answerOthers: true);
        return new PreMatchVisit(order, result);
    }

    // Where the special training's row of cost 0 stands, as the list lays it out; none when none shows.
    private static (int X, int Y, int Width, int Height, bool InView)? _freeTrainingRow()
    {
        IReadOnlyList<IReadOnlyList<string>>? rows = PlayerView.Rows(TRAINING_LIST);
        if (rows == null)
        {
            return null;
        }
        for (int r = 0; r < rows.Count; r++)
        {
            if (rows[r].Contains(FREE))
            {
                return PlayerView.RowBox(TRAINING_LIST, r);
            }
        }
        return null;
    }
}
