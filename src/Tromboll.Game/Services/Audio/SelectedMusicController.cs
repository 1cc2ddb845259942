/*
 * Holds the map's preview music to one instance, sharing fading, removal and survival across
 * scenes with its base class.
 */
namespace Tromboll.Game.Services.Audio;

/// <summary>The player of the map's song previews. The first one stays the only one.</summary>
public sealed class SelectedMusicController : MusicObject
{
    public required AudioSource audioSource;
    public required MixerSnapshot tracksSnapshot;

    protected override IReadOnlyList<AudioSource> Sources => field ??= [audioSource];

    public void DestroySelectedMusicController(float fadeDuration) => FadeOutAndDestroy(fadeDuration);

    protected override void OnCreated()
    {
        // IsPresent first destroys a tagged player that is fading out, so only one still playing
        // blocks this newcomer; the comparison keeps it from taking itself for a rival.
        if (IsPresent(Tags.SelectedMusicController) && World.Scenes.FindTagged(Tags.SelectedMusicController) != Object)
        {
            Object.Destroy();
        }
        else
        {
            base.OnCreated();
        }
    }

    protected override void OnFirstFrame() => World.Audio.Mixer.TransitionTo(tracksSnapshot, InstantBlend);
}
