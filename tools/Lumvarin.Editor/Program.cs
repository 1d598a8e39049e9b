using Lumvarin.Editor.Art;

namespace Lumvarin.Editor;

static class Program
{
    static int Main(string[] args)
    {
        var rest = args.Skip(1).ToList();
        switch (args.FirstOrDefault())
        {
            case "bake":
                return BakeCommand.Run(rest);
            case "sheet":
                return SheetCommand.Run(rest);
            default:
                Console.Error.WriteLine("usage: Lumvarin.Editor COMMAND");
                return args.Length == 0 ? 2 : 1;
        }
    }
}
