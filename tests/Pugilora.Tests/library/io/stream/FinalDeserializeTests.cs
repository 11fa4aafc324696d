/*
 * Checks the callbacks that wait until a load is finished, which StreamUtil keeps in a list for
 * the whole process. ExecuteFinalDeserialize runs the current list; Push starts an inner list, and
 * Pop runs that one and returns to the outer. Each test clears the list first, and a ProgramScope
 * is disposed after it.
 */
using System;
using System.Collections.Generic;
using Pugilora.Tests.support;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.io.stream
{
    public sealed class FinalDeserializeTests : IDisposable
    {
        // The callbacks of a load are kept in a list of the process.
        private readonly ProgramScope scope_ = new ProgramScope();

        public void Dispose() => scope_.Dispose();

        [Fact]
        public void CallbackAddedWhileRunningRunsInTheSamePass()
        {
            StreamUtil.ClearFinalDeserialize();
            List<string> ran = new List<string>();
            StreamUtil.AddFinalDeserialize(() =>
            {
                ran.Add("a");
                StreamUtil.AddFinalDeserialize(() => ran.Add("b"));
            });
            // The first callback adds the second while the list is being run, so the pass must go
            // on until nothing is left.
            StreamUtil.ExecuteFinalDeserialize();
            Assert.Equal(new[] { "a", "b" }, ran);
            Assert.Equal(0, StreamUtil.FinalDeserializeCount);
        }

        [Fact]
        public void FailingCallbackLeavesNothingForTheNextLoad()
        {
            StreamUtil.ClearFinalDeserialize();
            int later = 0;
            StreamUtil.AddFinalDeserialize(() => throw new InvalidOperationException("broken reference"));
            StreamUtil.AddFinalDeserialize(() => later++);
            // The error reaches the caller, the callback behind it never runs, and both are
            // dropped. The second run below therefore finds nothing.
            Assert.Throws<InvalidOperationException>(() => StreamUtil.ExecuteFinalDeserialize());
            Assert.Equal(0, later);
            Assert.Equal(0, StreamUtil.FinalDeserializeCount);
            StreamUtil.ExecuteFinalDeserialize();
            Assert.Equal(0, later);
        }

        [Fact]
        public void PushAndPopNestLists()
        {
            StreamUtil.ClearFinalDeserialize();
            List<string> ran = new List<string>();
            // A Pop without a Push must do no harm to the list used next.
            StreamUtil.PopFinalDeserialize();
            StreamUtil.AddFinalDeserialize(() => ran.Add("outer"));
            StreamUtil.PushFinalDeserialize();
            StreamUtil.AddFinalDeserialize(() => ran.Add("inner"));
            StreamUtil.PopFinalDeserialize();
            Assert.Equal(new[] { "inner" }, ran);
            StreamUtil.PushFinalDeserialize();
            StreamUtil.AddFinalDeserialize(() => throw new InvalidOperationException());
            // Even when an inner callback throws, Pop has to return to the outer list, where
            // "outer" still waits to be run.
            Assert.Throws<InvalidOperationException>(() => StreamUtil.PopFinalDeserialize());
            Assert.Equal(1, StreamUtil.FinalDeserializeCount);
            StreamUtil.ExecuteFinalDeserialize();
            Assert.Equal(new[] { "inner", "outer" }, ran);
        }
    }
}
