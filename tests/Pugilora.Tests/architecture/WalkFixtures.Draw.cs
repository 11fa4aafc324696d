/*
 * Reaches the renderer for two stalls: Stall only when Draw is called, LeakyStall whenever its
 * Tick calls Glow.
 */
using System;
using velmo.quarn.graphics;

namespace Pugilora.Tests.architecture;

internal static partial class WalkFixtures
{
    internal partial class Stall
    {
        public void Draw(Graphics g)
        {
            // Capturing g and this puts the FillRect call in a closure's method, outside Draw's
            // own body.
            Action fill = () => g.FillRect(0, 0, stock_, 1);
            fill();
        }
    }

    internal partial class LeakyStall
    {
        private Matrix? lamp_ = null;

        private int Glow() => Graphics.DepthBits + (lamp_ is null ? 0 : 1);
    }
}
