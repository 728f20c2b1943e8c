/*
 * Checks how delimited text is cut into rows of cells, and that text which can't be read is
 * reported with its file name, line and column.
 */
using MavuLibrary.Tools;

namespace MavuLibrary.Tests.Tools;

public class DelimitedTextReaderTests
{
    [Fact]
    public void Quoted_cells_keep_delimiters_doubled_quotes_and_line_breaks()
    {
        List<string[]> rows = DelimitedTextReader.Read("a,\"b, c\",\"say \"\"hi\"\"\"\r\n\"two\nlines\",x\n", ',', "t.csv");

        Assert.Equal(2, rows.Count);
        Assert.Equal(["a", "b, c", "say \"hi\""], rows[0]);
        Assert.Equal(["two\nlines", "x"], rows[1]);
    }

    [Fact]
    public void Tabs_split_cells_and_empty_cells_and_lines_are_kept()
    {
        // The leading byte order mark is dropped, a trailing tab adds an empty last cell, and a
        // blank line becomes a row with one empty cell.
        List<string[]> rows = DelimitedTextReader.Read("\uFEFF{List_A}\tId\t\n\n\t1\t", '\t', "t.tsv");

        Assert.Equal(["{List_A}", "Id", ""], rows[0]);
        Assert.Equal([""], rows[1]);
        Assert.Equal(["", "1", ""], rows[2]);
    }

    [Theory]
    [InlineData("a,b\nc,\"open\nnever closed", 2, 3, "never closed")]
    [InlineData("a,\"b\"x,c", 1, 6, "after a closing quote")]
    public void Unreadable_text_names_the_file_line_and_column(string text, int line, int column, string reason)
    {
        SheetFormatException error = Assert.Throws<SheetFormatException>(() => DelimitedTextReader.Read(text, ',', "sheet.csv"));

        Assert.Equal(line, error.Line);
        Assert.Equal(column, error.Column);
        Assert.Contains(reason, error.Reason);
        Assert.StartsWith($"sheet.csv:{line}:{column}:", error.Message);
    }
}
