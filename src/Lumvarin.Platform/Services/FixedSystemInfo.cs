/*
 * Answers each ISystemInfo query with a value fixed at construction; Host uses it by default, so
 * IsOnline is false unless set.
 */
namespace Lumvarin.Platform;

public sealed class FixedSystemInfo : ISystemInfo
{
    public bool IsOnline { get; init; }

    public string Language { get; init; } = "English";

    public string OperatingSystem { get; init; } = "Test OS 1.0";

    public string DeviceModel { get; init; } = "Test model";

    public string DeviceName { get; init; } = "test-machine";

    public string DeviceId { get; init; } = "test";
}
