/*
 * Checks that the faster ways of drawing the lens flare's discs reach the device with the same
 * vertices as the slower ones, bit for bit. The first test holds Fill with FillTriangles against
 * the circle drawer; the other two then use that pair as the reference for FillRing with FillFan,
 * under different transforms and after a change between two draws. Both sides of a comparison go
 * through _recorded, which gives each a new device and a new Graphics, so nothing kept by one
 * drawing can help the other.
 */
using System;
using System.Linq;
using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;
using Sun = global::game.Sun;

namespace Pugilora.Tests.game.town;

/// <summary>The lens flare's discs from worked-out corners give the device the very vertices the circle drawer gives.</summary>
public sealed class SunDiscTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// Runs one drawing and returns its vertices as a flat row of x, y, z, three floats for each.
    /// </summary>
    private static float[] _recorded(Action<Graphics> draw)
    {
        var device = new RecordingGraphicsDevice(320, 240);
        RenderHost.Device = device;
        var g = new Graphics();
        g.ResetRender();
        // A throwaway rectangle is drawn, flushed and cleared first, so that only the vertices of
        // the drawing under test remain in the record.
        g.FillRect(0, 0, 1, 1);
        g.FlushGLRender(false);
        device.ClearRecords();
        g.SetColor(unchecked((int)0xFFFFFF00));
        draw(g);
        // Drawn shapes wait in a batch until flushed; without this call the last of them would be
        // missing from Positions.
        g.FlushGLRender(false);
        return device.Positions.SelectMany(p => new[] { p.X, p.Y, p.Z }).ToArray();
    }

    [Theory]
    // corners, centre x, y, radius: the flare's discs, one far outside the view, one at a negative place
    [InlineData(24, 120, 160, 8)]
    [InlineData(24, 97, 13, 32)]
    [InlineData(6, 61, 201, 24)]
    [InlineData(24, -350, 900, 16)]
    [InlineData(6, -3, -7, 24)]
    public void ADiscIsTheCircleDrawersFanToTheBit(int corners, int x, int y, int radius)
    {
        float[] expected = _recorded(g => MyFormEditor.MyMath.DrawCircle(g, x, y, radius, corners, 0));
        // Six floats for each triangle, x and y of three points: 24 corners need 144.
        float[] points = new float[corners * 6];
        float[] actual = _recorded(g =>
        {
            new Sun.DiscCorners(corners).Fill(points, x, y, radius);
            g.FillTriangles(points, corners);
        });

        // Two empty rows would compare equal, so a drawing that recorded nothing has to fail here.
        Assert.NotEmpty(expected);
        // Comparing bit patterns also tells 0 from −0, which comparing floats would let pass.
        Assert.Equal(expected.Select(BitConverter.SingleToInt32Bits), actual.Select(BitConverter.SingleToInt32Bits));
    }

    public enum View { Plain, Scaled, Local }

    [Theory]
    [InlineData(24, 120, 160, 8, View.Plain)]
    [InlineData(6, -3, -7, 24, View.Plain)]
    [InlineData(24, 97, 13, 32, View.Scaled)]
    [InlineData(6, 61, 201, 24, View.Scaled)]
    [InlineData(24, 40, 50, 16, View.Local)]
    public void AFanDrawnFromItsRingIsTheWrittenOutTrianglesToTheBit(int corners, int x, int y, int radius, View view)
    {
        // The scale is not undone afterwards because _recorded drops the Graphics after one use;
        // the local coordinates are closed as a pair around the drawing.
        void under(Graphics g, Action<Graphics> draw)
        {
            if (view == View.Scaled) g.Scale(300);
            if (view == View.Local) g.BeginLocalCoordination(7, 9);
            draw(g);
            if (view == View.Local) g.EndLocalCoordination();
        }
        var table = new Sun.DiscCorners(corners);
        // A fan of n triangles needs n + 1 rim points to close, so a ring for 24 corners has 25
        // points or 50 floats.
        float[] points = new float[corners * 6], ring = new float[2 * (corners + 1)];
        float[] expected = _recorded(g => under(g, g =>
        {
            table.Fill(points, x, y, radius);
            g.FillTriangles(points, corners);
        }));
        float[] actual = _recorded(g => under(g, g =>
        {
            table.FillRing(ring, x, y, radius);
            g.FillFan(x, y, ring, corners);
        }));

        Assert.NotEmpty(expected);
        Assert.Equal(expected.Select(BitConverter.SingleToInt32Bits), actual.Select(BitConverter.SingleToInt32Bits));
    }
    public enum Change { None, Ring, Scale, Origin, Corners, ManyRings }

    // A fan drawn again after one change must give what its triangles written out give, so a change the
    // kept corners do not see shows here as the first draw's vertices.
    [Theory]
    [InlineData(Change.None)]
    [InlineData(Change.Ring)]
    [InlineData(Change.Scale)]
    [InlineData(Change.Origin)]
    [InlineData(Change.Corners)]
    [InlineData(Change.ManyRings)]
    public void AFanDrawnAgainAfterAnyChangeIsItsWrittenOutTrianglesToTheBit(Change change)
    {
        var c24 = new Sun.DiscCorners(24);
        var c6 = new Sun.DiscCorners(6);
        // Makes the same sequence of draws in both modes, written-out triangles or fans, so the
        // two records differ only if a fan used corners that no longer fit.
        void twice(Graphics g, bool written)
        {
            void fan(float[] ring, int x, int y, int radius, Sun.DiscCorners table)
            {
                if (written)
                {
                    float[] points = new float[table.Count * 6];
                    table.Fill(points, x, y, radius);
                    g.FillTriangles(points, table.Count);
                    return;
                }
                table.FillRing(ring, x, y, radius);
                g.FillFan(x, y, ring, table.Count);
            }
            // Sized for 24 corners; the 6-corner table needs only the first 14 floats of it.
            float[] ring = new float[2 * 25];
            // More rings than the corners are kept for, each drawn twice: the first ones are kept no more.
            float[][] others = new float[change == Change.ManyRings ? 10 : 0][];
            // Each ring has an array of its own, so none of these draws touches the contents of
            // the first ring.
            for (int i = 0; i < others.Length; i++) others[i] = new float[2 * 25];
            fan(ring, 97, 13, 32, c24);
            for (int k = 0; k < 2; k++)
            {
                for (int i = 0; i < others.Length; i++) fan(others[i], 10 * i, 20, 8 + i, c24);
            }
            switch (change)
            {
                case Change.Ring:
                    // The same array with its points moved and the centre kept.
                    c24.FillRing(ring, 98, 13, 32);
                    if (!written) g.FillFan(97, 13, ring, 24);
                    else
                    {
                        float[] points = new float[24 * 6];
                        c24.Fill(points, 98, 13, 32);
                        // Fill has put the whole disc around 98, but the fan keeps its centre at
                        // 97. The centre is each triangle's third point, so its x, at index 4 of
                        // the six, is set back.
                        for (int t = 0; t < 24; t++)
                        {
                            points[6 * t + 4] = 97;
                        }
                        g.FillTriangles(points, 24);
                    }
                    // Going on to the last fan would refill the ring around 97 and undo the change
                    // being tested.
                    return;
                case Change.Scale:
                    // The ring and centre of the last draw stay the same here, so only the
                    // transform can make its vertices differ.
                    g.Scale(300);
                    break;
                case Change.Origin:
                    g.SetOrigin(5, -3);
                    break;
                case Change.Corners:
                    // The same array and centre with fewer corners: a fan that looked only at
                    // those would still give 24 triangles.
                    fan(ring, 97, 13, 32, c6);
                    return;
            }
            // The repeated draw for None, Scale, Origin and ManyRings, with the numbers of the
            // first one.
            fan(ring, 97, 13, 32, c24);
        }
        float[] expected = _recorded(g => twice(g, true));
        float[] actual = _recorded(g => twice(g, false));

        Assert.NotEmpty(expected);
        Assert.Equal(expected.Select(BitConverter.SingleToInt32Bits), actual.Select(BitConverter.SingleToInt32Bits));
    }
}
