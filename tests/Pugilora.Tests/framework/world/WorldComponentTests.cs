/*
 * Checks how the world hands out ids, runs a frame, removes disposed objects, answers lookups and
 * reads or writes its save stream. Frames are driven by `kit_.Step`, and streams go through
 * `WorldKit.Save` and `WorldKit.Load`, usually from a second world so that the two can be
 * compared. Several tests cut or splice the saved bytes, and so depend on the layout of an 80 byte
 * head followed by groups of class name, object count and object blocks. A failed read must leave
 * the receiving world unchanged.
 */
using System;
using System.IO;
using velmo.framework.component;
using velmo.framework.world.objects;
using velmo.quarn.type;
using Xunit;

namespace Pugilora.Tests.framework.world;

/// <summary>The world host: ids, the frame's passes, removal, lookups and the save stream.</summary>
public sealed class WorldComponentTests : IDisposable
{
    private readonly WorldKit kit_ = new WorldKit();

    public void Dispose() => kit_.Dispose();

    private WorldComponent World => kit_.World;

    /// <summary>
    /// An object that brings its own id does not touch the counter: after ids 0, 1 and 2 the next
    /// is still 3, although 7 is taken.
    /// </summary>
    [Fact]
    public void ObjectsWithoutAnIdTakeTheCounterAndOneWithAnIdKeepsIt()
    {
        Probe[] three = { World.Add(new Probe()), World.Add(new Probe()), World.Add(new Probe()) };
        Assert.Equal(new long[] { 0, 1, 2 }, Array.ConvertAll(three, p => p.Id));
        var kept = new Probe { Id = 7 };
        World.Add(kept);
        Assert.Equal((7L, 3L, 1), (kept.Id, World.NextObjectId, kept.Added));
        Assert.Same(kept, World.GetObject(7));
        Assert.Null(World.GetObject(-1));
    }

    [Fact]
    public void AnObjectMadeInAnothersUpdateTakesItsStepsInTheSameFrame()
    {
        Probe? child = null;
        World.Add(new Probe
        {
            Step = p =>
            {
                // The guard keeps it to one child, since this hook runs again in the second frame.
                if (child == null)
                {
                    child = World.Add(new Probe { Steer = c => c.Speed = new PointF(3, 0, 0) });
                }
            },
        });
        kit_.Step();
        Assert.Equal(3f, child!.Position.X);
        kit_.Step();
        Assert.Equal(6f, child.Position.X);
    }

    /// <summary>
    /// The second probe is updated after the first and still finds it in the list, so disposal only
    /// marks the object until the frame is over. The second step shows that the removal hook is not
    /// called again.
    /// </summary>
    [Fact]
    public void ASelfDisposedObjectLeavesAtTheFramesEndWithOneRemoval()
    {
        int seenByLater = 0;
        Probe self = World.Add(new Probe { Step = p => p.Dispose() });
        World.Add(new Probe { Step = _ => seenByLater = World.Objects.Contains(self) ? seenByLater + 1 : seenByLater });
        kit_.Step();
        Assert.Equal(1, seenByLater);
        Assert.DoesNotContain(self, World.Objects);
        kit_.Step();
        Assert.Equal(1, self.Removed);
    }

    /// <summary>
    /// The lookup covers derived classes, so the map counts as a `Probe`. Adding or disposing gives
    /// a new array, and disposal counts at once: no frame runs here, yet the disposed objects are
    /// already left out.
    /// </summary>
    [Fact]
    public void GetObjectsKeepsItsArrayUntilTheListsChangeAndGetObjectSkipsTheDisposed()
    {
        Probe a = World.Add(new Probe());
        ProbeMap map = World.Add(new ProbeMap());
        Probe[] first = World.GetObjects<Probe>();
        Assert.Equal(new Probe[] { a, map }, first);
        Assert.Same(first, World.GetObjects<Probe>());
        Assert.Same(map, World.GetObject<ProbeMap>());
        World.Add(new Probe());
        Assert.NotSame(first, World.GetObjects<Probe>());
        Probe[] second = World.GetObjects<Probe>();
        a.Dispose();
        Assert.NotSame(second, World.GetObjects<Probe>());
        Assert.Equal(2, World.GetObjects<Probe>().Length);
        map.Dispose();
        Assert.Null(World.GetObject<ProbeMap>());
    }

