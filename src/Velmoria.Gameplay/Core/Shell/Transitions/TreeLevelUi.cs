/*
 * Start silences what was playing, begins a soundtrack and shows the win screen if GameComplete is
 * set by then. Update drives the audio each frame and starts another track as soon as the current
 * one begins to fade out.
 */
namespace Velmoria.Gameplay;

/// <summary>Runs the tree scene: its music and its way back.</summary>
public sealed class TreeLevelUi : Behaviour
{
    public required Node winScreen;
    public bool GameComplete;

    /// <summary>
    /// Passed by reference, so the choice of track carries over from one call to the next; -1
    /// stands for none so far.
    /// </summary>
    int ambientSoundIndex = -1;
    SoundId ambientSoundId;

    public void BackToMenu() => Scenes.Load(SceneChain.Menu);

    protected override void Start()
    {
        Localization.init();
        Localization.translateCurrentScene();
        Audio.stopAllSounds();
        PlayAnotherTrack();
        winScreen.Active = GameComplete;
    }

    protected override void Update()
    {
        Audio.update(Vector3.Zero, Quaternion.Identity);
        if (Audio.isSoundFadingOut(ambientSoundId))
            PlayAnotherTrack();
        if (Input.WentDown(Key.Back))
            BackToMenu();
    }

    void PlayAnotherTrack() =>
        ambientSoundId = Audio.PlayAnotherTrack(Audio.lib.soundtracksGame, ref ambientSoundIndex);
}
