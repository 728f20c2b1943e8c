namespace EconomySimulator.Options;

/// <summary>A command line the simulator cannot run with.</summary>
public sealed class OptionsException(string message) : Exception(message);
