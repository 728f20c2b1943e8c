/*
 * Feeds damaged saves to the game's load path and checks what comes out. CsCheck picks a seed save
 * and one to four changes; the worker thread writes the result into its own folder, loads it
 * through GameInfo, checks the numbers, saves, and loads once more in a second GameInfo. An
 * exception on that path, thrown by the game or by the checks themselves, counts as an escape and
 * fails the sample. The two counters are shared between threads and so go through Interlocked,
 * while each thread keeps to its own folder on disk.
 */
using System.Diagnostics;
using System.Text;
using CsCheck;
using Game.Tests.Harness;
using Microsoft.Extensions.Logging.Abstractions;
using Xunit.Abstractions;

namespace Game.Tests.Saves;

/// <summary>
/// Real saves changed at the byte, text, JSON and value level, then loaded as a start would: no exception escapes,
/// no load takes a second, the loaded game is finite and in range, and it saves again and loads back.
/// SMOKESTACK_FUZZ_CASES sets the number of inputs; a million:
/// <c>SMOKESTACK_FUZZ_CASES=1000000 dotnet test tests/Game.Tests -c Release --filter SavedGameFuzzTests</c>.
/// </summary>
public sealed class SavedGameFuzzTests(ITestOutputHelper output)
{
    private const long _defaultCases = 3000;
    private static readonly TimeSpan _longestLoad = TimeSpan.FromSeconds(1);
    /// <summary>
    /// Both the writer of the changed file and the store that reads it use this one, so changes
    /// made to the JSON alone still decrypt and reach the parser.
    /// </summary>
    private static readonly AesEncryption _encryption = new(SaveEncryptionSettings.Default);
    private static readonly string[] _seeds = [SaveFolderFixture.PlayedGameJson(), NewGameJson()];

    [Fact]
    public void No_changed_save_escapes_the_loader_and_every_loaded_game_is_sound_and_saves_again()
    {
        // An unset, unreadable, zero or negative value falls back to 3000: either TryParse gives
        // false or the set > 0 test does.
        long cases = long.TryParse(Environment.GetEnvironmentVariable("SMOKESTACK_FUZZ_CASES"), out long set) && set > 0 ? set : _defaultCases;
        long tried = 0;
        long escaped = 0;
        Gen<SaveMutation> mutation = Gen.Select(Gen.Enum<SaveMutationLevel>(), Gen.Int, Gen.Int[0, 1000], Gen.Int[0, 255],
            (level, where, what, extra) => new SaveMutation(level, where, what, extra));
        // CsCheck ranges include both ends, so the seed index runs from 0 to Length - 1 and an
        // input carries one, two, three or four changes.
        Gen<(int Seed, SaveMutation[] Changes)> inputs = Gen.Select(Gen.Int[0, _seeds.Length - 1], mutation.Array[1, 4]);

        using ThreadLocal<FuzzFolder> folders = new(() => new FuzzFolder(), trackAllValues: true);
        try
        {
            inputs.Sample(input =>
            {
                // The folder is built on a thread's first input and handed back for the later
                // ones, which is why WriteChanged has to clear it first.
                FuzzFolder folder = folders.Value!;
                folder.WriteChanged(_seeds[input.Seed], input.Changes);
                Interlocked.Increment(ref tried);
                // The filter does the counting. Increment returns the new count, 1 or more, so the
                // comparison with 0 is false, the catch body is not entered, and the exception
                // travels on to Sample with its type and stack intact.
                try
                {
                    folder.LoadAndSaveAgain();
                }
                catch (Exception) when (Interlocked.Increment(ref escaped) < 0)
                {
                    // counted on the way out; the sample then fails with the exception and its input
                }
            }, iter: cases, print: input => $"seed {input.Seed}: {string.Join(", ", input.Changes)}");
        }
        finally
        {
            output.WriteLine($"{Interlocked.Read(ref tried)} inputs tried, {Interlocked.Read(ref escaped)} exceptions escaped");
            // Values can be read only because the ThreadLocal tracks them. Disposing the
            // ThreadLocal does not dispose its values, so each thread's folder is disposed here,
            // before the using ends.
            foreach (FuzzFolder folder in folders.Values) folder.Dispose();
        }
    }

    private static string NewGameJson() => SavedGameJson.Serialize(new StartingSavedData(TimeProvider.System).GetData());

    /// <summary>One thread's data folder and loader.</summary>
    private sealed class FuzzFolder : IDisposable
    {
        private readonly TemporaryFolder _folder = new();
        /// <summary>
        /// Nothing here advances this clock, so both loads of an input see the same moment. The
        /// one-second limit is measured by a Stopwatch in real time instead.
        /// </summary>
        private readonly Microsoft.Extensions.Time.Testing.FakeTimeProvider _time = new(SaveFolderFixture.Start);
        private readonly GameInfoLoader _loader;

