using Game;

namespace EconomySimulator.Model;

/// <summary>
/// The configuration records of a data folder, read and checked exactly as the game reads them. A folder without
/// timed offers (content still being written) is read through a stand-in folder that links only the craft
/// resources; a bad file is then reported under its real path.
/// </summary>
public static class DataFolderConfigs
{
    /// <summary>The daily chest and calendar records, or none when the folder has no reward records.</summary>
    public static JsonOfferConfigs? LoadOffers(string dataFolder) =>
        Directory.Exists(Path.Combine(dataFolder, "Purchase", "Configs", "FreeOffer")) ? new JsonOfferConfigs(dataFolder) : null;

    public static IGameConfigs Load(string dataFolder)
    {
        if (Directory.Exists(Path.Combine(dataFolder, "Purchase", "Configs", "Promo")))
            return new JsonGameConfigs(dataFolder);

        // A folder of its own for every load, so that simulations loading at the same time never share one.
        string standIn = Directory.CreateTempSubdirectory("economy-simulator-").FullName;
        string link = Path.Combine(standIn, "Data", "CraftResources");
        try
        {
            Directory.CreateDirectory(Path.Combine(standIn, "Data"));
            Directory.CreateDirectory(Path.Combine(standIn, "Purchase", "Configs", "Promo"));
            Directory.CreateSymbolicLink(link, Path.Combine(dataFolder, "Data", "CraftResources"));
            return new CraftResourcesOnlyConfigs(new JsonGameConfigs(standIn).GetCraftResourceConfigs());
        }
        catch (GameConfigException exception)
        {
            string file = exception.File.Replace(standIn, dataFolder, StringComparison.Ordinal);
            string problem = exception.Message[$"{exception.File}: {exception.Field} = {exception.Value}: ".Length..];
            throw new GameConfigException(file, exception.Field, exception.Value, problem, exception);
        }
        finally
        {
            // The link goes first so that nothing of the real data folder is ever deleted.
            if (Directory.Exists(link))
                new DirectoryInfo(link).Delete();
            Directory.Delete(standIn, recursive: true);
        }
    }
}
