using Lagoon.Engine.Storage;

namespace Lagoon.StoreWriter;

/// <summary>
/// Writes ever newer records through the settings store as fast as it can, until it is killed, and prints
/// the number of each record once the store has taken it. Started by the store's kill test.
/// Usage: Lagoon.StoreWriter FOLDER
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Lagoon.StoreWriter FOLDER");
            return 2;
        }
        if (!FileSettingsStore.TryOpen(args[0], Console.Error.WriteLine, out var store, out var error))
        {
            Console.Error.WriteLine(error);
            return 3;
        }
        var next = store.GetString(WriterRecord.Key) is { } stored && WriterRecord.TryRead(stored, out var last) ? last + 1 : 0;
        for (var n = next; ; n++)
        {
            store.SetString(WriterRecord.Key, WriterRecord.Make(n));
            Console.WriteLine(n);
        }
    }
}
