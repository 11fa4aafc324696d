using System;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;
using CHARA_ROLE = ext.util.EnumData.CHARA_ROLE;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.player;

/// <summary>
/// A new gym's first boxer out on his run along the river bank, the view locked on him by his card, in a
/// real window: the view keeps to the built town and the town keeps off the head-up display. The
/// pictures are kept in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as follow_jog_N_WxH.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class TownFollowPlayerTests
{
    // The runner's lower lane lies 34 rows into the bank and a view needs some room under his feet: about
    // a tenth of a 420-row view. Centred on him, half of it and more was grass.
    private const double MOST_GRASS = 0.2;

    // What the town draws over a figure reaches this high above his feet: his name plate.
    private const int ABOVE_FEET = global::game.CharaBoxer.PLATE_ABOVE;

    private readonly RenderWindowFixture fixture_;

    public TownFollowPlayerTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayTheory]
    [InlineData(480, 920)]
    [InlineData(540, 960)]
    [InlineData(800, 600)]
    public void AJoggingBoxerFollowedByTheViewKeepsItInTheBuiltTownAndTheTownOffTheHeadUpDisplay(int width, int height)
    {
        WindowPlay.Run(fixture_, width, height, window =>
        {
            ScriptedPlayer player = window.Player;
            // Months of the town go by before the run: only the frames the test looks at are painted.
            player.PaintsOnlyWhenLooking = true;
            player.StartNewGame();
            player.BuildGymOnTheLot();
            var roster = global::game.ManagerChara.Instance!;
            player.WaitUntil(() => player.InPlay && roster.GetListCharaApplicant(CHARA_ROLE.MEMBER).Count > 0, 4 * 675, "the first candidate", answerOthers: true);
            player.RecruitBoxer(FLOOR.F2);
            var boxer = roster.GetChara(global::state.OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F2])!;
            player.WaitUntil(() => boxer.IsInRoadWork(), 20 * 675, "the boxer's run", answerOthers: true);
            // His card opens his information and locks the view on him; it stays locked once it is closed.
            player.OpenBoxerInformation(FLOOR.F2);
            player.CloseBoxerInformation();
            Assert.Equal(boxer.CharaId, roster.CharaIdLockOn);

            var camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
            var host = global::game.ITownHost.Required;
            int hudBottom = global::state.PlayerView.Element("card_f2") is { } card ? card.Y + card.Height : throw new InvalidOperationException("the head-up display shows no card");
            for (int i = 0; i < 6 && boxer.IsInRoadWork(); i++)
            {
                player.Step(45);
                PixelBuffer picture = window.Keep("follow_jog_" + i + "_" + width + "x" + height);
                string at = "at x " + (int)boxer.PosX + ", view " + camera.CamX + "," + camera.CamY;

                int grass = 0;
                foreach (uint pixel in picture.Pixels)
                {
                    grass += pixel == unchecked((uint)global::game.Ground.BANK_COLOR) ? 1 : 0;
                }
                double share = grass / (double)picture.Pixels.Length;
                Assert.True(share < MOST_GRASS, "the view showed " + share.ToString("P0") + " plain grass " + at);
                Assert.InRange(-camera.CamX, global::game.ManagerBuilding.GetTownLeftX(), global::game.ManagerBuilding.GetTownRightX() - camera.GetGameWidth());

                foreach (object o in roster.Charas)
                {
                    if (o is global::game.Chara { IsVisible: true } figure)
                    {
                        float top = (figure.PosY - ABOVE_FEET + camera.CamY + host.GetStreetLift()) * camera.Scale / 100;
                        Assert.True(top >= hudBottom, figure.GetType().Name + " in " + figure.BuildingId + " is drawn from row " + top + ", under the head-up display down to " + hudBottom + " " + at);
                    }
                }
            }
            return 0;
        });
    }
}
