namespace Lumvarin.Platform;

/// <summary>Opens a web page in the user's browser.</summary>
public interface IBrowser
{
    /// <summary>Only http and https addresses are opened; false for anything else.</summary>
    bool Open(Uri address);
}
