using System.Linq;
using data;
using ext.util;
using form;
using game;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using velmo.framework.ui;
using Xunit;
using ENEMY = data.EnemyCharaData.ID;

namespace Pugilora.Tests.game.screens.match_day;

/// <summary>
/// Match day at the hall in a real window, as the scripted player lives it: the departure with the boxer
/// and trainer walking in, the audience panel with its record tag and the crowd, and the advert list,
/// kept in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as match_day_departure.png,
/// match_day_audience.png and match_day_adverts.png; then the adverts are paid and the bout begins.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class MatchDayPictureTests
{
    private const string DEPARTURE = nameof(SubFormEventEnterMatchSub);
    private const string ADVERTS = nameof(SubFormAdvertisementSub);

    private readonly RenderWindowFixture fixture_;

    public MatchDayPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayFact]
    public void TheDepartureTheAudienceAndTheAdvertsShowAndTheBoutBegins()
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            player.StartWithBookedBout();
            CharaBoxer boxer = ManagerChara.Instance!.GetBoxer(PreparedPlay.BOXERS[0])!;
            // A professional bout at the hall, which sells adverts, and two shops beside the gym to carry them.
            ScriptedPlayer.BookBout(boxer.CharaId, ENEMY.ﾌﾗｲ_C級_弱, 1);
            ManagerBuilding town = ManagerBuilding.Existing!;
            foreach (BuildingData.ID id in new[] { BuildingData.ID.SHOP, BuildingData.ID.BATH, BuildingData.ID.DINING })
            {
                if (town.GetBuilding(id) is Building b && !b.IsBuilded)
                {
                    b.FloorNum = EnumData.FLOOR_ID.F2;
                }
            }
            town.GetBuilding(BuildingData.ID.SHOP)!.IsAdvertisment = true;
            // A fair crowd that walks in: four fifths of the charm the stage asks, and fans enough.
            boxer.BoxerParams[EnumData.BOXER_PARAM.CHARM] = EnumData.MATCH_STAGE_BASE_CHARM[EnumData.MATCH_STAGE.C_CLASS_S] * 4 / 5;
            boxer.UpdateOldParams();
            OwnCompany.GetInstance().FanNum = 10_000_000;
            OwnCompany.GetInstance().MaxAudience = 0;
            OwnCompany.GetInstance().Money = 5_000_000;
            ManagerTime.GetInstance().ForceEndDay();

            player.WaitUntil(() => player.TopName == DEPARTURE && PlayerView.TopOpened, 4000, "the departure", answerOthers: true);
            player.Step(18);
            PixelBuffer departure = window.Keep("match_day_departure");
            player.Tap("event_window", () => PlayerView.Element("audience_panel") is { Shown: true }, tries: 80);
            player.Step(24);
            PixelBuffer audience = window.Keep("match_day_audience");
            Assert.Contains(PlayerView.Texts, t => t.Contains("人/", System.StringComparison.Ordinal));
            Assert.Equal("新記録!", PlayerView.TextOf("new_record"));

            player.Tap("event_window", () => player.TopName != DEPARTURE || PlayerView.TopClosing, tries: 80);
            // The guide's first word on the list is read through; the list itself is answered below.
            player.WaitUntil(() => player.TopName == ADVERTS && PlayerView.TopOpened && PlayerView.Rows("advert_list") is { Count: > 0 }, 400, "the adverts",
                answerOthers: true);
            player.Step(10);
            PixelBuffer adverts = window.Keep("match_day_adverts");
            Assert.Contains(PlayerView.Rows("advert_list")!, row => row.Contains("スポーツショップ"));

            // The shop stays ticked and the money covers it: the player pays its advert.
            long total = player.AdvertTotal;
            Assert.Equal(SubFormAdvertisementSub.RowCost(MatchPlaceData.Get(MatchPlaceData.ID.HOLE).adCost_, town.GetBuilding(BuildingData.ID.SHOP)!), total);
            // Four rows fit the list: no scroll bar.
            Assert.False(((SubFormAdvertisementSub)FormManager.GetInstance().GetTopForm()!).ui_.advert_list.scrollList!.IsDrawScrollBar);
            player.PayAdverts();
            player.WaitUntil(() => player.InMatch, 600, "the match form");
            Assert.Equal(5_000_000 - total, OwnCompany.GetInstance().Money);
            Assert.NotEqual(0u, departure[departure.Width / 2, departure.Height / 2] & 0xFFFFFFu);
            Assert.NotEqual(0u, audience[audience.Width / 2, audience.Height / 2] & 0xFFFFFFu);
            Assert.NotEqual(0u, adverts[adverts.Width / 2, adverts.Height / 2] & 0xFFFFFFu);
            return 0;
        });
    }
}
