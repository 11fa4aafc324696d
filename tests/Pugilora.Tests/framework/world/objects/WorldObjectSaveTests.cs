/*
 * Pins the byte layout of a world object's save block and how reading copes with damaged ones.
 * WorldKit.Block turns a Probe into bytes, a test may then change or cut them, and _read builds a
 * Probe from the result. The fixed positions used here hold for objects whose first shape is the
 * one under test, so a change to the fields before the shapes moves them all. The block ends with
 * the subclass's hook data, preceded by its length.
 */
using System;
using java.io;
using velmo.framework.world.collision;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.world.objects;

/// <summary>A world object's save block, byte for byte.</summary>
public class WorldObjectSaveTests
{
    /// <summary>
    /// Passing into lets a test read into an object that already has shapes, and hookReads limits
    /// how many hook bytes the probe takes; with -1 the hook comes back whole.
    /// </summary>
    private static Probe _read(byte[] block, Probe? into = null, int hookReads = -1)
    {
        Probe p = into ?? new Probe();
        p.HookReads = hookReads;
        using var input = new ByteArrayInputStream(block);
        p.Deserialize(input);
        return p;
    }

    /// <summary>
    /// Numbers are written with the high byte first: the X of 1 appears as 3F 80 00 00, right after
    /// the eight FF bytes of a 64-bit -1, the id of a new object.
    /// </summary>
    [Fact]
    public void ABaseObjectWithoutShapesWrites105BytesWithTheEmptyHookLengthLast()
    {
        byte[] block = WorldKit.Block(new Probe { Position = new PointF(1, 2, 3) });
        Assert.Equal(105, block.Length);
        Assert.Equal(new byte[] { 0, 0, 0, 0 }, block[101..]);
        Assert.Equal(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0x3F, 0x80, 0, 0 }, block[..12]);
    }

    [Fact]
    public void ShapesReadBackInOrderWithTheirIdsAfterThoseTheConstructorMade()
    {
        var p = new Probe { Position = new PointF(4, 5, 6), Speed = new PointF(1, 0, 0), Rotate = 0.5f, Hook = new byte[] { 9, 8, 7 } };
        p.AddBoundingCylinder(new PointF(1, 2, 0), 3, 4);
        p.AddBoundingLines(new[] { new PointF(0, 0, 0), new PointF(5, 0, 1), new PointF(5, 5, 2) });
        p.UpdateBoundings();
        ((BoundingCylinder)p.Boundings[0]).id_ = 11;
        ((BoundingLine)p.Boundings[1]).id_ = 12;
        byte[] block = WorldKit.Block(p);

        // This probe already has a line, as if its constructor had made it. Reading appends to the
        // list and does not replace it, so the saved shapes land at index 1 and 2.
        var own = new Probe();
        own.AddBoundingLine(new PointF(0, 0, 0), new PointF(1, 1, 0));
        Probe back = _read(block, own);
        Assert.Equal(3, back.Boundings.Count);
        var c = Assert.IsType<BoundingCylinder>(back.Boundings[1]);
        var l = Assert.IsType<BoundingLine>(back.Boundings[2]);
        Assert.Equal((11, back, new CylinderF(1, 2, 0, 3, 4), new PointF(4, 5, 6), new PointF(1, 0, 0), 0.5f), (c.Id, c.Object, c.Cylinder, c.Position, c.Vector, c.Rotate));
        Assert.Equal((12, back, new PointF(5, 5, 2)), (l.Id, l.Object, l.Lines[2]));
        Assert.Equal(new byte[] { 9, 8, 7 }, back.Hook);
        // The extra line from (0, 0) to (1, 1) lies inside the other shapes' extent, so it cannot
        // change the rectangle.
        Assert.Equal(p.BoundingRect, back.BoundingRect);
        // The shape that was not in the save has to go before the bytes can match.
        back.boundings_.RemoveAt(0);
        Assert.Equal(block, WorldKit.Block(back));
    }

    /// <summary>
    /// The reading probe is made with the default flags, All, so finding Update afterwards proves
    /// that the value came from the block.
    /// </summary>
    [Fact]
    public void ADisposedObjectReadsBackDisposedAndTheFlagsReadReplaceTheGivenOnes()
    {
        var p = new Probe(velmo.framework.world.objects.WorldObject.Flags.Update);
        p.Dispose();
        Probe back = _read(WorldKit.Block(p));
        Assert.True(back.IsDisposed);
        Assert.Equal(velmo.framework.world.objects.WorldObject.Flags.Update, back.Flag);
    }

    /// <summary>
    /// The first probe takes only 2 of its 5 hook bytes. The stored length lets the reader pass
    /// over the other three, so the second block still starts at its proper place.
    /// </summary>
    [Fact]
    public void AHookThatReadsShortDoesNotShiftTheNextBlock()
    {
        byte[] first = WorldKit.Block(new Probe { Hook = new byte[] { 1, 2, 3, 4, 5 } });
        byte[] second = WorldKit.Block(new Probe { Position = new PointF(7, 7, 7) });
        using var input = new ByteArrayInputStream([.. first, .. second]);
        var a = new Probe { HookReads = 2 };
        a.Deserialize(input);
        var b = new Probe();
        b.Deserialize(input);
        Assert.Equal(new byte[] { 1, 2 }, a.Hook);
        Assert.Equal(new PointF(7, 7, 7), b.Position);
    }

    /// <summary>
    /// With one shape in the block, byte 85 is its type. The type is read as a signed byte, which
    /// is why 255 is reported as -1.
    /// </summary>
    [Theory]
    [InlineData(2, "illegal bounding type : 2")]
    [InlineData(255, "illegal bounding type : -1")]
    public void AnUnknownShapeTypeFailsTheReadNamingIt(byte type, string message)
    {
        var p = new Probe();
        p.AddBoundingCylinder(new PointF(0, 0, 0), 1, 1);
        byte[] block = WorldKit.Block(p);
        block[85] = type;
        var e = Assert.Throws<System.IO.InvalidDataException>(() => _read(block));
        Assert.Equal(message, e.Message);
    }

    /// <summary>
    /// The count overwrites the 3 at byte 130, which is the type byte at 85, then 44 bytes of
    /// common fields. The smaller count is 16,777,216 points, at 12 bytes or more apiece some 200
    /// MB, so staying under 1 MiB shows that no array of that size was made before the data ran
    /// out.
    /// </summary>
    [Theory]
    [InlineData(0x7FFFFFFF)]
    [InlineData(0x01000000)]
    public void ALineOfMorePointsThanTheBlockHoldsFailsAtOnceWithoutMakingThem(int count)
    {
        var p = new Probe();
        p.AddBoundingLines(new[] { new PointF(0, 0, 0), new PointF(5, 0, 1), new PointF(5, 5, 2) });
        byte[] block = WorldKit.Block(p);
        // The line's point count follows its type byte and the shape's common fields.
        Assert.Equal(new byte[] { 0, 0, 0, 3 }, block[130..134]);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(block.AsSpan(130), count);
        // The counter belongs to the current thread, so tests running on other threads do not
        // disturb the measurement.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.ThrowsAny<System.IO.EndOfStreamException>(() => _read(block));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    /// <summary>
    /// Fifty bytes end well inside the 105 of an object without shapes. ThrowsAny also accepts
    /// types derived from EndOfStreamException.
    /// </summary>
    [Fact]
    public void AShortBlockFailsWithEndOfFile()
    {
        byte[] block = WorldKit.Block(new Probe());
        Assert.ThrowsAny<System.IO.EndOfStreamException>(() => _read(block[..50]));
    }
}
