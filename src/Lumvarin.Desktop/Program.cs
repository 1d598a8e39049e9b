namespace Lumvarin.Desktop;

static class Program
{
    static int Main()
    {
        Console.Error.WriteLine("Lumvarin: the window is not built yet.");
        return 1;
    }
}
