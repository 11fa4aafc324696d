using System;
using System.Collections.Generic;
using System.Numerics;
using velmo.common.cfg;
using velmo.quarn.util;

namespace velmo.quarn.graphics;

public partial class Graphics
{
    /// <summary>A local coordinate block: where its inner matrices begin and where its translation sits.</summary>
    public class LocalCoordinate
    {
        public int begin_ = -1;
        public int index_ = -1;
    }

    private float scale_;
    private readonly Matrix worldMatrix_ = new Matrix();
    private readonly Matrix screenMatrix_ = new Matrix();
    private readonly Matrix backupMatrix_ = new Matrix();
    private Matrix[][] localMatrixStack_ = Array.Empty<Matrix[]>();
    private int localMatrixIndex_;
    private readonly List<Matrix> worldBackups_ = new List<Matrix>();
    private int worldBackupCount_;
    private readonly ValueStack<bool> renderMatrixFlags_ = new ValueStack<bool>();
    private readonly List<LocalCoordinate> localCoordinates_ = new List<LocalCoordinate>();
    private int localCoordinatesCount_;
    private float originX_;
    private float originY_;
    private readonly ValueStack<(float, float)> originStack_ = new ValueStack<(float, float)>();
    private readonly int[] renderRect_ = new int[4];
    private readonly int[] renderRectOrigin_ = new int[4];

    // ---------------------------------------------------------------- scale, origin, render rectangle

    public void Scale(float percent)
    {
        scale_ = percent;
        UpdateWorldMatrix();
    }

    public float GetScale() => scale_;

    public void SetOrigin(float x, float y)
    {
        originX_ = x;
        originY_ = y;
        UpdateWorldMatrix();
    }

    public int GetOriginX() => (int)originX_;

    public int GetOriginY() => (int)originY_;

    public float GetOriginFX() => originX_;

    public float GetOriginFY() => originY_;

    public void PushOrigin() => originStack_.Push((originX_, originY_));

    public void PushOrigin(float x, float y, bool concat)
    {
        PushOrigin();
        if (concat)
        {
            SetOrigin(originX_ + x, originY_ + y);
        }
        else
        {
            SetOrigin(x, y);
        }
    }

    public void PopOrigin()
    {
        if (originStack_.TryPop(out var o))
        {
            SetOrigin(o.Item1, o.Item2);
        }
    }

    public void SetRenderRect(int x, int y, int w, int h)
    {
        renderRectOrigin_[0] = x;
        renderRectOrigin_[1] = y;
        renderRectOrigin_[2] = w;
        renderRectOrigin_[3] = h;
        ClearRenderRect();
        float s = scale_ / 100f;
        renderRect_[0] = (int)(x * s + 0.01f);
        renderRect_[1] = (int)(y * s + 0.01f);
        renderRect_[2] = (int)(w * s + 0.01f);
        renderRect_[3] = (int)(h * s + 0.01f);
        originX_ = 0;
        originY_ = 0;
        UpdateWorldMatrix();
        ClearClip();
    }

    public void ClearRenderRect()
    {
        renderRect_[0] = 0;
        renderRect_[1] = 0;
        renderRect_[2] = width_;
        renderRect_[3] = height_;
        originX_ = 0;
        originY_ = 0;
        UpdateWorldMatrix();
        ClearClip();
    }

    /// <summary>The render rectangle (x, y, width, height) in target pixels; the array is the context's own.</summary>
    public int[] GetRenderRectInt() => renderRect_;

    /// <summary>A letterbox: dims the whole target and makes a centred w × h rectangle the drawing area.</summary>
    public void Screen(int w, int h)
    {
        int sw = render_ != null ? render_.GetWidth() : 1024;
        int sh = render_ != null ? render_.GetHeight() : 1024;
        backupMatrix_.Set(worldMatrix_);
        worldMatrix_.Reset();
        UpdateScreenMatrix();
        SetRenderMode(OP_ADD, 128, 127);
        SetColor(BLACK);
        FillRect(0, 0, sw, sh);
        SetRenderMode(OP_REPL, 255, 0);
        worldMatrix_.Set(backupMatrix_);
        SetMatrix(backupMatrix_);
        SetRenderRect((sw - w) / 2, (sh - h) / 2, w, h);
    }

    // ---------------------------------------------------------------- world and screen matrices

    public void UpdateWorldMatrix()
    {
        worldMatrix_.Reset();
        worldMatrix_.PreTranslate(renderRect_[0], renderRect_[1]);
        worldMatrix_.PreScale(scale_ / 100f, scale_ / 100f);
        worldMatrix_.PreTranslate(originX_, originY_);
        UpdateScreenMatrix();
    }

