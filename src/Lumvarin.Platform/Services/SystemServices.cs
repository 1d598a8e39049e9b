namespace Lumvarin.Platform;

/// <summary>What the game may ask of the device.</summary>
public interface ISystemInfo
{
    /// <summary>Whether the internet seems reachable.</summary>
    bool IsOnline { get; }

    /// <summary>The system language in English, such as "English" or "German".</summary>
    string Language { get; }

    /// <summary>A one-line description of the device, for feedback.</summary>
    string DeviceDescription { get; }

    /// <summary>A stable id of this installation, for feedback.</summary>
    string DeviceId { get; }
}

public sealed class FixedSystemInfo : ISystemInfo
{
    public bool IsOnline { get; init; }

    public string Language { get; init; } = "English";

    public string DeviceDescription { get; init; } = "test device";

    public string DeviceId { get; init; } = "test";
}

/// <summary>Opens a web page in the user's browser.</summary>
public interface IBrowser
{
    /// <summary>Only http and https addresses are opened; false for anything else.</summary>
    bool Open(Uri address);
}

public sealed class NoBrowser : IBrowser
{
    public List<Uri> Opened { get; } = [];

    public bool Open(Uri address)
    {
        if (address.Scheme is not ("http" or "https"))
        {
            return false;
        }

        Opened.Add(address);
        return true;
    }
}

public interface IClipboard
{
    void SetText(string text);
}

public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; private set; } = "";

    public void SetText(string text) => Text = text;
}