    /// <summary>
    /// The exception reaches the caller unwrapped. The glide is set up so that the camera would
    /// have moved if its turn had come.
    /// </summary>
    [Fact]
    public void AFailingUpdateStopsTheFrameBeforeTheCamera()
    {
        World.Add(new Probe { Step = _ => throw new InvalidOperationException("躓いた") });
        World.Camera.SetTrackPoint(400, 300, 2, 0, null);
        PointF before = World.Camera.Position;
        Assert.Equal("躓いた", Assert.Throws<InvalidOperationException>(() => kit_.Step()).Message);
        Assert.Equal(before, World.Camera.Position);
    }

    /// <summary>
    /// The frame mark still at its lowest value shows that the object was not updated at all, not
    /// merely that it stood still.
    /// </summary>
    [Fact]
    public void WhilePausedOnlyTheCameraMoves()
    {
        Probe p = World.Add(new Probe(WorldObject.Flags.Update) { Speed = new PointF(1, 0, 0) });
        World.IsPlaying = false;
        World.Camera.SetTrackPoint(400, 300, 2, 0, null);
        PointF before = World.Camera.Position;
        kit_.Step(3);
        Assert.Equal((0f, int.MinValue), (p.Position.X, p.lastUpdateFrame_));
        Assert.NotEqual(before, World.Camera.Position);
    }

    [Fact]
    public void AnEmptyOpenWorldWrites80BytesAndASavedWorldReadsBackByteForByte()
    {
        var empty = WorldKit.NewWorld();
        byte[] bytes = WorldKit.Save(empty);
        // The camera's 36 bytes, the counter's 8, the open border's 16, the z scale's 4, the cursor's 12 and no groups.
        Assert.Equal(80, bytes.Length);
        // Offset 44 is the first border value, after the camera's 36 bytes and the counter's 8,
        // and not-a-number marks an open side. The four zero bytes from 76 are the group count.
        Assert.True(float.IsNaN(System.Buffers.Binary.BinaryPrimitives.ReadSingleBigEndian(bytes.AsSpan(44))));
        Assert.Equal(new byte[4], bytes[76..]);

        World.SetBorder(WorldComponent.Border.Left, -50);
        World.ZScale = 70;
        World.Camera.Zoom = 150;
        World.Cursor = new Point(12, 34, 0);
        Probe p = World.Add(new Probe { Position = new PointF(3, 4, 5), Hook = new byte[] { 1, 2 } });
        p.AddBoundingCylinder(new PointF(0, 0, 0), 2, 3);
        World.Add(new ProbeMap());
        // Without the Serialize flag this object is not saved, so two objects come back. It still
        // used up an id, which is why the counter reads 3.
        World.Add(new Probe(WorldObject.Flags.Update));
        byte[] saved = WorldKit.Save(World);

        WorldComponent other = WorldKit.NewWorld();
        WorldKit.Load(other, saved);
        Assert.Equal(saved, WorldKit.Save(other));
        Assert.Equal((70, 150, 12, 3L), (other.ZScale, other.Camera.Zoom, other.Cursor.X, other.NextObjectId));
        Assert.Equal(2, other.Objects.Count);
        Assert.All(other.Objects, o => Assert.Same(other, o.World));
    }

    /// <summary>
    /// The map was added second but comes back at index 0. An agent gets its map while it is being
    /// made, so only a map read earlier can reach it.
    /// </summary>
    [Fact]
    public void TheMapGroupIsWrittenFirstSoAgentsBeforeItGetTheirMapAndAnyOrderStillReads()
    {
        World.Add(new Agent(null));
        World.Add(new ProbeMap());
        World.Add(new Agent(null));
        byte[] saved = WorldKit.Save(World);
        WorldComponent other = WorldKit.NewWorld();
        WorldKit.Load(other, saved);
        ProbeMap map = Assert.IsType<ProbeMap>(other.Objects[0]);
        Assert.All(other.GetObjects<Agent>(), a => Assert.Same(map, a.Map));

        // A stream of the agents' group before the map's: the agents read without a map.
        byte[] agents = _group(saved, "Pugilora.Tests.framework.world.Agent");
        byte[] maps = _group(saved, "Pugilora.Tests.framework.world.ProbeMap");
        // The head is kept up to the group count, which is written by hand as 2, and the two
        // groups follow in reverse. Loading into the same world replaces its objects, so the count
        // is 3 and not 6.
        byte[] swapped = [.. saved[..76], 0, 0, 0, 2, .. agents, .. maps];
        WorldKit.Load(other, swapped);
        Assert.All(other.GetObjects<Agent>(), a => Assert.Null(a.Map));
        Assert.Equal(3, other.Objects.Count);
    }

