/*
 * Checks which addresses the browser opener passes on and how it describes the process to start. A
 * delegate given to the constructor records the start information and reports success, so no
 * program is launched during the tests.
 */
using System.Diagnostics;
using Lumvarin.Platform;

namespace Lumvarin.Tests.Desktop;

public class SystemBrowserTests
{
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("smb://server/share")]
    public void OnlyWebAddressesAreEverHandedOn(string address)
    {
        var started = new List<ProcessStartInfo>();
        var browser = new SystemBrowser(info =>
        {
            started.Add(info);
            return true;
        });

        Assert.False(browser.Open(new Uri(address)));
        // A relative Uri throws when asked for its scheme, so it has to be turned down before the
        // scheme is looked at.
        Assert.False(browser.Open(new Uri("relative/page", UriKind.Relative)));
        Assert.Empty(started);
    }

    [Theory]
    [InlineData("https://example.com/page?a=1&b=2")]
    [InlineData("http://example.com/a b;rm -rf ~'\"$(x)`y`")]
    public void AWebAddressGoesToTheUrlHandlerAsOneArgumentWithoutAShell(string address)
    {
        ProcessStartInfo? started = null;
        var browser = new SystemBrowser(info =>
        {
            started = info;
            return true;
        });
        var uri = new Uri(address);

        Assert.True(browser.Open(uri));

        Assert.NotNull(started);
        Assert.False(started.UseShellExecute);
        // The argument is compared with the escaped form, in which the space of the second address
        // is %20. It must be the last argument; others may come before it.
        Assert.Equal(uri.AbsoluteUri, started.ArgumentList[^1]);
        Assert.DoesNotContain(started.FileName, (string[])["sh", "bash", "cmd.exe", "cmd", "powershell"]);
        // The address travels in the argument list, where each entry stays one argument, and not
        // in the single string that would be split at spaces.
        Assert.Empty(started.Arguments);
    }
}
