/*
 * Drives chip objects through their task queues and their stream and record forms. Tasks are added
 * at the end of a queue, and each Update runs steps from its head until one has to wait or the
 * queue is empty. Steps that name another object or the building go through IChipObjectOwner, for
 * which the nested Owner stands in by recording what it is told. The last tests feed older layouts
 * to the readers, which must still line up.
 */
using System.Collections.Generic;
using java.io;
using Pugilora.Tests.support;
using velmo.framework.map.data;
using Xunit;
using Task = velmo.framework.map.data.ChipObject.Task;

namespace Pugilora.Tests.framework.map.data;

/// <summary>Chip objects stepping their queues, and their two stream forms.</summary>
[Collection(MapDefinitionsCollection.NAME)]
public sealed class ChipObjectTests
{
    /// <summary>A building as the objects see it: its copies, a parameter store and a reset count.</summary>
    private sealed class Owner : IChipObjectOwner
    {
        public readonly List<ChipObject> objects_ = new List<ChipObject>();
        public readonly Dictionary<string, int> parameters_ = new Dictionary<string, int>();
        /// <summary>
        /// Counts the calls of ResetObjects and does no reset, so the copies stay as their own
        /// steps left them.
        /// </summary>
        public int resets_;

        public ModelCore? Model => null;

        public IReadOnlyList<ChipObject> Objects => objects_;

        public void ResetObjects() => resets_++;

        public void SetParameter(string key, int value) => parameters_[key] = value;
    }

    [Fact]
    public void AWaitHoldsTheStepsBehindItForItsUpdates()
    {
        ChipObject o = new ChipObject();
        o.AddTask(Task.SetSeb(3));
        o.AddTask(Task.Wait(2));
        o.AddTask(Task.SetFrame(5));
        o.Update();
        // SetSeb is done at once and the wait starts in the same update. Two entries remain: the
        // wait and the SetFrame behind it.
        Assert.Equal((3, -1, 2), (o.Seb, o.Frame, o.GetTaskCount()));
        o.Update();
        Assert.Equal((-1, 2), (o.Frame, o.GetTaskCount()));
        // Wait(2) uses up the first two updates; the third drops it and runs SetFrame at once.
        o.Update();
        Assert.Equal((5, 0), (o.Frame, o.GetTaskCount()));
    }

    [Fact]
    public void AFadeRunsOverItsLengthAndThenLetsTheNextStepRun()
    {
        ChipObject o = new ChipObject();
        o.AddTask(Task.SetAlpha(0, 10));
        o.AddTask(Task.SetShow(false));
        List<int> alphas = new List<int>();
        // A fade of length 10 needs 11 updates, as the first still shows 255. At index 5 the value
        // is 255 × 5 / 10 = 127.5, cut to 127. The update that reaches 0 also runs the SetShow
        // behind it.
        for (int i = 0; i < 11; i++)
        {
            o.Update();
            alphas.Add(o.Alpha);
        }
        Assert.Equal((255, 127, 0), (alphas[0], alphas[5], alphas[10]));
        Assert.False(o.Show);
        Assert.Equal(0, o.GetTaskCount());
    }

    [Fact]
    public void StepsOnTheBuildingStayAtTheHeadAndStepsOnSiblingsReachThem()
    {
        Owner owner = new Owner();
        ChipObject template = new ChipObject { Seb = 4, Frame = 2 };
        ChipObject o = template.Clone();
        ChipObject sibling = template.Clone();
        owner.objects_.Add(o);
        owner.objects_.Add(sibling);
        // Attach ties a copy to its template and its owner. Reset later goes back to the
        // template's values, which InitialSeb and InitialFrame show.
        o.Attach(template, owner);
        sibling.Attach(template, owner);

        // The first argument is the place in the owner's Objects, so 1 means the sibling, added
        // second.
        o.AddTask(Task.SetObjectFrame(1, 9));
        o.AddTask(Task.SetObjectOffset(1, 1, 2, 3));
        o.AddTask(Task.SetParameter("door", 1));
        o.AddTask(Task.SetFrame(7));
        o.Update();
        o.Update();
        Assert.Equal((9, 3), (sibling.Frame, sibling.Offset.H));
        Assert.Equal(1, owner.parameters_["door"]);
        // The two sibling steps are gone, but SetParameter stays at the head after it has run.
        // SetFrame(7) is therefore never reached, and the frame is still 2.
        Assert.Equal((2, 2), (o.Frame, o.GetTaskCount()));

        o.AddTask(Task.Reset());
        // Both steps run in one update: the object is hidden, then Reset shows it again. Reset
        // also takes back the frame 9 and the height 3 that the other copy had set.
        sibling.AddTask(Task.SetShow(false));
        sibling.AddTask(Task.Reset());
        sibling.Update();
        Assert.Equal((true, 2, 0, 0), (sibling.Show, sibling.Frame, sibling.Offset.H, sibling.GetTaskCount()));
        Assert.Equal((4, 2), (sibling.InitialSeb, sibling.InitialFrame));
    }

