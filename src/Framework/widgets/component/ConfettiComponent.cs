/*
 * Simulates falling confetti as a list of pieces whose coordinates are relative to the component.
 * MakeConfettis or AddConfetti must be called to fill the list, as the constructor leaves it
 * empty. OnUpdate then moves each piece by a randomly advancing phase and drops those past the
 * bottom, while OnDraw only reads the list and paints it.
 */
using System.Collections.Generic;
using velmo.framework.util;
using velmo.quarn.graph;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.component;

/// <summary>Pieces of confetti that fall, sway and turn over the component, fade near its bottom and go below it.</summary>
public class ConfettiComponent : ComponentBase
{
    public sealed class Confetti
    {
        public int X;
        public int Y;

        /// <summary>The frame of the confetti animation: the piece's colour.</summary>
        public int Color;

        /// <summary>The phase 0 to 59 of the sway.</summary>
        public int Frame;

        public bool Flip;
    }

    private readonly List<Confetti> confettis_ = new List<Confetti>();

    public ConfettiComponent(string? name)
        : base(name)
    {
    }

    public bool Fade { get; set; } = true;

    /// <summary>
    /// This is the live list, so it must not be enumerated across a call that adds or removes
    /// pieces.
    /// </summary>
    public IReadOnlyList<Confetti> Pieces => confettis_;

    private static Seb? _seb => R.Framework.Component.Confetti;

    public void AddConfetti(int x, int y)
    {
        int colours = _seb?.GetMaxFrame() ?? 1;
        // The random Flip lasts until the next OnUpdate, which sets it from Frame.
        confettis_.Add(new Confetti { X = x, Y = y, Color = VfUtil.Random(colours), Frame = VfUtil.Random(20), Flip = VfUtil.Random(2) == 1 });
    }

    /// <summary>Fills the band above the top edge: 23 rows, sparser as they go up.</summary>
    public void MakeConfettis()
    {
        int o = 0, e = 14, s = 4;
        for (int y = -14; y >= -146; y -= 6)
        {
            if (Size.Width > 10)
            {
                for (int k = 0, x = o + 7; ; k++, x += s)
                {
                    AddConfetti(x + VfUtil.Random(6), y - 3 + VfUtil.Random(6));
                    // The test follows the placing, so each row gets at least one piece. At width
                    // 100 the first row stops at k = 22, where 14 + 88 = 102, giving 23 pieces;
                    // the last row has e = 80 and s = 70 and gets 2.
                    if (!(Size.Width > e + k * s))
                    {
                        break;
                    }
                }
            }
            // Shifts the start of each row through 0, 8, 16, 4, 12, so the pieces do not line up
            // in columns.
            o = (o + 8) % 20;
            e += 3;
            s += 3;
        }
    }

    public override void OnUpdate()
    {
        int h = _seb?.GetBRect().Height ?? 0;
        // Runs backwards so that RemoveAt does not shift pieces still to be visited.
        for (int i = confettis_.Count - 1; i >= 0; i--)
        {
            Confetti c = confettis_[i];
            int phase = c.Frame % 30;
            // The fall is one pixel faster in the middle of each half sway and slower near its
            // turning points.
            c.Y += VfUtil.Random(2) + (phase >= 4 && phase <= 26 ? 1 : 0);
            c.Frame = (c.Frame + 1 + VfUtil.Random(5)) % 60;
            // The first half of the 60 phases drifts right, the second half left and mirrored.
            if (c.Frame < 30)
            {
                c.Flip = false;
                if (c.Frame >= 11 && c.Frame <= 19) c.X += 1;
            }
            else
            {
                c.Flip = true;
                if (c.Frame >= 31 && c.Frame <= 49) c.X -= 1;
            }
            if (Size.Height < c.Y + h)
            {
                confettis_.RemoveAt(i);
            }
        }
    }

    public override void OnDraw(Graphics g, float x, float y, float width, float height)
    {
        Seb? seb = _seb;
        if (seb == null)
        {
            return;
        }
        int h = seb.GetBRect().Height;
        g.BeginGLRender(true);
        // In the component's own pixels, which the game view scales; inside the clip already in force.
        g.ClipRectMapped(x, y, width, height, true);
        foreach (Confetti c in confettis_)
        {
            if (c.Y < 0)
            {
                continue;
            }
            // The fade covers h + 5 pixels: with height 240 and h = 10 it starts at Y = 225 and is
            // spread over 15.
            int a = Graph.Easing(255, 0, h + 5, (int)(c.Y - (height - 5 - h)), 0);
            bool fade = Fade && a <= 254;
            if (fade) g.PushRenderMode(Graphics.OP_ADD, a, 255 - a);
            if (c.Flip) g.SetFlipMode(Graphics.FLIP_HORIZONTAL);
            seb.Draw(g, x + c.X, y + c.Y, c.Color, -1);
            // Reset for each piece, or the next unflipped one would be drawn mirrored.
            g.SetFlipMode(0);
            if (fade) g.PopRenderMode();
        }
        g.PopClip();
        g.EndGLRender(false);
    }
}
