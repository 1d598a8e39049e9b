namespace Lumvarin.Editor;

static class Program
{
    static int Main(string[] args)
    {
        Console.Error.WriteLine("usage: Lumvarin.Editor COMMAND");
        return args.Length == 0 ? 2 : 1;
    }
}
