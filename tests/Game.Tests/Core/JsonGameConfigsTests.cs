/*
 * Small JSON files are written into a temporary folder and read by constructing JsonGameConfigs on
 * it. The constants hold valid records, and the failing cases are made from them by replacing one
 * piece of text, so each file has a single fault. Bad content is refused by the constructor
 * itself, with a GameConfigException that tells the file, field and value.
 */
using Game.Data;
using Game.Purchasing;
using Game.Tests.Harness;

namespace Game.Tests.Core;

public sealed class JsonGameConfigsTests : IDisposable
{
    private const string Wheat = """{"Id":0,"Name":"resource.wheat","Icon":"wheat","CountProduction":2,"ResearchPoints":0,"UpgradePrice":10,"SellPrice":1,"Recipe":[]}""";
    /// <summary>
    /// The recipe refers to id 0, so this record is valid only when the wheat record is present
    /// too.
    /// </summary>
    private const string Flour = """{"Id":2,"Name":"resource.flour","Icon":"flour","CountProduction":1,"ResearchPoints":500,"UpgradePrice":150,"SellPrice":4,"Recipe":[{"Id":0,"Count":2}]}""";
    private const string Daily = """{"Id":7,"PromoType":"Daily","OfferData":{"Icon":"chest","Name":"offer.daily","Content":[{"Name":"coins","Description":"coins.text","Type":"Coins","Count":30}]}}""";

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Craft_resources_load_by_ascending_id_and_offers_in_file_order()
    {
        // The file names run against the ids: a-flour holds id 2 and b-wheat holds id 0. Reading
        // in name order would give [2, 0], so the expected [0, 2] proves the sort by id.
        Write("Data/CraftResources/a-flour.json", Flour);
        Write("Data/CraftResources/b-wheat.json", Wheat);
        Write("Purchase/Configs/Promo/daily.json", Daily);
        // Replace is case-sensitive, so the promo type becomes Weekly while the name offer.daily
        // stays as it is.
        Write("Purchase/Configs/Promo/weekly.json", Daily.Replace("\"Id\":7", "\"Id\":8").Replace("Daily", "Weekly"));

        JsonGameConfigs configs = new(_folder.Path);

        Assert.Equal([0, 2], configs.GetCraftResourceConfigs().Select(config => config.Id));
        Assert.Equal(2, configs.GetCraftResourceConfigs()[1].Recipe[0].Count);
        Assert.Equal([7, 8], configs.GetPromoOfferConfigs().Select(config => config.Id));
        Assert.Equal(PromoType.Weekly, configs.GetPromoOfferConfigs()[1].PromoType);
        Assert.Equal(RewardType.Coins, configs.GetPromoOfferConfigs()[0].OfferData.Content[0].Type);
    }

    /// <summary>
    /// Each row must match the constants letter for letter. Replace leaves the text unchanged when
    /// it finds nothing, the file would then load, and the row would fail because no exception
    /// came.
    /// </summary>
    public static TheoryData<string, string, string, string> BadFiles => new()
    {
        // file, its text, field named, value named
        { "Data/CraftResources/flour.json", Flour.Replace("\"Id\":0,\"Count\"", "\"Id\":9,\"Count\""), "Recipe[0].Id", "9" },
        { "Data/CraftResources/flour.json", Flour.Replace("\"UpgradePrice\":150", "\"UpgradePrice\":-1"), "UpgradePrice", "-1" },
        { "Data/CraftResources/flour.json", Flour.Replace("\"CountProduction\":1", "\"CountProduction\":\"many\""), "$.CountProduction", "\"many\"" },
        { "Data/CraftResources/flour.json", Flour.Replace("\"Icon\"", "\"Iconn\""), "$", "\"flour\"" },
        { "Purchase/Configs/Promo/daily.json", Daily.Replace("\"Count\":30", "\"Count\":-30"), "OfferData.Content[0].Count", "-30" },
        { "Purchase/Configs/Promo/daily.json", Daily.Replace("\"PromoType\":\"Daily\"", "\"PromoType\":5"), "PromoType", "5" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_is_refused_with_its_name_field_and_value(string file, string text, string field, string value)
    {
        // A valid wheat file keeps the flour recipe resolvable, so the only fault is the one the
        // row brings in.
        Write("Data/CraftResources/wheat.json", Wheat);
        // Rows that spoil a craft resource write no offer, so the promo folder is made here for
        // them.
        Directory.CreateDirectory(_folder.File("Purchase/Configs/Promo"));
        Write(file, text);

        GameConfigException error = Assert.Throws<GameConfigException>(() => new JsonGameConfigs(_folder.Path));

        // The separators are made uniform because the rows use forward slashes while Windows paths
        // may hold backslashes.
        Assert.EndsWith(file, error.File.Replace('\\', '/'));
        Assert.StartsWith(field, error.Field);
        Assert.Equal(value, error.Value);
        Assert.Contains(Path.GetFileName(file), error.Message);
    }

    [Fact]
    public void Two_offers_with_one_id_name_both_files()
    {
        Write("Data/CraftResources/wheat.json", Wheat);
        Write("Purchase/Configs/Promo/a.json", Daily);
        Write("Purchase/Configs/Promo/b.json", Daily);

        GameConfigException error = Assert.Throws<GameConfigException>(() => new JsonGameConfigs(_folder.Path));

        Assert.Contains("a.json", error.Message);
        Assert.Contains("b.json", error.Message);
    }

    private void Write(string relativePath, string text)
    {
        string path = _folder.File(relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
