using MyFormEditor;
using state;

namespace Pugilora.Player;

// The options as a player reaches them: the menu soft key, the system sub-menu, its first entry.
public sealed partial class ScriptedPlayer
{
    /// <summary>From the town, opens the options through the menu and the system sub-menu.</summary>
    public void OpenOptions()
    {
        OpenMenu();
        Tap("system_button", () => TopName == "SubFormSubMenuSub");
        WaitFor("SubFormSubMenuSub");
        Tap("button_1", () => TopName == "SubFormOptionSub");
        WaitUntil(() => TopName == "SubFormOptionSub" && PlayerView.TopOpened, 200, "the options open");
    }

    /// <summary>The menu soft key in the town, answering whatever talk stands in the way first.</summary>
    public void OpenMenu()
    {
        for (int i = 0; i < 60 && TopName != "PauseSub"; i++)
        {
            if (TopName == "GameForm" && Date != null)
            {
                Press(Key.ID.SOFT2);
            }
            else
            {
                WaitUntil(() => TopName == "GameForm", 400, "the town", answerOthers: true);
            }
        }
        WaitFor("PauseSub");
    }

    /// <summary>Whether the options window marks the choice whose mark is <paramref name="mark"/>.</summary>
    public bool OptionMarked(string mark) => PlayerView.Element(mark) is { Shown: true };

    /// <summary>Back soft keys from a screen over the menu until the town is on top again.</summary>
    public void BackToTown()
    {
        for (int i = 0; i < 6 && TopName != "GameForm"; i++)
        {
            string from = TopName;
            Press(Key.ID.SOFT2);
            WaitUntil(() => TopName != from, 200, "the screen over " + from + " closed");
        }
        WaitUntil(() => TopName == "GameForm", 200, "the town after the menu");
    }
}