    // One group's bytes (name, count, blocks) cut out of a saved stream of fixed-size blocks.
    private static byte[] _group(byte[] saved, string name)
    {
        // The first group starts after the 80 byte head. Each group is a 4 byte name length, the
        // name, a 4 byte count and the blocks, at 105 bytes each for these plain objects. An
        // object with a hook block or shapes would break that step, and the name must occur in the
        // stream, as nothing else ends the loop.
        int at = 80;
        while (true)
        {
            int len = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(saved.AsSpan(at));
            string n = System.Text.Encoding.UTF8.GetString(saved, at + 4, len);
            int count = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(saved.AsSpan(at + 4 + len));
            int end = at + 8 + len + count * 105;
            if (n == name) return saved[at..end];
            at = end;
        }
    }

    [Theory]
    [InlineData("System.String")]
    [InlineData("Pugilora.Tests.framework.world.Unregistered")]
    [InlineData("velmo.framework.world.objects.BalloonObject")]
    public void AClassNotRegisteredWithTheWorldFailsTheReadAndLeavesTheWorldAsItWas(string name)
    {
        Probe kept = World.Add(new Probe());
        World.Camera.Zoom = 120;
        var source = WorldKit.NewWorld();
        source.Add(new Probe());
        byte[] saved = WorldKit.Save(source);
        byte[] nameBytes = System.Text.Encoding.UTF8.GetBytes(name);
        // Only the first group's name is exchanged: its length stands at 80 and its text starts at
        // 84. The rest of the stream stays valid, so the name alone causes the failure.
        byte[] renamed = [.. saved[..80], .. BigEndian(nameBytes.Length), .. nameBytes, .. saved[(84 + "Pugilora.Tests.framework.world.Probe".Length)..]];
        Assert.Throws<InvalidDataException>(() => WorldKit.Load(World, renamed));
        Assert.Equal(new WorldObject[] { kept }, World.Objects);
        // The camera's block comes before the groups in the stream, so this shows that even values
        // read ahead of the failure are not applied.
        Assert.Equal(120, World.Camera.Zoom);
    }

    [Fact]
    public void AStreamThatEndsEarlyLeavesTheWorldAsItWas()
    {
        Probe kept = World.Add(new Probe());
        var source = WorldKit.NewWorld();
        source.Add(new Probe());
        source.Add(new Probe());
        byte[] saved = WorldKit.Save(source);
        // Cutting 20 bytes breaks the second object's block after the first could be read in full.
        // Neither that object nor the source's counter of 2 may show up in the world.
        Assert.ThrowsAny<EndOfStreamException>(() => WorldKit.Load(World, saved[..^20]));
        Assert.Equal(new WorldObject[] { kept }, World.Objects);
        Assert.Equal(1L, World.NextObjectId);
    }

    /// <summary>
    /// Being derived from a registered class is not enough: `Unregistered` is a `Probe`, and saving
    /// still refuses it.
    /// </summary>
    [Fact]
    public void ASavedObjectOfAClassTheWorldCannotReadIsRefusedBeforeWriting()
    {
        World.Add(new Unregistered());
        Assert.Throws<InvalidOperationException>(() => WorldKit.Save(World));
    }

    [Fact]
    public void DisposedObjectsInTheStreamAreDroppedAtTheEndOfTheRead()
    {
        var source = WorldKit.NewWorld();
        // The source is never stepped, so the disposed object is still in its list when it is
        // saved.
        source.Add(new Probe()).Dispose();
        source.Add(new Probe());
        WorldKit.Load(World, WorldKit.Save(source));
        Assert.Single(World.Objects);
        Assert.Equal(1L, World.Objects[0].Id);
    }

    [Fact]
    public void AWorldReadOverItsOwnObjectsFindsTheObjectsItReadNotTheOnesItHadBefore()
    {
        ProbeMap before = World.Add(new ProbeMap());
        // This lookup matters beyond its assertion: it lets the world remember an answer, which
        // the read then has to throw away.
        Assert.Same(before, World.GetObject<ProbeMap>());
        var source = WorldKit.NewWorld();
        source.Add(new Probe());
        source.Add(new ProbeMap());
        WorldKit.Load(World, WorldKit.Save(source));
        ProbeMap read = Assert.Single(World.GetObjects<ProbeMap>());
        Assert.NotSame(before, read);
        Assert.Same(read, World.GetObject<ProbeMap>());
    }

    /// <summary>
    /// Highest byte first, as the stream's lengths are written: 300 becomes 0, 0, 1, 44.
    /// </summary>
    private static byte[] BigEndian(int v) => [(byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v];

    private sealed class Unregistered : Probe
    {
    }
}
