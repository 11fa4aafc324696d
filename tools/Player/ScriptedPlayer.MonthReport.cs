using System;
using System.Collections.Generic;
using System.Linq;
using state;
using MyFormEditor;

namespace Pugilora.Player;

// The month's end as a player meets it: the report read once its rows are drawn, then it and the
// growth list closed; and the save a player makes from the town with the left soft key.
public sealed partial class ScriptedPlayer
{
    private const string MONTH_REPORT = "SubFormMonthSub";
    private const string MONTH_GROWTH = "SubFormGrowthSub";

    // Frames past the report's opening before it is read: its sheets fill in.
    private const int MONTH_REPORT_DRAWN = 20;

    /// <summary>
    /// Waits up to <paramref name="frames"/> for the month's report, answering what stands before it, and
    /// hands back the texts it draws once it has drawn its rows; the report stays open.
    /// </summary>
    public IReadOnlyList<string> ReadMonthReport(int frames)
    {
        WaitFor(MONTH_REPORT, frames, answerOthers: true);
        WaitUntil(() => PlayerView.TopOpened, 200, "the month's report open");
        host_.Run(MONTH_REPORT_DRAWN);
        Repaint();
        return Texts.ToArray();
    }

    /// <summary>Closes the month's report and the growth list after it with the right soft key, back to the town.</summary>
    public void CloseMonthEnd()
    {
        _backUntil(() => TopName == MONTH_REPORT, () => TopName == MONTH_GROWTH, 400, "the growth list after the report", answerOthers: false);
        _backUntil(() => TopName == MONTH_GROWTH, () => TopName != MONTH_GROWTH && TopName != MONTH_REPORT, 400, "the month's end closed", answerOthers: false);
    }

    /// <summary>
    /// Saves from the town as a player does, with the left soft key, and waits until the display has
    /// shown its saving notice and taken it away again.
    /// </summary>
    public void SaveFromTown()
    {
        WaitUntil(() => InPlay && ScreenNames.Count == 1, 400, "the town to save from", answerOthers: true);
        static bool Saving() => PlayerView.Element("saving_notice") is { Shown: true };
        Press(Key.ID.SOFT1);
        WaitUntil(Saving, 40, "the saving notice");
        WaitUntil(() => !Saving(), 200, "the saving notice gone");
    }
}
