using System.Collections.Generic;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The town's own buttons (the boxer cards, their 入替 and the guide icons at the bottom right) stand
/// under a screen the town opens, in a real 540 × 960 window: the screen's backdrop shows where they stood,
/// and a tap there is not theirs. The pictures are kept in $PUGILORA_SHOTS (else pugilora-shots in the
/// temporary folder) as buttons_in_town.png and buttons_under_outdoor_list.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class TownButtonsUnderScreenPlayerTests
{
    // Of a button's place, at most this share of the pixels may be as the button drew them in the town:
    // the backdrop's tiles or the blurred town match a button's picture here and there, never most of it.
    private const double MOST_ALIKE = 0.25;

    private static readonly string[] BUTTONS = ["card_f2", "card_f3", "card_f4", "card_f5", "swap_button", "guide_icon", "pr_guide_icon"];

    private const string LIST = "SubFormSidewalkToolListSub";

    private readonly RenderWindowFixture fixture_;

    public TownButtonsUnderScreenPlayerTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    private static double _alike(PixelBuffer a, PixelBuffer b, (int X, int Y, int Width, int Height) r)
    {
        int same = 0, all = 0;
        for (int y = System.Math.Max(r.Y, 0); y < System.Math.Min(r.Y + r.Height, a.Height); y++)
        {
            for (int x = System.Math.Max(r.X, 0); x < System.Math.Min(r.X + r.Width, a.Width); x++)
            {
                all++;
                same += a.Pixels[y * a.Width + x] == b.Pixels[y * b.Width + x] ? 1 : 0;
            }
        }
        return all == 0 ? 0 : same / (double)all;
    }

    [DisplayFact]
    public void TheTownsButtonsStandUnderTheOutdoorFacilityListAndTakeNoTapThere()
    {
        WindowPlay.Run(fixture_, 540, 960, window =>
        {
            // A facility in stock brings its guide icon; three boxer floors the cards and 入替.
            ScriptedPlayer player = TownFacilityViewPlayerTests.BuiltUpWithAFacility(window);
            player.Step(10);
            PixelBuffer town = window.Keep("buttons_in_town");
            var shown = new List<(string Name, (int X, int Y, int Width, int Height) Place)>();
            foreach (string name in BUTTONS)
            {
                if (PlayerView.Element(name) is { Shown: true } e)
                {
                    shown.Add((name, (e.X, e.Y, e.Width, e.Height)));
                }
            }
            Assert.Contains(shown, b => b.Name == "swap_button");
            Assert.Contains(shown, b => b.Name == "guide_icon");

            player.Press(ScriptedPlayer.KeyOf(MyFormEditor.Key.ID.SOFT2));
            player.WaitFor("PauseSub", 200);
            player.Press(ScriptedPlayer.KeyOf(MyFormEditor.Key.ID._4));
            player.WaitFor(LIST, 200);
            player.WaitUntil(() => PlayerView.TopOpened, 200, "the list open");
            player.Step(10);
            PixelBuffer under = window.Keep("buttons_under_outdoor_list");
            foreach ((string name, var place) in shown)
            {
                double alike = _alike(town, under, place);
                Assert.True(alike <= MOST_ALIKE, name + " at " + place + " still showed over the list's backdrop: " + alike.ToString("P0") + " of it as in the town");
            }

            // The guide icon's place under the list opens no second list over it.
            var icon = shown.Find(b => b.Name == "guide_icon").Place;
            int screens = player.ScreenNames.Count;
            player.TapAt(icon.X + icon.Width / 2, icon.Y + icon.Height / 2);
            player.Step(20);
            Assert.Equal((LIST, screens), (player.TopName, player.ScreenNames.Count));
            return 0;
        });
    }
}
