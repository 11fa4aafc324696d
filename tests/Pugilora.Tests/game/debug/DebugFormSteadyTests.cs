/*
 * Steps each of the form's 19 pages repeatedly and fails if any of them still allocates memory
 * once it has settled.
 */
using System.Collections.Generic;
using ui.debug;
using Xunit;

namespace Pugilora.Tests.game.debug;

/// <summary>The debug form's pages, declared anew every frame, make nothing once they have settled.</summary>
public class DebugFormSteadyTests
{
    [Fact]
    public void EveryPageSteppedAgainAndAgainAllocatesNothing()
    {
        using var run = new DebugRun();
        var allocating = new List<string>();
        for (int page = 0; page < 19; page++)
        {
            run.Page(page);
            // These frames let the page build whatever it keeps, so first-time allocations stay
            // out of the measurement.
            run.Step(5);
            long bytes = Pugilora.Tests.SteadyState.BytesPerWindow(() => run.Step(), repeats: 10, windows: 8);
            if (bytes != 0)
            {
                // Collected instead of asserted at once, so one failure lists every allocating
                // page with its bytes.
                allocating.Add(DebugForm.Title(page) + " " + bytes);
            }
        }
        Assert.Empty(allocating);
    }
}
