using System;
using System.Collections.Generic;
using System.Linq;
using state;

namespace Pugilora.Player;

/// <summary>What a player saw of one of the year's last screens: its name and the texts it drew.</summary>
public sealed record ScreenMet(string Screen, IReadOnlyList<string> Texts);

// The year's end and the ten years' end as a player goes through them: the high score and the ending,
// each closed by a tap on what its layout names, the other screens of the month end read through.
public sealed partial class ScriptedPlayer
{
    private const string HIGH_SCORE = "SubFormHighScoreSub", ENDING = "SubFormEndingSub";

    /// <summary>
    /// Plays on through a month end until the town is in play again, reading every screen through: the
    /// high score is closed by a tap on its window and the ending by a tap on its picture, once each has
    /// opened and what it drew is read. Answers the high scores and endings met, in the order met.
    /// </summary>
    public IReadOnlyList<ScreenMet> PlayMonthEndToTown(int frames)
    {
        var met = new List<ScreenMet>();
        bool began = false;
        for (int i = 0; i < frames; i++)
        {
            began |= !InPlay || ScreenNames.Count > 1;
            if (began && InPlay && ScreenNames.Count == 1)
            {
                return met;
            }
            if (YearEndScreenUp)
            {
                met.Add(CloseYearEndScreen());
                continue;
            }
            if (i % 4 == 0)
            {
                _answerTop();
            }
            host_.Step();
        }
        throw new TimeoutException("waited " + frames + " frames for the town after the month end; " + _whereItStands);
    }

    /// <summary>The high score or the ending is on top and has opened.</summary>
    public bool YearEndScreenUp => TopName is HIGH_SCORE or ENDING && PlayerView.TopOpened;

    /// <summary>
    /// With <see cref="YearEndScreenUp"/>: reads what the screen drew and closes it by a tap on its window
    /// (the high score) or its picture (the ending).
    /// </summary>
    public ScreenMet CloseYearEndScreen()
    {
        string top = TopName;
        _look();
        var met = new ScreenMet(top, Texts.ToArray());
        Tap(top == ENDING ? "ending_picture" : "high_score_window", () => TopName != top);
        return met;
    }
}
