using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Text.Json;
using System.Threading.Tasks;
using Xunit;
using Xunit.Sdk;

namespace Pugilora.Tests.support;

/// <summary>
/// The test program started as <c>dotnet test</c> starts it (xunit's runner in automated mode, one
/// message a line on standard output), running one test method, for tests of the test run itself.
/// </summary>
internal static class RunnerChild
{
    public sealed record Result(IReadOnlyList<JsonElement> Messages, string Errors, int ExitCode)
    {
        public IEnumerable<JsonElement> OfType(string type) => Messages.Where(m => m.GetProperty("$type").GetString() == type);
    }

    /// <summary>Runs <paramref name="method"/> (a full name) with <paramref name="environment"/> changed; a null value unsets.</summary>
    public static async Task<Result> RunAsync(string method, IReadOnlyDictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo(TestProgram.DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(TestProgram).Assembly.Location);
        start.ArgumentList.Add("-automated");
        start.ArgumentList.Add("-method");
        start.ArgumentList.Add(method);
        foreach ((string name, string? value) in environment)
        {
            if (value == null)
            {
                start.Environment.Remove(name);
            }
            else
            {
                start.Environment[name] = value;
            }
        }
        using Process child = Process.Start(start)!;
        Task<string> errors = child.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        string output = await child.StandardOutput.ReadToEndAsync(TestContext.Current.CancellationToken);
        await child.WaitForExitAsync(TestContext.Current.CancellationToken);
        var messages = new List<JsonElement>();
        foreach (string line in output.Split('\n', System.StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                using JsonDocument message = JsonDocument.Parse(line);
                messages.Add(message.RootElement.Clone());
            }
            catch (JsonException)
            {
                throw new XunitException("a line of the runner's output is not a message: " + line);
            }
        }
        return new Result(messages, await errors, child.ExitCode);
    }
}
