/*
 * Calls the program's entry point inside the test process.
 */
using Xunit;

namespace Pugilora.Tests;

public class SmokeTest
{
    [Fact]
    public void ProgramRunsWithoutArguments()
    {
        // An exception escaping Main fails this too.
        Assert.Equal(0, Pugilora.Program.Main(System.Array.Empty<string>()));
    }
}
