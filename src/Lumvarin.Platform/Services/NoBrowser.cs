/*
 * Records http and https addresses in call order instead of opening them; other schemes return
 * false and leave no record.
 */
namespace Lumvarin.Platform;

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
