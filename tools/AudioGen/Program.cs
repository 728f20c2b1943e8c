using AudioGen;

// Synthesizes the game's music loop and interface sounds into the given folder (default: data/sounds).
// The same seed always gives the same files.
string folder = args.Length > 0 ? args[0] : Path.Combine("data", "sounds");
Directory.CreateDirectory(folder);
Random random = new(20261223);

(string Name, float[] Samples)[] sounds =
[
    ("music.wav", MusicLoop.Render(random)),
    ("button.wav", SoundEffects.Button()),
    ("coin.wav", SoundEffects.Coin()),
    ("upgrade.wav", SoundEffects.Upgrade()),
    ("reward.wav", SoundEffects.Reward()),
    ("research.wav", SoundEffects.ResearchComplete()),
    ("window_open.wav", SoundEffects.WindowOpen(random)),
    ("sell.wav", SoundEffects.Sell(random)),
    ("collect.wav", SoundEffects.Collect()),
];

foreach ((string name, float[] samples) in sounds)
{
    string path = Path.Combine(folder, name);
    WaveFile.Write(path, samples);
    Console.WriteLine($"{path}: {samples.Length / (double)WaveFile.SampleRate:0.00} s");
}
