using System;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace Pugilora.Tests.architecture;

/// <summary>
/// Code for the reference walk to read: each fixture reaches the renderer or the form stack by one road,
/// or by none. The town-style stalls keep their drawing in <c>WalkFixtures.Draw.cs</c>.
/// </summary>
internal static partial class WalkFixtures
{
    internal static class UsesTheRenderer
    {
        public static int Run() => Graphics.DepthBits;
    }

    /// <summary>A utility with one drawing road and one pure member.</summary>
    internal static class MixedUtility
    {
        public static int Frame(int width) => width + Paint();

        public static int Twice(int value) => value * 2;

        private static int Paint() => Graphics.DepthBits;
    }

    internal static class FramesThroughAUtility
    {
        public static int Run() => MixedUtility.Frame(3);
    }

    internal static class UsesThePureHalf
    {
        public static int Run() => MixedUtility.Twice(3);
    }

    internal static class Helpers
    {
        public static int Depth => Graphics.DepthBits;

        public static Func<object> Later() => () => new Matrix();

        public static object Nested()
        {
            return Make();

            static object Make() => new Matrix();
        }
    }

    internal static class ReadsAGetter
    {
        public static int Run() => Helpers.Depth;
    }

    internal static class RunsALambda
    {
        public static object Run() => Helpers.Later()();
    }

    internal static class CallsALocalFunction
    {
        public static object Run() => Helpers.Nested();
    }

    internal static class StaticsMadeWithAMatrix
    {
        public static int count_ = 0;
        private static readonly object made_ = new Matrix();

        public static int Count() => count_;
    }

    internal static class ReadsAStatic
    {
        public static int Run() => StaticsMadeWithAMatrix.count_;
    }

    internal static class CallsAStatic
    {
        public static int Run() => StaticsMadeWithAMatrix.Count();
    }

    internal class FormLike : FormBase
    {
        public FormLike() : base(0) { }
    }

    internal static class MakesAFormLikeThing
    {
        public static object Run() => new FormLike();
    }

    /// <summary>Rules here, drawing in the Draw file only.</summary>
    internal partial class Stall
    {
        private int stock_;

        public void Tick() => stock_++;
    }

    /// <summary>Its rules call into its drawing, and its Draw file keeps a renderer's value as state.</summary>
    internal partial class LeakyStall
    {
        private int shine_;

        public void Tick() => shine_ = Glow();
    }
}
