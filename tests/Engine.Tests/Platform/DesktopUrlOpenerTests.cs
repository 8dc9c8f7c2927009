using System.Diagnostics;

namespace Engine.Tests.Platform;

public class DesktopUrlOpenerTests
{
    [Theory]
    [InlineData("https://example.com/news?id=3#top")]
    [InlineData("HTTPS://Example.com/")]
    [InlineData("http://127.0.0.1:5080/id/register")]
    [InlineData("mailto:support@example.com?subject=%E3%81%8A&body=line%0Aline")]
    public void AcceptedAddressGoesToTheSystemHandlerAsOneArgument(string url)
    {
        var started = new List<ProcessStartInfo>();
        var opener = new DesktopUrlOpener(new LogRecorder().Log, info =>
        {
            started.Add(info);
            return true;
        });

        Assert.True(opener.Open(url));

        var info = Assert.Single(started);
        if (OperatingSystem.IsWindows())
        {
            Assert.True(info.UseShellExecute);
            Assert.Equal(new Uri(url).AbsoluteUri, info.FileName);
        }
        else
        {
            Assert.False(info.UseShellExecute);
            Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", info.FileName);
            Assert.Equal([new Uri(url).AbsoluteUri], info.ArgumentList);
            Assert.Equal("", info.Arguments);
        }
    }

    [Theory]
    [InlineData("http://example.com/", "http")]
    [InlineData("http://user:s3cr3t@127.0.0.1/", "http")]
    [InlineData("file:///etc/passwd", "file")]
    [InlineData("javascript:alert(1)", "javascript")]
    [InlineData("custom-app://open?token=s3cr3t", "custom-app")]
    [InlineData("https://user:s3cr3t@example.com/", "https")]
    [InlineData("https://example.com/\r\nX: s3cr3t", "https")]
    [InlineData("https://example.com/\u0085s3cr3t", "https")]
    [InlineData("https:///no-host", "https")]
    [InlineData("/usr/bin/xterm", "none")]
    [InlineData("-e https://example.com", "none")]
    [InlineData("", "none")]
    [InlineData("mailto:", "mailto")]
    public void RefusedAddressStartsNothingAndLogsOnlyTheScheme(string url, string scheme)
    {
        var log = new LogRecorder();
        var started = 0;
        var opener = new DesktopUrlOpener(log.Log, _ => ++started > 0);

        Assert.False(opener.Open(url));

        Assert.Equal(0, started);
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains($"'{scheme}'", line.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("s3cr3t", line.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("example.com", line.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void MissingHandlerIsReportedNotThrown()
    {
        var log = new LogRecorder();
        var opener = new DesktopUrlOpener(log.Log, _ => throw new System.ComponentModel.Win32Exception(2));

        Assert.False(opener.Open("https://example.com/"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning);
    }
}