        public FuzzFolder()
        {
            _loader = new GameInfoLoader(new TestGameConfigs(), _time, new RandomSource(11));
        }

        public void WriteChanged(string json, SaveMutation[] changes)
        {
            // The store falls back to other files in the folder, so a backup left by the previous
            // input could load in place of this one.
            Clear();
            // Each change is offered twice, in the same order: to the JSON before encryption, then
            // to the encrypted bytes.
            foreach (SaveMutation change in changes) json = change.ApplyToJson(json);
            byte[] file = Encoding.ASCII.GetBytes(_encryption.Encrypt(json));
            foreach (SaveMutation change in changes) file = change.ApplyToFile(file);
            File.WriteAllBytes(Path.Combine(_folder.Path, "SavedGame.mavu"), file);
        }

        /// <summary>
        /// Sample notices only exceptions, so a slow load, an unsound number, a failing save and a
        /// lost game are all turned into one.
        /// </summary>
        public void LoadAndSaveAgain()
        {
            GameInfo gameInfo = new(_loader, CreateStore);
            // Started after GameInfo is constructed, so only Load is timed.
            Stopwatch watch = Stopwatch.StartNew();
            gameInfo.Load();
            if (watch.Elapsed > _longestLoad) throw new TimeoutException($"the load took {watch.Elapsed.TotalMilliseconds:F0} ms");
            CheckSound(gameInfo);

            gameInfo.Save();
            if (gameInfo.SaveStatus.IsFailing) throw new InvalidOperationException("the loaded game could not be saved again");
            GameInfo again = new(_loader, CreateStore);
            again.Load();
            // The Guid stands for the whole game here; other fields are not compared after the
            // second load.
            if (again.SystemData.Guid != gameInfo.SystemData.Guid) throw new InvalidOperationException("the saved game did not load back");
        }

        public void Dispose() => _folder.Dispose();

        /// <summary>
        /// Each call gives a new store over the same folder, so a later load depends on the files
        /// and not on what an earlier store remembers.
        /// </summary>
        private FileSavedGame CreateStore() =>
            new(_folder.Path, FileSavedGame.DefaultFileName, _encryption, new StartingSavedData(_time), _time, NullLogger.Instance);

        private void Clear()
        {
            foreach (string file in Directory.GetFiles(_folder.Path)) File.Delete(file);
            string backups = Path.Combine(_folder.Path, SavedGameFiles.BackupsFolderName);
            if (Directory.Exists(backups)) Directory.Delete(backups, recursive: true);
        }

        private static void CheckSound(GameInfo game)
        {
            // Infinity would pass the >= 0 test alone, so IsFinite is asked as well; NaN fails
            // both.
            Require(double.IsFinite(game.Currency.Coins.Value) && game.Currency.Coins.Value >= 0, "coins", game.Currency.Coins.Value);
            Require(double.IsFinite(game.Currency.KnowledgePoints.Value) && game.Currency.KnowledgePoints.Value >= 0, "knowledge points", game.Currency.KnowledgePoints.Value);
            Require(game.Currency.Gems.Value >= 0, "gems", game.Currency.Gems.Value);
            Require(double.IsFinite(game.Prestige.Value) && game.Prestige.Value >= 1, "prestige", game.Prestige.Value);
            Require(float.IsFinite(game.OfflineEarnings.Multiplier) && game.OfflineEarnings.Multiplier >= 0.5f, "offline rate", game.OfflineEarnings.Multiplier);
            // The saved hours are a bonus on top of a base of 4, so the loaded total runs from 4
            // to 4 plus the largest bonus.
            Require(game.OfflineEarnings.TimeHours >= 4 && game.OfflineEarnings.TimeHours <= 4 + SavedDataRepair.MaximumOfflineBonusHours, "offline hours", game.OfflineEarnings.TimeHours);
            Require(game.FreeCalendar.DaysReceived >= 0 && game.FreeCalendar.TotalDaysReceived >= 0, "calendar days", game.FreeCalendar.DaysReceived);
            Require(game.FreeDailyChest.Day >= 1, "chest day", game.FreeDailyChest.Day);
            foreach (CraftResource resource in game.Resources) Require(resource.Value >= 0, "stock", resource.Value);
            foreach (FactoryResource factory in game.Factories) Require(factory.Level.Value >= 0 && factory.MaximumLevel.Value >= factory.Level.Value, "factory level", factory.Level.Value);
            foreach (ResearchResource research in game.Researches) Require(double.IsFinite(research.CurrentPoints) && research.CurrentPoints >= 0, "research points", research.CurrentPoints);
        }

        private static void Require(bool holds, string what, object value)
        {
            if (!holds) throw new InvalidOperationException($"the loaded game has {what} {value}");
        }
    }
}