    public void UpdateScreenMatrix()
    {
        if (localMatrixIndex_ < 0)
        {
            screenMatrix_.Reset();
        }
        else
        {
            var level = localMatrixStack_[localMatrixIndex_];
            screenMatrix_.SetConcat(level[0], level[1]);
        }
        screenMatrix_.PostConcat(worldMatrix_);
    }

    public Matrix GetScreenMatrix(Matrix? dst) => (dst ?? new Matrix()).Set(screenMatrix_);

    // ---------------------------------------------------------------- local matrices

    public void PushMatrix(Matrix? m)
    {
        _pushLocal(m);
        UpdateScreenMatrix();
    }

    // A local matrix in force without its screen matrix made yet: for a draw that folds its position into
    // the transform, which makes the screen matrix before anything reads it.
    private void _pushLocal(Matrix? m)
    {
        localMatrixIndex_++;
        if (localMatrixIndex_ >= localMatrixStack_.Length)
        {
            _growLocalMatrices();
        }
        _accumulate(localMatrixIndex_);
        var target = localMatrixStack_[localMatrixIndex_][0];
        if (m == null) target.Reset();
        else if (!ReferenceEquals(m, target)) target.Set(m);
    }

    /// <summary>The nesting of local matrices a drawing context is made for at its first push.</summary>
    internal const int LOCAL_MATRIX_DEPTH = 8;

    // Levels came one at a time, so a paint nesting one deeper than ever made them in a steady frame (the
    // town's ground does now and then): they come a whole frame's depth at once, then double.
    private void _growLocalMatrices()
    {
        int from = localMatrixStack_.Length;
        Array.Resize(ref localMatrixStack_, Math.Max(Math.Max(LOCAL_MATRIX_DEPTH, from * 2), localMatrixIndex_ + 1));
        for (int i = from; i < localMatrixStack_.Length; i++)
        {
            localMatrixStack_[i] = new[] { new Matrix(), new Matrix() };
        }
    }

    // The first frame's depth of the local matrices and of the saved world matrices, made with the context:
    // a context that pushes its first matrix only now and then (the town's layer a turned car is first
    // drawn into) made them in that steady frame.
    private void _reserveLocalDepth()
    {
        int index = localMatrixIndex_;
        localMatrixIndex_ = LOCAL_MATRIX_DEPTH - 1;
        _growLocalMatrices();
        localMatrixIndex_ = index;
        while (worldBackups_.Count < LOCAL_MATRIX_DEPTH) worldBackups_.Add(new Matrix());
    }

    private void _accumulate(int i)
    {
        if (i == 0)
        {
            localMatrixStack_[0][1].Reset();
        }
        else
        {
            localMatrixStack_[i][1].SetConcat(localMatrixStack_[i - 1][0], localMatrixStack_[i - 1][1]);
        }
    }

    public void PopMatrix()
    {
        localMatrixIndex_--;
        if (localMatrixIndex_ < -1)
        {
            localMatrixIndex_ = -1;
            if (Config.PRINT)
            {
                Log.Print("PopMatrix の呼び出し回数が PushMatrix を超えています");
            }
        }
        UpdateScreenMatrix();
    }

    public void SetMatrix(Matrix? m)
    {
        var target = localMatrixIndex_ < 0 ? worldMatrix_ : localMatrixStack_[localMatrixIndex_][0];
        if (m == null)
        {
            target.Reset();
        }
        else if (!ReferenceEquals(m, target))
        {
            target.Set(m);
        }
        UpdateScreenMatrix();
    }

    public Matrix GetMatrix(Matrix? dst) =>
        (dst ?? new Matrix()).Set(localMatrixIndex_ < 0 ? worldMatrix_ : localMatrixStack_[localMatrixIndex_][0]);

    public void InsertMatrix(int index, Matrix m)
    {
        PushMatrix(null);
        for (int b = localMatrixIndex_; b > index; b--)
        {
            localMatrixStack_[b][0].Set(localMatrixStack_[b - 1][0]);
        }
        localMatrixStack_[index][0].Set(m);
        for (int i = index; i <= localMatrixIndex_; i++) _accumulate(i);
        UpdateScreenMatrix();
    }

    public void RemoveMatrix(int index)
    {
        for (int i = index; i < localMatrixIndex_; i++)
        {
            localMatrixStack_[i][0].Set(localMatrixStack_[i + 1][0]);
        }
        localMatrixIndex_--;
        for (int i = index; i <= localMatrixIndex_; i++) _accumulate(i);
        UpdateScreenMatrix();
    }

