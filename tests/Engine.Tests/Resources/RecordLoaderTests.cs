/*
 * Each test writes files into a temporary content root, then reads them back through RecordLoader
 * or TextResources built on that root. The loader takes a folder relative to the root and the
 * source-generated type information of the record, which also carries the lenient JSON options.
 * The tests cover ordering, error details, paths that leave the root and lookups that find
 * nothing. Disposing the test class disposes the folder.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Resources;

namespace Engine.Tests.Resources;

public sealed partial class RecordLoaderTests : IDisposable
{
    private readonly TempFolder _root = new();

    public void Dispose() => _root.Dispose();

    public sealed class PriceRecord
    {
        /// <summary>
        /// The data sits in public fields, which System.Text.Json ignores by default, so the
        /// context below must keep IncludeFields on.
        /// </summary>
        public int Id;
        public string Name = "";
        public double[] Prices = [];
    }

    [JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
    [JsonSerializable(typeof(PriceRecord))]
    internal sealed partial class RecordJsonContext : JsonSerializerContext;

    [Fact]
    public void Records_of_a_kind_load_in_file_name_order()
    {
        // Written in reverse name order, so creation order cannot pass for sorting. The second
        // file has a comment and a trailing comma, which the context's options allow, and the .txt
        // file must be passed over.
        _root.Write("Data/Prices/b.json", "{ \"Id\": 2, \"Name\": \"Coal\", \"Prices\": [1.5] }");
        _root.Write("Data/Prices/a.json", "{ \"Id\": 1, /* hand-edited */ \"Name\": \"Wood\", }");
        _root.Write("Data/Prices/notes.txt", "not a record");

        List<PriceRecord> records = new RecordLoader(_root.Path).LoadAll("Data/Prices/", RecordJsonContext.Default.PriceRecord);

        Assert.Equal([1, 2], records.Select(r => r.Id));
        Assert.Equal([1.5], records[1].Prices);
        // A missing folder gives an empty list, not an exception.
        Assert.Empty(new RecordLoader(_root.Path).LoadAll("Data/Missing/", RecordJsonContext.Default.PriceRecord));
    }

    [Theory]
    [InlineData("{ \"Id\": \"two\" }", "$.Id")]
    [InlineData("{ \"Id\": 1, \"Prices\": [1, \"x\"] }", "$.Prices[1]")]
    [InlineData("{ \"Id\": 1,, }", "$")]
    public void A_broken_record_names_its_file_and_field(string content, string path)
    {
        _root.Write("Data/Prices/03_iron.json", content);

        RecordLoadException error = Assert.Throws<RecordLoadException>(() => new RecordLoader(_root.Path).LoadAll("Data/Prices", RecordJsonContext.Default.PriceRecord));

        Assert.Equal(Path.Combine("Data", "Prices", "03_iron.json"), error.File);
        // A prefix match, so the malformed third case needs just a path that starts at the root
        // "$".
        Assert.StartsWith(path, error.JsonPath);
        Assert.Contains("03_iron.json", error.Message);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc")]
    public void Paths_outside_the_content_root_are_refused(string folder)
    {
        Assert.Throws<ArgumentException>(() => new RecordLoader(_root.Path).LoadAll(folder, RecordJsonContext.Default.PriceRecord));
    }

    [Fact]
    public void Text_resources_load_with_or_without_their_extension()
    {
        _root.Write("Localization/English.json", "{ \"Values\": [] }");
        TextResources texts = new(_root.Path);

        Assert.Equal("{ \"Values\": [] }", texts.Load("Localization/English"));
        Assert.Equal("{ \"Values\": [] }", texts.Load("Localization/English.json"));
        Assert.Null(texts.Load("Localization/Klingon"));
    }
}
