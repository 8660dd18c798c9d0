/*
 * Checks which addresses DesktopUrlOpener passes to the system's opener program, and in what form,
 * without starting one. The tests supply the launch function, which either records the
 * ProcessStartInfo it is given or throws. xUnit makes a new instance for each case, so the log and
 * the list start empty.
 */
using System.Diagnostics;
using Lagoon.Desktop.Platform;
using Lagoon.Engine;
using Xunit;
using Lagoon.Engine.Storage;
using HostOs = Lagoon.Engine.Storage.HostSystem;

namespace Lagoon.Tests.Desktop;

public sealed class DesktopUrlOpenerTests
{
    private readonly DebugLog log = new();
    private readonly List<ProcessStartInfo> started = new();

    private DesktopUrlOpener Opener(HostOs os) => new(log, os, info =>
    {
        started.Add(info);
        return true;
    });

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/x")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("example.org/page")]
    [InlineData("")]
    [InlineData("; rm -rf ~")]
    public void Anything_but_an_absolute_web_address_is_refused_and_logged(string address)
    {
        Assert.False(Opener(HostSystem.Linux).Open(address));
        Assert.Empty(started);
        Assert.Contains(log.Entries, e => e.IsError && e.Text.Contains("only http and https"));
    }

    [Theory]
    [InlineData(HostSystem.Linux, "xdg-open")]
    [InlineData(HostSystem.MacOS, "open")]
    public void A_web_address_goes_to_the_desktop_opener_as_one_argument_without_a_shell(HostOs os, string opener)
    {
        const string address = "https://example.org/app?id=1&x=a b;echo";

        Assert.True(Opener(os).Open(address));

        var info = Assert.Single(started);
        Assert.Equal(opener, info.FileName);
        Assert.False(info.UseShellExecute);
        // The space becomes %20 while '&' and ';' stay as they are, and the whole address is one
        // argument.
        Assert.Equal(["https://example.org/app?id=1&x=a%20b;echo"], info.ArgumentList);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_failure_to_start_the_opener_is_logged_and_reported()
    {
        // Process.Start throws Win32Exception when the program cannot be found; Open must turn
        // that into false and an error entry.
        var opener = new DesktopUrlOpener(log, HostSystem.Linux, _ => throw new System.ComponentModel.Win32Exception("not found"));

        Assert.False(opener.Open("http://example.org"));
        Assert.Contains(log.Entries, e => e.IsError && e.Text.Contains("not found"));
    }
}
