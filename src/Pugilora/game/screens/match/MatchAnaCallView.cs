using game;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using PARTS = game.MatchAnaCall.PARTS;

namespace form;

/// <summary>
/// The ring announcer's shout box as the ring shows it: the jagged frame built of the match pack's nine
/// pieces round a white inside, centred on the ring scene near its top, and the call typed so far,
/// centred in it and growing from the middle as its lines come out.
/// </summary>
public static class MatchAnaCallView
{
    /// <summary>The ring scene's width, on which the box is centred.</summary>
    public const int SCENE_WIDTH = 240;

    /// <summary>How far below the scene's top the box's top row sits.</summary>
    public const int TOP = 30;

    private const int PW = MatchAnaCall.PARTS_WIDTH, PH = MatchAnaCall.PARTS_HEIGHT;

    private const int WHITE = unchecked((int)0xFFFFFFFF);

    /// <summary>The box with the scene's top-left at (ofsX, ofsY); nothing while it is hidden.</summary>
    public static void Draw(Graphics g, MatchAnaCall call, int ofsX, int ofsY)
    {
        if (!call.IsVisible) return;
        int w = call.Width, h = call.Height;
        int l = ofsX + (SCENE_WIDTH - w) / 2, t = ofsY + TOP, b = ofsY + h + TOP - PH, r = l + w - PW;
        if (Resource.match is ResourceManager pack)
        {
            _piece(pack, g, l, t, PARTS.UP_LEFT);
            _piece(pack, g, r, t, PARTS.UP_RIGHT);
            _piece(pack, g, l, b, PARTS.DOWN_LEFT);
            _piece(pack, g, r, b, PARTS.DOWN_RIGHT);
            for (int y = ofsY + TOP + PH; y - ofsY - TOP < h - PH; y += PH)
            {
                _piece(pack, g, l, y, PARTS.LEFT);
                _piece(pack, g, r, y, PARTS.RIGHT);
            }
            for (int x = PW; x < w - PW; x += PW)
            {
                _piece(pack, g, l + x, t, PARTS.UP);
                _piece(pack, g, l + x, b, PARTS.DOWN);
            }
        }
        g.SetColor(WHITE);
        g.FillRect(l + PW, ofsY + TOP + PH, w - 2 * PW, h - 2 * PH);
        int textX = l + (w - call.TextWidth - 2 * PW) / 2 + PW;
        int textY = ofsY + (h - call.TypedHeight - 2 * PH) / 2 + TOP + PH;
        call.TextLayout.Draw(g, textX, textY);
    }

    private static void _piece(ResourceManager pack, Graphics g, int x, int y, PARTS part) =>
        SebImage.Draw(pack, g, x, y, R.Match.WILD_FUKI, (int)part, -1, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, 0);
}
