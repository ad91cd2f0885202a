namespace Hearthvale.Desktop.Audio;

/// <summary>A one-shot start as the mix hears it: on a new voice or joined to the burst's, at what volume and pitch.</summary>
public readonly record struct OneShotStart(bool NewVoice, float Volume, float Pitch);
