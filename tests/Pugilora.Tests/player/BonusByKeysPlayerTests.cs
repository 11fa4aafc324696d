using form;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.player;

/// <summary>
/// The victory bonus in a new game played by keys: the cursor stands on the first card as the sheet opens,
/// the arrows keep it among the cards, and Enter takes the card it stands on; an empty sheet closes on
/// Enter. Kept as bonus_keys_opened.png and bonus_keys_moved.png.
/// </summary>
public class BonusByKeysPlayerTests
{
    private static void _byKeys(System.Action<ScriptedPlayer, RecordingGraphicsDevice> look)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), new ProgramScope());
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        player.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        player.KeysOnly = true;
        player.StartNewGameByKeys();
        player.BuildGymByKeys();
        player.WaitForQuietTown();
        look(player, device);
    }

    private static SubFormMatchBonusSub _open(ScriptedPlayer player)
    {
        var picker = new SubFormMatchBonusSub();
        ((GameForm)AppData.GetInstance()!.frmGame_!).PushOnGame(picker);
        player.WaitUntil(() => player.TopName == nameof(SubFormMatchBonusSub) && PlayerView.TopOpened, 200, "the bonus sheet");
        player.Step(10);
        return picker;
    }

    // The focus frame stands on card <paramref name="card"/> of the sheet's grid.
    private static void _focusOnCard(SubFormMatchBonusSub picker, int card)
    {
        MyFormEditor.LayoutNode list = picker.ui_.bonus_list;
        Assert.True(PlayerView.Focus is { } f && f.X == list.drawX + card % 2 * 100 && f.Y == list.drawY + card / 2 * 50,
            $"the cursor at {PlayerView.Focus}, not on card {card} of the list at {list.drawX},{list.drawY}");
    }

    [Fact]
    public void TheCursorStandsOnTheFirstCardAsTheSheetOpensAndEnterTakesTheCardItStandsOn() => _byKeys((player, device) =>
    {
        long money = OwnCompany.GetInstance().Money;
        SubFormMatchBonusSub picker = _open(player);
        // A new game offers the prize money and the smile points, side by side.
        Assert.Equal(2, picker.listRewordId_.Count);
        player.Repaint();
        Shots.Keep(FramePainter.Paint(device), "bonus_keys_opened");
        _focusOnCard(picker, 0);
        // The card under the cursor is lit: its explanation shows and the right soft key takes it.
        Assert.Equal(0, picker.SelectedCard);
        Assert.Equal("決定", PlayerView.RightSoftKey);
        Assert.Contains("賞金 20,000円を受け取ります。", player.Texts);

        // Down has no line to go to: the cursor stays among the cards, never on the window around them.
        player.Press(KeyCode.DownArrow);
        player.Step(10);
        _focusOnCard(picker, 0);
        player.Press(KeyCode.RightArrow);
        player.Step(10);
        player.Repaint();
        Shots.Keep(FramePainter.Paint(device), "bonus_keys_moved");
        _focusOnCard(picker, 1);
        player.Press(KeyCode.LeftArrow);
        player.Step(10);
        _focusOnCard(picker, 0);

        player.PressUntil(KeyCode.Return, () => player.TopName != nameof(SubFormMatchBonusSub), "the prize money taken", presses: 3);
        Assert.Equal(money + 20_000, OwnCompany.GetInstance().Money);
    });

    [Fact]
    public void AnEmptySheetClosesOnEnter() => _byKeys((player, device) =>
    {
        foreach (data.RewordData? r in data.Data.rewordData!)
        {
            RewordRecords.GetInstance().SetAppear((data.RewordData.ID)r!.id, false);
            RewordRecords.GetInstance().SetRemainingNum((data.RewordData.ID)r.id, 0);
        }
        SubFormMatchBonusSub picker = _open(player);
        Assert.Empty(picker.listRewordId_);
        player.PressUntil(KeyCode.Return, () => player.TopName != nameof(SubFormMatchBonusSub), "the empty sheet closed", presses: 2);
    });
}
