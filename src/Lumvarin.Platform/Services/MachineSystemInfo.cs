using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Text;

namespace Lumvarin.Platform;

/// <summary>The real machine: its network, its language, a description of it and the installation's own id.</summary>
public sealed class MachineSystemInfo : ISystemInfo
{
    public const string InstallIdFile = "install-id";

    /// <summary>Asking the network interfaces costs a little; the answer is kept this long.</summary>
    const long ReachabilityMilliseconds = 2000;

    readonly IStorage _storage;
    string? _deviceId;
    string? _model;
    bool _online;
    long _onlineCheckedAt = long.MinValue;

    public MachineSystemInfo(IStorage storage)
    {
        _storage = storage;
    }

    public bool IsOnline
    {
        get
        {
            // Asked at once the first time (the start mark would overflow the subtraction).
            var now = Environment.TickCount64;
            if (_onlineCheckedAt == long.MinValue || now - _onlineCheckedAt >= ReachabilityMilliseconds)
            {
                _onlineCheckedAt = now;
                _online = Reachable();
            }

            return _online;
        }
    }

    public string Language => LanguageName(CultureInfo.CurrentUICulture);

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string DeviceModel => _model ??= Model();

    public string DeviceName => Environment.MachineName;

    /// <summary>Made once and kept in the data directory, so it stays the same from launch to launch.</summary>
    public string DeviceId => _deviceId ??= LoadOrCreateId();

    /// <summary>The English name of a culture's language: "German" for de-AT, "English" for the invariant culture.</summary>
    public static string LanguageName(CultureInfo culture)
    {
        while (!culture.IsNeutralCulture && !Equals(culture.Parent, CultureInfo.InvariantCulture) && !Equals(culture, CultureInfo.InvariantCulture))
        {
            culture = culture.Parent;
        }

        return Equals(culture, CultureInfo.InvariantCulture) ? "English" : culture.EnglishName;
    }

    /// <summary>The maker's name for the machine where the system tells it, else its kind of processor.</summary>
    static string Model()
    {
        const string Firmware = "/sys/devices/virtual/dmi/id/";
        try
        {
            if (File.Exists(Firmware + "product_name"))
            {
                var vendor = File.Exists(Firmware + "sys_vendor") ? File.ReadAllText(Firmware + "sys_vendor").Trim() : "";
                var product = File.ReadAllText(Firmware + "product_name").Trim();
                var model = $"{vendor} {product}".Trim();
                if (model.Length > 0)
                {
                    return model;
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }

        return $"{RuntimeInformation.OSArchitecture} computer, {Environment.ProcessorCount.ToString(CultureInfo.InvariantCulture)} cores";
    }

    static bool Reachable()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    string LoadOrCreateId()
    {
        try
        {
            if (_storage.Exists(InstallIdFile))
            {
                var stored = Encoding.UTF8.GetString(_storage.Read(InstallIdFile)).Trim();
                if (Guid.TryParse(stored, out _))
                {
                    return stored;
                }
            }
        }
        catch (IOException)
        {
        }

        var id = Guid.NewGuid().ToString("D");
        try
        {
            _storage.WriteAtomic(InstallIdFile, Encoding.UTF8.GetBytes(id));
        }
        catch (IOException)
        {
            // A read-only disk: the id holds for this launch.
        }

        return id;
    }
}
