using Game;
using Game.Data;

namespace Game.SaveLoop;

/// <summary>
/// The child of the crash test: loads the saved game of a data folder and saves it again and again, one more gem
/// and one more hour of play each time, writing each completed save's gem count on a line, until it is killed.
/// </summary>
public static class Program
{
    private const int _factories = 400;

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Game.SaveLoop DATA_FOLDER");
            return 2;
        }

        TimeProvider time = TimeProvider.System;
        FileSavedGame store = new(args[0], FileSavedGame.DefaultFileName, new AesEncryption(SaveEncryptionSettings.Default),
            new StartingSavedData(time), time, NoLogger.Instance);
        SavedData data = store.Load();
        if (data.Factories.FactoryCollection.Count == 0)
        {
            for (int id = 0; id < _factories; id++)
                data.Factories.FactoryCollection.Add(new FactoryResourceSavedData { Id = id, Level = id, MaximumLevel = id });
        }

        while (true)
        {
            data.Currency.Gems++;
            data.SystemData.PlaySeconds += SavedGameBackups.IntervalSeconds;
            if (!store.Save(data))
                return 1;
            Console.Out.WriteLine(data.Currency.Gems);
            Console.Out.Flush();
        }
    }
}
