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
