namespace Lumvarin.Platform;

/// <summary>The answer of a web request: a status, the body, or the error that stopped it.</summary>
public sealed record WebResponse(int Status, byte[] Body, string? Error)
{
    public bool Succeeded => Error is null && Status is >= 200 and < 300;
}
