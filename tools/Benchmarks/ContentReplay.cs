using System.Numerics;
using Pugilora.Engine;
using Raylib_cs;

namespace Pugilora.Benchmarks;

/// <summary>
/// A frame's content (<see cref="FrameContent"/>: its framebuffers, viewports, scissors, states, clears
/// and draw calls with their textures and vertices) sent again the way a plain raylib program sends what it
/// draws: each vertex through rlgl's immediate mode into rlgl's own batch, drawn out as rlgl decides, the
/// state through rlgl's calls. What raylib has no call for (a depth function, the stencil, a clear of some
/// buffers, the textures of further units) goes to GL as the game's device gives it. Uniforms a material
/// sets stay in their program from the recorded frame. Between BeginDrawing and EndDrawing.
/// </summary>
internal static unsafe class ContentReplay
{
    public static void Frame(FrameContent content)
    {
        uint program = Rlgl.GetShaderIdDefault();
        int* locations = Rlgl.GetShaderLocsDefault();
        Matrix4x4 mvp = default;
        bool mvpSet = false;
        RenderState state = RenderState.AlphaBlend;
        var steps = content.Steps;
        var vertices = content.Vertices;
        for (int i = 0; i < steps.Count; i++)
        {
            FrameContent.Step s = steps[i];
            switch (s.Kind)
            {
                case FrameContent.Kind.Bind:
                    Rlgl.DrawRenderBatchActive();
                    if (s.Framebuffer == 0) Rlgl.DisableFramebuffer();
                    else Rlgl.EnableFramebuffer(s.Framebuffer);
                    break;
                case FrameContent.Kind.Viewport:
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.Viewport(s.X, s.Y, s.Width, s.Height);
                    break;
                case FrameContent.Kind.Scissor:
                    Rlgl.DrawRenderBatchActive();
                    if (s.On)
                    {
                        Rlgl.EnableScissorTest();
                        Rlgl.Scissor(s.X, s.Y, s.Width, s.Height);
                    }
                    else
                    {
                        Rlgl.DisableScissorTest();
                    }
                    break;
                case FrameContent.Kind.State:
                    Rlgl.DrawRenderBatchActive();
                    _state(s.State);
                    state = s.State;
                    break;
                case FrameContent.Kind.Clear:
                    Rlgl.DrawRenderBatchActive();
                    _clear(s, state);
                    break;
                case FrameContent.Kind.Draw:
                    if (s.Program != program || s.Locations != locations)
                    {
                        Rlgl.DrawRenderBatchActive();
                        program = s.Program;
                        locations = s.Locations;
                        Rlgl.SetShader(program, locations);
                    }
                    if (!mvpSet || s.Mvp != mvp)
                    {
                        Rlgl.DrawRenderBatchActive();
                        mvp = s.Mvp;
                        mvpSet = true;
                        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(mvp));
                        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
                    }
                    if (s.Samplers > 0)
                    {
                        Rlgl.DrawRenderBatchActive();
                        _sampler(1, s.Sampler0);
                        if (s.Samplers > 1) _sampler(2, s.Sampler1);
                        if (s.Samplers > 2) _sampler(3, s.Sampler2);
                        if (s.Samplers > 3) _sampler(4, s.Sampler3);
                        Gl.ActiveTexture(Gl.TEXTURE0);
                    }
                    // rlgl's begin of another kind than the last draw's starts that draw on its default
                    // texture: the texture is set again after it.
                    Rlgl.SetTexture(s.Texture);
                    Rlgl.Begin(s.Mode == VertexBatch.QUADS ? DrawMode.Quads : s.Mode == VertexBatch.LINES ? DrawMode.Lines : DrawMode.Triangles);
                    Rlgl.SetTexture(s.Texture);
                    for (int v = s.First, end = s.First + s.Count; v < end; v++)
                    {
                        VertexBatch.Vertex x = vertices[v];
                        Rlgl.Color4ub((byte)x.Rgba, (byte)(x.Rgba >> 8), (byte)(x.Rgba >> 16), (byte)(x.Rgba >> 24));
                        Rlgl.TexCoord2f(x.U, x.V);
                        Rlgl.Vertex3f(x.X, x.Y, x.Z);
                    }
                    Rlgl.End();
                    if (s.Samplers > 0) Rlgl.DrawRenderBatchActive();
                    break;
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.SetShader(Rlgl.GetShaderIdDefault(), Rlgl.GetShaderLocsDefault());
        Rlgl.DisableScissorTest();
        _state(RenderState.AlphaBlend);
    }

    private static void _sampler(int unit, uint texture)
    {
        Gl.ActiveTexture(Gl.TEXTURE0 + unit);
        Gl.BindTexture(Gl.TEXTURE_2D, texture);
    }

    private static void _state(in RenderState s)
    {
        if (s.BlendEnabled) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        Rlgl.SetBlendFactorsSeparate(Gl.Blend(s.SrcColor), Gl.Blend(s.DstColor), Gl.Blend(s.SrcAlpha), Gl.Blend(s.DstAlpha),
            Gl.Equation(s.ColorEquation), Gl.Equation(s.AlphaEquation));
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        if (s.DepthTest != CompareFunction.Always || s.DepthWrite) Rlgl.EnableDepthTest();
        else Rlgl.DisableDepthTest();
        Gl.DepthFunc(Gl.Compare(s.DepthTest));
        if (s.DepthWrite) Rlgl.EnableDepthMask();
        else Rlgl.DisableDepthMask();
        if (s.StencilEnabled) Gl.Enable(Gl.STENCIL_TEST);
        else Gl.Disable(Gl.STENCIL_TEST);
        Gl.StencilFunc(Gl.Compare(s.StencilFunction), s.StencilReference, s.StencilReadMask);
        Gl.StencilOp(Gl.Stencil(s.StencilFail), Gl.Stencil(s.StencilDepthFail), Gl.Stencil(s.StencilPass));
        Gl.StencilMask(s.StencilWriteMask);
        Rlgl.ColorMask((s.ColorMask & ColorWriteMask.Red) != 0, (s.ColorMask & ColorWriteMask.Green) != 0,
            (s.ColorMask & ColorWriteMask.Blue) != 0, (s.ColorMask & ColorWriteMask.Alpha) != 0);
    }

    // raylib clears colour and depth together only: the buffers the frame cleared are cleared through GL,
    // their write masks opened for it and given back.
    private static void _clear(in FrameContent.Step s, in RenderState state)
    {
        if ((s.ClearBits & Gl.COLOR_BUFFER_BIT) != 0)
        {
            Gl.ColorMask(1, 1, 1, 1);
            Gl.ClearColor(s.Color.X, s.Color.Y, s.Color.Z, s.Color.W);
        }
        if ((s.ClearBits & Gl.DEPTH_BUFFER_BIT) != 0)
        {
            Gl.DepthMask(1);
            Gl.ClearDepth(s.Depth);
        }
        if ((s.ClearBits & Gl.STENCIL_BUFFER_BIT) != 0)
        {
            Gl.StencilMask(0xFF);
            Gl.ClearStencil(s.Stencil);
        }
        Gl.Clear(s.ClearBits);
        _state(state);
    }
}
