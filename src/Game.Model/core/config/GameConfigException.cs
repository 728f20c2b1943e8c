namespace Game;

/// <summary>A configuration file the game cannot start with; names the file, the field and the value.</summary>
public sealed class GameConfigException : Exception
{
    public GameConfigException(string file, string field, string value, string problem, Exception? inner = null)
        : base($"{file}: {field} = {value}: {problem}", inner)
    {
        File = file;
        Field = field;
        Value = value;
    }

    public string File { get; }

    public string Field { get; }

    public string Value { get; }
}
