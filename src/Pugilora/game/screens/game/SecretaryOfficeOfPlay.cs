using System.Collections.Generic;
using game;

namespace form;

/// <summary>
/// The running play's answer to the top floor: the opponents the secretary announces are those of every
/// gym boxer who may be given a match now, as the boxer information screen's match button decides.
/// </summary>
public sealed class SecretaryOfficeOfPlay : SecretaryOffice
{
    private PRLevelUpRateSub? prGauge_;
    private readonly List<CharaBoxer> boxers_ = new List<CharaBoxer>((int)ext.util.EnumData.FLOOR_ID.MAX_ID);

    /// <summary>The panel of the running PR level-up, made at its first showing and kept for the play's town.</summary>
    public override void DrawPrGauge(velmo.quarn.graphics.Graphics g, int x, int y)
    {
        PRLevelUpRateSub gauge = prGauge_ ??= new PRLevelUpRateSub();
        gauge.Update();
        gauge.SetPos(x, y);
        gauge.Draw(g);
    }

    public override (int Width, int Height) PrGaugeSize
    {
        get
        {
            if (state.OwnCompany.GetInstance().PRIdLevelUp == data.PRData.ID.MAX)
            {
                return (0, 0);
            }
            var window = (prGauge_ ??= new PRLevelUpRateSub()).ui_.rate_window;
            return (window.width, window.height);
        }
    }

    public override int CountSelectableOpponents()
    {
        ManagerChara? roster = ManagerChara.Instance;
        if (roster == null)
        {
            return 0;
        }
        // Asked when a week or a screen ends and when a boxer is fit again, never in a steady frame; the
        // list is kept, as the town's return makes nothing it can keep from one return to the next.
        List<CharaBoxer> boxers = boxers_;
        roster.GetListBoxer(boxers);
        int count = 0;
        for (int i = 0; i < boxers.Count; i++)
        {
            if (SubFormCharaInfoSub.IsEnableButtonMatch(boxers[i]))
            {
                count += SubFormMatchMakeSub.CountFor(boxers[i]);
            }
        }
        return count;
    }
}
