using System;
using System.Collections.Generic;
using System.Numerics;

namespace Pugilora.Engine;

/// <summary>
/// What a frame gave GL, in order, as the window's device gave it: the framebuffers bound, viewports,
/// scissors, render states, clears, and each draw call with its program, projection, textures and vertices.
/// For benchmarks: the same content sent again by plain raylib is the least that frame can cost, and the
/// frame's own cost beyond it is what the painting, batching and submission add.
/// </summary>
internal sealed class FrameContent
{
    public enum Kind { Bind, Viewport, Scissor, State, Clear, Draw }

    /// <summary>One call. Rectangles are in GL's rows (bottom up), as they were given.</summary>
    public struct Step
    {
        public Kind Kind;
        // Bind: the framebuffer (0: the window). Viewport, Scissor: the rectangle; Scissor: On.
        public uint Framebuffer;
        public int X, Y, Width, Height;
        public bool On;
        public RenderState State;
        // Clear: GL's buffer bits and values.
        public int ClearBits;
        public Vector4 Color;
        public float Depth;
        public int Stencil;
        // Draw: GL's primitive kind (quads as rlgl numbers them), its texture, program and projection, the
        // textures of units 1 on, and its vertices among Vertices.
        public int Mode;
        public uint Texture, Program;
        public unsafe int* Locations;
        public Matrix4x4 Mvp;
        public uint Sampler0, Sampler1, Sampler2, Sampler3;
        public int Samplers;
        public int First, Count;
    }

    public readonly List<Step> Steps = new();
    public readonly List<VertexBatch.Vertex> Vertices = new();

    /// <summary>Draw calls and vertices recorded.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The distinct textures the draws sample (units 0 and on).</summary>
    public int Textures
    {
        get
        {
            var seen = new HashSet<uint>();
            foreach (Step s in Steps)
            {
                if (s.Kind != Kind.Draw) continue;
                seen.Add(s.Texture);
                if (s.Samplers > 0) seen.Add(s.Sampler0);
                if (s.Samplers > 1) seen.Add(s.Sampler1);
                if (s.Samplers > 2) seen.Add(s.Sampler2);
                if (s.Samplers > 3) seen.Add(s.Sampler3);
            }
            return seen.Count;
        }
    }

    public void Bind(uint framebuffer) => Steps.Add(new Step { Kind = Kind.Bind, Framebuffer = framebuffer });

    public void Viewport(int x, int y, int width, int height) =>
        Steps.Add(new Step { Kind = Kind.Viewport, X = x, Y = y, Width = width, Height = height });

    public void Scissor(bool on, int x, int y, int width, int height) =>
        Steps.Add(new Step { Kind = Kind.Scissor, On = on, X = x, Y = y, Width = width, Height = height });

    public void State(in RenderState state) => Steps.Add(new Step { Kind = Kind.State, State = state });

    public void Clear(int bits, Vector4 color, float depth, int stencil) =>
        Steps.Add(new Step { Kind = Kind.Clear, ClearBits = bits, Color = color, Depth = depth, Stencil = stencil });

    public unsafe void Draw(int mode, uint texture, uint program, int* locations, in Matrix4x4 mvp, uint* samplers, int samplerCount,
        ReadOnlySpan<VertexBatch.Vertex> vertices)
    {
        var s = new Step
        {
            Kind = Kind.Draw, Mode = mode, Texture = texture, Program = program, Locations = locations, Mvp = mvp,
            Samplers = samplerCount, First = Vertices.Count, Count = vertices.Length,
        };
        if (samplerCount > 0) s.Sampler0 = samplers[0];
        if (samplerCount > 1) s.Sampler1 = samplers[1];
        if (samplerCount > 2) s.Sampler2 = samplers[2];
        if (samplerCount > 3) s.Sampler3 = samplers[3];
        Steps.Add(s);
        foreach (VertexBatch.Vertex v in vertices) Vertices.Add(v);
        DrawCalls++;
    }
}
