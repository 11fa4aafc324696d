using System;
using System.Numerics;
using Pugilora.Engine;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.quarn.graphics;

/// <summary>
/// What an image draw's passes came to, kept per picture: the materials and colours they gave, found
/// again for the picture's next draw in this context while every input they were made from is the same.
/// The inputs are compared by value on every draw (no version that a setter could forget to move): the
/// render mode, the blend mode and colour, the queue, GL render, the clip enable, the figure clip and its
/// mask, the material cache in force, and the picture's alpha type; and the materials are still in that
/// cache's maps, which give a state the same material for as long as they hold it. A forced material is
/// never kept: its passes are asked for every time.
/// </summary>
public partial class Graphics
{
    // Passes an entry holds; a draw with more (none the library makes) goes the long way every time.
    private const int PASS_ENTRY_PASSES = 2;
    // Pictures an entry is kept for at once, by their identity's hash: the town draws a few hundred.
    private const int PASS_ENTRIES = 1024;
    // Distinct drawing states told apart at once; beyond them the entries start afresh.
    private const int PASS_STATES = 32;
    // How far apart the entries of one picture under two states lie (odd, so that the states spread).
    private const int PASS_STATE_SPREAD = 379;

    /// <summary>Everything of this context's state that the passes of an image draw and their materials read.</summary>
    private readonly struct PassState : IEquatable<PassState>
    {
        private readonly MaterialManager? materials_;
        private readonly int operator_, src_, dst_, blendMode_, blendRgba_, queue_;
        private readonly bool glRender_, clipEnable_, figureClip_, figureMask_;

        public PassState(Graphics g, MaterialManager materials)
        {
            materials_ = materials;
            operator_ = g.renderOperator_;
            src_ = g.renderSrcRatio_;
            dst_ = g.renderDstRatio_;
            blendMode_ = g.blendMode_;
            // The blend colour follows from its ARGB value (the setter makes one from the other).
            blendRgba_ = g.blendRgba_;
            queue_ = g.renderQueue_;
            glRender_ = g.glRender_;
            clipEnable_ = g.clipEnable_;
            figureClip_ = g.setFigureClip_;
            figureMask_ = g.isFigureClipMask_;
        }

        // The state in force is this one: read where it lives, without making a state of it first.
        public bool IsIn(Graphics g, MaterialManager materials) => ReferenceEquals(materials_, materials) && operator_ == g.renderOperator_
            && src_ == g.renderSrcRatio_ && dst_ == g.renderDstRatio_ && blendMode_ == g.blendMode_ && blendRgba_ == g.blendRgba_
            && queue_ == g.renderQueue_ && glRender_ == g.glRender_ && clipEnable_ == g.clipEnable_ && figureClip_ == g.setFigureClip_
            && figureMask_ == g.isFigureClipMask_;

        public bool Equals(PassState o) => ReferenceEquals(materials_, o.materials_) && operator_ == o.operator_ && src_ == o.src_
            && dst_ == o.dst_ && blendMode_ == o.blendMode_ && blendRgba_ == o.blendRgba_ && queue_ == o.queue_ && glRender_ == o.glRender_
            && clipEnable_ == o.clipEnable_ && figureClip_ == o.figureClip_ && figureMask_ == o.figureMask_;

        public override bool Equals(object? obj) => obj is PassState o && Equals(o);

        public override int GetHashCode() => HashCode.Combine(operator_, src_, dst_, blendMode_, blendRgba_, queue_);
    }

    private struct PassEntry
    {
        public Image? Image;
        public int State, AlphaType, Count;
        public Material? Material0, Material1;
        public Vector4 Color0, Color1;
    }

    private PassEntry[]? passEntries_;
    private readonly PassState[] passStates_ = new PassState[PASS_STATES];
    private int passStateCount_;
    private PassState lastPassState_;
    private int lastPassStateId_ = -1;
    // What the last pass loop's first passes took, for the picture whose draw it was to keep.
    private readonly Material?[] passMaterials_ = new Material?[PASS_ENTRY_PASSES];
    private readonly Vector4[] passColors_ = new Vector4[PASS_ENTRY_PASSES];

    private static bool passEntriesEnable_
    {
        get => passEntriesEnableSlot_.Value;
        set => passEntriesEnableSlot_.Value = value;
    }
    // Per running program, so that a comparison can draw the long way beside a program that keeps them.
    // Off unless a program asks for them: a frame-by-frame comparison of two runs in the whole suite
    // differed now and then with them on, by one colour, and no input they leave out has been found.
    private static readonly ContextValue<bool> passEntriesEnableSlot_ = new ContextValue<bool>(false);

