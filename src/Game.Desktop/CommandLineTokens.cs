namespace Game.Desktop;

/// <summary>One option of the command line as written: its name and the value that came with it, if any.</summary>
public sealed record OptionToken(string Name, string? Value);

/// <summary>
/// A command line split into the options it names, in order, and the tokens that are none of them. A valued option
/// takes the next token as its value unless that token is an option itself (so "--data-dir --verbose" has no value,
/// while "--fps -1" has "-1"), or its value after "=" or ":" ("--size=540x1260"); flags take none. After "--" every
/// token is left unmatched.
/// </summary>
public sealed class CommandLineTokens
{
    private const string EndOfOptions = "--";

    private CommandLineTokens(List<OptionToken> options, List<string> unmatched)
    {
        Options = options;
        Unmatched = unmatched;
    }

    /// <summary>The known options in the order they were written, each time they were written.</summary>
    public IReadOnlyList<OptionToken> Options { get; }

    /// <summary>Tokens that are no known option and no option's value, in order.</summary>
    public IReadOnlyList<string> Unmatched { get; }

    public static CommandLineTokens Split(IReadOnlyList<string> args, IReadOnlySet<string> flags, IReadOnlySet<string> valued)
    {
        List<OptionToken> options = [];
        List<string> unmatched = [];
        for (int i = 0; i < args.Count; i++)
        {
            string token = args[i];
            if (token == EndOfOptions)
            {
                for (i++; i < args.Count; i++) unmatched.Add(args[i]);
                break;
            }
            if (flags.Contains(token))
            {
                options.Add(new OptionToken(token, null));
            }
            else if (valued.Contains(token))
            {
                bool valueFollows = i + 1 < args.Count && args[i + 1] != EndOfOptions && !flags.Contains(args[i + 1]) && !valued.Contains(args[i + 1]);
                options.Add(new OptionToken(token, valueFollows ? args[++i] : null));
            }
            else if (Joined(token, valued) is { } joined)
            {
                options.Add(joined);
            }
            else
            {
                unmatched.Add(token);
            }
        }
        return new CommandLineTokens(options, unmatched);
    }

    /// <summary>Whether the option was written at all, with or without a value.</summary>
    public bool Has(string name)
    {
        foreach (OptionToken option in Options)
        {
            if (option.Name == name) return true;
        }
        return false;
    }

    /// <summary>"--name=value" or "--name:value" of a valued option; an empty value counts as none.</summary>
    private static OptionToken? Joined(string token, IReadOnlySet<string> valued)
    {
        int separator = token.IndexOfAny(['=', ':']);
        if (separator <= 0 || !valued.Contains(token[..separator])) return null;
        string value = token[(separator + 1)..];
        return new OptionToken(token[..separator], value.Length > 0 ? value : null);
    }
}
