/*
 * Starts the desktop program as a child process under conditions that keep it from running, and
 * checks that it prints a single line with the reason and exits with code 1 or 2.
 */
namespace Ringshot.Tests.Desktop.Hosting;

public sealed class ExecutableTests
{
    [Theory]
    [InlineData("free", "--idle --dev-keys", "display")]
    [InlineData("free", "--fly", "'--fly'")]
    [InlineData("free", "--editor easy", "'hell'")]
    [InlineData("free", "--editor hell", "display")]
    [InlineData("file", "", "can't be used")]
    [InlineData("held", "", "already running")]
    public async Task WhatKeepsTheGameFromStartingIsSaidInOneLine(string dataFolder, string arguments, string expected)
    {
        using var folder = new TemporaryFolder();
        // This process keeps the folder open while the child runs, which is what makes it already
        // in use.
        using var held = DataFolder.Open(folder.PathOf("held"));
        File.WriteAllText(folder.PathOf("file"), "");

        using var game = ChildProcess.Start(
            "Ringshot.Desktop", ["--data", folder.PathOf(dataFolder), .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
        // Both streams are drained together before the wait, as a full pipe would block the child.
        string said = string.Concat(await Task.WhenAll(game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync()));
        await game.WaitForExitAsync();

        Assert.Contains(expected, Assert.Single(said.TrimEnd().Split('\n')));
        Assert.InRange(game.ExitCode, 1, 2);
    }
}
