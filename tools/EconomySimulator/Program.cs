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
            if (options.ShowHelp)
            {
                Console.Out.WriteLine(OptionsParser.Usage);
                return 0;
            }

            dataFolder = DataFolderLocator.Locate(options.DataFolder, Environment.CurrentDirectory);
            PrepareOutFolder(options.OutFolder);
        }
        catch (OptionsException exception)
        {
            Console.Error.WriteLine($"EconomySimulator: {exception.Message}");
            Console.Error.WriteLine(OptionsParser.Usage);
            return BadOptions;
        }

        IGameConfigs configs;
        try
        {
            configs = DataFolderConfigs.Load(dataFolder);
        }
        catch (GameConfigException exception)
        {
            Console.Error.WriteLine($"EconomySimulator: bad data: {exception.Message}");
            return BadData;
        }

        return Run(options, dataFolder, configs);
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
            throw new OptionsException($"--out {outFolder}: the folder cannot be made ({exception.Message})");
        }
    }

    private static int Run(SimulatorOptions options, string dataFolder, IGameConfigs configs)
    {
        var progress = new ConsoleProgress(Console.Error, !Console.IsErrorRedirected, options.Quiet);
        MilestoneBook book = new Simulator(options, configs).Run(progress);

        string outFolder = Path.GetFullPath(options.OutFolder);
        string csv = Path.Combine(outFolder, "income.csv");
        string png = Path.Combine(outFolder, "income.png");
        IncomeCsv.Write(csv, book.Samples);
        var chart = new IncomeChart(book.Samples, book.Prestiges, options.Hours);
        PngEncoder.Write(png, chart.Draw($"income over time - seed {options.Seed}"));

        TextWriter output = Console.Out;
        if (!options.Quiet)
        {
            output.WriteLine($"Economy simulation: {TimeText.Number(options.Hours)} h of game time, step {TimeText.Number(options.Step)} s, seed {options.Seed}, data {dataFolder}");
            output.WriteLine();
            MilestoneTable.Write(output, book);
            output.WriteLine();
        }

        BalanceReport.Write(output, book);
        output.WriteLine();
        output.WriteLine($"CSV:   {csv}");
        output.WriteLine($"Chart: {png}");
        return 0;
    }
}