    public void ClearLocalMatrix()
    {
        localMatrixIndex_ = -1;
        UpdateScreenMatrix();
    }

    public Matrix GetLocalMatrix(Matrix? dst)
    {
        var m = dst ?? new Matrix();
        if (localMatrixIndex_ < 0)
        {
            return m.Reset();
        }
        var level = localMatrixStack_[localMatrixIndex_];
        return m.SetConcat(level[0], level[1]);
    }

    public bool CheckLocalMatrix() => localMatrixIndex_ >= 0 || localCoordinatesCount_ > 0;

    public bool CheckLocalCoordinate() => localCoordinatesCount_ > 0;

    // ---------------------------------------------------------------- local coordinates

    public void BeginLocalCoordination() => BeginLocalCoordination(0f, 0f);

    public void BeginLocalCoordination(float x, float y)
    {
        if (localCoordinatesCount_ == localCoordinates_.Count)
        {
            localCoordinates_.Add(new LocalCoordinate());
        }
        var record = localCoordinates_[localCoordinatesCount_];
        int index = localCoordinatesCount_ == 0 ? 0 : localCoordinates_[localCoordinatesCount_ - 1].begin_;
        InsertMatrix(index, Matrix.TranslateTemporary(x, y));
        record.begin_ = localMatrixIndex_ + 1;
        record.index_ = index;
        localCoordinatesCount_++;
    }

    public void BeginLocalCoordination(ref float x, ref float y)
    {
        if (!CheckLocalMatrix())
        {
            return;
        }
        BeginLocalCoordination(x, y);
        x = 0;
        y = 0;
    }

    public void BeginLocalCoordination(ref int x, ref int y)
    {
        if (!CheckLocalMatrix())
        {
            return;
        }
        UpdateGLClip();
        BeginLocalCoordination((float)x, (float)y);
        x = 0;
        y = 0;
    }

    public void EndLocalCoordination()
    {
        if (localCoordinatesCount_ == 0)
        {
            return;
        }
        RemoveMatrix(localCoordinates_[localCoordinatesCount_ - 1].index_);
        localCoordinatesCount_--;
    }

    // ---------------------------------------------------------------- per-primitive folding

    // The nesting of the draw whose end is followed at once by a pop of the local matrices, which makes the
    // screen matrix again: that draw's end leaves it to the pop (-1: none).
    private int popFollows_ = -1;

    /// <summary>Under local matrices or blocks, moves the drawing position into the transform and makes it (0, 0).</summary>
    public bool BeginRenderMatrix(ref float x, ref float y)
    {
        if (localMatrixIndex_ < 0 && localCoordinatesCount_ == 0)
        {
            return false;
        }
        if (x == 0 && y == 0)
        {
            renderMatrixFlags_.Push(false);
            return true;
        }
        renderMatrixFlags_.Push(true);
        if (worldBackupCount_ == worldBackups_.Count)
        {
            // As the local matrices: a frame's depth at once, so that nesting deeper now and then makes none.
            for (int i = Math.Max(LOCAL_MATRIX_DEPTH, worldBackups_.Count * 2) - worldBackups_.Count; i > 0; i--)
            {
                worldBackups_.Add(new Matrix());
            }
        }
        worldBackups_[worldBackupCount_++].Set(worldMatrix_);
        if (localCoordinatesCount_ > 0)
        {
            BeginLocalCoordination(x, y);
        }
        else
        {
            worldMatrix_.PreTranslate(x, y);
            UpdateScreenMatrix();
        }
        x = 0;
        y = 0;
        return true;
    }

    public void EndRenderMatrix()
    {
        if (worldBackupCount_ == 0 && renderMatrixFlags_.Count == 0)
        {
            return;
        }
        if (!renderMatrixFlags_.TryPop(out bool moved) || !moved)
        {
            return;
        }
        worldMatrix_.Set(worldBackups_[--worldBackupCount_]);
        if (localCoordinatesCount_ > 0)
        {
            EndLocalCoordination();
        }
        else if (renderMatrixFlags_.Count != popFollows_)
        {
            UpdateScreenMatrix();
        }
    }

    // ---------------------------------------------------------------- coordinate queries

    public float[] GetTransPoint(float x, float y, float[]? output)
    {
        var o = output ?? new float[2];
        screenMatrix_.MapPoints(ref x, ref y);
        o[0] = x;
        o[1] = y;
        return o;
    }

