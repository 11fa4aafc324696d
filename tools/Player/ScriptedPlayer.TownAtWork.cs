using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using ext.util;
using MyFormEditor;
using state;
using Pugilora.Engine;

namespace Pugilora.Player;

// The town at work: a research in the laboratory to its finished notice, an outdoor facility placed and
// its detail opened.
public sealed partial class ScriptedPlayer
{
    /// <summary>Plays on, answering what comes in the way, until the money drawn reaches <paramref name="amount"/> with the town in play.</summary>
    public void WaitForMoney(long amount, int frames) =>
        WaitUntil(() => InPlay && MoneyValue >= amount, frames, "money of " + amount, answerOthers: true);

    /// <summary>
    /// At the laboratory in the middle of the view: up points at its first room floor and select opens the
    /// idle room's research list (アップグレード), whose tabs are tapped to the baths' list and back to the
    /// gym's tools; the first row opens the development screen, whose 開発
    /// pays and starts the research; the screens close and the town is in play again. Answers the facility
    /// under research as the development screen named it.
    /// </summary>
    public string StartResearchInView()
    {
        WaitUntil(() => InPlay, 2000, "the town in play", answerOthers: true);
        _openInView(() => TopName == "SubFormToolListLaboSub", "the research list");
        WaitFor("SubFormToolListLaboSub", 600, answerOthers: true);
        // The bath's tab lists the baths, and the gym's brings the tools back.
        Tap("tab_bath", () => PlayerView.TextOf("heading") == "銭湯の設備");
        Tap("tab_gym", () => PlayerView.TextOf("heading") == "ボクシング用具" && PlayerView.Rows("labo_list") is { Count: > 0 });
        Tap("labo_list", () => TopName == "SubFormSettingLaboSub", dx: 99, dy: 14);
        WaitFor("SubFormSettingLaboSub", 600, answerOthers: true);
        string name = PlayerView.TextOf("tool_name") ?? "";
        Tap("setting_button", () => TopName != "SubFormSettingLaboSub");
        WaitUntil(() => InPlay && ScreenNames.Count == 1, 2000, "the town in play with the research started", answerOthers: true);
        LeaveBuilding();
        return name;
    }

    /// <summary>
    /// Plays on, answering what comes in the way, until the research's finished notice slides in; reads
    /// its line and closes it with OK. Answers the line ("<name> Lv.<n>になった!").
    /// </summary>
    public string WaitForResearchFinished(int frames = 4000)
    {
        WaitUntil(() => ScreenNames.Contains("SubFormLaboFinishSub"), frames, "the research finished", answerOthers: true);
        // The secretary may first explain the notice: her talk is read through, the notice left open.
        WaitUntil(() =>
        {
            if (TopName != "SubFormLaboFinishSub" && PlayerView.TopOpened)
            {
                _answerTop();
                host_.Run(AFTER_INPUT);
            }
            return TopName == "SubFormLaboFinishSub" && PlayerView.TopOpened;
        }, 600, "the finished notice on top");
        string line = PlayerView.TextOf("finish_title") ?? "";
        Tap("ok_button", () => TopName != "SubFormLaboFinishSub");
        return line;
    }

    /// <summary>
    /// The main menu's 周辺の設備 (its key 4) lists the facilities in stock; the first cell is touched to
    /// select it and again to choose it, which starts the placing mode with its panel; select takes the
    /// first spot the chooser offers. Then down picks the placed facility among the street's and select
    /// opens its detail, whose months left are read before 戻る closes it. Answers the panel's text and the
    /// detail's months line.
    /// </summary>
    public (string Panel, string Months) PlaceOutdoorFacility()
    {
        OpenPlacingMode();
        host_.Run(AFTER_INPUT);
        string panel = string.Join(" ", PlayerView.HeldTexts);
        // The chooser points at a spot near the middle of the view; a spot on the other road, or the next
        // one along, may be the one that takes this facility.
        int tries = 0;
        // Select only while the placing mode lasts: back in play it would press the boxer card a hand points at.
        WaitUntil(() =>
        {
            if (!InPlay)
            {
                Press(KeyOf(Key.ID.SELECT));
            }
            if (!InPlay)
            {
                Press(tries++ % 3 == 0 ? KeyCode.UpArrow : KeyCode.RightArrow);
            }
            return InPlay;
        }, 40, "the facility taking its spot");
        host_.Run(60);
        // The placed facility stands on the street in view: a tap on it opens its detail.
        WaitUntil(() =>
        {
            if (InPlay && ScreenNames.Count == 1 && PlayerView.SidewalkToolsInView.FirstOrDefault() is { Name: not null } tool)
            {
                TapAt(tool.X + tool.Width / 2, tool.Y + tool.Height / 2);
                host_.Run(AFTER_INPUT);
            }
            return TopName == "SubFormSidewalkToolDetailSub";
        }, 200, "the placed facility's detail", answerOthers: true);
        WaitFor("SubFormSidewalkToolDetailSub", 200);
        string months = PlayerView.TextOf("months_left") ?? "";
        Tap("back_button", () => TopName != "SubFormSidewalkToolDetailSub");
        WaitUntil(() => InPlay, 400, "the town in play again", answerOthers: true);
        return (panel, months);
    }

    /// <summary>
    /// Plays on, answering what comes in the way, until a present box in view opens over its room; answers
    /// the present it shows.
    /// </summary>
    public string WatchPresentBoxOpen(int frames)
    {
        string? present = null;
        WaitUntil(() => InPlay && (present = PlayerView.PresentBoxesInView.FirstOrDefault(b => b.Present != null).Present) != null,
            frames, "a present box opening", answerOthers: true);
        return present!;
    }

    /// <summary>
    /// In the town in play: the floor's boxer card opens his information and its ITEM the item list, each
    /// of whose rows reads an item's name and "used/held"; back to the town. Answers the held count by name.
    /// </summary>
    public Dictionary<string, int> Holdings(EnumData.FLOOR_ID floor)
    {
        OpenBoxerInformation(floor);
        Tap("item_button", () => TopName != HUB);
        WaitFor(ITEMS, 600, answerOthers: true);
        host_.Run(AFTER_INPUT);
        var held = new Dictionary<string, int>();
        foreach (IReadOnlyList<string> row in PlayerView.Rows("item_list") ?? [])
        {
            if (row.FirstOrDefault(t => t.Contains('/')) is string nums && row.Count > 0)
            {
                held[row[0]] = int.Parse(nums[(nums.IndexOf('/') + 1)..], CultureInfo.InvariantCulture);
            }
        }
        _backUntil(() => TopName == ITEMS, () => TopName == HUB && PlayerView.TopOpened, 400, "the information after the item list");
        CloseBoxerInformation();
        return held;
    }
}
