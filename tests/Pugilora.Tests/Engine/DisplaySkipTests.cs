/*
 * Runs one display theory in a child test run that has no display, then reads that run's events to
 * see that each case was reported as skipped, with a reason.
 */
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Text.Json;
using System.Threading.Tasks;
using Pugilora.Tests.library.assets;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.Engine;

/// <summary>Without a display a run counts the display tests as skipped, not as fewer tests.</summary>
public class DisplaySkipTests
{
    [Fact]
    public async Task WithoutADisplayEveryCaseOfADisplayTheoryIsSkippedWithTheReason()
    {
        MethodInfo theory = typeof(SebPixelTests).GetMethod(nameof(SebPixelTests.AThreeSliceBarCoversItsPieces))!;
        int cases = theory.GetCustomAttributes<InlineDataAttribute>().Count();
        // With a single case, a theory skipped as a whole would look the same as one skipped case
        // by case.
        Assert.True(cases > 1);

        // Both variables are overridden for the child, so the outcome does not depend on the
        // machine's own display.
        RunnerChild.Result run = await RunnerChild.RunAsync(
            typeof(SebPixelTests).FullName + "." + theory.Name,
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        JsonElement[] skipped = run.OfType("test-skipped").ToArray();
        Assert.Equal(cases, skipped.Length);
        Assert.All(skipped, s => Assert.StartsWith("needs a display: ", s.GetProperty("Reason").GetString()));
        Assert.Empty(run.OfType("test-passed"));
        Assert.Empty(run.OfType("test-failed"));
    }
}
