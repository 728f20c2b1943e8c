/*
 * Serves texts from a dictionary: a path without an entry counts as a missing file.
 */
using MavuLibrary.Common;

namespace Game.Tests.Services.Notifications;

internal sealed class MemoryTextResources(Dictionary<string, string> texts) : ITextResources
{
    public bool TryLoad(string path, out string text) => texts.TryGetValue(path, out text!);

    public string Describe(string path) => "memory:" + path;
}
