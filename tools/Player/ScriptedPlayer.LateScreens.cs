using System;
using form;
using MyFormEditor;
using state;

namespace Pugilora.Player;

// The screens of a gym years on, as a player works them: the laboratory's tabs and the shop's rows.
public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// On the laboratory's research list: a tap on the tab <paramref name="tab"/> (tab_gym, tab_bath,
    /// tab_dining) until the list's heading reads <paramref name="heading"/>.
    /// </summary>
    public void ChooseLaboratoryTab(string tab, string heading)
    {
        Tap(tab, () => PlayerView.TextOf("heading") == heading);
        host_.Run(AFTER_INPUT);
    }

    /// <summary>
    /// In the item shop: a tap lights the row at <paramref name="row"/> (counted along the two columns
    /// from the top left of the part in view) and a second buys three, as the shop's rule asks, until the
    /// clerk thanks for them.
    /// </summary>
    public void BuyShopRow(int row)
    {
        var list = PlayerView.Element("item_list") ?? throw new InvalidOperationException(TopName + " shows no item list");
        int x = list.X + (row % 2) * (list.Width / 2) + list.Width / 4, y = list.Y + (row / 2) * 52 + 20;
        TapAt(x, y);
        host_.Run(SubFormEx.WAIT_SELECT_FRAME + AFTER_INPUT);
        TapAt(x, y);
        WaitUntil(() => PlayerView.Element("thanks") is { Shown: true }, 60, "the clerk's thanks for the shop's row " + row);
    }
}
