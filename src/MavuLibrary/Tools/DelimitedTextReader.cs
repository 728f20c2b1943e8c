/*
 * Walks the text once, building the current cell, the current row and the list of finished rows.
 * Read handles plain cells, delimiters and line ends, and hands over to ReadQuoted at an opening
 * quote. The two share index, line and column by reference, so scanning resumes right after the
 * closing quote. Bad quoting throws SheetFormatException instead of returning partial rows.
 */
using System.Text;

namespace MavuLibrary.Tools;

/// <summary>
/// Reads sheet text exported as CSV or TSV into rows of cells. A cell may be quoted ("a, b"); inside quotes
/// a doubled quote stands for one quote and delimiters and line breaks are part of the cell.
/// </summary>
public static class DelimitedTextReader
{
    public static List<string[]> Read(string text, char delimiter, string sourceName)
    {
        List<string[]> rows = [];
        List<string> cells = [];
        StringBuilder cell = new();
        // Skips a leading byte order mark, which would otherwise join the first cell and keep a
        // quote there from opening a quoted cell.
        int index = text.Length > 0 && text[0] == '\uFEFF' ? 1 : 0;
        int line = 1;
        int column = 1;
        bool rowHasContent = false;

        while (index < text.Length)
        {
            char character = text[index];
            // A quote opens a quoted cell only while the cell is still empty; in ab"c it is an
            // ordinary character.
            if (character == '"' && cell.Length == 0)
            {
                ReadQuoted(text, ref index, ref line, ref column, cell, sourceName);
                rowHasContent = true;
                if (index < text.Length && text[index] != delimiter && text[index] != '\n' && text[index] != '\r')
                {
                    throw new SheetFormatException(sourceName, line, column,
                        $"unexpected character '{text[index]}' after a closing quote; expected a delimiter or the end of the line");
                }
                continue;
            }

            if (character == delimiter)
            {
                cells.Add(cell.ToString());
                cell.Clear();
                rowHasContent = true;
                index++;
                column++;
                continue;
            }

            if (character == '\r' || character == '\n')
            {
                // CRLF is consumed as one line end, so it adds no extra row; a blank line still
                // yields a row with one empty cell.
                index += character == '\r' && index + 1 < text.Length && text[index + 1] == '\n' ? 2 : 1;
                cells.Add(cell.ToString());
                cell.Clear();
                rows.Add([.. cells]);
                cells.Clear();
                rowHasContent = false;
                line++;
                column = 1;
                continue;
            }

            cell.Append(character);
            rowHasContent = true;
            index++;
            column++;
        }

        // Keeps a last row that has no line end. With a comma delimiter, "a," gives two cells, the
        // second empty, while a final line break adds no row.
        if (rowHasContent)
        {
            cells.Add(cell.ToString());
            rows.Add([.. cells]);
        }
        return rows;
    }

    private static void ReadQuoted(string text, ref int index, ref int line, ref int column, StringBuilder cell, string sourceName)
    {
        // Kept because a missing closing quote is noticed only at the end of the text, far from
        // where the cell began.
        int openLine = line;
        int openColumn = column;
        index++;
        column++;
        while (index < text.Length)
        {
            char character = text[index];
            if (character == '"')
            {
                if (index + 1 < text.Length && text[index + 1] == '"')
                {
                    cell.Append('"');
                    index += 2;
                    column += 2;
                    continue;
                }
                index++;
                column++;
                return;
            }

            cell.Append(character);
            index++;
            if (character == '\n')
            {
                line++;
                column = 1;
            }
            else
            {
                column++;
            }
        }

        throw new SheetFormatException(sourceName, openLine, openColumn, "the quoted cell that starts here is never closed");
    }
}
