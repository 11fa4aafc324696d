using System.IO;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests;

public class ProgramTest
{
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "5x")]
    [InlineData("--frames", "99999999999999999999")]
    [InlineData("--frames", "5", "--frames", "6")]
    [InlineData("--screenshot")]
    [InlineData("--screenshot", "--headless")]
    [InlineData("--data-dir", "")]
    [InlineData("stray")]
    [InlineData("--soak-preferences")]
    public void ABadCommandLineExitsWithCodeTwo(params string[] args)
    {
        Assert.Equal(2, Program.Main(args));
    }

    [Fact]
    public void TheParsedOptionsKeepTheirValues()
    {
        Assert.True(ProgramOptions.TryParse(new[] { "--frames", "120", "--screenshot", "a.png", "--headless", "--data-dir", "d" }, out ProgramOptions o, out string? error));
        Assert.Null(error);
        Assert.Equal((120L, "a.png", true, "d"), (o.Frames, o.Screenshot, o.Headless, o.DataDir));
    }

    /// <summary>The program's run fills the library context and the build settings, as in a real start.</summary>
    [Collection(SharedStateCollection.NAME)]
    public class Running
    {
        [Fact]
        public void HeadlessRunWithAFrameLimitEndsNormally()
        {
            using var scope = new GlobalScope();
            using var data = new TempFolder();
            Assert.Equal(0, Program.Main(new[] { "--headless", "--frames", "5", "--data-dir", data.Path }));
            Assert.Contains("pugilora: quit after 5 frames", File.ReadAllText(data.File("pugilora.log")));
        }
    }
}
