/*
 * Renders one frame of the town with the gym built and looks for the pointing hand in the
 * resulting pixels. The setup callback loads the packs, builds the gym and equips three of its
 * rooms, and the draw callback then paints the scene from back to front. Both callbacks share the
 * camera, button control and preview through captured locals, and the hand's position leaves the
 * draw callback the same way. The theory runs with and without an Up press, and only the run with
 * the press searches for the finger's colour.
 */
using System;
using data;
using ext.util;
using java.util;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Camera = global::game.Camera;
using GameButtonControl = global::game.GameButtonControl;
using Ground = global::game.Ground;
using ITownKeys = global::game.ITownKeys;
using ManagerBoundary = global::game.ManagerBoundary;
using ManagerBuilding = global::game.ManagerBuilding;

namespace Pugilora.Tests.game.town;

/// <summary>
/// The gym built, drawn in a real frame with the game's packs: the keys' hand pointing into its room
/// floor, swaying with the town, and a boxing tool preview with its trainee beside it on the street
/// (set PUGILORA_SCENES to a folder to keep the view as a picture).
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class KeysScenePixelTests : IDisposable
{
    private const int W = 240, H = 320;
    /// <summary>
    /// The constant has its top bit set and so exceeds int's maximum, which makes the cast compile
    /// only inside unchecked.
    /// </summary>
    private const int SKY = unchecked((int)0xFF9CC8E8);

    /// <summary>
    /// Handed in by the test collection, which owns it, so Dispose leaves it alone.
    /// </summary>
    private readonly RenderWindowFixture fixture_;
    /// <summary>
    /// Uses the same W and H as the rendered frame, so positions derived from the host's size match
    /// the picture's.
    /// </summary>
    private readonly TownHostFake host_ = new TownHostFake { Width = W, Height = H };
    private readonly MasterArchive tables_ = new MasterArchive();

    public KeysScenePixelTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        tables_.Dispose();
        host_.Dispose();
    }

    /// <summary>
    /// A key source that reports a single press of Up and nothing else: no repeats, no other keys
    /// and a centred stick.
    /// </summary>
    private sealed class Up : ITownKeys
    {
        public bool Pressed;
        public bool CheckKeyRepeat(int key) => false;
        /// <summary>
        /// The assignment inside the condition uses up the press: the first query for KEY_UP
        /// returns true and clears Pressed, and later ones return false. Asking about another key
        /// stops at the first comparison and leaves the press waiting.
        /// </summary>
        public bool CheckKeyPulse(int key) => key == ITownKeys.KEY_UP && Pressed && !(Pressed = false);
        /// <summary>
        /// Sets both outputs to zero and, since 0 != 0 is false, reports no stick.
        /// </summary>
        public bool TryGetStick(out float x, out float y) => (x = y = 0) != 0;
    }

    private static ResourceManager _load(byte[] archive)
    {
        var pack = new ResourceManager();
        pack.Load(archive, 0);
        return pack;
    }

    [DisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHandPointsIntoTheGymsRoomFloorAndThePreviewTrainsBesideIt(bool withHand)
    {
        ManagerTime.GetInstance().GymCourse = EnumData.GYM_COURSE.FITNESS;
        // A fixed seed makes the draws from this generator repeat from run to run.
        MyFormEditor.Random.random_ = new JRandom(5);
        // The order matters: the setup callback picks each archive by its index in this list.
        string[] names = { "bg", "building", "effect", "game", "num", "event_game", "boxing_tool", "chara", "form_editor" };
        var archives = Array.ConvertAll(names, TownPacks.Archive);
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        camera.Init(150, 50);
        var control = new GameButtonControl();
        var preview = new global::game.BoxingTool { BoxingToolId = BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞS, CharaId = 0 };
        // Filled in while drawing and read only after Render has returned.
        int hx = 0, hy = 0;
        PixelBuffer view = ScenePictures.Render(fixture_, W, H, first =>
        {
            // Setup is done on the first call only; later calls leave the scene as it stands.
            if (!first)
            {
                return;
            }
            Resource.bg = _load(archives[0]);
            Resource.building = _load(archives[1]);
            Resource.effect = _load(archives[2]);
            Resource.game = _load(archives[3]);
            Resource.num = _load(archives[4]);
            Resource.event_game = _load(archives[5]);
            Resource.boxing_tool = _load(archives[6]);
            Resource.chara = _load(archives[7]);
            Resource.form_editor = _load(archives[8]);
            ManagerBuilding m = ManagerBuilding.GetInstance(true);
            m.Init();
            ManagerBoundary.GetInstance().UpdatePos();
            camera.UpdateMaxLR();
            camera.SetX(0);
            global::game.Building gym = m.GetBuilding(BuildingData.ID.GYM)!;
            gym.StartBuild();
            // Runs updates until the gym reports that building is over; the cap of 5000 keeps a
            // build that never ends from hanging the test.
            for (int i = 0; i < 5000 && gym.IsBuild; i++) m.Update();
            gym.AddOutsideAlpha(-255);
            m.UpdateOutsideAlpha(BuildingData.ID.GYM);
            var tools = new[] { BoxingToolData.ID.ｻﾝﾄﾞﾊﾞｯｸﾞS, BoxingToolData.ID.ﾊﾟﾝﾁﾎﾞｰﾙｼﾝｸﾞﾙ, BoxingToolData.ID.ﾗﾝﾆﾝｸﾞﾏｼﾝ };
            // Puts one tool in each of rooms 0 to 2 on floor F2, in the order of the array.
            for (int r = 0; r < 3; r++)
            {
                ((global::game.RoomGym)gym.GetRoomData(EnumData.FLOOR_ID.F2, (EnumData.ROOM)r)).BoxingToolId = tools[r];
            }
            preview.Init(150, 0);
            for (int i = 0; i < 3; i++) preview.Update();
            if (withHand)
            {
                var up = new Up { Pressed = true };
                ITownKeys.Current = up;
                // The first update that asks for Up gets the press; the rest give the hand its
                // MOVE_FRAMES of travel, with two to spare.
                for (int i = 0; i < GameButtonControl.MOVE_FRAMES + 2; i++) control.Update();
            }
        }, g =>
        {
            Ground ground = Ground.GetInstance();
            g.SetColor(SKY);
            g.FillRect(0, 0, W, H);
            // Read once so that the layers below share one camera offset.
            int camX = camera.CamX, camY = camera.CamY;
            ground.Draw(g, camX, camY);
            ManagerBuilding m = ManagerBuilding.GetInstance();
            m.Draw(g, camX, camY);
            m.DrawOutside(g, camX, camY);
            // The preview takes view coordinates, so camY is added here; a sidewalk at 296 puts it
            // at 256 + camY.
            preview.Draw(g, 0, ground.SideworkY - 40 + camY);
            ground.DrawFront(g, camX, camY);
            control.Draw(g, camX, camY);
            control.TryGetHandPos(camX, camY, out hx, out hy);
            g.SetRenderMode();
        });
        ScenePictures.Keep(view, withHand ? "keys_hand_in_gym" : "keys_gym");
        // Without the press the control is never updated, and its hand must stay hidden.
        Assert.Equal(withHand, control.IsVisibleHand);
        if (withHand)
        {
            // The finger's 20 × 14 picture, in skin within its outline, covers the place the hand points at, give or take its sway.
            int skin = 0;
            for (int y = hy; y < hy + 14; y++)
            {
                // Covers 28 columns, from hx − 4 to hx + 23: the picture's 20 plus 4 on either
                // side for the sway.
                for (int x = hx - 4; x < hx + 24; x++)
                {
                    // The bounds are tested before the pixel is read, as the hand may lie partly
                    // outside the view; the mask drops alpha so that only the colour is compared.
                    if (x >= 0 && x < W && y >= 0 && y < H && (view[x, y] & 0xFFFFFF) == 0xE8B898)
                    {
                        skin++;
                    }
                }
            }
            Assert.True(skin > 10, "the finger's skin at (" + hx + ", " + hy + ")");
        }
    }
}
