namespace Lumvarin.Platform;

/// <summary>What the game may ask of the device.</summary>
public interface ISystemInfo
{
    /// <summary>Whether the internet seems reachable.</summary>
    bool IsOnline { get; }

    /// <summary>The system language in English, such as "English" or "German".</summary>
    string Language { get; }

    /// <summary>The operating system and its version, for feedback.</summary>
    string OperatingSystem { get; }

    /// <summary>The kind of machine, for feedback.</summary>
    string DeviceModel { get; }

    /// <summary>The machine's own name, for feedback.</summary>
    string DeviceName { get; }

    /// <summary>A stable id of this installation, for feedback.</summary>
    string DeviceId { get; }
}

public sealed class FixedSystemInfo : ISystemInfo
{
    public bool IsOnline { get; init; }

    public string Language { get; init; } = "English";

    public string OperatingSystem { get; init; } = "Test OS 1.0";

    public string DeviceModel { get; init; } = "Test model";

    public string DeviceName { get; init; } = "test-machine";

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
