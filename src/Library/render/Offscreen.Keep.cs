using System;
using System.Numerics;
using System.Runtime.InteropServices;
using Pugilora.Engine;

namespace velmo.quarn.graphics;

public partial class Offscreen
{
    /// <summary>
    /// Whether a pass whose layers would compose exactly what the last composed pass did (the same
    /// materials, textures, meshes and transforms, in the same order) leaves the texture as it is instead
    /// of drawing it all again. For a layer that stays the same for many frames (a town's street and sky
    /// between their changes): each draw spared costs the rasteriser nothing. A pass after the texture was
    /// made, cleared or lost, or under the blur, always composes.
    /// </summary>
    public bool KeepsPicture { get; set; }

    /// <summary>
    /// Whether each composed pass of a kept picture also leaves a plain texture holding it
    /// (<see cref="PictureCopy"/>), for drawing it elsewhere: on a software rasteriser a draw that samples a
    /// render target's texture costs far more than one from a plain texture, while the copy is made only
    /// when the picture changes.
    /// </summary>
    public bool CopiesPicture { get; set; }

    /// <summary>The plain copy of the last composed picture; none before one was composed, or without <see cref="CopiesPicture"/>.</summary>
    public velmo.quarn.ui.Image? PictureCopy => copy_;

    private velmo.quarn.ui.Image? copy_;

    // The copy holds the part the frames read, from the top-left corner, and is remade only when that
    // part's size changes: each composed pass reads the target into the copy's own pixels and uploads
    // them, so that a steady run of passes allocates nothing.
    private void _copyPicture(IGraphicsDevice device)
    {
        if (target_ == null || image_ == null || useDensity_ != 1)
        {
            return;
        }
        int w = readWidth_ > 0 ? Math.Min(readWidth_, image_.GetWidth()) : image_.GetWidth();
        int h = readHeight_ > 0 ? Math.Min(readHeight_, image_.GetHeight()) : image_.GetHeight();
        Texture? texture = copy_?.GetImage();
        if (texture == null || texture.IsDisposed || texture.Width != w || texture.Height != h)
        {
            copy_?.Dispose();
            texture = device.CreateTexture(w, h, "Offscreen copy");
            texture.Filter = target_.Texture.Filter;
            copy_ = new velmo.quarn.ui.Image(texture, "Offscreen copy");
        }
        copy_!.SetAlphaType(image_.GetAlphaType());
        device.ReadPixels(0, 0, texture.Pixels);
        texture.MarkDirty();
        texture.Apply();
    }

    /// <summary>
    /// Whether the texture (and its copy, where it keeps one) holds the last composed picture: a pass that
    /// would compose the same may draw nothing and leave it.
    /// </summary>
    public bool HoldsLastPicture => KeepsPicture && !composeDue_ && !isEmpty_ && !blur_ && composedWordCount_ >= 0 && (!CopiesPicture || copy_ != null);

    /// <summary>Passes that found the texture holding their picture already (for tests and benchmarks).</summary>
    public long KeptPasses { get; private set; }

    // A kept picture's pass that draws nothing keeps it as it was.
    private void _keptUndrawn()
    {
        if (KeepsPicture && !composeDue_)
        {
            KeptPasses++;
        }
    }

    // Set wherever the texture may no longer hold the last composed picture.
    private bool composeDue_ = true;

    // What the last composed pass drew, and what this pass would draw: the words of its numbers and the
    // objects it drew with. Kept between passes and grown only when a pass draws more than any before,
    // then to twice that: made roomy at once (a town's back notes about two thousand words), as a steady
    // frame that grew them would allocate.
    private const int NOTE_WORDS = 8192, NOTE_OBJECTS = 256;
    private int[] composedWords_ = new int[NOTE_WORDS], passWords_ = new int[NOTE_WORDS];
    private object?[] composedObjects_ = new object?[NOTE_OBJECTS], passObjects_ = new object?[NOTE_OBJECTS];
    private int composedWordCount_ = -1, composedObjectCount_, passWordCount_, passObjectCount_;

