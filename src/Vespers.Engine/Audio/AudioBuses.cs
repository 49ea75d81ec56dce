namespace Vespers.Engine.Audio;

/// <summary>The bus names the engine knows. "AMBIENT" and "Ambient" are two separate buses.</summary>
public static class AudioBuses
{
    public const string Sfx = "SFX";
    public const string Music = "Music";
    public const string Ui = "UI";
    public const string Voice = "Voice";
    public const string AmbientUpper = "AMBIENT";
    public const string Ambient = "Ambient";

    /// <summary>Buses whose fades and delays run on real time unless the library says otherwise.</summary>
    internal static bool RunsOnRealTimeByDefault(string bus) => bus is Music or Ui;
}
