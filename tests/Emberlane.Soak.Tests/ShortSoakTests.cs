/*
 * Runs the soak program in its own dotnet process and passes when it exits with code 0, showing
 * its output otherwise.
 */
using System.Diagnostics;

namespace Emberlane.Soak.Tests;

/// <summary>Runs a little of every stage of the soak.</summary>
public sealed class ShortSoakTests
{
    [Fact]
    public async Task NothingGoesWrong()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Emberlane.Soak.dll");
        using var soak = Process.Start(new ProcessStartInfo("dotnet", [program, "--short"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

        // Both streams are drained together and before the wait, since a full pipe would block the
        // program and it would never exit.
        var output = await Task.WhenAll(soak.StandardOutput.ReadToEndAsync(), soak.StandardError.ReadToEndAsync());
        await soak.WaitForExitAsync();

        Assert.True(soak.ExitCode == 0, string.Concat(output));
    }
}
