using velmo.quarn.graphics;
using velmo.quarn.ui;
using Editor = MyFormEditor.ResourceManagerExtension;

namespace form;

public partial class GettingIconSub
{
    // The picture's height in the icon's layout at full scale, and the widest digit and the height of the
    // amount's digits (NUM_6X8_B).
    private const int SPRITE_HEIGHT = 14;
    private const int DIGIT_WIDTH = 6, DIGIT_HEIGHT = 8;

    /// <summary>
    /// The picture at the flight's point and the amount beside it, with its sign and commas; nothing while
    /// the head-up display has not drawn its counter. A loss flies through the town, so its points are
    /// town points seen through the camera's zoom. The icon is kept wholly on the view (a gain earned at a
    /// building past the view's edge starts at that edge), and its amount shows only where it stands on
    /// the town side of the top display, never over the display's own figures.
    /// </summary>
    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        // The amount as the unit-less money text, written on the stack: gains differ from icon to icon, and a
        // text for each new amount was made in the town's steady frames.
        System.Span<char> amount = stackalloc char[ext.util.Lib.MAX_DIGITS];
        int length = ext.util.Lib.WriteDigits(value_, ',', amount);
        if (!_placeAt(counter_, ofsX, ofsY, length, out int left, out int top))
        {
            return;
        }
        ResourceManager? pack = Resource.game;
        g.SetRenderMode(Graphics.OP_ADD, 255);
        if (pack != null)
        {
            Editor.DrawSebImg(pack, g, left, top, figureSebId_, 0, -1, 0, figureScale_, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Graphics.FLIP_NONE,
                Editor.SEB_ORIGIN_KIND.LEFT);
        }
        if (_amountShows(ofsX, ofsY, length))
        {
            MyFormEditor.NumImage.DrawChars(g, (int)Res.RESNUM_SEB.NUM_6X8_B, amount[..length], left + _amountX, top + amountDy_, 0,
                Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, Resource.num, 100, -1, -1, 0, -1, null, null, 0);
        }
        g.SetRenderMode();
    }

    /// <summary>
    /// The box the icon covers on the screen as a draw now would show it, picture and amount, in screen
    /// pixels; false while the head-up display has not drawn its counter (nothing shows).
    /// </summary>
    public bool TryGetBox(int ofsX, int ofsY, out int left, out int top, out int width, out int height)
    {
        System.Span<char> amount = stackalloc char[ext.util.Lib.MAX_DIGITS];
        int digits = ext.util.Lib.WriteDigits(value_, ',', amount);
        _size(digits, out width, out height);
        return _placeAt(counter_, ofsX, ofsY, digits, out left, out top);
    }

    private void _size(int digits, out int width, out int height)
    {
        width = System.Math.Max(figureScale_ * SPRITE_WIDTH / 100, _amountX + digits * DIGIT_WIDTH);
        height = System.Math.Max(figureScale_ * SPRITE_HEIGHT / 100, amountDy_ + DIGIT_HEIGHT);
    }

    // The amount's offset from the icon's left: it starts right of the scaled picture.
    private int _amountX => figureScale_ * SPRITE_WIDTH / 100 + amountDx_;

    // The icon's top-left on the screen at a counter of its flight, moved in as far as it takes for the
    // picture and its amount to stand wholly on the view.
    private bool _placeAt(int counter, int ofsX, int ofsY, int digits, out int left, out int top) =>
        _placeAt(counter, System.Math.Max(path_, 0), ofsX, ofsY, digits, out left, out top);

    private bool _placeAt(int counter, int path, int ofsX, int ofsY, int digits, out int left, out int top)
    {
        if (!_tryGetPointAt(counter, path, out left, out top))
        {
            return false;
        }
        if (value_ < 0)
        {
            float scale = game.Camera.GetInstance(game.Camera.FORM_ID.GAME).Scale;
            left = (int)(scale * (ofsX + left) / 100);
            top = (int)(scale * (ofsY + top) / 100);
        }
        game.ITownHost host = game.ITownHost.Current!;
        _size(digits, out int width, out int height);
        left = System.Math.Clamp(left, 0, System.Math.Max(0, host.GetGameWidth() - width));
        top = System.Math.Clamp(top, 0, System.Math.Max(0, host.GetGameHeight() - height));
        return true;
    }

    // A gain's amount ends where its flight first meets a plate of the top display, and a loss's begins
    // where its flight has left them for good: the picture goes on to (or comes from) its counter, while the
    // figures do not stand over the display's own (a hundred over the money's digits, a card's name).
    private bool _amountShows(int ofsX, int ofsY, int digits)
    {
        System.Span<(int X, int Y, int Width, int Height)> plates = stackalloc (int, int, int, int)[game.TopDisplayPlates.MOST];
        int n = game.TopDisplayPlates.Read(plates);
        int from = value_ < 0 ? counter_ : 0, to = value_ < 0 ? FLIGHT_FRAMES - 1 : counter_;
        for (int c = from; c <= to && n > 0; c++)
        {
            if (_placeAt(c, ofsX, ofsY, digits, out int left, out int top)
                && game.TopDisplayPlates.Overlaps(plates[..n], left + _amountX, top + amountDy_, digits * DIGIT_WIDTH, DIGIT_HEIGHT))
            {
                return false;
            }
        }
        return true;
    }

    // The path whose picture lies the fewest frames over the top display's plates other than its own
    // counter's (the plates its picture covers at the counter, and there only in the counter's own
    // column, where it comes in from below); straight where none does better. Nothing while the counter
    // is not drawn: the next step asks again.
    private void _choosePath(int ofsX, int ofsY)
    {
        System.Span<(int X, int Y, int Width, int Height)> plates = stackalloc (int, int, int, int)[game.TopDisplayPlates.MOST];
        int n = game.TopDisplayPlates.Read(plates);
        int width = figureScale_ * SPRITE_WIDTH / 100, height = figureScale_ * SPRITE_HEIGHT / 100;
        if (!_placeAt(value_ < 0 ? 0 : FLIGHT_FRAMES, 0, ofsX, ofsY, 0, out int endLeft, out int endTop))
        {
            return;
        }
        int best = 0, fewest = int.MaxValue;
        for (int path = 0; path < PATHS.Length && fewest > 0; path++)
        {
            int over = 0;
            for (int c = 0; c <= FLIGHT_FRAMES; c++)
            {
                _placeAt(c, path, ofsX, ofsY, 0, out int left, out int top);
                for (int i = 0; i < n; i++)
                {
                    System.ReadOnlySpan<(int, int, int, int)> plate = plates.Slice(i, 1);
                    bool own = game.TopDisplayPlates.Overlaps(plate, endLeft, endTop, width, height);
                    if (game.TopDisplayPlates.Overlaps(plate, left, top, width, height) && !(own && System.Math.Abs(left - endLeft) <= width / 2))
                    {
                        over++;
                        break;
                    }
                }
            }
            if (over < fewest)
            {
                (best, fewest) = (path, over);
            }
        }
        path_ = best;
    }
}
