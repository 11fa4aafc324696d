using System;
using System.IO;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The town of a play with a five-floor gym and the head-up display over it, in a real frame with the
/// game's packs: four boxer cards (in hospital, a match booked, no trainer, an empty floor) and the swap
/// button. The picture is kept for a look: $PUGILORA_SHOTS/town_cards.png, else in the temporary folder.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class BoxerCardPictureTests : IDisposable
{
    private const int W = 240, H = 240;

    private readonly RenderWindowFixture fixture_;
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly MasterArchive tables_ = new MasterArchive();

    public BoxerCardPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }

    [DisplayFact]
    public void TheTownShowsFourBoxerCardsInTheirColoursAndTheSwapButton()
    {
        TownScene.BuildPacks("com", "boot", "window");
        var facts = new BoxerCardTests.Facts();
        BoxerCardFacts.Current = facts;
        GameForm? game = null;
        GameMainSub? hud = null;
        PixelBuffer view = ScenePictures.Render(fixture_, W, H, first =>
        {
            if (!first) return;
            TownScene.LoadPacks("com", "boot", "window");
            game = TownScene.NewPlay();
            global::game.Building gym = game.BuildingManager.GetBuilding(BuildingData.ID.GYM)!;
            gym.FloorNum = (FLOOR)5;
            gym.UpdateListBuildingFloors((FLOOR)5);
            var members = OwnCompany.GetInstance().GymMemberCharaIds;
            (members[FLOOR.F2], members[FLOOR.F3], members[FLOOR.F4], members[FLOOR.F5]) =
                (CharaData.ID.ﾎﾞｸｻｰ0, CharaData.ID.ﾎﾞｸｻｰ1, CharaData.ID.ﾎﾞｸｻｰ2, CharaData.ID.MAX);
            facts[CharaData.ID.ﾎﾞｸｻｰ0].Hp = -40;
            (facts[CharaData.ID.ﾎﾞｸｻｰ1].Weeks, facts[CharaData.ID.ﾎﾞｸｻｰ1].Stamina, facts[CharaData.ID.ﾎﾞｸｻｰ1].Actions) = (3, 40, 2);
            (facts[CharaData.ID.ﾎﾞｸｻｰ2].Trainer, facts[CharaData.ID.ﾎﾞｸｻｰ2].WeightOver) = (false, true);
            game.CharaManager.CharaIdLockOn = CharaData.ID.ﾎﾞｸｻｰ1;
            hud = ((GameFormParts)game.Parts).GameMain!;
            hud.SetVisibleAllBoxers(true);
            game.BuildingManager.UpdateImageId();
            // The cards are made by their first draw and filled by the updates after it.
            var warm = new Graphics();
            warm.ResetRender();
            for (int i = 0; i < 25; i++)
            {
                hud.Update();
                hud.Draw(warm);
            }
        }, g =>
        {
            hud!.Update();
            game!.DrawTown(g);
            hud!.Draw(g);
        });
        string folder = Environment.GetEnvironmentVariable("PUGILORA_SHOTS") is { Length: > 0 } shots ? shots : Path.Combine(Path.GetTempPath(), "pugilora-shots");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "town_cards.png"), ImageCodec.EncodePng(view));

        uint at(int x, int y) => view[x, y] & 0xFFFFFF;
        // Each card's white panel over the town at its height; the followed boxer's frame is yellow.
        int[] ys = { 105, 70, 35, 0 };
        for (var floor = FLOOR.F2; floor <= FLOOR.F5; floor++)
        {
            GameMainBoxerSub card = hud!.GetBoxerCard(floor)!;
            LayoutNode frame = card.NodeOf("card_frame");
            Assert.Equal((W - 92, 39 + ys[(int)floor - 1]), (frame.drawX, frame.drawY));
        }
        // Read on the strip itself: below the floor badge's dark plate, or above it where the weight-over
        // button hangs over the card's lower left.
        uint frameF3 = at(W - 92 + 2, 39 + 70 + 24), frameF4 = at(W - 92 + 2, 39 + 35 + 5);
        // The frame is laid at half strength over the town: red and green well above blue.
        Assert.True((frameF3 >> 16 & 255) > (frameF3 & 255) + 60 && (frameF3 >> 8 & 255) > (frameF3 & 255) + 60, "the followed boxer's frame is not yellow: " + frameF3.ToString("X6"));
        Assert.True((frameF4 & 255) > (frameF4 >> 16 & 255) + 40, "another card's frame is not blue: " + frameF4.ToString("X6"));
        // The swap button under the second floor's card.
        LayoutNode swap = hud!.NodeOf("swap_button");
        Assert.Equal((W - 33, 39 + 139), (swap.drawX, swap.drawY));
        Assert.True(swap.drawn);
    }

}
