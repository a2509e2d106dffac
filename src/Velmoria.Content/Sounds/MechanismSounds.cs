using Velmoria.Gameplay;

namespace Velmoria.Content.Sounds;

/// <summary>Gives the parts of a cage their voices.</summary>
public static class MechanismSounds
{
    /// <summary>Adds the <see cref="AudioTag"/> of a mechanism to an element's node, in place of any it had.</summary>
    /// <param name="seconds">How long its animation plays: the part is heard to reach its stop then.</param>
    /// <param name="secondSeconds">The same for its second animation, where that differs.</param>
    /// <param name="lead">How long its first animation keeps still before it moves, and so is not yet heard.</param>
    public static AudioTag Sounds(
        this Node node,
        Mechanism kind,
        Stuff stuff = Stuff.Brass,
        float seconds = 0.5f,
        float? secondSeconds = null,
        float lead = 0
    )
    {
        node.Get<AudioTag>()?.Destroy();
        var voice = new MechanismVoice(kind, stuff);
        return node.Add(
            new AudioTag
            {
                activate1 = Delayed(voice.Move(seconds - lead, forward: true), lead),
                activateRev1 = voice.Move(seconds, forward: false),
                activate2 = voice.Move(secondSeconds ?? seconds, forward: true),
                activateRev2 = voice.Move(secondSeconds ?? seconds, forward: false),
                visible = kind is Mechanism.Socket or Mechanism.Fire or Mechanism.Brazier
                    ? voice.Move(0, forward: true)
                    : new(),
                drag = voice.Drag(),
                hotspot = voice.Stop(),
                loop = kind == Mechanism.Brazier ? [Crackling(node)] : [],
            }
        );
    }

    /// <summary>The clips are shared with like mechanisms, so a wait is given to copies of them.</summary>
    static ActivateClips Delayed(ActivateClips clips, float seconds) =>
        seconds <= 0
            ? clips
            : new()
            {
                activateAll = clips.activateAll,
                elements =
                [
                    .. clips.elements.Select(entry => new LoadedAudioClip(entry.clip)
                    {
                        volumeDB = entry.volumeDB,
                        delayMS = (int)(seconds * 1000),
                        fadeIn = entry.fadeIn,
                        fadeOut = entry.fadeOut,
                        audioSource = entry.audioSource,
                    }),
                ],
            };

    static LoadedAudioClip Crackling(Node node)
    {
        LoadedAudioClip entry = Clips.Loop("brazier", 7, -17, wave => wave.Burn(), fade: 0.6f);
        entry.audioSource = node.Get<AudioSource>() ?? node.Add(new AudioSource { MinDistance = 0.8f });
        return entry;
    }
}
