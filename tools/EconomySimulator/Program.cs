/*
 * Runs one simulation from the command line in two stages. Main parses the options, finds the data
 * folder, makes the out folder and loads the configs, turning the expected failures into a message
 * on the error stream and an exit code. Run then simulates and writes the CSV, the chart and two
 * Markdown tables into the out folder, which must exist by then, and prints the report to standard
 * output.
 */
using EconomySimulator.Chart;
using EconomySimulator.Model;
using EconomySimulator.Options;
using EconomySimulator.Report;
using EconomySimulator.Simulation;
using Game;

namespace EconomySimulator;

/// <summary>
/// The economy simulator: plays the real model headless with a greedy player and reports milestones, an income
/// CSV and an income chart. Exit codes: 0 done, 1 bad data, 2 bad options.
/// </summary>
public static class Program
{
    public const int BadData = 1;
    public const int BadOptions = 2;

    public static int Main(string[] args)
    {
        SimulatorOptions options;
        string dataFolder;
        try
        {
            options = OptionsParser.Parse(args);
            // Help is answered before any folder is looked up or made, so it works without a data
            // folder.
            if (options.ShowHelp)
            {
                OptionsParser.WriteHelp(Console.Out);
                return 0;
            }

            dataFolder = DataFolderLocator.Locate(options.DataFolder, Environment.CurrentDirectory);
            PrepareOutFolder(options.OutFolder);
        }
        catch (OptionsException exception)
        {
            Console.Error.WriteLine($"EconomySimulator: {exception.Message}");
            Console.Error.WriteLine("EconomySimulator: --help lists the options");
            return BadOptions;
        }

        IGameConfigs configs;
        JsonOfferConfigs? offers;
        // Loading has a try of its own because its failures exit with BadData, not BadOptions.
        try
        {
            configs = DataFolderConfigs.Load(dataFolder);
            offers = DataFolderConfigs.LoadOffers(dataFolder);
        }
        catch (GameConfigException exception)
        {
            Console.Error.WriteLine($"EconomySimulator: bad data: {exception.Message}");
            return BadData;
        }

        return Run(options, dataFolder, configs, offers);
    }

    /// <summary>Makes the out folder before hours of simulation, so that an unusable one is reported at once.</summary>
    private static void PrepareOutFolder(string outFolder)
    {
        try
        {
            Directory.CreateDirectory(outFolder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Rethrown as an OptionsException so that Main's first catch reports it like any other
            // bad option and exits with 2.
            throw new OptionsException($"--out {outFolder}: the folder cannot be made ({exception.Message})");
        }
    }

    private static int Run(SimulatorOptions options, string dataFolder, IGameConfigs configs, JsonOfferConfigs? offers)
    {
        // Progress goes to the error stream, which keeps it out of a redirected report; the second
        // argument tells whether that stream is still the console.
        var progress = new ConsoleProgress(Console.Error, !Console.IsErrorRedirected, options.Quiet);
        MilestoneBook book = new Simulator(options, configs, offers).Run(progress);

        // Made absolute so that the paths printed at the end hold from any working directory.
        string outFolder = Path.GetFullPath(options.OutFolder);
        string csv = Path.Combine(outFolder, "income.csv");
        string png = Path.Combine(outFolder, "income.png");
        IncomeCsv.Write(csv, book.Samples);
        new IncomeChart(book.Samples, book.Prestiges, book.SimulatedSeconds)
            .Save(png, $"{options.Profile.Name} player: income over time (seed {options.Seed})", Path.Combine(dataFolder, "fonts", "Text.ttf"));

        TextWriter output = Console.Out;
        // Quiet drops the heading and the milestone table only; the balance report and the file
        // paths are still printed.
        if (!options.Quiet)
        {
            output.WriteLine($"Economy simulation of the {options.Profile.Name} player: {TimeText.Number(options.Hours)} h of game time, step {TimeText.Number(options.Step)} s, seed {options.Seed}, data {dataFolder}");
            output.WriteLine();
            MilestoneTable.Write(output, book);
            output.WriteLine();
        }

        BalanceReport.Write(output, book, options.Profile);
        string openings = Path.Combine(outFolder, "openings.md");
        string prestiges = Path.Combine(outFolder, "prestiges.md");
        // Each using block flushes and closes its table before the paths are printed; a table left
        // by an earlier run is overwritten.
        using (var writer = new StreamWriter(openings))
            BalanceTables.WriteOpenings(writer, book, EnglishTexts.Read(dataFolder));
        using (var writer = new StreamWriter(prestiges))
            BalanceTables.WritePrestiges(writer, book);
        output.WriteLine();
        output.WriteLine($"CSV:       {csv}");
        output.WriteLine($"Chart:     {png}");
        output.WriteLine($"Openings:  {openings}");
        output.WriteLine($"Prestiges: {prestiges}");
        return 0;
    }
}
