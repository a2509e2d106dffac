namespace Velmoria.Gameplay;

/// <summary>Keeps the labels of the settings in step with what is set.</summary>
public sealed class OptionsScreen : Behaviour
{
    public required Label SoundIcon;
    public required Label MusicIcon;
    public required Label qualityText;

    /// <summary>A loudspeaker of the icon typeface, sounding or silent.</summary>
    public static string SpeakerIcon(bool on) => on ? "\uF028" : "\uF026";

    public static string QualityName(int level) =>
        level is >= 0 and <= 2 ? Localization.lookupInDictionary(qualityKeys[level]) : "Quality";

    static readonly string[] qualityKeys = ["qualityLow", "qualityMid", "qualityHigh"];

    protected override void Update()
    {
        SoundIcon.Text = SpeakerIcon(Audio.sfxsOn);
        MusicIcon.Text = SpeakerIcon(Audio.soundtrackOn);
        qualityText.Text = QualityName((int)PlayerSave.current.qualityLevel);
        qualityText.Node.Parent!.Active = PlayerSave.current.gameMode != GameMode.AR;
    }
}
