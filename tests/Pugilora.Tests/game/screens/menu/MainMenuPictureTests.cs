using System;
using System.Linq;
using data;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.player;
using Pugilora.Tests.support;
using state;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.game.screens.menu;

/// <summary>
/// The main menu of a new game's first gym in a real window: the floors the gym has not got yet stand
/// greyed as the menu's other buttons that take no press. The picture is kept in $PUGILORA_SHOTS (else
/// pugilora-shots in the temporary folder) as menu_floors_540x960.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class MainMenuPictureTests
{
    private readonly RenderWindowFixture fixture_;

    public MainMenuPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayFact]
    public void AFloorTheGymHasNotGotStandsGreyedAsTheMenusOtherUnusableButtons()
    {
        WindowPlay.Run(fixture_, 540, 960, window =>
        {
            ScriptedPlayer player = window.Player;
            MainMenuPlayerTests._toTown(player);
            player.BuildGymOnTheLot();
            Assert.Equal(FLOOR.F3, global::game.ManagerBuilding.Existing!.GetBuilding(BuildingData.ID.GYM)!.FloorNum);
            player.OpenMenu();
            player.Step(20);
            PixelBuffer game = window.Keep("menu_floors_540x960");

            // A new gym has found no PR activity: its button takes no press and shows so.
            Assert.True(PlayerView.Dimmed("pr_button"));
            uint unusable = _fill(game, "pr_button"), usable = _fill(game, "boxer_f2");
            Assert.True(_apart(usable, unusable) >= 30, "the menu's unusable buttons look like its usable ones");
            foreach (string floor in new[] { "boxer_f3", "boxer_f4" })
            {
                uint slot = _fill(game, floor);
                Assert.True(_apart(slot, unusable) <= 10,
                    floor + " is #" + (slot & 0xFFFFFF).ToString("X6") + ", where the unusable PR button is #" + (unusable & 0xFFFFFF).ToString("X6") + " and the usable 2階 #" + (usable & 0xFFFFFF).ToString("X6"));
            }
            Assert.Equal(3, player.Texts.Count(t => t == "所属なし") + 1);

            // And a floor not there opens nothing.
            var box = PlayerView.Element("boxer_f3")!.Value;
            player.TapAt(box.X + box.Width / 2, box.Y + box.Height / 2);
            player.Step(20);
            Assert.Equal("PauseSub", player.TopName);
            return 0;
        });
    }

    // The button's own face, inside its rim and above its text.
    private static uint _fill(PixelBuffer game, string name)
    {
        var box = PlayerView.Element(name) ?? throw new InvalidOperationException("the menu has no " + name);
        return game[box.X + 10, box.Y + 8];
    }

    private static int _apart(uint a, uint b) =>
        Math.Max(Math.Abs((int)(a >> 16 & 0xFF) - (int)(b >> 16 & 0xFF)), Math.Max(Math.Abs((int)(a >> 8 & 0xFF) - (int)(b >> 8 & 0xFF)), Math.Abs((int)(a & 0xFF) - (int)(b & 0xFF))));
}
