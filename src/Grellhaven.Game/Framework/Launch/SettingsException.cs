namespace Grellhaven;

/// <summary>A settings file is malformed. The message is one sentence, fit to be shown as it is.</summary>
public sealed class SettingsException(string file, string fault) : Exception($"The settings in {file} cannot be used: {fault}.");
