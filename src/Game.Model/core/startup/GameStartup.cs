using Microsoft.Extensions.Logging;

namespace Game;

/// <summary>
/// Builds the process's game state for a desktop run: configuration records from the content folder, the saved
/// game in the private data folder (written by the game's file writer when one is given, as the desktop game does). <see cref="GameInfo.Load"/> then loads it once.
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
        BackgroundFileWriter? writer = null)
    {
        GameInfoLoader loader = new(new JsonGameConfigs(contentFolder), time, random, logger);
        return new GameInfo(loader, () =>
        {
            FileSavedGame files = new(dataFolder, FileSavedGame.DefaultFileName, new AesEncryption(encryption), new StartingSavedData(time), time, logger);
            return writer is null ? files : new BackgroundSavedGame(files, writer, logger);
        });
    }
}
