using System.Globalization;

namespace EconomySimulator.Options;

/// <summary>Reads the command line; every bad option is an <see cref="OptionsException"/> that names it.</summary>
public static class OptionsParser
{
    public const string Usage = """
        Usage: EconomySimulator [options]
          --hours H          game time to simulate, in hours (default 10, at most 1000)
          --seed N           seed of the random source (default 1)
          --data DIR         data folder with Data/CraftResources/ (default: data/ of the working directory or of the repository)
          --out DIR          folder for income.csv and income.png (default: simulation)
          --step S           seconds of game time per frame, 0.01 to 1 (default 0.1)
          --prestige-gain E  earned prestige at which the player restarts (default 0.5)
          --prestige-wait M  minutes the next opening must be away before the player restarts (default 10)
          --quiet            no progress bar and no milestone table
          --help             this text
        """;

    public static SimulatorOptions Parse(IReadOnlyList<string> args)
    {
        var options = new SimulatorOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            options = name switch
            {
                "--hours" => options with { Hours = Number(name, Value(args, ref i), 1.0 / 3600, 1000) },
                "--seed" => options with { Seed = Integer(name, Value(args, ref i)) },
                "--data" => options with { DataFolder = Value(args, ref i) },
                "--out" => options with { OutFolder = Value(args, ref i) },
                "--step" => options with { Step = Number(name, Value(args, ref i), 0.01, 1) },
                "--prestige-gain" => options with { PrestigeGain = Number(name, Value(args, ref i), 0.002, 1000) },
                "--prestige-wait" => options with { PrestigeWaitMinutes = Number(name, Value(args, ref i), 0, 10000) },
                "--quiet" => options with { Quiet = true },
                "--help" or "-h" => options with { ShowHelp = true },
                _ => throw new OptionsException($"unknown option '{name}'"),
            };
        }

        return options;
    }

    private static string Value(IReadOnlyList<string> args, ref int index)
    {
        string name = args[index];
        if (index + 1 >= args.Count || args[index + 1].StartsWith("--", StringComparison.Ordinal))
            throw new OptionsException($"{name} needs a value");
        index++;
        string value = args[index];
        if (value.Length == 0)
            throw new OptionsException($"{name} needs a value, not an empty text");
        return value;
    }

    private static double Number(string name, string text, double minimum, double maximum)
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) || !double.IsFinite(value))
            throw new OptionsException($"{name} '{text}' is not a number");
        if (value < minimum || value > maximum)
            throw new OptionsException($"{name} {Text(value)} is outside {Text(minimum)} to {Text(maximum)}");
        return value;
    }

    private static int Integer(string name, string text)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            throw new OptionsException($"{name} '{text}' is not a whole number");
        return value;
    }

    private static string Text(double value) => value.ToString("0.####", CultureInfo.InvariantCulture);
}
