/*
 * Tests of the file store share this setup, in which the store, clock, logger and encryption all
 * belong to one temporary folder.
 */
using Engine.Logging;
using Game.Tests.Harness;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Core;

/// <summary>A file store in a fresh data folder on a fake clock.</summary>
public sealed class SavedGameStoreFixture : IDisposable
{
    /// <summary>
    /// Property initializers run before the constructor body, so everything CreateStore uses
    /// already exists here.
    /// </summary>
    public SavedGameStoreFixture()
    {
        Store = CreateStore(Folder.Path);
    }

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 14, 9, 30, 0, TimeSpan.Zero));

    public TemporaryFolder Folder { get; } = new();

    public MemoryLogger Logger { get; } = new();

    public AesEncryption Encryption { get; } = new(SaveEncryptionSettings.Default);

    public FileSavedGame Store { get; }

    public string MainPath => Folder.File("SavedGame.mavu");

    public string BackupPath => Folder.File("SavedGame.mavu.bak");

    /// <summary>
    /// Further stores share the clock, logger and encryption, so one can read what another wrote.
    /// </summary>
    public FileSavedGame CreateStore(string dataFolder) =>
        new(dataFolder, FileSavedGame.DefaultFileName, Encryption, new StartingSavedData(Time), Time, Logger);

    /// <summary>
    /// A failed decryption gives an empty string instead of null.
    /// </summary>
    public string DecryptFile(string path) => Encryption.Decrypt(File.ReadAllText(path)) ?? "";

    public void Dispose() => Folder.Dispose();
}