    /// <summary>Whether image draws of this program take the passes their picture's last draw found.</summary>
    public static void SetPassEntries(bool enable) => passEntriesEnable_ = enable;

    public static bool IsPassEntries() => passEntriesEnable_;

    // The number of the state in force among the ones told apart; the entries of a number hold only for it.
    private int _passStateId(MaterialManager materials)
    {
        if (lastPassStateId_ >= 0 && lastPassState_.IsIn(this, materials))
        {
            return lastPassStateId_;
        }
        var state = new PassState(this, materials);
        int id = -1;
        for (int i = 0; i < passStateCount_; i++)
        {
            if (passStates_[i].Equals(state))
            {
                id = i;
                break;
            }
        }
        if (id < 0)
        {
            if (passStateCount_ == PASS_STATES)
            {
                // The numbers are given again from the start: no entry may keep one of an older state.
                passStateCount_ = 0;
                if (passEntries_ != null) Array.Clear(passEntries_);
            }
            id = passStateCount_++;
            passStates_[id] = state;
        }
        lastPassState_ = state;
        lastPassStateId_ = id;
        return id;
    }

    /// <summary>The passes of an image draw: its picture's entry when it holds for the state in force, else asked for (and kept).</summary>
    private void _drawImagePasses(Image textureImage, Image drawn, Vector3[] v, Vector2[] uv, RenderCache? cache)
    {
        if (renderForceMaterial_ != null || !passEntriesEnable_)
        {
            _drawPasses(GetRenderPass(textureImage), textureImage, drawn, v, uv, 4, QUAD_INDICIES, 6, "* DrawImage", null, 0, cache);
            return;
        }
        var materials = Materials;
        int state = _passStateId(materials);
        int alphaType = textureImage.GetAlphaType();
        var entries = passEntries_ ??= new PassEntry[PASS_ENTRIES];
        // A picture drawn under states in turn (a figure and its shadow, a sign by day and by night) has an
        // entry for each, as the state takes part in where the entry lies.
        int at = (System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(textureImage) + state * PASS_STATE_SPREAD) & (PASS_ENTRIES - 1);
        ref PassEntry e = ref entries[at];
        if (ReferenceEquals(e.Image, textureImage) && e.State == state && e.AlphaType == alphaType
            && ReferenceEquals(e.Material0!.mapOwner_, materials) && (e.Count < 2 || ReferenceEquals(e.Material1!.mapOwner_, materials)))
        {
            _drawEntryPasses(in e, drawn, v, uv, cache);
            return;
        }
        var passes = GetRenderPass(textureImage);
        e.Image = null;
        _drawPasses(passes, textureImage, drawn, v, uv, 4, QUAD_INDICIES, 6, "* DrawImage", null, 0, cache);
        if (passes.Length == 0 || passes.Length > PASS_ENTRY_PASSES)
        {
            return;
        }
        // The passes put back all they pushed, so the state after them is the one they were made under.
        e.Image = textureImage;
        e.State = state;
        e.AlphaType = alphaType;
        e.Count = passes.Length;
        e.Material0 = passMaterials_[0];
        e.Color0 = passColors_[0];
        e.Material1 = passes.Length > 1 ? passMaterials_[1] : null;
        e.Color1 = passColors_[1];
    }

    // The entry's passes as the pass loop gives them: each material marked used as the cache marks what it
    // hands out, into its batch, or at once under the immediate matrix, which is undone after.
    private void _drawEntryPasses(in PassEntry e, Image drawn, Vector3[] v, Vector2[] uv, RenderCache? cache)
    {
        int count = e.Count;
        if (_batched())
        {
            var meshes = GetMeshManager();
            for (int p = 0; p < count; p++)
            {
                var mat = p == 0 ? e.Material0! : e.Material1!;
                var c = p == 0 ? e.Color0 : e.Color1;
                mat.NotAccessFrame = 0;
                var mb = meshes.GetMeshBuilder(mat);
                _addToBatch(mb, v, uv, 4, QUAD_INDICIES, 6, c);
                if (cache != null)
                {
                    cache.Meshes[p] = mb;
                    cache.Colors[p] = c;
                }
            }
            if (cache != null) cache.Count = count;
            return;
        }
        var device = RenderHost.Device;
        for (int p = 0; p < count; p++)
        {
            var mat = p == 0 ? e.Material0! : e.Material1!;
            var c = p == 0 ? e.Color0 : e.Color1;
            mat.NotAccessFrame = 0;
            device?.DrawImmediate(_immediateProjection(device), mat.GetMaterial(), c, v, uv, QUAD_INDICIES.AsSpan(0, 6));
            if (Log.IsLoggingDrawCall) Log.AddLogDrawCall(drawn, 1);
        }
    }
}
