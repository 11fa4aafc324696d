/*
 * Checks lookup and use of types, methods, fields and properties by their names as text. A type
 * name may start with an assembly in brackets, which sets where the search begins; it continues to
 * the layers below, never to those above. Invoke, GetValue and SetValue build on that lookup and
 * accept a type name or, for instance members, an object. The error texts are compared exactly, so
 * they are part of the behaviour kept here.
 */
using System;
using Pugilora.Engine;
using velmo.quarn.graph;
using velmo.quarn.m3d4.util3d;
using velmo.quarn.math;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.core.util
{
    public class ReflectionUtilTest
    {
        /// <summary>
        /// Nested types are written with a dot, not the plus sign .NET uses, and the blank after
        /// the bracket is optional.
        /// </summary>
        [Theory]
        [InlineData("velmo.quarn.graph.Graph", typeof(Graph))]
        [InlineData("velmo.quarn.util.Log.MeshLog", typeof(Log.MeshLog))]
        [InlineData("velmo.quarn.util.Profiler.Modes", typeof(Profiler.Modes))]
        [InlineData("[Pugilora] velmo.quarn.math.Hit", typeof(Hit))]
        [InlineData("[Pugilora.Engine]Pugilora.Engine.KeyCode", typeof(KeyCode))]
        [InlineData("Pugilora.Engine.KeyCode", typeof(KeyCode))]
        public void TypesByName(string name, Type expected)
        {
            Assert.Same(expected, ReflectionUtil.GetType(name));
        }

        [Theory]
        [InlineData("[Pugilora] velmo.framework.data.BaseData", typeof(velmo.framework.data.BaseData))]
        [InlineData("[Pugilora.Framework] velmo.quarn.math.Hit", typeof(Hit))]
        [InlineData("[Pugilora] cfg.MyConfig", typeof(cfg.MyConfig))]
        [InlineData("cfg.MyConfig", typeof(cfg.MyConfig))]
        [InlineData("velmo.framework.ui.VfCommonControl", typeof(velmo.framework.ui.VfCommonControl))]
        public void ALayerReachesItsOwnTypesAndThoseBelowIt(string name, Type expected)
        {
            Assert.Same(expected, ReflectionUtil.GetType(name));
            // The result is the assembly that declares the type, which need not be the one named
            // in the brackets.
            Assert.Same(expected.Assembly, ReflectionUtil.GetAssembly(name));
        }

        /// <summary>
        /// The types exist, but above the layer named in the brackets, so the search fails. The
        /// message carries the name without its prefix.
        /// </summary>
        [Theory]
        [InlineData("[Pugilora.Engine] velmo.quarn.math.Hit", "velmo.quarn.math.Hit")]
        [InlineData("[Pugilora.Library] velmo.framework.data.BaseData", "velmo.framework.data.BaseData")]
        [InlineData("[Pugilora.Framework] cfg.MyConfig", "cfg.MyConfig")]
        public void ALayerNeverReachesUpward(string name, string missing)
        {
            Exception e = Assert.Throws<Exception>(() => ReflectionUtil.GetType(name));
            Assert.Equal("クラスが見つかりません:" + missing, e.Message);
        }

        [Fact]
        public void OnlyOurOwnLibrariesAreSearched()
        {
            // Without brackets the library is worked out from the name itself, here "System", and
            // is refused before any type is looked up.
            Exception e = Assert.Throws<Exception>(() => ReflectionUtil.GetType("System.String"));
            Assert.Equal("DLLが見つかりません:System", e.Message);
            e = Assert.Throws<Exception>(() => ReflectionUtil.GetType("[System.Private.CoreLib] System.String"));
            Assert.Equal("DLLが見つかりません:System.Private.CoreLib", e.Message);
            e = Assert.Throws<Exception>(() => ReflectionUtil.GetType("velmo.quarn.util.NoSuchType"));
            Assert.Equal("クラスが見つかりません:velmo.quarn.util.NoSuchType", e.Message);
            // A name without a dot has no namespace to work from and fails with a different
            // exception type; Assert.Throws accepts only the exact type, so the two cases cannot
            // be mixed up.
            Assert.Throws<ArgumentException>(() => ReflectionUtil.GetType("NoDots"));
            Assert.Same(typeof(Graph).Assembly, ReflectionUtil.GetAssembly("java.lang.JSystem"));
        }

        [Fact]
        public void InvokeByNameWithAndWithoutParameterList()
        {
            // A parameter list in the name picks the overload outright. Without one, as in the
            // next call, the argument types decide: four longs and an int find the long version.
            Assert.Equal(50, ReflectionUtil.Invoke<int>("velmo.quarn.graph.Graph", "Easing(int,int,int,int,int)", 0, 100, 10, 5, 0));
            Assert.Equal(50L, ReflectionUtil.Invoke<long>("velmo.quarn.graph.Graph", "Easing", 0L, 100L, 10L, 5L, 0));
            Assert.Equal(3f, ReflectionUtil.Invoke<float>(new Vector3D(3, 4, 5), "GetX()"));
            // The method exists, but no overload takes two strings, so the error is the same as
            // for an unknown name.
            Exception e = Assert.Throws<Exception>(() => ReflectionUtil.Invoke<int>("velmo.quarn.graph.Graph", "Easing", "a", "b"));
            Assert.Equal("メソッド名が見つかりません:velmo.quarn.graph.Graph.Easing", e.Message);
            // Without arguments: the static method of the name.
            Assert.Same(typeof(Profiler).GetMethod("ChangePattern"), ReflectionUtil.GetMethod(typeof(Profiler), "ChangePattern()", null));
        }

        [Fact]
        public void InvokedErrorsAndCastsReachTheCallerAsTheyAre()
        {
            // Reflection normally wraps an error in TargetInvocationException; callers here must
            // get the inner one. The input 2 lies outside the arcsine's range of -1 to 1.
            Assert.Throws<ArithmeticException>(() => ReflectionUtil.Invoke("velmo.quarn.m3d4.util3d.FastMath", "Asin", 2f));
            // The call itself succeeds and returns an int; the cast of the boxed value to string
            // is what fails.
            Assert.Throws<InvalidCastException>(() => ReflectionUtil.Invoke<string>("velmo.quarn.graph.Graph", "Easing", 0, 100, 10, 5, 0));
            // A method that gives nothing cannot be read as a value type.
            Assert.Throws<NullReferenceException>(() => ReflectionUtil.Invoke<int>("velmo.quarn.math.VelmoMath", "Sort", new[] { 2, 1 }));
            // Read as a reference type, the missing result is simply null.
            Assert.Null(ReflectionUtil.Invoke<object>("velmo.quarn.math.VelmoMath", "Sort", new[] { 2, 1 }));
        }

        [Fact]
        public void NullArgumentsFitReferenceParameters()
        {
            // The final null has no type to match on, so it has to be accepted for any reference
            // parameter when the overload is chosen.
            float[] r = ReflectionUtil.Invoke<float[]>("velmo.quarn.graph.Graph", "BezierF", 0f, 0f, 100f, 200f, 200f, 0f, 2048, null);
            Assert.Equal(100f, r[0], 3);
        }

        [Fact]
        public void ValuesFallBackFromFieldToProperty()
        {
            Assert.Equal(VelmoMath.PI, ReflectionUtil.GetValue<float>("velmo.quarn.math.VelmoMath", "PI"));
            Progress p = new Progress();
            // Value is reached as a property after no field of that name is found; the direct read
            // below proves that the object itself changed.
            ReflectionUtil.SetValue(p, "Value", 42);
            Assert.Equal(42, p.Value);
            Assert.Equal(42, ReflectionUtil.GetValue<int>(p, "Value"));
            Log.MeshLog m = new Log.MeshLog();
            ReflectionUtil.SetValue(m, "Image", "face");
            Assert.Equal("face", ReflectionUtil.GetValue<string>(m, "Image"));
            Exception e = Assert.Throws<Exception>(() => ReflectionUtil.SetValue(p, "Nope", 1));
            // The property is the last thing tried, so the error speaks of a property even though
            // a field was looked for first. GetField has no such fallback and names the field.
            Assert.Equal("プロパティ名が見つかりません:velmo.quarn.util.Progress.Nope", e.Message);
            e = Assert.Throws<Exception>(() => ReflectionUtil.GetField(typeof(Progress), "Nope"));
            Assert.Equal("フィールド名が見つかりません:velmo.quarn.util.Progress.Nope", e.Message);
        }

        [Fact]
        public void EnumValueByName()
        {
            // The name is that of the enum type; the member is chosen by its number, 2.
            Assert.Equal(Profiler.Modes.Flat, ReflectionUtil.GetEnum("velmo.quarn.util.Profiler.Modes", 2));
        }
    }
}