    // Whether the layers of this pass, in the order they would be drawn, are those the last composed pass
    // drew; either way this pass's become the ones kept.
    private bool _composesAsLastPass(int n)
    {
        passWordCount_ = 0;
        passObjectCount_ = 0;
        bool keepable = !composeDue_ && !blur_;
        _word(readWidth_);
        _word(readHeight_);
        _word(useDensity_);
        _word(image_?.GetWidth() ?? 0);
        _word(image_?.GetHeight() ?? 0);
        _object(target_);
        while (_nextLayer(n, out int pick, out MeshManager.LayerMesh lm))
        {
            keepable &= _noteLayer(lm, renderMatrix_[pick]);
        }
        bool same = keepable && passWordCount_ == composedWordCount_ && passObjectCount_ == composedObjectCount_
            && passWords_.AsSpan(0, passWordCount_).SequenceEqual(composedWords_.AsSpan(0, composedWordCount_));
        for (int i = 0; same && i < passObjectCount_; i++)
        {
            same = ReferenceEquals(passObjects_[i], composedObjects_[i]);
        }
        (composedWords_, passWords_) = (passWords_, composedWords_);
        (composedObjects_, passObjects_) = (passObjects_, composedObjects_);
        composedWordCount_ = passWordCount_;
        composedObjectCount_ = passObjectCount_;
        // The objects of an older pass are let go, as a kept reference would keep a retired picture alive.
        Array.Clear(passObjects_, 0, passObjects_.Length);
        composeDue_ = false;
        if (same)
        {
            KeptPasses++;
        }
        return same;
    }

    // Notes one layer mesh as it would be drawn; false when what it draws may change without its notes
    // changing (a texture another pass renders into).
    private bool _noteLayer(MeshManager.LayerMesh lm, in Matrix4x4 transform)
    {
        Pugilora.Engine.Material material = lm.Material.GetMaterial();
        Texture? texture = material.MainTexture;
        _object(lm.Material);
        _object(material);
        _object(texture);
        _word(material.Version);
        _word(texture?.Uploads ?? 0);
        _word(lm.Layer.layer);
        _words(MemoryMarshal.Cast<Matrix4x4, int>(MemoryMarshal.CreateReadOnlySpan(in transform, 1)));
        bool steady = texture == null || !texture.IsRenderTarget;
        if (lm.Layer.only_ is { } only)
        {
            if (only.indexCount >= 1 && only.mesh != null)
            {
                _mesh(only.mesh);
            }
            return steady;
        }
        var groups = lm.Layer.groups;
        for (int k = 0; k < groups.Count; k++)
        {
            var grp = groups[k];
            if (grp.indexCount < 1 || grp.mesh == null) continue;
            _mesh(grp.mesh);
        }
        return steady;
    }

    private void _mesh(Mesh mesh)
    {
        int v = mesh.VertexCount;
        _word(v);
        _word(mesh.IndexCount);
        _words(MemoryMarshal.Cast<Vector3, int>(mesh.Vertices.AsSpan(0, v)));
        _words(MemoryMarshal.Cast<Vector2, int>(mesh.TexCoords.AsSpan(0, v)));
        _word(mesh.Colors.Length == 0 ? 0 : 1);
        if (mesh.Colors.Length != 0)
        {
            _words(MemoryMarshal.Cast<Vector4, int>(mesh.Colors.AsSpan(0, v)));
        }
        _words(mesh.Indices.AsSpan(0, mesh.IndexCount));
    }

    private void _word(int w)
    {
        if (passWordCount_ == passWords_.Length) Array.Resize(ref passWords_, 2 * passWords_.Length);
        passWords_[passWordCount_++] = w;
    }

    private void _words(ReadOnlySpan<int> words)
    {
        if (passWordCount_ + words.Length > passWords_.Length)
        {
            Array.Resize(ref passWords_, 2 * Math.Max(passWords_.Length, passWordCount_ + words.Length));
        }
        words.CopyTo(passWords_.AsSpan(passWordCount_));
        passWordCount_ += words.Length;
    }

    private void _object(object? o)
    {
        if (passObjectCount_ == passObjects_.Length) Array.Resize(ref passObjects_, passObjects_.Length * 2);
        passObjects_[passObjectCount_++] = o;
    }
}
