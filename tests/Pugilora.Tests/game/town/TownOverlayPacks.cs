using System.Linq;
using Pugilora.Tests.game.uikit.editor;
using velmo.quarn.ui;
using Key = Pugilora.Content.SebWriter.Key;

namespace Pugilora.Tests.game.town;

/// <summary>
/// The pieces of the game and digit packs the town's overlays draw: the banner, the three icon pictures
/// (one frame each, named after the sequence), and a digit strip of 6 × 8 cells whose frame k is cut at
/// u = 6k, so a drawn glyph's u tells which character it is.
/// </summary>
internal static class TownOverlayPacks
{
    public static void Load(DrawRecorder recorder)
    {
        var game = new ResourceManager { img = new Image?[] { recorder.Picture("SLIDE", 110, 18), recorder.Picture("MONEY_ICON", 20, 14),
            recorder.Picture("EMO_ICON", 14, 14), recorder.Picture("COM_STAR", 20, 20) } };
        game.seb = new Seb?[(int)Res.RESGAME_SEB.MAX_ID];
        game.seb[(int)Res.RESGAME_SEB.SLIDE] = _one(game, 0, 110, 18);
        game.seb[(int)Res.RESGAME_SEB.MONEY_ICON] = _one(game, 1, 20, 14);
        game.seb[(int)Res.RESGAME_SEB.EMO_ICON] = _one(game, 2, 14, 14);
        game.seb[(int)Res.RESGAME_SEB.COM_STAR] = _one(game, 3, 20, 20);
        Resource.game = game;

        var num = new ResourceManager { img = new Image?[] { recorder.Picture("DIGITS", 90, 8) } };
        num.seb = new Seb?[(int)Res.RESNUM_SEB.MAX_ID];
        var digits = new Pugilora.Content.SebWriter(15).Layer(Enumerable.Range(0, 15).Select(f => new Key(f, 0, 0, 0, U: 6 * f, W: 6, H: 8)).ToArray());
        num.seb[(int)Res.RESNUM_SEB.NUM_6X8_B] = new Seb(digits.ToArray()) { Resource = num };
        Resource.num = num;
    }

    private static Seb _one(ResourceManager pack, int image, int w, int h) =>
        new Seb(new Pugilora.Content.SebWriter(1).Layer(new Key(0, image, 0, 0, W: w, H: h)).ToArray()) { Resource = pack };
}