    public RectangleF GetTransRect(float x, float y, float width, float height, RectangleF? dst)
    {
        var r = dst ?? new RectangleF();
        r.Set(x, y, x + width, y + height);
        return GetTransRect(r, r);
    }

    public RectangleF GetTransRect(RectangleF rect, RectangleF? dst)
    {
        var r = dst ?? new RectangleF();
        float l = rect.left, t = rect.top, rr = rect.right, b = rect.bottom;
        screenMatrix_.MapPoints(ref l, ref t);
        screenMatrix_.MapPoints(ref rr, ref b);
        r.Set(l, t, rr, b);
        return r;
    }

    public float[] GetTransPointGUI(float x, float y, float[]? output)
    {
        var o = GetTransPoint(x, y, output);
        o[0] -= clipRegion_.left;
        o[1] -= clipRegion_.top;
        return o;
    }

    public RectangleF GetTransRectGUI(float x, float y, float width, float height, RectangleF? dst)
    {
        var r = GetTransRect(x, y, width, height, dst);
        r.Set(r.left - clipRegion_.left, r.top - clipRegion_.top, r.right - clipRegion_.left, r.bottom - clipRegion_.top);
        return r;
    }

    public RectangleF GetTransRectGUI(RectangleF rect, RectangleF? dst)
    {
        var r = GetTransRect(rect, dst);
        r.Set(r.left - clipRegion_.left, r.top - clipRegion_.top, r.right - clipRegion_.left, r.bottom - clipRegion_.top);
        return r;
    }

    /// <summary>The back end's height: the target's for a dynamic batch, 0 for a static one.</summary>
    private float _glHeight()
    {
        var m = meshManList_[meshId_];
        if (m != null && !m.IsDynamic())
        {
            return 0;
        }
        if (render_ != null && render_.GetImage() != null) return render_.GetHeight();
        if (camera_?.Target != null) return camera_.Target.Height;
        return RenderHost.ScreenHeight;
    }

    public float[] GetTransPointGL(float x, float y, float[]? output)
    {
        var o = GetTransPoint(x, y, output);
        o[1] = GLCoordinates.FlipY(o[1], _glHeight());
        return o;
    }

    /// <summary>Maps the x and y of each vertex in place (screen matrix, then the flip); z is kept.</summary>
    public void GetTransPointGL(Vector3[] vertices) => GetTransPointGL(vertices, vertices.Length);

    public void GetTransPointGL(Vector3[] vertices, int count)
    {
        float h = _glHeight();
        for (int i = 0; i < count; i++)
        {
            float x = vertices[i].X, y = vertices[i].Y;
            screenMatrix_.MapPoints(ref x, ref y);
            vertices[i] = new Vector3(x, GLCoordinates.FlipY(y, h), vertices[i].Z);
        }
    }

    public Vector3[] GetTransRectGL(float x, float y, float width, float height, Vector3[]? vertices, bool transform)
    {
        var v = vertices ?? new Vector3[4];
        float h = _glHeight();
        if (transform && screenMatrix_.mtx_[1] == 0 && screenMatrix_.mtx_[3] == 0)
        {
            // A scale and a shift, as nearly every picture is drawn: each edge is mapped once. The terms
            // the general product adds here are zeros, so the corners are the ones it gives.
            ref Matrix.Values m = ref screenMatrix_.mtx_;
            float left = m[0] * x + m[6], right = m[0] * (x + width) + m[6];
            float top = GLCoordinates.FlipY(m[4] * y + m[7], h), bottom = GLCoordinates.FlipY(m[4] * (y + height) + m[7], h);
            v[0] = new Vector3(left, top, 0);
            v[1] = new Vector3(right, top, 0);
            v[2] = new Vector3(right, bottom, 0);
            v[3] = new Vector3(left, bottom, 0);
            return v;
        }
        _corner(v, 0, x, y, transform, h);
        _corner(v, 1, x + width, y, transform, h);
        _corner(v, 2, x + width, y + height, transform, h);
        _corner(v, 3, x, y + height, transform, h);
        return v;
    }

    public Vector3[] GetTransRectGL(RectangleF rect, Vector3[]? vertices) =>
        GetTransRectGL(rect.left, rect.top, rect.right - rect.left, rect.bottom - rect.top, vertices, true);

    private void _corner(Vector3[] v, int i, float x, float y, bool transform, float h)
    {
        if (transform)
        {
            screenMatrix_.MapPoints(ref x, ref y);
        }
        v[i] = new Vector3(x, GLCoordinates.FlipY(y, h), 0);
    }
}
