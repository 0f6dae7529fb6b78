using System.Diagnostics;
using Ringshot.Tests.Engine.Platform;

namespace Ringshot.Tests;

/// <summary>Starts one of the programs beside the tests, this assembly included, as a process of its own with no display.</summary>
internal static class ChildProcess
{
    public static Process Start(string assemblyName, params string[] arguments)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [Path.Combine(AppContext.BaseDirectory, assemblyName + ".dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        return Process.Start(start)!;
    }

    private static void Main(string[] arguments)
    {
        if (arguments is [nameof(StoredSettingsTests.FlushUntilKilled), var folder])
            StoredSettingsTests.FlushUntilKilled(folder);
    }
}
