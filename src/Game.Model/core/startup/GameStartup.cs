using Microsoft.Extensions.Logging;

namespace Game;

/// <summary>
/// Builds the process's game state for a desktop run: configuration records from the content folder, the saved
/// game in the private data folder (written off the main thread when asked, as the desktop game does). <see cref="GameInfo.Load"/> then loads it once.
/// </summary>
public static class GameStartup
{
    public static GameInfo CreateGameInfo(
        string contentFolder,
        string dataFolder,
        SaveEncryptionSettings encryption,
        TimeProvider time,
        IRandom random,
        ILogger logger,
        bool writeInBackground = false)
    {
        GameInfoLoader loader = new(new JsonGameConfigs(contentFolder), time, random, logger);
        return new GameInfo(loader, () =>
        {
            FileSavedGame files = new(dataFolder, FileSavedGame.DefaultFileName, new AesEncryption(encryption), new StartingSavedData(time), time, logger);
            return writeInBackground ? new BackgroundSavedGame(files) : files;
        });
    }
}