    [Fact]
    public void TheRunTimeStateRoundTripsByteForByte()
    {
        ChipObject o = new ChipObject { Id = 3, Seb = 1002, Frame = 8, Layer = ChipObject.Layers.Back, Play = true, PlayEnd = 9, PlayWait = 2, Alpha = 100 };
        // The queue is part of the state. One step with a text key and one with plain numbers are
        // stored, so both kinds of argument pass through the stream.
        o.AddTask(Task.SetParameter("lamp", 2));
        o.AddTask(Task.SetObjectAlpha(0, 10, 4));
        byte[] first = _save(o);
        ChipObject back = new ChipObject();
        back.Deserialize(new ByteArrayInputStream(first));
        Assert.Equal(first, _save(back));
        Assert.Equal((3, ChipObject.Layers.Back, 2), (back.Id, back.Layer, back.GetTaskCount()));
    }

    [Fact]
    public void AnUnmarkedBlockHasNoLayerAndNoOffset()
    {
        // The block is written by hand in the unmarked layout: id, -1 and frame, the show and play
        // flags, then play end, play wait, alpha and a closing 0.
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        foreach (int v in new[] { 5, -1, 4 })
        {
            velmo.quarn.util.StreamUtil.WriteInt(os, v);
        }
        velmo.quarn.util.StreamUtil.WriteBoolean(os, false);
        velmo.quarn.util.StreamUtil.WriteBoolean(os, true);
        foreach (int v in new[] { 7, 1, 200, 0 })
        {
            velmo.quarn.util.StreamUtil.WriteInt(os, v);
        }
        // The layer is set to Front beforehand because the block has none: reading must leave the
        // old value alone and not put a default in its place.
        ChipObject o = new ChipObject { Layer = ChipObject.Layers.Front };
        o.Deserialize(new ByteArrayInputStream(os.ToByteArray()));
        Assert.Equal((5, 4, false, true, ChipObject.Layers.Front, 7, 1, 200), (o.Id, o.Frame, o.Show, o.Play, o.Layer, o.PlayEnd, o.PlayWait, o.Alpha));
    }

    [Fact]
    public void AnEditorVersionOneRecordHasNoLayerByte()
    {
        const string folder = "object-v1";
        MapKit.LoadModels(folder, "width", "1");
        ChipStructure.LoadAll(folder, MapKit.Folder("version 1\nmodel 0\ntype 1\nframes 0 999\nobject 4 -1 6 1 1 2 8 3\nobject 5 -1 1 0 0 0 -1 0"));
        ChipObject[] objects = ChipStructure.Data(folder)[0]!.Frames[0][0]!.Objects;
        // The sixth value of the object line, 2, would be Front in a version 2 record. Version 1
        // does not store it, so the layer reads Normal. The id 5 of the next object shows that the
        // reader stayed in step.
        Assert.Equal((4, 6, true, ChipObject.Layers.Normal, 8, 3), (objects[0].Id, objects[0].Frame, objects[0].Play, objects[0].Layer, objects[0].PlayEnd, objects[0].PlayWait));
        Assert.Equal(5, objects[1].Id);
    }

    private static byte[] _save(ChipObject o)
    {
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        o.Serialize(os);
        return os.ToByteArray();
    }
}
